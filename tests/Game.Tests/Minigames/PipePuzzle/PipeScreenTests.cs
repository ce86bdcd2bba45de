using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.PipePuzzle;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.PipePuzzle;

/// The track puzzle over the running world, opened from a broken track: its clock, the auto-fix's price and the
/// reward once the train has arrived.
public sealed class PipeScreenTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly BrokenPipeMarker marker;

    public PipeScreenTests()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!.Transform;
        marker = GameObject.Instantiate(Resources.Load<GameObject>(PipePuzzleViews.MARKER)!, player.Position + 4 * player.Forward, Quaternion.Identity).GetComponent<BrokenPipeMarker>()!;
        boot.StepFor(0.3f);
    }

    public void Dispose() => boot.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.GetIfPresent<AbstractSoftCurrencyManager>()!;

    private PipeMasterState Open()
    {
        marker.Open();
        Assert.True(boot.StepUntil(() => boot.Current is PipeMasterState, 3), "The puzzle did not open.");
        return (PipeMasterState)boot.Current!;
    }

    private void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    [Theory]
    [InlineData(0f, 500)]
    [InlineData(15f, 500)]
    [InlineData(307.5f, 300)]
    [InlineData(600f, 100)]
    [InlineData(900f, 100)]
    public void QuickerRepairsPayMore(float seconds, int reward)
    {
        var screen = Open();
        screen.timeElapsed = seconds;
        Assert.Equal(reward, screen.GetRewardForCurrentTime());
    }

    [Fact]
    public void TheSolveClockGrowsOnceAFrameHoweverOftenTheScreenIsUpdated()
    {
        var screen = Open();
        boot.StepFor(GameBoot.Step);
        var once = screen.timeElapsed;

        screen.UpdateState();
        screen.UpdateState();

        Assert.Equal(once, screen.timeElapsed);
        Assert.True(once > 0f);
    }

    [Fact]
    public void TheAutoFixTakesItsPriceEachPressAndDoesNothingWithoutTheCoins()
    {
        var screen = Open();
        var board = screen.connector!.gameBoard!;
        SetCoins(screen.autoFixPrice - 1);
        screen.connector.autoFixButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(screen.autoFixPrice - 1, Coins.GetCurrencyAmount());
        Assert.Contains(board.CurrentPath, point => !board.IsPointAligned(point));
        Assert.True(screen.timerActive);

        SetCoins(screen.autoFixPrice + 40);
        screen.connector.autoFixButton.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.Equal(40, Coins.GetCurrencyAmount());
        Assert.All(board.CurrentPath, point => Assert.True(board.IsPointAligned(point)));
        Assert.False(screen.timerActive);
    }

    [Fact]
    public void TheTrainsArrivalOffersTheRewardWhichLeavingPaysOnceAndSendsTheTrackAway()
    {
        var screen = Open();
        SetCoins(screen.autoFixPrice);
        screen.OnAutoFix();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 20), "No reward after the train's ride.");
        var reward = screen.GetRewardForCurrentTime();
        var popup = GameObject.FindObjectsByType<DefaultUniversalPopup>().First(p => p.GameObject.ActiveInHierarchy);
        Assert.Contains(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GetObject("PrizeText")!.GetComponentInChildren<Platform.UI.Text>()!.Value);

        popup.GetActionButton("LeaveButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.Equal(reward, Coins.GetCurrencyAmount());
        Assert.Same(screen, boot.Current);
        Assert.False(marker.isUsable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersWayInOpensThePuzzleWithoutAMarkerAndOnlyInDeveloperMode(bool developer)
    {
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        try
        {
            PipeMasterState.TestPush();
            boot.StepFor(0.3f);

            Assert.Equal(developer, boot.Current is PipeMasterState);
            if (boot.Current is PipeMasterState screen) Assert.Null(screen.onVictory);
        }
        finally
        {
            global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = false;
        }
    }
}
