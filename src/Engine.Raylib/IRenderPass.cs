namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// One pass of the window's frame (3D scene, UI, overlays). Passes are found by reflection in this
/// assembly and drawn in <see cref="Order"/> between the start and end of the frame.
/// </summary>
public interface IRenderPass
{
    /// <summary>Lower draws first: 3D around 100, UI around 200, flat overlays 300.</summary>
    int Order { get; }

    void Render();
}
