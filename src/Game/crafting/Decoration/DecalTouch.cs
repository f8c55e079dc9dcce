using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The touch area of a placed decal ("Canvas/Image"): whether it takes the pointer now.</summary>
public sealed class DecalTouch : Component
{
    public bool RaycastTarget = true;
}
