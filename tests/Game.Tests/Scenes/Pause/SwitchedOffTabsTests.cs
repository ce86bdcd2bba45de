using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Scenes.Pause;

/// A tab the settings or the world played switch off is not there to jump to, even before the menu ever opened: a
/// jump to it opens nothing, and the menu opened then shows no button of it.
public sealed class SwitchedOffTabsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public SwitchedOffTabsTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Flowers", "the settings' list of tabs off", false)]
    [InlineData(PauseState.PlayerTab, "the other avatar's clothes page", false)]
    [InlineData(PauseState.StatsTab, "a survival world's page", false)]
    [InlineData(PauseState.DeveloperTab, "developers' page", false)]
    [InlineData("Progress", "a tab on", true)]
    public void AJumpBeforeTheFirstOpeningFindsOnlyTheTabsOn(string tab, string why, bool offered)
    {
        Manager.Get<ModelManager>()!.GetModule<ConfigModule>()!.settings.SetString(ConfigModule.keyDisabledPauseTabs, "Flowers");
        var menu = run.Machine.GetStateInstance<PauseState>()!;

        Assert.True(offered == menu.TrySwitchFragmenTo(tab), why);
        run.Step(0.3f);

        Assert.Equal(offered, run.Machine.currentState is PauseState);
        if (!offered) run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        run.Step(0.3f);
        var shown = menu.connector!.MenuButtons!.Transform.ToList().Where(b => b.GameObject.ActiveSelf).Select(b => b.GameObject.Name);
        Assert.Equal(offered, shown.Contains(tab));
        Assert.Equal(offered ? tab : menu.defaultCategoryToOpen, menu.currentFragment);
    }
}
