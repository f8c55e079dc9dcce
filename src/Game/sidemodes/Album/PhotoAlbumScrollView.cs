using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The album's recycling list: headings and rows of photographs, each item sized by its row.</summary>
public sealed class PhotoAlbumScrollView : LoopScrollListControl
{
    public override void OnListRefresh() { }

    public override void OnRebuildContent() { }

    public override void OnItemRender(SceneObject item, object data, bool isFresh)
    {
        if (!isFresh || item.GetComponent<PhotoAlbumGroupUI>() is not { } row) return;
        row.Refresh(data);
        row.ReSetSize();
    }

    public override Vector2 OnGetScrollListItemSize(object data) =>
        new(PhotoAlbumGroupUI.Width, PhotoAlbumGroupUI.HeightOf(data as PhotoAlubmGroup));
}
