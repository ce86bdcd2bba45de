using Game.Tests.Game.Crafting;
using Gameplay;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Quests;

/// Crafting reaches the quest manager: any craft counts, and a recipe's own quests count only that recipe.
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
        ];
        holder.AddComponent<QuestManager>().globalWorldQuestList = list;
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
}
