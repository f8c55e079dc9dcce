using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

public static partial class CCTool
{
    public static void SetImageOpacity(SceneObject obj, float opacity)
    {
        if (obj.GetComponent<Image>() is { } img) SetImageOpacity(img, opacity);
    }

    public static void SetImageOpacity(Image img, float opacity) => img.Color = img.Color.WithAlpha(opacity);

    /// <summary>The image's alpha, kept just above 0 so the image still takes hits; a missing image is logged.</summary>
    public static void SetImageAlpha(Image? pImg, float pAlpha)
    {
        if (!pImg.Exists())
        {
            Log.Error("找不到图片");
            return;
        }
        pImg.Color = pImg.Color.WithAlpha(pAlpha <= 0 ? 0.004f : pAlpha);
    }

    /// <summary>The size of the rectangle of the first canvas in the scene.</summary>
    public static Vector2 GetWindowSize() => Runtime.FindObjectOfType<Canvas>()?.RectTransform?.Rect.Size ?? Vector2.Zero;

    /// <summary>The part of the image's texture, in texture coordinates, that covers the box without distortion.</summary>
    public static Rect AutoAdaptImage(Rect pRect, RawImage pTargetImage)
    {
        var texture = pTargetImage.Texture;
        if (texture == null) return new Rect(0, 0, 1, 1);
        var r = CoverRect(pRect.Width, pRect.Height, texture.Width, texture.Height);
        return new Rect(r.X, r.Y, r.Width, r.Height);
    }

    /// <summary>A file image shown in an image box at the largest size that fits it; false without an image or a file.</summary>
    public static bool SetImageSprite(Image? pImg, string pPath, Vector2 pSize)
    {
        if (!pImg.Exists()) return false;
        var texture = LoadTexture(pPath);
        if (texture == null) return false;
        pImg.Sprite = TextureToSprite(texture);
        double boxW = pSize.X, boxH = pSize.Y, w = texture.Width, h = texture.Height;
        var size = boxW / boxH < w / h ? new Vector2(pSize.X, (float)(boxW * h / w)) : new Vector2((float)(boxH * w / h), pSize.Y);
        pImg.RectTransform?.SetSize(size);
        return true;
    }
}
