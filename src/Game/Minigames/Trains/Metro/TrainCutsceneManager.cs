/*
 * Plays the boarding and leaving sequences and turns their ends into steps of the game.
 * PlayCrowdEnter and PlayCrowdExit start a director and set a flag; Update polls both directors,
 * and the first poll that finds one stopped clears its flag and either lets the train move or
 * raises TrainMinigameEndedEvent, on which TrainMinigameManager pays the run. Stops and turns only
 * set triggers on the animator.
 */
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Scripting;
using UEM;

namespace Minigames.Trains;

/// The crowd boarding at the start of a run and leaving at its end: the train may go once boarding is over, and the
/// run is over once the crowd has left.
public class TrainCutsceneManager : Behaviour
{
    public SequenceDirector? crowdEnterPlayable;
    public SequenceDirector? crowdExitPlayable;
    public Animator? cutsceneAnimator;
    public bool notifyOnEnter;
    public bool notifyOnExit;

    protected override void Start()
    {
        MetroEvents.Listen<TrainForcedToStopEvent>(OnForcedStop);
        MetroEvents.Listen<TrainStoppedProperlyEvent>(OnGoodStop);
        MetroEvents.Listen<TrainTurned>(OnTurned);
        MetroEvents.Listen<TrainMinigameRestartedEvent>(OnRestarted);
        PlayCrowdEnter();
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<TrainForcedToStopEvent>(OnForcedStop);
        MetroEvents.Forget<TrainStoppedProperlyEvent>(OnGoodStop);
        MetroEvents.Forget<TrainTurned>(OnTurned);
        MetroEvents.Forget<TrainMinigameRestartedEvent>(OnRestarted);
    }

    public void PlayCrowdEnter()
    {
        Play(crowdEnterPlayable);
        notifyOnEnter = true;
    }

    /// Started by the station once the train has braked there.
    public void PlayCrowdExit()
    {
        Play(crowdExitPlayable);
        notifyOnExit = true;
    }

    protected override void Update() => CheckCutscenes();

    public void CheckCutscenes()
    {
        // A stopped director passes this test on every frame, so it is the notify flag that keeps
        // the step to once per showing. With no director assigned this poll does not release the
        // train.
        if (crowdEnterPlayable != null && !crowdEnterPlayable.IsPlaying)
        {
            crowdEnterPlayable.GameObject.SetActive(false);
            OnEnterEnded();
        }
        if (crowdExitPlayable != null && !crowdExitPlayable.IsPlaying)
        {
            crowdExitPlayable.GameObject.SetActive(false);
            OnExitEnded();
        }
    }

    public void OnEnterEnded()
    {
        if (!notifyOnEnter) return;
        notifyOnEnter = false;
        if (TrainMinigameManager.get?.trainController is { } train) train.canMove = true;
    }

    public void OnExitEnded()
    {
        if (!notifyOnExit) return;
        notifyOnExit = false;
        MetroEvents.Raise(new TrainMinigameEndedEvent(), this);
        Log.Error("TRANSPORT ENDED RAISING");
    }

    private static void Play(SequenceDirector? director)
    {
        if (director == null) return;
        // CheckCutscenes switches the object off at the end of a showing, so a replay has to
        // switch it on and rewind it first.
        director.GameObject.SetActive(true);
        director.Rewind();
        director.Play();
    }

    private void Trigger(string name) => cutsceneAnimator?.SetTrigger(name);

    private void OnForcedStop(EventContext _) => Trigger("BrakeBad");

    private void OnGoodStop(EventContext _) => Trigger("BrakeGood");

    /// <summary>
    /// Anything but a turn marked good counts as bad.
    /// </summary>
    private void OnTurned(EventContext c) => Trigger(c.EventObject is TrainTurned { goodTurn: true } ? "TurnGood" : "TurnBad");

    /// <summary>
    /// Boarding runs again, and its end sets canMove, which a stop had cleared.
    /// </summary>
    private void OnRestarted(EventContext _) => PlayCrowdEnter();
}
