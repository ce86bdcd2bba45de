/*
 * Checks the main chain's house quest against a real blueprint registry. Houses are registered
 * with a chosen number of filled blocks, then IsDone is asked before the marker and progress are
 * read. The gameplay-started fact is set for the length of each test and removed afterwards.
 */
using Common.Facts;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Gameplay.QuestsV2;
using Scenes;

namespace Game.Tests.Game.Quests;

/// The main chain's house quest: its progress is the furthest built copy of the house, which its marker stands over
/// until the house is done.
public sealed class BuildBlueprintQuestTests : IDisposable
{
    private readonly BlueprintWorld world = new();
    private readonly BuildBlueprintMainQuest quest = MainQuestContent.Chain(null).OfType<BuildBlueprintMainQuest>().Single();

    /// <summary>
    /// Field initialisers run before this body, so the blueprint world already exists when the
    /// facts are used.
    /// </summary>
    public BuildBlueprintQuestTests() => GameplayFacts.get!.AddFact(Fact.GAMEPLAY_STARTED, new FactContext());

    public void Dispose()
    {
        // The marker and the fact are cleared while the world still stands; the world goes last.
        quest.HideHighlight();
        GameplayFacts.get!.RemoveFact(Fact.GAMEPLAY_STARTED);
        world.Dispose();
    }

    /// <summary>
    /// Out of ten blocks, filled gives the progress directly: 6 filled is 0.6.
    /// </summary>
    private PlacedBlueprint Placed(string name, Vector3 at, int filled) =>
        world.Registry.RegisterBlueprint(new PlacedBlueprintData
        {
            dataName = name,
            blocksToFillInBlueprint = 10,
            position = SavedVector.From(at),
            placedVoxelsList = [.. Enumerable.Range(0, filled).Select(i => SavedVector.From(at + new Vector3(i, 0, 0)))],
        }, loaded: true);

    [Fact]
    public void TheMarkerStandsOverTheFurthestBuiltHouseAndGoesOnceItIsDone()
    {
        Assert.False(quest.IsDone());
        Assert.Null(quest.highlightInstance);

        Placed(MainQuestContent.HOUSE, new Vector3(2, 4, 2), 3);
        var furthest = Placed(MainQuestContent.HOUSE, new Vector3(20, 4, 2), 6);
        // The garden is further along, at 9 of 10, but has another name, so it must not draw the
        // marker or raise the progress above 0.6.
        Placed("garden", new Vector3(40, 4, 2), 9);
        Assert.False(quest.IsDone());
        Assert.Equal(0.6f, quest.Progress, 3);
        Assert.Equal(new Vector3(20, 4, 2), quest.highlightInstance!.Transform.Position);

        world.Registry.BuiltBlueprint(furthest);
        Assert.True(quest.IsDone());
        Assert.Null(quest.highlightInstance);
    }

    [Fact]
    public void AHouseTheRegistryRemovesTakesItsMarkerAlong()
    {
        var house = Placed(MainQuestContent.HOUSE, new Vector3(2, 4, 2), 3);
        Assert.False(quest.IsDone());
        Assert.NotNull(quest.highlightInstance);

        // Raises the removal event directly; the quest must drop both its marker and its progress
        // of 0.3.
        world.Registry.onBlueprintRemoved.Invoke(house);
        Assert.False(quest.IsDone());
        Assert.Null(quest.highlightInstance);
        Assert.Equal(0f, quest.Progress);
    }
}
