using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

// The two-customer choice: a normal customer stands beside the rude one and a tap on either chooses.
public sealed partial class RevengePanel
{
    public SceneObject? skipButton;
    public AnimatedButtonViewL? startButtonAni;
    public SceneObject? secondButton;
    public SceneObject? startArrow;
    public SceneObject? unstartArrow;

    public static readonly Vector2 SelectStartPosition = new(175, 310);

    bool _choosing;

    void SetButton()
    {
        if (Customer != null)
        {
            Customer.UseSecondCallBack = UseSecondCustomer;
            Customer.CloseBubbles();
        }
        skipButton?.SetActive(false);
        secondButton?.SetActive(true);
        startArrow?.SetActive(true);
        unstartArrow?.SetActive(true);
        secondButton?.GetComponentInChildren<Button>()?.OnClick.AddListener(SecondButtonCallBack);
        if (m_FreeStartBtn?.Transform.Parent is RectTransform group) group.AnchoredPosition = SelectStartPosition;
        if (startButtonAni != null) startButtonAni.magnitude = 0.05f;
        SceneObject.DelayedCall(0.5f, SetEvent);
    }

    /// <summary>A tap on the rude customer starts her order; a tap on the other customer takes her.</summary>
    void SetEvent()
    {
        if (_skipped || _started || _choosing) return;
        Customer?.TakeCustomerTaps(StartRevengeGame, SecondButtonCallBack);
    }

    void SecondButtonCallBack()
    {
        if (_choosing || _skipped || _started) return;
        _choosing = true;
        Customer?.TakeCustomerTaps(null, null);
        m_FreeStartBtn?.SceneObject.SetActive(false);
        secondButton?.SetActive(false);
        var angry = Customer?.Play("angry") ?? 0f;
        SceneObject.DelayedCall(angry, () => Customer?.UseSecondCustomer());
    }

    /// <summary>Taking the other customer finishes this revenge: the next rude customer is the next one in turn.</summary>
    void UseSecondCustomer()
    {
        var saved = new RevengeSaveMode();
        saved.LevelRevengeFinished = true;
        if (RevengeManger.Instance is { } revenge) revenge.useSecond = true;
        saved.RevengeLevelFinishedTimes++;
        if (SceneObject.Exists()) Destroy(SceneObject);
    }
}
