using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The shop upgrade's buttons on the order panel; the upgrade panel binds them.
public sealed partial class UIPanel
{
    public Button? UpgradeButton;
    public SceneObject? UpgradeTip;
    public Button? AlbumButton;
}
