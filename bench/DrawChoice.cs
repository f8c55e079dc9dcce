using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Bench;

/// <summary>
/// A choice of the drawing that a frame bench can weigh in one run (`--compare NAME`): the frames
/// take turns with it on and off, so a loaded machine weighs on both alike, and the case prints both
/// medians and keeps a picture of one moment drawn each way (NAME.on.png, NAME.off.png).
/// </summary>
public static class DrawChoice
{
    const int Stretch = 20;
    const int Settle = 2;

    static readonly Dictionary<string, Action<bool>> Choices = new()
    {
        ["early-upload"] = on => GpuSurfaces.EarlyUploads = on,
        ["vertex-light"] = on => ShaderLibrary.VertexLighting = on,
        ["room-cache"] = on => BackdropCache.Enabled = on,
        ["kept-view"] = on => KeptFrame.Enabled = on,
        ["zoom-served"] = on => BackdropCache.ZoomServed = on,
        ["skip-unseen"] = on => CameraDrawer.SkipUnseen = on,
        ["lean-light"] = on => ShaderLibrary.LeanLight = on,
        ["rope-rays"] = on => Game.Crafting.RopePointControl.DeferRays = on,
        ["cord-in-place"] = on => Game.Crafting.RopeCord.InPlace = on,
        ["cord-rings"] = on => Game.Crafting.RopeCord.FewerRings = on,
        ["ui-cache"] = on => UiPicture.Enabled = on,
        ["early-flush"] = on => RasterHandOff.Enabled = on,
        ["pipelined"] = on => RaylibHost.Pipelined = on,
        ["popit-batch"] = on => Game.Stage.PopItBubbleBatch.Drawing = on,
        ["jit-profile"] = _ => { }, // weighed by whole starts taking turns (StartupBench), not by frames
        ["masked-stamp"] = on => Engine.Painting.PaintSurface.MaskedInOnePass = on,
        ["flat-left-out"] = on => RigidBatch.LeaveOutFlat = on,
    };

    /// <summary>
    /// Choices that cannot take turns frame by frame (`--off NAME` runs without them): once a zoom
    /// at rest has been drawn again at its own view, switching it off would change nothing, and a
    /// surface's wait to join the room picture runs over more frames than a turn.
    /// </summary>
    static readonly Dictionary<string, Action<bool>> WholeRun = new()
    {
        ["zoom-redrawn"] = on => BackdropCache.ZoomRedrawn = on,
        ["restless-wait"] = on => BackdropCache.RestlessWait = on,
        // A surface leaving the view leaves the room picture's set, which is then drawn again.
        ["view-cull"] = on => CameraDrawer.CullOutside = on,
        ["lean-shapes"] = on => Game.Art.Characters.ShapeKit.Lean = on,
    };

    public static IEnumerable<string> Names => Choices.Keys;

    public static IEnumerable<string> WholeRunNames => WholeRun.Keys;

    public static bool WholeRunOnly(string name) => WholeRun.ContainsKey(name);

    /// <summary>Switches a choice off for the whole run.</summary>
    public static void SwitchOff(string name) => (Choices.GetValueOrDefault(name) ?? WholeRun[name])(false);

    /// <summary>The choice being weighed, or null for a plain run (all choices on).</summary>
    public static string? Compared { get; private set; }

    public static bool Known(string name) => Choices.ContainsKey(name);

    public static void Compare(string? name) => Compared = name;

    /// <summary>Whether the compared choice is on for the frame under way (always, in a plain run).</summary>
    public static bool ChoiceOn { get; private set; } = true;

    /// <summary>Frame times of one case, split by whether the compared choice was on.</summary>
    public sealed class Samples
    {
        public readonly List<double> On = new();
        public readonly List<double> Off = new();
        bool _off;
        int _inStretch;
        readonly int _redraws = BackdropCache.Redraws, _restores = BackdropCache.Restores;
        readonly int _keptWhole = KeptFrame.WholeDraws, _keptPart = KeptFrame.PartDraws;

        /// <summary>Counts the frame just timed under the choice it was drawn with, then picks the next frame's.</summary>
        public void Add(double ms)
        {
            if (_inStretch++ >= Settle) (_off ? Off : On).Add(ms);
            if (Compared == null || _inStretch < Stretch) return;
            _inStretch = 0;
            _off = !_off;
            ChoiceOn = !_off;
            Choices[Compared](ChoiceOn);
        }

        /// <summary>Prints the medians, and with a comparison both sides' figures.</summary>
        public void Print(BenchOutput output, string name)
        {
            output.Figure(name, "median", Stats.Median(On), "ms");
            output.Figure(name, "p95", Stats.Percentile(On, 0.95), "ms");
            // How often the kept room picture was drawn again and copied back while the case ran.
            output.Figure(name, "room-redraws", BackdropCache.Redraws - _redraws, "count");
            output.Figure(name, "room-restores", BackdropCache.Restores - _restores, "count");
            // How often the whole view was kept and drawn again whole, and drawn again only where its textures changed.
            output.Figure(name, "kept-whole", KeptFrame.WholeDraws - _keptWhole, "count");
            output.Figure(name, "kept-part", KeptFrame.PartDraws - _keptPart, "count");
            if (Compared == null || Off.Count == 0) return;
            output.Figure(name, $"without-{Compared}.median", Stats.Median(Off), "ms");
            output.Figure(name, $"without-{Compared}.p95", Stats.Percentile(Off, 0.95), "ms");
        }
    }

    /// <summary>Photographs the scene as it stands with the compared choice on and off; leaves it on.</summary>
    public static void PhotographNow(RaylibHost host, string name)
    {
        if (Compared is not { } choice) return;
        foreach (var on in new[] { true, false })
        {
            Choices[choice](on);
            host.DrawPicture(BenchFrame.Variant(name, on ? "on" : "off"));
        }
        Choices[choice](true);
    }
}
