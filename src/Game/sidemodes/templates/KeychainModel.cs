using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// A 3D keychain: a handle the finger grabs (on the handle layer), a short swinging chain, and a
/// charm in the keychain's colour and shape at its end (<see cref="KeychainCharm"/>).
/// </summary>
public static class KeychainModel
{
    const int Links = 4;
    /// <summary>Short links: a keychain hung near the case's bottom keeps its charm on the case, clear of the desk.</summary>
    const float LinkLength = 0.003f;

    public static SceneObject Build(string id)
    {
        var root = new SceneObject(id);
        root.AddComponent<ChainMove>();
        var handle = SceneObject.Create("MoveRoot", root.Transform);
        handle.Layer = ChainMove.HandleLayer;
        handle.AddComponent<SphereCollider>().Radius = 0.03f;
        Solid(handle.Transform, "Ring", PrimitiveMeshes.Cylinder(0.012f, 0.004f, 16), Palette.Disabled, Vector3.Zero).Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        var top = SceneObject.Create("Chain", root.Transform);
        var chain = top.AddComponent<SpringBoneChain>();
        chain.Stiffness = 90f;
        chain.Damping = 5f;
        var parent = top.Transform;
        for (var i = 0; i < Links; i++)
        {
            var link = SceneObject.Create("Link" + i, parent);
            link.Transform.LocalPosition = i == 0 ? Vector3.Zero : new Vector3(0, -LinkLength, 0);
            Solid(link.Transform, "Bead", PrimitiveMeshes.Sphere(0.005f, 8, 6), Palette.TextMuted, new Vector3(0, -LinkLength * 0.5f, 0));
            chain.Bones.Add(link.Transform);
            parent = link.Transform;
        }
        var colour = SideArt.Hue(id);
        var charm = SceneObject.Create("Charm", parent);
        // The charm stands a little out from the case's face (−Z), so it lies over the paint, not in it.
        charm.Transform.LocalPosition = new Vector3(0, -LinkLength - KeychainCharm.HalfHeight, -0.02f);
        KeychainCharm.Add(charm.Transform, id, colour);
        return root;
    }

    static SceneObject Solid(Transform parent, string name, Mesh mesh, Color colour, Vector3 position)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = position;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = colour };
        return o;
    }
}
