using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string of the string-pull maker, on the engine's fixed step: in the laying phase its free end
/// follows the finger and lays a point each time it has gone one chain length; in the pull phase the
/// laid string is dragged off the case and the points still on it leave a fading trail of paint.
/// </summary>
public sealed partial class RopePointControl : Component
{
    public enum RopeState { PickColor = 0, PutRope = 1, DragRope = 2 }

    /// <summary>Laid and pulled points rest on the string's patch of case; nothing else stops the string.</summary>
    public const int CaseLayerMask = 1 << 9;

    /// <summary>The points paint the case model itself, under the patch.</summary>
    public const int PaintLayerMask = 1;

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
    public float chain = 0.128f;
    public float RopeHeight = 0.002f;
    public int m_last;
    public int firstDrag;
    public float DefaultVerticalSpeed = 0.6f, DefaultHorizontalSpeed = 0.6f, DragVerticalSpeed = 0.9f, DragHorizontalSpeed = 0.8f;
    public float horizontalSpeed, verticalSpeed;
    public Vector2 m_LastDragPos, m_CurrentDragPos;
    public int MoveDir = 1;
    public float brushMinOpacity = 0.1f, brushMaxOpacity = 1f, brushMinRadius = 0.006f, brushMaxRadius = 0.014f;
    public float Opacity = 1.5f, Radius = 1.5f;
    public PullLevelData? _pullLevelData;
    public int level = 1;
    public float m_HideTime;
    public float m_HideInterval = 0.3f;
    public List<RopePointNode>? m_HitPaint;
    public Vector3 m_FristPoint;
    public float m_FristDis;
    public Vector3 exitPoint;

    /// <summary>How many moves the last pull update's relaxation made (for tests and the bench).</summary>
    public int LastRelaxMoves { get; private set; }

    /// <summary>How many passes the last pull update's relaxation ran.</summary>
    public int LastRelaxPasses { get; private set; }

    bool _wasPressed;

    // The controller belongs to the play scene; a fresh run starts without one.
    internal static void ResetStatics() => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The background colour of a 1-based string-pull level; white where the data has none.</summary>
    public Color LevelColor(int level)
    {
        var colors = _pullLevelData?.levelBgColor;
        return colors != null && level >= 1 && level <= colors.Length ? colors[level - 1] : Color.White;
    }

    /// <summary>The level of a stored string-pull index: 1 to 20, starting again at 1 after 20.</summary>
    public static int LevelOf(int index) => index < 1 ? 1 : (index - 1) % StringPullLevels.Count + 1;

    /// <summary>Chooses the level and its spacing and stands the string up.</summary>
    public void Init()
    {
        level = LevelOf(GameSettingPrefs.StringPullIndex);
        if (PhoneLevels() is { } phone && level - 1 < phone.lengths.Length) chain = (phone.lengths[level - 1] + 0.02f) / 136f;
        RopeStateRefresh(RopeState.PickColor);
    }

    PhonePullLevelData? PhoneLevels()
    {
        var phones = _pullLevelData?.PhonePullLevelDatas;
        if (phones == null || phones.Length == 0) return null;
        var index = OrderStage.Current?.PhoneIndex ?? 0;
        return phones[Math.Clamp(index, 0, phones.Length - 1)];
    }

    /// <summary>The string's points: the children of <see cref="m_DragRope"/>.</summary>
    int N => m_DragRope?.ChildCount ?? 0;

    Transform Child(int i) => m_DragRope!.GetChild(i);

    public void RopeStateRefresh(RopeState state)
    {
        m_RopeState = state;
        if (state == RopeState.PickColor) InitRopeStoodUp();
        else if (state == RopeState.DragRope) m_Points?.Reverse();
    }

    void InitRopeStoodUp()
    {
        RopePointCount = 0;
        RopePointDis = chain;
        if (m_DragRope == null || N < 3) return;
        var p = m_DragRope.Position;
        for (var i = 0; i <= N - 2; i++) Child(i).Position = new Vector3(p.X, p.Y + i * chain, p.Z);
        FaceAlong(N - 1);
    }

