using Platform.Rendering;

namespace Tessaly;

/// A block lying in the world as a pickup; looting grants it and then calls <see cref="OnCollected"/>.
public class CollectibleVoxel : Voxel
{
    public enum Type
    {
        INVENTORY_ITEM = 0,
        HEALTH = 1,
        FOOD = 2,
    }

    private const float LowestY = -64f;

    public Type type;
    public int quantity = 1;
    public ushort id;

    /// A pickup of a block at a position, showing the block's picture.
    public static CollectibleVoxel Drop(ushort blockId, Vector3 position)
    {
        var pickup = new GameObject("Pickup " + blockId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        pickup.Transform.Position = position;
        new GameObject("Sprite").Transform.SetParent(pickup.Transform, worldPositionStays: false);
        var collectible = pickup.AddComponent<CollectibleVoxel>();
        collectible.id = blockId;
        collectible.index = blockId;
        // The block's palette icon: most blocks have no picture of their own, only their tiles.
        collectible.voxelSprite = blockId < Engine.Blocks.Length ? VoxelSprite.GetVoxelSprite(blockId) : null;
        return collectible;
    }

    protected override void Start()
    {
        var holder = Transform.Find("Sprite");
        if (holder == null) return;
        var renderer = holder.GameObject.GetComponent<SpriteRenderer>() ?? holder.GameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = voxelSprite;
        renderer.Billboard = true;
    }

    protected override void Update()
    {
        if (Transform.Position.Y < LowestY) Destroy(GameObject);
    }

    public void OnCollected() => Destroy(GameObject);
}
