namespace CaseStudio.Game.Data;

/// <summary>A record kept in one row of the state table.</summary>
public interface IStateData
{
    string GetStateName();
    string ToLogString();
    IStateData Clone();
}
