/*
 * Runs the drying from the dryer's entrance to the hand-over of the dried layer. BeginStep sets up
 * the tool, then starts PrepareDry, which turns the finished paint into a wet layer with a
 * counter; until that counter exists OnUpdate does nothing. The stage's control events switch
 * blowing on and off, OnUpdate adds up the time, and a full bar leads to Complete. The praise's
 * callback and the Next button both end in PlayIntertital, whose ad callback closes the step and
 * reports it. The stage carries the shared state: PaintType, ShieldPaint and the resulting
 * DryPaint.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case's drying: the dryer slides in and follows the finger; four seconds of blowing over
/// the case dry the paint, the dryer slides out, praise plays and the order moves on. Next may be
/// pressed any time once the paint is ready to dry.
/// </summary>
public sealed class AirPod_StepDry : Component, IOrderStep
{
    public const string Placement = "OnStepDryIn";
    public const string SkinPath = "_Dryer/Dryer_{0:D3}";
    public const string SmokePath = "em/em (1)/Particle_Smoke";
    /// <summary>
    /// Local positions under the stage's phone root. The dryer enters from negative x and leaves
    /// towards positive x.
    /// </summary>
    public static readonly Vector3 OutOfScreenPos = new(-3.04f, -2.82f, 0.09f);
    public static readonly Vector3 BottonRightCorner = new(-0.33f, -0.52f, 0.09f);
    public const float HariOutOfScreenPosX = 3.14f;
    /// <summary>
    /// Applied only while the earbud steps run. MakeDryer resets the scale to one first, so a
    /// swapped dryer is 0.7 again, not 0.49.
    /// </summary>
    const float EarbudDryerScale = 0.7f;

    public Button? m_NextBtn;
    public NextButtonView? m_Next;
    public SceneObject? Tool;
    public SceneObject? m_Wuq;
    public SceneObject? HairDry;
    public SceneObject? Smoke;
    public SceneObject? HandTip;
    public Action? OnNextClick;
    public Button? m_CancleBtn;
    public SceneObject? mask;
    /// <summary>
    /// Seconds of blowing that fill the bar; totalPress counts towards it.
    /// </summary>
    public float totalpressTime = 4f;
    public bool beginHand;
    public VibrateGate isVibrate = new();
    public bool begin;
    public float totalPress;
    public ChannelCounter? p3dChannelCounter;
    /// <summary>
    /// Keeps Complete from running again on the frames after the bar is full.
    /// </summary>
    public bool hadShow;

    bool _listening;
    bool _ended;

    static SceneObject? Case => OrderStage.Current?.Phone_Glue;

    /// <summary>How often the step has reported its completion in this scene.</summary>
    public int Completions { get; private set; }

    /// <summary>
    /// The brushes go off here and come back on only in MakeWetLayer, once the wet layer is in
    /// place. Without a skin offer the step simply uses the dryer already chosen.
    /// </summary>
    public void SetTool()
    {
        if (OrderStage.Current != null) OrderStage.Current.PaintType = PaintType.Dry;
        Tool?.SetActive(true);
        SetBrush(false);
        m_Wuq?.SetActive(true);
        InitState();
        var offer = FloatRvUi.Instance;
        if (offer == null) return;
        offer.Init(SkinType.Dryer);
        offer.OnRvClick += ChangeDryMode;
    }

    protected override void OnStart()
    {
        mask?.SetActive(false);
        OrderStage.Current?.RemoveAllBubble();
        m_NextBtn?.OnClick.AddListener(PlayIntertital);
        m_CancleBtn?.OnClick.AddListener(ResetPaint);
        CameraTweenControl.EnableCameraTweenControl(true);
        Listen(true);
    }

    protected override void OnDestroyed() => Listen(false);

    /// <summary>
    /// Switching to the state already held does nothing, so the several places that end the drying
    /// may each call it. Without a stage the flag stays as it was, because nothing could be hooked
    /// or unhooked.
    /// </summary>
    void Listen(bool on)
    {
        var manager = OrderStage.Current;
        if (on == _listening || manager == null) return;
        _listening = on;
        manager.OnControlMove -= MoveHariDry;
        manager.OnEndControlMove -= EndMoveHari;
        if (!on) return;
        manager.OnControlMove += MoveHariDry;
        manager.OnEndControlMove += EndMoveHari;
    }

    // The dryer paints only the wet layer the preparation makes, never the paint itself.
    void SetBrush(bool on)
    {
        foreach (var brush in Tool?.GetComponentsInChildren<PaintBrush>(true) ?? []) brush.Enabled = on;
    }

    /// <summary>The chosen dryer slides in from off the screen to its corner.</summary>
    public void InitState()
    {
        HairDry = MakeDryer(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Dryer));
        if (HairDry.Exists())
        {
            HairDry.Transform.LocalPosition = OutOfScreenPos;
            if (AirPod_Manager.Instance?.AirPodStepStart == true) HairDry.Transform.LocalScale *= EarbudDryerScale;
            // The hand tip waits for the slide to finish and shows only while Recod.HandShowSpray
            // is unset; the first press in OnUpdate sets it.
            HairDry.Transform.LocalMoveTo(BottonRightCorner, 0.8f).OnComplete(() =>
            {
                if (!Recod.HandShowSpray) HandTip?.SetActive(true);
            });
            Smoke = HairDry.Transform.FindChild(SmokePath)?.SceneObject;
            Smoke?.SetActive(false);
        }
        m_Wuq?.SetActive(true);
        beginHand = true;
    }

    /// <summary>
    /// The index is padded to three digits, so 7 loads "_Dryer/Dryer_007". The result is null when
    /// nothing could be instantiated, which callers must check.
    /// </summary>
    static SceneObject? MakeDryer(int index)
    {
        var path = string.Format(CultureInfo.InvariantCulture, SkinPath, index);
        var dryer = LoadTool.Instantiate(path, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (!dryer.Exists()) return null;
        dryer.Transform.LocalScale = Vector3.One;
        dryer.GetOrAddComponent<GameMoveTool>();
        dryer.SetActive(true);
        return dryer;
    }

    /// <summary>A rewarded dryer takes the place of the one in use, where it is, and becomes the player's choice.</summary>
    public void ChangeDryMode(int index)
    {
        // Read before the old dryer is destroyed; with no dryer in use the new one goes to the
        // corner.
        var at = HairDry.Exists() ? HairDry.Transform.LocalPosition : BottonRightCorner;
        if (HairDry.Exists()) Destroy(HairDry);
        HairDry = MakeDryer(index);
        if (HairDry.Exists())
        {
            HairDry.Transform.LocalPosition = at;
            if (AirPod_Manager.Instance?.AirPodStepStart == true) HairDry.Transform.LocalScale *= EarbudDryerScale;
            // The smoke is a child of the dryer, so it must be looked up again after a swap, or
            // the control handlers would switch the old one.
            Smoke = HairDry.Transform.FindChild(SmokePath)?.SceneObject;
            Smoke?.SetActive(false);
        }
        var skins = SkinSaveData.GetInstance();
        skins.GainNewSkin(SkinType.Dryer, index);
        skins.SetSkinSelection(SkinType.Dryer, index);
        SkinManager.Instance?.UpdateItemData(SkinType.Dryer);
    }

    /// <summary>The paint becomes the base of a new wet layer, which the dryer then dries where it blows.</summary>
    public IEnumerator PrepareDry()
    {
        var stage = OrderStage.Current;
        AirPodWidgets.SetFill(0f);
        AirPodWidgets.ShowFill(true);
        stage?.ImagePhone?.SceneObject.SetActive(false);
        stage?.Canvas?.SetActive(true);
        stage?.HariDryCamera?.SetActive(true);
        yield return null;
        yield return Wait.EndOfFrame;
        var model = Case;
        var material = model?.GetComponent<MeshRenderer>()?.Material;
        // Without a render texture in the paint slot, or without the stage's earbud image, no wet
        // layer or counter is made. The bar then never moves, but Next is still shown below.
        if (material?.GetTexture(AirPodPaintLayer.PaintSlot) is RenderTexture paint && stage?.AriPod_ImagePhone.Exists() == true)
        {
            // The paint is copied before MakeWetLayer destroys the layers on the case, and the
            // copy becomes the fixed base under the wet layer.
            var copy = Util.RenderTexture2Texture2D(paint);
            var blurred = new RenderTexture(paint.Width, paint.Height, 0);
            var blur = Resources.Load<Material>(MLStringDefine.Blur) ?? new Material(Shader.Find(Shader.BlurName)!);
            Graphics.Blit(paint, blurred, blur);
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(0.1f);
            // Checked again because the waits above span frames in which the object may have gone.
            if (stage.AriPod_ImagePhone.Exists()) Destroy(stage.AriPod_ImagePhone);
            if (model.Exists()) MakeWetLayer(model, material, copy, blurred);
        }
        stage?.Canvas?.SetActive(false);
        stage?.HariDryCamera?.SetActive(false);
        if (OrderStage.Current != null) OrderStage.Current.ShieldPaint = false;
        m_Next?.Show();
    }

    void MakeWetLayer(SceneObject model, Material material, Texture paint, RenderTexture blurred)
    {
        var mix = Resources.Load<Texture>(MLStringDefine.Hunhe);
        // The layer works on a copy, so drying does not touch the loaded texture. If that texture
        // is missing, a clear one of the paint's size stands in.
        var mixCopy = new Texture(mix?.Width ?? paint.Width, mix?.Height ?? paint.Height) { Name = "hunhe" };
        if (mix != null) Graphics.CopyTexture(mix, mixCopy);
        else
        {
            mixCopy.Fill(Color.Clear);
            mixCopy.Apply();
        }
        PaintLayers.DestroyAll(model);
        var wet = new Material(material);
        wet.SetTexture("_yunran", blurred);
        wet.SetTexture(AirPodPaintLayer.MixSlot, mixCopy);
        wet.SetTexture(AirPodPaintLayer.PaintSlot, paint);
        // The new material goes on before the layer is added, since the layer is bound by material
        // index and slot name.
        if (model.GetComponent<MeshRenderer>() is { } renderer) renderer.SharedMaterial = wet;
        var layer = PaintLayers.AddTexture(model, 0, AirPodPaintLayer.MixSlot);
        layer.Width = mixCopy.Width;
        layer.Height = mixCopy.Height;
        PaintLayers.ReplaceCloner(model);
        p3dChannelCounter = PaintLayers.AddCounter(model, layer);
        PaintLayers.Activate(model);
        // Brushes come on last, when there is a wet layer for them to paint.
        SetBrush(true);
    }

    protected override void OnUpdate()
    {
        // The counter only signals that the wet layer is ready; its counts are not read. Progress
        // is time alone: 1 second of blowing out of 4 sets the bar to 0.25.
        if (!p3dChannelCounter.Exists()) return;
        if (begin)
        {
            totalPress += Time.DeltaTime;
            AirPodWidgets.SetFill(totalPress / totalpressTime);
        }
        if (Case.Exists() && OrderStage.Current?.PaintType == PaintType.Dry && !hadShow && AirPodWidgets.Fill >= 1f) Complete();
        if (Input.GetMouseButtonDown(0) && !Recod.HandShowSpray && OrderStage.Current?.PaintType == PaintType.Dry && beginHand)
        {
            beginHand = false;
            Recod.HandShowSpray = true;
            m_Wuq?.SetActive(false);
        }
    }

    void Complete()
    {
        mask?.SetActive(true);
        begin = false;
        hadShow = true;
        var material = Case?.GetComponent<MeshRenderer>()?.Material;
        var white = Resources.Load<Texture>("UI/realwhite");
        // The whole mix slot is replaced with white, so spots the dryer missed end up the same as
        // the rest. As a render texture it is later converted by EndDry.
        if (material != null && white != null) material.SetTexture(AirPodPaintLayer.MixSlot, Util.Texture2D2RenderTexture(white));
        if (HairDry.Exists())
        {
            // The tween keeps its own reference, because PlayIntertital may destroy the dryer, or
            // a swap replace it, before the slide ends.
            var dryer = HairDry;
            dryer.Transform.LocalMoveTo(new Vector3(HariOutOfScreenPosX, dryer.Transform.LocalPosition.Y, dryer.Transform.LocalPosition.Z), 0.5f).OnComplete(() =>
            {
                if (dryer.Exists()) Destroy(dryer);
                EndHairDry();
                m_Next?.Show();
            });
        }
        OrderStage.Current?.CreateEffectTip(() =>
        {
            mask?.SetActive(true);
            PlayIntertital();
        }, false);
    }

    /// <summary>
    /// Blowing counts from the first move until EndMoveHari, including frames in which the finger
    /// rests.
    /// </summary>
    public void MoveHariDry()
    {
        begin = true;
        var animator = HairDry.Exists() ? HairDry.GetComponentInChildren<Animator>() : null;
        if (animator != null) animator.Enabled = true;
        Smoke?.SetActive(true);
        Util.Haptic(isVibrate, HapticTypes.LightImpact);
    }

    public void EndMoveHari()
    {
        begin = false;
        if (HairDry.Exists())
        {
            Smoke?.SetActive(false);
            if (HairDry.GetComponentInChildren<Animator>() is { } animator) animator.Enabled = false;
        }
        StepSounds.StopLoopSFX();
    }

    /// <summary>The undo: the wet layer starts over and the bar empties; the time blown so far is kept.</summary>
    public void ResetPaint()
    {
        var model = Case;
        if (!model.Exists() || model.GetComponent<PaintableTexture>() is not { } layer) return;
        // Removed immediately, so the old counter is gone before its replacement is added.
        if (p3dChannelCounter.Exists()) DestroyImmediate(p3dChannelCounter);
        p3dChannelCounter = model.AddComponent<ChannelCounter>();
        p3dChannelCounter.PaintableTexture = layer;
        AirPodWidgets.SetFill(0f);
        layer.Replace();
    }

    /// <summary>Ends the drying, once however many times Next and the praise's callback ask for it.</summary>
    public void PlayIntertital()
    {
        if (_ended) return;
        _ended = true;
        // When Next or the praise comes before the slide out is over, the dryer is removed here
        // and the controls are released at once; otherwise the slide's own callback has done it.
        if (HairDry.Exists())
        {
            Destroy(HairDry);
            EndHairDry();
            StepSounds.StopLoopSFX();
        }
        // No current stage counts as spray. The completion is reported from the ad's callback, not
        // from here.
        if (OrderStage.Current?.Maker is null or PrepareType.Spray) StageServices.ShowInterstitials(Placement, OnClick);
    }

    void OnClick()
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, "<color=#00ff00>{0}</color>", "StepDryNextCallBack"));
        // EndDry runs before the report, so DryPaint is already on the stage when the next step is
        // started.
        EndDry();
        Completions++;
        OnNextClick?.Invoke();
    }

    public void EndDry()
    {
        FloatRvUi.Instance?.ClearFloatRV();
        AirPodWidgets.ShowFill(false);
        Tool?.SetActive(false);
        SceneObject.SetActive(false);
        var mix = Case?.GetComponent<MeshRenderer>()?.Material?.GetTexture(AirPodPaintLayer.MixSlot);
        var stage = OrderStage.Current;
        if (stage == null || mix == null) return;
        // A render texture is turned into a plain texture, any other is handed over as it is. With
        // no mix texture the method returns earlier and DryPaint keeps its value.
        stage.DryPaint = mix is RenderTexture rt ? Util.RenderTexture2Texture2D(rt) : mix;
    }

    public void EndHairDry()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        Listen(false);
    }

    /// <summary>
    /// Order listeners join OnNextClick, so they are told by the same call as direct subscribers.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        SetTool();
        // The preparation runs as the stage's routine, after SetTool has switched the brushes off.
        stage.StartRoutine(PrepareDry());
    }

    /// <summary>The drying closes itself.</summary>
    void IOrderStep.EndStep() { }
}
