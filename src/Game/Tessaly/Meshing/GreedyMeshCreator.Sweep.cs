using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Platform.Diagnostics;

namespace Tessaly;

// The greedy sweep: slices along each axis, face masks, rectangle growth, quads and stitches.
public partial class GreedyMeshCreator
{
    private const ushort AirId = 0, StoneId = 5, WaterId = 12, MissingId = 65535;

    // Facing base per sweep axis and the texture axes of each sweep axis.
    private static readonly int[] permutation = [1, 0, 2];
    private static readonly int[][] perms = [[2, 1], [0, 2], [0, 1]];

    /// The job body; runs on a pool thread (or the main thread) and only touches its own record.
    public void RebuildMesh(object? dataObj)
    {
        var data = (MeshData)dataObj!;
        try
        {
            Sweep(data);
        }
        catch (Exception e)
        {
            // A failed build hands its record back, so meshing goes on; the chunk keeps its old mesh.
            Log.Exception(e);
            // A sweep cut short may have left faces in the slice store.
            Array.Clear(data.mask);
            Array.Clear(data.keys);
            Array.Clear(data.faceRows);
            data.Clear();
            return;
        }
        lock (readyData) readyData.Enqueue(data);
    }

    /// Fills the record's lists from its chunk; public so tests and tools can mesh without the frame.
    public void Sweep(MeshData data)
    {
        var chunk = data.chunkData!;
        var side = data.SideLength;
        var blocks = Engine.Blocks;
        var flags = MeshingBlockFlags.For(blocks);
        // Most chunks under the ground show no face at all: they are left before any occlusion work.
        if (EnclosedChunks.IsEnclosed(chunk, flags)) return;
        data.cells.Fill(chunk, flags);
        NoteCells(data, blocks);
        if (data.ambient) CalculateAmbientOcclusionInVertices(data);

        var rects = data.sliceRects;
        var mask = data.mask;
        var keys = data.keys;
        var rows = data.faceRows;
        var ambient = data.ambient;
        var area = side * side;
        var unit = Engine.TextureUnit;
        var subMeshEnds = data.subMeshEnds;
        // The corner colours of both base colours, for every quad of the job.
        ReadOnlySpan<Color> whiteShades = CornerColors(false, data.normals), blackShades = CornerColors(true, data.normals);

        for (var d = 0; d < 3; d++)
        {
            var found = FindFaces(data, d, blocks);
            if (found == 0) continue;
            // Every quad covers at least one face, so the faces found bound what this axis writes.
            var quads = new QuadWriter(data, found, subMeshEnds);
            int textureU = perms[d][0], textureV = perms[d][1];
            Vector3 axisU = Axis((d + 1) % 3), axisV = Axis((d + 2) % 3);
            // A cell's step along u and along v, read along the texture axes.
            Vector2 tileU = new(Along(axisU, textureU), Along(axisU, textureV)), tileV = new(Along(axisV, textureU), Along(axisV, textureV));
            int facingAhead = 2 * permutation[d], facingBack = facingAhead + 1;
            // Quads of one value look the same all along an axis, so the type and tile are looked up once per value and
            // direction; a chunk is mostly a few values.
            FaceLook ahead = FaceLook.None, back = FaceLook.None;

            // Slice i holds the faces in the plane along d at i, between the cells of layers i − 1 and i. Its faces are
            // visited in rows along u, v by v, as the rows' bits show them; merged cells leave mask, keys and bits. Only
            // slices that hold a face are visited.
            for (var slices = data.slicesWithFaces; slices != 0; slices &= slices - 1)
            {
                var slice = System.Numerics.BitOperations.TrailingZeroCount(slices);
                var sliceRows = slice * side;
                var sliceStart = slice * area;
                var rectCount = 0;
                var grid = StitchGrid(data, area, out var stamp);
                // Only rows that held a face are visited; a row that an earlier quad emptied is passed over.
                for (var rowsLeft = data.rowsWithFaces[slice]; rowsLeft != 0; rowsLeft &= rowsLeft - 1)
                {
                    var row = System.Numerics.BitOperations.TrailingZeroCount(rowsLeft);
                    var rowAt = sliceRows + row;
                    // The row's own bits are followed in a register; quads taller than a row clear the rows above them.
                    for (var bits = rows[rowAt]; bits != 0;)
                    {
                        var cu = System.Numerics.BitOperations.TrailingZeroCount(bits);
                        var n = sliceStart + cu + side * row;
                        var c = mask[n];
                        int w = 1, h = 1;
                        CalculateRect(data, c, cu, row, n, ref w, ref h);
                        var dir = c > 0 ? 1 : -1;
                        var origin = ChunkCell(d, slice, cu, row);
                        // Looking forward the quad runs w along u, then h along v; looking back h along v, then w along u.
                        Vector3 stepU, stepV;
                        Vector2 tileAlongU, tileAlongV;
                        if (c > 0)
                        {
                            stepU = axisU * w;
                            stepV = axisV * h;
                            tileAlongU = tileU * w;
                            tileAlongV = tileV * h;
                        }
                        else
                        {
                            stepU = axisV * h;
                            stepV = axisU * w;
                            tileAlongU = tileV * h;
                            tileAlongV = tileU * w;
                            c = -c;
                        }

                        rects[rectCount++] = new SliceRect(cu, row, w, h, quads.NextVertex, dir);
                        ref var look = ref dir > 0 ? ref ahead : ref back;
                        // A blueprint cell's type depends on its place, so it is never taken from an earlier quad.
                        if (look.Value != c || (ushort)c == blueprintIndex)
                        {
                            // The face belongs to the cell behind the plane when it looks forward, else to the one in front.
                            var pos = dir > 0 ? ChunkCell(d, slice - 1, cu, row) : origin;
                            look = Look(c, dir > 0 ? facingAhead : facingBack, data.chunkPosition, pos, blocks, unit);
                        }
                        var tile = new QuadTile(look.Origin, unit, tileAlongU, tileAlongV);
                        CreateFace(ref quads, data, in look, look.Black ? blackShades : whiteShades, new Vector3(origin.X, origin.Y, origin.Z), stepU, stepV, tile, dir, d);

                        var covered = (w == 32 ? uint.MaxValue : (1u << w) - 1) << cu;
                        bits &= ~covered;
                        var mark = stamp + rectCount - 1;
                        if ((w | h) == 1)
                        {
                            // Most quads of a busy chunk are single faces.
                            mask[n] = 0;
                            if (ambient) keys[n] = 0;
                            grid[n - sliceStart] = mark;
                            continue;
                        }
                        // Most quads are a cell or a few wide: a plain loop beats a call to clear them. The stitch grid
                        // learns the rectangle's cells on the way.
                        for (var l = 0; l < h; l++)
                        {
                            var first = n + l * side;
                            for (var k = first; k < first + w; k++) mask[k] = 0;
                            if (ambient)
                                for (var k = first; k < first + w; k++) keys[k] = 0;
                            for (var k = first - sliceStart; k < first - sliceStart + w; k++) grid[k] = mark;
                        }
                        for (var l = 1; l < h; l++) rows[rowAt + l] &= ~covered;
                    }
                    rows[rowAt] = 0;
                }

                Stitch(data, rects.AsSpan(0, rectCount), grid, stamp);
            }
            quads.Finish(data);
        }
    }

