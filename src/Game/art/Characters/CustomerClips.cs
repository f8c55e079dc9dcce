/*
 * Builds the animator controllers for customers and for the phone case in their hand, each on
 * first use and then kept for reuse. Build makes one state per clip, lets AuctionClips add its
 * own, then sets the default state and the exit transitions by looking states up by name, so the
 * lookups must follow the additions. Clip makers such as Loop, Gesture, Wave and Walk key the
 * bones through KeyPose.Key and the expression through Face. Clips reach their targets by path, so
 * they depend on the object names and hierarchy that CustomerBuilder sets up.
 */
using System.Numerics;
using CaseStudio.Engine;
using static CaseStudio.Engine.HumanoidRig;
using static CaseStudio.Game.Art.Characters.CustomerPoses;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// Every customer state, named as the game plays them (state name = clip name), keyed so that each
/// pose reads at a glance: walk in and out, idles, waves, photo, sad, happy, angry, sick, earbud and
/// strap poses. One controller is shared by all customers.
/// </summary>
public static class CustomerClips
{
    /// <summary>
    /// Distance along x between the counter at 0 and either end of a walk: arrivals start at -2.2
    /// and departures end at 2.2.
    /// </summary>
    public const float WalkDistance = 2.2f;
    /// <summary>
    /// Seconds for a full left-right cycle; Walk places a key about every half of it.
    /// </summary>
    const float Step = 0.6f;

    /// <summary>
    /// Filled on first read and shared from then on, so a change made to a controller reaches the
    /// customers already using it.
    /// </summary>
    static AnimatorController? _controller, _phone;

    public static AnimatorController Controller => _controller ??= Build();

    /// <summary>The hand-held case holder's controller: at rest, and "PhonePhoto" (the case turned to the camera).</summary>
    public static AnimatorController PhoneController => _phone ??= BuildPhone();

    internal static string P(string bone) => PathOf(bone);
    /// <summary>
    /// Face parts are direct children of the head bone. CustomerBuilder keeps these names out of
    /// its mesh merging, since a merged part would leave the path with nothing to animate.
    /// </summary>
    static string FacePart(string part) => $"{PathOf(Head)}/{part}";

