using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The glue step: the player rubs the glue bottle over the case until 90 % of its glue area is
/// covered; then the glue sets, a star and a praise play, and the step hands over. At its end it
/// gives the case the paint layers the spray step paints.
/// </summary>
public sealed class StepGlue : Component, IOrderStep
{
    public const int StateNumber = 1;
    public const float CoverShare = 0.9f;

    public Button? m_Next;
    public SceneObject? m_HaddTip;
    public SceneObject? m_WuQ;
    public SceneObject? m_Tool;
    public NextButtonView? _nextButtonView;
    public SceneObject? m_MarkGlue;
    public Animator? glueAnim;
    public Action? OnNextClick;
    public float m_GluePercent;
    public float max = 1f;
    public float min;
    public float change_speed = 10f;
    public float result;
    public bool end;
    public bool begin;
    readonly StepFinish _finish = new();

    static IOrderStage? Manager => OrderStage.Current;
    static SceneObject? Phone => OrderStage.Current?.Phone_Glue;

    protected override void OnCreate() => StageServices.LinkPainting();

    protected override void OnStart()
    {
        var m = Manager;
        m?.RemoveAllBubble();
        CameraTweenControl.EnableCameraTweenControl(true);
        if (m != null) m.EnsureHud();
        m?.FillGameobject?.SetActive(true);
        m_Next?.SceneObject.SetActive(false);
        m_Next?.OnClick.AddListener(OnEnd);
        if (m != null)
        {
            m.PaintType = PaintType.Glue;
            m.OnControlMove += MoveGlue;
            m.OnEndControlMove += EndMoveGlue;
        }
        EventManager.SendStateStarted(StateNumber);
        if (Phone.Exists()) GlueSurface.Ensure(Phone);
    }

    /// <summary>Nothing: the scene manager calls it before <see cref="InitGlueStep"/>.</summary>
    public void ShowGlue() { }

    /// <summary>On a revenge level the poison-glue offer first; otherwise the tool at once.</summary>
    public void InitGlueStep()
    {
        if (PlayScene.Current is { RevengeLevel: true } scene)
        {
            scene.ShowRevengeGlueOffer(CreateTool);
            return;
        }
        CreateTool(false);
    }

    void CreateTool(bool pUseBad)
    {
        m_Tool?.SetActive(true);
        begin = true;
        if (pUseBad) CreatGlue(Art.Tools.ToolTemplates.PoisonGlue);
        else CreatMarkGlue();
        ShowWuQ();
        var offer = FloatRvUi.Instance;
        if (offer == null) return;
        offer.Init(SkinType.Glue);
        offer.OnRvClick += ChangeGlueMode;
    }

    public void CreatGlue(int index)
    {
        var template = Resources.Load<SceneObject>(Art.Tools.ToolTemplates.GluePath(index));
        m_MarkGlue = LoadTool.Instantiate(template, Phone?.Transform, LoadTool.TransStayOption.Non);
        if (m_MarkGlue == null) return;
        glueAnim = m_MarkGlue.GetComponentInChildren<Animator>(true);
        if (!GameSettingPrefs.V310_glue_dryer_optimize) m_MarkGlue.Transform.LocalScale = System.Numerics.Vector3.One;
        // It waits beside the case until the finger takes it.
        m_MarkGlue.Transform.LocalPosition = new System.Numerics.Vector3(0.3f, -0.45f, CaseSpace.ToolDepth);
    }

