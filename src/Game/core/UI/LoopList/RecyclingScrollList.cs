using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// A scroll list that keeps item objects only for the rows in view and reuses them for other data as the list
/// scrolls. It asks its owner for the size of each data object and tells it, through <see cref="RenderItem"/>,
/// whenever an item shows a data object (fresh when the item must redraw itself for it).
/// </summary>
public sealed class RecyclingScrollList : Component
{
    const float ScrollTime = 0.3f;

    readonly List<object> _datas = new();
    readonly Dictionary<int, SceneObject> _shown = new();
    readonly Dictionary<SceneObject, object> _showing = new();
    readonly Stack<SceneObject> _pool = new();
    readonly List<Vector2> _sizes = new();
    ListLayout _layout = new(EScrollListType.Vertical);
    SceneObject? _template;
    ScrollView? _view;
    Tween? _scrollTween;
    bool _dirty;

    public event Action<SceneObject, object, bool>? RenderItem;
    public event Action? RebuildContent;
    public event Action? Refresh;

    /// <summary>The size of an item for a data object; the template's size when not set.</summary>
    public Func<object, Vector2>? ItemSize;

    public ScrollView? ScrollView => _view;
    public IReadOnlyList<object> Datas => _datas;
    public int ShownCount => _shown.Count;
    public int CreatedCount => _shown.Count + _pool.Count;

    /// <summary>A list of the given kind over a scroll view; its content is laid out from its top-left corner.</summary>
    public static RecyclingScrollList Create(ScrollView view, SceneObject itemTemplate, EScrollListType kind, object settings)
    {
        var list = view.SceneObject.AddComponent<RecyclingScrollList>();
        list._view = view;
        list._template = itemTemplate;
        list._layout = new ListLayout(kind);
        switch (settings)
        {
            case VerticalListSettings v: list._layout.Vertical = v; break;
            case HorizontalListSettings h: list._layout.Horizontal = h; break;
            case GridListSettings g: list._layout.Grid = g; break;
        }
        view.Horizontal = list._layout.ScrollsHorizontally;
        view.Vertical = !list._layout.ScrollsHorizontally;
        if (view.Content is { } content)
        {
            content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            content.Pivot = new Vector2(0, 1);
            content.AnchoredPosition = Vector2.Zero;
        }
        view.OnValueChanged.AddListener(_ => list.UpdateShown(false));
        return list;
    }

