using Gameplay;

namespace Game.Tests.Game.Quests;

/// Quest markers over creatures: which quest a character's marker belongs to, and taking markers back.
public sealed class QuestIndicatorTests : IDisposable
{
    private readonly QuestWorld world = new([], setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = [new() { type = QuestType.ChatXPeople, weight = 1 }];
        manager.questIndicatorTemplate = Templates.Build("Marker", _ => { });
    });

    public void Dispose() => world.Dispose();

    private static HumanMob Villager()
    {
        var mob = new GameObject("Villager").AddComponent<HumanMob>();
        mob.Enabled = false;
        return mob;
    }

    private readonly List<Quest> Quests;

    /// The world's list holds a building quest between two quests about people.
    public QuestIndicatorTests()
    {
        var list = world.Quests.GetCurrentWorldQuestsObject()!.CurrentList!.quests;
        list.Clear();
        list.AddRange([Chat(100), new Quest { id = 101, type = QuestType.PlaceBlocksAny, stepsNeeded = 5 }, Chat(102)]);
        Quests = [list[0], list[2]];
    }

    private static Quest Chat(int id) => new() { id = id, type = QuestType.ChatXPeople, stepsNeeded = 2 };

    private void Finish(Quest quest) => QuestWorld.Record.SetWorldQuestProgress(quest, quest.stepsNeeded);

    [Fact]
    public void ACharacterCarriesTheLastUnfinishedChatQuestsMarkerUntilThatQuestIsDone()
    {
        var villager = Villager();
        Assert.Same(Quests[^1], world.Quests.ShouldHumanHaveIndicator());
        world.Quests.HandleMobIndicator(villager.GameObject);
        var marker = villager.questIndicator!;
        Assert.Same(villager.Transform, marker.Transform.Parent);

        Finish(Quests[^1]);
        Assert.Null(villager.questIndicator);
        Assert.False(marker.ActiveSelf);
        Assert.Same(Quests[^2], world.Quests.ShouldHumanHaveIndicator());
    }

    [Fact]
    public void AMarkerGivenBackIsNotTakenFromTheNextCharacterThatGetsIt()
    {
        var (first, second) = (Villager(), Villager());
        first.SetQuestIndicator(Quests[0]);
        var marker = first.questIndicator!;
        first.RemoveQuestIndicator();
        second.SetQuestIndicator(Quests[1]);
        Assert.Same(marker, second.questIndicator);

        Finish(Quests[0]);
        Assert.Same(marker, second.questIndicator);
        Assert.True(marker.ActiveSelf);
    }

    [Fact]
    public void WithoutAQuestForPeopleNoCharacterGetsAMarker()
    {
        foreach (var quest in Quests) Finish(quest);
        Assert.Null(world.Quests.ShouldHumanHaveIndicator());
        var villager = Villager();
        world.Quests.HandleMobIndicator(villager.GameObject);
        Assert.Null(villager.questIndicator);
    }
}
