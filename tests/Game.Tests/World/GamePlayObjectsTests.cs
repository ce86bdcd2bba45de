/*
 * Checks how the world's saved objects (doors, pickups and people groups) reach play through
 * GamePlayObjectsController and GamePlayObjectsLoader. Some tests hand objData or the people
 * groups straight to a controller on a fresh GameObject; others save data with the loader first
 * and let the controller pick it up on its first step. The loader tests compare what is read back
 * per world. MainSceneRun supplies the host and world list the tests share, so it is created
 * before each test body and disposed after it.
 */
using Gameplay;
using Gameplay.Spawning;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World;

public sealed class GamePlayObjectsTests : IDisposable
{
    private const ushort Door = 520;

    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static WorldObjectsData DataWithDoor(int item) => new()
    {
        doors = [new GamePlayDoorObject(0, new Vector3(4, 10, 4), null) { itemToUnlockId = item }],
        resources = [new GamePlayObjectBase(5, new Vector3(1, 2, 3)), new GamePlayObjectBase(6, new Vector3(2, 2, 3)) { isGathered = true }],
    };

    /// <summary>
    /// Relies on the controller replying inside the call: the local is read straight after it. A
    /// null result therefore means the reply was not invoked, which differs from a refusal (false).
    /// </summary>
    private static bool? Ask(GamePlayObjectsController controller, Vector3 at)
    {
        bool? answer = null;
        controller.OnDoorOpened(at, open => answer = open);
        return answer;
    }

