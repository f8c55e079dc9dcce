/*
 * Adds the auction poses and clips to the controller it is handed, which CustomerClips does while
 * building the controller its customers share. The poses are static values derived from a common
 * arms-down base. Add turns them into states through CustomerClips.Loop and Gesture, while the
 * clap and the walk work out their own key times. The states must be in place before the closing
 * lookups, which find them by name to attach exit transitions.
 */
using System.Numerics;
using CaseStudio.Engine;
using static CaseStudio.Engine.HumanoidRig;
using static CaseStudio.Game.Art.Characters.CustomerPoses;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// The bidders' states on the shared customer controller: four idles chosen by the int
/// "actionState", a spoken offer, a clap, and a walk in place that a tween carries across the stage.
/// </summary>
internal static class AuctionClips
{
    public const string ActionState = "actionState";

    /// <summary>
    /// Base for the poses below. Static fields initialise in textual order, so this must stay above
    /// the poses that call With on it, and ClapOpen above ClapShut.
    /// </summary>
    static readonly KeyPose ArmsDown = new KeyPose()
        .Bend(ShoulderR, 0, 0, 6).Bend(ForearmR, -8).Bend(ShoulderL, 0, 0, -6).Bend(ForearmL, -8);

    static readonly KeyPose Chin = ArmsDown.With(p => p.Bend(ShoulderR, -60, 0, 18).Bend(ForearmR, -120).Bend(Head, 10, -8, 6));

    static readonly KeyPose Clasped = ArmsDown.With(p => p.Bend(ShoulderR, -30, 0, 14).Bend(ForearmR, -70, 0, -30)
        .Bend(ShoulderL, -30, 0, -14).Bend(ForearmL, -70, 0, 30));

    static readonly KeyPose Offer = ArmsDown.With(p => p.Bend(ShoulderL, -75, 0, -30).Bend(ForearmL, -25).Bend(Head, -6, 0, -6));

    static readonly KeyPose ClapOpen = ArmsDown.With(p => p.Bend(ShoulderR, -70, 0, 30).Bend(ForearmR, -40, 0, -20)
        .Bend(ShoulderL, -70, 0, -30).Bend(ForearmL, -40, 0, 20).Bend(Head, -8));

    static readonly KeyPose ClapShut = ClapOpen.With(p => p.Bend(ShoulderR, -70, 0, 12).Bend(ShoulderL, -70, 0, -12));

    public static void Add(AnimatorController c)
    {
        c.AddParameter(ActionState, AnimatorParameterType.Int);
        c.AddState(CustomerClips.Loop("action_boy_look", 3f, Chin, Chin.With(p => p.Bend(Head, 14, 8, -4)), MouthRest, 0));
        c.AddState(CustomerClips.Loop("action_boy_standby", 3.5f, ArmsDown, ArmsDown.With(p => p.Bend(Chest, 3).Bend(Head, 0, 6, 0)), MouthRest, 0));
        c.AddState(CustomerClips.Loop("action_girl_standby", 3.5f, Clasped, Clasped.With(p => p.Bend(Hips, 0, 0, 4).Bend(Head, 0, 0, 6)), MouthSmile, BrowHappy));
        c.AddState(CustomerClips.Loop("action_girl_look", 3f, ArmsDown.With(p => p.Bend(Head, 12, -10, 0)), ArmsDown.With(p => p.Bend(Head, 12, 10, 0)), MouthSmile, 0));
        foreach (var who in new[] { "girl", "boy" })
        {
            c.AddState(CustomerClips.Gesture($"action_{who}_say", 2f, MouthOpen, BrowHappy,
                (0, ArmsDown), (0.4f, Offer), (1f, Offer.With(p => p.Bend(ForearmL, -45))), (1.6f, Offer), (2f, ArmsDown)));
            c.AddState(Clap($"action_{who}_clap"));
        }
        c.AddState(WalkLoop());
        var layer = c.Layers[0];
        // The say clip ends in ArmsDown but this standby starts in Clasped, so the 0.3 blend
        // covers a real change of pose.
        layer.Find("action_girl_say")!.AddTransition("action_girl_standby").AfterExitTime(1f).Over(0.3f);
        layer.Find("action_boy_say")!.AddTransition("action_boy_standby").AfterExitTime(1f).Over(0.3f);
    }

    static AnimationClip Clap(string name)
    {
        var keys = new List<(float, KeyPose)> { (0, ArmsDown) };
        // Eight keys 0.2 s apart, from 0.3 to 1.7 s: even i opens the hands and odd i shuts them,
        // which makes four claps before the closing key at 2.2 s.
        for (var i = 0; i < 8; i++) keys.Add((0.3f + i * 0.2f, i % 2 == 0 ? ClapOpen : ClapShut));
        keys.Add((2.2f, ArmsDown));
        return CustomerClips.Gesture(name, 2.2f, MouthSmile, BrowHappy, keys.ToArray());
    }

    /// <summary>Steps on the spot: the auction moves the whole figure while it plays.</summary>
    static AnimationClip WalkLoop()
    {
        const float seconds = 0.8f;
        var clip = new AnimationClip("auction_walkLoop", seconds, loop: true);
        // s is 1 or -1 and picks the leading leg. At s = 1 LegL gets -24, LegR gets 24 and only
        // ShinR bends by 25; each shoulder swings against the leg on its own side.
        KeyPose Stride(float s) => ArmsDown.With(p => p.Bend(LegL, -24 * s).Bend(LegR, 24 * s).Bend(ShinL, s > 0 ? 0 : 25).Bend(ShinR, s < 0 ? 0 : 25)
            .Bend(ShoulderL, 22 * s, 0, -6).Bend(ShoulderR, -22 * s, 0, 6));
        // The first and last strides are equal, so the loop closes without a jump.
        KeyPose.Key(clip, CustomerClips.P, (0, Stride(1)), (seconds / 2, Stride(-1)), (seconds, Stride(1)));
        // The body rises midway between strides, twice a cycle; x stays zero because the travel
        // comes from outside the clip.
        clip.Move(Body, (0, Vector3.Zero), (seconds / 4, new Vector3(0, 0.025f, 0)), (seconds / 2, Vector3.Zero), (3 * seconds / 4, new Vector3(0, 0.025f, 0)), (seconds, Vector3.Zero));
        return clip;
    }
}
