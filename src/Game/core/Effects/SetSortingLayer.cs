using CaseStudio.Engine;

/// <summary>Puts a renderer on a sorting layer at an order within it each time the component is switched on.</summary>
public class SetSortingLayer : Component
{
    public Renderer? MyRenderer;
    public string MySortingLayer = "";
    public int MySortingOrderInLayer;

    protected override void OnEnabled()
    {
        // An object without a renderer has nothing to sort.
        if (!MyRenderer.Exists()) MyRenderer = GetComponent<Renderer>();
        if (MyRenderer == null) return;
        MyRenderer.SortingLayerName = MySortingLayer;
        MyRenderer.SortingOrder = MySortingOrderInLayer;
    }
}
