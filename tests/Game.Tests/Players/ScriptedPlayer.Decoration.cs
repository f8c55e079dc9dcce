using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Players;

// The earbud case's decoration, as a player does it before Next: a sticker, a 3D decoration, pen strokes.
public sealed partial class ScriptedPlayer
{
    const string EarbudDecoration = "AirPod_StepDecoration";
    const int PenStrokes = 3;

    int _decorated;

    /// <summary>One gesture of the decoration a player gives the earbud case; false once it is decorated.</summary>
    bool DecorateEarbudCase(List<ScreenButton> buttons)
    {
        if (_step == null || PlayerScreen.StepName(_step) != EarbudDecoration) return false;
        if (PlayerScreen.CaseOnScreen() is not { } r) return false;
        // The tabs are shown once the tray has slid in, with Next.
        if (PlayerScreen.Find(buttons, "Next") == null) return false;
        switch (_decorated)
        {
            case 0: return TapTab(buttons, "2DButton");
            case 1: return DragTile("2DContent", r.Center + new Vector2(-r.Width * 0.15f, r.Height * 0.15f));
            case 2: return TapTab(buttons, "3DButton");
            case 3: return DragTile("3DContent", r.Center + new Vector2(r.Width * 0.15f, -r.Height * 0.15f));
            case 4: return TapTab(buttons, "MarkPen");
            case < 5 + PenStrokes:
                var y = r.Y + r.Height * (0.3f + 0.2f * (_decorated - 5));
                _decorated++;
                Strokes++;
                Drag(new Vector2(r.X + r.Width * 0.2f, y), new Vector2(r.XMax - r.Width * 0.2f, y), 12);
                return true;
            default: return false;
        }
    }

    bool TapTab(List<ScreenButton> buttons, string name)
    {
        _decorated++;
        if (PlayerScreen.Find(buttons, name) is not { } tab) return true;
        Tap(tab);
        return true;
    }

    /// <summary>Drags the first open tile of the shown page (not locked, not for VIPs) onto the case.</summary>
    bool DragTile(string page, Vector2 onto)
    {
        _decorated++;
        var row = _step!.Transform.GetComponentsInChildren<RectTransform>()
            .FirstOrDefault(t => t.SceneObject.Name == page && t.SceneObject.ActiveInHierarchy);
        var tile = row?.GetComponentsInChildren<RectTransform>()
            .Where(t => t.FindChild("Root") != null && t.FindChild("Mask")?.SceneObject.ActiveSelf != true && t.FindChild("VipMask")?.SceneObject.ActiveSelf != true)
            .FirstOrDefault(t => t.WorldRect.Center.X > 0 && t.WorldRect.Center.X < Screen.Width);
        if (tile == null) return true;
        Pressed.Add(tile.SceneObject.Name);
        Drag(tile.WorldRect.Center, onto, 30);
        return true;
    }
}
