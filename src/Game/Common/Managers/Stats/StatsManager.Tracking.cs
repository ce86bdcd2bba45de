/*
 * Turns gameplay calls into typed records and hands them to EnqueueStat, which appends them to the
 * shared statsQueue. Nothing is posted here: the records wait until Ping or SendAll drains the
 * queue, and beyond MAX_QUEUED_STATS the oldest are dropped. Init has to run first, because until
 * it creates the queue EnqueueStat only logs a warning and the record is lost. The queue is a
 * plain Queue without a lock, so these calls belong on the thread that runs Update. Enum values,
 * some names and world ids are normalised on the way in; the other arguments go in as given.
 */
namespace Common.Managers;

// Events with data: each copies its arguments into one record and queues it for the next send.
public partial class StatsManager
{
    /// <summary>
    /// Matched anywhere in a world id and case-sensitively: "x_pregenerated_1" counts as
    /// pregenerated, "Pregenerated_1" does not.
    /// </summary>
    private const string PregeneratedWorldMark = "pregenerated";

    public void AdShownSuccessBasedOnCallbacks(string stepid) => EnqueueStat(new AdShownSuccessBasedOnCallbacksStat { stepid = stepid });
    public void AdShownSuccessBasedOnTime(string stepid) => EnqueueStat(new AdShownSuccessBasedOnTimeStat { stepid = stepid });
    /// <summary>
    /// Reports the enum member's name, not its number, so renaming a member of AdReason changes the
    /// value the server receives.
    /// </summary>
    public void AdShownWithReason(AdReason reason) => EnqueueStat(new AdShownWithReasonStat { adReason = LowerName(reason) });
    public void AdditionalButtonClicked(int buttonNo) => EnqueueStat(new AdditionalButtonClickedStat { buttonNo = buttonNo });
    public void AdventureQuestStarted(int questId) => EnqueueStat(new AdventureQuestStartedStat { questId = questId });
    public void AdventureQuestFinished(int questId) => EnqueueStat(new AdventureQuestFinishedStat { questId = questId });
    public void BankCollected(int currency, int currencyDelta) => EnqueueStat(new BankCollectedStat { currency = currency, currencyDelta = currencyDelta });

    /// <summary>
    /// Unlike the enums in Blueprint or MinigameStarted, the category is handed over without
    /// LowerName, so its written form is left to the record and the JSON writer.
    /// </summary>
    public void BlockBought(int boughtBlock, BoughtProduct blockCategory, int currentGold, int delta) =>
        EnqueueStat(new BlockBoughtStat { blockId = boughtBlock, category = blockCategory, currency = currentGold, currencyDelta = delta });

    /// <summary>A whole category unlocked: a block purchase without a block.</summary>
    public void BlockCategoryUnlock(BoughtProduct blockCategory, int currentGold, int delta) =>
        EnqueueStat(new BlockBoughtStat { category = blockCategory, currency = currentGold, currencyDelta = delta });

    public void Blueprint(BlueprintAction action) => EnqueueStat(new BlueprintStat { action = LowerName(action) });
    public void BrindleBlocksPlaced(int count) => EnqueueStat(new BrindleBlocksPlacedStat { count = count });

    public void BrindleBlueprintCompleted(string blueprintId, bool wasInstant, float instantPercentageFilled) =>
        EnqueueStat(new BrindleBlueprintCompletedStat { blueprintId = blueprintId, wasInstant = wasInstant, instantPercentageFilled = instantPercentageFilled });

    public void BrindleCraftAttempted(bool success, string itemCategory, string itemName) =>
        EnqueueStat(new BrindleCraftAttemptedStat { success = success, itemCategory = itemCategory, itemName = itemName });

    public void BrindlePlayerDeath(int wave) => EnqueueStat(new BrindlePlayerDeathStat { wave = wave });
    public void ChestOpened(string rarity) => EnqueueStat(new ChestOpenedStat { rarity = rarity });
    public void ClickerEliteUpgradeBought(string itemId) => EnqueueStat(new ClickerEliteUpgradeBoughtStat { itemId = itemId });
    public void ClickerHardItemBought(string itemId) => EnqueueStat(new ClickerHardItemBoughtStat { itemId = itemId });
    public void ClickerSoftUpgradeBought(string itemId) => EnqueueStat(new ClickerSoftUpgradeBoughtStat { itemId = itemId });

