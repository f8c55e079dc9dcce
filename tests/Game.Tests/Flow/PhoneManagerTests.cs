/*
 * Boots the play scene and checks what PhoneManager builds for spray, string-pull and acrylic
 * orders: meshes, materials, paint components and the rope controller. The scene tests start from
 * Workshop, which hands back the host, the phone manager and the mission with its maker already
 * set. A call to Initialized with a phone index then builds the model, so the prefs and registered
 * resources it reads have to be in place before that call. Prefs, resources and managers are
 * static, which is why each caller takes the returned host into a using of its own.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class PhoneManagerTests
{
    /// <summary>The play scene of a later day, with the order's maker set by the test.</summary>
    static (GameHost Game, PhoneManager Phones, MissionManager Mission) Workshop(PrepareType maker)
    {
        var game = new GameHost(day: 4);
        // Set before Boot, because the customer is chosen while the scene starts. The maker is
        // overwritten only after Boot, once the mission manager exists.
        GameSettingPrefs.AirPodCustomersCout = 0;
        game.Boot(MLStringDefine.PhoneScene);
        var mission = MissionManager.Instance!;
        mission.PrepareType = maker;
        return (game, PhoneManager.Instance!, mission);
    }

    /// <summary>
    /// Levels count from one: 20 stays 20, 21 starts over at 1, and 40 is 20 again, as (index - 1)
    /// % 20 + 1 gives. An index of 0 would come out as 0 by that sum, so its row pins the lowest
    /// answer to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(21, 1)]
    [InlineData(40, 20)]
    [InlineData(41, 1)]
    [InlineData(0, 1)]
    public void The_string_pull_level_wraps_after_twenty(int index, int level) =>
        Assert.Equal(level, PhoneManager.StringPullLevel(index));

    [Fact]
    public void A_stencil_order_gives_the_glue_case_a_fresh_copy_of_its_material()
    {
        var (game, phones, _) = Workshop(PrepareType.Spray);
        using var _g = game;
        // The flag must be on before Initialized, which decides from it whether the cloner is
        // activated.
        GameSettingPrefs.StencilPaint = true;

        phones.Initialized(0, true);
        var renderer = phones.Phone_Glue!.GetComponent<MeshRenderer>()!;
        var cloner = phones.Phone_Glue.GetComponent<PaintMaterialCloner>()!;
        // The cloner swaps the material on the renderer while frames run, so the renderer is
        // fetched beforehand but its SharedMaterial is read only afterwards.
        game.Host.Frames(2);

        Assert.True(cloner.Activated);
        var refreshed = renderer.SharedMaterial!;
        Assert.EndsWith("(Clone)", refreshed.Name);

        // A second refresh clones again from the case's own material, not from the earlier copy.
        refreshed.Color = Color.Red;
        phones.SetStencil();
        game.Host.Frames(2);
        // A different object alone would also fit a copy of the copy. The red put on the earlier
        // copy settles it, since a clone of that one would be red too.
        Assert.NotSame(refreshed, renderer.SharedMaterial);
        Assert.NotEqual(Color.Red, renderer.SharedMaterial!.Color);
    }

    [Fact]
    public void A_plain_spray_order_leaves_the_case_material_shared()
    {
        var (game, phones, _) = Workshop(PrepareType.Spray);
        using var _g = game;

        phones.Initialized(0, true);
        game.Host.Frames(2);

        // The cloner component sits on the case for a plain order as well, so its Activated flag
        // is what tells the two kinds of order apart, not its presence.
        Assert.False(phones.Phone_Glue!.GetComponent<PaintMaterialCloner>()!.Activated);
    }

    [Fact]
    public void The_string_pull_case_takes_its_phones_mesh_its_levels_pictures_and_a_paint_layer_in_the_levels_colour()
    {
        var (game, phones, mission) = Workshop(PrepareType.StringPull);
        using var _g = game;
        var mesh = PrimitiveMeshes.Quad();
        var mask = new Texture(4, 4) { Name = "mask1" };
        var picture = new Texture(4, 4) { Name = "picture1" };
        // Mesh names count from one, so phone index 2 loads the mesh ending in 3. Pictures go by
        // the wrapped level, and StringPullIndex 21 wraps to level 1, hence the ending 1 on both
        // picture paths.
        Resources.Register(PhoneManager.StringPullMeshPath + 3, () => mesh);
        Resources.Register(PhoneManager.LevelMaskPath + 1, () => mask);
        Resources.Register(PhoneManager.LevelPicturePath + 1, () => picture);
        // Made before Initialized so that the manager takes this controller, with the colours
        // given here, instead of making its own. The last assertion checks that it was kept.
        var rope = new SceneObject("Rope").AddComponent<RopePointControl>();
        // Level 1 has to pick the first entry, blue. Using the level number itself as the array
        // index would give green.
        rope._pullLevelData = new PullLevelData { levelBgColor = [Color.Blue, Color.Green] };
        GameSettingPrefs.StringPullIndex = 21;

        phones.Initialized(2, true);

        var model = phones.Phone_Glue!;
        Assert.Equal(2, mission.PhoneIndex);
        Assert.Same(mesh, model.GetComponent<MeshFilter>()!.SharedMesh);
        // The collider has to change along with the filter, or touches would be tested against
        // another shape than the one drawn.
        Assert.Same(mesh, model.GetComponent<MeshCollider>()!.SharedMesh);
        var material = model.GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Same(mask, material.GetTexture(MLStringDefine._hunhe));
        Assert.Same(picture, material.GetTexture("_decals"));
        var paint = model.GetComponent<PaintableTexture>()!;
        Assert.Equal(MLStringDefine._paint, paint.SlotName);
        Assert.Equal(Color.Blue, paint.Color);
        Assert.Same(mask, paint.LocalMask); // the string paints only inside the level's shape
        Assert.True(paint.Activated);
        Assert.True(model.GetComponent<Paintable>()!.Activated);
        Assert.True(model.ActiveSelf);
        Assert.Same(rope, RopePointControl.Instance);
    }

    [Fact]
    public void Only_the_string_pull_level_in_hand_keeps_its_pictures_loaded()
    {
        var (game, phones, _) = Workshop(PrepareType.StringPull);
        using var _g = game;
        // Notes each run of a picture factory in order. As a factory makes a new texture every
        // time, both the list and the identity of a texture show whether a picture was loaded
        // again.
        var built = new List<(int Level, Texture Picture)>();
        foreach (var level in new[] { 1, 2 })
        {
            Resources.Register(PhoneManager.LevelMaskPath + level, () => new Texture(4, 4));
            Resources.Register(PhoneManager.LevelPicturePath + level, () =>
            {
                var t = new Texture(4, 4);
                built.Add((level, t));
                return t;
            });
        }
        // Looks the case up afresh on each call, because Initialized may have replaced the model
        // since the last one.
        Texture Decals() => phones.Phone_Glue!.GetComponent<MeshRenderer>()!.SharedMaterial!.GetTexture("_decals")!;

        GameSettingPrefs.StringPullIndex = 1;
        phones.Initialized(0, true);
        var first = Decals();
        phones.Initialized(1, true); // another phone picked: the same level's picture serves it
        Assert.Same(first, Decals());

        GameSettingPrefs.StringPullIndex = 2;
        phones.Initialized(0, true);
        GameSettingPrefs.StringPullIndex = 21; // level 1 again, a session later
        phones.Initialized(0, true);

        // Level 1 loads once for two phones, level 2 loads and pushes it out, and index 21 loads
        // level 1 again. Keeping every level would give 1, 2, and keeping none would give 1, 1, 2,
        // 1.
        Assert.Equal([1, 2, 1], built.Select(b => b.Level));
        Assert.Same(built[2].Picture, Decals());
        Assert.NotSame(first, Decals());
    }

    [Fact]
    public void The_rope_controller_is_made_once_and_hidden()
    {
        var (game, phones, _) = Workshop(PrepareType.StringPull);
        using var _g = game;

        phones.Initialized(0, false);
        var rope = RopePointControl.Instance;
        phones.Initialized(1, false);

        Assert.True(rope.Exists());
        Assert.False(rope.SceneObject.ActiveSelf);
        Assert.Same(rope, RopePointControl.Instance);
        // The controller is hidden, so the search has to include inactive objects. A second
        // controller would show up here even if Instance still pointed to the first.
        Assert.Single(Runtime.FindObjectsOfType<RopePointControl>(includeInactive: true), r => !r.IsDestroyed);
    }

    [Fact]
    public void The_acrylic_target_morphs_through_start_middle_and_end_and_the_start_piece_sits_at_the_models_origin()
    {
        var (game, phones, mission) = Workshop(PrepareType.Acrylic);
        using var _g = game;
        var data = mission.PaintPhoneData;

        phones.Initialized(0, true);

        var morpher = phones.TargetOp!.GetComponent<ShapesMorpher>()!;
        Assert.Equal(new[] { data.StartMeshFilter, data.MidleMeshFilter, data.EndMeshFilter }.OfType<MeshFilter>(), morpher._interpolatedMeshes);
        // OfType drops a missing filter from the expected list above, so two short lists could
        // still match. The count makes sure all three shapes are there.
        Assert.Equal(3, morpher._interpolatedMeshes.Count);
        Assert.False(phones.TargetOp.ActiveSelf);
        var start = phones.Phone_001_propylene_start_001!;
        Assert.Same(phones.Phone_AcrylicModle!.Transform, start.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, start.Transform.LocalPosition);
        Assert.Equal(System.Numerics.Vector3.One, start.Transform.LocalScale);
        Assert.NotNull(phones.Phone_AcrylicModle.GetComponent<ToCombineMesh>());
        Assert.Equal(PaintType.Acrylic, GameSceneManager.Instance!.PaintType);
        Assert.True(phones.Phone_AcrylicModle.ActiveSelf);
    }

    [Fact]
    public void While_listening_to_the_phone_selection_each_pick_rebuilds_the_case_for_that_phone()
    {
        var (game, phones, mission) = Workshop(PrepareType.StringPull);
        using var _g = game;
        phones.Initialized(0, true);
        var step = GameSceneManager.Instance!.StepVipSelect;
        var first = phones.Phone_Glue;

        phones.AddChangeEvent();
        step.ChangePhone!(1, true);
        // A frame passes before the old case is checked, so that a destruction put off to the
        // frame's end has happened. The reference in first was taken before the pick for this
        // purpose.
        game.Host.Frame();

        Assert.False(first.Exists());
        Assert.Equal(1, mission.PhoneIndex);
        Assert.True(phones.Phone_Glue.Exists() && phones.Phone_Glue.ActiveSelf);

        phones.RemoveChangeEvent();
        // A delegate field turns null when its last handler is removed, so this also shows that no
        // second handler was left behind.
        Assert.Null(step.ChangePhone);
    }
}
