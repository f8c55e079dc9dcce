/*
 * Looks up the renderer's main texture on start and logs it column by column, one entry per pixel,
 * so a 256 by 256 texture gives 65,536 entries.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>A developer's aid: writes every pixel of its material's main texture to the log.</summary>
public sealed class CalculatePixels : Component
{
    public Material? material;
    public Texture? texture2D;

    protected override void OnStart() => GetPixels();

    public void GetPixels()
    {
        material = SceneObject.GetComponent<Renderer>()?.Material;
        // A render texture counts as no texture here, and nothing is logged.
        texture2D = material?.MainTexture is { } t and not RenderTexture ? t : null;
        if (texture2D == null) return;
        for (var x = 0; x < texture2D.Width; x++)
            for (var y = 0; y < texture2D.Height; y++)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}", texture2D.GetPixel(x, y)));
    }
}
