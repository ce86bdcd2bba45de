using System.Globalization;
using Common.Audio;
using Common.Behaviours;
using Common.Managers;
using Common.Managers.Audio;
using Common.UIEffects;
using Common.UIWidgets;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// A collectable in the world for one resource, one crafted item, a custom reward or a single pickup: it falls to the
/// ground, and when the player touches it an icon flies to the HUD and only its arrival gives the thing.
public class ResourceSprite : SinglePickup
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
    public bool useTemplate;

    /// Makes the icon that flies with a "+" amount when <see cref="useTemplate"/> is set.
    public static Func<GameObject>? pickupUITemplate;

    public SpriteRenderer? spriteRenderer;

    public bool IgnoreGravity { get => ignoreGravity; set => ignoreGravity = value; }

    /// A new pickup with its turning picture and the trigger the player walks into. It is gathered by touch only, so
    /// its trigger stays out of the aim: lying in the hole a dug block left, it would keep the next block from going in.
    public static ResourceSprite Create()
    {
        var obj = new GameObject("ResourceSprite") { Layer = Layers.IgnoreRaycast };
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

    /// A single pickup of a sprite kind: it hangs where it was laid and gives through the pickup's own collection.
    public override void Init(SinglePickupData data, Vector3 location, int amount)
    {
        base.Init(data, location, amount);
        ignoreGravity = true;
        if (data is not SinglePickupSpriteData spriteData)
        {
            Log.Error($"The pickup {data.Name} is not a sprite pickup and cannot be shown as one.");
            return;
        }
        InitWithSprite(location, spriteData.GetSprtie());
        if (spriteData.templateToSpawnInWorldInsteadOfSprite != null)
        {
            if (spriteRenderer != null) spriteRenderer.Enabled = false;
            spriteData.templateToSpawnInWorldInsteadOfSprite().Transform.SetParent(Transform, false);
            if (GetComponent<Rotate>() is { } rotate) rotate.speed = 45f;
            if (GetComponent<BoxCollider>() is { } box) box.Size = new Vector3(5f, 2f, 5f);
        }
        customPickupTarget = spriteData.GetUiSceneObject;
        customPickupAction = OnPickup;
        isCustom = true;
        useTemplate = true;
    }

    protected override void Update() => PickupFall.Step(Transform, 0.5f, ignoreGravity, ref isFalling, ref fallingStartTime);

    public override void OnTriggerEnter(Collider other)
    {
        if (pickedUp || !IsCollector(other)) return;
        pickedUp = true;
        Manager.GetIfPresent<QuestManager>()?.OnResourcePickedUp(isResource ? resourceId : -1);
        var position = Transform.Position;
        var sprite = spriteRenderer?.Sprite;
        if (pooled) GameObject.SetActive(false);
        else Destroy(GameObject);
        PlaySound();
        var target = Target();
        if (target == null || sprite == null) Gather();
        else if (useTemplate && pickupUITemplate != null) PickupJumpingToYourPocketUI.SpawnPickup(position, target, AmountIcon(sprite), 1f, Gather, false);
        else PickupJumpingToYourPocketUI.SpawnPickup(position, target, sprite, 1f, Gather, false);
    }

    private GameObject AmountIcon(Sprite sprite)
    {
        var icon = pickupUITemplate!();
        icon.GetComponentInChildren<ImageAndText>(true)?.SetStuff(sprite, "+" + amount.ToString(CultureInfo.InvariantCulture));
        return icon;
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
        else if (isResource) GatherResource(resourceId, this);
        else PlayerData.get.playerItems.AddCraftable(craftableId, 1);
    }

    /// One unit of the resource for the player; play, when on top, shows it gathered with the pickup's picture.
    public static void GatherResource(int resourceId, ResourceSprite? instance)
    {
        PlayerData.get.playerItems.AddToResources(resourceId, 1);
        // The pickup has left the world by the time its icon arrives; its picture may be gone with it.
        var picture = instance && instance!.spriteRenderer ? instance.spriteRenderer!.Sprite : null;
        (Manager.GetIfPresent<StateMachineManager>()?.currentState as GameplayState)?.OnResourceGathered(resourceId, picture);
    }
}
