/*
 * Maps the palette to the roles that OverlayCard draws with, so card colours and sizes can be
 * changed here without touching the drawing code. The colours are read once, when the class is
 * initialized.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace Quillat.QLPlugins;

/// <summary>The stand-in's overlay cards by role, taken from the game's palette.</summary>
internal static class CardLook
{
    /// <summary>
    /// Alpha 0.78 lets the game show faintly behind the card.
    /// </summary>
    public static readonly Color Backdrop = Palette.TextOutline.WithAlpha(0.78f);
    public static readonly Color Panel = Palette.Panel;
    public static readonly Color Shadow = Palette.Shadow;
    public static readonly Color Text = Palette.Text;
    public static readonly Color Primary = Palette.Primary;
    public static readonly Color Secondary = Palette.Accent;
    public static readonly Color Disabled = Palette.Disabled;
    public static readonly Color TextOnPrimary = Palette.TextOnPrimary;
    public static readonly Color PictureTop = Palette.BackgroundTop;
    public static readonly Color PictureBottom = Palette.BackgroundBottom;
    public static readonly Color Accent = Palette.Coin;
    public static readonly Color Banner = Palette.TextOutline.WithAlpha(1f);

    /// <summary>
    /// These are design units; OverlayCard multiplies them by its window scale when drawing.
    /// </summary>
    public const float PanelRadius = Palette.PanelRadius, ButtonRadius = Palette.ButtonRadius;
    public const float Title = Palette.TitleSize, Body = Palette.BodySize, Caption = Palette.CaptionSize, ButtonText = Palette.ButtonTextSize;
}
