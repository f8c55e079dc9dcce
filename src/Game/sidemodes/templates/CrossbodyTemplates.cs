using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The strap panel with its items, the chain base under the case and the strap models.</summary>
public static class CrossbodyTemplates
{
    static readonly Vector2 ItemSize = new(150, 150);

    public static void Register()
    {
        Resources.Register(CrossbodyStep.TemplatePath, BuildPanel);
        Resources.Register(CrossbodyStep.ItemPath, BuildItem);
        Resources.Register(CrossbodyStep.ChainBasePath, BuildChainBase);
        for (var n = 1; n <= CrossbodyStep.Straps; n++)
        {
            var number = n;
            Resources.Register(CrossbodyStep.ModelFolder + n.ToString(CultureInfo.InvariantCulture), () => BuildStrap(number));
            Resources.Register(CrossbodyStep.CustomerModelFolder + n.ToString(CultureInfo.InvariantCulture), () => BuildWornStrap(number));
        }
    }

    static SceneObject BuildPanel()
    {
        var root = UiKit.Root("StepCrossbody");
        var step = root.SceneObject.AddComponent<CrossbodyStep>();
        var body = UiKit.Rect(root, "ImageBg", UiKit.Bottom, new Vector2(0, 125), new Vector2(1080, 470));
        body.Pivot = new Vector2(0.5f, 0);
        step.ImageBg = UiKit.Image(body, Color.White, ArtPaths.Panel, raycast: true);
        step.ImageBg.Type = ImageType.Sliced;
        var common = UiKit.Fill(body, "Common");
        step.Common = common.SceneObject;
        step.chooseText = UiKit.Label(common, "ChooseText", "Add a strap", Palette.BodySize, Palette.Text, UiKit.Top, new Vector2(0, -50), new Vector2(900, 70)).SceneObject;
        step.newChooseText = UiKit.Label(common, "NewChooseText", "Add a strap", Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -55), new Vector2(900, 80)).SceneObject;
        step.newChooseText.SetActive(false);
        var content = UiKit.Rect(common, "Content", UiKit.Top, new Vector2(0, -260), new Vector2(1020, 330));
        UiKit.ColumnGrid(content, ItemSize, 14, 5);
        step.Content = content;
        step._aviable = UiKit.TextButton(root, "Confirm", LocalizationMgr.GetLocalization("txt_next"), Palette.Accent, UiKit.Bottom, new Vector2(340, 680), new Vector2(320, 120));

        var offer = UiKit.Fill(body, "RvPopup");
        step.rv_Popup = offer.SceneObject;
        UiKit.Label(offer, "Ask", "Add a crossbody strap?", Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -90), new Vector2(960, 90));
        step.continueButton = UiKit.TextButton(offer, "Continue", LocalizationMgr.GetLocalization("txt_next"), Palette.Primary, UiKit.Bottom, new Vector2(0, 120), new Vector2(420, 130));
        step.noThanks = UiKit.TextButton(offer, "NoThanks", "No, thanks", Palette.TextMuted, UiKit.Bottom, new Vector2(260, 120), new Vector2(300, 110));
        step._rvButton = RvButtonTemplate.Build(offer, "Rv", "txt_next", "crossbodyStart", UiKit.Bottom, new Vector2(-200, 120), new Vector2(340, 130));

        var tip = UiKit.Rect(root, "HandTip", UiKit.Centre, Vector2.Zero, new Vector2(120, 120));
        var hand = UiKit.Icon(tip, "Hand", HandArt.Path, UiKit.Centre, new Vector2(20, -40), new Vector2(110, 110));
        hand.SceneObject.AddComponent<Animator>().Controller = HandArt.Controller;
        step.m_HandTip = tip.SceneObject;
        tip.SceneObject.SetActive(false);
        return root.SceneObject;
    }

    static SceneObject BuildItem()
    {
        var rt = new SceneObject("CrossBodyStrap", ui: true).RectTransform!;
        rt.SizeDelta = ItemSize;
        var item = rt.SceneObject.AddComponent<CrossBodyStrapItem>();
        item.Image_Select = UiKit.Image(UiKit.Fill(rt, "Image_Select"), Color.White);
        item.Image_Select.SceneObject.SetActive(false);
        var icon = UiKit.Rect(rt, "Image_Icon", UiKit.Centre, Vector2.Zero, ItemSize - new Vector2(14));
        item.Image_Icon = UiKit.Pressable(icon, Color.White, null).TargetGraphic as Image;
        item.RvButton = RvButtonTemplate.Build(rt, "RvButton", "TRY", "crossbodyStrap", UiKit.Centre, Vector2.Zero, ItemSize);
        return rt.SceneObject;
    }

    static SceneObject BuildChainBase()
    {
        var o = new SceneObject("chain_base");
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Cylinder(0.03f, 0.01f, 20);
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = Palette.Disabled };
        return o;
    }

    /// <summary>
    /// The strap as the customer wears it: across the body from the shoulder, in front of her top and
    /// skirt, with its animator. The copy is hung under her with its own placement cleared, so the
    /// loop keeps its place on a child of its own.
    /// </summary>
    static SceneObject BuildWornStrap(int number)
    {
        var strap = new SceneObject("Strap" + number);
        var loop = Beads("Loop", number, 34, 0.022f, a => new Vector3(MathF.Cos(a * MathF.PI) * 0.28f, -MathF.Sin(a * MathF.PI) * 0.55f, 0));
        loop.Transform.SetParent(strap.Transform, false);
        loop.Transform.LocalPosition = new Vector3(0, 1.25f, 0.17f);
        loop.Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        loop.Transform.LocalScale = new Vector3(0.9f);
        strap.AddComponent<Animator>();
        return strap;
    }

    /// <summary>
    /// A long loop of beads in the strap's colour, fixed at the bottom of the case and passing up behind
    /// it, wider and taller than any case: it shows at both sides and over the top, clear of the strap
    /// panel below the case.
    /// </summary>
    static SceneObject BuildStrap(int number) =>
        Beads("Strap" + number, number, 96, 0.026f, a => new Vector3(MathF.Sin(a * MathF.Tau) * 0.46f, (1 - MathF.Cos(a * MathF.Tau)) * 1.0f, 0.16f));

    /// <summary>Beads along a closed or open path; <paramref name="at"/> maps 0..1 to a point.</summary>
    static SceneObject Beads(string name, int number, int count, float radius, Func<float, Vector3> at)
    {
        var root = new SceneObject(name);
        var material = new Material(Shader.Lit) { Color = SideArt.StrapColour(number) };
        var bead = PrimitiveMeshes.Sphere(radius, 10, 8);
        for (var i = 0; i < count; i++)
        {
            var o = SceneObject.Create("Bead" + i, root.Transform);
            o.Transform.LocalPosition = at(i / (float)(count - 1));
            o.AddComponent<MeshFilter>().SharedMesh = bead;
            o.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
        return root;
    }
}
