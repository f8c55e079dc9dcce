using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The coin balance on a panel. A change of the balance counts the label from what it shows to the new
/// balance over <see cref="GameSettingPrefs.ChangeTime"/>; several changes in one frame make one count.
/// </summary>
public sealed class CoinAssetBar : Component
{
    public Text? m_content;
    public Image? m_icon;
    public bool m_changeAnim;
    public int m_curCount;
    public int m_realCount;
    public int m_targetCount;
    public bool m_triggerUpdate;
    public Vector2 NewPos = new(-130, -50);

    protected override void OnCreate() => GameSettingPrefs.OnGoldCountChange += UpdateAsset;

    protected override void OnDestroyed() => GameSettingPrefs.OnGoldCountChange -= UpdateAsset;

    protected override void OnStart()
    {
        m_curCount = m_realCount = m_targetCount = GameSettingPrefs.CoinCount;
        Show();
    }

    public void UpdateAsset()
    {
        m_realCount = GameSettingPrefs.CoinCount;
        Refresh();
    }

    public void Refresh()
    {
        m_targetCount = m_realCount;
        if (m_changeAnim)
        {
            m_triggerUpdate = true;
            return;
        }
        m_curCount = m_targetCount;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!m_triggerUpdate) return;
        m_triggerUpdate = false;
        var target = (object?)m_content?.SceneObject ?? this;
        // The running count's completion does nothing, so it is dropped where it stands: the new count starts from what shows.
        Tweens.Kill(target, false);
        Tweens.Value(m_curCount, m_targetCount, GameSettingPrefs.ChangeTime, v =>
            {
                m_curCount = (int)v;
                Show();
            })
            .SetEase(Ease.Linear)
            .SetTarget(target);
    }

    void Show()
    {
        if (m_content != null) m_content.Content = m_curCount.ToString(CultureInfo.InvariantCulture);
    }
}
