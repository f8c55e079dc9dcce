/*
 * Draws the pictures of the three bad sprays and builds the effects that go with them, all
 * registered by path. Icon gives a blank canvas to one of the drawing methods and turns the result
 * into a sprite. Decal fills a plain texture, Face assembles a small UI face, and Cloud tints and
 * places a smoke effect. Chili, poo and poison each get one of every kind, set apart by colour
 * and, for the icons, by shape.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The bad sprays' pictures and effects: the chili, poo and poison icons of the spray row, their
/// bottle decals, the faces over a met bad wish and the clouds they leave on the case.
/// </summary>
public static class RevengeArt
{
    public static void Register()
    {
        SpriteRegistry.Register("UIs/revenge_icon_chili", () => Icon(Chili));
        SpriteRegistry.Register("UIs/revenge_icon_poo", () => Icon(Poo));
        SpriteRegistry.Register("UIs/revenge_icon_poison", () => Icon(Poison));
        // The loop variables are new on each pass, so every factory keeps its own colour. The
        // names end the bottle path and must stay in step with the icon names above.
        foreach (var (name, color) in new[] { ("chili", Hex(0xE03131)), ("poo", Hex(0x8D5B34)), ("poison", Hex(0x51CF66)) })
            Resources.Register("UIs/revenge_bottle_" + name, () => Decal(color));
        Resources.Register("Effect/face_lajiao", () => Face(Hex(0xFF6B6B), "face_lajiao"));
        Resources.Register("Effect/face_bianbian", () => Face(Hex(0xC08457), "face_bianbian"));
        Resources.Register("Effect/face_emo", () => Face(Hex(0x8CE99A), "face_emo"));
        Resources.Register("Effect/pad_lajiao", () => Cloud(new Color(1f, 0.3f, 0.2f, 0.5f), "pad_lajiao"));
        Resources.Register("Effect/pad_shit", () => Cloud(new Color(0.5f, 0.33f, 0.2f, 0.55f), "pad_shit"));
        Resources.Register("Effect/pad_duyao", () => Cloud(new Color(0.4f, 0.9f, 0.35f, 0.5f), "pad_duyao"));
    }

    /// <summary>
    /// The canvas is 120 by 120, and the drawing methods use fixed coordinates within it, so
    /// changing the size means redrawing all three.
    /// </summary>
    static Sprite Icon(Action<SpritePainter> draw)
    {
        var p = new SpritePainter(120, 120);
        draw(p);
        return p.ToSprite("revenge");
    }

    static void Chili(SpritePainter p)
    {
        p.Polygon([new(20, 30), new(40, 18), new(90, 60), new(100, 92), new(80, 88), new(36, 50)], Hex(0xE03131));
        // The stem starts inside the pod's tip, so no gap shows between them.
        p.Line(new(94, 90), new(104, 106), 8, Hex(0x2F9E44));
    }

    /// <summary>
    /// Three tiers narrow from 84 to 64 to 40 wide, all centred on x = 60. Each overlaps the one
    /// before, as the first covers y 14 to 44 and the second starts at 38, so the pile has no gaps.
    /// </summary>
    static void Poo(SpritePainter p)
    {
        p.RoundedRect(new Rect(18, 14, 84, 30), 15, Hex(0x8D5B34));
        p.RoundedRect(new Rect(28, 38, 64, 28), 14, Hex(0x9C6644));
        p.RoundedRect(new Rect(40, 60, 40, 24), 12, Hex(0xA9744F));
        p.Circle(new(60, 92), 10, Hex(0xA9744F));
    }

    static void Poison(SpritePainter p)
    {
        p.RoundedRect(new Rect(30, 12, 60, 70), 18, Hex(0x51CF66));
        p.RoundedRect(new Rect(48, 78, 24, 26), 6, Hex(0x2F9E44));
        // The white disc must come after the bottle and before the two dots, since later shapes
        // cover earlier ones.
        p.Circle(new(60, 48), 16, Color.White);
        p.Circle(new(54, 50), 4, Hex(0x2F9E44));
        p.Circle(new(66, 50), 4, Hex(0x2F9E44));
    }

    /// <summary>
    /// One flat colour over the whole 32 by 32 texture.
    /// </summary>
    static Texture Decal(Color color)
    {
        var t = new Texture(32, 32);
        t.Fill(color);
        t.Apply();
        return t;
    }

    /// <summary>A face that pops over the bubble and fades.</summary>
    static SceneObject Face(Color skin, string name)
    {
        var root = new SceneObject(name, ui: true);
        root.RectTransform!.SizeDelta = new Vector2(120, 120);
        var face = UiKit.Image(UiKit.Fill(root.RectTransform, "Face"), skin, Art.ArtPaths.Circle);
        // Eyes and mouth are anchored at fractions of the face, with the eyes at 0.34 and 0.66,
        // equally far from the middle. Their sizes are fixed, so they would not grow with a larger
        // face.
        UiKit.Image(UiKit.Rect(face.RectTransform!, "EyeL", new Vector2(0.34f, 0.6f), Vector2.Zero, new Vector2(18, 10)), Hex(0x3B2F4A), Art.ArtPaths.Pill);
        UiKit.Image(UiKit.Rect(face.RectTransform!, "EyeR", new Vector2(0.66f, 0.6f), Vector2.Zero, new Vector2(18, 10)), Hex(0x3B2F4A), Art.ArtPaths.Pill);
        UiKit.Image(UiKit.Rect(face.RectTransform!, "Mouth", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(44, 12)), Hex(0x3B2F4A), Art.ArtPaths.Pill);
        root.AddComponent<PopAndFade>();
        return root;
    }

    /// <summary>A slow cloud over the work pose of the case, which the spray step parents to it.</summary>
    static SceneObject Cloud(Color color, string name)
    {
        var smoke = EffectTemplates.BuildSmoke(color);
        smoke.Name = name;
        // The pose is set while the smoke has no parent, so parenting it to the case must keep the
        // world pose or the cloud will shift.
        smoke.Transform.Position = new Vector3(0, 1.6f, -3.95f);
        smoke.Transform.EulerAngles = new Vector3(-90, 0, 0);
        return smoke;
    }

    /// <summary>
    /// Adds full alpha below the colour, so 0x2F9E44 becomes 0x2F9E44FF; translucent colours such
    /// as the clouds' are written out instead.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