    static AnimatorController Build()
    {
        var c = new AnimatorController("Customer");
        c.AddState(Walk("irl_come", coming: true, HoldBoth: false));
        c.AddState(Loop("girl_standby", 4f, Stand, Breathe, MouthRest, 0));
        // Uses half the angry brow angle, so this impatient idle looks milder than the "angry" and
        // "point" gestures.
        c.AddState(Loop("standby", 4f, Folded, Folded.With(p => p.Bend(Head, -5, 8, -6)), MouthAngry, BrowAngry * 0.5f));
        c.AddState(Gesture("lookphone", 2.5f, MouthRest, 0, (0, Stand), (0.5f, LookPhone), (2f, LookPhone.With(p => p.Bend(Head, 18, 6, 8))), (2.5f, Stand)));
        c.AddState(Gesture("touchhead", 2f, MouthSmile, BrowHappy, (0, Stand), (0.5f, TouchHead), (0.9f, TouchHead.With(p => p.Bend(ForearmL, 0, 0, -85))), (1.3f, TouchHead), (2f, Stand)));
        c.AddState(Gesture("idle", 3f, MouthRest, 0, (0, Stand), (0.75f, LeanLeft), (2.25f, LeanRight), (3f, Stand)));
        // Ends in Folded rather than Stand, so the exit transition below has to blend the arms
        // down into girl_standby.
        c.AddState(Gesture("point", 1.6f, MouthAngry, BrowAngry, (0, Stand), (0.35f, Point), (0.7f, Point.With(p => p.Bend(ForearmL, -20))), (1.05f, Point), (1.6f, Folded)));
        c.AddState(Gesture("show_out", 1.5f, MouthSmile, BrowHappy, (0, Stand), (0.5f, ShowOut), (1.5f, ShowOut)));
        c.AddState(Wave("girl_wave", 2f, jump: false));
        c.AddState(Wave("girl_wave_02", 2.2f, jump: true));
        c.AddState(Gesture("photo01", 2.5f, MouthSmile, BrowHappy, (0, Stand), (0.5f, Selfie), (1.2f, Selfie.With(p => p.Bend(Head, -10, 12, -10))), (2f, Selfie), (2.5f, Stand)));
        c.AddState(Gesture("sad_in", 2f, MouthSad, BrowSad, (0, Stand), (0.7f, Slump), (2f, Slump)));
        c.AddState(SadThenHappy());
        c.AddState(Gesture("angry", 2f, MouthAngry, BrowAngry, (0, Stand), (0.3f, Akimbo), (0.7f, AkimboShake), (1.1f, Akimbo), (1.5f, AkimboShake), (2f, Akimbo)));
        c.AddState(Gesture("anger", 2.5f, MouthOpen, BrowAngry, (0, Stand), (0.3f, Fists), (0.6f, FistsShake), (0.9f, Fists), (1.2f, FistsShake), (1.5f, Fists), (2.5f, Fists)));
        c.AddState(SickClip());
        c.AddState(Gesture("airpods", 2f, MouthSmile, BrowHappy, (0, HoldBoth), (0.5f, BothUp), (1f, BothUp.With(p => p.Bend(Head, -8, 0, 8))), (1.5f, BothUp), (2f, HoldBoth)));
        c.AddState(Loop("airpods_standby", 3f, HoldBoth, HoldBoth.With(p => p.Bend(Chest, 3).Bend(Head, 0, 0, -4)), MouthSmile, 0));
        c.AddState(Wave("CrossbodyWave", 2f, jump: false));
        c.AddState(Wave("CrossbodyWave_Air", 2f, jump: true));
        c.AddState(Walk("CrossbodyAirGo", coming: false, HoldBoth: true));
        c.AddState(Loop("Crossbodystandby", 4f, Stand, Breathe, MouthSmile, 0));
        c.AddState(Walk("Crossbodystandby_go", coming: false, HoldBoth: false));
        c.AddState(Walk("irl_go", coming: false, HoldBoth: false));
        // Must run before the controller is handed out, as these states live on the same layer as
        // the customer ones.
        AuctionClips.Add(c);
        c.Layers[0].DefaultState = c.Layers[0].Find("irl_come");

        var layer = c.Layers[0];
        layer.Find("irl_come")!.AddTransition("girl_standby").AfterExitTime(1f).Over(0.25f);
        // These one-shot idles fall back to the standby by themselves. Clips such as sad_in and
        // angry get no exit transition, so leaving them is up to whoever plays them.
        foreach (var s in new[] { "lookphone", "touchhead", "idle", "point" })
            layer.Find(s)!.AddTransition("girl_standby").AfterExitTime(1f).Over(0.3f);
        // Goes to the earbud standby rather than girl_standby, whose Stand pose would drop the
        // holding hands.
        layer.Find("show_out")!.AddTransition("airpods_standby").AfterExitTime(1f).Over(0.3f);
        return c;
    }

    /// <summary>
    /// Sways from a to b and back: b sits at half time and a is keyed at both ends, so the loop has
    /// no seam. The expression has a single key and stays constant.
    /// </summary>
    internal static AnimationClip Loop(string name, float seconds, KeyPose a, KeyPose b, Vector3 mouth, float brow)
    {
        var clip = new AnimationClip(name, seconds, loop: true);
        KeyPose.Key(clip, P, (0, a), (seconds / 2, b), (seconds, a));
        Face(clip, (0, mouth, brow));
        return clip;
    }

    /// <summary>
    /// Plays the given poses once. They should start at 0 and end at seconds, as callers here do,
    /// because the face is keyed over that same span.
    /// </summary>
    internal static AnimationClip Gesture(string name, float seconds, Vector3 mouth, float brow, params (float, KeyPose)[] poses)
    {
        var clip = new AnimationClip(name, seconds);
        KeyPose.Key(clip, P, poses);
        // The expression fades in from rest over 0.3 s, or over a quarter of a clip shorter than
        // 1.2 s, and is then held to the end rather than released.
        Face(clip, (0, MouthRest, 0), (MathF.Min(0.3f, seconds / 4), mouth, brow), (seconds, mouth, brow));
        return clip;
    }

