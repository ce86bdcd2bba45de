namespace Gameplay;

/// A building that, once standing, needs no marker: it goes half a second after the plot is set up.
public class HideMarker : BlueprintJob
{
    public const float DelaySeconds = 0.5f;

    public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        place.Invoke(() =>
        {
            place.hideMarkerAfterBuild = true;
            place.Marker?.SetActive(false);
        }, DelaySeconds);
    }
}
