/*
 * Turns a held press into liquid: OnUpdate calls Filling each frame, which raises value, writes it
 * to the area's material and moves the plunger. A full area, or Next through OnNextStepClick,
 * leads to UpdateNextStep and, after the praise, to AfterAreaEffect, which advances curStep and
 * goes on to NextShape or OnEnd. inited lets Filling run, and haveEffect blocks a second finish
 * during the praise. Once OnEnd has set end, SetLiftUi opens the tilt phase and OnNextStepClick
 * closes the order.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

// The syringe and the filling of the current area, the area changes and the end of the filling.
public sealed partial class StepInjection
{
    /// <summary>Length of one push of the plunger.</summary>
    public const float PlungerClip = 1.2f;

    /// <summary>How far the plunger travels in its barrel over one push.</summary>
    const float PlungerTravel = 0.1f;

    public static readonly Vector3 NeedleEuler = new(-35.424f, -37.49f, 78.46f);

    protected override void OnUpdate()
    {
        Filling(Time.DeltaTime);
        if (begin && Input.GetMouseButtonDown(0))
        {
            begin = false;
            HoldText?.SetActive(false);
        }
    }

    /// <summary>The finger holds the syringe's plunger down over the case, frame by frame.</summary>
    void Filling(float dt)
    {
        if (curGameObject == null) GetTarget();
        if (!inited) return;
        if (Input.GetMouseButton(0) && !ToolUnit.IsUITouched)
        {
            if (curMat == null) GetMat();
            if (!StepSounds.IsPlayingSFX(InjectSound) && value <= Max) StepSounds.PlaySFX(InjectSound);
            // A push whose time has run out starts again from fully out, while value goes on
            // rising. On the first hold both times are 0, so this resets too, and PlaySyringeAnim
            // below sets the real length.
            if (hadPlayTime >= syringTime)
            {
                animClipState = 0;
                hadPlayTime = 0;
                play = false;
                ToggleParticles(false);
            }
            if (!play) PlaySyringeAnim();
            // The jet stops once the level plane is at or above the element's LiquidY, though
            // value may still rise.
            if (plane != null && _injectElement != null && plane.Position.Y >= _injectElement.LiquidY) ToggleParticles(false);
            hadPlayTime += dt;
            MovePlunger(animClipState + hadPlayTime / PlungerClip);
            // The blend factor is the frame time, so the spin stays just under 0.5: at dt 0.02 it
            // is 0.49.
            if (curWobble is { } w) w.AngleSpeed = new Vector3(0, 0, Mathf.Lerp(0.5f, 0, dt));
            Stage?.FillAmount?.SetFillValue(value / Max);
            value += FillRate * dt;
            Shock();
            curMat?.SetFloat(LiquidProps.FillAmount, value);
            // From Min up to, but not including, Max the area may be left by Next: with Min 0.4
            // and Max 0.6, 0.5 shows the button and 0.6 falls through to the finish.
            if (_injectElement is { } e && e.Min <= value && value < e.Max)
            {
                _nextButtonView?.Show();
                return;
            }
            if (value >= Max)
            {
                // Clearing inited stops further filling until NextShape. haveEffect is already
                // true if Next began the finish, and the area must not be finished twice.
                inited = false;
                if (!haveEffect) UpdateNextStep();
            }
        }
        else if (inited && Input.GetMouseButtonUp(0))
        {
            StepSounds.StopSFX(InjectSound);
            // The release keeps the part of the push already made, so the next hold resumes there:
            // 0.6 s from fully out gives 0.5 and leaves 0.6 s.
            animClipState = Math.Clamp(animClipState + hadPlayTime / PlungerClip, 0f, 1f);
            hadPlayTime = 0;
            syringTime = PlungerClip * (1 - animClipState);
            play = false;
            ToggleParticles(false);
            if (curWobble is { } w) w.AngleSpeed = Vector3.Zero;
        }
    }

    /// <summary>
    /// The gate shuts for 0.1 s after a pulse, so holding gives at most about ten pulses a second
    /// rather than one each frame.
    /// </summary>
    void Shock()
    {
        if (!isVibrate.IsOpen || !GameSettingPrefs.IsShock) return;
        isVibrate.IsOpen = false;
        Haptics.Play(HapticType.Failure);
        this.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
    }

    /// <summary>
    /// Needs injectModle, so CreatLiquidModel must run first. An existing needle is kept, which
    /// lets ChangeNeedle call this on each pick.
    /// </summary>
    public void CreatNeedle()
    {
        if (needle.Exists() || injectModle == null) return;
        needle = LoadTool.Instantiate(SyringePath, injectModle.Transform, LoadTool.TransStayOption.Non);
        if (needle == null) return;
        needle.Transform.LocalPosition = _injectElement?.LocalPos ?? Vector3.Zero;
        needle.Transform.LocalEulerAngles = NeedleEuler;
        needle.Transform.LocalScale = new Vector3(2);
    }

    void UpdateNeedlePos()
    {
        if (needle.Exists() && _injectElement != null) needle.Transform.LocalPosition = _injectElement.LocalPos;
    }

    Material? SyringeBody() => needle?.Transform.FindChild("syringe_004")?.SceneObject.GetComponent<MeshRenderer>()?.SharedMaterial;

    /// <summary>The jet splashes on the current area's level plane.</summary>
    void SetCollider()
    {
        plane = curGameObject?.Transform.FindChild(MatCloner.PlaneName);
        if (needle == null || plane == null) return;
        foreach (var ps in needle.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.CollisionPlanes.Clear();
            ps.CollisionPlanes.Add(plane);
        }
    }

    public void ToggleParticles(bool pPlay)
    {
        if (needle == null) return;
        foreach (var ps in needle.GetComponentsInChildren<ParticleSystem>(true))
        {
            // Index 3 alone overrides the particle lifetime, 0.7 to 1.1 for its second area and
            // 0.5 for its others.
            if (injectIndex == 3) ps.StartLifetime = curStep == 1 ? new MinMax(0.7f, 1.1f) : 0.5f;
            ps.StartColor = _curColor;
            if (pPlay) ps.Play();
            else ps.Stop();
        }
    }

    void PlaySyringeAnim()
    {
        ToggleParticles(true);
        syringTime = PlungerClip * (1 - animClipState);
        if (syringTime <= 0) { animClipState = 0; syringTime = PlungerClip; }
        play = true;
    }

    /// <summary>Where the plunger is in its push (0 out, 1 all the way in).</summary>
    public float PlungerTime { get; private set; }

    /// <summary>
    /// The plunger slides along local Y as the push goes on: t 0 gives 0.1, 0.25 gives 0.075 and 1
    /// gives 0.
    /// </summary>
    void MovePlunger(float t)
    {
        PlungerTime = Math.Clamp(t, 0f, 1f);
        if (needle?.Transform.FindChild("plunger") is { } plunger) plunger.LocalPosition = new Vector3(0, PlungerTravel * (1 - PlungerTime), 0);
    }

    /// <summary>Next, or a full area: the area is done and the next one follows after the praise.</summary>
    public void UpdateNextStep()
    {
        haveEffect = true;
        Mask?.SetActive(true);
        _nextButtonView?.Hide();
        StepSounds.StopSFX(InjectSound);
        var stage = Stage;
        if (stage != null) stage.CreateEffectTip(AfterAreaEffect, false);
        else AfterAreaEffect();
    }

    void AfterAreaEffect()
    {
        play = true;
        ToggleParticles(false);
        var done = MaterialOf(curGameObject);
        done?.SetFloat(LiquidProps.BottleThickness, 0);
        done?.SetVector(LiquidProps.FresnelWeightAlpha, new Vector4(1.25f, 2.6f, 0.5f, 0));
        if (curWobble is { } w) w.AngleSpeed = Vector3.Zero;
        // Must rise before Complete is read: with three elements, finishing the last takes curStep
        // from 2 to 3 and ends the filling.
        curStep++;
        AreaChanges++;
        if (Complete)
        {
            ui?.HideImageBg();
            needle?.SetActive(false);
            inited = false;
            OnEnd();
        }
        else if (GameSettingPrefs.MidIntersMisc) StageServices.ShowInterstitials("InjectionAreaChange", NextShape);
        else NextShape();
        haveEffect = false;
        Mask?.SetActive(false);
    }

    /// <summary>How many areas have been finished in this step.</summary>
    public int AreaChanges { get; private set; }

    /// <summary>
    /// The order matters. GetTarget picks the area that GetMat and SetCollider read, and GetButton
    /// then replaces the old colour through ChangeNeedle; an area with no matching icon keeps the
    /// last colour. inited comes after the resets, so filling starts from zero.
    /// </summary>
    void NextShape()
    {
        GetTarget();
        curMat = null;
        GetMat();
        GetButton();
        SetCollider();
        UpdateNeedlePos();
        play = false;
        animClipState = 0;
        hadPlayTime = 0;
        value = 0;
        inited = true;
        Stage?.FillAmount?.SetFillValue(0f);
    }

    /// <summary>The last area is full: the filling hands the order on.</summary>
    public void OnEnd() => StepKey.Complete(GameStepType.Injection, () => StageServices.ShowInterstitials("InjectionStepEnd", () =>
    {
        // end must be set before OnNextButtonClick is raised: EndStep switches this object off
        // only when it is true, and OnNextStepClick uses it to tell filling from tilt.
        inited = false;
        end = true;
        var stage = Stage;
        stage?.InjectEndLight?.SetActive(true);
        stage?.InjectLight?.SetActive(false);
        stage?.StartRoutine(ChangeMat());
        OnNextButtonClick?.Invoke();
        Wave(stage);
        EventManager.SendStateCompleted(FillState);
    }));

    /// <summary>The finished liquid brightens in ten small steps.</summary>
    IEnumerator ChangeMat()
    {
        // With the default fields a step is (0.3 - 0.02) / 10 = 0.028, so result runs from 0.048
        // to 0.3 in about 0.28 s.
        result = min;
        var step = (max - min) / change_speed;
        for (var i = 0; i < change_speed; i++)
        {
            result += step;
            foreach (var area in injects) MaterialOf(area)?.SetVector(LiquidProps.LightIntensityAmbient, new Vector4(-0.17f, result, 0, 0));
            yield return Wait.Seconds(0.028f);
        }
    }

    /// <summary>Every area sloshes for a second.</summary>
    void Wave(IOrderStage? stage)
    {
        var wobbles = injects.Select(a => a.GetComponent<Wobble>()).OfType<Wobble>().ToList();
        foreach (var w in wobbles) w.AngleSpeed = new Vector3(0, 0, 1);
        stage?.StartRoutine(StopWave(wobbles));
    }

    static IEnumerator StopWave(List<Wobble> wobbles)
    {
        // Real time, so the time scale does not stretch the slosh. An area may be destroyed during
        // the wait, hence the Exists check.
        yield return Wait.RealSeconds(1f);
        foreach (var w in wobbles) if (w.Exists()) w.AngleSpeed = Vector3.Zero;
    }

    /// <summary>The order's end: the player tilts the case; Next shows three seconds later.</summary>
    public void SetLiftUi()
    {
        SceneObject.SetActive(true);
        StepSounds.PlaySFX(TiltSound);
        if (liftAnim != null)
        {
            liftAnim.SceneObject.SetActive(true);
            LoadTool.Instantiate(ShakeHintPath, liftAnim, LoadTool.TransStayOption.Non);
        }
        TiltPhone?.SetActive(true);
        this.DelayedCall(3f, ShowNext, ignoreTimeScale: true);
    }

    public void SetGravitySensor()
    {
        foreach (var area in injects) area.GetOrAddComponent<GravitySensor>();
    }

    public void ShowNext()
    {
        EventManager.SendStateStarted(TiltState);
        _nextButtonView?.Show();
    }

    /// <summary>Next: during the filling it moves on from a part-filled area; in the tilt phase it closes the order.</summary>
    public void OnNextStepClick()
    {
        if (!end)
        {
            if (!haveEffect && inited) UpdateNextStep();
            return;
        }
        // Hiding the button at once makes a second click stop here, so the order closes once.
        if (_nextButtonView?.IsShown != true) return;
        _nextButtonView.Hide();
        StageServices.ShowInterstitials("InjectionTiltEnd", () =>
        {
            EventManager.SendStateCompleted(TiltState);
            liftAnim?.SceneObject.SetActive(false);
            TiltPhone?.SetActive(false);
            Stage?.SceneLight01?.SetActive(true);
            Stage?.InjectEndLight?.SetActive(false);
            SceneObject.SetActive(false);
            Stage?.FinishHandsOnWork();
        });
    }

    /// <summary>The decoration step's call in an optimised injection order: the level planes go, the rest moves to layer 9.</summary>
    public void ClosePlane()
    {
        if (injectModle == null) return;
        // Inactive colliders are included; objects without a collider keep their layer.
        foreach (var c in injectModle.GetComponentsInChildren<Collider>(true))
        {
            if (c.SceneObject.Name == MatCloner.PlaneName) c.SceneObject.SetActive(false);
            else c.SceneObject.Layer = 9;
        }
    }
}
