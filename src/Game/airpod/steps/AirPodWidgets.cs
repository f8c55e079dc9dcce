using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>
/// The step widgets the earbud steps share with the phone-case steps: the order's progress bar, and the
/// row of spray colours. The earbud steps reach them only through here, so they follow the shared
/// widgets wherever those live.
/// </summary>
public static class AirPodWidgets
{
    /// <summary>The order's progress bar, as the phone-case steps have it.</summary>
    public static SceneObject? FillBar()
    {
        var manager = GameSceneManager.Instance;
        if (manager == null) return null;
        StepHud.Ensure(manager);
        return manager.FillGameobject;
    }

    public static void ShowFill(bool show) => FillBar()?.SetActive(show);

    /// <summary>The bar's value, clamped to 0..1; the bar rises to it smoothly.</summary>
    public static void SetFill(float value)
    {
        FillBar();
        GameSceneManager.Instance?.FillAmount?.SetFillValue(value);
    }

    public static float Fill => GameSceneManager.Instance?.FillAmount?.GetFillValue() ?? 0f;

    /// <summary>The spray colours the player owns, in the order they were unlocked; the first colour when none is owned yet.</summary>
    public static List<Color> OwnedSprayColours()
    {
        var colours = new List<Color>();
        var owned = ItemManager.Instance?.HadUnLockSprayCan.Values.Select(g => g.ColorIndex) ?? [];
        foreach (var index in owned)
            if (index >= 0 && index < MLStringDefine.AllColorList.Count && !colours.Contains(MLStringDefine.AllColorList[index])) colours.Add(MLStringDefine.AllColorList[index]);
        if (colours.Count == 0) colours.AddRange(MLStringDefine.AllColorList.Take(6));
        return colours;
    }

    /// <summary>One round colour button per colour under <paramref name="content"/>; a tap picks it.</summary>
    public static List<Button> BuildColourIcons(Transform content, IReadOnlyList<Color> colours, Action<int> pick)
    {
        var buttons = new List<Button>();
        foreach (var child in content.Children.ToArray()) EngineObject.Destroy(child.SceneObject);
        // However many colours are owned, the row keeps to its tray.
        var width = content.SceneObject.RectTransform?.SizeDelta.X ?? 840f;
        var size = Math.Clamp((width - 12f * Math.Max(0, colours.Count - 1)) / Math.Max(1, colours.Count), 56f, 120f);
        for (var i = 0; i < colours.Count; i++)
        {
            var index = i;
            var slot = FlowUi.Rect(content, "Colour" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
            var button = FlowUi.Button(slot, colours[i], ArtPaths.Circle);
            var ring = FlowUi.Image(FlowUi.Rect(slot, "Selected", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 1.2f, size * 1.2f)), Palette.Panel, ArtPaths.Ring);
            ring.SceneObject.SetActive(false);
            button.OnClick.AddListener(() => pick(index));
            buttons.Add(button);
        }
        return buttons;
    }

    public static void MarkSelected(IReadOnlyList<Button> buttons, int index)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Transform.FindChild("Selected")?.SceneObject.SetActive(i == index);
    }
}
