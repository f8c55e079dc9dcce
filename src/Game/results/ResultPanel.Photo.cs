/*
 * Shot is the one routine behind the three public variants, with ShotKind selecting the
 * differences. It prepares the stars and coins, captures the picture, starts the flash, shows the
 * photograph and then sets off the progress bar and the stars. Flash and FlashIn run beside it on
 * tween callbacks and swap the interface while the screen is covered. SharePhoto later combines
 * the shown picture with the table background, and its result may lead to the reward coins, flown
 * by the shared Fly routine.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

// The photograph routines, which the director runs on its own component, and the share action.
public sealed partial class ResultPanel
{
    public const string ShareLocation = "level_end'";
    public const string ShareFileName = "Image.png";
    public static readonly Vector3 LightAfterPhoto = new(45.211f, -44.868f, -12.536f);

    enum ShotKind { Normal, PreClean, TwoCase }

    /// <summary>Photographs the case, flashes, shows the photograph, the coins and the day's progress, then the stars.</summary>
    public IEnumerator ShotScreen() => Shot(ShotKind.Normal);

    /// <summary>As <see cref="ShotScreen"/>, taking the picture a frame earlier and leaving the light as it is.</summary>
    public IEnumerator Pre_Cleaning_ShotScreen() => Shot(ShotKind.PreClean);

    /// <summary>As <see cref="ShotScreen"/> for both cases of a two-case order, switching the photo camera off at the end.</summary>
    public IEnumerator TowCaseShotScreen() => Shot(ShotKind.TwoCase);

    IEnumerator Shot(ShotKind kind)
    {
        var scene = ResultScene.Current;
        m_ShotCamera = OrderStage.Current?.m_ShotCamera;
        m_ShotCamera?.SceneObject.SetActive(true);
        // Gives the camera that was just switched on a frame before anything is captured.
        yield return Wait.EndOfFrame;

        var coins = OrderCoins();
        foreach (var star in WhiteStars) star.SceneObject.SetActive(true);
        // The yellow stars shrink to nothing here so that ShowStars can bring them in one at a
        // time.
        foreach (var star in YellowStars) star.Transform.LocalScale = Vector3.Zero;
        m_CoinGo?.SetActive(!Vip);
        m_CoinVipGo?.SetActive(Vip);
        // This text is more than display: ClickTanks later reads the number back and pays it, so
        // it must be set before the player can continue.
        SetCoinText(coins);
        if (GameSettingPrefs.Coins_multiplier) ResultCoinShowEvent?.Invoke(coins);
        // The single-case kinds are turned to face straight ahead for the picture; a two-case
        // order keeps the angles it has.
        if (kind != ShotKind.TwoCase) ResetCaseAngles();
        // Captured before the frame wait for PreClean only. The other kinds stay null here and are
        // captured after it, once the angles reset above have had a frame to take effect.
        var photo = kind == ShotKind.PreClean ? Capture() : null;
        yield return Wait.EndOfFrame;

        // Fills in the picture for the kinds not captured yet, and tries again if the early
        // capture gave null.
        photo ??= Capture();
        scene?.KeepPhoto(photo);
        // Attached only after the capture, so a share cannot start before there is a photograph.
        m_ShareBtn?.OnClick.AddListener(() => StartRoutine(SharePhoto()));
        var sprite = CCTool.TextureToSprite(photo);
        Flash();
        // Matches the flash, 0.1 seconds up and 0.1 down, so the photograph appears as the flash
        // clears.
        yield return Wait.Seconds(0.2f);

        if (ShowImage != null)
        {
            if (sprite != null) ShowImage.Sprite = sprite;
            ShowImage.SceneObject.SetActive(true);
        }
        m_ShotScreen?.SetActive(true);
        yield return Wait.Seconds(1f);

        // By now the flash has faded and ShowBar has run, so the bar's rise is not set back to its
        // start.
        InitBarIconPercent();
        StartRoutine(ShowStars(coins));
        if (kind == ShotKind.Normal && scene?.SceneLight01 is { } light) light.Transform.EulerAngles = LightAfterPhoto;
        if (kind == ShotKind.TwoCase && m_ShotCamera != null) scene?.HidePhotographer(m_ShotCamera);
    }

    Texture? Capture() => m_ShotCamera == null ? null : ResultScene.Current?.Capture(m_ShotCamera);

    static void ResetCaseAngles()
    {
        var phones = OrderStage.Current;
        // The four models are optional, and an order may have only some of them; Exists skips
        // those that are absent or destroyed.
        foreach (var model in new[] { phones?.Phone_Glue, phones?.Phone_AcrylicModle, phones?.Phone_Marble, StepPopItBase.GetInstance().PopItPhone })
            if (model.Exists()) model.Transform.LocalEulerAngles = Vector3.Zero;
    }

    void Flash()
    {
        if (m_FlashImage == null) return;
        m_FlashImage.SceneObject.SetActive(true);
        Sfx.Play("take_photo");
        // The group's alpha multiplies the image's own colour, so it is raised to 1 or the colour
        // tween could stay invisible.
        if (m_FlashImage.GetComponent<CaseStudio.Engine.UI.CanvasGroup>() is { } group) group.Alpha = 1f;
        CaseStudio.Engine.UI.UITweens.ColorTo(m_FlashImage, new Color(1, 1, 1, 1), 0.1f).OnComplete(FlashIn);
    }

    void FlashIn()
    {
        // Runs at the flash's brightest moment, so the coin bar and background appear, and the
        // glue and acrylic models vanish, unseen behind it.
        m_CoinBar?.SetActive(true);
        m_BigBg?.SceneObject.SetActive(true);
        var phones = OrderStage.Current;
        phones?.Phone_Glue?.SetActive(false);
        phones?.Phone_AcrylicModle?.SetActive(false);
        if (m_FlashImage == null) return;
        // The word, the bar and the share button wait until the image has faded out and no longer
        // lies over them.
        CaseStudio.Engine.UI.UITweens.ColorTo(m_FlashImage, new Color(1, 1, 1, 0), 0.1f).OnComplete(() =>
        {
            ShowHappy();
            ShowBar();
            m_FlashImage.SceneObject.SetActive(false);
            m_ShareBtn?.SceneObject.SetActive(true);
        });
    }

    /// <summary>Shares the photograph over the table skin's background; under the share-reward layout each share pays.</summary>
    public IEnumerator SharePhoto()
    {
        // The callback is chosen before the share opens. Under the share-reward layout it can pay
        // coins; otherwise a successful share is only reported, with a reward of 0.
        Action<ShareResult> done = ShareLayout
            ? r => OnShareMultipleRewardsEvent(r.Shared, r.Target)
            : r => { if (r.Shared) EventManager.ShareRewardEvent(ShareLocation, 0, false); };
        yield return Wait.EndOfFrame;
        var picture = ResultScene.Current?.ComposeShare(m_photoBg?.Sprite, ShowImage?.Sprite?.Texture);
        if (picture == null)
        {
            Log.Warning("nothing to share: the photograph is missing");
            yield break;
        }
        Share.Picture(picture, ShareFileName, MLStringDefine.ShareUrl, done);
    }

    public void OnShareMultipleRewardsEvent(bool shareResult, string shareTarget)
    {
        // The share result can arrive after the panel has gone, and starting a coin routine on it
        // then would fail.
        if (!shareResult || !this.Exists()) return;
        // Reported before the flag is cleared below, so the first rewarded share sends 1 and later
        // ones send 0 once the flag is spent.
        EventManager.ShareRewardEvent(ShareLocation, CanShareMultipleRewards ? 1 : 0, false);
        if (GameSettingPrefs.ShareReward && CanShareMultipleRewards)
        {
            ShareMultipleIcon?.SetActive(false);
            CanShareMultipleRewards = false;
            StartRoutine(ShareFlyCoin(coinReward));
        }
        if (GameSettingPrefs.ShareMultipleRewards) StartRoutine(ShareFlyCoin(coinReward));
    }

    /// <summary>The share reward's coins, flying from the share badge to the coin bar.</summary>
    public IEnumerator ShareFlyCoin(int pNum) => Fly(pNum, ShareMultipleiconPos);
}
