using Common.Managers;

namespace Gameplay;

/// The special customer's mashing game: each tap fills the bar, the opponent drains it on a steady beat, and a full
/// bar wins; nothing loses.
public class MashToFillBarCookingGame : TappingGameBehaviour
{
    public readonly float winningCondition = 100f;
    public float progress;
    public float defaultProgress;
    public float tapStrnegth;
    public float opponentCD;
    public float opponentTapStrength;
    public float opponentTimer;
    public float difficultyMultiplier = 1f;
    private int lastCountedFrame = -1;

    public MashToFillBarCookingGame(float tap, float defaultProgress, float opponentCD, float opponentTapStrength)
    {
        tapStrnegth = tap;
        this.defaultProgress = defaultProgress;
        this.opponentCD = opponentCD;
        this.opponentTapStrength = opponentTapStrength;
        difficultyMultiplier = Manager.GetIfPresent<ModelManager>()?.GetModule<MinigameModule>()?.GetMinigameDifficulty() ?? 1f;
    }

    public override StatsManager.MinigameType GetGameType() => StatsManager.MinigameType.MASHING;

    public override void LeftActionButton() => Tap();

    public override void RightActionButton() => Tap();

    public void Tap()
    {
        progress += tapStrnegth;
        tappingGameGraphics?.OnProgress(progress / winningCondition);
    }

    public override void ResetRound()
    {
        progress = defaultProgress;
        opponentTimer = 0;
        base.ResetRound();
    }

    public override void Update()
    {
        if (progress >= winningCondition)
        {
            state = GameState.won;
            return;
        }
        // The screen is updated on every input pump; the opponent's clock moves once a frame.
        if (lastCountedFrame == Time.FrameCount) return;
        lastCountedFrame = Time.FrameCount;
        opponentTimer += Time.UnscaledDeltaTime;
        if (opponentTimer < opponentCD) return;
        progress = MathF.Max(0f, progress - opponentTapStrength * difficultyMultiplier);
        tappingGameGraphics?.OnProgress(progress / winningCondition);
        opponentTimer = 0;
    }
}
