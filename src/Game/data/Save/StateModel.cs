using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Loads and saves one state record in its row. A missing row starts an empty record that the first
/// save adds; a row whose text cannot be read is kept in a file beside the database, with a notice,
/// before an empty record takes its place, so the player's old text is never silently overwritten.
/// </summary>
public abstract class StateModel<T> where T : class, IStateData, new()
{
    protected IGameDB? _gameDB;
    protected string _class = "";
    protected T? _data;

    /// <summary>Set when the row could not be read for a reason other than its text; writes are held back.</summary>
    protected bool _writesHeld;

    /// <summary>True when this session cannot write the record at all (its row could not be opened).</summary>
    public bool WritesHeld => _writesHeld;

    public IGameDB? GameDB
    {
        get => _gameDB;
        set => _gameDB = value;
    }

    public virtual void Init()
    {
        _class = GetType().Name;
        Log.Info("Name is " + _class);
        Load();
        ValidateInit();
    }

    public virtual bool ValidateInit() => true;

    public virtual void PerformAfterSync() { }

    public bool Load()
    {
        try
        {
            if (_gameDB is not GameDB db)
            {
                _data = _gameDB?.LoadState<T>();
                _data ??= new T();
                return true;
            }
            var read = db.ReadState<T>();
            switch (read.Outcome)
            {
                case StateLoadOutcome.Loaded:
                    _data = read.Record!;
                    Log.Info("LOAD STATE (" + _class + ") " + _data.ToLogString());
                    break;
                case StateLoadOutcome.NoRow:
                    _data = new T();
                    Log.Info("Loaded empty data for : " + _class);
                    break;
                case StateLoadOutcome.Unreadable:
                    KeepUnreadable(db, read.StoredText ?? "");
                    _data = new T();
                    OnUnreadableReplaced();
                    break;
                default:
                    _data = new T();
                    _writesHeld = true;
                    DataNotices.Add("Your saved game could not be opened just now. Progress made in this session may not be saved; please restart the game.");
                    break;
            }
            if (_data is GameSaveData g) g.Repaired();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("Error in " + _class + ".Load: - " + e.Message);
            _data ??= new T();
            return false;
        }
    }

    /// <summary>Called after a damaged row was kept aside and an empty record took its place.</summary>
    protected virtual void OnUnreadableReplaced() { }

    void KeepUnreadable(GameDB db, string text)
    {
        var name = new T().GetStateName();
        var file = Path.Combine(db.dbFolder, string.Format(CultureInfo.InvariantCulture, "{0}.unreadable-{1:yyyyMMdd-HHmmss}.json", name, Clock.Now));
        File.WriteAllText(file, text);
        Log.Error("saved record " + name + " could not be read; its text was kept in " + file);
        DataNotices.Add("Part of your saved game could not be read, so it was reset. A copy was kept as "
            + Path.GetFileName(file) + " in the game's data folder.");
    }

    public bool Save() => Write(durable: false);

    /// <summary>Writes the record and syncs the commit to disk (bookings and rewards).</summary>
    public bool SaveDurably() => Write(durable: true);

    bool Write(bool durable)
    {
        if (_gameDB == null || _data == null || _writesHeld) return false;
        var json = SaveJson.Write(_data);
        return durable && _gameDB is GameDB db
            ? db.UpdateStateDurably(_data.GetStateName(), json)
            : _gameDB.UpdateState(_data.GetStateName(), json);
    }

    public void OnStateSync(IEnumerable<string> affectedStateIds)
    {
        if (!affectedStateIds.Contains(new T().GetStateName(), StringComparer.Ordinal)) return;
        Load();
        PerformAfterSync();
    }

    public T? GetState() => _data?.Clone() as T;
}
