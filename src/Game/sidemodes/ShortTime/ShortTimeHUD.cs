/*
 * Shows the timed reward on the HUD and drives its clock. Create makes a HUD or shows the existing
 * one again; Init picks the saved step, resets the view and starts the Countdown routine, which
 * ticks the shared static fields and ends in EndCountdown. That marks the reward ready in the
 * save, and ShowReady brings up the claim button. The saved ready flag tells a new HUD to skip the
 * wait. Destroy only hides the HUD, so the countdown keeps running behind it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The short-time event: a HUD clock counts the current step's time down; then it offers the step's
/// coins or keychain, and a tap claims them and moves the event to its next step. The clock runs in
/// class-wide fields, so it goes on across scene reloads within a run.
/// </summary>
public sealed partial class ShortTimeHUD : Component
{
    public const string TemplatePath = "UIPrefabs/ShortTimedEvent";

    /// <summary>The event's switch, taken from the build's switches where the rooms are composed; off in this game, so no HUD is made.</summary>
    public static bool EventOn { get; set; }

    static ShortTimeHUD? target;
    static int count, minute, second, total;
    static float ctime;
    static bool runing;

    public AnimatedButtonViewL? m_Hud;
    public SceneObject? m_GainPopup;
    public Button? m_GainPopupClaim;
    public ParticleSystem? m_Stars;
    public SceneObject? m_RewardContent;
    public SceneObject? m_CoinDisplay;
    public SceneObject? m_Circles;
    public Image? m_CutCircle;
    public Text? m_text;
    public Button? m_Claim;
    public Transform? m_TargetPos;
    public Transform? m_originPos;
    public bool hide;
    public float EndTime;
    public ShortTimed? m_ProgresssData;

    /// <summary>
    /// Clearing runing makes the next StartClock load a full step time instead of carrying on from
    /// the old count. EventOn keeps its value.
    /// </summary>
    internal static void ResetStatics()
    {
        target = null;
        count = minute = second = total = 0;
        ctime = 0;
        runing = false;
    }

    static bool On => GameSettingPrefs.DayIndex >= 2 && EventOn;

    static ShortTimedSaveStruct Saved => ShortTimedSaveData.GetInstance().shortTimeSaveStruct;

    public static int SecondsLeft => count;

    public static ShortTimeHUD? Create(bool isAdaptive)
    {
        if (!On) return null;
        // The static reference can point to a HUD that has since been destroyed, so it is tested
        // with Exists before reuse; otherwise a new one is built.
        if (target.Exists())
        {
            target.HUDShow(isAdaptive);
            return target;
        }
        Log.Error("ShortTimeHUD  Create ...........");
        var hud = LoadTool.Instantiate<ShortTimeHUD>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Local);
        if (hud == null) return null;
        hud.Init();
        target = hud;
        return hud;
    }

    public static void Destroy()
    {
        if (GameSettingPrefs.DayIndex > 1 && EventOn && target.Exists()) target.HUDHide();
    }

    CanvasGroup Group => GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    /// <summary>
    /// Hides through alpha and leaves the object active, so the countdown routine goes on; hide
    /// also keeps ShowReady from starting the stars while nothing is visible.
    /// </summary>
    public void HUDHide()
    {
        hide = true;
        Group.Alpha = 0;
        if (m_Claim != null) m_Claim.Interactable = false;
        if (Saved.IsReady) m_Stars?.SceneObject.SetActive(false);
    }

    public void HUDShow(bool isAdaptive)
    {
        hide = false;
        Group.Alpha = 1;
        if (m_Claim != null) m_Claim.Interactable = true;
        if (Saved.IsReady && m_Stars != null)
        {
            m_Stars.SceneObject.SetActive(true);
            m_Stars.Play();
        }
        if (!isAdaptive || m_Hud?.RectTransform is not { } rt) return;
        rt.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rt.AnchoredPosition = new Vector2(-301, 344);
    }

    void Init()
    {
        m_Claim?.OnClick.AddListener(OpenGainPopup);
        m_GainPopupClaim?.OnClick.AddListener(Claim);
        var steps = KeychainGLDData.GetInstance().ShortTimedDic;
        if (steps.Count == 0) return;
        // Once the completed count reaches the number of steps, the first step is offered: with 4
        // steps, counts 0 to 3 pick their own step, and 4 or 5 both pick steps[0].
        m_ProgresssData = Saved.CompleteTimes < steps.Count ? steps[Saved.CompleteTimes] : steps[0];
        ShowStep();
        StartClock();
        Entrance();
    }

    void ShowStep()
    {
        var step = m_ProgresssData!;
        var keychain = step.Reward == ShortTimedReward.KeyChain;
        m_CoinDisplay?.SetActive(!keychain);
        if (!keychain && m_CoinDisplay?.Transform.FindChild("coin/coin")?.GetComponent<Text>() is { } coins)
            coins.Content = step.CoinCount.ToString(CultureInfo.InvariantCulture);
        if (m_RewardContent != null) m_RewardContent.Transform.LocalScale = new Vector3(keychain ? 0.25f : 0.28f);
        if (m_text != null) m_text.Content = "";
        if (m_CutCircle != null) m_CutCircle.FillAmount = 1;
        if (m_RewardContent?.GetComponent<Image>() is { } icon) Util.SetSprite(icon, IconPath(step), true);
        m_Circles?.SetActive(true);
        m_Claim?.SceneObject.SetActive(false);
        m_Stars?.Stop();
    }

    public static string IconPath(ShortTimed step) => "UI/ShortTimeEvent/" + step.ID;

    static string AwardType(ShortTimed step) => step.Reward == ShortTimedReward.KeyChain ? "KeyChain" : "Coin";

    static int Amount(ShortTimed step) => step.Reward == ShortTimedReward.KeyChain ? 1 : step.CoinCount;

    /// <summary>
    /// Handles three cases: a new count loads the step's time, a count already running is left as
    /// it is for a rebuilt HUD, and a reward saved as ready sets the count to zero so that
    /// Countdown ends without waiting.
    /// </summary>
    void StartClock()
    {
        var step = m_ProgresssData!;
        if (!runing)
        {
            minute = step.Time / 60;
            second = 0;
            ctime = 0;
            count = total = step.Time;
            runing = true;
            Log.Info("short time Event start");
            if (!Saved.IsReady)
            {
                ShortTimedSaveData.GetInstance().SetMissionID(GameSettingPrefs.Level - 1);
                EventManager.ShortTimedEvent_Started(step.Time, AwardType(step), Amount(step), Saved.MissionID);
            }
        }
        if (Saved.IsReady)
        {
            // Tick below takes the count to -1, so Countdown's loop is skipped; Display clamps the
            // negative seconds and shows 0:00.
            minute = second = count = 0;
            ctime = 0;
            total = step.Time;
            runing = true;
        }
        Tick();
        StartRoutine(Countdown());
    }

    /// <summary>
    /// Takes one second off and splits the rest: a 120-second step shows 1:59 right after
    /// StartClock, as 119 gives minute 1 and second 59.
    /// </summary>
    static void Tick()
    {
        count--;
        minute = count / 60;
        second = count - 60 * minute;
    }

    public static string Display(int minutes, int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}", Math.Max(0, minutes), Math.Max(0, seconds));

    void Refresh()
    {
        if (m_text != null) m_text.Content = Display(minute, second);
        if (m_CutCircle != null) m_CutCircle.FillAmount = total <= 0 ? 0 : (float)count / total;
    }

    IEnumerator Countdown()
    {
        Refresh();
        while (count > 0)
        {
            // Frame times add up until a full second has passed, with at most one tick a frame.
            // Because the sum is static, a rebuilt HUD continues the second already begun.
            ctime += Time.DeltaTime;
            if (ctime >= 1f)
            {
                Tick();
                Refresh();
                ctime = 0;
            }
            yield return null;
        }
        yield return null;
        EndCountdown();
    }

    void EndCountdown()
    {
        // The flag is read before it is set below, so the ended event goes out only when the count
        // has just run out, and not when a HUD is rebuilt over a waiting reward.
        var wasReady = Saved.IsReady;
        if (wasReady) ShowReady();
        else Flash();
        if (!wasReady) EventManager.ShortTimedEvent_CountdownEnded(AwardType(m_ProgresssData!), Amount(m_ProgresssData!), Saved.MissionID);
        ShortTimedSaveData.GetInstance().ShortTimedIsReady(true);
    }

    void ShowReady()
    {
        m_Circles?.SetActive(false);
        m_Claim?.SceneObject.SetActive(true);
        if (!hide && m_Stars != null)
        {
            m_Stars.SceneObject.SetActive(true);
            m_Stars.Play();
        }
        FlashImage?.SceneObject.SetActive(false);
        if (m_Hud != null) m_Hud.Enabled = true;
    }

    Image? FlashImage => m_Circles?.Transform.FindChild("Image")?.GetComponent<Image>();

    /// <summary>
    /// The claim button appears through ShowReady when the sequence ends, after 0.1 + 0.05 + 0.2 =
    /// 0.35 seconds. If a part is missing, ShowReady runs directly, so the reward can still be
    /// claimed.
    /// </summary>
    void Flash()
    {
        var flash = FlashImage;
        if (flash == null || m_Hud == null)
        {
            ShowReady();
            return;
        }
        flash.SceneObject.SetActive(true);
        flash.Color = Color.White.WithAlpha(0);
        var hud = m_Hud.Transform;
        Tweens.Sequence()
            .Append(flash.FadeTo(1f, 0.1f).SetEase(Ease.InOutCubic))
            .Join(hud.ScaleTo(1.3f, 0.1f).SetEase(Ease.OutCirc))
            .AppendInterval(0.05f)
            .Append(hud.ScaleTo(1f, 0.2f).SetEase(Ease.OutSine))
            .Join(flash.FadeTo(0f, 0.2f).SetEase(Ease.OutSine))
            .AppendCallback(ShowReady)
            .SetTarget(SceneObject);
    }

    void Entrance()
    {
        if (m_Hud?.RectTransform is not { } rt) return;
        // The layout position is kept as the end point before the HUD is moved 200 units left; the
        // slide, the growth to 1.2 and the return to 1 take 0.3 seconds each.
        var home = rt.AnchoredPosition;
        rt.LocalScale = new Vector3(0.9f);
        rt.AnchoredPosition = home - new Vector2(200, 0);
        Tweens.Sequence()
            .Append(rt.AnchorPosTo(home, 0.3f).SetEase(Ease.InOutCubic))
            .Append(rt.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutCirc))
            .Append(rt.ScaleTo(1f, 0.3f).SetEase(Ease.OutSine))
            .SetTarget(SceneObject);
    }
}
