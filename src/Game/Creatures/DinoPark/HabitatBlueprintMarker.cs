using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// The entrance of a habitat: stepping onto it opens the habitat's screen, then it rests a moment.
public class HabitatBlueprintMarker : Behaviour
{
    public const float REACH = 1.2f;

    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public HabitatBlueprint? toOpen;
    public HabitatDwellerItem.DwellerType dwellerType;

    private bool playerInside;

    public void Init(HabitatBlueprint connectedBlueprint, HabitatDwellerItem.DwellerType dwellerType)
    {
        toOpen = connectedBlueprint;
        this.dwellerType = dwellerType;
    }

    /// Put away while its screen was open, it rests again when it comes back.
    protected override void OnEnable()
    {
        if (!canOpen) Invoke(() => canOpen = true, timeBetweenOpenings);
    }

    protected override void Update()
    {
        var inside = PlayerInside();
        var entered = inside && !playerInside;
        playerInside = inside;
        // A step in while another screen covers the world (the building's celebration) counts once it is gone.
        if (entered && canOpen && !Open()) playerInside = false;
    }

    public bool Open()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (toOpen == null || machine == null || !machine.IsCurrentStateA<GameplayState>()) return false;
        machine.PushState<HabitatState>(new HabitatStateStartParameter { habitat = toOpen, marker = this, dwellerType = dwellerType });
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
        return true;
    }

    private bool PlayerInside()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>();
        if (player == null) return false;
        var offset = player.Transform.Position - Transform.Position;
        return (offset with { Y = 0 }).Length() <= REACH && MathF.Abs(offset.Y) <= 3f;
    }
}
