using CaseStudio.Engine;

namespace CaseStudio.App.Demos;

/// <summary>The core demo's recycling list: a row redraws itself when it is shown for new data.</summary>
public sealed class DemoRowList : LoopScrollListControl
{
    public override void OnListRefresh() { }

    public override void OnRebuildContent() { }

    public override void OnItemRender(SceneObject item, object data, bool isFresh)
    {
        if (!isFresh || item.GetComponent<DemoRow>() is not { } row) return;
        row.Refresh(data);
        row.ReSetSize();
    }
}
