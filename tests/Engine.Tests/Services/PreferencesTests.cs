/*
 * Tests the ordinary life of saved preferences: round trips, corrupt files, torn writes, the real
 * disk store and the save on quitting, plus the rule that data paths stay in their folder.
 * Preferences is static, so a test selects a store and path with Use, and calling Use again drops
 * the values in memory and loads the file afresh. Most of this runs on a MemoryFileStore; the disk
 * test uses a temporary folder that it deletes.
 */
using System.Text;

namespace CaseStudio.Engine.Tests.Services;

[Collection("Engine")]
public class PreferencesTests
{
    const string File = "/data/prefs.json";

    [Fact]
    public void Values_survive_a_save_and_a_fresh_load()
    {
        var store = new MemoryFileStore();
        Preferences.Use(store, File);
        Preferences.SetInt("FirstOpenGame", 1);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("SmallIndex", "héllo \"quoted\"");
        Assert.True(Preferences.Save());

        Preferences.Use(store, File);
        Assert.Equal(1, Preferences.GetInt("FirstOpenGame"));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal("héllo \"quoted\"", Preferences.GetString("SmallIndex"));
        Assert.Equal(7, Preferences.GetInt("missing", 7));
        Assert.Equal(3, Preferences.GetInt("volume", 3)); // a float is not an int
    }

    [Theory]
    [InlineData("{\"version\":1,\"int\":{\"a\":1")]   // torn mid-write
    [InlineData("\0\0\0\0")]                          // zeroed by a crash
    [InlineData("[1,2,3]")]                           // not our format
    [InlineData("{\"int\":{\"a\":\"x\"}}")]           // wrong value type
    public void A_torn_or_corrupt_file_reads_as_empty_with_a_notice_and_is_kept(string content)
    {
        var store = new MemoryFileStore();
        store.WriteRaw(File, content);
        var warnings = new List<string>();
        void Capture(LogLevel l, string m) { if (l == LogLevel.Warning) warnings.Add(m); }
        // Log.Written is a static event, so the handler must come off in the finally block, or it
        // would go on collecting messages from later tests.
        Log.Written += Capture;
        try
        {
            Preferences.Use(store, File);
            Assert.Equal(0, Preferences.GetInt("a"));
        }
        finally { Log.Written -= Capture; }

        Assert.NotNull(Preferences.LoadProblem);
        Assert.Single(warnings);
        Assert.NotNull(Preferences.KeptBadFile);
        Assert.Equal(content, Encoding.UTF8.GetString(store.ReadAllBytes(Preferences.KeptBadFile!)));
        // Once the bad content is kept under another name, saving is allowed again and the new
        // file loads normally.
        Preferences.SetInt("a", 2);
        Assert.True(Preferences.Save());
        Preferences.Use(store, File);
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    [Fact]
    public void A_crash_during_save_leaves_the_previous_file_whole()
    {
        var store = new MemoryFileStore();
        Preferences.Use(store, File);
        Preferences.SetInt("coins", 100);
        Preferences.Save();
        Preferences.SetInt("coins", 250);
        // The save of 250 is cut short and reports failure. The reload then finds 100 and no load
        // problem, so the torn data never took the place of the good file.
        store.TearNextWrite = true;
        Assert.False(Preferences.Save());

        Preferences.Use(store, File);
        Assert.Equal(100, Preferences.GetInt("coins"));
        Assert.Null(Preferences.LoadProblem);
    }

    [Fact]
    public void The_disk_store_writes_through_a_temporary_file_and_leaves_none_behind()
    {
        var dir = Directory.CreateTempSubdirectory("cs-prefs").FullName;
        try
        {
            var path = Path.Combine(dir, "prefs.json");
            Preferences.Use(DiskFileStore.Instance, path);
            Preferences.SetInt("k", 5);
            Assert.True(Preferences.Save());
            // Listing the whole folder, not just checking for prefs.json, is what would reveal a
            // leftover temporary file.
            Assert.Equal(["prefs.json"], Directory.GetFiles(dir).Select(Path.GetFileName));
            Preferences.Use(DiskFileStore.Instance, path);
            Assert.Equal(5, Preferences.GetInt("k"));
        }
        finally
        {
            // Moves the static Preferences off the temporary path before the folder is deleted, so
            // nothing later saves into it.
            Preferences.Use(DiskFileStore.Instance);
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Quitting_saves_what_changed()
    {
        var host = new HeadlessHost();
        var store = new MemoryFileStore();
        Preferences.Use(store, File);
        Preferences.SetInt("Notice", 1);
        // The test makes no Save call of its own, so the file can exist only if quitting wrote it.
        host.Quit();
        Assert.True(store.Exists(File));
    }

    [Theory]
    [InlineData("DB/game.db", true)]
    [InlineData("../escape.txt", false)]
    [InlineData("/etc/passwd", false)]
    public void Data_paths_stay_inside_the_data_folder(string relative, bool allowed)
    {
        Paths.PersistentData = Path.Combine(Path.GetTempPath(), "cs-paths");
        // A rooted path needs refusing as much as one with parent steps, since Path.Combine drops
        // the folder when its second argument is rooted.
        if (allowed) Assert.StartsWith(Paths.PersistentData, Paths.InData(relative));
        else Assert.Throws<ArgumentException>(() => Paths.InData(relative));
    }
}
