/*
 * Tests text lookup and the choice of language against an assets folder of the test's own. Each
 * test writes its language files before the first lookup, because the texts are loaded once and
 * then kept. The device language is simulated through CurrentUICulture, which the class saves and
 * restores.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class LocalizationTests : IDisposable
{
    readonly DataTestEnvironment _env = new(ownAssets: true);
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch to en-US.
    /// </summary>
    readonly CultureInfo _culture = CultureInfo.CurrentUICulture;

    public LocalizationTests() => CultureInfo.CurrentUICulture = new CultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _culture;
        _env.Dispose();
    }

    /// <summary>
    /// The cases show that a line splits at its first equals sign only ("a = b = c" gives "b = c"),
    /// that a backslash followed by n becomes a real line break, and that an unknown script name
    /// stays in the text unchanged.
    /// </summary>
    [Theory]
    [InlineData("greet = Hello", "greet", "Hello")]
    [InlineData("a = b = c", "a", "b = c")]
    [InlineData("two = one\\ntwo", "two", "one\ntwo")]
    [InlineData("day = Day {script=GetShowDay}", "day", "Day 7")]
    [InlineData("odd = {script=Nothing} stays", "odd", "{script=Nothing} stays")]
    [InlineData("wall = Wall {script=GetWallLevel}, next on day {script=GetWallUnlockDay}", "wall", "Wall 2, next on day 9")]
    public void A_text_is_looked_up_by_key_with_line_breaks_and_live_values_filled_in(string line, string key, string shown)
    {
        _env.WriteAsset("English.txt", "first = 1\n" + line + "\n");
        // With the wall at level 2, the row "2,1,1,1,9" supplies the 9 in "next on day 9".
        _env.WriteTable(GameGLDDefine.GLD_Decoration, "Level,0,0,0,0\n1,1,1,1,3\n2,1,1,1,9\n+");
        GameSettingPrefs.ShowDay = 7;
        GameSettingPrefs.SetDecorationLevel(UpgradeType.Wall, 2);

        Assert.Equal(shown, LocalizationMgr.GetLocalization(key));
    }

    [Fact]
    public void A_key_without_a_text_answers_the_key_and_is_logged_once()
    {
        // The line without an equals sign is skipped without harming those after it, and of the
        // two entries for "a" the first wins.
        _env.WriteAsset("English.txt", "a = A\nthis line is broken\nb = B\na = second\n");
        var warnings = new List<string>();
        Log.Written += Note;
        try
        {
            Assert.Equal("missing_key", LocalizationMgr.GetLocalization("missing_key"));
            Assert.Equal("missing_key", LocalizationMgr.GetLocalization("missing_key"));
        }
        finally
        {
            // Log.Written is static, so the handler must come off even when an assertion throws.
            Log.Written -= Note;
        }

        Assert.Single(warnings, w => w.Contains("missing_key", StringComparison.Ordinal));
        Assert.Equal(("A", "B"), (LocalizationMgr.GetLocalization("a"), LocalizationMgr.GetLocalization("b")));

        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
    }

    /// <summary>
    /// A stored choice may be a name or a number ("14" reads as French) and beats the device
    /// language. "Klingon" cannot be read, so the Spanish device decides; Dutch is not supported,
    /// so English is used.
    /// </summary>
    [Theory]
    [InlineData(null, "de-DE", SystemLanguage.German)]
    [InlineData(null, "nl-NL", SystemLanguage.English)]
    [InlineData("French", "de-DE", SystemLanguage.French)]
    [InlineData("14", "de-DE", SystemLanguage.French)]
    [InlineData("Greek", "de-DE", SystemLanguage.Greek)]
    [InlineData("Klingon", "es-ES", SystemLanguage.Spanish)]
    public void The_language_is_the_stored_choice_else_a_supported_device_language_else_english(string? stored, string device, SystemLanguage expected)
    {
        if (stored != null) Preferences.SetString(LanguageSettings.SAVEKEY, stored);
        CultureInfo.CurrentUICulture = new CultureInfo(device);

        Assert.Equal(expected, LanguageSettings.Language);
    }

    [Fact]
    public void Only_the_language_current_at_start_is_loaded_so_a_later_device_change_shows_keys()
    {
        _env.WriteAsset("English.txt", "hello = Hello\n");
        _env.WriteAsset("German.txt", "hello = Hallo\n");
        Assert.Equal("Hello", LocalizationMgr.GetLocalization("hello"));

        CultureInfo.CurrentUICulture = new CultureInfo("de-DE");

        // The first lookup loaded English only. Under a German device the answer is therefore the
        // bare key, neither "Hallo" nor the English text.
        Assert.Equal("hello", LocalizationMgr.GetLocalization("hello"));
    }
}
