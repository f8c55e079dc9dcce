using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case's glue: the player rubs glue over the bare case until it covers nine tenths of the
/// case's surface; the glue then blends in, praise plays, and the case is made ready for its paint.
/// </summary>
public sealed class AirPod_StepGlue : Component, IOrderStep
{
    public const string Placement = "OnGlueNextInterstitials";
    public const string SkinPath = "_Glue/Glue_{0:D3}";
    public const float Share = 0.9f;
    const string HunheName = "_hunhe";

    public Button? m_Next;
    public SceneObject? m_HaddTip;
    public SceneObject? m_WuQ;
    public SceneObject? m_Tool;
    public NextButtonView? nextButtonView;
    public SceneObject? m_MarkGlue;
    public Animator? glueAnim;
    public Action? OnNextClick;
    public float m_GluePercent;
    public float max = 1f, min, change_speed = 10f, result;
    public bool end;
    public bool begin;

    bool _listening;
    bool _completing;

    static SceneObject? Case => OrderStage.Current?.Phone_Glue;

    /// <summary>How often the step has reported its completion since it was last switched on.</summary>
    public int Completions { get; private set; }

    /// <summary>Glue coverage as a share of what completes the step: 1 once the glue lies on 90 % of the case.</summary>
    public static float Coverage(int alphaCount, int redCount) => redCount <= 0 ? 0f : alphaCount / (Share * redCount);

    protected override void OnEnabled()
    {
        AirPodWidgets.ShowFill(true);
        end = false;
        _completing = false;
        Completions = 0;
    }

    protected override void OnStart()
    {
        OrderStage.Current?.RemoveAllBubble();
        CameraTweenControl.EnableCameraTweenControl(true);
        AirPodWidgets.ShowFill(true);
        HideNext();
        m_Next?.OnClick.AddListener(OnEnd);
        if (OrderStage.Current != null) OrderStage.Current.PaintType = PaintType.Glue;
        EventManager.SendStateStarted(1);
        Listen(true);
    }

    protected override void OnDestroyed() => Listen(false);

    void Listen(bool on)
    {
        var manager = OrderStage.Current;
        if (on == _listening || manager == null) return;
        _listening = on;
        manager.OnControlMove -= MoveGlue;
        manager.OnEndControlMove -= EndMoveGlue;
        if (!on) return;
        manager.OnControlMove += MoveGlue;
        manager.OnEndControlMove += EndMoveGlue;
    }

    public void ShowGlue()
    {
        m_Tool?.SetActive(true);
        begin = true;
        if (Case is { } model) GlueSurface.Ensure(model);
    }

    public void InitGlueStep()
    {
        CreatMarkGlue();
        ShowWuQ();
        var offer = FloatRvUi.Instance;
        if (offer == null) return;
        offer.Init(SkinType.Glue);
        offer.OnRvClick += ChangeGlueMode;
    }

    protected override void OnUpdate()
    {
        if (!Recod.HandShowGlue && Input.GetMouseButton(0) && begin)
        {
            Recod.HandShowGlue = true;
            m_WuQ?.SetActive(false);
        }
        var glued = Case;
        if (!glued.Exists() || end) return;
        var counter = glued.GetComponent<ChannelCounter>();
        m_GluePercent = counter == null ? 0f : Coverage(counter.CountA, counter.CountR);
        AirPodWidgets.SetFill(m_GluePercent);
        if (m_GluePercent >= 1f) Complete();
    }

    void Complete()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        end = true;
        m_Tool?.SetActive(false);
        StartRoutine(ColourRamp());
        var manager = OrderStage.Current;
        manager?.PhoneStar?.SetActive(true);
        manager?.CreateEffectTip(null, false);
        HideNext();
        m_MarkGlue?.SetActive(false);
        var star = manager?.PhoneStar?.GetComponent<Animator>();
        Tweens.DelayedCall(ClipTimes.Length(star, "phoneStar"), () =>
        {
            if (!this.Exists()) return;
            nextButtonView?.Show();
            StageServices.ShowInterstitials(Placement, OnEnd);
        });
    }

    /// <summary>The glue's colour blends in over about a second.</summary>
    IEnumerator ColourRamp()
    {
        var material = Case?.GetComponent<MeshRenderer>()?.Material;
        var step = (max - min) / change_speed;
        result = min;
        for (var i = 0; i < 10; i++)
        {
            result += step;
            material?.SetFloat(HunheName, result);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Reports the step's completion, once per time it is switched on.</summary>
    public void OnEnd()
    {
        if (_completing) return;
        _completing = true;
        FloatRvUi.Instance?.ClearFloatRV();
        Listen(false);
        EventManager.SendStateCompleted(1);
        Completions++;
        OnNextClick?.Invoke();
    }

    public void EndGlue()
    {
        SceneObject.SetActive(false);
        if (OrderStage.Current?.Maker is null or PrepareType.Spray)
        {
            AirPodWidgets.ShowFill(false);
            StepSounds.PlayQuestpopupopen();
            if (m_MarkGlue.Exists()) Destroy(m_MarkGlue);
            nextButtonView?.Hide();
        }
        PrepareToPaint();
    }

    /// <summary>A rewarded glue bottle takes the place of the one in use and becomes the player's choice.</summary>
    public void ChangeGlueMode(int index)
    {
        var at = m_MarkGlue.Exists() ? m_MarkGlue.Transform.LocalPosition : Vector3.Zero;
        if (m_MarkGlue.Exists()) Destroy(m_MarkGlue);
        CreatGlue(index);
        if (m_MarkGlue.Exists()) m_MarkGlue.Transform.LocalPosition = at;
        var skins = SkinSaveData.GetInstance();
        skins.GainNewSkin(SkinType.Glue, index);
        skins.SetSkinSelection(SkinType.Glue, index);
        SkinManager.Instance?.UpdateItemData(SkinType.Glue);
    }

    public void CreatMarkGlue() => CreatGlue(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Glue));

    public void CreatGlue(int index)
    {
        var path = string.Format(CultureInfo.InvariantCulture, SkinPath, index);
        m_MarkGlue = LoadTool.Instantiate(path, Case?.Transform, LoadTool.TransStayOption.Local);
        if (!m_MarkGlue.Exists()) return;
        glueAnim = m_MarkGlue.GetComponentInChildren<Animator>(true);
        m_MarkGlue.Transform.LocalScale = Vector3.One;
        if (AirPod_Manager.Instance?.AirPodStepStart != true) return;
        m_MarkGlue.Transform.LocalScale *= 0.52f;
        // In front of the case: our earbud case shows its outside on local −Z, where the camera looks from.
        m_MarkGlue.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
    }

    public void ShowWuQ()
    {
        m_WuQ?.SetActive(true);
        m_HaddTip?.SetActive(true);
    }

    public void HideNext()
    {
        if (nextButtonView != null) nextButtonView.Hide();
        else m_Next?.SceneObject.SetActive(false);
    }

    public void MoveGlue()
    {
        if (glueAnim.Exists()) glueAnim.Enabled = true;
    }

    public void EndMoveGlue()
    {
        if (glueAnim.Exists()) glueAnim.Enabled = false;
    }

    /// <summary>The case gets the earbud paint material and a fresh paint layer, sized for the paint to come.</summary>
    public static void PrepareToPaint() => AirPodPaintLayer.Fresh(Case, null);

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        ShowGlue();
        InitGlueStep();
    }

    void IOrderStep.EndStep() => EndGlue();
}
