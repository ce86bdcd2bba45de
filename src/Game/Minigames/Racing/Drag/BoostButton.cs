namespace DragMinigame;

/// The nitro button: lights the one tank of the race.
public class BoostButton : DragGameButton
{
    public override void Press()
    {
        if (Allowed && InState(DragGameManager.GameState.Race)) gameManager!.EnableBoost();
    }
}
