using Common.Managers;
using Gameplay;
using UEM;

namespace BuilderPass;

/// The player's level; a level already reached counts the moment tracking starts.
public class ReachLevelChallenge : BuilderPassChallenge
{
    public override void InitializeListener()
    {
        if (Manager.GetIfPresent<ProgressManager>() is { } progress) SetScore(progress.level);
        Listen<Events.LevelupEvent>(OnLevelUp);
    }

    public override void DisposeListener() => StopListening<Events.LevelupEvent>(OnLevelUp);

    private void OnLevelUp(EventContext context) => SetScore(context.Translate<Events.LevelupEvent>().currentLevel);
}
