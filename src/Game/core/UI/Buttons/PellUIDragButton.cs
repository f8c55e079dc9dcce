/*
 * Lets a finger carry a button's transform and brings it back on release. A press records the home
 * position, the drag handlers pass to the OnCCDrag methods, which a subclass can override, and
 * StopDrag starts MoveBack, which ends in OnMoveBackFinish. m_InDrag stays set from the start of
 * the drag until that last step, so new drags, presses and clicks are ignored on the way back too.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>A button the finger can drag across the screen; when the drag ends it goes back to where it started.</summary>
public class PellUIDragButton : PellUINormalButton, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// World position, used only to measure the way back; m_StartLocalPos is the actual target.
    /// </summary>
    [TemplateField] protected Vector3 m_StartPos;
    [TemplateField] protected Vector3 m_StartLocalPos;
    [NotCopied] public bool m_InDrag;
    public bool m_EnableBackAnimation;
    public Transform? m_DragTrans;

    public bool InDrag => m_InDrag;

    protected override void OnStart()
    {
        m_DragTrans ??= Transform;
        m_StartPos = m_DragTrans.Position;
    }

    public override bool IsTouchEnabled => !m_InDrag;

    public override void OnButtonPress(bool press)
    {
        // Must come before the recording below, or a press during the return would store a point
        // on the way as the new home.
        if (press && m_InDrag) return;
        if (press && m_DragTrans != null)
        {
            m_StartPos = m_DragTrans.Position;
            m_StartLocalPos = m_DragTrans.LocalPosition;
        }
        base.OnButtonPress(press);
    }

    /// <summary>A click on a drag button reaches only the tap-sound hook.</summary>
    public override void OnClick()
    {
        if (audioPlayType == AudioPlayType.Click) PlayTapSound();
    }

    public virtual void OnBeginDrag(PointerEventData e) => OnCCDragStart(e);

    public virtual void OnDrag(PointerEventData e) => OnCCDragMove(e);

    public virtual void OnEndDrag(PointerEventData e) => OnCCDragEnd(e);

    public virtual void OnCCDragStart(PointerEventData e)
    {
        if (m_InDrag) return;
        m_InDrag = true;
        OnButtonPress(false);
    }

    public virtual void OnCCDragMove(PointerEventData e)
    {
        if (m_InDrag && m_DragTrans != null) m_DragTrans.Position = ScreenToUIWorld(e.Position);
    }

    public virtual void OnCCDragEnd(PointerEventData e) => StopDrag(e);

    public virtual void StopDrag(PointerEventData e)
    {
        if (m_InDrag) StartRoutine(MoveBack());
    }

    /// <summary>Back to the start: animated at 30 world units a second, or at once.</summary>
    protected IEnumerator MoveBack()
    {
        var trans = m_DragTrans ?? Transform;
        if (m_EnableBackAnimation)
        {
            // The time follows from the distance: 60 units away takes 2 seconds. The wait below
            // uses the same value, so the finish comes when the tween is due to end.
            var duration = Vector3.Distance(trans.Position, m_StartPos) / 30f;
            CCAction.MoveLocal(trans.SceneObject, m_StartLocalPos, duration, Ease.Linear);
            yield return Wait.Seconds(duration);
        }
        else
        {
            trans.LocalPosition = m_StartLocalPos;
        }
        OnMoveBackFinish();
    }

    public virtual void OnMoveBackFinish()
    {
        m_InDrag = false;
        OnButtonPress(false);
    }
}
