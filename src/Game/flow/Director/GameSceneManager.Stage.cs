/*
 * Answers steps that hold the director only as an IOrderStage. Every member is an explicit
 * implementation, so it is reached through that interface and not through the class. Most forward
 * to a director member of the same name; the rest ask the mission, phone, customer or earbud
 * manager at the moment of the call, so a step sees the present value. Without that manager a read
 * gives null, false, 0 or -1 and a write is dropped. A few members act instead, such as ending the
 * hands-on work or passing on a marker colour.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The director is the order stage its steps are handed: its scene fields seen through the stage.
public sealed partial class GameSceneManager : IOrderStage
{
    /// <summary>
    /// Inside the body the plain name means the director's own member, since an explicit
    /// implementation cannot be called by its simple name; that is why these same-named lines do
    /// not call themselves.
    /// </summary>
    Transform? IOrderStage._Canvas => _Canvas;
    Camera? IOrderStage.MainCamera => MainCamera;
    Camera? IOrderStage.m_ShotCamera => m_ShotCamera;
    ProgressBarView? IOrderStage.FillAmount => FillAmount;
    SceneObject? IOrderStage.FillGameobject => FillGameobject;
    SceneObject? IOrderStage.Plan => Plan;
    SceneObject? IOrderStage.KeyBarObject => KeyBarObject;
    /// <summary>
    /// Read-only here; a step changes it through SetCrossbodyStrap. The reset picks the crossbody
    /// clips by whether this strap exists, so setting it also changes how the customer reacts at
    /// the end.
    /// </summary>
    SceneObject? IOrderStage.CrossbodyStrap => CrossbodyStrap;
    DragUI? IOrderStage.DragUi => DragUi;
    List<SceneObject> IOrderStage._2DSticker => _2DSticker;
    List<SceneObject> IOrderStage._3DSticker => _3DSticker;
    Vibration IOrderStage.vibration => vibration;
    /// <summary>
    /// The setters write straight into the director, so a flag a step changes here is the one the
    /// director's own code reads.
    /// </summary>
    bool IOrderStage.IsDrag { get => IsDrag; set => IsDrag = value; }
    bool IOrderStage.Move3d { get => Move3d; set => Move3d = value; }
    int IOrderStage.MoveCount { get => MoveCount; set => MoveCount = value; }
    bool IOrderStage.ShieldPaint { get => ShieldPaint; set => ShieldPaint = value; }
    bool IOrderStage.CanShowUnLock { get => CanShowUnLock; set => CanShowUnLock = value; }
    /// <summary>
    /// Adding a handler with += reads the present delegate, combines it and writes it back, while a
    /// plain assignment replaces the handlers already there. The same holds for OnEndControlMove.
    /// </summary>
    Action? IOrderStage.OnControlMove { get => OnControlMove; set => OnControlMove = value; }
    Action? IOrderStage.OnEndControlMove { get => OnEndControlMove; set => OnEndControlMove = value; }
    /// <summary>
    /// The case models belong to the phone manager and are looked up at each read. ForgetCases
    /// nulls these references during the reset, so a step must expect null even for a model it used
    /// before.
    /// </summary>
    SceneObject? IOrderStage.Phone_Glue => PhoneManager.Instance?.Phone_Glue;
    SceneObject? IOrderStage.Phone_Marble => PhoneManager.Instance?.Phone_Marble;
    SceneObject? IOrderStage.Phone_AcrylicModle => PhoneManager.Instance?.Phone_AcrylicModle;

    /// <summary>
    /// Exactly one branch runs: with the crossbody setting on, the strap step is created and the
    /// order is not ended here; otherwise DoOverGame follows at once.
    /// </summary>
    void IOrderStage.FinishHandsOnWork()
    {
        if (GameSettingPrefs.useCrossbody) CrossbodyStep.Create();
        else DoOverGame();
    }

    // Crafting, Painting, Stage and AirPod rooms.
    SceneObject? IOrderStage.PhoneStar => PhoneStar;
    Transform? IOrderStage.QPGrid => QPGrid;
    SceneObject? IOrderStage.KeyHandTip { get => KeyHandTip; set => KeyHandTip = value; }
    SceneObject? IOrderStage.KeyChain { get => KeyChain; set => KeyChain = value; }
    /// <summary>
    /// Steps can only read this; RotatePhone sets it to true when a drag turns the case.
    /// </summary>
    bool IOrderStage.Draged => Draged;
    SceneObject? IOrderStage.Desk => Desk;
    SceneObject? IOrderStage.SceneCharactor => SceneCharactor;
    SceneObject? IOrderStage.ShadowCamera => ShadowCamera;
    CanvasGroup? IOrderStage.CanvasGroup => CanvasGroup;
    void IOrderStage.EnsureHud() => StepHud.Ensure(this);
    /// <summary>
    /// Null means there is no mission manager, which keeps that case apart from any real maker
    /// value.
    /// </summary>
    PrepareType? IOrderStage.Maker => MissionManager.Instance?.PrepareType;
    Dictionary<Species, bool>? IOrderStage.Require => MissionManager.Instance?.Require;
    Transform? IOrderStage.PhoneRoot_Phone => PhoneManager.Instance?.PhoneRoot_Phone;
    Transform? IOrderStage.PhoneRoot => PhoneManager.Instance?.PhoneRoot;
    SceneObject? IOrderStage.SceneLight01 => SceneLight01;
    SceneObject? IOrderStage.InjectLight => InjectLight;
    SceneObject? IOrderStage.InjectEndLight => InjectEndLight;
    SceneObject? IOrderStage.TargetOp => PhoneManager.Instance?.TargetOp;
    bool IOrderStage.AirPodStepStart => AirPod_Manager.Instance?.AirPodStepStart == true;
    /// <summary>
    /// Falls back to 0, so unlike SelectIndex, which gives -1, this value cannot tell a caller that
    /// the mission manager is missing.
    /// </summary>
    int IOrderStage.PhoneIndex => MissionManager.Instance?.PhoneIndex ?? 0;
    PaintPhoneData? IOrderStage.PaintPhoneData => MissionManager.Instance?.PaintPhoneData;

    bool IOrderStage.HasMarkPen
    {
        // Without a mission manager, setting true and reading back still gives false, because the
        // setter below has nowhere to store it.
        get => MissionManager.Instance?.HasMarkPen ?? false;
        set { if (MissionManager.Instance is { } mission) mission.HasMarkPen = value; }
    }

    Dictionary<int, Species>? IOrderStage.NewSpecies => MissionManager.Instance?.NewSpecies;
    Bubble? IOrderStage.Bubble => MissionManager.Instance?.Bubble;
    Texture? IOrderStage.Texture2D
    {
        // The phone manager's texture, separate from the cacheTexture2D that CachePhoto fills on
        // the director.
        get => PhoneManager.Instance?.Texture2D;
        set { if (PhoneManager.Instance is { } phones) phones.Texture2D = value; }
    }
    bool IOrderStage.IsVipCustomer => CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer;
    Image? IOrderStage.ImagePhone
    {
        get => PhoneManager.Instance?.ImagePhone;
        set { if (PhoneManager.Instance is { } phones) phones.ImagePhone = value; }
    }

    Image? IOrderStage.AriPod_ImagePhone => PhoneManager.Instance?.AriPod_ImagePhone;
    SceneObject? IOrderStage.Canvas => PhoneManager.Instance?.Canvas;
    SceneObject? IOrderStage.Canvas_ => PhoneManager.Instance?.Canvas_;
    SceneObject? IOrderStage.HariDryCamera => PhoneManager.Instance?.HariDryCamera;

    Texture? IOrderStage.DryPaint
    {
        get => PhoneManager.Instance?.DryPaint;
        set { if (PhoneManager.Instance is { } phones) phones.DryPaint = value; }
    }

    // Shared types (arch2).
    void IOrderStage.SetCrossbodyStrap(SceneObject? strap) => CrossbodyStrap = strap;
    Transform? IOrderStage.StepPaintContent => StepPaint.Content;
    Transform? IOrderStage.AirPodStepPaintContent => AirPod_StepPaint.Content;
    Transform? IOrderStage.StepGlitterContent => StepGlitter.Content;
    /// <summary>
    /// Only the chosen branch is evaluated. This matters because reading StepDecoration loads the
    /// step if it does not exist yet, so during an earbud case the phone step is not created by
    /// this read.
    /// </summary>
    Component? IOrderStage.StepDecorationStep => AirPod_Manager.Instance?.AirPodStepStart == true ? Airpod_StepDecoration : StepDecoration;

    bool IOrderStage.MarkPenPainted(Color color)
    {
        // Uses the existing instance instead of the loading property, so painting with the marker
        // does not create a decoration step. False means no step with a mission was there to take
        // the colour; true is returned even if MarkPenCheck has no handler.
        var deco = StepDecoration.Instance;
        if (!deco.Exists() || !deco.HasMission) return false;
        deco.MarkPenCheck?.Invoke(color);
        return true;
    }

    // Acrylic.
    SceneObject? IOrderStage.SphereColor { get => SphereColor; set => SphereColor = value; }
    SceneObject? IOrderStage.BottleColor { get => BottleColor; set => BottleColor = value; }
    SceneObject? IOrderStage.Propylene_ani { get => Propylene_ani; set => Propylene_ani = value; }
    SceneObject? IOrderStage.BrushPen001 { get => BrushPen001; set => BrushPen001 = value; }
    SceneObject? IOrderStage.PenMoveRoot { get => PenMoveRoot; set => PenMoveRoot = value; }
    Transform? IOrderStage.ShapeRayHit { get => ShapeRayHit; set => ShapeRayHit = value; }
    bool IOrderStage.CanChange { get => CanChange; set => CanChange = value; }
    SceneObject? IOrderStage.Phone_001_propylene_start_001 => PhoneManager.Instance?.Phone_001_propylene_start_001;
    SceneObject? IOrderStage.InputManager_ { get => InputManager_; set => InputManager_ = value; }
    /// <summary>
    /// Stored on Recod, outside the director; both reset methods set it back to false before the
    /// customer reacts.
    /// </summary>
    bool IOrderStage.HandShowAcrylic { get => Recod.HandShowAcrylic; set => Recod.HandShowAcrylic = value; }
    AcrylicData? IOrderStage.AcrylicRecord { get => RecordMakedInfo.AcrylicData; set => RecordMakedInfo.AcrylicData = value; }
    /// <summary>
    /// ShowFaceEffect ends in the same call, so a change to the effect shows through both names.
    /// </summary>
    void IOrderStage.CreatFaceEffect(Transform at) => EffectTip.CreatFaceEffect(at);

    // Pop-it
    void IOrderStage.ShowFaceEffect(Transform target) => EffectTip.CreatFaceEffect(target);

    SceneObject? IOrderStage.PreparePopItSpray(Transform? content, System.Numerics.Vector3 sprayPos, System.Numerics.Vector3 canLocalPos) =>
        PopItSprayTools.Prepare(content, sprayPos, canLocalPos, airPod: true);

    void IOrderStage.FreshPopItLayers() => PopItSprayTools.FreshLayers(StepPopItBase.GetInstance().popItPaint);

    int IOrderStage.SelectIndex
    {
        get => MissionManager.Instance?.SelectIndex ?? -1;
        set { if (MissionManager.Instance is { } mission) mission.SelectIndex = value; }
    }

    /// <summary>
    /// Gives -1 without a mission manager. Otherwise the setting picks the source: with it on and a
    /// RequireIndex of 3 the answer is 3, and GetIndex is not called.
    /// </summary>
    int IOrderStage.RequestedCase => MissionManager.Instance is not { } mission ? -1 : GameSettingPrefs.HaveNewSelectRequire ? mission.RequireIndex : mission.GetIndex();
    bool IOrderStage.VipStartGame => CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
    void IOrderStage.AddCaseChangeHandler() => PhoneManager.Instance?.AddChangeEvent();
    void IOrderStage.RemoveCaseChangeHandler() => PhoneManager.Instance?.RemoveChangeEvent();
}
