using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>
/// The play scene on a spray order of a given day, every wish the day allows asked, adverts off:
/// reads like a player's actions (start the order, rub over the case, tap a button).
/// </summary>
public sealed class CraftScene : IDisposable
{
    public readonly GameHost Game;

    public CraftScene(int day, int small = 1, bool ads = false)
    {
        Game = new GameHost(day, small);
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        GameSettingPrefs.HaveCheckFirstPlay = day > 1 || small > 1;
        GameSettingPrefs.NoAds = !ads;
        MissionManager.QShow = true;
        Game.Boot(MLStringDefine.PhoneScene);
        if (!ads) return;
        QLPCore.Setup();
        QLPStandIn.Settings = QLPStandIn.Settings with { Interstitial = InterstitialMode.Paced };
    }

    public void Dispose()
    {
        MissionManager.QShow = false;
        Game.Dispose();
    }

    public HeadlessHost Host => Game.Host;
    public static GameSceneManager Manager => GameSceneManager.Instance!;
    public static MissionManager Mission => MissionManager.Instance!;
    public static SceneObject Phone => PhoneManager.Instance!.Phone_Glue!;

    /// <summary>Starts the order as a spray order (the day's first order starts by itself).</summary>
    public void StartOrder()
    {
        Assert.True(Game.Until(() => MissionManager.Instance.Exists(), 5));
        Mission.PrepareType = PrepareType.Spray;
        if (UIPanel.Instance.Exists()) UIPanel.Instance.OnStartClick();
        // From day 2 the player picks the technique first.
        var pick = Runtime.FindObjectOfType<FeatureSelectPopUp>();
        if (pick.Exists() || Game.Until(() => Runtime.FindObjectOfType<FeatureSelectPopUp>().Exists() || Manager.CurStep >= 1, 3))
            Runtime.FindObjectOfType<FeatureSelectPopUp>()?.OnSprayAction();
    }

    /// <summary>Plays the order with the scripted player up to the start of a step, then hands over.</summary>
    public T PlayTo<T>() where T : Component
    {
        StartOrder();
        var player = SprayOrderPlayer.Start();
        player.StopAt = typeof(T).Name;
        Assert.True(Game.Until(() => player.Done, 90), $"the order stopped after {string.Join(" ", player.Started.Select(s => s.Step))}");
        var step = Runtime.FindObjectOfType<T>();
        Assert.NotNull(step);
        return step;
    }

    /// <summary>A point of the case's back, in its local units, on screen.</summary>
    public static Vector2 Case(float x, float y)
    {
        var cam = Manager.MainCamera!;
        var depth = Phone.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Min.Z;
        var s = cam.WorldToScreenPoint(Phone.Transform.TransformPoint(new Vector3(x, y, depth)));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Holds the finger on the case and moves it through the points over the frames given.</summary>
    public void Rub(int frames, params Vector2[] points)
    {
        Host.PointerDown(Case(points[0].X, points[0].Y));
        Host.Frame();
        for (var f = 1; f <= frames; f++)
        {
            var t = f / (float)frames * (points.Length - 1);
            var k = Math.Min(points.Length - 2, (int)t);
            var p = Vector2.Lerp(points[k], points[k + 1], t - k);
            Host.MoveTo(Case(p.X, p.Y));
            Host.Frame();
        }
        Host.PointerUp();
        Host.Frame();
    }

    /// <summary>Back and forth over the whole back.</summary>
    public void RubAll(int frames) => Rub(frames, new(-0.3f, 0.7f), new(0.3f, 0.5f), new(-0.3f, 0.3f), new(0.3f, 0.1f), new(-0.3f, -0.1f), new(0.3f, -0.3f), new(-0.3f, -0.5f), new(0.3f, -0.7f));

    /// <summary>Where a UI object is now, as the player sees it on the drawn frame.</summary>
    static Vector2 OnScreen(SceneObject ui)
    {
        UISystem.UpdateLayout();
        var rt = ui.RectTransform!;
        return rt.LocalToScreen(rt.Rect.Center);
    }

    public void Tap(SceneObject ui)
    {
        Host.Tap(OnScreen(ui));
    }

    /// <summary>Drags from a UI object onto a point of the case and lets go there.</summary>
    public void DragOnto(SceneObject ui, float x, float y, int frames = 30)
    {
        var from = OnScreen(ui);
        var to = Case(x, y);
        Host.PointerDown(from);
        Host.Frame();
        for (var i = 1; i <= frames; i++)
        {
            Host.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Host.Frame();
        }
        Host.Frames(5);
        Host.PointerUp();
        Host.Frames(2);
    }
}
