using Platform.Input;

namespace DragMinigame;

/// The race on a keyboard, through the same buttons the HUD shows: W the pedal, Space the gear, N the nitro, Esc out.
public class DragRaceKeys : Behaviour
{
    public StartButton? pedal;
    public ShiftButton? gear;
    public BoostButton? nitro;

    protected override void Update()
    {
        if (pedal != null && Input.GetKeyDown(KeyCode.W)) pedal.Press();
        if (pedal != null && Input.GetKeyUp(KeyCode.W)) pedal.Release();
        if (gear != null && Input.GetKeyDown(KeyCode.Space)) gear.Press();
        if (nitro != null && Input.GetKeyDown(KeyCode.N)) nitro.Press();
        if (Input.GetKeyDown(KeyCode.Escape) && DragRacingGameManager.dragRacingManagerInstance is { CanLeave: true } race) race.ExitGame(null);
    }
}
