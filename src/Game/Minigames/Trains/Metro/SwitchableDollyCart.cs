using Platform.Rendering;

namespace Minigames.Trains;

/// One car of the metro train on its dolly; at the end of a track it is handed on to the next one.
public class SwitchableDollyCart : Behaviour
{
    private CameraDolly? dolly;

    public CameraDolly? trackedCart => dolly ??= GetComponent<CameraDolly>();

    protected override void Start()
    {
        if (trackedCart != null) trackedCart.Moved += OnMoved;
    }

    protected override void OnDestroy()
    {
        if (dolly != null) dolly.Moved -= OnMoved;
    }

    public void SwitchTracks(CameraPath? newPath)
    {
        if (trackedCart == null) return;
        trackedCart.Path = newPath;
        trackedCart.Position = 0;
    }

    public void CheckIfReachedEndOfPath()
    {
        if (trackedCart is not { Path: { } path } cart || cart.Position < path.Length) return;
        MetroEvents.Raise(new CartReachedEndOfTrackEvent(this, path), this);
        TrainMinigamePathManager.get?.OnCartReachedEndOfPath(this, path);
    }

    private void OnMoved(CameraDolly _) => CheckIfReachedEndOfPath();
}
