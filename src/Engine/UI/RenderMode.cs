namespace CaseStudio.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over everything else.</summary>
    ScreenSpaceOverlay,
    /// <summary>Bound to a camera; drawn before the overlay canvases.</summary>
    ScreenSpaceCamera,
}
