/*
 * Builds a demo stage once and then leaves it to two helpers that run on their own. Build
 * registers the templates and sounds first, because the customers, effects and music are then
 * loaded by path and used without a null check. It places the camera, lights, customers and
 * effects, and passes the same Animator objects to both helpers. Director changes their states
 * from the clock in its update, while Labels reads the current states back and writes them on the
 * canvas.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;
using CaseStudio.Game.Art.Effects;
using CaseStudio.Game.Art.Sounds;

namespace CaseStudio.App.Demos;

/// <summary>
/// Every customer in a three-by-three grid, each row in turn standing idle, waving and walking in,
/// with a success burst over them and the background tune playing.
/// </summary>
public sealed class CharacterDemo : IDemoScene
{
    public const float Spacing = 1.05f;
    public const float RowHeight = 1.75f;

    public string Name => "character-demo";

    public void Build()
    {
        CustomerTemplates.Register();
        EffectTemplates.Register();
        GameSounds.Register();

        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 2.55f, 8.8f);
        cameraObject.Transform.EulerAngles = new Vector3(0, 180, 0);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.93f, 0.88f, 0.96f);

        AddLight("Key Light", new Vector3(40, 150, 0), new Color(1f, 0.95f, 0.88f), 1.1f);
        AddLight("Fill Light", new Vector3(20, 220, 0), new Color(0.75f, 0.82f, 1f), 0.4f);

        var rows = new List<Animator>[3];
        var looks = CustomerLooks.Normal.Concat(CustomerLooks.Vip).ToList();
        for (var i = 0; i < looks.Count; i++)
        {
            // Rows fill from the top, three to a row: i = 5 gives row 1, column 2, so x = -1.05
            // and y = 1.75. The looks must number seven to nine: fewer leave a null row that the
            // code below would trip on, and a tenth would index past the array.
            var row = i / 3;
            var customer = EngineObject.Instantiate(Resources.Load<SceneObject>(looks[i].Path)!);
            customer.Transform.Position = new Vector3((1 - i % 3) * Spacing, (2 - row) * RowHeight, 0); // the camera looks back along -Z, so +X is on the left
            (rows[row] ??= new()).Add(customer.GetComponent<Animator>()!);
        }

        var burst = EngineObject.Instantiate(Resources.Load<SceneObject>(EffectTemplates.SuccessBurst)!);
        burst.Transform.Position = new Vector3(0, 4.9f, 0.6f);
        var confetti = EngineObject.Instantiate(Resources.Load<SceneObject>(EffectTemplates.Confetti)!);
        confetti.Transform.Position = new Vector3(0, -0.2f, 0.8f);

        var director = new SceneObject("Director").AddComponent<Director>();
        DrawList.Add(new Labels(camera, rows.SelectMany(r => r).ToList()));
        // Set before the director's first update, since it visits the rows only when the cycle
        // number changes.
        director.Rows = rows;
        director.Effects = [burst.GetComponent<ParticleSystem>()!, confetti.GetComponent<ParticleSystem>()!];

        var music = director.AddComponent<AudioSource>();
        music.Loop = true;
        music.OutputAudioMixerGroup = Resources.Load<AudioMixer>(GameSounds.MixerPath)!.FindMatchingGroups("BGM")[0];
        music.Clip = Resources.Load<AudioClip>("BG_music");
    }

    /// <summary>
    /// The lights are directional, so only the angles matter and the object keeps its default
    /// position.
    /// </summary>
    static void AddLight(string name, Vector3 euler, Color color, float intensity)
    {
        var o = new SceneObject(name);
        o.Transform.EulerAngles = euler;
        var light = o.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Intensity = intensity;
    }

    /// <summary>Each customer's name and state under its feet, so the grid reads without the 3D scene.</summary>
    sealed class Labels(Camera camera, List<Animator> customers) : IDrawable2D
    {
        public int Order => 100;

        public void Draw(ICanvas2D canvas)
        {
            if (!camera.Exists()) return;
            var size = MathF.Max(12f, canvas.Height / 60f);
            foreach (var a in customers)
            {
                if (!a.Exists()) continue;
                var p = camera.WorldToScreenPoint(a.Transform.Position);
                // Screen points count up from the bottom and the canvas down from the top, hence
                // the flip. With a height of 1200 and p.Y = 300 the name goes at 904 and the
                // state, at text size 20, at 926.
                var y = canvas.Height - p.Y + 4;
                foreach (var line in new[] { a.Name, a.GetCurrentAnimatorStateInfo(0).Name })
                {
                    var w = canvas.MeasureText(line, size).X;
                    canvas.DrawText(line, p.X - w / 2, y, size, new Color(0.55f, 0.5f, 0.65f));
                    y += size * 1.1f;
                }
            }
        }
    }

    /// <summary>Turns the rows through idle, wave and walk every few seconds and replays the effects.</summary>
    sealed class Director : Component
    {
        const float Cycle = 3f;
        /// <summary>
        /// These must match the animators' state names, and the last one is compared by its text in
        /// OnUpdate.
        /// </summary>
        static readonly string[] States = ["girl_standby", "girl_wave", "irl_come"];

        public List<Animator>[] Rows = [];
        public List<ParticleSystem> Effects = new();
        /// <summary>
        /// Starts at a value no cycle has, so the first update sets the poses at once.
        /// </summary>
        int _cycle = -1;
        float _sinceBurst = Cycle - 1f; // the first replay comes a second in, while the rows are mid-gesture

        protected override void OnUpdate()
        {
            var cycle = (int)(Time.TimeSinceStart / Cycle);
            if (cycle != _cycle)
            {
                _cycle = cycle;
                for (var r = 0; r < Rows.Length; r++)
                {
                    // Each row is one state ahead of the row before it: cycle 0 gives standby,
                    // wave, come, and cycle 1 gives wave, come, standby.
                    var state = States[(r + cycle) % States.Length];
                    foreach (var a in Rows[r])
                    {
                        if (state == "irl_come") a.Play(state);
                        else a.CrossFade(state, 0.2f);
                    }
                }
            }
            _sinceBurst += Time.DeltaTime;
            if (_sinceBurst < Cycle) return;
            // Dropping the overshoot makes each gap slightly longer than Cycle, so the bursts
            // drift against the poses, which follow absolute time.
            _sinceBurst = 0;
            foreach (var e in Effects) e.Restart();
        }
    }
}
