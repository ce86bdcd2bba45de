/*
 * Exercises WorldsQuests, which draws a world's quests by weight, stores them per world and
 * replaces them on claims. Most tests start with FakeModelInit or a downloaded model and then
 * compare the current list with what was written to Prefs. The weighted draw, the step and prize
 * formula and the recipe filter are also tested on their own, through the nested types and static
 * helpers. Generators, distributions and world parameters from a model are held in static members,
 * while the quest list is read from the instance.
 */
using System.Text.Json;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.Quests;

/// Each world's list of three quests: drawing, storing, claiming, re-rolling and the downloaded quest model.
public sealed class WorldsQuestsTests : IDisposable
{
    private const string World = "w1";

    /// <summary>
    /// The running sums are 1, 4, 5 and 6; tests that take the first two entries work with 1 and 4.
    /// </summary>
    private static readonly QuestManager.QuestWithWeight[] Weights =
    [
        new() { questType = QuestType.PlaceBlocksAny, questWeight = 1 },
        new() { questType = QuestType.JumpXTimes, questWeight = 3 },
        new() { questType = QuestType.WalkDistance, questWeight = 1 },
        new() { questType = QuestType.DestroyX, questWeight = 1 },
    ];

    /// <summary>
    /// Declared before the quests field because initializers run in textual order: the managers and
    /// the player data have to exist first.
    /// </summary>
    private readonly QuestWorld world = new([], setUp: manager =>
    {
        manager.useManagerQuests = true;
        manager.questsWithWeights = Weights;
    });

    /// <summary>
    /// An instance of its own, separate from the one the quest manager uses, so its list changes
    /// through the calls made here.
    /// </summary>
    private readonly WorldsQuests quests = new();

    public void Dispose() => world.Dispose();

    private static string Stored(string worldId) => Prefs.GetString(WorldsQuests.questListWorldKey(worldId), "");

    [Fact]
    public void AWorldWithNothingStoredGetsThreeQuestsNumberedFromZeroAndStoresThem()
    {
        quests.FakeModelInit(World);
        var list = quests.GetCurrentQuests();
        Assert.Equal([0, 1, 2], list.Select(q => q.questQueueNumber));
        Assert.Equal(3, list.Select(q => q.type).Distinct().Count());
        // The local model has no generators: steps 1 + n and a prize of 50 + 50 n.
        Assert.Equal([1, 2, 3], list.Select(q => q.stepsNeeded));
        Assert.Equal([50, 100, 150], list.Select(q => q.prize));
        // The highest queue number given out is stored beside the list. The default of -1 tells a
        // missing entry apart from a stored zero.
        Assert.Equal(2, Prefs.GetInt(WorldsQuests.questListWorldKey(World) + WorldsQuests.MaxSuffix, -1));

        // A fresh instance has no list in memory, so equal values show that the quests came back
        // from storage.
        var again = new WorldsQuests();
        again.LoadQuestListForWorld(World);
        Assert.Equal(list.Select(q => (q.id, q.type, q.stepsNeeded, q.prize)), again.GetCurrentQuests().Select(q => (q.id, q.type, q.stepsNeeded, q.prize)));
    }

    [Fact]
    public void AClaimPaysRemovesTheQuestAndDrawsTheNextInTheRun()
    {
        quests.FakeModelInit(World);
        // Kept in locals because the claim below changes the list.
        var (first, second, third) = (quests.GetCurrentQuests()[0], quests.GetCurrentQuests()[1], quests.GetCurrentQuests()[2]);
        var before = world.World.Coins;

        Assert.True(quests.OnQuestClaim(second.GenerateWorldId()));
        Assert.Equal(before + second.prize, world.World.Coins);
        var list = quests.GetCurrentQuests();
        Assert.Equal([first.id, third.id], list.Take(2).Select(q => q.id));
        // Numbers keep counting from the highest one given out: with 0, 1 and 2 used, the new
        // quest gets 3 and not the freed 1. It goes to the end, and the remaining quests keep
        // their order.
        Assert.Equal(3, list[2].questQueueNumber);
        // The new type must differ from the two still listed; the claimed type is left out of this
        // check.
        Assert.DoesNotContain(list[2].type, new[] { first.type, third.type });
        // The new id in the stored text shows that the claim saved the list without a separate
        // call.
        Assert.Contains(list[2].id.ToString(System.Globalization.CultureInfo.InvariantCulture), Stored(World), StringComparison.Ordinal);

        Assert.False(quests.OnQuestClaim(second.GenerateWorldId()));
    }

