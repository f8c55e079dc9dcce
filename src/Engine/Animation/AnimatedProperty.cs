namespace CaseStudio.Engine;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    /// <summary>Keyed as Euler degrees, blended as a rotation.</summary>
    LocalRotation,
    LocalScale,
    /// <summary>The object's active flag (a key at or above 0.5 switches it on).</summary>
    Active,
    /// <summary>A UI rectangle's anchored position.</summary>
    AnchoredPosition,
    /// <summary>Any float, written through the track's setter (material or UI properties).</summary>
    Float,
    /// <summary>Any colour, written through the track's setter.</summary>
    Color,
}

/// <summary>How a track moves between its keys.</summary>
public enum Interpolation { Smooth, Linear, Step }
