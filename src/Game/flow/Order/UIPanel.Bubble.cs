using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The customer's speech bubble: the wanted phone as a picture, or what she says.
public sealed partial class UIPanel
{
    /// <summary>Where the bubble sits, and how big its background is, once a VIP or revenge panel has started.</summary>
    static readonly Vector3 ClosedBubblePosition = new(277.27f, 292f, 0f);
    const float ClosedTipScale = 0.598f;

    /// <summary>Readies the side panels, fills the bubble with the order and pops it in.</summary>
    void InitBubbleEvent()
    {
        if (VipPopUp.Exists()) VipPopUp.Init();
        if (revengePanel.Exists()) revengePanel.Init();
        if (!QiPaoVanvasGroup.Exists())
        {
            if (m_StartButton != null) m_StartButton.Interactable = true;
            return;
        }
        SetBubbleContent();
        PopUpBubble();
    }

    /// <summary>The bubble fades and grows in; the start button takes taps once it is fully in.</summary>
    void PopUpBubble()
    {
        var bubble = QiPaoVanvasGroup;
        if (!bubble.Exists()) return;
        BubblePop.Show(bubble, AlphaAniTime, alphaHideType, scaleHideType, () =>
        {
            if (m_StartButton != null) m_StartButton.Interactable = true;
            Log.Info("order bubble shown"); // the start-up benchmark times the way in to this line
        });
    }

    /// <summary>The revenge customer and a VIP speak, so does anyone who wants a matching set; others show the phone.</summary>
    void SetBubbleContent()
    {
        var speech = Speech();
        if (speech != null && m_SpeekText != null)
        {
            SetSpeakTxt();
            m_SpeekText.Content = speech;
            if (RevengeManger.LevelRevengeEnable()) m_SpeekText.ResizeTextForBestFit = true;
            return;
        }
        m_SpeekText?.SceneObject.SetActive(false);
        var icon = BubblePart("TipQP/Icon");
        icon?.SceneObject.SetActive(true);
        SetBubbleBackground("WW1/Bubble/popup_bg");
        var phone = MissionManager.Instance?.PaintPhoneData.Sprite;
        if (icon != null && !string.IsNullOrEmpty(phone)) icon.Sprite = Resources.Load<Sprite>(phone);
    }

    /// <summary>What the customer says, or null when her bubble shows the wanted phone.</summary>
    static string? Speech()
    {
        var set = GameSceneManager.IsTwoCaseOrder;
        if (RevengeManger.LevelRevengeEnable()) return RevengeManger.GetCustomerData().des;
        if (!IsVip) return set ? MatchingSetAsk : null;
        if (set) return MatchingSetAsk;
        var speeches = CustomerManager.VipCustomData.VipSpeek;
        return speeches.Count == 0 ? null : LocalizationMgr.GetLocalization(speeches[Rand.Range(0, speeches.Count)]);
    }

    /// <summary>The bubble in speech mode: the speech background, no phone picture, the text shown.</summary>
    void SetSpeakTxt()
    {
        SetBubbleBackground("WW1/Bubble/popup_bg_speek");
        BubblePart("TipQP/Icon")?.SceneObject.SetActive(false);
        m_SpeekText?.SceneObject.SetActive(true);
    }

    void SetBubbleBackground(string sprite)
    {
        if (BubblePart("TipQP") is { } background) background.Sprite = Resources.Load<Sprite>(sprite);
    }

    Image? BubblePart(string path) => QiPaoVanvasGroup.Exists() ? QiPaoVanvasGroup.Transform.FindChild(path)?.SceneObject.GetComponent<Image>() : null;

    /// <summary>Hides the speech bubble; a VIP or revenge customer turned away takes it with her.</summary>
    public void HideBubble()
    {
        if (QiPaoVanvasGroup.Exists()) QiPaoVanvasGroup.SceneObject.SetActive(false);
    }

    /// <summary>Moves the bubble aside and shrinks its background once a VIP or revenge panel starts.</summary>
    public void CloseQiPaoCanvasGroup()
    {
        if (QiPaoVanvasGroup.Exists())
        {
            QiPaoVanvasGroup.Transform.LocalPosition = ClosedBubblePosition;
            if (QiPaoVanvasGroup.Transform.FindChild("TipQP") is { } tip) tip.LocalScale = new Vector3(ClosedTipScale);
        }
        GameSceneManager.Instance?.NativeCampaignToggler?.SceneObject.SetActive(false);
    }
}
