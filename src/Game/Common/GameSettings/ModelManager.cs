using Tessaly;
using BuilderPass;
using Common.Managers;

namespace Gameplay;

/// <summary>The game's settings model: version 8 and the list of the game's config modules, each reachable as a field.</summary>
public class ModelManager : AbstractModelManager
{
    public const int MODEL_VERSION = 8;

    public RetentionNotificationsTextsModule retentionNotificationsTexts = null!;
    public IOSAppURLModule iOSAppURL = null!;
    public TimeBasedRateUsReminderModule timeBasedRateUs = null!;
    public TimeBasedDidYouKnowModule timeBasedDidYouKnow = null!;
    public BlocksUnlockingModule blocksUnlocking = null!;
    public ClothesSettingsModule clothesSetting = null!;
    public ChatBotSettingsModule chatbotSettings = null!;
    public CraftingSettings craftingSettings = null!;
    public WorldsSettingsModule worldsSettings = null!;
    public PauseAdTimerModule pauseAdTimer = null!;
    public FishingModule fishingSettings = null!;
    public ChestSettingsModule chestSettings = null!;
    public PetsSettingsModule petSetting = null!;
    public VideoPackageModule videoPackage = null!;
    public DailyChestSettingsModule dailyChestSettings = null!;
    public OfferSettingsModule offerPackSettings = null!;
    public CookingModule cookingSettings = null!;
    public DailyRewardsModule dailyRewardsSettings = null!;
    public ProgressModule progressSettings = null!;
    public CurrencyModule currencySettings = null!;
    public HospitalModule hospitalSettings = null!;
    public DressupModule dressupSettings = null!;
    public AdventureQuestModule adventureQuestSettings = null!;
    public TicketsModule ticketsSettings = null!;
    public LoveModule loveSettings = null!;
    public MinigameModule minigameSettings = null!;
    public SurvivalModule survivalSettings = null!;
    public GrowthModule growthSettings = null!;
    public ItemsUpgradeStatsModule itemsUpgradeStatsSettings = null!;
    public SurvivalTierSpawnModule survivalTierSpawnSettings = null!;
    public ItemsDropModule itemsDropSettings = null!;
    public ItemsUpgradeRequirementsModule itemsUpgradeRequirementsSettings = null!;
    public WaveRewardModule waveRewardSettings = null!;
    public LootModule lootSettings = null!;
    public TavoSteeringModule tavoSteering = null!;
    public ConfigModule configSettings = null!;
    public LevelBasedAdRequirementsModule levelBasedAdRequirements = null!;
    public TimeBasedAdRequirementsModule timeBasedAdRequirements = null!;
    public AdScoringModule adScoringModule = null!;
    public StaticPlaceModel staticPlaceModel = null!;
    public GlobalBannerModule globalBanner = null!;
    public WeaponModel weaponModel = null!;
    public LimitedWorldModule limitedWorldModule = null!;
    public TutorialAndStoryModule tutorialAndStoryModule = null!;
    public WeeklyEventModule weeklyEventModule = null!;
    public EnergySettingsModule energySettingsModule = null!;
    public BuilderPassModelModule builderPassModule = null!;
    public ModernDailyRewardsModelModule modernDailyModule = null!;
    public PickupGeneratingBlueprintModule pickupGeneratingBlueprintsModule = null!;
    public InputOverrideModelModule inputOverrideModule = null!;
    public ItemConfigModelModule itemConfigModule = null!;
    public PricingModule pricing = null!;
    public PipeMasterModelModule pipemaster = null!;
    public DinoModelModule dinoSettings = null!;
    public SeeOtherGamesModule sog = null!;
    public FBFanpageModule fb = null!;
    public SunModule sunSettings = null!;

    public override int modelVersion => MODEL_VERSION;

    protected override List<ModelModule> ConstructModelModules() =>
    [
        retentionNotificationsTexts = new RetentionNotificationsTextsModule(),
        iOSAppURL = new IOSAppURLModule(),
        timeBasedRateUs = new TimeBasedRateUsReminderModule(),
        timeBasedDidYouKnow = new TimeBasedDidYouKnowModule(),
        blocksUnlocking = new BlocksUnlockingModule(),
        clothesSetting = new ClothesSettingsModule(),
        chatbotSettings = new ChatBotSettingsModule(),
        craftingSettings = new CraftingSettings(),
        worldsSettings = new WorldsSettingsModule(),
        pauseAdTimer = new PauseAdTimerModule(),
        fishingSettings = new FishingModule(),
        chestSettings = new ChestSettingsModule(),
        petSetting = new PetsSettingsModule(),
        videoPackage = new VideoPackageModule(),
        dailyChestSettings = new DailyChestSettingsModule(),
        offerPackSettings = new OfferSettingsModule(),
        cookingSettings = new CookingModule(),
        dailyRewardsSettings = new DailyRewardsModule("1,3,4,5,6,7", DailyRewardsManager.WrappingMode.Loop),
        progressSettings = new ProgressModule(),
        currencySettings = new CurrencyModule(),
        hospitalSettings = new HospitalModule(),
        dressupSettings = new DressupModule(),
        adventureQuestSettings = new AdventureQuestModule(),
        ticketsSettings = new TicketsModule(),
        loveSettings = new LoveModule(),
        minigameSettings = new MinigameModule(),
        survivalSettings = new SurvivalModule(),
        growthSettings = new GrowthModule(),
        itemsUpgradeStatsSettings = new ItemsUpgradeStatsModule(),
        survivalTierSpawnSettings = new SurvivalTierSpawnModule(),
        itemsDropSettings = new ItemsDropModule(),
        itemsUpgradeRequirementsSettings = new ItemsUpgradeRequirementsModule(),
        waveRewardSettings = new WaveRewardModule(),
        lootSettings = new LootModule(),
        tavoSteering = new TavoSteeringModule(),
        configSettings = new ConfigModule(),
        levelBasedAdRequirements = new LevelBasedAdRequirementsModule(),
        timeBasedAdRequirements = new TimeBasedAdRequirementsModule(),
        adScoringModule = new AdScoringModule(),
        staticPlaceModel = new StaticPlaceModel(),
        globalBanner = new GlobalBannerModule(),
        weaponModel = new WeaponModel(),
        limitedWorldModule = new LimitedWorldModule(),
        tutorialAndStoryModule = new TutorialAndStoryModule(),
        weeklyEventModule = new WeeklyEventModule(),
        energySettingsModule = new EnergySettingsModule(),
        builderPassModule = new BuilderPassModelModule(),
        modernDailyModule = new ModernDailyRewardsModelModule(),
        pickupGeneratingBlueprintsModule = new PickupGeneratingBlueprintModule(),
        inputOverrideModule = new InputOverrideModelModule(),
        itemConfigModule = new ItemConfigModelModule(),
        pricing = new PricingModule(200, 5),
        pipemaster = new PipeMasterModelModule(),
        dinoSettings = new DinoModelModule(),
        new AdWaterfallOrdersModule(),
        sog = new SeeOtherGamesModule(),
        fb = new FBFanpageModule(),
        sunSettings = new SunModule(),
    ];
}
