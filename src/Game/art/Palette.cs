using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art;

/// <summary>
/// Every UI colour by role, the corner radii and the text sizes of the whole game, on the
/// 1080 × 1920 reference canvas. UI code takes its colours and sizes from here only.
/// </summary>
public static class Palette
{
    // Backdrop: soft lilac at the top fading to peach.
    public static readonly Color BackgroundTop = Hex(0xE9DDF7);
    public static readonly Color BackgroundBottom = Hex(0xFFDCC8);
    public static readonly Color Background = Hex(0xF4E6F0);

    public static readonly Color Panel = Hex(0xFFFBF6);
    public static readonly Color PanelEdge = Hex(0xE8D8E6);
    public static readonly Color PanelInset = Hex(0xF3EAF1);

    public static readonly Color Primary = Hex(0xFF7A6B);
    public static readonly Color PrimaryPressed = Hex(0xE8604F);
    public static readonly Color Accent = Hex(0x5ED3B3);
    public static readonly Color AccentPressed = Hex(0x43B899);

    public static readonly Color Success = Hex(0x4CC38A);
    public static readonly Color Warning = Hex(0xFFB347);
    public static readonly Color Danger = Hex(0xE5484D);

    public static readonly Color Text = Hex(0x4A3B5C);
    public static readonly Color TextMuted = Hex(0x8A7A99);
    public static readonly Color TextOnPrimary = Hex(0xFFFFFF);
    public static readonly Color Disabled = Hex(0xC9C2CF);

    public static readonly Color Coin = Hex(0xFFC93C);
    public static readonly Color CoinEdge = Hex(0xE09A1A);
    public static readonly Color Star = Hex(0xFFD84D);
    public static readonly Color StarEdge = Hex(0xFF9A2E);
    public static readonly Color Wood = Hex(0xB97A4E);
    public static readonly Color WoodDark = Hex(0x8A5533);

    /// <summary>The VIP customer's look: a deep violet with gold.</summary>
    public static readonly Color Vip = Hex(0x7A4FD0);
    public static readonly Color VipDeep = Hex(0x43277F);

    /// <summary>Drop shadows: black at 30 %, 8 units below the panel.</summary>
    public static readonly Color Shadow = new(0, 0, 0, 0.3f);
    public static readonly Vector2 ShadowOffset = new(0, -8);

    /// <summary>The dark edge of text drawn over pictures.</summary>
    public static readonly Color TextOutline = new(0.16f, 0.1f, 0.22f, 0.9f);
    public const float TextOutlineWidth = 3f;

    public const float PanelRadius = 32f;
    public const float ButtonRadius = 24f;
    public const float PanelBorder = 4f;

    public const int TitleSize = 72;
    public const int HeadingSize = 56;
    public const int BodySize = 44;
    public const int CaptionSize = 34;
    public const int ButtonTextSize = 48;

    /// <summary>No body text is set smaller, so it stays legible at 540 × 960.</summary>
    public const int MinBodySize = 30;

    /// <summary>Pressed buttons grow to this scale over <see cref="PressSeconds"/>.</summary>
    public const float PressScale = 1.1f;
    public const float PressSeconds = 0.15f;

    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
