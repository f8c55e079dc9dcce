using System.Numerics;
using System.Runtime.InteropServices;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using Color = CaseStudio.Engine.Color;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Two windows one after the other in one process, as the benchmark opens them: the GPU caches are
/// static, so the second window must draw its 3D scene with copies made in its own GL context.
/// </summary>
[Trait("Category", "Window")]
public partial class SecondWindowTests
{
    // Kept across both windows, as the game keeps its shared meshes and textures across scenes.
    static readonly Mesh Block = PrimitiveMeshes.Box(new Vector3(2, 2, 2));
    static readonly Texture Swatch = Solid(Color.FromBytes(0x30, 0xC0, 0x60));

    [SkippableFact]
    public void A_second_window_in_one_process_draws_the_3d_scene_like_the_first()
    {
        // The windowing library reads the native environment, which the managed one does not write.
        Assert.Equal(0, setenv("DISPLAY", GameProcess.Display(), 1));
        var dir = GameProcess.TempDir("second-window");

        var first = Draw(Path.Combine(dir, "first.png"));
        var second = Draw(Path.Combine(dir, "second.png"));

        foreach (var png in new[] { first, second })
        {
            Assert.True(ScreenCheck.Share(png, 0.4, 0.4, 0.6, 0.6, IsSwatch) > 0.95, "the unlit block is missing");
            Assert.True(ScreenCheck.Share(png, 0.4, 0.1, 0.6, 0.2, IsLit) > 0.95, "the lit block is missing");
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    static bool IsSwatch((byte R, byte G, byte B) c) => Math.Abs(c.R - 0x30) < 12 && Math.Abs(c.G - 0xC0) < 12 && Math.Abs(c.B - 0x60) < 12;

    // A white block under a white light reads clearly bright against the dark backdrop.
    static bool IsLit((byte R, byte G, byte B) c) => c.R > 120 && c.G > 120 && c.B > 120;

    static Png Draw(string shot)
    {
        Runtime.Reset();
        Time.TargetFrameRate = 0;
        var host = new RaylibHost(new WindowOptions(320, 480, 4, shot, "second-window"));
        Assert.True(host.Open(), "no window");
        try
        {
            Scenes.Register("blocks", Build);
            Scenes.Load("blocks");
            host.Run();
        }
        finally { host.Close(); }
        return Png.Read(shot);
    }

    static void Build()
    {
        var camera = new SceneObject("MainCamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.FromBytes(0x20, 0x20, 0x28);
        camera.FieldOfView = 40;

        var light = new SceneObject("Light").AddComponent<Light>();
        light.Transform.Rotation = Rotations.LookRotation(new Vector3(0, 0, 1), Vector3.UnitY);
        RenderSettings.AmbientLight = new Color(0.3f, 0.3f, 0.3f);

        var unlit = new Material(Shader.Unlit) { MainTexture = Swatch };
        Block.Name = "block";
        Place(unlit, Vector3.Zero);
        Place(new Material(Shader.Lit), new Vector3(0, 2.6f, 0));
    }

    static void Place(Material material, Vector3 at)
    {
        var o = new SceneObject("Block");
        o.Transform.Position = at;
        o.AddComponent<MeshFilter>().SharedMesh = Block;
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
    }

    static Texture Solid(Color c)
    {
        var t = new Texture(4, 4);
        t.Fill(c);
        t.Apply();
        return t;
    }
}
