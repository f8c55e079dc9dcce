using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>
/// One scene-independent relay of the primary pointer: press, drag and release positions go to the static
/// callbacks always, and to the instance callbacks while a tool has made it ready to move. Nothing is relayed
/// in a frame in which the pointer lies over the UI.
/// </summary>
public class InputManager : Component
{
    public static Action<Vector2> MouseDragStarted = _ => { };
    public static Action<Vector2> MouseDragged = _ => { };
    public static Action<Vector2> MouseDragEnded = _ => { };
    public static InputManager? inst;

    Vector2 _lastMousePos;
    Vector2 _startMousePos;
    public Action<Vector2>? OnDragCallback;
    public Action<Vector2>? OnClickCallback;
    public Action<Vector2>? OnClickEndCallback;
    public bool IS_READY_TO_MOVE;

    internal static void ResetStatics()
    {
        inst = null;
        MouseDragStarted = _ => { };
        MouseDragged = _ => { };
        MouseDragEnded = _ => { };
    }

    protected override void OnCreate()
    {
        Input.MultiTouchEnabled = false;
        if (inst.Exists())
        {
            Log.Warning("More then one InputManager was created, destroying duplicates");
            Destroy(this);
            return;
        }
        inst = this;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnUpdate()
    {
        if (inst != this || EventSystem.IsPointerOverUI()) return;
        var position = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            _lastMousePos = _startMousePos = position;
            if (IS_READY_TO_MOVE) OnClickCallback?.Invoke(position);
            MouseDragStarted(position);
        }
        else if (Input.GetMouseButton(0))
        {
            if (IS_READY_TO_MOVE) OnDragCallback?.Invoke(position);
            var h = Screen.Height;
            MouseDragged(new Vector2((_lastMousePos.X - position.X) / h, (_lastMousePos.Y - position.Y) / h));
            _lastMousePos = position;
        }
        if (Input.GetMouseButtonUp(0))
        {
            if (IS_READY_TO_MOVE) OnClickEndCallback?.Invoke(position);
            _lastMousePos = position;
            MouseDragEnded(position);
        }
    }
}
