using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One pop-it board: its model and its selection icons.</summary>
public sealed class PopItConfig
{
    public int Index;
    public SceneObject? Template;
    public Sprite? Icon;
    public Sprite? Select;

    /// <summary>The same template under the name the earbud mode reads.</summary>
    public SceneObject? Prefab => Template;
}
