using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>A table from sound id to clip names, filled by a subclass; a lookup picks one name at random.</summary>
public abstract class PellAudioBaseData
{
    readonly Dictionary<PellAudioID, List<string>> _audioDatas = new();

    protected PellAudioBaseData() => InitAudioDatas();

    protected abstract void InitAudioDatas();

    /// <summary>Adds the names of an id; an id added twice is an error of the table.</summary>
    protected void AddAudioData(PellAudioID audioId, List<string> names)
    {
        if (!_audioDatas.TryAdd(audioId, names)) throw new ArgumentException($"sound id {audioId} is listed twice", nameof(audioId));
    }

    /// <summary>One of the id's names, uniformly at random; the empty string when it has none.</summary>
    public string GetAudioName(PellAudioID audioId) =>
        _audioDatas.TryGetValue(audioId, out var names) && names.Count > 0 ? names[Rand.Range(0, names.Count)] : "";
}
