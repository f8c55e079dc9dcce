using System.Numerics;
using CaseStudio.Engine;

/// <summary>Turns about its local depth axis at a steady speed.</summary>
public class RotatePic : Component
{
    public float speed = 30f;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 0, speed * Time.DeltaTime), Space.Self);
}
