using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The key earned in a step: it shows over a dimmed screen, flies into its slot of the HUD key bar and
/// is stored before the game goes on, about 2.3 s after it appeared.
/// </summary>
public sealed class GainKeyEffect : Component
{
    public const string TemplatePath = "Prefabs/GainKeyEffect";

    public Image? m_bg;
    public SceneObject? m_light;
    public Transform? m_key;
    public Transform? m_orign;
    public Action? OnEffectOver;

    public static void Create(Action? pOnOver)
    {
        var effect = LoadTool.Instantiate<GainKeyEffect>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        if (effect == null)
        {
            // Without the effect the key is still earned and the order goes on.
            KeychainControl.GetInstance().GainKey();
            pOnOver?.Invoke();
            return;
        }
        effect.OnEffectOver = pOnOver;
    }

    protected override void OnStart()
    {
        SideSound.Play("key_appear");
        StartRoutine(KeyAnim());
    }

    IEnumerator KeyAnim()
    {
        yield return Wait.Seconds(1.5f);
        if (m_bg != null)
        {
            m_bg.Color = m_bg.Color.WithAlpha(0.5f);
            m_bg.FadeTo(0f, 0.5f);
        }
        if (m_key.Exists() && SlotFor(KeychainControl.GetInstance().CurKeyCount) is { } slot)
        {
            m_key.MoveTo(slot.Position, 0.5f);
            m_key.ScaleTo(m_key.LocalScale * 0.3f, 0.5f);
        }
        yield return Wait.Seconds(0.5f);
        SideSound.Play("key_hit_counter");
        KeychainControl.GetInstance().GainKey();
        yield return Wait.Seconds(0.3f);
        Destroy(SceneObject);
        OnEffectOver?.Invoke();
    }

    /// <summary>The first empty slot of the HUD key bar, the last one when every slot is full.</summary>
    static Transform? SlotFor(int keys)
    {
        var bar = OrderStage.Current?.KeyBarObject;
        if (!bar.Exists() || bar.Transform.ChildCount == 0) return null;
        return bar.Transform.GetChild(Math.Clamp(keys, 0, Math.Min(2, bar.Transform.ChildCount - 1)));
    }
}
