using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The play scene's tool pickers, shared by the steps: the rows of spray colours, mark pens, stickers
/// and glitters, the picked tools and the colour tables. Each row is built and picked by its own room
/// (the spray row by painting, the pens, stickers and glitters by crafting); what every row shares
/// (the highlight, the locks, the VIP try, bringing the ordered item to the front) is here.
/// </summary>
public sealed class BrushManager : Component
{
    public const string Brush = "Brush_";
    public const string Model3D = "3DPrefab/";
    public const string Laser = "laser_00";
    public const string TexturePath = "UI/SprayCan";

    public static BrushManager? Instance;

    /// <summary>Runs as the pickers come up; the flow links painting's hooks to it where the rooms are composed.</summary>
    public static Action? Created { get; set; }

    /// <summary>Painting's spray row, for the rooms beside it; without it the row stays empty.</summary>
    public static ISprayRow? SprayRow { get; set; }

    /// <summary>The studio light the glow colours dim; without it the light stays as it is.</summary>
    public static IGlowLights? GlowLights { get; set; }

    /// <summary>Raised with each picked glitter colour.</summary>
    public static Action<Color> GlitterColorChanged = _ => { };

    internal static void ResetStatics()
    {
        Instance = null;
        GlitterColorChanged = _ => { };
    }

    public Transform? m_MarkPenTool;
    public RectTransform? content_2D, content_3D;
    public Transform? m_MarkContent;
    public Transform? m_GlitterContent;
    public Transform? m_BrushContent;
    public Transform? m_AirPod_BrushContent;
    public SceneObject? StickerPrefab_2D, StickerPrefab_3D;
    public List<Gradient> _gradients = new();
    public List<Sprite> _sprites = new();
    public List<Texture> _textures = new();
    public List<Texture> _acrylicTextures = new();
    public List<Texture> _acrylicBottle = new();
    public List<SceneObject>? AcrylicList;
    public Transform? m_AcrylicContent;
    public List<SceneObject>? m_GlitterList;
    public SceneObject? GlitterBox;
    public SceneObject? MarkPenModle;
    public List<SceneObject>? MarkPenList, MarkPenIconList;
    public List<SceneObject>? BrushToolList;
    public List<SceneObject>? BrushIconList;
    public Gradient? Gradient;
    public Color GradientColor = Color.White;
    public bool isAuto;
    public bool airpod_isAuto;
    public ParticleSystem? SprayParticle;
    public ISprayCan? SprayCanView;
    public System.Numerics.Vector3 SpranPos;
    public List<SceneObject>? ThreeStickerList, TwoStickerList;

    public bool isPopIt => PlayScene.Current?.Maker == PrepareType.PopIt;

    protected override void OnCreate()
    {
        Instance = this;
        Created?.Invoke();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
        GlitterColorChanged = _ => { };
    }

    /// <summary>Loads the gradient colours, their icon pictures, can and acrylic textures.</summary>
    public void InitGradientColor()
    {
        var asset = Resources.Load<ColorAsset>(MLStringDefine.GradientColor);
        if (asset == null) return;
        _gradients = asset.ColorGradient.ToList();
        _sprites = asset.Sprites.ToList();
        _textures = asset.Textures.ToList();
        _acrylicTextures = asset.AcrylicTextures.ToList();
        _acrylicBottle = asset.AcrylicBottleTextures.ToList();
    }

    /// <summary>The first palette index of a colour; 0 when none matches.</summary>
    public int GetColorIndex(Color color)
    {
        var list = MLStringDefine.AllColorList;
        for (var i = 0; i < list.Count; i++)
            if (Near(list[i], color)) return i;
        return 0;
    }

    /// <summary>The colour the active spray tool lays: the first listed tool whose holder is on.</summary>
    public Color? ActiveToolColor()
    {
        if (BrushToolList == null) return null;
        foreach (var tool in BrushToolList)
        {
            if (!tool.Exists() || tool.Transform.Parent?.SceneObject.ActiveSelf != true) continue;
            if (tool.GetComponent<PaintBrush>() is { } brush) return brush.CurrentColor;
        }
        return null;
    }

    /// <summary>Tap sound and highlight on the picked entry of a row; only its tool holder stays on.</summary>
    public void ShowSelect(SceneObject pGo, List<SceneObject>? pList)
    {
        if (pList == null) return;
        foreach (var entry in pList)
        {
            if (!entry.Exists()) continue;
            var picked = entry == pGo;
            if (picked) StepSounds.PlayGeneralSFX();
            entry.Transform.FindChild(MLStringDefine.Select)?.SceneObject.SetActive(picked);
            entry.Transform.FindChild("Tool")?.SceneObject.SetActive(picked);
        }
    }

