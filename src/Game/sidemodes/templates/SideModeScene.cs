using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// What the play scene holds of the side modes besides their managers (made with the game root): the
/// HUD key bar, which it returns for the scene to keep, and the table skin on the desk's top.
/// </summary>
public static class SideModeScene
{
    public static SceneObject Build(Transform root, Transform uiRoot, SceneObject? desk)
    {
        // Below the top strip, so a long row of step lights never runs into it.
        var bar = ChestTemplates.KeySlots(uiRoot, "KeyBar", new Vector2(0, 1), new Vector2(160, -260));
        bar.LocalScale = new Vector3(0.8f);
        bar.SceneObject.AddComponent<KeyBar>();
        bar.SceneObject.SetActive(false);
        if (desk?.Transform.FindChild("Parts/Top")?.GetComponent<MeshRenderer>() is { } table)
            table.AddComponent<TableSkinControl>().m_tableRenderer = table;
        return bar.SceneObject;
    }
}
