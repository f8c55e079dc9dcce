/*
 * Covers two helpers on the phone case: Bump, which picks a texture by phone model and puts it on
 * the material, and AreaTes, which measures a mesh's volume and area. Scenes are built by hand,
 * and where a component does its work at start, Host.Frame() runs it before the results are read.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class MeasureAidTests : GameHarness
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(8, 9)]
    [InlineData(9, 1)]
    [InlineData(-1, 1)]
    public void The_bump_texture_follows_the_phone_model_and_falls_back_to_the_first(int phoneIndex, int texture)
    {
        var bump = SceneObject.Create("Case").AddComponent<Bump>();
        var textures = Enumerable.Range(1, 9).Select(n => new Texture(2, 2) { Name = "phone0" + n }).ToArray();
        (bump.phone01, bump.phone02, bump.phone03, bump.phone04, bump.phone05, bump.phone06, bump.phone07, bump.phone08, bump.phone09) =
            (textures[0], textures[1], textures[2], textures[3], textures[4], textures[5], textures[6], textures[7], textures[8]);

        Assert.Same(textures[texture - 1], bump.ForPhone(phoneIndex));
    }

    [Fact]
    public void The_bump_selector_switches_the_case_material_to_its_bump_on_start()
    {
        var phone = SceneObject.Create("Case");
        phone.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        var bump = phone.AddComponent<Bump>();
        bump.phone01 = new Texture(2, 2);

        Host.Frame();

        Assert.True(bump._SelfMaterial!.IsKeywordEnabled(Bump.BumpProperty));
        Assert.Same(bump.phone01, bump._SelfMaterial.GetTexture(Bump.BumpProperty));
    }

    [Fact]
    public void A_closed_box_scaled_twice_holds_eight_times_the_volume_and_four_times_the_area()
    {
        AreaTes Box(float scale)
        {
            var o = SceneObject.Create("Box");
            // The scale sits on the transform while both boxes have the same unit mesh, so a
            // measure that ignored the transform would find them equal.
            o.Transform.LocalScale = new Vector3(scale);
            o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
            return o.AddComponent<AreaTes>();
        }
        var one = Box(1f);
        var two = Box(2f);

        Host.Frame();

        // The sign is left open here, but the next line needs both boxes to share it.
        Assert.Equal(1f, MathF.Abs(one.StartVolume), 3);
        Assert.Equal(8f * one.StartVolume, two.StartVolume, 3);
        Assert.Equal(6f, one.Area(), 3);
        Assert.Equal(4f * one.Area(), two.Area(), 3);
        Assert.Equal(two.StartVolume, two.UpdateVolume, 5);
    }
}
