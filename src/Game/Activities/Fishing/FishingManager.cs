/*
 * Drives fishing as a state machine on currentFishingStatus. FishingButtonClicked moves it from
 * IDLE to WAIT, from WAIT to FIGHT once a fish is on the hook, and from SUCCESS back to WAIT;
 * Step, called from Update, ends a fight as SUCCESS or IDLE by catchingFishProgress.
 * ModelDownloaded has to come after Init and leads to InitFishing, which loads settings and stored
 * progress before SaveFishing will write. fishesConfig keeps the best results of the collection,
 * while fishConfigOnHook is a separate copy for the current fish. FindController supplies the
 * transforms that the hook and line code works with.
 */
using Common.Audio;
using Common.Facts;
using Common.Managers;
using Common.Managers.Audio;
using Common.Utils;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Gameplay;

/// Fishing at lakes: throw, wait for the bite, fight, catch or lose the fish; the fish is rolled from the lake's
/// batch, the catch pays scales and fills the collection, quests, achievements and the leaderboard.
public partial class FishingManager : Manager
{
    public const int BRONZE_SCALE = 11, SILVER_SCALE = 12, GOLDEN_SCALE = 13, WOOD = 8, DIAMOND = 5;
    /// <summary>
    /// An index into fishesConfig, not a rarity: StartFighting hooks this fish until it has been
    /// caught once.
    /// </summary>
    public const int FIRST_FISH = 7;
    public const string ROD_KEY = "fishing.rod.current";

    // The recipes of the silver and golden rods; owning one picks that rod.
    public int silverRodCraftableId;
    public int goldenRodCraftableId = 1;
    public const string TUTORIAL_KEY = "fishing.tutorial.finished";
    public const string TUTORIAL_POPUP_KEY = "fishing.tutorial.popup.finished";

    public static readonly Vector3 fishCatchedRotation = new(-90, 0, -75);
    public static readonly Vector3 fishFightingRotation = new(-180, 0, -180);

    public string leaderboardName = "leaderboardCollectionPoints";
    public int tutorialFinished;
    public int tutorialPopup;
    public bool tutorialPause;
    public bool lineUpgrade, floatUpgrade, reelUpgrade, hookUpgrade, baitsUpgrade;
    /// <summary>
    /// Factors, not amounts: line multiplies the weight, float below 1 shortens the wait, and baits
    /// multiplies the roll.
    /// </summary>
    public float lineUpgradeValue = 1.25f, floatUpgradeValue = 0.8f, reelUpgradeValue = 0.85f, hookUpgradeValue = 1.1f, baitsUpgradeValue = 1.25f;
    public Fish[] fishesConfig = [];
    public FishesBatch[] fishesBatch = [];
    public FishesRarity[] fishesRarity = [];
    public Rod[] rodsConfig = [];
    /// <summary>
    /// A copy made by GetFishById, so its rolled weight and points stay out of the collection until
    /// FishCatched compares them.
    /// </summary>
    public Fish fishConfigOnHook = new();
    public Rod rodConfigCurrent = new();
    public FishingStateConnector? fishingConnector;
    public PlayerFishingController? playerFishingController;
    public FishingStatus currentFishingStatus = FishingStatus.IDLE;
    public float waitingTimeLeft;
    /// <summary>
    /// Runs from 0 (lost) to 100 (caught) and starts at 50 when a fish bites; it also sets how far
    /// out the hook is.
    /// </summary>
    public float catchingFishProgress;
    public bool fishFighting, fishOnHook, fishCatched, fishBreaks;
    public bool debugMode;
    /// <summary>
    /// Both arrays are indexed by rarity - 1, so a configured rarity has to lie between 1 and 5.
    /// </summary>
    public readonly int[] fishCount = new int[5];
    public readonly int[] fishUnlockedCount = new int[5];
    public float distanceWanted;
    public float distanceToOtherSide = 1;
    public GameObject? spawnedFish;
    public Animator? spawnedFishAnimator;
    public Transform? rodLineStartTransform, hookTransform, fishCatchedTransform;
    public int randomFish;
    public bool waitingForFishToCatch;
    public Vector3 rodLineStartOffset = new(0, -1.5f, 0);
    public Vector3 fishSpawnPosition;
    public QuestManager? questManager;
    public ModelManager? modelManager;
    public LakeNavigator? lakeNavigator;
    public bool isFishingEnabled;
    public bool isFishingInitialized;
    public int batch;
    /// <summary>
    /// Scratch list of running sums, cleared and refilled by each PickFromRoll.
    /// </summary>
    private readonly List<float> chanceList = [];

