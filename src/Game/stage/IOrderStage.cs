using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// What a step may read and ask of the order it is part of: the painting phase, the canvas and the
/// cameras, the HUD bar, the case objects and the few scene services steps call. The flow owns it and
/// hands it to each step it begins; code that is not handed it (buttons, panels) finds it as
/// <see cref="OrderStage.Current"/>.
/// </summary>
public interface IOrderStage
{
    PaintType PaintType { get; set; }

    /// <summary>The play canvas the steps put their UI under.</summary>
    Transform? _Canvas { get; }

    Camera? MainCamera { get; }

    /// <summary>The camera that photographs the finished case.</summary>
    Camera? m_ShotCamera { get; }

    /// <summary>The HUD progress bar all steps write to, shown through <see cref="FillGameobject"/>.</summary>
    ProgressBarView? FillAmount { get; }

    SceneObject? FillGameobject { get; }

    /// <summary>The table the case lies on.</summary>
    SceneObject? Plan { get; }

    SceneObject? KeyBarObject { get; }

    SceneObject? CrossbodyStrap { get; }

    DragUI? DragUi { get; }

    List<SceneObject> _2DSticker { get; }

    List<SceneObject> _3DSticker { get; }

    Vibration vibration { get; }

    /// <summary>A sticker or decal drag is running.</summary>
    bool IsDrag { get; set; }

    /// <summary>A placed 3D decoration is being moved.</summary>
    bool Move3d { get; set; }

    /// <summary>How many sticker list entries took the current move (at most one).</summary>
    int MoveCount { get; set; }

    bool ShieldPaint { get; set; }

    bool CanShowUnLock { get; set; }

    /// <summary>Raised by the screen painter on every hit while the finger glues or dries the case.</summary>
    Action? OnControlMove { get; set; }

    /// <summary>Raised when that finger lifts.</summary>
    Action? OnEndControlMove { get; set; }

    /// <summary>The phone case being made (the glue model every spray-like maker paints).</summary>
    SceneObject? Phone_Glue { get; }

    SceneObject? Phone_Marble { get; }

    SceneObject? Phone_AcrylicModle { get; }

    /// <summary>Switches the colliders of the stickers on the case models.</summary>
    void SetCollider(bool pEnable, bool pEnable2);

    void RemoveAllBubble();

    /// <summary>The praise tip over the case, then <paramref name="callback"/>.</summary>
    void CreateEffectTip(Action? callback, bool pHideText);

    /// <summary>The order's hands-on work is over: celebrate and hand the case over.</summary>
    void DoOverGame();

    /// <summary>The last stage of a maker is over: the cross-body strap when the order has one, else <see cref="DoOverGame"/>.</summary>
    void FinishHandsOnWork();

    /// <summary>Starts the maker's first step (after the old paint is off).</summary>
    void BeginFirstStep();

    /// <summary>Runs a routine on the stage itself, so it goes on whatever happens to the step that started it.</summary>
    Routine StartRoutine(IEnumerator routine);

    // Crafting, Painting, Stage and AirPod rooms: what their steps and widgets read of the scene.

    /// <summary>The star burst over the case.</summary>
    SceneObject? PhoneStar { get; }

    /// <summary>The row the order bubbles sit in.</summary>
    Transform? QPGrid { get; }

    /// <summary>The hand that shows how to hang the key chain.</summary>
    SceneObject? KeyHandTip { get; set; }

    SceneObject? KeyChain { get; set; }

    /// <summary>The key chain has been dragged once.</summary>
    bool Draged { get; }

    SceneObject? Desk { get; }

    SceneObject? SceneCharactor { get; }

    SceneObject? ShadowCamera { get; }

    /// <summary>The step UI's group, faded as a whole.</summary>
    CanvasGroup? CanvasGroup { get; }

    void AirPod_BeginFirstStep();

    void AirPod_Calculate();

    void AirPod_InitNextBtnClick();

    /// <summary>Builds the HUD parts the steps write to when the scene did not bring them.</summary>
    void EnsureHud();

    /// <summary>The maker of the current order; null without an order.</summary>
    PrepareType? Maker { get; }

    /// <summary>What the customer asked for and the player has done of it; null without an order.</summary>
    Dictionary<Species, bool>? Require { get; }

    /// <summary>Where tools held over the case are put.</summary>
    Transform? PhoneRoot_Phone { get; }

    /// <summary>The root of the case models, whose animator moves the case between its places.</summary>
    Transform? PhoneRoot { get; }

    /// <summary>The work light over the case.</summary>
    SceneObject? SceneLight01 { get; }

    /// <summary>The light of the injection filling, in place of the work light.</summary>
    SceneObject? InjectLight { get; }

    /// <summary>The light of the finished injection case; its first child is the glow that follows the case's turn.</summary>
    SceneObject? InjectEndLight { get; }

    /// <summary>The acrylic case the decoration goes on.</summary>
    SceneObject? TargetOp { get; }

