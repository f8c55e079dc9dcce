using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// A list of pop-it cases as both cases' makers register it: each design's case template, its own
/// picture for the case selection (drawn from the built case, so each entry shows its case) and the
/// list that names them.
/// </summary>
public static class PopItCaseList
{
    public const int IconSize = 256;

    /// <summary>One design: the bubble grid and the silicone's colour.</summary>
    public readonly record struct Design(int Columns, int Rows, Color Silicone);

    /// <summary>
    /// Registers the cases at <paramref name="casePath"/> (a format taking the design's number from 1),
    /// their pictures at the same path with "_icon", and the list at <paramref name="configPath"/>.
    /// </summary>
    public static void Register(string configPath, string casePath, IReadOnlyList<Design> designs, Func<string, Design, SceneObject> build)
    {
        var names = new List<string>();
        for (var i = 0; i < designs.Count; i++)
        {
            var design = designs[i];
            var name = string.Format(CultureInfo.InvariantCulture, casePath, i + 1);
            names.Add(name);
            Resources.Register(name, () => build(name, design));
            SpriteRegistry.Register(IconPath(name), () => DrawIcon(Resources.Load<SceneObject>(name), design.Silicone, IconPath(name)));
        }
        Resources.Register(configPath, () =>
        {
            var config = new PopItPhoneConfig();
            for (var i = 0; i < names.Count; i++)
                config.PopItConfigs.Add(new PopItConfig
                {
                    Index = i,
                    Template = Resources.Load<SceneObject>(names[i]),
                    Icon = Resources.Load<Sprite>(IconPath(names[i])),
                    Select = Resources.Load<Sprite>(ArtPaths.Button),
                });
            return config;
        });
    }

    public static string IconPath(string casePath) => casePath + "_icon";

    /// <summary>The case seen from its back: its outline in its silicone, and every bubble where it stands.</summary>
    static Sprite DrawIcon(SceneObject? template, Color silicone, string name)
    {
        var p = new SpritePainter(IconSize, IconSize);
        var body = template?.GetComponentsInChildren<PopItGroup>(true).FirstOrDefault(g => g.curGroup == PopItGroup.Group.PopItPlay && g.SceneObject.GetComponent<MeshFilter>() != null);
        var bounds = body?.SceneObject.GetComponent<MeshFilter>()?.SharedMesh?.Bounds ?? new Bounds(Vector3.Zero, new Vector3(1f, 2f, 0.1f));
        var size = new Vector2(MathF.Max(bounds.Size.X, 0.01f), MathF.Max(bounds.Size.Y, 0.01f));
        var scale = (IconSize - 40f) / MathF.Max(size.X, size.Y);
        var centre = new Vector2(IconSize * 0.5f);
        Vector2 At(Vector3 local) => centre + new Vector2(local.X - bounds.Center.X, local.Y - bounds.Center.Y) * scale;
        var half = size * scale * 0.5f;
        var outline = new Rect(centre.X - half.X, centre.Y - half.Y, half.X * 2f, half.Y * 2f);
        var corner = MathF.Min(half.X, half.Y) * (size.Y / size.X < 1.6f ? 0.9f : 0.35f);
        p.RoundedRect(new Rect(outline.X + 4, outline.Y - 6, outline.Width, outline.Height), corner, Palette.Text.WithAlpha(0.18f), 6f);
        p.RoundedRect(outline, corner, silicone);
        p.RoundedRectBorder(outline, corner, 4f, Shade(silicone, 0.82f));
        foreach (var bubble in template?.GetComponentsInChildren<SkinnedMeshRenderer>(true) ?? [])
        {
            var mesh = bubble.SharedMesh;
            var r = mesh == null ? 0.05f * scale : MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y) * 0.5f * scale;
            var at = At(bubble.Transform.LocalPosition);
            p.Circle(at + new Vector2(1.5f, -2.5f), r, Shade(silicone, 0.72f), 1.5f);
            p.Circle(at, r * 0.92f, Shade(silicone, 1.06f), 1f);
            p.Circle(at + new Vector2(-r * 0.3f, r * 0.32f), r * 0.28f, Color.White.WithAlpha(0.7f), 1.5f);
        }
        return p.ToSprite(name);
    }

    static Color Shade(Color c, float k) => new(MathF.Min(c.R * k, 1f), MathF.Min(c.G * k, 1f), MathF.Min(c.B * k, 1f), c.A);
}
