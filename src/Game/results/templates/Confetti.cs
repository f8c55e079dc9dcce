/*
 * Fills an area of the result screen with 36 falling paper bits. Build adds the component to a
 * stretched child, OnStart makes the bits, and each bit then loops by itself: the end of a fall
 * calls Fall again until the bit is destroyed.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>Paper bits that drift down over the result in the palette's colours while it is shown.</summary>
public sealed class Confetti : Component
{
    const int Pieces = 36;
    /// <summary>
    /// Positions count from the centre, so x runs from -540 to 540, and a fall goes from y 1020 to
    /// -1020, 60 beyond each edge.
    /// </summary>
    const float Height = 1920f, Width = 1080f;

    static readonly Color[] Colours = [Palette.Primary, Palette.Accent, Palette.Star, Palette.Vip, Palette.Coin];

    public static SceneObject Build(RectTransform parent)
    {
        var area = UiKit.Fill(parent, "Particle");
        area.SceneObject.AddComponent<Confetti>();
        return area.SceneObject;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < Pieces; i++)
        {
            var size = new Vector2(Rand.Range(14f, 26f), Rand.Range(22f, 40f));
            var bit = UiKit.Rect(Transform, $"Bit{i}", new Vector2(Rand.Range(-Width / 2, Width / 2), Height / 2 + 60), size);
            UiKit.Image(bit, Colours[i % Colours.Length], ArtPaths.Pill, sliced: true);
            // The random delay staggers the first falls only; repeats start at once.
            Fall(bit, Rand.Range(0f, 2.5f));
        }
    }

    /// <summary>One slow fall with a sway and a spin, then again from the top.</summary>
    static void Fall(RectTransform bit, float delay)
    {
        // Ends the loop when the bit has been destroyed.
        if (!bit.Exists()) return;
        var x = Rand.Range(-Width / 2, Width / 2);
        bit.AnchoredPosition = new Vector2(x, Height / 2 + 60);
        var seconds = Rand.Range(3.5f, 6f);
        bit.AnchorPosTo(new Vector2(x + Rand.Range(-160f, 160f), -Height / 2 - 60), seconds).SetDelay(delay).SetEase(Ease.InSine)
            .OnComplete(() => Fall(bit, 0f));
        bit.LocalRotateTo(new Vector3(0, 0, Rand.Range(-540f, 540f)), seconds).SetDelay(delay);
    }
}
