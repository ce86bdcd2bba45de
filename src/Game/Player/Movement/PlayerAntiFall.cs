using Platform.Physics;

namespace Tessaly;

/// Keeps the player's collider off until terrain lies just below, so a player set above chunks still loading does not fall through.
public class PlayerAntiFall : Behaviour
{
    public const float GROUND_PROBE_LENGTH = 3f;

    public CharacterController? controller;
    public LayerMask terrainLayer = 1 << Engine.TerrainLayer;
    private PlayerController? seat;

    protected override void Awake()
    {
        controller = GetComponent<CharacterController>();
        seat = GetComponent<PlayerController>();
    }

    protected override void OnEnable()
    {
        if (controller != null) controller.Enabled = false;
    }

    protected override void Update()
    {
        // A player seated again in a vehicle before the ground came within reach: the vehicle keeps the collider off
        // under its driver, and the guard waits until the player is on foot.
        if (seat != null && seat.isInVehicle) return;
        if (!Physics.Raycast(Transform.Position, -Transform.Up, out _, GROUND_PROBE_LENGTH, terrainLayer)) return;
        if (controller != null) controller.Enabled = true;
        Enabled = false;
    }
}
