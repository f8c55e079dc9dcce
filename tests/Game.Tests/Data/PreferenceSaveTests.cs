/*
 * Tests the small records kept as JSON in the preferences: skins, keychains, offer prices and the
 * short timed event. Each record is reached through its GetInstance, which reads or creates the
 * stored text, so a test stores its starting text before that first call. Most checks compare the
 * exact JSON, which makes field names and their order part of what is tested.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class PreferenceSaveTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_fresh_install_owns_skin_one_of_each_kind_and_selects_it()
    {
        // Merely getting the instance writes the starting record; nothing else is called before
        // the stored text is read.
        var skins = SkinSaveData.GetInstance();

        Assert.Equal("{\"Glue\":[1],\"Table\":[1],\"Dryer\":[1]}", Preferences.GetString(SkinSaveData.SKINSAVEKEY));
        Assert.All(Enum.GetValues<SkinType>(), t => Assert.Equal(1, skins.GetSkinSelection(t)));
    }

    [Fact]
    public void Gaining_an_owned_skin_changes_nothing_and_a_new_one_is_saved_in_order()
    {
        var skins = SkinSaveData.GetInstance();
        skins.GainNewSkin(SkinType.Table, 1);
        skins.GainNewSkin(SkinType.Table, 5);
        skins.GainNewSkin(SkinType.Table, 3);

        // Skins keep the order in which they were gained, so 5 stands before 3, and gaining skin 1
        // again adds nothing.
        Assert.Equal("{\"Glue\":[1],\"Table\":[1,5,3],\"Dryer\":[1]}", Preferences.GetString(SkinSaveData.SKINSAVEKEY));
    }

    [Fact]
    public void Keys_stop_at_three_and_a_keychain_gained_twice_is_listed_twice()
    {
        var keychains = KeychainSaveData.GetInstance();
        // Four gains leave the count at 3, the number at which the chest can be opened. Keychains
        // have no check for repeats, unlike skins.
        for (var i = 0; i < 4; i++) keychains.GainKey();
        keychains.GainNewKeychain("Bear");
        keychains.GainNewKeychain("Bear");

        Assert.Equal("{\"CurKeyCount\":3,\"CurKeychainData\":[\"Bear\",\"Bear\"]}", Preferences.GetString(KeychainSaveData.SAVEKEY));
        Assert.True(keychains.KeychainSaveStruct.CanOpenChest);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(100, 200)]
    [InlineData(200, 400)]
    [InlineData(400, 600)]
    public void Each_skin_offer_costs_more_than_the_last_one_paid(int paid, int next)
    {
        var prices = PopSkinSaveData.GetInstance();
        // A paid price of 0 stands for no purchase yet, so nothing is stored and the first price
        // of 100 applies. Prices are kept per kind: paying for a table leaves glue at 100.
        if (paid > 0) prices.SetPopSkinData(SkinType.Table, paid);

        Assert.Equal(next, prices.GetPopSkinData(SkinType.Table));
        Assert.Equal(100, prices.GetPopSkinData(SkinType.Glue));
    }

    [Fact]
    public void Records_survive_a_restart_through_the_preference_file()
    {
        ShortTimedSaveData.GetInstance().UnlockNextReward();
        ShortTimedSaveData.GetInstance().SetMissionID(4);
        // The restart drops what is in memory, so the records must be written to the file first.
        Preferences.Save();

        _env.Restart();

        Assert.Equal("{\"CompleteTimes\":1,\"IsReady\":false,\"MissionID\":4}", Preferences.GetString(ShortTimedSaveData.SAVEKEY));
        Assert.Equal(4, ShortTimedSaveData.GetInstance().shortTimeSaveStruct.MissionID);
    }

    [Fact]
    public void A_stored_record_that_cannot_be_read_is_kept_under_a_backup_key_and_starts_over_with_a_notice()
    {
        // The JSON breaks off after the colon, so parsing fails and the recovery path runs.
        Preferences.SetString(KeychainSaveData.SAVEKEY, "{\"CurKeyCount\":");

        var keychains = KeychainSaveData.GetInstance();

        Assert.Equal(0, keychains.KeychainSaveStruct.CurKeyCount);
        Assert.Equal("{\"CurKeyCount\":0,\"CurKeychainData\":[]}", Preferences.GetString(KeychainSaveData.SAVEKEY));
        Assert.NotEmpty(DataNotices.Pending);
        // The backup key is matched by its prefix because its ending is not fixed; the unreadable
        // text must be under it unchanged.
        var backupKey = Assert.Single(Keys(), k => k.StartsWith(KeychainSaveData.SAVEKEY + ".unreadable-", StringComparison.Ordinal));
        Assert.Equal("{\"CurKeyCount\":", Preferences.GetString(backupKey));
    }

    static IEnumerable<string> Keys()
    {
        // The keys are read from the file itself, so pending values are saved first.
        Preferences.Save();
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Preferences.FilePath))!;
        return root["string"]!.AsObject().Select(p => p.Key).ToList();
    }

    [Fact]
    public void A_stored_skin_record_lacking_a_kind_owns_its_first_skin()
    {
        Preferences.SetString(SkinSaveData.SKINSAVEKEY, "{\"Glue\":[1,2]}");

        var skins = SkinSaveData.GetInstance();

        Assert.Equal([1, 2], skins.GetUnlockSkin(SkinType.Glue));
        // The missing kind gets skin 1, while the stored list for glue stays as it was.
        Assert.Equal([1], skins.GetUnlockSkin(SkinType.Dryer));
    }
}
