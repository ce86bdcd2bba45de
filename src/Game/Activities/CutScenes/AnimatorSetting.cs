/*
 * Pairs an animator with its worker, both filled in by CutScenePart.Init from animatorKey; the
 * part then calls DoJob for the text and SetOffTrigger for the animation.
 */
using Platform.Animation;

namespace Gameplay;

/// One animation of a part: the registered animator it starts, and its worker's text.
[Serializable]
public class AnimatorSetting
{
    public const string START_TRIGGER = "StartTrigger";

    public Animator? animator;
    public string animatorKey = "";
    public string animatorTriggerKey = START_TRIGGER;
    public string textTranslationKey = "";
    public CutSceneWorker? worker;

    public void SetAnimator(Animator? found) => animator = found;

    public void SetWorker(CutSceneWorker? found) => worker = found;

    public void SetOffTrigger()
    {
        if (animator == null)
        {
            Log.Error("No animator!");
            return;
        }
        Log.Info("Setting off trigger " + animatorKey);
        animator.SetTrigger(animatorTriggerKey);
    }

    public void DoJob(WorkerParameter? parameter)
    {
        if (worker == null)
        {
            Log.Info("No worker!");
            return;
        }
        parameter ??= new WorkerParameter();
        // Overwrites whatever text the caller passed; a subclass's own fields, such as the picture
        // from CutScenePartSwapImage, reach the worker untouched.
        parameter.text = textTranslationKey;
        worker.DoJob(parameter);
    }

    public void CleanUp() => worker?.CleanUp();
}
