namespace CaseStudio.Engine.UI;

public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>Tints of a selectable's target graphic in each state, and how fast it fades between them.</summary>
[Serializable]
public sealed class ColorBlock
{
    public Color NormalColor = Color.White;
    public Color HighlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor = new(0.8f, 0.8f, 0.8f);
    public Color DisabledColor = new(0.72f, 0.72f, 0.72f, 0.6f);
    public float FadeDuration = 0.1f;
}

/// <summary>Sprites of a selectable's target image in each state (unset keeps the normal sprite).</summary>
[Serializable]
public sealed class SpriteState
{
    public Sprite? HighlightedSprite;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;
}
