/*
 * Assembles ten furniture pieces, and a looping glimmer for walls and floors, from primitive
 * meshes and particle systems. Build makes one root and calls Piece for each entry; Piece creates
 * a positioned object, lets the given builder fill its Body child with parts, and adds a hidden
 * star burst beside that child. The builders place parts in the piece's own measures through Box,
 * Sphere and Cylinder, which choose a mesh and leave the object, renderer and material to Solid.
 * No built object is kept here, so a second call to Build makes a second set.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Workshop;

/// <summary>
/// The workshop's furniture, built in code from simple shapes, in the order the interior upgrades
/// reveal it: a potted plant, a wall shelf of books, a floor lamp, a round rug, a poster, a sofa, a
/// pendant lamp, a side table with a vase, a wall clock and a little plant on the counter. Each piece
/// carries a star burst of its own for its reveal. Positions are in the room's measures.
/// </summary>
public static class WorkshopFurniture
{
    /// <summary>
    /// Has to equal the number of entries in the array Build returns; adding or removing a piece
    /// means changing both.
    /// </summary>
    public const int Count = 10;
    public const string SparklesName = "Sparkles";

    static readonly Color Leaf = Hex(0x5BC38A), LeafDark = Hex(0x3FA36F), Pot = Hex(0xFF9E80), PotRim = Hex(0xF27D5E);
    static readonly Color Cream = Hex(0xFFF6EA), Wood = Hex(0xC98B5B), WoodDark = Hex(0x9A6440), Brass = Hex(0xF2C54B);
    static readonly Color Sofa = Hex(0x8FC9F2), SofaDeep = Hex(0x6BAFDF), Rug = Hex(0xFFB5C8), RugRing = Hex(0xFFFFFF);
    static readonly Color Lamp = Hex(0xFFE6A6), Ink = Hex(0x4A3B5C);
    /// <summary>
    /// ShelfPiece indexes this list with 0 to 4, one colour for each book, so it needs at least
    /// five entries.
    /// </summary>
    static readonly IReadOnlyList<Color> Books = [Hex(0xFF7A6B), Hex(0x5ED3B3), Hex(0xFFC93C), Hex(0x9B8CF2), Hex(0x7FC8F8)];

    /// <summary>The pieces under <paramref name="parent"/>, in unlock order, all shown.</summary>
    public static SceneObject[] Build(Transform parent)
    {
        var root = SceneObject.Create("Furniture", parent).Transform;
        // The array index is the unlock order, so moving an entry changes which piece an upgrade
        // step reveals.
        return
        [
            Piece(root, "Plant", new Vector3(-2.75f, 0, -7.55f), PlantPiece),
            Piece(root, "WallShelf", new Vector3(2.45f, 1.75f, -7.95f), ShelfPiece),
            Piece(root, "FloorLamp", new Vector3(2.85f, 0, -7.3f), FloorLampPiece),
            Piece(root, "Rug", new Vector3(0, 0.01f, -6.2f), RugPiece),
            Piece(root, "Poster", new Vector3(-2.35f, 3.75f, -8.08f), PosterPiece),
            Piece(root, "Sofa", new Vector3(-1.95f, 0, -7.2f), SofaPiece),
            Piece(root, "PendantLamp", new Vector3(0, 5f, -6.4f), PendantPiece),
            Piece(root, "SideTable", new Vector3(2.05f, 0, -6.7f), SideTablePiece),
            Piece(root, "Clock", new Vector3(2.4f, 3.95f, -8.08f), ClockPiece),
            Piece(root, "CounterPlant", new Vector3(1.45f, 0.65f, -4.6f), CounterPlantPiece),
        ];
    }

    static SceneObject Piece(Transform root, string name, Vector3 position, Action<Transform> build)
    {
        var piece = SceneObject.Create(name, root);
        piece.Transform.LocalPosition = position;
        // The parts get a child of their own, so scaling or moving Body leaves its sibling, the
        // burst, untouched.
        var body = SceneObject.Create("Body", piece.Transform).Transform;
        build(body);
        Sparkles(piece.Transform);
        return piece;
    }

    static void PlantPiece(Transform t)
    {
        Cylinder(t, new Vector3(0, 0.3f, 0), 0.3f, 0.6f, Pot);
        Cylinder(t, new Vector3(0, 0.62f, 0), 0.34f, 0.08f, PotRim);
        Sphere(t, new Vector3(0, 1.05f, 0), 0.75f, Leaf);
        Sphere(t, new Vector3(-0.25f, 1.4f, 0.05f), 0.55f, LeafDark);
        Sphere(t, new Vector3(0.22f, 1.55f, 0), 0.5f, Leaf);
    }

    static void ShelfPiece(Transform t)
    {
        Box(t, new Vector3(0, 0, 0.12f), new Vector3(1.3f, 0.07f, 0.3f), Cream);
        for (var i = 0; i < 5; i++)
        {
            // Heights run 0.34, 0.40, 0.46, 0.34, 0.40. Adding h / 2 to 0.035, half the board's
            // thickness, stands each book on the board's top whatever its height.
            var h = 0.34f + (i % 3) * 0.06f;
            Box(t, new Vector3(-0.5f + i * 0.17f, 0.035f + h / 2, 0.12f), new Vector3(0.13f, h, 0.24f), Books[i]);
        }
        Sphere(t, new Vector3(0.45f, 0.16f, 0.12f), 0.24f, Leaf);
    }

    static void FloorLampPiece(Transform t)
    {
        Cylinder(t, new Vector3(0, 0.03f, 0), 0.25f, 0.06f, WoodDark);
        Cylinder(t, new Vector3(0, 0.95f, 0), 0.035f, 1.8f, Brass);
        Cylinder(t, new Vector3(0, 1.95f, 0), 0.32f, 0.42f, Lamp);
    }

    static void RugPiece(Transform t)
    {
        // The three discs overlap, and each top lies a little above the one before (0.01, 0.0175,
        // 0.0235), so the smaller discs show and no two faces flicker in the same plane.
        Cylinder(t, Vector3.Zero, 1.45f, 0.02f, RugRing);
        Cylinder(t, new Vector3(0, 0.005f, 0), 1.3f, 0.025f, Rug);
        Cylinder(t, new Vector3(0, 0.01f, 0), 0.7f, 0.027f, RugRing);
    }

    static void PosterPiece(Transform t)
    {
        Box(t, Vector3.Zero, new Vector3(1.05f, 1.35f, 0.04f), Wood);
        Box(t, new Vector3(0, 0, 0.02f), new Vector3(0.92f, 1.22f, 0.02f), Hex(0xFFF1D6));
        // Centred near the paper's front, the ball is half sunk into the poster and shows as a
        // raised dome.
        Sphere(t, new Vector3(-0.15f, 0.2f, 0.04f), 0.42f, Hex(0xFF9EB5));
        Sphere(t, new Vector3(0.18f, -0.15f, 0.04f), 0.32f, Hex(0x7FC8F8));
        Box(t, new Vector3(0, -0.45f, 0.04f), new Vector3(0.6f, 0.08f, 0.02f), Hex(0x9B8CF2));
    }

    static void SofaPiece(Transform t)
    {
        Box(t, new Vector3(0, 0.25f, 0), new Vector3(1.6f, 0.3f, 0.75f), SofaDeep);
        Box(t, new Vector3(0, 0.48f, 0.05f), new Vector3(1.45f, 0.16f, 0.6f), Sofa);
        Box(t, new Vector3(0, 0.8f, -0.3f), new Vector3(1.6f, 0.6f, 0.2f), Sofa);
        Box(t, new Vector3(-0.78f, 0.55f, 0), new Vector3(0.18f, 0.45f, 0.75f), SofaDeep);
        Box(t, new Vector3(0.78f, 0.55f, 0), new Vector3(0.18f, 0.45f, 0.75f), SofaDeep);
        Box(t, new Vector3(-0.35f, 0.72f, -0.12f), new Vector3(0.4f, 0.36f, 0.12f), Hex(0xFFC93C));
        // s takes only the values -1 and 1, giving one leg at each front corner.
        for (var s = -1; s <= 1; s += 2)
            Cylinder(t, new Vector3(s * 0.65f, 0.05f, 0.25f), 0.05f, 0.1f, WoodDark);
    }

    static void PendantPiece(Transform t)
    {
        // The piece's origin is the hanging point, so heights are negative: the cord runs from 0
        // down to -0.7 and ends inside the globe, whose top is at -0.6.
        Cylinder(t, new Vector3(0, -0.35f, 0), 0.015f, 0.7f, Ink);
        Sphere(t, new Vector3(0, -0.85f, 0), 0.5f, Lamp);
        Cylinder(t, new Vector3(0, -0.65f, 0), 0.12f, 0.12f, Brass);
    }

    static void SideTablePiece(Transform t)
    {
        Cylinder(t, new Vector3(0, 0.62f, 0), 0.42f, 0.06f, Cream);
        Cylinder(t, new Vector3(0, 0.3f, 0), 0.05f, 0.6f, WoodDark);
        Cylinder(t, new Vector3(0, 0.02f, 0), 0.25f, 0.04f, WoodDark);
        // The vase spans 0.65 to 0.99, so its foot meets the table top's upper face at 0.62 +
        // 0.03.
        Cylinder(t, new Vector3(0, 0.82f, 0), 0.1f, 0.34f, Hex(0x9B8CF2));
        Sphere(t, new Vector3(-0.05f, 1.07f, 0), 0.16f, Hex(0xFF7A6B));
        Sphere(t, new Vector3(0.08f, 1.1f, 0), 0.14f, Hex(0xFFC93C));
    }

    static void ClockPiece(Transform t)
    {
        var face = Cylinder(t, Vector3.Zero, 0.42f, 0.06f, Brass);
        // A cylinder stands along Y; the quarter turn about X points its flat side into the room.
        // The dial needs the same turn.
        face.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var dial = Cylinder(t, new Vector3(0, 0, 0.035f), 0.36f, 0.02f, Cream);
        dial.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Box(t, new Vector3(0, 0.12f, 0.05f), new Vector3(0.04f, 0.24f, 0.02f), Ink);
        var minute = Box(t, new Vector3(0.09f, 0.04f, 0.05f), new Vector3(0.2f, 0.035f, 0.02f), Ink);
        // The hand turns about its own middle, so its position is offset to match: half its length
        // at 20 degrees is about (0.094, 0.034), which puts the inner end close to the dial's
        // centre.
        minute.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
    }

    static void CounterPlantPiece(Transform t)
    {
        Cylinder(t, new Vector3(0, 0.1f, 0), 0.12f, 0.2f, Hex(0x7FC8F8));
        Sphere(t, new Vector3(0, 0.3f, 0), 0.3f, Leaf);
        Sphere(t, new Vector3(0.08f, 0.42f, 0), 0.2f, LeafDark);
    }

    /// <summary>A star burst for the reveal, off until the reveal plays it.</summary>
    static void Sparkles(Transform piece)
    {
        var o = SceneObject.Create(SparklesName, piece);
        o.Transform.LocalPosition = new Vector3(0, 0.6f, 0.3f);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.PlayOnAwake = false;
        ps.Duration = 1f;
        // With no steady rate, the 28 stars of the burst at time 0 are the whole effect; the last
        // fade after at most 1.1 seconds.
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0, 28));
        ps.Shape = ParticleShapeType.Sphere;
        ps.ShapeRadius = 0.35f;
        ps.StartSpeed = new MinMax(1.2f, 2.4f);
        ps.StartLifetime = new MinMax(0.6f, 1.1f);
        ps.StartSize = new MinMax(0.12f, 0.22f);
        ps.StartColor = new MinMaxColor(Hex(0xFFE066), Hex(0xFFFFFF));
        ps.GravityModifier = 0.15f;
        ps.Look = ParticleLook.Star;
        // Stars already in flight keep their place in the room if the piece moves or scales during
        // its reveal.
        ps.SimulationSpace = ParticleSimulationSpace.World;
        o.SetActive(false);
    }

    /// <summary>A long glimmer over a wall or floor while its new finish goes on.</summary>
    public static SceneObject Glimmer(Transform parent, string name, Vector3 position, Vector3 box)
    {
        // Unlike the bursts, this one loops, so the caller has to keep the returned object and
        // switch it off when the finish is on.
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = position;
        var ps = o.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.Duration = 1f;
        // At 45 a second and lives of 0.5 to 1 second, about 34 stars are alive at once, whatever
        // the box size; a larger box looks sparser.
        ps.RateOverTime = 45f;
        ps.Shape = ParticleShapeType.Box;
        ps.BoxSize = box;
        ps.StartSpeed = new MinMax(0.1f, 0.4f);
        ps.StartLifetime = new MinMax(0.5f, 1f);
        ps.StartSize = new MinMax(0.1f, 0.2f);
        ps.StartColor = new MinMaxColor(Hex(0xFFFFFF), Hex(0xFFE9A8));
        ps.Look = ParticleLook.Star;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Each cast keeps only the low eight bits: 0x5BC38A gives 0x5B, 0xC3 and 0x8A. Bits above the
    /// lowest 24 are dropped.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The rounding is 0.03 but at most 0.4 of the shortest side, so it stays under half of a thin
    /// box: a side of 0.02 gets 0.008.
    /// </summary>
    static SceneObject Box(Transform parent, Vector3 position, Vector3 size, Color color) =>
        Solid(parent, position, PrimitiveMeshes.RoundedBox(size, MathF.Min(0.03f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.4f), 2), color);

    /// <summary>
    /// Takes a diameter, whereas Cylinder takes a radius; a size of 0.5 gives a radius of 0.25.
    /// </summary>
    static SceneObject Sphere(Transform parent, Vector3 position, float size, Color color) =>
        Solid(parent, position, PrimitiveMeshes.Sphere(size * 0.5f, 16, 10), color);

    static SceneObject Cylinder(Transform parent, Vector3 position, float radius, float height, Color color) =>
        Solid(parent, position, PrimitiveMeshes.Cylinder(radius, height, 20), color);

    /// <summary>
    /// Each part gets its own material, so recolouring one leaves the others as they are. The
    /// object is returned for callers that still have to turn it, as the clock does.
    /// </summary>
    static SceneObject Solid(Transform parent, Vector3 position, Mesh mesh, Color color)
    {
        var o = SceneObject.Create("Part", parent);
        o.Transform.LocalPosition = position;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = color };
        return o;
    }
}
