/*
 * Checks the album's rules without its pop-up: how photographs are numbered, named and stored, how
 * they are grouped into rows, and how pictures and backgrounds are loaded. Entries are made
 * through PhotoAlbumEntries.Add, which draws on shared settings for the day and the table skin and
 * puts the entry in the game database. Loading hands its result to a callback, so those tests
 * collect the calls in a list and run frames until the picture arrives.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the settings, the database and the host are shared.
/// </summary>
[Collection("Game")]
public sealed class AlbumRuleTests : RulesTest
{
    static Texture Photo(Color colour)
    {
        var t = new Texture(512, 512);
        t.Fill(colour);
        return t;
    }

    static PhotoAlubmData File(int day, bool vip = false)
    {
        GameSettingPrefs.ShowDay = day;
        return PhotoAlbumEntries.Add(Photo(Color.Red), vip);
    }

    [Fact]
    public void Photographs_are_numbered_from_one_and_written_under_their_day_and_number()
    {
        SkinSaveData.GetInstance().SetSkinSelection(SkinType.Table, 7);
        var first = File(4, vip: true);
        var second = File(12);

        Assert.Equal((1u, "4_1"), (first.m_id, first.GetFileName()));
        Assert.Equal((2u, "12_2"), (second.m_id, second.GetFileName()));
        Assert.True(first.m_isVip);
        Assert.Equal(7, first.m_skinId);
        Assert.True(System.IO.File.Exists(Path.Combine(Env.DataFolder, "VARDLE", "12_2.png")));
        Assert.Equal([first, second], GameDBManager.Instance!.normalData!.PhotoAlubmDatas);
    }

    [Fact]
    public void Rows_group_each_day_under_its_heading_in_pairs_at_the_place_of_its_first_photograph()
    {
        // The entries get numbers 1 to 4. Number 4 belongs to day 4, so it joins that day's group
        // ahead of day 5 although it was filed later, and the odd one out is paired with an empty
        // place, shown as a dash.
        var entries = new[] { File(4), File(4), File(5), File(4) };
        var rows = PhotoAlbumRows.Build(GameDBManager.Instance!.normalData!.PhotoAlubmDatas);

        string Show(PhotoAlubmGroup r) => r.m_displayType == EPhotoAlubmDisplayType.Title
            ? "day " + r.m_title
            : string.Join("+", r.m_alubmDataArr.Select(e => e?.m_id.ToString() ?? "-"));
        Assert.Equal(["day 4", "1+2", "4+-", "day 5", "3+-"], rows.Select(Show));
        Assert.Equal(4, entries.Length);
        Assert.Empty(PhotoAlbumRows.Build([]));
    }

    [Fact]
    public void A_filed_photograph_loads_back_from_its_file()
    {
        var entry = File(3);
        // Going through JSON gives an entry that holds no texture yet, so GetTexture has to read
        // the file. It first calls back at once with null, then again when the picture is in.
        var reloaded = SaveJson.Read<PhotoAlubmData>(SaveJson.Write(entry));
        var seen = new List<Texture?>();
        reloaded.GetTexture(seen.Add);
        Assert.Equal([null], seen);
        // The file is read off the main thread, in real time: frames go on until it is in.
        var until = DateTime.UtcNow.AddSeconds(30);
        // Simulated seconds would not do here, as the read takes real time. The deadline keeps a
        // failed load from looping for ever; the count check after the loop then fails.
        while (seen.Count < 2 && DateTime.UtcNow < until)
        {
            Host.Frame();
            Thread.Sleep(2);
        }
        Assert.Equal(2, seen.Count);
        Assert.Equal((512, 512), (seen[1]!.Width, seen[1]!.Height));
        Assert.Equal(Color.Red, seen[1]!.GetPixel(10, 10));

        // Once loaded, the same texture comes back within the call, with no frame in between and
        // no null first.
        reloaded.GetTexture(seen.Add);
        Assert.Same(seen[1], seen[2]);
        reloaded.UnloadTexture();
    }

    [Fact]
    public void A_missing_photograph_leaves_the_picture_empty()
    {
        var entry = new PhotoAlubmData { m_day = 2, m_id = 77 };
        var seen = new List<Texture?>();
        entry.GetTexture(seen.Add);
        // With no file for number 77, the first null remains the only call, even after a second of
        // frames.
        Host.Seconds(1f);
        Assert.Equal([null], seen);
    }

    /// <summary>
    /// The skin number is padded to three digits, and longer numbers stay whole: 7 becomes 007 and
    /// 1234 stays 1234.
    /// </summary>
    [Theory]
    [InlineData(7, "UI/skins/table_007")]
    [InlineData(12, "UI/skins/table_012")]
    [InlineData(1234, "UI/skins/table_1234")]
    public void Backgrounds_are_the_table_skins_pictures(int skin, string path) => Assert.Equal(path, PhotoBgSkinPool.BgPath(skin));

    [Fact]
    public void Backgrounds_are_loaded_once_and_a_missing_one_is_remembered_as_none()
    {
        var builds = 0;
        // The counter goes up when the sprite is built, so two loads with one build show that the
        // pool kept the first result.
        Resources.Register("UI/skins/table_003", () => { builds++; return Sprite.Create(new Texture(4, 4)); });
        var pool = PhotoBgSkinPool.Instance!;
        Assert.Same(pool.LoadBgSprite(3), pool.LoadBgSprite(3));
        Assert.Equal(1, builds);
        Assert.Null(pool.LoadBgSprite(999));
        Assert.Same(pool.LoadBgSprite(3), new PhotoAlubmData { m_skinId = 3 }.GetBg());
    }
}