    // What every quad of one value and direction shares: its type, its tile's origin in the atlas, its sub-mesh, whether
    // it is a solid collider face and whether it takes the black base colour.
    private readonly record struct FaceLook(int Value, Voxel? Type, Vector2 Origin, int SubMesh, bool Solid, bool Black)
    {
        public static FaceLook None => new(-1, null, default, 0, false, false);
    }

    // A turned block shows on a face the tile of the side it was turned from.
    private FaceLook Look(int value, int facing, Vector3 chunkPosition, Vector3Int pos, Voxel[] blocks, float unit)
    {
        var turn = (byte)(value >> TurnShift);
        var shownFacing = turn == 0 ? facing : (int)RotationsUtility.RotateFacing((Facing)facing, turn);
        var voxel = (ushort)value;
        var type = TypeAt(voxel, chunkPosition, pos.X, pos.Y, pos.Z, blocks);
        return new FaceLook(value, type, Engine.GetTextureOffset(type, shownFacing) * unit, type.VSubmeshIndex,
            type.VColliderType == ColliderType.cube, voxel is 9 or 67 or 68);
    }

    private static Vector3 Axis(int axis) => axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float Along(Vector3 step, int axis) => axis == 0 ? step.X : axis == 1 ? step.Y : step.Z;

    // Notes the cells with custom meshes and start behaviours, in the order the sweep along x meets them
    // (x, then z, then y).
    private void NoteCells(MeshData data, Voxel[] blocks)
    {
        var ids = data.chunkData!.VoxelData.data;
        var noted = data.notedCells;
        noted.Clear();
        int side = data.SideLength, power = sidePower;
        var cells = data.cells;
        var p = cells.Padded;
        var inner = ((1u << side) - 1) << 1;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
            for (var bits = cells.Noted[y + 1 + p * (z + 1)] & inner; bits != 0; bits &= bits - 1)
                noted.Add(System.Numerics.BitOperations.TrailingZeroCount(bits) - 1 + side * y + side * side * z);
        if (noted.Count == 0) return;
        // Sorted by their places in the sweep order, which map one to one onto cells.
        var order = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(noted);
        for (var i = 0; i < order.Length; i++) order[i] = SweepOrder(order[i], side, power);
        order.Sort();
        for (var i = 0; i < order.Length; i++) order[i] = FromSweepOrder(order[i], side, power);
        foreach (var flat in noted)
        {
            var id = ids[flat];
            var cell = DecodeFlat(flat);
            var type = TypeAt(id, data.chunkPosition, cell.X, cell.Y, cell.Z, blocks);
            if (type.VCustomMesh) data.customblocks.TryAdd(flat, id);
            if (type.hasStartBehaviour && data.visited.Add(flat) && data.triggerVoxelEvents)
                data.eventsData.Add(new MeshData.MeshDataVoxelEvents { voxelID = id, x0 = cell.X, x1 = cell.Y, x2 = cell.Z });
        }
    }

