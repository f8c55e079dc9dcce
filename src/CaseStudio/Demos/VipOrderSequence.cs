/*
 * Plays two scripted orders in turn: creating the component starts the rude customer's player, and
 * updates poll it until it reports Done, then destroy its object and start the VIP's.
 */
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The rude customer's order by her player, then the VIP's panel by hers.</summary>
public sealed class VipOrderSequence : Component
{
    RevengeOrderPlayer? _revenge;
    VipOrderPlayer? _vip;

    public static void Start()
    {
        var run = new SceneObject(nameof(VipOrderSequence)).AddComponent<VipOrderSequence>();
        run.SceneObject.KeepAcrossLoads();
    }

    protected override void OnCreate() => _revenge = RevengeOrderPlayer.Start();

    protected override void OnUpdate()
    {
        // A set _vip ends the polling.
        if (_vip != null || _revenge is not { Done: true }) return;
        Destroy(_revenge.SceneObject);
        _vip = VipOrderPlayer.Start();
    }
}