    /// <summary>
    /// Several neighbouring arguments share a type, so a caller that swaps two counts or two
    /// amounts still compiles and reports wrong figures. Keep this order in step with the callers;
    /// the named assignments below only protect the copy into the record.
    /// </summary>
    public void ClickerPlayerBatch(int generator1Count, int generator2Count, int generator3Count, int generator4Count,
        int generator5Count, int generator6Count, int generator7Count, int generator8Count, int generator9Count,
        double softAmount, double hardAmount, double eliteAmount, int softResetCount, int clicksBase, int clicksNpcs,
        double softCoinsIncome) =>
        EnqueueStat(new ClickerPlayerBatchStat
        {
            generator1Count = generator1Count,
            generator2Count = generator2Count,
            generator3Count = generator3Count,
            generator4Count = generator4Count,
            generator5Count = generator5Count,
            generator6Count = generator6Count,
            generator7Count = generator7Count,
            generator8Count = generator8Count,
            generator9Count = generator9Count,
            softAmount = softAmount,
            hardAmount = hardAmount,
            eliteAmount = eliteAmount,
            softResetCount = softResetCount,
            clicksBase = clicksBase,
            clicksNpcs = clicksNpcs,
            softCoinsIncome = softCoinsIncome,
        });

    public void ClothBought(string clothesId, int currentGold, int delta) =>
        EnqueueStat(new ClothBoughtStat { id = clothesId, currency = currentGold, currencyDelta = delta });

    public void CommonWorldEntered(int id) => EnqueueStat(new CommonWorldEnteredStat { worldId = id });
    public void ConsumableBought(string item) => EnqueueStat(new ConsumableBoughtStat(item));

    /// <summary>
    /// Here currency is the name of the currency and the number travels in currencyAmount, whereas
    /// in operations such as BankCollected currency is itself the number.
    /// </summary>
    public void CurrencyReceived(string currency, int currencyAmount, int currencyDelta, string source) =>
        EnqueueStat(new CurrencyReceivedStat { currencyName = currency, currencyAmount = currencyAmount, currencyDelta = currencyDelta, source = source });

    public void DrawingStarted(int category) => EnqueueStat(new DrawingStartedStat { category = category });
    /// <summary>
    /// The count comes from the caller and nothing is summed here: two calls with 3 queue two
    /// records of 3, not one of 6.
    /// </summary>
    public void ErrorsOccurred(int count) => EnqueueStat(new ErrorsOccurredStat { count = count });
    public void FarmingPlant(string id) => EnqueueStat(new FarmingPlantStat { plantId = id });
    public void ItemBought(string itemId, int count) => EnqueueStat(new ItemBoughtStat { itemid = itemId, count = count });

    /// <summary>
    /// Follows CurrencyReceived in taking currency as a name; count is the number of items,
    /// separate from the two currency figures.
    /// </summary>
    public void ItemBoughtWithCurrency(string itemId, int count, string currency, int currencyAmount, int currencyDelta) =>
        EnqueueStat(new ItemBoughtWithCurrencyStat { itemid = itemId, count = count, currencyName = currency, currencyAmount = currencyAmount, currencyDelta = currencyDelta });

    public void ItemPlaced(string itemCategory, string itemName) => EnqueueStat(new ItemPlacedStat { itemCategory = itemCategory, itemName = itemName });
    public void ItemUnlocked(string itemCategory, string itemName) => EnqueueStat(new ItemUnlockedStat { itemCategory = itemCategory, itemName = itemName });
    public void LevelUp(int playerLevel) => EnqueueStat(new LevelUpStat { playerLevel = playerLevel });
    public void MapRewardClaimed(int currentGold, int delta) => EnqueueStat(new MapRewardClaimedStat { currency = currentGold, currencyDelta = delta });
    public void MinigameStarted(MinigameType minigameId) => EnqueueStat(new MinigameStartedStat { minigameId = LowerName(minigameId) });

