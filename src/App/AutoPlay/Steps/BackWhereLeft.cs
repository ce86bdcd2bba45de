using System.Collections;
using Platform.Input;
using Gameplay;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>A returning player's first look: the world played last, the place and facing they left, the cells they
/// changed and the blocks they carried, before they move; then they land (by themselves when they left walking) and
/// walk on.</summary>
public static class BackWhereLeft
{
    const float LoadWithin = 60f;
    const float CellsWithin = 10f;

    public static IEnumerator Play(AutoPlayRun run, ReturnNotes notes)
    {
        run.Begin("coming back to what was left");
        yield return run.Until(() => AutoPlayRun.Top is States.GameplayState && FrontDoor.GroundBuiltUnder(), "the world around the player did not load", LoadWithin);
        // The chunks further off come in a moment after the ground underfoot, as a player watching sees them appear.
        yield return AutoPlayRun.WaitFor(() => notes.cells.Where(PlaceAndThings.InTheRing).All(c => Engine.PositionToVoxelInfo(c[0], c[1], c[2]) != null), CellsWithin, _ => { });
        var away = notes.cells.Count(c => !PlaceAndThings.InTheRing(c));
        if (away > 0) Log.Info($"Autoplay leaves {away} of the {notes.cells.Count} cells it changed unchecked: they lie past the ring the world loads round the player.");
        foreach (var difference in PlaceAndThings.Differences(notes)) run.Fault(difference);
        if (notes.leftFlying)
        {
            // Back hovering over the spot as they left it: the fly key lands, pressed again if a tap went unheard.
            yield return Walk.Land(run, "the place they left");
        }
        else yield return LandsByThemselves(run);
        yield return run.Until(AtRest, "the returning player did not land on the ground", 15f);
        yield return run.Hands.Hold(KeyCode.W, 1.5f);
    }

    /// <summary>Game seconds, past the hover that holds a returning player while the world loads, in which one who
    /// left walking must be walking on the ground again with no key pressed.</summary>
    const float LandsWithin = 10f;

    /// <summary>On the ground, or in the water: one who left swimming comes back down into the water, never onto ground.</summary>
    static bool AtRest() =>
        FrontDoor.StandsOnBuiltGround() || PlayerMovement.instance is { underwater: true } or { upperwater: true } && FrontDoor.GroundBuiltUnder();

    /// <summary>One who left walking hovers a moment while the world loads, then comes down walking by themselves.</summary>
    static IEnumerator LandsByThemselves(AutoPlayRun run)
    {
        static bool Walking() => GlobalSettings.mode == GlobalSettings.MovingMode.WALKING && AtRest();
        bool landed = false;
        yield return run.WithinPlay(Walking, PlayerMovement.StartFlyingSeconds + LandsWithin, l => landed = l);
        run.Picture("back-on-the-ground");
        if (!landed) run.Fault($"the returning player left walking but came back {(GlobalSettings.mode == GlobalSettings.MovingMode.FLYING ? "flying" : "off the ground")} (the screen is {ScreenLook.Describe()})");
    }
}
