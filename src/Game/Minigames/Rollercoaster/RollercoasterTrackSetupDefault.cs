/*
 * Builds a single node: the piece for its type, then the optional thing under the Default pose,
 * then BuildNextNode to move on.
 */
namespace Gameplay.Minigames;

/// One plain piece, with an optional thing on it.
public class RollercoasterTrackSetupDefault : RollercoasterTrackSetup
{
    public List<RollercoasterController.TractTypeToTemplate> templates = [];
    public RollercoasterThingOnTrack? optionalThingOnTrack;
    public readonly Dictionary<RollercoasterController.TrackType, GameObject> trackTemplatesDictionary = [];

    public override void Setup(RollercoasterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // Filled only while the dictionary is empty, so later changes to templates are not picked
        // up.
        Fill(trackTemplatesDictionary, templates);
        PlacePiece(controller, trackTemplatesDictionary);
        if (optionalThingOnTrack != null && controller.currentSpawnedNode is { } node) optionalThingOnTrack.Setup(RollercoasterController.Direction.Default, node);
        controller.BuildNextNode();
    }
}
