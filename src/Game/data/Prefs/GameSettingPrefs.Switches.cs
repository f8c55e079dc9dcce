/*
 * Answers whether a feature, maker or order variant is on, from three sources: the remote
 * configuration, constants, and static flags that start with the class. Derived switches combine
 * these with the stored day and counters kept in the other half of the class, so two reads of one
 * property can differ. Some getters also write state, which makes the order of evaluation matter.
 * ResetRunState calls ResetVersionedFlags to put the static flags back to their launch values.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

// Feature switches: remote ones ask the remote configuration on every read; constants are fixed in
// the build; versioned flags hold their first value for the run.
public static partial class GameSettingPrefs
{
    /// <summary>
    /// With no remote configuration connected a feature reads as off, and RemoteInt likewise falls
    /// back to the caller's default.
    /// </summary>
    static bool Remote(string featureId) => DataLinks.Remote?.IsFeatureEnabled(featureId) ?? false;
    static int RemoteInt(string key, int defaultVal) => DataLinks.Remote?.GetInt(key, defaultVal) ?? defaultVal;

    /// <summary>Set once a read of <see cref="IsSelectPhone"/> answered true; never cleared in a run.</summary>
    public static bool IsOriginSelectPhone;

    public static bool Daily_3_days
    {
        get
        {
            if (!Remote("day3_reward")) return false;
            // Each read that finds the reward switch on also sets the state of the
            // select_phone_case feature, so adding or removing a read changes more than this
            // answer.
            DataLinks.Remote?.SetFeatureState("select_phone_case", true);
            return true;
        }
    }

    public static bool IsSelectPhone
    {
        get
        {
            if (!Remote("select_phone_case")) return false;
            IsOriginSelectPhone = true;
            return true;
        }
    }

    /// <summary>
    /// Either remote switch is enough; LiquidGlitterUnlock needs this answer as well as its day.
    /// </summary>
    public static bool GlitterMaker => Remote("Level_unlock_order") || Remote("Level_All_change_combo");
    public static bool Easy_navigate => Remote("ease_of_navigation");
    public static bool Skin_new_choices_coin => Remote("skin_new_choices_coin");
    public static bool Skin_new_choices_RV => Remote("skin_new_choices_RV");

    public static int defaultorder_interval = 2;
    /// <summary>
    /// Read at class initialisation and again in ResetVersionedFlags, not on each access. Static
    /// initialisers run in textual order, so defaultorder_interval must stay above this line, or
    /// the fallback would be 0 instead of 2.
    /// </summary>
    public static int v330_special_order_interval = RemoteInt("special_order_interval", defaultorder_interval);

    /// <summary>
    /// Evaluation stops at the first false: Daily_3_days, with its write to the remote
    /// configuration, is reached only when IsSelectPhone is true.
    /// </summary>
    public static bool Combo_2_4_8 => IsSelectPhone && Daily_3_days && Easy_navigate;

    /// <summary>Whether this order asks the player to pick a phone model.</summary>
    public static bool HaveNewSelectRequire =>
        DayIndex > 2 && SelectPhoneAsked() && SelectPhonePrefs % SelectCustomInterval == 0 && !CurrentCustomerIsVip();

    static bool SelectPhoneAsked()
    {
        // The combined switch is asked first for its side effect on the phone-selection feature.
        _ = Combo_2_4_8;
        // Asked separately because the combined switch is also false when just the daily reward or
        // navigation switch is off.
        return IsSelectPhone;
    }

    /// <summary>
    /// HaveNewSelectRequire asks this last, so the link is called only for an order that has passed
    /// the day, switch and interval tests.
    /// </summary>
    static bool CurrentCustomerIsVip() => DataLinks.CustomerIsVip();

    public static bool IsNotDailyBonusData => !v330_retest_daily_reward;
    /// <summary>
    /// True at launch, because V320_phone_first starts true; the two string-pull and two
    /// special-order variants below start false.
    /// </summary>
    public static bool v320_CaseTogether => V320_phone_first || V320_choose_first_case;
    public static bool v330StringPull => v330_string_pull_last || v330_string_pull_fourth;
    public static bool v330Special_order => v330_special_order_string_pull || v330_special_order_regular;

    // Maker unlock days (values of DayIndex); the string-pull-fourth variant moves them.
    public static int SprayUnlockDay => 1;
    /// <summary>
    /// By default stencil, marble and injection open on days 4, 5 and 6, and string pull on day 7.
    /// With v330_string_pull_fourth on, string pull takes day 4 and the others move one day later,
    /// to 5, 6 and 7. Liquid glitter shares the injection day in both cases.
    /// </summary>
    public static int AcrylicUnlockDay => 2;
    public static int PopItUnLockDay => 3;
    public static int StencilUnlockDay => v330_string_pull_fourth ? 5 : 4;
    public static int MarbleUnlockDay => v330_string_pull_fourth ? 6 : 5;
    public static int InjectUnlockDay => v330_string_pull_fourth ? 7 : 6;
    public static int LiquidGlitterUnlockDay => v330_string_pull_fourth ? 7 : 6;
    public static int StringPullDay => v330_string_pull_fourth ? 4 : 7;

    /// <summary>
    /// The first three checks repeat their day as a literal: DayIndex &gt; 0 is the same as
    /// reaching day 1. A change to the spray, acrylic or pop-it unlock day must be made here too.
    /// </summary>
    public static bool SprayUnlock => DayIndex > 0;
    public static bool AcrylicUnlock => DayIndex > 1;
    public static bool PopItUnLock => DayIndex > 2;
    public static bool StencilUnlock => DayIndex >= StencilUnlockDay;
    public static bool MarbleUnlock => DayIndex >= MarbleUnlockDay;
    public static bool InjectUnlock => DayIndex >= InjectUnlockDay;
    /// <summary>
    /// Reaching the day is not enough: on day 6 with both GlitterMaker switches off, this stays
    /// false.
    /// </summary>
    public static bool LiquidGlitterUnlock => GlitterMaker && DayIndex >= LiquidGlitterUnlockDay;
    public static bool StringPullUnLock => DayIndex >= StringPullDay;

    // Constant switches of this build.
    public static bool FasterPx => true;
    public static bool ExtraMidInters => true;
    public static bool MidIntersMisc => true;
    public static bool PopItMaker => true;
    public static bool CleanGroup => true;
    public static bool RV_tool_offer => true;
    public static bool AirPod => true;
    public static bool AirPod_specific_levels => true;
    public static bool AirPod_Free_NoSkip => true;
    public static bool AuctionGame => true;
    public static bool AuctionWithSkip => true;
    public static bool ShareMultipleRewards => true;
    public static bool UndoLogicChange => true;
    public static bool NativeCampaign => true;
    public static bool GlitterDay2 => true;
    public static bool GlitterMostMakers => true;
    public static bool V290_REVENGE => true;
    public static bool V290_REVENGE_REPLACE_VIP => true;
    public static bool useCrossbody => true;
    public static bool V300_iap_keychain => true;
    public static bool ShortTimedEvent => false;
    public static int SetFirstMaker => 0;
    public static bool Notifications => false;
    public static bool Coins_multiplier => false;
    public static bool AirPod_RV => false;
    public static bool AirPod_Free_Skip => false;
    public static bool AirPod_all_levels => false;
    public static bool AirPod_specific_levels_rv => false;
    public static bool AirPod_specific_levels_skip => false;
    /// <summary>
    /// On, unlike the AirPod switches around it, and in line with AirPod_specific_levels and
    /// AirPod_Free_NoSkip above.
    /// </summary>
    public static bool AirPod_specific_levels_no_skip => true;
    public static bool AirPod_all_levels_rv => false;
    public static bool AirPod_all_levels_skip => false;
    public static bool AirPod_all_levels_no_skip => false;
    public static bool Generalimprovements => false;
    public static bool AuctionNoSkip => false;
    public static bool ShareReward => false;
    public static bool UnlockMakeFree => false;
    public static bool TryMakers => false;
    public static bool MakersFree => false;
    public static bool ImprovePopit => false;
    public static bool ChangeMakersOrder => false;
    public static bool KeychainTry => false;
    public static bool V290_REVENGE_AFTER_VIP => false;
    public static bool V290_QUICK_AWARDS => false;
    public static bool V290_RV_UNLOCK_OFFERS => false;
    public static bool V290_RV_BOX => false;
    public static bool V290_REVENGE_FOR_RV => false;
    public static bool V300_crossbody_rv => false;
    public static bool V300_crossbody_free_straps_rv => false;
    public static bool All_ads_skin_coin_combo => false;
    public static bool All_ads_skin_RV_combo => false;
    /// <summary>
    /// Not a constant: the debug setting is read and inverted on every access.
    /// </summary>
    public static bool ShowIntertitial => !CommonDebugData.SkipInterstitialEnabled;

    // Versioned flags: set when the class is first used and not changed by the game afterwards.
    public static bool Offset_Finger = true;
    public static bool Group_3;

    /// <summary>The improved stencil: off in the shipped game; a test may switch it on.</summary>
    public static bool Stencil_improvement;

    /// <summary>The glow paint tab: off in the shipped game; a test may switch it on.</summary>
    public static bool useGlow;
    public static bool V310_glue_dryer_optimize;
    public static bool V310_table_optimize;
    public static bool V310_injection_optimize;
    public static bool V310_glitter_optimize;
    public static bool V310_laser_stickers;
    public static bool V310_text_stickers;
    public static bool V310_customer_select;
    public static bool V310_remove_paint;
    public static bool Pre_Cleaning;
    public static bool V320_phone_first = true;
    public static bool V320_choose_first_case;
    public static bool V320_bigger_instructions = true;
    public static bool v330_string_pull_last;
    public static bool v330_string_pull_fourth;
    public static bool v330_special_order_string_pull;
    public static bool v330_special_order_regular;
    public static bool v330_retest_daily_reward = true;
    public static bool v330_redesign_main_screen;
    /// <summary>
    /// Divisor for SelectPhonePrefs in HaveNewSelectRequire: with 3, counts 0, 3 and 6 pass while 4
    /// and 5 do not. It must not be 0, since an integer remainder by zero throws.
    /// </summary>
    public static int SelectCustomInterval = 3;

    /// <summary>
    /// Repeats the field initialisers by hand, so a new flag or a changed starting value must be
    /// entered in both places; otherwise a reset run differs from a fresh launch.
    /// </summary>
    static void ResetVersionedFlags()
    {
        Offset_Finger = true;
        Stencil_improvement = false;
        useGlow = false;
        Group_3 = V310_glue_dryer_optimize = V310_table_optimize = V310_injection_optimize = false;
        V310_glitter_optimize = V310_laser_stickers = V310_text_stickers = V310_customer_select = V310_remove_paint = Pre_Cleaning = false;
        V320_phone_first = true;
        V320_choose_first_case = false;
        V320_bigger_instructions = true;
        v330_string_pull_last = v330_string_pull_fourth = false;
        v330_special_order_string_pull = v330_special_order_regular = false;
        v330_retest_daily_reward = true;
        v330_redesign_main_screen = false;
        SelectCustomInterval = 3;
        defaultorder_interval = 2;
        // Comes after defaultorder_interval is restored, because that field is the fallback; in
        // the other order a changed default would carry over into the new run.
        v330_special_order_interval = RemoteInt("special_order_interval", defaultorder_interval);
    }
}
