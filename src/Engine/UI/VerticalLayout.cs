namespace CaseStudio.Engine.UI;

/// <summary>Children one under the other from the top, with spacing.</summary>
public sealed class VerticalLayout : HorizontalOrVerticalLayout
{
    protected override bool IsVertical => true;
}
