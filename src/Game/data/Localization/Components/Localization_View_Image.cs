/*
 * Translates its key to a sprite path and hands the loaded sprite to the Image beside it, whenever
 * the object is enabled or the localisation event fires.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Data;

/// <summary>Shows, on the image element of its object, the sprite whose path is the localised text of its key.</summary>
public class Localization_View_Image : Component
{
    public string LocalizationKey = "";
    public bool ResetImageSize;
    Image? m_image;

    /// <summary>
    /// The search is repeated on each read until an Image is found, so one added later is still
    /// picked up.
    /// </summary>
    public Image? Image => m_image ??= GetComponent<Image>();

    protected override void OnStart()
    {
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization += OnLocalize;
    }

    protected override void OnEnabled() => OnLocalize();

    protected override void OnDestroyed()
    {
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization -= OnLocalize;
    }

    public virtual void OnLocalize()
    {
        if (string.IsNullOrEmpty(LocalizationKey)) return;
        var path = LocalizationMgr.GetLocalization(LocalizationKey);
        if (string.IsNullOrEmpty(path) || Image == null) return;
        if (Resources.Load<Sprite>(path) is not { } sprite) return;
        Image.Sprite = sprite;
        if (ResetImageSize) Image.SetNativeSize();
    }
}
