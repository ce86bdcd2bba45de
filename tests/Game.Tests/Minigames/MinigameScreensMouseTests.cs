/*
 * Opens the drag race and the digging minigame on a booted game and works their buttons with a
 * simulated mouse. The constructor plays from the title into the world and waits for the landing,
 * so a test starts from gameplay. DragRace and Digging then start one minigame and return the root
 * object of its screen, in which Shown finds a button by name. Opening and leaving are waited for
 * on the game's own state with a time limit, so a scene that never arrives fails with its own
 * message.
 */
using Common.Managers;
using DragMinigame;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Digging;
using Minigames.Racing;
using Platform.UI;
using States;

namespace Game.Tests.Minigames;

/// The minigame screens that build a canvas of their own, played with the mouse on the real game: their buttons
/// answer a click as well as their keys.
public sealed class MinigameScreensMouseTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly DesktopPlayer player;

    public MinigameScreensMouseTests()
    {
        player = new DesktopPlayer(boot);
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
    }

    public void Dispose() => boot.Dispose();

    private GameObject DragRace()
    {
        var owned = Manager.Get<ItemConfig>()!.items.First(i => i.item is DragRaceCarItemWrapper && i.IsOwnedOrFree());
        var car = ((DragRaceCarItemWrapper)owned.item!).dragRacingCarConfig!;
        // The race allows just the category of the car picked above, so the two match whichever
        // owned or free car the config lists first.
        var race = new VsRace { Name = "race", allowedCarCategories = [car.carCategory!] };
        race.StartRace(car, 0, null);
        Assert.True(boot.StepUntil(() => DragGameManager.instance is { uiController.uiParent: not null }, 30), "The race did not start.");
        return DragGameManager.instance!.uiController!.uiParent!;
    }

    private GameObject Digging()
    {
        Manager.GetIfPresent<DiggingManager>()!.StartMinigame(() => { }, () => { });
        Assert.True(boot.StepUntil(() => boot.Current is DummyState && DiggingMinigameManager.get is { connector: not null }, 10), "The digging scene did not open.");
        return DiggingMinigameManager.get!.connector!.GameObject;
    }

    /// <summary>
    /// Single throws when no shown button has the name, and also when two do, so a hidden button
    /// fails here before any click.
    /// </summary>
    private static Button Shown(GameObject screen, string name) =>
        screen.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData("drag race", new[] { "Exit" }, true)]
    [InlineData("digging", new[] { "ExitButton", "Yes" }, true)]
    [InlineData("digging", new[] { "ExitButton", "No" }, false)]
    public void TheWayOutAnswersTheMouse(string screen, string[] clicks, bool leaves)
    {
        var hud = screen == "drag race" ? DragRace() : Digging();
        boot.StepFor(0.5f);
        Button? last = null;
        foreach (var name in clicks)
        {
            // Looked up anew for each click, because Yes and No need to be showing only after
            // ExitButton has been clicked.
            last = Shown(hud, name);
            player.Click(last.GameObject);
            boot.StepFor(0.2f);
        }

        if (leaves) Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 40), "The world did not come back.");
        else
        {
            // Here the last click was No: that button gone from view means the popup closed, while
            // the active hud means the digging goes on.
            Assert.False(last!.GameObject.ActiveInHierarchy, "The popup stayed open.");
            Assert.True(hud.ActiveInHierarchy);
        }
    }

    [Fact]
    public void ThePedalHeldWithTheMouseStartsTheCountdown()
    {
        var hud = DragRace();
        var race = DragGameManager.instance!;
        Assert.True(boot.StepUntil(() => race.gameState == DragGameManager.GameState.Start, 30), "The race never reached the line.");
        var pedal = hud.GetComponentInChildren<StartButton>()!;

        // The pointer rests on the pedal for one frame before the button goes down, and pushedGas
        // is read one frame later, while the button is still held.
        DesktopPlayer.Device.MoveMouse(DesktopPlayer.Centre(pedal.GameObject));
        boot.Env.Host.Step(GameBoot.Step);
        DesktopPlayer.Device.PressMouseButton(0);
        boot.Env.Host.Step(GameBoot.Step);

        Assert.True(race.pushedGas, "The pedal did not take the press.");
        DesktopPlayer.Device.ReleaseMouseButton(0);
        Assert.True(boot.StepUntil(() => race.gameState == DragGameManager.GameState.Race, 10), "The countdown did not run out into the race.");
    }
}
