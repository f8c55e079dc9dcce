/*
 * Reads the workshop upgrade costs into a map keyed by level, which GetDate then looks up. Init
 * starts from an empty map, and a level given twice stops the read with a table error.
 */
namespace CaseStudio.Game.Data;

/// <summary>The workshop upgrade table, one entry per level.</summary>
public sealed class DecorateGLDData : SingletonTool<DecorateGLDData>
{
    public Dictionary<int, UnlockInfo> m_UnlockInfos = new();

    public override void Init()
    {
        m_UnlockInfos = new();
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_Decoration), "");
        var start = table.RequireSection("Level");
        var end = table.GetEndIndex(start, 0);
        for (var r = start; r < end; r++)
        {
            var level = table.Int(r, 0);
            var info = new UnlockInfo
            {
                WallCoinCount = table.Int(r, 1),
                FloorCoinCount = table.Int(r, 2),
                InteriorCoinCount = table.Int(r, 3),
                UnlockDay = table.Int(r, 4),
            };
            if (!m_UnlockInfos.TryAdd(level, info)) throw table.Error(r, 0, $"level {level} is given twice");
        }
    }

    /// <summary>
    /// Gives null for a level the table lacks, so callers must handle that case, for instance when
    /// asking beyond the highest level.
    /// </summary>
    public UnlockInfo? GetDate(int level) => m_UnlockInfos.TryGetValue(level, out var info) ? info : null;
}
