using CaseStudio.Engine;

namespace CaseStudio.Game.Results;

/// <summary>The skin's picture in the new-skin pop-up; its first child holds the image.</summary>
public sealed class SkinDisplayItem : Component
{
    public const string TemplatePath = "UIPrefabs/SkinDisplayItem";
}