    public void CreatMarkGlue() => CreatGlue(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Glue));

    /// <summary>The floating offer's reward: the new skin replaces the tool in place and becomes the selected one.</summary>
    public void ChangeGlueMode(int index)
    {
        if (end) return;
        var place = m_MarkGlue.Exists() ? m_MarkGlue.Transform.LocalPosition : System.Numerics.Vector3.Zero;
        if (m_MarkGlue.Exists()) Destroy(m_MarkGlue);
        CreatGlue(index);
        if (m_MarkGlue.Exists()) m_MarkGlue.Transform.LocalPosition = place;
        SkinSaveData.GetInstance().GainNewSkin(SkinType.Glue, index);
        SkinSaveData.GetInstance().SetSkinSelection(SkinType.Glue, index);
        SkinManager.Instance?.UpdateItemData(SkinType.Glue);
    }

    public void MoveGlue()
    {
        if (glueAnim.Exists()) glueAnim.Enabled = true;
    }

    public void EndMoveGlue()
    {
        if (glueAnim.Exists()) glueAnim.Enabled = false;
    }

    public void ShowWuQ()
    {
        m_WuQ?.SetActive(true);
        m_HaddTip?.SetActive(true);
    }

    public void HideNext() => m_Next?.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        UpdateProgress();
        if (!Recod.HandShowGlue && Input.GetMouseButton(0) && begin)
        {
            Recod.HandShowGlue = true;
            m_WuQ?.SetActive(false);
        }
    }

    void UpdateProgress()
    {
        var phone = Phone;
        if (!phone.Exists() || end) return;
        var counter = phone.GetComponent<ChannelCounter>();
        m_GluePercent = Progress(counter?.CountR ?? 0, counter?.CountA ?? 0);
        Manager?.FillAmount?.SetFillValue(m_GluePercent);
        if (m_GluePercent < 1f) return;
        Complete();
    }

    /// <summary>Covered share of the glue area: 90 % of the red-marked texels glued is 1.</summary>
    public static float Progress(int countR, int countA) => countR == 0 ? 0f : countA / (CoverShare * countR);

    void Complete()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        end = true;
        FloatRvUi.Instance?.ClearFloatRV();
        m_Tool?.SetActive(false);
        StartRoutine(ChangeColor());
        var m = Manager;
        m?.PhoneStar?.SetActive(true);
        m?.PhoneStar?.GetComponent<Animator>()?.Play("phoneStar");
        m?.CreateEffectTip(null, false);
        HideNext();
        m_MarkGlue?.SetActive(false);
        var starLength = Util.animClipLength(m?.PhoneStar?.GetComponent<Animator>(), "phoneStar");
        Tweens.DelayedCall(starLength, () =>
        {
            m?.PhoneStar?.SetActive(false);
            _nextButtonView?.Show();
            if (GameSettingPrefs.FasterPx)
            {
                if (GameSettingPrefs.ExtraMidInters) StageServices.ShowInterstitials("OnGlueNextInterstitials", OnEnd);
                else OnEnd();
            }
            else m_Next?.SceneObject.SetActive(true);
        }).SetTarget(this);
    }

    /// <summary>The glue sets: the case's wet blend rises from <see cref="min"/> to <see cref="max"/> in steps 0.1 s apart.</summary>
    public IEnumerator<object?> ChangeColor()
    {
        var material = Phone?.GetComponent<MeshRenderer>()?.Material;
        var step = (max - min) / change_speed;
        result = min;
        for (var i = 0; i < change_speed; i++)
        {
            result += step;
            material?.SetFloat(MLStringDefine._hunhe, result);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Ends the step once, however often Next is pressed.</summary>
    public void OnEnd()
    {
        if (!_finish.Take()) return;
        FloatRvUi.Instance?.ClearFloatRV();
        Log.Error("<color=#00ff00>OnEndGlue</color>");
        if (Manager is { } m)
        {
            m.OnControlMove -= MoveGlue;
            m.OnEndControlMove -= EndMoveGlue;
        }
        EventManager.SendStateCompleted(StateNumber);
        StepKey.Complete(GameStepType.Glue, OnNextClick);
    }

    /// <summary>The scene manager's glue handler: the step goes, and the case gets its paint layers.</summary>
    public void EndGlue()
    {
        SceneObject.SetActive(false);
        if (OrderStage.Current?.Maker is PrepareType.Spray or null)
        {
            Manager?.FillGameobject?.SetActive(false);
            StepSounds.PlayQuestpopupopen();
            if (m_MarkGlue.Exists()) Destroy(m_MarkGlue);
            _nextButtonView?.Hide();
        }
        PrepareToPaint();
    }

    /// <summary>The paint layers of the spray step: "_paint" with its counter, and "_Bumpmask" in its own paint group.</summary>
    public void PrepareToPaint()
    {
        var phone = Phone;
        if (PaintLayers.PrepareSpraySurface(phone) == null) return;
        var bump = PaintLayers.AddTexture(phone!, 0, "_Bumpmask", group: 5, clear: Color.Clear);
        PaintLayers.Activate(phone!);
        PaintLayers.ResizeSquare(bump, GameConstConfig.Paint_Texture_Size);
    }

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        ShowGlue();
        InitGlueStep();
    }

    void IOrderStep.EndStep() => EndGlue();
}