    private static int SweepOrder(int flat, int side, int power)
    {
        int cx = flat & (side - 1), cy = flat >> power & (side - 1), cz = flat >> (2 * power);
        return (cx << (2 * power)) | (cz << power) | cy;
    }

    private static int FromSweepOrder(int order, int side, int power)
    {
        int cy = order & (side - 1), cz = order >> power & (side - 1), cx = order >> (2 * power);
        return cx | (cy << power) | (cz << (2 * power));
    }

    // Fills the faces of every slice of axis d. Each row of cells along x gives, with a few shifts, the cells that
    // may show a face towards the next cell (it shows faces, the next is not solid) and back; only those go through
    // the full test, so rows inside the ground or the air cost a handful of operations.
    private int FindFaces(MeshData data, int d, Voxel[] blocks)
    {
        var cells = data.cells;
        int side = data.SideLength, p = cells.Padded;
        data.facesFound = 0;
        data.slicesWithFaces = 0;
        Array.Clear(data.rowsWithFaces);
        Array.Clear(data.pairVerdicts);
        var solid = cells.Solid;
        var faces = cells.ShowsFaces;
        var inner = ((1u << side) - 1) << 1;
        // The rows are taken eight at a time where they lie one after another, and eight rows inside the ground or the
        // air are passed over with one test.
        switch (d)
        {
            case 0:
                for (var pz = 1; pz <= side; pz++)
                for (var py = 1; py <= side; py++)
                {
                    var row = py + p * pz;
                    if ((py - 1) % Group == 0 && py + Group - 1 <= side && NoneAlongX(faces, solid, row, inner))
                    {
                        py += Group - 1;
                        continue;
                    }
                    // Bit i of towards: cell i shows a face towards cell i + 1; of back: cell i + 1 towards cell i.
                    var towards = faces[row] & ~(solid[row] >> 1) & inner;
                    var back = (faces[row] & ~(solid[row] << 1) & inner) >> 1;
                    var first = p * py + p * p * pz;
                    for (var slots = towards | back; slots != 0; slots &= slots - 1)
                    {
                        var i = System.Numerics.BitOperations.TrailingZeroCount(slots);
                        Resolve(data, d, i, py - 1, pz - 1, first + i, (towards >> i & 1) != 0, (back >> i & 1) != 0, blocks);
                    }
                }
                break;
            case 1:
                // A slice along y pairs the rows of two layers of one z; the layers of one z lie one after another.
                for (var k = 1; k <= side; k++)
                for (var slice = 0; slice <= side; slice++)
                {
                    var behind = slice + k * p;
                    if (slice % Group == 0 && slice + Group <= side && NoneBetween(faces, solid, behind, 1, inner))
                    {
                        slice += Group - 1;
                        continue;
                    }
                    ResolvePair(data, d, slice, k, behind, behind + 1, side, inner, blocks);
                }
                break;
            default:
                // A slice along z pairs the rows of two layers of one y; the rows of one layer lie one after another.
                for (var slice = 0; slice <= side; slice++)
                for (var k = 1; k <= side; k++)
                {
                    var behind = slice * p + k;
                    if ((k - 1) % Group == 0 && k + Group - 1 <= side && NoneBetween(faces, solid, behind, p, inner))
                    {
                        k += Group - 1;
                        continue;
                    }
                    ResolvePair(data, d, slice, k, behind, behind + p, side, inner, blocks);
                }
                break;
        }
        return data.facesFound;
    }

