using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>One strap of the strap list; its object's name is its number ("0" is no strap).</summary>
public sealed class CrossBodyStrapItem : Component
{
    public Action? RvResultCallBack;
    public Image? Image_Icon;
    public Image? Image_Select;
    public CommonRvButton? RvButton;

    public int Number => int.TryParse(SceneObject.Name, out var n) ? n : 0;

    public bool Selected => Image_Select.Exists() && Image_Select.SceneObject.ActiveSelf;

    public void Init()
    {
        if (Image_Icon != null) Util.SetSprite(Image_Icon, "UI/strap" + SceneObject.Name, false);
        if (Image_Select != null) Util.SetSprite(Image_Select, "UI/strap" + SceneObject.Name + "_selected", false);
    }

    protected override void OnStart()
    {
        // Straps are free in this game; the try-by-video cover stays hidden.
        if (!GameSettingPrefs.V300_crossbody_free_straps_rv || Number < 2)
        {
            RvButton?.SceneObject.SetActive(false);
            return;
        }
        if (RvButton == null) return;
        RvButton.SceneObject.SetActive(true);
        RvButton.OnRvCallBack += OnRvClick;
    }

    public void OnRvClick(bool success)
    {
        if (!success) return;
        RvButton?.SceneObject.SetActive(false);
        RvResultCallBack?.Invoke();
    }
}
