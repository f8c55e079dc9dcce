using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the phone case's decoration while a placed sticker is dragged round the
/// case with the finger held: the unbaked decal is cut from the case's mesh again each frame it
/// moves, the handle follows it, and the panel, bubbles and HUD are drawn. Beside the spray step's
/// frames measured in the same run. Needs a display (xvfb-run).
/// </summary>
public sealed class DecorationFrameBench : IBenchCase
{
    const int Frames = 2000;
    const int Measured = 600;

    public string Name => "decoration-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var host = TechniqueWindow.Open(Name, Frames, day: 4, order: 1);
        Scenes.Load(MLStringDefine.PhoneScene);
        SprayOrderPlayer.Start().StopAt = nameof(StepDecoration);
        var mover = new SceneObject("StickerMover").AddComponent<StickerMover>();
        mover.SceneObject.KeepAcrossLoads();
        var timer = FrameTimer.Start(() => mover.Timing, skip: 0);
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the dragged sticker");
    }

    /// <summary>Once the decoration's panel is in: a sticker from the list onto the case, then round and round, timing each frame it moves.</summary>
    sealed class StickerMover : PointerScript
    {
        IEnumerator<object?>? _script;

        /// <summary>While the sticker goes round the case unbaked, after its first frames of moving.</summary>
        public bool Timing { get; private set; }

        protected override void OnUpdate()
        {
            var deco = StepDecoration.Instance;
            if (_script == null && deco.Exists() && deco.SceneObject.ActiveInHierarchy && deco.m_Cancle?.SceneObject.ActiveSelf == true && Input.Override == null)
                _script = Script(deco);
            _script?.MoveNext();
        }

        IEnumerator<object?> Script(StepDecoration deco)
        {
            Drive();
            for (var i = 0; i < 20; i++) yield return null;
            var from = Centre(deco.content_2D!.Children[0].SceneObject);
            var to = CaseScreen(Vector2.Zero);
            for (var i = 0; i <= 40; i++)
            {
                Point(Vector2.Lerp(from, to, i / 40f), true);
                yield return null;
            }
            Point(to, false);
            for (var i = 0; i < 10; i++) yield return null;
            if (StickerConfig.CurSelectStick is not { } decal) yield break;
            Point(to, true);
            yield return null;
            for (var f = 0; ; f++)
            {
                Timing = f > 20 && !decal.Baked;
                var a = f * 0.04f;
                Point(CaseScreen(new Vector2(MathF.Cos(a) * 0.18f, MathF.Sin(a) * 0.45f)), true);
                yield return null;
            }
        }

        /// <summary>A point of the phone case's back, in its local units, on screen.</summary>
        protected override Vector2 CaseScreen(Vector2 local)
        {
            var phone = PhoneManager.Instance?.Phone_Glue;
            var cam = GameSceneManager.Instance?.MainCamera ?? Camera.Main;
            if (phone == null || cam == null) return Vector2.Zero;
            var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
            var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
            return new Vector2(s.X, s.Y);
        }
    }
}
