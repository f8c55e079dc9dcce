using System.Numerics;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The marble work as the play scene holds it: the controller with the pouring, rings, stirring,
/// fluid and dipping parts, the tank in the world and the marble panels (the paint row with the
/// Stir button, the Dip button, the hints), which come on when the marble work begins.
/// </summary>
public static class MarbleTemplates
{
    /// <summary>How many of the string table's colours the pouring offers.</summary>
    public const int PaintCount = 8;

    public static MarblePaintingController Build(Transform parent, Transform phoneRoot)
    {
        var o = SceneObject.Create("MarblePaintingController", parent);
        var config = new MarblePaintingConfig { initialColor = MarbleProps.Water };
        var rig = MarbleProps.Build(phoneRoot, config);
        var pouring = new PouringConfig();
        foreach (var c in MLStringDefine.AllColorList.Take(PaintCount)) pouring.colors.Add(new PouringColorConfig { paintColor = c.WithAlpha(1f) });
        var gradients = Resources.Load<ColorAsset>(MLStringDefine.GradientColor)?.ColorGradient ?? [];
        foreach (var g in GradientPaints.Where(g => g < gradients.Length)) pouring.colors.Add(GradientPaint(gradients[g]));
        if (!InputManager.inst.Exists()) new SceneObject("InputManager").AddComponent<InputManager>(); // the needle's tip bends with its drags

        var canvas = UiKit.Canvas("Marble", sortingOrder: 10);
        canvas.Transform.SetParent(o.Transform, false);
        canvas.SceneObject.SetActive(false);
        var canvasRect = canvas.SceneObject.RectTransform!;
        var pourPanel = Window(canvasRect, "PouringPanel", MarblePaintingSubState.Pouring, CraftTexts.MarblePour);
        var stirPanel = Window(canvasRect, "StiringPanel", MarblePaintingSubState.Stiring, CraftTexts.MarbleStir);

        var (hand1, hand2) = PouringRow(pourPanel, pouring);
        var hand3 = AcrylicTemplates.Hand(stirPanel, "TutorialHand3", new Vector2(0.5f, 0.5f), new Vector2(0, 250));
        hand3.SetActive(false);
        Request(stirPanel, "DipBtn", CraftTexts.MarbleDipButton, MarblePaintingSubState.Dipping);

        var controller = o.AddComponent<MarblePaintingController>();
        controller.config = config;
        controller.liquid = rig.Tank;
        controller.surfaceRenderer = rig.Surface;
        controller.uiRoot = canvas.SceneObject;
        var rings = o.AddComponent<CircleFluidsController>();
        rings.config = config;
        rings.pouringConfig = pouring;
        rings.fluidRenderer = rig.Surface;
        var pour = o.AddComponent<PouringController>();
        pour.config = pouring;
        pour.tool = rig.Bottle;
        pour.tutorialHand1 = hand1;
        pour.tutorialHand2 = hand2;
        var stir = o.AddComponent<StiringController>();
        stir.tool = rig.StirTool;
        stir.tutorialHand3 = hand3;
        var view = rig.StirTool.AddComponent<StiringToolView>();
        view.config = stir.config;
        view.needleTransform = rig.Needle;
        o.AddComponent<Fluid>().config = config;
        o.AddComponent<DippingController>();
        rig.Liquid.AddComponent<DippingFluidView>();
        rig.Tank.AddComponent<MarblePaintingAnimationController>();
        rig.Liquid.AddComponent<PouringSurfaceWaveView>();
        // Once the case is out with its pattern the tank and the panels go.
        MarblePhoneControl.TankDone = () =>
        {
            if (rig.Tank.Exists()) rig.Tank.SetActive(false);
            if (canvas.Exists()) canvas.SceneObject.SetActive(false);
        };
        return controller;
    }

    /// <summary>The gradients of the gradient colour asset that the pouring offers after the plain paints.</summary>
    public static IReadOnlyList<int> GradientPaints => [0, 2];

