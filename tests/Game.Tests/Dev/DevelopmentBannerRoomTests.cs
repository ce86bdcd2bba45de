/*
 * Boots the whole game as a development run and walks from the title into play, measuring at both
 * places whether the controls stay clear of the warning banner. The command line and the screen
 * size are global, so Dispose puts both back.
 */
using Common.Behaviours;
using Common.Utils.TestsSuite;
using Game.Tests.Game;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Dev;

/// A development run draws its red warning along the bottom edge: the title's buttons and the HUD's controls keep
/// above it, on the shipped screen and on a 720-high one.
public sealed class DevelopmentBannerRoomTests : IDisposable
{
    private readonly GameBoot boot;

    public DevelopmentBannerRoomTests()
    {
        // The switch has to be parsed before the game boots, so that the boot already sees a
        // development run.
        CommandLine.Parse(["--dev-tools"]);
        boot = new GameBoot();
    }

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
        CommandLine.Parse([]);
    }

    private static void AssertAboveTheBanner(IEnumerable<Component> pieces)
    {
        var banner = DeveloperWarning.BannerRect(Screen.Width, Screen.Height).Height;
        // Hidden or disabled pieces are left out; the check for an empty list below keeps the test
        // from passing with nothing measured.
        var shown = pieces.Where(p => p is Behaviour { IsActiveAndEnabled: true }).ToList();
        Assert.NotEmpty(shown);
        // Heights count upwards from the bottom edge here, so a piece's lowest point must reach
        // the banner's height, with half a pixel allowed for rounding.
        Assert.All(shown, piece => Assert.True(((RectTransform)piece.Transform).WorldRect.YMin >= banner - 0.5f,
            $"{piece.GameObject.Name} reaches down to {((RectTransform)piece.Transform).WorldRect.YMin}, into the warning up to {banner}."));
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void TheTitlesButtonsAndTheHudsControlsKeepAboveTheWarning(int width, int height)
    {
        var title = boot.ToTitle();
        Screen.SetSize(width, height);
        // The size changes with the title already open, so the layout gets half a second to follow
        // before it is measured.
        boot.StepFor(0.5f);
        var view = title.connector!;
        AssertAboveTheBanner([view.startButton!, view.seeOtherGamesButton!, view.facebookButton!]);

        view.startButton!.OnClick.Invoke();
        // The suite opens by itself when play starts in a development run.
        Assert.True(boot.StepUntil(() => boot.Current is TestsSuiteState, 30), $"The suite did not open at play; on {boot.Current}.");
        ((TestsSuiteState)boot.Current!).Return();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Play did not come back.");
        boot.StepFor(0.5f);
        var hud = boot.Machine.GetStateInstance<GameplayState>()!.connector!;
        AssertAboveTheBanner(hud.GetComponentsInChildren<VerticalMovementModule>().Select(m => (Component)m.jumpButton!)
            .Concat(hud.GetComponentsInChildren<WorldInteractionModule>().Select(m => (Component)m.digButton!)));
    }
}
