/*
 * The bar first shows the progress before this order and, after the photograph, runs up to the
 * progress that includes it. InitBar sets the start on opening, ShowBar repeats it once the flash
 * has faded, and InitBarIconPercent animates the rise; SetBar draws them all. Filling the bar also
 * sets CanShowUnLock on the stage, which the leaving sequence reads before it reveals the next
 * day's goods.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

// The day's progress bar, the customer's reaction word, the look by customer kind and the stars.
public sealed partial class ResultPanel
{
    public const string VipTitleText = "VIP CUSTOMER";

    /// <summary>
    /// A missing scene or a count of zero is taken as one order, so the progress is never worked
    /// out over zero.
    /// </summary>
    static int DayCount => Math.Max(1, ResultScene.Current?.DailyPhoneCount ?? 1);

    static bool NextDayHasGoods => ItemManager.Instance?.TotalNewUnLock.Count > 0;

    void InitBar() => SetBar(ResultRules.Progress(GameSettingPrefs.SmallIndex - 1, DayCount));

    public void ShowBar()
    {
        BottomUnLockBar?.SetActive(NextDayHasGoods && showUnlock);
        // Uses the index before this order. With SmallIndex 2 the bar stands at the progress for 1
        // here and moves to that for 2 in InitBarIconPercent, so this call has to come first.
        SetBar(ResultRules.Progress(GameSettingPrefs.SmallIndex - 1, DayCount));
    }

    public void InitBarIconPercent()
    {
        BottomUnLockBar?.SetActive(NextDayHasGoods && showUnlock);
        var to = ResultRules.Progress(GameSettingPrefs.SmallIndex, DayCount);
        // Set when the target is known rather than when the tween ends, so leaving during the
        // one-second fill still finds the flag.
        if (to >= 1f && OrderStage.Current is { } stage) stage.CanShowUnLock = true;
        if (to > 0f) BottomPercent?.SceneObject.SetActive(true);
        Sfx.Play(MLStringDefine.Score_counter_photo);
        var from = BottomPercentBar?.FillAmount ?? 0f;
        Tweens.Value(from, to, 1f, SetBar).SetTarget(this);
    }

    void SetBar(float fraction)
    {
        // The fraction runs from 0 to 1 and the percent format multiplies it by 100, so 0.5 reads
        // "50%".
        if (BottomPercentBar != null) BottomPercentBar.FillAmount = fraction;
        if (BottomPercent != null) BottomPercent.Content = string.Format(CultureInfo.InvariantCulture, "{0:0%}", fraction);
    }

    public void ShowHappy()
    {
        if (HappyImage == null) return;
        if (Vip)
        {
            HappyImage.SceneObject.SetActive(false);
            return;
        }
        // The star count selects a list of word sprites and one is drawn at random; without a
        // scene the count is taken as 1.
        var words = ResultRules.Words(ResultScene.Current?.StarNum ?? 1);
        HappyImage.SceneObject.SetActive(true);
        HappyImage.Sprite = Resources.Load<Sprite>(words[Rand.Range(0, words.Count)]);
        HappyImage.SetNativeSize();
        // The word bounces in, so the reaction reads as the customer's delight.
        HappyImage.Transform.LocalScale = Vector3.Zero;
        HappyImage.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutBack);
    }

    void ChangeUi()
    {
        var vip = Vip;
        VipTitle?.SetActive(vip);
        if (m_BigBg != null) m_BigBg.Sprite = Resources.Load<Sprite>(vip ? ResultArt.VipBg : ResultArt.NormalBg);
        if (m_PhoneBg != null) m_PhoneBg.Sprite = Resources.Load<Sprite>(vip ? ResultArt.PhotoVipBg : ResultArt.PhotoNormalBg);
        if (m_TitleText == null) return;
        m_TitleText.SceneObject.SetActive(vip);
        if (vip) m_TitleText.Content = VipTitleText;
    }

    /// <summary>Rings the order's stars in one by one after the photograph; the argument is not used.</summary>
    public IEnumerator ShowStars(int coins)
    {
        var n = ResultScene.Current?.StarNum ?? 1;
        m_Stars?.SceneObject.SetActive(true);
        yield return Wait.Seconds(1f);
        // The star count is padded to two digits in the sound's name, so three stars play
        // "star_03".
        Sfx.Play(string.Format(CultureInfo.InvariantCulture, "star_{0:D2}", n));
        // Capped by the images the template holds, so a short array cannot be overrun. Shot has
        // already scaled these images to zero.
        var shown = Math.Min(ResultRules.CountedStars(n), YellowStars.Length);
        for (var i = 0; i < shown; i++)
        {
            YellowStars[i].SceneObject.AddComponent<YellowStarAnim>();
            yield return Wait.Seconds(0.3f);
        }
    }
}
