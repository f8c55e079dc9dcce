/*
 * Holds the feature ids as string constants, so that callers can name a feature without repeating
 * its text, and a short list of them for forcing test groups. The text often differs from the
 * constant's name in wording, prefix or case. Constants are copied into each assembly that uses
 * them at compile time, so changing one means rebuilding its users. The one piece of state is the
 * list behind CurrentGroup, built at first use and handed out again afterwards.
 */
namespace CaseStudio.Game.Services;

/// <summary>The ids of the remotely switched features, and the test groups the cheat pop-up can force.</summary>
public static class RemoteConfigString
{
    public const string Native_campaign = "native_campaign";
    /// <summary>
    /// Name and text are worded differently here, so search for both when tracing this feature.
    /// </summary>
    public const string Daily_3_days = "day3_reward";
    public const string Select_phone_case = "select_phone_case";
    public const string Glitter_maker = "glitter_maker";
    public const string Easy_navigate = "ease_of_navigation";
    public const string Group_1 = "group1_unlock";
    public const string Group_2 = "group2_unlock";
    public const string Group_3 = "group3_unlock";
    public const string ReturningClients = "returning_clients";
    public const string PopItMaker = "pop_it_maker";
    public const string Item_change_inter = "Item_change_inter";
    public const string RV_tool_offer = "RV_tool_offer";
    public const string Short_time_event = "Short_time_event";
    public const string Rate_Us_Reward_Open = "rateus_reward_open";
    /// <summary>
    /// From here to All_changes_combo the text starts with "Level_", which the names leave out.
    /// </summary>
    public const string Reward_changes = "Level_Reward";
    public const string Phone_opening_changes = "Level_Phone_Opening";
    public const string VIP_changes = "Level_VIP_change";
    public const string Unlock_order_changes = "Level_unlock_order";
    public const string All_changes_combo = "Level_All_change_combo";
    public const string skin_new_choices_coin = "skin_new_choices_coin";
    public const string Skin_new_choices_RV = "skin_new_choices_RV";
    public const string Back_wall_ad = "back_wall_ad";
    public const string Side_wall_ad = "side_wall_ad";
    public const string Notifications = "notifications";
    public const string Coins_multiplier = "coins_multiplier";
    public const string Stencil_improvement = "stencil_improvement";
    public const string Pre_Cleaning = "pre_clean";
    /// <summary>
    /// Six ids form a grid: specific levels or all levels, each with rv, skip or no_skip. The
    /// "AirPod_" prefix belongs to the names only.
    /// </summary>
    public const string AirPod_specific_levels_rv = "specific_levels_rv";
    public const string AirPod_specific_levels_skip = "specific_levels_skip";
    public const string AirPod_specific_levels_no_skip = "specific_levels_no_skip";
    public const string AirPod_all_levels_rv = "all_levels_rv";
    public const string AirPod_all_levels_skip = "all_levels_skip";
    public const string AirPod_all_levels_no_skip = "all_levels_no_skip";
    public const string Remove_mid_stage_inters = "remove_mid_stage_inters";
    public const string Generalimprovements = "general_improvements";
    /// <summary>
    /// The "V320_" prefix is likewise missing from the text: V320_phone_first is "phone_first".
    /// </summary>
    public const string V320_phone_first = "phone_first";
    public const string V320_choose_first_case = "choose_first_case";
    public const string V320_popup_lvl_one = "popup_lvl_one";
    public const string V320_popup_lvl_one_three = "popup_lvl_one_three";
    public const string V320_popup_level_two = "popup_level_two";
    public const string V320_popup_start = "popup_start";
    public const string V320_bigger_instructions = "bigger_instructions";
    public const string v330_string_pull_last = "string_pull_last";
    public const string v330_string_pull_fourth = "string_pull_fourth";
    public const string v330_special_order_string_pull = "special_order_string_pull";
    public const string v330_special_order_regular = "special_order_regular";
    /// <summary>
    /// Unlike the other ids with this prefix, this one is not in CurrentGroup.
    /// </summary>
    public const string v330_special_order_interval = "special_order_interval";
    public const string v330_retest_daily_reward = "retest_daily_reward";
    public const string v330_redesign_main_screen = "redesign_main_screen";

    /// <summary>
    /// Null until CurrentGroup is first read. The list is mutable and shared, so a caller that
    /// edits it changes it for later readers too.
    /// </summary>
    static List<string>? _currentGroup;

    /// <summary>The test groups, in the order the cheat pop-up lists them.</summary>
    public static List<string> CurrentGroup => _currentGroup ??=
    [
        v330_string_pull_last, v330_string_pull_fourth, v330_special_order_string_pull,
        v330_special_order_regular, v330_retest_daily_reward, v330_redesign_main_screen,
    ];
}
