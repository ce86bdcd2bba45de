namespace DragMinigame;

/// The gear button: one gear up.
public class ShiftButton : DragGameButton
{
    public override void Press()
    {
        if (Allowed && InState(DragGameManager.GameState.Race)) gameManager!.HandleRaceInput();
    }
}
