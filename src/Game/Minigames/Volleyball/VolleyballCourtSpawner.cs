using Minigames.Racing;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay.Volleyball;

/// Stands the beach court's sign on the ground a little way from the world's start, about as high as the start's own
/// ground, so that a player walking about the start comes upon it; once the player has landed and the world there
/// has loaded.
public class VolleyballCourtSpawner : Behaviour
{
    public const float RETRY_EVERY = 2;

    /// The most a spot may lie above or below the start's ground: a few steps, not a hill top or a hollow.
    public const float CLIMB = 3;

    /// Away from the player's first steps, the car racer's marker and the dance floor with its pad, so it opens only
    /// when walked to; the first that stands about level with the start is taken.
    public static readonly Vector3[] SignOffsets = [new(-14, 0, 14), new(-12, 0, -12), new(-12, 0, 0), new(0, 0, -12), new(-14, 0, -6), new(-8, 0, -8)];

    public GameObject? signTemplate;
    public GameObject? sign;
    private float nextTry;
    /// The sign outlives the world: left standing in the next one it would stand at the last one's spot, in the air or
    /// in a hill, and show on that world's map.
    private readonly WorldChange placedIn = new();

    protected override void Update()
    {
        if (PlayerMovement.instance is { } walker && walker && placedIn.AnotherWorld() && sign != null)
        {
            Destroy(sign);
            (sign, nextTry) = (null, 0f);
        }
        if (sign != null || signTemplate == null || Time.Elapsed < nextTry || PlayerMovement.instance is not { } player) return;
        nextTry = Time.Elapsed + RETRY_EVERY;
        // A player still falling from the start's height would have the search look about the sky.
        if (!player.IsGrounded() || Place(player.Transform.Position) is not { } stand) return;
        sign = Instantiate(signTemplate, stand, Quaternion.Identity);
        Log.Info($"The volleyball court's sign stands at {stand}");
    }

    /// The first spot beside the start whose ground lies within a few steps of the start's own; in hills where none
    /// is, the spot whose ground lies nearest the start's height, so the sign still stands by the start; none while
    /// the start's ground is not found from the player's height or no spot's ground is found.
    public static Vector3? Place(Vector3 player)
    {
        var start = Engine.EngineInstance?.startPlayerPosition ?? player;
        if (TrafficRacerMarkerSpawner.Ground(new Vector3(start.X, player.Y, start.Z)) is not { } home) return null;
        Vector3? nearest = null;
        foreach (var offset in SignOffsets)
        {
            if (TrafficRacerMarkerSpawner.Ground(home + offset, TrafficRacerMarkerSpawner.SPOT_SEARCH) is not { } stand) continue;
            if (MathF.Abs(stand.Y - home.Y) <= CLIMB) return stand;
            if (nearest is not { } best || MathF.Abs(stand.Y - home.Y) < MathF.Abs(best.Y - home.Y)) nearest = stand;
        }
        return nearest;
    }
}
