/*
 * Runs the drying of a sprayed case from the merge of its paint to the handover. BeginStep calls
 * SetTool, which brings in the dryer, and starts PrepareDry on the stage; that routine bakes the
 * paint into plain textures and creates the channel counter OnUpdate waits for. Stage control
 * events reach MoveHariDry and EndMoveHari, which with FasterPx start and stop the clock that
 * fills the bar. A full bar leads to Complete, and both its praise and the Next button end in
 * PlayIntertital, then OnClick, EndDry and the OnNextClick event.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The dry step: the sprayed case's layers merge into one wet-to-dry blend, the hair dryer flies in,
/// and four seconds of blowing fill the bar; then the case turns dry, the dryer flies out, a praise
/// plays and the step hands over. Next works as soon as the merge is done.
/// </summary>
public sealed class StepDry : Component, IOrderStep
{
    public const int UndoStateNumber = 9;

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
    /// Seconds of blowing for a full bar: after 1 of 4 seconds the fill value is 0.25.
    /// </summary>
    public float totalpressTime = 4f;
    public bool beginHand;
    /// <summary>
    /// Closed for 0.1 seconds after each pulse, so steady movement gives at most about ten impacts
    /// a second.
    /// </summary>
    readonly VibrateGate isVibrate = new();
    /// <summary>
    /// True while the dryer is being moved with FasterPx on; OnUpdate adds to totalPress only then.
    /// </summary>
    public bool begin;
    public float totalPress;
    /// <summary>
    /// Null until the merge has succeeded, and OnUpdate does nothing before that, so no blowing is
    /// counted on an unmerged case.
    /// </summary>
    ChannelCounter? _paintChannelCounter;
    /// <summary>
    /// Set once by Complete; it stops the bar from completing the step again and blocks a change of
    /// dryer.
    /// </summary>
    public bool hadShow;
    public bool CompeleteDry;
    readonly StepFinish _finish = new();

    public ChannelCounter? PaintChannelCounter => _paintChannelCounter;

    static IOrderStage? Manager => OrderStage.Current;

    protected override void OnCreate() => StageServices.LinkPainting();

    protected override void OnStart()
    {
        mask?.SetActive(false);
        Manager?.RemoveAllBubble();
        m_NextBtn?.OnClick.AddListener(PlayIntertital);
        m_CancleBtn?.OnClick.AddListener(ResetPaint);
        CameraTweenControl.EnableCameraTweenControl(true);
        if (Manager is { } m)
        {
            // These two subscriptions last until EndHairDry removes them.
            m.OnControlMove += MoveHariDry;
            m.OnEndControlMove += EndMoveHari;
        }
    }

    /// <summary>The scene manager's start: the dry phase, the tool, the dryer and the skin offer.</summary>
    public void SetTool()
    {
        if (Manager is { } m)
        {
            m.PaintType = PaintType.Dry;
            m.EnsureHud();
        }
        Tool?.SetActive(true);
        m_Wuq?.SetActive(true);
        InitState();
        var offer = FloatRvUi.Instance;
        // Without an offer the method ends here, so anything the step always needs has to come
        // earlier.
        if (offer == null) return;
        offer.Init(SkinType.Dryer);
        offer.OnRvClick += ChangeDryMode;
    }

    /// <summary>The merge routine; the scene manager runs it on its own object, so it runs whatever happens to the step.</summary>
    public IEnumerator<object?> PrepareDry()
    {
        var m = Manager;
        m?.FillAmount?.SetFillValue(0f);
        if (GameSettingPrefs.FasterPx) m?.FillGameobject?.SetActive(true);
        var phone = Manager?.Phone_Glue;
        Manager?.Canvas_?.SetActive(true);
        Manager?.HariDryCamera?.SetActive(true);
        // The canvas and camera switched on above get a frame to take effect before the paint is
        // read.
        yield return null;
        yield return Wait.EndOfFrame;
        var material = phone?.GetComponent<MeshRenderer>()?.Material;
        var paintRt = material?.GetTexture(MLStringDefine._paint) as RenderTexture;
        // If any of these is missing the merge is skipped, but the lines after the block still
        // run: the canvas and camera go off and Next appears, so the player can move on.
        if (phone.Exists() && material != null && paintRt != null && EnsureCaseImage() is { } image)
        {
            // Paint and bump are copied out of their render textures, and the copies go on the
            // material, so the case's look no longer rests on the paint layers destroyed below.
            var paintCopy = Util.RenderTexture2Texture2D(paintRt);
            var bumpCopy = material.GetTexture(MLStringDefine._bumpMask) is RenderTexture bumpRt ? Util.RenderTexture2Texture2D(bumpRt) : null;
            var blurred = new RenderTexture(paintRt.Width, paintRt.Height, 0);
            var blur = Resources.Load<Material>(MLStringDefine.Blur);
            // Without the blur material the paint is copied as it is, so the _yunran texture is
            // still filled.
            if (blur != null) Graphics.Blit(paintCopy, blurred, blur);
            else Graphics.Blit(paintCopy, blurred);
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(0.1f);
            image.SceneObject.SetActive(false);
            var hunhe = Resources.Load<Texture>(MLStringDefine.Hunhe) is { } source ? Copy(source) : null;
            material.SetTexture(MLStringDefine._yunran, blurred);
            material.SetTexture(MLStringDefine._hunhe, hunhe);
            material.SetTexture(MLStringDefine._paint, paintCopy);
            if (bumpCopy != null) material.SetTexture(MLStringDefine._bumpMask, bumpCopy);
            var renderer = phone.GetComponent<MeshRenderer>()!;
            // The new material is made after the textures are set, so that it carries them.
            renderer.SharedMaterial = new Material(material);
            PaintLayers.DestroyAll(phone);
            // The old layers are gone by now, leaving this one on the blend texture. It gets its
            // size before the counter is added and before Activate, and the counter assigned here
            // is what wakes OnUpdate.
            var layer = PaintLayers.AddTexture(phone, 0, MLStringDefine._hunhe);
            if (hunhe != null) { layer.Width = hunhe.Width; layer.Height = hunhe.Height; }
            PaintLayers.ReplaceCloner(phone);
            _paintChannelCounter = PaintLayers.AddCounter(phone, layer);
            PaintLayers.Activate(phone);
        }
        Manager?.Canvas_?.SetActive(false);
        Manager?.HariDryCamera?.SetActive(false);
        if (m != null) m.ShieldPaint = false;
        m_Next?.Show();
    }

    /// <summary>
    /// Builds a separate texture object of the same size, so the case does not use the loaded
    /// resource itself as its blend.
    /// </summary>
    static Texture Copy(Texture source)
    {
        var t = new Texture(source.Width, source.Height) { Name = source.Name + " (Instance)" };
        t.SetPixels(source.Pixels);
        t.Apply();
        return t;
    }

    /// <summary>The case image the merge hides; made invisible over the HUD when the scene has none.</summary>
    static Image? EnsureCaseImage()
    {
        var m = Manager;
        if (m == null) return null;
        if (m.ImagePhone.Exists()) return m.ImagePhone;
        var canvas = m._Canvas;
        if (canvas == null) return null;
        // Fills the canvas with a clear colour and is stored on the stage, so the next call finds
        // it. With neither image nor canvas the result is null and the merge is skipped.
        var image = UiKit.Image(UiKit.Fill(canvas, "ImagePhone"), Color.Clear);
        m.ImagePhone = image;
        return image;
    }

    /// <summary>The dryer of the selected skin flies in from outside the screen.</summary>
    public void InitState()
    {
        HairDry = CreateDryer(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Dryer));
        if (HairDry == null) return;
        // The dryer is put outside the screen before the tween starts, or it would flash up at its
        // template position.
        HairDry.Transform.LocalPosition = CaseSpace.Place(MLStringDefine.OutOfScreenPos);
        HairDry.Transform.LocalMoveTo(CaseSpace.Place(MLStringDefine.BottonRightCorner), 0.8f).OnComplete(() =>
        {
            // The hand hint waits for the dryer to arrive and is left out once HandShowSpray is
            // set.
            if (!Recod.HandShowSpray) HandTip?.SetActive(true);
        });
        Smoke = HairDry.Transform.FindChild("em/em (1)/Particle_Smoke")?.SceneObject;
        Smoke?.SetActive(false);
        m_Wuq?.SetActive(true);
        // Arms the check in OnUpdate that reacts to the first press; without a dryer this is not
        // reached.
        beginHand = true;
    }

    SceneObject? CreateDryer(int skin)
    {
        var dryer = LoadTool.Instantiate(Art.Tools.ToolTemplates.DryerPath(skin), Manager?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (dryer == null) return null;
        // With the setting off, the scale is forced to one; with it on, the scale from
        // instantiation stays.
        if (!GameSettingPrefs.V310_glue_dryer_optimize) dryer.Transform.LocalScale = System.Numerics.Vector3.One;
        dryer.AddComponent<GameMoveTool>();
        return dryer;
    }

    /// <summary>The floating offer's reward: the new dryer replaces the old one in place.</summary>
    public void ChangeDryMode(int index)
    {
        if (hadShow || !HairDry.Exists()) return;
        // The position must be read before the old dryer is destroyed, since the new one takes it
        // over.
        var place = HairDry.Transform.LocalPosition;
        Destroy(HairDry);
        HairDry = CreateDryer(index);
        if (HairDry != null)
        {
            HairDry.Transform.LocalPosition = place;
            Smoke = HairDry.Transform.FindChild("em/em (1)/Particle_Smoke")?.SceneObject;
            Smoke?.SetActive(false);
        }
        SkinSaveData.GetInstance().GainNewSkin(SkinType.Dryer, index);
        SkinSaveData.GetInstance().SetSkinSelection(SkinType.Dryer, index);
        SkinManager.Instance?.UpdateItemData(SkinType.Dryer);
    }

    public void MoveHariDry()
    {
        // Starts the clock; EndMoveHari stops it without resetting totalPress, so several short
        // strokes add up to the full time.
        if (GameSettingPrefs.FasterPx) begin = true;
        if (HairDry.Exists() && HairDry.GetComponentInChildren<Animator>() is { } animator) animator.Enabled = true;
        if (Smoke.Exists()) Smoke.SetActive(true);
        if (isVibrate.IsOpen && GameSettingPrefs.IsShock)
        {
            isVibrate.IsOpen = false;
            Manager?.vibration.LightImpact();
            this.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
        }
    }

    public void EndMoveHari()
    {
        if (GameSettingPrefs.FasterPx) begin = false;
        if (HairDry.Exists())
        {
            Smoke?.SetActive(false);
            if (HairDry.GetComponentInChildren<Animator>() is { } animator) animator.Enabled = false;
        }
        StepSounds.StopLoopSFX();
    }

    /// <summary>
    /// Called right after the dryer is destroyed, by the fly-out's end or by PlayIntertital,
    /// whichever comes first; each checks that the dryer exists.
    /// </summary>
    public void EndHairDry()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        if (Manager is not { } m) return;
        m.OnControlMove -= MoveHariDry;
        m.OnEndControlMove -= EndMoveHari;
    }

    protected override void OnUpdate()
    {
        if (_paintChannelCounter == null) return;
        var m = Manager;
        if (begin)
        {
            totalPress += Time.DeltaTime;
            m?.FillAmount?.SetFillValue(totalPress / totalpressTime);
        }
        var phone = Manager?.Phone_Glue;
        if (phone.Exists() && m?.PaintType == PaintType.Dry && !hadShow)
        {
            if (!GameSettingPrefs.FasterPx)
            {
                var a = _paintChannelCounter.CountA;
                // The bar compares the counter's G count with 95% of its A count: with A at 1000,
                // a G of 475 shows 0.5 and 950 shows full. An A of zero gives an empty bar instead
                // of a division by zero.
                m.FillAmount?.SetFillValue(a == 0 ? 0f : _paintChannelCounter.CountG / (0.95f * a));
            }
            else if ((m.FillAmount?.GetFillValue() ?? 0f) >= 1f) Complete(phone);
        }
        // The first press after the dryer appears hides m_Wuq and records that the hint is done,
        // so it is not offered again.
        if (Input.GetMouseButtonDown(0) && !Recod.HandShowSpray && m?.PaintType == PaintType.Dry && beginHand)
        {
            beginHand = false;
            Recod.HandShowSpray = true;
            m_Wuq?.SetActive(false);
        }
    }

    void Complete(SceneObject phone)
    {
        begin = false;
        mask?.SetActive(true);
        // Set at once, because OnUpdate keeps running while the dryer flies out and would
        // otherwise call this method every frame.
        hadShow = true;
        CompeleteDry = true;
        FloatRvUi.Instance?.ClearFloatRV();
        if (Resources.Load<Texture>(PaintResources.RealWhite) is { } white)
            phone.GetComponent<MeshRenderer>()?.Material?.SetTexture(MLStringDefine._hunhe, Util.Texture2D2RenderTexture(white));
        if (HairDry.Exists())
            HairDry.Transform.LocalMoveXTo(CaseSpace.PlaceX(MLStringDefine.HariOutOfScreenPosX), 0.5f).OnComplete(() =>
            {
                // Next may have been pressed during the half second of flight, in which case
                // PlayIntertital has already destroyed the dryer and unsubscribed.
                if (HairDry.Exists())
                {
                    Destroy(HairDry);
                    EndHairDry();
                }
                m_Next?.Show();
            });
        Manager?.CreateEffectTip(() =>
        {
            if (GameSettingPrefs.FasterPx) mask?.SetActive(true);
            PlayIntertital();
        }, false);
    }

    /// <summary>Next, or the end after the praise: once, through the interstitial.</summary>
    public void PlayIntertital()
    {
        // Next and the praise can both arrive here; only the call that gets true from Take goes
        // on.
        if (!_finish.Take()) return;
        m_Next?.Hide();
        if (HairDry.Exists())
        {
            Destroy(HairDry);
            EndHairDry();
            CompeleteDry = true;
            StepSounds.StopLoopSFX();
        }
        if (OrderStage.Current?.Maker is PrepareType.Spray or null)
            StageServices.ShowInterstitials("OnStepDryIn", OnClick);
    }

    public void OnClick()
    {
        // EndDry comes first so that DryPaint is stored before the listeners of OnNextClick run.
        EndDry();
        StepKey.Complete(GameStepType.Dry, OnNextClick);
    }

    public void EndDry()
    {
        FloatRvUi.Instance?.ClearFloatRV();
        Manager?.FillGameobject?.SetActive(false);
        Tool?.SetActive(false);
        SceneObject.SetActive(false);
        if (Manager is not { } m) return;
        // Only a merged case has its blend as a render texture; a skipped merge leaves nothing to keep.
        if (m.Phone_Glue?.GetComponent<MeshRenderer>()?.Material?.GetTexture(MLStringDefine._hunhe) is RenderTexture rt)
            m.DryPaint = Util.RenderTexture2Texture2D(rt);
    }

    /// <summary>Undo: the blend layer starts again and the bar empties; the blown time stays.</summary>
    public void ResetPaint()
    {
        EventManager.UndoPressedEvent(UndoStateNumber);
        var phone = Manager?.Phone_Glue;
        if (!phone.Exists()) return;
        // Removed immediately rather than at the end of the frame, so the old counter is gone
        // before the new one is added to the same object.
        if (phone.GetComponent<ChannelCounter>() is { } old) DestroyImmediate(old);
        var layer = PaintLayers.Find(phone, MLStringDefine._hunhe);
        if (layer != null) _paintChannelCounter = PaintLayers.AddCounter(phone, layer);
        Manager?.FillAmount?.SetFillValue(0f);
        layer?.Replace();
    }

    /// <summary>
    /// The stage's Completed handlers are kept in OnNextClick, which OnClick passes to
    /// StepKey.Complete.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        SetTool();
        // Started on the stage, so that deactivating this step's object does not stop the merge
        // halfway.
        stage.StartRoutine(PrepareDry());
    }

    /// <summary>The drying closes itself.</summary>
    void IOrderStep.EndStep() { }
}
