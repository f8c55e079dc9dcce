using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A dark edge around text or an image: four diagonal copies behind it (eight when <see cref="Smooth"/>).</summary>
public sealed class Outline : Shadow
{
    public bool Smooth = true;

    public Outline() => SetDefaults(new Color(0, 0, 0, 0.85f), new Vector2(3, -3));

    public override void ModifyMesh(UIMesh mesh)
    {
        if (!IsActiveAndEnabled) return;
        var d = EffectDistance;
        Span<Vector2> offsets = Smooth
            ? [new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y), new(-d.X, -d.Y), new(d.X, 0), new(-d.X, 0), new(0, d.Y), new(0, -d.Y)]
            : [new(d.X, d.Y), new(-d.X, d.Y), new(d.X, -d.Y), new(-d.X, -d.Y)];
        AddCopies(mesh, offsets);
    }
}
