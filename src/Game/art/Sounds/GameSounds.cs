/*
 * Ties resource names to functions that synthesise sample arrays, so sounds are found by name
 * although no audio is stored. Register must run before a name is looked up; it feeds the recipe
 * table, two numbered families and a prefix provider into Resources. The recipes combine the Synth
 * primitives with the private helpers below, which layer tones, bells and noise into one buffer by
 * pairing each part with its start time in seconds.
 */
using CaseStudio.Engine;
using static CaseStudio.Engine.Synth;

namespace CaseStudio.Game.Art.Sounds;

/// <summary>
/// Every clip the game plays, made in code under its resource name, and the mixer "AudioMixer"
/// with its music and effects groups. Samples are made only when a device first plays a clip.
/// </summary>
public static class GameSounds
{
    public const string MixerPath = "AudioMixer";

    /// <summary>
    /// These names must match keys in Recipes letter for letter, case and odd spellings such as
    /// "mable" included, because that table compares ordinally.
    /// </summary>
    public static readonly string[] LoopingClips =
    [
        "BG_music", "Dryer", "Spray", "painting", "write_loop", "Glittering", "acrylic_rubbing_loop",
        "Marble/color_mixing_loop", "Marble/mable_feature_unlock_progress_loop",
    ];

    /// <summary>
    /// Seconds is the length declared for the clip, and Make builds the samples. The recipes that
    /// end in SeamLoop build 0.02 s more than they declare (Spray makes 1.02 s for a 1 s clip), so
    /// change both numbers together. A number passed last to Noise, Splash, Whoosh or Sparkles is a
    /// seed, not a level or a time.
    /// </summary>
    static readonly Dictionary<string, (float Seconds, Func<float[]> Make)> Recipes = new(StringComparer.Ordinal)
    {
        ["BG_music"] = (BackgroundTune.Seconds, BackgroundTune.Make),
        ["General_Tap"] = (0.08f, () => Tone(0.08f, 1400, 900, Waveform.Triangle, 0.45f, 0.001f, 0.05f)),
        ["Quest_popup_open"] = (0.3f, () => Sequence(0.3f, (0, Tone(0.18f, 500, 1100, Waveform.Sine, 0.4f)), (0.1f, Bell(0.2f, 1320, 0.25f)))),
        ["hint"] = (0.4f, () => Sequence(0.4f, (0, Bell(0.2f, NoteHz(7), 0.3f)), (0.15f, Bell(0.25f, NoteHz(12), 0.3f)))),
        ["success"] = (1.2f, () => Fanfare(1.2f, [0, 4, 7, 12])),
        ["level_up"] = (1.0f, () => Fanfare(1.0f, [0, 5, 9, 12])),
        ["rewarding_small_game"] = (0.8f, () => Fanfare(0.8f, [7, 12, 16])),
        ["take_photo"] = (0.25f, () => Sequence(0.25f, (0, Noise(0.05f, 0.9f, 0.5f, 0.001f, 0.03f)), (0.08f, Noise(0.12f, 0.6f, 0.4f, 0.001f, 0.08f, 2)))),
        ["score_counter_photo"] = (0.6f, () => Ticks(0.6f, 8, 1800)),
        ["Spray"] = (1.0f, () => SeamLoop(Tremolo(Noise(1.02f, 0.85f, 0.22f, 0.02f, 0.02f), 9, 0.25f))),
        ["Dryer"] = (1.0f, () => SeamLoop(Sequence(1.02f, (0, Tone(1.02f, 110, 110, Waveform.Saw, 0.12f, 0.02f, 0.02f)), (0, Noise(1.02f, 0.2f, 0.2f, 0.02f, 0.02f, 3))))),
        ["painting"] = (0.8f, () => SeamLoop(Tremolo(Noise(0.82f, 0.35f, 0.2f, 0.02f, 0.02f, 4), 3, 0.5f))),
        ["write_start"] = (0.12f, () => Noise(0.12f, 0.7f, 0.3f, 0.002f, 0.05f, 5)),
        ["write_loop"] = (0.6f, () => SeamLoop(Tremolo(Noise(0.62f, 0.6f, 0.16f, 0.02f, 0.02f, 6), 7, 0.6f))),
        ["write_end"] = (0.1f, () => Tone(0.1f, 700, 400, Waveform.Triangle, 0.3f)),
        ["Glittering"] = (1.0f, () => SeamLoop(Sparkles(1.02f, 14, 7))),
        ["Peeling_stencil_paper_on_the_phone"] = (0.5f, () => Tremolo(Noise(0.5f, 0.75f, 0.35f, 0.01f, 0.1f, 8), 30, 0.7f)),
        ["sticking_stencil_paper_on_the_phone"] = (0.3f, () => Sequence(0.3f, (0, Noise(0.2f, 0.4f, 0.3f, 0.005f, 0.1f, 9)), (0.05f, Tone(0.12f, 180, 90, Waveform.Sine, 0.4f)))),
        ["attaching_sticker"] = (0.15f, () => Pop(0.15f, 600)),
        ["acrylic_pick_up"] = (0.12f, () => Tone(0.12f, 900, 1300, Waveform.Triangle, 0.35f)),
        ["acrylic_put_on_phonecase"] = (0.2f, () => Sequence(0.2f, (0, Tone(0.15f, 220, 120, Waveform.Sine, 0.5f)), (0, Noise(0.05f, 0.8f, 0.3f, 0.001f, 0.04f, 10)))),
        ["acrylic_rubbing_loop"] = (0.7f, () => SeamLoop(Tremolo(Noise(0.72f, 0.3f, 0.25f, 0.02f, 0.02f, 11), 5, 0.7f))),
        ["Marble/case_into_the_tank"] = (0.6f, () => Splash(0.6f, 12)),
        ["Marble/case_out_of_the_tank"] = (0.5f, () => Splash(0.5f, 13)),
        ["Marble/color_mixing_loop"] = (1.2f, () => SeamLoop(Tremolo(Noise(1.22f, 0.15f, 0.3f, 0.02f, 0.02f, 14), 1.5f, 0.5f))),
        ["Marble/mable_feature_unlock_progress_loop"] = (0.8f, () => SeamLoop(Ticks(0.82f, 6, 1200))),
        ["Marble/new_marble_feature"] = (1.0f, () => Fanfare(1.0f, [0, 4, 7, 11, 12])),
        ["Marble/smiley_face_apear"] = (0.4f, () => Sequence(0.4f, (0, Bell(0.3f, NoteHz(4))), (0.1f, Bell(0.3f, NoteHz(11))))),
        ["injecting_liquid_into_the_phone_case"] = (0.8f, () => Tremolo(Sequence(0.8f, (0, Tone(0.8f, 300, 520, Waveform.Sine, 0.25f, 0.05f, 0.1f)), (0, Noise(0.8f, 0.25f, 0.15f, 0.05f, 0.1f, 15))), 12, 0.4f)),
        ["pouring_glitter_into_the_phone_case"] = (1.0f, () => Sequence(1.0f, (0, Noise(1f, 0.9f, 0.12f, 0.05f, 0.2f, 16)), (0, Sparkles(1f, 10, 17)))),
        ["pouring_water_into_the_phone_case"] = (1.0f, () => Tremolo(Noise(1f, 0.3f, 0.3f, 0.05f, 0.2f, 18), 16, 0.5f)),
        ["tilt_the_phone1"] = (0.5f, () => Whoosh(0.5f, 19)),
        ["get_skin"] = (0.9f, () => Fanfare(0.9f, [0, 7, 12, 16])),
        ["select_skin"] = (0.15f, () => Pop(0.15f, 900)),
        ["tap_lock_item"] = (0.2f, () => Sequence(0.2f, (0, Tone(0.08f, 300, 280, Waveform.Square, 0.15f)), (0.09f, Tone(0.08f, 240, 220, Waveform.Square, 0.15f)))),
        ["upgrade_decoration"] = (0.7f, () => Fanfare(0.7f, [4, 7, 12])),
        ["coin"] = (0.35f, () => Sequence(0.35f, (0, Bell(0.15f, NoteHz(19), 0.3f)), (0.07f, Bell(0.28f, NoteHz(24), 0.3f)))),
        ["coin_box_open"] = (0.8f, () => Sequence(0.8f, (0, Whoosh(0.3f, 20)), (0.2f, Sparkles(0.6f, 8, 21)), (0.25f, Bell(0.5f, NoteHz(19), 0.3f)))),
        ["case_chain_box_open"] = (0.8f, () => Sequence(0.8f, (0, Ticks(0.25f, 4, 600)), (0.25f, Fanfare(0.55f, [0, 7, 12])))),
        ["key_appear"] = (0.5f, () => Sequence(0.5f, (0, Bell(0.4f, NoteHz(14), 0.3f)), (0.12f, Bell(0.35f, NoteHz(21), 0.25f)))),
        ["key_hit_counter"] = (0.2f, () => Sequence(0.2f, (0, Tone(0.1f, 1500, 1500, Waveform.Triangle, 0.3f)), (0, Noise(0.04f, 0.9f, 0.2f, 0.001f, 0.03f, 22)))),
        ["common_skin"] = (0.7f, () => Fanfare(0.7f, [0, 7])),
        ["rare_skin"] = (0.9f, () => Fanfare(0.9f, [0, 4, 7, 12])),
        ["legendary_skin"] = (1.3f, () => Fanfare(1.3f, [0, 4, 7, 12, 16, 19])),
    };

