/*
 * Reports the ball's first contact, by trigger or by collision, as a BallHitFloorEvent that
 * carries which half was hit. The collider's enabled flag is the latch: each field hearing the
 * event switches its own off, and a restart switches it on again.
 */
using Common.Utils;
using Platform.Physics;

namespace Gameplay.Volleyball;

/// One floor half: the ball landing on it ends the rally, once, until the next serve is ready.
public class VolleyballField : Behaviour, ICollisionHandler, ITriggerHandler
{
    public const float REARM_DELAY = 0.3f;

    public bool playerField;
    public Collider? collider;

    protected override void Start()
    {
        VolleyEvents.Listen<BallHitFloorEvent>(OnBallHitFloor);
        VolleyEvents.Listen<VolleyBallGameRestartedEvent>(OnGameRestarted);
    }

    protected override void OnDestroy()
    {
        VolleyEvents.Forget<BallHitFloorEvent>(OnBallHitFloor);
        VolleyEvents.Forget<VolleyBallGameRestartedEvent>(OnGameRestarted);
    }

    public void OnTriggerEnter(Collider other) => Touch(other.GameObject);

    public void OnCollisionEnter(Collision collision) => Touch(collision.GameObject);

    private void Touch(GameObject other)
    {
        if (!other.CompareTag(VolleyBall.TAG) || collider == null || !collider.Enabled) return;
        // Switched off before the event is raised, so a further contact finds the latch closed and
        // the rally is not reported twice.
        collider.Enabled = false;
        VolleyEvents.Raise(new BallHitFloorEvent(playerField), this);
    }

    private void OnBallHitFloor(UEM.EventContext context)
    {
        if (collider != null) collider.Enabled = false;
    }

    /// <summary>
    /// Contacts in the 0.3 seconds after a restart are still ignored.
    /// </summary>
    private void OnGameRestarted(UEM.EventContext context) => this.Invoke(() =>
    {
        if (collider != null) collider.Enabled = true;
    }, REARM_DELAY, false);
}
