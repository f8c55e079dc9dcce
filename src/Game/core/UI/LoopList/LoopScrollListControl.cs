using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// The base of a concrete recycling list: it picks the layout kind, makes the recycling list over its scroll view
/// with its item template and settings, routes the list's events to its own handlers and passes data through.
/// </summary>
public abstract class LoopScrollListControl : Component
{
    public RecyclingScrollList? ScrollList { get; set; }
    protected GridLoopScrollList? m_gridLoopScrollList;
    protected HorizontalLoopScrollList? m_horizontalLoopScrollList;
    protected VerticalLoopScrollList? m_verticalLoopScrollList;
    public EScrollListType ScrollListType;
    public GridListSettings m_gridLayoutSettings = new();
    public HorizontalListSettings m_horizontalLayoutSettings = new();
    public VerticalListSettings m_verticalLayoutSettings = new();
    public event Action<Vector2>? OnDragMove;
    public SceneObject? m_itemPrefabResId;
    public ScrollView? m_scrollRect;

    /// <summary>Makes the holder of the list's kind; called once, before <see cref="InitItems{T}"/>.</summary>
    public virtual void Init()
    {
        if (!m_itemPrefabResId.Exists()) return;
        switch (ScrollListType)
        {
            case EScrollListType.Horizontal:
                m_horizontalLoopScrollList = new HorizontalLoopScrollList();
                m_horizontalLoopScrollList.SetData(m_itemPrefabResId, m_horizontalLayoutSettings);
                break;
            case EScrollListType.Vertical:
                m_verticalLoopScrollList = new VerticalLoopScrollList();
                m_verticalLoopScrollList.SetData(m_itemPrefabResId, m_verticalLayoutSettings);
                break;
            case EScrollListType.Grid:
                m_gridLoopScrollList = new GridLoopScrollList();
                m_gridLoopScrollList.SetData(m_itemPrefabResId, m_gridLayoutSettings);
                break;
        }
    }

    public virtual void Dispose() { }

    public abstract void OnListRefresh();

    public abstract void OnRebuildContent();

    public abstract void OnItemRender(SceneObject item, object data, bool isFresh);

    /// <summary>Makes the recycling list, wires its events to this list's handlers and loads the first data.</summary>
    public virtual void InitItems<T>(List<T> datas) where T : class
    {
        if (m_scrollRect.Exists())
        {
            ScrollList = ScrollListType switch
            {
                EScrollListType.Horizontal => m_horizontalLoopScrollList?.GetList(m_scrollRect),
                EScrollListType.Vertical => m_verticalLoopScrollList?.GetList(m_scrollRect),
                EScrollListType.Grid => m_gridLoopScrollList?.GetList(m_scrollRect),
                _ => ScrollList,
            } ?? ScrollList;
        }
        // Without a holder there is no list to load: the list stays as it was.
        if (ScrollList == null) return;
        ScrollList.StopScrolling();
        ScrollList.RenderItem += OnItemRender;
        ScrollList.RebuildContent += OnRebuildContent;
        ScrollList.Refresh += OnListRefresh;
        ScrollList.ItemSize = OnGetScrollListItemSize;
        ScrollList.ScrollView?.OnValueChanged.AddListener(p => OnDragMove?.Invoke(p));
        AddRange(datas);
    }

    public virtual void Clear() => ScrollList?.Clear();

    public virtual void AddRange<T>(List<T> datas) where T : class => ScrollList!.AddRange(datas);

    public virtual void Insert(int index, object data) => ScrollList!.Insert(index, data);

    public virtual void Add(object data) => ScrollList!.Add(data);

    public virtual void Remove(object data) => ScrollList!.Remove(data);

    public virtual void RemoveAt(int index) => ScrollList!.RemoveAt(index);

    public virtual void ScrollToItem(int index, bool isPlayAni) => ScrollList!.ScrollToItem(index, isPlayAni);

    public virtual void ScrollToPosition(Vector2 position, bool isPlayAni) => ScrollList!.ScrollToPosition(position, isPlayAni);

    public virtual void FreshAll() => ScrollList!.FreshAll();

    /// <summary>The size of the item template's rectangle, the same for every data object.</summary>
    public virtual Vector2 OnGetScrollListItemSize(object data) => m_itemPrefabResId?.RectTransform?.Rect.Size ?? Vector2.Zero;

    public virtual SceneObject? GetScrollListItemByIndex(int index) => ScrollList!.GetItem(index);

    public virtual bool CheckItemShowing(int index) => ScrollList!.IsShowing(index);
}
