/*
 * Defines, as static data, the joint angles of a figure's key poses and the mouth scales and brow
 * angles of its expressions. Stand is the base: the other poses start from it, directly or through
 * WaveUp, Akimbo or Fists, and name just the bones they set themselves. Static fields initialise
 * in the order they are written, so a pose must stay below the one it builds on; moved above it,
 * it would call With on null.
 */
using System.Numerics;
using CaseStudio.Engine;
using static CaseStudio.Engine.HumanoidRig;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// The customer's body poses and face shapes. Arms bend forward with negative X; the right arm
/// lifts outward with positive Z and the left with negative Z; the head looks down with positive X.
/// </summary>
internal static class CustomerPoses
{
    /// <summary>Holding the phone case at the chest.</summary>
    public static readonly KeyPose Stand = new KeyPose()
        .Bend(ShoulderR, -40, 0, 8).Bend(ForearmR, -65).Bend(ShoulderL, 0, 0, -6).Bend(ForearmL, -8);

    public static readonly KeyPose Breathe = Stand.With(p => p.Bend(Chest, 3).Bend(Head, 0, 0, 3));

    /// <summary>Arms folded: the revenge customer waiting.</summary>
    public static readonly KeyPose Folded = Stand.With(p => p.Bend(ShoulderL, -45, 0, -10).Bend(ForearmL, -95, 0, 25).Bend(Head, -5, 0, -6));

    public static readonly KeyPose LookPhone = Stand.With(p => p.Bend(ShoulderR, -55, 0, 12).Bend(ForearmR, -85).Bend(Head, 22, 0, 4));

    /// <summary>
    /// The left arm lifts outward with negative Z, so -150 brings it well above the shoulder and
    /// the forearm's -70 folds it on towards the head.
    /// </summary>
    public static readonly KeyPose TouchHead = Stand.With(p => p.Bend(ShoulderL, -30, 0, -150).Bend(ForearmL, 0, 0, -70).Bend(Head, 6, 0, -10));

    public static readonly KeyPose LeanLeft = Stand.With(p => p.Bend(Hips, 0, 0, 4).Bend(Chest, 0, 0, -5).Bend(Head, 0, 10, -4));
    /// <summary>
    /// Mirror of LeanLeft: the Y and Z signs are flipped on the same three bones, so change both
    /// together to keep the sway even.
    /// </summary>
    public static readonly KeyPose LeanRight = Stand.With(p => p.Bend(Hips, 0, 0, -4).Bend(Chest, 0, 0, 5).Bend(Head, 0, -10, 4));

    public static readonly KeyPose Point = Stand.With(p => p.Bend(ShoulderL, -85, 0, -8).Bend(ForearmL, -5).Bend(Head, -4, 0, -6));

    public static readonly KeyPose ShowOut = Stand.With(p => p.Bend(ShoulderL, -80, 0, -4).Bend(ForearmL, -15).Bend(Chest, -4));

    public static readonly KeyPose WaveUp = Stand.With(p => p.Bend(ShoulderL, -10, 0, -155).Bend(ForearmL, 0, 0, -25).Bend(Head, 0, 0, 6));
    /// <summary>
    /// Turns just the forearm to the other side, Z 25 for WaveUp's -25, so going back and forth
    /// between the two waves from the elbow with the shoulder held up.
    /// </summary>
    public static readonly KeyPose WaveOut = WaveUp.With(p => p.Bend(ForearmL, 0, 0, 25));

    /// <summary>
    /// The right arm is set too, since Stand has it bent at the chest; its Z values mirror the left
    /// arm's.
    /// </summary>
    public static readonly KeyPose BothUp = Stand.With(p => p.Bend(ShoulderL, -10, 0, -160).Bend(ForearmL, 0, 0, -10)
        .Bend(ShoulderR, -10, 0, 160).Bend(ForearmR, 0, 0, 10).Bend(Head, -8));

    public static readonly KeyPose Selfie = Stand.With(p => p.Bend(ShoulderR, -150, 0, 25).Bend(ForearmR, -20)
        .Bend(ShoulderL, -20, 0, -120).Bend(ForearmL, 0, 0, -60).Bend(Head, -10, -12, 10));

    /// <summary>
    /// The phone arm is bent less than in Stand (-25 for -40, -45 for -65), so the hand sinks with
    /// the chest and head.
    /// </summary>
    public static readonly KeyPose Slump = Stand.With(p => p.Bend(Chest, 14).Bend(Head, 24).Bend(ShoulderL, 5, 0, -2).Bend(ShoulderR, -25, 0, 4).Bend(ForearmR, -45));

    public static readonly KeyPose Akimbo = Stand.With(p => p.Bend(ShoulderL, 0, 0, -45).Bend(ForearmL, 0, 0, 95).Bend(Head, -6));
    public static readonly KeyPose AkimboShake = Akimbo.With(p => p.Bend(Head, -6, 14, 0));

    public static readonly KeyPose Fists = Stand.With(p => p.Bend(ShoulderL, -60, 0, -40).Bend(ForearmL, -80).Bend(ShoulderR, -60, 0, 40).Bend(ForearmR, -80).Bend(Chest, -6).Bend(Head, -10));
    /// <summary>
    /// The arms part by 15 degrees each way from the -60 of Fists, left to -75 and right to -45, so
    /// they pump in opposite directions.
    /// </summary>
    public static readonly KeyPose FistsShake = Fists.With(p => p.Bend(ShoulderL, -75, 0, -40).Bend(ShoulderR, -45, 0, 40).Bend(Head, -10, 0, 8));

    public static readonly KeyPose Sick = Stand.With(p => p.Bend(Spine, 20).Bend(Chest, 18).Bend(Head, 20)
        .Bend(ShoulderL, -35, 0, -10).Bend(ForearmL, -70, 0, 30).Bend(ShoulderR, -35, 0, 10).Bend(ForearmR, -70, 0, -30));

    public static readonly KeyPose HoldBoth = Stand.With(p => p.Bend(ShoulderL, -45, 0, -8).Bend(ForearmL, -65));

    // Face: mouth scale and brow angles.
    public static readonly Vector3 MouthRest = new(0.05f, 0.02f, 0.02f);
    public static readonly Vector3 MouthSmile = new(0.075f, 0.036f, 0.02f);
    public static readonly Vector3 MouthSad = new(0.034f, 0.012f, 0.02f);
    public static readonly Vector3 MouthAngry = new(0.065f, 0.01f, 0.02f);
    /// <summary>
    /// Taller than wide (0.045 against 0.036), unlike the other mouths; depth is 0.02 in each, so a
    /// change of mouth alters only width and height.
    /// </summary>
    public static readonly Vector3 MouthOpen = new(0.036f, 0.045f, 0.02f);

    /// <summary>
    /// Happy and angry share a sign and differ by size alone, -8 against -24; sad tilts the other
    /// way.
    /// </summary>
    public const float BrowHappy = -8f, BrowSad = 20f, BrowAngry = -24f;
}