    [Theory]
    [InlineData(-1, 0, 0f, true)]
    [InlineData(7, 0, 0f, false)]
    [InlineData(7, 1, 0f, true)]
    [InlineData(7, 0, 0.09f, false)]
    [InlineData(7, 0, 0.15f, true)]
    public void ALockedDoorOpensOnlyForAPlayerHoldingItsItemAndKeepsIt(int item, int held, float offset, bool opens)
    {
        // The item goes into the shared player inventory before the controller is asked, since the
        // answer depends on what is held at that moment.
        if (held > 0) PlayerData.get.playerItems.AddResource(item, held);
        var controller = new GameObject("Objects").AddComponent<GamePlayObjectsController>();
        controller.objData = DataWithDoor(item);
        // The door stands at x 4. A query at 4.09 still finds it and is refused without item 7,
        // while 4.15 matches no door and so is allowed. The matching distance thus lies between
        // 0.09 and 0.15.
        Assert.Equal(opens, Ask(controller, new Vector3(4 + offset, 10, 4)));
        // Opening must not use up the item: with one held, one remains. Item -1 means no lock, so
        // there is no count to look up and 0 is compared with 0.
        Assert.Equal(held, item < 0 ? 0 : PlayerData.get.playerItems.GetResourcesCount(item));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    public void AWorldGetsThePeopleOfItsPlaceInTheListWhereThereAreAny(int world, int groups, bool peopled)
    {
        // Worlds are added until the index is valid; for world 1 the list needs at least two
        // entries before it can be made current.
        var worlds = run.Worlds;
        while (worlds.worlds!.Count <= world) worlds.AddNewUserWorld("Extra");
        worlds.currentWorldDataIndex = world;
        var people = Enumerable.Range(0, groups).Select(i => new GameObject("People" + i)).ToArray();
        var holder = new GameObject("Objects");
        // The holder stays inactive while the component is added, so the groups are already set
        // when activation starts the controller.
        holder.SetActive(false);
        var controller = holder.AddComponent<GamePlayObjectsController>();
        controller.npcTemplateGroups = people;
        holder.SetActive(true);
        run.Step(0.1f);

        // The group is picked by the world's index and instantiated, hence the suffix: world 1 of
        // two groups gives "People1(Clone)". World 1 with a single group is past the end and gets
        // null instead of an exception.
        Assert.Equal(peopled ? "People" + world + "(Clone)" : null, controller.npcGroup?.Name);
        Assert.True(!peopled || controller.npcGroup!.Transform.Parent == controller.Transform);
    }

    [Fact]
    public void WithoutDataADoorIsNotAnsweredAndStaysShut()
    {
        var controller = new GameObject("Objects").AddComponent<GamePlayObjectsController>();
        // Null data is not the same as data without a matching door: here the callback stays
        // silent, whereas an unmatched position is answered with true.
        controller.objData = null;
        Assert.Null(Ask(controller, Vector3.Zero));
    }

    [Fact]
    public void InAWorldWithoutBuiltInObjectsTheAimedDoorOpensAndCloses()
    {
        run.ToGameplay();
        var chunk = ChunkManager.ChunkDatas.Values.First();
        var cell = new VoxelInfo(4, 4, 4, chunk);
        Voxel.PlaceBlock(cell, Door);
        chunk.SetRotation(cell.rawIndex, 2);
        // Any state recorded while placing the block is dropped, so that the door is registered
        // once, with the same rotation 2 the voxel has.
        chunk.doorsStates.Clear();
        chunk.AddDoor(cell.rawIndex, 2);
        var collider = new GameObject("DoorCollider").AddComponent<BoxCollider>();
        collider.GameObject.AddComponent<DoorTrigger>().AssignVoxelInfo(cell);
        var aim = new DoorsHoverAction(new HoverActionsConnector(null)) { hitCollider = collider };

        aim.OnDoorsClick();
        // Each click flips the voxel between its two rotations, 2 to 3 and back to 2, so the
        // second click must start from the state the first one left.
        Assert.Equal(3, cell.GetVoxelRotation());
        aim.OnDoorsClick();
        Assert.Equal(2, cell.GetVoxelRotation());
    }

    [Fact]
    public void OnlyALockedDoorGetsAMarkerNamedByItsItem()
    {
        // The lock flag is not set here, so the marker depends on a door being locked by default;
        // the second case clears the flag and must spawn nothing.
        Assert.Equal("Door Locker (item12)", new GamePlayDoorObject(0, Vector3.One, null) { itemToUnlockId = 12 }.Spawn(null)!.Name);
        Assert.Null(new GamePlayDoorObject(0, Vector3.One, null) { locked = false }.Spawn(null));
    }

    [Fact]
    public void PickupsStayGatheredInTheirOwnWorldWhenAnotherIsRenamedOrDeleted()
    {
        var worlds = run.Worlds;
        var first = worlds.GetWorldById(worlds.AddNewUserWorld("First"))!;
        var second = worlds.GetWorldById(worlds.AddNewUserWorld("Second"))!;
        var loader = new GamePlayObjectsLoader("world", "gameplayObjects");
        loader.SaveSceneObjects(new WorldObjectsData(), first);
        loader.SaveSceneObjects(DataWithDoor(7), second);

        worlds.RenameWorld(first.uniqueId, "Renamed");
        // The second world's data was saved before this rename and deletion, so storage tied to a
        // list position or a name instead of the world's id would show up as lost or swapped
        // pickups below.
        worlds.DeleteWorld(first.uniqueId);

        var kept = loader.LoadSceneObjects(second)!;
        Assert.Equal([false, true], kept.resources.Select(r => r.isGathered));
        Assert.Equal(new Vector3(1, 2, 3), kept.resources[0].position);
        Assert.Equal(7, Assert.Single(kept.doors).itemToUnlockId);
        Assert.Equal(second.uniqueId, kept.worldId);
    }

    [Fact]
    public void AWorldWithoutBuiltInObjectsHasNoneAndReadsBackAsNone()
    {
        var world = run.Worlds.GetWorldById(run.Worlds.AddNewUserWorld("Empty"))!;
        var loader = new GamePlayObjectsLoader("world", "gameplayObjects");
        Assert.Null(loader.LoadSceneObjects(world));
        // Loading a second time proves that the first miss did not store an empty set that would
        // then be found.
        Assert.Null(loader.LoadSceneObjects(world));
    }

    [Fact]
    public void PickupsFloatWhereTheyWerePlacedAndOneTakenStaysGatheredAtTheNextVisit()
    {
        var world = run.Worlds.GetCurrentWorld();
        var loader = new GamePlayObjectsLoader("world", "gameplayObjects");
        // Saving has to come before the controller's first step, because objData is not assigned
        // here and the controller loads it by itself.
        loader.SaveSceneObjects(DataWithDoor(7), world);

        var controller = new GameObject("Objects").AddComponent<GamePlayObjectsController>();
        run.Env.Host.Step();
        var pickups = controller.GetComponentsInChildren<ResourceSprite>();
        // The second pickup was gathered before; only the first floats at its place.
        var pickup = Assert.Single(pickups);
        Assert.Equal((5, new Vector3(1, 2, 3)), (pickup.resourceId, pickup.Transform.Position));
        Assert.True(pickup.IgnoreGravity);

        var player = new GameObject("Player") { Tag = "Player" }.AddComponent<Platform.Physics.BoxCollider>();
        // The trigger is raised by hand, with a collider whose object carries the "Player" tag, so
        // no physics contact is needed.
        pickup.OnTriggerEnter(player);
        run.Step(0.3f);

        Assert.Equal([true, true], loader.LoadSceneObjects(world)!.resources.Select(r => r.isGathered));
        // The first controller is removed at once, so the second can only show what was stored.
        EngineObject.DestroyImmediate(controller.GameObject);
        var again = new GameObject("Objects").AddComponent<GamePlayObjectsController>();
        run.Env.Host.Step();
        Assert.Empty(again.GetComponentsInChildren<ResourceSprite>());
    }
}
