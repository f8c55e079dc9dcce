namespace CaseStudio.Engine.UI;

public enum UILook { Normal, Grey }

/// <summary>What a material assigned to a UI graphic means to the UI pass.</summary>
public interface IUIMaterial
{
    UILook Look { get; }
}

/// <summary>A material for UI graphics alone; the grey look greys out locked items.</summary>
public sealed class UIMaterial : Asset, IUIMaterial
{
    public UIMaterial(UILook look, string name)
    {
        Look = look;
        Name = name;
    }

    public UILook Look { get; }

    public static UIMaterial Grey { get; } = new(UILook.Grey, "UI Grey");
}
