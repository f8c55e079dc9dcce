using System.Globalization;

namespace CaseStudio.Game.SideModes;

/// <summary>One row of the album list: a day heading, or up to two photographs of that day.</summary>
public sealed class PhotoAlubmGroup
{
    public EPhotoAlubmDisplayType m_displayType;
    public string m_title = "";
    public PhotoAlubmData?[] m_alubmDataArr = new PhotoAlubmData?[PhotoAlbumRows.GROUP_GRID_COUNT];

    public string GetTitle() => string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), m_title);
}
