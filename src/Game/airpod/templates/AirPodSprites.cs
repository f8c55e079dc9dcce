/*
 * Registers a drawing routine for each of three maker icons under the path that AirPod_FeatureItem
 * gives for that maker. Icon wraps the routine in a factory that paints a square canvas and turns
 * it into a sprite, so Spray, PopIt and Stencil only place shapes in canvas pixels.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.AirPod;

/// <summary>The makers' icons of the earbud maker selection, drawn white so the button tints them.</summary>
public static class AirPodSprites
{
    const int Size = 128;
    static readonly Color W = Color.White;

    public static void Register()
    {
        Icon(AirPod_FeatureItem.IconPath(EarbudMaker.Spray), Spray);
        Icon(AirPod_FeatureItem.IconPath(EarbudMaker.PopIt), PopIt);
        Icon(AirPod_FeatureItem.IconPath(EarbudMaker.Stencil), Stencil);
    }

    static void Icon(string path, Action<SpritePainter> draw)
    {
        // A sprite already registered under this path is kept, which also makes a repeated
        // Register call harmless.
        if (SpriteRegistry.Has(path)) return;
        SpriteRegistry.Register(path, () =>
        {
            var p = new SpritePainter(Size, Size);
            draw(p);
            return p.ToSprite(path);
        });
    }

    static void Spray(SpritePainter p)
    {
        p.RoundedRect(new Rect(42, 10, 44, 80), 12, W);
        p.RoundedRect(new Rect(52, 92, 24, 14), 4, W);
        p.RoundedRect(new Rect(58, 106, 22, 10), 3, W);
        for (var i = 0; i < 4; i++) p.Circle(new Vector2(96 + 6 * (i % 2), 96 + 8 * i - 12), 4, W);
    }

    static void PopIt(SpritePainter p)
    {
        // Centres fall at 32, 64 and 96; with radius 13 the dots stay 6 pixels apart.
        for (var x = 0; x < 3; x++)
            for (var y = 0; y < 3; y++)
                p.Circle(new Vector2(32 + 32 * x, 32 + 32 * y), 13, W);
    }

    static void Stencil(SpritePainter p)
    {
        p.RoundedRectBorder(new Rect(14, 14, 100, 100), 14, 10, W);
        var star = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            // Even corners are the star's tips and odd ones its notches, 36 degrees apart; the
            // first tip lands at (64, 100).
            var r = i % 2 == 0 ? 36f : 15f;
            star[i] = new Vector2(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r);
        }
        p.Polygon(star, W);
    }
}
