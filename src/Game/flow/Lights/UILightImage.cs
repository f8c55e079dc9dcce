using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The parts of one step light: grey background, tick, highlight and the step's icon.</summary>
public sealed class UILightImage : Component
{
    public const string TemplatePath = "UIPrefabs/UILightImage";

    public SceneObject? Image_Bg;
    public SceneObject? Image_Compelete;
    public SceneObject? Image_CurBg;
    public SceneObject? Image_CurStep;

    /// <summary>The sprite path of the step's icon.</summary>
    public string? Icon;

    public void LinkUI() { }

    public void SetIcon(string? path) => Icon = path ?? Icon;

    public StepLightState State { get; private set; } = StepLightState.Pending;

    public void Show(StepLightState state)
    {
        State = state;
        Image_Bg?.SetActive(state != StepLightState.Current);
        Image_CurStep?.SetActive(true);
        Image_Compelete?.SetActive(state == StepLightState.Done);
        Image_CurBg?.SetActive(state == StepLightState.Current);
        if (state == StepLightState.Done)
        {
            Image_Bg?.Transform.SetAsLastSibling();
            Image_CurStep?.Transform.SetAsFirstSibling();
        }
        else if (state == StepLightState.Pending)
        {
            Image_Bg?.Transform.SetAsFirstSibling();
            Image_CurStep?.Transform.SetAsLastSibling();
        }
    }
}
