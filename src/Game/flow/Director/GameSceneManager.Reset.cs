using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// After the result: back to the customer, her reaction as a chain of her clips, the booking and the
// reload of the play scene for the next customer.
public sealed partial class GameSceneManager
{
    public const string SkinPopupPlacement = "skinPopupClosed";

    FaceRewardPopUp? _faceRewardPopUp;

    /// <summary>The reset runs once per scene: a second caller must not book or reload twice.</summary>
    bool _resetting;

    static Animator? Customer => CustomerManager.Instance?.PlayerAnim;

    static PhoneGirlAnim? Girl => CustomerManager.Instance?.PlayerModle?.GetComponent<PhoneGirlAnim>();

    Animator? Strap => CrossbodyStrap.Exists() ? Girl?.StrapAnimator : null;

    bool WithStrap => CrossbodyStrap.Exists();

    static bool TwoCaseReset => GameSettingPrefs.v320_CaseTogether && CaseSelect.Instance.Exists();

    static bool AirPodFollows => GameSettingPrefs.AirPod && AirPod_Manager.IsAirPodLevel();

    /// <summary>The player has left the result: the customer takes her case and reacts; then the booking.</summary>
    public void ResetScene()
    {
        Log.Info("GameSceneManager.ResetScene");
        if (_resetting) return;
        _resetting = true;
        var girl = Girl;
        girl?.SetDiyPhone();
        if (TwoCaseReset) girl?.SetDiyAirPodCase();
        DelayCallCalcu();
        SceneLight01?.SetActive(true);
        SceneLight02?.SetActive(false);
        Recod.HandShowGlue = Recod.HandShowSpray = Recod.HandShowSticker = Recod.HandShowAcrylic = false;
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        ForgetCases();
        PlaceCaseCamera(new Vector3(45, 180, 0));
        SceneCharactor?.SetActive(true);
        Desk?.SetActive(false);
        if (_faceRewardPopUp == null)
        {
            FaceAfter();
            return;
        }
        PlayStandby();
        After(_faceRewardPopUp.timer + 1.3f, TwoCaseReset ? TwoCaseDoFaceAfter : FaceAfter);
    }

    /// <summary>A VIP is given her face reward while she waits.</summary>
    void DelayCallCalcu()
    {
        if (CustomerManager.Instance?.VipStartGame != true) return;
        _faceRewardPopUp = FaceRewardPopUp.Creat();
        _faceRewardPopUp?.Init();
    }

    /// <summary>The case models stay in the scene (the customer holds one); only the references go.</summary>
    static void ForgetCases()
    {
        if (PhoneManager.Instance is { } phones)
        {
            phones.Phone_Glue = null;
            phones.Phone_AcrylicModle = null;
            phones.Phone_Marble = null;
        }
        StepPopItBase.GetInstance().PopItPhone = null;
        var animator = PhoneRootAnimator;
        if (animator != null) animator.Enabled = false;
    }

    void PlayStandby()
    {
        if (WithStrap)
        {
            Customer?.Play("Crossbodystandby");
            Strap?.Play("Crossbodystandby");
            return;
        }
        Customer?.Play(TwoCaseReset ? "airpods_standby" : "girl_standby");
    }

    /// <summary>The customer (and her strap, where asked) plays a clip; <paramref name="then"/> follows its length plus <paramref name="extra"/>.</summary>
    void React(string clip, bool strapToo, Action then, float extra = 0f)
    {
        var customer = Customer;
        customer?.Play(clip);
        if (strapToo) Strap?.Play(clip);
        After(Math.Max(0f, Util.animClipLength(customer, clip) + extra), then);
    }

    void FaceAfter()
    {
        if (RevengeManger.LevelRevengeEnable()) Revenge_DoFaceAfter();
        else if (TwoCaseReset) TwoCaseDoFaceAfter();
        else DoFaceAfter();
    }

    void DestroyFaceReward()
    {
        if (_faceRewardPopUp.Exists()) Destroy(_faceRewardPopUp.SceneObject);
    }

    /// <summary>The customer's reaction to her case; every path ends in <see cref="DoReset"/>.</summary>
    void DoFaceAfter()
    {
        DestroyFaceReward();
        var threeStars = MissionManager.Instance?.StarNum == 3;
        if (AirPodFollows)
        {
            if (WithStrap)
            {
                React("CrossbodyWave", true, () =>
                {
                    Girl?.SetAirPodCase();
                    React("CrossbodyAirGo", true, DoReset);
                });
                return;
            }
            Girl?.Play();
            React(threeStars ? "photo01" : "girl_wave_02", false, () =>
            {
                Girl?.SetAirPodCase();
                // She goes on to the earbud case before her happy clip has quite ended.
                React("sad_happy_in", false, DoReset, -2f);
            });
            return;
        }
        if (WithStrap) React("CrossbodyWave", true, () => React("Crossbodystandby_go", true, DoReset));
        else if (!threeStars) React("girl_wave", false, DoReset, 1f);
        else
        {
            Girl?.Play();
            React("photo01", false, () => React("irl_go", false, DoReset));
        }
    }

