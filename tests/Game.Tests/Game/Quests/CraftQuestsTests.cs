/*
 * Crafts through Owned in a CraftingWorld whose managers include a quest list, then reads the
 * outcome from the player's quest record, the stats queue, the experience total and the prestige
 * counter. Quests are addressed by their position in the list built below, so the recipes'
 * unlockingQuestId values and the asserted indices both depend on that order. A test lists its
 * recipes first and only then takes the player record or crafts, because recipes are likewise
 * known by position.
 */
using Common.Managers;
using Game.Tests.Game.Crafting;
using Gameplay;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Quests;

/// Crafting reaches the quest manager: any craft counts, and a recipe's own quests count only that recipe; a recipe
/// whose quests are all finished is unlocked once, counted and reported; a recipe unlocked by a level quest pays its
/// prize as experience, and a hospital object raises the hospital's prestige.
public sealed class CraftQuestsTests : IDisposable
{
    private const int LevelPrize = 7;

    private readonly CraftingWorld world = new(managers =>
    {
        var holder = new GameObject(nameof(QuestManager));
        holder.Transform.SetParent(managers.Transform, false);
        var list = holder.AddComponent<QuestList>();
        // Position is the quest id here: 0 counts any craft, 1 and 2 count recipes 1 and 0, 3
        // counts unlocks, and 4 carries the prize. Inserting an entry anywhere but at the end
        // shifts the ids the tests rely on.
        list.quests =
        [
            new Quest { type = QuestType.CraftAny, stepsNeeded = 10 },
            new Quest { type = QuestType.CraftOfX, stepsNeeded = 10, paramatersInt = [1] },
            new Quest { type = QuestType.CraftOfX, stepsNeeded = 10, paramatersInt = [0] },
            new Quest { type = QuestType.UnlockBlocks, stepsNeeded = 10 },
            new Quest { type = QuestType.GetXLevel, prize = LevelPrize, stepsNeeded = 1 },
        ];
        holder.AddComponent<QuestManager>().globalWorldQuestList = list;
        new GameObject(nameof(StatsManager)).AddComponent<StatsManager>().Transform.SetParent(managers.Transform, false);
        new GameObject(nameof(ProgressManager)).AddComponent<ProgressManager>().Transform.SetParent(managers.Transform, false);
        new GameObject(nameof(HospitalManager)).AddComponent<HospitalManager>().Transform.SetParent(managers.Transform, false);
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACraftCountsForAnyCraftAndForItsOwnRecipe()
    {
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Custom }, new Craftable { craftableType = Craftable.type.Custom }));
        // Disposed after the recipes are listed, so the player data taken next is set up with them
        // present.
        PlayerData.get.Dispose();

        Owned.Craft(1);
        Owned.Craft(1);

        var record = PlayerData.get.playerQuests;
        // Two crafts of recipe 1 give 2 for any craft, 2 for the quest naming recipe 1, and 0 for
        // the one naming recipe 0.
        Assert.Equal([2, 2, 0], Enumerable.Range(0, 3).Select(record.GetQuestProgress));
    }

    [Fact]
    public void TheLastQuestARecipeWaitsForUnlocksItAndReportsTheUnlock()
    {
        world.Crafting.craftableLists.Add(List(
            new Craftable { craftableType = Craftable.type.Custom, unlockingQuestId = [0, 1] },
            new Craftable { craftableType = Craftable.type.Custom, unlockingQuestId = [2] }));
        PlayerData.get.Dispose();
        var record = PlayerData.get.playerQuests;

        // Recipe 0 waits for both quests, so the second call is the one that completes its set.
        // Recipe 1 waits for quest 2, which stays untouched, and that is why the unlock count
        // below is 1 and not 2.
        record.InformOnQuestIncrease(0, 10);
        record.InformOnQuestIncrease(1, 10);

        Assert.Equal(1, record.GetQuestProgress(3));
        Assert.Single(Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.ItemUnlockedStat>(), stat => stat.itemCategory == "custom");
    }

    /// <summary>
    /// Only quest 4 is a level quest, so quest 0 pays nothing. In the last row, id 9 lies beyond
    /// the five listed quests and must neither fail nor change the prize.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, LevelPrize)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 4, 9 }, LevelPrize)]
    public void ARecipeUnlockedByALevelQuestPaysItsPrizeAsExperience(int[] unlockingQuests, int experience)
    {
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Custom, unlockingQuestId = [.. unlockingQuests] }));
        // The recipe's quests are unfinished, so it is unlocked this way before it is crafted.
        Owned.OnCraftableUnlockByAd(0, true);
        var progress = Manager.Get<ProgressManager>()!;
        var before = progress.experienceAll;

        Owned.Craft(0);

        Assert.Equal(1, Owned.GetCraftableCount(0));
        Assert.Equal(experience, progress.experienceAll - before);
    }

    [Fact]
    public void CraftingAHospitalObjectRaisesItsPrestige()
    {
        var ward = new GameObject("Ward");
        ward.AddComponent<IncreaseHospitalPrestige>();
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Custom, customCraftableObject = ward }));

        Owned.Craft(0);

        Assert.Equal(1, ProgressCounter.GetCountFor(HospitalManager.HOSPITAL_PRESTIGE));
    }
}
