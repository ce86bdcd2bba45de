/*
 * Makes a character dance while it touches a collider on the dance area layer. OnTriggerStay
 * starts the dance and keeps refreshing a timer; Update repeats the dance move and, once contact
 * is lost and the timer has run out, calls StopDance. InitDance and StopDance are a pair: the
 * first swaps the animator controller and switches off navigation, the second puts both back.
 */
using Platform.Animation;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A character that dances while it stands in a dance area; the player may join it in the dance minigame while it does.
public class Danceable : Behaviour, ITriggerHandler
{
    public const string PARTY_ANIMATOR = "party_animator";
    public const string DANCE_AREA_LAYER = "DanceArea";
    public const float RESET_TIMER = 0.5f;

    public bool isDancing;
    public DancingStyle dancingStyle = DancingStyle.modern;
    public string[] danceTriggers = ["dance1", "dance2", "dance3", "dance4"];

    public Animator? humanAnimator;
    public RuntimeAnimatorController? oldAnimator;
    public Collider? triggerCollider;
    public string trigger = "";
    public float timer;
    public UsableIndicator? indicator;

    protected override void Awake()
    {
        base.Awake();
        indicator = GetComponent<UsableIndicator>();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Layer != Layers.Register(DANCE_AREA_LAYER)) return;
        // Refreshed before the isDancing check, so continued contact keeps the dance alive even
        // when triggerCollider has been cleared.
        timer = RESET_TIMER;
        if (isDancing) return;
        InitDance();
        dancingStyle = other.GetComponent<DanceConfig>() is { } area && area.dancingStyle == DanceConfig.DanceStyle.ancient
            ? DancingStyle.ancient
            : DancingStyle.modern;
        triggerCollider = other;
    }

    /// <summary>
    /// Leaving does not stop the dance at once: Update first counts down the timer, so with frames
    /// of 0.1 seconds it goes on for about five more.
    /// </summary>
    public void OnTriggerExit(Collider other) => triggerCollider = null;

    protected override void Update()
    {
        // A character made dancing by its template, not by an area, has nothing to go back to.
        if (!isDancing || humanAnimator == null) return;
        if (triggerCollider == null || !triggerCollider)
        {
            if (timer <= 0f)
            {
                StopDance();
                return;
            }
            timer -= Time.DeltaTime;
        }
        // A model swapped during the dance has an animator of its own; leave it alone.
        if (GetComponentInChildren<Animator>() != humanAnimator) return;
        // Fired again only from the Idle state, so a move plays out before it repeats.
        if (humanAnimator.GetCurrentAnimatorStateInfo(0).IsName("Idle")) humanAnimator.SetTrigger(trigger);
    }

    public void InitDance()
    {
        indicator?.SpawnIndicator();
        humanAnimator = GetComponentInChildren<Animator>();
        // Saved before the swap below; calling InitDance during a dance would save the party
        // controller as the old one.
        oldAnimator = humanAnimator?.RuntimeAnimatorController;
        if (humanAnimator != null) humanAnimator.RuntimeAnimatorController = Resources.Load<RuntimeAnimatorController>(PARTY_ANIMATOR);
        isDancing = true;
        if (GetComponent<MobNavigator>() is { } navigator) navigator.Enabled = false;
        // Picked once and then kept, so a character repeats the same move in later dances; a
        // trigger set beforehand wins.
        if (trigger.Length == 0 && danceTriggers.Length > 0) trigger = danceTriggers[GlobalRandom.Range(0, danceTriggers.Length)];
        humanAnimator?.SetTrigger(trigger);
    }

    public void StopDance()
    {
        if (indicator?.usableIndicatorInstance is { } shown) EngineObject.Destroy(shown);
        if (humanAnimator != null) humanAnimator.RuntimeAnimatorController = oldAnimator;
        isDancing = false;
        if (GetComponent<MobNavigator>() is { } navigator) navigator.Enabled = true;
    }
}
