/*
 * Turns a finished countdown into a paid reward in two taps. The HUD's claim button runs
 * OpenGainPopup, which swaps the HUD for the pop-up and moves the reward picture into it; the
 * pop-up's button appears once that move ends, and its tap runs Claim. Claim saves the progress,
 * gives the keychain or coins, stops the shared clock and hides the HUD's object after a delay.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

// The claim of a ready reward: its pop-up, the pay-out and the step after it.
public sealed partial class ShortTimeHUD
{
    void OpenGainPopup()
    {
        var step = m_ProgresssData;
        if (step == null) return;
        m_Hud?.SceneObject.SetActive(false);
        m_GainPopup?.SetActive(true);
        EventManager.ShortTimedEvent_AwardClaimRequest(AwardType(step), Amount(step), Saved.MissionID);
        if (step.Reward == ShortTimedReward.Coin && m_CoinDisplay != null && m_RewardContent != null)
        {
            m_CoinDisplay.Transform.SetParent(m_RewardContent.Transform, true);
            m_CoinDisplay.Transform.LocalScale = new Vector3(3);
        }
        var holder = m_GainPopup?.Transform.FindChild("Fitter/Root/Item");
        // Without the picture or its holder there is no move to wait for, so the claim button
        // shows at once and the reward can still be taken.
        if (m_RewardContent?.RectTransform is not { } reward || holder == null)
        {
            m_GainPopupClaim?.SceneObject.SetActive(true);
            return;
        }
        reward.SetParent(holder, true);
        reward.ScaleTo(1f, 0.3f);
        reward.AnchorPosTo(Vector2.Zero, 0.3f).OnComplete(() => m_GainPopupClaim?.SceneObject.SetActive(true));
    }

    void Claim()
    {
        var step = m_ProgresssData;
        if (step == null || !runing) return;
        Haptics.Play(HapticType.HeavyImpact);
        var save = ShortTimedSaveData.GetInstance();
        save.UnlockNextReward();
        save.ShortTimedIsReady(false);
        // Only a keychain step gives its keychain, and only once: a coin step's id is no keychain.
        var owned = KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeychainData;
        if (step.Reward == ShortTimedReward.KeyChain && !owned.Contains(step.ID)) KeychainSaveData.GetInstance().GainNewKeychain(step.ID);
        // Claim tests this flag on entry, so clearing it makes a second tap pay nothing, and it
        // lets the next StartClock begin a new count.
        runing = false;
        m_GainPopupClaim?.SceneObject.SetActive(false);
        if (step.Reward == ShortTimedReward.KeyChain) this.DelayedCall(1f, () => SceneObject.SetActive(false));
        else
        {
            var credit = CoinFlight.Pay(step.CoinCount, m_originPos, m_TargetPos);
            this.DelayedCall(credit + 0.5f, () => SceneObject.SetActive(false));
        }
        EventManager.ShortTimedEvent_AwardClaim(AwardType(step), Amount(step), Saved.MissionID);
    }
}
