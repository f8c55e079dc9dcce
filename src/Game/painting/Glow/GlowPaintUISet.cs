using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The glow colours of the spray picker: six luminous colours on a second tab, and the switch that
/// dims the studio so they glow. The pickers build the glow row only while glow paint is switched
/// on; the component takes its tab bar, its light switch and itself away as soon as it starts.
/// </summary>
public sealed class GlowPaintUISet : Component
{
    public const string GlowBrush = "GlowBrush";
    public const string GlowName = "glowColor";
    public const string RvRoot = "rv_root";
    public const int BlackGroup = 10;
    const float ButtonFadeTime = 0.5f;

    public Transform? _content;
    public Transform? _GlowContent;
    public RectTransform? nextGo, leftGo;
    public RectTransform? text;
    public SceneObject? tabGO;
    public SceneObject? normalShow, glowTabShow;
    public Button? normalOn, glowTabOn;
    public CommonRvButton? tabRvButton;
    public SceneObject? lightSet;
    public Button? lightOn, lightOff;
    public Transform? useContent;

    public bool isPopIt => PlayScene.Current?.Maker == PrepareType.PopIt;

    protected override void OnStart()
    {
        if (tabGO.Exists()) Destroy(tabGO);
        if (lightSet.Exists()) Destroy(lightSet);
        Destroy(this);
    }

    // Also runs as the component goes away: the studio is never left dark.
    protected override void OnDisabled() => BrushManager.GlowLights?.SetLight(true, 0f);

    /// <summary>Builds the six glow icons under the glow tab, each with its tool; from day 2 on only.</summary>
    public void CreatItem(Action<SceneObject, bool, int> onClick, Action<SceneObject, bool, int> rvCallBack)
    {
        if (_GlowContent != null)
        {
            _GlowContent.SceneObject.SetActive(false);
            _GlowContent.LocalScale = Vector3.One;
        }
        if (GameSettingPrefs.DayIndex < 2)
        {
            if (lightSet.Exists()) Destroy(lightSet);
            return;
        }
        useContent = _GlowContent;
        InitTab();
        var toolTemplate = Resources.Load<SceneObject>(MLStringDefine.BrushTool);
        if (toolTemplate != null) BlackenGlowGroup(toolTemplate);
        var iconTemplate = Resources.Load<SceneObject>(GlowBrush);
        var brushes = BrushManager.Instance;
        if (iconTemplate == null || brushes == null) return;
        brushes.BrushIconList ??= new List<SceneObject>();
        brushes.BrushToolList ??= new List<SceneObject>();
        var free = VipOrder.IsStarted || PlayScene.Current?.RevengeLevel == true;
        for (var n = 0; n < MLStringDefine.AllGlowColorList.Count; n++)
        {
            var glow = MLStringDefine.AllGlowColorList[n];
            var icon = LoadTool.Instantiate(iconTemplate, useContent, LoadTool.TransStayOption.Local)!;
            if (BrushManager.ImageAt(icon, "Color") is { } swatch) swatch.Color = glow;
            icon.Name = GlowName + n;
            BrushManager.ButtonAt(icon, "BrushIcon")?.OnClick.AddListener(() => onClick(icon, false, 0));
            var rvRoot = icon.Transform.FindChild(RvRoot)?.SceneObject;
            if (free || n < 2) rvRoot?.SetActive(false);
            else if (rvRoot != null)
            {
                rvRoot.SetActive(true);
                if (rvRoot.GetComponentInChildren<CommonRvButton>(true) is { } rv)
                    rv.OnRvCallBack += ok =>
                    {
                        if (!ok) return;
                        rvCallBack(icon, false, 0);
                        rvRoot.SetActive(false);
                    };
            }
            brushes.BrushIconList.Add(icon);
            var tool = LoadTool.Instantiate(toolTemplate, icon.Transform.FindChild("Tool"), LoadTool.TransStayOption.Local);
            if (tool == null) continue;
            if (tool.GetComponent<PaintDecal>() is { } decal)
            {
                decal.Color = glow;
                decal.BlendMode = new PaintBlendMode(decal.BlendMode.Kind, Vector4.One, decal.BlendMode.Color);
            }
            if (isPopIt)
                foreach (var d in tool.GetComponents<PaintDecal>()) { d.Scale = Vector3.One; d.Radius = 0.06f; }
            brushes.BrushToolList.Add(tool);
        }
        if (lightOn != null && lightOff != null) BrushManager.GlowLights?.Init(lightOn, lightOff);
        lightOn?.OnClick.AddListener(() => BrushManager.GlowLights?.SetLight(true, ButtonFadeTime));
        lightOff?.OnClick.AddListener(() => BrushManager.GlowLights?.SetLight(false, ButtonFadeTime));
    }

    /// <summary>Shows the tab bar, making room for it beside Next and the left panel.</summary>
    public void InitTab()
    {
        if (nextGo != null) nextGo.AnchoredPosition = new Vector2(84, 303);
        if (leftGo != null) leftGo.AnchoredPosition = new Vector2(18, 265);
        text?.SceneObject.SetActive(false);
        tabGO?.SetActive(true);
        normalOn?.OnClick.AddListener(() => ChangeTab(true));
        glowTabOn?.OnClick.AddListener(() => ChangeTab(false));
    }

    /// <summary>The ordinary row (<paramref name="normal"/>) or the glow row; the other tab's button is the one to press.</summary>
    public void ChangeTab(bool normal)
    {
        SetShown(normalOn?.SceneObject, !normal);
        SetShown(normalShow, normal);
        SetShown(glowTabOn?.SceneObject, normal);
        SetShown(glowTabShow, !normal);
        if (!normal) _GlowContent?.SceneObject.SetActive(true);
        if (_content != null) _content.LocalScale = normal ? Vector3.One : Vector3.Zero;
        if (_GlowContent != null) _GlowContent.LocalScale = normal ? Vector3.Zero : Vector3.One;
    }

    // The shared template keeps the change for the rest of the run.
    static void BlackenGlowGroup(SceneObject template)
    {
        foreach (var decal in template.GetComponents<PaintDecal>())
        {
            if (decal.Group != BlackGroup) continue;
            var blend = decal.BlendMode;
            decal.BlendMode = new PaintBlendMode(blend.Kind, blend.Channels, new Color(0, 0, 0, 1));
        }
    }

    static void SetShown(SceneObject? o, bool shown)
    {
        if (o.Exists()) o!.SetActive(shown);
    }
}
