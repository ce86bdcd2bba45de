/*
 * Registers the view and content templates, then builds the main scene when it is loaded. Register
 * hands the scene manager the scene's name with its builder; Build then makes the Managers tree,
 * one child object per manager, and fills it in passes: managers, state machine with its screens,
 * item catalogue, remaining managers. Later steps take earlier managers from locals or look them
 * up under the root, so moving a line up can leave a lookup empty. The container component goes on
 * the root at the very end.
 */
using Common.Funnels;
using Common.Utils;
using Common.Audio;
using Common.Behaviours;
using Common.Managers;
using Common.Managers.States;
using Common.SearchActions;
using Gameplay;
using GameUI;
using Platform.Audio;
using Platform.UI;
using States;

namespace Scenes;

/// The main scene: the managers in their start order under the container, and the state machine with its screens.
public static class MainScene
{
    public const string NAME = "MainScene";
    /// <summary>
    /// Goes into toAdd of the damage entry of the progress manager's stats, apart from the defense
    /// gain, so either can be tuned without touching the other.
    /// </summary>
    public const float LevelDamageGain = 1f;
    public const float LevelDefenseGain = 1f;
    /// <summary>
    /// A second name for the startup constant, so the loading state shows the same template
    /// StartupViews knows under that path.
    /// </summary>
    public const string LOADING_VIEW = StartupViews.LOADING;
    /// <summary>
    /// Used twice, to register the in-world view and as the gameplay state's uiTemplateResource;
    /// both must keep using this one key or the state asks for a path nobody registered.
    /// </summary>
    public const string GAMEPLAY_VIEW = "UI/Screens/Gameplay";

    /// <summary>
    /// Has to run before the scene is loaded, because the states made in Build mostly name their
    /// views by path. For example, PauseViews registers its pause path here, and the pause state
    /// made in Build only carries that same string.
    /// </summary>
    public static void Register()
    {
        GameAudioContent.Register();
        CommonUITemplates.Register();
        StartupViews.Register();
        PaletteViews.Register();
        FlyOfferViews.Register();
        BlockCategoriesContent.Register();
        MapViews.Register();
        PauseViews.Register();
        DeveloperPage.Register();
        DebugWindowViews.Register();
        ShellViews.Register();
        UsableIndicatorContent.Register();
        VehicleViews.Register();
        TrainViews.Register();
        VolleyballContent.Register();
        CargoViews.Register();
        GarageViews.Register();
        JetskiGarageViews.Register();
        ShellPopupViews.Register();
        FarmingViews.Register();
        // Does more than register templates: it also adds the two taming modules to
        // ShellViews.WalkingModules, so it must run before that list is read.
        PetsViews.Register();
        PonyViews.Register();
        DinoParkViews.Register();
        FishingViews.Register();
        KitchenViews.Register();
        HospitalViews.Register();
        DatingViews.Register();
        MashingViews.Register();
        MatchSymbolsViews.Register();
        ScratchViews.Register();
        RollercoasterViews.Register();
        DiggingViews.Register();
        PipePuzzleViews.Register();
        BrickPuzzleViews.Register();
        HiddenObjectsViews.Register();
        RhythmViews.Register();
        WorldViews.Register();
        RaceViews.Register();
        RewardViews.Register();
        BlueprintViews.Register();
        CombatContent.Register();
        CombatViews.Register();
        CombatModeContent.Register();
        FlowEnemyViews.Register();
        CombatModeViews.Register();
        WorldShopViews.Register();
        AdViews.Register();
        CurrencyShopViews.Register();
        CoinShopViews.Register();
        OfferPackViews.Register();
        OfferPackNewViews.Register();
        WeeklyOfferViews.Register();
        WeeklyEventViews.Register();
        WeeklyEventMainViews.Register();
        NotificationViews.Register();
        EquipmentContent.Register();
        FactionViews.Register();
        CutsceneViews.Register();
        ChatViews.Register();
        TutorialViews.Register();
        StoryContent.Register();
        BabyContent.Register();
        RankingViews.Register();
        BuilderPassViews.Register();
        // The method itself is passed, not a finished view, so nothing of the gameplay screen is
        // built at this point.
        Resources.RegisterTemplate(GAMEPLAY_VIEW, GameplayView);
        // Comes after the template registrations, so once the scene can be loaded by name the
        // templates above are already in place.
        SceneManager.Register(NAME, Build);
    }

