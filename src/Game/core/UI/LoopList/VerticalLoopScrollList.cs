using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Keeps the item template and settings of a vertical list and makes its recycling list once, on first request.</summary>
public class VerticalLoopScrollList
{
    public SceneObject? itemPrefab;
    public VerticalListSettings layout = new();
    RecyclingScrollList? _list;

    public void SetData(SceneObject? item, VerticalListSettings settings)
    {
        itemPrefab = item;
        layout = settings;
    }

    public RecyclingScrollList GetList(ScrollView rect) => _list ??= RecyclingScrollList.Create(rect, itemPrefab!, EScrollListType.Vertical, layout);
}
