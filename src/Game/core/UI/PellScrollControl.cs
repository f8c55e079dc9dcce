using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// The scroll list under which scroll drag buttons live: it gives the drag root that holds a dragged-out item,
/// sizes the grid's rectangle from the item count, moves items to their slots with a short animation, and puts
/// a dropped item back at a sibling index or at the place nearest to where it was dropped.
/// </summary>
public class PellScrollControl : Component
{
    public ScrollView? m_ScrollRect;
    public GridLayout? m_GridGroup;
    public SceneObject? m_DragRootObj;
    public bool Enable_Stay_Outside = true;
    public bool Enable_Insert_Action = true;
    [NotCopied] public bool InDrag;
    [TemplateField] BoxCollider? m_collider;
    Routine? moveRoutine;

    public ScrollView? ScrollRect => m_ScrollRect;
    public GridLayout? GridGroup => m_GridGroup;
    public SceneObject? DragRootObj => m_DragRootObj;
    public BoxCollider? Collider => m_collider;

    public DragMoveType DragType => m_ScrollRect switch
    {
        { Horizontal: true, Vertical: true } => DragMoveType.Both,
        { Vertical: true } => DragMoveType.Vertical,
        _ => DragMoveType.Horizontal,
    };

    protected override void OnCreate()
    {
        m_ScrollRect ??= GetComponent<ScrollView>();
        m_GridGroup ??= GetComponentInChildren<GridLayout>();
        if (!m_DragRootObj.Exists())
        {
            m_DragRootObj = new SceneObject("Dragroot", true);
            m_DragRootObj.Transform.SetParent(Transform, false);
            m_DragRootObj.Transform.LocalScale = new Vector3(1.2f);
        }
        m_collider = GetComponent<BoxCollider>();
        if (m_collider == null && RectTransform is { } rt)
        {
            m_collider = SceneObject.AddComponent<BoxCollider>();
            var size = rt.Rect.Size;
            m_collider.Size = new Vector3(size.X, size.Y, 1);
            m_collider.Center = new Vector3(size.X * 0.5f, size.Y * -0.5f, 1);
        }
    }

    public void StopMove() => m_ScrollRect?.StopMovement();
    public void OnDragStart(PointerEventData e) => m_ScrollRect?.OnBeginDrag(e);
    public void OnDrag(PointerEventData e) => m_ScrollRect?.OnDrag(e);
    public void OnDragEnd(PointerEventData e) => m_ScrollRect?.OnEndDrag(e);

    public void SetGridEnable(bool enable)
    {
        if (m_GridGroup.Exists()) m_GridGroup.Enabled = enable;
    }

    /// <summary>Puts the item under the grid at the sibling index, keeping its world position, and moves it to its slot.</summary>
    public void Insert(SceneObject obj, int index)
    {
        if (!m_GridGroup.Exists()) return;
        obj.Transform.SetParent(m_GridGroup.Transform, true);
        obj.Transform.SetSiblingIndex(index);
        MoveItem(obj, true);
    }

    /// <summary>Inserts at the sibling index nearest to the item's current world position.</summary>
    public void Insert(SceneObject obj)
    {
        if (m_ScrollRect == null || (!m_ScrollRect.Horizontal && !m_ScrollRect.Vertical)) return;
        var horizontal = m_ScrollRect.Horizontal;
        var p = obj.Transform.Position;
        float? best = null;
        var index = 0;
        foreach (var item in Items())
        {
            var q = item.Transform.Position;
            var d = horizontal ? MathF.Abs(q.X - p.X) : MathF.Abs(q.Y - p.Y);
            if (best != null && d >= best) continue;
            if (horizontal ? p.X > q.X : p.Y < q.Y) index++;
            best = d;
        }
        Insert(obj, index);
    }

