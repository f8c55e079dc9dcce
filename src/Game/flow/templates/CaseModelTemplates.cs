using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The case model templates, one per maker family: the case mesh with its collider and lit material
/// (the paint layers go on it), and the "phone_Screen" part behind it. The phone manager gives each
/// copy the meshes of the order's phone model.
/// </summary>
public static class CaseModelTemplates
{
    static readonly Color CaseWhite = Color.FromBytes(0xF6, 0xF3, 0xF8);
    static readonly Color Clear = new(0.93f, 0.95f, 1f, 0.55f);
    static readonly Color Screen = Color.FromBytes(0x20, 0x22, 0x2E);

    public static void Register()
    {
        Resources.Register(MLStringDefine.PhoneGlue, () => WithCloner(Build("phone_glue", CaseWhite)));
        Resources.Register(MLStringDefine.PhoneGlue + "_improvement", () => WithImprovement(WithCloner(Build("phone_glue_improvement", CaseWhite))));
        Resources.Register(MLStringDefine.PhoneGlueFirst, () => WithCloner(Build("phone_glueFirst", CaseWhite)));
        Resources.Register(MLStringDefine.PhoneGlitter, () => Build("phone_glitter", Clear));
        Resources.Register(MLStringDefine.PhoneMarble, () => Build("phone_marble", CaseWhite));
        Resources.Register(MLStringDefine.Phone_AcrylicModle, () => Build("phone_AcrylicModle", CaseWhite));
        Resources.Register(MLStringDefine.Phone_Acrylic, () => Coat("phone_Acrylic"));
        Resources.Register(MLStringDefine.Phone_001_propylene_start_001, LandingBlob);
        Resources.Register("phone_stringPull", () => Build("phone_stringPull", CaseWhite));
    }

    static SceneObject Build(string name, Color color)
    {
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard, name);
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>().SharedMesh = mesh;
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(color.A < 1f ? Shader.Transparent : Shader.Lit) { Color = color };
        root.AddComponent<MeshCollider>().SharedMesh = mesh;
        var screen = SceneObject.Create(MLStringDefine.Phone_Screen, root.Transform);
        var s = PhoneCaseShape.Standard;
        screen.Transform.LocalPosition = new Vector3(0, 0, -s.Depth * 0.25f);
        screen.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.RoundedBox(new Vector3(s.Width * 0.9f, s.Height * 0.94f, 0.01f), s.CornerRadius * 0.8f, 3);
        screen.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = Screen };
        screen.SetActive(false);
        return root;
    }

    /// <summary>The glue cases carry a material cloner, which the stencil look refreshes.</summary>
    static SceneObject WithCloner(SceneObject root)
    {
        root.AddComponent<PaintMaterialCloner>();
        return root;
    }

    /// <summary>The improved stencil's case paints each layer on a copy of itself, made when the stencil starts.</summary>
    static SceneObject WithImprovement(SceneObject root)
    {
        root.AddComponent<Stencil_ImprovementControl>();
        return root;
    }

    /// <summary>The acrylic coat over the case's back: glossy, in the colour the pick gives it.</summary>
    static SceneObject Coat(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>();
        var material = new Material(Shader.Lit) { Color = CaseWhite };
        material.SetFloat("_Glossiness", AcrylicTemplates.Gloss);
        root.AddComponent<MeshRenderer>().SharedMaterial = material;
        return root;
    }

    /// <summary>The blob as it drops on the case: it lands squashed and settles ("Change").</summary>
    static SceneObject LandingBlob()
    {
        var root = Coat("phone_001_propylene_start_001");
        var controller = new AnimatorController("LandingBlob");
        var change = new AnimationClip(BrushAcrylicRow.ChangeClip, AcrylicProps.ChangeSeconds);
        change.Scale("", (0f, new Vector3(0.4f, 0.4f, 1.6f)), (0.2f, new Vector3(1.15f, 1.15f, 0.7f)), (AcrylicProps.ChangeSeconds, Vector3.One));
        controller.AddState(change);
        root.AddComponent<Animator>().Controller = controller;
        return root;
    }
}
