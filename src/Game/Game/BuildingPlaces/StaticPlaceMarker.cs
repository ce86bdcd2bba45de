using Common.Managers;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The walk-in marker of a building spot: stepping onto it runs the spot's walk-in jobs, then asks the spot, and
/// then rests a moment before it answers again. It answers only while it shows.
public class StaticPlaceMarker : Behaviour
{
    private const float Reach = 1.6f;
    private const float ReachUp = 3f;

    public StaticPlace? staticPlace;
    public GameObject? builtIndicator;
    public GameObject? incompleteIndicator;
    public bool canOpen = true;
    public float timeBetweenOpenings = 2f;

    /// Run first on a step onto the marker; the spot fills it with the walk-in jobs of its building.
    public Action? OnTriggerEnterAction;

    private bool playerInside;

    /// The picture of the marker's icon, found among its children when the marker is made.
    public SpriteRenderer? SpriteRenderer { get; private set; }

    protected override void Awake() => SpriteRenderer = GetComponentInChildren<SpriteRenderer>(true);

    protected override void Update()
    {
        // The marker answers a step onto it, not a player who stays on it (or was put there by a build).
        var inside = PlayerInside();
        var entered = inside && !playerInside;
        playerInside = inside;
        if (entered) Enter();
    }

    /// What a step onto the marker does, unless the marker rests.
    public void Enter()
    {
        if (!canOpen) return;
        canOpen = false;
        OnTriggerEnterAction?.Invoke();
        staticPlace?.EnterMarker();
        // Timed on the state machine, so a marker hidden meanwhile still opens again.
        var host = (Behaviour?)Manager.GetIfPresent<StateMachineManager>() ?? this;
        host.Invoke(() => canOpen = true, timeBetweenOpenings);
    }

    private bool PlayerInside() => PlayerOn(Transform.Position);

    /// The player stands on a marker at this point.
    public static bool PlayerOn(Vector3 point)
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>();
        if (player == null) return false;
        var offset = player.Transform.Position - point;
        return (offset with { Y = 0f }).Length() <= Reach && MathF.Abs(offset.Y) <= ReachUp;
    }

    public void SetBuilt()
    {
        incompleteIndicator?.SetActive(false);
        builtIndicator?.SetActive(true);
    }

    public void SetIncomplete()
    {
        incompleteIndicator?.SetActive(true);
        builtIndicator?.SetActive(false);
    }
}
