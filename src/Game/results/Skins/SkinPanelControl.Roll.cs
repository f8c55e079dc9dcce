using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

// The roll for a new skin, its offer in the new-skin pop-up, and the video that gives coins.
public sealed partial class SkinPanelControl
{
    public const int MinFlashSteps = 4;
    public const int MaxFlashSteps = 9;
    public const float FlashStepSeconds = 0.2f;

    GainNewSkinPopup? _offer;

    /// <summary>A roll without taking coins.</summary>
    public void DoRandomSkin() => StartRoutine(ShowRandomAnim());

    void OnCoinButton()
    {
        if (m_shield != null && m_shield.ActiveSelf) return;
        if (Skins?.IsAllUnlock(m_curSelectType) != false || GameSettingPrefs.CoinCount < m_CostCoinCount) return;
        GameSettingPrefs.CoinCount -= m_CostCoinCount;
        StartRoutine(ShowRandomAnim());
    }

    IEnumerator ShowRandomAnim()
    {
        m_shield?.SetActive(true);
        var pool = m_itemContents.Where(t => t.SceneObject.ActiveSelf && t.m_data is { IsLocked: true }).ToList();
        var skins = Skins;
        if (skins?.TempGainSkin is { } declined)
        {
            pool.RemoveAll(t => t.m_data == declined);
            skins.TempGainSkin = null;
        }
        if (pool.Count == 0)
        {
            // Nothing left to land on: the roll ends with the shop open again.
            m_shield?.SetActive(false);
            yield break;
        }
        if (pool.Count == 1)
        {
            Offer(pool[0], last: true);
            yield break;
        }
        var steps = Rand.Range(MinFlashSteps, MaxFlashSteps + 1);
        SkinItem? picked = null;
        for (var i = 0; i < steps; i++)
        {
            SkinItem next;
            do next = pool[Rand.Range(0, pool.Count)];
            while (next == picked);
            picked = next;
            picked.PlayIntention();
            yield return Wait.Seconds(FlashStepSeconds);
        }
        Offer(picked!, last: false);
    }

    void Offer(SkinItem tile, bool last)
    {
        var skin = tile.m_data!;
        if (Skins is { } skins) skins.TempGainSkin = skin;
        _offer = GainNewSkinPopup.Create(skin);
        if (_offer == null)
        {
            // Without the pop-up the roll still pays what it cost.
            OnNewSkinPopupClose(true);
            return;
        }
        _offer.OnClosePopup += OnNewSkinPopupClose;
        if (last) _offer.SetRVDisable();
    }

    void OnNewSkinPopupClose(bool pGain)
    {
        _offer = null;
        if (!this.Exists()) return;
        m_shield?.SetActive(false);
        if (!pGain)
        {
            StartRoutine(ShowRandomAnim());
            return;
        }
        var skins = Skins;
        var gained = skins?.TempGainSkin;
        if (skins == null || gained == null) return;
        skins.GainSkin();
        m_itemContents.FirstOrDefault(t => t.m_data == gained)?.ShowNewGain();
        skins.TempGainSkin = null;
        RefreshItems();
        RefreshButtons(withVideo: false);
    }

    void OnRvButton()
    {
        EventManager.SendRvEvent("rvClicked", m_rvKey, true);
        var location = m_rvKey;
        StageServices.ShowRewarded(location, watched =>
        {
            if (!watched) return;
            EventManager.SendRvEvent("rvWatched", location, true);
            FlyCoins(m_RvGainCoinCount);
        });
    }

    /// <summary>
    /// The video's coins are the player's once it was watched, so they are credited at once; the coins
    /// only fly for the show, and a shop closed mid-flight loses none.
    /// </summary>
    void FlyCoins(int amount)
    {
        GameSettingPrefs.CoinCount += amount;
        EventManager.CoinsGained(amount);
        if (!this.Exists()) return;
        RefreshButtons(withVideo: true);
        var burst = m_TargetPos != null ? LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, Transform, LoadTool.TransStayOption.Local) : null;
        if (burst == null || m_TargetPos == null) return;
        if (m_originPos.Exists()) burst.Transform.Position = m_originPos.Position;
        burst.StartRoutine(burst.FlyCoinMethod(m_TargetPos.Position));
    }
}