    /// <summary>
    /// Shares its record type with the text overload below; both lower-case the id, so the same
    /// name reaches the server in one spelling whichever overload is called.
    /// </summary>
    public void MinigameFinished(MinigameType minigameId, bool success) =>
        EnqueueStat(new MinigameFinishedStat { minigameId = LowerName(minigameId), success = success });

    /// <summary>
    /// For callers that hold the minigame's id as text: "Race" is reported as "race", and the text
    /// is not checked against MinigameType.
    /// </summary>
    public void MinigameFinished(string minigameId, bool success) =>
        EnqueueStat(new MinigameFinishedStat { minigameId = Lower(minigameId), success = success });

    public void MirralDistrictsVisited(int districtsCount, int currency, int currencyDelta) =>
        EnqueueStat(new MirralDistrictsVisitedStat { districtsCount = districtsCount, currency = currency, currencyDelta = currencyDelta });

    /// <summary>
    /// Uses a record type of its own, so these results stay apart from those of MinigameFinished
    /// even when the minigame ids are equal.
    /// </summary>
    public void MirralMinigameFinished(string minigameId, bool success, int currency, int currencyDelta) =>
        EnqueueStat(new MirralMinigameFinishedStat { minigameId = Lower(minigameId), success = success, currency = currency, currencyDelta = currencyDelta });

    public void MissionStarted(string mission, string vehicleId) => EnqueueStat(new MissionStartedStat { missionId = mission, usedVehicleId = vehicleId });
    /// <summary>
    /// The action comes first and the mission second; both are text, so swapped arguments would
    /// compile and be reported the wrong way round.
    /// </summary>
    public void MissionActionDone(string actionId, string missionId) => EnqueueStat(new MissionActionDoneStat { actionId = actionId, missionId = missionId });

    public void MissionComplete(string mission, string vehicleId, int tierCompleted) =>
        EnqueueStat(new MissionCompleteStat { missionId = mission, usedVehicleId = vehicleId, tierCompleted = tierCompleted });

    public void NotificationOpened(string type) => EnqueueStat(new NotificationOpenedStat { notificationtype = type });

    /// <summary>Callers remember which notifications were opened before; this only queues.</summary>
    public void NotificationOpenedUnique(string type) => EnqueueStat(new NotificationOpenedUniqueStat { notificationtype = type });

    public void OfferPackBought(string offerId) => EnqueueStat(new OfferPackBoughtStat { id = offerId });

    /// <summary>Pregenerated worlds come with the build; buying one is not reported.</summary>
    public void OnWorldBought(string id, int currentGold, int delta)
    {
        // Leaves before a record is created, so such a purchase takes no place in the queue. The
        // id must not be null, since Contains is called on it directly.
        if (id.Contains(PregeneratedWorldMark, StringComparison.Ordinal)) return;
        EnqueueStat(new WorldBoughtStat { worldId = id, currency = currentGold, currencyDelta = delta });
    }

    /// <summary>
    /// Entering a pregenerated world is reported, unlike buying one, but under the shared base id,
    /// so the record no longer tells which pregenerated world it was.
    /// </summary>
    public void OnWorldEntered(string id, int currentGold) =>
        EnqueueStat(new WorldEnteredStat { worldId = ReportedWorldId(id), currency = currentGold });

    /// <summary>
    /// Maps the world id the same way as OnWorldEntered, so quests and entries of one world carry
    /// the same id; the quest type keeps its spelling.
    /// </summary>
    public void OnWorldQuestFinished(string currentWorldId, string type, int questNumber, int currentGold) =>
        EnqueueStat(new WorldQuestFinished { worldId = ReportedWorldId(currentWorldId), questType = type, numberOfQuest = questNumber, currency = currentGold });

    public void PaymentInit(string productId) => EnqueueStat(new PaymentInitStat { productId = productId });
    public void PaymentSuccess(string productId) => EnqueueStat(new PaymentSuccessStat { productId = productId });
    public void PetTamed(string petName) => EnqueueStat(new PetTamedStat { petName = Lower(petName) });

