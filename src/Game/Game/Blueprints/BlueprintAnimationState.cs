/*
 * Runs the celebration as a UI state that BlueprintBuilder.StartAnimation pushes with the
 * building's place, size, name and finish action. StartState sets the scene and starts the reward
 * lines; then either UpdateState's timeout or the skip button leads to EndCompletedAnimation,
 * which restores the world, reports the blueprint and pops the state. FinishState restores the
 * world again and runs the finish action. The time scale is 0 meanwhile, so the timer and the
 * reward waits run on real time.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Tessaly;
using UEM;

namespace States;

/// The celebration of a finished blueprint: time stops, the avatar hides, a camera circles the building, and at
/// the end the rest of the game hears that the blueprint stands.
public class BlueprintAnimationState : BrindleUIState<BlueprintAnimationStateConnector>
{
    private const float RebuildDelaySeconds = 2f;

    public Func<GameObject>? fireworksTemplate;
    public Func<IsometricCamera> cameraTemplate = () => IsometricCamera.Create("Celebration camera");
    /// <summary>
    /// Rises from 0 to 360 over 6, the same span as animationTime; keep the two in step when
    /// changing either.
    /// </summary>
    public AnimationCurve cameraMovement = AnimationCurve.Linear(0f, 0f, 6f, 360f);
    public float animationTime = 6f;
    public float skipAnimationTime = 1.5f;
    public float timeBetweenReward = 1f;
    public bool showRewards = true;
    public IsometricCamera? cam;
    public GameObject? camPivot;
    public PlayerGraphic? player;
    public GameObject? fireworks;
    public float timer;
    public BlueprintAnimationStateStartParameter? blueprintStartParameter;
    /// <summary>
    /// Guards the ending, which the timeout and the skip button can both reach: a second pass would
    /// report the blueprint twice and pop one more state. StartState clears it for the next
    /// celebration.
    /// </summary>
    private bool ended;
    private Routine? rewardsRoutine;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        ended = false;
        timer = Time.RealtimeSinceStartup;
        // A missing or foreign parameter becomes an empty one, with no name, zero place and size
        // and no finish action, so the steps below need no null checks.
        blueprintStartParameter = startParameter as BlueprintAnimationStateStartParameter ?? new BlueprintAnimationStateStartParameter();
        var view = connector!;
        // Old listeners go first, so starting again on the same view does not leave Skip
        // registered twice.
        view.skipButton?.OnClick.RemoveAllListeners();
        view.skipButton?.OnClick.AddListener(Skip);
        if (view.titleText != null) view.titleText.Value = BlueprintTexts.Get("blueprint.finished", "BUILT!");
        TimeScaleHelper.value = 0f;
        var p = blueprintStartParameter;
        // The camera gets the longest side, cut to a whole number: 5 by 12 by 7 gives 12. The
        // builder passes max minus min, so cells 0 to 9 count as 9.
        InitCamera(p.position, (int)MathF.Max(p.size.X, MathF.Max(p.size.Y, p.size.Z)));
        DeactivatePlayer();
        InitFireworks(p.position, p.size);
        rewardsRoutine = StartRoutine(ShowRewards(showRewards));
        if (Manager.GetIfPresent<BlueprintManager>() is { } registry)
            registry.Invoke(() => Engine.ChunkManagerInstance?.RebuildChunks(), RebuildDelaySeconds);
    }

    public void InitCamera(Vector3 position, int height)
    {
        camPivot = new GameObject("Blueprint pivot");
        camPivot.Transform.Position = position;
        cam = cameraTemplate();
        cam.Init(cameraMovement, camPivot.Transform, height);
    }

    /// The ribbon, then the blueprint's catalogue rewards one line at a time; paying them is the builder's part.
    public IEnumerator ShowRewards(bool show)
    {
        var view = connector;
        if (view == null) yield break;
        foreach (var ribbon in view.ribbonObjects) ribbon.SetActive(show);
        yield return new WaitForEndOfFrame();
        // A name the item catalogue does not know ends the routine here, with the ribbon shown and
        // no lines.
        if (!show || Manager.GetIfPresent<ItemConfig>()?.GetItem(blueprintStartParameter?.dataName ?? "", false) is not { } entry) yield break;
        yield return new WaitForSecondsRealtime(RewardsDelaySeconds);
        foreach (var wrapper in entry.rewards)
        {
            // A reward without a sprite is passed over before the wait below, so it leaves no gap
            // between lines.
            if (wrapper.reward?.GetSprites().FirstOrDefault(s => s != null) is not { } sprite || view.rewardObjectTemplate == null) continue;
            var line = Instantiate(view.rewardObjectTemplate, view.rewardsSpawningParent, false);
            line.GetComponent<LevelupRewardItem>()?.SetStuff(new LevelUpRewardItemData
            {
                sprite = sprite,
                displayName = "+ " + wrapper.amount.ToString(CultureInfo.InvariantCulture),
            });
            // With the defaults, lines come at about 0.3, 1.3, 2.3 seconds and so on; a seventh
            // would be due at 6.3, after the 6 seconds of animationTime.
            yield return new WaitForSecondsRealtime(timeBetweenReward);
        }
    }

    private const float RewardsDelaySeconds = 0.3f;

    public override void FreezeState()
    {
        base.FreezeState();
        StopRoutine(rewardsRoutine);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        rewardsRoutine = StartRoutine(ShowRewards(showRewards));
    }

    public void DeactivatePlayer()
    {
        // The rider is taken off the mount before the avatar is hidden.
        if (PlayerMovement.instance is { } movement && movement.IsMounted()) movement.ForceUnmount();
        // Kept in the field so that RestoreWorld can show the same avatar again.
        player = PlayerGraphic.controlledPlayerInstance;
        if (player == null) return;
        player.GameObject.SetActive(false);
    }

    public void InitFireworks(Vector3 position, Vector3 size)
    {
        fireworks = fireworksTemplate?.Invoke();
        if (fireworks == null) return;
        fireworks.Transform.Position = new Vector3(position.X, position.Y + size.Y * 0.5f, position.Z);
        // A wider building gets faster, denser sparks.
        var width = MathF.Max(size.X, size.Z);
        foreach (var sparks in fireworks.GetComponentsInChildren<ParticleEmitter>())
        {
            // A width of 8 gives speed 8 * 0.25 + 4 = 6 and rate 8 * 0.025 + 1 = 1.2; a width of
            // zero still leaves 4 and 1.
            sparks.StartSpeed = width * 0.25f + 4f;
            sparks.RateOverTime = width * 0.025f + 1f;
        }
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Time.RealtimeSinceStartup > timer + animationTime) EndCompletedAnimation();
    }

    public void Skip()
    {
        // A press in the first 1.5 seconds is dropped, not remembered, so the player has to press
        // again.
        if (Time.RealtimeSinceStartup > timer + skipAnimationTime) EndCompletedAnimation();
    }

    public void EndCompletedAnimation()
    {
        if (ended) return;
        ended = true;
        RestoreWorld();
        Manager.GetIfPresent<WeeklyEvents.WeeklyEventManager>()?.OnBlueprintFinished();
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent("blueprint", 1, null);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.BlueprintPlacedEvent(blueprintStartParameter?.dataName ?? ""), this, UniversalEventsMagistral.EventLifeTime.All);
        Manager.Get<StateMachineManager>()?.PopState();
    }

    /// <summary>
    /// Runs twice on the usual path, from EndCompletedAnimation and then FinishState. Clearing the
    /// fields lets the second pass skip what is already destroyed. Time goes back to 1, not to
    /// whatever scale was set before.
    /// </summary>
    private void RestoreWorld()
    {
        if (cam != null) Destroy(cam.GameObject);
        if (fireworks != null) Destroy(fireworks);
        if (camPivot != null) Destroy(camPivot);
        cam = null;
        fireworks = null;
        camPivot = null;
        TimeScaleHelper.value = 1f;
        if (player != null) player.GameObject.SetActive(true);
    }

    public override void FinishState()
    {
        base.FinishState();
        // Whatever closed the screen, the world comes back and the finish runs once.
        RestoreWorld();
        // Comes after RestoreWorld, so the builder's lesson and reward claim start with time
        // running and the avatar visible.
        blueprintStartParameter?.Finish();
    }
}
