using Platform.Audio;
using Platform.Rendering;
using Platform.Physics;

namespace Gameplay.Volleyball;

/// The ball: hangs at the serve until a player touches it, and keeps the flags the flight query stops on.
public class VolleyBall : Behaviour, ICollisionHandler
{
    public const string TAG = "Ball";
    public const string PLAYER_TAG = "BallPlayer";
    public const string FIELD_TAG = "Field";

    public ParticleEmitter? hitParticles;
    public ParticleEmitter? groundedParticles;
    public bool canCollide;
    public bool collided;
    public AudioClip? bounce;

    private Rigidbody? body;

    public Rigidbody? Body => body != null ? body : body = GetComponent<Rigidbody>();

    protected override void Start() => VolleyEvents.Listen<VolleyBallGameRestartedEvent>(OnGameRestarted);

    protected override void OnDestroy() => VolleyEvents.Forget<VolleyBallGameRestartedEvent>(OnGameRestarted);

    private void OnGameRestarted(UEM.EventContext context) => FreezePosition();

    /// Hangs where it is, still, until a player touches it.
    public void FreezePosition()
    {
        if (Body is not { } rigidbody) return;
        rigidbody.Constraints |= RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionY;
        rigidbody.Velocity = Vector3.Zero;
    }

    public void Unfreeze()
    {
        if (Body is { } rigidbody) rigidbody.Constraints &= ~(RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionY);
    }

    /// Sends the ball off the hitter, away along the contact's normal.
    public void Smash(ContactPoint contact, float force)
    {
        Unfreeze();
        // A contact with no way out of it (the two centres together) leaves the ball as it flies.
        if (Body is { } rigidbody && float.IsFinite(contact.Normal.LengthSquared()) && contact.Normal != Vector3.Zero) rigidbody.Velocity = -contact.Normal * force;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(PLAYER_TAG) || (other.CompareTag(FIELD_TAG) && canCollide)) collided = true;
        if (other.CompareTag(FIELD_TAG) && groundedParticles != null) groundedParticles.Play();
        if (other.CompareTag(PLAYER_TAG) && hitParticles != null) hitParticles.Play();
        if (bounce != null) VolleyballMinigameManager.instance?.audioSource?.PlayOneShot(bounce);
    }

    public void OnCollisionExit(Collision collision)
    {
        canCollide = true;
        collided = false;
    }
}
