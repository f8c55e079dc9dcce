/*
 * Fixes the JSON form of the save record through SaveJson alone, with no database or game
 * environment. The empty object stands for a record never saved, a full text comparison covers
 * writing, and a text with gaps and strangers covers reading. Because the written text is compared
 * as a whole, a renamed, moved or added field fails here.
 */
namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class SaveRecordJsonTests
{
    [Fact]
    public void An_empty_stored_record_reads_as_seven_empty_lists_id_zero_and_the_default_date()
    {
        var record = SaveJson.Read<GameSaveData>("{}");

        Assert.All(new System.Collections.ICollection[] { record.m_photoDatas, record.SkipInfos, record.SignInFos, record.ThreeDaySignInFos, record.SevenDaySignInFos, record.CleanDatas, record.HadCleanDatas }, Assert.Empty);
        Assert.Equal(0u, record.m_recordID);
        Assert.False(record.m_rateusDay1 || record.m_rateusDay2 || record.m_rateusDay3);
        Assert.Equal(default, record.m_enterGameDateTime);
    }

    [Fact]
    public void A_record_is_written_with_its_fields_in_order_enums_as_numbers_and_invariant_dates()
    {
        // The 750 milliseconds are there to be lost: the text keeps whole seconds, so the date
        // read back below ends at 21:05:09.
        var record = new GameSaveData
        {
            m_recordID = 2,
            m_enterGameDateTime = new DateTime(2026, 7, 4, 21, 5, 9, 750),
        };
        record.m_photoDatas.Add(new PhotoAlubmData { m_id = 2, m_day = 12, m_skinId = 3, m_Auction = true });
        record.SevenDaySignInFos.Add(new SignInFo(new DateTime(2026, 1, 2, 3, 4, 5), true));
        // Enums are stored by number, ChargingPort as 1 and Stencil as 3, so renumbering them
        // would change the meaning of saved records.
        record.CleanDatas.Add(new CleanData { Mode = CleanMode.ChargingPort, OriginType = PrepareType.Stencil, DayIndex = 4, TextureData = new DirtyPhoneTextureData { BloomingPath = "StencilCleanPath4_1" } });

        var json = SaveJson.Write(record);

        // Dates are month first: 07/04/2026 is the fourth of July. Unset objects are written as
        // null instead of being left out.
        Assert.Equal(
            "{\"m_photoDatas\":[{\"m_id\":2,\"m_day\":12,\"m_isVip\":false,\"m_skinId\":3,\"m_isBoss\":false,\"m_Auction\":true}],"
            + "\"m_recordID\":2,\"m_enterGameDateTime\":\"07/04/2026 21:05:09\",\"m_rateusDay1\":false,\"m_rateusDay2\":false,\"m_rateusDay3\":false,"
            + "\"SkipInfos\":[],\"SignInFos\":[],\"ThreeDaySignInFos\":[],"
            + "\"SevenDaySignInFos\":[{\"DateTime\":\"01/02/2026 03:04:05\",\"HasSigned\":true}],"
            + "\"CleanDatas\":[{\"Mode\":1,\"OriginType\":3,\"PhoneIndex\":0,\"PlayerIndex\":0,\"DayIndex\":4,\"IsVip\":false,\"SmallIndex\":0,"
            + "\"TextureData\":{\"BloomingPath\":\"StencilCleanPath4_1\",\"BlendPath\":null,\"ErasePath\":null},"
            + "\"AcrylicData\":null,\"DecorationData\":null,\"StickersData\":null,\"ChainData\":null}],\"HadCleanDatas\":[],\"m_bookedOrder\":\"\"}",
            json);
        var back = SaveJson.Read<GameSaveData>(json);
        Assert.Equal(new DateTime(2026, 7, 4, 21, 5, 9), back.m_enterGameDateTime);
        Assert.Equal(PrepareType.Stencil, back.CleanDatas[0].OriginType);
    }

    [Fact]
    public void Reading_accepts_unknown_members_the_unfilled_records_and_null_lists()
    {
        // Three oddities in one text: a member the record does not know, a null where a list
        // belongs, and nested records with no members filled.
        var json = "{\"m_recordID\":5,\"future\":{\"x\":1},\"SkipInfos\":null,"
            + "\"CleanDatas\":[{\"DecorationData\":{\"DecorationScale\":{\"x\":1,\"y\":2,\"z\":3}},\"StickersData\":{},\"ChainData\":{}}]}";

        // The record is checked after Repaired, where the null SkipInfos has to be an empty list
        // that callers can count and loop over.
        var record = SaveJson.Read<GameSaveData>(json).Repaired();

        Assert.Equal(5u, record.m_recordID);
        Assert.Empty(record.SkipInfos);
        Assert.Equal(2f, record.CleanDatas[0].DecorationData!.DecorationScale!.y);
    }
}