    public void ShowFlyVipText() => TextTip.Show(CraftTexts.Get("txt_viplock"));

    /// <summary>The VIP try's result: a watched video unlocks the item for as long as the row exists.</summary>
    public void UnLockThisItem(PlayVipRv pPlayVipRv)
    {
        if (!pPlayVipRv.CanShow) return;
        if (pPlayVipRv.ClickBtn != null) pPlayVipRv.ClickBtn.Interactable = true;
        pPlayVipRv.ThisBtn?.OnClick.Invoke();
        pPlayVipRv.m_EnableRv?.Transform.Parent?.SceneObject.SetActive(false);
        pPlayVipRv.m_DisAbleRv?.Transform.Parent?.SceneObject.SetActive(false);
        Destroy(pPlayVipRv);
    }

    /// <summary>A label with the item's name over it while debug logging is on.</summary>
    public void AddDebugText(Transform pParent, string pName)
    {
        if (!CommonDebugData.DebugLogEnabled) return;
        var label = LoadTool.InstantiateOrCreate<Text>("DebugText", pParent, LoadTool.TransStayOption.Non);
        var p = label.Transform.LocalPosition;
        label.Transform.LocalPosition = p with { Y = 66 };
        label.Content = pName;
    }

    /// <summary>
    /// The lock overlay of a locked item: the VIP try on a VIP customer's order, the VIP mask for a
    /// VIP item, else the day it unlocks.
    /// </summary>
    public void ShowLock(SceneObject icon, GoodContent good, string maskName)
    {
        var vipTry = icon.GetComponent<PlayVipRv>();
        if (VipOrder.IsStarted)
        {
            icon.Transform.FindChild("VipTry")?.SceneObject.SetActive(true);
            if (vipTry != null) vipTry.RvResultCallBack += UnLockThisItem;
            return;
        }
        if (good.VipItem == 1)
        {
            var vip = icon.Transform.FindChild("VipMask")?.SceneObject;
            vip?.SetActive(true);
            if (vip?.GetComponent<CommonSoundButton>() is { } b) b.OnClickEvent += ShowFlyVipText;
            return;
        }
        var mask = icon.Transform.FindChild(maskName)?.SceneObject;
        mask?.SetActive(true);
        if (mask?.GetComponent<CommonSoundButton>() is { } lockButton) lockButton.OnClickEvent += () => TextTip.ShowLevelLock(good.UnLockDay);
        if (mask?.Transform.FindChild("Day")?.SceneObject.GetComponent<Text>() is { } day)
            day.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, CraftTexts.Get("txt_day_2"), good.UnLockDay);
    }

    /// <summary>The acrylic row is built with the acrylic maker; with no row there is nothing to move.</summary>
    public void FreshAcrylicForward() => Forward(AcrylicList, "color", b => b.AcrylicColor);

    /// <summary>Brings the entries whose swatch has the wished colour to the front of a row.</summary>
    public static void Forward(List<SceneObject>? list, string colorChild, Func<Bubble, Color> wished)
    {
        if (list == null) return;
        var bubble = PlayScene.Current?.Wishes;
        if (bubble == null) return;
        foreach (var icon in list)
        {
            // A gradient swatch is tinted white under its picture: it never stands for a white wish.
            if (!icon.Exists() || icon.GetComponent<IfBrushIconGradien>()?.Index < 0) continue;
            if (ImageColor(icon, colorChild) == wished(bubble)) icon.Transform.SetAsFirstSibling();
        }
    }

    public static Image? ImageAt(SceneObject o, string path) => o.Transform.FindChild(path)?.SceneObject.GetComponent<Image>();

    public static Button? ButtonAt(SceneObject o, string path) => o.Transform.FindChild(path)?.SceneObject.GetComponent<Button>();

    public static Color ImageColor(SceneObject o, string path) => ImageAt(o, path)?.Color ?? Color.Clear;

    // Colours that went through bytes match their palette entry.
    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.002f && MathF.Abs(a.G - b.G) < 0.002f && MathF.Abs(a.B - b.B) < 0.002f && MathF.Abs(a.A - b.A) < 0.002f;

    public static bool SitsFirst(SceneObject o) => o.Transform.GetSiblingIndex() == 0;
}
