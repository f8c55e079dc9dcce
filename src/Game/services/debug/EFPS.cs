using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Pellora;

namespace CaseStudio.Game.Services;

/// <summary>
/// The developer's second frame-rate label: it lifts the target frame rate to 300 so the measure
/// shows what the machine can do, counts frames over each half second of wall-clock time and, with the
/// frame-rate switch, shows "FPS:" and the rate in green beside the frame-rate overlay.
/// </summary>
public sealed class EFPS : Component
{
    public const int TargetRate = 300;
    public const int FontSize = 20;
    public const float Gap = 10f;

    public float mUpdateTime = 0.5f;
    public double mStartTimer;
    public float mFPS;
    public int mFrames;

    /// <summary>Where the label is drawn, in screen pixels from the top left.</summary>
    public Rect rect = new(20, 20, 200, 200);

    Text? mStyle;

    protected override void OnStart()
    {
        // Two labels in the same corner would cover each other: this one goes to the overlay's right.
        if (GetComponent<PellHudFPS>() is { } overlay) rect = Beside(overlay.displayRect, rect);
        mStyle = BuildLabel();
        Time.TargetFrameRate = TargetRate;
        mStartTimer = Time.RealtimeSinceStartup;
        mFrames = 0;
        Draw();
    }

    /// <summary>The label's rectangle just right of the overlay's box, level with its top.</summary>
    public static Rect Beside(Rect overlay, Rect label) => label with { X = overlay.X + overlay.Width + Gap, Y = overlay.Y };

    protected override void OnUpdate()
    {
        mFrames++;
        var elapsed = Time.RealtimeSinceStartup - mStartTimer;
        if (elapsed > mUpdateTime)
        {
            mFPS = (float)(mFrames / elapsed);
            mFrames = 0;
            mStartTimer = Time.RealtimeSinceStartup;
        }
        Draw();
    }

    public string Shown => "FPS:" + mFPS.ToString("F2", CultureInfo.InvariantCulture);

    Text BuildLabel()
    {
        var canvas = new SceneObject(nameof(EFPS), ui: true).AddComponent<Canvas>();
        canvas.ScaleWithScreen = false;
        canvas.SortingOrder = 1000;
        canvas.SceneObject.KeepAcrossLoads();
        var box = SceneObject.Create("Label", canvas.Transform, ui: true).RectTransform!;
        box.SetAnchors(Vector2.Zero, Vector2.Zero);
        box.SizeDelta = new Vector2(rect.Width, FontSize * 1.6f);
        box.AnchoredPosition = new Vector2(rect.X + rect.Width / 2f, Screen.Height - rect.Y - box.SizeDelta.Y / 2f);
        var label = box.SceneObject.AddComponent<Text>();
        label.FontSize = FontSize;
        label.Color = Color.Green;
        label.Alignment = TextAnchor.UpperLeft;
        label.RaycastTarget = false;
        return label;
    }

    void Draw()
    {
        if (mStyle == null) return;
        var on = CommonDebugData.FpsHUDEable;
        if (mStyle.SceneObject.ActiveSelf != on) mStyle.SceneObject.SetActive(on);
        if (on) mStyle.Content = Shown;
    }

    protected override void OnDestroyed()
    {
        if (mStyle.Exists()) Destroy(mStyle.Transform.Parent!.SceneObject);
    }
}
