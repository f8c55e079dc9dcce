using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>The marble work on its own, outside an order: the controller, its tank and panels, pouring begun.</summary>
public sealed class MarbleRig
{
    public readonly HeadlessHost Host;
    public readonly MarblePaintingController Controller;
    public readonly List<string> Events = new();

    public MarbleRig(bool pour = true)
    {
        Host = GameHarness.Fresh();
        CaseStudio.Game.Art.GameArt.Register(); // the swatches' shapes
        PaintResources.Register(); // the gradient paints
        var root = new SceneObject("Root");
        var phoneRoot = SceneObject.Create("PhoneRoot", root.Transform);
        Controller = MarbleTemplates.Build(root.Transform, phoneRoot.Transform);
        Host.Frame();
        MarblePaintingController.StepStarted += s => Events.Add("started " + s);
        MarblePaintingController.StepFinished += s => Events.Add("finished " + s);
        MarblePaintingController.RequestSimulationStart += () => Events.Add("simulate");
        PouringController.RequestDroplet += () => Droplets++;
        if (!pour) return;
        Controller.uiRoot!.SetActive(true);
        Controller.DoStepRequested(MarblePaintingSubState.Pouring);
        Host.Frame();
    }

    public int Droplets { get; private set; }

    public T Part<T>() where T : Component => Controller.GetComponent<T>() ?? Controller.GetComponentInChildren<T>(true)!;

    public PouringController Pouring => Part<PouringController>();
    public CircleFluidsController Rings => Part<CircleFluidsController>();
    public StiringController Stiring => Part<StiringController>();

    /// <summary>A tap at a height of the screen, as a share of it from the bottom.</summary>
    public void TapAt(float height) => Host.Tap(new Vector2(Screen.Width / 2f, height * Screen.Height));

    public void Press(SceneObject ui)
    {
        Engine.UI.UISystem.UpdateLayout();
        var rt = ui.RectTransform!;
        Host.Tap(rt.LocalToScreen(rt.Rect.Center));
    }

    public ChangeColorButtonView Paint(int index) => Controller.GetComponentsInChildren<ChangeColorButtonView>(true)[index];

    public Engine.UI.Button StirButton => Part<PouringFinishedDelayedButton>().GetComponent<Engine.UI.Button>()!;

    /// <summary>Pours until <paramref name="count"/> droplets fell, a tap every 1.1 s.</summary>
    public void PourDroplets(int count)
    {
        while (Droplets < count)
        {
            Host.Seconds(1.1f);
            TapAt(0.6f);
        }
    }
}
