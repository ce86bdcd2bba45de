using Minigames.Racing;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay.Volleyball;

/// Stands the beach court's sign on the ground a little way from where the player starts, once the world there has
/// loaded.
public class VolleyballCourtSpawner : Behaviour
{
    public const float RETRY_EVERY = 2;

    /// Away from the player's first steps and from the car racer's marker, so it opens only when walked to.
    public static readonly Vector3 SignOffset = new(-12, 0, 12);

    public GameObject? signTemplate;
    public GameObject? sign;
    private float nextTry;

    protected override void Update()
    {
        if (sign != null || signTemplate == null || Time.Elapsed < nextTry || PlayerMovement.instance is not { } player) return;
        nextTry = Time.Elapsed + RETRY_EVERY;
        if (TrafficRacerMarkerSpawner.Ground(player.Transform.Position + SignOffset) is not { } stand) return;
        sign = Instantiate(signTemplate, stand, Quaternion.Identity);
        Log.Info($"The volleyball court's sign stands at {stand}");
    }
}
