/*
 * Shows and hides a bordered raw image in step with the native campaign plug-in. Callers use
 * ToggleNative, which passes the request to QLPNativeCampaign; the plug-in's events then reach
 * OnShow and OnHide, which switch the image and border. With GameSettingPrefs.NativeCampaign off,
 * OnCreate stops before it finds the image or subscribes, and ToggleNative does nothing.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Services;

/// <summary>
/// The native-campaign slot of the main screen: a raw image with a border, visible only while the
/// plug-in shows its campaign (after its will-show event, until its will-hide event or a hide).
/// </summary>
public sealed class NativeController : Component
{
    static Texture? _placeholder;

    public SceneObject? border;
    public RawImage? image;
    public int nativeStatus;
    QLPNativeCampaignVideoPlayer? videoPlayer;

    protected override void OnCreate()
    {
        if (!GameSettingPrefs.NativeCampaign) return;
        image = GetComponent<RawImage>();
        if (image != null) image.Enabled = false;
        border?.SetActive(false);
        SetupVideoPlayer();
        QLPNativeCampaign.OnWillShow += OnShow;
        QLPNativeCampaign.OnWillHide += OnHide;
    }

    void SetupVideoPlayer()
    {
        if (videoPlayer.Exists())
        {
            Log.Info("NativeCampaing::Controller::SetupVideoPlayer:: Video Controller already set !!");
            return;
        }
        Log.Info("NativeCampaing::Controller::SetupVideoPlayer:: Adding Components!!");
        videoPlayer = AddComponent<QLPNativeCampaignVideoPlayer>();
    }

    protected override void OnDestroyed()
    {
        // This also runs when OnCreate returned early; removing a handler that was never added has
        // no effect.
        QLPNativeCampaign.OnWillShow -= OnShow;
        QLPNativeCampaign.OnWillHide -= OnHide;
    }

    public void ToggleNative(bool show)
    {
        if (!GameSettingPrefs.NativeCampaign) return;
        Log.Info("NativeCampaing::Controller::ToggleNative:: SHOW/HIDE ATTEMPT" + show);
        if (show)
        {
            // Only asks: nothing is made visible here, so the image stays hidden until the plug-in
            // raises OnWillShow.
            QLPNativeCampaign.Show("mainScreen");
            Log.Info("NativeCampaing::Controller::ToggleNative:: SHOW SUCCESS");
            return;
        }
        QLPNativeCampaign.Hide();
        // Hides at once without waiting for OnWillHide. If the event arrives as well, OnHide
        // merely sets the same state again.
        OnHide();
        Log.Info("NativeCampaing::Controller::ToggleNative:: HIDE SUCCESS");
    }

    public bool IsShowing => image is { Enabled: true };

    public void OnShow()
    {
        if (image != null)
        {
            // A texture already on the image is kept; the placeholder only fills an empty one.
            image.Texture ??= Placeholder();
            image.Enabled = true;
        }
        border?.SetActive(true);
    }

    public void OnHide()
    {
        if (image != null) image.Enabled = false;
        border?.SetActive(false);
    }

    /// <summary>The "sponsored" picture the desktop campaign shows: a soft gradient with a stripe.</summary>
    static Texture Placeholder()
    {
        // The texture is static, so controllers share one copy. It is drawn again only if the
        // engine object no longer exists.
        if (_placeholder.Exists()) return _placeholder!;
        var t = new Texture(64, 64);
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
            {
                // Diagonal bands 8 pixels wide: x + y from 0 to 7 is opaque, 8 to 15 has alpha
                // 0.92, and so on. Dividing y by 63 lets the last row reach the bottom colour
                // exactly.
                var stripe = (x + y) / 8 % 2 == 0;
                t.SetPixel(x, y, Color.Lerp(Palette.BackgroundTop, Palette.BackgroundBottom, y / 63f).WithAlpha(stripe ? 1f : 0.92f));
            }
        t.Apply();
        return _placeholder = t;
    }
}
