using Platform.Rendering;

namespace Tessaly;

/// A picture of a blueprint painted from its blocks: seen from its front (the side of its last row), a little from
/// above and from the right, every face a block's tile shrunk to a few pixels.
public static class BlueprintPicture
{
    /// Pixels of a block's front face; tops and sides are half as deep.
    public const int Side = 8;
    private const int Depth = Side / 2;

    private static readonly Dictionary<string, Sprite> Pictures = [];

    /// The picture of a shipped blueprint, painted once; none while the blocks' tiles are not there yet.
    public static Sprite? Of(string blueprintName)
    {
        if (Pictures.TryGetValue(blueprintName, out var kept) && kept) return kept;
        var tileset = VoxelSprite.tileset;
        if (tileset == null || BlueprintDataFiles.ReadDataFromResources(blueprintName) is not { } data) return null;
        var picture = Paint(data, tileset);
        Pictures[blueprintName] = picture;
        return picture;
    }

    public static Sprite Paint(BlueprintData data, Texture2D tileset)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(tileset);
        int width = data.width * Side + data.depth * Depth, height = data.height * Side + data.depth * Depth;
        var pixels = new Color32[width * height];
        var tiles = new Dictionary<(ushort, int), Color32[]>();
        // The far rows first, each from the ground up and from left to right, so nearer faces cover farther ones.
        for (var z = 0; z < data.depth; z++)
        for (var y = 0; y < data.height; y++)
        for (var x = 0; x < data.width; x++)
        {
            var id = data.voxelsArray[x][y][z];
            if (id == 0 || Engine.GetVoxelType(id) is not { } block) continue;
            var back = data.depth - 1 - z;
            int left = x * Side + back * Depth, bottom = y * Side + back * Depth;
            Color32[] Tile(int face) => tiles.TryGetValue((id, face), out var cut) ? cut : tiles[(id, face)] = Shrunk(tileset, block, face);
            if (!Solid(data, x, y + 1, z)) Top(pixels, width, left, bottom + Side, Tile(0));
            if (!Solid(data, x + 1, y, z)) RightSide(pixels, width, left + Side, bottom, Tile(2));
            Front(pixels, width, left, bottom, Tile(4));
        }
        var texture = new Texture2D(width, height) { Name = "BlueprintPicture", FilterMode = FilterMode.Point };
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f));
    }

    private static bool Solid(BlueprintData data, int x, int y, int z) =>
        x < data.width && y < data.height && data.voxelsArray[x][y][z] != 0;

    private static void Front(Color32[] pixels, int width, int left, int bottom, Color32[] tile)
    {
        for (var j = 0; j < Side; j++)
        for (var i = 0; i < Side; i++)
            Put(pixels, width, left + i, bottom + j, tile[j * Side + i], 0.9f);
    }

    // A slanted strip above the front face, each row one pixel further right.
    private static void Top(Color32[] pixels, int width, int left, int bottom, Color32[] tile)
    {
        for (var r = 0; r < Depth; r++)
        for (var i = 0; i < Side; i++)
            Put(pixels, width, left + r + i, bottom + r, tile[r * Side / Depth * Side + i], 1.1f);
    }

    // A slanted strip right of the front face, each column one pixel higher.
    private static void RightSide(Color32[] pixels, int width, int left, int bottom, Color32[] tile)
    {
        for (var c = 0; c < Depth; c++)
        for (var j = 0; j < Side; j++)
            Put(pixels, width, left + c, bottom + c + j, tile[j * Side + c * Side / Depth], 0.65f);
    }

    // See-through parts of a tile (a window's pane) let what lies behind show.
    private static void Put(Color32[] pixels, int width, int x, int y, Color32 colour, float light)
    {
        if (colour.A < 128) return;
        pixels[x + y * width] = new Color32(Lit(colour.R, light), Lit(colour.G, light), Lit(colour.B, light), 255);
    }

    private static byte Lit(byte channel, float light) => (byte)Math.Min(255, (int)(channel * light));

    // The face's tile (0 up, 2 right, 4 front, as the block table orders six tiles), point-sampled down to a face.
    private static Color32[] Shrunk(Texture2D tileset, Voxel block, int face)
    {
        var shrunk = new Color32[Side * Side];
        if (block.VTexture.Count == 0)
        {
            Array.Fill(shrunk, new Color32(150, 150, 150, 255));
            return shrunk;
        }
        var tile = block.VTexture[block.VTexture.Count switch
        {
            6 => face,
            3 => face == 0 ? 0 : 2,
            _ => 0,
        }];
        var size = Math.Max(1, tileset.Height / 32);
        var source = tileset.GetPixels32(size * (int)MathF.Floor(tile.X), size * (int)MathF.Floor(tile.Y), size, size);
        for (var j = 0; j < Side; j++)
        for (var i = 0; i < Side; i++)
            shrunk[j * Side + i] = source[j * size / Side * size + i * size / Side];
        return shrunk;
    }
}
