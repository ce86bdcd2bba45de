using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Diagnostics;

namespace Tessaly;

/// Reads the authored block table (assets/Blocks/blocks.json) into block-type templates for the engine's block list.
/// <remarks>
/// An entry lists its tiles by the atlas's tile names: one tile for every face, three for top, bottom and sides,
/// or six in face order (up, down, right, left, forward, back).
/// </remarks>
public static class BlockTableFile
{
    public static string FilePath => Path.Combine(Application.AssetsPath, "Blocks", "blocks.json");

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private sealed class Table
    {
        public List<Entry> Blocks { get; set; } = [];
    }

    private sealed class Entry
    {
        public int Id { get; set; }
        public string Name { get; set; } = "";
        public List<string> Tiles { get; set; } = [];
        public Voxel.Category Category { get; set; } = Voxel.Category.basic;
        public Voxel.RarityCategory Rarity { get; set; } = Voxel.RarityCategory.COMMON;
        public Transparency Transparency { get; set; } = Transparency.solid;
        public ColliderType Collider { get; set; } = ColliderType.cube;
        public float ColliderHeight { get; set; } = 1f;
        public MeshRotation MeshRotation { get; set; } = MeshRotation.none;
        public bool Rotate { get; set; }
        public bool Grass { get; set; }
        public bool Flower { get; set; }
        public bool InWater { get; set; }
        public bool Indestructible { get; set; }
        public bool EditorOnly { get; set; }

        /// Placed as a whole object from the isometric placement screen rather than into an aimed cell.
        public bool Isometric { get; set; }

        /// The ghost of placed blueprints, which looks like the block wanted at each of its cells.
        public bool Ghost { get; set; }
        public int Submesh { get; set; }
        public int Priority { get; set; }
        public int RarityPriority { get; set; }

        /// A shape of its own instead of cube faces ("cross" for plants, "flat" for rails).
        public string? Mesh { get; set; }

        /// The shape carries its tile in texture coordinates of its own, as a furnished object does: placing one plays
        /// the placing animation before the block is put into the world.
        public bool OwnUvs { get; set; }

        public BlockBehaviourData? Behaviour { get; set; }
    }

    public static VoxelTemplateInfo[] Load() => Parse(File.ReadAllText(FilePath));

    /// Block ids by their names, for content drawn with names; of two blocks with one name the first wins.
    public static Dictionary<string, ushort> IdsByName(string json)
    {
        var table = JsonSerializer.Deserialize<Table>(json, Options) ?? new Table();
        var ids = new Dictionary<string, ushort>(StringComparer.Ordinal);
        foreach (var entry in table.Blocks)
            if (entry.Id >= 0 && entry.Id < ChunkData.FirstUnstorableId) ids.TryAdd(entry.Name, (ushort)entry.Id);
        return ids;
    }

    /// Entries that cannot be a block (an id outside 0 to 55295, an unknown tile) are reported and left out.
    public static VoxelTemplateInfo[] Parse(string json)
    {
        var table = JsonSerializer.Deserialize<Table>(json, Options) ?? new Table();
        var result = new List<VoxelTemplateInfo>(table.Blocks.Count);
        var built = new List<(GameObject Template, BlockBehaviourData? Behaviour)>();
        foreach (var entry in table.Blocks)
        {
            if (entry.Id < 0 || entry.Id >= ChunkData.FirstUnstorableId)
            {
                Log.Error($"Tessaly: Block \"{entry.Name}\" has the id {entry.Id}; block ids must lie between 0 and {ChunkData.FirstUnstorableId - 1} to be stored in region files.");
                continue;
            }
            var tiles = ExpandTiles(entry.Tiles);
            var cells = new List<Vector2>(tiles.Length);
            var known = true;
            foreach (var tile in tiles)
            {
                if (TilesetLayout.TryGetCell(tile, out var cell)) cells.Add(new Vector2(cell.X, cell.Y));
                else known = false;
            }
            if (!known)
            {
                Log.Error($"Tessaly: Block {entry.Id} (\"{entry.Name}\") names a tile that the block atlas does not have.");
                continue;
            }
            var template = Templates.Build("block_" + entry.Id, root =>
            {
                var voxel = entry.Ghost ? root.AddComponent<BlueprintVoxel>() : root.AddComponent<Voxel>();
                voxel.index = (ushort)entry.Id;
                voxel.VName = entry.Name;
                voxel.vTextureNames = tiles;
                voxel.VTexture = cells;
                voxel.VCustomSides = tiles.Length == 6;
                voxel.blockCategory = entry.Category;
                voxel.rarityCategory = entry.Rarity;
                voxel.VTransparency = entry.Transparency;
                voxel.VColliderType = entry.Collider;
                voxel.VColliderHeight = entry.ColliderHeight;
                voxel.VRotation = entry.MeshRotation;
                voxel.canRotate = entry.Rotate;
                voxel.isItSomeKindOfGrass = entry.Grass;
                voxel.isThatFlower = entry.Flower;
                voxel.isPlacingInWater = entry.InWater;
                voxel.isIndestructible = entry.Indestructible;
                voxel.editorOnly = entry.EditorOnly;
                voxel.isometricPlacment = entry.Isometric;
                voxel.VSubmeshIndex = entry.Submesh;
                voxel.VMaterial = BlockMaterials.ForSubmesh(entry.Submesh);
                voxel.priority = entry.Priority;
                if (voxel is BlueprintVoxel ghost)
                {
                    ghost.sheetBlueprintMat = BlockMaterials.BlueprintSheet;
                    ghost.defaultBlueprintMat = BlockMaterials.BlueprintDefault;
                    ghost.customMeshMat = BlockMaterials.BlueprintCustomMesh;
                }
                if (entry.Id != 0) BlockBehaviours.Attach(root, entry.Behaviour);
                if (entry.Mesh == null) return;
                var shape = BlockShapes.ByName(entry.Mesh);
                if (shape == null)
                {
                    Log.Error($"Tessaly: Block {entry.Id} (\"{entry.Name}\") names the shape \"{entry.Mesh}\", which does not exist; it is drawn as a cube.");
                    return;
                }
                voxel.VCustomMesh = true;
                voxel.moveUvsByVTexture = !entry.OwnUvs;
                voxel.VMesh = entry.OwnUvs ? BlockShapes.OnTile(shape, cells[0]) : shape;
            });
            result.Add(new VoxelTemplateInfo { template = template, priority = entry.Priority, rarityPriority = entry.RarityPriority });
            built.Add((template, entry.Behaviour));
        }
        var blocks = new Dictionary<int, Voxel>();
        foreach (var (template, _) in built) blocks[template.GetComponent<Voxel>()!.index] = template.GetComponent<Voxel>()!;
        foreach (var (template, behaviour) in built) BlockBehaviours.Link(template, behaviour, blocks);
        return [.. result];
    }

    private static string[] ExpandTiles(List<string> tiles) => tiles.Count switch
    {
        3 => [tiles[0], tiles[1], tiles[2], tiles[2], tiles[2], tiles[2]],
        _ => [.. tiles],
    };
}