    static AnimationClip Wave(string name, float seconds, bool jump)
    {
        var clip = new AnimationClip(name, seconds);
        var keys = new List<(float, KeyPose)> { (0, Stand), (0.3f, WaveUp) };
        // The count starts at 2, so the first key added is WaveOut and the two poses then
        // alternate. A 2 s wave gets keys at 0.5, 0.9 and 1.3; stopping 0.4 s early leaves time
        // for the arm to come down.
        for (var t = 0.5f; t < seconds - 0.4f; t += 0.4f) keys.Add((t, keys.Count % 2 == 0 ? WaveOut : WaveUp));
        keys.Add((seconds, Stand));
        KeyPose.Key(clip, P, keys.ToArray());
        Face(clip, (0, MouthRest, 0), (0.3f, MouthSmile, BrowHappy), (seconds - 0.2f, MouthSmile, BrowHappy), (seconds, MouthRest, 0));
        // Two hops, peaking at 0.8 and 1.2 s. The times are fixed, so a jumping wave must last
        // longer than 1.4 s.
        if (jump)
            clip.Move(Body, (0, Vector3.Zero), (0.6f, Vector3.Zero), (0.8f, new Vector3(0, 0.08f, 0)), (1f, Vector3.Zero), (1.2f, new Vector3(0, 0.08f, 0)), (1.4f, Vector3.Zero));
        return clip;
    }

    static AnimationClip SadThenHappy()
    {
        var clip = new AnimationClip("sad_happy_in", 3.5f);
        KeyPose.Key(clip, P, (0, Stand), (0.6f, Slump), (1.4f, Slump), (1.9f, BothUp), (2.4f, BothUp.With(p => p.Bend(Head, -10, 0, 8))), (2.9f, BothUp), (3.5f, Stand));
        Face(clip, (0, MouthRest, 0), (0.5f, MouthSad, BrowSad), (1.4f, MouthSad, BrowSad), (1.8f, MouthSmile, BrowHappy), (3.5f, MouthSmile, BrowHappy));
        // The hop starts at 1.9 s, the moment the arms reach BothUp and just after the smile is
        // complete at 1.8 s.
        clip.Move(Body, (0, Vector3.Zero), (1.9f, Vector3.Zero), (2.1f, new Vector3(0, 0.1f, 0)), (2.3f, Vector3.Zero));
        return clip;
    }

    static AnimationClip SickClip()
    {
        var clip = new AnimationClip("emesis", 2.5f);
        KeyPose.Key(clip, P, (0, Stand), (0.5f, Sick), (1.2f, Sick.With(p => p.Bend(Spine, 30).Bend(Head, 30))), (1.8f, Sick), (2.5f, Sick));
        Face(clip, (0, MouthRest, 0), (0.4f, MouthOpen, BrowSad), (2.5f, MouthOpen, BrowSad));
        // Drives SetSick on the face object with a value that climbs evenly from 0 to 1 in 0.6 s
        // and then stays at 1.
        clip.Float(FacePart(CustomerBuilder.Face), "sick", SetSick, _ => 0f, (0f, 0f), (0.6f, 1f), (2.5f, 1f)).With(Interpolation.Linear);
        return clip;
    }

    /// <summary>Greens the face in proportion to <paramref name="amount"/>, from its own skin colour.</summary>
    static void SetSick(SceneObject face, float amount)
    {
        // Without a renderer, or a material in its first slot, there is nothing to tint and the
        // key is ignored.
        if (face.GetComponent<MeshRenderer>() is not { } r || r.GetSharedMaterial(0) is not { } shared) return;
        var skin = shared.GetColor(ShapeKit.BaseColor);
        var material = amount <= 0f ? shared : r.Material!;
        // The blend stops at 80 per cent, so some of the skin colour still shows at full sickness;
        // an amount of 0.5 blends by 0.4.
        material.SetColor("_Color", Color.Lerp(skin, new Color(0.62f, 0.8f, 0.45f), amount * 0.8f));
    }

