using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.SideModes;

/// <summary>Which customer's panel the order panel opens on the rows of the shipped progression table.</summary>
[Collection("Game")]
public sealed class SidePanelRowTests
{
    /// <summary>The orders the table gives to a VIP customer, after the first order of a day.</summary>
    static IEnumerable<(int Day, int Order)> VipRows()
    {
        foreach (var day in VardleGLDData.GetInstance().VardleGLDs)
            for (var i = 1; i < day.DailyPhoneRequirs.Count; i++)
                if (day.DailyPhoneRequirs[i].CustomerType == CustomerType.VIP) yield return (day.DayNumber, i + 1);
    }

    public static TheoryData<string, bool, string> Rows => new()
    {
        // the row, the revenge of that order already finished, the panel she brings
        { "day 3, order 1", false, "none" },
        { "day 3, order 1", true, "none" },
        { "first vip row", false, "revenge" },
        { "first vip row", true, "vip" },
        { "second vip row", false, "revenge" },
        { "second vip row", true, "vip" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_vip_row_brings_the_rude_customer_s_panel_first_and_the_vip_s_once_her_revenge_is_finished(string row, bool finished, string panel)
    {
        using var probe = new Workshop();
        var vips = VipRows().Take(2).ToList();
        var (day, order) = row switch { "first vip row" => vips[0], "second vip row" => vips[1], _ => (3, 1) };
        probe.Dispose();

        using var shop = new Workshop(day, order);
        new RevengeSaveMode().LevelRevengeFinished = finished;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        shop.Boot();
        var ui = UIPanel.Instance!;
        Assert.True(shop.Game.Until(() => ui.m_StartButton!.Interactable || ui.VipPopUp is { canClick: true } || ui.revengePanel is { canClick: true }, 8f));

        var shown = ui.revengePanel.Exists() ? "revenge" : ui.VipPopUp.Exists() ? "vip" : "none";
        Assert.Equal(panel, shown);
        Assert.Equal(panel == "none", ui.m_StartButton!.SceneObject.ActiveSelf);
    }
}
