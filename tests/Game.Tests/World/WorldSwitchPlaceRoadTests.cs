using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.World;

/// A player who makes a second world, rides its side's vehicle there and goes back to the first stands where they
/// left the first, on foot and with the walking HUD; the next start of the game puts them there too.
public sealed class WorldSwitchPlaceRoadTests : IDisposable
{
    private const float PlaceWithin = 1.5f;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    private static PlayerMovement Player => PlayerMovement.instance!;

    private T Screen<T>() where T : State
    {
        boot.StepFor(0.3f);
        return Assert.IsType<T>(boot.Current);
    }

    private ChooseWorldConnector OpenChooseWorld()
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        boot.StepFor(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        return Screen<ChooseWorldState>().connector!;
    }

    /// Play on top and the ground under the player built: the moment a player sees the world again.
    private void BackInPlay()
    {
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && GameBoot.GroundBelow(Player.Transform.Position) != null, 30), "Play did not come back.");
        // A new world asks which side the player joins, a moment after play shows.
        if (boot.StepUntil(() => boot.Current is ChooseFactionState, 3) && boot.Current is ChooseFactionState side)
        {
            side.connector!.westButton!.OnClick.Invoke();
            Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        }
    }

    private void PlayTheFirstAgain(ChooseWorldConnector screen, string id)
    {
        screen.elements.Find(e => e.GetData()?.uniqueId == id)!.button!.OnClick.Invoke();
        screen.playButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        if (boot.Current is SaveWorldCheckState save) save.connector!.acceptButton!.OnClick.Invoke();
        BackInPlay();
    }

    private void StandsWhereLeft(Vector3 left, string when)
    {
        Assert.True(Vector3.Distance(Player.Transform.Position, left) <= PlaceWithin, $"{when} the player stood at {Player.Transform.Position}, not where they left at {left}.");
        boot.WaitForLanding();
        Assert.True(Vector3.Distance(Player.Transform.Position, left) <= PlaceWithin, $"{when} the player landed at {Player.Transform.Position}, not where they left at {left}.");
    }

    [Fact]
    public void TheFirstWorldChosenAgainAndTheNextStartPutThePlayerWhereTheyLeftIt()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        // A few steps off the start, on the ground.
        var ground = GameBoot.GroundBelow(Player.Transform.Position + new Vector3(6, 10, 4))!;
        Player.Transform.Position = Engine.VoxelInfoToPosition(ground) + new Vector3(0, 0.55f + PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
        boot.WaitForLanding();
        boot.StepFor(0.5f);
        var left = Player.Transform.Position;
        var first = Worlds.GetCurrentWorld().uniqueId;

        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        name.inputField!.SetTextWithoutNotify("Second");
        name.createButton!.OnClick.Invoke();
        BackInPlay();
        // The side's vehicle carries the player in the new world.
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.FactExists(Fact.IN_VEHICLE), 5), "The new world's side put the player in no vehicle.");
        boot.StepFor(1);

        PlayTheFirstAgain(OpenChooseWorld(), first);
        Assert.Equal(first, Worlds.GetCurrentWorld().uniqueId);
        StandsWhereLeft(left, "Back in the first world");
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE));
        Assert.Equal(GameplayState.Substates.WALKING, boot.Machine.GetStateInstance<GameplayState>()!.currentSubstate!.substate);
        left = Player.Transform.Position;

        // A new process has not shown the choose-world screen yet.
        boot.QuitAndStartAgain(() => ChooseWorldState.haveShownChooseWorld = false);
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        // A returning player with two worlds is offered them first.
        Assert.True(boot.StepUntil(() => boot.Current is ChooseWorldState { connector: not null }, 30), "The choose-world screen did not come up.");
        PlayTheFirstAgain(((ChooseWorldState)boot.Current!).connector!, first);
        StandsWhereLeft(left, "At the next start");
    }
}
