using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art;

/// <summary>
/// Registers the game's procedural sprites, icons, the placeholder for unbuilt sprite paths and the
/// font name the game loads. Call once after the engine starts (again after a reset); each sprite is
/// built on its first load and then cached.
/// </summary>
public static class GameArt
{
    /// <summary>The font resource the game's texts ask for; it is the shipped default face.</summary>
    public const string FontName = "ADOBEHEITISTD-REGULAR";

    public static void Register()
    {
        if (SpriteRegistry.Has(ArtPaths.Panel)) return;
        GameSprites.Register();
        GameIcons.Register();
        SpriteRegistry.SetFallback(Placeholders.For);
        Workshop.WorkshopFinish.Register();
        Workshop.UpgradeArt.Register();
        Resources.Register<Font>(FontName, () => Fonts.Default);
    }

    public static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);
}
