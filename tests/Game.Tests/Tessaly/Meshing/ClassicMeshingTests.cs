/*
 * Builds chunk meshes with ChunkMeshCreator and inspects the vertices, texture coordinates,
 * collider and child objects that come out. The constructor loads a box of chunks and prepares the
 * mesher; tests then fill cells with Set, build with Mesh and read the result from the returned
 * Chunk. Changes to shared block types are paired with an undo step in restore, which Dispose
 * runs. Four vertices in a row make one quad, and cells are centred on whole numbers, so faces lie
 * at half coordinates.
 */
using Platform.Physics;
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Meshing;

/// The main-thread mesher on the middle chunk of a 3 × 3 × 3 box of loaded chunks, read back from the spawned chunk's
/// own mesh and collider.
public sealed class ClassicMeshingTests : IDisposable
{
    private const ushort Air = 0, Dirt = VoxelWorld.Dirt, Glass = VoxelWorld.Glass, Leaves = 9, Water = VoxelWorld.Water,
        Pumpkin = TurnedBlock.Pumpkin, Table = 557, Blueprint = 1118, Ice = 1555;

    private readonly VoxelWorld world = new();
    private readonly ChunkData middle;
    private readonly ChunkMeshCreator mesher;
    /// <summary>
    /// Each test that alters a block type adds the step that puts it back, so the change does not
    /// leak into later tests.
    /// </summary>
    private readonly List<Action> restore = [];

    public ClassicMeshingTests()
    {
        // The chunk at (1, 1, 1) has loaded neighbours on all sides, so no face is dropped for
        // want of one.
        middle = world.Box(3, 3, 3).Single(c => c.ChunkIndex == new Index(1, 1, 1));
        mesher = new GameObject("Mesher").AddComponent<ChunkMeshCreator>();
        mesher.Init();
        var materials = Enumerable.Range(0, 4).Select(_ => new Material(Shader.Find("Unlit/Color")!)).ToArray();
        mesher.InitSubmeshArrays(materials, null!);
    }

    public void Dispose()
    {
        // Block types are put back while the world still exists, before it is disposed.
        foreach (var undo in restore) undo();
        world.Dispose();
    }

    /// <summary>
    /// The filter, renderer and collider are added before Chunk, so they are present when Init
    /// runs.
    /// </summary>
    private static Chunk Spawn(ChunkData data)
    {
        var holder = new GameObject("Chunk");
        holder.AddComponent<MeshFilter>();
        holder.AddComponent<MeshRenderer>();
        holder.AddComponent<MeshCollider>();
        return holder.AddComponent<Chunk>().Init(data);
    }

    /// <summary>
    /// Reuses the chunk's spawned component if there is one, so a second call in a test rebuilds
    /// the same object. The mesh can be read as soon as this returns.
    /// </summary>
    private Chunk Mesh(ChunkData? data = null)
    {
        data ??= middle;
        var chunk = ChunkManager.GetChunkComponent(data.ChunkIndex) ?? Spawn(data);
        mesher.Generate(data, true);
        return chunk;
    }

    private static Mesh RenderMesh(Chunk chunk) => chunk.GetComponent<MeshFilter>()!.SharedMesh!;

    private static Vector3[] ColliderVertices(Chunk chunk) => chunk.GetComponent<MeshCollider>()!.SharedMesh!.Vertices;

    // The render quads of a mesh, each its four corners in the chunk's frame.
    private static List<Vector3[]> Quads(Chunk chunk) => RenderMesh(chunk).Vertices.Chunk(4).ToList();

    /// <summary>
    /// The mesh update is switched off, so nothing is built until the test calls Mesh.
    /// </summary>
    private void Set(int x, int y, int z, ushort id, byte rotation = 0) => middle.SetVoxel(x, y, z, id, updateMesh: false, rotation);

    /// <summary>
    /// The present value is captured before the change. Override a block once per test, as the undo
    /// steps run oldest first.
    /// </summary>
    private void Override(ushort id, Transparency transparency)
    {
        var type = Engine.Blocks[id];
        var own = type.VTransparency;
        type.VTransparency = transparency;
        restore.Add(() => type.VTransparency = own);
    }

