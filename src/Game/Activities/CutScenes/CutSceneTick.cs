/*
 * Ties an animator's states to the running act. OnStateEnter takes the act's time from
 * CutScenesManager and sets the animation's rate, OnStateUpdate sets off the fade out once, and
 * OnStateExit reports to OnPartEnd, which counts the ends until the act has all it waits for.
 * Without a manager the callbacks leave the animator alone.
 */
using Common.Managers;
using Platform.Animation;

namespace Gameplay;

/// On an animation's states: its "ShowPart" plays for the act's time, fades in at its start and starts to fade
/// out a fade before its end; leaving the state tells the cut scenes the animation has ended.
public class CutSceneTick : StateMachineBehaviour
{
    public const string SHOW_PART = "ShowPart";
    public const string ANIMATION_TIME = "animationTime";
    public const string FADE_TRIGGER = "FadeTrigger";
    public const string FADE_OUT_TRIGGER = "FadeOutTrigger";

    public float fadeTime = 1f;
    public float cutSceneActTime = 10f;
    public float timeNormalized;
    public bool inProgress;
    public bool wasCorrectStart;
    public bool isBaseAnimation;

    private static CutScenesManager? Scenes => Manager.GetIfPresent<CutScenesManager>();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        Log.Info("State on (" + animator.GameObject.Name + ") triggered.");
        if (Scenes is not { } scenes) return;
        cutSceneActTime = scenes.CurrentActTime();
        // The parameter gets the share of the act that passes per second, not seconds: an act of
        // 10 gives 0.1.
        if (cutSceneActTime > 0f && animator.HasParameter(ANIMATION_TIME)) animator.SetFloat(ANIMATION_TIME, 1f / cutSceneActTime);
        if (animator.HasParameter(FADE_TRIGGER)) animator.SetTrigger(FADE_TRIGGER);
        timeNormalized = 0f;
        inProgress = false;
        wasCorrectStart = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        // Makes up for an enter that found no manager: wasCorrectStart is still false then, so the
        // setup is tried again on each update.
        if (!wasCorrectStart) OnStateEnter(animator, stateInfo, layerIndex);
        if (!stateInfo.IsName(SHOW_PART) || Scenes is not { } scenes) return;
        var actTime = scenes.CurrentActTime();
        // The fade as a share of the act: a fade of 1 in an act of 10 gives 0.1, so the fade out
        // starts at 0.9 of the state. An act time of zero puts it at the state's end.
        timeNormalized = actTime > 0f ? fadeTime / actTime : 0f;
        if (stateInfo.NormalizedTime < 1f - timeNormalized || inProgress) return;
        inProgress = true;
        if (animator.HasParameter(FADE_OUT_TRIGGER)) animator.SetTrigger(FADE_OUT_TRIGGER);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        Log.Info("State on (" + animator.GameObject.Name + ") exiting.");
        if (Scenes is not { } scenes) return;
        if (!stateInfo.IsName(SHOW_PART) && isBaseAnimation && animator.HasParameter(FADE_OUT_TRIGGER)) animator.SetTrigger(FADE_OUT_TRIGGER);
        wasCorrectStart = false;
        // Reports the exit of whichever state carries this behaviour, not just ShowPart. It comes
        // last because it can start the next act at once.
        scenes.OnPartEnd();
    }
}
