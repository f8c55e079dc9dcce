using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The spray colour row as the earbud case's paint step uses it. Painting builds and picks the row;
/// the flow links painting's row here where the rooms are composed.
/// </summary>
public interface ISprayRow
{
    /// <summary>Builds the earbud case's spray row from the owned colours.</summary>
    void AirPod_BrushIconCreat(BrushManager brushes);

    /// <summary>Picks the icon that sits first in the row.</summary>
    void AirPods_SelectBrushIcon(BrushManager brushes);

    /// <summary>A spray icon was picked, as a tap on it does.</summary>
    void OnPaintSparyIconClick(BrushManager brushes, SceneObject brushIcon, bool pGran, int index);
}
