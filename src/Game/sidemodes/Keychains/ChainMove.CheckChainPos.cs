/*
 * Moves the parent transform of this component over the case while a drag lasts. Each update first
 * casts two fans of rays from the component's own position to judge whether it is still over the
 * case, then casts one ray through the pointer to find the new place. ChainMove adds the component
 * when the handle is pressed, sets mouseDown to mark a new press, and destroys the component on
 * release, so the drag state lives only as long as the component.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

public sealed partial class ChainMove
{
    /// <summary>
    /// Keeps a dragged keychain on the case: it follows the finger over the case's face at its depth
    /// when the drag began, and only while enough of two small fans of rays still meet the case.
    /// </summary>
    public sealed class CheckChainPos : Component
    {
        static readonly float[] FanDegrees = [10, 8, 6, 4, 2, 0, -2, -4, -6, -8, -10];
        const int CaseMask = 1 << CaseLayer;

        RaycastHit _hit;
        bool _isInPhone;
        Vector3 _lastLocalPosition = Vector3.Zero;
        public Action? MoveKeyAction;
        public Transform? parent;
        /// <summary>
        /// Local depth held for the whole drag; OnCreate replaces this default with the parent's
        /// own Z when there is a parent.
        /// </summary>
        public float zAxi = 0.0683f;
        public bool mouseDown;
        public Vector2 lastScreenPos;
        public int hitPointLeftCount;
        public int hitPointUpCount;

        public bool IsInPhone => _isInPhone;
        public Vector3 LastLocalPosition => _lastLocalPosition;

        protected override void OnCreate()
        {
            parent = Transform.Parent;
            if (parent != null) zAxi = parent.LocalPosition.Z;
        }

        protected override void OnUpdate()
        {
            if (parent == null || (OrderStage.Current?.MainCamera ?? Camera.Main) is not { } camera) return;
            CountFans();
            // Movement stops only when both fans have at most 2 hits out of 11; 3 hits in either
            // one are enough to go on. The keychain then keeps its last position.
            if (hitPointLeftCount <= 2 && hitPointUpCount <= 2) return;
            // Cast clears this flag on any single miss, so it has to be set again once the fans
            // have passed.
            _isInPhone = true;
            var screen = ScreenPoint();
            if (!Physics.Raycast(camera.ScreenPointToRay(screen), out _hit, 1000f, CaseMask)) return;
            var holder = parent.Parent;
            // The hit is in world space while LocalPosition is relative to the holder, so it is
            // converted first. Only X and Y are taken from it.
            var local = holder == null ? _hit.Point : Vector3.Transform(_hit.Point, holder.WorldToLocal);
            parent.LocalPosition = new Vector3(local.X, local.Y, zAxi);
            _lastLocalPosition = parent.LocalPosition;
            MoveKeyAction?.Invoke();
        }

        void CountFans()
        {
            hitPointLeftCount = hitPointUpCount = 0;
            var origin = Transform.Position - new Vector3(0, 0, 0.01f);
            var forward = Transform.Forward;
            foreach (var degrees in FanDegrees)
            {
                if (Cast(origin, Turn(forward, Vector3.UnitY, degrees))) hitPointLeftCount++;
                if (Cast(origin, Turn(forward, Vector3.UnitX, degrees))) hitPointUpCount++;
            }
        }

        bool Cast(Vector3 origin, Vector3 direction)
        {
            if (Physics.Raycast(origin, direction, out _, 1000f, CaseMask)) return true;
            _isInPhone = false;
            return false;
        }

        static Vector3 Turn(Vector3 v, Vector3 axis, float degrees) =>
            Vector3.Transform(v, Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f));

        /// <summary>
        /// With Offset_Finger on, the first call after a press records the anchor and returns the
        /// pointer unchanged. Later calls stretch the distance from that anchor: pressed at x = 100
        /// and now at 200, the result is 100 + 100 * 1.3 = 230.
        /// </summary>
        Vector2 ScreenPoint()
        {
            var pointer = Input.MousePosition;
            if (!GameSettingPrefs.Offset_Finger) return pointer;
            if (mouseDown)
            {
                mouseDown = false;
                lastScreenPos = pointer;
                return pointer;
            }
            return lastScreenPos + (pointer - lastScreenPos) * FingerExpand;
        }
    }
}
