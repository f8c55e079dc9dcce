using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Rope lengths per level and phone, and the background colours of the levels.</summary>
public sealed class PullLevelData : Asset
{
    public PhonePullLevelData[] PhonePullLevelDatas = [];
    public Color[] levelBgColor = [];
}
