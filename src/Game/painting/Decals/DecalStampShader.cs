using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The stamping passes drawn into the active render texture: pass 0 lays a tinted atlas tile, turned
/// by "_Rotation" degrees about its middle, over what is there; pass 1 clears the whole target.
/// </summary>
public static class DecalStampShader
{
    public const int StampPass = 0;
    public const int InitPass = 1;

    public static void DrawQuad(Material material, int pass, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (RenderTexture.Active is not { } target) return;
        if (pass == InitPass)
        {
            ImmediateQuad.Draw(target, min, max, uvMin, uvMax, static (_, _, _) => Color.Clear);
            return;
        }
        if (material.MainTexture is not { } atlas) return;
        var tint = material.GetColor("_Color");
        var angle = material.GetFloat("_Rotation") * Mathf.Deg2Rad;
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        ImmediateQuad.Draw(target, min, max, uvMin, uvMax, (_, local, dst) =>
        {
            var d = local - new Vector2(0.5f);
            var turned = new Vector2(d.X * cos + d.Y * sin, -d.X * sin + d.Y * cos) + new Vector2(0.5f);
            if (turned.X is < 0f or > 1f || turned.Y is < 0f or > 1f) return dst;
            var uv = Vector2.Lerp(uvMin, uvMax, turned);
            var src = atlas.Sample(uv.X, uv.Y) * tint;
            var a = src.A;
            return new Color(src.R * a + dst.R * (1 - a), src.G * a + dst.G * (1 - a), src.B * a + dst.B * (1 - a), a + dst.A * (1 - a));
        });
    }
}