    // Two blocks side by side at (5, 5, 5) and (6, 5, 5): how many faces the plane between them holds, counting the
    // first block's face towards the second and the second's towards the first.
    [Theory]
    [InlineData(Dirt, Air, null, null, 1)]
    [InlineData(Dirt, Dirt, null, null, 0)]
    [InlineData(Glass, Glass, null, null, 0)]
    [InlineData(Glass, Leaves, null, null, 2)]
    [InlineData(Glass, Dirt, null, null, 1)]
    [InlineData(Glass, Dirt, Transparency.transparent, null, 2)]
    [InlineData(Glass, Leaves, Transparency.transparent, Transparency.transparent, 0)]
    [InlineData(Glass, Dirt, Transparency.overlay, null, 1)]
    [InlineData(Glass, Leaves, Transparency.overlay, Transparency.transparent, 2)]
    [InlineData(Glass, Ice, Transparency.overlay, null, 2)]
    [InlineData(Glass, Leaves, Transparency.overlay, null, 1)]
    public void TheFaceBetweenTwoBlocksFollowsTheirTransparencies(ushort first, ushort second, Transparency? firstAs, Transparency? secondAs, int faces)
    {
        // A null leaves the block's own transparency in force, so such rows depend on how that
        // block is set up.
        if (firstAs is { } a) Override(first, a);
        if (secondAs is { } b) Override(second, b);
        Set(5, 5, 5, first);
        if (second != Air) Set(6, 5, 5, second);

        // The shared plane is at x 5.5, and a quad counts only if all four corners lie on it. Each
        // block can add one, so the count runs from 0 to 2.
        Assert.Equal(faces, Quads(Mesh()).Count(q => q.All(v => v.X == 5.5f)));
    }

    // Blueprint ghosts side by side show the faces between them only while the ghost carries a shape of its own.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void BlueprintGhostsShowTheFaceBetweenThemWhenTheyHaveAShape(bool withShape, int faces)
    {
        // The block type is shared, so its present shape is kept and put back by the undo step.
        var ghost = Engine.Blocks[Blueprint];
        var shape = ghost.VMesh;
        ghost.VMesh = withShape ? new Mesh("shape") : null;
        restore.Add(() => ghost.VMesh = shape);
        Set(5, 5, 5, Blueprint);
        Set(6, 5, 5, Blueprint);

        Assert.Equal(faces, Quads(Mesh()).Count(q => q.All(v => v.X == 5.5f)));
    }

    [Fact]
    public void FacesTowardsAMissingChunkAreOnlyDrawnUpwards()
    {
        // This chunk stands far from the box and has no loaded neighbours.
        var lone = world.Chunk(10, 0, 10);
        lone.SetVoxelSimple(0, 15, 0, Dirt);
        var quads = Quads(Mesh(lone));
        Assert.Contains(quads, q => q.All(v => v.Y == 15.5f));
        Assert.DoesNotContain(quads, q => q.All(v => v.X == -0.5f));
        Assert.DoesNotContain(quads, q => q.All(v => v.Z == -0.5f));
        // The block touches three missing chunks: above, at lower x and at lower z. Of its six
        // faces the two sideways ones are dropped and the top stays, which leaves 4.
        Assert.Equal(4, quads.Count);
    }

    // A cube face carries a collider quad only when the block's collider is a cube; a custom shape's box collider is
    // as high as the block says, from the cell's bottom.
    [Theory]
    [InlineData(Dirt, 1f, 24, 5.5f)]
    [InlineData(Water, 1f, 0, 0f)]
    [InlineData(Table, 0.5f, 24, 5f)]
    public void OnlyCubeCollidersBuildCollisionGeometry(ushort id, float height, int colliderVertices, float top)
    {
        var type = Engine.Blocks[id];
        var own = type.VColliderHeight;
        type.VColliderHeight = height;
        restore.Add(() => type.VColliderHeight = own);
        Set(5, 5, 5, id);
        var collider = ColliderVertices(Mesh());
        // A full cube gives 6 faces of 4 vertices, 24 in all; water has no cube collider and gives
        // none.
        Assert.Equal(colliderVertices, collider.Length);
        if (colliderVertices == 0) return;
        // The box starts at the cell's bottom, 4.5, so the table's height of 0.5 puts its top at
        // 5.
        Assert.Equal(top, collider.Max(v => v.Y), 3);
        Assert.Equal(4.5f, collider.Min(v => v.Y), 3);
    }

    [Fact]
    public void ACustomShapeWalledInBySolidBlocksBuildsNothing()
    {
        // The table's six direct neighbours are all filled, so no side of it is open.
        Set(5, 5, 5, Table);
        foreach (var (x, y, z) in new[] { (4, 5, 5), (6, 5, 5), (5, 4, 5), (5, 6, 5), (5, 5, 4), (5, 5, 6) }) Set(x, y, z, Dirt);
        var chunk = Mesh();
        // Only the six walls: the table is transparent, so each wall shows all six faces, and they are all of it.
        Assert.Equal(36, Quads(chunk).Count);
        // The colliders match the walls alone, which shows that the table added no collision box
        // either.
        Assert.Equal(36 * 4, ColliderVertices(chunk).Length);
    }

