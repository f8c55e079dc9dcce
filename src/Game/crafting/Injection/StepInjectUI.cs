/*
 * Fills the scroll content with an icon for each colour in the asset and reports clicks through
 * OnNeedleClick. InitUI looks up the transforms, clears old icons and wires each button; the click
 * handler raises the colour first and then moves the select mark with ShowSelect. StepInjection
 * subscribes before calling InitUI and also invokes these buttons itself to pick a preset colour.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>The injection's colour picker: one icon per liquid colour; a click raises the colour and marks the icon.</summary>
public sealed class StepInjectUI : Component
{
    public const string IconPath = "UI/InjectIcon";
    public const string ColorPath = "InjectColor";

    public Transform? image_bg;
    public Transform? content;
    public event Action<Color>? OnNeedleClick;
    public List<SceneObject> injectIcons = new();

    public void InitUI()
    {
        injectIcons = new List<SceneObject>();
        image_bg = Transform.FindChild("UICommon/Image_bg") ?? Transform.FindChild("Canvas/UICommon/Image_bg");
        content = image_bg?.FindChild("Brushs/Viewport/Content");
        if (content == null) return;
        content.RemoveAllChildren();
        var colours = Resources.Load<ColorAsset01>(ColorPath)?.color ?? [];
        for (var i = 0; i < colours.Length; i++)
        {
            var icon = LoadTool.Instantiate(IconPath, content, LoadTool.TransStayOption.Non);
            if (icon == null) continue;
            icon.Transform.FindChild("select")?.SceneObject.SetActive(false);
            var main = icon.Transform.FindChild("main")?.SceneObject;
            if (main?.GetComponent<Image>() is { } image) image.Color = colours[i];
            // A failed icon is skipped, so a list position can differ from the colour index; look
            // icons up by this index.
            icon.GetOrAddComponent<InjectColorIndex>().index = i;
            injectIcons.Add(icon);
            // The handler needs its own copy: i is shared by the whole loop and would equal
            // colours.Length when a click comes.
            var colour = colours[i];
            main?.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                OnNeedleClick?.Invoke(colour);
                ShowSelect(icon);
            });
        }
    }

    public void ShowSelect(SceneObject button)
    {
        foreach (var icon in injectIcons)
            icon.Transform.FindChild("select")?.SceneObject.SetActive(icon == button);
    }

    public void HideImageBg() => image_bg?.SceneObject.SetActive(false);

    /// <summary>Clears every listener (the step unsubscribes when it goes).</summary>
    public void ClearNeedleClick() => OnNeedleClick = null;
}