    private const int Group = 8;

    // The faces between the rows behind and ahead of a slice along y or z, k the row's place along the other axis.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ResolvePair(MeshData data, int d, int slice, int k, int behind, int ahead, int side, uint inner, Voxel[] blocks)
    {
        var cells = data.cells;
        var faces = cells.ShowsFaces;
        var solid = cells.Solid;
        var towards = slice > 0 ? faces[behind] & ~solid[ahead] & inner : 0;
        var back = slice < side ? faces[ahead] & ~solid[behind] & inner : 0;
        var first = cells.Padded * behind;
        for (var slots = towards | back; slots != 0; slots &= slots - 1)
        {
            var px = System.Numerics.BitOperations.TrailingZeroCount(slots);
            if (d == 1) Resolve(data, d, slice, k - 1, px - 1, first + px, (towards >> px & 1) != 0, (back >> px & 1) != 0, blocks);
            else Resolve(data, d, slice, px - 1, k - 1, first + px, (towards >> px & 1) != 0, (back >> px & 1) != 0, blocks);
        }
    }

    // Whether none of eight rows from row on has a cell that may show a face along x.
    private static bool NoneAlongX(uint[] faces, uint[] solid, int row, uint inner)
    {
        if (!Vector256.IsHardwareAccelerated) return false;
        var shows = Vector256.Create<uint>(faces.AsSpan(row, Group));
        var full = Vector256.Create<uint>(solid.AsSpan(row, Group));
        return (shows & ~(Vector256.ShiftRightLogical(full, 1) & Vector256.ShiftLeft(full, 1)) & Vector256.Create(inner)) == Vector256<uint>.Zero;
    }

    // Whether none of eight pairs of rows, from behind on and each with the row ahead a step further, may show a face
    // between them either way.
    private static bool NoneBetween(uint[] faces, uint[] solid, int behind, int step, uint inner)
    {
        if (!Vector256.IsHardwareAccelerated) return false;
        var showsBehind = Vector256.Create<uint>(faces.AsSpan(behind, Group));
        var showsAhead = Vector256.Create<uint>(faces.AsSpan(behind + step, Group));
        var fullBehind = Vector256.Create<uint>(solid.AsSpan(behind, Group));
        var fullAhead = Vector256.Create<uint>(solid.AsSpan(behind + step, Group));
        return (((showsBehind & ~fullAhead) | (showsAhead & ~fullBehind)) & Vector256.Create(inner)) == Vector256<uint>.Zero;
    }

    // The full face test for one pair of cells, a behind the plane (at padded index cellA) and b in front, given which
    // way a face may show: a's face towards b first, else b's towards a. Writes the slice's mask entry at (col, row) of
    // the slice and, with occlusion, its key. Kept out of the row loops: inlined three times over, it crowded their
    // registers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Resolve(MeshData data, int d, int slice, int col, int row, int cellA, bool mayTowards, bool mayBack, Voxel[] blocks)
    {
        var cells = data.cells;
        var p = cells.Padded;
        var ids = cells.Ids;
        ushort a = ids[cellA], b = ids[cellA + (d == 0 ? 1 : d == 1 ? p : p * p)];
        // Air, stone and water pairs never show a face.
        if (a == b && (a == AirId || a == StoneId || a == WaterId)) return;
        var verdict = a == blueprintIndex || b == blueprintIndex ? Verdict(data, d, slice, col, row, a, b, blocks) : PairVerdict(data, d, a, b, blocks);
        int value;
        if (mayTowards && (verdict & DrawsTowards) != 0)
            value = (verdict & TurnsA) != 0 ? FaceKey(a, data.chunkData!, Flat(ChunkCell(d, slice - 1, col, row), data.SideLength)) : a;
        else if (mayBack && (verdict & DrawsBack) != 0)
            value = -((verdict & TurnsB) != 0 ? FaceKey(b, data.chunkData!, Flat(ChunkCell(d, slice, col, row), data.SideLength)) : b);
        else return;

        var side = data.SideLength;
        var n = slice * side * side + col + side * row;
        data.mask[n] = value;
        data.faceRows[slice * side + row] |= 1u << col;
        data.facesFound++;
        data.slicesWithFaces |= 1u << slice;
        data.rowsWithFaces[slice] |= 1u << row;
        if (data.ambient) data.keys[n] = MergeKey(data, value, d, slice, col, row, data.normals);
    }

