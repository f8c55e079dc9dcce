using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// The phone root's stage clips. They move its "Phone" child between three places, given in the
/// phone root's space: the customer's hand, the desk, and the work pose that faces the case camera
/// (local (0, 3.675, -1.5), Euler (45, 180, 0)) with its back.
/// </summary>
public static class PhoneRootClips
{
    public const string PhonePath = "Phone";

    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Hand = (new(0.3f, 1.45f, -5.1f), new(0, 180, 0), new(0.35f));
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Desk = (new(0, 1.25f, -4.2f), new(90, 180, 0), new(0.8f));
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Work = (new(0, 1.6f, -3.9f), new(45, 180, 0), new(1f));
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Show = (new(0, 1.62f, -4.0f), new(20, 180, 0), new(1.05f));

    /// <summary>
    /// The port end of the case turned to the camera and brought close, for charging-port cleaning:
    /// the bottom edge sits where the case's middle sits in the work pose, the back leaning away.
    /// </summary>
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Port = (new(0, 1.02f, -4.64f), new(120, 180, 0), new(2f));

    /// <summary>The work pose pushed back behind the marble tank's water, which lies just behind the case.</summary>
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Dipped =
        (Work.Position + Vector3.Transform(new Vector3(0, 0, TankDepth), Rotations.Euler(Work.Euler)), Work.Euler, Work.Scale);

    /// <summary>Above the work pose, out of the picture.</summary>
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) Aside = (Work.Position + new Vector3(0, 2.4f, 0), Work.Euler, Work.Scale);

    /// <summary>How far behind the work pose the case goes into the tank, along the case's back-to-front axis.</summary>
    public const float TankDepth = 0.5f;

    static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController("PhoneRoot");
        c.AddState("rest", null); // nothing moves until the game plays a stage
        c.AddState(Clip("stage1", 1.2f, (0, Hand), (0.6f, Lifted(Hand, Work)), (1.2f, Work)));
        c.AddState(Clip("stage2", 1.0f, (0, Work), (1.0f, Show)));
        c.AddState(Clip("stage2_1", 0.9f, (0, Work), (0.9f, Desk)));
        c.AddState(Clip("stage2_2", 0.9f, (0, Desk), (0.9f, Show)));
        c.AddState(Clip("stage2_1_improvepopit", 1.1f, (0, Work), (0.5f, Lifted(Work, Desk)), (1.1f, Desk)));
        c.AddState(Spin("stage3", 1.6f));
        // The marble case goes up out of the picture while the tank is worked, and comes down into it.
        c.AddState(Clip("stage4", 1.0f, (0, Work), (1.0f, Aside)));
        // The marble dip: from the hand over the tank and down behind its water, then up again to work.
        c.AddState(Clip("stage5", 2.4f, (0, Aside), (1.4f, Work), (1.8f, Work), (2.4f, Dipped)));
        c.AddState(Clip("stage6", 1.2f, (0, Dipped), (0.5f, Dipped), (1.2f, Work)));
        c.AddState(Clip("stage7", 1.2f, (0, Hand), (0.6f, Lifted(Hand, Port)), (1.2f, Port)));
        c.AddState(Clip("stage8", 1.0f, (0, Port), (1.0f, Show)));
        return c;
    }

    static (Vector3, Vector3, Vector3) Lifted((Vector3 P, Vector3 E, Vector3 S) a, (Vector3 P, Vector3 E, Vector3 S) b) =>
        (Vector3.Lerp(a.P, b.P, 0.5f) + new Vector3(0, 0.35f, 0), Vector3.Lerp(a.E, b.E, 0.5f), Vector3.Lerp(a.S, b.S, 0.5f));

    static AnimationClip Clip(string name, float seconds, params (float T, (Vector3 P, Vector3 E, Vector3 S) Pose)[] keys)
    {
        var clip = new AnimationClip(name, seconds);
        clip.Move(PhonePath, keys.Select(k => (k.T, k.Pose.P)).ToArray());
        clip.Rotate(PhonePath, keys.Select(k => (k.T, k.Pose.E)).ToArray());
        clip.Scale(PhonePath, keys.Select(k => (k.T, k.Pose.S)).ToArray());
        return clip;
    }

    /// <summary>The finished case turns once around on show, then rests.</summary>
    static AnimationClip Spin(string name, float seconds)
    {
        var clip = new AnimationClip(name, seconds);
        clip.Move(PhonePath, (0, Show.Position), (seconds * 0.5f, Show.Position + new Vector3(0, 0.1f, 0)), (seconds, Show.Position));
        clip.Rotate(PhonePath, (0, Show.Euler), (seconds * 0.8f, Show.Euler + new Vector3(0, 360, 0)), (seconds, Show.Euler + new Vector3(0, 360, 0)));
        clip.Scale(PhonePath, (0, Show.Scale), (seconds * 0.5f, Show.Scale * 1.08f), (seconds, Show.Scale));
        return clip;
    }
}
