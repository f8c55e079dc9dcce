using System.Collections;
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One photograph of the album. Only the public fields are saved.</summary>
public sealed class PhotoAlubmData
{
    public uint m_id;
    public int m_day;
    public bool m_isVip;
    public int m_skinId;
    public bool m_isBoss;
    public bool m_Auction;

    // Run-time only: the loaded photograph and its load.
    Texture? m_texture;
    RoutineHandler? m_corontineHandler;
    Action<Texture?>? m_loadEndedCallBack;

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

    /// <summary>
    /// Hands over the photograph held (none while a first load runs) at once, and starts loading it when
    /// none is held; the callback is called again when the load arrives.
    /// </summary>
    public void GetTexture(Action<Texture?>? loadEndedCallBack)
    {
        if (m_texture == null)
        {
            m_loadEndedCallBack = loadEndedCallBack;
            if (!m_corontineHandler.Exists() && RoutineMgr.Instance is { } routines)
            {
                var handler = routines.GenRoutineHandler();
                m_corontineHandler = handler;
                handler.PushIEnumerator(LoadSprite());
                handler.RoutineStart(() =>
                {
                    routines.RemoveRoutineHandler(handler);
                    if (m_corontineHandler == handler) m_corontineHandler = null;
                });
            }
        }
        loadEndedCallBack?.Invoke(m_texture);
    }

    public void UnloadTexture()
    {
        if (m_corontineHandler.Exists())
        {
            m_corontineHandler.RoutineStop();
            RoutineMgr.Instance?.RemoveRoutineHandler(m_corontineHandler);
        }
        m_corontineHandler = null;
        m_loadEndedCallBack = null;
        if (m_texture != null) EngineObject.Destroy(m_texture);
        m_texture = null;
    }

    public Sprite? GetBg() => PhotoBgSkinPool.Instance?.LoadBgSprite(m_skinId);

    IEnumerator LoadSprite() => TextureAssetUtils.LoadTextrue(GetFileName(), OnTextureLoadEnded);

    void OnTextureLoadEnded(Texture texture2D)
    {
        m_texture = texture2D;
        m_loadEndedCallBack?.Invoke(texture2D);
    }
}
