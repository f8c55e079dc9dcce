/*
 * Dresses a head bone with hair and an accessory, built from scaled and coloured primitives placed
 * in the head's local space. Add lays down a cap and fringe common to all styles, adds the shapes
 * of the chosen style, then hands over to Accessory. CustomerBuilder calls it before it cuts
 * hidden geometry and merges the head's meshes, so shapes added here take part in both. New shapes
 * should avoid the face, mouth and brow names, which that merge leaves out.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>Hair styles and head accessories made of a few shapes each, so every customer reads apart at a glance.</summary>
internal static class CustomerHair
{
    public static void Add(Transform head, CustomerLook look)
    {
        var c = look.HairColor;
        // Judged by hair style alone, not by outfit, and used only to choose the smaller fringe.
        var boy = look.Hair is HairStyle.Short or HairStyle.Spiky or HairStyle.Curly;
        ShapeKit.Add(head, "HairCap", ShapeKit.Sphere, c, new(0, 0.175f, -0.028f), new(0.325f, 0.33f, 0.32f));
        ShapeKit.Add(head, "Fringe", ShapeKit.Sphere, c, new(0, 0.268f, 0.055f), boy ? new(0.26f, 0.08f, 0.19f) : new(0.29f, 0.1f, 0.2f));
        // Short has no case, as the cap and fringe are the whole style.
        switch (look.Hair)
        {
            case HairStyle.Bob:
                foreach (var x in new[] { -1f, 1f }) ShapeKit.Add(head, "Side", ShapeKit.Sphere, c, new(0.12f * x, 0.1f, -0.015f), new(0.12f, 0.21f, 0.2f));
                break;
            case HairStyle.Ponytail:
                ShapeKit.Add(head, "Tie", ShapeKit.SmallSphere, c, new(0, 0.22f, -0.17f), new(0.11f, 0.11f, 0.11f));
                ShapeKit.Add(head, "Tail", ShapeKit.Sphere, c, new(0, 0.08f, -0.21f), new(0.1f, 0.26f, 0.1f), new(-15, 0, 0));
                break;
            case HairStyle.Buns:
                foreach (var x in new[] { -1f, 1f }) ShapeKit.Add(head, "Bun", ShapeKit.SmallSphere, c, new(0.105f * x, 0.31f, -0.02f), new(0.12f, 0.12f, 0.12f));
                break;
            case HairStyle.Long:
                ShapeKit.Add(head, "Back", ShapeKit.RoundBox, c, new(0, 0.03f, -0.09f), new(0.31f, 0.38f, 0.12f));
                foreach (var x in new[] { -1f, 1f }) ShapeKit.Add(head, "Strand", ShapeKit.RoundBox, c, new(0.13f * x, 0.04f, 0.03f), new(0.06f, 0.3f, 0.08f));
                break;
            case HairStyle.Spiky:
                for (var i = 0; i < 5; i++)
                {
                    // Five spikes fan out at -40, -20, 0, 20 and 40 degrees from straight up.
                    var a = -40f + i * 20f;
                    var dir = new Vector3(MathF.Sin(a * Mathf.Deg2Rad), MathF.Cos(a * Mathf.Deg2Rad), 0);
                    // The roll of -a points each box outward along dir. At a = 40 the centre is
                    // about (0.103, 0.283, -0.01), leaning towards +x.
                    ShapeKit.Add(head, "Spike", ShapeKit.Box, c, new Vector3(0, 0.16f, -0.01f) + dir * 0.16f, new(0.05f, 0.09f, 0.05f), new(0, 0, -a));
                }
                break;
            case HairStyle.Curly:
                for (var i = 0; i < 8; i++)
                {
                    var a = i / 8f * MathF.Tau;
                    // Eight curls, 45 degrees apart, form an oval ring set slightly back. Doubling
                    // the angle makes the height wave twice round: 0.295 at i = 1 and 0.265 at i =
                    // 3.
                    ShapeKit.Add(head, "Curl", ShapeKit.SmallSphere, c, new(MathF.Cos(a) * 0.13f, 0.28f + MathF.Sin(a * 2) * 0.015f, MathF.Sin(a) * 0.12f - 0.03f), new(0.1f, 0.1f, 0.1f));
                }
                break;
        }
        Accessory(head, look);
    }

    static void Accessory(Transform head, CustomerLook look)
    {
        var c = look.AccessoryColor;
        // None matches no case, so nothing is added and AccessoryColor goes unused.
        switch (look.Accessory)
        {
            // The enum needs its namespace here because this method has the same name.
            case Characters.Accessory.Bow:
                ShapeKit.Add(head, "BowL", ShapeKit.TinySphere, c, new(0.07f, 0.31f, 0.04f), new(0.07f, 0.05f, 0.03f), new(0, 0, 20));
                // Both loops sit on the +x side, 0.035 either side of the knot at 0.105, so the
                // bow is worn off-centre.
                ShapeKit.Add(head, "BowR", ShapeKit.TinySphere, c, new(0.14f, 0.29f, 0.04f), new(0.07f, 0.05f, 0.03f), new(0, 0, -20));
                ShapeKit.Add(head, "Knot", ShapeKit.TinySphere, c, new(0.105f, 0.3f, 0.05f), new(0.03f, 0.03f, 0.03f));
                break;
            // Both kinds share one frame. The lens discs are turned 90 degrees about x to face
            // forward, so their z scale becomes the visible height: 0.06 for sunglasses, 0.062 for
            // glasses.
            case Characters.Accessory.Glasses or Characters.Accessory.Sunglasses:
                var sun = look.Accessory == Characters.Accessory.Sunglasses;
                foreach (var x in new[] { -1f, 1f })
                    ShapeKit.Add(head, "Lens", ShapeKit.SlimCylinder, c, new(0.055f * x, 0.158f, 0.15f), sun ? new(0.075f, 0.012f, 0.06f) : new(0.062f, 0.006f, 0.062f), new(90, 0, 0));
                ShapeKit.Add(head, "Bridge", ShapeKit.Box, c, new(0, 0.163f, 0.152f), new(0.04f, 0.008f, 0.008f));
                break;
            case Characters.Accessory.Cap:
                ShapeKit.Add(head, "CapTop", ShapeKit.Sphere, c, new(0, 0.235f, -0.01f), new(0.33f, 0.22f, 0.33f));
                ShapeKit.Add(head, "Brim", ShapeKit.RoundBox, c, new(0, 0.25f, 0.15f), new(0.22f, 0.02f, 0.13f));
                break;
            case Characters.Accessory.Headband:
                ShapeKit.Add(head, "Band", ShapeKit.Cylinder, c, new(0, 0.245f, -0.005f), new(0.33f, 0.035f, 0.32f));
                break;
            case Characters.Accessory.Earrings:
                foreach (var x in new[] { -1f, 1f }) ShapeKit.Add(head, "Earring", ShapeKit.TinySphere, c, new(0.152f * x, 0.085f, 0.01f), new(0.025f, 0.025f, 0.025f));
                break;
        }
    }
}
