/*
 * Leads from a tapped order bubble to the item that would satisfy it. Find picks the step's scroll
 * list by the wish's species, then matches by colour, by sticker id or, for a phone, by position.
 * The list can come back without a target when nothing matches; both are null without a director
 * or brush manager, or for another species.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>The wanted item of a tapped bubble: the first entry of its step's list that matches, and that list.</summary>
public sealed class WishFinder : IWishFinder
{
    public (ScrollView? List, SceneObject? Target) Find(NavigationButton wish)
    {
        var m = GameSceneManager.Instance;
        var brushes = BrushManager.Instance;
        if (m == null || brushes == null) return (null, null);
        switch (wish.Species)
        {
            case Species.Acrylic: return (m.StepAcrylic.ScrollView, ByColour(brushes.AcrylicList, "color", wish.Color));
            case Species.Glitter: return (m.StepGlitter.ScrollView, ByColour(brushes.m_GlitterList, "color", wish.Color));
            case Species.PaintColor: return (m.StepPaint.ScrollView, ByColour(brushes.BrushIconList, "Color", wish.Color));
            case Species.PaintMark:
                // The click handler runs before the lookup, here and for both sticker kinds, so
                // calling Find acts on the decoration step and is not a pure query.
                m.StepDecoration.OnMarkClick();
                return (m.StepDecoration._MarkScroll, ByColour(brushes.MarkPenIconList, "Color", wish.Color));
            case Species.ThreeDSticker:
                m.StepDecoration.On3DClick();
                return (m.StepDecoration._3DScroll, ById(brushes.ThreeStickerList, wish.Id));
            case Species.TwoDSticker:
                m.StepDecoration.On2DClick();
                return (m.StepDecoration._2DScroll, ById(brushes.TwoStickerList, wish.Id));
            case Species.Phone:
                // The asked-for case by its place in the list, no search; a place past the list finds none.
                var select = m.StepVipSelect;
                // With 5 phones, places 0 to 4 give a target; -1 or 5 gives the list alone.
                var place = ((IOrderStage)m).RequestedCase;
                return (select.CaseScrollView, place >= 0 && place < select.allPhones.Count ? select.allPhones[place] : null);
            default: return (null, null);
        }
    }

    /// <summary>
    /// Colours must be exactly equal, with no tolerance. Entries that no longer exist are skipped,
    /// and a null list gives null.
    /// </summary>
    static SceneObject? ByColour(List<SceneObject>? list, string child, Color colour) =>
        list?.FirstOrDefault(o => o.Exists() && BrushManager.ImageAt(o, child)?.Color == colour);

    /// <summary>
    /// A sticker is recognised by the name of its picture's sprite, so that name has to equal the
    /// wish's id.
    /// </summary>
    static SceneObject? ById(List<SceneObject>? list, string id) =>
        list?.FirstOrDefault(o => o.Exists() && o.GetComponent<StickerItem>()?.MoveImg?.Sprite?.Name == id);
}
