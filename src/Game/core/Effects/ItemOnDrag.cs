/*
 * Pointer events record positions while OnUpdate times the press; when the check passes, PullOut
 * clones mNewItem and keeps the clone in mNewDrag. From then on OnDrag moves the clone instead of
 * forwarding to mScrollRect. Begin and end of a drag go to the scroll view in both cases, so a
 * drag it saw begin is also ended.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// An item in a scroll list: a long press that stays within a few pixels of where it went down pulls a new item
/// out of it; other drags scroll the list.
/// </summary>
public class ItemOnDrag : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SceneObject? mNewItem;
    public Transform? mNewItemRoot;
    public ScrollView? mScrollRect;
    bool mIsDown;
    /// <summary>
    /// Compared with the distance from the press position: at 0.5, moving from (100, 200) to (101,
    /// 200) is already too far.
    /// </summary>
    public float mBorderDis = 0.5f;
    public float mTotalTime = 1f;
    float mCurTime;
    Vector3 mCurPos;
    Vector3 mPrevPos;
    NewItemOnDrag? mNewDrag;

    public NewItemOnDrag? PulledOut => mNewDrag;

    public void OnPointerDown(PointerEventData e)
    {
        mNewDrag = null;
        mPrevPos = mCurPos = new Vector3(e.Position, 0);
        mIsDown = true;
    }

    public void OnPointerUp(PointerEventData e)
    {
        mPrevPos = mCurPos = Vector3.Zero;
        mIsDown = false;
        mNewDrag = null;
    }

    protected override void OnUpdate()
    {
        if (!mIsDown) return;
        mCurTime += Time.DeltaTime;
        if (mCurTime < mTotalTime) return;
        mCurTime = 0;
        // After too much movement mIsDown stays true, so the test repeats after another
        // mTotalTime, still against the press position.
        if (Vector3.Distance(mPrevPos, mCurPos) > mBorderDis) return;
        // Cleared before pulling out, so one press yields at most one item.
        mIsDown = false;
        PullOut();
    }

    public void OnBeginDrag(PointerEventData e) => mScrollRect?.OnBeginDrag(e);

    public void OnDrag(PointerEventData e)
    {
        mCurPos = new Vector3(e.Position.X, e.Position.Y, 0);
        if (mNewDrag == null) mScrollRect?.OnDrag(e);
        else mNewDrag.Transform.Position = mCurPos;
    }

    public void OnEndDrag(PointerEventData e)
    {
        mNewDrag = null;
        mScrollRect?.OnEndDrag(e);
    }

    void PullOut()
    {
        if (!mNewItem.Exists()) return;
        var copy = EngineObject.Instantiate(mNewItem);
        copy.Transform.SetParent(mNewItemRoot, true);
        copy.Transform.LocalScale = Vector3.One;
        mNewDrag = copy.GetComponent<NewItemOnDrag>() ?? copy.AddComponent<NewItemOnDrag>();
        copy.Transform.Position = new Vector3(Input.MousePosition, 0);
    }
}
