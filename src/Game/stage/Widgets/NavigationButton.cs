using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The bubble's link to the matching tool; the steps set what it points at. With easy navigation on,
/// a tap brings the wanted item into the step's list and reports where it led.
/// </summary>
public sealed class NavigationButton : Component
{
    public Species Species;
    public Color Color;
    public string Id = "";
    public CommonSoundButton? _button;

    protected override void OnStart()
    {
        if (GameSettingPrefs.Easy_navigate || GameSettingPrefs.Combo_2_4_8)
        {
            _button = SceneObject.GetComponent<CommonSoundButton>();
            if (_button != null) _button.OnClickEvent += OnNavigationClick;
        }
        else if ((_button ?? SceneObject.GetComponent<CommonSoundButton>()) is { } button)
        {
            // The bubble then lets taps through to what lies under it.
            Destroy(button);
            if (SceneObject.GetComponent<Image>() is { } hit) hit.RaycastTarget = false;
            _button = null;
        }
    }

    /// <summary>Where the analytics report says the tap led; none for a kind with no list.</summary>
    public static string? Location(Species species) => species switch
    {
        Species.Acrylic => "Acrylic",
        Species.PaintColor => "Spray",
        Species.Glitter => "Glitter",
        Species.TwoDSticker => "Sticker",
        Species.ThreeDSticker => "3D_Deco",
        Species.PaintMark => "Marker",
        Species.Phone => "Phone",
        _ => null,
    };

    public void OnNavigationClick()
    {
        if (Location(Species) is not { } location) return;
        if (StageServices.Wishes?.Find(this) is ({ } list, var target)) SetScrollPos(list, target);
        EventManager.SendNavigationClick(location);
    }

    /// <summary>The target's local x in the list; 0 when it is not there.</summary>
    public static float GetPosx(ScrollView scrollView, SceneObject? target)
    {
        foreach (var child in scrollView.Content?.Children ?? [])
            if (child.SceneObject == target) return child.LocalPosition.X;
        return 0f;
    }

    /// <summary>A list scrolled more than half a screen to the left is moved so the target sits at its start.</summary>
    public static void SetScrollPos(ScrollView scrollView, SceneObject? target)
    {
        var content = scrollView.Content;
        if (content == null) return;
        var width = GameUIRoot.Instance?.SceneObject.RectTransform?.Rect.Width ?? 0f;
        var x0 = content.LocalPosition.X;
        if (x0 >= -width / 2) return;
        var p = GetPosx(scrollView, target);
        content.LocalPosition = content.LocalPosition with { X = x0 - (p - MathF.Abs(x0)) };
    }
}
