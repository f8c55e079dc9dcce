/*
 * Builds, on first use, one controller that the chests share: a closed state without a clip and
 * two openings with identical key frames. The clips address children by the names Box, Prize and
 * Light, so a chest must keep those names.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The chest's openings: the box jumps and fades away, the prize pops up.</summary>
public static class ChestClips
{
    static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController("Chest");
        c.AddState("closed", null);
        c.AddState(Opening(ChestItem.CoinState));
        c.AddState(Opening(ChestItem.KeyState));
        return c;
    }

    static AnimationClip Opening(string name)
    {
        var clip = new AnimationClip(name, 0.6f);
        // Squashes wide and low, shrinks to 0.6, then drops to nothing within 0.01 s.
        clip.Scale("Box", (0f, Vector3.One), (0.15f, new Vector3(1.15f, 0.85f, 1)), (0.3f, new Vector3(0.6f)), (0.31f, Vector3.Zero));
        // Held at zero until 0.25 s, then overshoots to 1.15 before settling at full size.
        clip.Scale("Prize", (0f, Vector3.Zero), (0.25f, Vector3.Zero), (0.45f, new Vector3(1.15f)), (0.6f, Vector3.One));
        clip.Scale("Light", (0.25f, Vector3.Zero), (0.6f, Vector3.One));
        return clip;
    }
}