    public FishingModule? fishingSettings => modelManager?.GetModule<FishingModule>();

    public override void Init()
    {
        modelManager = Get<ModelManager>();
        isFishingEnabled = false;
    }

    /// <summary>
    /// Setting false does nothing, so a finished tutorial can't be reopened through this property;
    /// setting true writes the flag to Prefs at once.
    /// </summary>
    public virtual bool isTutorialFinished
    {
        get => tutorialFinished > 0;
        set
        {
            if (!value) return;
            tutorialFinished = 1;
            SaveTutorialStatus();
        }
    }

    public bool isTutorialPopupFinished
    {
        get => tutorialPopup > 0;
        set
        {
            if (!value) return;
            tutorialPopup = 1;
            SaveTutorialStatus();
        }
    }

    /// The settings model is in: fishing starts a moment later when it is switched on.
    public void ModelDownloaded()
    {
        // Without a settings module fishing stays off, and Update, LateUpdate and SaveFishing then
        // return at once.
        isFishingEnabled = fishingSettings?.IsFishingEnabled() ?? false;
        if (isFishingEnabled && !isFishingInitialized) this.Invoke(InitFishing, 0.1f, false);
    }

    public virtual void InitFishing()
    {
        // Checked again here because two downloads within the 0.1 delay would each schedule a
        // call.
        if (isFishingInitialized) return;
        GameplayFacts.get?.AddFact(Fact.FISHING_ENABLED, null);
        // Settings come first, then the stored values; LoadCollection has to run before the
        // counting loop, which reads the catched flag it sets.
        SetBaseSettingsFromModel();
        LoadCollection();
        LoadRod();
        LoadTutorialStatus();
        LoadUpgrades();
        Array.Clear(fishCount);
        Array.Clear(fishUnlockedCount);
        foreach (var fish in fishesConfig)
        {
            fishCount[fish.rarity - 1]++;
            if (fish.catched) fishUnlockedCount[fish.rarity - 1]++;
        }
        questManager = Get<QuestManager>();
        if (isTutorialFinished) tutorialPause = false;
        isFishingInitialized = true;
    }

    protected void SetBaseSettingsFromModel()
    {
        // With no settings module the configured chances, drops, rod widths and upgrade factors
        // stay as they are.
        if (fishingSettings is not { } s) return;
        foreach (var fish in fishesConfig)
        {
            switch (fish.rarity)
            {
                case 1:
                    fish.precentageToSuccess = s.TrashChance();
                    break;
                case 2:
                    fish.precentageToSuccess = s.CommonChance();
                    (fish.bronzeScalesDrop, fish.silverScalesDrop) = (s.CommonBronzeScaleDrop(), s.CommonSilverScaleDrop());
                    break;
                case 3:
                    fish.precentageToSuccess = s.RareChance();
                    (fish.bronzeScalesDrop, fish.silverScalesDrop, fish.goldenScalesDrop) = (s.RareBronzeScaleDrop(), s.RareSilverScaleDrop(), s.RareGoldenScaleDrop());
                    break;
                case 4:
                    fish.precentageToSuccess = s.EpicChance();
                    (fish.bronzeScalesDrop, fish.silverScalesDrop, fish.goldenScalesDrop) = (s.EpicBronzeScaleDrop(), s.EpicSilverScaleDrop(), s.EpicGoldenScaleDrop());
                    break;
                // Takes rarity 5 and also any rarity outside 1 to 4.
                default:
                    fish.precentageToSuccess = s.LegendaryChance();
                    (fish.bronzeScalesDrop, fish.silverScalesDrop, fish.goldenScalesDrop) = (s.LegendaryBronzeScaleDrop(), s.LegendarySilverScaleDrop(), s.LegendaryGoldenScaleDrop());
                    break;
            }
        }
        foreach (var rod in rodsConfig)
        {
            rod.baseWidth = rod.quality switch
            {
                FishingRodQuality.Golden => s.RodGoldenBaseWidth(),
                FishingRodQuality.Silver => s.RodSilverBaseWidth(),
                _ => s.RodWoodenBaseWidth(),
            };
        }
        lineUpgradeValue = OrBuiltIn(s.LineUpgrade(), 1.25f);
        floatUpgradeValue = OrBuiltIn(s.FloatUpgrade(), 0.8f);
        reelUpgradeValue = OrBuiltIn(s.ReelUpgrade(), 0.85f);
        hookUpgradeValue = OrBuiltIn(s.HookUpgrade(), 1.1f);
        baitsUpgradeValue = OrBuiltIn(s.BaitsUpgrade(), 1.25f);
    }

