/*
 * Runs the special behaviours of blocks against a small VoxelWorld and reads the results back from
 * the chunk, the host's call log or the objects in the scene. A test usually places a block with
 * Voxel.PlaceBlock, fetches its behaviour by id and calls it the way a press, a turn or a dig
 * would. Behaviours come from a cache shared by id, so a field set on one also counts for blocks
 * placed afterwards. Door tests further depend on the chunk's door states, which hold whether a
 * door is open and which rotation it closes to.
 */
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// Doors, torches, lamps, loot and transforming blocks as they are placed, pressed, turned and dug.
public class UtilityBlockTests
{
    private const ushort Door = 520, Torch = 521, Lamp = 522, LampLit = 523, Lucky = 524, GoldBlock = 32;

    /// <summary>
    /// An id without a behaviour gives null here and fails at the caller's cast or call, so a block
    /// missing from the world's set shows up at once.
    /// </summary>
    private static VoxelEvents Behaviour(ushort id) => VoxelEventsInstancesCache.GetInstanceForVoxelId(id)!;

    /// A closed door placed at rotation 2.
    private static VoxelInfo ClosedDoor(VoxelWorld world)
    {
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(4, 4, 4, chunk);
        Voxel.PlaceBlock(cell, Door);
        chunk.SetRotation(cell.rawIndex, 2);
        // Whatever placing recorded is cleared first, so the door's only entry names 2 as its
        // closed rotation. Setting the rotation alone would leave the chunk and the door state
        // free to disagree.
        chunk.doorsStates.Clear();
        chunk.AddDoor(cell.rawIndex, 2);
        return cell;
    }

    [Fact]
    public void ADoorOpensAQuarterTurnFromItsPlacedRotationAndClosesBackToIt()
    {
        using var world = new VoxelWorld();
        var cell = ClosedDoor(world);
        var chunk = cell.chunk;
        var door = (VoxelDoorOpenClose)Behaviour(Door);

        door.PerformDoorAction(cell);
        Assert.Equal(3, cell.GetVoxelRotation());
        door.PerformDoorAction(cell);
        Assert.Equal(2, cell.GetVoxelRotation());

        // Turning an open door closes it and turns its closed rotation.
        door.PerformDoorAction(cell);
        // The door stands open at 3 with closed rotation 2. Turning it moves the closed rotation
        // to 3 and closes it, so the cell still reads 3 and only the door state tells the
        // difference.
        door.OnBlockRotate(cell);
        Assert.Equal(3, cell.GetVoxelRotation());
        Assert.False(chunk.GetDoorState(cell.rawIndex));
        // Opening from closed rotation 3 wraps round: 3 + 1 = 4 quarter turns, which is 0.
        door.PerformDoorAction(cell);
        Assert.Equal(0, cell.GetVoxelRotation());
    }

    /// Using the aimed door turns it only when the world's objects, asked first, allow it; with nobody to ask it always turns.
    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheAimedDoorTurnsOnlyWhenTheAnswerAllowsIt(bool? answer, bool turns)
    {
        using var world = new VoxelWorld();
        var cell = ClosedDoor(world);
        var collider = new GameObject("DoorCollider").AddComponent<BoxCollider>();
        // The trigger on the collider's object ties the aimed collider to its cell; the click
        // finds the door through it.
        collider.GameObject.AddComponent<DoorTrigger>().AssignVoxelInfo(cell);
        // A null answer doesn't match the pattern, so no handler is subscribed and the case covers
        // a world with nobody to ask.
        if (answer is { } allowed) DoorsHoverAction.onDoorsInteract += (_, reply) => reply(allowed);
        var aim = new DoorsHoverAction(new HoverActionsConnector(null)) { hitCollider = collider };

        aim.OnDoorsClick();

        Assert.Equal(turns ? 3 : 2, cell.GetVoxelRotation());
    }

