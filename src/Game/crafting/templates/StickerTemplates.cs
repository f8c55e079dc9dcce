/*
 * Registers what a sticker is at each stage: the list entry, the preview while it is dragged, and
 * the decal on the case, plus the laser material. Entry serves both sticker kinds and layers two
 * hidden masks over the picture, then links them to the video-unlock part. Preview and Receiver
 * build separate scene objects, one only for show and one with a touch area. PenLayerMaterial
 * isn't registered; callers ask for it directly and get a new one each time.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The sticker templates: the list entries of 2D and 3D stickers, the preview that follows the
/// finger, the decal a 2D sticker becomes (with its touch area), the laser material and the pen
/// layer of the case.
/// </summary>
public static class StickerTemplates
{
    /// <summary>
    /// Serves both as the resource key and as the material's name.
    /// </summary>
    public const string LaserMaterial = "laserSticker";

    public static void Register()
    {
        Resources.Register(MLStringDefine.Sticker2D, () => Entry("2DSticker", StickerType.Stciker_2D));
        Resources.Register(MLStringDefine.Sticker3D, () => Entry("3DSticker", StickerType.Stciker_3D));
        Resources.Register(MLStringDefine.SpriteTicker, Preview);
        Resources.Register(MLStringDefine.StickerReciver, Receiver);
        Resources.Register(LaserMaterial, () => new Material(Shader.Additive) { Name = LaserMaterial, Color = new Color(1, 1, 1, 0.9f) });
    }

    /// <summary>A clear overlay material over the case for the pen strokes.</summary>
    public static Material PenLayerMaterial()
    {
        // Each call makes its own texture, so strokes painted on one case don't appear on another.
        var clear = new Texture(256, 256) { Name = "PenLayer" };
        clear.Fill(Color.Clear);
        clear.Apply();
        var m = new Material(Shader.Transparent) { Name = "PenLayer", MainTexture = clear };
        // Far below the preview's 3100, so the pen strokes are drawn before a sticker held over
        // the case.
        m.RenderQueue = 2005;
        return m;
    }

    static SceneObject Entry(string name, StickerType kind)
    {
        var root = new SceneObject(name, ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(StepPanels.IconSize, StepPanels.IconSize);
        UiKit.Image(UiKit.Fill(rt, "Bg"), Palette.PanelInset, ArtPaths.Circle);
        var item = root.AddComponent<StickerItem>();
        item.StickerType = kind;
        // The picture takes raycasts so that a finger can start on it; the Move copy below has the
        // same size but doesn't take them.
        item.RootImg = UiKit.Image(UiKit.Rect(rt, "Root", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128, 128)), Color.White, raycast: true);
        item.RootImg.PreserveAspect = true;
        var move = UiKit.Rect(rt, "Move", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128, 128));
        item.MoveImg = UiKit.Image(move, Color.White);
        // Hidden until a drag needs it, which leaves only the resting picture visible in the list.
        move.SceneObject.SetActive(false);
        var mask = UiKit.Fill(rt, "Mask");
        // Covers the whole entry and takes raycasts, so while it is shown touches reach the mask
        // and not the picture beneath.
        item.Mask = UiKit.Image(mask, new Color(0.55f, 0.52f, 0.6f, 0.85f), raycast: true);
        mask.SceneObject.AddComponent<CommonSoundButton>();
        UiKit.Image(UiKit.Rect(mask, "Lock", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(56, 56)), Palette.TextOnPrimary, ArtPaths.Icon("lock"));
        // Starts empty. The day text depends on the entry's state, so it is kept in DayText to be
        // filled later.
        var day = UiKit.Text(UiKit.Rect(mask, "Day", new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(150, 40)), "", Palette.MinBodySize, Palette.Text);
        day.SceneObject.AddComponent<Outline>().EffectColor = Palette.Panel;
        item.DayText = day;
        mask.SceneObject.SetActive(false);
        var vipMask = UiKit.Fill(rt, "VipMask");
        UiKit.Image(vipMask, Palette.Warning.WithAlpha(0.6f), ArtPaths.Circle, raycast: true);
        vipMask.SceneObject.AddComponent<CommonSoundButton>();
        vipMask.SceneObject.SetActive(false);
        // Added after both masks, since it needs references to them and, as a later sibling, lies
        // above them. It can then switch between the ordinary lock and the video one.
        var vip = PlayVipRvTemplate.Add(rt);
        vip.VipMask = vipMask.SceneObject;
        vip.normask = mask.SceneObject;
        return root;
    }

    /// <summary>The preview: a picture quad (0.24 across at the preview scale) facing out of the case.</summary>
    static SceneObject Preview()
    {
        var root = new SceneObject("SpriteTicker");
        var sprite = SceneObject.Create("Sprite", root.Transform);
        // At 2.4 across, the quad needs a scale of 0.1 to reach the 0.24 named above; changing
        // either alone changes the size of the preview.
        sprite.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(2.4f, 2.4f);
        var material = new Material(Shader.Transparent) { Name = "StickerPreview", Color = new Color(1, 1, 1, 0.85f) };
        material.RenderQueue = 3100;
        sprite.AddComponent<MeshRenderer>().SharedMaterial = material;
        return root;
    }

    /// <summary>The decal a 2D sticker becomes, with its touch area at "Canvas/Image".</summary>
    static SceneObject Receiver()
    {
        var root = new SceneObject("StickerReciver");
        root.AddComponent<Decal>();
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = "Sticker", Color = Color.White };
        var canvas = SceneObject.Create("Canvas", root.Transform);
        var touch = SceneObject.Create("Image", canvas.Transform);
        // Its own layer lets touches look for stickers separately from the case surface.
        touch.Layer = StickerItem.TouchLayer;
        var box = touch.AddComponent<BoxCollider>();
        // With the centre at 0.05 and a height of 0.1, the box runs from 0 to 0.1 along y: it
        // stands on the decal's plane and doesn't reach below it.
        box.Size = new Vector3(1f, 0.1f, 1f);
        box.Center = new Vector3(0, 0.05f, 0);
        touch.AddComponent<DecalTouch>();
        touch.AddComponent<MoveSticker2d>();
        return root;
    }
}
