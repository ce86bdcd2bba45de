using Common.Facts;
using Common.Funnels;
using Gameplay;
using Gameplay.QuestsV2;
using States;

namespace Scenes;

/// The game's onboarding: the tutorial catalogue in the order it plays, each tutorial waiting for the one before,
/// the image tutorials, and the main quests that start after the last tutorial.
public static class TutorialContent
{
    public const string WELCOME = "Welcome";
    public const string KEYBOARD = "Keyboard";
    public const string LOOK_AROUND = "LookAround";
    public const string PUT_BLOCK = "PutBlock";
    public const string REMOVE_BLOCK = "RemoveBlock";
    public const string CHANGE_BLOCK = "ChangeBlock";
    public const string TOOLKIT = "Toolkit";
    public const string NOW_YOU_KNOW_EVERYTHING = "NowYouKnowEverything";
    public const string DELIVERY = "Delivery";
    public const string GARDENING = "Gardening";
    public const string COMBAT = CombatTutuorialGenerator.LESSON;
    public const string BLUEPRINT = "Blueprint";
    public const string BLUEPRINT_PART_ONE = "BlueprintPartOne";
    public const string BLUEPRINT_AUTOFILL = "BlueprintAutofill";
    public const string SELECT_AND_BUILD = "SelectAndBuild";
    public const string OPEN_BUILD = "OpenBuild";
    public const string PONY_START = "PonyStart";
    public const string MARS_INTRO = "MarsIntro";
    public const string LOOK_AT_MESS = "LookAtMess";
    public const string MARS_INTRO_SEAL = "MarsIntroSeal";
    public const string MARS_INTRO_DONE = "MarsIntroDone";
    public const string STEERING = "Steering";
    public const string STEERING_JUMP = "SteeringJump";
    public const string STEERING_WALK = "SteeringWalk";
    public const string MODERN_TOOLKIT = "ModernToolkit";
    public const string PLACE_TRAIN = "PlaceTrain";
    public const string RIDE_TRAIN = "RideTrain";
    public const string UPGRADE_TRAIN = "UpgradeTrain";

    /// The blueprint the select-and-build lesson waits for in the shop.
    public const string FIRST_BLUEPRINT = "house";

    /// The onboarding in the order it plays.
    public static readonly string[] Chain = [WELCOME, KEYBOARD, LOOK_AROUND, PUT_BLOCK, REMOVE_BLOCK, CHANGE_BLOCK, TOOLKIT, NOW_YOU_KNOW_EVERYTHING];

    /// Lessons outside the onboarding, each given once when its feature is first asked for.
    public static readonly string[] AfterOnboarding = [COMBAT, BLUEPRINT, PONY_START, STEERING, STEERING_WALK, STEERING_JUMP];

    /// The first world's story, told after the onboarding.
    public static readonly string[] FirstWorldStory = [MARS_INTRO, LOOK_AT_MESS, MARS_INTRO_SEAL, MARS_INTRO_DONE];

