using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>A small row of icons that previews what the next day unlocks.</summary>
public sealed class ShowTypeMisc : Component
{
    /// <summary>Builds the next day's preview in <paramref name="pIconBar"/>; false when there is nothing to show (the preview comes with the result screens).</summary>
    public static bool InitShowType(Transform pIconBar, Image? pIconBg, Sprite? pMultiItemBg, Sprite? pNormalBg)
    {
        _ = (pIconBar, pIconBg, pMultiItemBg, pNormalBg);
        return false;
    }
}
