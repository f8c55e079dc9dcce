using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The picture an album photograph is shared as: the photograph laid over its table background at
/// the album's photograph size.
/// </summary>
public sealed class SharePhoto : Component
{
    public const int Size = 512;

    public Image? Share;
    public RenderTexture? RenderTexture;

    /// <summary>The composed picture; none when there is neither a background nor a photograph.</summary>
    public static Texture? Compose(Sprite? background, Texture? photo, SharePhoto? composition)
    {
        if (background == null && photo == null) return null;
        composition?.Transform.FindChild("root")?.SceneObject.SetActive(true);
        var picture = new Texture(Size, Size);
        picture.Fill(Color.White);
        var pixels = picture.GetPixels();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var u = (x + 0.5f) / Size;
                var v = (y + 0.5f) / Size;
                var c = background != null ? SampleSprite(background, u, v) : Color.White;
                if (photo != null) c = Over(photo.Sample(u, v), c);
                pixels[y * Size + x] = c.WithAlpha(1f);
            }
        }
        picture.SetPixels(pixels);
        picture.Apply();
        composition?.Transform.FindChild("root")?.SceneObject.SetActive(false);
        return picture;
    }

    static Color SampleSprite(Sprite sprite, float u, float v)
    {
        var t = sprite.Texture;
        var r = sprite.Rect;
        return t.Sample((r.X + u * r.Width) / t.Width, (r.Y + v * r.Height) / t.Height);
    }

    static Color Over(Color top, Color under) =>
        new(top.R * top.A + under.R * (1 - top.A), top.G * top.A + under.G * (1 - top.A), top.B * top.A + under.B * (1 - top.A), 1f);
}
