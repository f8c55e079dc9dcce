using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The parts of one step light: grey background, tick, highlight and the step's icon.</summary>
public sealed class UILightImage : Component
{
    public Image? Image_Bg;
    public Image? Image_Compelete;
    public Image? Image_CurBg;
    public Image? Image_CurStep;

    public void LinkUI() { }

    public StepLightState State { get; private set; } = StepLightState.Pending;

    public void SetIcon(string? path)
    {
        if (path != null && Image_CurStep != null) Image_CurStep.Sprite = Resources.Load<Sprite>(path);
    }

    public void Show(StepLightState state)
    {
        State = state;
        Image_Bg?.SceneObject.SetActive(state != StepLightState.Current);
        Image_CurStep?.SceneObject.SetActive(true);
        Image_Compelete?.SceneObject.SetActive(state == StepLightState.Done);
        Image_CurBg?.SceneObject.SetActive(state == StepLightState.Current);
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
        // Over a finished step the grey lies on top: it only veils the icon, so the step still shows
        // what it was, marked done by the tick.
        if (Image_Bg != null) Image_Bg.Color = Image_Bg.Color.WithAlpha(state == StepLightState.Done ? DoneVeil : 1f);
    }

    const float DoneVeil = 0.55f;
}
