using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The case objects the drying merge and the decoration step use.
public sealed partial class PhoneManager
{
    /// <summary>A UI image of the case, shown while the drying merge runs and hidden after it.</summary>
    public Image? ImagePhone;

    /// <summary>The canvas shown while the drying merge runs.</summary>
    public SceneObject? Canvas_;

    /// <summary>The dried paint kept for the steps after drying.</summary>
    public Texture? DryPaint;

    /// <summary>The painted case kept after a stencil order.</summary>
    public Texture? Texture2D;
}
