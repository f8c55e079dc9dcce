/*
 * Shares one finger gesture between a list item and the scroll list around it. OnCCDragStart marks
 * both as in drag and leaves the direction open; OnCCDragMove settles it once, and from then on
 * either the list receives the events or the item follows the finger. With a Vertical list and
 * m_DefaultDragType Horizontal, a sideways move pulls the item out and an upward one scrolls.
 * OnCCDragEnd picks the outcome, and EndGesture releases both sides, after the way back if there
 * is one.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// A drag button inside a scroll list. The first movement of each gesture decides whether the finger scrolls
/// the list or drags the item out of it; a dragged item can stay where it is dropped, go back into the list
/// at its place, or return.
/// </summary>
public class PellScrollDragButton : PellUIDragButton
{
    /// <summary>The squared screen distance the finger must exceed before a gesture's direction is decided.</summary>
    public static float MinOffset = 2.0f;

    /// <summary>
    /// When false and a list exists, the whole gesture goes to the list and no direction is worked
    /// out.
    /// </summary>
    public bool m_EnableMove = true;
    /// <summary>
    /// The direction that pulls the item out. With Both, GetMoveType answers Both at once, without
    /// waiting for MinOffset.
    /// </summary>
    public DragMoveType m_DefaultDragType = DragMoveType.Both;
    /// <summary>
    /// None means a gesture has begun but its direction is still open; Both is the resting value.
    /// </summary>
    [NotCopied] public DragMoveType CurMoveType = DragMoveType.Both;
    [NotCopied] public Vector2 DragStartPos;
    public PellScrollControl? m_ScrollView;
    public bool m_EnableSetPos = true;
    /// <summary>
    /// Rules out staying outside, but a list with Enable_Insert_Action still takes the item in
    /// before a return is considered.
    /// </summary>
    public bool AutoBack;
    [TemplateField] protected Transform? m_StartParent;
    [NotCopied] public int startSiblingIndex;
    public bool m_EnableDrag = true;
    public float MaxAngel = 45f;

    protected override void OnStart()
    {
        // Has to run first: it fills m_DragTrans, whose parent is then kept as the place to return
        // to.
        base.OnStart();
        if (!m_ScrollView.Exists()) m_ScrollView = GetComponentInParent<PellScrollControl>();
        m_StartParent = m_DragTrans!.Parent;
    }

    protected override void OnEnabled()
    {
        if (!m_ScrollView.Exists()) m_ScrollView = GetComponentInParent<PellScrollControl>();
    }

    public void SetDragEnable(bool enable) => m_EnableDrag = enable;

    public void InitStatus()
    {
        m_InDrag = false;
        CurMoveType = DragMoveType.Both;
    }

    public bool EnableBack() => m_ScrollView.Exists() && !m_ScrollView.Enable_Stay_Outside;

    public bool IsOutFrame() => false;

    /// <summary>The gesture's direction from its first movement; undecided while it is too short.</summary>
    public DragMoveType GetMoveType(Vector2 start, Vector2 end)
    {
        if (m_DefaultDragType == DragMoveType.Both) return DragMoveType.Both;
        var d = end - start;
        // A move of (1, 1) has squared length 2, which does not exceed the default MinOffset, so
        // the gesture stays open.
        if (d.LengthSquared() <= MinOffset) return DragMoveType.None;
        // Absolute values fold all four quadrants into 0 to 90 degrees. A move of (3, 1) gives
        // about 18 and is Horizontal, (1, 3) gives about 72 and is Vertical; exactly MaxAngel
        // counts as Horizontal.
        var angle = MathF.Atan2(MathF.Abs(d.Y), MathF.Abs(d.X)) * 57.29578f;
        return angle > MaxAngel ? DragMoveType.Vertical : DragMoveType.Horizontal;
    }

    public override void OnCCDragStart(PointerEventData e)
    {
        if (!m_EnableDrag || m_InDrag) return;
        m_InDrag = true;
        OnButtonPress(false);
        var list = m_ScrollView;
        if (list.Exists()) list.InDrag = true;
        CurMoveType = DragMoveType.None;
        DragStartPos = e.Position;
        startSiblingIndex = m_DragTrans!.GetSiblingIndex();
        if (!list.Exists()) return;
        list.StopMove();
        // With m_EnableMove on, the list's start is held back until OnCCDragMove has found that
        // the gesture is a scroll.
        if (!m_EnableMove) list.OnDragStart(e);
    }

    public override void OnCCDragMove(PointerEventData e)
    {
        if (!m_InDrag) return;
        var list = m_ScrollView;
        if (!m_EnableMove && list.Exists())
        {
            list.OnDrag(e);
            return;
        }
        if (CurMoveType == DragMoveType.None)
        {
            // Measured from the unchanged DragStartPos, so several tiny moves add up until they
            // pass the threshold. The list's direction is tested first and wins if both directions
            // are equal.
            CurMoveType = GetMoveType(DragStartPos, e.Position);
            if (list.Exists() && CurMoveType == list.DragType)
            {
                OnButtonPress(false);
                list.OnDragStart(e);
            }
            else if (CurMoveType == m_DefaultDragType)
            {
                m_DragTrans!.SetSiblingIndex(1000);
                if (list.Exists() && list.DragRootObj.Exists()) m_DragTrans.SetParent(list.DragRootObj.Transform, true);
                m_DragTrans.Position = ScreenToUIWorld(e.Position);
                OnStartDarg();
            }
            return;
        }
        if (CurMoveType == m_DefaultDragType)
        {
            if (m_EnableSetPos) m_DragTrans!.Position = ScreenToUIWorld(e.Position);
            return;
        }
        m_DragTrans!.SetSiblingIndex(startSiblingIndex);
        if (list.Exists()) list.OnDrag(e);
    }

    public override void OnCCDragEnd(PointerEventData e)
    {
        if (!m_InDrag) return;
        var list = m_ScrollView;
        m_DragTrans!.SetSiblingIndex(startSiblingIndex);
        if (!m_EnableMove && list.Exists())
        {
            list.OnDragEnd(e);
        }
        else if (CurMoveType == DragMoveType.Both || CurMoveType == m_DefaultDragType)
        {
            // Staying outside needs all of these; otherwise the list may insert the item, and
            // failing that it travels back.
            if (!AutoBack && list.Exists() && list.Enable_Stay_Outside && m_EnableSetPos)
            {
                list.UpdateGrid(true);
            }
            else if (list.Exists() && list.Enable_Insert_Action)
            {
                list.Insert(SceneObject, startSiblingIndex);
                list.UpdateGrid(true);
            }
            else
            {
                // Returns without EndGesture, because the routine calls it after the way back;
                // until then m_InDrag blocks a new drag.
                StartRoutine(ScrollItemBack());
                return;
            }
        }
        else if (list.Exists())
        {
            list.OnDragEnd(e);
        }
        EndGesture();
    }

    /// <summary>Runs when the item leaves the list.</summary>
    public virtual void OnStartDarg() { }

    IEnumerator ScrollItemBack()
    {
        // The parent comes first: the sibling index and the local position used by MoveBack both
        // refer to it.
        m_DragTrans!.SetParent(m_StartParent, true);
        m_DragTrans.SetSiblingIndex(startSiblingIndex);
        yield return MoveBack();
        EndGesture();
    }

    void EndGesture()
    {
        m_InDrag = false;
        CurMoveType = DragMoveType.Both;
        if (m_ScrollView.Exists()) m_ScrollView.InDrag = false;
    }
}
