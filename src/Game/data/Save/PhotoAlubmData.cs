using System.Globalization;

namespace CaseStudio.Game;

/// <summary>One photograph of the album. Only the public fields are saved.</summary>
public sealed class PhotoAlubmData
{
    public uint m_id;
    public int m_day;
    public bool m_isVip;
    public int m_skinId;
    public bool m_isBoss;
    public bool m_Auction;

    public PhotoAlubmData() { }

    public PhotoAlubmData(int day, bool isVip, int skinId, bool isBoss)
    {
        m_id = GameDBManager.Instance?.normalData?.RecordPhotoID ?? 0;
        m_day = day;
        m_isVip = isVip;
        m_skinId = skinId;
        m_isBoss = isBoss;
        m_Auction = GameSettingPrefs.Auction;
    }

    /// <summary>The photograph's file name without ".png".</summary>
    public string GetFileName() => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", m_day, m_id);
}
