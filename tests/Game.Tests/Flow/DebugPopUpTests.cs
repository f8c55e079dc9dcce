/*
 * Drives the cheat pop-up through its own inputs, lists and buttons and checks the game state each
 * one changes. Open boots the play scene with god mode and the shipped remote configuration, then
 * opens the pop-up the way a tester does. Row and Read turn a row's name into its controls and
 * into the value it sets, so one theory covers the number rows. Some picks act at once, while the
 * picked phone is checked after the pop-up closes and the order is rebuilt.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class DebugPopUpTests
{
    static void GodMode() =>
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { godMode = true })));

    /// <summary>The play scene on day 2 with the cheat pop-up opened from the start-up's debug button.</summary>
    static DebugPopUp Open(GameHost game)
    {
        GodMode();
        // The controller is made before the boot and kept across loads, because the scene load
        // would otherwise destroy it and the feature buttons need its file.
        var remote = new SceneObject("RemoteConfig").AddComponent<PivraRemoteConfigController>();
        remote.remoteConfigFile = PivraRemoteConfig.Shipped();
        remote.SceneObject.KeepAcrossLoads();
        game.Boot(MLStringDefine.PhoneScene);
        game.Host.Frame();
        Runtime.FindObjectOfType<GameStartUp>()!.ShowDebug();
        game.Host.Frames(2);
        return Runtime.FindObjectOfType<DebugPopUp>()!;
    }

    /// <summary>
    /// A new number row needs a case here and in Read. A name missing from either throws, so a
    /// misspelt row cannot pass unnoticed.
    /// </summary>
    static (InputField?, Button?) Row(DebugPopUp p, string row) => row switch
    {
        "day" => (p.DayInput, p.DayBtn),
        "order" => (p.NumInput, p.NumBtn),
        "coins" => (p.CoinInput, p.Coin),
        "vip" => (p.VipInput, p.Vip),
        "stringPull" => (p.StringPullInput, p.StringPullLevel),
        "orderTime" => (p.orderTimeInput, p.orderTime),
        "speed" => (p.SpeedInput, p.SpeedButton),
        "cycle" => (p.CycleInput, p.CycleButton),
        _ => throw new ArgumentException(row),
    };

    /// <summary>
    /// The cycle button sets two values, folded here into one number: typing 7 gives 7 * 1000 + 7 =
    /// 7007, which fails if either is left behind.
    /// </summary>
    static float Read(string row) => row switch
    {
        "day" => GameSettingPrefs.ShowDay,
        "order" => GameSettingPrefs.SmallIndex,
        "coins" => GameSettingPrefs.CoinCount,
        "vip" => GameSettingPrefs.VipTimes,
        "stringPull" => GameSettingPrefs.StringPullIndex,
        "orderTime" => GameSettingPrefs.v330_special_order_interval,
        "speed" => Time.TimeScale,
        "cycle" => GameSettingPrefs.Cycle * 1000 + GameSettingPrefs.DailyBonusTimes,
        _ => throw new ArgumentException(row),
    };

    /// <summary>
    /// The odd rows are the edges: day 0 and speed 0 are both raised to 1, and coins typed as a
    /// word count as 0.
    /// </summary>
    [Theory]
    [InlineData("day", "0", 1)]
    [InlineData("day", "1", 1)]
    [InlineData("day", "9", 9)]
    [InlineData("order", "3", 3)]
    [InlineData("coins", "4321", 4321)]
    [InlineData("coins", "lots", 0)]
    [InlineData("vip", "4", 4)]
    [InlineData("stringPull", "5", 5)]
    [InlineData("orderTime", "2", 2)]
    [InlineData("speed", "0", 1)]
    [InlineData("speed", "6", 6)]
    [InlineData("cycle", "7", 7007)]
    public void Each_number_row_sets_what_it_says(string row, string typed, float expected)
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);
        var (input, button) = Row(popUp, row);

        input!.Text = typed;
        button!.OnClick.Invoke();

        Assert.Equal(expected, Read(row));
    }

    [Fact]
    public void The_picked_phone_is_the_next_orders_phone_once()
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);
        var phones = popUp.Dropdown!.Options;
        Assert.True(phones.Count > 2);
        // Nothing is picked at first, yet the caption already shows the first phone's name.
        // Picking that first phone is therefore still a change of value.
        Assert.Equal(-1, popUp.Dropdown.Value);
        Assert.Equal(phones[0].Text, popUp.Dropdown.CaptionText!.Content);
        var pick = phones.Count - 1;
        // The pick must differ from the current phone, or the match after closing could be chance.
        Assert.NotEqual(pick, MissionManager.Instance!.PhoneIndex);

        popUp.Dropdown.Value = pick;
        popUp.CloseBtn!.OnClick.Invoke();
        game.Host.Frame();

        Assert.Equal(pick, MissionManager.Instance!.PhoneIndex);
        // The flag is down again once the order has used the pick, so later orders choose their
        // own phone.
        Assert.False(MissionManager.Instance.DebugSelectPhone);
    }

    /// <summary>
    /// Option 1 gives acrylic, and the other options tried give spray. From day 2 the pick also
    /// moves the game to day 3, order 1, while day 5 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 0, PrepareType.Spray, 3)]
    [InlineData(2, 1, PrepareType.Acrylic, 3)]
    [InlineData(5, 3, PrepareType.Spray, 5)]
    [InlineData(5, 7, PrepareType.Spray, 5)]
    public void The_maker_list_names_every_kind_but_only_the_second_picks_acrylic(int day, int option, PrepareType made, int dayAfter)
    {
        using var game = new GameHost(day: day);
        var popUp = Open(game);
        // The options follow the enum's order, so an option's number is its position among the
        // names.
        Assert.Equal(Enum.GetNames<PrepareType>(), popUp.ModeDropDown!.Options.Select(o => o.Text));

        popUp.ModeDropDown.Value = option;

        Assert.True(MissionManager.DebugForpaintMode);
        Assert.Equal(made, MissionManager.Instance!.PrepareType);
        Assert.Equal(dayAfter, GameSettingPrefs.ShowDay);
        if (day <= 2) Assert.Equal(1, GameSettingPrefs.SmallIndex);

        // Closing rebuilds the order from the design table; the pick holds for that order only.
        popUp.CloseBtn!.OnClick.Invoke();
        game.Host.Frame();
        Assert.Equal(made, MissionManager.Instance!.PrepareType);
        Assert.False(MissionManager.DebugForpaintMode);
    }

    [Fact]
    public void The_stencil_and_injection_picks_set_their_debug_index()
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);
        // The list must match the shapes name for name, because the pick is stored as a bare index
        // into them.
        Assert.Equal(CaseStudio.Game.Art.Stencils.StencilShapes.Names, popUp.StencilSelect!.Options.Select(o => o.Text));

        // Only the first configuration list feeds the drop-down, so the stored index counts within
        // that list.
        var injections = Resources.Load<AllInjectConfig>(DebugPopUp.InjectConfigPath)!.AllInjectConfigLists[0].InjectConfigs;
        Assert.Equal(injections.Select(i => i.EveryInject!.Name), popUp.InjectSelect!.Options.Select(o => o.Text));

        popUp.StencilSelect.Value = 4;
        popUp.InjectSelect.Value = 2;

        Assert.Equal((true, 4), (GameSettingPrefs.DebugForStencil, GameSettingPrefs.DebugStencilIndex));
        Assert.Equal((true, 2), (GameSettingPrefs.DebugForInject, GameSettingPrefs.DebugInjectIndex));
    }

    /// <summary>
    /// ToArray takes a snapshot in file order, so each call shows the switches as they are at that
    /// moment.
    /// </summary>
    static bool[] States() =>
        PivraRemoteConfigController.Instance!.remoteConfigFile!.configurableFeatures.Select(f => f.featureState).ToArray();

    [Fact]
    public void Group_buttons_go_by_file_position_and_feature_rows_by_name()
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);
        var file = PivraRemoteConfigController.Instance!.remoteConfigFile!;

        popUp.SetDGroup!.OnClick.Invoke();
        // Exactly one feature may be on, the one at index 2, so the button must also clear the
        // others.
        Assert.Equal(Enumerable.Range(0, file.configurableFeatures.Count).Select(i => i == 2), States());

        // This button finds its feature by name, so its place in CurrentGroup need not match its
        // place in the file.
        var group = RemoteConfigString.CurrentGroup[3];
        Assert.Equal(RemoteConfigString.CurrentGroup, popUp.GroupRows.Keys);
        popUp.GroupRows[group].OnClick.Invoke();
        Assert.True(file.IsFeatureEnabled(group));
        // Red marks the active choice. Pressing control must switch the features off and also move
        // the red from this row to its own button.
        Assert.Equal(Color.Red, popUp.GroupRows[group].TargetGraphic!.Color);

        popUp.control!.OnClick.Invoke();
        Assert.All(States(), Assert.False);
        Assert.Equal(Color.White, popUp.GroupRows[group].TargetGraphic!.Color);
        Assert.Equal(Color.Red, popUp.control.TargetGraphic!.Color);

        var errors = new List<string>();
        // Collects errors as they are logged, because an unknown feature is reported in the log
        // and not by an exception. The report must name the feature, and no switch may change.
        Log.Written += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        DebugPopUp.SetABTestGroup("no_such_feature", true);
        Assert.Contains(errors, e => e.Contains("no_such_feature"));
        Assert.All(States(), Assert.False);
    }

    [Fact]
    public void The_switches_ask_every_wish_fill_the_keys_and_drop_the_video_unlocks()
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);

        popUp.OpenAll!.OnClick.Invoke();
        popUp.FullKeyButton!.OnClick.Invoke();
        popUp.RemoveRv!.OnClick.Invoke();

        // QShow and RemoveSomeRv are static, so they are read from their types and not from an
        // object in the scene.
        Assert.True(MissionManager.QShow);
        Assert.Equal(global::CaseStudio.Game.SideModes.KeychainControl.MaxKeys, global::CaseStudio.Game.SideModes.KeychainControl.GetInstance().CurKeyCount);
        Assert.True(DebugPopUp.RemoveSomeRv);
    }

    [Fact]
    public void The_banner_button_shows_and_hides_the_banner_and_says_what_it_does_next()
    {
        using var game = new GameHost(day: 2);
        var popUp = Open(game);
        var adverts = popUp.GetComponent<BannerDebug>()!;
        var label = adverts.ShowOrHideBaner!.Transform.FindChild("BanText")!.GetComponent<Text>()!;
        // The starting state is read and not assumed, so the test holds whether or not the boot
        // left a banner showing.
        var shown = QLPBanners.IsShown;

        adverts.ShowOrHideBaner.OnClick.Invoke();
        Assert.Equal(!shown, QLPBanners.IsShown);
        // The label names the next action: if the banner was showing, the first press hid it and
        // the label now offers to show it.
        Assert.Equal(shown ? BannerDebug.ShowLabel : BannerDebug.HideLabel, label.Content);

        adverts.ShowOrHideBaner.OnClick.Invoke();
        Assert.Equal(shown, QLPBanners.IsShown);
    }
}
