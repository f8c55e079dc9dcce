/*
 * Paints the pointing hand as a 128-pixel sprite and builds the animator controller that moves it.
 * Register puts the painter in the sprite registry under Path, the same path the hint icons ask
 * for. Controller is built on first use and then kept, so the hands that read it share one set of
 * clips.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The pointing hand of the hints, and its tap and drag moves.</summary>
public static class HandArt
{
    public const string Path = "UI/HandTip";

    static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    public static void Register() => SpriteRegistry.Register(Path, Draw);

    static Sprite Draw()
    {
        var p = new SpritePainter(128, 128);
        var skin = new Color(1f, 0.86f, 0.74f);
        var edge = new Color(0.55f, 0.36f, 0.3f);
        p.RoundedRect(new Rect(46, 70, 26, 56), 13, edge);
        p.RoundedRect(new Rect(50, 74, 18, 50), 9, skin);
        p.RoundedRect(new Rect(34, 16, 70, 70), 24, edge);
        p.RoundedRect(new Rect(38, 20, 62, 62), 20, skin);
        p.Ring(new Vector2(59, 118), 14, 4, Palette.Accent.WithAlpha(0.8f));
        return p.ToSprite(Path);
    }

    static AnimatorController Build()
    {
        var c = new AnimatorController("Hand");
        c.AddState(Tap("HandTip_hit"));
        c.AddState(Drag("hand_hinge", new Vector2(60, 0)));
        c.AddState(Drag("hand_hinge 1", new Vector2(0, 60)));
        return c;
    }

    static AnimationClip Tap(string name)
    {
        var clip = new AnimationClip(name, 0.9f, loop: true);
        clip.Scale("", (0f, Vector3.One), (0.3f, new Vector3(0.85f)), (0.45f, Vector3.One), (0.9f, Vector3.One));
        return clip;
    }

    /// <summary>
    /// The positions are absolute: the hand starts at (30, -50), where BuildHandHint also places
    /// it, and ends there again, so the loop closes without a jump. With an offset of (60, 0) it
    /// reaches (90, -50) at 0.8 seconds.
    /// </summary>
    static AnimationClip Drag(string name, Vector2 by)
    {
        var clip = new AnimationClip(name, 1.6f, loop: true);
        clip.AnchoredMove("", (0f, new Vector2(30, -50)), (0.8f, new Vector2(30, -50) + by), (1.6f, new Vector2(30, -50)));
        return clip;
    }
}