    // What the full test makes of a pair of ids: which faces between them show and which of the two turn.
    private const int DrawsTowards = 1, DrawsBack = 2, TurnsA = 4, TurnsB = 8;

    // A chunk holds few kinds of neighbouring pairs, so each pair's verdict is kept for the axis being swept (which way
    // is up counts) in a small table keyed by both ids. Blueprint cells never go in: their type depends on their place.
    private int PairVerdict(MeshData data, int d, ushort a, ushort b, Voxel[] blocks)
    {
        var key = (uint)(a | b << 16);
        ref var entry = ref data.pairVerdicts[(a * 31 + b) & (MeshData.PairVerdictSlots - 1)];
        if ((uint)entry == key) return (int)(entry >> 32);
        var verdict = Verdict(data, d, 0, 0, 0, a, b, blocks);
        entry = key | (ulong)verdict << 32;
        return verdict;
    }

    // The pair's verdict, its types taken at cell (col, row) of the slice and the cell behind it.
    private int Verdict(MeshData data, int d, int slice, int col, int row, ushort a, ushort b, Voxel[] blocks)
    {
        Vector3Int at = ChunkCell(d, slice - 1, col, row), next = ChunkCell(d, slice, col, row);
        var typeA = TypeAt(a, data.chunkPosition, at.X, at.Y, at.Z, blocks);
        var typeB = TypeAt(b, data.chunkPosition, next.X, next.Y, next.Z, blocks);
        var verdict = (typeA.canRotate ? TurnsA : 0) | (typeB.canRotate ? TurnsB : 0);
        if (DrawThisVoxelsFace(a, typeA.VTransparency, typeA.VCustomMesh, b, typeB.VTransparency, typeB.VCustomMesh, d == 1)) verdict |= DrawsTowards;
        if (DrawThisVoxelsFace(b, typeB.VTransparency, typeB.VCustomMesh, a, typeA.VTransparency, typeA.VCustomMesh, false)) verdict |= DrawsBack;
        return verdict;
    }

    private static int Flat(Vector3Int cell, int side) => cell.X + side * cell.Y + side * side * cell.Z;

    // The chunk cell at a layer along sweep axis d and at (u, v) in the slice's axes.
    private static Vector3Int ChunkCell(int d, int layer, int u, int v) =>
        d == 0 ? new Vector3Int(layer, u, v) : d == 1 ? new Vector3Int(v, layer, u) : new Vector3Int(u, v, layer);

    private const int TurnShift = 16;

    // A face of a turnable block carries its quarter turn above the id, so faces of different turns never merge; only
    // turnable blocks read the chunk's turns.
    private static int FaceKey(ushort id, ChunkData chunk, int flat) => id | (chunk.VoxelRotation.data[flat] & 3) << TurnShift;

    // Only the main thread lets a block type prepare itself for a position: workers never change shared types.
    private Voxel TypeAt(ushort id, Vector3 chunkPosition, int x, int y, int z, Voxel[] blocks)
    {
        if (id == blueprintIndex && MainThread.IsMainThread) return Engine.GetVoxelType(id, chunkPosition + new Vector3(x, y, z));
        return id < blocks.Length ? blocks[id] : blocks[0];
    }

    /// Whether the face of block a that touches block b is drawn.
    public bool DrawThisVoxelsFace(ushort aVoxel, Transparency aTransp, bool aCustomMesh, ushort bVoxel, Transparency bTransp, bool bCustomMesh, bool fromUp)
    {
        if (aTransp == Transparency.transparent || bTransp == Transparency.solid || aCustomMesh) return false;
        var hide = false;
        if (aVoxel == bVoxel && aTransp == bTransp && aTransp == Transparency.semiTransparent)
            hide = aVoxel != blueprintIndex || !bCustomMesh;
        if (aTransp == Transparency.overlay)
            return (bTransp == Transparency.transparent && fromUp) || (bVoxel == Engine.usefulIDs.iceBlockID && !fromUp);
        return !hide;
    }

