/*
 * Resolves an instruction key to display text in three steps: the localised text, then the
 * built-in English table, then the key itself. The constants are the keys that callers pass to
 * Get, and the table is indexed by the same strings, so changing a constant's value also changes
 * which localisation entry is looked up. Nothing here is cached, so each call asks the
 * localisation again.
 */
namespace CaseStudio.Game.Stage;

/// <summary>The steps' instruction texts by key: the localised text, or the English one while the key has none.</summary>
public static class CraftTexts
{
    public const string ChooseColor = "txt_choose_color";
    public const string ChooseGlitter = "txt_choose_glitter";
    public const string HoldToGlue = "txt_hold_to_glue";
    public const string HoldToDry = "txt_hold_to_dry";
    public const string HoldToClean = "txt_hold_to_clean";
    public const string HoldToSuck = "txt_hold_to_suck";
    public const string Decorate = "txt_decorate";
    public const string Next = "txt_next";
    public const string Undo = "txt_undo";
    public const string Cancel = "txt_cancel";
    public const string TypeText = "txt_type_text";

    public const string ChooseAcrylic = "txt_choose_acrylic";
    public const string RubAcrylic = "txt_rub_acrylic";

    public const string MarblePour = "txt_marble_pour";
    public const string MarbleStir = "txt_marble_stir";
    public const string MarbleStirButton = "txt_marble_stir_btn";
    public const string MarbleDipButton = "txt_marble_dip_btn";

    public const string SpongeDry = "txt_sponge_dry";
    public const string PopBubbles = "txt_pop_bubbles";
    public const string ChooseCase = "txt_choose_case";

    public const string ChoosePalette = "txt_choose_palette";
    public const string TickColours = "txt_tick_string_colours";
    public const string LayString = "txt_lay_string";
    public const string PullString = "txt_pull_string";
    public const string HoldToInject = "txt_hold_to_inject";
    public const string TiltCase = "txt_tilt_the_case";
    public const string ChooseBackground = "txt_choose_background";
    public const string HoldToPourGlitter = "txt_hold_to_pour_glitter";
    public const string HoldToPourWater = "txt_hold_to_pour_water";

    /// <summary>
    /// Fallback texts, matched by exact, case-sensitive key. The index initialiser means a key
    /// entered twice keeps its last text instead of throwing. Entries with {0} are returned with
    /// the placeholder still in them, so the caller has to format in the value: "Day {0}" with 3
    /// becomes "Day 3".
    /// </summary>
    static readonly Dictionary<string, string> English = new()
    {
        [ChooseColor] = "Choose a colour and spray",
        [ChooseGlitter] = "Choose a glitter and sprinkle",
        [HoldToGlue] = "Rub glue over the case",
        [HoldToDry] = "Hold to dry the paint",
        [Decorate] = "Drag stickers onto the case",
        [Next] = "Next",
        [Undo] = "Undo",
        [Cancel] = "Clear",
        [TypeText] = "Type your text",
        [ChooseAcrylic] = "Choose an acrylic colour",
        [RubAcrylic] = "Rub with the pen to shape the acrylic",

        [MarblePour] = "Pick a colour and tap the water",
        [MarbleStir] = "Hold and drag to swirl the paint",
        [MarbleStirButton] = "Stir",
        [MarbleDipButton] = "Dip",

        [SpongeDry] = "Wipe the case dry with the sponge",
        [PopBubbles] = "Pop every bubble!",
        [ChooseCase] = "Choose a case",
        [ChoosePalette] = "Choose a palette",
        [TickColours] = "Tick the colours of your string",
        [LayString] = "Drag the string round the pins",
        [PullString] = "Hold and swipe to pull the string",
        [HoldToInject] = "Hold to fill the shape",
        [TiltCase] = "Tilt the case! (arrow keys)",
        [ChooseBackground] = "Choose a background",
        [HoldToPourGlitter] = "Hold to pour the glitter",
        [HoldToPourWater] = "Hold to pour the water",
        ["txt_day_2"] = "Day {0}",
        ["txt_viplock"] = "A VIP customer's reward",
        ["text_levellock"] = "Unlocks on day {0}",
    };

    public static string Get(string key)
    {
        var text = LocalizationMgr.GetLocalization(key);
        // A result equal to the key is taken to mean there is no translation. Any other result
        // wins, even an empty one, so a translation spelled exactly like its key would fall
        // through to the table.
        if (text != key) return text;
        // With no translation, "txt_next" gives "Next", while a key absent from the table comes
        // back unchanged, so a missing text shows up on screen as its key rather than as an
        // exception.
        return English.TryGetValue(key, out var english) ? english : key;
    }
}
