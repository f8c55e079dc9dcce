using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Keeps the item template and settings of a grid and makes its recycling list once, on first request.</summary>
public class GridLoopScrollList
{
    public SceneObject? itemPrefab;
    public GridListSettings layout = new();
    RecyclingScrollList? _list;

    public void SetData(SceneObject? item, GridListSettings settings)
    {
        itemPrefab = item;
        layout = settings;
    }

    public RecyclingScrollList GetList(ScrollView rect) => _list ??= RecyclingScrollList.Create(rect, itemPrefab!, EScrollListType.Grid, layout);
}
