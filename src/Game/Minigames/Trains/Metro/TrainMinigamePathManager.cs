using Platform.Diagnostics;
using Platform.Rendering;

namespace Minigames.Trains;

/// Every track of the metro line in the order it was laid; a cart at the end of one goes on to the next.
public class TrainMinigamePathManager : Behaviour
{
    public static TrainMinigamePathManager? get;

    public List<CameraPath> tracks = [];

    protected override void Awake() => get = this;

    protected override void OnDestroy()
    {
        if (get == this) get = null;
    }

    public void AddPath(CameraPath path) => tracks.Add(path);

    public CameraPath? GetNextTrack(CameraPath trackLeft)
    {
        var index = tracks.IndexOf(trackLeft);
        if (index >= 0 && index < tracks.Count - 1) return tracks[index + 1];
        Log.Error("Next track doesn't exist!");
        return null;
    }

    public void OnCartReachedEndOfPath(SwitchableDollyCart cart, CameraPath track) => cart.SwitchTracks(GetNextTrack(track));
}
