using Game.Tests.Game;
using Minigames.Racing;
using Tessaly;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The car racer's marker in the whole game: walking onto it starts the racer, whose garage answers the desktop's
/// clicks, and the way back sets the player down a step off it, where standing does not start the racer again.
public sealed class CarRacerMarkerTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static Transform Player => PlayerMovement.instance!.Transform;

    private const float REACH_AND_A_STEP = TrafficRacerMarker.REACH + 1;

    private Vector3 WalkOnto(Vector3 to, Vector3 from) => CarRacerEntry.WalkOnto(to, from, () => boot.StepFor(GameBoot.Step));

    private bool InGarage => boot.Current is TrafficGarageState { currentCar: not null };

    private void Garage() =>
        Assert.True(boot.StepUntil(() => InGarage, 30), $"Walking onto the marker did not open the racer's garage: {boot.Current?.GetType().FullName} is on top.");

    private void BackToTheWorld() =>
        Assert.True(boot.StepUntil(() => boot.Current is States.GameplayState && PlayerMovement.instance != null, 30), "The world did not come back.");

    /// A run long past the marker's rest, its wreck, and back to the world from the game-over screen.
    private void RaceAndGoBack()
    {
        Garage();
        Platform.Storage.Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        ((TrafficGarageState)boot.Current!).connector!.raceButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState { car: not null }, 10), "No run started.");
        boot.StepFor(5);
        ((GameplayState)boot.Current!).car!.CrashCar();
        Assert.True(boot.StepUntil(() => boot.Current is GameOverState { connector: not null }, 10), "The wreck showed no game-over screen.");
        boot.StepFor(0.5f);
        ((GameOverState)boot.Current!).connector!.backToGameButton!.OnClick.Invoke();
        BackToTheWorld();
    }

    private Vector3 CarMarker()
    {
        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<TrafficRacerMarker>().Any(m => !m.isJetSkiMarker), 10), "No car marker was placed.");
        boot.StepFor(0.5f);
        return GameObject.FindObjectsByType<TrafficRacerMarker>().First(m => !m.isJetSkiMarker).Transform.Position;
    }

    [Fact]
    public void TheMarkerKeepsItsPlaceInTheWorldWhereverThePlayerComesBack()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var marker = CarMarker();
        Player.Position += new Vector3(-20, 0, 20);
        boot.StepFor(1);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();

        Assert.Equal(marker, CarMarker());
    }

    [Fact]
    public void ComingBackOnTheMarkerStartsNothingUntilThePlayerWalksOntoItAgain()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var marker = CarMarker();
        Assert.True(Vector3.Distance(Player.Position, marker) > TrafficRacerMarker.REACH, "The marker stands where the player starts.");

        // In from the far side: the step back leads across the marker, so the way back sets the player down on it.
        var touched = WalkOnto(marker + Vector3.UnitY, marker + new Vector3(0, 1, REACH_AND_A_STEP));
        RaceAndGoBack();
        // Set down above the place the step back chose, the player lands there once the world has loaded.
        boot.WaitForLanding();
        Assert.Equal(touched.Z - TrafficRacerManager.STEP_BACK, Player.Position.Z, 0.5f);
        Assert.True(Vector3.Distance(Player.Position, marker) < TrafficRacerMarker.REACH, "The player was not set down on the marker.");
        boot.StepFor(5);
        Assert.IsType<States.GameplayState>(boot.Current);

        WalkOnto(marker + new Vector3(REACH_AND_A_STEP, 1, 0), Player.Position);
        WalkOnto(marker + Vector3.UnitY, marker + new Vector3(REACH_AND_A_STEP, 1, 0));
        Assert.IsType<States.LoadLevelState>(boot.Current);
    }

    [Fact]
    public void TheNextVisitAfterARunOpensTheGarageAgain()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var marker = CarMarker();
        var beside = marker + new Vector3(REACH_AND_A_STEP, 1, 0);
        WalkOnto(marker + Vector3.UnitY, beside);
        RaceAndGoBack();

        WalkOnto(beside, Player.Position);
        WalkOnto(marker + Vector3.UnitY, beside);
        Garage();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGaragesButtonsAnswerADesktopClick(bool upgrade)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var marker = CarMarker();
        WalkOnto(marker + Vector3.UnitY, marker + new Vector3(REACH_AND_A_STEP, 1, 0));
        Garage();
        Platform.Storage.Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        boot.StepFor(1);
        var garage = ((TrafficGarageState)boot.Current!).connector!;
        var you = new DesktopPlayer(boot);

        you.Click((upgrade ? garage.upgradeButton : garage.raceButton)!.GameObject);

        Assert.True(boot.StepUntil(() => upgrade ? boot.Current is UpgradesState : boot.Current is GameplayState { car: not null }, 5),
            $"The click on {(upgrade ? "UPGRADE" : "RACE!")} left {boot.Current?.GetType().FullName} on top.");
    }
}
