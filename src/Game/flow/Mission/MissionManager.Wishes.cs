/*
 * Draws what the customer asks for and fills the Bubble with concrete colours and sticker ids.
 * InitMission takes the kinds allowed for the maker and day, drops those without candidates, draws
 * some without repeats into NewSpecies, fills each one and moves the matching tools forward. The
 * Bubble property calls it when no wishes are held, and the stars later compare the met kinds with
 * NewSpecies.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// Drawing the customer's wishes.
public sealed partial class MissionManager
{
    /// <summary>Draws the order's wishes afresh for the maker read now.</summary>
    public Bubble InitMission()
    {
        var revenge = RevengeManger.LevelRevengeEnable();
        var allowed = MissionRules.AllowedSpecies(PrepareType, GameSettingPrefs.DayIndex, GameSettingPrefs.StencilPaint);
        // A kind no owned good can answer is dropped, so a fully met order can still count as met.
        allowed.RemoveAll(kind => Candidates(kind, revenge) is { Count: 0 });
        species = MissionRules.SpeciesCount(allowed.Count, QShow, GameSettingPrefs.StencilPaint, SafeRequireCount(), RealRandom.GetRandom);
        // Remembered now, because the draw below removes picked kinds from allowed.
        var paintAllowed = allowed.Contains(Species.PaintColor);
        NewSpecies = new Dictionary<int, Species>();
        // Each pick leaves the list, so no kind is asked twice. With four allowed kinds and a
        // count of 2, keys 0 and 1 are filled; the loop also ends early if the list runs out.
        for (var key = 0; key < species && allowed.Count > 0; key++)
        {
            var pick = RealRandom.GetRandom(0, allowed.Count);
            NewSpecies[key] = allowed[pick];
            allowed.RemoveAt(pick);
        }
        // A revenge order asks for paint whenever it is allowed. Keys run from 0 without gaps, so
        // Count is the next free one: after wishes 0 to 2, paint is added as key 3, a fourth wish.
        if (revenge && paintAllowed && !NewSpecies.ContainsValue(Species.PaintColor)) NewSpecies[NewSpecies.Count] = Species.PaintColor;
        _bubble = new Bubble();
        foreach (var kind in NewSpecies.OrderBy(e => e.Key).Select(e => e.Value)) Fill(_bubble, kind, revenge);
        // Runs after _bubble is set, so a read of Bubble during the sort returns these wishes
        // instead of starting another draw.
        SortItem();
        return _bubble;
    }

    /// <summary>
    /// An empty mission table makes the clamped index 0 throw; the order then counts as requiring 0
    /// items.
    /// </summary>
    int SafeRequireCount()
    {
        try { return RequireCount; }
        catch (ArgumentOutOfRangeException) { return 0; }
    }

    /// <summary>The colour indices (or goods) a wish kind can draw from; null for kinds that need no goods.</summary>
    static List<int>? Candidates(Species kind, bool revenge)
    {
        var items = ItemManager.Instance;
        // Null differs from an empty list: InitMission drops a kind with an empty list but keeps
        // the mark pen, which needs no owned goods.
        if (kind == Species.PaintMark) return null;
        if (items == null) return [];
        return kind switch
        {
            Species.Acrylic => items.HadUnLockArcylic.Values.Select(g => g.ColorIndex).Where(i => i >= 0).ToList(),
            Species.PaintColor => items.HadUnLockSprayCan.Values.Select(g => g.ColorIndex)
                .Where(i => i >= 0 && (revenge || !RevengeDefine.brushData.ContainsKey(i))).ToList(),
            Species.Glitter => items.HadUnLockGlitter.Values.Select(g => g.ColorIndex).ToList(),
            Species.TwoDSticker => Enumerable.Range(0, items.HadUnLockTwoStciker.Count).ToList(),
            Species.ThreeDSticker => Enumerable.Range(0, items.HadUnLockThreeSticker.Count).ToList(),
            _ => [],
        };
    }

    /// <summary>
    /// A pick of -1 means no candidate: colours become the default and sticker ids stay empty.
    /// </summary>
    static void Fill(Bubble bubble, Species kind, bool revenge)
    {
        var items = ItemManager.Instance;
        var candidates = Candidates(kind, revenge);
        var pick = candidates is { Count: > 0 } ? candidates[Rand.Range(0, candidates.Count)] : -1;
        switch (kind)
        {
            case Species.Acrylic: bubble.AcrylicColor = ColorOf(MLStringDefine.AllColorList, pick); break;
            case Species.PaintColor: bubble.PaintColor = ColorOf(MLStringDefine.AllColorList, pick); break;
            case Species.Glitter: bubble.GlitterColor = ColorOf(MLStringDefine.ColorForGlitters, pick); break;
            // For stickers the pick is a position in the owned collection, not a colour index.
            case Species.TwoDSticker when items != null && pick >= 0: bubble.TwoId = items.HadUnLockTwoStciker.GetAt(pick).Value.Id; break;
            case Species.ThreeDSticker when items != null && pick >= 0: bubble.ThreeId = items.HadUnLockThreeSticker.GetAt(pick).Value.Id; break;
            case Species.PaintMark:
                // The mark colour is drawn from the whole palette, since this kind has no
                // candidates.
                bubble.PaintMarkColor = ColorOf(MLStringDefine.AllColorList, RealRandom.GetRandom(0, MLStringDefine.AllColorList.Count));
                break;
        }
    }

    static Color ColorOf(IReadOnlyList<Color> palette, int index) => index >= 0 && index < palette.Count ? palette[index] : default;

    /// <summary>Brings each wished tool to the front of its row.</summary>
    void SortItem()
    {
        var brushes = BrushManager.Instance;
        if (brushes == null) return;
        // The rows are refreshed in this fixed order, whatever order the wishes were drawn in.
        foreach (var kind in new[] { Species.PaintColor, Species.TwoDSticker, Species.ThreeDSticker, Species.PaintMark, Species.Glitter, Species.Acrylic })
        {
            if (!NewSpecies.ContainsValue(kind)) continue;
            switch (kind)
            {
                case Species.PaintColor: brushes.FreshBrushIconForward(); break;
                case Species.TwoDSticker: brushes.FreshTwoStickerForward(); break;
                case Species.ThreeDSticker: brushes.FreshThreeStickerForward(); break;
                case Species.PaintMark: brushes.FreshMarkPenForward(); break;
                case Species.Glitter: brushes.FreshGlitterForward(); break;
                case Species.Acrylic: brushes.FreshAcrylicForward(); break;
            }
        }
    }
}
