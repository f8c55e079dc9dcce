/*
 * Checks when a finished case comes back for cleaning and how it is rebuilt from its record and
 * pictures. Tests that need the scene write a record first and then reload the play scene, because
 * the choice and the rebuilding happen during that load; the results are read from the cleaning
 * mini game's static instance. One test skips the scene and asks the candidate rule directly.
 * Pictures arrive over several frames, so checks on them wait until none is pending.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The returning client's set-up: who comes back at which slot, and the case rebuilt from what was saved.</summary>
[Collection("Game")]
public sealed class ReturningClientSetupTests
{
    /// <summary>
    /// Made from whole bytes, so it survives being written to a PNG and read back without rounding.
    /// </summary>
    static readonly Color Coral = Color.FromBytes(255, 110, 90);

    /// <summary>
    /// The saved case is the same in every row; only the slot differs. Day 4 appears with orders 3
    /// and 2 to show that the order within the day counts as well as the day.
    /// </summary>
    [Theory]
    // The shipped table brings a mud client at day 4, order 3, and a charging-port one at day 6, order 2.
    [InlineData(4, 3, true, CleanMode.PhoneCase)]
    [InlineData(6, 2, true, CleanMode.ChargingPort)]
    [InlineData(4, 2, false, CleanMode.PhoneCase)]
    [InlineData(5, 3, false, CleanMode.PhoneCase)]
    public void A_saved_case_comes_back_only_at_a_slot_the_table_names(int day, int small, bool comes, CleanMode mode)
    {
        using var shop = new ReturningCase(day, small);
        shop.Spray(2, 1, Coral);
        shop.Reload();

        var cleaning = ReturningCase.Cleaning;
        Assert.Equal(comes, cleaning.nextReturn);
        if (!comes)
        {
            Assert.Null(cleaning.DirtyPhone);
            return;
        }
        // These name the slot where the case was made, day 2 order 1, and not the slot where the
        // client appears.
        Assert.Equal((2, 1), (cleaning.CurCleanDay, cleaning.CurSmallIndex));
        Assert.Equal(mode, cleaning.CleanMode);
        // The case is already built after loading but stays hidden; being present and being shown
        // are separate conditions.
        Assert.False(cleaning.DirtyPhone!.ActiveSelf);
    }

    [Fact]
    public void A_slot_whose_visit_took_place_brings_the_regular_order_and_a_case_comes_back_only_once()
    {
        using var shop = new ReturningCase(4, 3);
        shop.Spray(2, 1, Coral);
        // Day and Small identify the case, AppearDay and AppearSmall the slot of the visit. The
        // first reload tests the second pair, since the current slot is 4, 3; the later one, at
        // another slot, tests the first pair.
        ReturningCase.Save.AddHadCleanData(new HadCleanData { Day = 2, Small = 1, AppearDay = 4, AppearSmall = 3 });
        shop.Reload();
        Assert.False(ReturningCase.Cleaning.nextReturn);

        // At the next returning slot the same case is not among those that may come.
        GameSettingPrefs.ShowDay = 8;
        GameSettingPrefs.SmallIndex = 3;
        shop.Reload();
        Assert.False(ReturningCase.Cleaning.nextReturn);
    }

    /// <summary>
    /// A visit is matched to cases by day and order alone, not by type. The single visit to 2, 1
    /// therefore removes the default-type case and the marble case together, and leaves the acrylic
    /// one of 3, 2.
    /// </summary>
    [Fact]
    public void Two_saved_cases_of_one_slot_are_both_kept_away_once_that_slot_came_back()
    {
        var cases = new[]
        {
            new CleanData { DayIndex = 2, SmallIndex = 1 },
            new CleanData { DayIndex = 2, SmallIndex = 1, OriginType = PrepareType.Marble },
            new CleanData { DayIndex = 3, SmallIndex = 2, OriginType = PrepareType.Acrylic },
        };
        var visits = new[] { new HadCleanData { Day = 2, Small = 1, AppearDay = 4, AppearSmall = 3 } };

        Assert.Equal([cases[2]], ReturningClientRules.Candidates(cases, visits, CleanMode.PhoneCase));
        // Acrylic cases have no port of their own to clean.
        Assert.Empty(ReturningClientRules.Candidates(cases, visits, CleanMode.ChargingPort));
    }

    [Fact]
    public void A_charging_port_slot_with_only_acrylic_cases_saved_brings_nobody()
    {
        // Day 6, order 2 is a charging-port slot in the table, so it is the acrylic type of the
        // sole record that keeps the client away.
        using var shop = new ReturningCase(6, 2);
        ReturningCase.Add(new CleanData { OriginType = PrepareType.Acrylic, DayIndex = 3, SmallIndex = 1, AcrylicData = new AcrylicData { r = 1 } });
        shop.Reload();
        Assert.False(ReturningCase.Cleaning.nextReturn);
    }

    [Fact]
    public void The_spray_case_comes_back_with_its_saved_pictures_on_the_case_and_the_mud_over_it()
    {
        using var shop = new ReturningCase(4, 3);
        shop.Spray(2, 1, Coral);
        shop.Reload();

        var cleaning = ReturningCase.Cleaning;
        // Reading the material before the pictures have arrived could find an empty paint slot, so
        // the test waits up to two seconds for the count to reach zero.
        Assert.True(shop.Game.Until(() => cleaning.PendingTextures == 0, 2f));
        var renderer = cleaning.DirtyPhone!.GetComponent<MeshRenderer>()!;
        var paint = renderer.GetSharedMaterial(0)!.GetTexture(MLStringDefine._paint)!;
        Assert.Equal(Coral.ToBytes(), paint.GetPixel(4, 4).ToBytes());
        Assert.NotNull(renderer.GetSharedMaterial(0)!.GetTexture(MLStringDefine._yunran));
        Assert.NotNull(renderer.GetSharedMaterial(0)!.GetTexture(MLStringDefine._hunhe));
        // Material 0 carries the saved pictures and material 1 the mud on the same mesh. That is
        // why the cleaning target is the phone itself with material index 1.
        Assert.Equal(2, renderer.MaterialCount);
        Assert.StartsWith("phone_dirty_01", renderer.GetSharedMaterial(1)!.Name);
        Assert.Same(cleaning.DirtyPhone, cleaning.TargetClean);
        Assert.Equal(1, cleaning.MatIndex);
        // She holds a copy of it.
        var girl = CustomerManager.Instance!.PlayerModle!.GetComponent<PhoneGirlAnim>()!;
        Assert.NotNull(girl.handPhone);
    }

    /// <summary>
    /// Each fault hits the paint picture alone: the file is deleted, its content is replaced by
    /// seven bytes that are no picture, or the record's name points out of the picture folder.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("../../escape")]
    public void A_missing_damaged_or_unsafe_saved_picture_leaves_a_plain_case_with_a_warning(string fault)
    {
        using var shop = new ReturningCase(4, 3);
        var data = shop.Spray(2, 1, Coral);
        var path = Path.Combine(shop.Shop.DataDir, TextureAssetUtils.PHONE_CLEAR_SPRAY, data.TextureData!.BloomingPath + ".png");
        if (fault == "missing") File.Delete(path);
        if (fault == "damaged") File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        // The good file stays on disk here. The changed name takes effect because the record
        // returned by Spray is the one held by the save.
        if (fault.StartsWith("..", StringComparison.Ordinal)) data.TextureData.BloomingPath = fault;
        var warnings = new List<string>();
        void Listen(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // Subscribed before the reload, since the warning is raised while the scene loads. The
        // event is static, so the finally block removes the listener even when an assertion fails;
        // otherwise it would stay attached during later tests.
        Log.Written += Listen;
        try
        {
            shop.Reload();
            Assert.True(shop.Game.Until(() => ReturningCase.Cleaning.PendingTextures == 0, 2f));
        }
        finally
        {
            Log.Written -= Listen;
        }

        var cleaning = ReturningCase.Cleaning;
        Assert.True(cleaning.nextReturn);
        var material = cleaning.DirtyPhone!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0)!;
        Assert.Null(material.GetTexture(MLStringDefine._paint));
        // The other pictures still load, so one bad file costs its own layer and not the whole
        // visit, which still takes place.
        Assert.NotNull(material.GetTexture(MLStringDefine._yunran));
        Assert.Contains(warnings, w => w.Contains("comes back plain", StringComparison.Ordinal));
    }

    [Fact]
    public void An_acrylic_case_comes_back_in_its_colour_clamped_to_one_with_the_mud_on_a_copy_over_its_coat()
    {
        using var shop = new ReturningCase(4, 3);
        var record = ReturningCase.Add(new CleanData
        {
            OriginType = PrepareType.Acrylic, DayIndex = 2, SmallIndex = 2,
            AcrylicData = new AcrylicData { r = 1.6f, g = 0.3f, b = 2f, a = 1.2f },
        });
        shop.Reload();

        var cleaning = ReturningCase.Cleaning;
        Assert.True(cleaning.nextReturn);
        // Clamping changes the saved record itself, not just the colour shown: 1.6, 2 and 1.2
        // become 1, while 0.3 is kept.
        Assert.Equal((1f, 0.3f, 1f, 1f), (record.AcrylicData!.r, record.AcrylicData.g, record.AcrylicData.b, record.AcrylicData.a));
        var coat = cleaning.acrylic!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0)!;
        Assert.Equal(new Color(1f, 0.3f, 1f, 1f), coat.Color);
        var mud = cleaning.TargetClean!;
        Assert.Equal(PhoneGirlAnim.AcrylicDirtPart, mud.Name);
        Assert.Same(cleaning.DirtyPhone!.Transform, mud.Transform.Parent);
        // The mud copy has a single material, so the index is 0 here, against 1 for a spray case,
        // whose mud is a second material on the phone.
        Assert.Equal(0, cleaning.MatIndex);
        Assert.Equal(1, mud.GetComponent<MeshRenderer>()!.MaterialCount);
        // The copy's mud lies out over the coat.
        Assert.True(mud.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Size.Z > cleaning.DirtyPhone.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Size.Z);
    }
}
