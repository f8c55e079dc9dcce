using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>The banner advert: a strip along the bottom of the window, 100 units high.</summary>
public static class QLPBanners
{
    public const int BannerHeight = 100;
    static readonly BannerStrip Strip = new();
    static int _height;

    /// <summary>Raised on a later frame with the banner's height after a show (100) or a hide (0).</summary>
    public static event Action<int>? OnStatusChangeEvent;

    public static event Action? OnBannersReadyEvent { add { } remove { } }
    public static event Action? OnBannersModalViewShownEvent { add { } remove { } }
    public static event Action? OnBannersModalViewClosedEvent { add { } remove { } }

    public static bool IsShown => _height > 0;

    /// <summary>Shows the strip; under the no-ads switch nothing shows and the height stays 0.</summary>
    public static bool Show() => SetHeight(QLPStandIn.NoAds ? 0 : BannerHeight);

    public static bool Hide() => SetHeight(0);

    public static int GetAdHeight() => _height;

    static bool SetHeight(int height)
    {
        _height = height;
        if (height > 0) DrawList.Add(Strip);
        else DrawList.Remove(Strip);
        QLPStandIn.Later(() => OnStatusChangeEvent?.Invoke(height));
        return true;
    }

    internal static void Reset()
    {
        DrawList.Remove(Strip);
        _height = 0;
        OnStatusChangeEvent = null;
    }

    sealed class BannerStrip : IDrawable2D
    {
        public int Order => 90_000;

        public void Draw(ICanvas2D c)
        {
            var u = MathF.Min(c.Width / 1080f, c.Height / 1920f);
            var h = _height * u;
            c.FillRect(0, c.Height - h, c.Width, h, CardLook.Banner);
            var size = CardLook.Caption * u;
            var m = c.MeasureText("Banner advert", size);
            c.DrawText("Banner advert", (c.Width - m.X) / 2, c.Height - h + (h - m.Y) / 2, size, CardLook.TextOnPrimary);
        }
    }
}
