namespace CaseStudio.Game.Painting;

/// <summary>The liquid's mesh bends into its dipped shape (blend shape 0) as the dip asks.</summary>
public sealed class DippingFluidView : Component
{
    SkinnedMeshRenderer? _renderer;

    protected override void OnCreate()
    {
        _renderer = GetComponent<SkinnedMeshRenderer>();
        DippingController.FluidShapeRequested += OnFluidShapeChanged;
    }

    protected override void OnDestroyed() => DippingController.FluidShapeRequested -= OnFluidShapeChanged;

    public void OnFluidShapeChanged(float shape) => _renderer?.SetBlendShapeWeight(0, shape * 100f);
}
