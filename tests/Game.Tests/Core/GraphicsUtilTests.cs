/*
 * Exercises the graphics helpers: copying textures to and from render textures, sliding a camera's
 * viewport, meeting a ray with an axis plane, and putting a normal map on a phone model. Each test
 * builds its own small scene or texture and reads the result back from the engine objects.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class GraphicsUtilTests : CoreTest
{
    [Fact]
    public void A_texture_goes_into_a_render_texture_of_whole_number_halves_and_back()
    {
        var source = new Texture(101, 51);
        source.Fill(Color.Red);
        var rt = Util.Texture2D2RenderTexture(source);
        // Integer halving drops the remainder: 101 / 2 = 50 and 51 / 2 = 25.
        Assert.Equal((50, 25), (rt.Width, rt.Height));
        Assert.Same(rt, RenderTexture.Active);

        var back = Util.RenderTexture2Texture2D(rt);
        Assert.Equal((50, 25, WrapMode.Clamp, false), (back.Width, back.Height, back.Wrap, back.MipMaps));
        Assert.Equal(Color.Red, back.GetPixel(10, 10));
    }

    [Theory]
    [InlineData(0f, 0.1f, 0.8f)]
    [InlineData(1f, 0.5f, 0.4f)]
    [InlineData(1f, 1.2f, 0.8f)]
    public void The_viewport_x_moves_over_game_time_or_jumps_without_a_duration(float time, float after, float x)
    {
        var camera = new SceneObject("cam").AddComponent<Camera>();
        camera.Rect = new ScreenRect(0, 0, 1, 1);
        camera.StartRoutine(CCAction.MoveCameraRectX(camera, 0.8f, time));
        Host.Seconds(after);
        // Compared to one decimal because frame steps need not land exactly on the asked time;
        // half of a one-second move to 0.8 gives 0.4.
        Assert.Equal(x, camera.Rect.X, 1);
        Assert.Equal(1f, camera.Rect.Width);
    }

    [Fact]
    public void A_ray_meets_a_plane_of_one_coordinate_and_a_parallel_ray_never_does()
    {
        var ray = new Ray(new Vector3(0, 10, 0), new Vector3(1, -1, 0));
        // From height 10, falling one unit per unit of x, the ray reaches y = 0 after ten steps,
        // at x = 10.
        Assert.Equal(new Vector3(10, 0, 0), RayUtil.GetWorldPosByY(ray, 0));
        // The direction has no z part, so no finite distance reaches z = 5; callers must test the
        // result for finiteness.
        Assert.False(float.IsFinite(RayUtil.GetWorldPosByZ(ray, 5).X));
    }

    [Fact]
    public void The_case_normal_map_comes_from_the_phone_records_path()
    {
        var bump = new Texture(2, 2);
        CaseStudio.Engine.Resources.Register("Textures/bump_x", () => bump);
        var phone = new SceneObject("phone");
        phone.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        Util.SetBump(phone, new PaintPhoneData(null, null, null, "", null, null, null, null, "Textures/bump_x").BumpTexture);
        Assert.Same(bump, phone.GetComponent<MeshRenderer>()!.GetMaterial(0)!.GetTexture("_Bump"));
    }
}