    /// <summary>
    /// Zero counts as "not set": used as a factor it would wipe out the weight or the wait. A line
    /// setting of 0 gives 1.25, while 1.4 is kept.
    /// </summary>
    private static float OrBuiltIn(float value, float builtIn) => value == 0 ? builtIn : value;

    public static string WeightKey(Fish fish) => "fishing.collection." + fish.codeName + ".weight";

    public static string PointsKey(Fish fish) => "fishing.collection." + fish.codeName + ".points";

    private void LoadCollection()
    {
        foreach (var fish in fishesConfig)
        {
            fish.catchedWeight = Prefs.GetInt(WeightKey(fish), 0);
            fish.catchedPoints = Prefs.GetInt(PointsKey(fish), 0);
            // The flag is not stored itself; a saved weight above 0 is what marks a fish as
            // caught.
            fish.catched = fish.catchedWeight > 0;
        }
    }

    private void LoadTutorialStatus()
    {
        tutorialFinished = Prefs.GetInt(TUTORIAL_KEY, 0);
        tutorialPopup = Prefs.GetInt(TUTORIAL_POPUP_KEY, 0);
    }

    /// <summary>
    /// The order is shared by LoadUpgrades, SaveUpgrades and the index given to SaveUpgrade; moving
    /// a key in only one place would mix up the stored upgrades.
    /// </summary>
    private static readonly string[] UpgradeKeys =
        ["fishing.upgrade.line", "fishing.upgrade.float", "fishing.upgrade.reel", "fishing.upgrade.hook", "fishing.upgrade.baits"];

    private void LoadUpgrades()
    {
        bool Owned(int i) => Prefs.GetInt(UpgradeKeys[i], 0) == 1;
        (lineUpgrade, floatUpgrade, reelUpgrade, hookUpgrade, baitsUpgrade) = (Owned(0), Owned(1), Owned(2), Owned(3), Owned(4));
    }

    /// <summary>
    /// Only sets the values; the caller decides when Prefs.Save runs.
    /// </summary>
    public void SaveCollection()
    {
        foreach (var fish in fishesConfig)
        {
            Prefs.SetInt(WeightKey(fish), fish.catchedWeight);
            Prefs.SetInt(PointsKey(fish), fish.catchedPoints);
        }
    }

    public void SaveTutorialStatus()
    {
        Prefs.SetInt(TUTORIAL_KEY, tutorialFinished);
        Prefs.SetInt(TUTORIAL_POPUP_KEY, tutorialPopup);
    }

    public void SaveUpgrades()
    {
        bool[] owned = [lineUpgrade, floatUpgrade, reelUpgrade, hookUpgrade, baitsUpgrade];
        for (var i = 0; i < owned.Length; i++) Prefs.SetInt(UpgradeKeys[i], owned[i] ? 1 : 0);
    }

    /// One owned upgrade straight to the disk, by its place in line, float, reel, hook, baits; the others stay as stored.
    public void SaveUpgrade(int index)
    {
        // Leaves the upgrade's field alone. SaveUpgrades later writes from the fields, so the
        // matching field has to be true by then or the stored 1 turns back to 0.
        Prefs.SetInt(UpgradeKeys[index], 1);
        Prefs.Save();
    }

    public void SaveFishing()
    {
        // Until InitFishing has loaded the stored progress, the fields hold defaults, and writing
        // those would erase the collection and the upgrades.
        if (!isFishingEnabled || !isFishingInitialized) return;
        SaveCollection();
        SaveRod();
        SaveTutorialStatus();
        SaveUpgrades();
        Prefs.Save();
    }

    /// <summary>
    /// The argument is ignored, so the save runs on pausing and on resuming alike.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => SaveFishing();

    protected override void OnApplicationQuit() => SaveFishing();

    /// <summary>
    /// Looks the controller up when the cached one is null and keeps the result; it stays null
    /// while none is found.
    /// </summary>
    public PlayerFishingController? GetPlayerFishingController =>
        playerFishingController != null ? playerFishingController : playerFishingController = PlayerFishingController.Find();

