/*
 * Checks how Preferences loads damaged files and what it does when the store refuses a write. Each
 * test puts content in a MemoryFileStore, points the static Preferences at it with Use, and reads
 * values and problem properties back; a second Use on the same path stands for the next start.
 * FaultyFileStore wraps the memory store to make writes fail until Heal is called, while the inner
 * store shows what was really written.
 */
using System.Text;

namespace CaseStudio.Engine.Tests.Services;

/// <summary>A settings file with some bad values: the readable ones stay, the file is copied aside, the player is told.</summary>
[Collection("Engine")]
public class PreferencesDamageTests
{
    const string File = "/data/prefs.json";

    [Theory]
    [InlineData("""{"version":1,"int":{"GoldCount":null,"LevelId":4},"float":{},"string":{}}""", "GoldCount")]
    [InlineData("""{"version":1,"int":{"LevelId":4,"GoldCount":30,"GoldCount":90},"float":{},"string":{}}""", null)]
    [InlineData("""{"version":1,"int":{"GoldCount":"thirty","LevelId":4},"float":{},"string":{}}""", "GoldCount")]
    [InlineData("""{"version":1,"int":{"GoldCount":99999999999,"LevelId":4},"float":{},"string":{}}""", "GoldCount")]
    [InlineData("""{"version":1,"int":{"LevelId":4},"float":{"volume":"NaN"},"string":{"name":7}}""", "volume")]
    public void Bad_values_are_dropped_and_the_rest_kept_with_a_copy_and_a_notice(string content, string? dropped)
    {
        var store = new MemoryFileStore();
        store.WriteRaw(File, content);
        Preferences.Use(store, File);

        Assert.Equal(4, Preferences.GetInt("LevelId"));
        // The duplicate-key case passes null here: its key stays, with one of its values, so there
        // is no missing key to check. In the 99999999999 case the number is dropped because it is
        // beyond the int limit of 2147483647.
        if (dropped != null) Assert.False(Preferences.HasKey(dropped));
        Assert.NotNull(Preferences.LoadProblem);
        Assert.Equal(content, Encoding.UTF8.GetString(store.ReadAllBytes(Preferences.KeptBadFile!)));
        // The repaired store is written back without the bad value, so the next start is clean.
        Assert.True(Preferences.Save());
        Preferences.Use(store, File);
        Assert.Equal(4, Preferences.GetInt("LevelId"));
        Assert.Null(Preferences.LoadProblem);
    }


    /// <summary>
    /// The first of the two values, 30, wins over the later 90. The file also has no version field
    /// and still loads.
    /// </summary>
    [Fact]
    public void A_repeated_key_keeps_its_first_value()
    {
        var store = new MemoryFileStore();
        store.WriteRaw(File, """{"int":{"GoldCount":30,"GoldCount":90}}""");
        Preferences.Use(store, File);
        Assert.Equal(30, Preferences.GetInt("GoldCount"));
    }

    [Theory]
    [InlineData(new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D })] // invalid UTF-8
    [InlineData(new byte[] { 0x7B, 0x22, 0x69, 0x6E, 0x74 })]                 // truncated
    public void An_unreadable_file_that_cannot_be_kept_aside_is_never_written_over(byte[] content)
    {
        var inner = new MemoryFileStore();
        // Written through the inner store, before the faulty wrapper exists, so that the planned
        // fault is left for the attempt to keep a copy.
        inner.WriteAtomic(File, content);
        var store = new FaultyFileStore(inner);
        store.FailAt(1, FileFault.ReadOnly);
        Preferences.Use(store, File);

        Assert.Equal(0, Preferences.GetInt("LevelId"));
        Assert.True(Preferences.WritesHeld);
        Assert.NotNull(Preferences.LoadProblem);
        store.Heal();
        Preferences.SetInt("LevelId", 2);
        // The store works again, but saving stays refused: without a copy aside, a write would
        // destroy the only trace of the player's old values.
        Assert.False(Preferences.Save());
        Assert.Equal(content, inner.ReadAllBytes(File));
    }

    [Theory]
    [InlineData(FileFault.DiskFull, typeof(IOException))]
    [InlineData(FileFault.ReadOnly, typeof(UnauthorizedAccessException))]
    [InlineData(FileFault.WriteFails, typeof(IOException))]
    public void A_failed_save_keeps_the_change_and_the_reason_until_a_later_save_works(FileFault fault, Type error)
    {
        var inner = new MemoryFileStore();
        var store = new FaultyFileStore(inner);
        Preferences.Use(store, File);
        Preferences.SetInt("GoldCount", 30);
        store.FailAt(1, fault);

        Assert.False(Preferences.Save());
        // IsType wants the exact exception class, so a subclass of IOException would not pass.
        Assert.IsType(error, Preferences.LastSaveError);
        Assert.False(inner.Exists(File));
        store.Heal();
        // No value is set again before this save, so its success shows that the failed one left
        // the change pending.
        Assert.True(Preferences.Save());
        Assert.Null(Preferences.LastSaveError);
        // Loading from the inner store proves that the value reached the file and not just memory.
        Preferences.Use(inner, File);
        Assert.Equal(30, Preferences.GetInt("GoldCount"));
    }
}