    [Fact]
    public void AReRollStartsTheRunAgainWithNewIds()
    {
        quests.FakeModelInit(World);
        // Copied into a list now, since a lazy query would read the new quests after the re-roll.
        var oldIds = quests.GetCurrentQuests().Select(q => q.id).ToList();
        quests.GenerateNewQuestList(World);
        var list = quests.GetCurrentQuests();
        Assert.Equal([0, 1, 2], list.Select(q => q.questQueueNumber));
        // Queue numbers begin again at zero but ids do not, so a new quest cannot be mistaken for
        // an old one.
        Assert.All(list, q => Assert.True(q.id > oldIds.Max()));
    }

    [Fact]
    public void AListIsNeverStoredUnderAnotherWorldsKey()
    {
        quests.FakeModelInit(World);
        // The list in memory belongs to w1, so saving it under w2 writes nothing.
        quests.SaveQuestList("w2");
        Assert.Equal("", Stored("w2"));
    }

    [Fact]
    public void AnUnreadableStoredListIsDrawnAnew()
    {
        // Broken JSON under the world's key must lead to a new draw of three quests, not to an
        // exception.
        Prefs.SetString(WorldsQuests.questListWorldKey(World), "{not a list");
        quests.LoadQuestListForWorld(World);
        Assert.Equal(3, quests.GetCurrentQuests().Count);
    }

    /// <summary>
    /// With sums of 1 and 4, a draw of exactly 1 still takes the first type, and 1.01 goes on to
    /// the second. 4.5 lies beyond the last sum and gives None.
    /// </summary>
    [Theory]
    [InlineData(1f, QuestType.PlaceBlocksAny)]
    [InlineData(1.01f, QuestType.JumpXTimes)]
    [InlineData(4f, QuestType.JumpXTimes)]
    [InlineData(4.5f, QuestType.None)]
    public void TheDrawTakesTheFirstTypeWhoseRunningSumReachesIt(float draw, QuestType type)
    {
        var distribution = new WorldsQuests.QuestWorldDistribution(Weights.Take(2).ToArray());
        distribution.PrepareWeightsDistribution(new QuestListData());
        Assert.Equal(type, distribution.TypeAt(draw));
    }

    [Fact]
    public void ATypeAlreadyInTheListIsNotDrawnAgainAndAFullListDrawsNone()
    {
        var distribution = new WorldsQuests.QuestWorldDistribution(Weights.Take(2).ToArray());
        var list = new QuestListData();
        list.AddQuest(new Quest { type = QuestType.PlaceBlocksAny });
        // Weights are prepared against the list, which leaves out the types it holds. JumpXTimes
        // is then the first type left, so even a draw of 0 picks it.
        distribution.PrepareWeightsDistribution(list);
        Assert.Equal(QuestType.JumpXTimes, distribution.TypeAt(0));
        list.AddQuest(new Quest { type = QuestType.JumpXTimes });
        // Both weighted types are now listed, so the third place gets a None quest with the local
        // values for n = 2: 1 + 2 steps and a prize of 50 + 50 * 2.
        distribution.GenerateAndAddQuestToList(list, null);
        Assert.Equal(QuestType.None, list.quests[2].type);
        Assert.Equal((3, 150), (list.quests[2].stepsNeeded, list.quests[2].prize));
    }

    /// <summary>
    /// Each value is a * index + b: 2 * 3 + 5 = 11 steps and 10 * 3 + 100 = 130 coins. A prize too
    /// large for an int stops at int.MaxValue, and -100 * 3 + 50 = -250 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 10, 100, 3, 11, 130)]
    [InlineData(1, 1, int.MaxValue, int.MaxValue, 5, 6, int.MaxValue)]
    [InlineData(1, 1, -100, 50, 3, 4, 0)]
    public void StepsAndPrizeGrowWithThePlaceInTheRunAndStayWithinRange(int reqA, int reqB, int priceA, int priceB, int index, int steps, int prize)
    {
        var generator = new WorldsQuests.QuestValueGenerator(reqA, reqB, priceA, priceB);
        Assert.Equal((steps, prize), (generator.GetStepsForQuest(index), generator.GetPriceForQuest(index)));
    }

