using System.Numerics;
using CaseStudio.Engine;

#pragma warning disable CS8981 // the name is the one scene files use
/// <summary>Turns about its local depth axis while a pointer button is held: forwards on the primary, back on the secondary.</summary>
public class xunzhuan : Component
{
    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0)) Transform.Rotate(new Vector3(0, 0, 2f), Space.Self);
        else if (Input.GetMouseButton(1)) Transform.Rotate(new Vector3(0, 0, -2f), Space.Self);
    }
}
#pragma warning restore CS8981