    /// Grows the rectangle that starts at mask entry index with value c, at (xu, xv) of its slice.
    public void CalculateRect(MeshData data, int c, int xu, int xv, int index, ref int w, ref int h)
    {
        if (!data.ambient) CalculateRectWithoutAmbient(data, c, xu, xv, index, ref w, ref h);
        else GrowWithCorners(data, c, xu, xv, index, ref w, ref h);
    }

    private void CalculateRectWithoutAmbient(MeshData data, int c, int xu, int xv, int n, ref int w, ref int h)
    {
        var side = data.SideLength;
        var mask = data.mask;
        if (c == blueprintIndex || c == -blueprintIndex) return;
        while (xu + w < side && mask[n + w] == c) w++;
        while (xv + h < side && RowMatches(mask, n + h * side, w, c)) h++;
    }

    private static bool RowMatches(int[] mask, int start, int w, int c)
    {
        for (var k = 0; k < w; k++)
            if (mask[start + k] != c) return false;
        return true;
    }

    // A quad's tile: its origin in the atlas, the atlas unit, and the quad's two sides in cells along the texture axes.
    private readonly record struct QuadTile(Vector2 Origin, float Unit, Vector2 AlongU, Vector2 AlongV);

    // The tangent of every vertex of a quad of sweep axis dim looking towards dir.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 QuadTangent(int dim, int dir) => dim == 0 ? new Vector4(0, 0, dir, -1) : new Vector4(-1, 0, 0, -1);

    /// Emits one quad for a merged rectangle of blocks of the given type.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void CreateFace(ref QuadWriter quads, MeshData data, in FaceLook look, ReadOnlySpan<Color> shades, Vector3 origin, Vector3 stepU, Vector3 stepV, QuadTile tile, int dir, int dim)
    {
        var at = quads.NextVertex - quads.FirstVertex;
        var vertices = quads.Vertices.Slice(at, 4);
        var half = new Vector3(0.5f);
        vertices[0] = origin - half;
        vertices[1] = origin + stepU - half;
        vertices[2] = origin + stepU + stepV - half;
        vertices[3] = origin + stepV - half;

        var black = look.Black;
        var colors = quads.Colors.Slice(at, 4);
        if (!data.ambient) colors.Fill(black ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 1));
        else
        {
            var corners = data.quadCorners;
            // The merge kept the finished corners' keys in rectangle order; a face looking back runs the other way.
            colors[0] = shades[(int)(corners & CornerField)];
            colors[1] = shades[(int)(corners >> (CornerBits * (dir < 0 ? 3 : 1)) & CornerField)];
            colors[2] = shades[(int)(corners >> (CornerBits * 2) & CornerField)];
            colors[3] = shades[(int)(corners >> (CornerBits * (dir < 0 ? 1 : 3)) & CornerField)];
        }

        if (data.tangents)
        {
            var tangents = quads.Tangents.Slice(at, 4);
            tangents[0] = tangents[1] = tangents[2] = tangents[3] = QuadTangent(dim, dir);
        }

        var o = tile.Origin;
        var uvs = quads.Uvs.Slice(at, 4);
        uvs[0] = o;
        uvs[1] = o + tile.Unit * tile.AlongU;
        uvs[2] = o + tile.Unit * (tile.AlongU + tile.AlongV);
        uvs[3] = o + tile.Unit * tile.AlongV;
        var origins = quads.Uvs2.Slice(at, 4);
        origins[0] = origins[1] = origins[2] = origins[3] = o;
        quads.AddQuad(look.SubMesh);

