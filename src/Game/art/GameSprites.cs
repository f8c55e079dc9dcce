using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art;

/// <summary>Builders of the shared shapes: panels, buttons, pills, circles, the backdrop gradient and stars.</summary>
internal static class GameSprites
{
    public static void Register()
    {
        SpriteRegistry.Register(ArtPaths.Backdrop, Backdrop);
        SpriteRegistry.Register(ArtPaths.Panel, Panel);
        SpriteRegistry.Register(ArtPaths.PanelShadow, PanelShadow);
        SpriteRegistry.Register(ArtPaths.Button, Button);
        SpriteRegistry.Register(ArtPaths.Pill, Pill);
        SpriteRegistry.Register(ArtPaths.Circle, () => Disc(128));
        SpriteRegistry.Register(ArtPaths.Ring, Ring);
        SpriteRegistry.Register(ArtPaths.Star, () => Star(true));
        SpriteRegistry.Register(ArtPaths.StarEmpty, () => Star(false));
        SpriteRegistry.Register(ArtPaths.Check, Check);
        SpriteRegistry.Register(ArtPaths.Smile, Smile);
    }

    /// <summary>A wide curved smile: a thick arc that turns up at both ends.</summary>
    static Sprite Smile()
    {
        const int width = 128, height = 64, steps = 24;
        const float thickness = 14f;
        var p = new SpritePainter(width, height);
        var centre = new Vector2(width / 2f, height + 6f);
        var outer = width / 2f - 4f;
        var band = new Vector2[steps * 2 + 2];
        for (var i = 0; i <= steps; i++)
        {
            var a = MathF.PI * (1.18f + 0.64f * i / steps);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            band[i] = centre + dir * outer;
            band[steps * 2 + 1 - i] = centre + dir * (outer - thickness);
        }
        p.Polygon(band, Color.White);
        return p.ToSprite(ArtPaths.Smile);
    }

    /// <summary>Stretched over the screen: lilac at the top, peach at the bottom.</summary>
    static Sprite Backdrop()
    {
        var p = new SpritePainter(4, 256);
        p.RoundedRectGradient(new Rect(-2, 0, 8, 256), 0, Palette.BackgroundTop, Palette.BackgroundBottom);
        return p.ToSprite(ArtPaths.Backdrop);
    }

    /// <summary>Off-white panel with its edge, nine-sliced so corners keep their radius at any size.</summary>
    static Sprite Panel()
    {
        var r = Palette.PanelRadius;
        var size = (int)(r * 2 + 8);
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, r, Palette.PanelEdge);
        p.RoundedRect(Inset(box, Palette.PanelBorder), r - Palette.PanelBorder, Palette.Panel);
        return p.ToSprite(ArtPaths.Panel, new Vector4(r + 2));
    }

    /// <summary>A soft black blur the size of a panel, drawn under it at the palette's shadow alpha and offset.</summary>
    static Sprite PanelShadow()
    {
        const int soft = 16;
        var r = Palette.PanelRadius;
        var size = (int)(r * 2 + soft * 2 + 8);
        var p = new SpritePainter(size, size);
        p.RoundedRect(Inset(new Rect(0, 0, size, size), soft), r, Color.White, soft * 2);
        return p.ToSprite(ArtPaths.PanelShadow, new Vector4(r + soft + 2));
    }

    /// <summary>White so the image colour tints it; a darker lip at the bottom gives it depth.</summary>
    static Sprite Button()
    {
        var r = Palette.ButtonRadius;
        var size = (int)(r * 2 + 16);
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, r, new Color(0.78f, 0.78f, 0.78f));
        p.RoundedRectGradient(new Rect(0, 6, size, size - 6), r, Color.White, new Color(0.94f, 0.94f, 0.94f));
        return p.ToSprite(ArtPaths.Button, new Vector4(r + 4, r + 8, r + 4, r + 4));
    }

    /// <summary>Fully round ends at any length: chips and bars.</summary>
    static Sprite Pill()
    {
        const int size = 64;
        var p = new SpritePainter(size, size);
        p.RoundedRect(new Rect(0, 0, size, size), size / 2f, Color.White);
        return p.ToSprite(ArtPaths.Pill, new Vector4(size / 2f - 1));
    }

    static Sprite Disc(int size)
    {
        var p = new SpritePainter(size, size);
        p.Circle(new Vector2(size / 2f), size / 2f - 1, Color.White);
        return p.ToSprite(ArtPaths.Circle);
    }

    static Sprite Ring()
    {
        const int size = 128;
        var p = new SpritePainter(size, size);
        p.Ring(new Vector2(size / 2f), size / 2f - 1, 10, Color.White);
        return p.ToSprite(ArtPaths.Ring);
    }

    /// <summary>A yellow star with an orange edge; the empty one is a pale outline.</summary>
    static Sprite Star(bool filled)
    {
        const int size = 128;
        var p = new SpritePainter(size, size);
        var c = new Vector2(size / 2f, size / 2f - 2);
        p.Polygon(StarPoints(c, 60, 27), filled ? Palette.StarEdge : Palette.Disabled);
        p.Polygon(StarPoints(c, 50, 22), filled ? Palette.Star : Palette.PanelInset);
        if (filled) p.Circle(c + new Vector2(-14, 16), 7, new Color(1, 1, 1, 0.6f));
        return p.ToSprite(filled ? ArtPaths.Star : ArtPaths.StarEmpty);
    }

    /// <summary>The box of a toggle: a rounded square with an edge.</summary>
    static Sprite Check()
    {
        const int size = 64;
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, 14, Palette.PanelEdge);
        p.RoundedRect(Inset(box, 4), 10, Color.White);
        return p.ToSprite(ArtPaths.Check, new Vector4(18));
    }

    internal static Vector2[] StarPoints(Vector2 c, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