    // A shape of up to 200 vertices is merged into the chunk's mesh; a larger one gets an object of its own under the
    // chunk, turned as the block is.
    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public void LargeCustomShapesBecomeObjectsOfTheirOwn(int vertices, bool separate)
    {
        var table = Engine.Blocks[Table];
        var shape = table.VMesh;
        // The contents hardly matter, only the vertex count, so the points are strung along z a
        // thousandth apart.
        var big = new Mesh("big") { Vertices = Enumerable.Range(0, vertices).Select(i => new Vector3(0, 0, i * 0.001f)).ToArray() };
        big.Uv = new Vector2[vertices];
        // The index count is rounded down to whole triangles: 200 vertices give 198 indices, and
        // 201 give 201.
        big.SetTriangles(Enumerable.Range(0, vertices / 3 * 3).ToArray(), 0);
        table.VMesh = big;
        restore.Add(() => table.VMesh = shape);
        Set(5, 5, 5, Table, rotation: 1);

        var chunk = Mesh();
        var children = Enumerable.Range(0, chunk.Transform.ChildCount).Select(i => chunk.Transform.GetChild(i).GameObject).ToList();
        // A merged shape brings all its vertices into the chunk's mesh; a separate one leaves that
        // mesh empty, as no other block is set.
        Assert.Equal(separate ? 0 : vertices, RenderMesh(chunk).VertexCount);
        if (!separate)
        {
            Assert.Empty(children);
            return;
        }
        var own = Assert.Single(children);
        Assert.Equal("custom mesh big", own.Name);
        Assert.Same(big, own.GetComponent<MeshFilter>()!.SharedMesh);
        Assert.Equal(chunk.Transform.Position + new Vector3(5, 5, 5), own.Transform.Position);
        var yaw = RotationsUtility.MeshRotationToDegrees(RotationsUtility.RotateMeshRotation(1, table.VRotation));
        // Guards the next check, which would pass for an unturned object if the expected yaw were
        // zero.
        Assert.NotEqual(0, yaw);
        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 counts as a match.
        Assert.True(Quaternion.Dot(Quaternion.Euler(0, yaw, 0), own.Transform.Rotation) is > 0.9999f or < -0.9999f);
    }

    [Fact]
    public void ARebuildKeepsOnlyTheChildrenMarkedToStay()
    {
        Set(5, 5, 5, Dirt);
        // The chunk is spawned by hand so that children can be attached before the mesher runs.
        var chunk = Spawn(middle);
        // The tag is matched as text, so its spelling has to stay exactly as it is here.
        var kept = new GameObject("kept") { Tag = "DontDestroyOnRebild" };
        kept.Transform.SetParent(chunk.Transform, false);
        new GameObject("old").Transform.SetParent(chunk.Transform, false);

        Mesh();

        var child = Assert.Single(Enumerable.Range(0, chunk.Transform.ChildCount).Select(i => chunk.Transform.GetChild(i).GameObject));
        Assert.Same(kept, child);
    }

    [Fact]
    public void AnEmptyChunkKeepsWhatItShowed()
    {
        Set(5, 5, 5, Dirt);
        var chunk = Mesh();
        // The ids are cleared as a whole array and handed back, which empties the chunk without
        // going through the single-cell setter.
        var ids = middle.VoxelData.GetTmpData();
        Array.Clear(ids);
        middle.VoxelData.SetDataWithCheck(ids);
        Assert.True(middle.Empty);

        Mesh();

        // The 24 vertices are those of the dirt cube from the first build, so the second build
        // left the old mesh in place.
        Assert.Equal(24, RenderMesh(chunk).VertexCount);
    }

    /// <summary>
    /// Gives the texture corners of a tile with no turn applied, taken from the mesher's own method
    /// so that the padding matches what it writes.
    /// </summary>
    private Vector2[] Corners(Vector2 tile) => mesher.GetTopUVs(Engine.TextureUnit * Engine.TexturePadding, Engine.TextureUnit, tile, 0);

    [Theory]
    [MemberData(nameof(TurnedBlock.Turns), MemberType = typeof(TurnedBlock))]
    public void ATurnedBlockShowsItsFrontTileOnTheTurnedSide(byte turn, Facing shownOn)
    {
        Set(5, 5, 5, Pumpkin, turn);
        var mesh = RenderMesh(Mesh());
        var face = Corners(Engine.GetTextureOffset(Pumpkin, Facing.forward));
        // SideQuad gives a quad's number, so it is multiplied by 4 to reach its first vertex. All
        // sides are searched, so the tile must appear on the expected side and on no other.
        var withFace = TurnedBlock.Sides.Where(side => mesh.Uv.Skip(TurnedBlock.SideQuad(mesh.Vertices, side) * 4).Take(4).SequenceEqual(face)).ToList();
        Assert.Equal([shownOn], withFace);
    }

    [Fact]
    public void ATurnedBlocksTopTileIsTurnedWithIt()
    {
        Set(5, 5, 5, Pumpkin, 1);
        var chunk = Mesh();
        var top = TurnedBlock.SideQuad(RenderMesh(chunk).Vertices, Facing.up);
        var corners = Corners(Engine.GetTextureOffset(Pumpkin, Facing.up));
        // One quarter turn moves each corner along by one place, so the last unturned corner comes
        // first.
        Assert.Equal([corners[3], corners[0], corners[1], corners[2]], RenderMesh(chunk).Uv.Skip(top * 4).Take(4));
    }
}
