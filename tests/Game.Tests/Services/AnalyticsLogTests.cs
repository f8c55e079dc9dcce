/*
 * Sends events through the game's event classes or straight through QLPAnalytics, then reads
 * analytics.log back from the host's data folder and checks it as JSON, one object per line. One
 * test needs no host and checks the text that AnalyticsLog.Line returns. The last two put the file
 * itself under strain, with a path that cannot be written and with a very small size cap.
 */
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

/// <summary>
/// The tests change static state such as Clock.Override, AnalyticsLog.MaxBytes and the Log.Written
/// handlers. xUnit does not run tests of one collection in parallel, so they cannot disturb each
/// other.
/// </summary>
[Collection("Game")]
public class AnalyticsLogTests
{
    /// <summary>
    /// Parse throws on a line that is not one complete JSON value, so reading the log already
    /// checks its format. Clone gives each element its own data, independent of the document it
    /// came from.
    /// </summary>
    static List<JsonElement> Lines(ServicesHost h) =>
        File.ReadAllLines(h.DataFile("analytics.log")).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    [Fact]
    public void The_event_hub_writes_one_json_line_per_event_with_its_parameter_order()
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { Rewarded = RewardedMode.Always });
        // A fixed clock makes the time field exact, and it has to be set before the first event is
        // sent.
        Clock.Override = () => new DateTime(2026, 5, 1, 12, 30, 0, DateTimeKind.Utc);
        h.SetUp();
        EventManager.SendRvEvent("rvImpression", "ClaimButton", false);
        EventManager.DailyRewardClaimed(25, true);

        var lines = Lines(h);
        Assert.Equal(2, lines.Count);
        var rv = lines[0];
        Assert.Equal("2026-05-01T12:30:00.000Z", rv.GetProperty("time").GetString());
        Assert.Equal(4, rv.GetProperty("targets").GetInt64());
        Assert.Equal("rvImpression", rv.GetProperty("event").GetString());
        // EnumerateObject yields properties in the order they stand in the text, so this compares
        // their order as well as their names.
        Assert.Equal(["adReady", "lastMissionID", "location"], rv.GetProperty("params").EnumerateObject().Select(p => p.Name));
        Assert.Equal(1, rv.GetProperty("params").GetProperty("adReady").GetInt32());
        Assert.Equal("ClaimButton", rv.GetProperty("params").GetProperty("location").GetString());
        Assert.False(rv.GetProperty("timed").GetBoolean());
        Assert.False(rv.GetProperty("internal").GetBoolean());
        Assert.Equal(["coins", "type", "credit"], lines[1].GetProperty("params").EnumerateObject().Select(p => p.Name));
        Assert.Equal("RV", lines[1].GetProperty("params").GetProperty("type").GetString());
    }

    [Fact]
    public void Every_value_type_and_awkward_text_stays_valid_json()
    {
        // The values are picked for their edge cases: 5,000,000,000 does not fit a 32-bit integer,
        // and JSON has no number for NaN, which is therefore expected as the string "NaN".
        var line = AnalyticsLog.Line(7, "e\"v\nent", new Dictionary<string, object>
        {
            ["int"] = 1, ["long"] = 5_000_000_000L, ["double"] = 2.5, ["bool"] = true,
            ["text"] = "quote \" slash \\ newline \n ünïcode", ["nan"] = double.NaN, ["null"] = null!,
        }, false, true, null);

        // A raw line break would split one event over two lines and break readers that go line by
        // line, as Lines does. The breaks in the name and text must be escaped.
        Assert.DoesNotContain('\n', line);
        var root = JsonDocument.Parse(line).RootElement;
        var p = root.GetProperty("params");
        Assert.Equal("e\"v\nent", root.GetProperty("event").GetString());
        Assert.Equal(5_000_000_000L, p.GetProperty("long").GetInt64());
        Assert.Equal(2.5, p.GetProperty("double").GetDouble());
        Assert.Equal("quote \" slash \\ newline \n ünïcode", p.GetProperty("text").GetString());
        Assert.Equal("NaN", p.GetProperty("nan").GetString());
        Assert.Equal(JsonValueKind.Null, p.GetProperty("null").ValueKind);
        Assert.True(root.GetProperty("internal").GetBoolean());
    }

    [Fact]
    public void The_rate_us_events_go_to_all_three_targets_marked_internal()
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { Offline = true });
        h.SetUp();
        QLPRateUs.Popup();
        var e = Assert.Single(Lines(h));
        Assert.Equal(7, e.GetProperty("targets").GetInt64());
        Assert.True(e.GetProperty("internal").GetBoolean());
        Assert.Equal(["showrateus", "never", "later", "noInternet", "response"], e.GetProperty("params").EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_write_that_fails_is_dropped_and_later_writes_go_on()
    {
        using var h = new ServicesHost();
        // A directory under the log's own name makes it impossible to open that path as a file, so
        // the next writes fail.
        Directory.CreateDirectory(h.DataFile("analytics.log"));
        var warnings = new List<string>();
        void Keep(LogLevel level, string text) { if (level == LogLevel.Warning) warnings.Add(text); }
        Log.Written += Keep;
        try
        {
            QLPAnalytics.LogEvent(4, "a", null, false, false);
            QLPAnalytics.LogEvent(4, "b", null, false, false);
        }
        finally { Log.Written -= Keep; }
        // Two events are lost here, yet at most one warning may appear, so a lasting failure does
        // not fill the log.
        Assert.True(warnings.Count(w => w.StartsWith("analytics events are not written")) <= 1);
        Directory.Delete(h.DataFile("analytics.log"));
        QLPAnalytics.LogEvent(4, "c", null, false, false);
        // Only "c" is in the file: the events that failed were dropped, not kept back for a later
        // try.
        Assert.Equal("c", Assert.Single(Lines(h)).GetProperty("event").GetString());
    }

    [Fact]
    public void The_log_starts_over_past_its_size_cap_keeping_the_previous_file()
    {
        using var h = new ServicesHost();
        var cap = AnalyticsLog.MaxBytes;
        // With a cap of 300 bytes, ten short events are enough to start a new file. The cap is
        // static, so the finally block puts the old value back for later tests.
        AnalyticsLog.MaxBytes = 300;
        try
        {
            for (var i = 0; i < 10; i++) QLPAnalytics.LogEvent(4, "event" + i, new Dictionary<string, object> { ["i"] = i }, false, false);
        }
        finally { AnalyticsLog.MaxBytes = cap; }
        Assert.True(File.Exists(h.DataFile("analytics.log.1")));
        // The limit of twice the cap leaves room for a line that carries the file past 300 bytes.
        // The newest event must be in the current file, not in the one set aside.
        Assert.True(new FileInfo(h.DataFile("analytics.log")).Length < 600);
        Assert.Contains("event9", File.ReadAllText(h.DataFile("analytics.log")));
    }
}
