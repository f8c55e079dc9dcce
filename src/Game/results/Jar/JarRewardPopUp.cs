/*
 * Runs the day's coin jar from display to hand-back. Creat only makes the pop-up; Init must follow
 * to read the jar's amount, hook the video button and schedule the decline text. A successful
 * video goes through ShowCoinReward to FlyCoin, which books the coins and then closes, while
 * declining goes straight to CloseThis. Both paths meet there: the panel is hidden and PlayAd
 * passes control to the scene reset held by JarHandBack.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>
/// The day-complete coin jar: a video pays the jar's coins for the day, and after 3.5 s the player may
/// decline. Either way it closes and hands back through the end-of-result advert.
/// </summary>
public sealed class JarRewardPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/CoinReward";
    public const string Location = "TipsJarReward";
    public const string AdPlacement = "FinalScreenToMainScene";

    public CoinReward? ui;
    public CommonRvButton? _mRvButton;
    public int tweenId;
    public int curCoinNum;

    /// <summary>
    /// Kept apart from _paid because paying and closing happen at different times: the decline text
    /// can still be tapped while paid coins are in flight.
    /// </summary>
    bool _handedBack;
    bool _paid;

    public static JarRewardPopUp? Creat() =>
        LoadTool.Instantiate<JarRewardPopUp>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);

    /// <summary>The jar's coins on the current day: days past the table read the key 26.</summary>
    public static int CoinsOfToday()
    {
        // The day itself still counts as inside the table when ShowDay equals MAXDAY; only a
        // greater value switches to the shared key.
        var jar = SingletonTool<VardleGLDData>.GetInstance();
        return jar.JarCoins(GameSettingPrefs.ShowDay > GameSettingPrefs.MAXDAY ? VardleGLDData.JarAfterLastDay : GameSettingPrefs.GLDDayIndex);
    }

    public void Init()
    {
        Anim();
        _mRvButton = GetComponent<CommonRvButton>();
        ui = GetComponent<CoinReward>();
        EventManager.SendRvEvent("rvImpression", Location, false);
        // Read once, so the amount shown is also the amount paid later.
        curCoinNum = CoinsOfToday();
        if (ui?.Text_curcoin != null) ui.Text_curcoin.Content = curCoinNum.ToString(CultureInfo.InvariantCulture);
        if (ui?.Text_title != null)
            ui.Text_title.Content = string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_complete"), GameSettingPrefs.DayIndex);
        if (_mRvButton != null) _mRvButton.OnRvCallBack += ShowCoinReward;
        Log.Info("绑定委托");
        SceneObject.DelayedCall(GameSettingPrefs.WaitTime, () =>
        {
            ui?.Text_nonneed?.SceneObject.SetActive(true);
            ui?.Text_nonneed?.GetComponent<CaseStudio.Engine.UI.Button>()?.OnClick.AddListener(CloseThis);
        });
    }

    void Anim()
    {
        var group = GetComponent<CaseStudio.Engine.UI.CanvasGroup>();
        if (group != null)
        {
            group.Alpha = 0f;
            Tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, 0.15f).SetEase(Ease.InQuad).SetUpdate(true).SetTarget(SceneObject);
        }
        Transform.LocalScale = Vector3.Zero;
        Tweens.To(() => Transform.LocalScale, s => Transform.LocalScale = s, Vector3.One, 0.15f).SetEase(Ease.InQuad).SetUpdate(true).SetTarget(SceneObject);
    }

    /// <summary>
    /// A report of false leaves _paid unset, so a later successful video can still pay.
    /// </summary>
    public void ShowCoinReward(bool show)
    {
        Log.Info("开始jar奖励" + show);
        // One jar pays once, whatever else the video button reports.
        if (!show || _paid) return;
        _paid = true;
        Log.Info("jar奖励回调" + show);
        Tweens.KillById(tweenId);
        StartRoutine(FlyCoin(curCoinNum, ui?.image_coin3?.Transform));
    }

    IEnumerator FlyCoin(int pNum, Transform? pTra)
    {
        Log.Info("开始飞金币jar");
        var burst = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, Transform, LoadTool.TransStayOption.Local);
        var landing = FlyCoinLanding;
        if (burst != null)
        {
            if (pTra.Exists()) burst.Transform.Position = pTra.Position;
            // Closing waits for the burst's own end, whereas the credit below runs on the landing
            // time.
            burst.FlyEnd = CloseThis;
            burst.StartRoutine(burst.FlyCoinMethod(ui?.Image_coinicon?.Transform.Position ?? Transform.Position));
            if (burst.first) landing = burst.FirstFlytoTime;
        }
        // The credit is not tied to the pop-up: a hand-back during the flight still pays the jar.
        Tweens.DelayedCall(landing, () => GameSettingPrefs.CoinCount += pNum);
        // Without a burst nothing would call FlyEnd, so a timer closes the pop-up; landing is then
        // still the default 0.85 s, the same delay as the credit.
        if (burst == null) Tweens.DelayedCall(landing, CloseThis);
        yield return Wait.Seconds(1f);
    }

    /// <summary>The first coin's landing when the burst cannot say.</summary>
    const float FlyCoinLanding = 0.85f;

    public void CloseThis()
    {
        // A decline during the flight gets here first and FlyEnd calls again; the flag keeps the
        // advert and scene reset to one run.
        if (_handedBack) return;
        _handedBack = true;
        Log.Info("关闭金币弹窗");
        Transform.LocalScale = Vector3.Zero;
        PlayAd();
    }

    public void PlayAd()
    {
        var reset = JarHandBack.ResetScene;
        if (!GameSettingPrefs.ShowIntertitial)
        {
            reset?.Invoke();
            return;
        }
        Log.Info("播放jar广告");
        // A due rate-us prompt skips the advert and resets at once; otherwise the reset is handed
        // to the advert call as its callback.
        if (JarHandBack.RateUsDue?.Invoke() == true) reset?.Invoke();
        else StageServices.ShowInterstitials(AdPlacement, reset);
    }

    protected override void OnDestroyed()
    {
        if (_mRvButton != null) _mRvButton.OnRvCallBack -= ShowCoinReward;
    }
}
