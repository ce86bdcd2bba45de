using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Game;

/// The shell as a player meets it: the pause menu over the world, a setting changed there, play resumed, a level gained.
public sealed class ShellRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ThePauseMenuChangesASettingResumesAndALevelUpShowsItsBannerWhichOpensTheProgressTab()
    {
        boot.Play(boot.ToTitle());
        var menuButton = GameObject.Find("MenuButton")!.GetComponent<PauseModule>()!;
        menuButton.pauseButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        Assert.Equal(["Blocks", "Modes", "Progress", "Settings"], pause.fragments.Select(f => f.fragmentName));

        pause.fragments.Find(f => f.fragmentName == "Settings")!.button!.OnClick.Invoke();
        boot.StepFor(0.2f);
        var settings = pause.getCurrentFragment.instance!.GetComponent<SettingsSlidersFragment>()!;
        settings.qualitySlider!.Value = 2;
        Assert.NotEqual(2, GlobalSettings.appliedQualityLevel);
        pause.connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Return did not resume play.");
        Assert.Equal((2, 2), (GlobalSettings.qualityLevel, GlobalSettings.appliedQualityLevel));
        Assert.Equal(1f, Time.TimeScale);

        var progress = Manager.Get<ProgressManager>()!;
        var level = GameObject.FindFirstObjectByType<ModernLevelModule>()!;
        Assert.Equal("LEVEL 1", level.levelText!.Value);
        // Offline no settings model arrives: the declared curve holds from the start.
        Assert.Equal(300, progress.experienceNeededToNextLevel);

        progress.IncreaseExperience(progress.experienceNeededToNextLevel + 10);
        Assert.Equal("LEVEL 2", level.levelText.Value);
        boot.StepFor(0.3f);
        var banner = GameObject.FindFirstObjectByType<LevelUpNotification>()!;
        Assert.True(banner.banner!.ActiveSelf);

        banner.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The banner did not open the pause menu.");
        pause = (PauseState)boot.Current!;
        Assert.Equal("Progress", pause.currentFragment);
        boot.StepFor(0.2f);
        var page = pause.getCurrentFragment.instance!.GetComponent<ProgressFragment>()!;
        Assert.Equal("2", page.levelNumber!.Value);
        Assert.Equal(10f / progress.experienceNeededToNextLevel, page.levelSlider!.Value, 4);
        Assert.All(page.currencySlots, slot => Assert.NotNull(slot.itemUI!.icon!.Sprite));
    }
}
