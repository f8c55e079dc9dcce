using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Links a glitter twin in the 2D world to the piece shown in the case: every physics step the twin's
/// place comes back into the shell (x mirrored, at depth 0.09) and the piece spins with the twin.
/// </summary>
public sealed class MappingPos : Component
{
    public const float Depth = 0.09f;

    public SceneObject? Aim;
    public Vector2 Rota;
    public Rigidbody2D? _rigidbody2D;

    protected override void OnStart() => _rigidbody2D = GetComponent<Rigidbody2D>();

    protected override void OnFixedUpdate() => Map();

    public void Map()
    {
        if (!Aim.Exists()) return;
        var p = Transform.LocalPosition;
        var shell = DefineToGame.ToShell(new Vector2(p.X, p.Y));
        Aim.Transform.LocalPosition = new Vector3(shell, Depth);
        Aim.Transform.LocalEulerAngles = new Vector3(Rota.X, Rota.Y, Transform.LocalEulerAngles.Z);
    }
}
