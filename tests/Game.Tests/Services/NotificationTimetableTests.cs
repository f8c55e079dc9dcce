/*
 * Checks the local notification timetable: three notices a day at 12:30, 16:30 and 20:30, planned
 * from the current time. Started fixes the clock, creates the notifications object and returns
 * what it scheduled; Item turns a localised title back into its group and slot. The plan holds
 * what is left of today, fourteen full days, and then three repeating notices. Regaining focus
 * rebuilds it from the new time.
 */
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class NotificationTimetableTests
{
    static readonly DateTime Day = new(2026, 3, 10);

    /// <summary>"g_k" of the text a title shows (texts are localised).</summary>
    static string Item(ScheduledNotification n)
    {
        // Tries the nine titles in the current language and returns the first match, so two equal
        // titles would be reported as the earlier one.
        for (var g = 1; g <= 3; g++)
            for (var k = 1; k <= 3; k++)
                if (LocalizationMgr.GetLocalization($"txt_notification_gp_{g}_{k}_title") == n.Title) return $"{g}_{k}";
        throw new InvalidOperationException("not a notification text: " + n.Title);
    }

    static List<ScheduledNotification> Started(ServicesHost h, int hour)
    {
        // The clock must be set before Create, because the timetable is counted from it. ToList
        // takes a snapshot that a later reschedule can't alter.
        Clock.Override = () => Day.AddHours(hour);
        return SimpleAndroidNotifications.Create().manager!.Scheduled.ToList();
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(17, 1)]
    [InlineData(21, 0)]
    public void Today_holds_only_the_times_not_yet_past(int hour, int today)
    {
        using var h = new ServicesHost();
        var all = Started(h, hour);
        Assert.Equal(today, all.Count(n => n.FireTime.Date == Day));
        Assert.All(all.Where(n => n.FireTime.Date == Day), n => Assert.StartsWith("1_", Item(n)));
        // At 9:00 this is 3 + 42 + 3 = 48 notices; at 17:00 only 20:30 is left of today, giving
        // 46.
        Assert.Equal(today + 14 * 3 + 3, all.Count);
    }

    [Fact]
    public void Odd_days_use_group_two_even_days_group_three_then_one_group_repeats_every_two_days()
    {
        using var h = new ServicesHost();
        var all = Started(h, 8);
        string[] Items(DateTime d) => all.Where(n => n.FireTime.Date == d).Select(Item).ToArray();
        Assert.Equal(["2_1", "2_2", "2_3"], Items(Day.AddDays(1)));
        Assert.Equal(["3_1", "3_2", "3_3"], Items(Day.AddDays(2)));
        Assert.Equal(["3_1", "3_2", "3_3"], Items(Day.AddDays(14)));
        var last = all.Where(n => n.Repeat != null).ToList();
        Assert.Equal([12, 16, 20], last.Select(n => n.FireTime.Hour));
        Assert.All(last, n => Assert.Equal((Day.AddDays(15), TimeSpan.FromDays(2)), (n.FireTime.Date, n.Repeat!.Value)));
        // The first character of Item is the group digit, so the three repeating notices must
        // share a group, whichever it is.
        Assert.Single(last.Select(n => Item(n)[0]).Distinct());
        Assert.All(all, n => Assert.Equal((30, "icon_1", "game_channel0"), (n.FireTime.Minute, n.SmallIcon, n.ChannelId)));
        Assert.Equal(LocalizationMgr.GetLocalization("txt_notification_gp_2_3_body"), all.First(n => n.FireTime == Day.AddDays(1).AddHours(20).AddMinutes(30)).Body);
    }

    [Fact]
    public void Coming_back_twice_leaves_one_timetable_counted_from_the_last_visit_and_kept_in_a_file()
    {
        using var h = new ServicesHost();
        var first = Started(h, 9);
        Clock.Override = () => Day.AddHours(17);
        Runtime.Focus(false);
        Runtime.Focus(true);
        Clock.Override = () => Day.AddHours(17).AddMinutes(30);
        Runtime.Focus(true);
        Assert.Same(SimpleAndroidNotifications.Notifications, SimpleAndroidNotifications.Create());
        var now = SimpleAndroidNotifications.Notifications!.manager!.Scheduled;
        // From 9:00 to 17:00 two of today's times have passed, so 48 becomes 46. Appending instead
        // of replacing would give a larger count.
        Assert.Equal(first.Count - 2, now.Count);
        using var file = JsonDocument.Parse(File.ReadAllText(h.DataFile("notifications.json")));
        Assert.Equal(now.Count, file.RootElement.GetArrayLength());
        Assert.Equal("2026-03-10T20:30:00", file.RootElement[0].GetProperty("fireTime").GetString());
    }
}
