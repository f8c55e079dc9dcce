using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>The template of a stand-in step: a card naming the step and the Next button that completes it.</summary>
public static class PlaceholderPanel
{
    /// <summary>Where the stand-in's Next button sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 NextButtonPoint = new(540, 1640);

    /// <summary>A stand-in step on its own canvas, stored inactive so that making one does not start it.</summary>
    public static PlaceholderStep Build(string stepName)
    {
        var canvas = UiKit.Canvas(stepName, sortingOrder: 10);
        canvas.SceneObject.SetActive(false);
        var step = canvas.SceneObject.AddComponent<PlaceholderStep>();
        step.StepName = stepName;
        Add(canvas.Transform, step);
        return step;
    }

    /// <summary>The card and the Next button of <paramref name="step"/> under <paramref name="canvas"/>.</summary>
    public static void Add(Transform canvas, PlaceholderStep step)
    {
        var bottom = new Vector2(0.5f, 0f);
        var card = UiKit.Card(canvas, "Panel", bottom, new Vector2(0, 430), new Vector2(760, 190));
        UiKit.Text(UiKit.Fill(card, "Name"), step.StepName, Palette.BodySize, Palette.Text);
        var next = UiKit.LabelButton(UiKit.Rect(canvas, "Next", bottom, new Vector2(0, 1920 - NextButtonPoint.Y), new Vector2(420, 140)), "Next", Palette.Primary);
        step.NextButton = next;
    }
}
