using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one stencil order on the phone case: it takes the stencil maker, rubs the
/// glue on, sprays each layer's cut-out until the layer is done and lifts, drags the last sheet off,
/// then plays the steps after painting as the spray player does. It reports the moments a window run
/// photographs ("stencil-order: sheet at frame N"): a sheet on the case, the case after two layers,
/// the final peel half way, and the result.
/// </summary>
public sealed class StencilOrderPlayer : SprayOrderPlayer
{
    protected override string LogName => "stencil-order";

    IEnumerator<object?>? _after;

    /// <summary>Keep spraying the first layer with the finger never lifted, so it never completes: for a frame bench.</summary>
    public bool EndlessSpray;

    /// <summary>The finger is down on a sheet that may be sprayed: the frames a bench times.</summary>
    public static bool Spraying => StepPaint.Instance?.Stencil is { Enabled: true } run && run._curStencil != null && !GameSettingPrefs.GlobalMask && Input.GetMouseButton(0);

    /// <summary>
    /// Play for the visit pictures: take a strap rather than the "none" tile, so the case is seen
    /// wearing it, and shake the glitter on thickly, so sequins lie where the pen goes after them.
    /// </summary>
    public bool ForPictures;

    protected override int GlitterPasses => ForPictures ? 4 : 1;

