using Common.Managers;
using Gameplay;
using Scenes;

namespace Game.Tests.Game.Tutorials;

/// The remote "tutorials.skip" flag: after a download it marks the tutorials done, and without it nothing changes.
public sealed class TutorialSkipSettingTests : IDisposable
{
    private readonly GameBoot boot = new(onboarding: true);

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFlagSkipsTheTutorialsAfterADownload(bool skip)
    {
        boot.ToTitle();
        var module = Manager.Get<ModelManager>()!.GetModule<TutorialAndStoryModule>()!;
        Assert.False(module.ShouldSkipTutorials());
        module.settings.SetBool(module.skipTutorials, skip);
        module.OnModelDownloaded();

        var tutorials = Manager.Get<TutorialManager>()!;
        Assert.All(TutorialContent.Chain, name => Assert.Equal(skip, tutorials.TutorialFinished(name)));
    }
}
