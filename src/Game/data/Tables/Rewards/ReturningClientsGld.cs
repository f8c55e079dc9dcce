/*
 * Reads the returning customers into a list, one entry for each row from below the "Which Day"
 * title to the table's end, in table order. Repeated days are kept.
 */
namespace CaseStudio.Game.Data;

/// <summary>The returning customers whose old case needs cleaning.</summary>
public sealed class ReturningClientsGld : SingletonTool<ReturningClientsGld>
{
    public List<ClientData> ClientDatas = new();

    public override void Init()
    {
        ClientDatas = new();
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_ReturningClients), "");
        var title = table.RequireSection("Which Day");
        for (var r = title + 1; r < table.RowCount; r++)
        {
            var mode = table.cell(r, 2);
            // The mode must match a name exactly, or PhoneCase is used; IsDefined is needed
            // because TryParse also accepts undefined numbers.
            ClientDatas.Add(new ClientData
            {
                Day = table.Int(r, 0),
                SmallIndex = table.Int(r, 1),
                CleanMode = Enum.TryParse<CleanMode>(mode, false, out var m) && Enum.IsDefined(m) ? m : CleanMode.PhoneCase,
                DirtyType = table.Int(r, 3),
                TextContent = table.cell(r, 4),
            });
        }
    }
}
