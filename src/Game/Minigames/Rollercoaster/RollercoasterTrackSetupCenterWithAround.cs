namespace Gameplay.Minigames;

/// A run of nodes the rider has to hold one pose through: things for the opposite pose all along it, its own pieces and
/// centre things in between, and a plain piece at each end.
public class RollercoasterTrackSetupCenterWithAround : RollercoasterTrackSetup
{
    public RollercoasterController.Direction direction;
    public RollercoasterTrackSetupDefault? defaultTrack;
    public List<RollercoasterController.TractTypeToTemplate> templates = [];
    public RollercoasterThingOnTrack? aroundObject;
    public RollercoasterThingOnTrack? centerObject;
    public RollercoasterThingOnTrack? lastCenterObject;
    public readonly Dictionary<RollercoasterController.TrackType, GameObject> trackTemplatesDictionary = [];

    public override int GetTrackLength(RollercoasterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return (int)MathF.Floor(controller.actionLength) - 2;
    }

    public override void Setup(RollercoasterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        Fill(trackTemplatesDictionary, templates);
        var length = GetTrackLength(controller);
        for (var k = length; k >= 1; k--)
        {
            if (controller.currentSpawnedNode is not { } node) return;
            if (k == length || k == 1)
            {
                // The plain piece moves the window on; its things go on the node it was built on.
                defaultTrack?.Setup(controller);
                SetupAroundObject(direction, node);
                if (defaultTrack == null) controller.BuildNextNode();
                continue;
            }
            PlacePiece(controller, trackTemplatesDictionary);
            SetupAroundObject(direction, node);
            (k == 2 ? lastCenterObject : centerObject)?.Setup(direction, node);
            controller.BuildNextNode();
        }
    }

    private void SetupAroundObject(RollercoasterController.Direction pose, RollercoasterController.RollercoasterNode node)
    {
        if (aroundObject == null || Opposite(pose) is not { } opposite) return;
        aroundObject.Setup(opposite, node);
    }

    public static RollercoasterController.Direction? Opposite(RollercoasterController.Direction pose) => pose switch
    {
        RollercoasterController.Direction.Up => RollercoasterController.Direction.Down,
        RollercoasterController.Direction.Down => RollercoasterController.Direction.Up,
        RollercoasterController.Direction.Left => RollercoasterController.Direction.Right,
        RollercoasterController.Direction.Right => RollercoasterController.Direction.Left,
        _ => null,
    };
}
