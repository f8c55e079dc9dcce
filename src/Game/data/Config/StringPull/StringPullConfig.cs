/*
 * Holds the rope's and brush's tuning values as an asset, each starting from its initialiser until
 * assigned.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The rope and its painting brush.</summary>
public sealed class StringPullConfig : Asset
{
    public SceneObject? m_Nail;
    public float chain = 0.128f;
    public float RopeHeight = 0.1f;
    public float DefaultVerticalSpeed = 1f;
    public float DefaultHorizontalSpeed = 1f;
    /// <summary>
    /// By default dragging doubles the vertical speed (1 to 2) but raises the horizontal only to
    /// 1.3.
    /// </summary>
    public float DragVerticalSpeed = 2f;
    public float DragHorizontalSpeed = 1.3f;
    public int MoveDir = 1;
    public float brushMinOpacity = 0.1f;
    public float brushMaxOpacity = 1f;
    public float brushMinRadius = 0.1f;
    public float brushMaxRadius = 0.12f;
    public float Opacity = 25f;
    public float Radius = 20f;
}