    void TwoCaseDoFaceAfter()
    {
        DestroyFaceReward();
        if (WithStrap) React("CrossbodyWave_Air", true, () => React("Crossbodystandby_go", true, TwoCaseDoReset));
        else React("airpods", false, TwoCaseDoReset, 1f);
    }

    void Revenge_DoFaceAfter()
    {
        DestroyFaceReward();
        var revenge = RevengeManger.Instance;
        var badSpray = revenge?.usedBadSpray == true;
        if (revenge != null) revenge.usedBadSpray = false;
        if (badSpray)
        {
            Customer?.Play("emesis");
            var length = Util.animClipLength(Customer, "emesis");
            After(0.64f * length, () => RevengeManger.Instance?.PlayVomitEffect());
            After(length, Revenge_DoReset);
            return;
        }
        Girl?.Play();
        Customer?.Play("anger");
        revenge?.PlayAngryEffect();
        var panel = RevengeEndPanel.Create();
        After(Util.animClipLength(Customer, "anger"), () =>
        {
            if (panel.Exists()) Destroy(panel.SceneObject);
            React("irl_go", false, Revenge_DoReset);
        });
    }

    static bool SkinOffers => GameSettingPrefs.Skin_new_choices_coin || GameSettingPrefs.Skin_new_choices_RV;

    static bool SomeSkinLocked()
    {
        var skins = SkinManager.Instance;
        if (skins == null) return false;
        return !skins.IsAllUnlock(SkinType.Dryer) || !skins.IsAllUnlock(SkinType.Glue) || !skins.IsAllUnlock(SkinType.Table);
    }

    /// <summary>The next customer: the earbud case of this one, or the booking and a fresh scene.</summary>
    void DoReset()
    {
        var airPodNext = AirPodFollows && AirPod_Manager.Instance?.isLoad != true;
        Action next = airPodNext ? StartAirPodCase : () => BookAndReload(clearMemory: true);
        if (!SkinOffers)
        {
            if (airPodNext) StartAirPodCase();
            else BookAndReload(clearMemory: false);
            return;
        }
        Log.Error("----PopSkinPanel----");
        if (SomeSkinLocked()) QLPInterstitalManager.ShowInterstitials(SkinPopupPlacement, () => PopSkinPanelControl.Create(next));
        else next();
    }

    void BookAndReload(bool clearMemory)
    {
        // Counted before the booking: the booking of a day's last order moves the day on, and the
        // customer is one of the day she came on.
        if (GameSettingPrefs.AirPod && GameSettingPrefs.AirPod_specific_levels) AirPod_Manager.SetAirPodCustomersCout();
        Calculate();
        ClearThen(clearMemory, ReloadThroughClearMemory);
    }

    void ClearThen(bool clearMemory, Action reload)
    {
        if (clearMemory && GameGcClear.Instacen.Exists()) GameGcClear.Instacen.ClearGc(reload);
        else reload();
    }

    /// <summary>The memory-clearing scene comes on top of this one and loads a fresh play scene.</summary>
    static void ReloadThroughClearMemory() => Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive);

    /// <summary>The same customer's earbud case, in this scene; its own end books the whole visit.</summary>
    void StartAirPodCase()
    {
        var panel = AirPod_UIPanel.Create();
        if (panel == null)
        {
            // No earbud order can be made, so the visit ends with its phone case rather than never.
            Log.Warning("no earbud order panel: the visit is booked with its phone case");
            BookAndReload(clearMemory: false);
            return;
        }
        AirPod_Manager.Instance?.RecordPhoneCaseMaker(FlowInputs.Maker);
        GameSettingPrefs.StencilPaint = false;
        panel.Initialized();
        if (AirPod_Manager.Instance is { } airPod) airPod.isLoad = true;
        Log.Error("----Create-AirPod-----");
        FillAmount?.SetFillValue(0f);
        FillAmount?.SceneObject.SetActive(false);
    }

    void TwoCaseDoReset()
    {
        Action bookAndReload = () =>
        {
            TwoCaseCalculate();
            ClearThen(true, ReloadThroughClearMemory);
        };
        if (!SkinOffers)
        {
            TwoCaseCalculate();
            ReloadThroughClearMemory();
            return;
        }
        Log.Error("----PopSkinPanel----");
        if (SomeSkinLocked()) QLPInterstitalManager.ShowInterstitials(SkinPopupPlacement, () => PopSkinPanelControl.Create(bookAndReload));
        else bookAndReload();
    }

    /// <summary>A revenge level reloads the play scene straight away, without the memory-clearing scene.</summary>
    void Revenge_DoReset()
    {
        Revenge_Calculate();
        ClearThen(true, () => Scenes.Load(MLStringDefine.SceneName, LoadMode.Single));
    }

    /// <summary>
    /// A booking is on disk before the scene reloads, so a kill during the reload loses nothing. The
    /// order's coins are stored here with it, in the same write as the next order. Each booking
    /// commits once, from its own Calculate.
    /// </summary>
    static void Commit()
    {
        OrderCredit.Bank();
        if (GameDBManager.Instance?.CommitDurably() != true) Log.Error("the booking could not be written to disk now; the next save will try again");
    }
}
