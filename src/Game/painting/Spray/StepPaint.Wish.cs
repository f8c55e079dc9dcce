/*
 * Handles the spray step's colour wish and takes strokes back. InitBubble shows the wish and sets
 * _HasMission, without which PaintBridge reports neither painted points nor stored states to this
 * step. CheckOutColor ticks the bubble, while RecordColorState notes which undo states hold the
 * wished colour. CancleSparayColor uses those numbers to decide when the tick must go.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

// The colour wish, its tick, undo and the revenge sprays.
public sealed partial class StepPaint
{
    void InitBubble()
    {
        OrderStage.Current?.RemoveAllBubble();
        var order = OrderStage.Current;
        if (order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.PaintColor) || order.Bubble is not { } bubble) return;
        _HasMission = true;
        (_bubbleObject, _target) = OrderBubble.ShowColourWish(MLStringDefine.BrushIcon, "Color", Species.PaintColor, bubble.PaintColor, centreIcon: false);
        RevengeCaseEffects.ShowWishIcon(_target, bubble.PaintColor_Index);
    }

    /// <summary>The colour being sprayed: the wished colour ticks the bubble (the record, smiley and sound once).</summary>
    public void CheckOutColor(Color color)
    {
        var order = OrderStage.Current;
        if (order?.Require is not { } require || order.Bubble is not { } bubble || color != bubble.PaintColor || !_target.Exists()) return;
        // Require remembers the met wish for the order, so further points in the same colour do
        // not create another smiley.
        if (!require.ContainsKey(Species.PaintColor))
        {
            require[Species.PaintColor] = true;
            RevengeCaseEffects.ShowFace(_target.Transform, bubble.PaintColor_Index);
        }
        _ok = _target.Transform.FindChild("Ok")?.SceneObject;
        _ok?.SetActive(true);
        OrderBubble.Freeze(OrderBubble.AnimRoot(_bubbleObject));
        if (played) return;
        played = true;
        StepSounds.PlaySFX(MLStringDefine.Hint);
    }

    /// <summary>An undo state was stored: remember strokes in the wished colour; a revenge colour leaves its effect.</summary>
    public void RecordColorState(Color color, int number)
    {
        if (OrderStage.Current?.Bubble is { } bubble && color == bubble.PaintColor && _target.Exists()) targetColorNumber.Add(number);
        ShowRevengeEffect(MLStringDefine.AllColorList.IndexOf(color));
    }

    public void ShowRevengeEffect(int pIndex) => _RevengePhoneEffect.Show(pIndex, Phone);

    public void RemoveRevengeEffect() => _RevengePhoneEffect.Remove();

    public void HideOk()
    {
        if (_ok.Exists()) _ok.SetActive(false);
    }

    /// <summary>Undo one stroke; back at the start, Next and the revenge effects go.</summary>
    public void CancleSparayColor()
    {
        EventManager.UndoPressedEvent(StateNumber);
        if (GameSettingPrefs.UndoLogicChange)
        {
            // Read before Undo moves the index, as the number must be that of the stroke being
            // taken back.
            var state = _paintableTexture?.StateIndex ?? 0;
            // With wished strokes at states 2 and 3, undoing 3 leaves one number and the tick
            // stays; undoing 2 empties the collection and hides it.
            if (targetColorNumber.Remove(state) && targetColorNumber.Count == 0) HideOk();
            _paintableTexture?.Undo();
            _bumpPaintableTexture?.Undo();
            // Index 0 means no stroke is left; at any other index Next and the effects stay.
            if ((_paintableTexture?.StateIndex ?? 0) != 0) return;
            _nextButtonView?.Hide();
            RemoveRevengeEffect();
            return;
        }
        played = false;
        HideOk();
        // This branch wipes the whole case, so the wish counts as unmet again, and the next match
        // brings back smiley, tick and sound.
        OrderStage.Current?.Require?.Remove(Species.PaintColor);
        OrderBubble.Wobble(OrderBubble.AnimRoot(_bubbleObject));
        // Covers inactive children too; without a phone the loop runs over an empty list.
        foreach (var t in Phone?.GetComponentsInChildren<Engine.Painting.PaintableTexture>(true) ?? [])
        {
            t.Replace();
            t.Activate();
            PaintLayers.ResizeSquare(t, GameConstConfig.Paint_Texture_Size);
        }
        RemoveRevengeEffect();
    }

    public void GetIndex(Bubble bubble) { }
}
