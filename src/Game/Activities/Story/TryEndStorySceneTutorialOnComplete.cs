using Common.Managers;

namespace Gameplay;

/// A tutorial that a story scene waits for ends that scene when it completes, so the story goes on to its next entry.
public class TryEndStorySceneTutorialOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete()
    {
        if (Manager.GetIfPresent<StoryManager>() is { currentSceneObject: { } scene } story && scene) story.SceneDone(scene);
    }
}
