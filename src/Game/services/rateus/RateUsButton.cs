using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>A rate-us button placed by a template: it opens the store's rating through the facade.</summary>
public sealed class RateUsButton : Component
{
    public void OnRateUsButtonClick() => QLPManager.Instance?.ClickRateUsButton();
}
