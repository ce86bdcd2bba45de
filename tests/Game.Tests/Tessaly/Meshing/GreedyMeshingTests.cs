/*
 * Runs the chunk mesher over small block layouts and checks the quads, UVs, corner colours and
 * colliders that come out. The constructor loads a box of chunks and adds one mesher; a test then
 * writes cells, mostly in the middle chunk, and calls Mesh, which sweeps the chunk into a fresh
 * MeshData. Four vertices in a row make a quad there, so quad q starts at vertex q * 4. The sweep
 * only notes custom shapes such as plants, so tests of those go on to call CreateCustomMesh, after
 * Init and InitCustomMeshDict. Block types are shared through Engine, so a test that alters one
 * restores it in a finally block.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Meshing;

/// Meshes the middle chunk of a 3 × 3 × 3 box of loaded chunks, so every border has a neighbour.
public sealed class GreedyMeshingTests : IDisposable
{
    private const ushort Air = 0, Dirt = VoxelWorld.Dirt, Stone = VoxelWorld.Stone, Water = VoxelWorld.Water, Bricks = 8, Leaves = 9;

    private readonly VoxelWorld world = new();
    private readonly ChunkData middle;
    /// <summary>
    /// The middle chunk and its 26 neighbours. Tests that fill the whole box need them, because a
    /// face on the middle chunk's border depends on the cell across it.
    /// </summary>
    private readonly ChunkData[] box;
    private readonly GreedyMeshCreator mesher;

    public GreedyMeshingTests()
    {
        box = world.Box(3, 3, 3);
        // Single throws unless exactly one chunk sits at (1, 1, 1), so a wrong box fails here and
        // not in a later count.
        middle = box.Single(c => c.ChunkIndex == new Index(1, 1, 1));
        mesher = new GameObject("Mesher").AddComponent<GreedyMeshCreator>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sweeps one chunk, the middle one by default, into a new record. The two flags go both to the
    /// mesher and to the record, so that the two agree on what each vertex carries. Custom shapes
    /// are not built here: a lone plant leaves the vertex list empty.
    /// </summary>
    private MeshData Mesh(bool ambient = false, bool normals = false, ChunkData? chunk = null)
    {
        mesher.ambientOcclusion = ambient;
        mesher.edgeNormals = normals;
        mesher.Init();
        var data = new MeshData();
        data.Init(4, ambient, normals, withTangents: true);
        data.PrepareData(chunk ?? middle, triggerEvents: true);
        mesher.Sweep(data);
        return data;
    }

    /// <summary>
    /// Takes cells from 0 to 15 in the middle chunk's own frame. Tests that reach over the border
    /// or turn a block call SetVoxel instead.
    /// </summary>
    private void Set(int x, int y, int z, ushort id) => middle.SetVoxelSimple(x, y, z, id);

    private static int Quads(MeshData data) => data.Vertices.Count / 4;

    // A box of solid chunks with one cell changed; (-1, -1, -1) changes none. Cells are given in the middle chunk's
    // frame, so 16 and -1 lie in a neighbour.
    [Theory]
    [InlineData(-1, -1, -1, Air, true, 0)]
    [InlineData(7, 7, 7, Air, false, 6)]
    [InlineData(16, 3, 3, Air, false, 1)]
    [InlineData(3, -1, 3, Air, false, 1)]
    [InlineData(17, 3, 3, Air, true, 0)]
    [InlineData(3, 3, 16, Water, false, 1)]
    [InlineData(3, 3, 3, Dirt, true, 0)]
    public void AChunkIsEnclosedOnlyWhenItsCellsAndEveryCellBesideItAreSolid(int x, int y, int z, ushort id, bool enclosed, int quads)
    {
        // The neighbours are filled as well, since one air cell beside the border would open a
        // face. With stone throughout, the expected quads come only from the one cell changed
        // below.
        foreach (var chunk in box)
        for (var i = 0; i < ChunkData.SideLength; i++)
        for (var j = 0; j < ChunkData.SideLength; j++)
        for (var k = 0; k < ChunkData.SideLength; k++)
            chunk.SetVoxelSimple(i, j, k, Stone);
        // The row of three -1s skips the change, while (3, -1, 3) passes because one coordinate is
        // enough. Cell 16 is the first of the next chunk and opens one face of the middle chunk;
        // cell 17 lies one further out, behind stone, and opens none. A hole at (7, 7, 7) bares
        // the six blocks around it.
        if (x >= 0 || y >= 0 || z >= 0) middle.SetVoxel(x, y, z, id, updateMesh: false, 0);

        // The quick test and the full sweep must agree: in the rows above, an enclosed chunk has 0
        // quads and one that is not enclosed has at least 1.
        Assert.Equal(enclosed, EnclosedChunks.IsEnclosed(middle, MeshingBlockFlags.For(Engine.Blocks)));
        Assert.Equal(quads, Quads(Mesh(ambient: true, normals: true)));
    }

    // Random solid blocks and air in the whole box: the quads must cover exactly the faces between a block of the
    // middle chunk and air, whatever merges the occlusion allows.
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, true)]
    public void MergedQuadsCoverEveryFaceTowardsAirOnce(int seed, bool ambient, bool normals)
    {
        // The fixed seed gives the same blocks on each run, so a failure can be repeated.
        var random = new Random(seed);
        ushort[] kinds = [Dirt, Stone, Bricks];
        foreach (var chunk in box)
        {
            var ids = chunk.VoxelData.GetTmpData();
            // About four cells in ten become solid, which leaves many open faces and still some
            // neighbours of one kind that can merge.
            for (var i = 0; i < ids.Length; i++) ids[i] = random.NextDouble() < 0.4 ? kinds[random.Next(kinds.Length)] : Air;
            chunk.VoxelData.SetDataWithCheck(ids);
        }
        // The expected number is counted cell by cell without the mesher. GetAdjacentIndex may
        // lead out of the chunk, as from x = 0 to the left, so border faces are judged against the
        // neighbour's real cells.
        var expected = 0;
        for (var z = 0; z < 16; z++)
        for (var y = 0; y < 16; y++)
        for (var x = 0; x < 16; x++)
        {
            if (middle.GetVoxel(x, y, z) == Air) continue;
            for (var d = 0; d < 6; d++)
                if (middle.GetVoxel(middle.GetAdjacentIndex(x, y, z, (Direction)d)) == Air) expected++;
        }

        var data = Mesh(ambient, normals);
        var covered = 0f;
        for (var q = 0; q < Quads(data); q++)
        {
            var corner = data.Vertices[q * 4];
            // Corners 1 and 3 are the two neighbours of corner 0, so the product of the two edge
            // lengths is the quad's area. A block face has area 1, so a merged 2 × 3 quad counts
            // as the 6 faces it stands for.
            covered += (data.Vertices[q * 4 + 1] - corner).Length() * (data.Vertices[q * 4 + 3] - corner).Length();
        }
        // Exact equality holds for floats here because the edges run along the axes and have whole
        // lengths, and the sum stays far below the range where a float loses whole numbers.
        Assert.Equal(expected, covered);
    }

    [Fact]
    public void ASingleBlockHasSixQuads()
    {
        Set(5, 5, 5, Dirt);
        var data = Mesh();
        // Six quads of 4 corners give 24 vertices, and two triangles for each quad give 36
        // indices. The collider gets the same 24, as dirt is solid.
        Assert.Equal(24, data.Vertices.Count);
        Assert.Equal(36, data.Faces.Sum(f => f.Count));
        Assert.Equal(24, data.SolidColliderVertices.Count);
        // A cell is centred on its whole coordinate, so cell 5 reaches from 4.5 to 5.5. The plane
        // tests in this class rely on the same half offset.
        Assert.All(data.Vertices, v => Assert.InRange(v.X, 4.5f, 5.5f));
    }

    // Blocks of two kinds at opposite corners fill two sub-meshes; the mesh's box, which culling reads, spans both.
    [Fact]
    public void TheUploadedMeshIsBoxedAroundEverySubMeshAndItsColliderHoldsTheSolidFaces()
    {
        Set(1, 2, 3, Dirt);
        Set(14, 12, 9, Leaves);
        var data = Mesh();
        // Four slots match the 4 that Mesh passes to Init. They may stay empty, since the test
        // reads only the geometry.
        mesher.materialsCache = new Platform.Rendering.Material[4];
        mesher.materialsLength = 4;
        var mesh = new Platform.Rendering.Mesh();
        var collider = new GameObject("Chunk").AddComponent<Platform.Physics.MeshCollider>();

        mesher.UpdateMesh(data, mesh, collider);

        // Only the two sub-meshes that hold faces are uploaded, not all four of the record.
        Assert.Equal(2, mesh.SubMeshCount);
        // Cell (1, 2, 3) begins half a unit below its centre and cell (14, 12, 9) ends half a unit
        // above, which gives the two corners of the box.
        Assert.Equal(Bounds.MinMax(new Vector3(0.5f, 1.5f, 2.5f), new Vector3(14.5f, 12.5f, 9.5f)), mesh.Bounds);
        Assert.Equal(data.SolidColliderFaces.Count, collider.SharedMesh!.GetIndexCount(0));
    }

    [Fact]
    public void TwoTouchingBlocksOfOneKindShareNoFaceAndMergeTheirSides()
    {
        Set(5, 5, 5, Dirt);
        Set(6, 5, 5, Dirt);
        var data = Mesh();
        // Top, bottom, front and back merge into 1 × 2 quads; the two ends stay; the shared face is culled.
        Assert.Equal(6, Quads(data));
    }

    [Fact]
    public void AFloorOfOneKindIsOneQuadPerSideWithItsTileRepeated()
    {
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
            Set(x, 0, z, Dirt);
        var data = Mesh();
        Assert.Equal(6, Quads(data));
        var unit = Engine.TextureUnit;
        // Picks quads by plane: the floor lies in row 0, so its top is the quad whose four corners
        // have y = 0.5.
        var tops = Enumerable.Range(0, Quads(data)).Where(q => data.Vertices.Skip(q * 4).Take(4).All(v => v.Y == 0.5f)).ToList();
        var top = Assert.Single(tops);
        var uvs = data.UVs.Skip(top * 4).Take(4).ToList();
        var span = uvs.Max(uv => uv.X) - uvs.Min(uv => uv.X);
        // The first UV set grows with the quad, 16 cells giving 16 texture units, so the tile can
        // repeat along it. The comparison allows for rounding at four decimals.
        Assert.Equal(16 * unit, span, 4);
        // The second UV set names the tile by its origin in the atlas. It must be equal at the
        // four corners, or interpolation across the quad would slide into other tiles.
        var origin = data.UVs2[top * 4];
        Assert.All(data.UVs2.Skip(top * 4).Take(4), uv => Assert.Equal(origin, uv));
    }

    [Fact]
    public void DifferentKindsSideBySideNeverMerge()
    {
        Set(5, 5, 5, Dirt);
        Set(6, 5, 5, Bricks);
        var data = Mesh();
        // The two blocks have 12 faces, the touching pair is culled, and the 10 left stay apart
        // because their tiles differ.
        Assert.Equal(10, Quads(data));
    }

    [Fact]
    public void SolidStoneSurroundedByStoneHasNoFaces()
    {
        // Goes through the manager's loaded chunks rather than the middle one alone: stone next to
        // air across the border would still show its outer faces.
        foreach (var chunk in ChunkManager.ChunkDatas.Values)
        {
            var ids = chunk.VoxelData.GetTmpData();
            Array.Fill(ids, Stone);
            chunk.VoxelData.SetDataWithCheck(ids);
        }
        var data = Mesh();
        Assert.Empty(data.Vertices);
        Assert.Empty(data.SolidColliderVertices);
    }

    [Fact]
    public void EqualSemiTransparentBlocksHideTheFaceBetweenThem()
    {
        Set(5, 5, 5, Leaves);
        Set(6, 5, 5, Leaves);
        Assert.Equal(6, Quads(Mesh()));
    }

    [Fact]
    public void BetweenLeavesAndWaterOnlyTheFirstBlocksFaceIsDrawn()
    {
        Set(5, 5, 5, Leaves);
        Set(6, 5, 5, Water);
        var data = Mesh();
        // The shared plane holds one face, the leaves' own; every other face of both blocks shows.
        Assert.Equal(11, Quads(data));
        // The plane x = 5.5 is both the leaves' right side and the water's left side, so position
        // cannot tell whose face was drawn. The sub-mesh checked below does.
        var between = Enumerable.Range(0, Quads(data)).Where(q => data.Vertices.Skip(q * 4).Take(4).All(v => v.X == 5.5f)).ToList();
        var face = Assert.Single(between);
        Assert.Equal(1, SubmeshOf(data, face));
    }

    // The face test is judged per axis: an overlay block looks out only upwards, so a verdict from a side axis must
    // not carry over to the top.
    [Fact]
    public void AnOverlayBlockInAirShowsOnlyItsTopFace()
    {
        // The block type is shared by later tests, so its transparency is kept here and put back
        // even when an assertion fails.
        var glass = Engine.Blocks[VoxelWorld.Glass];
        var transparency = glass.VTransparency;
        glass.VTransparency = Transparency.overlay;
        try
        {
            Set(5, 5, 5, VoxelWorld.Glass);
            var data = Mesh();
            Assert.Equal(1, Quads(data));
            Assert.All(data.Vertices, v => Assert.Equal(5.5f, v.Y));
        }
        finally
        {
            glass.VTransparency = transparency;
        }
    }

    [Theory]
    [MemberData(nameof(TurnedBlock.Turns), MemberType = typeof(TurnedBlock))]
    public void ATurnedBlockShowsItsFrontTileOnTheTurnedSide(byte turn, Facing shownOn)
    {
        middle.SetVoxel(5, 5, 5, TurnedBlock.Pumpkin, updateMesh: false, turn);
        var data = Mesh();
        var front = Engine.GetTextureOffset(TurnedBlock.Pumpkin, Facing.forward) * Engine.TextureUnit;
        // Looks at the four upright sides and reads the tile origin from each quad's first corner.
        // Comparing the whole list with one side also proves that the front tile does not show on
        // a second one.
        var withFront = TurnedBlock.Sides.Where(side => data.UVs2[TurnedBlock.SideQuad(data.Vertices, side) * 4] == front).ToList();
        Assert.Equal([shownOn], withFront);
    }

    [Fact]
    public void FacesOfDifferentlyTurnedBlocksNeverMerge()
    {
        const ushort furnace = 22;
        middle.SetVoxel(5, 5, 5, furnace, updateMesh: false, 0);
        middle.SetVoxel(6, 5, 5, furnace, updateMesh: false, 1);
        // The shared faces are culled although the turns differ, so 12 - 2 = 10 quads remain.
        // Giving both blocks the same turn then drops the count to 6, which shows that the turn
        // alone kept them apart.
        Assert.Equal(10, Quads(Mesh()));
        middle.SetVoxel(6, 5, 5, furnace, updateMesh: false, 0);
        Assert.Equal(6, Quads(Mesh()));
    }

    /// <summary>
    /// Finds a quad's sub-mesh by looking for its first vertex index in the face lists; a quad's
    /// triangles use all four corners, so that index must be there. Returns -1 when no list holds
    /// it.
    /// </summary>
    private static int SubmeshOf(MeshData data, int quad)
    {
        for (var i = 0; i < data.Faces.Length; i++)
            if (data.Faces[i].Contains(quad * 4)) return i;
        return -1;
    }

    [Fact]
    public void FacesTowardsAMissingChunkAreOnlyDrawnUpwards()
    {
        // This chunk is far from the box and has no neighbours. The block at (0, 15, 0) touches
        // three of its borders: left, back and top.
        var lone = world.Chunk(10, 0, 10);
        lone.SetVoxelSimple(0, 15, 0, Dirt);
        var data = Mesh(chunk: lone);
        var planes = Enumerable.Range(0, Quads(data)).Select(q => data.Vertices.Skip(q * 4).Take(4).ToList()).ToList();
        Assert.Contains(planes, quad => quad.All(v => v.Y == 15.5f));
        Assert.DoesNotContain(planes, quad => quad.All(v => v.X == -0.5f));
        Assert.DoesNotContain(planes, quad => quad.All(v => v.Z == -0.5f));
        // The three faces towards cells inside the chunk are drawn, and of the three towards
        // missing chunks only the top: 3 + 1 = 4.
        Assert.Equal(4, planes.Count);
    }

    [Fact]
    public void OcclusionDarkensTheFloorCornersThatTouchABlock()
    {
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
            Set(x, 0, z, Dirt);
        Set(8, 1, 8, Dirt);
        var data = Mesh(ambient: true);
        var upQuads = Enumerable.Range(0, Quads(data)).Where(q => data.Vertices.Skip(q * 4).Take(4).All(v => v.Y == 0.5f));
        var floorTop = upQuads.SelectMany(q => Enumerable.Range(q * 4, 4)).ToList();
        // Keeps the floor corners at the foot of the block on cell (8, 8), that is those with x
        // and z at 7.5 or 8.5.
        var touching = floorTop.Where(i => Math.Abs(data.Vertices[i].X - 8) <= 0.5f && Math.Abs(data.Vertices[i].Z - 8) <= 0.5f).ToList();
        Assert.NotEmpty(touching);
        // Occlusion travels in the alpha of the vertex colour: 0.7 beside the block, and 1 on open
        // floor as the next check shows.
        Assert.All(touching, i => Assert.Equal(0.7f, data.Colors[i].A));
        Assert.Contains(floorTop, i => data.Colors[i].A == 1f);
    }

    [Fact]
    public void AnOpenFloorMergesAsWithoutOcclusion()
    {
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
            Set(x, 0, z, Dirt);
        // Corners with equal shade do not hinder merging, so the count is that of the floor meshed
        // without occlusion.
        Assert.Equal(6, Quads(Mesh(ambient: true)));
    }

    [Fact]
    public void QuadsOfDifferentLengthsSharingAnEdgeAreStitched()
    {
        // A long strip beside a short one in the same layer: the top faces differ in size.
        for (var x = 0; x < 4; x++) Set(x, 5, 5, Dirt);
        // The strip's edge runs from x = -0.5 to 3.5 and the brick's corner at 0.5 falls inside
        // it, so the two quads share an edge without sharing both its ends.
        Set(0, 5, 6, Bricks);
        var data = Mesh();
        Assert.NotEmpty(data.StichedFaces);
        // Stitches come as two triangles, six indices at a time.
        Assert.Equal(0, data.StichedFaces.Count % 6);
    }

    [Fact]
    public void AStaleJobIsNotApplied()
    {
        Set(5, 5, 5, Dirt);
        var data = new MeshData();
        data.Init(4, false, false, true);
        data.PrepareData(middle, true);
        Assert.True(data.IsCurrent);
        // PrepareData tied the record to this chunk, so switching the chunk off is enough to make
        // a finished job stale.
        middle.Deactivate();
        Assert.False(data.IsCurrent);
    }

    [Fact]
    public void AJobThatFailsHandsItsRecordBack()
    {
        mesher.Init();
        var data = new MeshData();
        data.Init(4, false, false, true);
        // Marked as taken first, so that isFree at the end shows the failed job returned the
        // record.
        data.MarkTaken();
        // No chunk was bound: the build fails, and the record must still return to the pool.
        mesher.RebuildMesh(data);
        // The build runs on a worker, so the test waits for it before reading the record.
        Assert.True(Workers.Finish(TimeSpan.FromSeconds(5)));
        Assert.True(data.isFree);
    }

    [Fact]
    public void APlantIsRecordedByTheSweepAndMergedTurnedIntoTheChunkMesh()
    {
        const ushort flower = 150;
        Set(4, 2, 6, flower);
        var data = Mesh();
        // The key packs the cell as x + 16y + 256z, here 4 + 32 + 1536 = 1572.
        Assert.Equal(flower, data.customblocks[4 + 16 * 2 + 256 * 6]);
        Assert.Empty(data.Vertices);

        // Must come before CreateCustomMesh, which merges the shapes this call collects.
        mesher.InitCustomMeshDict();
        var type = Engine.GetVoxelType(flower);
        Assert.True(mesher.CreateCustomMesh(data, type, 4, 2, 6, rotation: 1, isSafeToAdditionalMesh: false));
        var shape = BlockShapes.Cross;
        Assert.Equal(shape.VertexCount, data.Vertices.Count);
        // The second UV set must grow in step with the vertices, or later quads would read the
        // wrong tile.
        Assert.Equal(shape.VertexCount, data.UVs2.Count);
        Assert.Equal(shape.GetIndexCount(0), data.Faces[type.VSubmeshIndex].Count);
        // One quarter turn: the mesh's (x, z) lands at (z, −x) around the cell.
        var first = shape.Vertices[0];
        Assert.Equal(new System.Numerics.Vector3(first.Z + 4, first.Y + 2, -first.X + 6), data.Vertices[0]);
        // The second pass leaves merged blocks alone.
        Assert.False(mesher.CreateCustomMesh(data, type, 4, 2, 6, 1, isSafeToAdditionalMesh: true));
    }

    // Rows of cells that repeat the row below them take its classes over: every plant of the column is still noted
    // and the pillar beside it still shows one quad a side.
    [Fact]
    public void RowsRepeatingTheRowBelowKeepEveryClass()
    {
        const ushort flower = 150;
        for (var y = 2; y < 6; y++)
        {
            Set(4, y, 6, flower);
            Set(10, y, 6, Bricks);
        }
        var data = Mesh();
        // Dividing the key by 16 drops x and the remainder by 16 drops z, which leaves y: 1572 /
        // 16 = 98, and 98 % 16 = 2. Sorting makes the order of the dictionary irrelevant.
        Assert.Equal([2, 3, 4, 5], data.customblocks.Keys.Select(flat => flat / 16 % 16).Order());
        Assert.Equal(6, Quads(data));
    }

    // A custom shape of a number of vertices in a row, with one triangle.
    private static Platform.Rendering.Mesh Shape(string name, int vertexCount)
    {
        // One triangle is enough because the tests vary only the vertex count. The UV array has
        // the same length as the vertices, as the merged lists must stay equal.
        var shape = new Platform.Rendering.Mesh(name);
        shape.SetVertices(Enumerable.Range(0, vertexCount).Select(i => new System.Numerics.Vector3(i * 0.001f, 0, 0)).ToArray());
        shape.SetUVs(0, new System.Numerics.Vector2[vertexCount]);
        shape.SetTriangles([0, 1, 2], 0);
        return shape;
    }

    [Theory]
    [InlineData(210, true)]
    [InlineData(211, false)]
    public void OnlySmallCustomMeshesAreMerged(int vertexCount, bool merged)
    {
        var type = Engine.GetVoxelType(150);
        var original = type.VMesh;
        try
        {
            // The shape is swapped before InitCustomMeshDict runs, so the limit is applied to the
            // new one: 210 vertices still enter the dictionary, 211 do not.
            type.VMesh = Shape("big", vertexCount);
            mesher.Init();
            mesher.InitCustomMeshDict();
            var data = new MeshData();
            data.Init(4, false, false, true);
            data.PrepareData(middle, true);
            Assert.Equal(merged, mesher.CreateCustomMesh(data, type, 1, 1, 1, 0, isSafeToAdditionalMesh: false));
            Assert.Equal(merged, GreedyMeshCreator.customMeshDict.ContainsKey(type.index));
        }
        finally
        {
            type.VMesh = original;
        }
    }

    // Shapes beyond what one mesh can index move what came before them into an object of their own under the chunk.
    [Fact]
    public void ShapesPastOneMeshsVertexLimitOverflowIntoAnObjectUnderTheChunk()
    {
        // 330 × 200 = 66,000 vertices, just over the 65,534 allowed for one mesh. At most 327
        // shapes (65,400) fit, so one overflow is needed and no second.
        const int shapes = 330, size = 200;
        var type = Engine.GetVoxelType(150);
        var original = type.VMesh;
        try
        {
            type.VMesh = Shape("shape", size);
            mesher.Init();
            mesher.InitCustomMeshDict();
            mesher.materialsCache = [.. Enumerable.Range(0, 4).Select(_ => new Platform.Rendering.Material(Platform.Rendering.Shader.Find("Unlit/Color")!))];
            mesher.materialsLength = 4;
            // The layer is set to 9 so that the check below can see it copied to the overflow
            // object.
            var holder = new GameObject("Chunk") { Layer = 9 };
            holder.AddComponent<Platform.Rendering.MeshFilter>();
            holder.AddComponent<Platform.Rendering.MeshRenderer>();
            holder.AddComponent<Platform.Physics.MeshCollider>();
            var chunk = holder.AddComponent<Chunk>().Init(middle);
            var data = new MeshData();
            data.Init(4, false, false, true);
            data.PrepareData(middle, true);
            // The overflow object is hung under this chunk, so the record needs it before shapes
            // are merged.
            data.chunk = chunk;

            // Spreads the shapes over cells in x, then y, then z: number 329 goes to (9, 4, 1).
            for (var i = 0; i < shapes; i++)
                Assert.True(mesher.CreateCustomMesh(data, type, i % 16, i / 16 % 16, i / 256, 0, isSafeToAdditionalMesh: false));

            var overflow = Assert.Single(Enumerable.Range(0, chunk.Transform.ChildCount).Select(i => chunk.Transform.GetChild(i).GameObject));
            var moved = overflow.GetComponent<Platform.Rendering.MeshFilter>()!.SharedMesh!;
            Assert.InRange(moved.VertexCount, 1, 65534);
            // No vertex is lost or doubled: what was moved and what is still in the record add up
            // to the total.
            Assert.Equal(shapes * size, moved.VertexCount + data.Vertices.Count);
            // The moved part keeps colliding and being hit as the chunk is.
            Assert.NotNull(overflow.GetComponent<Platform.Physics.MeshCollider>());
            Assert.Equal(holder.Layer, overflow.Layer);
            Assert.Equal(data.Vertices.Count, data.UVs.Count);
            // After the move the vertex list starts again from zero, so the indices left must
            // point into the shorter list.
            Assert.All(data.Faces.SelectMany(f => f), index => Assert.InRange(index, 0, data.Vertices.Count - 1));
        }
        finally
        {
            type.VMesh = original;
        }
    }
}
