/*
 * Walks the running game through a new world, its side's vehicle and a minigame scene, then counts
 * the players left on return. MakeANewWorld presses the buttons of the real screens by way of
 * Screen, which steps the game before it checks the current state. The test then leaves the
 * vehicle, plays the minigame and comes back through LeavingManager's ExitGame. The order matters:
 * the constructor registers the scene by name before the minigame asks for it.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;
using TransportGame;

namespace Game.Tests.World;

/// A world made from the choose-world screen seats the player in its side's vehicle; out of it and off to a minigame
/// with a scene of its own and back, the world has one player again, not the one the vehicle carried off as well.
public sealed class NewWorldMinigameRoadTests : IDisposable
{
    private const string Scene = "TestNewWorldMinigame";

    private readonly GameBoot boot = new();

    public NewWorldMinigameRoadTests() => SceneManager.Register(Scene, _ => new GameObject("TestMinigame").AddComponent<LeavingManager>());

    public void Dispose() => boot.Dispose();

    private sealed class LeavingManager : AbstractMinigameManager
    {
        public override void ExitGame(Action? onExit) => ReturnToWorld(Scene, onExit);
    }

    /// <summary>
    /// Steps the game first, so that a state pushed by the last click can become current. IsType
    /// then demands exactly T and would reject a subclass.
    /// </summary>
    private T Screen<T>() where T : State
    {
        boot.StepFor(0.3f);
        return Assert.IsType<T>(boot.Current);
    }

    /// <summary>
    /// Ends with the player seated: the last assertion waits for the IN_VEHICLE fact, which the
    /// test relies on when it passes usedVehicle to ExitVehicle.
    /// </summary>
    private void MakeANewWorld()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        boot.StepFor(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        Screen<ChooseWorldState>().connector!.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        name.inputField!.SetTextWithoutNotify("Second");
        name.createButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is ChooseFactionState, 30), "The new world asked for no side.");
        ((ChooseFactionState)boot.Current!).connector!.westButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.FactExists(Fact.IN_VEHICLE), 5), "The new world's side put the player in no vehicle.");
    }

    [Fact]
    public void OutOfTheSideVehicleAndBackFromAMinigameThereIsOnePlayerWithOneInput()
    {
        MakeANewWorld();
        boot.StepFor(1);
        CargoManager.ExitVehicle(PlayerMovement.instance!.GetComponent<PlayerController>()!.usedVehicle!);
        boot.StepFor(0.5f);
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE));

        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.sceneToLoad = Scene;
        minigame.Play(new MinigameStartParameter { minigame = minigame });
        Assert.True(boot.StepUntil(() => boot.Current is DummyState && GameObject.FindObjectsByType<LeavingManager>().Length == 1, 10), "The minigame scene did not start.");
        // Inactive objects are searched too, so a player who was only switched off for the
        // minigame would fail here.
        Assert.Empty(GameObject.FindObjectsByType<PlayerMovement>(includeInactive: true));

        GameObject.FindObjectsByType<LeavingManager>()[0].ExitGame(null);

        // Waits for the state and the player together, since the counts below mean nothing until a
        // player exists again.
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && PlayerMovement.instance != null, 30), "The world did not come back.");
        boot.StepFor(0.5f);
        Assert.Single(GameObject.FindObjectsByType<PlayerMovement>(includeInactive: true));
        Assert.Single(GameObject.FindObjectsByType<DesktopPlayerInput>(includeInactive: true));
    }
}
