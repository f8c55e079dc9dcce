using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The HUD's chest group, shown while the chest collection is part of the game.</summary>
public sealed class GroupChestControl : Component
{
    protected override void OnStart()
    {
        if (!KeyChainTool.UseKeychainChest) Transform.LocalScale = Vector3.Zero;
    }
}