    /// The catalogue, its managers and the popup that tells it the gameplay has started.
    public static void AddManagers(GameObject root, GameplayState gameplay)
    {
        var holder = new GameObject(nameof(TutorialManager));
        holder.Transform.SetParent(root.Transform, false);
        var dressing = TutorialViews.AddGuide(holder);
        var manager = holder.AddComponent<TutorialManager>();
        manager.defaultSetUpInfoPanel = dressing;
        manager.defaultInfoPanel = TutorialViews.InfoPanel();
        manager.skipButtonTemplate = TutorialViews.SkipButton();
        manager.commonTutorialRequirements = [Req<NotInDevModeTutorialReq>(Fact.DEV_ENABLED), Req<NotInVehicleTutorialReq>(Fact.IN_VEHICLE)];
        manager.tutorialsToShow = Catalogue(manager.defaultInfoPanel);
        AddFunnel(root, FUNNEL, manager.tutorialsToShow.Select(t => t.tutorialTemplate?.GetComponent<TutorialGenerator>())
            .SelectMany(lesson => new[] { lesson?.initTutorial, lesson?.doneTutorial }).OfType<FunnelEvent>().ToList());

        var images = new GameObject(nameof(ImageTutorialManager));
        images.Transform.SetParent(root.Transform, false);
        images.AddComponent<ImageTutorialManager>().ImageTutorials = [DeliveryImages()];

        var quests = new GameObject(nameof(MainQuestManager));
        quests.Transform.SetParent(root.Transform, false);
        var chain = MainQuestContent.Chain(root.GetComponentInChildren<RewardsManager>());
        quests.AddComponent<MainQuestManager>().quests = chain;
        AddFunnel(root, MAIN_QUESTS_FUNNEL, chain.Select(q => q.onDoneFunnelEvent ??= FunnelEvent.Named(q.Name + ".done")).ToList());

        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            activationTime = 1f,
            useHasShownKey = false,
            customExecution = DataAsset.Create<GameplayStartedTutorialCallbackExe>(),
        });
    }

    public const string FUNNEL = "tutorials";
    public const string MAIN_QUESTS_FUNNEL = "mainquests";

    /// The backend counts how far players get through the lessons and the main quests: each step once per install.
    private static void AddFunnel(GameObject root, string name, List<FunnelEvent> steps)
    {
        if (root.GetComponentInChildren<FunnelManager>() is not { } funnels) return;
        funnels.allEvents.AddRange(steps);
        var holder = new GameObject(name + " funnel");
        holder.Transform.SetParent(funnels.Transform, false);
        var funnel = holder.AddComponent<FunnelCreator>();
        funnel.funnelName = name;
        funnel.eventsFilters = [DataAsset.Create<NeverSendedFilter>()];
        funnel.events = steps;
    }

    private static List<Tutorial> Catalogue(GameObject panel)
    {
        var parts = new TutorialParts(panel, TutorialViews.Arrow(), TutorialViews.HoleSprite());
        var highlight = TutorialViews.HighlightCube();
        var list = new List<Tutorial>
        {
            Entry(WELCOME, parts.Template<HelloThereTutorialGenerator>(WELCOME)),
            Entry(KEYBOARD, parts.Template<KeyboardScreenTutorialGenerator>(KEYBOARD)),
            Entry(LOOK_AROUND, parts.Template<LookAroundTutorialGenerator>(LOOK_AROUND)),
            Entry(PUT_BLOCK, parts.Template<PutBlockTutorialGenerator>(PUT_BLOCK, t => t.highlightBlockTemplate = highlight)),
            Entry(REMOVE_BLOCK, parts.Template<RemoveBlockTutorialGenerator>(REMOVE_BLOCK, t => t.highlightBlockTemplate = highlight)),
            Entry(CHANGE_BLOCK, parts.Template<ChangeBlockTutorialGenerator>(CHANGE_BLOCK)),
            Entry(TOOLKIT, parts.Template<ToolkitTutorialGenerator>(TOOLKIT), Req<ToolkitEnabledTutorialReq>(Fact.TOOLKIT_ENABLED)),
            Entry(NOW_YOU_KNOW_EVERYTHING, parts.Template<NowYouKnowEverythingTutorialGenerator>(NOW_YOU_KNOW_EVERYTHING)),
        };
        // Each waits for the one before it; a skip marks all but the closing line finished.
        for (var i = 1; i < list.Count; i++)
        {
            var previous = DataAsset.Create<AnotherTutorialFinishedReq>();
            previous.tutorialToFinish = list[i - 1];
            list[i].tutorialRequirements!.Insert(0, previous);
        }
        var closing = list[^1];
        closing.skippable = false;
        closing.onCompleteActions.Add(DataAsset.Create<StartQuestOnComplete>());
        // Off the chain: after the onboarding, once the player has looked at the beds for sale.
        var wanted = Req<CustomPrefsBoolTutorialReq>();
        wanted.prefsKeyToCheck = FlowerTutorialGenerator.WANTED_KEY;
        var onboarded = DataAsset.Create<AnotherTutorialFinishedReq>();
        onboarded.tutorialToFinish = closing;
        list.Insert(0, Entry(GARDENING, parts.Template<FlowerTutorialGenerator>(GARDENING, Gardening), wanted, onboarded));
        // The fight button asks for it the first time; before the closing lesson, which stays last.
        var combat = Entry(COMBAT, parts.Template<CombatTutuorialGenerator>(COMBAT, t => t.enemyTemplate = Resources.Load<GameObject>(CombatModeContent.TRAINING_TARGET)),
            Req<NeverFulfilledTutorialReq>());
        combat.skippable = false;
        list.Insert(list.Count - 1, combat);
        list.InsertRange(list.Count - 1, CounterLessons(parts));
        // After the fight lesson, so skipping the onboarding leaves them; the closing lesson stays last.
        list.InsertRange(list.Count - 1, BlueprintLessons(parts, onboarded));
        // The pony's gauges, the first time the player stands before their pony after the onboarding.
        list.Insert(list.Count - 1, Entry(PONY_START, parts.Template<TutorialPonyStart>(PONY_START), Req<InFrontOfPetTutorialReq>(Fact.IN_FRONT_OF_PET), onboarded));
        list.InsertRange(list.Count - 1, MarsIntro(parts, onboarded, list.Single(t => t.Name == BLUEPRINT)));
        list.InsertRange(list.Count - 1, SteeringLessons(parts, onboarded, highlight));
        list.InsertRange(list.Count - 1, HospitalViews.Lessons(parts, onboarded));
        // The first time the player aims at a rail a train can be put on, after the onboarding.
        list.Insert(list.Count - 1, Entry(PLACE_TRAIN, parts.Template<PlaceTrainTutorialGenerator>(PLACE_TRAIN),
            Req<InFrontOfRailsReq>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT), onboarded));
        // The first ride on a train after the onboarding: what it pays, and the energy it pays from.
        var ride = Entry(RIDE_TRAIN, parts.Template<RideTrainForRewardsTutorialGenerator>(RIDE_TRAIN), Req<TutorialRequirement>(Fact.IN_TRAIN), onboarded);
        list.Insert(list.Count - 1, ride);
        // Once a ride has shown what trains pay, how to make them better.
        list.Insert(list.Count - 1, Entry(UPGRADE_TRAIN, parts.Template<UpgradeItemTutorialGenerator>(UPGRADE_TRAIN), After(ride)));
        return list;
    }

    /// The pizza and shop counters ask for theirs the first time they open, whatever the onboarding did.
    public static List<Tutorial> CounterLessons(TutorialParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        List<Tutorial> lessons =
        [
            Entry(CookingPizzaState.TUTORIAL, parts.Template<CookingTutorial>(CookingPizzaState.TUTORIAL), Req<NeverFulfilledTutorialReq>()),
            Entry(ShopAssistantState.TUTORIAL, parts.Template<ShopAssistantTutorial>(ShopAssistantState.TUTORIAL), Req<NeverFulfilledTutorialReq>()),
        ];
        foreach (var lesson in lessons) lesson.skippable = false;
        return lessons;
    }

    /// The first world's story after the onboarding: the buildings of the mission before, a look at the main
    /// building's spot and the base to seal; the last line once the player has filled a blueprint.
    private static IEnumerable<Tutorial> MarsIntro(TutorialParts parts, TutorialRequirement onboarded, Tutorial blueprint)
    {
        var intro = new List<Tutorial> { Entry(MARS_INTRO, parts.Template<MarsIntroTutorialGenerator>(MARS_INTRO), onboarded) };
        if (MainBuildingSpot() is { } spot)
        {
            var look = parts.Template<OneScreenWithSetRotationTutorialGenerator>(LOOK_AT_MESS, t => t.targetPosition = spot);
            // The spot's height is the ground's, known only once the world around it is built.
            var aim = DataAsset.Create<AimAtGroundOnComplete>();
            aim.lesson = look.GetComponent<OneScreenWithSetRotationTutorialGenerator>();
            aim.column = spot;
            intro[0].onCompleteActions.Add(aim);
            intro.Add(Entry(LOOK_AT_MESS, look));
        }
        intro.Add(Entry(MARS_INTRO_SEAL, parts.Template<MarsIntroTutorialGenerator1>(MARS_INTRO_SEAL)));
        intro.Add(Entry(MARS_INTRO_DONE, parts.Template<MarsIntroTutorialGenerator2>(MARS_INTRO_DONE), After(blueprint)));
        for (var i = 1; i < intro.Count; i++) intro[i].tutorialRequirements!.Insert(0, After(intro[i - 1]));
        foreach (var line in intro)
        {
            var here = DataAsset.Create<WorldTutorialReq>();
            here.worldName = SavedWorldManager.BASE_WORLD_ID;
            line.tutorialRequirements!.AddRange([here, Req<IsNotUnderwaterTutorialReq>(Fact.UNDERWATER)]);
        }
        return intro;
    }

    /// Where this edition's main building goes, if it has building spots.
    private static Vector3? MainBuildingSpot() =>
        StaticPlaceManager.TemplateRecords(StaticPlaceManager.BlueprintPositions, Common.Connection.BackendConfig.Current.GameName)
            .FirstOrDefault(p => p.categories.Contains(StaticPlaceManager.MainBuildingCategory))?.markPos.ToVector3();

    /// With the alternative steering on, after the onboarding: its own lesson, which hands over to the modern
    /// chooser's toolkit lesson when the toolkit is on, or a short walk where the settings leave that lesson off;
    /// then one jump.
    private static IEnumerable<Tutorial> SteeringLessons(TutorialParts parts, TutorialRequirement onboarded, GameObject highlight)
    {
        var toolkit = parts.Template<ModernToolkitTutorialGenerator>(MODERN_TOOLKIT);
        var steering = Entry(STEERING, parts.Template<TavoSteeringTutorialGenerator>(STEERING, t =>
        {
            t.highlightBlockTemplate = highlight;
            t.holdHandTemplate = TutorialViews.HoldHand();
            t.toolkitTutorial = toolkit;
        }), Req<IsTAVOSteeringTutorialReq>(Fact.TAVO_STEERING), onboarded);
        yield return steering;
        var walk = Entry(STEERING_WALK, parts.Template<TavoMovementTutorialGenerator>(STEERING_WALK), Req<IsTAVOSteeringTutorialReq>(Fact.TAVO_STEERING),
            Req<SteeringTutorialOffTutorialReq>(), onboarded);
        yield return walk;
        var either = DataAsset.Create<AnyTutorialFinishedReq>();
        either.tutorialsToFinish = [steering, walk];
        yield return Entry(STEERING_JUMP, parts.Template<TavoJumpTutorialGenerator>(STEERING_JUMP), Req<IsTAVOSteeringTutorialReq>(Fact.TAVO_STEERING), either);
    }

    private static AnotherTutorialFinishedReq After(Tutorial tutorial)
    {
        var requirement = DataAsset.Create<AnotherTutorialFinishedReq>();
        requirement.tutorialToFinish = tutorial;
        return requirement;
    }

    /// Filling a blueprint, the first time the player stands by one after the onboarding; the shorter blueprint
    /// lessons and the ones from the shop to a placement run only when asked for by name.
    private static IEnumerable<Tutorial> BlueprintLessons(TutorialParts parts, TutorialRequirement onboarded)
    {
        var filling = Entry(BLUEPRINT, parts.Template<BlueprintTutorialGenerator>(BLUEPRINT, t => t.holdHandTemplate = TutorialViews.HoldHand()),
            Req<InBlueprintRangeTutorialReq>(Fact.IN_BLUEPRINT_RANGE), Req<CanInteractWithBlueprintsTutorialReq>(), onboarded);
        var decorations = DataAsset.Create<UnlockBlueprintsShopTabOnComplete>();
        decorations.tabName = OlderBlueprintShopViews.LockedTab;
        filling.onCompleteActions.Add(decorations);
        // Whoever has filled a blueprint has the blueprint button, and after the lesson on it the instant fill.
        filling.onCompleteActions.Add(DataAsset.Create<UnlockBlueprintsButtonOnComplete>());
        yield return filling;
        yield return Entry(BLUEPRINT_PART_ONE, parts.Template<BlueprintPartOneTutorialGenerator>(BLUEPRINT_PART_ONE), Req<NeverFulfilledTutorialReq>());
        var autofill = Entry(BLUEPRINT_AUTOFILL, parts.Template<BlueprintAutofillTutorialGenerator>(BLUEPRINT_AUTOFILL), Req<NeverFulfilledTutorialReq>());
        autofill.onCompleteActions.Add(DataAsset.Create<UnlockBlueprintAutofillOnComplete>());
        yield return autofill;
        var fromTheList = Entry(SELECT_AND_BUILD, parts.Template<SelectAndBuildBlueprintTutorialGenerator>(SELECT_AND_BUILD, t => t.blueprintToBuild = FIRST_BLUEPRINT),
            Req<NeverFulfilledTutorialReq>());
        yield return fromTheList;
        // The lesson from the HUD's button presses that button for the player and goes on as the list's lesson does:
        // the player's own next press of it is not taught the list again.
        var fromTheButton = Entry(OPEN_BUILD, parts.Template<OpenBuildTutorialGenerator>(OPEN_BUILD), Req<NeverFulfilledTutorialReq>());
        var taught = DataAsset.Create<OtherTutorialTaughtOnComplete>();
        taught.taught = fromTheList;
        fromTheButton.onCompleteActions.Add(taught);
        yield return fromTheButton;
    }

    /// The gardening lesson finds the beds' grid of the pause menu by these paths.
    private static void Gardening(FlowerTutorialGenerator tutorial)
    {
        tutorial.showSkipButton = false;
        tutorial.flowerMockTemplate = TutorialViews.CropMarker();
        const string grid = "PauseView/Pages/FlowersFragment/Grid";
        tutorial.GameObject.AddComponent<StringsContainer>().strings =
        [
            new() { commonName = FlowerTutorialGenerator.FLOWERS_GRID, value = grid },
            new() { commonName = FlowerTutorialGenerator.PRESTIGE_LEVEL, value = grid + "/Crop/Level" },
            new() { commonName = FlowerTutorialGenerator.FIRST_FLOWER, value = grid + "/Crop" },
        ];
    }

    /// A tutorial shown after the gameplay has started, while no other one runs.
    internal static Tutorial Entry(string name, GameObject template, params TutorialRequirement[] more)
    {
        var tutorial = DataAsset.Create<Tutorial>();
        tutorial.Name = name;
        tutorial.tutorialTemplate = template;
        tutorial.tutorialRequirements = [Req<OnGameplayStartedTutorialReq>(Fact.GAMEPLAY_STARTED), Req<NotInTutorialTutorialReq>(Fact.IN_TUTORIAL), .. more];
        return tutorial;
    }

    internal static T Req<T>(params Fact[] listened) where T : TutorialRequirement, new()
    {
        var requirement = DataAsset.Create<T>();
        requirement.factsToSubscribeTo = listened;
        return requirement;
    }

    private static ImageTutorialManager.ImageTutorial DeliveryImages() => new()
    {
        name = DELIVERY,
        imageFrames =
        [
            Frame("delivery.tutorial.1", "Pick up the parcel at the depot.", new Color(0.85f, 0.6f, 0.3f)),
            Frame("delivery.tutorial.2", "Follow the arrow to the house that waits for it.", new Color(0.35f, 0.6f, 0.9f)),
            Frame("delivery.tutorial.3", "Hand it over before the time runs out to earn coins.", new Color(0.98f, 0.78f, 0.2f)),
        ],
    };

    private static ImageTutorialManager.ImageTutorial.ImageFrame Frame(string key, string text, Color color) => new()
    {
        translationKey = key,
        defaultText = text,
        image = TutorialViews.Plate(color),
    };
}
