using Common.Managers;
using Common.Managers.States;

namespace Gameplay;

/// The marker of a building that opens a screen: stepping onto it opens the screen, then it rests a moment.
public class StateOpeningMarker : Behaviour
{
    public Transform? stateGraphicSpawnPoint;
    public float timeBetweenOpenings = 2f;
    public GameObject? stateGraphicInstance;

    /// The template whose screen state opens.
    public GameObject? stateToPush;
    public bool canOpen = true;

    private bool playerInside;

    public void Init(GameObject? state)
    {
        stateToPush = state;
        var graphic = Manager.GetIfPresent<StateOpeningBlueprintsManager>()?.GetGraphicForState(state);
        if (graphic != null) stateGraphicInstance = Instantiate(graphic, stateGraphicSpawnPoint ?? Transform);
    }

    protected override void Update()
    {
        var inside = StaticPlaceMarker.PlayerOn(Transform.Position);
        var entered = inside && !playerInside;
        playerInside = inside;
        if (entered) Open();
    }

    /// Opens the screen of the state the template carries, unless the marker rests.
    public void Open()
    {
        if (!canOpen || stateToPush?.GetComponent<State>() is not { } state) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState(state.GetType());
        canOpen = false;
        Invoke(() => canOpen = true, timeBetweenOpenings);
    }
}
