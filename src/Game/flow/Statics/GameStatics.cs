/*
 * Holds two lists: classes whose static state a reset puts back, each with the action that does
 * it, and classes whose statics stay, each with a reason. The static constructor fills both once,
 * before Install or any other member runs. Install hooks Reset into the engine, and Reset then
 * calls the stored actions from first to last. Registered and Kept expose the two lists by type. A
 * class that gains mutable static state needs an entry in one of them, or its values leak from one
 * run into the next.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Characters;
using CaseStudio.Game.Art.Sounds;
using CaseStudio.Game.Art.Stickers;
using CaseStudio.Game.Art.Tools;
using FileSyncTool;
using Quillat.QLPlugins;
using ZB.Core;
using ZB.Core.Singleton;
using ZB.Native;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The one list of the game's class-level state: every class with mutable static fields is either
/// registered here with how it forgets them, or kept on purpose with the reason. The engine's reset
/// runs the list, so a fresh engine is a fresh game too (tests start each case this way).
/// </summary>
public static class GameStatics
{
    /// <summary>
    /// One entry may cover several types that share an action, and the action runs once per entry,
    /// not once per type. The list keeps the order of registration, which is the order of the
    /// reset.
    /// </summary>
    static readonly List<(Type[] Types, Action Reset)> Resets = new();
    /// <summary>
    /// A type can be kept for one reason only: adding it twice throws, and inside the static
    /// constructor that makes the whole class unusable.
    /// </summary>
    static readonly Dictionary<Type, string> Keeps = new();

    /// <summary>
    /// Only stores the actions; no reset is called here. Position matters where one reset touches
    /// state that another also writes, because the later one wins.
    /// </summary>
    static GameStatics()
    {
        // core: each closed generic type adds its own reset when first used; CoreStatics runs them.
        Register(CoreStatics.Reset, typeof(InstanceContainer), typeof(ComponentSingleton<,>), typeof(GeneralSingleton<,>),
            typeof(ScriptableSingleton<,>), typeof(global::ComponentSingleton<>), typeof(SingletonTool<>),
            typeof(EditorOnlyDebugData<,>), typeof(ModuleDebugData<,>));
        Register(typeof(DelegateManager), DelegateManager.ResetStatics);
        Register(typeof(ComFileSyncTool), ComFileSyncTool.ResetStatics);
        Register(typeof(InputManager), InputManager.ResetStatics);
        Register(typeof(PellUINormalButton), PellUINormalButton.ResetStatics);

        // data
        Register(typeof(GameSettingPrefs), GameSettingPrefs.ResetRunState);
        // The reset method goes by another name here, as it does for a few classes below, so a
        // search for ResetStatics alone does not find every reset.
        Register(typeof(GameGldInit), GameGldInit.ResetForTests);
        Register(typeof(DataNotices), DataNotices.ResetStatics);
        Register(typeof(GameSetting), GameSetting.ResetStatics);
        Register(typeof(LanguageSettings), LanguageSettings.ResetStatics);
        Register(typeof(LocalPhoneData), LocalPhoneData.ResetStatics);
        Register(typeof(PhoneAssetConfig), PhoneAssetConfig.ResetStatics);

        // stage
        Register(typeof(OrderStage), OrderStage.ResetStatics);
        Register(typeof(StencilDesigns), StencilDesigns.ResetStatics);
        Register(typeof(DefineToGame), DefineToGame.ResetStatics);
        Register(typeof(LiquidGlitterTwins), LiquidGlitterTwins.ResetStatics);
        Register(typeof(StepWaterGlitter), StepWaterGlitter.ResetStatics);
        Register(typeof(StepLiquidGlitter), StepLiquidGlitter.ClearGlitterAction);
        // A reset puts the real services back in place of any fakes a test put in.
        Register(typeof(StageServices), GameComposition.Install);
        // GameComposition.Install stands in seven entries of this list, so it runs seven times in
        // one reset and has to give the same result however often it is repeated. Listing each
        // class on its own keeps it visible in Registered.
        Register(typeof(BackKeys), GameComposition.Install);
        Register(typeof(DataLinks), GameComposition.Install);
        Register(typeof(VipOrder), GameComposition.Install);
        // Classes from here on are cleared after the first calls of Install. If Install sets a
        // link in one of them, it holds after the reset only when a later Install entry sets it
        // again or the class's own reset leaves it alone.
        Register(typeof(NoticeBoard), NoticeBoard.ResetStatics);
        Register(typeof(OrderCredit), OrderCredit.ResetStatics);
        Register(typeof(PendingPhotos), PendingPhotos.ResetStatics);
        Register(typeof(SaveProblems), SaveProblems.ResetStatics);
        Register(typeof(TableWarnings), TableWarnings.ResetStatics);
        Register(typeof(GameMoveTool), GameMoveTool.ResetStatics);

        // painting, crafting, results
        Register(typeof(BrushManager), BrushManager.ResetStatics);
        // The links the composition sets for the stage's steps and the advert gate.
        Register(GameComposition.Install, typeof(StepKey), typeof(PlayScene), typeof(CounterCustomer), typeof(ResultScene), typeof(CleaningVisit), typeof(QLPInterstitalManager), typeof(AuctionLinks));
        // Back to one reset per class: each entry pairs a type with its own method, so removing a
        // class means removing just its line.
        Register(typeof(MarblePhoneControl), MarblePhoneControl.ResetStatics);
        // The marble parts' static events start empty again.
        Register(typeof(MarblePaintingController), MarblePaintingController.ResetStatics);
        Register(typeof(StartMarblePaintingStepButtonView), StartMarblePaintingStepButtonView.ResetStatics);
        Register(typeof(MarblePaintableNailView), MarblePaintableNailView.ResetStatics);
        Register(typeof(DippingController), DippingController.ResetStatics);
        Register(typeof(PouringController), PouringController.ResetStatics);
        Register(typeof(ChangeColorButtonView), ChangeColorButtonView.ResetStatics);
        Register(typeof(CircleFluidsController), CircleFluidsController.ResetStatics);
        Register(typeof(StiringController), StiringController.ResetStatics);
        Register(typeof(StepPaint), StepPaint.ResetStatics);
        Register(typeof(PaintResourceManager), PaintResourceManager.ResetStatics);
        Register(typeof(CameraRender), CameraRender.ResetStatics);
        Register(typeof(StepAcrylic), StepAcrylic.ResetStatics);
        Register(typeof(ShapesMorpher), ShapesMorpher.ResetStatics);

        Register(typeof(StepPopItPaint), StepPopItPaint.ResetStatics);
        Register(typeof(PopItBubbleBatch), PopItBubbleBatch.ResetStatics);
        Register(typeof(StepDecoration), StepDecoration.ResetStatics);
        Register(typeof(StickerConfig), StickerConfig.ResetStatics);
        Register(typeof(ChainMoveAnim), ChainMoveAnim.ResetStatics);
        Register(typeof(CrossbodyStep), CrossbodyStep.ResetStatics);
        Register(typeof(RopePointControl), RopePointControl.ResetStatics);
        Register(typeof(RopeCord), RopeCord.ResetStatics);
        Register(typeof(EmojiText), EmojiText.ResetStatics);
        Register(typeof(OperationPanelControl), OperationPanelControl.ResetStatics);
        Register(typeof(ResultPanelCoins_multiplier), ResultPanelCoins_multiplier.ResetStatics);
        Register(typeof(PopSkinPanelControl), PopSkinPanelControl.ResetStatics);
        Register(typeof(TextTip), TextTip.ResetStatics);

        // side modes, air pods
        Register(typeof(PendingCoins), PendingCoins.ResetStatics);
        // ResetAll and ResetData are these two classes' own names for the reset; both are called
        // without arguments like the others.
        Register(typeof(Recod), Recod.ResetAll);
        Register(typeof(RecordMakedInfo), RecordMakedInfo.ResetData);
        Register(typeof(KeychainPopUp), KeychainPopUp.ResetStatics);
        Register(typeof(RewardPopUp), RewardPopUp.ResetStatics);
        Register(typeof(ShortTimeHUD), ShortTimeHUD.ResetStatics);
        Register(typeof(SignButton), SignButton.ResetStatics);
        Register(typeof(ThirtyDayPopUp), ThirtyDayPopUp.ResetStatics);
        Register(typeof(SevenSignButton), SevenSignButton.ResetStatics);
        Register(typeof(SevenDayPopUp), SevenDayPopUp.ResetStatics);
        Register(typeof(ThreeSignButton), ThreeSignButton.ResetStatics);
        Register(typeof(ThreeDayPopUp), ThreeDayPopUp.ResetStatics);
        Register(typeof(SignGoodsReveal), GameComposition.Install);
        // This is the last entry that calls Install. The classes reset after it, starting with
        // RevengeManger, get no further Install in the same pass, so their resets must not clear a
        // link that Install has set.
        Register(typeof(JarHandBack), GameComposition.Install);
        Register(typeof(RevengeManger), RevengeManger.ResetStatics);
        Register(typeof(AuctionManager), AuctionManager.ResetStatics);
        Register(typeof(FlyCoin), FlyCoin.ResetStatics);
        Register(typeof(AirPod_Manager), AirPod_Manager.ResetStatics);
        Register(typeof(AirPod_UIPanel), AirPod_UIPanel.ResetStatics);

        // services: the platform stand-ins forget their run state together
        Register(PlatformServices.Reset, typeof(QLPStandIn), typeof(QLPCore), typeof(QLPInterstitials), typeof(QLPRewardedAds),
            typeof(QLPBanners), typeof(QLPAnalytics), typeof(QLPPrivacySettings), typeof(QLPPopupMgr), typeof(QLPNativeCampaign),
            typeof(VardleRateUs), typeof(WebPage), typeof(PivraRemoteConfigController), typeof(QLPManager), typeof(AskAdsTracking),
            typeof(SimpleAndroidNotifications), typeof(BackgroundController));
        // The log has its own entry after the platform services, so anything their shared reset
        // might still write to it is cleared here.
        Register(typeof(AnalyticsLog), AnalyticsLog.ResetStatics);
        Register(typeof(LogGUI), LogGUI.ResetStatics);
        Register(typeof(DebugPopUp), DebugPopUp.ResetStatics);

        // flow
        Register(typeof(GameSceneManager), GameSceneManager.ResetStatics);
        Register(typeof(GameStartUp), GameStartUp.ResetStatics);
        Register(typeof(GameUIRoot), GameUIRoot.ResetStatics);
        Register(typeof(GameGcClear), GameGcClear.ResetStatics);
        // This only drops PhoneRoot.Instance; it does not destroy the object in the scene. The
        // next PhoneRoot to be created sets the field again.
        Register(typeof(PhoneRoot), PhoneRoot.ResetStatics);
        Register(typeof(PhoneManager), PhoneManager.ResetStatics);
        Register(typeof(CustomerManager), CustomerManager.ResetStatics);
        Register(typeof(ItemManager), ItemManager.ResetStatics);
        Register(typeof(MissionManager), MissionManager.ResetStatics);
        Register(typeof(StepManager), StepManager.ResetStatics);
        Register(typeof(UIPanel), UIPanel.ResetStatics);
        Register(typeof(CaseSelect), CaseSelect.ResetStatics);
        // With Instance forgotten, the next call to OrderTimeControl.Creat makes a new controller,
        // which starts with the full waiting time instead of the rest of the old countdown.
        Register(typeof(OrderTimeControl), OrderTimeControl.ResetStatics);
        Register(typeof(LoadingPopup), LoadingPopup.ResetStatics);
        Register(typeof(CameraTweenControl), CameraTweenControl.ResetStatics);
        Register(typeof(GlowLightManager), GlowLightManager.ResetStatics);
        Register(typeof(UiLightManager), UiLightManager.ResetStatics);

        // Clearing these lists would break later resets. This constructor runs once per process
        // and would not fill its lists again, and the generic types add their resets to
        // CoreStatics only on first use.
        Keep("the reset lists themselves", typeof(GameStatics), typeof(CoreStatics));
        // A reset leaves these seams as they are, so a replacement set by one test is still there
        // for the next until something sets it again.
        Keep("seams set once at composition (PlatformServices.Link, RevengeManger); tests set the ones they watch",
            typeof(CoreServices));
        // The same instances serve every run after a reset. Code that uses them must not alter
        // them, or the change shows up in the following runs too. Inner fetches the nested classes
        // that typeof cannot name from here.
        Keep("meshes, animation clips, textures and sounds built once from code: the same every run and costly to rebuild",
            typeof(AirPodCaseTemplates), Inner(typeof(AirPodCaseTemplates), "ArrivalClips"), Inner(typeof(AirPodPanelTemplates), "PopInClips"),
            typeof(StandClips), typeof(CustomerClips), typeof(PhoneRootClips), typeof(ShapeKit), typeof(Decorations3D),
            typeof(StickerArt), typeof(GameSounds), typeof(ChestClips), typeof(HandArt), typeof(EmojiAtlas), typeof(NativeController));
        // Options changed after start would carry over to every later run in the process, since no
        // reset restores them.
        Keep("serializer options, fixed before their first use", typeof(SaveJson), typeof(DeepCloneTool), typeof(EventManager));
        // This reason holds only while nothing but the initialisers writes to these classes. When
        // one of them gains a static field that changes during play, move it to a Register call
        // with a reset.
        Keep("tables and values that only their initialisers write",
            typeof(AirPodToolArt), typeof(ArtPaths), typeof(CustomerLooks), typeof(CustomerPoses), typeof(BackgroundTune),
            typeof(ToolTemplates), typeof(ChainMove.CheckChainPos), typeof(KeyChainTool), typeof(MLStringDefine),
            typeof(CustomColorData_0), typeof(TextureAssetUtils), typeof(FlowSprites), typeof(MissionRules),
            typeof(SettingsPanelTemplate), typeof(StepTable), typeof(WorkshopRoom), typeof(PaintResources), typeof(Confetti),
            typeof(EffectTip), typeof(ResultArt), typeof(RvOfferTool), typeof(SkinManager), typeof(PhotoAlbumItemUI),
            typeof(RevengeDefine), typeof(CraftTexts), typeof(PellScrollDragButton), typeof(RemoteConfigString),
            typeof(EditorNativeBinding), typeof(AuctionClips), typeof(AuctionPanelTemplates), typeof(AuctionStageTemplate));
    }

    /// <summary>The classes whose statics a reset puts back.</summary>
    public static IEnumerable<Type> Registered => Resets.SelectMany(r => r.Types);

    /// <summary>The classes whose statics outlive a reset on purpose, with why.</summary>
    public static IReadOnlyDictionary<Type, string> Kept => Keeps;

    /// <summary>Ties the list to the engine's reset; a second call changes nothing.</summary>
    public static void Install() => Runtime.AddResetHook(nameof(GameStatics), Reset);

    /// <summary>Puts every registered class back as a fresh process has it, in registration order.</summary>
    public static void Reset()
    {
        // Nothing is caught here, so an exception in one action ends the pass and leaves the
        // classes after it with their old state.
        foreach (var (_, reset) in Resets) reset();
    }

    /// <summary>
    /// Wraps the single type in an array so that both overloads store the same shape. Duplicates
    /// are not checked: a type registered twice has both actions run.
    /// </summary>
    static void Register(Type type, Action reset) => Resets.Add(([type], reset));

    /// <summary>Several classes forgotten by one call (a subsystem's own reset, or closed generic types that add theirs).</summary>
    static void Register(Action reset, params Type[] types) => Resets.Add((types, reset));

    /// <summary>
    /// The name is a string the compiler cannot check, so a renamed nested class is reported by the
    /// exception, for example "AirPodCaseTemplates.ArrivalClips". Only non-public nested types are
    /// searched; one made public is not found either and should be listed with typeof.
    /// </summary>
    static Type Inner(Type outer, string name) =>
        outer.GetNestedType(name, System.Reflection.BindingFlags.NonPublic) ?? throw new InvalidOperationException(outer.Name + "." + name);

    static void Keep(string reason, params Type[] types)
    {
        // Every type of the call gets the same reason text. Add, unlike setting by index, refuses
        // a type that an earlier Keep already listed instead of silently replacing its reason.
        foreach (var type in types) Keeps.Add(type, reason);
    }
}
