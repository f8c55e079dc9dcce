/*
 * Shows a short text on a pill and destroys it after 1.7 seconds. A static list of the tips still
 * alive lets Show return null for a text already on screen.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>A short text tip in the middle of the screen; the same text is not shown twice at once, and each goes after 1.7 s.</summary>
public sealed class TextTip : Component
{
    static readonly List<TextTip> Shown = new();

    public string Content = "";

    public static TextTip? Show(string text)
    {
        // Destroyed tips stay listed until the next call, so they are dropped first; otherwise a
        // text that has gone would still block its own repeat.
        Shown.RemoveAll(t => !t.Exists());
        if (Shown.Any(t => t.Content == text)) return null;
        var canvas = GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : FlowUi.Canvas("TextTipCanvas", 50).Transform;
        var rt = FlowUi.Rect(canvas, "TextTip", new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(820, 140));
        FlowUi.Image(rt, Palette.Text.WithAlpha(0.85f), ArtPaths.Pill).Type = CaseStudio.Engine.UI.ImageType.Sliced;
        FlowUi.Text(FlowUi.Fill(rt, "Text"), text, Palette.BodySize, Palette.TextOnPrimary);
        var tip = rt.SceneObject.AddComponent<TextTip>();
        tip.Content = text;
        Shown.Add(tip);
        tip.DelayedCall(1.7f, () => Destroy(tip.SceneObject));
        return tip;
    }

    /// <summary>
    /// Returns null, as Show does, while a tip with the same formatted text is up.
    /// </summary>
    public static TextTip? ShowLevelLock(int day) =>
        Show(string.Format(CultureInfo.InvariantCulture, CraftTexts.Get("text_levellock"), day));
}
