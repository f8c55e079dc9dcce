using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The banner over the revenge customer's angry exit; its look comes with its template.</summary>
public sealed class RevengeEndPanel : Component
{
    public const string TemplatePath = "Prefabs/RevengeEndPanel";

    public static RevengeEndPanel? Create() =>
        LoadTool.Instantiate<RevengeEndPanel>(TemplatePath, CounterCustomer.Current?.Canvas, LoadTool.TransStayOption.Local);
}