    /// <summary>Moves one item to the slot of its sibling index, as one row (horizontal) or one column (vertical).</summary>
    public void MoveItem(SceneObject obj, bool AniEnable)
    {
        if (m_ScrollRect == null || !m_GridGroup.Exists()) return;
        var i = (float)obj.Transform.GetSiblingIndex();
        var cell = m_GridGroup.CellSize;
        var spacing = m_GridGroup.Spacing;
        Vector3 slot;
        if (m_ScrollRect.Horizontal)
            slot = new Vector3((i + 0.5f) * cell.X + spacing.X * i, GridHeight - cell.Y * 0.5f, 0);
        else if (m_ScrollRect.Vertical)
            slot = new Vector3(cell.X * 0.5f, -((i + 0.5f) * cell.Y + spacing.Y * i), 0);
        else return;
        if (AniEnable) obj.Transform.LocalMoveTo(slot, 0.2f);
        else obj.Transform.LocalPosition = slot;
    }

    /// <summary>Restarts the re-layout: the grid's layout switches off, the items move, and 0.3 s later it switches on again.</summary>
    public void UpdateGrid(bool AniEnable)
    {
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(Relayout(AniEnable));
    }

    public void UpdateGridNoAnction()
    {
        SetGridEnable(false);
        InitSize();
        SetGridEnable(true);
    }

    /// <summary>Sizes the grid's rectangle from the number of items: its width for a horizontal list, its height for a vertical one.</summary>
    public void InitSize()
    {
        if (m_ScrollRect == null || !m_GridGroup.Exists() || m_GridGroup.RectTransform is not { } rt) return;
        var n = Items().Count;
        var g = m_GridGroup;
        if (m_ScrollRect.Horizontal)
        {
            var rows = g.ConstraintCount;
            var columns = rows == 0 ? 0 : n / rows + (n % rows > 0 ? 1 : 0);
            var width = g.CellSize.X * columns + g.Spacing.X * (columns - 1) + g.Padding.Left + g.Padding.Right;
            rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        }
        else if (m_ScrollRect.Vertical)
        {
            var columns = g.Constraint == GridLayout.ConstraintKind.FixedColumnCount ? g.ConstraintCount : (int)(rt.Rect.Width / g.CellSize.X);
            columns = Math.Max(1, columns);
            var rows = n / columns + (n % columns > 0 ? 1 : 0);
            var height = g.CellSize.Y * rows + g.Spacing.Y * (rows - 1) + g.Padding.Top + g.Padding.Bottom;
            rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
        }
    }

    public void Clear()
    {
        if (m_GridGroup.Exists()) m_GridGroup.Transform.RemoveAllChildren();
    }

    /// <summary>Slides the grid out, clears it, lets the caller fill it, and slides it back; the caller starts it.</summary>
    public IEnumerator LoadItemList(Action? LoadAction)
    {
        if (m_ScrollRect != null) m_ScrollRect.Enabled = false;
        if (m_GridGroup.Exists()) CCAction.MoveLocalY(m_GridGroup.SceneObject, -768, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.3f);
        Clear();
        yield return Wait.EndOfFrame;
        SetGridEnable(true);
        LoadAction?.Invoke();
        yield return Wait.EndOfFrame;
        if (m_GridGroup.Exists()) CCAction.MoveLocalY(m_GridGroup.SceneObject, 0, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.3f);
        if (m_ScrollRect != null) m_ScrollRect.Enabled = true;
    }

    IEnumerator Relayout(bool AniEnable)
    {
        SetGridEnable(false);
        InitSize();
        foreach (var item in Items()) MoveItem(item.SceneObject, AniEnable);
        yield return Wait.Seconds(0.3f);
        if (!InDrag) SetGridEnable(true);
    }

    float GridHeight => m_GridGroup?.RectTransform?.Rect.Height ?? 0;

    /// <summary>The active scroll drag buttons under the grid, in hierarchy order.</summary>
    List<PellScrollDragButton> Items() =>
        m_GridGroup.Exists() ? m_GridGroup.SceneObject.GetComponentsInChildren<PellScrollDragButton>(false) : new List<PellScrollDragButton>();
}
