using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The injection order's two lights, both off until its step switches them: a cool, clear light
/// while the areas are filled, and a warm one for the finished case with a soft glow behind it (the
/// glow is the light's first child; the scene dims it while the case's back is turned away).
/// </summary>
public static class InjectionLights
{
    static readonly Color FillingKey = Color.FromBytes(0xF0, 0xF6, 0xFF);
    static readonly Color FillingFill = Color.FromBytes(0xD8, 0xE4, 0xFF);
    static readonly Color FinishedKey = Color.FromBytes(0xFF, 0xF2, 0xE2);
    static readonly Color FinishedFill = Color.FromBytes(0xFF, 0xE0, 0xF0);
    static readonly Color Glow = Color.FromBytes(0xFF, 0xF4, 0xE8);

    /// <summary>The glow's strength while the case faces the camera.</summary>
    public const float GlowIntensity = 0.4f;

    public static (SceneObject Inject, SceneObject InjectEnd) Build(Transform parent)
    {
        var inject = Light(parent, "InjectLight", new Vector3(40, 170, 0), FillingKey, 1.1f);
        Light(inject.Transform, "Fill", new Vector3(25, -150, 0), FillingFill, 0.4f);
        inject.SetActive(false);

        var end = Light(parent, "InjectEndLight", new Vector3(55, 200, 0), FinishedKey, 1.0f);
        Projector(end.Transform);
        Light(end.Transform, "Fill", new Vector3(30, -140, 0), FinishedFill, 0.35f);
        end.SetActive(false);
        return (inject, end);
    }

    /// <summary>A soft halo just behind the case at its work place, facing the case camera.</summary>
    static void Projector(Transform parent)
    {
        var work = PhoneRootClips.Work;
        var facing = Rotations.Euler(WorkshopRoom.CameraEuler);
        var glow = SceneObject.Create("Projector", parent);
        glow.Transform.Position = work.Position + Vector3.Transform(Vector3.UnitZ, facing) * 0.06f;
        glow.Transform.Rotation = facing;
        glow.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(1.5f, 2.1f);
        var material = new Material(Shader.Additive) { Name = "InjectGlow", Color = Glow, MainTexture = GlowTexture(64) };
        material.SetFloat("_Intensity", GlowIntensity);
        glow.AddComponent<MeshRenderer>().SharedMaterial = material;
    }

    static Texture GlowTexture(int size)
    {
        var tex = new Texture(size, size) { Name = "InjectGlow" };
        var px = tex.Pixels;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2 - 1;
                var dy = (y + 0.5f) / size * 2 - 1;
                var fade = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(fade * fade * 255);
            }
        tex.Apply();
        return tex;
    }

    static SceneObject Light(Transform parent, string name, Vector3 euler, Color color, float intensity)
    {
        var light = SceneObject.Create(name, parent).AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Intensity = intensity;
        light.Transform.LocalEulerAngles = euler;
        return light.SceneObject;
    }
}
