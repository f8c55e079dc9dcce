using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>One piece of the workshop's furniture: its reveal pops it in with its star burst.</summary>
public sealed class DecorationCell : Component
{
    public const string RevealSound = "upgrade_decoration";

    /// <summary>How long the reveal's motion runs before the piece settles.</summary>
    public const float RevealSeconds = 1.1f;

    public Animator? m_animator;
    public List<ParticleSystem> m_showEffects = new();

    /// <summary>Makes the cell of <paramref name="pTarget"/>: its animator held still, its particles off.</summary>
    public static DecorationCell AddComponent(SceneObject pTarget)
    {
        var cell = pTarget.GetComponent<DecorationCell>() ?? pTarget.AddComponent<DecorationCell>();
        cell.m_animator = pTarget.GetComponent<Animator>();
        if (cell.m_animator != null) cell.m_animator.Enabled = false;
        cell.m_showEffects = pTarget.GetComponentsInChildren<ParticleSystem>(true).ToList();
        foreach (var effect in cell.m_showEffects) effect.SceneObject.SetActive(false);
        return cell;
    }

    /// <summary>Reveals a hidden piece; a piece already in the room is left alone.</summary>
    public void PlayEffect()
    {
        if (SceneObject.ActiveSelf) return;
        SideSound.Play(RevealSound);
        SceneObject.SetActive(true);
        if (m_animator != null) m_animator.Enabled = true;
        // Without a clip of its own the piece grows in with a little overshoot.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.2f);
        Transform.ScaleTo(Vector3.One, 0.6f).SetEase(Ease.OutBack);
        foreach (var effect in m_showEffects)
        {
            if (!effect.Exists()) continue;
            effect.SceneObject.SetActive(true);
            effect.Play();
        }
        this.DelayedCall(RevealSeconds, () =>
        {
            if (m_animator != null) m_animator.Enabled = false;
            Transform.LocalScale = Vector3.One;
        });
    }
}