    /// <summary>Each child below <paramref name="count"/> looks at the next; the last laid one copies its neighbour.</summary>
    void FaceAlong(int count)
    {
        for (var i = 0; i < Math.Min(count, N - 1); i++)
        {
            if (i < N - 2) LookAt(Child(i), Child(i + 1).Position);
            else if (N >= 3) Child(i).Rotation = Child(N - 3).Rotation;
        }
    }

    static void LookAt(Transform t, Vector3 target)
    {
        var d = target - t.Position;
        if (d.LengthSquared() < 1e-12f) return;
        // Straight up or down has no up vector of its own.
        var up = MathF.Abs(Vector3.Normalize(d).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        t.LookAt(target, up);
    }

    /// <summary>Moves the string to the level's place; laying begins when it is there.</summary>
    public void StartStringPull()
    {
        if (m_DragRope == null) return;
        var target = PhoneLevels() is { } phone && level - 1 < phone.level.Length ? phone.level[level - 1] : m_DragRope.LocalPosition;
        m_DragRope.LocalMoveTo(target, 0.5f).OnComplete(BeginLaying);
    }

    /// <summary>The string is in place: the free end is its first unlaid point.</summary>
    public void BeginLaying()
    {
        if (N < 3) return;
        m_FristPoint = Child(RopePointCount).Position;
        m_FristDis = MathF.Abs(Child(RopePointCount).Position.Y - Child(RopePointCount + 1).Position.Y);
        m_RopeState = RopeState.PutRope;
    }

    protected override void OnFixedUpdate()
    {
        var pressed = Input.GetMouseButton(0);
        if (pressed)
        {
            m_CurrentDragPos = Input.MousePosition;
            // A fresh touch starts from where it lands, not from where the last one lifted.
            if (!_wasPressed) m_LastDragPos = m_CurrentDragPos;
            Pointer(m_CurrentDragPos - m_LastDragPos, Time.FixedDeltaTime);
        }
        _wasPressed = pressed;
        m_LastDragPos = m_CurrentDragPos;
        HidePaint(Time.TimeSinceStart);
    }

    /// <summary>What one fixed step of a held pointer does, given how far it moved in screen pixels.</summary>
    public void Pointer(Vector2 delta, float dt)
    {
        if (m_RopeState == RopeState.PutRope)
        {
            if (delta.Length() <= 0) return;
            var move = new Vector3(MathF.Abs(delta.X) / Screen.Width * (delta.X >= 0 ? 3 : -3) * 0.1f, 0,
                MathF.Abs(delta.Y) / Screen.Height * (delta.Y >= 0 ? 8 : -8) * 0.1f);
            PutOnNail(move);
        }
        else if (m_RopeState == RopeState.DragRope)
        {
            m_Drag = true;
            var a = MathF.Abs(delta.X) / 10f;
            if (a > 0)
            {
                RopeComplete = true;
                m_DragDir = new Vector3((delta.X > 0 ? 1 : -1) * MathF.Min(a, 1), 0, 0);
            }
            UpdatePoint(dt);
            if (m_Points is { Count: > 2 } points) dragProcess?.Invoke(firstDrag / (float)(points.Count - 2));
        }
    }

    /// <summary>Laid points paint for a short while, then switch off one by one, oldest first.</summary>
    public void HidePaint(float now)
    {
        if (m_HitPaint is not { Count: > 0 } painting || now - m_HideTime < m_HideInterval) return;
        m_HideTime = now;
        if (painting[0].PaintHitBetween is { } painter) painter.Enabled = false;
        painting.RemoveAt(0);
    }

    /// <summary>Where straight down from <paramref name="currentPos"/> meets the case, raised by the string's height.</summary>
    public Vector3 RayHit(Vector3 currentPos, Vector3 rayDir, out bool hit)
    {
        hit = Physics.Raycast(currentPos + Vector3.UnitY, rayDir, out var h, 3f, CaseLayerMask);
        return hit ? currentPos with { Y = h.Point.Y + RopeHeight } : currentPos;
    }
}