    /// <summary>
    /// A gradient paint: its rings walk the gradient, and its picture (the gradient from bottom to top,
    /// clear outside its disc) shows on the paint's button and in the bottle, which lets white through.
    /// </summary>
    static PouringColorConfig GradientPaint(Gradient gradient)
    {
        const int size = 64;
        var picture = new Texture(size, size) { Name = "MarbleGradient" };
        var r = size / 2f - 1f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                picture.SetPixel(x, y, gradient.Evaluate(y / (size - 1f)) with { A = Math.Clamp(r - d + 0.5f, 0f, 1f) });
            }
        picture.Apply();
        return new PouringColorConfig { paintColor = Color.White, IsGradientColor = true, ColorGradient = gradient, GradientTexture = picture };
    }

    static RectTransform Window(RectTransform canvas, string name, MarblePaintingSubState step, string instruction)
    {
        var panel = UiKit.Fill(canvas, name);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var small = StepPanels.Instruction(panel, "chooseText", instruction, Palette.BodySize);
        var big = StepPanels.Instruction(panel, "newChooseText", instruction, Palette.HeadingSize);
        big.SetActive(false);
        var window = panel.SceneObject.AddComponent<MarblePaintingWindow>();
        window.assosiatedStep = step;
        window.chooseText = small;
        window.newChooseText = big;
        return panel;
    }

    /// <summary>The paint row on the bottom panel, the Stir button over it, and the two pouring hints.</summary>
    static (SceneObject Hand1, SceneObject Hand2) PouringRow(RectTransform panel, PouringConfig pouring)
    {
        var bottom = StepPanels.Panel(panel);
        var (_, content) = StepPanels.Row(bottom);
        pouring.changeColorButtonPrefab = row => PaintButton(row);
        content.SceneObject.AddComponent<PouringColorChangeButtonsContainer>().config = pouring;
        var stir = Request(panel, "StirBtn", CraftTexts.MarbleStirButton, MarblePaintingSubState.Stiring);
        stir.SceneObject.AddComponent<PouringFinishedDelayedButton>();
        stir.Interactable = false;
        var hand1 = AcrylicTemplates.Hand(panel, "TutorialHand1", new Vector2(0.2f, 0f), new Vector2(0, StepPanels.PanelHeight / 2));
        var hand2 = AcrylicTemplates.Hand(panel, "TutorialHand2", new Vector2(0.5f, 0.5f), new Vector2(0, 250));
        hand1.SetActive(false);
        hand2.SetActive(false);
        return (hand1, hand2);
    }

    static Button Request(RectTransform panel, string name, string label, MarblePaintingSubState step)
    {
        var rt = UiKit.Rect(panel, name, new Vector2(1, 0), StepPanels.NextPosition, new Vector2(300, 130));
        var button = UiKit.Button(rt, Palette.Primary, ArtPaths.Button);
        rt.SceneObject.GetComponent<Image>()!.Type = ImageType.Sliced;
        var text = UiKit.Text(UiKit.Fill(rt, "Text"), CraftTexts.Get(label), Palette.ButtonTextSize, Palette.TextOnPrimary);
        text.SceneObject.AddComponent<Outline>().EffectColor = Palette.PrimaryPressed;
        rt.SceneObject.AddComponent<StartMarblePaintingStepButtonView>().stepToStart = step;
        return button;
    }

    static ChangeColorButtonView PaintButton(Transform row)
    {
        var rt = UiKit.Rect(row, "Paint", Vector2.Zero, new Vector2(StepPanels.IconSize, StepPanels.IconSize));
        rt.SceneObject.AddComponent<LayoutElement>().PreferredWidth = StepPanels.IconSize;
        UiKit.Button(rt, Palette.PanelInset, ArtPaths.Circle);
        var frame = UiKit.Rect(rt, "Select", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(StepPanels.IconSize + 14, StepPanels.IconSize + 14));
        UiKit.Image(frame, Palette.Primary, ArtPaths.Ring);
        frame.SceneObject.SetActive(false);
        var swatch = UiKit.Image(UiKit.Rect(rt, "color", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(StepPanels.IconSize - 30, StepPanels.IconSize - 30)), Color.White, ArtPaths.Circle);
        var view = rt.SceneObject.AddComponent<ChangeColorButtonView>();
        view.colorImage = swatch;
        view.m_selectBG = frame.SceneObject;
        return view;
    }
}
