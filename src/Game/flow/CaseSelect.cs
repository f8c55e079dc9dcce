using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The stands and the panel of a two-case order: a stock phone case and a stock earbud case on the
/// desk, the choice of which to make first (or the phone first), the first finished case shown beside
/// the still blank one with a continue button, and both finished cases posed for the photograph.
/// </summary>
public sealed class CaseSelect : Component
{
    public const string TemplatePath = "CaseSelect";
    public const string PhoneStart = "phone_GirleStart";
    public const string PhoneFinish = "phone_GirleFinish";
    public const string AirStart = "AirPodCaseStart";
    public const string AirFinish = "AirPodCaseFinish";
    public const string ChooseFirstCase = "chooseFirstCase";
    public const string ContinueSecondCase = "continueSecondCase";
    public const string PourSound = "pouring_glitter_into_the_phone_case";
    public const float InitDelay = 2f, PourSeconds = 0.8f, ContinueDelay = 2f;

    /// <summary>
    /// Our case models are larger in their own units than the stands were laid out for, so they stand
    /// at this scale; the stand positions are kept.
    /// </summary>
    public const float StandScale = 0.45f;

    public static readonly Vector3 PhoneStand = new(0.244f, 1.2f, -4.209f), AirStand = new(-0.309f, 1.119f, -4.183f);
    public static readonly Vector3 PhoneStandStrap = new(0.244f, 1.397f, -4.209f), AirStandStrap = new(-0.309f, 1.419f, -4.183f);
    public static readonly Vector3 PhonePhoto = new(0.27f, 1.06f, -4.26f), AirPhoto = new(-0.35f, 1f, -4.39f);
    public static readonly Vector3 PhonePhotoStrap = new(0.27f, 1.36f, -4.26f), AirPhotoStrap = new(-0.35f, 1.3f, -4.39f);
    public static readonly Vector3 AirLiftWithStrap = new(0, 0.3f, 0);

    public static CaseSelect? Instance { get; private set; }

    internal static void ResetStatics()
    {
        Instance = null;
        playPhone = null;
        twoCase = false;
    }

    /// <summary>Starts the phone-case flow; the order panel passes its maker selection.</summary>
    public static Action? playPhone;

    public Button? continueButton;
    public Button? startPhone;
    public Button? startAir;
    public SceneObject? continuePanel;
    public SceneObject? choosePanel;
    public Vector3 phoneEur = new(-8, 196, 0);
    public Vector3 airpodEur = new(-8, 164, 0);
    public Transform? phoneParent;
    public Transform? airParent;

    /// <summary>The first case is finished: the next end of a case is the end of both. One selection lives per scene.</summary>
    public static bool twoCase;

    public SceneObject? phone;
    public SceneObject? air;
    public PrepareType phoneType;

    /// <summary>How often a choice has been taken in this scene (each choice starts one case).</summary>
    internal int Choices { get; private set; }

    public static CaseSelect? Creat(Action? pPlayPhone)
    {
        var select = LoadTool.Instantiate<CaseSelect>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        playPhone = pPlayPhone;
        return select;
    }

