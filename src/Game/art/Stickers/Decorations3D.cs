/*
 * Registers a factory for each name in StickerArt.ThreeD and builds the model when that factory is
 * called. Build asks Parts for a list of coloured primitives, merges them into one mesh with a
 * material slot per distinct colour, and hangs the renderer and collider on a child of the root.
 * Three primitive meshes are cached in static fields and shared by the models; Register clears
 * them, so it comes before any building.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Art.Stickers;

/// <summary>
/// The 3D decorations under "3DPrefab/{id}": small glossy models built from primitives. A model's
/// back lies at z = 0 (on the case) and it stands out along −Z; its first child carries the mesh
/// and the collider, and its name says "decoration".
/// </summary>
internal static class Decorations3D
{
    /// <summary>One part: a mesh, where it sits, its scale and its colour.</summary>
    readonly record struct Part(Mesh Mesh, Vector3 At, Vector3 Scale, Color Color, Vector3 Euler = default);

    /// <summary>
    /// Created on first use. The shapes are one unit across, so a part's Scale is its full size
    /// along each axis.
    /// </summary>
    static Mesh? _sphere, _cylinder, _box;
    static Mesh Ball => _sphere ??= PrimitiveMeshes.Sphere(0.5f, 18, 12);
    static Mesh Rod => _cylinder ??= PrimitiveMeshes.Cylinder(0.5f, 1f, 16);
    static Mesh Cube => _box ??= PrimitiveMeshes.RoundedBox(Vector3.One, 0.2f, 3);

    public static void Register()
    {
        // Drops meshes cached before this registration, so later builds create new ones.
        _sphere = _cylinder = _box = null;
        foreach (var name in StickerArt.ThreeD)
        {
            var n = name;
            // Only the factory is stored here; the lookup key is the model prefix, then "s3d_" and
            // the name.
            Resources.Register(BrushManager.Model3D + "s3d_" + n, () => Build(n));
        }
    }

    static SceneObject Build(string name)
    {
        var root = new SceneObject("s3d_" + name);
        var body = SceneObject.Create("decoration_" + name, root.Transform);
        var parts = Parts(name);
        // A colour's position in this list is both its slot in the mesh and its index in the
        // materials array. The bow has three parts but two colours, so it gets two materials.
        var colors = parts.Select(p => p.Color).Distinct().ToList();
        var kit = new MeshKit();
        foreach (var p in parts)
        {
            // System.Numerics applies the leftmost matrix first: scale, then turn, then move.
            // Scaling after the turn would skew the tilted rods, and moving earlier would swing
            // parts around the model's origin.
            var place = Matrix4x4.CreateScale(p.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(p.Euler)) * Matrix4x4.CreateTranslation(p.At);
            kit.Add(p.Mesh, place, colors.IndexOf(p.Color));
        }
        var mesh = kit.Build("decoration_" + name);
        body.AddComponent<MeshFilter>().SharedMesh = mesh;
        // Must run over colors in the same order used for the slots above, or parts would swap
        // colours.
        body.AddComponent<MeshRenderer>().SharedMaterials = colors.Select(c =>
        {
            var m = new Material(Shader.Lit) { Name = name, Color = c };
            m.SetFloat("_Glossiness", 0.85f);
            return (Material?)m;
        }).ToArray();
        // The collider uses the merged mesh, so touches follow the visible shape.
        body.AddComponent<MeshCollider>().SharedMesh = mesh;
        return root;
    }

    // Sizes in case units: a decoration is about 0.07 across before the 2.6 placement scale.
    static Part[] Parts(string name)
    {
        const float u = 0.01f;
        // The tables give z as height above the case; the sign flips here because models stand out
        // along −Z.
        Vector3 V(float x, float y, float z) => new(x * u, y * u, -z * u);
        // Sizes keep their sign, unlike positions, since a negative scale would mirror the mesh.
        Vector3 S(float x, float y, float z) => new(x * u, y * u, z * u);
        // Takes radii and doubles them into sizes. A negative sz means "as deep as it is wide".
        // The teddy's head, at z 1.6 with sz 1.6, is centred at −0.016 and 0.032 deep, so its back
        // just touches the case at 0.
        Part B(float x, float y, float z, float r, uint c, float sz = -1) => new(Ball, V(x, y, z), S(r * 2, r * 2, (sz < 0 ? r : sz) * 2), Hex(c));
        // Parts may overlap freely, as they are only merged. Euler angles are in degrees; a rod is
        // long in Y, so a turn of 90 about X (cupcake, crown) makes its Y scale the depth and its
        // Z scale the height. The moon is seven balls along an arc from 108 to about 248 degrees,
        // with radii shrinking from 1.25 in the middle to 0.59 at the ends. An unknown name gets a
        // plain ball instead of failing.
        return name switch
        {
            "bow" => [B(-2.2f, 0, 1, 2, 0xF06595, 1.2f), B(2.2f, 0, 1, 2, 0xF06595, 1.2f), B(0, 0, 1.6f, 1, 0xD6336C)],
            "pearl" => [B(0, 0, 2.2f, 2.4f, 0xF8F0FF), B(-2.6f, -1.4f, 1.2f, 1.1f, 0xF3D9FA), B(2.4f, 1.6f, 1f, 0.9f, 0xF3D9FA)],
            "teddy" => [B(0, 0, 1.6f, 2.6f, 0xB5652F, 1.6f), B(-2.2f, 2.2f, 1.2f, 1, 0xA0522D), B(2.2f, 2.2f, 1.2f, 1, 0xA0522D), B(0, -0.8f, 2.8f, 1.1f, 0xE3B58A, 0.7f), B(0, -0.5f, 3.4f, 0.4f, 0x3B2F4A), B(-1, 0.8f, 2.9f, 0.35f, 0x3B2F4A), B(1, 0.8f, 2.9f, 0.35f, 0x3B2F4A)],
            "gem" => [new(PrimitiveMeshes.Sphere(0.5f, 6, 3), V(0, 0, 1.6f), S(4.6f, 4.6f, 3), Hex(0x66D9E8), new Vector3(0, 0, 30))],
            "cherry" => [B(-1.6f, -1.2f, 1.6f, 1.6f, 0xE03131), B(1.8f, -1.4f, 1.6f, 1.6f, 0xC92A2A), new(Rod, V(-0.6f, 1.4f, 1.2f), S(0.35f, 3.2f, 0.35f), Hex(0x2F9E44), new Vector3(0, 0, -25)), new(Rod, V(1.2f, 1.3f, 1.2f), S(0.35f, 3.2f, 0.35f), Hex(0x2F9E44), new Vector3(0, 0, 20))],
            "star" => Star(u),
            "duck" => [B(0, -0.6f, 1.6f, 2.4f, 0xFFD43B, 1.6f), B(1.6f, 1.8f, 2.2f, 1.5f, 0xFFD43B), new(Cube, V(3.2f, 1.6f, 2.4f), S(1.4f, 0.6f, 0.8f), Hex(0xFF922B)), B(2, 2.3f, 3.4f, 0.3f, 0x3B2F4A)],
            "heart" => [B(-1.3f, 0.8f, 1.6f, 1.8f, 0xFF4F7B, 1.3f), B(1.3f, 0.8f, 1.6f, 1.8f, 0xFF4F7B, 1.3f), new(Ball, V(0, -1.2f, 1.6f), S(3, 3.6f, 2.4f), Hex(0xFF4F7B), new Vector3(0, 0, 45))],
            "shell" => [B(0, 0, 1.2f, 2.8f, 0xFFC9C9, 1f), new(Rod, V(0, 0.2f, 2), S(0.4f, 5, 0.4f), Hex(0xFFA8A8)), new(Rod, V(-1.4f, 0.2f, 2), S(0.4f, 4.6f, 0.4f), Hex(0xFFA8A8), new Vector3(0, 0, 18)), new(Rod, V(1.4f, 0.2f, 2), S(0.4f, 4.6f, 0.4f), Hex(0xFFA8A8), new Vector3(0, 0, -18))],
            "flower" => Flower(u, 0xFF8FB1, 0xFFD43B),
            "rose" => Flower(u, 0xE03131, 0xA61E4D),
            "butterfly" => [B(-1.8f, 1.2f, 1, 1.8f, 0x9775FA, 0.6f), B(1.8f, 1.2f, 1, 1.8f, 0x9775FA, 0.6f), B(-1.4f, -1.4f, 1, 1.2f, 0xF783AC, 0.6f), B(1.4f, -1.4f, 1, 1.2f, 0xF783AC, 0.6f), new(Rod, V(0, 0, 1.4f), S(0.8f, 5, 0.8f), Hex(0x3B2F4A))],
            "candy" => [B(0, 0, 1.6f, 1.8f, 0xFF6B6B), B(-2.6f, 0, 1.4f, 1, 0xFFD43B, 0.6f), B(2.6f, 0, 1.4f, 1, 0xFFD43B, 0.6f)],
            "moon" => Enumerable.Range(0, 7).Select(i => { var a = MathF.PI * (0.6f + i * 0.13f); return B(MathF.Cos(a) * 2.4f, MathF.Sin(a) * 2.4f, 1.2f, 1.25f - MathF.Abs(i - 3) * 0.22f, 0xFFE066); }).ToArray(),
            "dice" => [new(Cube, V(0, 0, 2), S(4.4f, 4.4f, 4), Hex(0xFFFFFF)), B(0, 0, 4, 0.45f, 0xE03131), B(-1.2f, -1.2f, 4, 0.45f, 0xE03131), B(1.2f, 1.2f, 4, 0.45f, 0xE03131)],
            "cupcake" => [new(Rod, V(0, -1.4f, 1.6f), S(3.6f, 2.4f, 3.2f), Hex(0x74C0FC), new Vector3(90, 0, 0)), B(0, 0.6f, 1.8f, 2.1f, 0xFFC9DE, 1.5f), B(0, 2.2f, 2.2f, 0.8f, 0xE03131)],
            "crown" => [new(Rod, V(0, -1, 1.4f), S(5, 1.6f, 2.4f), Hex(0xFCC419), new Vector3(90, 0, 0)), B(-2, 1.2f, 1.4f, 0.9f, 0xFCC419), B(0, 1.8f, 1.4f, 0.9f, 0xFCC419), B(2, 1.2f, 1.4f, 0.9f, 0xFCC419), B(0, -1, 2.8f, 0.55f, 0xE64980)],
            "bunny" => [B(0, -0.6f, 1.8f, 2.2f, 0xFFFFFF, 1.6f), new(Ball, V(-1, 2.6f, 1.4f), S(1.2f, 3.6f, 1f), Hex(0xFFFFFF)), new(Ball, V(1, 2.6f, 1.4f), S(1.2f, 3.6f, 1f), Hex(0xFFFFFF)), B(0, -1, 3.4f, 0.4f, 0xFF8FB1)],
            "planet" => [B(0, 0, 2, 2.2f, 0xB197FC), new(Rod, V(0, 0, 2), S(6.4f, 0.3f, 6.4f), Hex(0xFFD43B), new Vector3(70, 0, 20))],
            "swan" => [B(-0.6f, -1.4f, 1.4f, 2.2f, 0xFFFFFF, 1.3f), new(Rod, V(1.2f, 0.8f, 1.6f), S(0.9f, 3.4f, 0.9f), Hex(0xFFFFFF), new Vector3(0, 0, -10)), B(1.5f, 2.6f, 1.8f, 0.9f, 0xFFFFFF), new(Cube, V(2.4f, 2.5f, 1.8f), S(1, 0.5f, 0.5f), Hex(0xFF922B))],
            "gift_clover" => [B(-1.3f, 1.3f, 1, 1.4f, 0x40C057, 0.7f), B(1.3f, 1.3f, 1, 1.4f, 0x40C057, 0.7f), B(-1.3f, -1.3f, 1, 1.4f, 0x40C057, 0.7f), B(1.3f, -1.3f, 1, 1.4f, 0x40C057, 0.7f), B(0, 0, 1.4f, 0.7f, 0x2F9E44)],
            "gift_angel" => [B(-2.2f, 0, 1, 1.8f, 0xF1F3F5, 0.6f), B(2.2f, 0, 1, 1.8f, 0xF1F3F5, 0.6f), B(0, -0.4f, 1.8f, 1.6f, 0xFFE8CC), new(Rod, V(0, 2.2f, 1.8f), S(2.6f, 0.25f, 2.6f), Hex(0xFFD43B), new Vector3(70, 0, 0))],
            "gift_cat" => [B(0, 0, 1.8f, 2.4f, 0xFFA94D, 1.6f), new(Ball, V(-1.6f, 2, 1.4f), S(1.2f, 1.8f, 1), Hex(0xFFA94D)), new(Ball, V(1.6f, 2, 1.4f), S(1.2f, 1.8f, 1), Hex(0xFFA94D)), B(-0.9f, 0.4f, 3.3f, 0.35f, 0x3B2F4A), B(0.9f, 0.4f, 3.3f, 0.35f, 0x3B2F4A), B(0, -0.5f, 3.4f, 0.3f, 0xFF8FB1)],
            _ => [B(0, 0, 2, 2.2f, 0xB197FC)],
        };
    }

    /// <summary>
    /// Works without Parts' local helpers, so positions here are scaled by u and given a negative z
    /// by hand.
    /// </summary>
    static Part[] Star(float u)
    {
        var parts = new List<Part> { new(Ball, new Vector3(0, 0, -1.4f * u), new Vector3(2.6f * u, 2.6f * u, 2f * u), Hex(0xFFD23F)) };
        for (var i = 0; i < 5; i++)
        {
            // Starts at 90 degrees so that the first arm points straight up.
            var a = 90f + i * 72f;
            var d = new Vector3(MathF.Cos(a * Mathf.Deg2Rad), MathF.Sin(a * Mathf.Deg2Rad), 0);
            // The ball is long in Y, so turning it by a − 90 lines it up with its direction.
            // Centred 2 units out with a half length of 1.7, an arm runs from 0.3, hidden inside
            // the core, to 3.7.
            parts.Add(new(Ball, d * 2f * u + new Vector3(0, 0, -1.2f * u), new Vector3(1.6f * u, 3.4f * u, 1.4f * u), Hex(0xFFD23F), new Vector3(0, 0, a - 90f)));
        }
        return parts.ToArray();
    }

    static Part[] Flower(float u, uint petal, uint heart)
    {
        var parts = new List<Part>();
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // Petal centres lie 1.8 units apart and petals are 2.4 wide, so neighbours overlap and
            // leave no gaps in the ring.
            parts.Add(new(Ball, new Vector3(MathF.Cos(a) * 1.8f * u, MathF.Sin(a) * 1.8f * u, -1.2f * u), new Vector3(2.4f * u, 2.4f * u, 1.2f * u), Hex(petal)));
        }
        // The centre reaches 2.5 units out from the case against the petals' 1.8, so it shows in
        // front of them.
        parts.Add(new(Ball, new Vector3(0, 0, -1.8f * u), new Vector3(1.8f * u, 1.8f * u, 1.4f * u), Hex(heart)));
        return parts.ToArray();
    }

    /// <summary>
    /// Moves the colour up a byte and fills the low byte with full alpha: 0xFFD43B becomes
    /// 0xFFD43BFF. The tables therefore hold six digits and cannot express transparency.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
