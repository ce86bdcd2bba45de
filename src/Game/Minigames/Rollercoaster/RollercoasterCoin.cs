using Platform.UI;

namespace Gameplay.Minigames;

/// A coin on the track for one pose; the rider collects it in that pose, and the low coin in the neutral pose too.
public class RollercoasterCoin : RollercoasterThingOnTrack
{
    public GameObject? template;
    public GameObject? particlesTemplate;
    public int value = 3;

    public override void Setup(RollercoasterController.Direction direction, RollercoasterController.RollercoasterNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        // The neutral pose collects the low coin, so a coin for it is the low one.
        if (direction == RollercoasterController.Direction.Default) direction = RollercoasterController.Direction.Down;
        node.thingsOnTrackScripts[direction] = this;
        if (template == null || node.graphicInstance == null) return;
        var coin = Instantiate(template, node.graphicInstance.Transform);
        var piece = node.graphicInstance.Transform.Position;
        var f = (node.nextNodeLocation - node.nodeLocation) with { Y = 0 };
        var climbs = (node.nextNodeLocation - node.previousNodeLocation).Y > 0;
        if (f.LengthSquared() > 0)
        {
            if (node.type == RollercoasterController.TrackType.Flat) coin.Transform.Rotation = Quaternion.LookRotation(f, Vector3.UnitY);
            else if (node.type == RollercoasterController.TrackType.Elevation) coin.Transform.Rotation = Quaternion.LookRotation(f with { Y = climbs ? 1 : -1 }, Vector3.UnitY);
        }
        coin.Transform.Position = piece + direction switch
        {
            RollercoasterController.Direction.Up => Vector3.UnitY + (node.type == RollercoasterController.TrackType.Elevation ? climbs ? -f : f : Vector3.Zero),
            RollercoasterController.Direction.Right => new Vector3(f.Z, 0, -f.X) / 2 + 0.25f * Vector3.UnitY,
            RollercoasterController.Direction.Left => new Vector3(-f.Z, 0, f.X) / 2 + 0.25f * Vector3.UnitY,
            _ => 0.25f * Vector3.UnitY,
        };
        node.thingsOnTrackAdditionalGraphics[direction] = coin;
    }

    public override void Hit(RollercoasterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var pose = controller.currentDirection == RollercoasterController.Direction.Default ? RollercoasterController.Direction.Down : controller.currentDirection;
        var graphic = controller.currentNode?.thingsOnTrackAdditionalGraphics.GetValueOrDefault(pose);
        if (graphic != null)
        {
            Burst(controller, graphic, pose);
            Destroy(graphic);
            controller.currentNode!.thingsOnTrackAdditionalGraphics.Remove(pose);
        }
        controller.IncreaseScore(value);
    }

    // The burst shows where the coin was, turned the way the rider leaned.
    private void Burst(RollercoasterController controller, GameObject graphic, RollercoasterController.Direction pose)
    {
        if (particlesTemplate == null || controller.scoreText?.GetComponentInParent<Canvas>() is not { } canvas || controller.cam == null) return;
        var burst = Instantiate(particlesTemplate, canvas.Transform);
        // On the canvas's plane: the camera's depth would put it out of the overlay's sight.
        burst.Transform.Position = controller.cam.WorldToScreenPoint(graphic.Transform.Position) with { Z = 0f };
        var mirrored = pose switch
        {
            RollercoasterController.Direction.Right => false,
            RollercoasterController.Direction.Left => true,
            _ => GlobalRandom.Value <= 0.5f,
        };
        burst.Transform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
    }
}
