using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>Files a finished order's photograph in the album: a numbered entry, its PNG, then the saved list.</summary>
public static class PhotoAlbumEntries
{
    /// <summary>
    /// The entry made for the photograph; it is filed even when the picture cannot be written, so the
    /// order's booking goes on and the album shows its background.
    /// </summary>
    public static PhotoAlubmData Add(Texture? photo, bool vip)
    {
        var skin = SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table);
        var entry = new PhotoAlubmData(GameSettingPrefs.ShowDay, vip, skin, false);
        if (!TextureAssetUtils.SavePhoto(photo, entry.GetFileName())) Log.Warning("album photograph " + entry.GetFileName() + " was not written");
        GameDBManager.Instance?.normalData?.AddPhotoAlubmData(entry);
        return entry;
    }
}
