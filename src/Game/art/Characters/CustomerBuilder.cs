using System.Numerics;
using CaseStudio.Engine;
using static CaseStudio.Engine.HumanoidRig;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// Builds one customer from a look: a rig of plain bones with simple coloured shapes on them, a face
/// whose brows and mouth the clips move, the hand holders for the phone case and the earbud case, a
/// "Crown" point for VIPs, and the animator with every customer clip.
/// </summary>
public static class CustomerBuilder
{
    public const string PhoneHolder = "PhoneHolder";
    public const string OriginPhone = "originPhone";
    public const string AirPodHolder = "AirPodHolder";
    public const string Crown = "Crown";
    public const string Mouth = "Mouth", BrowL = "BrowL", BrowR = "BrowR", Face = "Face";

    static readonly Color EyeColor = new(0.13f, 0.1f, 0.12f);
    static readonly Color MouthColor = new(0.7f, 0.25f, 0.3f);
    static readonly Color Blush = new(1f, 0.62f, 0.66f);
    static readonly Color CaseColor = new(0.92f, 0.93f, 0.96f);
    static readonly Color ScreenColor = new(0.12f, 0.13f, 0.18f);

    public static SceneObject Build(CustomerLook look)
    {
        var root = new SceneObject(look.Name);
        var bones = HumanoidRig.Build(root.Transform);
        AddBody(bones, look);
        AddFace(bones[HumanoidRig.Head], look);
        CustomerHair.Add(bones[HumanoidRig.Head], look);
        if (ShapeKit.Lean) HiddenInside.Cut(bones[HumanoidRig.Head], o => o.Name is not (Mouth or BrowL or BrowR));
        // The head's shapes never move apart, save the face the sick clip tints and what the clips move.
        MeshCombiner.MergeChildren(bones[HumanoidRig.Head], o => o.Name is not (Face or Mouth or BrowL or BrowR));
        Holders(bones);
        // Some twenty shapes on moving bones: drawn as one.
        RigidBatch.AddTo(root.Transform);
        if (look.IsVip)
            SceneObject.Create(Crown, root.Transform).Transform.LocalPosition = new Vector3(0, 1.52f, 0);
        root.AddComponent<Animator>().Controller = CustomerClips.Controller;
        return root;
    }

    static void AddBody(Dictionary<string, Transform> b, CustomerLook look)
    {
        var boy = look.WearsTrousers;
        ShapeKit.Add(b[Spine], "Torso", ShapeKit.RoundBox, look.Top, new(0, 0.15f, 0), boy ? new(0.3f, 0.33f, 0.18f) : new(0.26f, 0.31f, 0.17f));
        ShapeKit.Add(b[Neck], "NeckMesh", ShapeKit.SlimCylinder, look.Skin, new(0, 0.02f, 0), new(0.07f, 0.07f, 0.07f));
        if (look.Outfit == Outfit.Hoodie)
            ShapeKit.Add(b[Chest], "Hood", ShapeKit.Sphere, look.Top, new(0, 0.12f, -0.1f), new(0.25f, 0.13f, 0.12f));
        if (look.Outfit is Outfit.Dress or Outfit.TopAndSkirt)
            ShapeKit.Add(b[Hips], "Skirt", ShapeKit.Sphere, look.Outfit == Outfit.Dress ? look.Top : look.Bottom, new(0, -0.05f, 0), new(0.38f, 0.3f, 0.27f));
        else
            ShapeKit.Add(b[Hips], "Seat", ShapeKit.RoundBox, look.Bottom, new(0, -0.01f, 0), new(0.28f, 0.12f, 0.18f));

        var legs = boy ? look.Bottom : look.Skin;
        foreach (var side in new[] { "L", "R" })
        {
            ShapeKit.Add(b["Leg" + side], "Thigh", ShapeKit.SlimCylinder, legs, new(0, -0.145f, 0), new(0.09f, 0.29f, 0.09f));
            ShapeKit.Add(b["Shin" + side], "ShinMesh", ShapeKit.SlimCylinder, legs, new(0, -0.14f, 0), new(0.08f, 0.28f, 0.08f));
            ShapeKit.Add(b["Foot" + side], "Shoe", ShapeKit.SmallRoundBox, look.Shoes, new(0, -0.02f, 0.03f), new(0.1f, 0.06f, 0.15f));
            var sleeve = look.Outfit == Outfit.Dress ? look.Skin : look.Top;
            ShapeKit.Add(b["Shoulder" + side], "UpperArm", ShapeKit.SlimCylinder, sleeve, new(0, -0.1f, 0), new(0.075f, 0.21f, 0.075f));
            ShapeKit.Add(b["Forearm" + side], "Lower", ShapeKit.SlimCylinder, look.Outfit == Outfit.Hoodie ? look.Top : look.Skin, new(0, -0.09f, 0), new(0.065f, 0.19f, 0.065f));
            ShapeKit.Add(b["Hand" + side], "Palm", ShapeKit.SmallSphere, look.Skin, new(0, -0.03f, 0), new(0.075f, 0.08f, 0.06f));
        }
    }

