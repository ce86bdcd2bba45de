using Common.Audio;
using Common.Behaviours;
using Common.Managers;
using Common.Managers.Audio;
using Common.UIEffects;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// A collectable in the world for one resource, one crafted item or a custom reward: it falls to the ground, and when
/// the player touches it an icon flies to the HUD and only its arrival gives the thing.
public class ResourceSprite : Behaviour, ITriggerHandler
{
    /// Every sprite shows at the size of a sprite this many pixels high.
    public const float ShownPixels = 64f;

    public int resourceId = -1;
    public int craftableId;
    public bool pickedUp;
    public bool isResource;
    public bool isCustom;
    public Action? customPickupAction;
    public Func<GameObject?>? customPickupTarget;
    public bool isFalling;
    public float fallingStartTime;
    public bool ignoreGravity;
    public bool pooled;
    public int amount = 1;
    public SpriteRenderer? spriteRenderer;

    public bool IgnoreGravity { get => ignoreGravity; set => ignoreGravity = value; }

    /// A new pickup with its turning picture and the trigger the player walks into.
    public static ResourceSprite Create()
    {
        var obj = new GameObject("ResourceSprite");
        var trigger = obj.AddComponent<BoxCollider>();
        // Tall enough to reach a player who stands on the rim of the hole the drop fell into.
        trigger.Size = new Vector3(1f, 3f, 1f);
        trigger.IsTrigger = true;
        obj.AddComponent<Rotate>().speed = 90f;
        var picture = new GameObject("Sprite");
        picture.Transform.SetParent(obj.Transform, false);
        var sprite = obj.AddComponent<ResourceSprite>();
        sprite.spriteRenderer = picture.AddComponent<SpriteRenderer>();
        return sprite;
    }

    public void InitWithSprite(Vector3 position, Sprite? sprite)
    {
        Transform.Position = position;
        if (spriteRenderer == null) return;
        spriteRenderer.Sprite = sprite;
        if (sprite != null && sprite.Rect.Height > 0) spriteRenderer.Transform.LocalScale = Vector3.One * (ShownPixels / sprite.Rect.Height);
    }

    public void InitWithResourceId(Vector3 position, int resourceId)
    {
        this.resourceId = resourceId;
        isResource = true;
        InitWithSprite(position, Manager.GetIfPresent<CraftingManager>()?.GetResourceImage(resourceId));
    }

    public void InitWithCraftableId(Vector3 position, ushort blockId, int craftableId)
    {
        this.craftableId = craftableId;
        isResource = false;
        InitWithSprite(position, VoxelSprite.GetVoxelSprite(blockId));
    }

    public void InitWithCustomCraftable(Vector3 position, Craftable craftable)
    {
        craftableId = craftable.id;
        isResource = false;
        InitWithSprite(position, craftable.GetGraphic());
    }

    public void InitCustom(Vector3 position, Sprite? sprite, Action custom, Func<GameObject?>? target)
    {
        isCustom = true;
        pickedUp = false;
        customPickupAction = custom;
        customPickupTarget = target;
        InitWithSprite(position, sprite);
    }

    protected override void Update() => PickupFall.Step(Transform, 0.5f, ignoreGravity, ref isFalling, ref fallingStartTime);

    public void OnTriggerEnter(Collider other)
    {
        if (pickedUp || !IsPlayer(other.Transform)) return;
        pickedUp = true;
        var position = Transform.Position;
        var sprite = spriteRenderer?.Sprite;
        if (pooled) GameObject.SetActive(false);
        else Destroy(GameObject);
        PlaySound();
        var target = Target();
        if (target == null || sprite == null) Gather();
        else PickupJumpingToYourPocketUI.SpawnPickup(position, target, sprite, 1f, Gather, false);
    }

    /// The player's colliders may sit on parts below the tagged object.
    public static bool IsPlayer(Transform? part)
    {
        for (; part != null; part = part.Parent)
            if (part.GameObject.CompareTag("Player")) return true;
        return false;
    }

    private static void PlaySound()
    {
        var clips = Manager.GetIfPresent<ClipsManager>();
        if (clips == null) return;
        new Sound { clip = clips.GetClipFor(Gameplay.Audio.GameSound.RESOURCE_PICKUP), mixerGroup = Manager.GetIfPresent<Gameplay.Audio.MixersManager>()?.uiMixerGroup }.Play(null);
    }

    private GameObject? Target() => customPickupTarget != null ? customPickupTarget() : PauseButton();

    /// The pause button while the gameplay screen is on top: where collected things fly.
    public static GameObject? PauseButton()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.currentState is not GameplayState gameplay) return null;
        // The menu button may sit on the HUD beside the gameplay screen rather than inside it.
        var module = gameplay.GetModules().OfType<PauseModule>().FirstOrDefault() ?? GameObject.FindFirstObjectByType<PauseModule>();
        return module?.GameObject;
    }

    public void Gather()
    {
        if (isCustom) customPickupAction?.Invoke();
        else if (isResource) PlayerData.get.playerItems.AddToResources(resourceId, 1);
        else PlayerData.get.playerItems.AddCraftable(craftableId, 1);
    }
}
