using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The photograph backgrounds by table skin; the pool is empty until the album is built.</summary>
public sealed class PhotoBgSkinPool : GeneralDefaultSingleton<PhotoBgSkinPool>
{
    /// <summary>The background of a table skin; none while the pool is empty.</summary>
    public Sprite? LoadBgSprite(int id) => null;

    public void UnloadAllSprite() { }
}
