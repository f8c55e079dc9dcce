/*
 * Checks when a renderer shares a material and when it holds its own, and what the copy
 * constructor carries over. The two renderer tests write through Material or GetMaterial, then
 * look at the slot through SharedMaterial or GetSharedMaterial to see which object it now holds.
 * The last test needs no host or renderer and works on bare materials.
 */
namespace CaseStudio.Engine.Tests.Graphics;

[Collection("Engine")]
public class MaterialTests
{
    [Fact]
    public void A_renderer_copies_its_shared_material_on_first_write_and_keeps_the_copy()
    {
        new HeadlessHost();
        var shared = new Material(Shader.Lit) { Name = "Paint" };
        var a = new SceneObject("a").AddComponent<MeshRenderer>();
        var b = new SceneObject("b").AddComponent<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        a.Material!.SetColor("_MainColor", Color.Red);

        // White is the colour the shader starts with, so finding it here shows that the red went
        // to a's copy and not through to the shared material.
        Assert.Equal(Color.White, shared.GetColor("_MainColor"));
        Assert.Same(shared, b.SharedMaterial);
        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Same(a.Material, a.Material);
        Assert.Equal(Color.Red, a.SharedMaterial!.GetColor("_MainColor"));
    }

    [Fact]
    public void The_second_slot_has_its_own_copy_and_a_copied_object_makes_its_own_again()
    {
        new HeadlessHost();
        var shared = new Material(Shader.Unlit);
        var r = new SceneObject("pen").AddComponent<MeshRenderer>();
        r.SharedMaterials = [shared, shared];

        r.GetMaterial(1)!.SetFloat("_Intensity", 0.2f);
        // The pen's slot 1 already holds its own copy at 0.2 when it is instantiated. If the clone
        // wrote to that same copy, the pen would read 0.9 below.
        var copy = EngineObject.Instantiate(r.SceneObject).GetComponent<MeshRenderer>()!;
        copy.GetMaterial(1)!.SetFloat("_Intensity", 0.9f);

        Assert.Same(shared, r.GetSharedMaterial(0));
        Assert.Equal(0.2f, r.GetSharedMaterial(1)!.GetFloat("_Intensity"));
        Assert.Equal(0.9f, copy.GetSharedMaterial(1)!.GetFloat("_Intensity"));
    }

    [Fact]
    public void Properties_by_name_keep_textures_and_floats_of_the_same_name_apart()
    {
        var m = new Material(Shader.Lit);
        var tex = new Texture(4, 4);
        m.SetTexture("_hunhe", tex);
        m.SetFloat("_hunhe", 0.5f);
        m.SetTextureOffset("_MainTex", new(0, -0.12f));
        m.SetTextureScale("_MainTex", new(0, 1.28f));
        m.EnableKeyword("_DETAIL_MULX2");
        m.RenderQueue = 2010;

        var copy = new Material(m);

        Assert.Same(tex, copy.GetTexture("_hunhe"));
        Assert.Equal(0.5f, copy.GetFloat("_hunhe"));
        Assert.Equal(new System.Numerics.Vector2(0, 1.28f), copy.GetTextureScale("_MainTex"));
        Assert.True(copy.IsKeywordEnabled("_DETAIL_MULX2"));
        Assert.Equal(2010, copy.RenderQueue);
        // Nothing set _Intensity, so this 1 is the shader's default seen through the copy.
        Assert.Equal(1f, copy.GetFloat("_Intensity"));
        Assert.False(m.HasProperty("_nothing"));
        // The slot in m is not cleared by hand: a destroyed texture has to read back as null.
        EngineObject.DestroyImmediate(tex);
        Assert.Null(m.GetTexture("_hunhe"));
    }
}
