using System.Collections;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using States;
using Tessaly;

namespace App.AutoPlay.Checks;

/// <summary>What every round must leave: the player on foot in the drawn world. Play is on top with the walking HUD,
/// a camera draws, the chunks round the player have their meshes, and a picture of the screen is neither black nor
/// one colour. A machine that kept the camera or the player held passes the round's own checks but fails this.</summary>
public static class DrawnWorldCheck
{
    /// <summary>Chunks this far from the player's own must be meshed.</summary>
    const int MeshedAround = 1;
    /// <summary>The share of the picture that may lie near one colour: the HUD lies over a part of the screen, and
    /// the world drawn under it is never one colour (a round's world shows a quarter at most; the HUD over an undrawn
    /// world, 85 %).</summary>
    const float WorldFlatShare = 0.6f;
    /// <summary>Mouse pixels of the turn away, and of the look down (the mouse's Y runs upwards).</summary>
    static readonly Vector2 TurnAway = new(600, -1200);

    public static IEnumerator Expect(AutoPlayRun run, string after)
    {
        bool drawn = false;
        yield return AutoPlayRun.WaitFor(() => Missing() is null, AutoPlayRun.AnswerWithin, d => drawn = d);
        if (!drawn) run.Fault($"after {after} the player was not on foot in the drawn world: {Missing()} (the screen is {ScreenLook.Describe()})");
        string? verdict = null;
        yield return FlatPicture(run, after + "-back", v => verdict = v);
        if (verdict is null) yield break;
        // A player back from a round may stand face to a wall or the thing just put down, or high up before the night
        // sky, one dark colour: one who turns away and looks down at the ground and still sees one colour sees no world.
        yield return run.Hands.Look(TurnAway, 20);
        string? turned = null;
        yield return FlatPicture(run, after + "-turned", v => turned = v);
        if (turned is not null) run.Fault($"after {after} the screen showed no world: {verdict}; turned away, {turned}");
    }

    /// <summary>Pictures the screen; hands over why it shows no world, or null when it shows one.</summary>
    static IEnumerator FlatPicture(AutoPlayRun run, string name, Action<string?> answer)
    {
        var path = run.Picture(name) ?? Path.Combine(Path.GetTempPath(), $"blockwright-world-{Environment.ProcessId}.png");
        if (run.PictureFolder is null) WindowHost.RequestScreenshot(path);
        var saved = false;
        void Saved(string written) => saved |= written == Path.GetFullPath(path);
        WindowHost.ScreenshotSaved += Saved;
        yield return AutoPlayRun.WaitFor(() => saved, AutoPlayRun.AnswerWithin, _ => { });
        WindowHost.ScreenshotSaved -= Saved;
        answer(ScreenshotCheck.ShowsSomething(path, out var verdict, maxFlatShare: WorldFlatShare) ? null : verdict);
        if (run.PictureFolder is null) File.Delete(path);
    }

    /// <summary>What keeps the world from being drawn round a walking player, or null when nothing does.</summary>
    static string? Missing()
    {
        if (AutoPlayRun.Top is not GameplayState gameplay) return $"{ScreenLook.TopName} is on top, not play";
        if (gameplay.currentSubstate?.substate is not GameplayState.Substates.WALKING) return $"the HUD is the {gameplay.currentSubstate?.substate} one, not the walking one";
        if (!GameObject.FindObjectsByType<PauseModule>().Any(m => m.GameObject.ActiveInHierarchy)) return "the walking HUD shows no menu button";
        if (PlayerMovement.instance is not { } player) return "there is no player";
        if (player.movementBlock || player.inCutscene) return $"the player is still held (by {player.Transform.Parent?.Name ?? "nothing"})";
        if (GlobalSettings.mode != GlobalSettings.MovingMode.WALKING) return $"the player is {GlobalSettings.mode}, not on foot";
        if (Camera.Main is not { IsActiveAndEnabled: true }) return "no camera draws the world";
        if (!ChunkManager.ChunksBuiltAround(Engine.PositionToIndex(player.Transform.Position), MeshedAround))
            return $"the chunks round the player at {player.Transform.Position} have no meshes";
        return null;
    }
}
