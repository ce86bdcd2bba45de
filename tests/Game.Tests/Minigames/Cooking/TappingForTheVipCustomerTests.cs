/*
 * Checks the mashing game by itself and inside the kitchen. Play builds a bare game on a headless
 * host and steps it frame by frame, which suits the tests of draining, tapping and winning. The
 * kitchen tests use Kitchen, which registers the mashing screen, and go through StartMinigame, so
 * they also cover the camera, the oven slot, the cook and the special customer's pay. What
 * StartMinigame needs, such as the graphics template, is set on the controller before the call.
 */
using Cooking;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The special customer's mashing game: its hint readable over the kitchen, taps fill the bar, the opponent drains it
/// once a frame on its beat, and the kitchen's camera comes back when the screen closes.
public sealed class TappingForTheVipCustomerTests
{
    private const float Frame = 0.1f;

    private static MashToFillBarCookingGame Play(HeadlessHost host, float start, float difficulty, float seconds, int pumpsPerFrame = 1)
    {
        // As the tests show, a tap adds 3, the bar begins at start, and every 0.2 s the opponent
        // takes 0.05 times the difficulty.
        var game = new MashToFillBarCookingGame(3f, start, 0.2f, 0.05f) { difficultyMultiplier = difficulty };
        game.ResetRound();
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            host.Step(Frame);
            // Further updates in the same frame see no new time, so a count of 3 must drain no
            // more than a count of 1.
            for (var pump = 0; pump < pumpsPerFrame; pump++) game.Update();
        }
        return game;
    }

    [Theory]
    // 0.05 times the difficulty every 0.2 s: five drains a second.
    [InlineData(1f, 1, 9.75f)]
    [InlineData(2f, 1, 9.5f)]
    [InlineData(0f, 1, 10f)]
    // The screen pumps its update several times a frame; the opponent's clock moves once.
    [InlineData(1f, 3, 9.75f)]
    public void TheOpponentDrainsOnItsBeatScaledByTheDifficulty(float difficulty, int pumps, float left)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var game = Play(host, 10f, difficulty, 1f, pumps);
        // One second holds five beats of 0.2 s: at difficulty 1 that is 10 - 5 * 0.05 = 9.75, and
        // at difficulty 2 it is 9.5.
        Assert.Equal(left, game.progress, 3);
        Assert.Equal(TappingGameBehaviour.GameState.inProgress, game.state);
    }

    [Fact]
    public void TheHintCanBeReadOverTheKitchen()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var screen = EngineObject.Instantiate(KitchenViews.MashingGraphicsTemplate());
        var hint = screen.GetComponentsInChildren<Platform.UI.Text>().Single(t => t.GameObject.Name == "Hint");
        Assert.Equal("Mash to bake the special order!", hint.Value);
        Legibility.AssertReadable(hint);
    }

    [Fact]
    public void AnUntouchedBarEmptiesAndStaysWithoutEndingTheGame()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        // At 0.05 per beat the bar is empty after two beats, 0.4 s. The remaining time shows that
        // progress stops at 0 and the state does not change.
        var game = Play(host, 0.1f, 1f, 2f);
        Assert.Equal((0f, TappingGameBehaviour.GameState.inProgress), (game.progress, game.state));
    }

    [Fact]
    public void EitherButtonAddsATapAndAFullBarWinsOnTheNextUpdate()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        // Zero seconds means no frame and no update, and difficulty 0 means no drain, so just the
        // taps move the bar from 94.
        var game = Play(host, 94f, 0f, 0f);
        game.LeftActionButton();
        Assert.Equal(97f, game.progress);
        game.RightActionButton();
        // The second tap brings 97 to 100, but a tap does not change the state; the update that
        // follows does.
        Assert.Equal(TappingGameBehaviour.GameState.inProgress, game.state);
        game.Update();
        Assert.Equal(TappingGameBehaviour.GameState.won, game.state);
    }

    /// The mashing screen's first-time tutorial is taken as seen, so the round starts at once.
    private static KitchenWorld Kitchen()
    {
        var world = new KitchenWorld(null, machine =>
        {
            MashingViews.Register();
            MashingViews.AddState(machine);
        });
        // Has to be set before a test calls StartMinigame, or the tutorial would hold up the
        // round.
        Platform.Storage.Prefs.SetInt(TappingGameBehaviour.TutorialKey, 1);
        return world;
    }

    [Fact]
    public void TheKitchensGameHidesTheCookShowsTheOvenWorkingAndGivesBackTheCameraWhenWon()
    {
        using var world = Kitchen();
        var cook = world.Cook();
        new GameObject("human").Transform.SetParent(cook.Transform, false);
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(world.Root.Transform, false);
        // The camera is left at the origin, so a position of zero at the end of the test proves
        // that it was put back.
        world.Controller.mainCam = camera.AddComponent<Platform.Rendering.Camera>();
        var pivot = new GameObject("Pivot");
        pivot.Transform.Position = new Vector3(0, 5, 3);
        var oven = world.Device<TimeDevice>("Oven");
        var slot = new GameObject("Slot");
        slot.Transform.SetParent(oven.Transform, false);
        world.Controller.device = slot.AddComponent<TimeDeviceSlot>();
        world.Controller.minigameCameraPivot = pivot.Transform;
        world.Controller.minigameGraphicsTemplate = KitchenViews.MashingGraphicsTemplate();
        // Starts close enough to full for the two taps below to win.
        world.Controller.defaultProgress = 95f;

        world.Controller.StartMinigame();
        world.Host.StepFrames(2);
        var screen = Assert.IsType<TappingGameState>(world.Machine.currentState);
        // While the game runs, the camera stands at the pivot, the slot is ANIMATING and the cook
        // is hidden.
        Assert.Equal((new Vector3(0, 5, 3), TimeDeviceSlot.Status.ANIMATING, false), (camera.Transform.Position, world.Controller.device.status, cook.visible));

        screen.connector!.rightActionButton!.OnClick.Invoke();
        screen.connector.leftActionButton!.OnClick.Invoke();
        world.Host.StepFrames(2);
        Assert.Equal(TimeDeviceSlot.Status.IDLE, world.Controller.device.status);
        // The slot is idle as soon as the game is won, but the screen stays up a little longer;
        // 2.2 s is enough for it to close.
        for (var t = 0f; t < 2.2f; t += Frame) world.Host.Step(Frame);

        Assert.IsNotType<TappingGameState>(world.Machine.currentState);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }

    [Fact]
    public void TheSpecialCustomerIsPaidOnceAfterTheMashingScreenHasClosed()
    {
        using var world = Kitchen();
        var cook = world.Cook();
        world.Controller.minigameGraphicsTemplate = KitchenViews.MashingGraphicsTemplate();
        var wave = new Wave();
        wave.customers.Add(new CustomerConfig());
        var guest = new GameObject("Guest").AddComponent<Customer>();
        guest.wave = wave;
        // The SPECIAL status marks this guest as the one the mashing game is played for.
        guest.status = Customer.Status.SPECIAL;
        world.Controller.StartMinigame();
        world.Host.StepFrames(3);
        // Nothing is paid while the screen is open, so the 50 coins below can only come from
        // closing it. The round is left through OnReturn without a tap, and the guest is still
        // paid and counted once.
        Assert.Equal((0, false), (wave.moneyCollected, cook.visible));

        ((TappingGameState)world.Machine.currentState!).OnReturn();
        world.Host.StepFrames(3);
        Assert.Equal((50, 1, true), (wave.moneyCollected, wave.servedCustomers.Count, cook.visible));
    }
}
