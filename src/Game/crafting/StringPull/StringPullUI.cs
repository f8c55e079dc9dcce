using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The stand-alone set-up's panel: five fixed colour toggles that add their colour to the end of the
/// ramp or take it out (never the last one), and a start button that lays the string.
/// </summary>
public sealed class StringPullUI : Component
{
    public enum GradientColor
    {
        Color_01 = 0,
        Color_02 = 1,
        Color_03 = 2,
        Color_04 = 3,
        Color_05 = 4,
    }

    public GradientTexture? m_Gradiet;
    public RopePointControl? m_Rope;
    public List<Color> m_InitColors = new();
    public Toggle? m_Color01, m_Color02, m_Color03, m_Color04, m_Color05;
    public Button? StartGame;
    public Dictionary<GradientColor, Color> m_RopeColor = new();
    public SceneObject? Camera01, Camera02;

    Toggle?[] Toggles => [m_Color01, m_Color02, m_Color03, m_Color04, m_Color05];

    protected override void OnStart()
    {
        m_RopeColor = new Dictionary<GradientColor, Color>();
        var toggles = Toggles;
        for (var i = 0; i < 5 && i < m_InitColors.Count; i++)
        {
            m_RopeColor[(GradientColor)i] = m_InitColors[i];
            if (toggles[i]?.TargetGraphic is { } g) g.Color = m_InitColors[i];
        }
        // The ramp works on the very list of the panel, so later changes reach both.
        if (m_Gradiet != null) m_Gradiet.Colors = m_InitColors;
        m_Color01?.OnValueChanged.AddListener(SetColor01);
        m_Color02?.OnValueChanged.AddListener(SetColor02);
        m_Color03?.OnValueChanged.AddListener(SetColor03);
        m_Color04?.OnValueChanged.AddListener(SetColor04);
        m_Color05?.OnValueChanged.AddListener(SetColor05);
        StartGame?.OnClick.AddListener(StartStringPull);
    }

    public void SetColor01(bool isOn) => SetColor(GradientColor.Color_01, isOn, m_Color01);
    public void SetColor02(bool isOn) => SetColor(GradientColor.Color_02, isOn, m_Color02);
    public void SetColor03(bool isOn) => SetColor(GradientColor.Color_03, isOn, m_Color03);
    public void SetColor04(bool isOn) => SetColor(GradientColor.Color_04, isOn, m_Color04);
    public void SetColor05(bool isOn) => SetColor(GradientColor.Color_05, isOn, m_Color05);

    void SetColor(GradientColor key, bool isOn, Toggle? toggle)
    {
        if (m_Gradiet == null || !m_RopeColor.TryGetValue(key, out var c)) return;
        var colors = m_Gradiet.Colors;
        if (isOn)
        {
            if (!colors.Contains(c)) colors.Add(c);
        }
        else if (colors.Count == 1) toggle?.SetIsOnWithoutNotify(true);
        else colors.Remove(c);
        m_Gradiet.SetTexture();
    }

    /// <summary>The panel goes; half a second later the string is moved to its place to be laid.</summary>
    public void StartStringPull()
    {
        if (m_Gradiet != null) m_Gradiet.Enabled = false;
        SceneObject.SetActive(false);
        Tweens.DelayedCall(0.5f, NextStep);
    }

    public void NextStep() => m_Rope?.StartStringPull();
}
