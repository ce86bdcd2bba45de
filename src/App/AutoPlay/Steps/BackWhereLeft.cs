using System.Collections;
using Platform.Input;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>A returning player's first look: the world played last, the place and facing they left, the cells they
/// changed and the blocks they carried, before they move; then they land and walk on.</summary>
public static class BackWhereLeft
{
    const float LoadWithin = 60f;
    const float CellsWithin = 10f;

    public static IEnumerator Play(AutoPlayRun run, ReturnNotes notes)
    {
        run.Begin("coming back to what was left");
        yield return run.Until(() => AutoPlayRun.Top is States.GameplayState && FrontDoor.GroundBuiltUnder(), "the world around the player did not load", LoadWithin);
        // The chunks further off come in a moment after the ground underfoot, as a player watching sees them appear.
        yield return AutoPlayRun.WaitFor(() => notes.cells.All(c => Engine.PositionToVoxelInfo(c[0], c[1], c[2]) != null), CellsWithin, _ => { });
        foreach (var difference in PlaceAndThings.Differences(notes)) run.Fault(difference);
        // Back hovering over the spot: the fly key lands, pressed again if a tap went unheard.
        yield return Walk.Land(run, "the place they left");
        yield return run.Until(FrontDoor.StandsOnBuiltGround, "the returning player did not land on the ground", 15f);
        yield return run.Hands.Hold(KeyCode.W, 1.5f);
    }
}
