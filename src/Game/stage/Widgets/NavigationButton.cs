using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The bubble's link to the matching tool; the steps set what it points at. With easy navigation on,
/// a tap on the bubble opens the wanted item in the step's list and is reported; otherwise the bubble
/// takes no taps.
/// </summary>
public sealed class NavigationButton : Component
{
    public Button? _button;
    public Species Species;
    public Color Color;
    public string Id = "";

    public static bool Switched => GameSettingPrefs.Easy_navigate || GameSettingPrefs.Combo_2_4_8;

    protected override void OnStart()
    {
        if (Switched)
        {
            _button = GetComponent<Button>();
            _button?.OnClick.AddListener(OnNavigationClick);
            return;
        }
        _button ??= GetComponent<Button>();
        if (_button != null) DestroyImmediate(_button);
        _button = null;
    }

    /// <summary>Where the wish sends the player, as analytics names it; none for a wish with no list.</summary>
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
        OrderStage.Current?.Navigate(Species, Color, Id);
        EventManager.SendNavigationClick(location);
    }
}