    /// <summary>
    /// The form without a hook: the null makes the extend call near the end of the other Build do
    /// nothing.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, null);

    /// The order of the children is the order the managers start in; tests add their own managers through the hook.
    internal static void Build(Scene scene, Action<GameObject>? extend)
    {
        // This object and the saver's are made without a parent, so they are not under the
        // Managers root and lookups from that root do not reach them.
        new GameObject("TimeController").AddComponent<TimeController>();
        new GameObject("ThreadedSaver").AddComponent<ThreadedSaver>();
        DevToolsObjects.Add();

        // Parent of the objects both Add helpers create, and the starting point of the
        // GetComponentInChildren lookups below. Those lookups see only what earlier lines have put
        // under it.
        var root = new GameObject("Managers");
        Add<GameCallbacksManager>(root);
        var sounds = Add<SoundsManager>(root);
        sounds.mixer = Resources.Load<AudioMixer>(Gameplay.Audio.MixersManager.MIXER_PATH);
        // A mixer that could not be loaded leaves the group null here instead of throwing.
        sounds.masterMixerGroup = sounds.mixer?.Master;
        Add<ClipsManager>(root);
        Add<Gameplay.Audio.MixersManager>(root);
        // The background tunes; silent until the remote settings switch the music on.
        var music = Add<Gameplay.Audio.MusicManager>(root);
        // The audio source sits on the music manager's own object and starts at that manager's
        // maxVolume, so the starting volume is set in one place.
        music.GameObject.AddComponent<AudioSource>().Volume = music.maxVolume;
        music.availableClips = Common.Audio.Synth.GameMusicBank.CreateList();
        // The lower end of the pause range; keep it at or below the maximum on the next line. With
        // 6 and 20 the range is 14 wide.
        music.minPauseBetweenClips = 6f;
        music.maxPauseBetweenClips = 20f;
        music.maxPitchChange = 0.03f;
        // Its own canvas, so that no other scene's canvas (the splash) is taken for the main one.
        var canvas = CanvasManager.CreateDefaultCanvas();
        Add<CanvasManager>(root).mainCanvas = canvas;
        // Takes the same canvas the canvas manager was just given as its main one, so toasts land
        // on this scene's canvas.
        ToastView.AddTo(canvas);
        Add<ColorManager>(root);
        Add<PatternsManager>(root);
        Add<CommonUIManager>(root);
        Add<ConnectionInfoManager>(root);
        // Registered with the others, so that the features asking the backend find it.
        Add<Common.Connection.WebRequestManager>(root);
        // The texts every screen reads; the shipped ones first, then those downloaded for the player's language.
        // Its object also carries the developer's language switch.
        Add<TranslationsManager>(root).GameObject.AddComponent<TranslationsSwapperController>();
        Add<ErrorsTrackerManager>(root);
        Add<StatsManager>(root);
        Add<FunnelManager>(root);
        Add<FeedbackManager>(root);
        Add<Common.Statistics.GoogleAnalyticsV4Manager>(root);
        Add<ModelManager>(root);
        Add<SavedWorldManager>(root);
        var progress = Add<StatsProgressManager>(root);
        // Every level past the first hardens the gear's two stats a little.
        progress.stats =
        [
            new StatsProgressManager.StatsProgressConfig { stats = EquipmentContent.Damage, toAdd = LevelDamageGain, sprite = EquipmentIcons.Sword },
            new StatsProgressManager.StatsProgressConfig { stats = EquipmentContent.Defense, toAdd = LevelDefenseGain, sprite = EquipmentIcons.Shield },
        ];
        progress.levelUpNotificationTemplate = ShellViews.LevelUpBanner();
        progress.categoryToOpenOnNotificationClick = "Progress";
        ProgressCounter.RegisterCareerCounters();
        Add<DidYouKnowManager>(root);
        // The lambda lends the Add helper to another class: it passes a manager type and gets back
        // the new child object, already parented under this root. The same lambda is handed out
        // many times below, which keeps the naming and parenting of managers in one method.
        UsableIndicatorContent.AddManager(type => Add(root, type));
        Add<Tessaly.GameSkinManager>(root);
        Gameplay.SkinListTemplates.Fill(Add<Gameplay.SkinManager>(root));
        Add<Gameplay.DressupManager>(root);
        MapViews.AddManagers(type => Add(root, type));
        BlueprintViews.AddManagers(type => Add(root, type));
        // Kept in a local because vehicles, ponies, pets, people's animations, dating and the baby
        // content are all given this same manager further down; it has to exist before any of
        // them.
        var savedObjects = Add<SaveTransformsManager>(root);
        TrainViews.Fill(Add<TrainControlsOverrideManager>(root));
        SavedObjects.Fill(savedObjects);
        VehicleSaving.Fill(savedObjects);
        PonySaving.Fill(savedObjects);
        PetsContent.AddSaved(savedObjects);
        Add<SaveInstanceManager>(root);
        CurrencyHud.AddManagers(root);
        OfferPackViews.AddManager(root);
        RewardsContent.AddManagers(root);
        // RewardsContent.AddManagers has to have put the rewards manager under the root by now.
        // The exclamation mark only quiets the compiler: without the manager this is null, and the
        // GetRewardObject calls below would throw.
        var rewards = root.GetComponentInChildren<RewardsManager>()!;
        OfferPackNewViews.AddManager(root, rewards);
        // The weekly offer manager is created and filled in one line: AddManager runs first as the
        // argument, and its result goes to Fill with the rewards.
        WeeklyEventContent.Fill(WeeklyOfferViews.AddManager(root), rewards);
        // Pickups take the reward object under the key "hard", while building spots, volleyball,
        // races and the habitat income below take "soft". A changed key must match one the rewards
        // manager knows.
        var pickups = PickupContent.AddManager(type => Add(root, type), rewards.GetRewardObject("hard"));
        DragGarageContent.LayBadges(pickups);
        // Needs three earlier results: the pickups, the rewards and a map manager found under the
        // root, so it cannot move above the lines that supply them.
        BuildingSpotContent.AddManagers(type => Add(root, type), pickups, rewards.GetRewardObject("soft"), root.GetComponentInChildren<MapManager>());
        // The dinosaur park and, on the next line, the combat shops are both added to the one
        // blueprint manager found under the root, so that manager must have been added earlier.
        DinoParkViews.AddBuildings(root.GetComponentInChildren<BlueprintStaticManager>()!);
        CombatModeContent.AddShops(root.GetComponentInChildren<BlueprintStaticManager>()!);
        MobsContent.Fill(Add<MobsManager>(root));
        PeopleAnimations.Fill(Add<InteractiveAnimations.InteractiveAnimationsManager>(root), savedObjects);
        PeopleAnimations.FillActors(Add<ActorManager>(root));
        PetsContent.Fill(Add<PetManager>(root));
        HospitalViews.AddManager(type => Add(root, type));
        DatingViews.AddManager(type => Add(root, type), savedObjects);
        PonyContent.Fill(Add<PetSystemManager>(root));
        VolleyballContent.AddManager(type => Add(root, type), rewards.GetRewardObject("soft"));
        MinigamesContent.AddManager(type => Add(root, type));
        DiggingViews.AddManager(type => Add(root, type));
        RaceContent.AddManager(type => Add(root, type), rewards.GetRewardObject("soft"));
        DinoParkViews.FillIncome(Add<DinoHabitatIncomeManager>(root), rewards.GetRewardObject("soft"));
        Add<BoneCurrencyManager>(root);
        Add<HabitatManager>(root).habitatBlueprintMarkerTemplate = DinoParkContent.Marker();
        var quests = Add<QuestManager>(root);
        // Receives the whole root, so it can only find managers added up to this line.
        quests.globalWorldQuestList = QuestContent.GlobalQuests(root);
        quests.questIndicatorTemplate = QuestContent.IndicatorTemplate();
        // Looks up the mobs manager added and filled further up, so the creatures' content is in
        // place before quest creatures are marked.
        QuestContent.MarkQuestCreatures(root.GetComponentInChildren<MobsManager>()!);
        quests.useManagerQuests = true;
        // World quests pay out ten claims a day.
        quests.limitQuests = true;
        quests.questsWithWeights = QuestContent.WorldQuestWeights();
        Add<VantorLeaderboardManager>(root).leaderboard = QuestContent.Ranks();
        TransmitterContent.Fill(Add<TransmitterManager>(root));
        AdventureContent.AddManagers(root);
        RandomEventsContent.AddManager(root, rewards);
        AchievementsContent.AddManager(root);
        NotificationsContent.AddManagers(root);
        BuilderPassViews.AddManager(type => Add(root, type), rewards);
        CrewContent.AddManager(root);
        RankingViews.AddManager(type => Add(root, type), rewards);
        DevToolsObjects.AddManagers(type => Add(root, type));

        // An ordinary manager whose object also serves as the host for the states: most calls
        // below pass machine.GameObject, and a few pass the gameplay state or the root.
        var machine = Add<StateMachineManager>(root);
        var loading = ViewKit.AddState<LoadingState>(machine.GameObject);
        loading.uiTemplateResource = LOADING_VIEW;
        // The machine begins with the loading state, so this state has to be created before it can
        // be assigned.
        machine.startingState = loading;
        ViewKit.AddState<PolicyPopupState>(machine.GameObject).uiTemplateResource = StartupViews.POLICY;
        ViewKit.AddState<SetAgeState>(machine.GameObject).uiTemplateResource = StartupViews.AGE_GATE;
        var title = ViewKit.AddState<TitleState>(machine.GameObject);
        title.uiTemplateResource = StartupViews.TITLE;
        StartupViews.SetUpTitle(title);
        ViewKit.AddState<LoadLevelState>(machine.GameObject).uiTemplateResource = StartupViews.LEVEL_LOADING;
        // Held in a local because the substates, several popups, the take-off and later the
        // tutorial managers attach to or take this very state; their lines must stay below it.
        var gameplay = ViewKit.AddState<GameplayState>(machine.GameObject);
        gameplay.uiTemplateResource = GAMEPLAY_VIEW;
        gameplay.questNotification = ShellViews.QuestBanner();
        ShellViews.AddWalkingSubstate(gameplay);
        VehicleViews.AddSubstates(gameplay);
        TrainViews.AddSubstate(gameplay);
        ShellViews.AddMinigameSubstate(gameplay);
        CombatViews.AddCombatSubstate(gameplay);
        // A separate public method, so the block choosers can be added to any machine object
        // without building the whole scene.
        AddPaletteStates(machine.GameObject);
        PauseViews.AddState(machine.GameObject);
        DeveloperPage.AddTab(machine.GameObject);
        CraftingViews.AddScreens(machine.GameObject, false);
        FactionViews.AddState(machine.GameObject, gameplay);
        // The inner call runs first: CutsceneViews adds its parts to the root and the machine, and
        // its result is what receives the dating cutscenes.
        DatingContent.AddCutscenes(CutsceneViews.Add(root, machine.GameObject));
        ChatViews.Add(machine.GameObject);
        ChatViews.AddClient(root);
        AdventureViews.AddDialog(machine.GameObject);
        ShellPopupViews.AddStates(machine.GameObject);
        WorldViews.AddStates(machine.GameObject);
        RaceViews.AddStates(machine.GameObject);
        RewardViews.AddStates(machine.GameObject, root.GetComponentInChildren<RewardsManager>()!);
        RewardViews.AddPopup(gameplay);
        CurrencyPopupViews.AddPopups(machine.GameObject);
        ChestPopupView.AddPopup(machine.GameObject);
        VolleyPopupViews.AddPopups(machine.GameObject);
        VolleyballScreenViews.AddStates(machine.GameObject);
        FlyOfferViews.AddStates(machine.GameObject);
        FlyOfferViews.AddTakeOff(gameplay);
        BlueprintViews.AddStates(machine.GameObject);
        WorldShopViews.AddStates(machine.GameObject);
        WorldViews.AddPopups(gameplay, machine.GameObject);
        MapViews.AddStates(machine.GameObject);
        AdViews.AddStates(machine.GameObject);
        CurrencyShopViews.AddState(machine.GameObject);
        // The server-kept coins' shortfall opens the older coin shop.
        CoinShopViews.AddState(machine.GameObject);
        OfferPackViews.AddStates(machine.GameObject);
        OfferPackViews.AddPopup(gameplay);
        OfferPackNewViews.AddStates(machine.GameObject);
        WeeklyOfferViews.AddState(machine.GameObject);
        WeeklyEventViews.AddStates(machine.GameObject);
        WeeklyEventMainViews.AddState(machine.GameObject);
        CustomizationViews.AddPopups(gameplay, machine.GameObject);
        FishingViews.AddStates(machine.GameObject);
        KitchenViews.AddStates(machine.GameObject);
        HospitalViews.AddStates(machine.GameObject);
        HospitalViews.AddPopup(gameplay);
        MashingViews.AddState(machine.GameObject);
        MatchSymbolsViews.AddState(machine.GameObject);
        ScratchViews.AddState(machine.GameObject);
        RollercoasterViews.AddState(machine.GameObject);
        PipePuzzleViews.AddState(machine.GameObject);
        BrickPuzzleViews.AddState(machine.GameObject);
        HiddenObjectsViews.AddState(machine.GameObject);
        RhythmViews.AddState(machine.GameObject);
        GarageViews.AddState(machine.GameObject);
        JetskiGarageViews.AddState(machine.GameObject);
        TrainViews.AddState(machine.GameObject);
        CargoViews.AddStates(machine.GameObject);
        PetsViews.AddStates(machine.GameObject, gameplay);
        PonyViews.AddStates(machine.GameObject, gameplay);
        DinoParkViews.AddStates(machine.GameObject);
        FarmingViews.AddStates(machine.GameObject);
        CombatViews.AddStates(machine.GameObject);
        TutorialViews.AddStates(machine.GameObject);
        CombatModeViews.AddStates(machine.GameObject);
        RankingViews.AddState(machine.GameObject);
        BuilderPassViews.AddState(machine.GameObject);
        // Unlike the states that name a registered path, this one gets its template directly, so
        // it needs no entry in Register.
        ViewKit.AddState<DummyState>(machine.GameObject).uiTemplate = Templates.Build(() =>
        {
            var view = ViewKit.FullScreen("DummyView");
            view.AddComponent<DummyStateConnector>();
            return view;
        });
        // Its timers look at the state machine, so it starts after it.
        Add<AutoSavingManager>(root);
        Add<States.CraftingManager>(root);
        // The one item catalogue that the Catalogue and Fill calls below add to. Anything that
        // offers items has to be given this same instance.
        var catalogue = Add<ItemConfig>(root);
        catalogue.allRequirements = RequirementsContent.All();
        // Whole block categories join it: the special and furniture blocks sold for gems while the settings switch
        // that sale on, and the blocks an event gives held back until it does (no event gives blocks yet).
        catalogue.GameObject.AddComponent<MoveSpecialBlocksToItemConfig>();
        // The requirement is a data asset created in code for this build, and the component sits
        // on the catalogue's own object beside the one above.
        catalogue.GameObject.AddComponent<MoveLockedToItemConfig>().requirement = DataAsset.Create<WeeklyEvents.VoxelUnlockRequirement>();
        EquipmentContent.Catalogue(catalogue);
        FlowersContent.Fill(catalogue);
        DinoParkContent.Fill(catalogue, root.GetComponentInChildren<ShopManager>());
        BlueprintShopContent.Catalogue(catalogue);
        BuildingSpotContent.Catalogue(catalogue);
        GarageContent.Catalogue(catalogue);
        DragGarageContent.Catalogue(catalogue, RaceContent.Street);
        TrafficContent.Catalogue(catalogue);
        TrafficContent.RideInTheWorld(catalogue);
        CarRacerContent.Catalogue(catalogue);
        VolleyballContent.Catalogue(catalogue);
        CargoViews.Catalogue(catalogue);
        TrainViews.Catalogue(catalogue);
        // Comes after the catalogue has been filled; the gear, drag, race shard, mech and train
        // items below are added to this second manager.
        var items = Add<ItemVInventory.ItemsManager>(root);
        EquipmentContent.Fill(items);
        DragGarageContent.Fill(items);
        // Needs both the items manager made just above and a races generator already under the
        // root, which is why it stands here and not beside the race content further up.
        RaceContent.AddShardRewards(root.GetComponentInChildren<Minigames.Racing.RacesGeneratorManager>()!, items);
        MechPartsContent.Fill(items);
        TrainViews.FillItems(items);
        Add<GrowthManager>(root);
        FarmingContent.Fill(Add<FarmingManager>(root));
        FishingViews.AddManagers(type => Add(root, type));
        KitchenViews.AddManager(type => Add(root, type));
        TrainViews.AddManager(type => Add(root, type));
        CargoViews.AddManagers(type => Add(root, type));
        // Takes the gameplay state, so the tutorial managers can only be added once the state
        // machine section is done.
        TutorialContent.AddManagers(root, gameplay);
        StoryContent.AddManager(root);
        BabyContent.AddManager(root, savedObjects);
        CombatModeContent.AddManagers(type => Add(root, type));
        // Looks up the enemies manager under the root, so it must follow the line that adds it;
        // the exclamation mark does not protect against a null.
        FlowEnemyViews.Attach(root.GetComponentInChildren<EnemiesManager>()!);
        // A vehicle left for another one stays parked where it was.
        Add<TroubleFixingManager>(root).vehicleOnReuseDeleting = true;
        VehicleViews.Fill(Add<BoundVehicleManager>(root));
        Add<DeliveryManManager>(root).markerTemplate = DeliveryTemplates.Marker();
        Add<InputOverrideManager>(root).movementAnalog = DataAsset.Create<Common.Values.Vector2Value>();

        IronSourceInMainsceneBeh.AddAdManager(root);
        AdViews.AddManagers(type => Add(root, type));
        // Runs while the root still lacks its container, so managers a test adds here are in the
        // tree when the container arrives, just like the built-in ones.
        extend?.Invoke(root);

        // Woken last, after the whole tree exists, like every component of a loaded scene.
        root.AddComponent<ManagersContainer>();
    }

