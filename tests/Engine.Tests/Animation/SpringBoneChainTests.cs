/*
 * Hangs a three-link chain under an anchor, jerks the anchor sideways and checks that the tip
 * first trails and then returns to its rest offset.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Animation;

[Collection("Engine")]
public class SpringBoneChainTests
{
    readonly HeadlessHost _host = new(step: 1f / 60f);

    [Fact]
    public void A_hanging_chain_swings_behind_its_anchor_and_settles_back_to_rest()
    {
        var anchor = new SceneObject("Anchor");
        var link = anchor.Transform;
        for (var i = 0; i < 3; i++)
        {
            link = SceneObject.Create($"Link{i}", link).Transform;
            // The first link sits on the anchor and the next two hang 0.1 below their parents.
            link.LocalPosition = new Vector3(0, i == 0 ? 0 : -0.1f, 0);
        }
        var chain = anchor.Transform.GetChild(0).SceneObject.AddComponent<SpringBoneChain>();
        // Without gravity, nothing but the springs decides where the chain comes to rest.
        chain.Gravity = Vector3.Zero;
        _host.Frames(5);
        var restOffset = chain.TipPosition - anchor.Transform.Position;

        anchor.Transform.Position = new Vector3(1, 0, 0);
        _host.Frames(3);
        // The tip's drift from its rest offset, measured relative to the anchor. A chain that
        // followed rigidly would give zero; a negative X means it trails the move towards +X.
        var lag = chain.TipPosition - anchor.Transform.Position - restOffset;
        Assert.True(lag.X < -0.02f, $"the tip did not swing behind (lag {lag})");

        _host.Seconds(4f);
        var settled = chain.TipPosition - anchor.Transform.Position - restOffset;
        Assert.True(settled.Length() < 1e-3f, $"the chain did not settle (off by {settled})");
    }
}
