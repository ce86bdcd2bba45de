using Gameplay.Audio;
using Platform.Physics;

namespace Gameplay;

/// An arrow: rides in the bow until fired, then flies as a body, slides onto the camera's line of sight in its
/// first moment and hurts the first thing with hit points it strikes.
public class Arrow : Behaviour, ICollisionHandler
{
    public const float POSITION_ADJUST_TIME = 0.2f;
    private const float LowestHeight = -64f;

    public ushort voxelId;
    public float damage = 1f;
    public Vector3 translation;
    public float positionAdjustEndTime;
    public bool isFlying;

    /// Who let it fly; it passes through its own archer, who stands between the camera and the aim.
    public Transform? shooter;
    private Rigidbody? foundBody;

    public Rigidbody? body => foundBody ??= GetComponent<Rigidbody>();

    protected override void Start()
    {
        if (body != null)
        {
            body.UseGravity = false;
            body.IsKinematic = true;
        }
        positionAdjustEndTime = 0f;
    }

    public void Fire(float force)
    {
        if (body != null)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
            body.AddForce(Transform.Forward * force, ForceMode.Impulse);
        }
        isFlying = true;
        positionAdjustEndTime = Time.Elapsed + POSITION_ADJUST_TIME;
        Transform.SetParent(null, true);
    }

    protected override void Update()
    {
        if (Time.Elapsed <= positionAdjustEndTime) Transform.Position += translation * (Time.DeltaTime / POSITION_ADJUST_TIME);
        if (Transform.Position.Y < LowestHeight) Destroy(GameObject);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isFlying || (shooter != null && collision.Collider.Transform.IsChildOf(shooter))) return;
        if (collision.Collider.GetComponentInParent<Health>() is { } health)
        {
            health.OnHit(damage, Transform.Forward, 1f);
            GameSounds.Play(GameSound.HIT_ANIMAL);
        }
        else GameSounds.Play(GameSound.HIT_DIRT);
        Destroy(GameObject);
    }
}
