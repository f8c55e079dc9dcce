namespace CaseStudio.Engine.UI;

/// <summary>Children side by side from the left, with spacing.</summary>
public sealed class HorizontalLayout : HorizontalOrVerticalLayout
{
    protected override bool IsVertical => false;
}
