/*
 * Runs the end of a special order in two routines. Reveal starts on enabling, works out the
 * doubled coins and lights the stars one by one; Claim starts on the first tap, flies the coins,
 * pays them, updates the counters and loads the next scene. The coin field carries the amount from
 * Reveal to Pay. Payment and counters are committed separately, with the payment first, so the
 * money does not wait for the animation.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The special order's end: its stars and praise, double the order's coins flown to the balance on
/// claim, the counters of the maker used, the next countdown, and back to a fresh play scene.
/// </summary>
public sealed class OrderMakerResultPanel : Component
{
    public SceneObject? coinBar;
    public Transform? coinIcon;
    public Text? coinText;
    public SceneObject[] YellowStars = [];
    public Button? claim;
    public SceneObject? shield;
    public Text? endText;
    public int coin;
    public string[] ThreeStar = ["AMAZING", "AWESOME"];
    public string[] OneStarText = ["NICE", "PRETTY"];
    public string[] TwoStarText = ["LOVE", "PERFECT"];

    bool _claimed;

    protected override void OnStart()
    {
        claim?.OnClick.AddListener(OnClaimClick);
        if (endText == null) return;
        // Without a mission manager the order counts as one star, and any number other than 2 or 3
        // also takes the one-star words.
        var stars = MissionManager.Instance?.GetStarNum() ?? 1;
        var words = stars switch { 3 => ThreeStar, 2 => TwoStarText, _ => OneStarText };
        // The upper bound is excluded, so the pick is 0 or 1. If a word list is too short for it,
        // the text is left as it was.
        var pick = Rand.Range(0, 2);
        if (words.Length > pick) endText.Content = words[pick];
    }

    protected override void OnEnabled() => StartRoutine(Reveal());

    static int OrderCoins()
    {
        // A VIP order takes its reward from a table by GLDDayIndex, and a day without an entry
        // gives 0; other orders use the mission's coins for the day.
        if (CustomerManager.Instance?.VipStartGame == true)
            return CustomerManager.VipCustomData.CoinReward.GetValueOrDefault(GameSettingPrefs.GLDDayIndex);
        return MissionManager.Instance?.CurDayCurCoin() ?? 0;
    }

    IEnumerator Reveal()
    {
        // The doubled sum is both shown and paid: an order worth 150 shows 300 and adds 300.
        coin = 2 * OrderCoins();
        foreach (var star in YellowStars) star.SetActive(false);
        if (coinText != null) coinText.Content = coin.ToString(CultureInfo.InvariantCulture);
        var phones = PhoneManager.Instance;
        foreach (var model in new[] { phones?.Phone_Glue, phones?.Phone_AcrylicModle, phones?.Phone_Marble, StepPopItBase.GetInstance().PopItPhone })
            if (model.Exists()) model.Transform.LocalRotation = Quaternion.Identity;
        yield return Wait.Seconds(1.2f);
        var stars = MissionManager.Instance?.StarNum ?? 1;
        // The star count picks the sound by a two-digit name, so 3 stars play "star_03".
        GameSceneManager.Instance?.SoundManager?.PlaySFX(string.Format(CultureInfo.InvariantCulture, "star_{0:D2}", stars), false);
        for (var i = 0; i < stars && i < YellowStars.Length; i++)
        {
            YellowStars[i].SetActive(true);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Pays once: the shield takes further taps while the coins fly.</summary>
    public void OnClaimClick()
    {
        if (_claimed) return;
        // Set before the routine starts, so a second tap cannot pay again even if it gets past the
        // shield.
        _claimed = true;
        shield?.SetActive(true);
        StartRoutine(Claim());
    }

    IEnumerator Claim()
    {
        var target = coinBar?.Transform.FindChild(ResultPanel.CoinBarImage);
        var fly = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, target, LoadTool.TransStayOption.Local);
        var flown = false;
        // Without a coin object or a target the flight is skipped and the payment follows at once.
        if (fly != null && target != null)
        {
            if (coinIcon != null) fly.Transform.Position = coinIcon.Position;
            fly.FlyEnd += () => flown = true;
            StartRoutine(fly.FlyCoinMethod(target.Position));
            yield return null;
            // Waits FirstFlytoTime before paying, so the balance rises during the flight and not
            // at the tap.
            yield return Wait.Seconds(fly.FirstFlytoTime);
        }
        Pay();
        // Also goes on when the flying object has vanished, since its FlyEnd might then never
        // come.
        if (fly != null) yield return Wait.Until(() => flown || !fly.Exists());
        yield return Wait.Seconds(0.5f);
        Count();
        Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive);
    }

    void Pay()
    {
        GameSettingPrefs.CoinCount += coin;
        // Raised after the balance has changed, so listeners that read CoinCount see the new sum.
        EventManager.CoinsGained(coin);
        // The coins are on disk before the flight ends, so leaving now cannot lose them.
        GameDBManager.Instance?.CommitDurably();
    }

    static void Count()
    {
        // The counters depend on the flags of the finished order, so they must be raised before
        // the flags are cleared below.
        if (GameSettingPrefs.StencilPaint) GameSettingPrefs.StencilTimes++;
        if (GameSettingPrefs.StringPullPlay) GameSettingPrefs.StringPullIndex++;
        if (MissionManager.Instance?.PrepareType == PrepareType.Injection) GameSettingPrefs.InjectTimes++;
        GameSettingPrefs.StencilPaint = GameSettingPrefs.StringPullPlay = GameSettingPrefs.GlobalMask = GameSettingPrefs.DebugForStencil = false;
        // The next number also decides how the next offer comes: 2 by phone, 3 by e-mail.
        GameSettingPrefs.OrderNumber++;
        // The wait starts afresh from the end of this order, replacing the countdown begun when it
        // was started.
        OrderTimeControl.Instance?.InitTime();
        // Pay committed before these counters changed, so they need a commit of their own.
        GameDBManager.Instance?.CommitDurably();
    }
}
