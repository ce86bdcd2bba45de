/*
 * Crafts single recipes in a small crafting world and checks the side effects in other managers.
 * The world's setup callback adds quest, progress and hospital managers beneath the managers
 * object; each test then appends one recipe list and crafts index 0.
 */
using Common.Managers;
using Game.Tests.Game.Crafting;
using Gameplay;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Items;

/// What a craft pays beside the product: a level quest's prize as experience, and a hospital's prestige.
public sealed class CraftFollowUpsTests : IDisposable
{
    private const int LevelPrize = 7;

    private readonly CraftingWorld world = new(managers =>
    {
        var quests = new GameObject(nameof(QuestManager));
        quests.Transform.SetParent(managers.Transform, false);
        var list = quests.AddComponent<QuestList>();
        // The theory's quest ids line up with positions here: 0 is the craft quest, 1 the level
        // quest, and 9 matches no entry.
        list.quests =
        [
            new Quest { type = QuestType.CraftAny, prize = 50, stepsNeeded = 10 },
            new Quest { type = QuestType.GetXLevel, prize = LevelPrize, stepsNeeded = 1 },
        ];
        quests.AddComponent<QuestManager>().globalWorldQuestList = list;
        Add<ProgressManager>(managers);
        Add<HospitalManager>(managers);
    });

    private static void Add<T>(GameObject managers) where T : Manager, new()
    {
        // The holder is parented before the component is added, so the manager already sits under
        // the managers object when it is created.
        var holder = new GameObject(typeof(T).Name);
        holder.Transform.SetParent(managers.Transform, false);
        holder.AddComponent<T>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(new[] { 1 }, LevelPrize)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 1, 9 }, LevelPrize)]
    public void ARecipeUnlockedByALevelQuestPaysItsPrizeAsExperience(int[] unlockingQuests, int experience)
    {
        var recipe = new Craftable { craftableType = Craftable.type.Custom, unlockingQuestId = [.. unlockingQuests] };
        world.Crafting.craftableLists.Add(List(recipe));
        Owned.OnCraftableUnlockByAd(0, true);
        var progress = Manager.Get<ProgressManager>()!;
        // Compared as a difference, so experience present before the craft does not count.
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
