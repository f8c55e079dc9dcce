using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string of the string-pull maker, simulated on the fixed step: it stands upright while the
/// colours are picked, is laid onto the case point by point as the finger drags its free end, and is
/// pulled off sideways so that the points dragged over the case leave a fading trail of paint.
/// </summary>
public sealed partial class RopePointControl : Component
{
    public enum RopeState
    {
        PickColor = 0,
        PutRope = 1,
        DragRope = 2,
    }

    public const int Levels = 20;
    public const float HideInterval = 0.3f;

    /// <summary>None until the "StringPull" template has been made in the scene.</summary>
    public static RopePointControl? Instance;

    public List<SceneObject> ropes = new();
    public List<RopePointNode>? m_Points;
    public Transform? Nail;
    public Transform? m_DragRope;
    public GradientTexture? ColorConfig;
    public RopeState m_RopeState;
    public Action<float>? putOnProcess;
    public Action<float>? dragProcess;
    public bool m_Drag;
    public Vector3 m_DragDir;
    public bool RopeComplete;
    public int RopePointCount;
    public float RopePointDis;
    public float chain = 0.02f;
    public float RopeHeight = 0.004f;
    public int m_last;
    public int firstDrag;
    public float DefaultVerticalSpeed = 0.3f, DefaultHorizontalSpeed = 0.3f, DragVerticalSpeed = 0.6f, DragHorizontalSpeed = 1.2f;
    public float horizontalSpeed, verticalSpeed;
    public Vector2 m_LastDragPos, m_CurrentDragPos;
    public int MoveDir = 1;
    public float brushMinOpacity = 0.5f, brushMaxOpacity = 1f, brushMinRadius = 0.022f, brushMaxRadius = 0.04f;
    public float Opacity = 1.5f, Radius = 1.5f;
    public PullLevelData? _pullLevelData;
    public int level = 1;
    public float m_HideTime;
    public float m_HideInterval = HideInterval;
    public List<RopePointNode>? m_HitPaint;
    public Vector3 m_FristPoint;
    public float m_FristDis;
    public Vector3 exitPoint;

    /// <summary>
    /// Where a swipe to the right and a swipe up move the string, flat in the world. The play scene's
    /// camera looks along −Z, so the step that frames the case sets these from the camera.
    /// </summary>
    public Vector3 ScreenRight = Vector3.UnitX, ScreenUp = Vector3.UnitZ;

    /// <summary>Where the camera and the work light were before the string steps framed the case.</summary>
    public (Vector3? CameraPosition, Quaternion? CameraRotation, Quaternion? LightRotation) SavedLook;

    /// <summary>The case the string lies on; without one, rays go against every collider.</summary>
    public Collider? Surface;

    /// <summary>Moves made by the last relaxation and the passes it took, for the limits' sake.</summary>
    public int LastMoves { get; private set; }

    public int LastPasses { get; private set; }

    /// <summary>Swipes follow the screen of a camera turned <paramref name="cameraRotation"/>; the string is pulled towards its top.</summary>
    public void FaceScreen(Quaternion cameraRotation)
    {
        static Vector3 Flat(Vector3 v) => v with { Y = 0 } is var f && f.LengthSquared() > 1e-8f ? Vector3.Normalize(f) : Vector3.Zero;
        ScreenRight = Flat(Vector3.Transform(Vector3.UnitX, cameraRotation));
        ScreenUp = Flat(Vector3.Transform(Vector3.UnitY, cameraRotation));
        if (ScreenUp == Vector3.Zero) ScreenUp = Flat(Vector3.Transform(Vector3.UnitZ, cameraRotation));
        if (Nail != null) Nail.LookAt(Nail.Position + ScreenUp);
    }

