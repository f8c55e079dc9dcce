using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The tool skins' shop state; the lock flags of its items follow the owned skins.</summary>
public sealed class SkinManager : ComponentSingleton<SkinManager>
{
    /// <summary>Recomputes which skins of a kind are locked; the skin shop is not in the game yet, so there are no items to update.</summary>
    public void UpdateItemData(SkinType pType) { }
}
