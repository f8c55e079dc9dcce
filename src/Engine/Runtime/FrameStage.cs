namespace CaseStudio.Engine;

/// <summary>Points of the frame where engine systems (UI events, physics, animation, drawing) plug in.</summary>
public enum FrameStage
{
    /// <summary>After input is read: UI pointer dispatch.</summary>
    Events,
    /// <summary>Inside each fixed step, after OnFixedUpdate.</summary>
    Fixed,
    /// <summary>After tweens: animators and particles.</summary>
    Animation,
    /// <summary>After late update: cameras render, render textures fill, the frame is drawn.</summary>
    Draw,
}
