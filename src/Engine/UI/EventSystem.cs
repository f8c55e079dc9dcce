using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Each frame, finds what is under the primary pointer and sends pointer enter, exit, down, up and
/// click, and begin-drag, drag and end-drag to the handler on the hit object or its nearest parent
/// that has one. A drag goes to the nearest drag handler even when the press went elsewhere (a
/// button inside a scroll view): the press is then released without a click. Destroyed, inactive
/// and disabled handlers get nothing.
/// </summary>
public static class EventSystem
{
    static readonly PointerEventData Pointer = new();
    static readonly List<RaycastResult> Hits = new();
    static readonly List<RaycastResult> ModuleHits = new();
    /// <summary>Highest priority first.</summary>
    static readonly List<BaseRaycaster> Raycasters = new();
    static readonly List<SceneObject> NewHover = new();
    static bool _overUI;

    /// <summary>Screen pixels the pointer must travel from the press before a drag begins.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds between two presses that count as one double click.</summary>
    public static float MultiClickTime { get; set; } = 0.3f;

    /// <summary>The object that has the keyboard (a text field being edited), if any.</summary>
    public static SceneObject? CurrentSelected { get; private set; }

    /// <summary>The primary pointer's state as last processed.</summary>
    public static PointerEventData CurrentPointer => Pointer;

    internal static void Reset()
    {
        Raycasters.Clear();
        Hits.Clear();
        CurrentSelected = null;
        _overUI = false;
        Pointer.Hovered.Clear();
        Pointer.PointerEnter = Pointer.PointerPress = Pointer.RawPointerPress = Pointer.PointerDrag = Pointer.PointerClick = null;
        Pointer.Dragging = false;
        Pointer.Position = Vector2.Zero;
    }

    internal static void AddRaycaster(BaseRaycaster r)
    {
        UISystem.EnsureSystems();
        if (Raycasters.Contains(r)) return;
        var at = Raycasters.FindIndex(x => x.Priority < r.Priority);
        if (at < 0) Raycasters.Add(r); else Raycasters.Insert(at, r);
    }

    internal static void RemoveRaycaster(BaseRaycaster r) => Raycasters.Remove(r);

    /// <summary>True when the primary pointer was over a UI graphic that takes hits, as of this frame's dispatch.</summary>
    public static bool IsPointerOverUI() => _overUI;

    /// <summary>True when a UI graphic that takes hits is under <paramref name="screenPoint"/> now.</summary>
    public static bool IsPointerOverUI(Vector2 screenPoint)
    {
        var list = new List<RaycastResult>();
        UISystem.UpdateLayout();
        UIRaycast.Collect(screenPoint, list);
        return list.Count > 0;
    }

