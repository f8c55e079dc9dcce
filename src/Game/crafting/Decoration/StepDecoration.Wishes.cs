/*
 * Shows the order's decoration wishes as bubbles and keeps their ticks in step with what is on the
 * case. InitBubble builds an icon for each wished kind and hooks its check to StickerCheck,
 * DecarotionCheck or MarkPenCheck; EndStep unhooks them. A check that finds its wish met shows the
 * icon's Ok child and adds the kind to the order's Require, which the Compelete methods read. A
 * sticker check can also take both back, while the mark wish stays met until Cancel. Cancel clears
 * the placed lists and ticks first, then removes the objects from the model that the maker type
 * used.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

// The decoration wishes: their bubbles, checks, withdrawals and Cancel.
public partial class StepDecoration
{
    /// <summary>The scene manager's start: a bubble for each decoration wish, with its check hooked.</summary>
    public void InitBubble()
    {
        Manager?.RemoveAllBubble();
        // Old bubbles are cleared for the earbud case too, which then gets none of its own.
        if (ForEarbud) return;
        var order = OrderStage.Current;
        if (order?.NewSpecies is not { } wished || order.Bubble is not { } bubble) return;
        var kinds = wished.Values;
        if (kinds.Contains(Species.TwoDSticker))
        {
            stickGo = CreatBubble(MLStringDefine.RequireColor, Species.TwoDSticker, Resources.Load<Sprite>(MLStringDefine.P2DStickers + bubble.TwoId));
            StickerCheck += CheckOutStickerMission;
        }
        if (kinds.Contains(Species.ThreeDSticker))
        {
            decarotionGo = CreatBubble(MLStringDefine.RequireColor, Species.ThreeDSticker, Resources.Load<Sprite>(MLStringDefine.Icon3D + bubble.ThreeId));
            DecarotionCheck += CheckOutDecarotionMission;
        }
        if (kinds.Contains(Species.PaintMark))
        {
            HasMission = true;
            markGO = CreatMarkBubble();
            MarkPenCheck += CheckoutMarkPen;
        }
    }

    static SceneObject? SetTip() => OrderBubble.Create();

    /// <summary>
    /// Returns the icon and not the bubble around it: the checks look for its Ok child and reach
    /// the bubble's animated root through its parent. The result is null when the template gives no
    /// object, and the wish's check then returns at once.
    /// </summary>
    SceneObject? CreatBubble(string template, Species species, Sprite? sprite)
    {
        var tip = SetTip();
        var icon = LoadTool.Instantiate(template, OrderBubble.AnimRoot(tip), LoadTool.TransStayOption.Non);
        if (icon == null) return null;
        if (icon.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
            image.Color = Color.White;
        }
        icon.AddComponent<StepType>().Species = species;
        Util.SetAnchorCenter(icon);
        icon.Transform.LocalPosition = Vector3.Zero;
        Util.SetWidthHeight(icon);
        icon.GetComponent<PlayVipRv>()?.ShowOnlyIcon();
        if (OrderBubble.Navigation(tip) is { } nav)
        {
            nav.Species = species;
            nav.Id = sprite?.Name ?? "";
        }
        return icon;
    }

    /// <summary>
    /// Works like CreatBubble, but this wish is a colour: it tints the icon's Color child and goes
    /// to the navigation, with white when the order's bubble is missing.
    /// </summary>
    SceneObject? CreatMarkBubble()
    {
        var tip = SetTip();
        var icon = LoadTool.Instantiate(MLStringDefine.BrushIcon_text, OrderBubble.AnimRoot(tip), LoadTool.TransStayOption.Non);
        if (icon == null) return null;
        icon.Transform.LocalScale = new Vector3(0.7f);
        Util.SetAnchorCenter(icon);
        icon.Transform.LocalPosition = Vector3.Zero;
        var color = OrderStage.Current?.Bubble?.PaintMarkColor ?? Color.White;
        if (icon.Transform.FindChild("Color")?.SceneObject.GetComponent<Image>() is { } swatch) swatch.Color = color;
        icon.AddComponent<StepType>().Species = Species.PaintMark;
        icon.GetComponent<PlayVipRv>()?.ShowOnlyIcon();
        if (OrderBubble.Navigation(tip) is { } nav)
        {
            nav.Species = Species.PaintMark;
            nav.Color = color;
        }
        return icon;
    }

    public void CheckOutStickerMission() => CheckPlaced(stickGo, ref _2ok, Manager?._2DSticker, OrderStage.Current?.Bubble?.TwoId, Species.TwoDSticker, RemoveStickerDic);

    public void CheckOutDecarotionMission() => CheckPlaced(decarotionGo, ref _3ok, Manager?._3DSticker, OrderStage.Current?.Bubble?.ThreeId, Species.ThreeDSticker, RemoveDecorationDic);

    /// <summary>A sticker wish ticks when a placed item carries the wished id and unticks when none does any more.</summary>
    void CheckPlaced(SceneObject? wishIcon, ref SceneObject? ok, List<SceneObject>? placed, string? wanted, Species kind, Action withdraw)
    {
        if (!wishIcon.Exists()) return;
        ok = wishIcon.Transform.FindChild("Ok")?.SceneObject;
        if (ok == null) return;
        // An item without a StickerMark puts a null in the list, and the null test on the next
        // line keeps it from matching an order that has no id. With ids 3, 7 and 7 placed and 7
        // wanted, removing one 7 leaves the wish met; removing the second one withdraws it.
        var ids = (placed ?? []).Where(o => o.Exists()).Select(o => o.GetComponent<StickerMark>()?.Id).ToList();
        var has = wanted != null && ids.Contains(wanted);
        // Ticked but no longer met: the kind leaves Require together with the tick, so that the
        // bubble and the step's completion agree.
        if (ok.ActiveSelf && !has)
        {
            withdraw();
            ok.SetActive(false);
            OrderBubble.Wobble(wishIcon.Transform.Parent);
            return;
        }
        // While the tick and the placed items agree there is nothing to do, so the effect,
        // vibration and sound come on the change from open to met and not at each check.
        if (ok.ActiveSelf || !has) return;
        if (EffectTip.CreatFaceEffect(wishIcon.Transform) is { } face) m_effectList.Add(face);
        ok.SetActive(true);
        OrderBubble.Freeze(wishIcon.Transform.Parent);
        Manager?.vibration.HeavyImpact();
        StepSounds.PlaySFX(MLStringDefine.Hint);
        OrderStage.Current?.Require?.TryAdd(kind, true);
    }

    /// <summary>The mark wish is met by its exact colour; only Cancel withdraws it.</summary>
    public void CheckoutMarkPen(Color color)
    {
        var order = OrderStage.Current;
        if (order?.Require is not { } require || order.Bubble is not { } bubble || color != bubble.PaintMarkColor || !markGO.Exists()) return;
        require.TryAdd(Species.PaintMark, true);
        // The face and the sound are for the first match. The flag is set further down, so this
        // test still sees its state from before the call, and a repeated stroke in the right
        // colour just renews the tick.
        if (!played && EffectTip.CreatFaceEffect(markGO.Transform) is { } face) m_effectList.Add(face);
        _markOk = markGO.Transform.FindChild("Ok")?.SceneObject;
        _markOk?.SetActive(true);
        OrderBubble.Freeze(markGO.Transform.Parent);
        if (played) return;
        played = true;
        StepSounds.PlaySFX(MLStringDefine.Hint);
    }

    public void RemoveStickerDic() => OrderStage.Current?.Require?.Remove(Species.TwoDSticker);

    public void RemoveDecorationDic() => OrderStage.Current?.Require?.Remove(Species.ThreeDSticker);

    /// <summary>Cancel: every decoration and pen stroke goes, and every decoration wish is open again.</summary>
    /// <summary>Cancel takes every sticker, decoration and pen stroke off at once, so it asks first when there are any.</summary>
    public void AskCancel()
    {
        var m = Manager;
        var placed = m != null && (m._2DSticker.Count > 0 || m._3DSticker.Count > 0 || m.HasMarkPen);
        if (placed) StageServices.Confirm(CancelTitle, CancelBody, CancelYes, OnCancleDecrotionClick);
        else OnCancleDecrotionClick();
    }

    public const string CancelTitle = "Take everything off?", CancelBody = "Your stickers, decorations and drawing come off this case.", CancelYes = "Take off";

    /// <summary>
    /// The confirm dialog calls this when the player agrees; with nothing placed or drawn,
    /// AskCancel calls it directly.
    /// </summary>
    public void OnCancleDecrotionClick()
    {
        if (!ForEarbud) EventManager.UndoPressedEvent(StateNumber);
        var m = Manager;
        m?._3DSticker.Clear();
        m?._2DSticker.Clear();
        if (OrderStage.Current is { } stage) stage.HasMarkPen = false;
        RemoveStickerDic();
        RemoveDecorationDic();
        foreach (var wish in new[] { stickGo, decarotionGo, markGO })
        {
            if (!wish.Exists()) continue;
            wish.Transform.FindChild("Ok")?.SceneObject.SetActive(false);
            OrderBubble.Wobble(wish.Transform.Parent);
        }
        // With the flag down, meeting the mark wish again plays its face and sound again.
        played = false;
        var phones = Phones;
        switch (Maker)
        {
            // An order with no maker type is handled as a sprayed case, as it is in AfterPanel and
            // EndStep.
            case PrepareType.Spray or PrepareType.Marble or null:
                OrderStage.Current?.Require?.Remove(Species.PaintMark);
                var model = Maker == PrepareType.Marble ? phones?.Phone_Marble : phones?.Phone_Glue;
                if (!model.Exists()) break;
                // The object destroyed is the parent of the one that carries the StickerID; a
                // StickerID without a parent is left alone. Inactive children are searched too.
                foreach (var id in model.GetComponentsInChildren<StickerID>(true)) if (id.Transform.Parent is { } root) Destroy(root.SceneObject);
                foreach (var decal in model.GetComponentsInChildren<Decal>(true)) Destroy(decal.SceneObject);
                // The pen layer is taken to be the last PaintableTexture under the model. Adding
                // another one behind it would make Cancel reset that one and leave the strokes.
                model.GetComponentsInChildren<PaintableTexture>(true).LastOrDefault()?.Replace();
                break;
            case PrepareType.Acrylic:
                var target = phones?.TargetOp;
                if (!target.Exists()) break;
                foreach (var decal in target.GetComponentsInChildren<Decal>(true)) Destroy(decal.SceneObject);
                // On an acrylic case the StickerID's own object is destroyed, not its parent.
                foreach (var id in target.GetComponentsInChildren<StickerID>(true)) Destroy(id.SceneObject);
                break;
            case PrepareType.Injection:
                foreach (var id in phones?.Phone_Glue?.GetComponentsInChildren<StickerID>(true) ?? []) if (id.Transform.Parent is { } r) Destroy(r.SceneObject);
                break;
        }
    }
}
