/*
 * Checks how a module finds its debug settings: SettingsInstance looks in the DebugSettings asset
 * for the entry of the module's own type. The tests cover a missing asset, two entries of one type
 * and two types that share a short name.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

/// <summary>
/// Passing itself as a type argument gives this module its own static SettingsInstance, typed with
/// its Settings.
/// </summary>
public sealed class ToolDebugData : ModuleDebugData<ToolDebugData, ToolDebugData.Settings>
{
    public sealed class Settings : SettingsBase
    {
        public bool godMode;
    }

    public static ToolDebugData With(bool godMode)
    {
        var d = new ToolDebugData();
        d.settings.godMode = godMode;
        return d;
    }
}

[Collection("Game")]
public class DebugSettingsTests : CoreTest
{
    [Fact]
    public void Without_the_asset_debug_is_off_with_a_warning_and_modules_find_nothing()
    {
        Assert.False(DebugSettings.Instance!.IsEnabled);
        Assert.Contains(Lines(LogLevel.Warning), l => l.EndsWith("can NOT load from resource path debug/debug_settings, provide default."));
        Assert.Null(ToolDebugData.SettingsInstance);
        // The repeated read is deliberate: a failed lookup is not remembered, so each read logs an
        // error and the count below is 2.
        Assert.Null(ToolDebugData.SettingsInstance);
        Assert.Equal(2, Lines(LogLevel.Error).Count(l => l.StartsWith("SingletonUtil->Create: can NOT create singleton [ToolDebugData]")));
    }

    [Fact]
    public void The_first_entry_of_a_type_wins_and_its_asset_is_registered()
    {
        var first = ToolDebugData.With(godMode: true);
        // Register before the first read of SettingsInstance, since that read needs the asset.
        CaseStudio.Engine.Resources.Register(DebugSettings.RESOURCE_PATH, () =>
        {
            var s = new DebugSettings { IsEnabled = true };
            s.ModuleDatas.AddRange([first, ToolDebugData.With(godMode: false)]);
            return s;
        });

        Assert.True(ToolDebugData.SettingsInstance!.godMode);
        Assert.Same(first, SingletonUtil.Get<ToolDebugData>());
    }

    [Fact]
    public void An_entry_of_another_type_with_the_same_short_name_is_not_returned()
    {
        var settings = new DebugSettings();
        settings.ModuleDatas.Add(new Other.ToolDebugData());
        Assert.Null(settings.GetModuleData<ToolDebugData>());
        Assert.NotNull(settings.GetModuleData<Other.ToolDebugData>());
    }
}
