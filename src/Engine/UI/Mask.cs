namespace CaseStudio.Engine.UI;

/// <summary>
/// Clips its children to its rectangle; its own graphic is drawn unless <see cref="ShowMaskGraphic"/>
/// is off (it still defines the clip).
/// </summary>
public sealed class Mask : RectMask
{
    public bool ShowMaskGraphic = true;
}
