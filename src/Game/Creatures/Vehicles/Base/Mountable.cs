using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// What the player rides with the ordinary movement: a creature carried under the player, or a riding vehicle that
/// moves itself; its seat and feet give the player's raised height.
public class Mountable : Behaviour
{
    private static readonly int WalkingId = Animator.StringToHash("walking");

    public float speedMultiplier = 1.5f;
    public Vector3 relativeMountPos = new(0, 2, 0);
    public Vector3 relativeBottomPos = new(0, -1, 0);
    public bool isFlying;
    public bool isVehicle;
    public float jumpHightMult = 1f;
    public static Action<bool>? onMounted;
    public Mob? mob;

    static Mountable() => EngineLoop.ShuttingDown += () => onMounted = null;

    protected override void Awake() => mob = GetComponent<Mob>();

    public virtual bool simulateMovement
    {
        set
        {
            if (mob != null && mob.animator is { } animator) animator.SetBool(WalkingId, value);
        }
    }

    public virtual void MountVehicle(Transform playerTransform)
    {
    }

    /// Seats the player on the creature: the avatar hides and the creature stops, carried under the player.
    public virtual void MountMob(Transform playerTransform)
    {
        ShowAvatar(playerTransform, false);
        if (mob != null)
        {
            if (mob.body is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
            mob.mountMode = true;
            mob.LookAt(mob.Transform.Position + mob.Transform.Forward);
            mob.ResetLook();
        }
        ShowPetName(false);
        MountAndPosition(playerTransform);
        RefreshQuestIndicator();
    }

    public virtual void MountAndPosition(Transform playerTransform)
    {
        Transform.SetParent(playerTransform, false);
        var scale = Transform.LocalScale;
        Transform.LocalPosition = -((relativeBottomPos + relativeMountPos) / 2f) * scale;
        Transform.LocalRotation = Quaternion.Identity;
        onMounted?.Invoke(true);
    }

    public virtual void Move(Transform transform, Vector3 moveDir, float vertical)
    {
    }

    public virtual Vector3 VehicleMoveDirection(Vector3 moveDir, float vertical) => Vector3.Zero;

    /// Lets the creature go where it was last carried.
    public virtual void Unmount()
    {
        var rider = Transform.Parent;
        if (rider != null) ShowAvatar(rider, true);
        Transform.SetParent(null, true);
        if (mob != null) mob.mountMode = false;
        simulateMovement = false;
        ShowPetName(true);
        RefreshQuestIndicator();
        onMounted?.Invoke(false);
    }

    public virtual void SetCameraPosition(Vector3 cameraPos)
    {
    }

    public float GetMountHeight() => (relativeMountPos - relativeBottomPos).Y * Transform.LocalScale.Y;

    public float CalculateMinBoundsY()
    {
        var renderers = GetComponentsInChildren<Renderer>(true);
        if (renderers.Length == 0) return 1f;
        return renderers.Min(r => r.Bounds.Min.Y);
    }

    public float GetBottomToCenterOffset() => Transform.Position.Y - CalculateMinBoundsY();

    /// The bobbing marker over the mount, hidden ones too.
    public GameObject? TryToFinIndicator() => GetComponentInChildren<PositonPingPong>(true)?.GameObject;

    public void TryToEnableIndicator(bool enable) => TryToFinIndicator()?.SetActive(enable);

    public void SetParent(Transform parent)
    {
        var seated = CameraRig.Instance?.Anchor?.Root;
        if (seated == null) return;
        seated.SetParent(parent, false);
        seated.LocalPosition = Vector3.Zero;
        seated.LocalRotation = Quaternion.Identity;
        seated.LocalScale = Vector3.One;
    }

    // The pony's name would float in the rider's view.
    private static void ShowPetName(bool show) => Manager.GetIfPresent<PetSystemManager>()?.pet?.petNameGO?.SetActive(show);

    // A ridden creature carries no quest marker; a freed one gets back the one its quest still wants.
    private void RefreshQuestIndicator() => Manager.GetIfPresent<QuestManager>()?.HandleMobIndicator(mob != null ? mob.GameObject : GameObject);

    private static void ShowAvatar(Transform player, bool show) => player.GetComponent<PlayerController>()?.ShowAvatar(show);
}
