/*
 * Builds a 16 second music loop as one list of timed notes, bar by bar, and mixes them with
 * Sequence; the note tables are read by bar and beat, so they must keep four chords and sixteen
 * melody notes.
 */
using CaseStudio.Engine;
using static CaseStudio.Engine.Synth;

namespace CaseStudio.Game.Art.Sounds;

/// <summary>A calm looping tune: a soft bass, chords and a little melody over four bars.</summary>
internal static class BackgroundTune
{
    const float Beat = 1f;
    const float Bar = 4 * Beat;
    public const float Seconds = 4 * Bar;

    static readonly int[][] Chords = [[-9, -5, -2], [-14, -10, -7], [-12, -9, -5], [-7, -3, 0]];
    static readonly int[] Melody = [3, 7, 10, 7, 5, 3, 2, -2, 0, 3, 7, 3, 5, 7, 10, 12];

    public static float[] Make()
    {
        var parts = new List<(float, float[])>();
        for (var bar = 0; bar < 4; bar++)
        {
            var start = bar * Bar;
            foreach (var n in Chords[bar]) parts.Add((start, Tone(Bar - 0.05f, NoteHz(n), NoteHz(n), Waveform.Triangle, 0.05f, 0.3f, 0.6f)));
            for (var b = 0; b < 4; b++)
                parts.Add((start + b * Beat, Tone(Beat * 0.8f, NoteHz(Chords[bar][0] - 12), NoteHz(Chords[bar][0] - 12), Waveform.Sine, 0.12f, 0.01f, 0.3f)));
            // Melody notes fall half a beat after the bass: bar 2, m 1 reads Melody[9] and starts
            // at 8 + 1 + 0.5 = 9.5 s.
            for (var m = 0; m < 4; m++)
                parts.Add((start + m * Beat + Beat / 2, Bell(Beat * 0.75f, NoteHz(Melody[bar * 4 + m] + 12), 0.08f)));
        }
        return Sequence(Seconds, parts.ToArray());
    }
}