    // The controller belongs to the play scene; a fresh run starts without one.
    internal static void ResetStatics()
    {
        Instance = null;
        DeferRays = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The string's points in order from its start; the last one is never laid.</summary>
    public int PointCount => m_DragRope?.ChildCount ?? 0;

    Transform Child(int i) => m_DragRope!.GetChild(i);

    /// <summary>The level of a stored string-pull index (from 1): past the last level it starts again at 1.</summary>
    public static int LevelOf(int index) => index < 1 ? 1 : (index - 1) % Levels + 1;

    /// <summary>The background colour of a 1-based string-pull level; white where the data has none.</summary>
    public Color LevelColor(int level)
    {
        var colors = _pullLevelData?.levelBgColor;
        return colors != null && level >= 1 && level <= colors.Length ? colors[level - 1] : Color.White;
    }

    PhonePullLevelData? PhoneLevels(int phoneIndex)
    {
        var all = _pullLevelData?.PhonePullLevelDatas;
        if (all == null || all.Length == 0) return null;
        // A phone model the table has no row for plays the rows of another model rather than failing.
        return all[((phoneIndex % all.Length) + all.Length) % all.Length];
    }

    /// <summary>Chooses the level and its spacing and stands the string up.</summary>
    public void Init() => Init(GameSettingPrefs.StringPullIndex, OrderStage.Current?.PhoneIndex ?? 0);

    public void Init(int stringPullIndex, int phoneIndex)
    {
        level = LevelOf(stringPullIndex);
        if (PhoneLevels(phoneIndex) is { } row && level - 1 < row.lengths.Length) chain = (row.lengths[level - 1] + 0.02f) / 136f;
        RopeStateRefresh(RopeState.PickColor);
    }

    public void RopeStateRefresh(RopeState state)
    {
        m_RopeState = state;
        switch (state)
        {
            case RopeState.PickColor: InitRopeStoodUp(); break;
            case RopeState.DragRope: m_Points?.Reverse(); break;
        }
    }

    void InitRopeStoodUp()
    {
        if (m_DragRope == null) return;
        RopePointCount = 0;
        RopePointDis = chain;
        var p = m_DragRope.Position;
        var n = PointCount;
        for (var i = 0; i <= n - 2; i++) Child(i).Position = p with { Y = p.Y + i * chain };
        if (n > 0) Child(n - 1).Position = p with { Y = p.Y + (n - 1) * chain };
        TurnLaid(n - 1);
    }

    /// <summary>Each of the first <paramref name="count"/> points faces the next one; the last of the string takes its neighbour's turn.</summary>
    void TurnLaid(int count)
    {
        var n = PointCount;
        for (var i = 0; i < Math.Min(count, n - 1); i++)
        {
            if (i == n - 2)
            {
                if (i > 0) Child(i).Rotation = Child(i - 1).Rotation;
                continue;
            }
            Look(Child(i), Child(i + 1).Position);
        }
    }

    static void Look(Transform t, Vector3 target)
    {
        var d = target - t.Position;
        if (d.LengthSquared() < 1e-12f) return;
        // Straight up has no turn about the world's up; the string's own start is its up then.
        var up = MathF.Abs(Vector3.Normalize(d).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        t.LookAt(target, up);
    }

    /// <summary>Moves the string to the level's place, then it may be laid.</summary>
    public void StartStringPull()
    {
        if (m_DragRope == null) return;
        var target = PositionOf(level);
        m_DragRope.LocalMoveTo(target, 0.5f).OnComplete(() =>
        {
            if (m_DragRope == null) return;
            InitRopeStoodUp();
            m_FristPoint = Child(RopePointCount).Position;
            m_FristDis = MathF.Abs(Child(RopePointCount).Position.Y - Child(RopePointCount + 1).Position.Y);
            m_RopeState = RopeState.PutRope;
        });
    }

    Vector3 PositionOf(int level)
    {
        var row = PhoneLevels(OrderStage.Current?.PhoneIndex ?? 0);
        return row != null && level - 1 < row.level.Length ? row.level[level - 1] : m_DragRope!.LocalPosition;
    }

    protected override void OnFixedUpdate()
    {
        if (Input.GetMouseButton(0))
        {
            m_CurrentDragPos = Input.MousePosition;
            var delta = m_CurrentDragPos - m_LastDragPos;
            if (m_RopeState == RopeState.PutRope && delta.Length() > 0) PutOnNail(LayMove(delta));
            else if (m_RopeState == RopeState.DragRope) PullStep(delta);
        }
        m_LastDragPos = m_CurrentDragPos;
        FadeLaidPaint(Time.TimeSinceStart);
    }

    /// <summary>A swipe across the whole width moves the free end 0.3 units sideways; up the whole height, 0.8 units away.</summary>
    Vector3 LayMove(Vector2 delta)
    {
        var x = MathF.Abs(delta.X) / Math.Max(1, Screen.Width) * (delta.X > 0 ? 3 : -3) * 0.1f;
        var z = MathF.Abs(delta.Y) / Math.Max(1, Screen.Height) * (delta.Y > 0 ? 8 : -8) * 0.1f;
        return ScreenRight * x + ScreenUp * z;
    }

    /// <summary>Laid points paint for a moment: the oldest is switched off, at most one every 0.3 s.</summary>
    public void FadeLaidPaint(float now)
    {
        if (now - m_HideTime < m_HideInterval || m_HitPaint is not { Count: > 0 } hit) return;
        m_HideTime = now;
        hit[0].Paint(false);
        hit.RemoveAt(0);
    }

    /// <summary>
    /// Where the string rests above <paramref name="currentPos"/>: on the case below, lifted by the
    /// rope's height. The nearest hit counts, so nothing under the case face can catch the string.
    /// </summary>
    public Vector3 RayHit(Vector3 currentPos, Vector3 rayDir, out bool hit)
    {
        var ray = new Ray(currentPos + Vector3.UnitY, rayDir);
        RaycastHit h;
        hit = Surface.Exists() ? Surface.Raycast(ray, out h, 3f) : Physics.Raycast(ray, out h, 3f);
        return hit ? currentPos with { Y = h.Point.Y + RopeHeight } : currentPos;
    }

    /// <summary>The point's brush fades and thins as the point travels.</summary>
    public void BrushColorSize(int j, Vector3 point)
    {
        var node = m_Points![j];
        node.Distance += Vector3.Distance(point, node.XZPlanePos);
        if (node.PaintBrush is not { } brush) return;
        brush.Opacity = Mathf.Lerp(brushMaxOpacity, brushMinOpacity, Math.Clamp(node.Distance / Opacity, 0, 1));
        brush.Radius = Mathf.Lerp(brushMaxRadius, brushMinRadius, Math.Clamp(node.Distance / Radius, 0, 1));
    }
}
