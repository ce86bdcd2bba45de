using System.Text.Json;
using Platform.Storage;

namespace Tessaly;

/// The sixteen cities of every 120 × 120-chunk tile: their places come from a Halton sequence, their buildings are
/// drawn once per world and kept in the world's folder.
public class CityManager : Behaviour
{
    public const string FileName = "cities.json";
    public const int CityCount = 16;

    public static int chunkSideLength => ChunkData.SideLength;
    public static List<City> cities = [];
    public static int borderSize = 10;
    public static int scale = 120;
    public static Pass[] passes = [];

    public Pass[] passesToSet = [];

    // Each blueprint's footprint, width along x and depth along z.
    private static readonly Dictionary<string, (int Width, int Depth)> footprints = new(StringComparer.Ordinal);

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    protected override void Awake() => Init(Engine.Folders?.GetCurrentPath());

    /// Takes the passes, then the world's saved cities, or draws them and saves them for the next visit.
    public void Init(string? worldFolder)
    {
        passes = passesToSet;
        footprints.Clear();
        foreach (var pass in passes)
        foreach (var blueprint in pass.blueprintsWithChance)
        {
            var data = BlueprintDataFiles.ReadDataFromResources(blueprint.blueprintResourceName);
            // A missing blueprint fits nowhere.
            blueprint.size = data == null ? int.MaxValue : Math.Max(data.width, data.depth);
            if (data != null) footprints[blueprint.blueprintResourceName] = (data.width, data.depth);
        }
        var path = string.IsNullOrEmpty(worldFolder) ? null : Path.Combine(worldFolder, FileName);
        if (path != null && Load(path) is { } saved)
        {
            cities = saved;
            return;
        }
        GenerateCities();
        if (path != null) Save(path, cities);
    }

    /// The saved cities, or nothing when there are none; an unreadable file is kept aside.
    public static List<City>? Load(string path)
    {
        return Common.Utils.UnreadableData.ReadFile(path, text => JsonSerializer.Deserialize<List<City>>(text, Json) is { Count: CityCount } saved ? saved : null,
            "The cities of this world cannot be read; they are drawn again.");
    }

    public static void Save(string path, List<City> table)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteText(path, JsonSerializer.Serialize(table, Json));
    }

    public static void GenerateCities()
    {
        cities = [];
        for (var i = 0; i < CityCount; i++) cities.Add(new City(Centre(i), Radius(i), i % 4 + 5, FillChunkWithBlueprints));
    }

    /// The chunk at the middle of city i of a tile, at level 0.
    public static Index Centre(int i)
    {
        var span = scale - borderSize;
        return new Index(borderSize / 2 + (int)(HaltonSequence(i, 2) * span), 0, borderSize / 2 + (int)(HaltonSequence(i, 3) * span));
    }

    /// City i's radius in chunks.
    public static int Radius(int i) => i % 4 + 2;

    /// The value of i in base b with its digits mirrored behind the point.
    public static double HaltonSequence(int i, int b)
    {
        double result = 0, fraction = 1;
        while (i > 0)
        {
            fraction /= b;
            result += fraction * (i % b);
            i /= b;
        }
        return result;
    }

    /// A chunk's index within its tile; the remainder keeps the sign of the index.
    public static Index GetRelativeIndex(Index index) => new(index.x % scale, index.y, index.z % scale);

    /// A copy of the city nearest the chunk within the tile, sharing its chunks.
    public static City? GetNearestCity(ChunkData chunk) => GetNearestCity(chunk.ChunkIndex);

    /// A copy of the city nearest the chunk at this index within the tile, sharing its chunks.
    public static City? GetNearestCity(Index chunkIndex)
    {
        var at = GetRelativeIndex(chunkIndex);
        City? nearest = null;
        var best = long.MaxValue;
        foreach (var city in cities)
        {
            long dx = city.index.x - at.x, dz = city.index.z - at.z;
            var d = dx * dx + dz * dz;
            if (d >= best) continue;
            best = d;
            nearest = city;
        }
        return nearest == null ? null : new City(nearest);
    }

    /// The buildings of one city chunk, pass after pass over the cells still free.
    public static List<BlueprintWithPosition> FillChunkWithBlueprints()
    {
        var grid = new bool[chunkSideLength, chunkSideLength];
        var placed = new List<BlueprintWithPosition>();
        foreach (var pass in passes) AddBlueprintsFromPass(pass, grid, placed);
        return placed;
    }

    /// Runs with the pass's chance; each free cell gets the first blueprint whose draw succeeds and that fits the
    /// free square there, else stays out of this pass.
    public static void AddBlueprintsFromPass(Pass pass, bool[,] grid, List<BlueprintWithPosition> placed)
    {
        ArgumentNullException.ThrowIfNull(pass);
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(placed);
        if (GlobalRandom.Value > pass.chance) return;
        var passGrid = (bool[,])grid.Clone();
        while (IsGridFull(passGrid) is { } free)
        {
            var (x, z) = free;
            var room = GetSizeOfNextFreeSpaceinGrid(passGrid, x, z);
            BlueprintWithChance? chosen = null;
            foreach (var blueprint in pass.blueprintsWithChance)
            {
                if (GlobalRandom.Value > blueprint.chanceToSpawn || blueprint.size > room) continue;
                chosen = blueprint;
                break;
            }
            if (chosen == null)
            {
                passGrid[x, z] = true;
                continue;
            }
            placed.Add(new BlueprintWithPosition(x, z, chosen.blueprintResourceName));
            var (width, depth) = footprints.TryGetValue(chosen.blueprintResourceName, out var size) ? size : (chosen.size, chosen.size);
            FillGrids(grid, passGrid, x, z, width, depth);
        }
    }

    /// The first free cell, x before z; nothing when every cell is taken.
    public static (int X, int Z)? IsGridFull(bool[,] grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        for (var x = 0; x < grid.GetLength(0); x++)
        for (var z = 0; z < grid.GetLength(1); z++)
            if (!grid[x, z]) return (x, z);
        return null;
    }

    /// The side of the largest free square with its corner at the cell.
    public static int GetSizeOfNextFreeSpaceinGrid(bool[,] grid, int x, int z)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var size = 0;
        while (x + size < grid.GetLength(0) && z + size < grid.GetLength(1))
        {
            for (var k = 0; k <= size; k++)
                if (grid[x + size, z + k] || grid[x + k, z + size]) return size;
            size++;
        }
        return size;
    }

    private static void FillGrids(bool[,] grid, bool[,] passGrid, int x, int z, int width, int depth)
    {
        for (var i = x; i < Math.Min(x + width, grid.GetLength(0)); i++)
        for (var j = z; j < Math.Min(z + depth, grid.GetLength(1)); j++)
        {
            grid[i, j] = true;
            passGrid[i, j] = true;
        }
    }
}
