namespace DragMinigame;

/// A car of the drag game: its speed is one number integrated each frame, its revs are that speed within the gear.
public partial class DragPlayerController : Behaviour
{
}
