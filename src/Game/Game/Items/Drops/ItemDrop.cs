using Common.UIEffects;
using Gameplay;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace ItemVInventory;

/// An equipment item lying in the world: it falls to the ground and is collected by walking or driving into it.
public class ItemDrop : Behaviour, ITriggerHandler
{
    /// How far below its centre the drop looks for the ground it rests on.
    public const float groundProbe = 0.8f;

    public string id = "";
    public int level;
    public int amount;
    public ItemType? itemType;
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    public SpriteRenderer? spriteRenderer;
    public ItemDefinition? itemDefinition;
    public bool isFalling;
    public float fallingStartTime;

    protected override void Awake()
    {
        meshFilter = GetComponentInChildren<MeshFilter>(true);
        meshRenderer = GetComponentInChildren<MeshRenderer>(true);
        spriteRenderer = GetComponentInChildren<SpriteRenderer>(true);
        if (meshRenderer != null) meshRenderer.Enabled = false;
        if (spriteRenderer != null) spriteRenderer.Enabled = false;
    }

    public void Init(ItemDefinition itemDefinition, int amount, int level)
    {
        if (!Show(itemDefinition.itemSprite, itemDefinition.itemMesh)) return;
        Store(itemDefinition.itemType, itemDefinition.id, amount, level);
        this.itemDefinition = itemDefinition;
    }

    public void Init(Sprite? sprite, Mesh? mesh, ItemType? itemType, string id, int amount, int level)
    {
        if (Show(sprite, mesh)) Store(itemType, id, amount, level);
    }

    private void Store(ItemType? itemType, string id, int amount, int level)
    {
        this.itemType = itemType;
        this.id = id;
        this.amount = amount;
        this.level = level;
    }

    /// The mesh when there is one, else the icon; a drop with neither cannot be seen and goes at once.
    private bool Show(Sprite? sprite, Mesh? mesh)
    {
        if (mesh != null && meshFilter != null && meshRenderer != null)
        {
            meshFilter.SharedMesh = mesh;
            meshRenderer.Enabled = true;
            return true;
        }
        if (sprite != null && spriteRenderer != null)
        {
            spriteRenderer.Sprite = sprite;
            if (sprite.Rect.Height > 0) spriteRenderer.Transform.LocalScale = Vector3.One * (ResourceSprite.ShownPixels / sprite.Rect.Height);
            spriteRenderer.Enabled = true;
            return true;
        }
        Log.Error("NO MESH! NO Sprite so would I need to do???");
        Destroy(GameObject);
        return false;
    }

    public bool AddToBackpack(Backpack backpack) => backpack.TryPlace(itemType, level, id, true);

    public bool AddToEquipment(Equipment equipment) => equipment.Equip(id, level);

    protected override void Update() => PickupFall.Step(Transform, groundProbe, false, ref isFalling, ref fallingStartTime);

    public void OnTriggerEnter(Collider other)
    {
        if (!SinglePickup.IsCollector(other)) return;
        if (!Collect()) return;
        var target = ResourceSprite.PauseButton();
        if (target != null && spriteRenderer?.Sprite is { } sprite) PickupJumpingToYourPocketUI.SpawnPickup(Transform.Position, target, sprite, 1f, null, false);
        Destroy(GameObject);
    }

    /// Its own pickup behaviours when it has some, else the backpack, else the equipment.
    public bool Collect()
    {
        if (itemDefinition != null && itemDefinition.HasCustomPickupBehaviours()) return itemDefinition.OnPickup(amount, level);
        var backpack = PlayerInventory.Backpack;
        if (backpack != null && AddToBackpack(backpack)) return true;
        var equipment = PlayerInventory.Equipment;
        return equipment != null && AddToEquipment(equipment);
    }
}
