using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>A button that requests one marble sub-state; when it may be pressed is up to the panel it sits on.</summary>
public sealed class StartMarblePaintingStepButtonView : Component
{
    public static event Action<MarblePaintingSubState> RequestMarblePaintingStep = _ => { };

    internal static void ResetStatics() => RequestMarblePaintingStep = _ => { };

    public MarblePaintingSubState stepToStart;
    Button? _button;

    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnButtonClicked);
    }

    protected override void OnDestroyed() => _button?.OnClick.RemoveListener(OnButtonClicked);

    public void OnButtonClicked() => RequestMarblePaintingStep(stepToStart);
}