    [Fact]
    public void ARemovedDoorForgetsItsStateAndDropsItself()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(4, 4, 4, chunk);
        Voxel.PlaceBlock(cell, Door);
        var door = (VoxelDoorOpenClose)Behaviour(Door);
        // The door is opened first so that it has a state to forget when it is removed.
        door.PerformDoorAction(cell);

        door.OnMouseDown(1, cell);

        Assert.Equal(0, cell.GetVoxel());
        Assert.False(chunk.doorsStates.ContainsKey(cell.rawIndex));
        // The host logs each drop as text; exactly one entry may start with this door's id, so a
        // double drop fails too.
        Assert.Single(host.calls, c => c.StartsWith($"drop {Door} at", StringComparison.Ordinal));
    }

    [Fact]
    public void ATorchInASpawnedChunkLightsItsCellWithAPointLight()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var chunkObject = new GameObject("Chunk").AddComponent<Chunk>();
        // The chunk object must be tied to its data before the torch is placed, because the light
        // is looked for among that object's children.
        chunkObject.Init(chunk);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, chunk), Torch);

        var light = chunkObject.GetComponentInChildren<Platform.Rendering.Light>();
        Assert.NotNull(light);
        Assert.Equal(Platform.Rendering.LightType.Point, light.Type);
        Assert.Equal(chunk.VoxelIndexToPosition(4, 4, 4), light.Transform.Position);
    }

    /// <summary>
    /// Each lamp id has its own behaviour, so the way back is asked of the lit lamp's instance, not
    /// of the one that switched it on.
    /// </summary>
    [Fact]
    public void SwitchingALampWritesItsCounterpart()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(4, 4, 4, chunk);
        Voxel.PlaceBlock(cell, Lamp);
        ((SwitchVoxelEvents)Behaviour(Lamp)).Switch(cell);
        Assert.Equal(LampLit, cell.GetVoxel());
        // The lit lamp is a real block: drawn and solid, only left out of the palette.
        Assert.Equal(Transparency.solid, cell.GetVoxelType().VTransparency);
        Assert.NotEqual(ColliderType.none, cell.GetVoxelType().VColliderType);
        ((SwitchVoxelEvents)Behaviour(LampLit)).Switch(cell);
        Assert.Equal(Lamp, cell.GetVoxel());
    }

    [Theory]
    [InlineData(1f, GoldBlock)]
    [InlineData(0f, Lucky)]
    public void ATransformingBlockTurnsWithItsChance(float chance, ushort expected)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        ((TransformingBlock)Behaviour(Lucky)).possiblity = chance;
        // The chance is drawn while the block is placed, so both the chance and the seed are set
        // before that. The seed makes the draw repeatable.
        GlobalRandom.InitState(7);
        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, chunk), Lucky);
        Assert.Equal(expected, chunk.GetVoxel(4, 4, 4));
    }

    [Fact]
    public void ALootBlockAlwaysDropsItsFixedCount()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var template = Engine.GetVoxelType(VoxelWorld.Bricks).GameObject;
        // The template's own behaviours go at once, not at the end of the frame, so the loot
        // behaviour added next is the only one left when the block is dug.
        foreach (var ordinary in template.GetComponents<VoxelEvents>()) EngineObject.DestroyImmediate(ordinary);
        // With minimum and maximum both 3 the random quantity has one possible value, which lets
        // the test count exactly three drops.
        template.AddComponent<LootableVoxelEvents>().loot = new BlockLoot { lootId = GoldBlock, quantityMin = 3, quantityMax = 3 };
        chunk.SetVoxel(4, 4, 4, VoxelWorld.Bricks, updateMesh: false, 0);

        Voxel.DestroyBlock(new VoxelInfo(4, 4, 4, chunk));

        var drops = GameObject.FindObjectsByType<CollectibleVoxel>();
        Assert.Equal(3, drops.Length);
        Assert.All(drops, d => Assert.Equal(GoldBlock, d.id));
    }
}
