/*
 * Looks up each setting's animator in CutScenesManager by its key, then runs the worker before
 * setting off the trigger; subclasses can override Init or RunAnimators to bring objects or
 * pictures along.
 */
using System.Globalization;
using Common.Managers;

namespace Gameplay;

/// A part of an act: animators, found by their keys, that it starts together.
public class CutScenePart : Behaviour
{
    public string partName = "Scene part";
    public List<AnimatorSetting> settings = [];

    public int AnimatorsCount => settings.Count;

    protected static CutScenesManager? Scenes => Manager.GetIfPresent<CutScenesManager>();

    public virtual void Init()
    {
        if (Scenes is not { } scenes) return;
        foreach (var setting in settings)
        {
            if (scenes.GetAnimator(setting.animatorKey, out var animator))
            {
                setting.SetAnimator(animator!);
                setting.SetWorker(animator!.GetComponent<CutSceneWorker>());
                continue;
            }
            // Drops what an earlier pass found, so CutSceneAct.LiveAnimations does not count an
            // animator that can no longer be found.
            setting.SetAnimator(null);
            setting.SetWorker(null);
            Log.Error(string.Format(CultureInfo.InvariantCulture, "tried to get animator ({0}) but got nothing!({1}) : {2}",
                setting.animatorKey, partName, Transform.Parent?.GameObject.Name ?? ""));
        }
    }

    public virtual void RunAnimators()
    {
        foreach (var setting in settings)
        {
            Log.Info("Running animator settings.");
            // Looks everything up again, so animators registered since the act's Init are used;
            // three settings mean three full passes.
            Init();
            setting.DoJob(null);
            setting.SetOffTrigger();
        }
    }

    public virtual void CleanUp()
    {
        foreach (var setting in settings) setting.CleanUp();
    }
}
