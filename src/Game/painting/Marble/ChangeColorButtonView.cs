/*
 * Shows one paint as a button, asks for it when pressed and marks itself while it is the current
 * one. Initialize must supply the paint first, since a press without one does nothing. A press
 * only raises RequestColorChange; the mark moves when PouringController.PouringColorChanged comes
 * back and the button compares the new paint with its own.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>One paint of the pouring row; picking another paint goes through an interstitial.</summary>
public sealed class ChangeColorButtonView : Component
{
    public const string Interstitial = "MarbleColorChange";

    public static event Action<PouringColorConfig> RequestColorChange = _ => { };

    internal static void ResetStatics() => RequestColorChange = _ => { };

    public Image? colorImage;
    public SceneObject? m_selectBG;
    PouringColorConfig? m_config;
    bool m_isSelected;
    Button? _button;

    public PouringColorConfig? Config => m_config;
    public bool IsSelected => m_isSelected;

    protected override void OnCreate()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnButtonClicked);
        PouringController.PouringColorChanged += OnSelectColor;
    }

    protected override void OnDestroyed()
    {
        _button?.OnClick.RemoveListener(OnButtonClicked);
        PouringController.PouringColorChanged -= OnSelectColor;
    }

    /// <summary>A gradient shows its picture on white; a plain paint its colour in the swatch's own shape.</summary>
    public void Initialize(PouringColorConfig color)
    {
        m_config = color;
        if (colorImage == null) return;
        // Kept from the first call only, so a button that showed a gradient gets its own shape
        // back when given a plain paint.
        _swatch ??= colorImage.Sprite;
        if (color.IsGradientColor && color.GradientTexture is { } texture)
        {
            colorImage.Color = Color.White;
            colorImage.Sprite = Sprite.Create(texture);
        }
        else
        {
            colorImage.Color = color.paintColor;
            colorImage.Sprite = _swatch;
        }
    }

    Sprite? _swatch;

    public void OnButtonClicked()
    {
        if (m_isSelected || m_config is not { } color) return;
        // With the setting on, the request goes along as the interstitial's callback, carrying the
        // paint held at the press.
        if (GameSettingPrefs.MidIntersMisc) StageServices.ShowInterstitials(Interstitial, () => RequestColorChange(color));
        else RequestColorChange(color);
    }

    public void OnSelectColor(PouringColorConfig color)
    {
        m_isSelected = color == m_config;
        m_selectBG?.SetActive(m_isSelected);
    }
}
