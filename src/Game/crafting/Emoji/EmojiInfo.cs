namespace CaseStudio.Game.Crafting;

/// <summary>A picture's square in the emoji atlas, in texture coordinates: lower-left corner and edge.</summary>
public readonly record struct EmojiInfo(float x, float y, float size);
