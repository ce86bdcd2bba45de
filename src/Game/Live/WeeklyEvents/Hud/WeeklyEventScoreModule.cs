/*
 * Shows event points as they are earned and sends the total off when the manager posts it.
 * OnScoreAdded adds to keptScore and bumps the label; OnScoreSent resets keptScore, shows the
 * posted number and runs the bump that ends in the flight. Both animations share one routine
 * field, which OnUpdate reads to decide when to hide the module and OnDisable clears. Init must
 * run first, since it subscribes to the manager.
 */
using System.Collections;
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.UIEffects;
using GameUI;
using ModernUI.States;
using Platform.UI;
using States;

namespace WeeklyEvents;

/// The growing batch of event points over the world ("+12 Blocks placed"): it bumps with every point and, when the
/// batch is posted, flies the number into the HUD's event button.
public class WeeklyEventScoreModule : GameplayModule
{
    public const float BumpSeconds = 0.3f;
    public const float BumpScale = 1.25f;

    public Text? scoreText;
    /// <summary>
    /// Points since the last posted batch; at zero OnUpdate hides the module as soon as no
    /// animation runs.
    /// </summary>
    public int keptScore;

    /// <summary>
    /// Holds the plain bump or the one with the flight, so IsBumping covers both and OnUpdate does
    /// not cut the flight short.
    /// </summary>
    private Routine? bump;
    private WeeklyEventManager? subscribed;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    private static WeeklyEventManager? Events => Manager.GetIfPresent<WeeklyEventManager>();

    public bool IsBumping => bump is { IsRunning: true };

    public override void Init()
    {
        base.Init();
        // Init can run again; without the removal one point would be counted twice.
        if (subscribed != null)
        {
            subscribed.OnScoreSent.RemoveListener(OnScoreSent);
            subscribed.OnScoreAdded.RemoveListener(OnScoreAdded);
        }
        subscribed = Events;
        subscribed?.OnScoreSent.AddListener(OnScoreSent);
        subscribed?.OnScoreAdded.AddListener(OnScoreAdded);
        GameObject.SetActive(false);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        if (Events?.eventsEnabled != true) GameObject.SetActive(false);
    }

    private static bool InTutorial => GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true;

    private static string Label(int score, string source) =>
        string.Format(CultureInfo.InvariantCulture, "+{0} {1}", score, TranslationsManager.Translate("event.score." + source, "Score!"));

    public void OnScoreAdded(int score, string source)
    {
        if (!this || InTutorial) return;
        // The module is hidden between batches and OnDisable stops its routine, so it has to be
        // active before a bump starts.
        GameObject.SetActive(true);
        // Points of 5 and then 7 read +5 and then +12, under the source of the latest one.
        keptScore += score;
        if (scoreText != null) scoreText.Value = Label(keptScore, source);
        // A running bump is left to finish, so quick points change the number without restarting
        // the motion.
        if (!IsBumping) bump = StartRoutine(Bump());
    }

    public void OnScoreSent(int score, string source)
    {
        if (!this) return;
        keptScore = 0;
        // A batch posted during a lesson goes unseen, and takes the number shown before the lesson with it.
        if (InTutorial)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (scoreText != null) scoreText.Value = Label(score, source);
        // A plain bump still running would set the scale against the new one.
        StopRoutine(bump);
        bump = StartRoutine(BumpAndJump());
    }

    // A posted batch whose flight a hidden HUD cut short leaves no number behind when the HUD comes back.
    protected override void OnUpdate()
    {
        if (keptScore == 0 && !IsBumping) GameObject.SetActive(false);
    }

    public IEnumerator Bump()
    {
        // Half a sine wave: the scale is 1 at the start, 1.25 after 0.15 s and nears 1 again at
        // 0.3 s. Unscaled time keeps it moving while the game's time is stopped.
        for (var t = 0f; t < BumpSeconds; t += Time.UnscaledDeltaTime)
        {
            Transform.LocalScale = Vector3.One * (1f + (BumpScale - 1f) * MathF.Sin(MathF.PI * t / BumpSeconds));
            yield return null;
        }
        Transform.LocalScale = Vector3.One;
    }

    public IEnumerator BumpAndJump()
    {
        yield return Bump();
        // The flight copies this module's label and position, and the bump has just put the scale
        // back to 1; hiding comes last because it stops this routine.
        JumpToPocket();
        GameObject.SetActive(false);
    }

    // A copy of the label flies to the event button and is gone on arrival.
    public void JumpToPocket()
    {
        if (Transform.ChildCount == 0) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // In any other state there is no target, and the batch ends without a flight.
        var button = machine?.IsCurrentStateA<GameplayState>() == true
            ? GameObject.FindFirstObjectByType<EventButtonModule>()?.openEventButton
            : null;
        if (button == null || !button.GameObject.ActiveInHierarchy) return;
        var label = Transform.GetChild(0);
        var pickup = new GameObject("pickup");
        // Placed beside this module and not under it, so the copy stays visible when the module
        // hides right afterwards.
        pickup.Transform.SetParent(Transform.Parent, false);
        var frame = pickup.UseTransform<RectTransform>();
        var own = GameObject.GetComponent<RectTransform>();
        if (own != null)
        {
            (frame.AnchorMin, frame.AnchorMax, frame.AnchoredPosition, frame.SizeDelta) = (own.AnchorMin, own.AnchorMax, own.AnchoredPosition, own.SizeDelta);
        }
        var score = Instantiate(label.GameObject, pickup.Transform);
        score.Name = "score";
        PickupJumpingToYourPocketUI.SpawnPickupUIToUI(Transform.Position, button.GameObject, pickup, 1f, null, true);
    }

    protected override void OnDisable()
    {
        // A hidden module has no bump running.
        StopRoutine(bump);
        bump = null;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnDestroy()
    {
        if (subscribed != null)
        {
            subscribed.OnScoreSent.RemoveListener(OnScoreSent);
            subscribed.OnScoreAdded.RemoveListener(OnScoreAdded);
        }
        base.OnDestroy();
    }
}
