/*
 * Builds a one-chunk world with a pet manager, a dig marker template, a saving manager and, unless
 * told otherwise, a crafting manager, then drives tamed animals through it by stepping the stage.
 * The constructor lays grass and places the camera; tests then create a companion and step once so
 * that its search runs. Some tests watch the whole loop of marking, walking, waiting and
 * following, while others update a single behaviour node by hand. All state hangs on the stage,
 * which Dispose tears down.
 */
using Common.BehaviourTrees;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Pets;

/// The companion's resource search on a small world: a chunk whose bottom layer is one kind of block, under a flat
/// floor, with the view looking into it from its southern edge.
public sealed class CompanionSearchTests : IDisposable
{
    private static readonly Vector3 CompanionAt = new(8, 0, 2);

    private readonly PetsStage stage;
    private readonly ChunkData ground;

    public CompanionSearchTests() : this(crafting: true)
    {
    }

    /// <summary>
    /// Private, so the test runner sees a single public constructor; the nested class uses this one
    /// to leave crafting out.
    /// </summary>
    private CompanionSearchTests(bool crafting)
    {
        stage = new PetsStage(pets => pets.digIndicator = Templates.Build("Sign", _ => { }), root =>
        {
            if (crafting) PetsStage.Child<States.CraftingManager>(root);
            // The modules start with their manager.
            var saving = new GameObject(nameof(SaveTransformsManager));
            // Kept inactive while the component is added and filled, because an active object
            // would wake the manager before its saved entries are in place.
            saving.SetActive(false);
            saving.Transform.SetParent(root.Transform, false);
            PetsContent.AddSaved(saving.AddComponent<SaveTransformsManager>());
            saving.SetActive(true);
        });
        ground = stage.LoadedChunk(0, 0, 0).chunkData!;
        Cover(VoxelWorld.Grass);
        // At x 8 the camera is centred on the chunk's width and, unrotated, looks along positive Z
        // over the companion at z 2.
        stage.Mobs.Camera.Transform.Position = new Vector3(8, 1.6f, -2);
        stage.Mobs.Camera.Transform.Rotation = Quaternion.Identity;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Overwrites the whole layer at height 0, so a later call replaces the grass laid by the
    /// constructor.
    /// </summary>
    private void Cover(ushort block)
    {
        for (var x = 0; x < ChunkData.SideLength; x++)
        for (var z = 0; z < ChunkData.SideLength; z++)
            ground.SetVoxelSimple(x, 0, z, block);
    }

    /// <summary>
    /// The resource kind is set before taming and before any step, so the first search already uses
    /// it.
    /// </summary>
    private static Pettable Companion(PettableFriend.SearchingForVoxel resource = PettableFriend.SearchingForVoxel.COAL)
    {
        var pet = PetsStage.Animal(CompanionAt, "Pig");
        pet.searchingForVoxel = resource;
        pet.ForceTamed();
        return pet;
    }

    [Fact]
    public void TheCompanionMarksGrassAheadRunsThereWaitsAndThenFollowsAgain()
    {
        var pet = Companion();
        var friend = pet.friend!;
        var animal = pet.mob!;
        // Equal bounds leave no randomness in the wait: it is 5 seconds, which the advances below
        // are measured against.
        animal.resourceWaitFrom = animal.resourceWaitTo = 5;
        stage.Host.Step();

        var sign = Assert.IsType<GameObject>(friend.spawnedSign);
        var marked = sign.Transform.Position;
        // The marked block fills heights 0 to 1, so the marker stands on its top face.
        Assert.Equal(1, marked.Y, 3);
        Assert.InRange(marked.X, 2.5f, 13.5f);
        Assert.InRange(marked.Z, 2.5f, 13.5f);
        Assert.True(friend.shouldGoToResource);
        Assert.Equal(AnimalMob.AnimalLogic.RUN_TO_RESOURCE, animal.logic);
        // The timer is drawn from a range and may already have lost a little in the step just
        // taken, hence the 0.1 of slack below the minimum.
        Assert.InRange(friend.currentSearchingTimer, PettableFriend.SEARCHING_TIMER_MIN - 0.1f, PettableFriend.SEARCHING_TIMER_MAX);

        // Long enough to arrive, yet short of the 5 second wait, so the companion must still be in
        // its resource logic.
        stage.Mobs.Advance(4.5f);
        Assert.False(friend.shouldGoToResource);
        // Only X and Z are measured, since the marker's height need not match the animal's.
        var left = animal.Transform.Position - marked;
        Assert.True(new Vector2(left.X, left.Z).Length() < IsResourceCloseNode.CLOSE_DISTANCE, "The companion stopped " + left + " from its find.");
        Assert.Equal(AnimalMob.AnimalLogic.RUN_TO_RESOURCE, animal.logic);

        // Now 5.5 seconds have gone by since the first step, which is past the wait of 5.
        stage.Mobs.Advance(1);
        Assert.Equal(AnimalMob.AnimalLogic.FOLLOW_PLAYER, animal.logic);
        Assert.True(pet.following);
    }

    [Fact]
    public void DiggingTheMarkedCellGivesTheCompanionsFindOnceThenTheBlocksOwnDrop()
    {
        var pet = Companion(PettableFriend.SearchingForVoxel.IRON);
        var crafting = global::Common.Managers.Manager.GetIfPresent<States.CraftingManager>()!;
        var drops = new List<int>();
        crafting.GetCraftableListInstance();
        crafting.onResourceSpawn += (id, _) => drops.Add(id);
        stage.Host.Step();
        var sign = pet.friend!.spawnedSign!;
        var marked = Assert.IsType<VoxelInfo>(stage.Pets.resourceVoxelInfo);
        var host = new States.GameBlockBehaviourHost();

        // A new VoxelInfo is built from the marked indices, so the find has to be recognised by
        // its cell and not by the stored object.
        host.SpawnLoot(new VoxelInfo(marked.index.x, marked.index.y, marked.index.z, ground), Vector3.Zero);
        stage.Host.Step();

        // Exactly one entry: the find takes the place of the grass's own drop and is not added to
        // it.
        Assert.Equal([(int)PettableFriend.SearchingForVoxel.IRON], drops);
        // A destroyed object converts to false although the variable still holds a reference, so
        // this checks destruction, not null.
        Assert.False(sign);
        Assert.Null(stage.Pets.resourceVoxelInfo);
        host.SpawnLoot(new VoxelInfo(marked.index.x, marked.index.y, marked.index.z, ground), Vector3.Zero);
        // The first drop is skipped because it is the find itself; digging the same cell again may
        // give anything but iron.
        Assert.DoesNotContain((int)PettableFriend.SearchingForVoxel.IRON, drops.Skip(1));
    }

    [Fact]
    public void TheNextSearchReplacesTheMarkerAndTheMarkerGoesWithTheCompanion()
    {
        var pet = Companion();
        stage.Host.Step();
        var first = pet.friend!.spawnedSign!;

        // Half a second beyond the longest timer, so a second search has run whatever length was
        // drawn.
        stage.Mobs.Advance(PettableFriend.SEARCHING_TIMER_MAX + 0.5f);
        Assert.False(first);
        var second = pet.friend.spawnedSign!;
        Assert.True(second);

        EngineObject.Destroy(pet.GameObject);
        stage.Host.Step();
        Assert.False(second);
    }

    /// <summary>
    /// Each row spoils one condition: no resource kind, stone in place of grass, or a companion
    /// lifted 7 above its usual spot.
    /// </summary>
    [Theory]
    [InlineData(PettableFriend.SearchingForVoxel.NONE, VoxelWorld.Grass, 0f)]
    [InlineData(PettableFriend.SearchingForVoxel.COAL, VoxelWorld.Stone, 0f)]
    // Ground far below the companion is not worth the trip.
    [InlineData(PettableFriend.SearchingForVoxel.COAL, VoxelWorld.Grass, 7f)]
    public void NothingIsMarkedWithoutAResourceKindOnOtherGroundOrFarBelow(PettableFriend.SearchingForVoxel resource, ushort block, float raised)
    {
        Cover(block);
        var pet = Companion(resource);
        pet.Transform.Position += new Vector3(0, raised, 0);
        // Without this the lifted companion would fall back towards the ground and the height case
        // would test nothing.
        pet.GetComponent<Platform.Physics.Rigidbody>()!.UseGravity = false;

        // Twice the longest timer leaves room for a full search interval, so an absent marker is
        // not just a search still pending.
        stage.Mobs.Advance(PettableFriend.SEARCHING_TIMER_MAX * 2);

        Assert.Null(pet.friend!.spawnedSign);
        Assert.False(pet.friend.shouldGoToResource);
        Assert.NotEqual(AnimalMob.AnimalLogic.RUN_TO_RESOURCE, pet.mob!.logic);
    }

    /// Without crafting there is nothing to search for.
    public sealed class WithoutCrafting : IDisposable
    {
        /// <summary>
        /// Owns a whole outer instance purely as its world, and must dispose it itself.
        /// </summary>
        private readonly CompanionSearchTests world = new(crafting: false);

        public void Dispose() => world.Dispose();

        [Fact]
        public void TheCompanionForgetsItsResourceKind()
        {
            var pet = Companion();

            world.stage.Mobs.Advance(1);

            // The companion was created with COAL, so NONE here shows that the kind was cleared
            // while the stage ran.
            Assert.Equal(PettableFriend.SearchingForVoxel.NONE, pet.searchingForVoxel);
            Assert.Null(pet.friend!.spawnedSign);
        }
    }

    [Fact]
    public void TheCompanionIsSavedByTheCompanionModuleUnderItsTemplateName()
    {
        var pet = PetsStage.Animal(CompanionAt);
        // Carries the suffix that instantiating adds, to show that the saved name is cut back to
        // "Lamb".
        pet.GameObject.Name = "Lamb(Clone)";
        // A saver already on the animal before taming; the assertions below expect taming to put a
        // different one in its place.
        var stale = pet.GameObject.AddComponent<SaveTransform>();
        stage.Host.Step();
        pet.ForceTamed();

        var saved = pet.GetComponent<SaveTransform>()!;
        Assert.NotSame(stale, saved);
        Assert.IsType<STPetFriendModule>(saved.module);
        Assert.Equal("Lamb", saved.templateName);
        Assert.DoesNotContain(stage.Mobs.World.Errors, e => e.Contains("INIT MODULE", StringComparison.Ordinal) || e.Contains("not registered", StringComparison.Ordinal));
        Assert.Contains(saved, saved.module!.alive);
    }

    [Fact]
    public void TheWaitEndsTheWalkAtOnceAndSendsTheCompanionAfterThePlayerWhenItIsOver()
    {
        var pet = Companion();
        stage.Host.Step();
        var animal = pet.mob!;
        animal.navigator!.SetDestination(new Vector3(20, 0, 20));
        Assert.True(animal.navigator.moving);

        // Building the node already stops the walk, which is why movement is checked before any
        // update.
        var wait = new ResourceWaitNode(animal, 2);
        Assert.False(animal.navigator.moving);
        // Set to another logic first, so that FOLLOW_PLAYER at the end is a change and not a
        // leftover.
        animal.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        wait.Update();
        Assert.Equal(Status.RUNNING, wait.status);
        stage.Mobs.Advance(2.25f);
        wait.Update();

        Assert.Equal(Status.SUCCESS, wait.status);
        Assert.Equal(AnimalMob.AnimalLogic.FOLLOW_PLAYER, animal.logic);
    }

    [Fact]
    public void TheTripIsSetOnceFailingOnTheUpdateThatSendsTheCompanionAndFailsWhenNoTripIsWanted()
    {
        var pet = Companion();
        stage.Host.Step();
        var friend = pet.friend!;
        var target = new SetResourceDestinationNode(pet.mob!);
        // The node takes the marker's position when it is built, so the marker must exist by then.
        Assert.Equal(friend.spawnedSign!.Transform.Position, target.checkPosition);

        var seen = new List<Status>();
        // No time passes between these updates: the first sends the companion and fails, and the
        // next two find the trip set and succeed.
        for (var i = 0; i < 3; i++)
        {
            target.Update();
            seen.Add(target.status);
        }
        // Withdrawing the wish turns the same node from success back to failure, giving the fourth
        // status.
        friend.shouldGoToResource = false;
        target.Update();
        seen.Add(target.status);

        Assert.Equal([Status.FAILURE, Status.SUCCESS, Status.SUCCESS, Status.FAILURE], seen);
    }
}
