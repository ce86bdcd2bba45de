using Platform.Storage;

namespace StorySystem;

/// Done in every frame in which the named tutorial is marked finished.
public class TutorialFinishedRequirement : ActionRequirement
{
    public string tutorialName = "";

    protected override void Update()
    {
        if (Prefs.GetInt(global::Gameplay.Tutorial.TUTORIAL_FINISHED_KEY + tutorialName, 0) == 1) isDone = true;
    }
}
