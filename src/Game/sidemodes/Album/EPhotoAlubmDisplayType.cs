namespace CaseStudio.Game.SideModes;

/// <summary>A row of the album: a day heading or photographs.</summary>
public enum EPhotoAlubmDisplayType
{
    Title = 0,
    PhotoData = 1,
}