    /// <summary>Registers every clip name, the numbered families and the mixer.</summary>
    public static void Register()
    {
        foreach (var (name, recipe) in Recipes) RegisterClip(name, recipe.Seconds, recipe.Make);
        for (var i = 1; i <= 6; i++)
        {
            // Declared inside the loop so that each delayed lambda keeps its own pitch, from 590
            // Hz for pop_1 to 1040 Hz for pop_6; a use of i in the lambda would see its final
            // value.
            var hz = 500f + i * 90f;
            RegisterClip($"pop_{i}", 0.14f, () => Pop(0.14f, hz));
        }
        for (var i = 1; i <= 4; i++)
        {
            // The note sets the bell's pitch and also seeds the sparkles, so the four stars differ
            // in both. D2 pads these names to star_01, unlike pop_1.
            var note = new[] { 12, 16, 19, 24 }[i - 1];
            RegisterClip($"star_{i:D2}", 0.6f, () => Sequence(0.6f, (0, Bell(0.55f, NoteHz(note), 0.35f)), (0, Sparkles(0.4f, 4, note))));
        }
        // Serves a whole family by prefix, creating a clip only for a path that is asked for.
        Resources.RegisterProvider("Marble/nail_polish_drops_into_the_tank_", (path, _) =>
        {
            var digits = path[(path.LastIndexOf('_') + 1)..];
            // A suffix that is not a number from 0 to 99 yields null instead of a clip. Pitches
            // repeat every eight numbers: 13 gives 700 + 60 * 5 = 1000 Hz, the same as 5.
            if (!int.TryParse(digits, out var n) || n is < 0 or > 99) return null;
            return Synth.Clip(path, 0.3f, () => Drip(0.3f, 700f + 60f * (n % 8)));
        });
        // Passes the method itself as the factory, so no mixer is created at this point.
        Resources.Register(MixerPath, CreateMixer);
    }

