/*
 * Checks how CommonDebugData combines the master switch with its single flags, and how it reads
 * the developer file. The first test sets the switches in code through ServicesHost.Debug, while
 * the last hands JSON text straight to Parse and needs no host.
 */
using System.Numerics;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class DebugSwitchTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_switch_is_on_only_with_the_master_switch_and_its_flag(bool master, bool flag, bool expected)
    {
        using var h = new ServicesHost();
        ServicesHost.Debug(master, s =>
        {
            s.godMode = flag;
            s.m_IsSkipInterstitialEnabled = flag;
            s.m_IsDebugLogEnabled = flag;
            s.m_IsFpsHudEnable = flag;
            s.m_FPSHudStartPos = new Vector2(10, 20);
        });
        Assert.Equal(expected, CommonDebugData.InGodMode);
        Assert.Equal(expected, CommonDebugData.SkipInterstitialEnabled);
        Assert.Equal(expected, CommonDebugData.DebugLogEnabled);
        Assert.Equal(expected, CommonDebugData.FpsHUDEable);
        // The start position is a plain value, not a switch, so it is expected unchanged even in
        // the case where the master switch is off.
        Assert.Equal(new Vector2(10, 20), CommonDebugData.FpsStartPos);
    }

    [Fact]
    public void Without_a_developer_file_every_switch_is_off()
    {
        using var h = new ServicesHost();
        Assert.False(CommonDebugData.InGodMode);
        Assert.False(CommonDebugData.SkipInterstitialEnabled);
        Assert.False(CommonDebugData.NotificationTestModeEnabled);
    }

    [Fact]
    public void The_developer_file_names_the_master_switch_and_the_flags()
    {
        var (enabled, s) = CommonDebugData.Parse("""{"isEnabled": true, "CommonDebugData": {"godMode": true, "m_FPSHudStartPos": [3, 4]}}""");
        Assert.True(enabled);
        Assert.True(s.GodMode);
        // A flag the JSON leaves out reads as false, and the two-number array [3, 4] becomes the
        // vector (3, 4).
        Assert.False(s.IsSkipInterstitialEnabled);
        Assert.Equal(new Vector2(3, 4), s.FPSHudStartPos);
    }
}
