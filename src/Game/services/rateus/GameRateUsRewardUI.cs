using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>A rate-us reward panel that this game does not use: it removes its object as soon as it is made.</summary>
public sealed class GameRateUsRewardUI : Component
{
    protected override void OnCreate() => Destroy(SceneObject);
}
