/*
 * CanOperation is the result other code reads: it turns on when a drag begins, is tested again as
 * the drag moves and turns off when it ends or the panel is hidden. The drag events come from
 * m_OperationPlane, which OnStart subscribes to and OnDestroyed lets go. One component at a time
 * is held in Instance.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>Tracks whether a drag on its operation plane is under way and still over that plane.</summary>
public sealed class OperationPanelControl : Component
{
    public ComUiDragOperationControl? m_OperationPlane;

    public static OperationPanelControl? Instance { get; private set; }

    public bool CanOperation;

    internal static void ResetStatics() => Instance = null;

    protected override void OnCreate()
    {
        // A second component destroys its own scene object and leaves Instance with the first.
        if (Instance.Exists())
        {
            Destroy(SceneObject);
            return;
        }
        Instance = this;
    }

    protected override void OnStart()
    {
        if (m_OperationPlane != null) m_OperationPlane.DragEvent += OnOperationDrag;
    }

    protected override void OnDestroyed()
    {
        if (m_OperationPlane != null) m_OperationPlane.DragEvent -= OnOperationDrag;
        // The comparison matters for a rejected duplicate, whose destruction must not clear the
        // live instance.
        if (Instance == this) Instance = null;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide()
    {
        // Cleared by hand, because a drag cut short by hiding may never deliver its end state.
        CanOperation = false;
        SceneObject.SetActive(false);
    }

    public bool IsPointerOverUIObject()
    {
        // Only the first touch is tested, and no touch counts as not over the plane.
        if (m_OperationPlane == null || Input.TouchCount == 0) return false;
        var hits = EventSystem.RaycastAll(Input.GetTouch(0).Position);
        return hits.Any(h => h.Target == m_OperationPlane.SceneObject);
    }

    public void OnOperationDrag(int pState, PointerEventData pData)
    {
        // State 0 allows operation without a raycast, state 1 follows the pointer on and off the
        // plane, and state 2 stops it. Other values leave the flag as it was.
        switch (pState)
        {
            case 0: CanOperation = true; break;
            case 1: CanOperation = IsPointerOverUIObject(); break;
            case 2: CanOperation = false; break;
        }
    }
}
