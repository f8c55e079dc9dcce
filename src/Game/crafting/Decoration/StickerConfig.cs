/*
 * Holds the one selected decal and tells listeners when it changes; Reset must run between steps,
 * as these statics outlive the scene objects.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>The decal selection of the decoration step and the draw-order counter that puts the selected decal on top.</summary>
public static class StickerConfig
{
    public const float OriginScale = 0.24f;

    public static int HandleCount;
    public static int RenderQueue = 2015;
    public static Action? OnSelectStickChange;
    static Decal? _current;

    internal static void ResetStatics()
    {
        Reset();
        RenderQueue = 2015;
    }

    public static Decal? CurSelectStick
    {
        get => _current.Exists() ? _current : null;
        set
        {
            var now = value.Exists() ? value : null;
            // Selecting the same decal again raises no event and uses up no queue number.
            if (ReferenceEquals(now, CurSelectStick)) return;
            _current = now;
            // After a Reset the first pick gets 2009 and the next 2010, so the latest pick draws
            // last.
            if (now?.Material is { } material) material.RenderQueue = RenderQueue++;
            OnSelectStickChange?.Invoke();
        }
    }

    public static void Reset()
    {
        OnSelectStickChange = null;
        _current = null;
        HandleCount = 0;
        RenderQueue = 2009;
    }
}