    static void AddFace(Transform head, CustomerLook look)
    {
        ShapeKit.Add(head, Face, ShapeKit.Sphere, look.Skin, new(0, 0.15f, 0), new(0.3f, 0.3f, 0.29f));
        foreach (var x in new[] { -1f, 1f })
        {
            ShapeKit.Add(head, "Ear", ShapeKit.TinySphere, look.Skin, new(0.148f * x, 0.14f, 0), new(0.04f, 0.06f, 0.04f));
            ShapeKit.Add(head, "Eye", ShapeKit.TinySphere, EyeColor, new(0.052f * x, 0.155f, 0.136f), new(0.036f, 0.048f, 0.02f));
            ShapeKit.Add(head, "Glint", ShapeKit.TinySphere, Color.White, new(0.052f * x + 0.009f, 0.166f, 0.146f), new(0.012f, 0.012f, 0.006f));
            ShapeKit.Add(head, "Cheek", ShapeKit.TinySphere, Blush, new(0.088f * x, 0.105f, 0.118f), new(0.045f, 0.026f, 0.012f));
            ShapeKit.Add(head, x < 0 ? BrowL : BrowR, ShapeKit.Box, look.HairColor, new(0.052f * x, 0.205f, 0.13f), new(0.05f, 0.012f, 0.015f));
        }
        ShapeKit.Add(head, "Nose", ShapeKit.TinySphere, look.Skin * new Color(0.93f, 0.86f, 0.84f), new(0, 0.125f, 0.148f), new(0.024f, 0.02f, 0.02f));
        ShapeKit.Add(head, Mouth, ShapeKit.TinySphere, MouthColor, new(0, 0.085f, 0.138f), new(0.05f, 0.02f, 0.02f));
    }

    static void Holders(Dictionary<string, Transform> b)
    {
        var holder = SceneObject.Create(PhoneHolder, b[HandR]).Transform;
        holder.LocalPosition = new Vector3(0, -0.05f, 0.02f);
        holder.LocalEulerAngles = new Vector3(100, 0, 0);
        var phone = SceneObject.Create(OriginPhone, holder).Transform;
        phone.LocalEulerAngles = new Vector3(0, 180, 0);
        phone.LocalScale = new Vector3(0.1f);
        // Her own case is a few pixels across in her hand: a rounded slab reads the same at a tenth of the vertices.
        var standard = PhoneCaseShape.Standard;
        ShapeKit.Add(phone, "phone_stock", ShapeKit.SmallRoundBox, CaseColor, new(0, 0, -0.005f), new(standard.Width, standard.Height, standard.Depth - 0.02f));
        ShapeKit.Add(phone, "phone_Screen", ShapeKit.SmallRoundBox, ScreenColor, new(0, 0, 0.045f), new(0.7f, 1.5f, 0.02f));
        SceneObject.Create("phone_Charm", phone);
        holder.SceneObject.AddComponent<Animator>().Controller = CustomerClips.PhoneController;

        var airPod = SceneObject.Create(AirPodHolder, b[HandL]).Transform;
        airPod.LocalPosition = new Vector3(0, -0.06f, 0.02f);
        // Cases placed here keep a unit scale, so the holder brings the desk-sized model down to the hand.
        airPod.LocalScale = new Vector3(0.12f);
    }
}
