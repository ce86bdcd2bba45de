using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the tutorials and the story: a flag that skips the tutorials, one that skips the story.</summary>
public class TutorialAndStoryModule : ModelModule
{
    public string skipTutorials => "tutorials.skip";

    public string skipStory => "story.skip";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(skipTutorials, false);
        descriptions.AddDescription(skipStory, false);
    }

    /// After each download: the flag marks the tutorials done up to the first one the settings may not skip, and
    /// the title's play button learns again whether the story plays.
    public override void OnModelDownloaded()
    {
        if (ShouldSkipTutorials() && Manager.GetIfPresent<global::Gameplay.TutorialManager>() is { } tutorials) tutorials.ForceSkipFromSettings();
        Manager.GetIfPresent<global::Gameplay.StoryManager>()?.SetCustomStart(ShouldSkipStory());
    }

    public bool ShouldSkipTutorials() => settings.GetBool(skipTutorials, false);

    public bool ShouldSkipStory() => settings.GetBool(skipStory, false);
}
