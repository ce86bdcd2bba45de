using System.Collections;
using App.AutoPlay.Steps;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>A City world made from Modes → Change world, checked to build its first ring of chunks with meshes; the
/// player gets out of the car the City's side gives, plays the street race there, and comes back to the first
/// world.</summary>
public static class CityVisit
{
    const string Name = "City";
    const float RingWithin = 60f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        if (run.Stopped) yield break;
        run.Begin("a City world", Steps.Worlds.Screens);
        yield return Steps.Worlds.AwayAndBack(run, Name, naming => naming.cityToggle, () => InTheCity(run));
        if (!run.Stopped) yield return Checks.DrawnWorldCheck.Expect(run, "the way back from the City world");
    }

    static IEnumerator InTheCity(AutoPlayRun run)
    {
        if (!Gameplay.CityWorld.IsCurrent) run.Fault("the world made with the box \"City\" ticked is no City world");
        yield return run.Until(() => Engine.ChunkManagerInstance is { RingComplete: true }, "the City world's ring of chunks did not complete", RingWithin);
        if (Engine.ChunkManagerInstance is { RingComplete: true } && ChunkManager.Chunks.Count == 0)
            run.Fault("the City world's ring completed with no meshed chunk");
        if (HudButtons.InVehicle) yield return HudButtons.GetOff(run);
        yield return StreetRace.Play(run);
        if (run.Stopped) yield break;
        // Set down on the race's marker after the race, the player steps well off it and looks round before the menu:
        // touched again, the marker opens its start screen over whatever screen is on top.
        yield return run.Hands.Hold(Platform.Input.KeyCode.S, StepOffTheMarker);
        yield return AutoPlayRun.Seconds(LooksRound);
    }

    const float StepOffTheMarker = 1.5f;
    const float LooksRound = 2f;
}
