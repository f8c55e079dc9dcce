using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// The icons of newly unlocked goods, one small template per goods type whose named child image shows
/// the good: a colour, a gradient sprite, a blend material or a sticker, phone or feature picture.
/// </summary>
public static class LockPanelTools
{
    public const string BrushIcon = "LockIcon/BrushIcon_lock";
    public const string RequireColor = "LockIcon/RequireColor_lock";
    public const string GlitterIcon = "LockIcon/GlitterIcon_lock";
    public const string AcrylicIcon = "LockIcon/AcrylicIcon_lock";
    public const string PhoneIcon = "LockIcon/PhoneIcon";
    public const string FeatureIcon = "LockIcon/Featureicon";
    public const string UnLockFeatureIcon = "LockIcon/UnLockFeatureicon_{0}";
    public const string PhoneUI = "PhoneUI/";

    public static SceneObject? CreateSprayCanUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 1f);
    public static SceneObject? CreatePhoneUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 2f);
    public static SceneObject? CreateAcrylicUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 1f);
    public static SceneObject? CreateTwoStickerUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 3f);
    public static SceneObject? CreateThreeStickerUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 3f);
    public static SceneObject? CreateGlitterUI(Transform pParent, GoodContent pGood) => Build(pParent, pGood, 1f);

    /// <summary>The builder of a goods type; none for marker pens and features.</summary>
    public static Func<Transform, GoodContent, SceneObject?>? BuilderFor(GoodsType type) => type switch
    {
        GoodsType.SprayCan => CreateSprayCanUI,
        GoodsType.Phone => CreatePhoneUI,
        GoodsType.Acrylic => CreateAcrylicUI,
        GoodsType.TwoSticker => CreateTwoStickerUI,
        GoodsType.ThreeSticker => CreateThreeStickerUI,
        GoodsType.Glitter => CreateGlitterUI,
        _ => null,
    };

    /// <summary>The icon template of a goods type (the feature template is per feature).</summary>
    public static string? TemplateFor(GoodsType type) => type switch
    {
        GoodsType.SprayCan => BrushIcon,
        GoodsType.Phone => PhoneIcon,
        GoodsType.Acrylic => AcrylicIcon,
        GoodsType.TwoSticker or GoodsType.ThreeSticker => RequireColor,
        GoodsType.Glitter => GlitterIcon,
        _ => null,
    };

    /// <summary>A copy of the type's template under the parent (world placement not kept), filled; none for a type without one.</summary>
    public static SceneObject? Instantiate(Transform pParent, GoodContent pGood)
    {
        var go = LoadTool.Instantiate(TemplateFor(pGood.GoodsType), pParent, LoadTool.TransStayOption.Local);
        if (go != null) Fill(go, pGood);
        return go;
    }

    /// <summary>Fills the named child image of an icon with what the good looks like.</summary>
    public static void Fill(SceneObject icon, GoodContent pGood)
    {
        switch (pGood.GoodsType)
        {
            case GoodsType.SprayCan: FillColour(Child(icon, "Color"), pGood.ColorIndex, gradient: true); break;
            case GoodsType.Phone: SetSprite(Child(icon, "Icon"), PhoneUI + pGood.Id); break;
            case GoodsType.TwoSticker: SetSprite(Child(icon, "Icon"), MLStringDefine.P2DStickers + pGood.Id); break;
            case GoodsType.ThreeSticker: SetSprite(Child(icon, "Icon"), MLStringDefine.Icon3D + pGood.Id); break;
            case GoodsType.Glitter:
                if (Child(icon, "color") is { } glitter) glitter.Color = Entry(MLStringDefine.ColorForGlitters, pGood.ColorIndex) ?? glitter.Color;
                break;
            case GoodsType.Acrylic: FillAcrylic(Child(icon, "color"), pGood.ColorIndex); break;
        }
    }

    /// <summary>The icon's uniform scale and local position.</summary>
    public static void Place(SceneObject go, Vector3 position, float scale)
    {
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector3(scale);
    }

    static SceneObject? Build(Transform pParent, GoodContent pGood, float scale)
    {
        var go = Instantiate(pParent, pGood);
        if (go != null) Place(go, Vector3.Zero, scale);
        return go;
    }

    static void FillColour(Image? image, int colorIndex, bool gradient)
    {
        if (image == null) return;
        if (colorIndex >= 0)
        {
            image.Color = Entry(MLStringDefine.AllColorList, colorIndex) ?? image.Color;
            return;
        }
        image.Color = Color.White;
        if (gradient) image.Sprite = Entry(BrushManager.Instance?._sprites, -colorIndex - 1) ?? image.Sprite;
    }

    static void FillAcrylic(Image? image, int colorIndex)
    {
        if (image == null) return;
        if (colorIndex >= 0)
        {
            image.Color = Entry(MLStringDefine.AllColorList, colorIndex) ?? image.Color;
            return;
        }
        image.Color = Color.White;
        var material = LoadTool.InstantiateOrCreateAssets<Material>(MLStringDefine.BlendMat);
        if (material == null) return;
        material.SetTexture("_Blend", Entry(BrushManager.Instance?._acrylicTextures, Math.Abs(colorIndex) - 1));
        material.SetTextureOffset("_Blend", new Vector2(0, -0.12f));
        material.SetTextureScale("_Blend", new Vector2(0, 1.28f));
        image.Material = material;
    }

    /// <summary>An entry of a list the goods table indexes; absent (with a log line) when the index runs past it.</summary>
    static T? Entry<T>(IReadOnlyList<T>? list, int index) where T : class
    {
        if (list != null && index >= 0 && index < list.Count) return list[index];
        Log.WarningOnce($"lockicon:{typeof(T).Name}:{index}", $"no {typeof(T).Name} at index {index} for a goods icon");
        return null;
    }

    static Color? Entry(IReadOnlyList<Color> list, int index)
    {
        if (index >= 0 && index < list.Count) return list[index];
        Log.WarningOnce($"lockicon:colour:{index}", $"no colour at index {index} for a goods icon");
        return null;
    }

    static Image? Child(SceneObject icon, string name) => icon.Transform.FindChild(name)?.SceneObject.GetComponent<Image>();

    static void SetSprite(Image? image, string path)
    {
        if (image == null) return;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null)
        {
            Log.Error(path + " : not sprite");
            return;
        }
        image.Sprite = sprite;
    }
}
