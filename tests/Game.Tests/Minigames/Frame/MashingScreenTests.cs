using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Platform.Animation;
using Platform.Storage;
using States;

namespace Game.Tests.Minigames.Frame;

/// The mashing screen over the running world: rounds played through its buttons, what is reported and what it runs.
public sealed class MashingScreenTests : IDisposable
{
    private readonly GameBoot boot = new();

    public MashingScreenTests()
    {
        Prefs.SetInt(TappingGameBehaviour.TutorialKey, 1);
        boot.Play(boot.ToTitle());
    }

    public void Dispose() => boot.Dispose();

    private static int Reports(bool success) =>
        Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.MinigameFinishedStat>().Count(stat => stat.success == success);

    private static MashingMinigameExe Healing(float pull)
    {
        var exe = DataAsset.Create<MashingMinigameExe>();
        exe.graphicsTemplate = Resources.Load<GameObject>(ArmWrestlingTable.GRAPHICS);
        exe.opponentBehaviours = [AnimationCurve.Constant(0, 100, pull)];
        return exe;
    }

    private TappingGameState Screen()
    {
        Assert.True(boot.StepUntil(() => boot.Current is TappingGameState { paused: false }, 5), "No round started.");
        return (TappingGameState)boot.Current!;
    }

    private void Tap(TappingGameState screen, int taps)
    {
        for (var i = 0; i < taps; i++) screen.connector!.rightActionButton!.OnClick.Invoke();
        boot.Env.Host.Step(0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHealingWinIsReportedOnceAndRunsTheCallerThenTheScreenCloses(bool useFinish)
    {
        var (won, lost) = (0, 0);
        var before = Reports(true);

        Healing(0).Run(() => won++, () => lost++, 1, useFinish);
        Tap(Screen(), 10);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The screen stayed open after the win.");
        Assert.Equal((1, 0), (won, lost));
        Assert.Equal(before + 1, Reports(true));
    }

    [Fact]
    public void AHealingLossWithFinishIsReportedOnce()
    {
        var lost = 0;
        var before = Reports(false);

        Healing(30).Run(null, () => lost++, 1, true);
        Screen();

        Assert.True(boot.StepUntil(() => lost == 1, 5), "The round was never lost.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(before + 1, Reports(false));
        Assert.Null(MiniGameExe.CurrentMinigame);
    }

    [Fact]
    public void TheTableOpensTheDuelWithNoCallbacksLeftFromTheHealingGame()
    {
        var healed = 0;
        Healing(0).Run(() => healed++, null, 1, false);
        Tap(Screen(), 10);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        var table = GameObject.Instantiate(Resources.Load<GameObject>(ArmWrestlingTable.TEMPLATE)!);

        table.GetComponent<StartMashingGame>()!.OnUse();
        var screen = Screen();
        Assert.IsType<MashToFillBarWrestlingGame>(screen.tappingGameBehaviour);
        Tap(screen, 10);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The duel did not end with its win.");
        Assert.Equal(1, healed);
    }
}
