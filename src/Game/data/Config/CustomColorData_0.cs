using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The colour of the glue painter's decal.</summary>
public static class CustomColorData_0
{
    public static Color Color_Team_0 = new(0.84313726f, 0.85882354f, 0.93333334f, 0.7058824f);
}
