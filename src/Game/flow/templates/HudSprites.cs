using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The HUD pictures beside the order: the settings switches, the skin button, the lock bar's
/// backings and the glow around the case while a praise tip shows.
/// </summary>
public static class HudSprites
{
    public const string SkinIcon = "UI/icon_skin";
    public const string LockBarNormal = "UI/lockbar_bg";
    public const string LockBarMulti = "UI/lockbar_bg_multi";
    public const string PhoneGlow = "UI/phone_glow";

    static readonly Color W = Color.White;

    public static void Register()
    {
        Alias(MLStringDefine.ShockBtn, "vibration_on");
        Alias(MLStringDefine.NoShockBtn, "vibration_off");
        Alias(MLStringDefine.BGMBtn, "music_on");
        Alias(MLStringDefine.NoBGMBtn, "music_off");
        Alias(MLStringDefine.SFXBtn, "sound_on");
        Alias(MLStringDefine.NoSFXBtn, "sound_off");
        SpriteRegistry.Register(SkinIcon, Roller);
        SpriteRegistry.Register(LockBarNormal, () => Bar(LockBarNormal, 260));
        SpriteRegistry.Register(LockBarMulti, () => Bar(LockBarMulti, 400));
        SpriteRegistry.Register(PhoneGlow, Glow);
    }

    /// <summary>The switch sprites are the game's own icons of the same meaning.</summary>
    static void Alias(string path, string icon) =>
        SpriteRegistry.Register(path, () => Resources.Load<Sprite>(ArtPaths.Icon(icon)) ?? throw new InvalidOperationException($"no icon '{icon}'"));

    /// <summary>A paint roller: the looks of the tools, the table and the dryer.</summary>
    static Sprite Roller()
    {
        var p = new SpritePainter(128, 128);
        p.RoundedRect(new Rect(18, 78, 80, 32), 12, W);
        p.Line(new(98, 94), new(112, 94), 8, W);
        p.Line(new(112, 94), new(112, 62), 8, W);
        p.Line(new(112, 62), new(64, 56), 8, W);
        p.RoundedRect(new Rect(56, 12, 16, 48), 6, W);
        return p.ToSprite(SkinIcon);
    }

    /// <summary>
    /// The lock bar's backing: a flat, see-through plate with no edge, so the preview reads as a
    /// picture of what comes next and not as a button.
    /// </summary>
    static Sprite Bar(string path, int width)
    {
        var p = new SpritePainter(width, 120);
        p.RoundedRect(new Rect(4, 4, width - 8, 112), 56, Palette.Panel.WithAlpha(0.8f));
        return p.ToSprite(path, new Vector4(60, 60, 60, 60));
    }

    /// <summary>A soft halo: bright at its edge band, fading out on both sides.</summary>
    static Sprite Glow()
    {
        var p = new SpritePainter(256, 256);
        var c = new Vector2(128, 128);
        for (var i = 0; i < 6; i++) p.Ring(c, 120 - i * 4, 10, Palette.Star.WithAlpha(0.14f));
        p.Circle(c, 100, Palette.Star.WithAlpha(0.12f), softness: 20);
        return p.ToSprite(PhoneGlow);
    }
}
