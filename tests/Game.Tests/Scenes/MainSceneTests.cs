/*
 * Loads the main scene in a headless host and checks what its start brings about: the managers and
 * their order, the session count, the first screen, the language shortcut and the consent message.
 * The constructor registers the scene, Load asks for one by name and steps a frame, and the tests
 * then look managers up. Two tests register a variant under another name, whose callback adds a
 * helper manager below the root. A scene must be loaded before any manager is looked up, and the
 * tests step once more before reading the loading screen.
 */
using Common.Managers;
using Common.Utils;
using Common.Utils.TestsSuite;
using Game.Tests.Common;
using GameUI;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Scenes;

/// <summary>
/// Keeps each consent answer it is told, in order, so a test can see both the value and how often
/// the message came.
/// </summary>
public class ConsentRecorder : Manager
{
    public readonly List<bool> Consents = new();

    public override void Init()
    {
    }

    public override void OnConsentSpecified(bool consentAquired) => Consents.Add(consentAquired);
}

/// <summary>
/// Does nothing but declare that StateMachineManager must be initialised before it, which lets a
/// test break that order on purpose.
/// </summary>
public class NeedsStateMachine : Manager
{
    public override Type[] GetDependencies() => new[] { typeof(StateMachineManager) };

    public override void Init()
    {
    }
}

