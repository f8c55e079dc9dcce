using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for a day-4 matching set that ends on the earbud case's decoration: the phone
/// case is played by the spray player (whose decoration first scrolls the sticker list away and taps
/// the sticker wish's bubble), then the earbud case is glued, sprayed, dried and decorated with a
/// sticker, a 3D decoration and pen strokes. It reports the moments a window run photographs
/// ("earbud-decoration-order: MOMENT at frame N"): the list after the bubble tap ("wish-scrolled"),
/// the earbud case before and after decorating, and the result.
/// </summary>
public class EarbudDecorationPlayer : OrderPlayer
{
    public const string SceneName = "earbud-decoration-order";

    /// <summary>Where the wanted sticker's list entry was on screen after the bubble tap.</summary>
    public Vector2? WantedSticker { get; private set; }

    /// <summary>Whether the bubble tap brought the wanted sticker into the list's view.</summary>
    public bool WantedInView { get; private set; }

    /// <summary>The earbud case's decorations: the placed sticker and decoration counts, and whether the pen drew.</summary>
    public (int Stickers, int Decorations, bool Pen) Decorated { get; private set; }

    public static EarbudDecorationPlayer Start() => Begin<EarbudDecorationPlayer>();

    protected override string LogName => SceneName;

    static GameSceneManager? Manager => GameSceneManager.Instance;

    void Moment(string moment) => Mark(moment);

    protected override IEnumerator<object?> Script()
    {
        foreach (var x in Until(() => StartButton() != null, 900)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        if (MissionManager.Instance is { } mission) mission.PrepareType = PrepareType.Spray;
        if (StartButton() is { } start) foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
        foreach (var x in Continue()) yield return x;

        Release();
        var phone = Begin<WishTapSprayPlayer>();
        phone.DoubleClick = false;
        phone.Owner = this;
        while (!phone.Done) yield return null;
        Destroy(phone.SceneObject);
        yield return null;
        Drive();
        foreach (var x in NoKeychain()) yield return x;
        foreach (var x in Continue()) yield return x;

        foreach (var x in Until(() => Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>() != null, 600)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        if (Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>()?.Items.FirstOrDefault(i => i.Maker == Maker)?.Button_bg is { } maker)
            foreach (var x in Tap(Centre(maker.SceneObject))) yield return x;
        foreach (var x in EarbudWork()) yield return x;
        foreach (var x in Until(() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy, 1200)) yield return x;
        foreach (var x in Wait(60)) yield return x;
        Moment("result");
    }

    /// <summary>The maker taken for the earbud case.</summary>
    protected virtual EarbudMaker Maker => EarbudMaker.Spray;

    /// <summary>The earbud case's hands-on work, up to its last Next.</summary>
    protected virtual IEnumerable<object?> EarbudWork() => EarbudGlue().Concat(EarbudSpray()).Concat(EarbudDry()).Concat(EarbudDecoration());

    /// <summary>Glue rubbed over the earbud case until it is done.</summary>
    protected IEnumerable<object?> EarbudGlue()
    {
        foreach (var x in Until(() => Active<AirPod_StepGlue>() is { begin: true }, 900)) yield return x;
        var glue = Active<AirPod_StepGlue>();
        for (var pass = 0; pass < 16 && glue is { end: false }; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 9 + pass % 3, 0.43f, 0.34f), 50)) yield return x;
    }