    protected override void OnCreate()
    {
        Instance = this;
        twoCase = false;
        Tweens.DelayedCall(InitDelay, () => { if (this.Exists()) Init(); });
        var root = PhoneRoot.Instance?.Transform;
        phoneParent = Stand("phoneParent", root, PhoneStand, phoneEur);
        airParent = Stand("airParent", root, AirStand, airpodEur);
        phone = Place(LoadTool.InstantiateOrCreate(PhoneStart, phoneParent, LoadTool.TransStayOption.Non), phoneParent);
        air = Place(LoadTool.InstantiateOrCreate(AirStart, airParent, LoadTool.TransStayOption.Non), airParent);
        if (air.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        SetModelState(true);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    static Transform Stand(string name, Transform? root, Vector3 at, Vector3 euler)
    {
        var stand = SceneObject.Create(name, root).Transform;
        stand.LocalPosition = at;
        stand.LocalEulerAngles = euler;
        stand.LocalScale = new Vector3(StandScale);
        return stand;
    }

    static SceneObject Place(SceneObject model, Transform? parent)
    {
        model.Transform.SetParent(parent, false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        model.SetActive(true);
        return model;
    }

    /// <summary>Offers the first choice: the phone case first, or either case where the player may choose.</summary>
    public void Init()
    {
        if (GameSettingPrefs.V320_phone_first)
        {
            continuePanel?.SetActive(true);
            Wire(continueButton, () => OnButtonClick(true, ChooseFirstCase, PlayPhone));
        }
        else if (GameSettingPrefs.V320_choose_first_case)
        {
            choosePanel?.SetActive(true);
            Wire(startPhone, () => OnButtonClick(true, ChooseFirstCase, PlayPhone));
            Wire(startAir, () => OnButtonClick(false, ChooseFirstCase, PlayAirPod));
        }
    }

    static void Wire(Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// <summary>The chosen case gets its glitter pour, then an advert may show, then that case's flow starts.</summary>
    public void OnButtonClick(bool isPhone, string location, Action action)
    {
        var model = isPhone ? phone : air;
        model?.Transform.FindChild("Ani/pot")?.SceneObject.SetActive(true);
        var sounds = GameSceneManager.Instance?.SoundManager;
        sounds?.PlaySFX(PourSound, false);
        continuePanel?.SetActive(false);
        choosePanel?.SetActive(false);
        SceneObject.SetActive(false);
        Tweens.DelayedCall(PourSeconds, () =>
        {
            sounds?.StopSFX(PourSound);
            QLPInterstitalManager.ShowInterstitials(location, () =>
            {
                if (!this.Exists()) return;
                Choices++;
                model?.Transform.FindChild("Ani/pot")?.SceneObject.SetActive(false);
                action();
                SetModelState(false);
            });
        });
    }

    static void PlayPhone() => playPhone?.Invoke();

    static void PlayAirPod()
    {
        BrushManager.Instance?.InitGradientColor();
        AirPod_UIPanel.Create()?.GameStart();
        if (AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.isLoad = true;
    }

    /// <summary>The first case is finished: it takes its stand beside the other, still blank case.</summary>
    public void Show(bool isPhone, SceneObject go)
    {
        twoCase = true;
        SceneObject.SetActive(true);
        continuePanel?.SetActive(false);
        choosePanel?.SetActive(false);
        Tweens.DelayedCall(ContinueDelay, () => { if (this.Exists()) continuePanel?.SetActive(true); });
        continueButton?.OnClick.RemoveAllListeners();
        GameSettingPrefs.StencilPaint = false;
        var strap = GameSceneManager.Instance?.CrossbodyStrap.Exists() == true;
        if (isPhone)
        {
            phoneType = FlowInputs.Maker;
            phone = Replace(phone, go, strap ? PhoneStandStrap : PhoneStand, phoneEur);
            if (strap && air.Exists()) air.Transform.LocalPosition = AirLiftWithStrap;
            air?.SetActive(true);
            Wire(continueButton, () => OnButtonClick(false, ContinueSecondCase, () =>
            {
                if (AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.isLoad = true;
                GameSceneManager.Instance?.RecordPhoneCaseForAirPod();
                AirPod_UIPanel.Create()?.GameStart();
            }));
        }
        else
        {
            EventManager.AirPod_OptionalMissionCompleted();
            air = Replace(air, go, AirStand, airpodEur);
            phone?.SetActive(true);
            Wire(continueButton, () => OnButtonClick(true, ContinueSecondCase, () =>
            {
                Clear();
                PlayPhone();
            }));
        }
        SetModelState(true);
    }

    SceneObject Replace(SceneObject? stock, SceneObject go, Vector3 at, Vector3 euler)
    {
        if (stock.Exists() && stock != go) Destroy(stock);
        var t = go.Transform;
        t.SetParent(PhoneRoot.Instance?.Transform, false);
        t.LocalPosition = at;
        t.LocalEulerAngles = euler;
        t.LocalScale = new Vector3(StandScale);
        go.SetActive(true);
        return go;
    }

    /// <summary>Both cases are finished: each goes into its presentation holder, and the order is scored as the phone case's.</summary>
    public void AllCaseEnd(bool isPhone, SceneObject go)
    {
        if (isPhone)
        {
            phoneType = FlowInputs.Maker;
            if (phone.Exists() && phone != go) Destroy(phone);
            phone = go;
        }
        else
        {
            EventManager.AirPod_OptionalMissionCompleted();
            if (air.Exists() && air != go) Destroy(air);
            air = go;
        }
        if (MissionManager.Instance != null) MissionManager.Instance.PrepareType = phoneType;
        var phoneHolder = LoadTool.InstantiateOrCreate(PhoneFinish, phoneParent, LoadTool.TransStayOption.Non);
        var airHolder = LoadTool.InstantiateOrCreate(AirFinish, airParent, LoadTool.TransStayOption.Non);
        Hold(phone, phoneHolder);
        Hold(air, airHolder);
        if (GameSceneManager.Instance?.CrossbodyStrap.Exists() == true)
        {
            if (phoneParent != null) phoneParent.LocalPosition = PhoneStandStrap;
            if (airParent != null) airParent.LocalPosition = AirStandStrap;
        }
        SetModelState(true);
    }

    static void Hold(SceneObject? model, SceneObject holder)
    {
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;
        holder.Transform.LocalScale = Vector3.One;
        var ani = holder.Transform.FindChild("Ani") ?? holder.Transform;
        if (!model.Exists()) return;
        Place(model, ani);
        // The holder turns its case to the photograph; until the photograph the case keeps facing the
        // desk camera with its painted side, as it stood on its stand.
        model.Transform.LocalRotation = FacingDesk;
    }

    /// <summary>Undoes the holder's half turn, so a held case faces the desk camera as on its stand.</summary>
    static readonly Quaternion FacingDesk = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>Both cases side by side for the photograph, facing it, and the customer back in view.</summary>
    public void TakePicture()
    {
        var strap = GameSceneManager.Instance?.CrossbodyStrap.Exists() == true;
        if (phoneParent != null)
        {
            phoneParent.LocalPosition = strap ? PhonePhotoStrap : PhonePhoto;
            phoneParent.LocalEulerAngles = Vector3.Zero;
        }
        if (phone.Exists()) phone.Transform.LocalRotation = Quaternion.Identity;
        if (air.Exists()) air.Transform.LocalRotation = Quaternion.Identity;
        if (airParent != null)
        {
            airParent.LocalPosition = strap ? AirPhotoStrap : AirPhoto;
            airParent.LocalEulerAngles = Vector3.Zero;
        }
        CustomerManager.Instance?.PlayerModle?.SetActive(true);
    }

    public void SetModelState(bool flag)
    {
        phone?.SetActive(flag);
        air?.SetActive(flag);
        var manager = GameSceneManager.Instance;
        manager?.SceneCharactor?.SetActive(flag);
        manager?.Desk?.SetActive(!flag);
        // The case being worked on is made under the phone root's case holder, which the desk view shows.
        if (!flag) PhoneRoot.Instance?.Phone?.SceneObject.SetActive(true);
    }

    /// <summary>Clears the step lights, the floating offer and the order bubbles before the next case.</summary>
    public void Clear()
    {
        UiLightManager.Instance?.DestoryLight();
        FloatRvUi.Instance?.ClearFloatRV();
        GameSceneManager.Instance?.RemoveAllBubble();
    }
}
