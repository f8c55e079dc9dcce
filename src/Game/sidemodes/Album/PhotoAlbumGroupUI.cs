/*
 * Shows one album list item as a day heading or a row of photograph cells, according to the row it
 * is given. The scroll view first asks HeightOf for a size from the data alone, then calls Refresh
 * on the item that will show it. Items are recycled, so Refresh sets visibility for both kinds of
 * row.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>One item of the album list: a day heading, or a row of two photograph cells.</summary>
public sealed class PhotoAlbumGroupUI : LoopScrollListItem
{
    public const float Width = 664.9f;
    public const string EmptyCellName = "Food_None_Item";

    public float Title_Height = 100f;
    public float Item_Height = 444.1f;
    public SceneObject? m_title;
    public SceneObject? m_items;
    public Text? m_titleName;
    public PhotoAlbumItemUI[] m_mainUIItem = [];
    public PhotoAlubmGroup? m_albumGroup;

    /// <summary>
    /// The literals repeat the defaults of Title_Height and Item_Height, so both places must change
    /// together. A null row gets the photograph height.
    /// </summary>
    public static float HeightOf(PhotoAlubmGroup? row) => row?.m_displayType == EPhotoAlubmDisplayType.Title ? 100f : 444.1f;

    public override float GetWidth() => Width;

    public override float GetHeight() => m_albumGroup?.m_displayType == EPhotoAlubmDisplayType.Title ? Title_Height : Item_Height;

    public override void Refresh(object data)
    {
        if (data is not PhotoAlubmGroup row)
        {
            m_albumGroup = null;
            return;
        }
        m_albumGroup = row;
        var title = row.m_displayType == EPhotoAlubmDisplayType.Title;
        m_title?.SetActive(title);
        m_items?.SetActive(!title);
        if (title)
        {
            if (m_titleName != null) m_titleName.Content = row.GetTitle();
            return;
        }
        for (var i = 0; i < m_mainUIItem.Length; i++)
        {
            var cell = m_mainUIItem[i];
            // A day with three photographs gives rows of two and one; the last row's second slot
            // is null and its cell is hidden.
            var entry = i < row.m_alubmDataArr.Length ? row.m_alubmDataArr[i] : null;
            if (entry == null)
            {
                cell.SceneObject.SetActive(false);
                cell.SceneObject.Name = EmptyCellName;
                continue;
            }
            cell.SceneObject.SetActive(true);
            cell.Refresh(entry);
        }
    }
}
