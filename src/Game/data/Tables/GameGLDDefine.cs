/*
 * Holds the names that table readers load by and turns a name into the path handed to
 * GameGLDBase.InitGLD. GameGldInit also compares a requested name with GLD_VipCustom and loads
 * nothing for any other.
 */
namespace CaseStudio.Game.Data;

/// <summary>Names of the design tables.</summary>
public static class GameGLDDefine
{
    public const string GLD_Vardle = "Vardle";
    public const string GLD_ItemData = "ItemData";
    public const string GLD_Decoration = "Decorations";
    public const string GLD_VipCustom = "VipCustom";
    public const string GLD_SkinData = "SkinData";
    public const string GLD_MultiLanguage = "Multi-language(emoj)";
    public const string GLD_Keychain = "Keychain";
    public const string GLD_DailyBonus = "DailyBonus";
    public const string GLD_PickyBossTxt = "PickyBossTxt";
    public const string GLD_ThreeRewardData = "ThreeRewardData";
    public const string GLD_SevenRewardData = "SevenRewardData";
    public const string GLD_ReturningClients = "Returning Clients";
    public const string GLD_ScoreSystem = "ScoreSystem";
    public const string GLD_UserName = "UserName";

    /// <summary>The main progression table is shipped under this name, not <see cref="GLD_Vardle"/>.</summary>
    public const string MainProgression = "Vardlo-StencilGif";

    /// <summary>
    /// Only puts the folder in front, so "VipCustom" becomes "GLD/VipCustom"; a name with no asset
    /// behind it passes here and raises a GldError once InitGLD tries to load it.
    /// </summary>
    public static string GetGLDResourcePath(string name) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "GLD/{0}", name);
}
