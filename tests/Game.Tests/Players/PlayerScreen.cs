using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Players;

/// <summary>
/// What a player sees: the buttons that are on screen, pressable and not covered by something
/// else, the step being worked, the order bubble and the case's place on screen. Reads only.
/// </summary>
public static class PlayerScreen
{
    /// <summary>The full-window card over the game (a simulated advert, a prompt), if one is up: it hides everything under it.</summary>
    public static OverlayCard? Card() => QLPStandIn.Card;

    /// <summary>The centre of a card's button, in pixels, Y up.</summary>
    public static Vector2 CardButtonCentre(OverlayCard card, int index)
    {
        var r = card.ButtonRect(index);
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>Buttons whose centre, when pressed, would reach them, in top-to-bottom reading order; none under a card.</summary>
    public static List<ScreenButton> Buttons()
    {
        var seen = new List<ScreenButton>();
        if (Card() != null) return seen;
        foreach (var button in Runtime.FindObjectsOfType<Button>())
        {
            if (!button.Enabled || !button.SceneObject.ActiveInHierarchy || !button.IsInteractable()) continue;
            if (button.SceneObject.GetComponent<RectTransform>() is not { } rt) continue;
            var rect = rt.WorldRect;
            if (rect.Width < 1 || rect.Height < 1) continue;
            var centre = Clamp(rect.Center);
            var hits = EventSystem.RaycastAll(centre);
            if (hits.Count == 0) continue;
            if (EventSystem.HandlerOf<IPointerClickHandler>(hits[0].Target) != button.SceneObject) continue;
            seen.Add(new ScreenButton(LabelOf(button), button.SceneObject.Name, rect, button));
        }
        seen.Sort((a, b) => a.Rect.Center.Y != b.Rect.Center.Y ? b.Rect.Center.Y.CompareTo(a.Rect.Center.Y) : a.Rect.Center.X.CompareTo(b.Rect.Center.X));
        return seen;
    }

    /// <summary>The first visible button saying one of the words, in the order of the words.</summary>
    public static ScreenButton? Find(IReadOnlyList<ScreenButton> buttons, params string[] words)
    {
        foreach (var word in words)
            foreach (var b in buttons)
                if (b.Says(word)) return b;
        return null;
    }

    static string LabelOf(Button button)
    {
        foreach (var text in button.SceneObject.GetComponentsInChildren<Text>())
            if (text.Enabled && text.SceneObject.ActiveInHierarchy && text.Content.Trim().Length > 0) return text.Content.Trim();
        return button.SceneObject.Name;
    }

    static Vector2 Clamp(Vector2 p) =>
        new(Math.Clamp(p.X, 0, Screen.Width - 1), Math.Clamp(p.Y, 0, Screen.Height - 1));

    /// <summary>The step the player is working on: its class name and object, or null between steps.</summary>
    public static Component? Step()
    {
        foreach (var step in Runtime.FindObjectsOfType<Component>())
        {
            if (!step.Enabled || !step.SceneObject.ActiveInHierarchy) continue;
            var name = Unprefixed(step.GetType().Name);
            // The marble tank stays in the scene between orders; it is the step while its panel shows.
            if (step is MarblePaintingController marble) { if (marble.uiRoot is { ActiveInHierarchy: true }) return step; continue; }
            if (step is PlaceholderStep || (name.StartsWith("Step", StringComparison.Ordinal) && name.Length > 4 && !NotSteps.Contains(name)))
                return step;
        }
        return null;
    }

    /// <summary>Components named like steps that are not one: the step list's owner and the markers on wish icons and step lights.</summary>
    static readonly HashSet<string> NotSteps = [nameof(StepManager), nameof(StepType), nameof(StepIndex)];

    /// <summary>An earbud case's step is worked as the phone case's step of the same name.</summary>
    public static string Unprefixed(string stepName) =>
        stepName.StartsWith(EarbudPrefix, StringComparison.Ordinal) ? stepName[EarbudPrefix.Length..] : stepName;

    const string EarbudPrefix = "AirPod_";

    /// <summary>The step's own name (a stand-in's is the step it stands for).</summary>
    public static string StepName(Component step) => step is PlaceholderStep p ? p.StepName : step.GetType().Name;

    /// <summary>Whether the result panel is on screen.</summary>
    public static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the customer's order bubble is up.</summary>
    public static bool BubbleShown() =>
        UIPanel.Instance.Exists() && UIPanel.Instance!.QiPaoVanvasGroup is { } bubble && bubble.SceneObject.ActiveInHierarchy && bubble.Alpha > 0.5f;

    /// <summary>The screen rectangle of the case being made: its bounds projected through the main camera.</summary>
    public static Rect? CaseOnScreen()
    {
        var phones = PhoneManager.Instance;
        var clean = MiniGameCleanDirty.Instance;
        var model = phones.Exists() ? new[] { clean?.TargetClean, clean?.DirtyPhone, phones!.Phone_Glue, phones.Phone_AcrylicModle, phones.Phone_Marble, StepPopItBase.GetInstance().PopItPhone }.FirstOrDefault(m => m.Exists() && m!.ActiveInHierarchy) : null;
        var camera = Camera.Main;
        if (model == null || camera == null) return null;
        // A pop-it case is its parts; any other case is the one model.
        var renderers = model == StepPopItBase.GetInstance().PopItPhone ? model.GetComponentsInChildren<Renderer>() : [model.GetComponent<Renderer>() ?? model.GetComponentInChildren<Renderer>()!];
        if (renderers.Count == 0 || renderers[0] == null) return null;
        var b = renderers[0].Bounds;
        foreach (var r in renderers) b.Encapsulate(r.Bounds);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var s = camera.WorldToScreenPoint(corner);
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The dust left on a returning case's port, as points on screen.</summary>
    public static List<Vector2> Dust()
    {
        var points = new List<Vector2>();
        if (MiniGameCleanDirty.Instance?.DirtyPhone is not { } phone || Camera.Main is not { } camera) return points;
        foreach (var c in phone.GetComponentsInChildren<MeshCollider>())
            if (c.Enabled && c.SceneObject.Layer == StepCleanCharing.DustLayerIndex)
            {
                var s = camera.WorldToScreenPoint(c.Transform.Position);
                points.Add(new Vector2(s.X, s.Y));
            }
        return points;
    }

    /// <summary>A short account of the screen for a failure message.</summary>
    public static string Describe()
    {
        if (Card() is { } card)
            return $"scene '{Scenes.ActiveScene.Name}', card '{card.Kind}' with {string.Join(" ", card.Buttons.Select(b => $"[{b.Label()}{(b.Enabled() ? "" : ", off")}]"))}";
        var step = Step();
        var buttons = Buttons();
        return $"scene '{Scenes.ActiveScene.Name}', step {(step == null ? "none" : StepName(step))}, bubble {(BubbleShown() ? "up" : "down")}, " +
               $"buttons {(buttons.Count == 0 ? "none" : string.Join(" ", buttons))}";
    }
}