    /// <summary>The mixer with "BGM" and "SFX" groups and their volumes exposed as "BGM_Volume" and "SFX_Volume".</summary>
    public static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer(MixerPath);
        mixer.AddGroup("BGM", "BGM_Volume");
        mixer.AddGroup("SFX", "SFX_Volume");
        return mixer;
    }

    /// <summary>
    /// Delays the work twice: Resources holds a factory for the clip, and the clip is handed make
    /// uncalled. Nothing here compares seconds with the length make produces.
    /// </summary>
    static void RegisterClip(string name, float seconds, Func<float[]> make) =>
        Resources.Register(name, () => Synth.Clip(name, seconds, make));

    static float[] Fanfare(float seconds, int[] notes)
    {
        // Notes start at most 0.12 s apart, closer when the clip is short: 0.55 s with three notes
        // gives 0.55 / 5 = 0.11 s. The + 2 leaves the last note at least three steps to ring,
        // since every note lasts until the clip ends.
        var step = Math.Min(0.12f, seconds / (notes.Length + 2));
        var parts = notes.Select((n, i) => (i * step, Sequence(seconds - i * step,
            (0f, Tone(seconds - i * step, NoteHz(n), NoteHz(n), Waveform.Triangle, 0.22f, 0.01f, seconds * 0.5f)),
            (0f, Bell(seconds - i * step, NoteHz(n + 12), 0.12f))))).ToArray();
        return Sequence(seconds, parts);
    }

    /// <summary>
    /// The pitch falls from 1.6 to 0.7 times hz, so 600 sweeps from 960 to 420 Hz, under a 0.02 s
    /// burst of noise that gives the click.
    /// </summary>
    static float[] Pop(float seconds, float hz) =>
        Sequence(seconds, (0, Tone(seconds, hz * 1.6f, hz * 0.7f, Waveform.Sine, 0.55f, 0.001f, seconds * 0.7f)), (0, Noise(0.02f, 0.9f, 0.25f, 0.001f, 0.015f)));

    static float[] Drip(float seconds, float hz) => Tone(seconds, hz, hz * 1.8f, Waveform.Sine, 0.4f, 0.002f, seconds * 0.8f);

    /// <summary>
    /// Dividing by the length keeps rate times length at 2, so short and long whooshes get the same
    /// tremolo shape.
    /// </summary>
    static float[] Whoosh(float seconds, int seed) => Tremolo(Noise(seconds, 0.5f, 0.35f, seconds * 0.4f, seconds * 0.5f, seed), 2f / seconds, 0.6f);

    /// <summary>
    /// The two drips have fixed times and the later one ends at 0.27 s, so seconds should not be
    /// shorter than that.
    /// </summary>
    static float[] Splash(float seconds, int seed) =>
        Sequence(seconds, (0, Noise(seconds, 0.6f, 0.4f, 0.005f, seconds * 0.8f, seed)), (0.02f, Drip(0.2f, 500)), (0.12f, Drip(0.15f, 800)));

    static float[] Ticks(float seconds, int count, float hz)
    {
        // Ticks are evenly spaced and climb 40 Hz each: 8 over 0.6 s fall every 0.075 s, from 1800
        // to 2080 Hz. One gap remains after the last tick, which keeps the beat even when the clip
        // loops.
        var parts = Enumerable.Range(0, count).Select(i => (i * seconds / count, Tone(0.03f, hz + i * 40, hz + i * 40, Waveform.Triangle, 0.3f, 0.001f, 0.02f))).ToArray();
        return Sequence(seconds, parts);
    }

    static float[] Sparkles(float seconds, int count, int seed)
    {
        // The fixed seed makes the same pattern on every run.
        var random = new Random(seed);
        // Each sparkle draws its start first and its pitch second, so an added or reordered draw
        // changes the pattern. Starts stay within the first 85% of the clip to leave room for the
        // ring.
        var parts = Enumerable.Range(0, count).Select(_ => ((float)random.NextDouble() * seconds * 0.85f, Bell(0.12f, 2000 + (float)random.NextDouble() * 2500, 0.12f))).ToArray();
        return Sequence(seconds, parts);
    }
}
