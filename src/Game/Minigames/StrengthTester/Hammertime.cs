/*
 * Runs a paid, one-swing game as a small state machine driven by Update and two routines. The
 * first OnUse hands SetupMinigame to the ticket manager; the next, with minigameActive set, starts
 * HitRoutine. Until that routine sets hitAnimation, LightsStep moves currentProgress; afterwards
 * HitResultStep reads the frozen value, fills the bar, rewards once, then calls Reset and Quit.
 * Reset restores the game's fields, while Quit gives back the player, the facts and the gameplay
 * substate, so ending a game on a living machine takes both.
 */
using Common.Audio;
using Common.Facts;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Mathematics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay.Minigames;

/// The fairground strength tester: lights run up and down the column; one swing of the hammer stops them, the result
/// bar fills to the mark they were at, and a high enough mark pays three random resources.
public class Hammertime : UsableAnimation
{
    public const float HIT_RESULT_TIME = 0.5f;
    public const float AFTER_HIT_RESET_TIME = 2.5f;
    /// <summary>
    /// Compared with the raw currentProgress, not the snapped mark: 0.80 fills the bar to 0.832 but
    /// does not win.
    /// </summary>
    public const float WIN_CONDITION = 0.832f;
    public const string PROGRESS = "_Progress";
    private const float IdleSpeed = 0.2f;
    private const float BlinkPeriod = 0.13f;

    public Renderer? hammerLights;
    public Renderer? hammerProgress;
    /// Column heights a second.
    public float minSpeed = 0.6f;
    public float maxSpeed = 1.2f;
    /// <summary>
    /// Must stay in ascending order, since SnapValue takes the first step that is large enough.
    /// </summary>
    public readonly float[] valueSteps = [0.0625f, 0.125f, 0.1875f, 0.251f, 0.3255f, 0.401f, 0.467f, 0.534f, 0.604f, 0.663f, 0.726f, 0.781f, 0.832f, 0.879f, 0.918f, 1f];
    public float hitResultTimer;
    public float speed;
    public float currentProgress;
    public bool isGoingUp;
    public bool minigameActive;
    public bool hitAnimation;
    public bool wasRewarded;
    public ReturnButtonContext? returnContext;
    /// <summary>
    /// Set by the swing and cleared only by the next paying use, so further presses in the same
    /// game do nothing.
    /// </summary>
    public bool lockHammer;

    private Animator? animator;

    private GameplayState? gameplay => Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();

    protected override void Awake()
    {
        base.Awake();
        Reset();
    }

    /// The first mark not below the value; the top mark for anything above it.
    public float SnapValue(float value)
    {
        // 0.5 gives 0.534; a value just under 0 gives the lowest mark, 0.0625.
        foreach (var step in valueSteps)
            if (step >= value) return step;
        return valueSteps[^1];
    }

    /// <summary>
    /// Leaves lockHammer, returnContext and the animator alone; OnUse and Quit look after those.
    /// </summary>
    public void Reset()
    {
        // At 0.2 column heights a second, the idle lights need five seconds for one run up.
        speed = IdleSpeed;
        currentProgress = 0;
        isGoingUp = true;
        minigameActive = false;
        hitAnimation = false;
        wasRewarded = false;
        SetProgress(hammerProgress, 0);
    }

    protected override void Update()
    {
        if (hitAnimation) HitResultStep();
        else LightsStep();
    }

    // Not clamped: the value may pass the top or the bottom by one step before it turns.
    private void LightsStep()
    {
        // Scaled by frame time, so the run takes equally long at any frame rate.
        var d = speed * Time.DeltaTime;
        if (isGoingUp)
        {
            currentProgress += d;
            if (currentProgress >= 1) isGoingUp = false;
        }
        else
        {
            currentProgress -= d;
            if (currentProgress <= 0) isGoingUp = true;
        }
        SetProgress(hammerLights, currentProgress);
    }

    /// <summary>
    /// Plays the result by hitResultTimer: the bar fills for the first 0.5 seconds, the outcome
    /// shows until 2.5, then the game closes.
    /// </summary>
    private void HitResultStep()
    {
        var t = hitResultTimer;
        var snapped = SnapValue(currentProgress);
        if (t > AFTER_HIT_RESET_TIME)
        {
            // Clears hitAnimation, so the next Update goes back to the idle lights, and
            // minigameActive, so the next use pays again.
            Reset();
            Quit();
            return;
        }
        // The factor 2 is one over HIT_RESULT_TIME, so change them together. With a mark of 0.534,
        // the bar stands at 0.267 after 0.25 seconds.
        if (t < HIT_RESULT_TIME) SetProgress(hammerProgress, snapped * (t * 2));
        else
        {
            var won = currentProgress >= WIN_CONDITION;
            // Odd blink periods are dark and even ones lit: at 0.6 seconds the quotient is 4, so
            // the column is lit.
            if (won) SetProgress(hammerLights, (int)(t / BlinkPeriod) % 2 == 1 ? 0 : 1);
            // This branch runs each frame until the reset; the flag keeps the sound, the
            // statistics and the payout to one time a game.
            if (!wasRewarded)
            {
                if (won)
                {
                    animator?.SetBool("WinLight", true);
                    PlaySound(GameSound.DANCE_CHEER, 1, 1);
                }
                // The ramp ends on a frame before 0.5 seconds, short of the mark, so the exact
                // value is set here.
                SetProgress(hammerProgress, snapped);
                RewardBasedOnProgress();
                wasRewarded = true;
            }
        }
        // Advanced last, so the first result frame draws an empty bar.
        hitResultTimer += Time.DeltaTime;
    }

