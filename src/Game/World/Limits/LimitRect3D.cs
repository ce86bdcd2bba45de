/*
 * Bounds a world by a box of chunks and tells whether a chunk or position lies inside, on the edge
 * or beyond. Assigning center turns size into the x, y and z ranges that the tests read. Init
 * loads a saved size and fits the shared face table to the chunk length, and GetDistanceToLimit
 * combines the tests with that table to rate how near a point is to an outer face.
 */
using System.Text.Json;
using Gameplay;
using Platform.Storage;
using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// A box of chunks around the start; without limitY only x and z bound it.
public class LimitRect3D : LimitShape
{
    public Vector3 size;
    public MinMax x;
    public MinMax y;
    public MinMax z;
    public bool limitY;

    /// <summary>
    /// Shared by all boxes and ordered x, z, y with the minimum face before the maximum;
    /// GetBoundaryAxis relies on these positions.
    /// </summary>
    public static readonly IndexPair[] PAIRS = new IndexPair[6];

    static LimitRect3D() => FillPairs(15);

    private static void FillPairs(int last)
    {
        PAIRS[0] = new IndexPair(new Index(0, 1, 1), new Index(0, 0, 0));
        PAIRS[1] = new IndexPair(new Index(0, 1, 1), new Index(last, 0, 0));
        PAIRS[2] = new IndexPair(new Index(1, 1, 0), new Index(0, 0, 0));
        PAIRS[3] = new IndexPair(new Index(1, 1, 0), new Index(0, 0, last));
        PAIRS[4] = new IndexPair(new Index(1, 0, 1), new Index(0, 0, 0));
        PAIRS[5] = new IndexPair(new Index(1, 0, 1), new Index(0, last, 0));
    }

