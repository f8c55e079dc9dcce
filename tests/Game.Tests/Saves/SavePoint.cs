namespace CaseStudio.Game.Tests.Saves;

/// <summary>The moments of one played order at which the game writes to its data folder.</summary>
public enum SavePoint
{
    /// <summary>The one-second save tick while the order is played.</summary>
    Tick,

    /// <summary>The order's photograph, written as it is filed in the album.</summary>
    Photograph,

    /// <summary>The booking's save record: the album entry and the record id.</summary>
    AlbumEntry,

    /// <summary>The booking's preferences: the next order and the result's coins, which are stored with it and never apart.</summary>
    Booking,

    /// <summary>The save made as the game closes.</summary>
    Quit,
}
