using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>
/// What the result panel reads and asks of the play scene at the end of an order, beyond the order
/// stage: the mission's stars and day, the booking of what was made, the photograph, the chest and the
/// hand-back. The flow owns these and sets them where the rooms are composed.
/// </summary>
public interface IResultScene
{
    /// <summary>The order began as a VIP game.</summary>
    bool VipStartGame { get; }

    /// <summary>The order's stars; null without a mission.</summary>
    int? StarNum { get; }

    /// <summary>How many orders the day has; null without a mission.</summary>
    int? DailyPhoneCount { get; }

    /// <summary>The order row of the day table.</summary>
    DailyPhoneRequir GetDailyPhoneRequire(int pDay, int pIndex);

    /// <summary>Keeps what the player made in this order, for the cleaning game.</summary>
    IEnumerator SaveData();

    /// <summary>Photographs the case with <paramref name="camera"/>; null when the camera cannot.</summary>
    Texture? Capture(Camera camera);

    /// <summary>Switches off the photographer on <paramref name="camera"/>.</summary>
    void HidePhotographer(Camera camera);

    /// <summary>Keeps the order's photograph for its booking.</summary>
    void KeepPhoto(Texture? photo);

    /// <summary>The light the photograph turns.</summary>
    SceneObject? SceneLight01 { get; }

    /// <summary>Opens the key-chain chest when it is due; null when it is not (or cannot be shown).</summary>
    Component? OpenChest();

    /// <summary>The photograph over the table skin's background, laid out for sharing; null without a photograph.</summary>
    Texture? ComposeShare(Sprite? background, Texture? photo);

    /// <summary>The result is over: the director takes the play scene back for the next order.</summary>
    void ResetScene();
}