    /// <summary>
    /// Four resources, each passed as an amount followed by its change. All are integers, so only
    /// the argument order keeps gold, wood, stone and iron apart.
    /// </summary>
    public void PlaceableBought(string placeableId, int placeableLevel, int currentGold, int delta, int currentWood, int woodDelta,
        int currentStone, int stoneDelta, int currentIron, int ironDelta) =>
        EnqueueStat(new PlaceableBoughtStat
        {
            placeableId = placeableId,
            placeableLevel = placeableLevel,
            currency = currentGold,
            currencyDelta = delta,
            wood = currentWood,
            woodDelta = woodDelta,
            stone = currentStone,
            stoneDelta = stoneDelta,
            iron = currentIron,
            ironDelta = ironDelta,
        });

    public void PlayerMovement(int distance) => EnqueueStat(new PlayerMovementStat { distance = distance });
    public void QuestStarted(int questNo) => EnqueueStat(new QuestStartedStat { questNo = questNo });
    public void QuestCompleted(int questNo) => EnqueueStat(new QuestCompletedStat { questNo = questNo });
    public void QuestCompletedWithStars(int questNo, int stars) => EnqueueStat(new QuestCompletedWithStarsStat { questNo = questNo, stars = stars });
    /// <summary>
    /// Does not check for repeats itself: two calls with the same quest queue two records, so the
    /// caller decides what counts as unique.
    /// </summary>
    public void QuestCompletedWithStarsUnique(int questNo, int stars) => EnqueueStat(new QuestCompletedWithStarsUniqueStat { questNo = questNo, stars = stars });
    public void RelationshipLevelUp(int relationshipLevel) => EnqueueStat(new RelationshipLevelUpStat { relationshipLevel = relationshipLevel });

    /// <summary>The ocean biome is filed as "beach"; the test is exact and case-sensitive, before lower-casing.</summary>
    public void TeleportUsed(int districtId, string biomId, bool isHome, int currentGold, int delta) =>
        EnqueueStat(new TeleportUsedStat
        {
            districtId = districtId,
            biomId = biomId == "OCEAN" ? "beach" : Lower(biomId),
            isHome = isHome,
            currency = currentGold,
            currencyDelta = delta,
        });

    /// <summary>
    /// The step type is passed on without lower-casing, so callers must spell it the same way each
    /// time for equal steps to match.
    /// </summary>
    public void WaterfallStepTried(string stepid, int stepNumber, string type) =>
        EnqueueStat(new WaterfallStepTriedStat { stepid = stepid, stepnumber = stepNumber, steptype = type });

    /// <summary>Pregenerated worlds are all reported under the base edition's world id.</summary>
    private static string ReportedWorldId(string id) =>
        id.Contains(PregeneratedWorldMark, StringComparison.Ordinal) ? BaseEditionWorldId : id;

    /// <summary>
    /// Read from the configuration on each use instead of being kept, so a record gets the id that
    /// is current when its event is reported.
    /// </summary>
    private static string BaseEditionWorldId => Connection.BackendConfig.Current.BaseEditionWorldId;

    /// <summary>
    /// Null stays null instead of throwing. The invariant culture keeps ids independent of the
    /// player's language: under Turkish rules "ITEM" would not become "item".
    /// </summary>
    private static string? Lower(string? text) => text?.ToLowerInvariant();

    /// <summary>The first declared name of the value in lower case (values that share a number report the first), else its number.</summary>
    private static string LowerName<T>(T value) where T : struct, Enum
    {
        // Members are compared as 64-bit numbers, so one loop serves enums with different
        // underlying integer types. A value above the range of long would throw an
        // OverflowException here.
        var number = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
        // The public static fields of an enum type are its members. The filter leaves out the
        // instance field that stores the number, which could not be read with GetValue(null).
        foreach (var field in typeof(T).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (Convert.ToInt64(field.GetValue(null), System.Globalization.CultureInfo.InvariantCulture) == number)
                return field.Name.ToLowerInvariant();
        // Reached when no single member has this number, as with combined flags: if only 1 and 2
        // are declared, the value 3 is reported as "3".
        return number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