    /// <summary>Walks in from the left and turns to the counter, or turns and walks off to the right.</summary>
    static AnimationClip Walk(string name, bool coming, bool HoldBoth)
    {
        const float seconds = 2.4f;
        var clip = new AnimationClip(name, seconds);
        // Both directions walk for 2 s. The other 0.4 s is for the turn, at the end when coming
        // and at the start when going.
        var walkStart = coming ? 0f : 0.4f;
        var walkEnd = coming ? 2.0f : seconds;
        var from = coming ? -WalkDistance : 0f;
        var to = coming ? 0f : WalkDistance;
        var body = new List<(float, Vector3)>();
        var keys = new List<(float, KeyPose)>();
        // The parameter hides the pose of the same name, hence the qualified
        // CustomerPoses.HoldBoth.
        var hold = HoldBoth ? CustomerPoses.HoldBoth : Stand;
        if (!coming) keys.Add((0, hold));
        // Rounds to whole half steps: 2 / 0.3 is 6.67, so n is 7 and the loop writes 8 keys about
        // 0.286 s apart, landing exactly on walkStart and walkEnd.
        var n = (int)MathF.Round((walkEnd - walkStart) / (Step / 2));
        for (var i = 0; i <= n; i++)
        {
            var t = walkStart + i * (walkEnd - walkStart) / n;
            // Position follows time in proportion: when coming, i = 1 gives x = -2.2 + 2.2 / 7,
            // about -1.89.
            var x = from + (to - from) * (t - walkStart) / (walkEnd - walkStart);
            var phase = i % 2 == 0 ? 1f : -1f;
            // The leg swing is zero where the walk meets standing: at the first key, and at the
            // last one when coming. A departure ends in mid-stride.
            var stride = i == 0 || (coming && i == n) ? 0f : phase;
            body.Add((t, new Vector3(x, i % 2 == 0 ? 0f : 0.025f, 0)));
            // With both hands holding, the left shoulder stays at -45 instead of swinging, so the
            // arm does not wave the case about.
            keys.Add((t, hold.With(p => p.Bend(LegL, -24 * stride).Bend(LegR, 24 * stride).Bend(ShinL, stride > 0 ? 0 : 25).Bend(ShinR, stride < 0 ? 0 : 25)
                .Bend(ShoulderL, HoldBoth ? -45 : 22 * stride, 0, -6))));
        }
        if (coming) keys.Add((seconds, Stand));
        KeyPose.Key(clip, P, keys.ToArray());
        // Linear keys keep the forward speed even; easing at each key would make the figure surge
        // with every half step.
        clip.Move(Body, body.ToArray()).With(Interpolation.Linear);
        var turned = new Vector3(0, 90, 0);
        // Yaw 90 faces along +x, the direction of travel both ways. The repeated turned key holds
        // that heading until the walk is over, or from the moment it begins.
        clip.Rotate(Body, coming
            ? [(0, turned), (walkEnd, turned), (seconds, Vector3.Zero)]
            : [(0, Vector3.Zero), (walkStart, turned), (seconds, turned)]);
        Face(clip, (0, MouthSmile, BrowHappy));
        return clip;
    }

    /// <summary>
    /// Keys the whole expression at once. The mouth vector is a scale, not a position, and the brow
    /// angle is negated for BrowR so that one number tilts both brows symmetrically.
    /// </summary>
    static void Face(AnimationClip clip, params (float Time, Vector3 Mouth, float Brow)[] keys)
    {
        clip.Scale(FacePart(CustomerBuilder.Mouth), keys.Select(k => (k.Time, k.Mouth)).ToArray());
        clip.Rotate(FacePart(CustomerBuilder.BrowL), keys.Select(k => (k.Time, new Vector3(0, 0, k.Brow))).ToArray());
        clip.Rotate(FacePart(CustomerBuilder.BrowR), keys.Select(k => (k.Time, new Vector3(0, 0, -k.Brow))).ToArray());
    }

    static AnimatorController BuildPhone()
    {
        var c = new AnimatorController("HandPhone");
        // A state without a clip: the case rests as CustomerBuilder placed it.
        c.AddState("hold", null);
        var photo = new AnimationClip("PhonePhoto", 1.2f);
        var phone = CustomerBuilder.OriginPhone;
        // Turns from 180 to 540, a full circle, so the case finishes in the orientation
        // CustomerBuilder gave it. The path is relative to the holder that carries this animator.
        photo.Rotate(phone, (0, new Vector3(0, 180, 0)), (0.6f, new Vector3(-15, 360, 0)), (1.2f, new Vector3(0, 540, 0)));
        photo.Move(phone, (0, Vector3.Zero), (0.6f, new Vector3(0, 0.04f, 0.03f)), (1.2f, Vector3.Zero));
        c.AddState(photo);
        return c;
    }
}
