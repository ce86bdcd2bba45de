using Common.Managers;

namespace Gameplay;

/// The work that goes with an animation, besides moving things: by default it shows the act's text.
public class CutSceneWorker : Behaviour
{
    public TranslateText? translationText;

    public virtual void Init()
    {
    }

    public virtual void DoJob(WorkerParameter? parameter)
    {
        Log.Info("CutSceneWorker doing its job.");
        if (parameter == null || translationText == null || parameter.text.Length == 0) return;
        translationText.translationKey = parameter.text;
        translationText.ForceRefresh();
    }

    public virtual void CleanUp()
    {
    }
}
