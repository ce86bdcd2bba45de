using System.Collections;
using Common.Managers;
using Events;
using Platform.Core;
using States;
using UEM;

namespace WeeklyEvents;

/// Gathers the event's points into batches, so a stream of blocks costs one request per pause instead of one per block.
public class WeeklyEventsScoreKeeper(WeeklyEventManager manager)
{
    public float waitTimeToSend = 1f;
    public int blockScore;
    public float timeLeft;

    private Routine? batch;

    public bool IsGathering => batch is { IsRunning: true };

    public void AddScore(int score, string source) => manager.StartRoutine(WaitForGameplayAndAdd(score, source));

    // Points earned on another screen (a blueprint's finishing show, a menu) count once the world is back.
    public IEnumerator WaitForGameplayAndAdd(int score, string source)
    {
        while (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() != true) yield return null;
        AddBlockPlaceScore(score, WeeklyEventManager.BlockPlaced);
    }

    public void AddBlockPlaceScore(int score, string source)
    {
        if (IsGathering)
        {
            blockScore += score;
            timeLeft = waitTimeToSend;
        }
        else
        {
            blockScore = score;
            timeLeft = waitTimeToSend;
            batch = manager.StartRoutine(Batch());
        }
        UniversalEventsMagistral.Instance.RaiseEvent(new WeeklyEventPointAddedEvent(score), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        manager.OnScoreAdded.Invoke(score, source);
    }

    // Game time: the quiet second stands still while a menu has stopped the clock.
    private IEnumerator Batch()
    {
        while (timeLeft > 0)
        {
            yield return new WaitForEndOfFrame();
            timeLeft -= Time.DeltaTime;
        }
        batch = null;
        SendScore(blockScore, WeeklyEventManager.BlockPlaced);
    }

    public void SendScore(int score, string source)
    {
        manager.PostScoreToEvent(score, source);
        manager.OnScoreSent.Invoke(score, source);
    }
}
