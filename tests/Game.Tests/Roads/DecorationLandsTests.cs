using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Flow;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Roads;

/// <summary>
/// Day four's matching set after each maker the day gives for the phone case: on every decoration
/// step, the phone case's and the earbud case's, a sticker and a 3D decoration dragged from their
/// lists onto the middle of the case shown land on it.
/// </summary>
[Collection("Game")]
public sealed class DecorationLandsTests(ITestOutputHelper output)
{
    /// <summary>The makers day four's selection lets the player take for the phone case.</summary>
    [Theory]
    [InlineData("Stencil", "StepGlue stencil")]
    [InlineData("Acrylic", "StepAcrylic")]
    public void A_sticker_and_a_decoration_dragged_onto_either_case_of_a_matching_set_land_on_it(string maker, string firstStep)
    {
        using var game = new GameHost(day: 4);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        string? first = null;
        var player = new ScriptedPlayer(game.Host) { Prefers = maker };
        player.StepStarted = step => first ??= step + (GameSettingPrefs.StencilPaint ? " stencil" : "");
        var checkedSteps = new List<string>();
        StepDecoration? Ready() => Runtime.FindObjectsOfType<StepDecoration>()
            .FirstOrDefault(d => d.SceneObject.ActiveInHierarchy && d.m_Cancle?.SceneObject.ActiveSelf == true && !checkedSteps.Contains(d.GetType().Name));
        while (true)
        {
            player.PlayUntil(() => PlayerScreen.ResultShown() || Ready() != null);
            if (Ready() is not { } deco) break;
            game.Host.Seconds(0.5f);
            var name = deco.GetType().Name;
            checkedSteps.Add(name);
            var stage = GameSceneManager.Instance!;
            var caseModel = ShownCase();
            Assert.True(caseModel != null, $"{name}: no case is shown");
            var bounds = caseModel!.GetComponent<Renderer>()!.Bounds;

            var stickers = stage._2DSticker.Count(o => o.Exists());
            Drag(game.Host, deco.content_2D, OnScreen(stage, bounds.Center + new Vector3(-bounds.Extents.X * 0.3f, bounds.Extents.Y * 0.2f, 0)));
            var sticker = stage._2DSticker.Where(o => o.Exists()).Skip(stickers).FirstOrDefault();
            Assert.True(sticker != null, $"{name} after {maker}: the sticker dragged onto the case did not land");
            Assert.True(Near(bounds, sticker!.Transform.Position), $"{name} after {maker}: the sticker landed at {sticker.Transform.Position}, off the case at {bounds.Center}");

            TapUi(game.Host, deco._3DButton!.SceneObject);
            game.Host.Seconds(0.3f);
            var decorations = stage._3DSticker.Count(o => o.Exists());
            Drag(game.Host, deco.content_3D, OnScreen(stage, bounds.Center + new Vector3(bounds.Extents.X * 0.3f, -bounds.Extents.Y * 0.2f, 0)));
            var decoration = stage._3DSticker.Where(o => o.Exists()).Skip(decorations).FirstOrDefault();
            Assert.True(decoration != null, $"{name} after {maker}: the decoration dragged onto the case did not land");
            Assert.True(Near(bounds, decoration!.Transform.Position), $"{name} after {maker}: the decoration landed at {decoration.Transform.Position}, off the case at {bounds.Center}");
            // The earbud case is stencilled (or, without the video, sprayed), so that its order too ends on a decoration step.
            player.Prefers = "Stencil";
            output.WriteLine($"{name}: sticker at {sticker.Transform.Position}, decoration at {decoration.Transform.Position}, case about {bounds.Center}");
        }
        output.WriteLine("steps: " + string.Join(" ", player.Steps) + "; pressed: " + string.Join(", ", player.Pressed));
        Assert.Equal(firstStep, first);
        Assert.Equal(["StepDecoration", "AirPod_StepDecoration"], checkedSteps);
    }

    /// <summary>The case model in the workshop now: the glue, acrylic or marble model, whichever is shown.</summary>
    static SceneObject? ShownCase()
    {
        var phones = PhoneManager.Instance;
        return new[] { phones?.Phone_Glue, phones?.Phone_AcrylicModle, phones?.Phone_Marble }
            .FirstOrDefault(o => o.Exists() && o!.ActiveInHierarchy && o.GetComponent<Renderer>() != null);
    }

    static Vector2 OnScreen(GameSceneManager stage, Vector3 world)
    {
        var camera = stage.MainCamera ?? Camera.Main!;
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Within the case's box, a little deeper for what stands off its face.</summary>
    static bool Near(Bounds box, Vector3 at)
    {
        var d = Vector3.Abs(at - box.Center) - box.Extents;
        return d.X < 0.05f && d.Y < 0.05f && d.Z < 0.3f;
    }

    static Vector2 Centre(SceneObject o)
    {
        Engine.UI.UISystem.UpdateLayout();
        var rt = o.RectTransform!;
        return rt.LocalToScreen(rt.Rect.Center);
    }

    static void TapUi(HeadlessHost host, SceneObject button)
    {
        host.Tap(Centre(button));
        host.Frame();
    }

    /// <summary>The first entry of a list dragged slowly to a point, held there, and let go.</summary>
    static void Drag(HeadlessHost host, Transform? list, Vector2 to)
    {
        Assert.True(list != null && list.Children.Count > 0, "the list has no entry");
        var from = Centre(list!.Children[0].SceneObject);
        host.PointerDown(from);
        host.Frame();
        for (var i = 1; i <= 40; i++)
        {
            host.MoveTo(Vector2.Lerp(from, to, i / 40f));
            host.Frame();
        }
        host.Frames(10);
        host.PointerUp();
        host.Frames(3);
    }
}
