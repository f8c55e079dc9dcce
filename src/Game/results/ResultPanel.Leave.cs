/*
 * Reset starts one of two routines, the paged reveal of LockPanel_290 or the older chain of
 * separate LockPanels, chosen by V290_QUICK_AWARDS. Both go on through ShowRvOffer to OnOver,
 * which waits for any chest and then calls ShowAd. Each step yields until its own popup is gone,
 * so the screens never overlap. HandBack is the end of the chain, reached directly or as the
 * advert's callback, and it passes control to ResultScene.
 */
using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

// The leaving sequence: the reveals of what unlocked, the optional skin offer and chest, the advert, the hand-back.
public sealed partial class ResultPanel
{
    public const string AdPlacement = "FinalScreenToMainScene";

    bool _leaving;

    /// <summary>Leaves the panel (also the tap-to-continue, which pays nothing); hidden, not switched off, so its routines go on.</summary>
    public void Reset()
    {
        // The continue tap, the thanks button and the video reward all end here; the flag lets
        // only the first start the sequence, as a second would run the reveals and the hand-back
        // twice.
        if (_leaving) return;
        _leaving = true;
        mParticle?.SetActive(false);
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        StartRoutine(GameSettingPrefs.V290_QUICK_AWARDS ? ShowUnlock_290() : ShowUnlock());
    }

    /// <summary>
    /// Zero when there is no ItemManager, which makes the VipTimes comparison fail and skips the
    /// VIP reveal.
    /// </summary>
    static int VipGoodsCount => ItemManager.Instance?.TotalVipDic.Count ?? 0;

    /// <summary>
    /// Needs both unlocked goods and CanShowUnLock, which InitBarIconPercent sets when the day's
    /// bar is full.
    /// </summary>
    static bool NextDayGoods => ItemManager.Instance?.TotalNewUnLock.Count > 0 && OrderStage.Current?.CanShowUnLock == true;

    static bool SelectPhoneMode => GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8;

    IEnumerator ShowUnlock()
    {
        if (GameSettingPrefs.VipTimes < VipGoodsCount && Vip)
        {
            yield return ShowVipUnlock();
            // The panel may be destroyed or merely switched off when it closes, so either one ends
            // the wait.
            if (vipLockPanel.Exists()) yield return Wait.Until(() => !vipLockPanel.Exists() || !vipLockPanel.SceneObject.ActiveSelf);
        }
        if (NextDayGoods)
        {
            var features = GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1);
            if (features != null && LockPanel.Creat() is { } featurePanel)
            {
                featurePanel.InitFeatureBg();
                yield return featurePanel.ShowFeatureItem(features);
                yield return Wait.Until(() => !featurePanel.Exists() || !featurePanel.SceneObject.ActiveSelf);
                // The wait also ends on a panel that was only switched off, so it is removed here
                // before the goods get a panel of their own.
                Destroy(featurePanel.SceneObject);
            }
            yield return ShowUnLockPanel();
        }
        else if (SelectPhoneMode && ItemManager.Instance?.UnLockPhone.Count > 0)
        {
            yield return ShowSelectUnLockPanel();
        }
        yield return ShowRvOffer();
        yield return OnOver();
    }

    IEnumerator ShowUnlock_290()
    {
        // A VIP item is due only after a VIP order and while VipTimes has not reached the number
        // of VIP goods.
        var vip = Vip && GameSettingPrefs.VipTimes < VipGoodsCount;
        var feature = NextDayGoods;
        if (SelectPhoneMode || vip || feature)
        {
            var panel = LockPanel_290.Creat();
            if (panel != null)
            {
                var ended = false;
                // Category pages are asked for in phone-select mode as well as at the end of a
                // day; feature pages only at the end of a day.
                panel.InitAll(vip, feature, SelectPhoneMode || feature);
                panel.OnEnd += () => ended = true;
                // Existence is tested beside the flag because InitAll closes the panel itself when
                // it has no pages, possibly before the handler above is attached.
                yield return Wait.Until(() => ended || !panel.Exists());
            }
        }
        yield return ShowRvOffer();
        yield return OnOver();
    }

    IEnumerator ShowVipUnlock()
    {
        vipLockPanel = LockPanel.Creat();
        if (vipLockPanel == null) yield break;
        vipLockPanel.InitVipBg();
        if (GameSettingPrefs.VipTimes < VipGoodsCount) yield return vipLockPanel.ShowVipItem();
    }

    IEnumerator ShowUnLockPanel()
    {
        var panel = LockPanel.Creat();
        if (panel == null) yield break;
        panel.InitNormalBg();
        yield return panel.ShowItem();
    }

    IEnumerator ShowSelectUnLockPanel()
    {
        var panel = LockPanel.Creat();
        if (panel == null) yield break;
        panel.InitNormalBg();
        yield return panel.ShowSelectPhone();
    }

    IEnumerator ShowRvOffer()
    {
        // The offer is optional: with the setting off, no item to offer or no popup made, the
        // routine ends and the sequence moves on.
        if (!GameSettingPrefs.V290_RV_UNLOCK_OFFERS) yield break;
        var item = RvOfferTool.RandomSkinItem();
        if (item == null) yield break;
        var popup = RvOfferPopup.Create(item);
        if (popup == null) yield break;
        var closed = false;
        popup.OnClose += () => closed = true;
        yield return Wait.Until(() => closed || !popup.Exists());
    }

    IEnumerator OnOver()
    {
        if (ResultScene.Current?.OpenChest() is { } chest)
        {
            Log.Error("OpenChestPopup.Create");
            // The chest must be gone before the advert is asked for, or the two would compete for
            // the screen.
            yield return Wait.Until(() => !chest.Exists());
        }
        ShowAd();
    }

    void ShowAd()
    {
        Log.Error("ShowAd");
        var count = ResultScene.Current?.DailyPhoneCount ?? 1;
        // The next order's position is worked out from the current one because the rate-us test
        // concerns the order the player is about to enter.
        var (day, small) = ResultRules.NextOrder(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, count);
        // Any one of three conditions skips the advert: interstitials switched off, a rate-us
        // milestone coming next, or the unlock offers switched on. The hand-back then happens at
        // once.
        if (!GameSettingPrefs.ShowIntertitial || ResultRules.IsRateUsMilestone(day, small) || GameSettingPrefs.V290_RV_UNLOCK_OFFERS)
        {
            HandBack();
            return;
        }
        // HandBack goes along as the callback, so the next order waits for the advert service to
        // report back.
        StageServices.ShowInterstitials(AdPlacement, HandBack);
    }

    static void HandBack() => ResultScene.Current?.ResetScene();
}