        if (look.Solid) quads.AddSolid(vertices);
    }

    // Grows a list by count entries and hands back the new entries to fill, without an add per entry.
    private static Span<T> Append<T>(List<T> list, int count)
    {
        var start = list.Count;
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(list, start + count);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).Slice(start, count);
    }

    // A merged rectangle of the current slice: its first cell and size in the slice's (u, v), the first vertex of its
    // quad and which way the quad looks.
    internal readonly record struct SliceRect(int U, int V, int W, int H, int FirstVertex, int Dir);

    // The stitch grid and a new slice's stamp. Cells hold the number of the rectangle covering them above the stamp,
    // so an older slice's marks read as empty and the grid is never cleared between slices.
    private static int[] StitchGrid(MeshData data, int area, out int stamp)
    {
        var grid = data.stitchGrid;
        if (grid == null || grid.Length != area || data.stitchBase > int.MaxValue - 2 * area)
        {
            grid = data.stitchGrid = new int[area];
            data.stitchBase = 0;
        }
        stamp = data.stitchBase += area;
        return grid;
    }

    // Closes the hairline cracks that T-junctions between merged quads leave. A rectangle can only touch those that
    // cover the cells just past its far u edge or its far v edge, so only those are tested, in list order. The grid
    // already holds the slice's rectangles under the stamp.
    private static void Stitch(MeshData data, ReadOnlySpan<SliceRect> rects, int[] grid, int stamp)
    {
        if (rects.Length < 2) return;
        var side = data.SideLength;
        var stitches = data.StichedFaces;
        var alongU = data.touchingAlongU;
        var alongV = data.touchingAlongV;
        for (var r = 0; r < rects.Length; r++)
        {
            ref readonly var a = ref rects[r];
            int uEnd = a.U + a.W, vEnd = a.V + a.H;
            if ((a.W | a.H) == 1)
            {
                // A single face touches at most one rectangle past each far edge.
                var pastU = uEnd < side ? grid[uEnd + a.V * side] - stamp : -1;
                var pastV = vEnd < side ? grid[a.U + vEnd * side] - stamp : -1;
                var uFirst = pastU >= 0 && (pastV < 0 || pastU < pastV);
                if (uFirst) StitchPair(stitches, in a, in rects[pastU], uEnd, vEnd);
                if (pastV >= 0) StitchPair(stitches, in a, in rects[pastV], uEnd, vEnd);
                if (!uFirst && pastU >= 0) StitchPair(stitches, in a, in rects[pastU], uEnd, vEnd);
                continue;
            }
            // The rectangles past each far edge, each once; along either edge their list order rises.
            var countU = uEnd < side ? Touching(grid, stamp, uEnd + a.V * side, side, a.H, alongU) : 0;
            var countV = vEnd < side ? Touching(grid, stamp, a.U + vEnd * side, 1, a.W, alongV) : 0;
            for (int iu = 0, iv = 0; iu < countU || iv < countV;)
            {
                var t = iv >= countV || (iu < countU && alongU[iu] < alongV[iv]) ? alongU[iu++] : alongV[iv++];
                StitchPair(stitches, in a, in rects[t], uEnd, vEnd);
            }
        }
    }

    // The stitch between rectangle a and a rectangle b of the same slice past its far u or far v edge, when both look
    // the same way.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void StitchPair(List<int> stitches, in SliceRect a, in SliceRect b, int uEnd, int vEnd)
    {
        if (a.Dir != b.Dir) return;
        int sr = a.FirstVertex, st = b.FirstVertex;
        var positive = a.Dir > 0;
        if (uEnd == b.U && vEnd > b.V && b.V + b.H > a.V)
        {
            if (positive) Add(stitches, sr + 1, st, sr + 2, st, st + 3, sr + 2);
            else Add(stitches, sr + 3, sr + 2, st, sr + 2, st + 1, st);
        }
        else if (vEnd == b.V && uEnd > b.U && b.U + b.W > a.U)
        {
            if (positive) Add(stitches, sr + 2, st + 1, st, st, sr + 3, sr + 2);
            else Add(stitches, sr + 1, st, sr + 2, st, st + 3, sr + 2);
        }
    }

    // The rectangles of this slice covering count cells from start on, a step apart, without repeats.
    private static int Touching(int[] grid, int stamp, int start, int step, int count, Span<int> found)
    {
        var n = 0;
        for (var k = 0; k < count; k++)
        {
            var rect = grid[start + k * step] - stamp;
            if (rect >= 0 && (n == 0 || found[n - 1] != rect)) found[n++] = rect;
        }
        return n;
    }

    private static void Add(List<int> list, int a, int b, int c, int d, int e, int f)
    {
        var six = Append(list, 6);
        six[0] = a;
        six[1] = b;
        six[2] = c;
        six[3] = d;
        six[4] = e;
        six[5] = f;
    }

    private Vector3Int DecodeFlat(int flat)
    {
        var side = ChunkData.SideLength;
        return new Vector3Int(flat % side, (flat >> sidePower) % side, flat >> sideSquaredPower);
    }
}
