/*
 * Files four photographs, opens the album pop-up over a built scene and reads the outcome from the
 * live row and cell objects. The day setting and the photograph store are shared state, so the
 * filing has to come before the pop-up is created. The test ends by closing the pop-up and
 * checking that its cells go with it.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class AlbumPopupTests : RulesTest
{
    /// <summary>
    /// ShowDay is set first because Add is handed only the picture and the VIP mark; the entry
    /// takes its day from that setting.
    /// </summary>
    static void File(int day, Color colour)
    {
        GameSettingPrefs.ShowDay = day;
        var photo = new Texture(512, 512);
        photo.Fill(colour);
        PhotoAlbumEntries.Add(photo, vip: day == 5);
    }

    [Fact]
    public void The_album_shows_each_day_under_its_heading_with_its_photographs_loaded()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        File(4, Color.Red);
        File(4, Color.Green);
        File(4, Color.Blue);
        File(5, Color.Blue * 0.5f);
        var popup = PhotoAlbumPopup.Creat()!;
        Host.Seconds(1.5f);

        // Rows without a group are left out, and sorting by Y from the top gives reading order.
        // Three photographs of day 4 and one of day 5 make five rows: heading, pair, single,
        // heading, single.
        var rows = Runtime.FindObjectsOfType<PhotoAlbumGroupUI>().Where(r => r.m_albumGroup != null)
            .OrderByDescending(r => r.RectTransform!.AnchoredPosition.Y).ToList();
        Assert.Equal(5, rows.Count);
        Assert.Equal("Day 4", rows[0].m_titleName!.Content);
        Assert.True(rows[0].m_title!.ActiveSelf);
        Assert.False(rows[0].m_items!.ActiveSelf);
        Assert.Equal(100f, rows[0].RectTransform!.Rect.Height, 1);
        Assert.Equal(444.1f, rows[1].RectTransform!.Rect.Height, 1);
        var last = rows[2].m_mainUIItem;
        Assert.True(last[0].SceneObject.ActiveSelf);
        Assert.False(last[1].SceneObject.ActiveSelf);
        Assert.Equal(PhotoAlbumGroupUI.EmptyCellName, last[1].SceneObject.Name);
        Assert.Equal("Day 5", rows[3].m_titleName!.Content);
        var vipCell = rows[4].m_mainUIItem[0];
        Assert.True(vipCell.m_vip!.ActiveSelf);
        Assert.Equal(0.5f, vipCell.m_icon!.Texture!.GetPixel(3, 3).B, 1);
        Assert.Equal(1f, vipCell.m_icon.Color.A, 2);
        Assert.Equal(PhotoBgSkinPool.BgPath(1), vipCell.m_photoBg!.Sprite!.Name);

        // Back is pressed straight after the tap, so a second request to close must do no harm.
        PopupScene.Tap(Host, popup.m_closePopup);
        BackButtonControl.Instance!.Press();
        Host.Seconds(1f);
        Assert.False(popup.Exists());
        Assert.Empty(Runtime.FindObjectsOfType<PhotoAlbumItemUI>());
    }
}
