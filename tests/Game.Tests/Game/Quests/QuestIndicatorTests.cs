/*
 * Builds a world whose quest manager has a marker template and one weighted quest type, then swaps
 * the world's quest list for three known quests. Some tests go through HandleMobIndicator, where
 * the manager chooses the quest; others call SetQuestIndicator on the mob and choose it
 * themselves. Quests are finished through the shared player record, and the markers are expected
 * to react to that. The test framework creates the class anew for each test, so an edited list or
 * a switched setting does not carry over.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Scenes;

namespace Game.Tests.Game.Quests;

/// Quest markers over creatures: which quest a character's marker belongs to, and taking markers back.
public sealed class QuestIndicatorTests : IDisposable
{
    private readonly QuestWorld world = new([], setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = [new() { questType = QuestType.ChatXPeople, questWeight = 1 }];
        manager.questIndicatorTemplate = QuestContent.IndicatorTemplate();
    });

    public void Dispose() => world.Dispose();

    private static HumanMob Villager()
    {
        var mob = new GameObject("Villager").AddComponent<HumanMob>();
        mob.Enabled = false;
        return mob;
    }

    /// <summary>
    /// The two chat quests in list order, ids 100 and 102. Building quest 101 is left out, so index
    /// 1 here is index 2 in the world's list.
    /// </summary>
    private readonly List<Quest> Quests;

    /// The world's list holds a building quest between two quests about people.
    public QuestIndicatorTests()
    {
        var list = world.Quests.GetCurrentWorldQuestsObject()!.CurrentList!.quests;
        list.Clear();
        list.AddRange([Chat(100), new Quest { id = 101, type = QuestType.PlaceBlocksAny, stepsNeeded = 5 }, Chat(102)]);
        Quests = [list[0], list[2]];
        // Markers depend on this setting as well as on the list; one test below turns it off
        // again.
        WorldQuests(true);
    }

    private void WorldQuests(bool on) => world.World.Model.GetModule<WorldsSettingsModule>()!.settings.SetBool("worlds.quest.enabled", on);

    private static Quest Chat(int id) => new() { id = id, type = QuestType.ChatXPeople, stepsNeeded = 2 };

    /// <summary>
    /// Writes the full step count straight into the record, so a quest ends without any chat event.
    /// </summary>
    private void Finish(Quest quest) => QuestWorld.Record.SetWorldQuestProgress(quest, quest.stepsNeeded);

    [Fact]
    public void ACharacterCarriesTheLastUnfinishedChatQuestsMarkerUntilThatQuestIsDone()
    {
        var villager = Villager();
        Assert.Same(Quests[^1], world.Quests.ShouldHumanHaveIndicator());
        world.Quests.HandleMobIndicator(villager.GameObject);
        // Held in a local because the mob's own reference is null once the quest is done.
        var marker = villager.questIndicator!;
        Assert.Same(villager.Transform, marker.Transform.Parent);

        Finish(Quests[^1]);
        Assert.Null(villager.questIndicator);
        Assert.False(marker.ActiveSelf);
        // With 102 done the choice falls back to 100, passing over building quest 101.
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
        // The second mob receives the very object the first gave back, so a leftover tie to the
        // first quest would hide a marker now in use.
        Assert.Same(marker, second.questIndicator);

        Finish(Quests[0]);
        Assert.Same(marker, second.questIndicator);
        Assert.True(marker.ActiveSelf);
    }

    [Fact]
    public void WithoutAQuestForPeopleNoCharacterGetsAMarker()
    {
        foreach (var quest in Quests) Finish(quest);
        // Building quest 101 is still unfinished here, and it earns no marker.
        Assert.Null(world.Quests.ShouldHumanHaveIndicator());
        var villager = Villager();
        world.Quests.HandleMobIndicator(villager.GameObject);
        Assert.Null(villager.questIndicator);
    }

    [Fact]
    public void WithWorldQuestsSwitchedOffNoCharacterGetsAMarker()
    {
        WorldQuests(false);
        var villager = Villager();
        world.Quests.HandleMobIndicator(villager.GameObject);
        Assert.Null(villager.questIndicator);
    }

    [Fact]
    public void AMarkerBobsHalfAUnitOverTheCreaturesBoxAndASecondQuestLeavesItInPlace()
    {
        var villager = Villager();
        villager.Transform.Position = new Vector3(10, 5, 10);
        var box = villager.GameObject.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0, 1, 0), new Vector3(1, 2, 1));
        villager.SetQuestIndicator(Quests[0]);
        var marker = villager.questIndicator!;
        Assert.Equal(new Vector3(10, 8.5f, 10), marker.Transform.Position);
        var bob = marker.GetComponent<PositonPingPong>()!;
        // The bob starts from the local position, which for a marker hung on a mob at (10, 5, 10)
        // is not its world position.
        Assert.Equal(marker.Transform.LocalPosition, bob.orginal);
        Assert.Equal(bob.orginal + bob.offsetFromOrignal, bob.top);

        villager.SetQuestIndicator(Quests[1]);
        Assert.Same(marker, villager.questIndicator);
    }
}
