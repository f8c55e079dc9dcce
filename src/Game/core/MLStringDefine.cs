/*
 * Keeps shared texts, colours, vectors and floats in static fields that are filled once, when the
 * type is initialised. Initialisers run from top to bottom, which matters for the palettes: the
 * colours are built through C first and then gathered into lists. Some texts are finished names,
 * others are prefixes or formats that the caller must complete before use. The fields cannot be
 * reassigned, but the arrays and lists can still be changed in place, and such a change is seen by
 * every reader.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Core;

/// <summary>
/// The names the game would otherwise spell as literals: scenes, preference keys, event names,
/// resource paths, shader properties, clips, sounds, name formats, palettes and a few positions.
/// </summary>
public sealed class MLStringDefine
{
    /// <summary>
    /// An instance carries no state, because the fields are static and are read through the type
    /// name.
    /// </summary>
    public MLStringDefine() { }

    // Scene names
    public static readonly string InitScene = "loading";
    /// <summary>
    /// Names and values cross over here: InitScene holds "loading", while "Init" is the value of
    /// TransitionScene. Go by the value when matching a scene.
    /// </summary>
    public static readonly string TransitionScene = "Init";
    public static readonly string PhoneScene = "Phone";
    /// <summary>
    /// Holds the same text as PhoneScene, so renaming that scene means changing both fields.
    /// </summary>
    public static readonly string SceneName = "Phone";
    public static readonly string ClearMemory = "ClearMemory";
    public static readonly string GameEntry = "GameEntry";

    // Preference keys
    public static readonly string LevelId = "LevelId";
    /// <summary>
    /// A key is the link to what has already been saved on a device. If its text changes, later
    /// reads miss the value stored under the old text. Renaming the field alone is harmless, since
    /// the text is written out and not derived from the field name.
    /// </summary>
    public static readonly string LevelIndex = "LevelIndex";
    public static readonly string SmallIndex = "SmallIndex";
    public static readonly string CaseInterval = "CaseInterval";
    /// <summary>
    /// The key is stored with exactly this spelling, so correcting the text would cut it off from
    /// values saved earlier.
    /// </summary>
    public static readonly string TotalCaseIgnor = "TotalCaseIgnor";
    public static readonly string VipTimes = "VipTimes";
    public static readonly string VipTotalTimes = "VipTotalTimes";
    public static readonly string FirstVip = "FirstVip";
    public static readonly string FirstMarbled = "FirstMarbled";
    public static readonly string NormalCustomerNum = "NormalCustomerNum";
    public static readonly string HadUpdateTxt = "HadUpdateTxt";
    /// <summary>
    /// The stored text has no underscores and starts with a small letter, so search saved data for
    /// preCleanPhoneIndex and not for the field name.
    /// </summary>
    public static readonly string Pre_Clean_PhoneIndex = "preCleanPhoneIndex";
    public static readonly string AirPodCustomersCout = "AirPodCustomersCout";
    public static readonly string AirPodCurrentPopIt = "AirPodCurrentPopIt";
    /// <summary>
    /// From here the AirPod keys have an underscore after the prefix, while the two above have
    /// none. A key therefore cannot be put together from one common prefix.
    /// </summary>
    public static readonly string AirPod_CompleteVIPNum = "AirPod_CompleteVIPNum";
    public static readonly string AirPod_CompleteNormalNum = "AirPod_CompleteNormalNum";
    public static readonly string AirPod_LevelID = "AirPod_LevelID";
    public static readonly string Shock = "Shock";
    /// <summary>
    /// This is a preference key. The music clip has its own field, BGM_Music, whose text is
    /// "BG_music".
    /// </summary>
    public static readonly string BGM = "BGM";
    public static readonly string SFX = "SFX";
    public static readonly string PlayerDBJson = "PlayerDBJson";
    public static readonly string VipMovePointer = "VipMovePointer";

    // Analytics event names
    public static readonly string MissionStarted = "missionStarted";
    /// <summary>
    /// The event text starts with a small letter and the field with a capital, so nameof would give
    /// a different event name. Reports that group by event name split in two if a text changes.
    /// </summary>
    public static readonly string MissionCompleted = "missionCompleted";
    public static readonly string StateStarted = "stateStarted";
    public static readonly string StateCompleted = "stateCompleted";
    public static readonly string VipStateStarted = "vipStateStarted";
    public static readonly string VipStateCompleted = "vipStateCompleted";
    public static readonly string VIPLevelStarted = "vipLevelStarted";
    public static readonly string VIPLevelCompleted = "vipLevelCompleted";
    public static readonly string ItemUnLock = "itemUnlock";
    public static readonly string RVImpression = "rvImpression";
    public static readonly string RvClicked = "rvClicked";
    public static readonly string RVWatched = "rvWatched";
    public static readonly string StencilSelection = "stencilSelection";
    /// <summary>
    /// The four ShortTimedEvent texts keep their capitals and underscores and equal their field
    /// names, unlike the camel-case events around them.
    /// </summary>
    public static readonly string ShortTimedEvent_Started = "ShortTimedEvent_Started";
    public static readonly string ShortTimedEvent_CountdownEnded = "ShortTimedEvent_CountdownEnded";
    public static readonly string ShortTimedEvent_AwardClaimRequest = "ShortTimedEvent_AwardClaimRequest";
    public static readonly string ShortTimedEvent_AwardClaim = "ShortTimedEvent_AwardClaim";
    /// <summary>
    /// Pop_ belongs to the field names and is not part of the text. The five fields with this
    /// prefix hold plain event names such as skinPopupClosed.
    /// </summary>
    public static readonly string Pop_skinPopupClosed = "skinPopupClosed";
    /// <summary>
    /// The ending RV is what separates this event from reshufflePurchased below. The skin events
    /// use the same ending, so the two kinds of purchase can be counted apart.
    /// </summary>
    public static readonly string Pop_reshufflePurchasedRV = "reshufflePurchasedRV";
    public static readonly string Pop_skinPurchasedRV = "skinPurchasedRV";
    public static readonly string Pop_skinOfferPurchased = "skinOfferPurchased";
    public static readonly string Pop_reshufflePurchased = "reshufflePurchased";
    /// <summary>
    /// The AirPod_ prefix is absent from the text, so the event name by itself does not tell that
    /// it concerns the AirPod.
    /// </summary>
    public static readonly string AirPod_OptionalMissionStarted = "optionalMissionStarted";
    public static readonly string AirPod_OptionalLevelCompleted = "optionalLevelCompleted";
    public static readonly string CoinsGained = "coinsGained";
    public static readonly string DailyRewardClaimed = "dailyRewardClaimed";
    public static readonly string StoreDecoration = "storeDecoration";
    public static readonly string ShopUpgrade = "shopUpgrade";
    /// <summary>
    /// The ending Event on this and the next few fields is likewise missing from the text: this one
    /// is "auctionComplete", and ShareRewardEvent is just "share".
    /// </summary>
    public static readonly string AuctionCompleteEvent = "auctionComplete";
    public static readonly string AuctionNextOfferEvent = "auctionNextOffer";
    public static readonly string ScoreAwardedEvent = "scoreAwarded";
    public static readonly string UndoPressedEvent = "undoPressed";
    public static readonly string ShareRewardEvent = "share";
    public static readonly string LeaderBoardScore_Offline = "leaderBoardScoreOffline";
    public static readonly string LeaderBoardScore_online = "leaderBoardScoreOnline";
    public static readonly string EVENT_LOG = "eventLog";

    // Template objects
    public static readonly string SpriteTicker = "Prefabs/SpriteTicker";
    /// <summary>
    /// Resource paths have no file extension and must match the asset's folder and name letter by
    /// letter, unusual spellings included. Changing the text without renaming the asset makes the
    /// load find nothing.
    /// </summary>
    public static readonly string StickerReciver = "Prefabs/StickerReciver";
    /// <summary>
    /// A C# name cannot start with a digit, so the digits move to the end of the field name while
    /// the asset is called 2DSticker. Sticker3D does the same.
    /// </summary>
    public static readonly string Sticker2D = "Prefabs/2DSticker";
    public static readonly string Sticker3D = "Prefabs/3DSticker";
    public static readonly string PhoneGlitter = "Prefabs/phone_glitter";
    public static readonly string PhoneGlue = "Prefabs/phone_glue";
    public static readonly string PhoneGlueFirst = "Prefabs/phone_glueFirst";
    public static readonly string PhoneMarble = "Prefabs/phone_marble";
    public static readonly string Phone_AcrylicModle = "Prefabs/phone_AcrylicModle";
    public static readonly string Phone_Acrylic = "Prefabs/phone_Acrylic";
    public static readonly string Phone_001_propylene_start_001 = "Prefabs/phone_001_propylene_start_001";
    public static readonly string BrushTool = "Prefabs/BrushTool";
    public static readonly string BrushTool_text = "Prefabs/BrushTool_text";
    public static readonly string BrushIcon = "Prefabs/BrushIcon";
    public static readonly string BrushIcon_text = "Prefabs/BrushIcon_text";
    public static readonly string BrushMultyColor = "Prefabs/BrushMultyColor";
    public static readonly string GlitterIcon = "Prefabs/GlitterIcon";
    public static readonly string AcrylicIcon = "Prefabs/AcrylicIcon";
    public static readonly string Glitter = "Prefabs/Glitter";
    public static readonly string PhoneIcon = "Prefabs/PhoneIcon";
    public static readonly string SprayCan = "Prefabs/SprayCan";
    /// <summary>
    /// This template lies under another folder than its neighbours, so "Prefabs/" cannot be assumed
    /// as the common start of the paths in this group.
    /// </summary>
    public static readonly string TipTemplate = "WW3/Prefabs/TipQP";
    public static readonly string RequireColor = "Prefabs/RequireColor";
    public static readonly string Marker_001 = "Prefabs/marker_001";
    /// <summary>
    /// A bare name without a folder part, unlike Marker_001. Putting "Prefabs/" in front would make
    /// it a different path.
    /// </summary>
    public static readonly string Marker_002 = "airpod_marker_001";
    public static readonly string VipPhoneSelect = "Prefabs/VipPhoneSelect";
    public static readonly string UILightImage = "UIPrefabs/UILightImage";
    public static readonly string SplashWhite = "UIPrefabs/SplashWhite";
    /// <summary>
    /// The asset is addressed as "Cions"; the field name and the path differ in more than the
    /// folder.
    /// </summary>
    public static readonly string FlyCoins = "UIPrefabs/Cions";
    public static readonly string HairDryer = "Prefabs/HairDryer";
    public static readonly string MarkGlue = "Prefabs/MarkGlue";
    public static readonly string GameSetting = "UIPrefabs/GameSetting";

    // Resource folders
    public static readonly string P2DStickers = "2DStickers/";
    /// <summary>
    /// Like P2DStickers, this ends in a slash, so a file name is appended directly: "3DIcon/" plus
    /// "star" gives "3DIcon/star". Adding another slash in between would double it.
    /// </summary>
    public static readonly string Icon3D = "3DIcon/";

    // Sprites
    public static readonly string lable_bg_xz = "UI/lable_bg_xz";
    public static readonly string lable_bg = "UI/lable_bg";
    public static readonly string StepOKUI = "UI/StepUI/icon_ok";
    public static readonly string StepBgGrayUI = "UI/StepUI/step_bg";
    public static readonly string StepCurUI = "UI/StepUI/step_bg_01";
    /// <summary>
    /// The same sprite path as StepClearUI further down. Giving one of the two steps its own icon
    /// means changing just that field, while moving the sprite means changing both.
    /// </summary>
    public static readonly string StepPre_cleaning = "UI/StepUI/icon_clear";
    public static readonly string StepAcrylicUI = "UI/StepUI/icon_acrylic";
    public static readonly string StepDecUI = "UI/StepUI/icon_decoration";
    public static readonly string StepGlitterUI = "UI/StepUI/icon_glitter";
    public static readonly string StepGlueUI = "UI/StepUI/icon_glue";
    public static readonly string StepHairUI = "UI/StepUI/icon_dry";
    public static readonly string StepSprayUI = "UI/StepUI/icon_spray";
    public static readonly string StepMarbleUI = "UI/StepUI/icon_marble";
    public static readonly string StepPhoneSelect = "UI/StepUI/icon_phone";
    public static readonly string StepStencilUI = "UI/StepUI/icon_stencil";
    public static readonly string StepInjectionUI = "UI/StepUI/icon_injection";
    public static readonly string StepLiquidGlitterUI = "UI/StepUI/icon_liquidglitter";
    public static readonly string StepLiquidGlitterBgUI = "UI/StepUI/icon_liquidglitter_bg";
    public static readonly string StepLiquidGlitterWaterUI = "UI/StepUI/icon_liquidglitter_water";
    public static readonly string StepClearUI = "UI/StepUI/icon_clear";
    public static readonly string StepSponge = "UI/StepUI/icon_sponge";
    public static readonly string ShockBtn = "UI/btn_vibration";
    /// <summary>
    /// In the three button pairs for vibration, music and sound, the No field is the path of its
    /// partner with "_off" added. Both sprites of a pair must exist for a toggle to show its two
    /// states.
    /// </summary>
    public static readonly string NoShockBtn = "UI/btn_vibration_off";
    public static readonly string BGMBtn = "UI/btn_music";
    public static readonly string NoBGMBtn = "UI/btn_music_off";
    public static readonly string SFXBtn = "UI/btn_volume";
    public static readonly string NoSFXBtn = "UI/btn_volume_off";
    public static readonly string Point_01 = "UI/point_01";
    public static readonly string Point_02 = "UI/point_02";
    public static readonly string Point_03 = "UI/point_03";
    public static readonly string Icon_phone_01 = "UI/icon_phone_01";
    public static readonly string Icon_phone_02 = "UI/icon_phone_02";
    public static readonly string Icon_phone_03 = "UI/icon_phone_03";
    public static readonly string VipSelect = "UI/vip_select";
    public static readonly string VipPhone = "UI/vip_phone";

    // Materials, textures and other assets
    public static readonly string Hunhe = "ShaderPics/hunhe";
    public static readonly string Blur = "Materials/Blur";
    public static readonly string BlendMat = "WW5/BlendMat/Blend";
    public static readonly string GradientColor = "Color/GradientColor";
    public static readonly string Circle51 = "ShaderPics/circle51";
    public static readonly string RenderTexture = "RenderTextures/PaintTexture";
    public static readonly string GlueRenderTexture = "RenderTextures/GlueTexture";
    public static readonly string JsonConfig = "Config/JsonConfig";

    // Shader property names
    public static readonly string _hunhe = "_hunhe";
    /// <summary>
    /// A shader property is found by its exact text, capitals and leading underscore included, so
    /// these values have to follow the names declared in the shader.
    /// </summary>
    public static readonly string _paint = "_paint";
    public static readonly string _yunran = "_yunran";
    /// <summary>
    /// The capitals differ between field and text: the property is "_Bumpmask".
    /// </summary>
    public static readonly string _bumpMask = "_Bumpmask";
    public static readonly string _bloomTex = "_bloomTex";

    // Child object names
    public static readonly string PhoneScreen = "phone_Screen";
    /// <summary>
    /// Equal to PhoneScreen above, so both fields lead to a child of the same name. Renaming that
    /// object means changing the two together.
    /// </summary>
    public static readonly string Phone_Screen = "phone_Screen";
    public static readonly string Select = "Select";
    public static readonly string Hand = "Hand";
    /// <summary>
    /// The slashes separate the names of nested objects, from "ani" down to "Particle Paint".
    /// Renaming or moving one object on the way breaks the path, and the space in the last name is
    /// part of it.
    /// </summary>
    public static readonly string SprayPaint = "ani/SprayCan_01/Paint/Particle Paint";
    /// <summary>
    /// The "(1)" belongs to the object's name, so tidying up that name in the scene object would
    /// break this path.
    /// </summary>
    public static readonly string Particle_Smoke = "em/em (1)/Particle_Smoke";
    public static readonly string Squin_Single_Particle = "Squin_Single_Particle";

    // Animation clip names
    public static readonly string AnimNameStage01 = "stage1";
    /// <summary>
    /// The field names pad the number to two digits, the clip names do not: Stage02 is "stage2". A
    /// clip name built from a number must therefore be "stage" + 2, not "stage02".
    /// </summary>
    public static readonly string AnimNameStage02 = "stage2";
    /// <summary>
    /// The clips "stage2_1" and "stage2_2" stand beside "stage2" and do not replace it, so a test
    /// with StartsWith("stage2") would match three names.
    /// </summary>
    public static readonly string AnimNameStage02_1 = "stage2_1";
    public static readonly string AnimNameStage02_2 = "stage2_2";
    public static readonly string AnimNameStage03 = "stage3";
    public static readonly string AnimNameStage04 = "stage4";
    public static readonly string AnimNameStage05 = "stage5";
    public static readonly string AnimNameStage06 = "stage6";
    /// <summary>
    /// This clip keeps the two digits and has a hyphen, so it does not follow the "stage" + number
    /// pattern of its neighbours.
    /// </summary>
    public static readonly string AnimPre_CleanStage02 = "pre-cleanstage02";
    public static readonly string AnimNameStage07 = "stage7";
    public static readonly string AnimNameStage08 = "stage8";
    /// <summary>
    /// The text is also the beginning of "pre-cleanstage02". Compare whole names, because a prefix
    /// test would take one clip for the other.
    /// </summary>
    public static readonly string AnimPre_CleanStage = "pre-cleanstage";
    public static readonly string AnimNamePhoneRotate = "phone_rotate";

    // Sound names
    public static readonly string BGM_Music = "BG_music";
    /// <summary>
    /// Upper and lower case vary among the sound names, as in "Dryer", "level_up" and
    /// "General_Tap". Use the fields instead of typing the names, since a lookup that respects case
    /// fails on a small slip.
    /// </summary>
    public static readonly string Dry_SFX = "Dryer";
    public static readonly string Spray_Sfx = "Spray";
    public static readonly string General_Tap = "General_Tap";
    public static readonly string Level_up = "level_up";
    public static readonly string Write_End_SFX = "write_end";
    public static readonly string Quest_popup_open = "Quest_popup_open";
    public static readonly string Acrylic_pick_up = "acrylic_pick_up";
    public static readonly string Acrylic_put_on_phonecase = "acrylic_put_on_phonecase";
    public static readonly string Acrylic_rubbing_loop = "acrylic_rubbing_loop";
    public static readonly string attaching_sticker = "attaching_sticker";
    public static readonly string Glittering = "Glittering";
    public static readonly string Hint = "hint";
    public static readonly string Rewarding_small_game = "rewarding_small_game";
    public static readonly string Score_counter_photo = "score_counter_photo";
    public static readonly string Success = "success";
    /// <summary>
    /// A format and not a finished name: string.Format with 2 gives
    /// "Marble/nail_polish_drops_into_the_tank_2". Used unformatted, the braces would stay in the
    /// path and no sound of that name would be found.
    /// </summary>
    public static readonly string DipSfx = "Marble/nail_polish_drops_into_the_tank_{0}";
    public static readonly string BGMSources = "BGMSources";
    public static readonly string SFXSources = "SFXSources";
    public static readonly string GlueSFX = "glue";
    public static readonly string Write_Start_SFX = "write_start";
    public static readonly string Write_Loop_SFX = "write_loop";
    public static readonly string Smooth_dragging = "smooth_dragging";

    // Text formats and name prefixes
    public static readonly string Brush_ = "Brush_";
    public static readonly string ShareUrl = "https://casestudio.example/get";
    /// <summary>
    /// A prefix to which the caller adds the rest, for example "Glitter_" + 3 giving "Glitter_3".
    /// The field Glitter, without the underscore, is a complete template path, so the two are not
    /// interchangeable.
    /// </summary>
    public static readonly string Glitter_ = "Glitter_";
    /// <summary>
    /// The day goes in through string.Format: 3 gives "Day 3" here and "DAY 3" with BigDay. The
    /// texts differ in capitals alone.
    /// </summary>
    public static readonly string Day = "Day {0}";
    public static readonly string BigDay = "DAY {0}";
    public static readonly string Claim = "Claim";
    public static readonly string Smear = "Smear";
    public static readonly string Glue = "Glue";
    /// <summary>
    /// The field name is spelled differently from its value; the text itself is "Complete".
    /// </summary>
    public static readonly string Compelete = "Complete";

    // Save-file name formats
    public static readonly string BloomingPath = "BloomingPath_{0}_{1}";
    /// <summary>
    /// The formats in this group take two arguments, and string.Format throws when it gets just
    /// one. The underscore between them keeps the pairs apart: 1 and 12 give "BlendPath1_12", while
    /// 11 and 2 give "BlendPath11_2". BloomingPath has one more underscore before its first number.
    /// </summary>
    public static readonly string BlendPath = "BlendPath{0}_{1}";
    public static readonly string ErasePath = "ErasePath{0}_{1}";
    /// <summary>
    /// A separate beginning for each kind of path keeps files with equal numbers from overwriting
    /// one another: 3 and 1 give "AcrylicCleanPath3_1" here and "StencilCleanPath3_1" with the next
    /// format. Changing a beginning leaves files saved earlier under a name that is no longer asked
    /// for.
    /// </summary>
    public static readonly string AcrylicCleanPath = "AcrylicCleanPath{0}_{1}";
    public static readonly string StencilCleanPath = "StencilCleanPath{0}_{1}";
    public static readonly string MarbleCleanPath = "MarbleCleanPath{0}_{1}";

    /// <summary>
    /// Seven paths, with the girls at indices 0 to 3 and the boys at 4 to 6. Code that stores an
    /// index depends on this order, so new entries are best added at the end.
    /// </summary>
    public static readonly string[] NormalPlayer = ["Player/Girl_01", "Player/Girl_02", "Player/Girl_03", "Player/Girl_04", "Player/Boy_01", "Player/Boy_02", "Player/Boy_03"];
    /// <summary>
    /// Two entries, index 0 the girl and index 1 the boy. Take the bound from Length, because
    /// NormalPlayer has a different size.
    /// </summary>
    public static readonly string[] VipPlayer = ["Player/VipGirl_01", "Player/VipBoy_01"];
    public static readonly string[] OneStarText = ["UI/txt_notbad", "UI/txt_good"];
    public static readonly string[] TwoStarText = ["UI/txt_niceshot", "UI/txt_lovely"];
    /// <summary>
    /// A List, unlike the arrays for one and two stars, so its size is read from Count and not from
    /// Length. It has four entries where the other two have two, so an index drawn for one set does
    /// not fit them all.
    /// </summary>
    public static readonly List<string> ThreeStar = ["UI/txt_amazing", "UI/txt_mind_blowing", "UI/txt_wow", "UI/txt_awesome"];

    // Palettes, as 0-255 channel values.
    public static readonly Color Brush_1 = C(255, 0, 21, 255);
    /// <summary>
    /// C divides the channels by 255, so 255, 90, 0 is stored as 1, about 0.353 and 0.
    /// </summary>
    public static readonly Color Brush_2 = C(255, 90, 0, 255);
    public static readonly Color Brush_3 = C(255, 214, 95, 255);
    public static readonly Color Brush_4 = C(157, 255, 0, 255);
    public static readonly Color Brush_5 = C(25, 250, 24, 255);
    public static readonly Color Brush_6 = C(0, 155, 255, 255);
    public static readonly Color Brush_7 = C(0, 120, 255, 255);
    public static readonly Color Brush_8 = C(0, 13, 255, 255);
    public static readonly Color Brush_9 = C(149, 0, 255, 255);
    public static readonly Color Brush_10 = C(255, 0, 149, 255);
    public static readonly Color Brush_11 = C(255, 0, 234, 255);
    public static readonly Color Brush_12 = C(46, 8, 0, 255);
    public static readonly Color Brush_13 = C(100, 255, 255, 255);
    public static readonly Color Brush_14 = C(255, 255, 255, 255);
    public static readonly Color Brush_15 = C(0, 0, 0, 255);
    public static readonly Color Brush_16 = C(233, 0, 0, 255);
    public static readonly Color Brush_17 = C(132, 64, 43, 255);
    public static readonly Color Brush_18 = C(0, 164, 0, 255);
    /// <summary>
    /// The fields ending in a are the translucent partners of the brushes with the same number. An
    /// alpha of 80 is stored as about 0.314. The colour is often not that of the opaque brush:
    /// Brush_1 is 255, 0, 21 and this one is 255, 130, 100.
    /// </summary>
    public static readonly Color Brush_1a = C(255, 130, 100, 80);
    public static readonly Color Brush_2a = C(255, 130, 100, 80);
    /// <summary>
    /// The one translucent brush with another alpha: 100, stored as about 0.392, where the rest use
    /// 80.
    /// </summary>
    public static readonly Color Brush_3a = C(255, 255, 50, 100);
    public static readonly Color Brush_4a = C(100, 255, 100, 80);
    public static readonly Color Brush_5a = C(100, 255, 100, 80);
    public static readonly Color Brush_6a = C(130, 130, 255, 80);
    /// <summary>
    /// Brushes 6a to 9a and 13a hold the same values. A translucent colour therefore does not tell
    /// which brush it came from; keep the brush number for that.
    /// </summary>
    public static readonly Color Brush_7a = C(130, 130, 255, 80);
    public static readonly Color Brush_8a = C(130, 130, 255, 80);
    public static readonly Color Brush_9a = C(130, 130, 255, 80);
    public static readonly Color Brush_10a = C(255, 100, 100, 80);
    public static readonly Color Brush_11a = C(255, 100, 100, 80);
    public static readonly Color Brush_12a = C(75, 50, 45, 80);
    public static readonly Color Brush_13a = C(130, 130, 255, 80);
    public static readonly Color Brush_14a = C(255, 255, 255, 80);
    public static readonly Color Brush_15a = C(50, 50, 50, 80);
    public static readonly Color Brush_16a = C(233, 0, 0, 80);
    /// <summary>
    /// From here to 18a the partner has the red, green and blue of its opaque brush, and just the
    /// alpha differs.
    /// </summary>
    public static readonly Color Brush_17a = C(132, 64, 43, 80);
    public static readonly Color Brush_18a = C(0, 164, 0, 80);
    /// <summary>
    /// The glow colours have a numbering of their own: GlowBrush_1 is a blue, while Brush_1 is a
    /// red.
    /// </summary>
    public static readonly Color GlowBrush_1 = C(0, 155, 254, 255);
    public static readonly Color GlowBrush_2 = C(255, 255, 254, 255);
    public static readonly Color GlowBrush_3 = C(250, 198, 15, 255);
    public static readonly Color GlowBrush_4 = C(255, 0, 22, 255);
    public static readonly Color GlowBrush_5 = C(255, 0, 235, 255);
    public static readonly Color GlowBrush_6 = C(25, 251, 24, 255);
    /// <summary>
    /// This colour and DefineGreen are in none of the lists below, so code that walks the palettes
    /// does not meet them.
    /// </summary>
    public static readonly Color DefineOrange = C(255, 140, 0, 255);
    public static readonly Color DefineGreen = C(60, 200, 90, 255);
    public static readonly Color GlitterColor_1 = C(154, 30, 27, 255);
    public static readonly Color GlitterColor_2 = C(200, 80, 28, 255);
    public static readonly Color GlitterColor_3 = C(212, 178, 51, 255);
    public static readonly Color GlitterColor_4 = C(91, 159, 24, 255);
    public static readonly Color GlitterColor_5 = C(24, 159, 97, 255);
    public static readonly Color GlitterColor_6 = C(30, 166, 196, 255);
    public static readonly Color GlitterColor_7 = C(30, 76, 196, 255);
    public static readonly Color GlitterColor_8 = C(72, 30, 196, 255);
    public static readonly Color GlitterColor_9 = C(205, 37, 241, 255);
    public static readonly Color GlitterColor_10 = C(166, 42, 127, 255);
    public static readonly Color GlitterColor_11 = C(115, 26, 26, 255);
    public static readonly Color GlitterColor_12 = C(99, 99, 99, 255);
    public static readonly Color GlitterColor_13 = C(29, 22, 22, 255);
    /// <summary>
    /// Glitter 14 and 15 are plain white and black, with the same values as Brush_14 and Brush_15.
    /// </summary>
    public static readonly Color GlitterColor_14 = C(255, 255, 255, 255);
    public static readonly Color GlitterColor_15 = C(0, 0, 0, 255);

    /// <summary>
    /// The lists start at index 0 and the names at 1, so Brush_n sits at index n - 1: Brush_7 is
    /// entry 6. This line must stay below the colours it uses, because static fields are set in
    /// textual order and an earlier list would pick up unset values.
    /// </summary>
    public static readonly List<Color> AllColorList = [Brush_1, Brush_2, Brush_3, Brush_4, Brush_5, Brush_6, Brush_7, Brush_8, Brush_9, Brush_10, Brush_11, Brush_12, Brush_13, Brush_14, Brush_15, Brush_16, Brush_17, Brush_18];
    /// <summary>
    /// Runs parallel to AllColorList: both have 18 entries, and the same index gives a brush and
    /// its translucent partner. Insert, remove or reorder in both lists together, or the pairs
    /// shift.
    /// </summary>
    public static readonly List<Color> AllColorListAlpha = [Brush_1a, Brush_2a, Brush_3a, Brush_4a, Brush_5a, Brush_6a, Brush_7a, Brush_8a, Brush_9a, Brush_10a, Brush_11a, Brush_12a, Brush_13a, Brush_14a, Brush_15a, Brush_16a, Brush_17a, Brush_18a];
    /// <summary>
    /// Six entries, so an index taken from the 18 brush colours can run past the end here.
    /// </summary>
    public static readonly List<Color> AllGlowColorList = [GlowBrush_1, GlowBrush_2, GlowBrush_3, GlowBrush_4, GlowBrush_5, GlowBrush_6];
    /// <summary>
    /// Fifteen entries in number order, with GlitterColor_n at index n - 1. The list is shared and
    /// can be changed, so a caller that wants to shuffle or filter it should work on a copy.
    /// </summary>
    public static readonly List<Color> ColorForGlitters = [GlitterColor_1, GlitterColor_2, GlitterColor_3, GlitterColor_4, GlitterColor_5, GlitterColor_6, GlitterColor_7, GlitterColor_8, GlitterColor_9, GlitterColor_10, GlitterColor_11, GlitterColor_12, GlitterColor_13, GlitterColor_14, GlitterColor_15];

    // Positions and floats.
    public static readonly Vector3 DeskPosition = new(0f, -1.02f, -4.48f);
    /// <summary>
    /// A half turn about the Y axis, if the three values are read as degrees per axis.
    /// </summary>
    public static readonly Vector3 DestRotation = new(0f, 180f, 0f);
    public static readonly Vector3 PlanePosition_Dry = new(0f, -0.5f, 0f);
    /// <summary>
    /// Lies 0.05 higher in Y than PlanePosition_Dry and is otherwise equal, so the two are easily
    /// mistaken for each other.
    /// </summary>
    public static readonly Vector3 PlanePosition_sticker = new(0f, -0.45f, 0f);
    public static readonly Vector3 PlaneRotation = new(0f, 0f, 0f);
    public static readonly Vector3 PlaneScale = new(1f, 1f, 1f);
    public static readonly Vector3 HandTipOriginPos = new(0f, -300f, 0f);
    /// <summary>
    /// Differs from HandTipOriginPos in Y alone, so a move from there to here is a straight rise of
    /// 300.
    /// </summary>
    public static readonly Vector3 HandTipTagrgetPos = new(0f, 0f, 0f);
    public static readonly Vector3 BottonRightCorner = new(-0.33f, -0.52f, 0.09f);
    /// <summary>
    /// Has the same Z, 0.09, as BottonRightCorner, so a straight move between the two points keeps
    /// its depth. Change the Z of both together to preserve that.
    /// </summary>
    public static readonly Vector3 OutOfScreenPos = new(-3.04f, -2.82f, 0.09f);
    public static readonly float HariOutOfScreenPosX = 3.14f;
    /// <summary>
    /// Twice the value of PlanOtherZAxis, which leaves a gap of 0.05 between the two depths.
    /// </summary>
    public static readonly float PlanSparyZAxis = 0.1f;
    public static readonly float PlanOtherZAxis = 0.05f;

    /// <summary>
    /// Turns channels from 0 to 255 into floats from 0 to 1, in the order red, green, blue, alpha.
    /// The f in 255f matters: with whole-number division every channel below 255 would become 0.
    /// Values are not clamped here, so 510 would be passed on as 2.
    /// </summary>
    static Color C(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
