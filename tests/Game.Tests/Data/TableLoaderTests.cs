/*
 * Checks how GameGLDBase turns table text into rows and cells, finds sections and limits in them,
 * and reports bad cells as GldError. Most tests pass text straight to InitGLD through Table, so no
 * file is involved. Rows and columns count from zero in the calls and in the error's properties,
 * but from one in its messages. The last two tests write table files through _env and go through
 * DecorateGLDData and GameGldInit, to cover what is kept after a failed load and what start-up
 * reports.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class TableLoaderTests : IDisposable
{
    readonly DataTestEnvironment _env = new(ownAssets: true);

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// "GLD/Test" is only the name that errors carry, as the text is handed over directly.
    /// </summary>
    static GameGLDBase Table(string text)
    {
        var t = new GameGLDBase();
        t.InitGLD("GLD/Test", text);
        return t;
    }

    [Theory]
    [InlineData("a,b,c", new[] { "a", "b", "c" })]
    [InlineData("\"x, y\",2", new[] { "x, y", "2" })]
    [InlineData("\"say \"\"hi\"\"\",", new[] { "say \"hi\"", "" })]
    [InlineData("\"two\nlines\",z", new[] { "two\nlines", "z" })]
    [InlineData(",,", new[] { "", "", "" })]
    public void Cells_may_be_quoted_hold_commas_line_breaks_and_doubled_quotes_and_be_empty(string line, string[] cells)
    {
        // The tested line sits between two others, so a quoted line break that wrongly started a
        // new row would move "last" from row 2 and raise the count above 3.
        var t = Table("Title,1\r\n" + line + "\r\nlast");

        Assert.Equal(cells, t.row(1));
        Assert.Equal("last", t.cell(2, 0));
        Assert.Equal(3, t.RowCount);
    }

    [Fact]
    public void A_blank_line_is_a_row_of_one_empty_cell_so_rows_keep_their_numbers()
    {
        // The blank line counts as row 1, but the line break at the end does not open a fourth
        // row.
        var t = Table("a\n\nb\n");

        Assert.Equal(3, t.RowCount);
        Assert.Equal([""], t.row(1));
        Assert.Equal(2, t.GetStartIndexByName("b"));
    }

    /// <summary>
    /// Neither case nor spaces are forgiven: " Day" does not match the cell " Day " either. Of the
    /// two Day rows the first wins, and an empty title finds nothing.
    /// </summary>
    [Theory]
    [InlineData("Day", 1)]
    [InlineData(" Day", -1)]
    [InlineData("day", -1)]
    [InlineData("", -1)]
    public void A_section_is_the_first_row_whose_first_cell_is_exactly_its_title(string title, int row)
    {
        var t = Table("x\nDay,1\nDay,2\n Day ,3");

        Assert.Equal(row, t.GetStartIndexByName(title));
    }

    /// <summary>
    /// A cell that merely ends in a plus also closes the section, as "10+" does at row 2, and the
    /// start row itself may be the end. A start beyond the table, 5 with only two rows, gives 0.
    /// </summary>
    [Theory]
    [InlineData("T\n1\n2\n+\n3", 0, 3)]
    [InlineData("T\n1\n2\n\n3", 0, 2)]
    [InlineData("T\n1\n10+\n3", 0, 2)]
    [InlineData("T+\n1", 0, 0)]
    [InlineData("T\n1", 5, 0)]
    public void The_end_row_is_the_plus_row_or_the_last_row_before_an_empty_cell(string text, int start, int end)
    {
        Assert.Equal(end, Table(text).GetEndIndex(start, 0));
    }

    [Theory]
    [InlineData(7, 4)]
    [InlineData(0, 3)]
    [InlineData(10, 5)]
    public void The_last_row_within_a_limit_reads_plus_cells_as_numbers(int limit, int row)
    {
        // Rows 3 to 5 hold 1, 5 and 10+. A limit of 7 stops at the 5 in row 4, and a limit below
        // the first value still gives the start row.
        var t = Table("a\nb\nc\n1\n5\n10+");

        Assert.Equal(row, t.GetMaxIndexBetweenStartAndEnd(3, 5, 0, limit));
    }

    [Theory]
    [InlineData("a,1;b,2", "a=1 b=2")]
    [InlineData("a,1;;b,2;", "a=1 b=2")]
    [InlineData("", "")]
    public void A_key_list_reads_pairs_and_skips_empty_parts(string cell, string expected)
    {
        var map = Table("x").ParseStringToDic(cell);

        Assert.Equal(expected, string.Join(" ", map.Select(p => $"{p.Key}={p.Value}")));
    }

    [Theory]
    [InlineData("a")]
    [InlineData("a,x")]
    [InlineData("a,1;a,2")]
    public void A_key_list_without_a_count_with_a_bad_count_or_a_repeated_key_is_a_table_error(string cell)
    {
        Assert.Throws<GldError>(() => Table("x").ParseStringToDic(cell));
    }

    /// <summary>
    /// In the second case the row holds one cell, so asking for column index 1 is reported as
    /// column 2 of a line with 1 cell.
    /// </summary>
    [Theory]
    [InlineData("Title,1\nabc,def", 1, 1, "'def' is not a whole number")]
    [InlineData("Title,1\nabc", 1, 1, "the line has 1 cells but column 2 is needed")]
    public void A_bad_cell_names_the_table_row_and_column(string text, int row, int column, string problem)
    {
        var t = Table(text);

        var e = Assert.Throws<GldError>(() => t.IntPlus(row, column));

        Assert.Equal(("GLD/Test", row, column), (e.Table, e.Row, e.Column));
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        Assert.Contains($"line {row + 1}, column {column + 1}", e.Message, StringComparison.Ordinal);
        Assert.Contains($"line {row + 1}, column {column + 1}", e.PlainText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_misplaced_quote_and_a_missing_file_are_table_errors_that_name_the_table()
    {
        // A quote may open a cell but not appear in the middle of an unquoted one, so row 1 is
        // refused while the text is being split.
        var quote = Assert.Throws<GldError>(() => Table("a,b\nc,d\"e\"f\n"));
        Assert.Equal(1, quote.Row);

        var missing = Assert.Throws<GldError>(() => new GameGLDBase().InitGLD("GLD/NoSuchTable", null));
        Assert.Equal("GLD/NoSuchTable", missing.Table);
    }

    [Fact]
    public void Lenient_cells_read_as_zero_and_strict_ones_accept_a_plus()
    {
        var t = Table("x, 12 ,abc,,10+,30%");

        // Int trims spaces and turns text or an empty cell into 0, where IntPlus throws on text.
        // Float drops the percent sign without dividing, so 30% is 30.
        Assert.Equal((12, 0, 0), (t.Int(0, 1), t.Int(0, 2), t.Int(0, 3)));
        Assert.Equal(10, t.IntPlus(0, 4));
        Assert.Equal(30f, t.Float(0, 5));
        Assert.Equal(0f, t.Float(0, 3));
    }

    [Fact]
    public void A_reader_whose_table_is_broken_is_not_kept_half_read()
    {
        _env.WriteTable("Decorations", "Nothing here");

        Assert.Throws<GldError>(() => DecorateGLDData.GetInstance());
        _env.WriteTable("Decorations", "Level,10,20,30,1\n1,100,100,100,2\n+");
        // Forget the cached text only: an engine reset would forget the reader as well.
        EngineObject.DestroyImmediate(Resources.Load<TextAsset>(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_Decoration)));
        Resources.UnloadUnusedAssets();

        // Getting level 1 from the second text proves that the failed first load left no instance
        // behind for GetInstance to return.
        Assert.Equal(2, DecorateGLDData.GetInstance().GetDate(1)!.UnlockDay);
    }

    [Fact]
    public void Start_up_loads_the_vip_table_once_and_reports_broken_tables_in_plain_words()
    {
        _env.WriteTable("VipCustom", "VIP Frequency,4\nWhen The First VIP Appear,3,2\nVIP Coin Multiplier,2\nDay\n1,100\n\nVIP Customer Texts,k1\n,k2\n,k3");
        var host = new Engine.SceneObject("tables");

        host.AddComponent<GameGldInit>();
        var first = GameGldInit.VipGldData;
        // A second component must find the table already loaded. Assert.Same compares references,
        // so a reload with equal contents would fail.
        new Engine.SceneObject("again").AddComponent<GameGldInit>();

        Assert.Same(first, GameGldInit.VipGldData);
        Assert.Equal((4, 3, 2, 2), (first!.VipCustomData.VipInterval, first.VipCustomData.FirstAppearDay, first.VipCustomData.FirstAppearCase, first.VipCustomData.Magnification));
        // The texts run on through the rows below their title, whose first cell is empty.
        Assert.Equal(["k1", "k2", "k3"], first.VipCustomData.VipSpeek);
        Assert.Contains(DataNotices.Pending, n => n.Contains("\"GLD/Vardlo-StencilGif\"", StringComparison.Ordinal) && n.Contains("missing", StringComparison.Ordinal));
    }
}
