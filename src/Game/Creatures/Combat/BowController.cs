/*
 * Runs one shot from press to release. OnPress takes an arrow from the inventory and creates it as
 * a child of the bow, Update moves state up through pullStates as pullTime grows, and OnRelease
 * hands the arrow its damage, shooter and aim correction, fires it and resets the draw. The arrow
 * and isPressed are set and cleared together, so a destroyed bow can tell whether an unfired arrow
 * has to be given back.
 */
using Common.Utils;
using Gameplay.Audio;

namespace Gameplay;

/// The bow: holding fire nocks an arrow from the bag and draws the bow through its stages; letting go shoots it,
/// the harder the longer it was drawn.
public partial class BowController : Weapon
{
    public const string ARROW_SPOT = "Arrow Spot";

    public GameObject[] arrowTemplates = [];
    public float forceBase = 10f;
    public BowPullState[] pullStates = [];
    public bool isPressed;
    public GameObject? bow;
    /// <summary>
    /// Index into pullStates of the stage reached; 0 is the relaxed bow, to which each shot
    /// returns.
    /// </summary>
    public int state;
    public float pullTime;
    public GameObject? arrow;
    public int arrowsIndex;
    public ushort arrowsVoxelId;
    private Inventory? foundInventory;

    public bool IsShooting => isPressed;

    /// <summary>
    /// The owner's children are searched first, then this object's parents. Only a found inventory
    /// is kept; until then each read searches again.
    /// </summary>
    private Inventory? inventory => foundInventory ??= owner?.GetComponentInChildren<Inventory>() ?? GetComponentInParent<Inventory>();

    protected override void Start()
    {
        isPressed = false;
        state = 0;
        pullTime = 0f;
        if (pullStates.Length > 0 && pullStates[0].bowTemplate is { } relaxed) bow = Instantiate(relaxed, Transform.Position, Transform.Rotation, Transform);
        SetDefaultArrows();
    }

    /// The first kind the bag holds, else the first kind.
    public void SetDefaultArrows()
    {
        arrowsIndex = 0;
        for (var i = 0; i < arrowTemplates.Length; i++)
        {
            if (ArrowId(i) is { } id && inventory != null && inventory.GetQuantity(id) >= 1)
            {
                arrowsIndex = i;
                break;
            }
        }
        arrowsVoxelId = ArrowId(arrowsIndex) ?? 0;
        if (inventory != null) inventory.currentItemId = arrowsVoxelId;
    }

    public override void OnPress()
    {
        // One arrow at a time: a second press while one is nocked must not take another from the
        // bag.
        if (arrow != null || inventory == null || inventory.GetQuantity(arrowsVoxelId) < 1 || arrowsIndex >= arrowTemplates.Length) return;
        arrow = Instantiate(arrowTemplates[arrowsIndex], Transform.Position, Transform.Rotation, Transform);
        isPressed = true;
        inventory.RemoveItem(arrowsVoxelId);
        GameSounds.Play(GameSound.BOW_RELOAD);
    }

    protected override void Update()
    {
        if (!isPressed) return;
        pullTime += Time.DeltaTime;
        // Moves up at most one stage a frame, so the stages must be in ascending order of atTime.
        // With times 0, 0.5 and 1, a pullTime of 0.6 leaves the bow in stage 1. The first stage's
        // time is not read.
        if (state + 1 >= pullStates.Length || pullTime < pullStates[state + 1].atTime) return;
        state++;
        if (pullStates[state].bowTemplate is { } drawn) ChangeBow(drawn);
        // The new model may hold its arrow spot elsewhere, so the arrow is placed again after the
        // swap.
        AdjustArrowPosition();
    }

    public override void OnRelease()
    {
        if (arrow == null || arrow.GetComponent<Arrow>() is not { } shot) return;
        shot.damage += damage;
        shot.shooter = owner?.Transform;
        var camera = Platform.Rendering.CameraRig.Instance?.MainCamera ?? Platform.Rendering.Camera.Main;
        // The whole offset from arrow to camera; the arrow adds it in shares over its first 0.2
        // seconds of flight.
        if (camera != null) shot.translation = camera.Transform.Position - arrow.Transform.Position;
        // With the default base of 10, a stage adding 5 fires at 15; without stages the base is
        // used alone.
        shot.Fire(forceBase + (pullStates.Length > state ? pullStates[state].additionalForce : 0f));
        // Fire has detached the arrow; letting go of it here allows the next press and keeps
        // OnDestroy from refunding it.
        arrow = null;
        state = 0;
        pullTime = 0f;
        if (pullStates.Length > 0 && pullStates[0].bowTemplate is { } relaxed) ChangeBow(relaxed);
        isPressed = false;
        GameSounds.Play(GameSound.BOW_SHOOT);
    }

    public void ChangeBow(GameObject template)
    {
        if (bow == null)
        {
            bow = Instantiate(template, Transform.Position, Transform.Rotation, Transform);
            return;
        }
        // The replacement copies the old bow's pose and parent, so it is created before the old
        // one is destroyed.
        var next = Instantiate(template, bow.Transform.Position, bow.Transform.Rotation, bow.Transform.Parent);
        Destroy(bow);
        bow = next;
    }

    public void AdjustArrowPosition()
    {
        if (arrow == null || bow == null || bow.Transform.FindChildRecursively(ARROW_SPOT) is not { } spot) return;
        arrow.Transform.Position = spot.Position;
        arrow.Transform.Rotation = spot.Rotation;
    }

    // Put away with an arrow on the string: the arrow goes back to the bag rather than being lost.
    protected override void OnDestroy()
    {
        if (arrow != null && isPressed) inventory?.AddItem(arrowsVoxelId);
    }

    /// <summary>
    /// Null for an index past the end or a template without an Arrow; callers skip it or fall back
    /// to 0.
    /// </summary>
    private ushort? ArrowId(int index) => index < arrowTemplates.Length ? arrowTemplates[index].GetComponent<Arrow>()?.voxelId : null;
}
