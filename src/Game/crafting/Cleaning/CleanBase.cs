using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// What both cleaning steps share: the hold-to-clean text that goes at the first touch, the record
/// of the visit and the end animation, the Next button, and the customer who leaves with her clean case.
/// </summary>
public abstract class CleanBase : Component, IOrderStep
{
    public const int MudState = 13, ChargingPortState = 14;

    public bool begin;
    public Button? _next;
    public NextButtonView? _nextButtonView;
    public SceneObject? holdText;
    public Texture? textureBlack;

    readonly StepFinish _finish = new();

    /// <summary>The charging port is cleaned, not the mud.</summary>
    protected abstract bool ChargingPort { get; }

    public int StateNumber => ChargingPort ? ChargingPortState : MudState;

    /// <summary>The dirty case.</summary>
    public virtual SceneObject? phone => MiniGameCleanDirty.Instance?.DirtyPhone;

    protected static IOrderStage? Stage => OrderStage.Current;

    protected static ICleaningVisit? Visit => CleaningVisit.Current;

    protected override void OnCreate()
    {
        EventManager.SendCleanStart(StateNumber);
        textureBlack = Resources.Load<Texture>(MLStringDefine.Hunhe);
    }

    /// <summary>Starts the cleaning once the step is on.</summary>
    public abstract void Init();

    /// <summary>The first touch hides the hold text.</summary>
    public void HideHold()
    {
        if (!begin || Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Began) return;
        begin = false;
        holdText?.SetActive(false);
    }

    /// <summary>Records the visit, then the case's end animation; the next button comes after it.</summary>
    public void Calculate()
    {
        var cleaning = MiniGameCleanDirty.Instance;
        GameDBManager.Instance?.normalData?.AddHadCleanData(new HadCleanData
        {
            Day = cleaning?.CurCleanDay ?? 0,
            Small = cleaning?.CurSmallIndex ?? 0,
            AppearDay = GameSettingPrefs.DayIndex,
            AppearSmall = GameSettingPrefs.SmallIndex,
        });
        Stage?.FillGameobject?.SetActive(false);
        var root = Visit?.CaseRootAnimator;
        var clip = ChargingPort ? MLStringDefine.AnimNameStage08 : MLStringDefine.AnimNameStage02;
        root?.Play(clip);
        Tweens.DelayedCall(Util.animClipLength(root, clip), ChargingPort ? SpinAndShow : ShineAndShow).SetTarget(this);
        if (Stage?.DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = true;
    }

    void SpinAndShow()
    {
        var dirty = phone;
        if (dirty.Exists())
            Tweens.Value(0f, 360f, 1f, v => { if (dirty.Exists()) dirty.Transform.LocalEulerAngles = new Vector3(0, v, 0); }).SetTarget(this);
        Visit?.Particles?.SetActive(true);
        StageServices.PlaySFX("success");
        Tweens.DelayedCall(1.5f, () =>
        {
            Visit?.Particles?.SetActive(false);
            ShowNext();
        }).SetTarget(this);
    }

    void ShineAndShow()
    {
        Visit?.Particles?.SetActive(true);
        var root = Visit?.CaseRootAnimator;
        root?.Play(MLStringDefine.AnimNameStage03);
        Tweens.DelayedCall(Util.animClipLength(root, MLStringDefine.AnimNameStage03), () =>
        {
            Visit?.Particles?.SetActive(false);
            ShowNext();
        }).SetTarget(this);
    }

    void ShowNext()
    {
        _next?.SceneObject.SetActive(true);
        _nextButtonView?.Show();
    }

    /// <summary>The next button: once, however often it is pressed.</summary>
    public void OnNextClick()
    {
        if (!_finish.Take()) return;
        EventManager.SendCleanComplete(StateNumber);
        StageServices.ShowInterstitials(ChargingPort ? "ChargingPortFinished" : "MudFinished", OnNext);
    }

    /// <summary>The customer takes her clean case, shows it off and goes; then the skin offer or a fresh scene.</summary>
    public void OnNext()
    {
        var stage = Stage;
        var visit = Visit;
        visit?.Particles?.SetActive(false);
        _nextButtonView?.Hide();
        _next?.SceneObject.SetActive(false);
        phone?.SetActive(false);
        stage?.SceneCharactor?.SetActive(true);
        if (visit?.CaseRootAnimator is { } root) root.Enabled = false;
        if (stage?.MainCamera is { } camera)
        {
            camera.Transform.LocalPosition = new Vector3(0, 3.675f, -1.5f);
            camera.Transform.LocalEulerAngles = new Vector3(45, 180, 0);
            camera.Transform.LocalScale = new Vector3(2.5f);
        }
        stage?.Desk?.SetActive(false);
        var cleaning = MiniGameCleanDirty.Instance;
        visit?.ShowCaseInHand(phone, cleaning?.CurData?.OriginType ?? PrepareType.Spray, ChargingPort ? null : textureBlack);
        var customer = visit?.CustomerAnimator;
        customer?.Play("photo01");
        Tweens.DelayedCall(Util.animClipLength(customer, "photo01"), () =>
        {
            if (customer.Exists()) customer.Play("irl_go");
            Tweens.DelayedCall(Util.animClipLength(customer, "irl_go"), Leave);
        });
    }

    /// <summary>The skin offer when one is switched on and a dryer, glue or table skin is still locked; the fresh scene after it.</summary>
    void Leave()
    {
        _completed?.Invoke();
        if (!SkinOffers || AllSkinsUnlocked)
        {
            ReloadScene();
            return;
        }
        StageServices.ShowInterstitials("skinPopupClosed", () => Visit?.OfferSkins(ReloadScene));
    }

    public static bool SkinOffers => GameSettingPrefs.All_ads_skin_coin_combo || GameSettingPrefs.All_ads_skin_RV_combo
        || GameSettingPrefs.Skin_new_choices_coin || GameSettingPrefs.Skin_new_choices_RV;

    static bool AllSkinsUnlocked => SkinManager.Instance is { } skins
        && skins.IsAllUnlock(SkinType.Dryer) && skins.IsAllUnlock(SkinType.Glue) && skins.IsAllUnlock(SkinType.Table);

    static void ReloadScene() => Scenes.Load(MLStringDefine.ClearMemory, LoadMode.Additive);

    Action? _completed;

    event Action? IOrderStep.Completed { add => _completed += value; remove => _completed -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => Init();

    /// <summary>The scene is loaded again after every visit: nothing to undo.</summary>
    void IOrderStep.EndStep() { }
}
