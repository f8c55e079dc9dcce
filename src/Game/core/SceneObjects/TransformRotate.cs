using System.Numerics;
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Turns its object about one axis while the "r" key is held (a debugging aid).</summary>
public class TransformRotate : Component
{
    public enum AroundAxis { Non = 0, X = 1, Y = 2, Z = 3 }

    public float speed = 10f;
    public AroundAxis axis = AroundAxis.Y;
    public Space relativeTo = Space.World;

    protected override void OnUpdate()
    {
        if (axis == AroundAxis.Non || !Input.GetKey(Key.R)) return;
        var angle = speed * Time.DeltaTime;
        var euler = axis switch
        {
            AroundAxis.X => new Vector3(angle, 0, 0),
            AroundAxis.Y => new Vector3(0, angle, 0),
            _ => new Vector3(0, 0, angle),
        };
        Transform.Rotate(euler, relativeTo);
    }
}