public sealed class MainSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The scene has to be registered before a test can load it by name.
    /// </summary>
    public MainSceneTests() => MainScene.Register();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The load is asynchronous, so a frame is stepped to let the scene and its managers come up
    /// before the caller looks at them.
    /// </summary>
    private void Load(string name)
    {
        SceneManager.LoadSceneAsync(name);
        host.Step();
    }

    [Fact]
    public void StartingTheMainSceneInitialisesManagersCountsASessionAndShowsLoading()
    {
        Load(MainScene.NAME);
        var managers = ManagersContainer.get!.GetManagers();
        // The whole list is compared in order, so a manager added, removed or moved in the scene
        // must be changed at the same place here. The order matters because a manager's
        // dependencies have to come before it.
        Assert.Equal(new[]
            {
                "GameCallbacksManager", "SoundsManager", "ClipsManager", "MixersManager", "MusicManager", "CanvasManager", "ColorManager", "PatternsManager", "CommonUIManager",
                "ConnectionInfoManager", "WebRequestManager", "TranslationsManager", "ErrorsTrackerManager", "StatsManager", "FunnelManager", "FeedbackManager", "GoogleAnalyticsV4Manager", "ModelManager", "SavedWorldManager", "StatsProgressManager", "DidYouKnowManager", "UsableIndicatorsManager", "GameSkinManager", "SkinManager", "DressupManager",
                "MapManager", "GPSManager", "DistrictsManager", "BlueprintManager", "TimeManager", "IncomeManager", "NicknamesManager", "SaveTransformsManager", "TrainControlsOverrideManager", "SaveInstanceManager",
                "HardCurrencyManager", "CraftSoftCurrencyManager", "GenericCurrencyManager", "BlueprintCurrencyManager", "ShopManager", "OfferPackManager", "RewardsManager", "DailyRewardsManager", "DailyChestManager",
                "LootChestManager", "SimpleLootboxManager", "ModernDailyRewardsManager", "LocalNotificationsManager", "OfferPackNewManager", "WeeklyEventManager", "SinglePickupManager", "StaticPlaceManager", "BlueprintStaticManager", "PickupGeneratingBlueprintsManager", "StateOpeningBlueprintsManager", "MobsManager", "InteractiveAnimationsManager", "ActorManager", "PetManager", "HospitalManager", "LoveManager", "PetSystemManager", "VolleyballManager", "MinigamesManager", "DiggingManager", "RacesGeneratorManager", "TrafficRacerManager", "DinoHabitatIncomeManager", "BoneCurrencyManager", "HabitatManager", "QuestManager", "VantorLeaderboardManager", "TransmitterManager", "AdventureQuestManager", "RandomEventManager", "AchievementManager", "AchievementsManager", "PushNotificationsManager", "RetentionNotificationsManager", "BuilderPassManager", "CollectionManager", "RankingManager", "SocialPlatformManager", "RankingsManager", "InboxManager",
                "IllegalBlockSpawnerManager", "StateMachineManager", "CutScenesManager", "SimpleCutsceneManager", "AutoSavingManager", "CraftingManager", "ItemConfig", "ItemsManager", "GrowthManager", "FarmingManager", "FishingManager", "NavigationManager", "CookingManager", "CookingPizzaManager", "TrainManager", "CargoManager", "GameTimeManager", "CargoSites", "TutorialManager", "ImageTutorialManager", "MainQuestManager", "StoryManager", "BabyManager", "WeaponManager", "EnemiesManager", "EnemiesBatchManger", "TroubleFixingManager", "BoundVehicleManager", "DeliveryManManager", "InputOverrideManager", "IronSourceManager", "OguryManager", "RewardedAdsManager", "AdMobManager", "AddApptrManager", "InMobiManager", "EngineAdsManager",
            },
            managers.Select(m => m.GetType().Name));
        Assert.Equal(1, PlayerSession.GetSessionNo());

        var machine = Manager.Get<StateMachineManager>()!;
        // One more frame lets the state machine enter its first state.
        host.Step();
        Assert.IsType<LoadingState>(machine.currentState);
        Assert.True(machine.ContainsState<TestsSuiteState>());
        var view = machine.GetStateInstance<LoadingState>()!.connector!;
        // The view must hang directly under the shared canvas that CanvasManager owns.
        Assert.Same(Manager.Get<CanvasManager>()!.canvas.Transform, view.Transform.Parent);
        // The loading screen brings its own picture and hides the shared background.
        Assert.False(Manager.Get<CommonUIManager>()!.background.ActiveSelf);
        // Game time stands still while the loading screen is up.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void ADeveloperSwitchesTheLanguageWithControlAndT()
    {
        Load(MainScene.NAME);
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = true;
        var translations = Manager.Get<TranslationsManager>()!;
        var from = translations.currentLanguage;
        var device = Platform.Input.Input.Virtual!;

        // Control is held down and T is tapped before the same step, so that one frame sees both
        // keys.
        device.PressKey(Platform.Input.KeyCode.RightControl);
        device.TapKey(Platform.Input.KeyCode.T);
        host.Step();

        // The expected language is worked out by StepLanguage from the starting one, passing over
        // the unsupported ones, so the test holds whatever language the run begins in.
        Assert.Equal(TranslationsManager.StepLanguage(from, 1, translations.unsupportedLanguages), translations.currentLanguage);
    }

    [Fact]
    public void ManagerWhoseDependencyComesLaterStopsTheStart()
    {
        SceneManager.Register("MainSceneOutOfOrder", scene => MainScene.Build(scene, root =>
        {
            var early = new GameObject("Early");
            early.Transform.SetParent(root.Transform, false);
            // As first sibling it is reached before StateMachineManager, which is what makes its
            // dependency come too late.
            early.Transform.SetAsFirstSibling();
            early.AddComponent<NeedsStateMachine>();
        }));
        // Listening starts before the load, since the error is logged while the scene starts.
        using var log = new LogCapture();
        Load("MainSceneOutOfOrder");
        var error = Assert.Single(log.Errors, e => e.Contains(" needs manager "));
        Assert.Contains(typeof(NeedsStateMachine).FullName!, error);
        Assert.Contains(typeof(StateMachineManager).FullName + " to be initialized first!", error);
        // The start stops before the session is counted; a sound start gives 1.
        Assert.Equal(0, PlayerSession.GetSessionNo());
    }

    [Fact]
    public void LoadingScreenTellsEveryManagerOnceOfTheConsent()
    {
        SceneManager.Register("MainSceneWithConsent", scene => MainScene.Build(scene, root =>
        {
            var recorder = new GameObject("Consent");
            recorder.Transform.SetParent(root.Transform, false);
            recorder.AddComponent<ConsentRecorder>();
        }));
        Load("MainSceneWithConsent");
        host.Step();
        var loading = Manager.Get<StateMachineManager>()!.GetStateInstance<LoadingState>()!;
        // The first answer is passed on and the second, though it differs, is not: the recorder
        // ends with a single true.
        loading.SpecifyConsent(true);
        loading.SpecifyConsent(false);
        Assert.Equal(new[] { true }, Manager.Get<ConsentRecorder>()!.Consents);
    }
}
