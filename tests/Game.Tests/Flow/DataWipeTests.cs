/*
 * Runs the debug pop-up's data wipe from the button press to the restarted game. It first fills
 * the save with values a new install would not have and plants files in the wiped folders,
 * elsewhere in the data folder and next to it. After confirming, it follows the restart into play
 * and checks both memory and disk.
 */
using CaseStudio.Engine;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class DataWipeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wipe_asks_then_leaves_a_fresh_install_and_touches_nothing_else(bool launchedWithoutAdverts)
    {
        using var data = new OwnDataFolder();
        // This file is a sibling of the data folder, so it shows whether the wipe reaches too far.
        // The finally block deletes it by its own path.
        var outside = Path.Combine(Path.GetDirectoryName(Paths.PersistentData)!, Path.GetFileName(Paths.PersistentData) + "-beside.txt");
        File.WriteAllText(outside, "not the game's");
        try
        {
            using var game = new GameHost(day: 6);
            if (launchedWithoutAdverts) PlatformServices.SwitchOffAdverts();
            Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { godMode = true })));
            game.Boot(MLStringDefine.PhoneScene);
            game.Host.Frame();
            GameSettingPrefs.CoinCount = 900;
            GameDBManager.Instance!.normalData!.VipSkipInfos.Add(new VipSkipInfo { Day = 6, SmallIndex = 1, Skip = true });
            // The old state has to be on disk before the wipe, or an empty record afterwards would
            // prove nothing.
            Assert.True(GameDBManager.Instance.CommitDurably());
            // It lies inside the data folder but in none of the wiped folders, so it must survive.
            var stranger = Paths.InData("notes.txt");
            File.WriteAllText(stranger, "mine");
            foreach (var folder in DebugPopUp.WipedFolders)
            {
                Directory.CreateDirectory(Paths.InData(folder));
                File.WriteAllText(Paths.InData(Path.Combine(folder, "x.bin")), "saved");
            }
            Runtime.FindObjectOfType<GameStartUp>()!.ShowDebug();
            game.Host.Frame();
            var popUp = Runtime.FindObjectOfType<DebugPopUp>()!;

            // The click only raises the question: the coins are still 900 until Wipe is pressed on
            // the card.
            popUp.ClearData!.OnClick.Invoke();
            Assert.Equal(900, GameSettingPrefs.CoinCount);
            Assert.Equal("Wipe all saved data?", QLPStandIn.Card?.Title);
            Assert.True(QLPStandIn.Card!.Press("Wipe"));

            Assert.Equal(MLStringDefine.InitScene, game.ActiveScene);
            // Still in god mode, the new start opens the cheat pop-up again first.
            Assert.True(game.Until(() => Runtime.FindObjectOfType<DebugPopUp>() is { } again && again != popUp, 15f));
            Runtime.FindObjectOfType<DebugPopUp>()!.Close();
            Assert.True(game.Until(() => game.ActiveScene == MLStringDefine.PhoneScene, 20f));
            game.Seconds(2f);
            Assert.Equal((1, 1, 0), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount));
            Assert.Empty(GameDBManager.Instance!.normalData!.VipSkipInfos);
            Assert.False(popUp.Exists());
            foreach (var folder in DebugPopUp.WipedFolders) Assert.False(Directory.Exists(Paths.InData(folder)));
            Assert.Equal("mine", File.ReadAllText(stranger));
            Assert.Equal("not the game's", File.ReadAllText(outside));
            // The advert setting made at launch must come through the wipe unchanged, whichever
            // way it was.
            Assert.Equal(launchedWithoutAdverts, QLPStandIn.NoAds);

            // The new run's record is on disk; the old one was not written back over it.
            GameDBManager.Instance.RealSaveDB();
            // A second GameDB loads the record from storage, so the check does not rest on what
            // the running game holds in memory.
            var fresh = new GameDB();
            fresh.InitDB();
            Assert.Empty(fresh.LoadState<GameSaveData>()!.SkipInfos);
            fresh.Terminate();
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
