/*
 * Runs the decoration step from its opening panel to the baking of the decals. OnCreate prepares a
 * paint layer for the mark pen, OnStart fills and wires the tools, and OnUpdate keeps the handle
 * over the selected decal. The stage begins the step through BeginStep, which builds the wish
 * bubbles. Next leads through the optional text stage to PlayIntertital, then to OnResult, which
 * ends the step and reports completion through OnNextClick. Most state about the order is read
 * from OrderStage.Current, which can be null, while the selected decal is shared through
 * StickerConfig.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The decoration step: four tabs of tools (2D stickers, 3D decorations, the mark pen, laser
/// stickers), the order's decoration wishes as bubbles that tick and untick as they are met or
/// withdrawn, Cancel to take everything off, and Next, after which the decals are baked on.
/// </summary>
public partial class StepDecoration : Component, IOrderStep
{
    public const int StateNumber = 5;

    public static StepDecoration? Instance;

    internal static void ResetStatics() => Instance = null;

    public NextButtonView? _nextButtonView;
    public Button? m_NextBtn;
    public SceneObject? m_ImageBg;
    public Button? m_Cancle;
    public SceneObject? m_HandTip;
    public Transform? OriginPos, TargetPos;
    public Button? _2DButton, _3DButton, MarkPen, laser;
    public SceneObject? _2DContent, _3DContent, _MarkContent, laserContent;
    public StickerControl? m_stickerControl;
    public Transform? content_2D, content_3D, markContent, markPenTool, laser_Content;
    public ScrollView? _2DScroll, _3DScroll, _MarkScroll;
    public Action? OnNextClick;
    public SceneObject? m_MarkPenModle;
    Camera? _currentCamera;
    public Action? StickerCheck;
    public Action? DecarotionCheck;
    public Action<Color>? MarkPenCheck;
    SceneObject? m_calculateRotateInter;
    List<SceneObject> m_effectList = new();
    Sprite? lable_bg, lable_bg_xz;
    /// <summary>
    /// Each icon stays null when the order has no such wish, and the check for that kind then does
    /// nothing.
    /// </summary>
    SceneObject? stickGo, decarotionGo, markGO;
    SceneObject? _2ok, _3ok, _markOk;
    /// <summary>
    /// Set once the mark wish has played its face and sound; Cancel lowers it.
    /// </summary>
    bool played;
    public bool HasMission;
    /// <summary>
    /// Lets the step finish once: PlayIntertital takes it, and later calls return without a second
    /// interstitial or completion.
    /// </summary>
    readonly StepFinish _finish = new();

    /// <summary>The earbud case's decoration: no wishes, no text, no key at its end.</summary>
    protected virtual bool ForEarbud => false;

    public bool InDrag => m_stickerControl?.InDrag ?? false;
    public SceneObject? StickerWish => stickGo;
    public SceneObject? DecorationWish => decarotionGo;
    public SceneObject? MarkWish => markGO;
    public IReadOnlyList<SceneObject> Effects => m_effectList;

    /// <summary>
    /// Manager and Phones are two names for the same current order stage, and both are null when
    /// there is none.
    /// </summary>
    static IOrderStage? Manager => OrderStage.Current;
    static IOrderStage? Phones => OrderStage.Current;
    static PrepareType? Maker => OrderStage.Current?.Maker;

    protected override void OnCreate()
    {
        Instance = this;
        StageServices.LinkPainting();
        if (Manager is { } m) m.ShieldPaint = false;
        PrepareMarkSurface();
    }

    protected override void OnDestroyed()
    {
        // A newer step may already have put itself in Instance, so the field is cleared only if it
        // still points here.
        if (Instance == this) Instance = null;
        // Reset drops the listeners of OnSelectStickChange, which is how this step's
        // OnSelectSticker gets unhooked. It also clears the selection without raising the event.
        StickerConfig.Reset();
        if (m_calculateRotateInter.Exists()) Destroy(m_calculateRotateInter);
    }

    /// <summary>The mark pen paints into the case's second material, over the painted case.</summary>
    void PrepareMarkSurface()
    {
        var phones = Phones;
        var phone = phones?.Phone_Glue;
        // With the optimized injection flow the pen tab is hidden in OnStart, so the glue phone
        // needs no pen layer and keeps its material and paint components.
        var injectionCase = !ForEarbud && Maker == PrepareType.Injection && GameSettingPrefs.V310_injection_optimize;
        if (phone.Exists() && !injectionCase)
        {
            // Layer 0 means that no layer was chosen; a phone already on another layer keeps it.
            if (phone.Layer == 0) phone.Layer = StickerItem.CaseLayer;
            var renderer = phone.GetComponent<MeshRenderer>();
            var material = renderer?.Material;
            if (GameSettingPrefs.StencilPaint)
            {
                if (phone.GetComponent<ChannelCounter>() is { } counter) DestroyImmediate(counter);
                material?.SetTexture(MLStringDefine._paint, phones!.Texture2D);
            }
            else if (phones!.DryPaint != null) material?.SetTexture(MLStringDefine._hunhe, phones.DryPaint);
            // The list is copied because destroying a component at once would change the
            // collection being walked.
            foreach (var cloner in phone.GetComponents<PaintMaterialCloner>().ToList()) DestroyImmediate(cloner);
            // Removing the copier keeps the case's own copy, with the dried paint on it.
            if (renderer != null && material != null) renderer.SetMaterial(0, material);
            // The painting layers of the earlier step go before the pen layer is added, so that
            // new strokes do not land in them. The material set above still shows the finished
            // paint.
            PaintLayers.DestroyAll(phone);
            AddMarkLayer(phone);
        }
        var marble = phones?.Phone_Marble;
        if (marble.Exists()) AddMarkLayer(marble);
    }

    /// <summary>
    /// Adds a transparent texture in material slot 1 for the pen to draw on, leaving the base
    /// material in slot 0 as it is. A model without a MeshRenderer is skipped.
    /// </summary>
    static void AddMarkLayer(SceneObject model)
    {
        var renderer = model.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        // A second material that is already there is kept, and the pen's own is used just for an
        // empty slot.
        if (renderer.GetSharedMaterial(1) == null) renderer.SetMaterial(1, StickerTemplates.PenLayerMaterial());
        var slotTexture = renderer.GetSharedMaterial(1)?.GetTexture("_MainTex");
        var pen = PaintLayers.AddTexture(model, 1, "_MainTex", clear: Color.Clear);
        // The pen texture takes the size of the texture already in the slot, so a 1024 by 512 one
        // gives 1024 by 512; without one it is 256 by 256.
        pen.Width = slotTexture?.Width ?? 256;
        pen.Height = slotTexture?.Height ?? 256;
        PaintLayers.ReplaceCloner(model, 1);
        // Activation comes last, when the texture's size and the slot's cloner are in place.
        PaintLayers.Activate(model);
    }

    protected override void OnStart()
    {
        if (ForEarbud) BrushManager.Instance?.AirPods_DercrationInit(this);
        else BrushManager.Instance?.DercrationInit();
        // The hint hand starts at OriginPos, so that marker is moved onto the first sticker in the
        // list. With an empty list it stays where it is.
        if (content_2D != null && content_2D.Children.Count > 0 && OriginPos != null)
        {
            OriginPos.SetParent(content_2D.Children[0], false);
            Util.SetAnchorCenter(OriginPos.SceneObject);
        }
        m_effectList = new List<SceneObject>();
        // An acrylic case offers no pen, so both its tab and its panel are hidden.
        if (Maker == PrepareType.Acrylic && !ForEarbud)
        {
            MarkPen?.SceneObject.SetActive(false);
            _MarkContent?.SetActive(false);
        }
        if (!GameSettingPrefs.V310_laser_stickers)
        {
            laser?.SceneObject.SetActive(false);
            laserContent?.SetActive(false);
        }
        // Both sprites must be loaded before SetTabSprites below, which would otherwise assign
        // null to the tabs.
        lable_bg = Resources.Load<Sprite>(MLStringDefine.lable_bg);
        lable_bg_xz = Resources.Load<Sprite>(MLStringDefine.lable_bg_xz);
        if (Manager is { } m) m.PaintType = PaintType.Sticker_2D;
        _2DContent?.SetActive(true);
        m_NextBtn?.OnClick.AddListener(OnNextButton);
        m_Cancle?.OnClick.AddListener(AskCancel);
        SetTabSprites(_2DButton);
        _2DButton?.OnClick.AddListener(On2DClick);
        _3DButton?.OnClick.AddListener(On3DClick);
        MarkPen?.OnClick.AddListener(OnMarkClick);
        laser?.OnClick.AddListener(OnLaserClick);
        if (ForEarbud || Maker != PrepareType.Injection) PrepareDecoration();
        CreatMarkPenModle();
        Manager?.Plan?.SetActive(true);
        EventManager.SendStateStarted(StateNumber);
        // The selection is cleared before OnSelectSticker is hooked, so this step does not react
        // to its own reset.
        StickerConfig.CurSelectStick = null;
        m_stickerControl?.SceneObject.SetActive(false);
        StickerConfig.OnSelectStickChange += OnSelectSticker;
        if (m_stickerControl != null)
        {
            m_stickerControl.OnDragScale += OnDragScale;
            m_stickerControl.OnDragRotate += OnDragRotate;
            m_stickerControl.RemoveButtonCallBack += OnRemoveSticker;
        }
        _currentCamera = Manager?.MainCamera ?? Camera.Main;
        EnsureTouchRaycaster(_currentCamera);
        // The optimized injection flow offers 3D decorations alone. It skipped PrepareDecoration
        // above, so it has to show Next itself.
        if (!ForEarbud && Maker == PrepareType.Injection && GameSettingPrefs.V310_injection_optimize)
        {
            foreach (var o in new[] { _2DButton?.SceneObject, _2DContent, MarkPen?.SceneObject, _MarkContent, laser?.SceneObject, laserContent }) o?.SetActive(false);
            // Runs after the other panels are hidden and replaces the 2D paint type set earlier.
            // Tab activates just the panel it is given, so the hidden ones stay hidden.
            On3DClick();
            _nextButtonView?.Show();
        }
    }

    /// <summary>Placed decals take taps and drags through a physics raycaster on the main camera.</summary>
    static void EnsureTouchRaycaster(Camera? camera)
    {
        if (camera == null) return;
        var raycaster = camera.SceneObject.GetComponent<PhysicsRaycaster>() ?? camera.SceneObject.AddComponent<PhysicsRaycaster>();
        // The touch layer's bit is added to the mask, so layers that the raycaster already listens
        // to keep working. A layer of 3, for example, would add the value 8.
        raycaster.EventMask |= 1 << StickerItem.TouchLayer;
    }

    /// <summary>The panel slides in; then Next, Cancel and the hint hand.</summary>
    void PrepareDecoration()
    {
        _nextButtonView?.Hide();
        P3dPaintableManager.FingerDown = false;
        var panel = m_ImageBg?.RectTransform;
        // Without a panel there is no tween to wait for, so the follow-up runs at once; otherwise
        // Next would stay hidden.
        if (panel == null) { AfterPanel(); return; }
        panel.AnchorPosXTo(0f, 0.3f).OnComplete(AfterPanel);
    }

    void AfterPanel()
    {
        _nextButtonView?.Show();
        m_Cancle?.SceneObject.SetActive(true);
        ShowSrickerHandiTip();
        if (ForEarbud || Maker is PrepareType.Spray or PrepareType.Marble or null)
        {
            Manager?.FillGameobject?.SetActive(false);
            if (Manager is { } m) m.PaintType = PaintType.Sticker_2D;
        }
    }

    /// <summary>Where the earbud marker waits beside the earbud case, under the case's root.</summary>
    public static readonly Vector3 EarbudMarkerPosition = new(-0.209f, -0.09f, 0.5f);

    void CreatMarkPenModle()
    {
        // The marker hangs under the phone's root, so it follows the case. BrushManager gets the
        // same object, and it stays inactive until the pen is used.
        m_MarkPenModle = LoadTool.Instantiate(ForEarbud ? MLStringDefine.Marker_002 : MLStringDefine.Marker_001, Phones?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (ForEarbud && m_MarkPenModle != null) m_MarkPenModle.Transform.LocalPosition = EarbudMarkerPosition;
        if (BrushManager.Instance is { } brushes) brushes.MarkPenModle = m_MarkPenModle;
        m_MarkPenModle?.SetActive(false);
    }

    /// <summary>The hand drags the first sticker from the list onto the case, again and again, until the first press.</summary>
    void ShowSrickerHandiTip()
    {
        // Each round schedules the next through the delayed call at its end: 0.3 s to shrink, 1 s
        // to move and 0.5 s of pause make 1.8 s. The loop ends at the first round that finds
        // Recod.HandShowSticker set.
        if (m_HandTip == null || OriginPos == null || TargetPos == null) return;
        var hand = m_HandTip.Transform.FindChild("Hand");
        var icon = m_HandTip.Transform.FindChild("Hand/Icon")?.SceneObject;
        var first = content_2D != null && content_2D.Children.Count > 0 ? content_2D.Children[0].SceneObject.GetComponent<StickerItem>() : null;
        if (icon?.GetComponent<Image>() is { } picture && first?.RootImg != null) picture.Sprite = first.RootImg.Sprite;
        icon?.SetActive(false);
        // Tested after the icon is hidden, so a round that ends the loop does not leave the icon
        // showing.
        if (Recod.HandShowSticker) return;
        if (hand?.SceneObject.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        // The last round left the hand at TargetPos, so its position and scale are set again
        // before it moves.
        m_HandTip.Transform.Position = OriginPos.Position;
        if (hand != null) hand.LocalPosition = Vector3.Zero;
        m_HandTip.Transform.LocalScale = new Vector3(1.2f);
        m_HandTip.SetActive(true);
        m_HandTip.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.InQuad).OnComplete(() =>
        {
            // The sticker picture appears when the hand has finished pressing down, as if picked
            // up, and goes when it arrives.
            icon?.SetActive(true);
            m_HandTip.Transform.MoveTo(TargetPos.Position, 1f).SetEase(Ease.InOutCubic).OnComplete(() =>
            {
                icon?.SetActive(false);
                this.DelayedCall(0.5f, ShowSrickerHandiTip);
            });
        });
    }

    protected override void OnUpdate()
    {
        var m = Manager;
        // A press anywhere on the 2D tab counts, not just one on a sticker. Setting the flag is
        // what stops the hint loop; hiding the hand alone would last until its next round.
        if (Input.GetMouseButtonDown(0) && !Recod.HandShowSticker && m?.PaintType == PaintType.Sticker_2D)
        {
            Recod.HandShowSticker = true;
            m_HandTip?.SetActive(false);
        }
        var selected = StickerConfig.CurSelectStick;
        // A missing stage makes the paint type null, which fits neither sticker type, so the
        // handle is hidden then as well as on the pen tab.
        if (m?.PaintType is not (PaintType.Sticker_2D or PaintType.Sticker_3D) || selected == null || m_stickerControl == null)
        {
            m_stickerControl?.SceneObject.SetActive(false);
            return;
        }
        m_stickerControl.SceneObject.SetActive(true);
        if (_currentCamera == null) return;
        var screen = _currentCamera.WorldToScreenPoint(selected.Transform.Position);
        // The handle's position is in screen pixels, which StickerControl relies on when it
        // subtracts it from the pointer's position.
        m_stickerControl.Transform.Position = new Vector3(screen.X, screen.Y, 0);
    }

    /// <summary>
    /// A kind that the order does not wish for counts as met. If just a 2D sticker is wished, the
    /// 3D and pen results are true from the start and CompeleDecoration waits for the 2D tick.
    /// </summary>
    public bool Compelete2DMission() => Met(Species.TwoDSticker);
    public bool Compelete3DMission() => Met(Species.ThreeDSticker);
    public bool CompeleteMarkPen() => Met(Species.PaintMark);
    public bool CompeleDecoration() => Compelete2DMission() && Compelete3DMission() && CompeleteMarkPen();

    static bool Met(Species kind)
    {
        var order = OrderStage.Current;
        // Comparing with false makes a missing Require count as met, just like a missing order or
        // wish list; an existing Require must hold the kind.
        return order?.NewSpecies is not { } wished || !wished.ContainsValue(kind) || order.Require?.ContainsKey(kind) != false;
    }

    public void HideMarkPen()
    {
        if (m_MarkPenModle.Exists()) m_MarkPenModle.SetActive(false);
    }

    /// <summary>
    /// Hides the pens and clears the selection mark on their icons. Without a BrushManager both
    /// loops run over empty lists.
    /// </summary>
    public void CloseAllTool()
    {
        var brushes = BrushManager.Instance;
        foreach (var pen in brushes?.MarkPenList ?? []) if (pen.Exists()) pen.SetActive(false);
        foreach (var icon in brushes?.MarkPenIconList ?? []) icon.Transform.FindChild(MLStringDefine.Select)?.SceneObject.SetActive(false);
    }

    /// <summary>Next: with text stickers on (not on an injection or earbud case) the text stage comes first.</summary>
    void OnNextButton()
    {
        var text = GameSettingPrefs.V310_text_stickers && !ForEarbud && Maker != PrepareType.Injection ? TextStep : null;
        if (text == null || _finish.Taken)
        {
            PlayIntertital();
            return;
        }
        // A second press while the text stage is open is ignored, so that stage is not started
        // twice.
        if (text.SceneObject.ActiveInHierarchy) return;
        // Switching to the 3D tab drops the selected decal and puts the pen away. The colliders go
        // off afterwards, because Tab has just turned them on.
        On3DClick();
        Manager?.SetCollider(false, false);
        Enabled = false;
        // OnUpdate would normally hide the handle, but with this component disabled it has to be
        // done here.
        m_stickerControl?.SceneObject.SetActive(false);
        text.StartTextStep(PlayIntertital);
    }

    /// <summary>The text stage inside the step, shown or not.</summary>
    public DecorationTextStep? TextStep => GetComponentInChildren<DecorationTextStep>(true);

    /// <summary>Next: once, through the interstitial.</summary>
    public void PlayIntertital()
    {
        if (!_finish.Take()) return;
        _nextButtonView?.Hide();
        StageServices.ShowInterstitials("Decoration", OnResult);
    }

    /// <summary>
    /// Called when the interstitial is over. The earbud case reports straight to OnNextClick, while
    /// other cases pass it to StepKey.Complete.
    /// </summary>
    public void OnResult()
    {
        EndStep();
        foreach (var effect in m_effectList) if (effect.Exists()) effect.SetActive(false);
        EventManager.SendStateCompleted(StateNumber);
        if (ForEarbud) OnNextClick?.Invoke();
        else StepKey.Complete(GameStepType.Decoration, OnNextClick);
    }

    /// <summary>Closes the tools and bakes every decal on the case, so it stays fixed for the result.</summary>
    public void EndStep()
    {
        // The checks are unhooked first, so nothing done while closing can tick or untick a wish.
        MarkPenCheck -= CheckoutMarkPen;
        DecarotionCheck -= CheckOutDecarotionMission;
        StickerCheck -= CheckOutStickerMission;
        CameraTweenControl.EnableCameraTweenControl(false);
        HideMarkPen();
        CloseAllTool();
        SceneObject.SetActive(false);
        var phones = Phones;
        // The decals sit on a different model for each maker type. An injection case gives null,
        // so nothing is baked for it.
        var model = ForEarbud ? phones?.Phone_Glue : Maker switch
        {
            PrepareType.Spray or null => phones?.Phone_Glue,
            PrepareType.Marble => phones?.Phone_Marble,
            PrepareType.Acrylic => phones?.TargetOp,
            _ => null,
        };
        foreach (var decal in model?.GetComponentsInChildren<Decal>(true) ?? []) decal.Bake();
    }

    /// <summary>
    /// The stage's Completed event is the OnNextClick field itself, so a handler added through
    /// either one is raised by OnResult.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    /// <summary>
    /// Both arguments are ignored, since InitBubble reads the order from OrderStage.Current.
    /// </summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first) => InitBubble();

    /// <summary>The decoration is the last step: the order's end closes it.</summary>
    void IOrderStep.EndStep() { }
}
