using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>Colours and sizes of the stand-in's overlay cards, by role.</summary>
internal static class CardLook
{
    public static readonly Color Backdrop = Color.FromBytes(0x1E, 0x16, 0x28).WithAlpha(0.78f);
    public static readonly Color Panel = Color.FromBytes(0xFF, 0xFB, 0xF6);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.3f);
    public static readonly Color Text = Color.FromBytes(0x4A, 0x3B, 0x5C);
    public static readonly Color Primary = Color.FromBytes(0xFF, 0x7A, 0x6B);
    public static readonly Color Secondary = Color.FromBytes(0x5C, 0xC8, 0xA8);
    public static readonly Color Disabled = Color.FromBytes(0xC9, 0xC2, 0xD1);
    public static readonly Color TextOnPrimary = Color.White;
    public static readonly Color PictureTop = Color.FromBytes(0xE9, 0xDD, 0xF7);
    public static readonly Color PictureBottom = Color.FromBytes(0xFF, 0xDC, 0xC8);
    public static readonly Color Accent = Color.FromBytes(0xFF, 0xC8, 0x3D);
    public static readonly Color Banner = Color.FromBytes(0x2E, 0x25, 0x3A);

    public const float PanelRadius = 32, ButtonRadius = 24, Title = 72, Body = 44, Caption = 34, ButtonText = 48;
}