    /// Taps of the action and hold buttons: throw, pull the biting fish, or end the catch display.
    public void FishingButtonClicked()
    {
        // A tap while waiting without a bite, or during the fight, matches no case and is ignored.
        switch (currentFishingStatus)
        {
            case FishingStatus.SUCCESS:
                EndShowing();
                break;
            case FishingStatus.WAIT when fishOnHook:
                StartFighting();
                break;
            case FishingStatus.IDLE:
                ThrowRod();
                break;
        }
    }

    protected override void Update()
    {
        if (!isFishingEnabled) return;
        // Comes before the pause check so that the transforms and the rod are ready even while the
        // tutorial holds the loop.
        FindController();
        if (tutorialPause) return;
        Step(Time.DeltaTime);
    }

    /// <summary>
    /// Draws the line after Update has moved the hook, so both ends match the current frame.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!isFishingEnabled || playerFishingController == null || rodLineStartTransform == null) return;
        var line = playerFishingController.fishingLineRenderer;
        if (line == null) return;
        var tip = rodLineStartTransform.Position;
        var hook = hookTransform?.Position ?? tip;
        // Waiting and fighting join the rod tip to the hook; a caught fish hangs on a line one
        // unit long above the hook; otherwise two units of line dangle from the tip.
        var (from, to) = currentFishingStatus switch
        {
            FishingStatus.WAIT or FishingStatus.FIGHT => (tip, hook),
            FishingStatus.SUCCESS => (hook, hook + new Vector3(0, 1, 0)),
            _ => (tip, tip + new Vector3(0, -2, 0)),
        };
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }

    private void FindController()
    {
        if (playerFishingController != null) return;
        if (GetPlayerFishingController is not { } controller) return;
        rodLineStartTransform = controller.rodLinePivot;
        hookTransform = controller.fishHookPivot;
        fishCatchedTransform = controller.fishCatchedPivot;
        lakeNavigator = controller.GetComponent<LakeNavigator>();
        // A rod loaded before the controller existed could not set its renderer, so the rod is
        // loaded again now.
        LoadRod();
    }

    /// One frame of the loop, without the tutorial pause: the wait for a bite, then catch or break.
    public virtual void Step(float deltaTime)
    {
        switch (currentFishingStatus)
        {
            case FishingStatus.WAIT:
                // Draws the wait once per cast, since waitingForFishToCatch stays true until the
                // next throw or EndShowing. With the float upgrade at 0.8, 3 to 4 seconds become
                // 2.4 to 3.2.
                if (!waitingForFishToCatch)
                {
                    waitingTimeLeft = GlobalRandom.Range(3f, 4f);
                    if (floatUpgrade) waitingTimeLeft *= floatUpgradeValue;
                    waitingForFishToCatch = true;
                }
                if (waitingTimeLeft > 0) waitingTimeLeft -= deltaTime;
                // The fishOnHook check makes the bite happen once; the fish then stays on until a
                // tap starts the fight, with no time limit here.
                if (waitingTimeLeft <= 0 && !fishOnHook)
                {
                    fishOnHook = true;
                    waitingTimeLeft = 0;
                    catchingFishProgress = 50;
                }
                break;
            case FishingStatus.FIGHT:
                // Places the hook from the current progress before the limits are tested, so it is
                // already in position when the catch or break is handled.
                FishFight();
                if (catchingFishProgress >= 100)
                {
                    catchingFishProgress = 100;
                    FishCatched();
                }
                else if (catchingFishProgress <= 0)
                {
                    catchingFishProgress = 0;
                    // Until the tutorial is finished the progress just rests at 0 and the fish
                    // can't be lost.
                    if (isTutorialFinished) FishBreaks();
                }
                break;
        }
        // Tested after the switch, not as a case of it, so the catch starts moving to the view in
        // the same step that FishCatched runs.
        if (currentFishingStatus == FishingStatus.SUCCESS) MoveCatchToView(deltaTime);
    }

    protected void FishFight()
    {
        if (spawnedFish == null || hookTransform == null || rodLineStartTransform == null) return;
        // The share of the cast still to reel in. With a cast of 10, progress 50 gives 0.5 and
        // puts the hook 5 units out; progress 100 gives 0 and brings it under the rod.
        distanceWanted = (100 - catchingFishProgress) / 100;
        hookTransform.LocalPosition = rodLineStartTransform.LocalPosition + rodLineStartOffset + fishSpawnPosition * distanceWanted;
    }

    protected void MoveCatchToView(float deltaTime)
    {
        if (hookTransform == null || fishCatchedTransform == null) return;
        var target = fishCatchedTransform.Position;
        // The share of the remaining way covered this frame: 0.02 seconds gives 0.06, and the cap
        // at 1 keeps a long frame of 0.5 seconds from giving 1.5.
        var t = Math.Min(1f, 3 * deltaTime);
        hookTransform.LocalRotation = Quaternion.Slerp(hookTransform.LocalRotation, Quaternion.Euler(fishCatchedRotation), t);
        hookTransform.Position = Vector3.Lerp(hookTransform.Position, target, t);
        spawnedFishAnimator?.SetTrigger("catched");
    }

    public virtual void ThrowRod()
    {
        // Clearing this flag makes Step draw a new waiting time for this cast.
        waitingForFishToCatch = false;
        fishBreaks = false;
        playerFishingController?.ThrowRod();
        currentFishingStatus = FishingStatus.WAIT;
        // The hook flies to the far point of the cast.
        fishSpawnPosition = new Vector3(0, 0, distanceToOtherSide);
        // Run on each throw, so a rod crafted since the last one is picked up.
        LoadRod();
        HookToHalfDistance();
        if (hookTransform != null && Camera.Main is { } camera) hookTransform.LookAt(camera.Transform.Position - new Vector3(0, 2, 0));
    }

    protected void HookToHalfDistance()
    {
        if (hookTransform == null || rodLineStartTransform == null) return;
        // Half of the cast is also where FishFight puts the hook at the starting progress of 50,
        // so the hook does not jump when the fight begins.
        hookTransform.LocalPosition = fishSpawnPosition / 2 + rodLineStartTransform.LocalPosition + rodLineStartOffset;
    }

    public virtual void StartFighting()
    {
        // Without a navigator the first batch is used.
        batch = lakeNavigator?.currentLakeBatch ?? 0;
        // In debug mode the id set through SetFishId stays in force. Otherwise FIRST_FISH comes
        // until it is caught, provided the config is long enough to hold it, and after that the
        // batch decides.
        if (!debugMode) randomFish = fishesConfig.Length > FIRST_FISH && !fishesConfig[FIRST_FISH].catched ? FIRST_FISH : GetRandomFishId(batch);
        fishConfigOnHook = GetFishById(randomFish);
        var weight = GlobalRandom.Range(fishConfigOnHook.weightMin, fishConfigOnHook.weightMax);
        // Applied before the points are computed, so the upgrade raises both: 1000 becomes 1250,
        // which at rarity 3 gives 37 points instead of 30.
        if (lineUpgrade) weight = (int)MathF.Floor(lineUpgradeValue * weight);
        fishConfigOnHook.catchedWeight = weight;
        fishConfigOnHook.catchedPoints = Points(weight, fishConfigOnHook.rarity);
        // Fills the stats view now; FishCatched only has to show it.
        fishingConnector?.fishCatchedStats?.SetUp(fishConfigOnHook);
        SpawnFish();
        playerFishingController?.FishFight();
        fishFighting = true;
        currentFishingStatus = FishingStatus.FIGHT;
    }

    /// The names of what a catch can give, for the gathered banner.
    public static string ResourceName(int resourceId) => resourceId switch
    {
        BRONZE_SCALE => "Bronze scale",
        SILVER_SCALE => "Silver scale",
        GOLDEN_SCALE => "Golden scale",
        WOOD => "Wood",
        DIAMOND => "Diamond",
        _ => "Resource",
    };

    /// <summary>
    /// Multiplies before the whole-number division, which drops the remainder: 1250 at rarity 3 is
    /// 3750 / 100 = 37. A weight of 99 at rarity 1 gives 0.
    /// </summary>
    public static int Points(int weight, int rarity) => weight * rarity / 100;

    protected void SpawnFish()
    {
        // Runs before the early return, so a fish without a template doesn't leave the previous
        // one on the hook.
        DestroySpawnedFish();
        if (fishConfigOnHook.template == null || hookTransform == null) return;
        spawnedFish = Instantiate(fishConfigOnHook.template, hookTransform, false);
        spawnedFish.Transform.LocalPosition = Vector3.Zero;
        spawnedFishAnimator = spawnedFish.GetComponentInChildren<Animator>();
        // Keeps the fish animated even when the game's time scale is lowered or zero.
        if (spawnedFishAnimator != null) spawnedFishAnimator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    protected void DestroySpawnedFish()
    {
        if (spawnedFish != null) Destroy(spawnedFish);
        spawnedFish = null;
        spawnedFishAnimator = null;
    }

    /// A fish of the batch by its weight in the roll; the last one takes whatever the others leave.
    public int GetRandomFishId(int batchId)
    {
        if (fishesBatch.Length == 0) return 0;
        // A batch id outside the array falls to the nearest end instead of failing.
        var pool = fishesBatch[Math.Clamp(batchId, 0, fishesBatch.Length - 1)].fishesId;
        if (pool.Count == 0) return 0;
        // The roll's span shrinks as batches are added: 3 batches give 0 to 100, 2 give 0 to 150.
        // The chances in a pool are measured against this span.
        var range = 300f / fishesBatch.Length;
        return PickFromRoll(pool, GlobalRandom.Range(0f, range), range);
    }

    /// <summary>
    /// Turns the chances into running sums and takes the first fish whose sum is above the roll.
    /// The pool needs at least one id, which GetRandomFishId checks beforehand, because the last
    /// sum is overwritten.
    /// </summary>
    public int PickFromRoll(List<int> pool, float roll, float range)
    {
        ArgumentNullException.ThrowIfNull(pool);
        chanceList.Clear();
        var sum = 0f;
        foreach (var id in pool)
        {
            sum += fishesConfig[id].precentageToSuccess;
            chanceList.Add(sum);
        }
        // Stretches or cuts the last share to the end of the span: chances 40, 30 and 10 with a
        // range of 100 give the limits 40, 70 and 100.
        chanceList[^1] = range;
        // Moves the roll towards later fish, so the order of the pool matters. With limits 40, 70
        // and 100, a roll of 60 takes the second fish, but times 1.25 it is 75 and takes the
        // third.
        if (baitsUpgrade) roll *= baitsUpgradeValue;
        for (var i = 0; i < pool.Count; i++)
            if (chanceList[i] > roll) return pool[i];
        return 0;
    }

    /// <summary>
    /// Adds up the best points of each fish, not of every catch, so catching a fish again only
    /// counts when it beats its own record.
    /// </summary>
    public int GetCollectionPoints() => fishesConfig.Sum(f => f.catchedPoints);

    /// <summary>
    /// Clamps the id and returns a copy that callers may change; fishesConfig must not be empty,
    /// since Math.Clamp throws when the upper limit is below the lower.
    /// </summary>
    public Fish GetFishById(int id) => fishesConfig[Math.Clamp(id, 0, fishesConfig.Length - 1)].Copy();

    public void SetFishId(int id) => randomFish = id;

    public void SetWaterMaxDistance(float distance) => distanceToOtherSide = distance;

    public virtual void FishCatched()
    {
        fishingConnector?.fishCatchedStats?.ShowFishStats();
        EnableFishingButton();
        fishFighting = false;
        fishOnHook = false;
        fishCatched = true;
        fishBreaks = false;
        playerFishingController?.FishCatched();
        currentFishingStatus = FishingStatus.SUCCESS;
        // The collection's own entry, not the copy on the hook; the clamp is the same as in
        // GetFishById so that both mean the same fish.
        var fish = fishesConfig[Math.Clamp(randomFish, 0, fishesConfig.Length - 1)];
        var state = CurrentFishingState;
        if (!fish.catched)
        {
            state?.ShowFishNotification(fish.name + " Unlocked!", fish.icon);
            fish.catched = true;
            fishUnlockedCount[fish.rarity - 1]++;
        }
        // An uncaught fish has a stored weight of 0, so a first catch with any weight passes here
        // too and sets its first record.
        if (fishConfigOnHook.catchedWeight > fish.catchedWeight)
        {
            fish.catchedWeight = fishConfigOnHook.catchedWeight;
            state?.ShowFishNotification(fish.name + " New Record!", fish.icon);
        }
        if (fishConfigOnHook.catchedPoints > fish.catchedPoints) fish.catchedPoints = fishConfigOnHook.catchedPoints;
        // Saved at once: a catch must survive the game being stopped.
        SaveCollection();
        Prefs.Save();
        // Has to follow the collection update, because the quests and achievements read the new
        // total and catched flags.
        UpdateQuestsAndGetResources();
        Get<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.FISH, true);
        Get<StatsManager>()?.FishingSuccess();
        SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(leaderboardName, false), GetCollectionPoints());
    }

    /// A tap meant for the fight must not end the catch display at once.
    protected void EnableFishingButton()
    {
        if (fishingConnector == null) return;
        fishingConnector.fightFishingButton?.GameObject.SetActive(false);
        if (fishingConnector.actionFishingButton is not { } action) return;
        action.Interactable = false;
        // Holds on to the button itself, so the one that was disabled is the one enabled a second
        // later.
        this.Invoke(() => action.Interactable = true, 1f, true);
    }

    /// <summary>
    /// Null when another state is current or no state machine is present; notices and gathered
    /// banners are then skipped, while the rewards still go to the player.
    /// </summary>
    private static FishingState? CurrentFishingState => GetIfPresent<StateMachineManager>()?.currentState as FishingState;

    private void UpdateQuestsAndGetResources()
    {
        var quests = questManager;
        var caught = fishConfigOnHook;
        if (caught.rarity >= 2)
        {
            GatherResource(BRONZE_SCALE, caught.bronzeScalesDrop);
            // A random draw withholds silver from about 70% of rarity 2 catches; the next line
            // does the same with golden for rarity 3.
            if (!(caught.rarity == 2 && GlobalRandom.Value < 0.7f)) GatherResource(SILVER_SCALE, caught.silverScalesDrop);
            if (!(caught.rarity == 3 && GlobalRandom.Value < 0.7f)) GatherResource(GOLDEN_SCALE, caught.goldenScalesDrop);
        }
        else
        {
            if (caught.codeName == "Trash_1") GatherResource(DIAMOND, 3);
            else if (caught.codeName == "Trash_2") GatherResource(WOOD, 3);
            else PlayPickup();
        }
        // These quests are tied to single fish by code name and come on top of the rarity quest
        // below, so a legendary fish can advance both.
        switch (caught.codeName)
        {
            case "LegendaryFish_1": quests?.OnStingrayCatched(); break;
            case "LegendaryFish_2": quests?.OnOctopusCatched(); break;
            case "LegendaryFish_3": quests?.OnMarlinCatched(); break;
        }
        CheckAchievementsStatus(caught);
        switch (caught.rarity)
        {
            case 3: quests?.OnRareCatched(); break;
            case 4: quests?.OnEpicCatched(); break;
            case 5: quests?.OnLegendaryCatched(); break;
        }
        quests?.OnXCollectionPoints(GetCollectionPoints());
        quests?.FishXTimes();
        // Boat quests need the player in or on a boat whose data is known; fishing from the shore
        // skips them.
        if (playerFishingController is { } controller && (controller.isInBoat || controller.isOnBoat) && controller.currentBoat?.boatData is { } boat)
        {
            switch (boat.boatType)
            {
                case BoatType.Wood: quests?.CatchedFishBeingOnBoat(); break;
                case BoatType.Motor: quests?.CatchedFishBeingOnMotorboat(); break;
                case BoatType.Yacht: quests?.CatchedFishBeingOnYachtBoat(); break;
                case BoatType.Fishing: quests?.CatchedFishBeingOnFishingBoat(); break;
                case BoatType.Tourist: quests?.CatchedFishBeingOnTouristBoat(); break;
            }
        }
    }

    /// The quests count every scale of the drop; the player's items get one.
    private void GatherResource(int resource, int questCount)
    {
        for (var i = 0; i < questCount; i++) questManager?.OnResourcePickedUp(resource);
        CurrentFishingState?.OnResourceGathered(resource);
        PlayerData.get.playerItems.AddToResources(resource, 1);
        PlayPickup();
    }

    private static void PlayPickup()
    {
        // Without a clip the pickup stays silent; without a mixer manager the sound is still
        // played, with no group.
        if (GetIfPresent<ClipsManager>()?.GetClipFor(GameSound.RESOURCE_PICKUP) is not { } clip) return;
        new Sound { clip = clip, mixerGroup = GetIfPresent<MixersManager>()?.uiMixerGroup }.Play(null);
    }

    /// <summary>
    /// Runs after each catch and keeps no record of what was sent, so a condition that stays true
    /// is reported again every time.
    /// </summary>
    private void CheckAchievementsStatus(Fish caught)
    {
        var points = GetCollectionPoints();
        void Report(string id, bool reached)
        {
            if (reached) AchievementReporter.Report(id, 100);
        }
        Report("points1000", points >= 1000);
        Report("points1500", points >= 1500);
        Report("points2000", points >= 2000);
        Report("catchedAllRareFishes", fishesConfig.Where(f => f.rarity == 3).All(f => f.catched));
        Report("catchedAllEpicFishes", fishesConfig.Where(f => f.rarity == 4).All(f => f.catched));
        Report("catchedAllFishes", fishesConfig.All(f => f.catched));
        // Judges the fish just caught, with the line upgrade already in its weight, and not the
        // stored record; both limits, 100 and 130, count.
        Report("catchedLightestFish", caught.catchedWeight is >= 100 and <= 130);
        Report("catchedHeaviestFish", caught.catchedWeight >= 7900);
        // Tied to the first two entries of fishesConfig, so reordering the config would change
        // what this asks for.
        Report("catchedCanBoot", fishesConfig.Length > 1 && fishesConfig[0].catched && fishesConfig[1].catched);
        Report("catchedRareFish", caught.rarity == 3);
        Report("catchedEpicFish", caught.rarity == 4);
        Report("catchedLegendaryFish", caught.rarity == 5);
    }

    public void FishBreaks()
    {
        fishingConnector?.fightFishingButton?.GameObject.SetActive(false);
        fishFighting = false;
        fishOnHook = false;
        fishCatched = false;
        fishBreaks = true;
        playerFishingController?.FishBreak();
        // A lost fish ends the cast, and the next tap has to throw again; EndShowing goes back to
        // WAIT instead.
        currentFishingStatus = FishingStatus.IDLE;
        DestroySpawnedFish();
        HookToFightingPlace();
        // Lost fish count for this quest too, just as caught ones do.
        questManager?.FishXTimes();
        Get<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.FISH, false);
        Get<StatsManager>()?.FishingFailure();
    }

    protected void HookToFightingPlace()
    {
        HookToHalfDistance();
        if (hookTransform != null) hookTransform.LocalRotation = Quaternion.Euler(fishFightingRotation);
    }

    public virtual void EndShowing()
    {
        fishingConnector?.fishCatchedStats?.HideFishStats();
        playerFishingController?.EndShowing();
        waitingForFishToCatch = false;
        fishCatched = false;
        fishBreaks = false;
        // The line stays out after a catch: with waitingForFishToCatch cleared, Step draws a new
        // wait without another throw. FishCatched has already cleared fishOnHook.
        currentFishingStatus = FishingStatus.WAIT;
        DestroySpawnedFish();
        HookToFightingPlace();
    }

    /// <summary>
    /// Can stop fishing in any phase: it drops the current fish and resets the flags without
    /// reporting a win or a loss.
    /// </summary>
    public virtual void EndFishing()
    {
        playerFishingController?.DisableFishing();
        fishFighting = fishOnHook = fishCatched = fishBreaks = false;
        waitingForFishToCatch = false;
        fishingConnector?.fightFishingButton?.GameObject.SetActive(false);
        currentFishingStatus = FishingStatus.IDLE;
        DestroySpawnedFish();
    }

    /// Owning a better rod item overrides the saved choice.
    public void LoadRod()
    {
        var saved = Prefs.GetInt(ROD_KEY, 1);
        var items = PlayerData.get.playerItems;
        // Gives an index into rodsConfig, while the stored value is a quality: saved 2 means index
        // 1. Golden is tested first, so it wins when both rods are owned.
        var rod = items.GetCraftableCount(goldenRodCraftableId) >= 1 ? 2 : items.GetCraftableCount(silverRodCraftableId) >= 1 ? 1 : saved - 1;
        Log.Info("[FISHING MANAGER]: Load rod: " + rod);
        SetRodConfig(rod);
    }

    public virtual void SetRodConfig(int rodId)
    {
        Log.Info("[FISHING MANAGER]: Trying set rod: " + rodId);
        if (rodsConfig.Length == 0) return;
        // An index outside the config falls back to the first rod: a saved quality of 3 with only
        // two rods configured gives index 2 and ends at 0.
        if (rodId < 0 || rodId >= rodsConfig.Length) rodId = 0;
        rodConfigCurrent = rodsConfig[rodId].Copy();
        // Stores the rod actually chosen, so an owned better rod, or the fallback, replaces the
        // saved choice.
        SaveRod();
        if (playerFishingController != null) playerFishingController.SetRodRenderer(rodId);
        else Log.Info("[FISHING MANAGER]: Didn't set rod renderers.");
    }

    public void SaveRod()
    {
        var quality = (int)rodConfigCurrent.quality;
        Log.Info("[FISHING MANAGER]: Save rod: " + (quality - 1));
        // No grade is below 1, so such a rod is not a real choice; skipping it keeps the stored
        // value, from which LoadRod subtracts 1.
        if (quality < 1)
        {
            Log.Info("[FISHING MANAGER]: Not saved");
            return;
        }
        Prefs.SetInt(ROD_KEY, quality);
    }
}
