/*
 * Loads the sprite at the path its key translates to and shows it, when the element starts, is
 * enabled or disabled, or when the localisation event fires.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Data;

/// <summary>An image element that shows the sprite whose path is the localised text of its key.</summary>
public class Image_Localization : Image
{
    public string LocalizationKey = "";
    public bool ResetImageSize;

    protected override void OnStart()
    {
        base.OnStart();
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization += OnLocalize;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnLocalize();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnLocalize();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (LocalizationMgr.Instance is { } mgr) mgr.OnUpdateLocalization -= OnLocalize;
    }

    /// <summary>
    /// An empty key or a sprite that does not load leaves the current picture in place. A key
    /// without a text comes back as itself and is then tried as the path.
    /// </summary>
    public virtual void OnLocalize()
    {
        if (string.IsNullOrEmpty(LocalizationKey)) return;
        var path = LocalizationMgr.GetLocalization(LocalizationKey);
        if (string.IsNullOrEmpty(path)) return;
        if (Resources.Load<Sprite>(path) is not { } sprite) return;
        Sprite = sprite;
        if (ResetImageSize) SetNativeSize();
    }
}
