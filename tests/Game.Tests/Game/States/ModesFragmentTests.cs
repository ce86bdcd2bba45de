/*
 * Each test seats the player on something, calls OnResetPlayerPosition on a fresh ModesFragment
 * and steps the world so the change can take effect. Afterwards both the object's own state and
 * the matching gameplay fact must say that the player is off. The vehicle test also measures
 * distances, to tell a player who left alone from one who took the board along.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.States;

/// The modes tab's way back to the world's start point.
public sealed class ModesFragmentTests : IDisposable
{
    private readonly PlayWorld world = new(extendManagers: managers => PlayWorld.Child<PetSystemManager>(managers));

    public void Dispose() => world.Dispose();

    [Fact]
    public void BackToTheStartLeavesTheVehicleWhereItIsAndTheDriverOnFoot()
    {
        var board = EngineObject.Instantiate(SkateboardTemplate.Build("Skateboard"), new Vector3(20, PlayWorld.GroundTop + 0.05f, 20), Quaternion.Identity).GetComponent<Skateboard>()!;
        // With the entering animation off, the few steps below are enough for the player to be on
        // the board.
        board.useEnterAnimations = false;
        world.Steps(2);
        world.Sender.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(board.GameObject);
        world.Steps(10);
        // Confirms the ride has begun; otherwise the checks after the reset would pass without
        // anything having been left.
        Assert.True(board.isInUse);

        new GameObject("Modes").AddComponent<ModesFragment>().OnResetPlayerPosition();
        world.Steps(10);

        Assert.False(board.isInUse);
        // A player still attached under the board would find its controller among the parents.
        Assert.Null(world.Movement.GetComponentInParent<VehicleController>());
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE));
        Assert.True(Vector3.Distance(board.Transform.Position, new Vector3(20, PlayWorld.GroundTop, 20)) < 2, "The board went along to the start point.");
        // Together with the check above, this shows that the player moved and the board did not:
        // the board may shift by less than 2, yet the two must be over 5 apart.
        Assert.True(Vector3.Distance(world.Movement.Transform.Position, board.Transform.Position) > 5, "The player stayed with the board.");
    }

    [Theory]
    [InlineData("mount button")]
    [InlineData("pet master")]
    public void BackToTheStartGetsOffTheMountFirst(string seatedBy)
    {
        var horse = new GameObject("Horse");
        horse.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 1, 11);
        horse.AddComponent<Platform.Physics.BoxCollider>().Size = new Vector3(1, 1.5f, 1);
        horse.AddComponent<Mob>();
        var mountable = horse.AddComponent<Mountable>();
        if (seatedBy == "pet master")
        {
            // This way seats the player by a direct call, without the horse having to be in view.
            new GameObject("Pet master").AddComponent<PetMasterState>().Mount(world.Movement, mountable);
        }
        else
        {
            // Looking at the horse comes first, because the mount action is taken from the fact
            // that a mountable mob is in front.
            world.Look(0, 10);
            GameplayFacts.get!.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_MOUNTABLE_MOB)!.useAction!();
        }
        world.Steps(2);
        Assert.True(world.Movement.IsMounted());
        Assert.True(GameplayFacts.get!.FactExists(Fact.MOUNTED_MOB));

        new GameObject("Modes").AddComponent<ModesFragment>().OnResetPlayerPosition();
        world.Steps(10);

        Assert.False(world.Movement.IsMounted());
        // The fact is checked besides the player's own state, since the two are separate records
        // and either could be left behind.
        Assert.False(GameplayFacts.get.FactExists(Fact.MOUNTED_MOB));
    }
}
