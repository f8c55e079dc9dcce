using System.Numerics;
using CaseStudio.Engine;

/// <summary>Whenever enabled: scale zero at once, scale one after a delay.</summary>
public class LaterShow : Component
{
    public float delayTime;

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        SceneObject.DelayedCall(delayTime, () => Transform.LocalScale = Vector3.One);
    }
}
