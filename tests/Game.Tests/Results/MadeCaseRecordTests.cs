/*
 * Checks how RecordMakedInfo.SaveData turns a finished case into the CleanData held in
 * cacheCleanData, and which textures it writes below Paths.PersistentData. A test prepares the
 * order and its paint, starts SaveData as a routine on the manager, steps three frames so it can
 * finish, then reads the record and the folder. xUnit creates a new instance for each test, so the
 * constructor gives each one its own data folder and Dispose puts the former path back. The last
 * test covers AddPaintComponent, which makes an object paintable.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class MadeCaseRecordTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "casestudio-records-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the former path before it
    /// is replaced.
    /// </summary>
    readonly string _kept = Paths.PersistentData;

    public MadeCaseRecordTests() => Paths.PersistentData = _dir;

    public void Dispose()
    {
        Paths.PersistentData = _kept;
        // A test that saves no texture may never create the folder, and deleting a missing one
        // throws.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Fills the three texture slots of the glued case with small textures, the last one a render
    /// texture. It has to run before SaveData, and it writes to the shared material so that the
    /// renderer itself carries the textures.
    /// </summary>
    static void Paint(ResultStage stage)
    {
        var material = stage.Phones.Phone_Glue!.GetComponent<MeshRenderer>()!.SharedMaterial!;
        foreach (var slot in new[] { "_paint", "_hunhe" }) material.SetTexture(slot, new Texture(8, 8));
        material.SetTexture("_yunran", new RenderTexture(8, 8));
    }

    [Fact]
    public void A_spray_case_writes_its_three_textures_under_the_day_and_order_names()
    {
        using var stage = new ResultStage(day: 3, small: 2);
        Paint(stage);

        stage.Manager.StartRoutine(RecordMakedInfo.SaveData());
        stage.Host.Frames(3);

        var record = stage.Manager.cacheCleanData!;
        Assert.Equal((PrepareType.Spray, 3, 2), (record.OriginType, record.DayIndex, record.SmallIndex));
        // GetFiles promises no order, hence the sort. Comparing the whole list also proves that
        // nothing else was written. Only the blooming name has an underscore before the day.
        Assert.Equal(["BlendPath3_2.png", "BloomingPath_3_2.png", "ErasePath3_2.png"],
            Directory.GetFiles(Path.Combine(_dir, "PHONE_CLEAR_SPRAY")).Select(Path.GetFileName).Order());
        // The record keeps the bare name, without the folder or the .png ending.
        Assert.Equal("BloomingPath_3_2", record.TextureData!.BloomingPath);
    }

    [Fact]
    public void A_spray_order_painted_with_a_stencil_is_kept_as_a_stencil_case()
    {
        using var stage = new ResultStage(day: 5, small: 1);
        Paint(stage);
        // The stage prepares a spray order, so this switch alone makes the record a stencil case,
        // with its own folder and file name.
        GameSettingPrefs.StencilPaint = true;

        stage.Manager.StartRoutine(RecordMakedInfo.SaveData());
        stage.Host.Frames(3);

        Assert.Equal(PrepareType.Stencil, stage.Manager.cacheCleanData!.OriginType);
        Assert.True(File.Exists(Path.Combine(_dir, "PHONE_CLEAR_STENCIL", "StencilCleanPath5_1.png")));
    }

    /// <summary>
    /// One value above the range, one inside and one below: 2.5 is cut to 2, 1.5 passes unchanged
    /// and -1 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(-1f, 0f)]
    public void An_acrylic_colour_is_kept_within_zero_and_two(float channel, float kept)
    {
        using var stage = new ResultStage(day: 2, small: 1);
        stage.Mission.PrepareType = PrepareType.Acrylic;
        // The colour is handed over through a static member, so it must be set before the routine
        // starts.
        RecordMakedInfo.AcrylicData = new AcrylicData { r = channel, g = 0.5f, b = 0.5f, a = 1 };

        stage.Manager.StartRoutine(RecordMakedInfo.SaveData());
        stage.Host.Frames(3);

        Assert.Equal(kept, stage.Manager.cacheCleanData!.AcrylicData!.r);
        // An acrylic case is described by its colour alone, so no texture folder appears.
        Assert.False(Directory.Exists(Path.Combine(_dir, "PHONE_CLEAR_ACRYLIC")));
    }

    [Theory]
    [InlineData(PrepareType.PopIt)]
    [InlineData(PrepareType.Injection)]
    public void Makers_without_a_dirty_case_leave_the_record_as_it_was(PrepareType maker)
    {
        using var stage = new ResultStage(day: 6);
        stage.Mission.PrepareType = maker;
        // A marker object: comparing by reference below also catches a new record that merely has
        // equal contents.
        var before = new CleanData();
        stage.Manager.cacheCleanData = before;

        stage.Manager.StartRoutine(RecordMakedInfo.SaveData());
        stage.Host.Frames(3);

        Assert.Same(before, stage.Manager.cacheCleanData);
    }

    /// <summary>A two-case order is recorded at its one result, after both cases; the stencil switch is then the last case's.</summary>
    [Theory]
    [InlineData(PrepareType.Acrylic, false, PrepareType.Acrylic)]
    [InlineData(PrepareType.Spray, false, PrepareType.Spray)]
    [InlineData(PrepareType.Spray, true, PrepareType.Stencil)]
    public void A_two_case_order_whose_earbud_case_was_stencilled_records_the_phone_case_as_it_was_made(PrepareType phoneMaker, bool phoneStencil, PrepareType recorded)
    {
        using var stage = new ResultStage(day: 4, small: 1);
        Paint(stage);
        RecordMakedInfo.AcrylicData = new AcrylicData { r = 1, g = 0.5f, b = 0.5f, a = 1 };
        // With a CaseSelect in the scene the order counts as a two-case one, and the phone case's
        // maker and object are taken from it.
        var select = new SceneObject("CaseSelect").AddComponent<CaseSelect>();
        select.phoneType = phoneMaker;
        select.phone = stage.Phones.Phone_Glue;
        new SceneObject("AirPod").AddComponent<AirPod_Manager>().phoneStencil = phoneStencil;
        // Stands for the switch as the earbud case left it. In the second row it is on while
        // phoneStencil is off, and the record must still say Spray; only the third row, with
        // phoneStencil on, may give Stencil.
        GameSettingPrefs.StencilPaint = true;

        stage.Manager.StartRoutine(RecordMakedInfo.SaveData());
        stage.Host.Frames(3);

        Assert.Equal(recorded, stage.Manager.cacheCleanData!.OriginType);
        Assert.Equal(recorded == PrepareType.Stencil, Directory.Exists(Path.Combine(_dir, "PHONE_CLEAR_STENCIL")));
        // This message in the log would mean that a texture was looked for where there was none.
        Assert.DoesNotContain("SaveTexture2D texture is null", stage.Logged);
    }

    [Fact]
    public void Making_a_case_paintable_twice_reuses_the_first_components()
    {
        using var stage = new ResultStage();
        var target = stage.Phones.Phone_Glue!;

        RecordMakedInfo.AddPaintComponent(target, 0, out var paintable, out var texture, out var cloner, out var counter);
        RecordMakedInfo.AddPaintComponent(target, 0, out var paintable2, out var texture2, out var cloner2, out var counter2);

        // Tuples compare item by item, so all four components of the second call must equal those
        // of the first.
        Assert.Equal((paintable, texture, cloner, counter), (paintable2, texture2, cloner2, counter2));
        Assert.Equal(("_MaskMap", GameConstConfig.Paint_Texture_Size), (texture.SlotName, texture.Width));
        // The counter must measure the very texture that is painted, not another one on the same
        // object.
        Assert.Same(texture, counter.PaintableTexture);
    }
}