    /// <summary>The earbud case's steps are running.</summary>
    bool AirPodStepStart { get; }

    /// <summary>Which case of the day the order is; 0 without an order.</summary>
    int PhoneIndex { get; }

    /// <summary>The order's case data; null without an order.</summary>
    PaintPhoneData? PaintPhoneData { get; }

    /// <summary>The marker pen has drawn on the case in this order.</summary>
    bool HasMarkPen { get; set; }

    /// <summary>What the customer wished for, by bubble; null without an order.</summary>
    Dictionary<int, Species>? NewSpecies { get; }

    /// <summary>The order's wishes (colours, stickers); null without an order.</summary>
    Bubble? Bubble { get; }

    /// <summary>The paint laid on the case, kept for the steps after it (a stencil step keeps its picture here).</summary>
    Texture? Texture2D { get; set; }

    /// <summary>The dried paint, kept for the steps after the dryer.</summary>
    Texture? DryPaint { get; set; }

    /// <summary>The customer at the counter is a VIP.</summary>
    bool IsVipCustomer { get; }

    /// <summary>The flat picture of the case shown while it is painted.</summary>
    Image? ImagePhone { get; set; }

    /// <summary>The flat picture of the earbud case.</summary>
    Image? AriPod_ImagePhone { get; }

    /// <summary>The canvas of the case pictures (not the play canvas, <see cref="_Canvas"/>).</summary>
    SceneObject? Canvas { get; }

    /// <summary>The canvas shown while the drying merge runs.</summary>
    SceneObject? Canvas_ { get; }

    /// <summary>The camera that films the case under the dryer.</summary>
    SceneObject? HariDryCamera { get; }

    // Shared types (arch2): what the moved side-mode and brush code asks of the order.

    /// <summary>The cross-body strap chosen for the case, or none.</summary>
    void SetCrossbodyStrap(SceneObject? strap);

    /// <summary>The row the spray colours are put in: the phone case's paint step's, or the earbud case's.</summary>
    Transform? StepPaintContent { get; }

    Transform? AirPodStepPaintContent { get; }

    /// <summary>The row the glitter colours are put in.</summary>
    Transform? StepGlitterContent { get; }

    /// <summary>The decoration step, whose rows the pickers fill.</summary>
    Component? StepDecorationStep { get; }

    /// <summary>A mark pen painted <paramref name="color"/>: the decoration step checks it while it has a wish; false when it has none.</summary>
    bool MarkPenPainted(Color color);

    // Acrylic: the acrylic props of the scene, the shaping switch and what the colour pick records.

    /// <summary>The acrylic sphere and bottle the picked colour tints.</summary>
    SceneObject? SphereColor { get; set; }

    SceneObject? BottleColor { get; set; }

    /// <summary>The scene in which the acrylic box puts the blob on the case.</summary>
    SceneObject? Propylene_ani { get; set; }

    SceneObject? BrushPen001 { get; set; }

    /// <summary>The acrylic pen the player shapes the coat with.</summary>
    SceneObject? PenMoveRoot { get; set; }

    /// <summary>The shaping point: where the pen's tip meets the coat.</summary>
    Transform? ShapeRayHit { get; set; }

    /// <summary>The blob is on the case and may be shaped.</summary>
    bool CanChange { get; set; }

    /// <summary>The blob as it lands on the case, before the shaping coat takes over.</summary>
    SceneObject? Phone_001_propylene_start_001 { get; }

    /// <summary>The pointer relay the shaping waits for; the acrylic step destroys it at its end.</summary>
    SceneObject? InputManager_ { get; set; }

    /// <summary>The acrylic hand hint has been dismissed in this order.</summary>
    bool HandShowAcrylic { get; set; }

    /// <summary>The acrylic colour picked for the case, kept for its booking and for a returning client.</summary>
    AcrylicData? AcrylicRecord { get; set; }

    /// <summary>The smiley over a wish icon when the wish is met.</summary>
    void CreatFaceEffect(Transform at);

    // Pop-it: what the pop-it steps of both cases ask of the rooms above them.

    /// <summary>The smiley over a ticked wish.</summary>
    void ShowFaceEffect(Transform target);

    /// <summary>The earbud pop-it's colour row under <paramref name="content"/> and its spray can; answers the can.</summary>
    SceneObject? PreparePopItSpray(Transform? content, System.Numerics.Vector3 sprayPos, System.Numerics.Vector3 canLocalPos);

    /// <summary>Gives the painted parts of the pop-it a clear paint layer each.</summary>
    void FreshPopItLayers();

    /// <summary>The case the player picked in the case selection.</summary>
    int SelectIndex { get; set; }

    /// <summary>The case the customer asked for.</summary>
    int RequestedCase { get; }

    /// <summary>The order began as a VIP game.</summary>
    bool VipStartGame { get; }

    /// <summary>Picks in the case selection rebuild the case from now on.</summary>
    void AddCaseChangeHandler();

    void RemoveCaseChangeHandler();
}
