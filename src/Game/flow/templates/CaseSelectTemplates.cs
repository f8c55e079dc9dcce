using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The two-case selection: its panel (continue, or the choice of the first case), the stock phone case
/// on its stand, and the presentation holders both finished cases stand in for the photograph.
/// </summary>
public static class CaseSelectTemplates
{
    static readonly Vector2 Bottom = new(0.5f, 0f), Centre = new(0.5f, 0.5f);

    /// <summary>Where the continue button sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 ContinuePoint = new(540, 1600);

    /// <summary>Where the two choice buttons sit on the reference canvas, from the top left.</summary>
    public static readonly Vector2 PhoneFirstPoint = new(290, 1600), AirFirstPoint = new(790, 1600);

    public static void Register()
    {
        Resources.Register(CaseSelect.TemplatePath, BuildPanel);
        Resources.Register(CaseSelect.PhoneStart, BuildPhoneStart);
        Resources.Register(CaseSelect.PhoneFinish, () => Holder(CaseSelect.PhoneFinish));
        Resources.Register(CaseSelect.AirFinish, () => Holder(CaseSelect.AirFinish));
    }

    static SceneObject BuildPanel()
    {
        var rt = UiKit.Root("CaseSelect");
        var root = rt.SceneObject;
        var select = root.AddComponent<CaseSelect>();

        var go = UiKit.Rect(rt, "ContinuePanel", Bottom, Vector2.Zero, new Vector2(1080, 760));
        go.Pivot = new Vector2(0.5f, 0f);
        go.AnchoredPosition = Vector2.Zero;
        Caption(go, "Make the matching set!");
        select.continueButton = UiKit.LabelButton(UiKit.Rect(go, "Continue", Bottom, new Vector2(0, 1920 - ContinuePoint.Y), new Vector2(460, 150)), "Continue", Palette.Primary);
        select.continuePanel = go.SceneObject;
        go.SceneObject.SetActive(false);

        var choose = UiKit.Rect(rt, "ChoosePanel", Bottom, Vector2.Zero, new Vector2(1080, 760));
        choose.Pivot = new Vector2(0.5f, 0f);
        choose.AnchoredPosition = Vector2.Zero;
        Caption(choose, "Which case first?");
        select.startPhone = UiKit.LabelButton(UiKit.Rect(choose, "StartPhone", Bottom, new Vector2(PhoneFirstPoint.X - 540, 1920 - PhoneFirstPoint.Y), new Vector2(420, 150)), "Phone case", Palette.Primary);
        select.startAir = UiKit.LabelButton(UiKit.Rect(choose, "StartAir", Bottom, new Vector2(AirFirstPoint.X - 540, 1920 - AirFirstPoint.Y), new Vector2(420, 150)), "Earbud case", Palette.Accent);
        select.choosePanel = choose.SceneObject;
        choose.SceneObject.SetActive(false);
        return root;
    }

    static void Caption(RectTransform panel, string text)
    {
        var label = UiKit.Text(UiKit.Rect(panel, "Caption", Bottom, new Vector2(0, 520), new Vector2(960, 110)), text, Palette.HeadingSize, Palette.TextOnPrimary);
        label.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
    }

    /// <summary>A blank phone case as the customer brought it, with its glitter jar.</summary>
    static SceneObject BuildPhoneStart()
    {
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard, CaseSelect.PhoneStart);
        var root = new SceneObject(CaseSelect.PhoneStart);
        root.AddComponent<MeshFilter>().SharedMesh = mesh;
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = AirPodCaseTemplates.Plastic };
        root.AddComponent<Animator>().Controller = StandClips.Controller;
        var ani = SceneObject.Create("Ani", root.Transform);
        StandClips.AddPot(ani.Transform, new Vector3(0, 1.0f, 0));
        return root;
    }

    /// <summary>A presentation holder: its "Ani" turns what it holds to face the photograph.</summary>
    static SceneObject Holder(string name)
    {
        var root = new SceneObject(name);
        var ani = SceneObject.Create("Ani", root.Transform);
        // Case models show their painted side on -Z; the photograph looks at them from +Z.
        ani.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return root;
    }
}
