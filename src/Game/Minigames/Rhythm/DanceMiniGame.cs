/*
 * Starts the partner dance with whatever body the camera's event sender reports in front of it.
 * Run looks that body up, requires both a Pettable and a PlayerGraphic beneath it, and pushes a
 * PonyDanceScene with the win and fail callbacks through RhythmLaunch. Finish stops the rhythm
 * state's return pause and then pops the state machine.
 */
using Common.Managers;
using Gameplay.RhythmicMinigame;
using Platform.Diagnostics;
using States;
using Tessaly;

namespace Gameplay;

/// The dance as a quick minigame of the frame: the character in front of the camera is the partner.
public class DanceMiniGame : MiniGameExe
{
    public string animatorPath = PartnerDanceScene.MOB_ANIMATOR;
    public Vector3 mobOffset;

    public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.DANCE;

    // The rhythm state reports the run's result itself.
    protected override bool screenReportsResult => true;

    public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        base.Run(onWin, onFail, difficultyLevel, useFinish);
        // A controlled player with no sender above it, or no controlled player, falls back to a
        // sender found anywhere in the scene.
        var sender = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>() ?? GameObject.FindFirstObjectByType<CameraEventsSender>();
        // The aim that found nothing holds no collider to ask for its body.
        var body = sender?.inFrontObject.Collider?.AttachedRigidbody;
        if (body == null)
        {
            Log.Error("Error Error, no object in front");
            return;
        }
        var pettable = body.GetComponentInChildren<Pettable>();
        var partner = body.GetComponentInChildren<PlayerGraphic>();
        if (pettable == null || partner == null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error Error, wrong object in front {0}", body.GameObject.Name));
            return;
        }
        // Only the partner's animator and offset can be set per minigame; the player's animator
        // and the other two offsets are the shared defaults.
        var scene = new PonyDanceScene(PlayerGraphic.controlledPlayerInstance, partner, pettable,
            new PonyDanceScene.DancePathes(PartnerDanceScene.PLAYER_ANIMATOR, animatorPath),
            new PonyDanceScene.DanceOffsets(PonyDanceScene.DanceOffsets.defaultPlayerOffset, mobOffset, PonyDanceScene.DanceOffsets.defaultDiscoBallOffset));
        RhythmLaunch.Push(scene, injectedOnWin, injectedOnFail);
    }

    public override void Finish()
    {
        base.Finish();
        StopRunPause();
        // Without a registered state machine manager both this pop and the pause stop do nothing.
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    private static void StopRunPause() => Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<RhythmicMinigameState>()?.StopReturnPause();
}
