using Platform.Animation;

namespace Gameplay;

/// The gondolier rowing a boat: the faster the boat goes, the faster the stroke.
public class Gondolier : Behaviour
{
    public const string SPEED = "speed";

    public Animator? animator;
    public Boat? boat;
    public GameObject? body;
    public float maxSpeed;

    protected override void Start()
    {
        if (boat != null) maxSpeed = boat.MaxVelocity;
    }

    protected override void Update()
    {
        if (animator == null || boat == null) return;
        var speed = boat.isInUse && boat.body != null && maxSpeed > 0 ? boat.body.Velocity.Length() / maxSpeed : 0f;
        animator.SetFloat(SPEED, speed);
    }
}
