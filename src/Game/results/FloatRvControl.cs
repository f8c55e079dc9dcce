namespace CaseStudio.Game;

/// <summary>Picks the skin the floating rewarded offer shows during the glue and dry steps.</summary>
public sealed class FloatRvControl : SingletonTool<FloatRvControl>
{
    public override void Init() { }

    public void Clear() { }
}
