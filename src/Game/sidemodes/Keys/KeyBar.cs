using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>The HUD's key slots: a gold key for each key held, an empty key for the rest.</summary>
public sealed class KeyBar : Component
{
    protected override void OnCreate() => KeychainControl.GetInstance().OnGainKey += UpdateUI;

    protected override void OnStart() => UpdateUI();

    protected override void OnDestroyed() => KeychainControl.GetInstance().OnGainKey -= UpdateUI;

    public void UpdateUI()
    {
        var keys = KeychainControl.GetInstance().CurKeyCount;
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GetComponent<Image>() is { } slot)
                Util.SetSprite(slot, i < keys ? SideArt.Key : SideArt.KeyEmpty, false);
    }
}
