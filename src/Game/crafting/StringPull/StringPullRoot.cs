using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>A stand-alone string set-up in a scene of its own: it hands the ramp and the rope to its panel and stands the string up.</summary>
public sealed class StringPullRoot : Component
{
    public List<StringPullConfig> mConfig = new();
    public GradientTexture? m_Gradient;
    public StringPullUI? m_UI;
    public RopePointControl? m_Rope;
    public Transform? m_NailTransform;

    protected override void OnStart()
    {
        if (m_UI != null)
        {
            m_UI.m_Gradiet = m_Gradient;
            m_UI.m_Rope = m_Rope;
        }
        if (m_Rope == null) return;
        m_Rope.ColorConfig = m_Gradient;
        m_Rope.Init();
    }

    public void InitGradientColor()
    {
        if (m_Rope != null) m_Rope.ColorConfig = m_Gradient;
    }

    /// <summary>Gives the rope a nail and the settings of <paramref name="config"/>.</summary>
    public void InitStringPullconfig(StringPullConfig config)
    {
        if (m_Rope == null) return;
        if (config.m_Nail != null) m_Rope.Nail = Instantiate(config.m_Nail, m_NailTransform).Transform;
        m_Rope.MoveDir = config.MoveDir;
        m_Rope.DefaultVerticalSpeed = config.DefaultVerticalSpeed;
        m_Rope.DefaultHorizontalSpeed = config.DefaultHorizontalSpeed;
        m_Rope.DragVerticalSpeed = config.DragVerticalSpeed;
        m_Rope.DragHorizontalSpeed = config.DragHorizontalSpeed;
        m_Rope.chain = config.chain;
        m_Rope.RopeHeight = config.RopeHeight;
        m_Rope.brushMinOpacity = config.brushMinOpacity;
        m_Rope.brushMaxOpacity = config.brushMaxOpacity;
        m_Rope.brushMinRadius = config.brushMinRadius;
        m_Rope.brushMaxRadius = config.brushMaxRadius;
        m_Rope.Opacity = config.Opacity;
        m_Rope.Radius = config.Radius;
    }
}
