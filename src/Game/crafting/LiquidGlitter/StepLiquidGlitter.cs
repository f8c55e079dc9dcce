/*
 * Runs the pouring of glitter flakes into the case's shell. OnStart loads the 2D world, the shell
 * and the bottle, builds the row of glitters and measures the frames the two spaces are matched
 * by. After a short delay the first glitter is chosen and OnUpdate starts to turn a held finger
 * into running particle systems. Counts come in through RaiseGlitterCount and end up in
 * totalCount, which OnUpdate reads to fill the bar, show Next and finally call OnNext. OnNext
 * closes the input and leads, through the bottle's exit, the praise and an interstitial, to OnEnd,
 * which reports the step complete.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The liquid glitter's pouring: the player picks a glitter and holds the finger down to pour it from a
/// bottle into the clear shell on the case; every flake that lands is shown in the shell and lives as a
/// twin in a 2D world. Next from 40 flakes; at 100 the step ends by itself.
/// </summary>
public sealed class StepLiquidGlitter : Component, IOrderStep
{
    public const int NextAt = 40;
    /// <summary>
    /// Also the full mark of the fill bar: 40 flakes, when Next appears, read as 0.4.
    /// </summary>
    public const int AutoAt = 100;
    public const string ShellPath = "phone_shell_00{0}";
    public const string WorldPath = "world_00{0}";
    public const string BottlePath = "AddPapers";
    public const string PourSound = "pouring_glitter_into_the_phone_case";

    /// <summary>How long the case takes to make room for the shell, and the bottle to tip in and to leave.</summary>
    public const float PhoneGlitterClip = 0.5f, AddPaperClip = 0.6f, AddPaperGoClip = 0.5f;

    public string glitterConfigPath = "Config/glitterConfig";
    public string bigGlitterTemplate = "BigGlitter";
    public Transform? content;
    public List<SceneObject> items = new();
    public Action? OnNextCallBack;
    public Button? _nextButton;
    public NextButtonView? _nextButtonView;
    public static event Action<GlitterData>? GlitterAction;
    public string WorldTemplate = "world";
    public SceneObject? World;
    public event Action<int>? GlitterCount;
    public int totalCount;
    public SceneObject? mask;
    public SceneObject? tips;
    public bool auto;
    public SceneObject? phone_shell;
    public SceneObject? phone;
    public SceneObject? glitterTool;
    public List<ParticleSystem> _particleSystems = new();
    public bool begin;
    /// <summary>
    /// Delay before pouring opens and before the first glitter is picked; both timers start in
    /// OnStart.
    /// </summary>
    public float time = PhoneGlitterClip;
    public SceneObject? glitterParticle;
    /// <summary>
    /// Wait between pressing and the first flakes. It is the tip clip's length until a pour has
    /// really started, then 0, because the bottle stays tipped. A press let go too early leaves it
    /// unchanged, so the next one waits the full time again.
    /// </summary>
    public float addPapersTime;
    readonly VibrateGate isVibrate = new();
    public bool end;
    public bool show;
    public bool press;
    public bool beginAnim;
    public bool played;
    /// <summary>
    /// The pending start of a pour; killed on release, so a tap shorter than the wait lets no
    /// flakes out.
    /// </summary>
    Tween? _id;
    List<GlitterData> _glitters = new();
    readonly StepFinish _finish = new();

    /// <summary>
    /// The index counts from zero and the asset names from one, so index 0 gives "phone_shell_001".
    /// StepWaterGlitter looks the shell up by this same name.
    /// </summary>
    public static string ShellName(int phoneIndex) => string.Format(CultureInfo.InvariantCulture, ShellPath, phoneIndex + 1);

    static IOrderStage? Stage => OrderStage.Current;

    public LiquidGlitterCollision? Collision => glitterParticle?.GetComponent<LiquidGlitterCollision>();

    /// <summary>
    /// The event is static and outlives the scene, so handlers left on it would keep being called
    /// and keep their objects alive.
    /// </summary>
    internal static void ClearGlitterAction() => GlitterAction = null;

    internal void RaiseGlitterCount(int count) => GlitterCount?.Invoke(count);

    /// <summary>
    /// Takes the running total, not an increase: each call replaces the last count.
    /// </summary>
    public void GetCount(int pCount) => totalCount = pCount;

    protected override void OnStart()
    {
        var stage = Stage;
        stage?.EnsureHud();
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0f);
        tips?.SetActive(true);
        var index = stage?.PhoneIndex ?? 0;
        WorldTemplate = string.Format(CultureInfo.InvariantCulture, WorldPath, index + 1);
        GlitterCount += GetCount;
        _nextButtonView?.Hide();
        end = false;
        World = LoadTool.Instantiate(WorldTemplate, null, LoadTool.TransStayOption.Non);
        // Set far away from the origin. InitDefineAndGame reads the markers' local positions, so
        // this offset does not enter the mapping.
        if (World != null) World.Transform.Position = new Vector3(999, 999, 0);
        // Shared through a static, as StepWaterGlitter switches this world off at the end of the
        // order.
        LiquidGlitterTwins.World = World;
        _nextButton?.OnClick.AddListener(OnNext);
        // Without a config the list is empty: the row stays empty and no glitter gets chosen.
        _glitters = Resources.Load<GlitterConfig>(glitterConfigPath)?.Glitters ?? new();
        PrepareLiquidGlitter();
        CreatGlitterTool();
        CreatUi();
        // Has to follow the loading of both the world and the shell, since it measures markers
        // found inside them.
        InitDefineAndGame();
    }

    void PrepareLiquidGlitter()
    {
        phone = Stage?.Phone_Glue;
        var name = ShellName(Stage?.PhoneIndex ?? 0);
        phone_shell = LoadTool.Instantiate(name, phone?.Transform, LoadTool.TransStayOption.Non);
        if (phone_shell != null)
        {
            // The plain name is what StepWaterGlitter.ChangeMat searches for under the case;
            // another name would leave the shell's light unset.
            phone_shell.Name = name;
            phone_shell.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        }
        // Until this fires, presses neither pour nor hide the tips.
        this.DelayedCall(time, () => beginAnim = begin = true);
    }

    void CreatGlitterTool()
    {
        glitterTool = LoadTool.Instantiate(BottlePath, null, LoadTool.TransStayOption.Non);
        if (glitterTool == null) return;
        // Hidden until CallBack puts a glitter in it. The particle search below asks for inactive
        // children for this reason.
        glitterTool.SetActive(false);
        addPapersTime = AddPaperClip;
        glitterParticle = glitterTool.Transform.FindChild("AddPaper/GlitterParticle")?.SceneObject;
        _particleSystems = glitterTool.GetComponentsInChildren<ParticleSystem>(true);
        foreach (var ps in _particleSystems) ps.Stop();
        InitPos();
        // The link back to this step lets the collision component reach RaiseGlitterCount.
        if (glitterParticle?.GetOrAddComponent<LiquidGlitterCollision>() is { } collision) collision.Step = this;
    }

    /// <summary>The bottle hangs over the top of the shell, pouring towards the case's back.</summary>
    void InitPos()
    {
        if (glitterTool == null || phone == null) return;
        // The offset is in the case's own space, so it follows the case's scale and turn at this
        // moment. The bottle is not parented to the case and would not follow a later move.
        glitterTool.Transform.Position = phone.Transform.TransformPoint(new Vector3(0.05f, 0.5f, -0.55f));
        glitterTool.Transform.Rotation = phone.Transform.Rotation;
    }

    /// <summary>
    /// Builds one item per glitter in the config's order; a template that can't be instantiated is
    /// skipped.
    /// </summary>
    void CreatUi()
    {
        items = new List<SceneObject>();
        if (content == null) return;
        content.RemoveAllChildren();
        foreach (var glitter in _glitters)
        {
            var item = LoadTool.Instantiate(bigGlitterTemplate, content, LoadTool.TransStayOption.Non);
            if (item == null) continue;
            if (item.Transform.FindChild("select")?.SceneObject is { } select)
            {
                if (select.GetComponent<Image>() is { } frame && glitter.Select != null) frame.Sprite = glitter.Select;
                select.SetActive(false);
            }
            item.Transform.FindChild("mask")?.SceneObject.SetActive(false);
            var main = item.Transform.FindChild("main")?.SceneObject;
            if (main?.GetComponent<Image>() is { } icon && glitter.MainShape != null) icon.Sprite = glitter.MainShape;
            var kind = glitter;
            main?.GetComponent<Button>()?.OnClick.AddListener(() => Choose(kind, item));
            items.Add(item);
        }
        // Goes through the item's own button, so the first glitter is set up by the same path as a
        // player's choice.
        this.DelayedCall(time, () => items.FirstOrDefault()?.Transform.FindChild("main")?.SceneObject.GetComponent<Button>()?.OnClick.Invoke());
    }

    /// <summary>
    /// The first choice sets auto and is applied at once. Later ones, if MidIntersMisc is on, are
    /// applied by the interstitial's callback.
    /// </summary>
    void Choose(GlitterData glitter, SceneObject item)
    {
        if (GameSettingPrefs.MidIntersMisc && auto) StageServices.ShowInterstitials("GlitterShapeChange", () => CallBack(glitter, item));
        else
        {
            auto = true;
            CallBack(glitter, item);
        }
    }

    void CallBack(GlitterData glitter, SceneObject item)
    {
        if (glitterTool != null && !glitterTool.ActiveSelf) glitterTool.SetActive(true);
        var bottle = glitterTool?.Transform.FindChild("AddPaper/glitterbottle/propylene_box_002")?.SceneObject.GetComponent<MeshRenderer>();
        if (bottle?.SharedMaterial is { } m)
        {
            m.SetTexture("_Albedo", glitter.MatTexture2D);
            m.SetColor("_Color", glitter.Color);
            if (glitterParticle?.GetComponent<ParticleSystem>() is { } ps) ps.StartColor = glitter.Color;
        }
        // Raised before Chosen changes, so a handler must use the glitter it is given; Chosen
        // still holds the previous one here.
        GlitterAction?.Invoke(glitter);
        Chosen = glitter;
        foreach (var other in items)
        {
            var on = other == item;
            other.Transform.FindChild("select")?.SceneObject.SetActive(on);
            other.Transform.FindChild("mask")?.SceneObject.SetActive(on);
        }
    }

    /// <summary>The glitter in the bottle.</summary>
    public GlitterData? Chosen { get; private set; }

    /// <summary>The frames of the shell and of the 2D world, both from their "right" markers.</summary>
    void InitDefineAndGame()
    {
        var body = phone_shell != null && phone_shell.Transform.Children.Count > 0 ? phone_shell.Transform.Children[0] : null;
        // Both markers are needed; if one is missing, the earlier frame values stay as they were.
        if (body?.FindChild("right") is { } r && body.FindChild("left") is { } l)
        {
            DefineToGame.GameLeft = new Vector2(r.LocalPosition.X, r.LocalPosition.Y);
            // The distance between the markers, whichever side is greater: -0.3 and 0.3 give 0.6.
            // The world's length below is taken likewise, so the two give the scale between the
            // spaces.
            DefineToGame.GameLength = MathF.Abs(l.LocalPosition.X - r.LocalPosition.X);
        }
        if (World?.Transform.FindChild("right") is { } wr && World.Transform.FindChild("left") is { } wl)
        {
            DefineToGame.DefineLeft = new Vector2(wr.LocalPosition.X, wr.LocalPosition.Y);
            DefineToGame.DefineLength = MathF.Abs(wr.LocalPosition.X - wl.LocalPosition.X);
        }
    }

    /// <summary>
    /// The count is checked before the input on purpose of order: when OnNext ends the step here,
    /// begin and press are already false further down, and no new pour can start in that frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (beginAnim && Input.GetMouseButtonDown(0))
        {
            beginAnim = false;
            tips?.SetActive(false);
        }
        if (!end && totalCount >= NextAt)
        {
            if (!show)
            {
                show = true;
                _nextButtonView?.Show();
            }
            // Runs in the same pass as the show above, so a count that jumps from below 40 to 100
            // shows Next and then ends the step.
            if (totalCount >= AutoAt) OnNext();
        }
        if (press)
        {
            Stage?.FillAmount?.SetFillValue(totalCount / (float)AutoAt);
            Shock();
        }
        if (begin)
        {
            // Starts the sound again whenever it has run out while the finger is still down.
            if (press && !StepSounds.IsPlayingSFX(PourSound)) StepSounds.PlaySFX(PourSound);
            // Touches on the UI are left out, so choosing a glitter does not pour.
            if (Input.GetMouseButtonDown(0) && !ToolUnit.IsUITouched && glitterTool != null && !end && !press)
            {
                if (!played)
                {
                    played = true;
                    PlayTip();
                }
                // Keeps a single start pending, so two timers can't both switch the particles on.
                _id?.Kill();
                _id = this.DelayedCall(addPapersTime, () =>
                {
                    foreach (var ps in _particleSystems) ps.Play();
                    addPapersTime = 0;
                    press = true;
                });
            }
        }
        // Skipped once begin is false; after the end OnNext does this clean-up itself.
        if (Input.GetMouseButtonUp(0) && begin)
        {
            _id?.Kill();
            _id = null;
            StepSounds.StopSFX(PourSound);
            press = false;
            foreach (var ps in _particleSystems) ps.Stop();
        }
    }

    /// <summary>The bottle's "AddPaper" clip: it tips into its pouring position.</summary>
    void PlayTip()
    {
        // Turns as long as the first press waits, so the flakes begin when the bottle has tipped.
        // The played flag keeps it to one run.
        if (glitterTool?.Transform.FindChild("AddPaper") is { } paper) paper.LocalRotateTo(new Vector3(0, 0, -35), AddPaperClip);
    }

    /// <summary>
    /// Called each frame of a pour; the gate closes for 0.1 seconds after a pulse, which limits it
    /// to about ten a second.
    /// </summary>
    void Shock()
    {
        if (!isVibrate.IsOpen || !GameSettingPrefs.IsShock) return;
        isVibrate.IsOpen = false;
        Haptics.Play(HapticType.Failure);
        this.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
    }

    /// <summary>Next, or the hundredth flake: the bottle leaves, a praise plays and the water follows.</summary>
    public void OnNext()
    {
        // The button and the automatic end both lead here, so a second call must do nothing;
        // otherwise the step would complete twice.
        if (end || !_finish.Take()) return;
        _nextButtonView?.Hide();
        begin = false;
        mask?.SetActive(true);
        foreach (var ps in _particleSystems) ps.Stop();
        end = true;
        press = false;
        // Written once more, because OnUpdate stops refreshing the bar when press is false.
        Stage?.FillAmount?.SetFillValue(totalCount / (float)AutoAt);
        if (glitterTool?.Transform.FindChild("AddPaper") is { } paper) paper.LocalMoveTo(paper.LocalPosition + new Vector3(0.6f, 0.4f, 0), AddPaperGoClip);
        this.DelayedCall(AddPaperGoClip, () =>
        {
            Stage?.FillGameobject?.SetActive(false);
            StepSounds.StopSFX(PourSound);
            if (glitterTool.Exists()) Destroy(glitterTool);
            var stage = Stage;
            void After() => StageServices.ShowInterstitials("OnGlitterNext", OnEnd);
            // The interstitial waits for the praise; without a stage there is no praise and it
            // follows directly.
            if (stage != null) stage.CreateEffectTip(After, false);
            else After();
        });
    }

    public void OnEnd()
    {
        SceneObject.SetActive(false);
        StepKey.Complete(GameStepType.LiquidGlitter, OnNextCallBack);
    }

    /// <summary>
    /// Handlers added through the interface share the field OnEnd passes on, so both ways of
    /// subscribing are served.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextCallBack += value; remove => OnNextCallBack -= value; }

    /// <summary>
    /// Nothing to do, as OnStart already sets the step up.
    /// </summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first) { }

    void IOrderStep.EndStep() { }
}
