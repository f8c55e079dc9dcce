/*
 * Handles the remote test groups of the debug pop-up. AddGroupRows clones the control button once
 * per feature name, and each clone switches its feature on in the remote config file, while
 * control switches all of them off. Red marks what is on and white what is off. AddGroupRows must
 * run before FitGroupList, which reads the content height it sets.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

public sealed partial class DebugPopUp
{
    static PivraRemoteConfig? RemoteFile => PivraRemoteConfigController.Instance?.remoteConfigFile;

    /// <summary>Switches on only the feature at <paramref name="index"/> in the file's own order; -1 switches all off.</summary>
    public static void SetABTestGroup(int index)
    {
        if (RemoteFile is not { } file) return;
        // Each feature is written, not just the chosen one: with three features, index 1 gives
        // off, on, off, and -1 matches none.
        for (var i = 0; i < file.configurableFeatures.Count; i++)
            file.SetFeatureState(file.configurableFeatures[i].featureId, i == index);
    }

    public static void SetABTestGroup(string key, bool isGroup)
    {
        if (RemoteFile is { } file && file.configurableFeatures.Exists(f => f.featureId == key))
            file.SetFeatureState(key, isGroup);
        else
            Log.Error("在RemoteConfig中找不到" + key + ",请检查PivraRemoteConfig_2_3_0中是否包含" + key);
    }

    /// <summary>The rows made for the test groups, by feature name.</summary>
    public readonly Dictionary<string, Button> GroupRows = new();

    void OnControl()
    {
        // Whitening comes first, since it would also wipe control's red if control sits under
        // content.
        if (content != null)
            foreach (var button in content.SceneObject.GetComponentsInChildren<Button>(true)) Paint(button, Color.White);
        Paint(control, Color.Red);
        SetABTestGroup(-1);
    }

    void AddGroupRows()
    {
        if (control == null) return;
        var parent = control.Transform.Parent;
        var step = DebugPopUpTemplate.FeatureRowHeight;
        var row = 1;
        foreach (var name in RemoteConfigString.CurrentGroup)
        {
            var copy = Instantiate(control.SceneObject, parent);
            copy.Name = name;
            if (copy.RectTransform is { } rt && control.RectTransform is { } source)
                rt.AnchoredPosition = source.AnchoredPosition - new Vector2(0, step * row++);
            if (copy.GetComponentInChildren<Text>() is { } label) label.Content = name;
            var button = copy.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            var enabled = RemoteFile?.IsFeatureEnabled(name) == true;
            Paint(button, enabled ? Color.Red : Color.White);
            if (enabled) Paint(control, Color.White);
            button.OnClick.AddListener(() =>
            {
                Paint(button, Color.Red);
                Paint(control, Color.White);
                // Only this feature changes, so several rows can be on together until control is
                // pressed.
                SetABTestGroup(name, true);
            });
            GroupRows[name] = button;
        }
        // Control's own row is counted: three placed copies leave row at 4, giving four steps plus
        // 12.
        if (content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, row * step + 12f);
    }

    IEnumerator FitGroupList()
    {
        yield return null;
        if (GroupScroll?.RectTransform is not { } view || content == null) yield break;
        // Content 400 high gives a view of 400; content 900 high is capped at 700 and scrolls.
        view.SizeDelta = new Vector2(view.SizeDelta.X, Math.Min(MaxGroupHeight, content.SizeDelta.Y));
    }

    static void Paint(Button? button, Color colour)
    {
        if (button?.TargetGraphic is { } graphic) graphic.Color = colour;
    }
}