    /// <summary>
    /// Lets the untyped overload do the work, then reads the component back from the new object.
    /// The result cannot be missing because that component was added a moment before, and the
    /// constraint keeps out types that are not managers.
    /// </summary>
    private static T Add<T>(GameObject root) where T : Manager, new() => Add(root, typeof(T)).GetComponent<T>()!;

    /// <summary>
    /// Each call makes a fresh child without looking for an existing one, so adding the same type
    /// twice leaves two managers. The object is returned rather than the component, because callers
    /// that only hold a Type have no typed result to ask for.
    /// </summary>
    private static GameObject Add(GameObject root, Type manager)
    {
        // Only the short type name is used: Gameplay.Audio.MusicManager becomes a child called
        // "MusicManager".
        var obj = new GameObject(manager.Name);
        // Parented before the manager is added, so the component joins an object that is already
        // in the tree; false keeps the local position, rotation and scale as they are.
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent(manager);
        return obj;
    }

    /// The block choosers and the notice that an offer is unavailable.
    public static void AddPaletteStates(GameObject machine)
    {
        // The popup gets its frame by path but its block page as a template. The pause menu's
        // Blocks tab calls the same page builder, so a change to that page reaches both.
        var blocks = ViewKit.AddState<BlocksPopupState>(machine);
        blocks.uiTemplateResource = PaletteViews.BLOCKS_POPUP;
        blocks.blocksFragment = PaletteViews.BlocksFragmentTemplate();
        ViewKit.AddState<GenericPopupState>(machine).uiTemplateResource = PaletteViews.GENERIC_POPUP;
        PickerViews.AddState(machine);
        ViewKit.AddState<ModernUI.States.RefillBlockPopupState>(machine).uiTemplateResource = PaletteViews.REFILL_POPUP;
    }

    /// The in-world screen: its module loaders hold the HUD.
    private static GameObject GameplayView()
    {
        // The connector and the module loaders go on one full-screen view. Walking, vehicles,
        // trains and combat each have a substate in Build and their loaders here, so a new mode of
        // play with its own HUD usually needs both.
        var view = ViewKit.FullScreen("GameplayView");
        view.AddComponent<GameplayStateConnector>();
        ShellViews.AddModuleLoaders(view);
        VehicleViews.AddModuleLoaders(view);
        TrainViews.AddModuleLoaders(view);
        CombatViews.AddCombatModuleLoaders(view);
        return view;
    }
}
