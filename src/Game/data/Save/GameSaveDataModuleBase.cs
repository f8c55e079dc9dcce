using System.ComponentModel;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Counts changes since the last write; the save tick writes only when there are some. A failed write
/// keeps the count, so the next tick or the quit tries again.
/// </summary>
public abstract class GameSaveDataModuleBase<T> : StateModel<T> where T : class, IStateData, new()
{
    int _SavePointer;
    public bool _FtueControlSave;
    public bool _FtueCanSave;

    /// <summary>Changes marked since the last successful write.</summary>
    public int PendingChanges => _SavePointer;

    public virtual void SaveState() => _SavePointer++;

    public void NotifyPropertyChanged(object? sender, PropertyChangedEventArgs args)
    {
        Log.Info("NotifyPropertyChanged");
        _SavePointer++;
    }

    public virtual bool RealSave() => RealSave(durable: false);

    /// <summary>Writes pending changes; with <paramref name="durable"/> the commit is synced to disk.</summary>
    public bool RealSave(bool durable)
    {
        if (_SavePointer <= 0) return true;
        if (_FtueControlSave && !_FtueCanSave) return true;
        AfterRealSave();
        var marked = _SavePointer;
        if (!(durable ? SaveDurably() : Save())) return false;
        _SavePointer -= marked;
        return true;
    }

    public virtual void AfterRealSave() { }

    protected override void OnUnreadableReplaced() => _SavePointer++;
}