    /// <summary>
    /// Clone gives an element that does not depend on the lifetime of the parsed document.
    /// </summary>
    private static JsonElement Model(string json) => JsonDocument.Parse(json).RootElement.Clone();

    /// <summary>
    /// Mixes the accepted spellings: numbers as strings or plain, a zero weight, a weight for None,
    /// and a block list with a space and an entry that is no number.
    /// </summary>
    private const string SoundModel = """
        {
          "questList": { "JumpXTimes": { "req_a": "2", "req_b": "5", "prize_a": 10, "prize_b": 100 } },
          "questDistribution": { "w1": { "JumpXTimes": "2.5", "DestroyX": 0, "None": 3 } },
          "questParams": [ { "world_id": "w1", "animals": [], "resources_list": "", "blocks_list": "3, 4,x", "craftable_list": "" } ]
        }
        """;

    [Fact]
    public void ASoundModelReplacesTheOldOneAndReloadsTheList()
    {
        // Turns the manager's own weights off, so the list is drawn from the downloaded
        // distribution.
        world.Quests.useManagerQuests = false;
        Assert.True(quests.OnDownloadModel(Model(SoundModel), World));
        Assert.Equal(11, WorldsQuests.GetGenerator(QuestType.JumpXTimes)!.GetStepsForQuest(3));
        // The space before 4 is tolerated and the x is dropped.
        Assert.Equal([3, 4], WorldsQuests.questWorldParameters[World].blocksList);
        // One of the three entries counts: DestroyX has no weight, and None is not a type to draw.
        Assert.Equal(1, WorldsQuests.questDistributions[World].GetCount());
        Assert.Equal(QuestType.JumpXTimes, quests.GetCurrentQuests()[0].type);
    }

    /// <summary>
    /// In turn: questParams is missing, a quest name is unknown, a number is given as a name, a
    /// requirement is not whole, a world id appears twice, and questList is an array instead of an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("""{ "questList": {}, "questDistribution": {} }""")]
    [InlineData("""{ "questList": { "NoSuchQuest": { "req_a": 1, "req_b": 1, "prize_a": 1, "prize_b": 1 } }, "questDistribution": {}, "questParams": [] }""")]
    [InlineData("""{ "questList": { "4242": { "req_a": 1, "req_b": 1, "prize_a": 1, "prize_b": 1 } }, "questDistribution": {}, "questParams": [] }""")]
    [InlineData("""{ "questList": { "JumpXTimes": { "req_a": 1.5, "req_b": 1, "prize_a": 1, "prize_b": 1 } }, "questDistribution": {}, "questParams": [] }""")]
    [InlineData("""{ "questList": {}, "questDistribution": {}, "questParams": [ { "world_id": "w1" }, { "world_id": "w1" } ] }""")]
    [InlineData("""{ "questList": [], "questDistribution": {}, "questParams": [] }""")]
    public void AFaultyModelChangesNothing(string json)
    {
        // Loads a sound model first, so there are generators and a list that a rejected model
        // could damage.
        Assert.True(quests.OnDownloadModel(Model(SoundModel), World));
        var list = quests.GetCurrentQuests().Select(q => q.id).ToList();
        Assert.False(quests.OnDownloadModel(Model(json), World));
        Assert.NotNull(WorldsQuests.GetGenerator(QuestType.JumpXTimes));
        Assert.Equal(list, quests.GetCurrentQuests().Select(q => q.id));
    }

    [Theory]
    [InlineData("BoxCollider", true)]
    [InlineData("Rigidbody", false)]
    public void TheFilteredRecipeDrawTakesOnlyTheAskedKindsAndEndsWithoutOne(string kind, bool ofKind)
    {
        // The object has a BoxCollider and no Rigidbody; kinds are matched against the names of
        // the components on the craftable's object.
        var made = new GameObject("Made");
        made.AddComponent<Platform.Physics.BoxCollider>();
        Assert.Equal(ofKind, WorldsQuests.IsObjectOfQuestType(new Craftable { customCraftableObject = made }, [kind]));
        // A craftable without a custom object is of no kind.
        Assert.False(WorldsQuests.IsObjectOfQuestType(new Craftable(), [kind]));

        var parameters = new WorldsQuests.WorldsParameters { craftable_list = "1,2,3" };
        parameters.Init();
        // No recipe list here knows these ids: every one is tried once and the draw ends without a recipe.
        Assert.Null(WorldsQuests.GetIndexOfQuestManagerTypes(parameters, [kind]));
    }
}
