using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

// The two-customer choice: a normal customer stands beside the VIP and a tap on either chooses.
public sealed partial class VipPanel
{
    public RectTransform? vipStartButton;
    public RectTransform? vipUnstartButton;
    public RectTransform? startButtonBg;
    public SceneObject? secondButton;
    public SceneObject? startArrow;
    public SceneObject? unstartArrow;
    public SceneObject? skipButton;
    public Sprite? bgSprite;

    public static readonly Vector2 SelectStartPosition = new(175, 320);

    bool _choosing;

    /// <summary>The choice's layout: no skip, the other customer's button, arrows at the start, a smaller start card.</summary>
    void SetButton()
    {
        skipButton?.SetActive(false);
        secondButton?.SetActive(true);
        startArrow?.SetActive(true);
        unstartArrow?.SetActive(true);
        secondButton?.GetComponent<Button>()?.OnClick.AddListener(SecondButtonCallBack);
        if (startButtonBg != null)
        {
            startButtonBg.LocalScale = new Vector3(0.9f);
            startButtonBg.FindChild("Title")?.SceneObject.SetActive(false);
            if (startButtonBg.FindChild("Grid") is RectTransform grid) grid.AnchoredPosition = new Vector2(-2, -34);
            startButtonBg.AnchoredPosition = new Vector2(0, -80);
            if (bgSprite != null && startButtonBg.SceneObject.GetComponent<Image>() is { } bg) bg.Sprite = bgSprite;
        }
        if (vipStartButton != null) vipStartButton.AnchoredPosition = SelectStartPosition;
        if (vipUnstartButton != null) vipUnstartButton.AnchoredPosition = SelectStartPosition;
        SceneObject.DelayedCall(0.5f, SetEvent);
        if (vipStartButton?.SceneObject.GetComponentInChildren<AnimatedButtonViewL>() is { } pulse) pulse.magnitude = 0.05f;
    }

    /// <summary>A tap on the VIP starts her order by video (while the video start shows); a tap on the other customer takes her.</summary>
    void SetEvent()
    {
        if (_skipped || _choosing) return;
        Customer?.TakeCustomerTaps(() =>
        {
            if (m_StartBtn.Exists() && m_StartBtn.SceneObject.ActiveSelf) OnRvClick();
        }, SecondButtonCallBack);
    }

    void SecondButtonCallBack()
    {
        if (_choosing || _skipped) return;
        _choosing = true;
        Customer?.TakeCustomerTaps(null, null);
        m_StartBtn?.SceneObject.SetActive(false);
        m_UnStartBtn?.SceneObject.SetActive(false);
        startButtonBg?.SceneObject.SetActive(false);
        secondButton?.SetActive(false);
        var angry = Customer?.Play("angry") ?? 0f;
        SceneObject.DelayedCall(angry, () => Customer?.UseSecondCustomer());
    }

    /// <summary>The flow swapped the other customer in: the VIP counts as skipped, as a skip would.</summary>
    void UseSecondCustomer()
    {
        GameDBManager.Instance?.normalData?.AddSkipData(new VipSkipInfo(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, true));
        Customer?.RebuildOrder();
        GameSettingPrefs.CaseTotalToVip++;
        GameSettingPrefs.VipTotalTimes++;
        if (GameSettingPrefs.AuctionGame) AuctionManager.SaveState(true);
        Customer?.MarkVipSkipped();
        if (SceneObject.Exists()) Destroy(SceneObject);
    }
}