    public static new StencilOrderPlayer Start() => Begin<StencilOrderPlayer>();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Done) return;
        _after ??= ToResult();
        _after.MoveNext();
    }

    /// <summary>After the hands-on work: a keychain to hang, then Next or Continue, until the result is up.</summary>
    IEnumerator<object?> ToResult()
    {
        bool hung = false, strapped = false;
        for (var guard = 0; guard < 80 && !ResultShown(); guard++)
        {
            foreach (var x in Wait(20)) yield return x;
            if (ResultShown()) continue;
            // A strap is taken once: the first open tile of the strap row (the first strap itself when asked to wear one).
            if (!strapped && Straps().Skip(ForPictures ? 1 : 0).FirstOrDefault() is { } strap)
            {
                strapped = true;
                foreach (var x in Tap(Centre(strap.SceneObject))) yield return x;
                foreach (var x in Wait(30)) yield return x;
                Mark("strap");
                continue;
            }
            if (MoveOnButton(hung) is not { } button) continue;
            var hanging = !hung && button.SceneObject.Name == KeychainTile;
            hung |= button.SceneObject.Name == KeychainTile;
            foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
            if (!hanging) continue;
            foreach (var x in Wait(30)) yield return x;
            if (GameSceneManager.Instance?.KeyChain is { } chain && chain.Exists())
                Log.Info($"{LogName}: keychain {chain.Name} {Hex(SideArt.Hue(chain.Name))} at frame {FrameCount}");
            Mark("keychain");
        }
        Mark("result");
        foreach (var x in Wait(90)) yield return x;
        Mark("photo");
        if (ForPictures) foreach (var x in Leave()) yield return x;
        while (true) yield return null;
    }

    static string Hex(Color c)
    {
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return $"#{B(c.R):X2}{B(c.G):X2}{B(c.B):X2}";
    }

    static readonly string[] LeaveOn = ["NoThanksBtn", "NoThanks", "Continue", "ContinueBtn", "Close"];

    static bool Playing(string clip) => CustomerManager.Instance?.PlayerAnim?.GetCurrentAnimatorStateInfo(0).IsName(clip) == true;

    /// <summary>
    /// The plain coins taken and what follows the result passed; marked as she waves with her case
    /// and strap ("handover") and as she walks off wearing them ("leaving").
    /// </summary>
    IEnumerable<object?> Leave()
    {
        for (var guard = 0; guard < 40 && ResultShown() && !Playing("CrossbodyWave"); guard++)
        {
            var button = Runtime.FindObjectsOfType<Button>()
                .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable())
                .FirstOrDefault(b => LeaveOn.Contains(b.SceneObject.Name));
            if (button != null) foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
            foreach (var x in Until(() => !ResultShown() || Playing("CrossbodyWave"), 20)) yield return x;
        }
        foreach (var x in Until(() => Playing("CrossbodyWave"), 600)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        Mark("handover");
        foreach (var x in Until(() => Playing("Crossbodystandby_go"), 600)) yield return x;
        foreach (var x in Wait(25)) yield return x;
        Mark("leaving");
    }

    readonly List<Color> _paints = [];

    /// <summary>The red of the sequins, which the pen must not be mistaken for either.</summary>
    static readonly Color SequinRed = new(0.75f, 0.1f, 0.1f, 1f);

    /// <summary>
    /// For the pictures, the pen swatch on screen least like the stencil's paints and the sequins, so
    /// its ink can be told from them ("stencil-order: pen colour #RRGGBB at frame N").
    /// </summary>
    protected override IEnumerable<object?> PickPen()
    {
        if (!ForPictures || BrushManager.Instance?.MarkPenIconList is not { Count: > 0 } icons) yield break;
        static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
        var best = icons
            .Where(i => i.ActiveInHierarchy && BrushManager.ButtonAt(i, "BrushIcon") is { } b && Centre(b.SceneObject) is var c && c.X > 40 && c.X < Screen.Width - 40)
            .Select(i => (Icon: i, Colour: BrushManager.ImageColor(i, "Color")))
            .OrderByDescending(p => _paints.Append(SequinRed).Min(q => Distance(p.Colour, q)))
            .FirstOrDefault();
        if (best.Icon == null) yield break;
        foreach (var x in Tap(Centre(BrushManager.ButtonAt(best.Icon, "BrushIcon")!.SceneObject))) yield return x;
        foreach (var x in Wait(10)) yield return x;
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        Log.Info($"{LogName}: pen colour #{B(best.Colour.R):X2}{B(best.Colour.G):X2}{B(best.Colour.B):X2} at frame {FrameCount}");
    }

    static readonly string[] MoveOn = [KeychainTile, "Next", "NextBtn", "Confirm", "Continue", "ContinueBtn", "NoThanks", "Close"];

    const string KeychainTile = "Image_Icon";

    static Button? MoveOnButton(bool hung)
    {
        var buttons = Runtime.FindObjectsOfType<Button>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Transform.Parent?.SceneObject.Name != "CommonSelectIcon")
            .ToList();
        foreach (var name in MoveOn.Skip(hung ? 1 : 0))
            if (buttons.FirstOrDefault(b => b.SceneObject.Name == name) is { } found) return found;
        return null;
    }

    static IEnumerable<Button> Straps() => Runtime.FindObjectsOfType<Button>()
        .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Name == KeychainTile && b.SceneObject.Transform.Parent?.SceneObject.GetComponent<CrossBodyStrapItem>() != null
                    && b.SceneObject.Transform.Parent.FindChild("RvButton")?.SceneObject.ActiveInHierarchy != true);

    static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    protected override Button? MakerButton()
    {
        foreach (var b in Runtime.FindObjectsOfType<FeatureItemButtonStencil>())
            if (b.SceneObject.ActiveInHierarchy && b.GetComponent<FeatureItem>()?.Button_bg is { Interactable: true } bg && bg.SceneObject.ActiveInHierarchy)
                return bg;
        return null;
    }

    protected override IEnumerable<object?> Paint(StepPaint paint)
    {
        var run = paint.Stencil;
        if (run == null) yield break;
        foreach (var x in Until(() => run.Enabled && run._curStencil != null && !run.breakUpdate && !GameSettingPrefs.GlobalMask, 600)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        Mark("sheet", photoAfter: 5);
        var layers = run.LayerCount;
        if (EndlessSpray)
        {
            var path = DesignBox(run, true);
            for (var f = 0; ; f++)
            {
                var t = f % 240 / 240f * (path.Length - 1);
                var k = Math.Min(path.Length - 2, (int)t);
                Point(CaseScreen(Vector2.Lerp(path[k], path[k + 1], t - k)), true);
                yield return null;
            }
        }
        for (var guard = 0; guard < 40 && !run.FinalPeelStarted; guard++)
        {
            var layer = run.stencilStep;
            if (BrushManager.Instance?.ActiveToolColor() is { } sprayed) _paints.Add(sprayed);
            foreach (var x in Stroke(DesignBox(run, guard % 2 == 0), 90)) yield return x;
            foreach (var x in Wait(3)) yield return x;
            if (run.stencilStep == layer) continue;
            if (run.stencilStep == 2 && layers > 2)
            {
                // The second sheet has peeled off and the third is not on yet: the case shows two layers.
                foreach (var x in Until(() => run.PeelAmount >= StencilPainting.Lifted - 0.01f, 300)) yield return x;
                Mark("two-layers");
            }
            foreach (var x in Until(() => run.FinalPeelStarted || (!run.breakUpdate && !GameSettingPrefs.GlobalMask), 600)) yield return x;
        }
        foreach (var x in Wait(60)) yield return x;
        Mark("peel-start");
        foreach (var x in DragPeel(run)) yield return x;
        foreach (var x in Until(() => !paint.SceneObject.ActiveInHierarchy, 900)) yield return x;
    }

    /// <summary>Rows over the design's box on the case's back, where every layer's cut-out lies.</summary>
    static Vector2[] DesignBox(StencilPainting run, bool down)
    {
        var y = run._curPhoneConfig?.MaskPos.Y ?? 0;
        float x0 = StencilShapes.Left - 0.5f, x1 = StencilShapes.Right - 0.5f;
        float y0 = y + StencilShapes.Bottom - 0.5f, y1 = y + StencilShapes.Top - 0.5f;
        var pts = new List<Vector2>();
        const int rows = 12;
        for (var i = 0; i <= rows; i++)
        {
            var t = down ? 1 - i / (float)rows : i / (float)rows;
            var yy = y0 + (y1 - y0) * t;
            pts.Add(new Vector2(i % 2 == 0 ? x0 : x1, yy));
            pts.Add(new Vector2(i % 2 == 0 ? x1 : x0, yy));
        }
        return pts.ToArray();
    }
}
