using CaseStudio.Engine;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Roads;

/// <summary>
/// The looks of one road: each step's start against the last step's of the same case (the phone
/// case's steps and the earbud case's apart), and each photograph against the last look of the cases it shows.
/// </summary>
public sealed class PaintLooks : IDisposable
{
    /// <summary>Painted points a colour needs at one look to be checked at the next.</summary>
    const int Held = 20;

    /// <summary>What a colour must keep of its points from one look to the next (stickers and sequins may cover some).</summary>
    const float Kept = 0.35f;

    readonly ITestOutputHelper _output;
    readonly List<string> _faults = new();
    readonly List<string> _seen = new();
    readonly HashSet<SceneObject> _known = new(ReferenceEqualityComparer.Instance);
    readonly PhotoWatch _photos;
    readonly IGraphicsBackend _backend = Graphics.Backend;
    CasePaint? _phone, _earbud;

    public PaintLooks(ITestOutputHelper output)
    {
        _output = output;
        _photos = new PhotoWatch(_backend, _known);
        Graphics.Backend = _photos;
    }

    public void Dispose() => Graphics.Backend = _backend;

    public int PhotoCount => _photos.Photos.Count;

    public void Step(string step)
    {
        var look = CasePaint.Look(step, _known);
        var earbud = step.StartsWith("AirPod_", StringComparison.Ordinal);
        Compare(earbud ? _earbud : _phone, look, step);
        if (earbud) _earbud = look; else _phone = look;
    }

    /// <summary>The photographs taken since the last call, each against the last looks of the cases named.</summary>
    public void Photographs(bool phone, bool earbud)
    {
        Assert.True(_photos.Photos.Count > 0, "no photograph was taken");
        foreach (var photo in _photos.Photos)
        {
            if (phone) Compare(_phone, photo, photo.Moment);
            if (earbud) Compare(_earbud, photo, photo.Moment);
            if (!phone && !earbud) _seen.Add($"{photo.Moment}: {CasePaint.Describe(photo.Total())}");
        }
        _photos.Photos.Clear();
    }

    void Compare(CasePaint? before, CasePaint look, string moment)
    {
        var now = look.Total();
        _seen.Add($"{moment}: {CasePaint.Describe(now)}");
        if (before == null) return;
        var then = before.Total();
        for (var i = 0; i < CasePaint.Bins; i++)
            if (then[i] >= Held && now[i] < then[i] * Kept)
                _faults.Add($"at {moment} the {i * 360 / CasePaint.Bins}° paint of {before.Moment} shows on {now[i]} of its {then[i]} points");
    }

    public void Check()
    {
        foreach (var line in _seen) _output.WriteLine(line);
        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }
}
