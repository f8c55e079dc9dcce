/*
 * Keeps a strip sized to the banner advert by listening to QLPBanners.OnStatusChangeEvent, which
 * hands a height to ShowBannersBackground. The first instance becomes Instance, is kept across
 * scene loads and subscribes; one created while it still exists destroys its own scene object
 * instead. The height sits in a static field, so a new instance can size its strip at once instead
 * of waiting for the next event.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The strip behind the banner advert, sized to the banner's height plus a margin. One for the whole
/// run; the last height it was told survives scene changes.
/// </summary>
public sealed class BackgroundController : Component
{
    public static BackgroundController? Instance { get; private set; }
    public static int backgroundLastHeight;

    public SceneObject? backgroundImage;
    public RectTransform? backgroundRect;
    bool _registered;

    protected override void OnCreate()
    {
        if (Instance.Exists() && !ReferenceEquals(Instance, this))
        {
            // The duplicate leaves before subscribing, so its _registered stays false and its
            // OnDestroyed neither unsubscribes nor clears the Instance that the first one holds.
            Destroy(SceneObject);
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossLoads();
        Log.Info("Background Controller :: Enter Awake");
        backgroundRect = backgroundImage?.RectTransform;
        QLPBanners.OnStatusChangeEvent += ShowBannersBackground;
        _registered = true;
        Log.Info("Background Controller :: Awake:: Register Event");
        if (backgroundLastHeight > 0)
        {
            Log.Info("Background Controller :: Awake:: Last Height: " + backgroundLastHeight);
            ShowBannersBackground(backgroundLastHeight);
        }
        Log.Info("Background Controller :: Exit Awake");
    }

    public void ShowBannersBackground(int adHeight)
    {
        backgroundLastHeight = adHeight;
        Log.Info("ShowBannersBackground:: Banner Height:: " + adHeight);
        // A height of 100 gives a strip 120 high at Y = 120 * 0.5 - 10 = 50, half the banner's
        // height. Zero or a negative height gives 0 for both.
        var h = adHeight > 0 ? adHeight + 20 : 0;
        if (backgroundRect != null)
        {
            backgroundRect.SizeDelta = backgroundRect.SizeDelta with { Y = h };
            backgroundRect.AnchoredPosition = backgroundRect.AnchoredPosition with { Y = h > 0 ? h * 0.5f - 10 : 0 };
        }
        Log.Info("ShowBannersBackground:: Banner Height:: " + h);
        backgroundImage?.SetActive(true);
    }

    public void Close() => Destroy(backgroundImage);

    protected override void OnDestroyed()
    {
        if (_registered)
        {
            QLPBanners.OnStatusChangeEvent -= ShowBannersBackground;
            Log.Info("Background Controller :: OnDestroy:: UnRegister Event");
        }
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        backgroundLastHeight = 0;
    }
}
