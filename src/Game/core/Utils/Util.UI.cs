using CaseStudio.Engine;
using CaseStudio.Engine.UI;

public static partial class Util
{
    /// <summary>The sprite at the resource path on the image (resized to the sprite when asked); a missing one is logged and the image kept.</summary>
    public static void SetSprite(Image image, string name, bool pNativeSize)
    {
        var sprite = CaseStudio.Engine.Resources.Load<Sprite>(name);
        if (sprite == null)
        {
            Log.Error(name + " : not sprite");
            return;
        }
        image.Sprite = sprite;
        if (pNativeSize) image.SetNativeSize();
    }

    public static void SetSpriteWithRealPath(Image image, string path, bool pNativeSize) => SetSprite(image, path, pNativeSize);
}
