using System.Collections;
using CaseStudio.Engine;

/// <summary>Hides its target on creation and shows it again after a delay of game time.</summary>
public class DelayedDisplay : Component
{
    public float m_DelayTime = 0.5f;
    public SceneObject? m_Target;

    protected override void OnCreate()
    {
        if (!m_Target.Exists()) return;
        m_Target.SetActive(false);
        StartRoutine(Show());
    }

    IEnumerator Show()
    {
        yield return Wait.Seconds(m_DelayTime);
        if (m_Target.Exists()) m_Target.SetActive(true);
    }
}