    /// <summary>Everything under a screen point, topmost UI first, then raycasters' hits nearest first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        UISystem.UpdateLayout();
        UIRaycast.Collect(screenPoint, results);
        ModuleHits.Clear();
        foreach (var r in Raycasters)
        {
            if (!r.IsActiveAndEnabled) continue;
            var start = ModuleHits.Count;
            r.Raycast(screenPoint, ModuleHits);
            for (var i = start; i < ModuleHits.Count; i++) ModuleHits[i] = ModuleHits[i] with { Module = r, ScreenPosition = screenPoint };
        }
        ModuleHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        results.AddRange(ModuleHits);
    }

    public static List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var list = new List<RaycastResult>();
        RaycastAll(screenPoint, list);
        return list;
    }

    /// <summary>Gives the keyboard to an object (deselecting the previous one).</summary>
    public static void SetSelected(SceneObject? target, PointerEventData? e = null)
    {
        if (target == CurrentSelected) return;
        var old = CurrentSelected;
        CurrentSelected = target;
        Execute<IDeselectHandler>(old, h => h.OnDeselect(e));
        Execute<ISelectHandler>(target, h => h.OnSelect(e));
    }

    /// <summary>The frame's dispatch for the primary pointer.</summary>
    internal static void Process()
    {
        var p = Pointer;
        p.Reset();
        RaycastAll(Input.MousePosition, Hits);
        var first = Hits.Count > 0 ? Hits[0] : default;
        _overUI = first.IsUI;
        var current = first.Target;
        p.Delta = Input.MousePosition - p.Position;
        p.Position = Input.MousePosition;
        p.PointerCurrentRaycast = first;
        p.ScrollDelta = new Vector2(0, Input.MouseWheel);

        if (Input.GetMouseButtonDown(0)) Press(p, current, first);
        UpdateHover(p, current);
        if (Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0)) Drag(p);
        if (Input.GetMouseButtonUp(0)) Release(p, current);
        if (p.ScrollDelta != Vector2.Zero) ExecuteHierarchy<IScrollHandler>(current, h => h.OnScroll(p));
        if (CurrentSelected != null && !CurrentSelected.Exists()) CurrentSelected = null;
    }

    static void Press(PointerEventData p, SceneObject? current, RaycastResult hit)
    {
        p.EligibleForClick = true;
        p.Delta = Vector2.Zero;
        p.Dragging = false;
        p.PressPosition = p.Position;
        p.PointerPressRaycast = hit;
        UpdateHover(p, current);

        var select = HandlerOf<ISelectHandler>(current);
        if (select != CurrentSelected) SetSelected(select, p);

        var press = ExecuteHierarchy<IPointerDownHandler>(current, h => h.OnPointerDown(p));
        var click = HandlerOf<IPointerClickHandler>(current);
        press ??= click;
        var now = Time.UnscaledTime;
        p.ClickCount = press != null && press == p.PointerClick && now - p.ClickTime < MultiClickTime ? p.ClickCount + 1 : 1;
        p.ClickTime = now;
        p.PointerPress = press;
        p.RawPointerPress = current;
        p.PointerClick = click;
        p.PointerDrag = HandlerOf<IDragHandler>(current);
        if (p.PointerDrag != null) Execute<IInitializePotentialDragHandler>(p.PointerDrag, h => h.OnInitializePotentialDrag(p));
    }

    static void Drag(PointerEventData p)
    {
        if (p.PointerDrag == null) return;
        if (!p.PointerDrag.Exists()) { p.PointerDrag = null; p.Dragging = false; return; }
        if (!p.Dragging && (!p.UseDragThreshold || (p.Position - p.PressPosition).Length() >= DragThreshold))
        {
            Execute<IBeginDragHandler>(p.PointerDrag, h => h.OnBeginDrag(p));
            p.Dragging = true;
        }
        if (!p.Dragging || !p.IsPointerMoving) return;
        if (p.PointerPress != p.PointerDrag && p.PointerPress != null)
        {
            Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p));
            p.EligibleForClick = false;
            p.PointerPress = null;
            p.RawPointerPress = null;
        }
        Execute<IDragHandler>(p.PointerDrag, h => h.OnDrag(p));
    }

    static void Release(PointerEventData p, SceneObject? current)
    {
        Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p));
        var click = HandlerOf<IPointerClickHandler>(current);
        if (p.PointerPress != null && click != null && click == p.PointerClick && p.EligibleForClick)
            Execute<IPointerClickHandler>(click, h => h.OnPointerClick(p));
        if (p.Dragging && p.PointerDrag != null) Execute<IEndDragHandler>(p.PointerDrag, h => h.OnEndDrag(p));
        p.Dragging = false;
        p.EligibleForClick = false;
        p.PointerPress = null;
        p.RawPointerPress = null;
        p.PointerDrag = null;
    }

    /// <summary>Exit for objects no longer under the pointer (hit and parents), enter for new ones.</summary>
    static void UpdateHover(PointerEventData p, SceneObject? current)
    {
        if (current == p.PointerEnter && p.Hovered.TrueForAll(o => o.Exists())) return;
        NewHover.Clear();
        for (var t = current?.Transform; t != null; t = t.Parent) NewHover.Add(t.SceneObject);
        foreach (var o in p.Hovered)
            if (!NewHover.Contains(o)) Execute<IPointerExitHandler>(o, h => h.OnPointerExit(p));
        p.PointerEnter = current;
        foreach (var o in NewHover)
            if (!p.Hovered.Contains(o)) Execute<IPointerEnterHandler>(o, h => h.OnPointerEnter(p));
        p.Hovered.Clear();
        p.Hovered.AddRange(NewHover);
    }

    /// <summary>The object itself or the nearest parent with a live handler of <typeparamref name="T"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? start) where T : class, IEventHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    /// <summary>Sends to the nearest object with a handler; answers that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> send) where T : class, IEventHandler
    {
        var target = HandlerOf<T>(start);
        Execute(target, send);
        return target;
    }

    /// <summary>Sends to every live handler of <typeparamref name="T"/> on the object itself.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> send) where T : class, IEventHandler
    {
        if (!target.Exists() || !target.ActiveInHierarchy) return false;
        var any = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || components[i] is not { IsActiveAndEnabled: true }) continue;
            any = true;
            try { send(handler); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on {target.Name}"); }
            if (!target.Exists()) break;
        }
        return any;
    }

    static bool HasHandler<T>(SceneObject o) where T : class
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        foreach (var c in o.Components)
            if (c is T && c.IsActiveAndEnabled) return true;
        return false;
    }
}
