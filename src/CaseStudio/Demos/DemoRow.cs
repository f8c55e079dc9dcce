using CaseStudio.Engine.UI;

namespace CaseStudio.App.Demos;

/// <summary>A row of the core demo's list: a caption filled from its data.</summary>
public sealed class DemoRow : LoopScrollListItem
{
    public Text? Caption;

    public override float GetWidth() => 960;

    public override float GetHeight() => 120;

    public override void Refresh(object data)
    {
        if (Caption != null) Caption.Content = (string)data;
    }
}
