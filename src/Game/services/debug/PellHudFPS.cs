/*
 * Measures the frame rate and draws it in a box on its own canvas. OnUpdate adds one sample per
 * frame to accum and frames; the FPS routine averages and clears them, then calls Draw.
 * displayRect holds the box's place in pixels from the top left, and both start-up and dragging
 * pass it through Place before drawing.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;

namespace Pellora;

/// <summary>
/// The developer's frame-rate overlay: a small box with the frames per second, green from 30, yellow
/// above 15, red below, refreshed every half second; it can be dragged about. Only with the debug switch.
/// </summary>
public sealed class PellHudFPS : Component
{
    public Vector2 startPos = new(0.01f, 0.01f);
    public Rect displayRect = new(10, 10, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;
    public float accum;
    public int frames;
    public Color color = Color.White;
    public string sFPS = "";

    Text? _label;
    RectTransform? _box;

    protected override void OnStart()
    {
        // With the switch off the component removes itself and returns before any canvas or
        // routine is made.
        if (!CommonDebugData.FpsHUDEable)
        {
            Destroy(this);
            return;
        }
        displayRect = Place(startPos, displayRect, Screen.Width, Screen.Height);
        startPos = new Vector2(displayRect.X / Screen.Width, displayRect.Y / Screen.Height);
        BuildBox();
        StartRoutine(FPS());
    }

    protected override void OnUpdate()
    {
        // Each frame adds its own rate, scaled by TimeScale: a 20 ms frame adds 50 at normal speed
        // and 25 at half speed. A zero delta is skipped because dividing by it would make the sum
        // infinite.
        if (Time.UnscaledDeltaTime > 0f) accum += Time.TimeScale / Time.UnscaledDeltaTime;
        frames++;
    }

    /// <summary>The box at its start position (fractions of the screen), kept wholly on screen.</summary>
    public static Rect Place(Vector2 startPos, Rect rect, float screenWidth, float screenHeight)
    {
        // On a 1920 pixel wide screen 0.01 gives 19.2, and a 75 wide box can go no further than
        // 1845. The inner Max keeps the upper bound at zero when the box is wider than the screen,
        // since Math.Clamp throws if its maximum is below its minimum.
        var x = Math.Clamp(startPos.X * screenWidth, 0f, Math.Max(0f, screenWidth - rect.Width));
        var y = Math.Clamp(startPos.Y * screenHeight, 0f, Math.Max(0f, screenHeight - rect.Height));
        return rect with { X = x, Y = y };
    }

    /// <summary>Green from 30 frames per second, yellow above 15, red otherwise.</summary>
    public static Color ColorFor(float rate) => rate >= 30f ? Color.Green : rate > 15f ? Color.Yellow : Color.Red;

    IEnumerator FPS()
    {
        while (true)
        {
            // This is the mean of the per-frame rates, not frames over elapsed time: frames of 10
            // ms and 30 ms give about 66.7, not 50. With no frames counted yet it is 0 instead of
            // NaN.
            var rate = frames > 0 ? accum / frames : 0f;
            sFPS = rate.ToString("F" + Math.Clamp(nbDecimal, 0, 10).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            color = ColorFor(rate);
            accum = 0f;
            frames = 0;
            Draw();
            yield return Wait.RealSeconds(frequency);
        }
    }

    void BuildBox()
    {
        var canvas = new SceneObject("PellHudFPS", ui: true).AddComponent<Canvas>();
        canvas.ScaleWithScreen = false;
        canvas.SortingOrder = 1000;
        canvas.SceneObject.KeepAcrossLoads();
        var box = SceneObject.Create("Box", canvas.Transform, ui: true).RectTransform!;
        box.SetAnchors(Vector2.Zero, Vector2.Zero);
        box.SizeDelta = new Vector2(displayRect.Width, displayRect.Height);
        box.SceneObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.6f);
        var label = SceneObject.Create("Label", box, ui: true).RectTransform!;
        label.SetAnchors(Vector2.Zero, Vector2.One);
        label.SizeDelta = Vector2.Zero;
        _label = label.SceneObject.AddComponent<Text>();
        _label.Alignment = TextAnchor.MiddleCenter;
        _label.FontSize = 16;
        _label.RaycastTarget = false;
        if (allowDrag) box.SceneObject.AddComponent<FpsHudDrag>().Moved = OnMoved;
        _box = box;
        Draw();
    }

    void Draw()
    {
        if (_box == null || _label == null) return;
        // The box is anchored to the bottom left, so the top-down Y is flipped and half the size
        // added to reach the centre: Y 10 and height 50 on a 1080 high screen give 1045.
        _box.AnchoredPosition = new Vector2(displayRect.X + displayRect.Width / 2f, Screen.Height - displayRect.Y - displayRect.Height / 2f);
        _label.Content = sFPS + " FPS";
        _label.Color = updateColor ? color : Color.White;
    }

    /// <summary>A drag moves the box; its place is kept in screen terms for the next draw.</summary>
    void OnMoved(Vector2 delta)
    {
        // Y is subtracted because displayRect counts downwards while the drag delta counts
        // upwards. Place takes fractions, hence the division by the screen size.
        displayRect = Place(new Vector2((displayRect.X + delta.X) / Screen.Width, (displayRect.Y - delta.Y) / Screen.Height), displayRect, Screen.Width, Screen.Height);
        // Taken from the clamped rectangle, so a drag past the edge leaves no overshoot in
        // startPos.
        startPos = new Vector2(displayRect.X / Screen.Width, displayRect.Y / Screen.Height);
        Draw();
    }
}
