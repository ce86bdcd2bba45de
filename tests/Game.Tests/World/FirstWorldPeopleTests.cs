/*
 * Boots the real game into play in the constructor, waits for the villager group to fill, then
 * measures each person against the engine's start position. The group is filled over time, so the
 * wait for two people has to come before any check on them.
 */
using Game.Tests.Game;
using Gameplay;
using Gameplay.Spawning;
using Tessaly;

namespace Game.Tests.World;

/// The first world's people, on the real game: its group of villagers stands on the ground about the start.
public sealed class FirstWorldPeopleTests : IDisposable
{
    private readonly GameBoot boot = new();

    public FirstWorldPeopleTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheFirstWorldsVillagersStandOnTheGroundAboutTheStart()
    {
        Assert.Equal(0, SavedWorldManager.Current!.currentWorldDataIndex);
        var group = GamePlayObjectsController.get!.npcGroup?.GetComponent<NpcGroup>();
        Assert.NotNull(group);
        Assert.True(boot.StepUntil(() => group.people.Count == 2, 15), "The villagers did not come.");

        var start = Engine.EngineInstance!.startPlayerPosition;
        // Heights are zeroed so that only the distance along the ground counts, from 4 to 10 units
        // inclusive.
        Assert.All(group.people, person =>
        {
            Assert.NotNull(person.GetComponent<HumanMob>());
            Assert.InRange(Vector3.Distance(start with { Y = 0 }, person.Transform.Position with { Y = 0 }), 4f, 10f);
            // Looks from one unit up, so that ground level with the person's position still lies
            // below the starting point.
            Assert.NotNull(GameBoot.GroundBelow(person.Transform.Position + Vector3.UnitY));
        });
    }
}
