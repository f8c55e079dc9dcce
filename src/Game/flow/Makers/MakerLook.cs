using System.Numerics;

namespace CaseStudio.Game.Flow;

/// <summary>A maker's unlock animation: its template, where it sits (null keeps the template's place) and the button's background.</summary>
public readonly record struct MakerLook(string Animation, Vector3? Position, string Background)
{
    /// <summary>The looks of the maker buttons.</summary>
    public static MakerLook ForButton(Maker maker) => maker switch
    {
        Maker.Spray => new("SprayGif", Vector3.Zero, "icon_spray_bg"),
        Maker.Acrylic => new("AcrylicGif", new Vector3(-6, 23, 0), "icon_acrylic_bg"),
        Maker.Stencil => new("LiveOps_2/Prefabs/Stencil", new Vector3(0, 30, 0), "LiveOps_2/Arts/icon_stencil_bg"),
        Maker.Marble => new("LockIcon/Marble02", null, "WW3/UI/icon_marble_bg02"),
        Maker.Injection => new("UI/InjectGif_001", Vector3.Zero, "UI/icon_injection_bg"),
        Maker.LiquidGlitter => new("LiquidGlitterGif", new Vector3(0, 30, 0), "icon_glitter_bg"),
        Maker.PopIt => new("UI/PopItGif", Vector3.Zero, "UI/icon_pop_it_bg"),
        Maker.StringPull => new("SpringPullGif", null, "UI/icon_stringPull_bg"),
        _ => new("", null, "UI/icon_glitter_bg"),
    };

    /// <summary>The looks of a special order's offer, which places every animation at the centre.</summary>
    public static MakerLook ForOffer(Maker maker)
    {
        var look = ForButton(maker);
        return maker is Maker.Marble or Maker.StringPull ? look with { Position = Vector3.Zero } : look;
    }

    /// <summary>The maker kind an order is played with, and whether it is a stencil or string-pull order.</summary>
    public static (PrepareType Kind, bool Stencil, bool StringPull) OrderKind(Maker maker) => maker switch
    {
        Maker.Acrylic => (PrepareType.Acrylic, false, false),
        Maker.Stencil => (PrepareType.Spray, true, false),
        Maker.Marble => (PrepareType.Marble, false, false),
        Maker.Injection => (PrepareType.Injection, false, false),
        Maker.LiquidGlitter => (PrepareType.LiquidGlitter, false, false),
        Maker.PopIt => (PrepareType.PopIt, false, false),
        Maker.StringPull => (PrepareType.StringPull, false, true),
        _ => (PrepareType.Spray, false, false),
    };
}
