/*
 * Checks the tile mapping, mesh caching and timing behind the effects shown when a block is dug or
 * put down. Each test builds its own VoxelWorld and disposes it at the end, then drives an effect
 * directly or through Voxel.PlaceBlock. For the animated blocks here placing is deferred: the cell
 * reads 0 until the host has stepped enough frames, so those tests look at it both before and
 * after StepFrames.
 */
using Platform.Animation;
using Tessaly;
using UEM;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// The bursts of placing and digging, and the placing animation of custom-mesh blocks.
public class BlockEffectsTests
{
    private const ushort Torch = 521, Table = 557;

    [Fact]
    public void TheDiggingBurstShowsTheBlocksOwnFrontTile()
    {
        using var world = new VoxelWorld();
        var mesh = VoxelDestroyedParticles.CreateMesh(VoxelWorld.Bookshelf);
        var tile = Engine.GetTextureOffset(VoxelWorld.Bookshelf, Facing.forward);
        var unit = Engine.TextureUnit;
        // Texture coordinates are fractions of the atlas, so a tile spans from its coordinate
        // times the unit to one unit further; 1e-4 allows for rounding at the edges.
        Assert.All(mesh.GetUVs(0), uv =>
        {
            Assert.InRange(uv.X, tile.X * unit - 1e-4f, (tile.X + 1) * unit + 1e-4f);
            Assert.InRange(uv.Y, tile.Y * unit - 1e-4f, (tile.Y + 1) * unit + 1e-4f);
        });
        Assert.Equal(4, mesh.VertexCount);
    }

    [Fact]
    public void AtMostFiveParticleMeshesStayCachedFirstMadeFirstDropped()
    {
        using var world = new VoxelWorld();
        var effects = new GameObject("Effects").AddComponent<VoxelDestroyedParticles>();
        var first = effects.GetMeshFor(1);
        // With id 1 already cached, the fifth of these ids makes six, so id 1 as the oldest falls
        // out and asking for it again has to build a new mesh.
        foreach (var id in (ushort[])[2, 3, 4, 5, 7]) effects.GetMeshFor(id);
        Assert.Equal([2, 3, 4, 5, 7], effects.createdVoxels);
        Assert.NotSame(first, effects.GetMeshFor(1));
    }

    [Fact]
    public void APositionOffScreenShowsNoBurst()
    {
        using var world = new VoxelWorld();
        var camera = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Platform.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        Assert.True(OnScreen.Contains(camera, Vector3.Zero));
        // This point is (500, 0, -20): behind the camera, which sees the origin from z -10, and
        // far to its side.
        Assert.False(OnScreen.Contains(camera, new Vector3(0, 0, -20) + new Vector3(500, 0, 0)));
    }

    [Fact]
    public void ASecondPlacementWhileTheCellAnimatesIsDroppedAndCountsNothing()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var effects = new GameObject("Effects").AddComponent<VoxelPlacedParticles>();
        effects.controller = new AnimatorController();
        var placed = 0;
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.BlockPlacedEvent>(_ => placed++,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Engine.GetVoxelType(Torch).moveUvsByVTexture = false;
        var cell = new VoxelInfo(new Index(4, 4, 4), chunk);

        // No frame runs between the two calls, so the second meets a cell still animating. The
        // event comes when placing starts, which is why one is counted while the cell still reads
        // 0.
        Voxel.PlaceBlock(cell, Torch);
        Voxel.PlaceBlock(cell, Torch);
        Assert.Equal(1, placed);
        Assert.Equal(0, cell.GetVoxel());

        // Twenty frames of 0.1 make 2 seconds, enough for the animation to end, write the block,
        // release the cell and remove its helper object.
        world.Host.StepFrames(20, 0.1f);
        Assert.Equal(Torch, cell.GetVoxel());
        Assert.Empty(effects.blockedPositions);
        Assert.Null(GameObject.Find("CustomObjectAnim"));
    }

    [Fact]
    public void AFurnishedBlockCarriesItsTileInItsMeshAndDropsIntoPlaceBeforeItIsPut()
    {
        using var world = new VoxelWorld();
        var table = Engine.GetVoxelType(Table);
        var tile = table.VTexture[0];
        var unit = Engine.TextureUnit;
        Assert.False(table.moveUvsByVTexture);
        Assert.All(table.VMesh!.GetUVs(0), uv => Assert.InRange(uv.X, tile.X * unit - 1e-4f, (tile.X + 1) * unit + 1e-4f));
        var effects = new GameObject("Effects").AddComponent<VoxelPlacedParticles>();
        effects.controller = PlacingAnimation.Build(effects.animDuration);
        var cell = new VoxelInfo(new Index(4, 4, 4), world.Chunk(0, 0, 0));

        Voxel.PlaceBlock(cell, Table);
        world.Host.StepFrames(1, 0.1f);
        var piece = GameObject.Find("Object");
        Assert.NotNull(piece);
        Assert.True(piece!.Transform.LocalPosition.Y > 0f, "The piece starts above its cell.");
        Assert.Equal(0, cell.GetVoxel());

        world.Host.StepFrames(20, 0.1f);
        Assert.Equal(Table, cell.GetVoxel());
    }
}
