using Common.Managers;
using Platform.Animation;

namespace Gameplay;

/// A tug-of-war on one bar: taps push it up, the opponent pulls it down on a cooldown by a curve drawn for the round.
public abstract class MashToFillBarGame : TappingGameBehaviour
{
    public AnimationCurve[] opponentBehaviours;
    public readonly float winningCondition = 100f;
    public float progress;
    public float defaultProgress;
    public float tapStrnegth;
    public AnimationCurve? opponentCurrentBehaviour;
    public float opponentCD;
    public float opponentTimer;
    public float gameTimer;
    public float difficultyMultiplier;
    private int lastCountedFrame = -1;

    protected MashToFillBarGame(AnimationCurve[] behaviours, float tap, float opponentCD, float defaultProgress)
    {
        opponentBehaviours = behaviours;
        tapStrnegth = tap;
        this.opponentCD = opponentCD;
        this.defaultProgress = defaultProgress;
        difficultyMultiplier = Manager.GetIfPresent<ModelManager>()?.GetModule<MinigameModule>()?.GetMinigameDifficulty() ?? 1f;
    }

    public override StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.MASHING;

    public override void LeftActionButton() => Tap();

    public override void RightActionButton() => Tap();

    public override void ResetRound()
    {
        base.ResetRound();
        opponentTimer = 0;
        gameTimer = 0;
        progress = defaultProgress;
        opponentCurrentBehaviour = opponentBehaviours.Length == 0 ? null : opponentBehaviours[GlobalRandom.Range(0, opponentBehaviours.Length)];
    }

    // A tap never ends the round by itself: the next update does.
    private void Tap()
    {
        progress += tapStrnegth;
        tappingGameGraphics?.OnProgress(progress / winningCondition);
    }

    public override void Update()
    {
        if (progress >= winningCondition)
        {
            state = GameState.won;
            return;
        }
        if (progress < 0)
        {
            state = GameState.lost;
            return;
        }
        // The screen is updated on every input pump; the opponent's clock moves once a frame.
        if (lastCountedFrame == Time.FrameCount) return;
        lastCountedFrame = Time.FrameCount;
        opponentTimer += Time.UnscaledDeltaTime;
        gameTimer += Time.UnscaledDeltaTime;
        if (opponentTimer < opponentCD) return;
        progress -= (opponentCurrentBehaviour?.Evaluate(gameTimer) ?? 0f) * difficultyMultiplier;
        tappingGameGraphics?.OnProgress(progress / winningCondition);
        opponentTimer = 0;
    }
}
