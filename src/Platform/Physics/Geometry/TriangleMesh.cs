/*
 * Answers ray and box queries over a set of triangles by walking a binary tree of boxes held in
 * one flat node array. The constructor copies the corners out of the spans, then Build splits the
 * triangles at the median, reordering corners, centroids and source indices together so that a
 * leaf is a contiguous run of slots. Raycast and Query both start at node 0 and keep pending nodes
 * on a small stack; Raycast narrows its range with each hit, while Query hands candidates to a
 * visitor that may stop it. Callers deal in source triangle indices, which original and slotOf
 * translate from and to slots.
 */
namespace Platform.Physics.Geometry;

/// <summary>
/// A fixed set of triangles with a bounding-volume tree, for fast ray and shape queries (chunk colliders).
/// Immutable once built, so queries may run from any thread.
/// </summary>
public sealed class TriangleMesh
{
    /// <summary>
    /// A range of this many triangles or fewer becomes a leaf; 5 triangles still split, into 2 and
    /// 3.
    /// </summary>
    private const int LeafSize = 4;

    // Triangle corners in tree order; original[i] is the triangle's index in the source index list.
    private readonly Vector3[] a;
    private readonly Vector3[] b;
    private readonly Vector3[] c;
    private readonly int[] original;
    /// <summary>
    /// The inverse of original: slotOf[original[s]] is s for each slot s.
    /// </summary>
    private readonly int[] slotOf;
    private readonly Node[] nodes;
    private int nodeCount;

