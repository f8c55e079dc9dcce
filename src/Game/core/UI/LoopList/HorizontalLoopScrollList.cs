using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Keeps the item template and settings of a horizontal list and makes its recycling list once, on first request.</summary>
public class HorizontalLoopScrollList
{
    public SceneObject? itemPrefab;
    public HorizontalListSettings layout = new();
    RecyclingScrollList? _list;

    public void SetData(SceneObject? item, HorizontalListSettings settings)
    {
        itemPrefab = item;
        layout = settings;
    }

    public RecyclingScrollList GetList(ScrollView rect) => _list ??= RecyclingScrollList.Create(rect, itemPrefab!, EScrollListType.Horizontal, layout);
}
