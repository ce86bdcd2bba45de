using Common.Managers;
using Tessaly;

namespace Gameplay;

/// A thing in the world that plays a cut scene when used, its camera set about the thing.
public class CutScenePlayerBase : InteractiveObject
{
    public int sceneNumber;
    public bool useTransform = true;

    public override void OnUse()
    {
        base.OnUse();
        if (Manager.GetIfPresent<CutScenesManager>() is not { } scenes || CutScenesManager.isCutScenePlaying) return;
        scenes.StartScene(sceneNumber, useTransform ? Transform : null);
    }

    public virtual void SceneEnd(int sceneNumber)
    {
    }
}
