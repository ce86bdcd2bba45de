using Common.Managers;
using Game.Tests.Game.Crafting;
using Gameplay;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Quests;

/// Crafting reaches the quest manager: any craft counts, and a recipe's own quests count only that recipe; a recipe
/// whose quests are all finished is unlocked once, counted and reported.
public sealed class CraftQuestsTests : IDisposable
{
    private readonly CraftingWorld world = new(managers =>
    {
        var holder = new GameObject(nameof(QuestManager));
        holder.Transform.SetParent(managers.Transform, false);
        var list = holder.AddComponent<QuestList>();
        list.quests =
        [
            new Quest { type = QuestType.CraftAny, stepsNeeded = 10 },
            new Quest { type = QuestType.CraftOfX, stepsNeeded = 10, paramatersInt = [1] },
            new Quest { type = QuestType.CraftOfX, stepsNeeded = 10, paramatersInt = [0] },
            new Quest { type = QuestType.UnlockBlocks, stepsNeeded = 10 },
        ];
        holder.AddComponent<QuestManager>().globalWorldQuestList = list;
        new GameObject(nameof(StatsManager)).AddComponent<StatsManager>().Transform.SetParent(managers.Transform, false);
    });

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACraftCountsForAnyCraftAndForItsOwnRecipe()
    {
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Custom }, new Craftable { craftableType = Craftable.type.Custom }));
        PlayerData.get.Dispose();

        Owned.Craft(1);
        Owned.Craft(1);

        var record = PlayerData.get.playerQuests;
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

        record.InformOnQuestIncrease(0, 10);
        record.InformOnQuestIncrease(1, 10);

        Assert.Equal(1, record.GetQuestProgress(3));
        Assert.Single(Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.ItemUnlockedStat>(), stat => stat.itemCategory == "custom");
    }
}
