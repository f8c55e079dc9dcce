using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The director's HUD pieces around the case: the lock bar that previews the next unlocks under the
/// day card, the glow over the case and the place of the praise word above it.
/// </summary>
public static class TipTemplate
{
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f);

    public static void Build(Transform canvas, GameSceneManager manager)
    {
        var glow = UiKit.Rect(canvas, "PhoneEffect", Centre, new Vector2(0, 220), new Vector2(980, 1180));
        UiKit.Image(glow, Color.White, HudSprites.PhoneGlow);
        glow.SceneObject.SetActive(false);
        manager.m_phoneEffect = glow.SceneObject;
        manager.m_tipRoot = UiKit.Rect(canvas, "TipRoot", Centre, new Vector2(0, 600), new Vector2(900, 200));

        var bar = UiKit.Rect(canvas, "LockBar", Top, new Vector2(-130, -390), new Vector2(260, 120));
        manager.m_iconBg = UiKit.Image(bar, Color.White, HudSprites.LockBarNormal, sliced: true);
        manager.m_normalBg = Resources.Load<Sprite>(HudSprites.LockBarNormal);
        manager.m_multiItemBg = Resources.Load<Sprite>(HudSprites.LockBarMulti);
        manager.IconBar = UiKit.Row(bar, "IconBar", Centre, new Vector2(24, 0), new Vector2(360, 96), 12);
        // A small padlock at the plate's left: what follows is still locked, a preview, nothing to press.
        UiKit.Icon(bar, "Lock", ArtPaths.Icon("lock"), new Vector2(0, 0.5f), new Vector2(44, 0), new Vector2(56, 56)).Color = Palette.TextMuted;
        manager.LockBar = bar.SceneObject;
        bar.SceneObject.SetActive(false);
    }
}