    /// <summary>Builds from corner positions and a triangle list (three indices per triangle).</summary>
    public TriangleMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"A triangle list needs three indices per triangle; got {indices.Length}.", nameof(indices));
        }

        var count = indices.Length / 3;
        a = new Vector3[count];
        b = new Vector3[count];
        c = new Vector3[count];
        original = new int[count];
        // Starts inverted, so the first Grow sets both ends to the first corner. Vertices that no
        // triangle uses do not widen the box.
        var bounds = Empty;
        for (var t = 0; t < count; t++)
        {
            a[t] = Corner(vertices, indices[3 * t]);
            b[t] = Corner(vertices, indices[3 * t + 1]);
            c[t] = Corner(vertices, indices[3 * t + 2]);
            original[t] = t;
            bounds = bounds.Grow(a[t]).Grow(b[t]).Grow(c[t]);
        }

        TriangleCount = count;
        LocalBounds = count == 0 ? new Bounds(Vector3.Zero, Vector3.Zero) : Bounds.MinMax(bounds.Min, bounds.Max);
        // A leaf holds at least one triangle, so count triangles need at most 2 * count - 1 nodes.
        // Ten triangles split into 5 and 5, then each into 2 and 3, which takes 7 of the 20 nodes.
        nodes = new Node[Math.Max(1, 2 * count)];
        if (count > 0)
        {
            var centroids = new Vector3[count];
            for (var t = 0; t < count; t++)
            {
                centroids[t] = (a[t] + b[t] + c[t]) / 3f;
            }

            Build(centroids, 0, count);
        }

        // Has to follow Build, whose swaps decide the slot in which each triangle ends up.
        slotOf = new int[count];
        for (var s = 0; s < count; s++)
        {
            slotOf[original[s]] = s;
        }
    }

    public int TriangleCount { get; }

    /// <summary>The box around every corner, in the mesh's own space.</summary>
    public Bounds LocalBounds { get; }

    /// <summary>The corners of a triangle by its index in the source index list.</summary>
    public void GetTriangle(int triangleIndex, out Vector3 p0, out Vector3 p1, out Vector3 p2)
    {
        // The casts turn a negative index into a huge one, so a single comparison rejects both
        // ends of the range.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)triangleIndex, (uint)TriangleCount, nameof(triangleIndex));
        var slot = slotOf[triangleIndex];
        p0 = a[slot];
        p1 = b[slot];
        p2 = c[slot];
    }

    /// <summary>The nearest triangle (either side) along a ray with parameter in [0, maxT].</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxT, out MeshRayHit hit)
    {
        hit = default;
        if (TriangleCount == 0)
        {
            return false;
        }

        // The direction need not have unit length: T counts multiples of it, which MeshCollider
        // relies on under scale. A zero component gives an infinite inverse here.
        var inv = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        var best = maxT;
        var found = -1;
        float bu = 0, bv = 0;
        // A visit removes one node and adds at most two, so the stack grows by at most one per
        // level. Median splits keep the depth near log2(TriangleCount / 4), about 18 for a million
        // triangles, well under 64.
        Span<int> stack = stackalloc int[64];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            // Tested again after the pop, because best may have shrunk since the node was pushed.
            if (!Intersect.RayBox(origin, inv, node.Min, node.Max, best, out _))
            {
                continue;
            }

            if (node.Count > 0)
            {
                for (var t = node.First; t < node.First + node.Count; t++)
                {
                    // A hit at exactly maxT counts, and of two hits at the same distance the one
                    // tested later wins.
                    if (Intersect.RayTriangle(origin, direction, a[t], b[t], c[t], out var d, out var u, out var v) && d <= best)
                    {
                        best = d;
                        found = t;
                        bu = u;
                        bv = v;
                    }
                }

                continue;
            }

            // Visit the nearer child first so the far one is usually culled by the shorter best distance.
            var left = node.First;
            var right = left + 1;
            var hitLeft = Intersect.RayBox(origin, inv, nodes[left].Min, nodes[left].Max, best, out var tl);
            var hitRight = Intersect.RayBox(origin, inv, nodes[right].Min, nodes[right].Max, best, out var tr);
            if (hitLeft && hitRight)
            {
                var (near, far) = tl <= tr ? (left, right) : (right, left);
                stack[top++] = far;
                stack[top++] = near;
            }
            else if (hitLeft)
            {
                stack[top++] = left;
            }
            else if (hitRight)
            {
                stack[top++] = right;
            }
        }

        if (found < 0)
        {
            return false;
        }

        hit.T = best;
        hit.TriangleIndex = original[found];
        // The weights belong to corners a, b and c in that order and sum to 1: u = 0.25 and v =
        // 0.5 give (0.25, 0.25, 0.5).
        hit.Barycentric = new Vector3(1f - bu - bv, bu, bv);
        // Not unit length: it is twice the triangle's area long and its side follows the corner
        // order, so the caller normalizes and orients it.
        hit.Normal = Vector3.Cross(b[found] - a[found], c[found] - a[found]);
        return true;
    }

    /// <summary>Calls <paramref name="visit"/> with the tree slot of every triangle whose box meets [min, max].</summary>
    internal void Query<TVisitor>(Vector3 min, Vector3 max, ref TVisitor visit)
        where TVisitor : struct, ITriangleVisitor
    {
        if (TriangleCount == 0)
        {
            return;
        }

        Span<int> stack = stackalloc int[64];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            if (node.Min.X > max.X || node.Max.X < min.X || node.Min.Y > max.Y || node.Max.Y < min.Y || node.Min.Z > max.Z || node.Max.Z < min.Z)
            {
                continue;
            }

            if (node.Count > 0)
            {
                // Only the leaf's box has been tested, so the visitor may receive triangles
                // outside [min, max] and must do its own exact test. It gets the source index, not
                // the slot.
                for (var t = node.First; t < node.First + node.Count; t++)
                {
                    if (!visit.Visit(a[t], b[t], c[t], original[t]))
                    {
                        return;
                    }
                }

                continue;
            }

            stack[top++] = node.First;
            stack[top++] = node.First + 1;
        }
    }

    private static Vector3 Corner(ReadOnlySpan<Vector3> vertices, int index)
    {
        if ((uint)index >= (uint)vertices.Length)
        {
            throw new ArgumentException($"Triangle index {index} lies outside the {vertices.Length} vertices.", nameof(vertices));
        }

        return vertices[index];
    }

    // Median split on the widest centroid axis; children of an inner node sit side by side at First and First + 1.
    private void Build(Vector3[] centroids, int start, int end)
    {
        // The first node taken is number 0, where both queries begin.
        var root = nodeCount++;
        var stack = new Stack<(int Node, int Start, int End)>();
        stack.Push((root, start, end));
        while (stack.Count > 0)
        {
            var (index, s, e) = stack.Pop();
            // The corner box is stored for the queries; the centroid box only chooses the split
            // axis.
            var box = Empty;
            var cbox = Empty;
            for (var t = s; t < e; t++)
            {
                box = box.Grow(a[t]).Grow(b[t]).Grow(c[t]);
                cbox = cbox.Grow(centroids[t]);
            }

            nodes[index].Min = box.Min;
            nodes[index].Max = box.Max;
            if (e - s <= LeafSize)
            {
                nodes[index].First = s;
                nodes[index].Count = e - s;
                continue;
            }

            var extent = cbox.Max - cbox.Min;
            // Ties favour X, then Y: an extent of (2, 5, 5) splits on Y.
            var axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
            // Splitting by count and not by position leaves neither half empty, even when the
            // centroids all coincide, so the loop ends.
            var mid = (s + e) / 2;
            Partition(centroids, s, e, mid, axis);
            // Children are reserved as a pair, so First alone locates both.
            var left = nodeCount;
            nodeCount += 2;
            nodes[index].First = left;
            nodes[index].Count = 0;
            stack.Push((left, s, mid));
            stack.Push((left + 1, mid, e));
        }
    }

    // Quickselect so that slots before mid have centroids no greater than those after it on the axis.
    private void Partition(Vector3[] centroids, int start, int end, int mid, int axis)
    {
        int lo = start, hi = end - 1;
        while (lo < hi)
        {
            var pivot = Axis(centroids[(lo + hi) / 2], axis);
            int i = lo, j = hi;
            while (i <= j)
            {
                while (Axis(centroids[i], axis) < pivot) i++;
                while (Axis(centroids[j], axis) > pivot) j--;
                if (i <= j)
                {
                    Swap(centroids, i, j);
                    i++;
                    j--;
                }
            }

            // Slots up to j are now no greater than the pivot and slots from i on no less, so only
            // the side holding mid needs more work. A mid between j and i already holds the pivot
            // value and is settled.
            if (mid <= j) hi = j;
            else if (mid >= i) lo = i;
            else break;
        }
    }

    /// <summary>
    /// The per-slot arrays have to move together; leaving one out would pair corners with another
    /// triangle's centroid or source index.
    /// </summary>
    private void Swap(Vector3[] centroids, int i, int j)
    {
        (centroids[i], centroids[j]) = (centroids[j], centroids[i]);
        (a[i], a[j]) = (a[j], a[i]);
        (b[i], b[j]) = (b[j], b[i]);
        (c[i], c[j]) = (c[j], c[i]);
        (original[i], original[j]) = (original[j], original[i]);
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static readonly Box Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public Box Grow(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));
    }

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;

        // Leaf: first triangle slot and count; inner node (Count 0): index of the left child.
        public int First;
        public int Count;
    }
}