    public void AddRange(IEnumerable<object> datas) { _datas.AddRange(datas); Changed(); }
    public void Add(object data) { _datas.Add(data); Changed(); }
    public void Insert(int index, object data) { _datas.Insert(Math.Clamp(index, 0, _datas.Count), data); Changed(); }
    public void Remove(object data) { if (_datas.Remove(data)) Changed(); }

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= _datas.Count) return;
        _datas.RemoveAt(index);
        Changed();
    }

    public void Clear()
    {
        _datas.Clear();
        Changed();
    }

    /// <summary>Redraws every shown item.</summary>
    public void FreshAll()
    {
        Rebuild();
        foreach (var (index, item) in _shown) Render(item, index, true);
        Refresh?.Invoke();
    }

    public void StopScrolling()
    {
        _view?.StopMovement();
        _scrollTween?.Kill();
        _scrollTween = null;
    }

    /// <summary>Scrolls so that the item of a data index starts the view.</summary>
    public void ScrollToItem(int index, bool isPlayAni)
    {
        if (_view?.Content is not { } content) return;
        Rebuild();
        var offset = _layout.OffsetOf(index, ViewLength);
        var target = _layout.ScrollsHorizontally ? content.AnchoredPosition with { X = -offset } : content.AnchoredPosition with { Y = offset };
        MoveContent(content, target, isPlayAni);
    }

    /// <summary>Scrolls to a normalised position (0 to 1 on each axis; 0 is left and bottom).</summary>
    public void ScrollToPosition(Vector2 position, bool isPlayAni)
    {
        if (_view == null) return;
        Rebuild();
        StopScrolling();
        if (!isPlayAni)
        {
            _view.NormalizedPosition = position;
            return;
        }
        var view = _view;
        _scrollTween = Tweens.To(() => view.NormalizedPosition, p => view.NormalizedPosition = p, position, ScrollTime)
            .SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(this);
    }

    public SceneObject? GetItem(int index)
    {
        Rebuild();
        return _shown.GetValueOrDefault(index);
    }

    public bool IsShowing(int index)
    {
        Rebuild();
        return _shown.ContainsKey(index);
    }

    protected override void OnLateUpdate() => UpdateShown(false);

    void Changed()
    {
        _dirty = true;
        UpdateShown(true);
    }

    void Rebuild()
    {
        if (!_dirty) return;
        _dirty = false;
        _sizes.Clear();
        foreach (var d in _datas) _sizes.Add(ItemSize?.Invoke(d) ?? TemplateSize);
        _layout.Build(_sizes, ViewSize);
        _view?.Content?.SetSize(_layout.ContentSize);
        RebuildContent?.Invoke();
    }

    /// <summary>Shows the items in view, reusing those that left it; after a data change every shown item is placed again.</summary>
    void UpdateShown(bool dataChanged)
    {
        if (_view?.Content is not { } content) return;
        Rebuild();
        var offset = _layout.ScrollsHorizontally ? -content.AnchoredPosition.X : content.AnchoredPosition.Y;
        var (first, last) = _layout.Visible(offset, ViewLength);
        var keep = new Dictionary<int, SceneObject>();
        foreach (var (index, item) in _shown)
        {
            if (!dataChanged)
            {
                if (index >= first && index <= last) keep[index] = item;
                else Release(item);
                continue;
            }
            // After a data change an item keeps the data it shows when that data is still in view, at its new index.
            if (Showing(item, first, last) is { } now && !keep.ContainsKey(now))
            {
                keep[now] = item;
                Place(item, now);
                Render(item, now, false);
            }
            else Release(item);
        }
        _shown.Clear();
        foreach (var (index, item) in keep) _shown[index] = item;
        for (var i = first; i <= last; i++)
        {
            if (_shown.ContainsKey(i)) continue;
            var item = Take(content);
            _shown[i] = item;
            Place(item, i);
            Render(item, i, true);
        }
        if (dataChanged) Refresh?.Invoke();
    }

    /// <summary>The new index of the data an item shows, when that index is in view.</summary>
    int? Showing(SceneObject item, int first, int last)
    {
        if (!_showing.TryGetValue(item, out var data)) return null;
        var index = _datas.IndexOf(data);
        return index >= first && index <= last && index >= 0 ? index : null;
    }

    void Render(SceneObject item, int index, bool isFresh)
    {
        var data = _datas[index];
        _showing[item] = data;
        RenderItem?.Invoke(item, data, isFresh);
    }

    void Place(SceneObject item, int index)
    {
        if (item.RectTransform is not { } rt) return;
        var position = _layout.PositionOf(index);
        var size = _layout.SizeOf(index);
        rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(position.X + size.X * rt.Pivot.X, -(position.Y + size.Y * (1 - rt.Pivot.Y)));
    }

    SceneObject Take(RectTransform content)
    {
        if (_pool.TryPop(out var pooled) && pooled.Exists())
        {
            pooled.SetActive(true);
            return pooled;
        }
        var made = _template.Exists() ? EngineObject.Instantiate(_template, content, false) : new SceneObject("Item", true);
        if (made.Transform.Parent != content) made.Transform.SetParent(content, false);
        made.SetActive(true);
        return made;
    }

    void Release(SceneObject item)
    {
        _showing.Remove(item);
        if (!item.Exists()) return;
        item.SetActive(false);
        _pool.Push(item);
    }

    void MoveContent(RectTransform content, Vector2 target, bool animate)
    {
        StopScrolling();
        if (!animate)
        {
            content.AnchoredPosition = target;
            UpdateShown(false);
            return;
        }
        _scrollTween = Tweens.To(() => content.AnchoredPosition, p => content.AnchoredPosition = p, target, ScrollTime)
            .SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(this);
    }

    Vector2 TemplateSize => _template?.RectTransform?.Rect.Size ?? new Vector2(100, 100);

    Vector2 ViewSize => (_view?.Viewport ?? _view?.RectTransform)?.Rect.Size ?? Vector2.Zero;

    float ViewLength => _layout.ScrollsHorizontally ? ViewSize.X : ViewSize.Y;
}
