/*
 * Checks the sources a main quest can take its progress from, and a lesson that switches the chain
 * off. Providers are created as bare assets and fed through ProgressCounter or GameplayFacts, then
 * read back with GetProgress. The RewardsWorld supplies the managers and facts behind them.
 */
using Common.Facts;
using Game.Tests.Game.Rewards;
using Gameplay;
using Gameplay.QuestsV2;
using Tessaly;

namespace Game.Tests.Game.Quests;

/// What a main quest counts: a quest type's stored count, boarding a named vehicle, and the stop at a lesson's end.
public sealed class MainQuestProvidersTests : IDisposable
{
    private readonly RewardsWorld world;
    private readonly MainQuestManager chain;

    public MainQuestProvidersTests()
    {
        MainQuestManager? made = null;
        world = new RewardsWorld(extend: root => made = RewardsWorld.AddChild<MainQuestManager>(root));
        chain = made!;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AQuestTypesCountIsReadUnderItsOwnNameAndCallsBackOnEachStep()
    {
        var provider = DataAsset.Create<OldQuestDataProvider>();
        provider.questType = QuestType.MountDistance;
        ProgressCounter.CreateOrUpdateCountedItem(nameof(QuestType.MountDistance), null);
        var told = new List<int>();
        provider.RegisterCallback(told.Add);
        ProgressCounter.Add(nameof(QuestType.MountDistance), 3);
        // A count under another quest type must move neither the progress nor the callback, so the
        // 5 appears in neither result.
        ProgressCounter.Add(nameof(QuestType.PlaceBlocksAny), 5);
        Assert.Equal(3, provider.GetProgress());
        Assert.Equal([3], told);
    }

    private static GameObject Vehicle(string template)
    {
        var vehicle = new GameObject("Vehicle");
        var body = new GameObject("Body");
        body.Transform.SetParent(vehicle.Transform, false);
        // The template name sits on a child and not on the root that is boarded, so the provider
        // has to search below the object it is given.
        body.AddComponent<SaveTransform>().templateName = template;
        return vehicle;
    }

    private static UseVehicleQuestDataProvider Provider(string vehicle)
    {
        var provider = DataAsset.Create<UseVehicleQuestDataProvider>();
        provider.vehicleName = vehicle;
        return provider;
    }

    [Theory]
    [InlineData("Jeep", 1)]
    [InlineData("Boat", 0)]
    public void BoardingTheNamedVehicleCountsAndIsKeptForTheNextStart(string boarded, float progress)
    {
        var provider = Provider("Jeep");
        // Read before boarding, so that the 1 below can only come from the boarding itself.
        Assert.Equal(0, provider.GetProgress());
        GameplayFacts.get!.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext { obj = Vehicle(boarded) });
        world.Host.Step();
        Assert.Equal(progress, provider.GetProgress());
        // A second provider asset for the same vehicle stands in for the next start: it saw no
        // boarding, so its progress must come from what the first one stored.
        Assert.Equal(progress, Provider("Jeep").GetProgress());
    }

    [Fact]
    public void TheEndOfALessonCanStopTheChain()
    {
        // Set directly, as the chain holds no quests here and StartQuest would leave it inactive.
        chain.questActive = true;
        DataAsset.Create<StopMainQuestOnComplete>().OnTutorialComplete();
        Assert.False(chain.questActive);
    }
}