    /// <summary>Two sprays over the earbud case, then Next.</summary>
    IEnumerable<object?> EarbudSpray()
    {
        foreach (var x in Until(() => Active<AirPod_StepPaint>() != null, 900)) yield return x;
        var paint = Active<AirPod_StepPaint>();
        foreach (var x in Wait(30)) yield return x;
        foreach (var x in Stroke(ZigZag(true, 7, 0.43f, 0.34f), 70)) yield return x;
        if (BrushManager.Instance?.BrushIconList is { Count: > 1 } icons && icons[1].Transform.FindChild("BrushIcon") is { } second)
            foreach (var x in Tap(Centre(second.SceneObject))) yield return x;
        foreach (var x in Stroke([new(-0.35f, -0.3f), new(0.35f, -0.1f), new(-0.35f, 0.1f), new(0.35f, 0.3f)], 50)) yield return x;
        foreach (var x in Until(() => paint?.m_Next?.IsShown == true, 120)) yield return x;
        if (paint?.m_NextBtn is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
    }

    /// <summary>The dryer blown over the earbud case until it is dry.</summary>
    protected IEnumerable<object?> EarbudDry()
    {
        foreach (var x in Until(() => Active<AirPod_StepDry>() is { p3dChannelCounter: not null }, 900)) yield return x;
        var dry = Active<AirPod_StepDry>();
        foreach (var x in Wait(50)) yield return x;
        for (var pass = 0; pass < 8 && dry is { hadShow: false }; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 5, 0.43f, 0.34f), 60)) yield return x;
    }

    /// <summary>A sticker, a 3D decoration and pen strokes on the earbud case, then Next.</summary>
    protected IEnumerable<object?> EarbudDecoration()
    {
        foreach (var x in Until(() => Active<AirPod_StepDecoration>() is { m_Cancle.SceneObject.ActiveSelf: true }, 1200)) yield return x;
        var deco = Active<AirPod_StepDecoration>();
        if (deco == null) yield break;
        foreach (var x in Wait(20)) yield return x;
        Moment("earbud-decorating");
        foreach (var x in DragEntry(deco.content_2D, new Vector2(-0.18f, 0.12f))) yield return x;
        foreach (var x in Tap(Centre(deco._3DButton!.SceneObject))) yield return x;
        foreach (var x in Wait(10)) yield return x;
        foreach (var x in DragEntry(deco.content_3D, new Vector2(0.2f, -0.12f))) yield return x;
        foreach (var x in Tap(Centre(deco.MarkPen!.SceneObject))) yield return x;
        foreach (var x in Wait(10)) yield return x;
        // A cool ink among the pens in view, so the strokes read on the warm spray.
        var pens = BrushManager.Instance?.MarkPenIconList?.Take(5).Where(o => o.Exists()).ToList() ?? [];
        if (pens.OrderByDescending(o => BrushManager.ImageColor(o, "Color") is var c ? c.B - c.R : 0f).FirstOrDefault()?.Transform.FindChild("BrushIcon") is { } ink)
        {
            foreach (var x in Tap(Centre(ink.SceneObject))) yield return x;
            foreach (var x in Wait(10)) yield return x;
        }
        foreach (var x in Stroke([new(-0.35f, -0.25f), new(-0.15f, -0.15f), new(0.05f, -0.25f), new(0.25f, -0.15f), new(0.38f, -0.25f)], 60)) yield return x;
        foreach (var x in Stroke([new(-0.35f, 0.28f), new(-0.1f, 0.22f), new(0.15f, 0.28f), new(0.38f, 0.22f)], 50)) yield return x;
        // Back to the stickers: the pen goes away and the case shows as decorated.
        foreach (var x in Tap(Centre(deco._2DButton!.SceneObject))) yield return x;
        StickerConfig.CurSelectStick = null;
        foreach (var x in Wait(30)) yield return x;
        var m = Manager;
        Decorated = (m?._2DSticker.Count(o => o.Exists()) ?? 0, m?._3DSticker.Count(o => o.Exists()) ?? 0, PenDrew());
        Log.Info($"{SceneName}: earbud case with {Decorated.Stickers} stickers, {Decorated.Decorations} decorations, pen {Decorated.Pen}");
        Moment("earbud-decorated");
        foreach (var x in Wait(20)) yield return x;
        if (deco.m_NextBtn is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
    }

    /// <summary>Whether the earbud case's pen layer holds any ink.</summary>
    static bool PenDrew()
    {
        var pen = PhoneManager.Instance?.Phone_Glue?.GetComponentsInChildren<CaseStudio.Engine.Painting.PaintableTexture>(true).LastOrDefault()?.Current;
        if (pen == null) return false;
        pen.SyncPixels();
        var px = pen.Pixels;
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 40) return true;
        return false;
    }

    IEnumerable<object?> NoKeychain()
    {
        for (var guard = 0; guard < 1800 && !CaseSelect.twoCase; guard++)
        {
            var keychain = Runtime.FindObjectOfType<KeychainPopUp>();
            if (keychain.Exists() && keychain._aviable is { } next && next.SceneObject.ActiveInHierarchy)
                foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
            else if (keychain.Exists() && keychain.m_KeychainItems.Count > 0 && keychain.m_KeychainItems[0].Image_Icon is { } none && none.SceneObject.ActiveInHierarchy)
                foreach (var x in Tap(Centre(none.SceneObject))) yield return x;
            else if (Runtime.FindObjectOfType<CrossbodyStep>() is { } strap && strap.SceneObject.ActiveInHierarchy && StrapButton(strap) is { } button)
                foreach (var x in Tap(Centre(button))) yield return x;
            else yield return null;
        }
    }

    /// <summary>No strap, thanks: Next or Continue once they show, else the first tile that takes any off.</summary>
    static SceneObject? StrapButton(CrossbodyStep strap)
    {
        if (strap._aviable is { } next && next.SceneObject.ActiveInHierarchy) return next.SceneObject;
        if (strap.continueButton is { } go && go.SceneObject.ActiveInHierarchy) return go.SceneObject;
        return strap.CrossBodyStrapItems.FirstOrDefault()?.Image_Icon is { } none && none.SceneObject.ActiveInHierarchy ? none.SceneObject : null;
    }

    IEnumerable<object?> Continue()
    {
        foreach (var x in Until(() => CaseSelect.Instance?.continuePanel?.ActiveInHierarchy == true, 900)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        if (CaseSelect.Instance?.continueButton is { } go) foreach (var x in Tap(Centre(go.SceneObject))) yield return x;
    }

    protected static T? Active<T>() where T : Component => Runtime.FindObjectsOfType<T>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy);

    /// <summary>A point of the earbud case's front, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var model = PhoneManager.Instance?.Phone_Glue;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (model == null || cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(model.Transform.TransformPoint(new Vector3(local.X, local.Y, -EarbudCaseMesh.Depth * 0.5f)));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The phone case's spray player, whose decoration first scrolls the sticker list well past its
    /// start with the wheel and taps the sticker wish's bubble, which brings the wanted sticker back.
    /// </summary>
    sealed class WishTapSprayPlayer : SprayOrderPlayer
    {
        public EarbudDecorationPlayer? Owner;

        protected override IEnumerable<object?> Decorate(StepDecoration deco)
        {
            foreach (var x in Until(() => deco.m_Cancle?.SceneObject.ActiveSelf == true, 120)) yield return x;
            if (deco.StickerWish is { } wish && deco._2DScroll is { } list && OrderBubble.Navigation(wish.Transform.Parent?.Parent?.SceneObject) is { } bubble)
            {
                var over = Centre(list.SceneObject);
                for (var i = 0; i < 12; i++)
                {
                    Frame = new InputFrame { Pointer = over, Wheel = -4f };
                    yield return null;
                }
                Frame = new InputFrame { Pointer = over };
                foreach (var x in Wait(20)) yield return x;
                foreach (var x in Tap(Centre(bubble.SceneObject))) yield return x;
                foreach (var x in Wait(40)) yield return x;
                var id = bubble.Id;
                var wanted = BrushManager.Instance?.TwoStickerList?.FirstOrDefault(o => o.Exists() && o.GetComponent<StickerItem>()?.MoveImg?.Sprite?.Name == id);
                if (wanted != null && Owner != null)
                {
                    var at = Centre(wanted);
                    var view = list.Viewport ?? list.SceneObject.RectTransform!;
                    Vector2 lo = view.LocalToScreen(view.Rect.Min), hi = view.LocalToScreen(view.Rect.Max);
                    Owner.WantedSticker = at;
                    Owner.WantedInView = at.X >= MathF.Min(lo.X, hi.X) && at.X <= MathF.Max(lo.X, hi.X);
                    Log.Info($"{SceneName}: wanted sticker at {at.X:0} {at.Y:0}");
                }
                Owner?.Moment("wish-scrolled");
                foreach (var x in Wait(10)) yield return x;
            }
            foreach (var x in base.Decorate(deco)) yield return x;
        }
    }
}
