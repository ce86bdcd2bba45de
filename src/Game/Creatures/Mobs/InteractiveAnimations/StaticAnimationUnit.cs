/*
 * Alternates a person between a static animation and an idle pause by firing animator triggers on
 * a timer. SetStaticAnimation is the entry point, used by the selection tool and by STHumanModule
 * on spawn: it stops the person walking about, puts the clip into an override controller, arranges
 * saving and starts the first phase. Update then counts the timer down and switches phase. A unit
 * without a definition only carries a selection marker and leaves the animator alone until it is
 * destroyed.
 */
using Gameplay;
using Platform.Animation;

namespace InteractiveAnimations;

/// Has a person play a static animation in place, with idle pauses between, and keeps it across saves of the world.
public class StaticAnimationUnit : Behaviour
{
    public const string STATIC_ANIMATION_TRIGGER_NAME = "play_static_animation";
    public const string IDLE_ANIMATION_TRIGGER_NAME = "play_idle_animation";

    public GameObject? selection;
    public StaticAnimation? animationDefinition;
    public Animator? unitAnimator;
    public float timer;
    public bool staticAnimationPlaying;
    /// <summary>
    /// The clip slot to replace; it must equal the name of the placeholder clip that MobAnimator
    /// puts in its static state.
    /// </summary>
    public string animationClipName = "static_animation";
    public AnimatorOverrideController? animatorOverrideController;

    // Only the saving this unit added goes with it.
    private SaveTransform? addedSaveTransform;

    /// <summary>
    /// Runs when the component is added, so animator and override controller are ready before
    /// SetStaticAnimation, and again whenever the object is switched back on, which makes a fresh
    /// override controller.
    /// </summary>
    protected override void OnEnable()
    {
        unitAnimator = GetComponentInChildren<Animator>();
        animatorOverrideController = new AnimatorOverrideController { Name = "NEW" };
        if (animationDefinition != null) SetupAnimatorOverrideController();
    }

    public void SetStaticAnimation(StaticAnimation animation, int index)
    {
        animationDefinition = animation;
        // The index is written into the shared animation object, where STHumanModule.Save reads
        // it.
        animation.animationIndex = index;
        ForceHumanMobToStayInPlace();
        SetupAnimatorOverrideController();
        TryToAddSaveTransformComponent();
        // Comes last because adding the SaveTransform switches the object off and on, and OnEnable
        // then replaces the override controller this call works with.
        PlayStaticAnimation();
    }

    public void ForceHumanMobToStayInPlace()
    {
        if (GetComponent<HumanMob>() is not { } human) return;
        human.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        // The tree is built anew after the logic changes, so that it is constructed with the new
        // value.
        human.ReconstructBehaviourTree();
    }

    public void SetupAnimatorOverrideController()
    {
        if (unitAnimator == null || animatorOverrideController == null || animationDefinition == null) return;
        // If the animator already runs on an override controller, the one beneath it is taken, so
        // overrides do not stack up with each new unit or OnEnable.
        if (unitAnimator.RuntimeAnimatorController != animatorOverrideController)
            animatorOverrideController.RuntimeAnimatorController = unitAnimator.RuntimeAnimatorController is AnimatorOverrideController over ? over.RuntimeAnimatorController : unitAnimator.RuntimeAnimatorController;
        animatorOverrideController[animationClipName] = animationDefinition.GetClip();
        unitAnimator.RuntimeAnimatorController = animatorOverrideController;
    }

    /// From now on the person is saved with the world, and its animation with it.
    public void TryToAddSaveTransformComponent()
    {
        if (GetComponent<SaveTransform>() != null || InteractiveAnimationsManager.Current?.saveTransformModule is not { } module) return;
        // Off while it is filled in, so that it joins its module once, with its module known.
        var active = GameObject.ActiveSelf;
        GameObject.SetActive(false);
        addedSaveTransform = GameObject.AddComponent<SaveTransform>();
        addedSaveTransform.module = module;
        // Strips the suffix of instantiated copies, so "Guard(Clone)" is saved under "Guard".
        addedSaveTransform.templateName = Name.Replace("(Clone)", "", StringComparison.Ordinal);
        GameObject.SetActive(active);
    }

    protected override void Update()
    {
        if (animationDefinition == null) return;
        // With the default times this gives 8 s of animation, 5 s of idling, and so on.
        if (timer <= 0) UpdateAnimatorState();
        timer -= Time.DeltaTime;
    }

    private void UpdateAnimatorState()
    {
        if (staticAnimationPlaying) PlayIdleAnimation();
        else PlayStaticAnimation();
    }

    public void PlayStaticAnimation()
    {
        timer = animationDefinition?.timePlaying ?? 0;
        // The type must match exactly; a kind derived from PredefinedListAnimation would take the
        // single clip path.
        if (animationDefinition?.GetType() == typeof(PredefinedListAnimation))
        {
            if (animatorOverrideController != null) StartRoutine(PlayFromList());
            return;
        }
        OverrideAnimatorClip();
    }

    // A new clip of the list for every static phase, in place before the trigger is read.
    private IEnumerator PlayFromList()
    {
        animatorOverrideController![animationClipName] = animationDefinition!.GetClip();
        yield return new WaitForEndOfFrame();
        unitAnimator?.SetTrigger(STATIC_ANIMATION_TRIGGER_NAME);
        // Set only after the wait; until then the timer, already refilled above, keeps Update from
        // starting another phase.
        staticAnimationPlaying = true;
    }

    /// <summary>
    /// Only fires the trigger, as the clip is already in its slot. A leftover idle trigger is reset
    /// first, since it would end the static state straight away.
    /// </summary>
    public void OverrideAnimatorClip()
    {
        staticAnimationPlaying = true;
        if (unitAnimator == null) return;
        unitAnimator.ResetTrigger(IDLE_ANIMATION_TRIGGER_NAME);
        unitAnimator.ResetTrigger(STATIC_ANIMATION_TRIGGER_NAME);
        unitAnimator.SetTrigger(STATIC_ANIMATION_TRIGGER_NAME);
    }

    public void PlayIdleAnimation()
    {
        staticAnimationPlaying = false;
        timer = animationDefinition?.timeDelay ?? 0;
        unitAnimator?.SetTrigger(IDLE_ANIMATION_TRIGGER_NAME);
    }

    protected override void OnDestroy()
    {
        if (addedSaveTransform != null && addedSaveTransform) Destroy(addedSaveTransform);
        if (selection != null && selection) Destroy(selection);
        // Without this the person would stay in the static state, which MobAnimator leaves for
        // idle only on this trigger.
        unitAnimator?.SetTrigger(IDLE_ANIMATION_TRIGGER_NAME);
    }
}
