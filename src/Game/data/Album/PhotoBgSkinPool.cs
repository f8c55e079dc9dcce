using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The photograph backgrounds by table skin, loaded once each and shared by the album and the result.</summary>
public sealed class PhotoBgSkinPool : GeneralDefaultSingleton<PhotoBgSkinPool>
{
    readonly Dictionary<int, Sprite?> m_photoBgDic = new();

    public static string BgPath(int skinID) => string.Format(CultureInfo.InvariantCulture, "UI/skins/table_{0:D3}", skinID);

    /// <summary>The background of a table skin; a missing sprite is remembered as none.</summary>
    public Sprite? LoadBgSprite(int skinID)
    {
        if (m_photoBgDic.TryGetValue(skinID, out var cached)) return cached;
        var sprite = Resources.Load<Sprite>(BgPath(skinID));
        m_photoBgDic[skinID] = sprite;
        return sprite;
    }

    public void UnloadAllSprite()
    {
        m_photoBgDic.Clear();
        Resources.UnloadUnusedAssets();
    }
}
