/*
 * Plays the track puzzle from a broken track marker in the world through to its payment. The
 * constructor enters the world and puts one marker before the player; Open goes through that
 * marker, and Ridden goes on through a paid auto-fix and the train's ride until the reward popup
 * is up. Tests set coins and energy to exact amounts first, so that a balance read afterwards
 * shows just what was taken or paid. The short steps after a press or a state change give the game
 * frames in which to act on it.
 */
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
        // Four units ahead of the player, so that the marker is not placed on top of them; the
        // steps that follow let it start up.
        marker = GameObject.Instantiate(Resources.Load<GameObject>(PipePuzzleViews.MARKER)!, player.Position + 4 * player.Forward, Quaternion.Identity).GetComponent<BrokenPipeMarker>()!;
        boot.StepFor(0.3f);
    }

    public void Dispose() => boot.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.GetIfPresent<AbstractSoftCurrencyManager>()!;

    /// <summary>
    /// The wait matters because the screen is not counted on in the same frame as the call. Opening
    /// can cost energy, as the energy theory below shows.
    /// </summary>
    private PipeMasterState Open()
    {
        marker.Open();
        Assert.True(boot.StepUntil(() => boot.Current is PipeMasterState, 3), "The puzzle did not open.");
        return (PipeMasterState)boot.Current!;
    }

    /// Opened and auto-fixed, with its reward offered once the train is in.
    private PipeMasterState Ridden()
    {
        var screen = Open();
        // Exactly the price is given, so the auto-fix leaves 0 coins and a later balance equals
        // what the reward paid.
        SetCoins(screen.autoFixPrice);
        screen.OnAutoFix();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 20), "No reward after the train's ride.");
        return screen;
    }

    /// <summary>
    /// The manager takes a change and not a total: with 100 coins held and 30 wanted, -70 is
    /// passed.
    /// </summary>
    private void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    /// <summary>
    /// The rows fit a straight fall from 500 at 15 seconds to 100 at 600, flat outside that range.
    /// 307.5 is halfway, 292.5 of 585 seconds, and so pays 300.
    /// </summary>
    [Theory]
    [InlineData(0f, 500)]
    [InlineData(15f, 500)]
    [InlineData(307.5f, 300)]
    [InlineData(600f, 100)]
    [InlineData(900f, 100)]
    public void QuickerRepairsPayMore(float seconds, int reward)
    {
        var screen = Open();
        // The clock is set directly and no frame is stepped before the reward is read, so the
        // amount depends on this value alone.
        screen.timeElapsed = seconds;
        Assert.Equal(reward, screen.GetRewardForCurrentTime());
    }

    [Fact]
    public void TheSolveClockGrowsOnceAFrameHoweverOftenTheScreenIsUpdated()
    {
        var screen = Open();
        boot.StepFor(GameBoot.Step);
        var once = screen.timeElapsed;

        // Two further updates within the same frame must add no time. The last assertion keeps a
        // clock that never runs from passing the comparison.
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
        // One coin short: the press must leave the balance, the unaligned track and the running
        // clock as they were.
        SetCoins(screen.autoFixPrice - 1);
        screen.connector.autoFixButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(screen.autoFixPrice - 1, Coins.GetCurrencyAmount());
        Assert.Contains(board.CurrentPath, point => !board.IsPointAligned(point));
        Assert.True(screen.timerActive);

        // The 40 coins over the price must be left, which shows that exactly the price was taken,
        // and only for this second press.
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
        var screen = Ridden();
        var reward = screen.GetRewardForCurrentTime();
        var popup = Popup();
        Assert.Contains(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GetObject("PrizeText")!.GetComponentInChildren<Platform.UI.Text>()!.Value);

        popup.GetActionButton("LeaveButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);

        // Ridden left the balance at 0, so equality here means that the reward was paid once.
        Assert.Equal(reward, Coins.GetCurrencyAmount());
        Assert.Same(screen, boot.Current);
        Assert.False(marker.isUsable);
    }

    [Fact]
    public void AfterItsRewardTheTrackStaysLiveAndALinkMadeAgainRidesTheTrainForAnotherReward()
    {
        var screen = Open();
        var board = screen.connector!.gameBoard!;
        // A cell from the middle of the route is used because the start and end keep a pose of
        // their own; a route of 7 cells gives index 3.
        var point = board.CurrentPath[board.CurrentPath.Count / 2];
        var piece = board.cellsDictionary[point.position];
        void BreakAndLink()
        {
            // This turn takes the piece out of line and breaks the link; the loop then turns it on
            // until the route fits again, which makes the link a second time.
            piece.RotateInstantly();
            while (!board.IsPointAligned(point)) piece.RotateInstantly();
        }
        SetCoins(screen.autoFixPrice);
        screen.OnAutoFix();
        // The pieces take time to turn, so the link is waited for and not assumed right after the
        // press.
        Assert.True(boot.StepUntil(() => board.victoryRaised, 2), "The auto-fix did not link the track.");

        // Linked again while the train rides a leg or two on: it rides on to the end cell all the same.
        boot.StepFor(0.5f);
        BreakAndLink();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 20), "No reward after the train's ride.");
        // The true makes the search cover inactive children too, so the train is found whether or
        // not it is still shown.
        var train = board.GetComponentInChildren<PipeMasterChooChoo>(true)!.Transform.Position;
        var end = board.cellsDictionary[board.endPoint].Transform.Position;
        // The route is listed from the end cell, so index 1 is its neighbour and this distance is
        // one cell. Within half of it, the train stands on the end cell and not on the one before.
        var leg = Vector3.Distance(end, board.cellsDictionary[board.CurrentPath[1].position].Transform.Position);
        Assert.InRange(Vector3.Distance(train, end), 0f, leg / 2);
        var reward = screen.GetRewardForCurrentTime();
        Popup().GetActionButton("LeaveButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Same(screen, boot.Current);
        Assert.Equal(reward, Coins.GetCurrencyAmount());

        BreakAndLink();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 20), "Linked again, the train did not ride for another reward.");
        Assert.Contains(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), Popup().GetObject("PrizeText")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
        Popup().GetActionButton("LeaveButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);

        // The balance was 0 after the auto-fix, so it holds the first reward and the second. They
        // are equal because the clock does not run on between the two rides.
        Assert.Equal(2 * reward, Coins.GetCurrencyAmount());
        Assert.Same(screen, boot.Current);
    }

    /// <summary>
    /// The player needs only canOpen, whatever the vehicle setting. A driven vehicle needs both
    /// flags, and a parked one or a plain body opens nothing even with both set.
    /// </summary>
    [Theory]
    [InlineData("player", true, false, true)]
    [InlineData("player", false, false, false)]
    [InlineData("driven", true, true, true)]
    [InlineData("driven", true, false, false)]
    [InlineData("driven", false, true, false)]
    [InlineData("parked", true, true, false)]
    [InlineData("stone", true, true, false)]
    public void ATouchOpensThePuzzleOnlyForThePlayerOrADrivenVehicleWhereAllowedAndOnlyWhileItMayOpen(string who, bool canOpen, bool vehicles, bool opens)
    {
        var body = new GameObject("Body");
        var collider = body.AddComponent<Platform.Physics.BoxCollider>();
        // The tag sits on a child of the touching body, while the vehicle below is its parent, so
        // the marker has to recognise the player beneath the collider and the vehicle above it.
        if (who == "player") new GameObject("Avatar") { Tag = "Player" }.Transform.SetParent(body.Transform, false);
        if (who is "driven" or "parked")
        {
            var car = new GameObject("Car").AddComponent<VehicleController>();
            car.isInUse = who == "driven";
            body.Transform.SetParent(car.Transform, false);
        }
        marker.canOpen = canOpen;
        marker.canBeTriggerFromVehicle = vehicles;

        // The handler is called directly, so the result does not depend on the physics reporting a
        // contact.
        marker.OnTriggerEnter(collider);
        boot.StepFor(0.3f);

        Assert.Equal(opens, boot.Current is PipeMasterState);
    }

    [Theory]
    [InlineData(true, 10, true, 0)]
    [InlineData(true, 9, false, 9)]
    [InlineData(false, 0, true, 0)]
    public void AMarkerOpensForItsEnergyOnlyWhenTheGameUsesEnergyAndShortOfItOffersTheRefill(bool used, int energy, bool opens, int left)
    {
        // Energy is lowered by a difference: with 25 held and 9 wanted, 16 is taken.
        EnergyHandler.DecreaseEnergy((int)EnergyHandler.CurrentEnergy - energy);
        // With the flag on, 10 energy opens the puzzle and leaves 0, while 9 stays untouched and
        // brings up the refill window. With it off, the puzzle opens even at 0.
        EnergyHandler.Settings!.settings.SetBool("energy.resource.used", used);

        marker.Open();
        boot.StepFor(0.3f);

        Assert.Equal(opens, boot.Current is PipeMasterState);
        Assert.Equal(!opens, boot.Current is WatchXAdsPopUpState);
        Assert.Equal(left, EnergyHandler.CurrentEnergy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingNextPaysAndStartsANewLevelOnlyForItsEnergy(bool enough)
    {
        var screen = Ridden();
        var board = screen.connector!.gameBoard!;
        var reward = screen.GetRewardForCurrentTime();
        // Copied to a list before the press, since a new level refills the dictionary. The new
        // level is recognised by none of these pieces being left in it.
        var pieces = board.cellsDictionary.Values.ToList();
        // Leaves exactly the price or one less, the two sides of the limit.
        EnergyHandler.DecreaseEnergy((int)EnergyHandler.CurrentEnergy - (enough ? screen.energyPrice : screen.energyPrice - 1));

        Popup().GetActionButton("PlayNextButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);

        // Without the energy the reward is not paid either: the balance stays at the 0 that Ridden
        // left, and the reward is still on offer.
        Assert.Equal(enough ? reward : 0, Coins.GetCurrencyAmount());
        Assert.Equal(enough, board.cellsDictionary.Values.All(piece => !pieces.Contains(piece)));
        Assert.Equal(enough, screen.timerActive);
        Assert.Equal(enough, marker.isUsable == false);
        if (enough)
        {
            Assert.Same(screen, boot.Current);
            Assert.Equal(0f, EnergyHandler.CurrentEnergy);
            // The clock starts again with the new level; after the 0.3 seconds stepped it must be
            // well under the time of the first solve.
            Assert.InRange(screen.timeElapsed, 0f, 0.5f);
        }
        else
        {
            // The refill window over the reward, which stays.
            Assert.IsType<WatchXAdsPopUpState>(boot.Current);
            // Taking the refill window off the stack must uncover the reward popup, which shows
            // that it was kept underneath.
            Manager.Get<StateMachineManager>()!.PopState();
            boot.StepFor(0.3f);
            Assert.IsType<UniversalPopupState>(boot.Current);
        }
    }

    [Fact]
    public void AWatchedAdDoublesTheRewardItShowsAndPays()
    {
        var screen = Ridden();
        var reward = screen.GetRewardForCurrentTime();
        var popup = Popup();
        var doubling = popup.GetActionButton("DoublePrizeButton")!;

        doubling.OnClick.Invoke();
        // The button hiding itself is the sign that the ad has ended and the doubling is done;
        // text and payment are checked only after that.
        Assert.True(boot.StepUntil(() => !doubling.GameObject.ActiveSelf, 10), "The ad did not double the reward.");

        Assert.Equal($"PRIZE: {2 * reward}", popup.GetObject("PrizeText")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
        popup.GetActionButton("LeaveButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(2 * reward, Coins.GetCurrencyAmount());
    }

    [Fact]
    public void AScreenHiddenWhileTheTrainRidesLetsTheNextLinkSendItAgain()
    {
        var screen = Open();
        var board = screen.connector!.gameBoard!;
        SetCoins(screen.autoFixPrice);
        screen.OnAutoFix();
        Assert.True(boot.StepUntil(() => board.victoryRaised, 2), "The auto-fix did not link the track.");
        boot.StepFor(0.5f);
        // Hidden half a second after the link, while the train is on its way, so the ride is cut
        // off before any reward. The link made after showing the screen again must not be held
        // back by that unfinished ride.
        screen.connector.GameObject.SetActive(false);
        boot.StepFor(0.3f);
        screen.connector.GameObject.SetActive(true);

        var point = board.CurrentPath[board.CurrentPath.Count / 2];
        var piece = board.cellsDictionary[point.position];
        piece.RotateInstantly();
        while (!board.IsPointAligned(point)) piece.RotateInstantly();

        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 20), "Linked again, the train did not ride.");
    }

    /// <summary>
    /// Inactive popups are passed over, so the one on screen is returned; with none shown, First
    /// throws.
    /// </summary>
    private static DefaultUniversalPopup Popup() => GameObject.FindObjectsByType<DefaultUniversalPopup>().First(p => p.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopersWayInOpensThePuzzleWithoutAMarkerAndOnlyInDeveloperMode(bool developer)
    {
        // The flag belongs to a shared object, so the finally block clears it even when an
        // assertion fails.
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        try
        {
            PipeMasterState.TestPush();
            boot.StepFor(0.3f);

            Assert.Equal(developer, boot.Current is PipeMasterState);
            // The marker supplies the victory callback when it opens the puzzle; opened this way
            // there is none, and the screen has to cope with null.
            if (boot.Current is PipeMasterState screen) Assert.Null(screen.onVictory);
        }
        finally
        {
            global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = false;
        }
    }
}
