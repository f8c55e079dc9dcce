using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The picture of a calendar's goods reward: the goods type's small icon template, coloured or given
/// the good's sprite, sized to the holder it sits in, and the good's short name.
/// </summary>
public static class SignGoodsIcon
{
    /// <summary>The edge of the goods icon templates on the canvas.</summary>
    const float TemplateSize = 100f;

    /// <summary>The daily-bonus goods record of an id; none for an unknown id.</summary>
    public static GoodContent? Lookup(string? id) =>
        id != null && SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward.TryGetValue(id, out var good) ? good : null;

    /// <summary>The icon template of a calendar good; none for a type the calendars do not show.</summary>
    public static string? TemplateFor(GoodsType type, bool phones) => type switch
    {
        GoodsType.SprayCan => "LockIcon/BrushIcon_lock",
        GoodsType.TwoSticker or GoodsType.ThreeSticker => "LockIcon/RequireColor_lock",
        GoodsType.Glitter => "LockIcon/GlitterIcon_lock",
        GoodsType.Acrylic => "LockIcon/AcrylicIcon_lock",
        GoodsType.Phone when phones => "LockIcon/PhoneIcon",
        _ => null,
    };

    /// <summary>The key of the good's short name.</summary>
    public static string NameKey(GoodsType type, bool phones) => type switch
    {
        GoodsType.SprayCan or GoodsType.Glitter => "txt_threesignspray",
        GoodsType.TwoSticker => "txt_threesignsticker",
        GoodsType.ThreeSticker => "txt_threesigndecoration",
        GoodsType.Acrylic => "txt_threesignarcylic",
        GoodsType.Phone when phones => "txt_Unicorn",
        _ => "",
    };

    /// <summary>Builds the icon of <paramref name="good"/> under <paramref name="parent"/>, <paramref name="size"/> across; answers its name text, empty for no icon.</summary>
    public static string Build(Transform? parent, GoodContent? good, float size, bool phones)
    {
        if (parent == null || good == null) return "";
        var template = TemplateFor(good.GoodsType, phones);
        if (template == null)
        {
            // A good the calendars draw no icon for still shows as a present.
            UiKit.Icon(parent, "Gift", SignArt.Gift, UiKit.Centre, Vector2.Zero, new Vector2(size, size));
            return "";
        }
        BrushManager.Instance?.InitGradientColor();
        var icon = LoadTool.Instantiate(template, parent, LoadTool.TransStayOption.Local);
        if (icon == null) return "";
        Fill(icon, good);
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.Transform.LocalScale = new Vector3(size / TemplateSize);
        var key = NameKey(good.GoodsType, phones);
        return key.Length == 0 ? "" : LocalizationMgr.GetLocalization(key);
    }

    static void Fill(SceneObject icon, GoodContent good)
    {
        switch (good.GoodsType)
        {
            case GoodsType.SprayCan: Colour(Child(icon, "Color"), good.ColorIndex, BrushManager.Instance?._sprites); break;
            case GoodsType.TwoSticker: Sprite(Child(icon, "Icon"), MLStringDefine.P2DStickers + good.Id); break;
            case GoodsType.ThreeSticker: Sprite(Child(icon, "Icon"), MLStringDefine.Icon3D + good.Id); break;
            case GoodsType.Glitter:
                if (Child(icon, "color") is { } glitter && good.ColorIndex >= 0 && good.ColorIndex < MLStringDefine.ColorForGlitters.Count)
                    glitter.Color = MLStringDefine.ColorForGlitters[good.ColorIndex];
                break;
            case GoodsType.Acrylic: Colour(Child(icon, "color"), good.ColorIndex, null); break;
            case GoodsType.Phone:
                if (Child(icon, "Icon") is { } phone)
                {
                    Sprite(phone, "PhoneUI/phone_004");
                    phone.SetNativeSize();
                    phone.Transform.LocalPosition = Vector3.Zero;
                }
                break;
        }
    }

    /// <summary>A colour of the brush list, or white with a gradient sprite for the gradient colours (negative indexes).</summary>
    static void Colour(Image? image, int colorIndex, IReadOnlyList<Sprite>? gradients)
    {
        if (image == null) return;
        if (colorIndex >= 0)
        {
            if (colorIndex < MLStringDefine.AllColorList.Count) image.Color = MLStringDefine.AllColorList[colorIndex];
            return;
        }
        image.Color = Color.White;
        var g = -colorIndex - 1;
        if (gradients != null && g < gradients.Count) image.Sprite = gradients[g];
    }

    static Image? Child(SceneObject icon, string name) => icon.Transform.FindChild(name)?.SceneObject.GetComponent<Image>();

    static void Sprite(Image? image, string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (image != null && sprite != null) image.Sprite = sprite;
    }
}
