/*
 * Fades a canvas group in or out as MarblePaintingController reports that a sub-state has started
 * or finished. The two handlers compare the reported sub-state with the panel's own and call Open
 * or Close, which set the flag, the starting alpha and the input switches at once. OnUpdate then
 * moves the alpha towards the end that the flag names.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>A marble panel bound to one sub-state: it fades in as that sub-state starts and out as it finishes.</summary>
public sealed class MarblePaintingWindow : Component
{
    public const float FadeSpeed = 5f;

    public MarblePaintingSubState assosiatedStep;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    CanvasGroup? _canvasGroup;
    bool _isOpen;

    public bool IsOpen => _isOpen;

    protected override void OnCreate()
    {
        _canvasGroup = GetComponent<CanvasGroup>();
        MarblePaintingController.StepStarted += OnStepStarted;
        MarblePaintingController.StepFinished += OnStepFinished;
        // The larger text is switched on only when there is an old text to hide.
        if (!GameSettingPrefs.V320_bigger_instructions || chooseText == null) return;
        chooseText.SetActive(false);
        newChooseText?.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.StepStarted -= OnStepStarted;
        MarblePaintingController.StepFinished -= OnStepFinished;
    }

    public void OnStepStarted(MarblePaintingSubState step)
    {
        if (step == assosiatedStep) Open();
    }

    public void OnStepFinished(MarblePaintingSubState step)
    {
        if (step == assosiatedStep) Close();
    }

    public void Open()
    {
        _isOpen = true;
        if (_canvasGroup == null) return;
        // Starting from clear gives the fade its full length, 1 / 5 = 0.2 seconds, while the panel
        // takes input from the first frame.
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = true;
        _canvasGroup.BlocksRaycasts = true;
    }

    public void Close()
    {
        _isOpen = false;
        if (_canvasGroup == null) return;
        _canvasGroup.Alpha = 1f;
        _canvasGroup.Interactable = false;
        _canvasGroup.BlocksRaycasts = false;
    }

    protected override void OnUpdate()
    {
        if (_canvasGroup == null) return;
        var step = Time.DeltaTime * FadeSpeed;
        _canvasGroup.Alpha = Math.Clamp(_canvasGroup.Alpha + (_isOpen ? step : -step), 0f, 1f);
    }
}
