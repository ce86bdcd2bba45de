using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>A launcher tried where it cannot stand, then a block put down as ever: the dirty pond from the palette,
/// right-clicked at the ground just before the feet, must say so and put nothing down; a block from the number keys
/// then goes in with a right click, and the world is still drawn around the player.</summary>
public static class RefusedLauncher
{
    const string Launcher = "Dirty Pond";
    /// <summary>The view looks this steeply down, at the ground a step ahead: too near for anything to stand.</summary>
    const float Steeply = -0.8f;
    const float AimWithin = 10f;
    // The word waits its turn behind the banners already queued (a reward's, a pay day's), each shown a while.
    const float SaysWithin = 8f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        if (run.Stopped) yield break;
        run.Begin("a launcher where it cannot stand, then a block");
        yield return run.Until(() => AutoPlayRun.Top is States.GameplayState && FrontDoor.StandsOnBuiltGround(), "the player did not stand on the ground to put a launcher down");
        var faults = run.Faults.Count;
        yield return PaletteLauncher.Choose(run, Launcher);
        if (run.Faults.Count > faults || run.Stopped) yield break;
        VoxelInfo? aimed = null;
        yield return AimAtTheGroundBeforeTheFeet(run, a => aimed = a);
        if (aimed == null) yield break;
        var ponds = GameObject.FindObjectsByType<WaitedMinigameInteractiveObject>().Length;
        var told = run.Watch(() => ScreenLook.Texts().Any(t => t.Value == IsometricPlaceableObject.CantPlaceText));
        yield return run.Hands.ClickWorld(1);
        yield return AutoPlayRun.WaitFor(() => told.Seen, SaysWithin, _ => { });
        run.Picture("launcher-refused");
        if (!told.Seen) run.Fault($"a right click with the {Launcher.ToLowerInvariant()} at the ground before the feet said nothing ({Edits.DescribeAim()})");
        if (GameObject.FindObjectsByType<WaitedMinigameInteractiveObject>().Length != ponds)
            run.Fault($"the {Launcher.ToLowerInvariant()} went down at the ground before the feet, where nothing can stand");
        yield return Edits.ChooseACarriedBlock(run);
        yield return Edits.PutABlock(run, cell => Log.Info($"Autoplay put a block at {cell} after the refused {Launcher.ToLowerInvariant()}."));
        if (!run.Stopped) yield return Checks.DrawnWorldCheck.Expect(run, "the refused launcher and the block");
    }

    /// <summary>Looks steeply down until the aim rests on the ground a step ahead, with nothing in front of it.</summary>
    static IEnumerator AimAtTheGroundBeforeTheFeet(AutoPlayRun run, Action<VoxelInfo> found)
    {
        var deadline = run.PlayFor(AimWithin);
        while (!run.Past(deadline))
        {
            var hover = PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction;
            var forward = Platform.Rendering.Camera.Main?.Transform.Forward.Y ?? 0;
            if (forward > Steeply)
            {
                run.Device.MoveMouseBy(new Vector2(0, -6));
                yield return null;
                continue;
            }
            if (hover?.hitInfo.voxelHit is { } aim && Edits.AimsAtTheBlockItself(hover, aim) && !hover.CanAddBlock(aim))
            {
                found(aim);
                yield break;
            }
            // A creature or the thing just played in front: turn a little and look again.
            run.Device.MoveMouseBy(new Vector2(24, 0));
            yield return null;
        }
        run.Fault($"the view found no ground before the feet within {AimWithin:0} s ({Edits.DescribeAim()})");
    }
}