    public override Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            // The ranges use size as it is at this moment: centre 0 and size 10 give -5 to 5.
            // Expand changes size alone, so they follow once center is assigned again.
            x = new MinMax(value.X - size.X / 2, value.X + size.X / 2);
            y = new MinMax(value.Y - size.Y / 2, value.Y + size.Y / 2);
            z = new MinMax(value.Z - size.Z / 2, value.Z + size.Z / 2);
        }
    }

    public override void Init()
    {
        InitSizes();
        FillPairs(ChunkData.SideLength - 1);
    }

    public override void Expand(Vector3 s, bool additional) => size = additional ? size + s : s;

    /// <summary>
    /// Without limitY the height counts as 1, so 10 by 8 chunks give 80.
    /// </summary>
    public override float GetAreaSize() => size.X * size.Z * (limitY ? size.Y : 1);

    public override bool Contains(Index i, bool cc) =>
        x.InBounds(i.x, cc) && z.InBounds(i.z, cc) && (!limitY || y.InBounds(i.y, cc));

    public override bool Contains(Vector3 p, bool cc) =>
        x.InBoundsWorlds(p.X, cc) && z.InBoundsWorlds(p.Z, cc) && (!limitY || y.InBoundsWorlds(p.Y, cc));

    /// <summary>
    /// Being on the edge of one axis is not enough: Contains rules out chunks in line with that
    /// edge but beyond another.
    /// </summary>
    public override bool IsBoundary(Index i, bool cc) =>
        (x.IsBound(i.x, cc) || z.IsBound(i.z, cc) || (limitY && y.IsBound(i.y, cc))) && Contains(i, cc);

    public override bool OutOf(Index i, bool cc) => !Contains(i, cc);

    public bool OutOfBoundry(Index i, bool cc) => OutOf(i, cc);

    public override Vector3 GetRadius(bool cc)
    {
        static float Half(Vector2 bound) => MathF.Abs(bound.Y - bound.X) / 2;
        return new Vector3(Half(x.GetBound(cc)), Half(y.GetBound(cc)), Half(z.GetBound(cc)));
    }

    /// The faces of a chunk that lie on the box's boundary; a corner chunk has two.
    public List<IndexPair> GetBoundaryAxis(Index i, bool cc)
    {
        // Does not check that the chunk is inside; GetDistanceToLimit does so before asking.
        var faces = new List<IndexPair>();
        if (x.IsMin(i.x, cc)) faces.Add(PAIRS[0]);
        if (x.IsMax(i.x, cc)) faces.Add(PAIRS[1]);
        if (z.IsMin(i.z, cc)) faces.Add(PAIRS[2]);
        if (z.IsMax(i.z, cc)) faces.Add(PAIRS[3]);
        if (limitY && y.IsMin(i.y, cc)) faces.Add(PAIRS[4]);
        if (limitY && y.IsMax(i.y, cc)) faces.Add(PAIRS[5]);
        return faces;
    }

    /// <summary>
    /// Gives the same faces as an array, including the y faces when limitY is set.
    /// </summary>
    public IndexPair[] GetBoundaryAxisNoY(Index i, bool cc) => [.. GetBoundaryAxis(i, cc)];

    /// <summary>
    /// Returns a nearness, not a length: 1 outside the box, -1 without a chunk or away from the
    /// boundary, otherwise 0 up to 1 at the face.
    /// </summary>
    public override float GetDistanceToLimit(Vector3 p, bool cc)
    {
        var cell = Engine.PositionToVoxelInfo(p);
        if (cell?.chunk == null) return -1;
        var chunkIndex = cell.chunk.ChunkIndex;
        if (OutOf(chunkIndex, cc)) return 1;
        if (!IsBoundary(chunkIndex, false)) return -1;
        var s = ChunkData.SideLength;
        var best = 0f;
        foreach (var face in GetBoundaryAxisNoY(chunkIndex, cc))
        {
            // The face's axes hold 1 where it spans, so the mask leaves only the direction across
            // it, and the distance ignores movement along the face.
            var mask = Vector3.One - (Vector3)face.axis;
            var facePoint = ((Vector3)face.startPoint + (Vector3)chunkIndex * s + new Vector3(0.5f)) * mask;
            var d = Vector3.Distance(facePoint, p * mask);
            // The nearest face wins. With a side of 16, a point 3 from the centre of the face's
            // cell layer gives (15 - 3) / 15 = 0.8.
            best = MathF.Max(best, (s - 1 - d) / (s - 1));
        }
        return best;
    }

    /// The centres and sizes of four wall boxes along the x and z bounds.
    public Vector3[,] GetWorldBoundsPositions(float ySize, bool cc)
    {
        var s = ChunkData.SideLength;
        var bx = x.GetBound(cc);
        var bz = z.GetBound(cc);
        return new[,]
        {
            { new Vector3(bx.X, 0, center.Z), new Vector3(1, ySize, size.Z * s) },
            { new Vector3(bx.Y, 0, center.Z), new Vector3(1, ySize, size.Z * s) },
            { new Vector3(center.X, 0, bz.X), new Vector3(size.X * s, ySize, 1) },
            { new Vector3(center.X, 0, bz.Y), new Vector3(size.X * s, ySize, 1) },
        };
    }

    public override void InitSizes()
    {
        var json = Prefs.GetString(SerializationKey, "");
        // With nothing saved, size keeps its present value.
        if (string.IsNullOrEmpty(json)) return;
        try
        {
            if (JsonUtility.FromJson<SavedLimitSize>(json) is { } saved) size = new Vector3(saved.x, saved.y, saved.z);
        }
        catch (JsonException)
        {
            // A damaged size keeps the authored one.
        }
    }

    public override void SaveParams()
    {
        // Writes the three fields that InitSizes reads back under the same key.
        Prefs.SetString(SerializationKey, ThreadedSaver.Serialize(new SavedLimitSize { x = size.X, y = size.Y, z = size.Z }, SerializationType.EngineJson));
        Prefs.Save();
    }
}
