using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The VIP's crown on the HUD, held over the customer's head.
public sealed partial class CustomerManager
{
    public const string CrownPoint = "Crown";

    /// <summary>
    /// Shows the HUD crown and puts it over the customer's "Crown" point. The point's screen position
    /// comes from the scene camera; the HUD's world space is screen pixels, so that position at depth
    /// 0 is where the crown goes.
    /// </summary>
    public void SetCrownPos(Transform? pCrown)
    {
        if (!PlayerModle.Exists() || !pCrown.Exists()) return;
        var point = PlayerModle.Transform.FindChild(CrownPoint);
        if (point == null) return;
        var camera = Camera.Main ?? GameSceneManager.Instance?.MainCamera;
        if (camera == null) return;
        pCrown.SceneObject.SetActive(true);
        var screen = camera.WorldToScreenPoint(point.Position);
        pCrown.Position = new Vector3(screen.X, screen.Y, 0f);
    }
}
