namespace DragMinigame;

/// A drag car's look: the wheels the race turns, the body it tilts, and its nose for the finish line.
public class DragRacingVisualRepresentation : Behaviour
{
    public Transform[] wheels = [];
    public Transform? body;
    public Transform? frontPoint;
}
