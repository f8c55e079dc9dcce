using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// The root of a UI tree. A root canvas covers the window: it is scaled from its reference
/// resolution (portrait 1080 × 1920) to match the window's width, height or a blend of both, so its
/// world space is window pixels with the origin at the bottom left. A nested canvas with
/// <see cref="OverrideSorting"/> draws and takes pointer hits by its own sorting order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080, 1920);

    public RenderMode RenderMode = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera a camera-bound canvas belongs to (the 3D layer's camera component).</summary>
    public Camera? WorldCamera;

    public Vector2 ReferenceResolution = DefaultReferenceResolution;

    /// <summary>0 follows the window's width, 1 its height, values between blend the two.</summary>
    public float MatchWidthOrHeight;

    /// <summary>When off, one canvas unit is one window pixel.</summary>
    public bool ScaleWithScreen = true;

    public int SortingOrder;
    public bool OverrideSorting;

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor => IsRootCanvas ? _scaleFactor : RootCanvas._scaleFactor;

    float _scaleFactor = 1f;

    /// <summary>The window's safe area in pixels (the whole window on a desktop).</summary>
    public static ScreenRect SafeArea => Screen.SafeArea;

    public bool IsRootCanvas => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() == null;

    /// <summary>The outermost canvas this one sits in (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true } c) root = c;
            return root;
        }
    }

    /// <summary>Draws and receives hits as a layer of its own: a root, or a nested canvas that overrides sorting.</summary>
    internal bool IsLayer => OverrideSorting || IsRootCanvas;

    /// <summary>The sorting order used among layers; a nested canvas without override uses its root's.</summary>
    public int EffectiveSortingOrder => IsLayer ? SortingOrder : RootCanvas.SortingOrder;

    protected override void OnEnabled()
    {
        UISystem.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => UISystem.Remove(this);

    /// <summary>Places a root canvas over the window at its scale; nested canvases follow their parents.</summary>
    internal void FitScreen()
    {
        if (!IsRootCanvas || RectTransform is not { } rt) return;
        var screen = new Vector2(Screen.Width, Screen.Height);
        _scaleFactor = ScaleWithScreen ? ScaleFor(screen, ReferenceResolution, MatchWidthOrHeight) : 1f;
        rt.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = screen / _scaleFactor;
        var scale = new Vector3(_scaleFactor, _scaleFactor, 1f);
        if (rt.LocalScale != scale) rt.LocalScale = scale;
        var centre = new Vector3(screen * 0.5f, 0);
        if (rt.Position != centre) rt.Position = centre;
    }

    /// <summary>
    /// The blend in log space keeps a half-way match fair between wide and tall windows. The scale
    /// never grows past the one at which the whole reference fits, so a portrait layout in a window
    /// wider or flatter than it keeps every control on screen (with room at the sides).
    /// </summary>
    public static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0) return 1f;
        var w = MathF.Log2(screen.X / reference.X);
        var h = MathF.Log2(screen.Y / reference.Y);
        var blended = MathF.Pow(2f, w + (h - w) * Math.Clamp(match, 0f, 1f));
        return MathF.Min(blended, MathF.Min(screen.X / reference.X, screen.Y / reference.Y));
    }
}
