/*
 * Compares PaintMask.WeighRow with a loop that calls Weight point by point, over random rows, with
 * and without a shape texture and with different stretches. The seed is fixed, so each run tests
 * the same rows.
 */
using System.Numerics;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Engine.Tests.Painting;

/// <summary>A mask weighs a whole row of paint exactly as it weighs each of its points alone.</summary>
[Collection("Engine")]
public class PaintMaskRowTests
{
    [Theory]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 1f, 0f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 1f, 1f)]
    public void A_row_is_weighed_bit_for_bit_as_its_points(bool shaped, float stretchX, float stretchY)
    {
        new HeadlessHost();
        var mask = new SceneObject("Mask").AddComponent<PaintMask>();
        mask.Stretch = new Vector2(stretchX, stretchY);
        var random = new Random(7);
        if (shaped)
        {
            var shape = new Texture(37, 23);
            // Only the fourth byte of each four-byte pixel gets a random value; the others stay as
            // the new texture has them.
            for (var i = 3; i < shape.Pixels.Length; i += 4) shape.Pixels[i] = (byte)random.Next(256);
            mask.Shape = shape;
        }
        for (var row = 0; row < 40; row++)
        {
            // Rows that start outside the square and cross it, some weights already nothing.
            var start = new Vector2(random.NextSingle() * 1.6f - 0.3f, random.NextSingle() * 1.6f - 0.3f);
            var step = new Vector2(random.NextSingle() * 0.06f - 0.03f, random.NextSingle() * 0.02f - 0.01f);
            var weights = Enumerable.Range(0, 64).Select(_ => random.Next(5) == 0 ? 0f : random.NextSingle()).ToArray();
            var expected = (float[])weights.Clone();
            var p = start;
            // The point advances by repeated addition; computing start + step * i would round
            // differently and could break the exact comparison. Weights of zero are left alone.
            for (var i = 0; i < expected.Length; i++, p += step)
                if (expected[i] > 0) expected[i] *= mask.Weight(p.X, p.Y);

            mask.WeighRow(start, step, weights);

            Assert.Equal(expected, weights);
        }
    }
}
