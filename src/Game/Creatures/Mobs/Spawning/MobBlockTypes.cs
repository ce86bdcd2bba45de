using Tessaly;

namespace Gameplay;

/// Every creature of the catalogue as a block type after the authored ones, so it can be placed, crafted and pictured;
/// placing one brings the creature, tamed, and clears the cell.
public static class MobBlockTypes
{
    private const int Priority = 300;

    // The table the types were added to: a new world starts from the authored table and gets them again, at the same ids.
    private static Voxel[]? addedTo;
    private static Dictionary<string, int> mobNameToEngineIndex = [];

    public static void Add(IReadOnlyList<GameObject> catalogue)
    {
        if (ReferenceEquals(Engine.Blocks, addedTo)) return;
        mobNameToEngineIndex = [];
        var byName = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var names = new List<string>();
        foreach (var template in catalogue)
        {
            if (!template) continue;
            if (!byName.ContainsKey(template.Name)) names.Add(template.Name);
            byName[template.Name] = template;
        }
        var table = Engine.Blocks;
        var first = table.Length;
        Array.Resize(ref table, first + names.Count);
        for (var n = 0; n < names.Count; n++)
        {
            var id = first + n;
            var template = byName[names[n]];
            var name = names[n];
            var voxel = Templates.Build(name, o =>
            {
                o.AddComponent<OneTimeMobSpawnerEvents>().template = template;
                Describe(o.AddComponent<Voxel>(), name, (ushort)id, template.GetComponent<Mob>()?.mobSprite);
            }).GetComponent<Voxel>()!;
            Engine.EngineInstance?.voxelToPriority[voxel] = Priority;
            table[id] = voxel;
            mobNameToEngineIndex[names[n]] = id;
        }
        Engine.Blocks = table;
        addedTo = table;
    }

    private static void Describe(Voxel voxel, string name, ushort id, Platform.Rendering.Sprite? sprite)
    {
        voxel.VName = name;
        voxel.index = id;
        voxel.blockCategory = Voxel.Category.custom;
        voxel.VColliderType = ColliderType.none;
        voxel.VTransparency = Transparency.transparent;
        voxel.VTexture = [Vector2.Zero];
        voxel.isMob = true;
        voxel.priority = Priority;
        voxel.voxelSprite = sprite;
    }

    /// The block id of a creature's type; -1 before the types exist or for a name that has none.
    public static int EngineIndex(string name) => ReferenceEquals(Engine.Blocks, addedTo) ? mobNameToEngineIndex.GetValueOrDefault(name, -1) : -1;
}
