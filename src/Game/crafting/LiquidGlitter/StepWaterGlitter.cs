/*
 * Pours water into the glitter's shell, then handles the tilting at the order's end. OnStart
 * creates the water tool and fixes its water mesh to the case; each frame Pouring adds up the time
 * the finger is held and derives the bar, the water's material and the vibration from it. At
 * WaterSeconds, OnWaterEnd removes the tool, restores the case and completes the step through
 * OnFinalEnd, after which EndStep switches the object off. ShowLift later switches it on again for
 * the tilt, and EndGame, behind the Next button, closes the hands-on work.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The liquid glitter's last step: the player holds the finger down to pour water into the shell for
/// three seconds in all, while the glitter swirls; at the end of the order the case is tilted and the
/// glitter drifts with the tilt.
/// </summary>
public sealed class StepWaterGlitter : Component, IOrderStep
{
    public const int WaterState = 10;
    public const int TiltState = 8;
    public const float WaterSeconds = 3f;
    public const string WaterSound = "pouring_water_into_the_phone_case";

    /// <summary>The water tool's clips: it comes in, starts pouring, stops, and leaves; then the case comes back.</summary>
    public const float AddWaterClip = 0.6f, AddWater03Clip = 0.3f, AddWater04Clip = 0.3f, AddWater02Clip = 0.5f, PhoneGlitter1Clip = 0.6f;

    /// <summary>Where the water's back lies under the case: just in front of the case's back.</summary>
    public const float WaterDepth = -0.062f;

    /// <summary>
    /// The alpha equals the first value of the fade in Pouring: 0.4 * 1 + 0.05 = 0.45.
    /// </summary>
    public static readonly Color WaterColor = new(0.635f, 0.984f, 1f, 0.45f);

    public NextButtonView? _nextButtonView;
    public Button? _nextButton;
    public Action? OnNextCallBack;
    public string waterPath = "AddWaters";
    public const string OptimisedWaterPath = "v3.1.0/water";
    public SceneObject? liftAnim;
    public SceneObject? tilePhone;
    public SceneObject? water;
    public List<ParticleSystem> _particleSystems = new();
    public SceneObject? waterMesh;
    public Material? waterMat;
    public SceneObject? addWater;
    public bool begin;
    public bool play;
    /// <summary>
    /// Seconds poured so far. Releasing does not reset it, so the three seconds may be split over
    /// several presses.
    /// </summary>
    public float time;
    /// <summary>
    /// The share of water still to be poured, from 1 down to 0.
    /// </summary>
    public float value = 1f;
    public SceneObject? tips;
    public bool beginAnim;
    readonly VibrateGate isVibrate = new();
    public float shockTime = 0.3f;
    public float water01 = AddWaterClip, water02 = AddWater02Clip, water03 = AddWater03Clip;
    public float shockValue;
    /// <summary>
    /// True once the start clip's wait is over in the current press; time counts from then on.
    /// </summary>
    public bool animed;
    /// <summary>
    /// Keeps PressDown to one call per press, though Pouring runs each frame.
    /// </summary>
    public bool addOnce;
    Tween? _id;
    /// <summary>
    /// Stops Pouring for good, and is one of the two conditions EndGame asks for.
    /// </summary>
    public bool end;

    public static event Action? PressDown;
    public static event Action? PressUp;

    /// <summary>
    /// Static events outlive the scene; clearing them drops handlers of objects that are gone.
    /// </summary>
    internal static void ResetStatics()
    {
        PressDown = null;
        PressUp = null;
    }

    static IOrderStage? Stage => OrderStage.Current;

    protected override void OnStart()
    {
        var stage = Stage;
        stage?.EnsureHud();
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0f);
        tips?.SetActive(true);
        _nextButtonView?.Hide();
        _nextButton?.OnClick.AddListener(EndGame);
        // Comes before ToggleParticles, which works on the particle list this fills.
        CreatWater();
        ToggleParticles(false);
        beginAnim = true;
    }

    void CreatWater()
    {
        water = LoadTool.Instantiate(waterPath, null, LoadTool.TransStayOption.Non);
        if (water == null) return;
        var phone = Stage?.Phone_Glue;
        waterMesh = water.Transform.FindChild("phone_shell_001")?.SceneObject;
        if (waterMesh != null && phone != null)
        {
            // The water fills the shell on the case's back, around the glitter, and stays there when the tool goes.
            waterMesh.Transform.SetParent(phone.Transform, false);
            waterMesh.Transform.LocalPosition = new Vector3(0, 0, WaterDepth);
            waterMesh.Transform.LocalRotation = Quaternion.Identity;
            waterMesh.Transform.LocalScale = Vector3.One;
        }
        var body = waterMesh?.GetComponent<MeshRenderer>();
        // A copy: the pouring writes the material, and the next order starts from the asset as shipped.
        if (body != null && GameSettingPrefs.V310_glitter_optimize && Resources.Load<Material>(OptimisedWaterPath) is { } optimised)
            body.SharedMaterial = new Material(optimised);
        // Read after the possible swap, so that the pouring writes to the copy where one was made.
        waterMat = body?.SharedMaterial;
        addWater = water.Transform.FindChild("AddWater")?.SceneObject;
        _particleSystems = water.GetComponentsInChildren<ParticleSystem>(true);
        if (phone != null)
        {
            // The water mesh already hangs on the case by now, so moving the tool does not shift
            // it.
            water.Transform.Position = phone.Transform.TransformPoint(new Vector3(-0.05f, 0.5f, -0.55f));
            water.Transform.Rotation = phone.Transform.Rotation;
        }
        var phoneIndex = Stage?.PhoneIndex ?? 0;
        // Cases 6 and 8 need the pouring part at a place of their own; other cases keep the
        // prefab's.
        if (addWater != null && phoneIndex == 6) addWater.Transform.LocalPosition = new Vector3(0, -0.013f, -0.015f);
        if (addWater != null && phoneIndex == 8) addWater.Transform.LocalPosition = new Vector3(0, -0.013f, -0.025f);
        // The two properties run against each other: FillAmount falls from 1 to 0 while the level
        // rises from 0 to 1.
        waterMat?.SetFloat(LiquidProps.FillAmount, 1f);
        waterMat?.SetFloat(LiquidLevel, 0f);
        // Holding the finger has no effect until the tool's entry time is over.
        this.DelayedCall(water01, () => begin = true);
    }

    const string LiquidLevel = LiquidProps.Level;

    protected override void OnUpdate() => Pouring(Time.DeltaTime);

    void Pouring(float dt)
    {
        if (beginAnim && Input.GetMouseButtonDown(0))
        {
            beginAnim = false;
            tips?.SetActive(false);
        }
        if (end) return;
        if (Input.GetMouseButton(0) && begin)
        {
            if (!play)
            {
                play = true;
                // Started once per press through play. A release within these 0.3 seconds kills
                // it, so a short tap pours nothing.
                _id = this.DelayedCall(water03, () =>
                {
                    animed = true;
                    ToggleParticles(true);
                });
            }
            if (!animed) return;
            if (!StepSounds.IsPlayingSFX(WaterSound)) StepSounds.PlaySFX(WaterSound);
            time += dt;
            // After 1.5 seconds the value is 0.5: the bar stands at half and the water's alpha is
            // 0.4 * 0.5 + 0.05 = 0.25. The clamp keeps the last frame's overshoot out of the
            // material.
            value = Math.Clamp(1 - time / WaterSeconds, 0f, 1f);
            Stage?.FillAmount?.SetFillValue(1 - value);
            // The pause between pulses shrinks as the shell fills: 0.3 seconds at the start, 0.2
            // after 1.5 seconds and 0.1 at the end.
            shockValue = Math.Clamp(shockTime - time / 15f, 0.1f, 0.3f);
            Shock();
            waterMat?.SetFloat(LiquidProps.FillAmount, value);
            waterMat?.SetFloat(LiquidLevel, 1 - value);
            waterMat?.SetColor(LiquidProps.LiquidColor, WaterColor with { A = 0.4f * value + 0.05f });
            // Asked for in each frame, but a twin that already has the component keeps it.
            // Releasing leaves it on; OnWaterEnd takes it off.
            foreach (var twin in LiquidGlitterTwins.SensorGlitters)
                if (twin.Exists()) twin.GetOrAddComponent<RandomMove>();
            if (!addOnce)
            {
                addOnce = true;
                PressDown?.Invoke();
            }
            if (time >= WaterSeconds)
            {
                StepSounds.StopSFX(WaterSound);
                OnWaterEnd();
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            // Everything tied to this press is reset, so the next one waits for the start clip
            // again. PressUp is raised even after a tap too short to have raised PressDown.
            _id?.Kill();
            _id = null;
            animed = false;
            addOnce = false;
            StepSounds.StopSFX(WaterSound);
            PressUp?.Invoke();
            ToggleParticles(false);
            play = false;
        }
    }

    /// <summary>
    /// The gate stays closed for shockValue seconds after a pulse, so the rhythm follows the
    /// pouring.
    /// </summary>
    void Shock()
    {
        if (!isVibrate.IsOpen || !GameSettingPrefs.IsShock) return;
        isVibrate.IsOpen = false;
        Haptics.Play(HapticType.Failure);
        this.DelayedCall(shockValue, () => isVibrate.IsOpen = true);
    }

    public void ToggleParticles(bool pPlay)
    {
        if (!water.Exists()) return;
        foreach (var ps in _particleSystems)
        {
            if (pPlay) ps.Play();
            else ps.Stop();
        }
        if (!pPlay) Log.Info("------");
    }

    /// <summary>Three seconds of water: the drift stops, the tool leaves, the case comes back and the order moves on.</summary>
    void OnWaterEnd()
    {
        EventManager.SendStateCompleted(WaterState);
        // From here Pouring returns early and a release is no longer handled, which is why the
        // particles are stopped below.
        end = true;
        foreach (var twin in LiquidGlitterTwins.SensorGlitters)
            if (twin.Exists() && twin.GetComponent<RandomMove>() is { } move) Destroy(move);
        ToggleParticles(false);
        _nextButtonView?.Hide();
        // The waits are nested and add up: 0.3 for the stop, 0.5 for the tool's exit and 0.6 for
        // the case, so the praise comes about 1.4 seconds after the last water.
        this.DelayedCall(AddWater04Clip, () =>
        {
            Stage?.FillGameobject?.SetActive(false);
            if (addWater != null) addWater.Transform.LocalMoveTo(addWater.Transform.LocalPosition + new Vector3(-0.6f, 0.4f, 0), water02);
            this.DelayedCall(water02, () =>
            {
                water?.SetActive(false);
                // At 0.48 seconds, shortly before the case is put back.
                Tweens.DelayedCall(PhoneGlitter1Clip * 0.8f, ChangeMat);
                this.DelayedCall(PhoneGlitter1Clip, () =>
                {
                    if (Stage?.Phone_Glue is { } phone)
                    {
                        phone.Transform.LocalPosition = Vector3.Zero;
                        // Undoes the shrinking from StepSelectLiquidGlitterBg.OnEnd.
                        phone.Transform.LocalScale /= StepSelectLiquidGlitterBg.CaseScaleAfter;
                    }
                    void After() => StageServices.ShowInterstitials("OnWaterGlitterNext", OnFinalEnd);
                    if (Stage is { } stage) stage.CreateEffectTip(After, false);
                    else After();
                });
            });
        });
    }

    void OnFinalEnd() => StepKey.Complete(GameStepType.LiquidGlitterWater, OnNextCallBack);

    /// <summary>The shell body catches the light from the front.</summary>
    public void ChangeMat()
    {
        // Finds the shell by the name StepLiquidGlitter gave it and lights its first child; if a
        // link is missing, nothing is changed.
        var phone = Stage?.Phone_Glue;
        var shell = phone?.Transform.FindChild(StepLiquidGlitter.ShellName(Stage?.PhoneIndex ?? 0));
        var body = shell != null && shell.Children.Count > 0 ? shell.Children[0] : null;
        body?.SceneObject.GetComponent<MeshRenderer>()?.SharedMaterial?.SetVector("_LightDirectionCloth", new Vector4(0.02f, 0.91f, 0.81f, 0));
    }

    /// <summary>The order's end: the player tilts the case; Next shows three seconds later.</summary>
    public void ShowLift()
    {
        // EndStep had switched the object off, so it has to come back before the hint and the
        // timer are used.
        SceneObject.SetActive(true);
        EventManager.SendStateStarted(TiltState);
        StepSounds.PlaySFX(StepInjection.TiltSound);
        if (liftAnim != null) LoadTool.Instantiate(StepInjection.ShakeHintPath, liftAnim.Transform, LoadTool.TransStayOption.Non);
        tilePhone?.SetActive(true);
        liftAnim?.SetActive(true);
        this.DelayedCall(3f, () => _nextButtonView?.Show());
    }

    public void EndGame()
    {
        // The handler is attached from OnStart on, so presses are ignored until the water is done
        // and ShowLift's timer has shown Next.
        if (!end || _nextButtonView?.IsShown != true) return;
        EventManager.SendStateCompleted(TiltState);
        StageServices.ShowInterstitials("LiquidWaterEnd", () =>
        {
            _nextButtonView?.Hide();
            liftAnim?.SetActive(false);
            // The world was made by StepLiquidGlitter and had to stay on through the tilt, as the
            // twins live in it.
            LiquidGlitterTwins.World?.SetActive(false);
            SceneObject.SetActive(false);
            Stage?.FinishHandsOnWork();
        });
    }

    event Action? IOrderStep.Completed { add => OnNextCallBack += value; remove => OnNextCallBack -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) { }

    /// <summary>Between the water and the tilt the step is off.</summary>
    void IOrderStep.EndStep() => SceneObject.SetActive(false);
}
