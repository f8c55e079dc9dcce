using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// What the auction asks of the play scene: the flow owns the photograph, the case models, the
/// workshop's light and case root, the day's order table, the order panel and the reload.
/// </summary>
public interface IAuctionScene
{
    /// <summary>The play UI root the auction's panels hang under; null outside the play scene.</summary>
    Transform? UiRoot { get; }

    /// <summary>The coin of the balance on the play HUD, where the auction's coins fly to; null without one.</summary>
    Transform? CoinIcon { get; }

    /// <summary>Photographs the finished case with <paramref name="camera"/> and keeps the picture for the album.</summary>
    Texture? Photograph(Camera camera);

    /// <summary>The photograph kept for the album; null before one is taken.</summary>
    Texture? Photo { get; }

    /// <summary>The finished case of the order's maker; null when the maker left none.</summary>
    SceneObject? FinishedCase();

    /// <summary>The three-star coins of the day's order, the unit of the offers.</summary>
    int DayCoin { get; }

    /// <summary>Switches off the workshop's second light, under which the order was worked.</summary>
    void HideWorkLight();

    /// <summary>Hides the workshop's case root, now that its case stands on the auction's turntable.</summary>
    void HidePhoneRoot();

    /// <summary>Starts the order on the order panel, as a VIP order; false when there is no order panel.</summary>
    bool StartVipOrder();

    /// <summary>Frees memory and rebuilds the play scene for the next customer.</summary>
    void Reload();
}
