/*
 * Drives block interaction in a small running world at three depths. Some tests turn the view and
 * send mouse and key input through the device, so the ray, the input code and the hover actions
 * all take part. Others put a made-up hit straight into the voxel action and call its dig, add or
 * update, which leaves the ray out. The rest call the connector, the stock or the player's
 * movement directly. Results are read from the cells, the quest counters and the published
 * gameplay facts, and input takes effect once the world is stepped.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World;

/// Aiming at blocks, then digging, placing and rotating them with the mouse and keys, in a running world.
public sealed class VoxelInteractionTests : IDisposable
{
    private const ushort Fern = 155, TallGrass = 159;
    private readonly PlayWorld world = new();

    public void Dispose()
    {
        // The set is static and outlives the world. One test adds stone to it, which would leave
        // stone undiggable for tests that run later.
        Engine.NotDestroyableBlocks.Remove(PlayWorld.Stone);
        world.Dispose();
    }

    private DesktopPlayerInput Desktop => world.Movement.GetComponent<DesktopPlayerInput>()!;

    /// <summary>
    /// The button stays down for one step so that a frame sees it pressed. The two steps after the
    /// release let the release and its results come through before the caller asserts.
    /// </summary>
    private void Click(int button)
    {
        world.Device.PressMouseButton(button);
        world.Steps(1);
        world.Device.ReleaseMouseButton(button);
        world.Steps(2);
    }

    private void Key(KeyCode key)
    {
        world.Device.PressKey(key);
        world.Steps(1);
        world.Device.ReleaseKey(key);
        world.Steps(2);
    }

    /// <summary>
    /// The cube is shown first by aiming at the ground. Without that check the final assertion
    /// would also pass for a cube that had not been visible at all.
    /// </summary>
    [Fact]
    public void LeavingTheWorldHidesTheSelectionCube()
    {
        world.Look(0, 35);
        var cube = SelectedBlockGraphic.Instance!.GetRenderer!;
        Assert.True(cube.Enabled);

        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.CraftGameplayUnloadedEvent(), this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

        Assert.False(cube.Enabled);
    }

    [Fact]
    public void AimingDiggingPlacingAndRotatingChangeTheCellsAndTheCounters()
    {
        world.Look(0, 35);
        var aimed = world.Selected?.voxel;
        Assert.NotNull(aimed);
        var cell = Engine.VoxelInfoToPosition(aimed!);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        // The topmost ground block lies at y 7, so looking 35 degrees down meets the surface and
        // not a deeper cell.
        Assert.Equal(7, y);
        Assert.True(SelectedBlockGraphic.Instance!.GetRenderer!.Enabled);
        Assert.Equal(cell, SelectedBlockGraphic.Instance.Transform.Position);

        Click(0);
        Assert.Equal(0, world.BlockAt(x, y, z));
        Assert.Equal(1, world.Quests.blocksDestroyed);

        // Once the collider is rebuilt the ray meets the cell below, whose top face looks into the dug cell.
        Assert.True(world.WaitFor(() => Engine.VoxelInfoToPosition(world.Selected!.voxel!) != cell));
        ExampleInventory.HeldBlock = PlayWorld.OakLog;
        Click(1);
        Assert.Equal(PlayWorld.OakLog, world.BlockAt(x, y, z));
        // The placed block has to be the aimed one before R is pressed, or the key would turn
        // whatever the ray still met.
        Assert.True(world.WaitFor(() => Engine.VoxelInfoToPosition(world.Selected!.voxel!) == cell));
        Assert.Equal(1, world.Quests.blocksPut);
        Assert.Equal(1, BlocksPlacedCounter.get.total);

        world.Steps(2);
        Assert.NotNull(GameplayFacts.get!.GetFactContext<RotateVoxelContext>(Fact.IN_FRONT_OF_ROTATABLE));
        var before = world.Cell(x, y, z).GetVoxelRotation();
        Key(KeyCode.R);
        // Rotation runs through four values, so a block at 3 would come round to 0.
        Assert.Equal((before + 1) % 4, world.Cell(x, y, z).GetVoxelRotation());
    }

    /// <summary>
    /// Returns the second texture coordinates of the whole chunk's mesh, not of one cell. The mesh
    /// is fetched at each call, so a rebuilt one is picked up and two results can be compared to
    /// see whether a turn reached the drawing.
    /// </summary>
    private static Vector2[] TileOrigins(VoxelInfo cell) =>
        ChunkManager.GetChunkComponent(cell.chunk.ChunkIndex)!.GetComponent<MeshFilter>()!.SharedMesh!.Uv2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TurningTheAimedBlockByKeyOrByTheHudButtonChangesItsRotationAndItsMesh(bool withButton)
    {
        const ushort pumpkin = 29;
        world.Look(0, 35);
        // On the ground, so that its sides show.
        var ground = Engine.VoxelInfoToPosition(world.Selected!.voxel!);
        var (x, y, z) = ((int)ground.X, (int)ground.Y + 1, (int)ground.Z);
        world.SetBlock(x, y, z, pumpkin);
        Assert.True(world.WaitFor(() => world.Selected?.voxel is { } v && Engine.VoxelInfoToPosition(v) == new Vector3(x, y, z)));
        var meshBefore = TileOrigins(world.Cell(x, y, z));

        if (withButton)
        {
            // While the cursor is locked the mouse turns the view, so Tab frees it before the
            // pointer is moved onto the button.
            Key(KeyCode.Tab);
            world.Device.MoveMouse(((RectTransform)world.Interaction.rotateButton!.Transform).WorldRect.Center);
            world.Steps(1);
            Click(0);
        }
        else
        {
            Key(KeyCode.R);
        }

        Assert.Equal(pumpkin, world.BlockAt(x, y, z));
        Assert.Equal(1, world.Cell(x, y, z).GetVoxelRotation());
        // The cell changes at once but its mesh is rebuilt later, hence the wait. Checking the
        // rotation alone would miss a turn that is stored and not drawn.
        Assert.True(world.WaitFor(() => !TileOrigins(world.Cell(x, y, z)).SequenceEqual(meshBefore)), "the chunk's mesh did not change");
    }

    [Theory]
    [InlineData(KeyCode.LeftAlt)]
    [InlineData(KeyCode.RightAlt)]
    [InlineData(KeyCode.Tab)]
    public void AltHeldOrTabFreesTheCursorAndAClickOnAHudButtonPressesItAndDigsNothing(KeyCode key)
    {
        world.Look(0, 35);
        var digs = 0;
        // Digs go to this counter for the rest of the test, so a click that reaches the world
        // shows up as a number.
        world.VoxelAction.SetCustomDeleteAction(() => digs++);
        // Tab is a toggle and is tapped, while Alt works as long as it is held and stays down
        // until the matching branch further on releases it.
        if (key == KeyCode.Tab) Key(key);
        else world.Device.PressKey(key);
        world.Steps(2);
        Assert.False(Desktop.cursorLocked);
        Assert.True(Desktop.hudCursor);

        var moveMode = world.Hud.Canvas.GetComponentInChildren<MoveModeModule>(true)!.GetComponentInChildren<Button>()!;
        var pressed = 0;
        moveMode.OnClick.AddListener(() => pressed++);
        world.Device.MoveMouse(((RectTransform)moveMode.Transform).WorldRect.Center);
        world.Steps(1);
        Click(0);
        Assert.Equal(1, pressed);
        Assert.Equal(0, digs);
        // A click on the world takes the cursor back, but one on a button must leave it free.
        Assert.False(Desktop.cursorLocked);

        if (key == KeyCode.Tab) Key(key);
        else world.Device.ReleaseKey(key);
        world.Steps(2);
        Assert.True(Desktop.cursorLocked);
        // The same click now digs, which shows that the zero above came from the button taking the
        // click and not from digging being off.
        Click(0);
        Assert.Equal(1, digs);
    }

    [Fact]
    public void TabFreesTheCursorAndTheClickOnTheWorldThatTakesItBackNeverDigs()
    {
        world.Look(0, 35);
        Assert.True(Desktop.cursorLocked);
        var digs = 0;
        world.VoxelAction.SetCustomDeleteAction(() => digs++);

        Key(KeyCode.Tab);
        Assert.False(Desktop.cursorLocked);
        world.Device.MoveMouse(new Vector2(640, 700));
        world.Steps(1);
        // Held past the pause after which digging repeats.
        world.Device.PressMouseButton(0);
        // Forty steps outlast the pause, which ends within about 30, so a hold that counted as
        // digging would have been seen by now. The whole hold belongs to taking the cursor back,
        // not just its first frame.
        world.Steps(40);
        world.Device.ReleaseMouseButton(0);
        world.Steps(2);
        Assert.True(Desktop.cursorLocked);
        Assert.Equal(0, digs);

        Click(0);
        Assert.Equal(1, digs);
    }

    /// <summary>
    /// A notch down moves one place forward in the list and a notch up one place back, wrapping at
    /// both ends. With five blocks and a start at 0, one notch up gives 4, and six down give 6 mod
    /// 5, which is 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-3, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    [InlineData(-6, 1)]
    public void EveryWheelNotchOfAFrameMovesTheBlockInHand(int notches, int chosen)
    {
        Desktop.blocks = [2, 1, 5, 3, 4];
        Desktop.Select(0);
        // The notches are sent one by one with no step between them, so they fall in the same
        // frame and must be added up, not reduced to a single move.
        for (var i = 0; i < Math.Abs(notches); i++) world.Device.Scroll(new Vector2(0, Math.Sign(notches)));
        world.Steps(1);
        Assert.Equal(Desktop.blocks[chosen], ExampleInventory.HeldBlock);
    }

    [Fact]
    public void KeysTappedWithinOneFramePickTheBlockAndTurnTheAimedOne()
    {
        world.Look(0, 35);
        var ground = Engine.VoxelInfoToPosition(world.Selected!.voxel!);
        var (x, y, z) = ((int)ground.X, (int)ground.Y, (int)ground.Z);
        world.SetBlock(x, y, z, PlayWorld.OakLog);
        world.Steps(2);
        Desktop.blocks = [2, 1, 5, 3, 4];

        // A tap is pressed and released before any step runs, so code that asks whether a key is
        // down at the frame would miss both. Alpha3 picks the third entry, which is block 5.
        world.Device.TapKey(KeyCode.Alpha3);
        world.Device.TapKey(KeyCode.R);
        world.Steps(2);

        Assert.Equal(5, ExampleInventory.HeldBlock);
        Assert.Equal(1, world.Cell(x, y, z).GetVoxelRotation());
    }

    [Fact]
    public void HoldingTheDigButtonDigsAgainAfterThePauseAndThenAtTheRepeatRate()
    {
        world.Look(0, 35);
        var digs = 0;
        world.VoxelAction.SetCustomDeleteAction(() => digs++);

        // The press digs on its first step. The second dig falls after step 21 and by step 31, and
        // the third by step 46, so the repeat comes sooner than the first pause. These counts
        // depend on the length of a step and on both delays.
        world.Device.PressMouseButton(0);
        world.Steps(1);
        Assert.Equal(1, digs);
        world.Steps(20);
        Assert.Equal(1, digs);
        world.Steps(10);
        Assert.Equal(2, digs);
        world.Steps(15);
        Assert.Equal(3, digs);
        world.Device.ReleaseMouseButton(0);
        world.Steps(30);
        Assert.Equal(3, digs);
    }

    // The reach runs from the eyes, which sit a little before the face.
    [Theory]
    [InlineData(5, true)]
    [InlineData(8, false)]
    public void OnlyBlocksWithinReachAreSelected(int ahead, bool selected)
    {
        // The player stands at z 8, so the wall is that many blocks ahead. It is five wide and
        // four high to catch a level look from eye height.
        var wallZ = 8 + ahead;
        world.Fill(new Vector3Int(6, 8, wallZ), new Vector3Int(10, 11, wallZ), PlayWorld.Stone);
        world.Look(0, 0);
        // The pattern is false when nothing is selected as well as when another cell is, so the
        // far case passes either way.
        Assert.Equal(selected, world.Selected?.voxel is { } v && v.chunk.VoxelIndexToPosition(v.index).Z == wallZ);
    }

    /// <summary>
    /// Each pair brackets a limit. On the ground a look steeply down is refused at 2.3 and allowed
    /// at 2.5, and a level look is refused at 1.2 and allowed at 2. In the air a level look needs
    /// more than 2.5.
    /// </summary>
    [Theory]
    [InlineData(true, 2.3f, -0.8f, false)]
    [InlineData(true, 2.5f, -0.8f, true)]
    [InlineData(true, 2.0f, 0f, true)]
    [InlineData(true, 1.2f, 0f, false)]
    [InlineData(false, 2.5f, 0f, false)]
    [InlineData(false, 2.8f, 0f, true)]
    public void PlacingNearTheFeetNeedsDistance(bool grounded, float distance, float lookY, bool allowed)
    {
        if (!grounded)
        {
            // Flying is switched on before the lift, so that the player is still off the ground
            // after the three steps.
            GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
            world.Movement.Transform.Position += new Vector3(0, 6, 0);
            world.Steps(3);
        }
        Assert.Equal(grounded, world.Movement.IsGrounded());
        var target = world.Cell(8, 7, 14);
        // The adjacent cell is where the new block would go, here the one on top of the target.
        target.adjacentIndex = target.index + new Index(0, 1, 0);
        var centre = Engine.VoxelInfoToPosition(target);
        var camera = Camera.Main!.Transform;
        // The z part completes a unit vector: for -0.8 it is the root of 1 - 0.64, or 0.6. At
        // distance 2.5 the camera then sits 2 above the centre and 1.5 behind it.
        var forward = Vector3.Normalize(new Vector3(0, lookY, MathF.Sqrt(1 - lookY * lookY)));
        camera.Rotation = Quaternion.LookRotation(forward, Vector3.UnitY);
        camera.Position = centre - forward * distance;

        Assert.Equal(allowed, world.VoxelAction.CanAddBlock(target));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(PlayWorld.Water, true)]
    [InlineData(PlayWorld.Stone, false)]
    // A plant gives way to the block, tall grass as a fern.
    [InlineData(TallGrass, true)]
    [InlineData(Fern, true)]
    public void BlocksGoOnlyIntoAnEmptyOrWaterCell(ushort inFront, bool allowed)
    {
        world.Fill(new Vector3Int(8, 8, 14), new Vector3Int(8, 8, 14), inFront);
        var target = world.Cell(8, 7, 14);
        target.adjacentIndex = target.index + new Index(0, 1, 0);
        // About 4.1 blocks away, which is beyond the distances refused near the feet, so the
        // content of the cell alone decides the answer.
        Camera.Main!.Transform.Position = Engine.VoxelInfoToPosition(target) + new Vector3(0, 1, -4);
        Camera.Main.Transform.Rotation = Quaternion.Identity;

        Assert.Equal(allowed, world.VoxelAction.CanAddBlock(target));
    }

    [Fact]
    public void AProtectedPlaceKeepsItsBlockWhenNothingStandsOnIt()
    {
        // The protected cell is the very one in the hit, and the hit carries no collider, so the
        // dig is aimed at bare ground.
        world.Places.protectedCells.Add(new Vector3Int(8, 7, 11));
        world.VoxelAction.hitInfo = new RaycastHitInfo(default, world.Cell(8, 7, 11), null);

        world.VoxelAction.OnDig();

        Assert.Equal(PlayWorld.Dirt, world.BlockAt(8, 7, 11));
        Assert.Equal(0, world.Quests.blocksDestroyed);
    }

    /// <summary>
    /// The hit carries both the door's collider and its cell. Digging must go through the door to
    /// the block it was assigned, on either layer, and the protection of the cell still wins over
    /// that.
    /// </summary>
    [Theory]
    [InlineData(false, HoverActionsConnector.DOORS_LAYER)]
    [InlineData(false, HoverActionsConnector.CHANGE_CLOTHES_LAYER)]
    [InlineData(true, HoverActionsConnector.DOORS_LAYER)]
    public void DiggingADoorTakesItsBlockUnlessItsPlaceIsProtected(bool protectedPlace, int layer)
    {
        var cell = world.Cell(8, 7, 11);
        var door = new GameObject("Door") { Layer = layer };
        door.Transform.Position = Engine.VoxelInfoToPosition(cell);
        var body = door.AddComponent<Platform.Physics.BoxCollider>();
        door.AddComponent<DoorTrigger>().AssignVoxelInfo(cell);
        if (protectedPlace) world.Places.protectedCells.Add(new Vector3Int(8, 7, 11));
        world.VoxelAction.hitInfo = new RaycastHitInfo(new Platform.Physics.RaycastHit { Collider = body }, cell, null);

        world.VoxelAction.OnDig();

        Assert.Equal(protectedPlace ? PlayWorld.Dirt : (ushort)0, world.BlockAt(8, 7, 11));
    }

    [Fact]
    public void NothingIsPlacedOrDugInAProtectedChunk()
    {
        // Chunk (0, 0, 0) holds y 0 to 15, so both the dug cell at y 7 and the cell above it that
        // would be filled are covered by the one entry.
        world.Blocker.protectedChunks.Add(new Index(0, 0, 0));
        var target = world.Cell(8, 7, 11);
        target.adjacentIndex = target.index + new Index(0, 1, 0);
        world.VoxelAction.hitInfo = new RaycastHitInfo(default, target, null);

        world.VoxelAction.OnDig();
        world.VoxelAction.OnAdd();

        Assert.Equal(PlayWorld.Dirt, world.BlockAt(8, 7, 11));
        Assert.Equal(0, world.BlockAt(8, 8, 11));
    }

    [Theory]
    [InlineData("train", true, true)]
    [InlineData("vehicle", true, false)]
    [InlineData("mount", false, false)]
    public void AnAimedVehicleIsOfferedATurnAndOnlyATrainTurns(string kind, bool offered, bool turns)
    {
        var creature = new GameObject(kind) { Layer = HoverActionsConnector.MOBS_LAYER };
        creature.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 1, 11);
        var body = creature.AddComponent<Platform.Physics.BoxCollider>();
        var mount = kind == "train" ? creature.AddComponent<TrainMountable>() : creature.AddComponent<Mountable>();
        mount.isVehicle = kind != "mount";
        world.Steps(1);

        world.VoxelAction.Update(new RaycastHitInfo(new Platform.Physics.RaycastHit { Collider = body }, null, null));

        var offer = GameplayFacts.get!.GetFactContext<RotateObjectContext>(Fact.IN_FRONT_OF_ROTATABLE);
        // With no offer the left side is null and not equal to the creature, so the mount case
        // passes here and returns before the turn is tried.
        Assert.Equal(offered, offer?.obj == creature);
        if (offer == null) return;
        var before = creature.Transform.Rotation;
        offer.onRotate();
        // The dot product of two unit rotations is the cosine of half the angle between them: 1
        // for no turn, about 0.71 for a quarter turn.
        Assert.Equal(turns, Quaternion.Dot(before, creature.Transform.Rotation) < 0.99f);
    }

    // Digging removes an aimed car or interactive object, so the place and dig buttons stay for it.
    [Theory]
    [InlineData("tag", true)]
    [InlineData("layer", true)]
    [InlineData("interactive", true)]
    [InlineData("plain", false)]
    public void AimingAtACarOrAnInteractiveObjectKeepsTheLastVoxelSelected(string kind, bool kept)
    {
        // A real voxel is selected first, because the update that follows carries a collider and
        // no voxel. What is tested is whether that earlier selection outlives it.
        world.Look(0, 35);
        var aimed = world.Selected?.voxel;
        Assert.NotNull(aimed);
        var thing = new GameObject(kind);
        if (kind == "tag") thing.Tag = "Vehicle";
        if (kind == "layer") thing.Layer = HoverActionsConnector.VEHICLE_LAYER;
        if (kind == "interactive") thing.AddComponent<InteractiveObject>();
        thing.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 1, 11);
        var body = thing.AddComponent<Platform.Physics.BoxCollider>();
        world.Steps(1);

        world.VoxelAction.Update(new RaycastHitInfo(new Platform.Physics.RaycastHit { Collider = body }, null, null));

        Assert.Equal(kept, GameplayFacts.get!.FactExists(Fact.VOXEL_SELECTED));
        if (kept) Assert.True(VoxelHoverAction.IsSameVoxel(aimed, world.Selected!.voxel));
    }

    /// <summary>
    /// The kind's words choose the components, so a new case must fit the matching below: "tame" at
    /// the start, "loot" at the end, "vehicle" anywhere. Loot undoes the protection that being tame
    /// gives, and a vehicle is spared while it is ridden.
    /// </summary>
    [Theory]
    [InlineData("animal", false)]
    [InlineData("tame", true)]
    [InlineData("tame with loot", false)]
    [InlineData("kept", true)]
    [InlineData("soldier", true)]
    [InlineData("vehicle", false)]
    [InlineData("ridden vehicle", true)]
    public void DiggingACreatureRemovesItUnlessItIsKeptTameOrRidden(string kind, bool stays)
    {
        var creature = new GameObject(kind) { Layer = HoverActionsConnector.MOBS_LAYER };
        creature.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 1, 11);
        var body = creature.AddComponent<Platform.Physics.BoxCollider>();
        if (kind.StartsWith("tame", StringComparison.Ordinal)) creature.AddComponent<Pettable>();
        if (kind.EndsWith("loot", StringComparison.Ordinal)) creature.AddComponent<Loot>();
        if (kind.Contains("vehicle", StringComparison.Ordinal)) creature.AddComponent<Mountable>().isVehicle = true;
        else if (kind == "soldier") creature.AddComponent<Soldier>();
        else creature.AddComponent<Mob>().canBeRemoved = kind != "kept";
        // Being ridden is expressed by the hierarchy: the vehicle hangs under the player.
        if (kind == "ridden vehicle") creature.Transform.SetParent(world.Movement.Transform, true);
        world.Steps(1);
        world.VoxelAction.hitInfo = new RaycastHitInfo(new Platform.Physics.RaycastHit { Collider = body }, null, null);

        world.VoxelAction.OnDig();
        // Removal is completed by the step, after which a destroyed object converts to false.
        world.Steps(1);

        Assert.Equal(stays, (bool)creature);
    }

    [Fact]
    public void ABlockThatStaysIsNotCountedAsDestroyed()
    {
        world.Fill(new Vector3Int(8, 8, 11), new Vector3Int(8, 8, 11), PlayWorld.Stone);
        // The callback is called directly, so the refusal has to come from inside it and the count
        // must follow the cell's real change, not the call.
        Engine.NotDestroyableBlocks.Add(PlayWorld.Stone);

        world.VoxelAction.hoverContext.OnVoxelDestroyed(world.Cell(8, 8, 11));

        Assert.Equal(PlayWorld.Stone, world.BlockAt(8, 8, 11));
        Assert.Equal(0, world.Quests.blocksDestroyed);
    }

    [Fact]
    public void EqualCellIndicesInNeighbouringChunksAreDifferentRotationTargets()
    {
        var first = new VoxelInfo(new Index(3, 8, 3), ChunkManager.ChunkDatas[new Index(0, 0, 0)]);
        var second = new VoxelInfo(new Index(3, 8, 3), ChunkManager.ChunkDatas[new Index(1, 0, 0)]);
        var action = world.VoxelAction;

        action.EnableRotation(first);
        var published = action.rotateContext;
        // A new object with the same index and chunk must count as the same target. Comparing
        // references would publish a fresh context here.
        action.EnableRotation(new VoxelInfo(new Index(3, 8, 3), first.chunk));
        Assert.Same(published, action.rotateContext);

        action.EnableRotation(second);
        Assert.NotSame(published, action.rotateContext);
        Assert.Same(second, action.rotateContext!.info);
        // Exactly one context may remain, so the first target's has to be withdrawn when the
        // second is published.
        Assert.Equal([action.rotateContext], GameplayFacts.get!.GetFactContexts<RotateVoxelContext>(Fact.IN_FRONT_OF_ROTATABLE));
    }

    /// <summary>
    /// A placement needs both energy and a block. Lacking either, it must leave the other
    /// untouched; with 3 and 5 it takes one of each, leaving 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 0)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(3, 5, 2, 4)]
    public void ARefusedPlacementUsesNeitherEnergyNorABlock(int energy, int blocks, int energyAfter, int blocksAfter)
    {
        var connector = world.VoxelAction.hoverContext;
        connector.blocksPlacementRestricted = true;
        connector.enableLimitedblocks = true;
        AutoRefreshingStock.InitStockItem(HoverActionsConnector.keyBlocksToPlace, HoverActionsConnector.NoRefillCooldown, 50, energy);
        var stone = Engine.GetVoxelType(PlayWorld.Stone);
        // Zero is left out, so that case runs with no stock added at all.
        if (blocks > 0) BlocksController.get.AddBlock(stone, blocks);
        ExampleInventory.HeldBlock = PlayWorld.Stone;
        var target = world.Cell(8, 7, 12);
        target.adjacentIndex = target.index + new Index(0, 1, 0);

        var placed = connector.OnVoxelPlace(target);

        // The expected outcome is read off the numbers: energy that goes down means the block was
        // placed.
        Assert.Equal(energyAfter < energy, placed);
        Assert.Equal(energyAfter, HoverActionsConnector.BlocksToPlace());
        Assert.Equal(blocksAfter, BlocksController.get.GetBlockCount(stone));
        Assert.Equal(placed ? PlayWorld.Stone : (ushort)0, world.BlockAt(8, 8, 12));
    }

    /// <summary>
    /// The count goes below zero, to -1, for a block without a record, and the decrement must not
    /// create that record, since its presence is what marks a block as owned.
    /// </summary>
    [Fact]
    public void UsingUpABlockNeverOwnedDoesNotMarkItOwned()
    {
        var bricks = Engine.GetVoxelType(8);
        BlocksController.get.DecrementBlockCount(bricks);

        Assert.False(PlayerData.get.playerItems.HasBlockRecord(8));
        Assert.Equal(-1, BlocksController.get.GetBlockCount(bricks));
    }

    /// <summary>
    /// A readable position comes back three blocks higher, 30 becoming 33. Text that does not
    /// parse, or has fewer than three numbers, falls back to the start at y 50.
    /// </summary>
    [Theory]
    [InlineData("12.5 30 -4", 12.5f, 33f, -4f)]
    [InlineData("not a place", 0f, 50f, 0f)]
    [InlineData("1 2", 0f, 50f, 0f)]
    public void AStoredPositionPutsThePlayerBackThereOrAtTheStart(string stored, float x, float y, float z)
    {
        Prefs.SetString(PlayerMovement.PositionKey, stored);

        world.Movement.OnGameplayStarted();

        Assert.Equal(new Vector3(x, y, z), world.Movement.Transform.Position);
    }

    [Fact]
    public void APlayerLeftInAVehicleComesBackAboveItsSeat()
    {
        Prefs.SetString(PlayerMovement.PositionKey, "12.5 30 -4");
        Prefs.SetString(world.Movement.inVehicleKey, "12 29 -4");

        world.Movement.OnGameplayStarted();

        // The x of 12.5 comes from the position key and not from the vehicle's, whose x is 12.
        Assert.Equal(new Vector3(12.5f, 33, -4), world.Movement.Transform.Position);
    }

    /// <summary>
    /// The base class finds nothing even though an action derived from it is registered, so callers
    /// must ask for the concrete class.
    /// </summary>
    [Fact]
    public void HoverActionsAreFoundByTheirExactClassOnly()
    {
        Assert.NotNull(world.Sender.GetHoverAction<VoxelHoverAction>());
        Assert.Null(world.Sender.GetHoverAction<HoverAction>());
    }

    [Fact]
    public void TheSearchForFreeSpaceClimbsOutOfAWallAndGivesUpOverUnloadedChunks()
    {
        world.Fill(new Vector3Int(7, 8, 10), new Vector3Int(9, 10, 12), PlayWorld.Stone);

        // The stone fills y 8 to 10, so the first free place above the start is y 11, with x and z
        // unchanged.
        Assert.Equal(new Vector3(8, 11, 11), PlayerMovement.FreeSpaceAbove(new Vector3(8, 8, 11)));
        // Far above the loaded chunks every probe is in a missing chunk.
        Assert.Null(PlayerMovement.FreeSpaceAbove(new Vector3(8, 8 + 16 * 3, 11)));
    }

    [Fact]
    public void OpenWaterBesideThePlayerIsFoundNearestFirst()
    {
        // Held in place, so the water let in below does not take the player down.
        world.Movement.motor!.Enabled = false;
        var feet = Engine.PositionToVoxelInfo(world.Movement.Transform.Position)!;
        var at = Engine.VoxelInfoToPosition(feet);
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        Assert.Null(world.Movement.NearestWaterBlock(3));
        world.Fill(new Vector3Int(x, y - 1, z), new Vector3Int(x, y - 1, z), PlayWorld.Water);
        // Water directly under the player does not count, so this lone cell still gives null.
        Assert.Null(world.Movement.NearestWaterBlock(3));

        // The cell two blocks along x is 2 away and the diagonal one about 1.41, so the diagonal
        // must win although it was filled last.
        world.Fill(new Vector3Int(x + 2, y - 1, z), new Vector3Int(x + 2, y - 1, z), PlayWorld.Water);
        world.Fill(new Vector3Int(x - 1, y - 1, z + 1), new Vector3Int(x - 1, y - 1, z + 1), PlayWorld.Water);
        var found = world.Movement.NearestWaterBlock(3)!;
        Assert.Equal(new Vector3(x - 1, y - 1, z + 1), Engine.VoxelInfoToPosition(found));
    }
}
