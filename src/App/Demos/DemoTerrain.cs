/*
 * Makes a small block landscape as a single mesh. Heights samples noise into a square grid of
 * column heights, and Build turns such a grid into quads: a top for each column and a side
 * wherever the neighbour is lower. AddSide places and splits those sides, and QuadList gathers the
 * vertices, texture coordinates and indices until ToMesh hands them over. The grid is a plain
 * array, so a caller can also read it to stand things on the columns.
 */
using System.Numerics;
using Platform.Mathematics;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>
/// A patch of block columns as merged quads: each column's top is one tile, each exposed side is one quad as tall
/// as the drop, with the tile repeated per block by the greedy block shader.
/// </summary>
internal static class DemoTerrain
{
    /// <summary>
    /// Columns along each edge. Build loops up to this too, so the array it is given must be at
    /// least this large both ways.
    /// </summary>
    public const int Size = 28;

    public static int[,] Heights()
    {
        var heights = new int[Size, Size];
        // The cast drops the fraction: a sample of 0.5 gives 4.5, cut to 4, and so a height of 6.
        for (int x = 0; x < Size; x++)
            for (int z = 0; z < Size; z++)
                heights[x, z] = 2 + (int)(PerlinNoise.Sample(x * 0.09f + 3.1f, z * 0.09f + 7.7f) * 9f);
        return heights;
    }

    public static Mesh Build(int[,] heights)
    {
        var builder = new QuadList();
        for (int x = 0; x < Size; x++)
            for (int z = 0; z < Size; z++)
            {
                int h = heights[x, z];
                string top = h >= 8 ? "snow" : h <= 3 ? "sand" : "grass_top";
                builder.Add(new Vector3(x, h, z), Vector3.UnitX, Vector3.UnitZ, 1, 1, top);
                foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    int nx = x + dx, nz = z + dz;
                    // Outside the patch counts as height 0, so the border columns get walls right
                    // down to the base.
                    int neighbour = nx is >= 0 and < Size && nz is >= 0 and < Size ? heights[nx, nz] : 0;
                    // Only the higher of two columns draws the step between them, so no side is
                    // built twice and equal heights get none.
                    if (neighbour >= h)
                        continue;
                    AddSide(builder, x, z, dx, dz, neighbour, h, top == "snow" ? "snow_side" : top == "sand" ? "sand" : "grass_side");
                }
            }
        return builder.ToMesh();
    }

    private static void AddSide(QuadList builder, int x, int z, int dx, int dz, int from, int to, string topTile)
    {
        // The face's lower-left corner and axes, seen from outside so it winds clockwise.
        Vector3 origin;
        Vector3 across;
        if (dx == 1) { origin = new Vector3(x + 1, from, z); across = Vector3.UnitZ; }
        else if (dx == -1) { origin = new Vector3(x, from, z + 1); across = -Vector3.UnitZ; }
        else if (dz == 1) { origin = new Vector3(x + 1, from, z + 1); across = -Vector3.UnitX; }
        else { origin = new Vector3(x, from, z); across = Vector3.UnitX; }
        // All but the top block of the drop is one dirt quad. From 5 to 8, dirt covers 5 to 7 and
        // the top tile 7 to 8; a drop of one block has no dirt.
        if (to - from > 1)
            builder.Add(origin, across, Vector3.UnitY, 1, to - from - 1, "dirt");
        builder.Add(origin + Vector3.UnitY * (to - 1 - from), across, Vector3.UnitY, 1, 1, topTile);
    }

    /// <summary>Quads with merged-quad texture coordinates: channel 0 runs over w × h tiles, channel 1 holds the tile.</summary>
    private sealed class QuadList
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Vector2> uv0 = [];
        private readonly List<Vector2> uv1 = [];
        private readonly List<int> triangles = [];

        /// <summary>
        /// The cross product of v and u must point out of the face, as the corner order sets which
        /// way the quad is seen.
        /// </summary>
        public void Add(Vector3 origin, Vector3 u, Vector3 v, int width, int height, string tile)
        {
            var o = TilesetLayout.Tile(tile) * TilesetLayout.TextureUnit;
            float unit = TilesetLayout.TextureUnit;
            // Read before the corners are added, so it is the index of this quad's first corner.
            int first = vertices.Count;
            vertices.AddRange([origin, origin + v * height, origin + u * width + v * height, origin + u * width]);
            uv0.AddRange([o, o + new Vector2(0, height * unit), o + new Vector2(width * unit, height * unit), o + new Vector2(width * unit, 0)]);
            // The same value at all four corners stays constant across the quad, while channel 0
            // grows past the tile's own cell: a dirt quad two blocks tall spans two units upwards.
            uv1.AddRange([o, o, o, o]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        public Mesh ToMesh()
        {
            var mesh = new Mesh("Demo terrain");
            mesh.SetVertices(vertices);
            mesh.SetUVs(0, uv0);
            mesh.SetUVs(1, uv1);
            mesh.SetTriangles(triangles, 0);
            // Comes last, since normals are worked out from the positions and the triangles.
            mesh.RecalculateNormals();
            return mesh;
        }
    }
}
