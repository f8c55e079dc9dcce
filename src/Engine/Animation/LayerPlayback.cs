using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A layer's playing state and, during a cross-fade, what it fades from.</summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(float weight) => Weight = weight;

    public StatePlayback? Current;

    /// <summary>The state faded out of; it keeps playing until the fade ends.</summary>
    public StatePlayback? Previous;

    /// <summary>The layer's pose when a fade was interrupted by another; faded out of instead of a state.</summary>
    public Vector4[]? Frozen;
    public bool[]? FrozenHas;
    public string FrozenName = "";

    public float FadeElapsed;
    public float FadeDuration;
    public float Weight;

    public bool InTransition => FadeDuration > 0 && FadeElapsed < FadeDuration && (Previous != null || Frozen != null);

    public float FadeWeight => FadeDuration <= 0 ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void EndFade()
    {
        Previous = null;
        Frozen = null;
        FrozenHas = null;
        FadeDuration = 0;
        FadeElapsed = 0;
    }
}
