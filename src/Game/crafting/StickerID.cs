using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Marks a placed sticker; under the case model it counts as a decoration.</summary>
public sealed class StickerID : Component
{
}
