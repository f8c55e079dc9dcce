/*
 * Feeds small CSV texts, and one damaged copy of the shipped assets, to the table reader and
 * checks the values it reads and the warnings it raises. The in-memory tests go through Table,
 * which parses one text and leaves its warnings in the static TableWarnings.All. The on-screen
 * test edits a real table file instead and relaunches a whole game on it.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Acceptance;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// A design-table cell that is not of its column's type is always reported with its file, line,
/// column (counted as a person counts them) and value; a strict one is an error shown on screen.
/// </summary>
[Collection("Game")]
public sealed class TableCellTests
{
    static GameGLDBase Table(string text)
    {
        // The warning list is static, so without this reset Assert.Single and Assert.Empty would
        // also count warnings from earlier tables.
        TableWarnings.ResetStatics();
        var t = new GameGLDBase();
        t.InitGLD("GLD/Test", text);
        return t;
    }

    [Theory]
    [InlineData("three")]
    [InlineData("3O0")]
    [InlineData("1e3")]
    public void A_lenient_number_cell_that_is_not_a_number_reads_as_zero_with_a_warning_naming_the_cell(string value)
    {
        var t = Table($"Name,Price\nGlue,100\nTable,{value}");

        Assert.Equal(0, t.Int(2, 1));
        var warning = Assert.Single(TableWarnings.All);
        Assert.Contains("GLD/Test", warning.Message, StringComparison.Ordinal);
        Assert.Contains("line 3, column 2", warning.Message, StringComparison.Ordinal);
        Assert.Contains($"'{value}'", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_number_cell_and_an_empty_cell_read_without_a_warning()
    {
        var t = Table("Name,Price\nGlue, 100 \nTable,");

        // The spaces around 100 are accepted, and the empty Price cell reads as 0 just as a bad
        // one does, but without a warning.
        Assert.Equal((100, 0), (t.Int(1, 1), t.Int(2, 1)));
        Assert.Empty(TableWarnings.All);
    }

    [Fact]
    public void A_row_shifted_by_an_extra_comma_is_warned_of_by_its_line()
    {
        // The header has two columns, so 150 lands in a third. The empty cell before it raises
        // nothing, and no cell is read here: the warning comes from loading alone.
        Table("Name,Price\nGlue,100\nTable,,150");

        var warning = Assert.Single(TableWarnings.All);
        Assert.Contains("line 3, column 3", warning.Message, StringComparison.Ordinal);
        Assert.Contains("extra comma", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_with_a_missing_column_is_shown_on_screen_in_plain_words_and_the_game_plays_on()
    {
        var assets = Path.Combine(Path.GetTempPath(), "casestudio-assets-" + Guid.NewGuid().ToString("N"));
        Copy(Data.DataTestEnvironment.ShippedAssets, assets);
        try
        {
            var skins = Path.Combine(assets, "GLD", "SkinData.csv");
            // Dropping the second comma too joins the next cell to the name, so the rest of the
            // row moves two columns left.
            File.WriteAllText(skins, File.ReadAllText(skins).Replace("Table_003,Common,", "Table_003", StringComparison.Ordinal));
            using var game = new PlayedGame { AssetsFolder = assets };
            // The initializer sets AssetsFolder only after the constructor has run, so the game is
            // started again to load the damaged copy.
            game.Relaunch();
            game.Player.PlayUntil(() => NoticeBoard.Instance?.Showing != null);

            var shown = NoticeBoard.Instance!.Showing!;
            Assert.Contains("\"GLD/SkinData\"", shown, StringComparison.Ordinal);
            Assert.Contains("line 22, column 2", shown, StringComparison.Ordinal);
            game.PlayToNextOrder();
            Assert.Equal((1, 2), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    static void Copy(string from, string to)
    {
        // File.Copy does not create folders, so the whole directory tree is made before the first
        // file is copied.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to, StringComparison.Ordinal));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