    public override void OnUse()
    {
        if (GetComponent<UsableIndicator>() is { } indicator && indicator) indicator.Interact();
        if (minigameActive)
        {
            if (lockHammer) return;
            lockHammer = true;
            animator?.SetTrigger("hit");
            // Held until Quit releases it.
            isLocked = true;
            StartRoutine(HitRoutine());
            return;
        }
        // The setup is passed as a callback, so minigameActive turns true only when it is run.
        TicketsManager.TakeEntranceFeeIfPossible(SetupMinigame);
        lockHammer = false;
    }

    public void SetupMinigame()
    {
        PlayerMovement.instance?.StartInteractiveCutscene(animationParent != null ? animationParent.Transform : Transform);
        animator = GetComponent<Animator>();
        // An animator added here is kept by Quit and found again by the next game.
        if (animator == null)
        {
            animator = GameObject.AddComponent<Animator>();
            animator.RuntimeAnimatorController = runtimeAnimator;
        }
        gameplay?.SetSubstate(GameplayState.Substates.MINIGAME);
        // Kept in a field because Quit removes the fact by this same context object.
        returnContext = new ReturnButtonContext
        {
            onReturnButton = () =>
            {
                Reset();
                Quit();
            },
        };
        GameplayFacts.get?.AddFact(Fact.RETURN_BUTTON_ACTIVATED, returnContext);
        animator.SetBool("Active", true);
        // Drawn anew for each game: one run up takes from about 0.83 to 1.67 seconds.
        speed = GlobalRandom.Range(minSpeed, maxSpeed);
        minigameActive = true;
        StartRoutine(OfferTheSwing());
    }

    // After the frame's own hover updates, so the context button swings the hammer rather than paying again.
    private IEnumerator OfferTheSwing()
    {
        yield return new WaitForEndOfFrame();
        var facts = GameplayFacts.get;
        facts?.RemoveFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);
        facts?.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = GameObject, useAction = OnUse });
    }

    /// <summary>
    /// LightsStep keeps running during this routine, so the mark is taken when the swing has ended,
    /// not when the button is pressed.
    /// </summary>
    private IEnumerator HitRoutine()
    {
        yield return new WaitForSeconds(0.1f);
        PlaySound(GameSound.HIT_DIRT, 1, 1);
        // Together the two waits give the trigger time to leave "idle"; the loop below would
        // otherwise end at its first check.
        yield return new WaitForSeconds(0.1f);
        while (animator != null && !animator.GetCurrentAnimatorStateInfo(0).IsName("idle")) yield return null;
        SetProgress(hammerLights, SnapValue(currentProgress));
        // Flag and timer are set with no yield between them, so HitResultStep starts from zero and
        // not from the last game's time.
        hitAnimation = true;
        hitResultTimer = 0;
    }

    /// <summary>
    /// Counts the game whether won or lost; only the payout depends on the result.
    /// </summary>
    public void RewardBasedOnProgress()
    {
        ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED);
        var won = currentProgress >= WIN_CONDITION;
        if (won) GetRewarded(3);
        Manager.GetIfPresent<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.HAMMERTIME, won);
    }

    public void GetRewarded(int count)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        for (var i = 0; i < count; i++)
        {
            // Sides are drawn separately, so one win can drop resources to both left and right.
            var side = GlobalRandom.Value < 0.5f ? -Transform.Right : Transform.Right;
            crafting?.SpawnRandomResource(Transform.Position + side, false);
        }
    }

    /// <summary>
    /// Does not clear minigameActive or hitAnimation; the timed end and the return button call
    /// Reset first for that.
    /// </summary>
    public void Quit()
    {
        animator?.SetBool("Active", false);
        animator?.SetBool("WinLight", false);
        var facts = GameplayFacts.get;
        // Must come before the field is cleared, as the context identifies which fact to remove.
        facts?.RemoveFactContext(Fact.RETURN_BUTTON_ACTIVATED, returnContext);
        returnContext = null;
        isLocked = false;
        PlayerMovement.instance?.EndCustomCutscene();
        gameplay?.SetSubstate(GameplayState.Substates.WALKING);
        facts?.RemoveFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);
    }

    /// A machine taken down during a game (its chunk made anew) ends the game: the player is not left held by nothing.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Reset has already cleared the flag after a finished game, so an idle machine being
        // removed does not disturb the player's state.
        if (minigameActive) Quit();
    }

    public void PlaySound(GameSound sound, float pitch, float volume)
    {
        // Without a clips manager or a clip for the sound, nothing plays.
        if (Manager.GetIfPresent<ClipsManager>()?.GetClipFor(sound) is not { } clip) return;
        new Sound { clip = clip, pitch = pitch, volume = volume, mixerGroup = Manager.GetIfPresent<MixersManager>()?.musicMixerGroup }.Play(null);
    }

    // Each machine its own copy of the material, so two testers do not show one column.
    private static void SetProgress(Renderer? renderer, float value) => renderer?.Material?.SetFloat(PROGRESS, value);
}
