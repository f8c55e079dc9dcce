/*
 * Plays a day-2 order through EarbudPlayer up to the earbud case's glue, then prints camera,
 * raycast, collider and painting state to the test output, scrubs once and prints the paint counts
 * again. It asserts nothing itself, so a failure comes from a helper's assertion or an exception.
 * The printed lines follow a stroke inwards: where the case stands on screen, whether a ray meets
 * it, whether the UI covers it, and whether its painting components are active.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class DebugProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var game = new GameHost(day: 2);
        Action<LogLevel, string> sink = (level, msg) => { if (level != LogLevel.Info) output.WriteLine($"{level}: {msg}"); };
        Log.Written += sink;
        var play = new EarbudPlayer(game);
        play.StartOrder(PrepareType.Spray);
        play.Continue();
        play.FinishPhoneCase();
        play.Continue();
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        // A fixed wait, where WaitForStep would assert and end the probe before anything is
        // printed.
        game.Seconds(5);
        var m = GameSceneManager.Instance!;
        output.WriteLine($"step {m.CurStep} glue {PhoneManager.Instance?.Phone_Glue?.Name} maker {FlowInputs.Maker}");
        var model = PhoneManager.Instance!.Phone_Glue!;
        var cam = Camera.Main!;
        var sp = cam.WorldToScreenPoint(model.Transform.Position);
        output.WriteLine($"case at {model.Transform.Position} screen {sp} renderer {model.GetComponent<MeshRenderer>()!.Enabled} bounds {model.GetComponent<MeshRenderer>()!.Bounds.Center} {model.GetComponent<MeshRenderer>()!.Bounds.Extents}");
        var ray = cam.ScreenPointToRay(new System.Numerics.Vector2(sp.X, sp.Y));
        // Two rays aim at the same point: one goes through the screen position as a pointer would,
        // the other straight from the camera to the case. If only the direct one hits, the screen
        // conversion is the place to look.
        var direct = new Ray(cam.Transform.Position, System.Numerics.Vector3.Normalize(model.Transform.Position - cam.Transform.Position));
        output.WriteLine($"ray {ray.Origin} {ray.Direction} direct {direct.Origin} {direct.Direction} dhit {Physics.Raycast(direct, out var dh)} col {model.GetComponent<MeshCollider>()?.Enabled} {model.GetComponent<MeshCollider>()?.Bounds.Center}");
        var mc = model.GetComponent<MeshCollider>()!;
        // Here the collider is asked alone, while Physics.Raycast asks the whole scene; a hit here
        // with a miss there points away from the mesh.
        output.WriteLine($"colmesh {mc.SharedMesh?.Name} destroyed {mc.SharedMesh?.IsDestroyed} filter {model.GetComponent<MeshFilter>()!.SharedMesh?.IsDestroyed} same {ReferenceEquals(mc.SharedMesh, model.GetComponent<MeshFilter>()!.SharedMesh)} self {mc.Raycast(direct, out _, 100f)} layer {model.Layer} active {mc.IsActiveAndEnabled}");
        output.WriteLine($"hit {Physics.Raycast(ray, out var hit)} {(hit.Collider != null ? hit.SceneObject.Name : "-")} overUI {CaseStudio.Engine.UI.EventSystem.IsPointerOverUI(new System.Numerics.Vector2(sp.X, sp.Y))}");
        var glue = EarbudPlayer.Active<AirPod_StepGlue>();
        output.WriteLine($"tool {glue?.m_Tool?.ActiveInHierarchy} paintable {model.GetComponent<CaseStudio.Engine.Painting.Paintable>()?.Activated} tex {model.GetComponent<CaseStudio.Engine.Painting.PaintableTexture>()?.Activated} R {model.GetComponent<CaseStudio.Engine.Painting.ChannelCounter>()?.CountR}");
        play.Scrub();
        output.WriteLine($"after scrub A {model.GetComponent<CaseStudio.Engine.Painting.ChannelCounter>()?.CountA} R {model.GetComponent<CaseStudio.Engine.Painting.ChannelCounter>()?.CountR} pct {glue?.m_GluePercent}");
        output.WriteLine(string.Join(",", Runtime.FindObjectsOfType<Component>().Where(c => c.GetType().Name.StartsWith("AirPod")).Select(c => c.GetType().Name + ":" + c.SceneObject.ActiveInHierarchy)));
    }
}
