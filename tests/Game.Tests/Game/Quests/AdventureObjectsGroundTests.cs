using Game.Tests.Player;
using QuestSystems.Adventure;
using Tessaly;

namespace Game.Tests.Game.Quests;

/// The adventure's objects stand where a player reaches them beside the start: on the ground however far below the
/// start's fixed height it lies, and on a lake's water rather than its bed.
public sealed class AdventureObjectsGroundTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("ground a little below the start", 2f, false)]
    [InlineData("ground far below the start", 45f, false)]
    [InlineData("a lake beside the start", 2f, true)]
    public void TheObjectsStandOnTheFirstGroundOrWaterBesideTheStart(string where, float startAbove, bool lake)
    {
        var (x, z) = (12, 8);
        if (lake) world.Fill(new Vector3Int(x - 1, 5, z - 1), new Vector3Int(x + 1, 7, z + 1), PlayWorld.Water);
        Engine.EngineInstance!.startPlayerPosition = new Vector3(8, PlayWorld.GroundTop + startAbove, 8);
        var holder = new GameObject("Adventure");
        holder.AddComponent<PortalDataHolder>().portalData = [new PortalData()];
        var objects = holder.AddComponent<AdventureWorldObjects>();
        objects.placements = [new AdventureWorldObjects.Placement { template = new GameObject("Slot machine"), offset = new Vector3(x - 8, 0, z - 8) }];

        objects.OnGameplayStarted();
        world.Steps(3);

        var placed = Assert.Single(objects.Placed);
        Assert.True(MathF.Abs(placed.Transform.Position.Y - PlayWorld.GroundTop) < 0.01f, $"{where}: it stands at {placed.Transform.Position.Y}, not on the top at {PlayWorld.GroundTop}");
    }
}
