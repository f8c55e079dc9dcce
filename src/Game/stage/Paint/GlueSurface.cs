using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The glue layer of a case model: red marks the area to glue (the outside of the back), alpha is
/// the glue laid. It shows as a pale film in the case's decal layer; a counter counts both channels.
/// </summary>
public static class GlueSurface
{
    public const string Slot = "_decals";
    public const int Size = 128;

    /// <summary>The film's colour where glue lies; its red marks the area.</summary>
    public static readonly Color Film = new(0.52f, 0.76f, 1f, 0f);

    /// <summary>Gives the model its glue layer and counter unless it carries them already.</summary>
    public static PaintableTexture? Ensure(SceneObject phone)
    {
        if (phone.GetComponent<ChannelCounter>() != null) return PaintLayers.Find(phone, Slot);
        var mesh = phone.GetComponent<MeshFilter>()?.SharedMesh;
        if (mesh == null) return null;
        var (start, mask) = Textures(mesh, Size);
        var glue = PaintLayers.AddTexture(phone, 0, Slot);
        glue.Texture = start;
        glue.Width = glue.Height = Size;
        glue.LocalMask = mask;
        PaintLayers.AddCounter(phone, glue);
        phone.GetOrAddComponent<PaintMaterialCloner>();
        PaintLayers.Activate(phone);
        return glue;
    }

    /// <summary>The starting glue texture (the area in red, no glue) and the mask that keeps glue inside the area.</summary>
    public static (Texture Start, Texture Mask) Textures(Mesh mesh, int size)
    {
        var covered = UvCoverage.Rasterize(mesh, size, -Vector3.UnitZ);
        var start = new Texture(size, size) { Name = "GlueArea" };
        var mask = new Texture(size, size) { Name = "GlueMask" };
        for (var i = 0; i < covered.Length; i++)
        {
            int x = i % size, y = i / size;
            start.SetPixel(x, y, covered[i] ? Film : Color.Clear);
            mask.SetPixel(x, y, covered[i] ? Color.White : Color.Clear);
        }
        start.Apply();
        mask.Apply();
        return (start, mask);
    }

    /// <summary>The brush that lays glue: only alpha, soft.</summary>
    public static void Configure(PaintSphere brush)
    {
        brush.Color = Color.White;
        brush.Radius = 0.13f;
        brush.Opacity = 0.9f;
        brush.Hardness = 0.5f;
        brush.BlendMode = new PaintBlendMode(PaintBlendKind.AlphaBlend, new Vector4(0, 0, 0, 1), Color.White);
    }
}
