using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>A step's next button: shown it takes touches at once and fades in; hidden it vanishes at once.</summary>
public sealed class NextButtonView : Component
{
    const float _fadeSpeed = 2f;

    CanvasGroup? canvasGroup;

    CanvasGroup Group => canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    public bool IsShown => Group.Interactable;

    public void Show()
    {
        Group.Interactable = true;
        Group.BlocksRaycasts = true;
    }

    public void Hide()
    {
        Group.Interactable = false;
        Group.BlocksRaycasts = false;
        Group.Alpha = 0f;
    }

    protected override void OnUpdate()
    {
        var g = Group;
        g.Alpha = Math.Clamp(g.Alpha + Time.DeltaTime * (g.Interactable ? _fadeSpeed : -_fadeSpeed), 0f, 1f);
    }
}
