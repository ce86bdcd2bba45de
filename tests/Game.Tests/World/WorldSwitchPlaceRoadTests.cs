using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;

namespace Game.Tests.World;

/// A player who makes a second world, rides its side's vehicle there and goes back to the first stands where they
/// left the first, on foot and with the walking HUD; the next start of the game puts them there too.
public sealed class WorldSwitchPlaceRoadTests : IDisposable
{
    private const float PlaceWithin = 1.5f;

    private static readonly Vector3 FarColumn = new(-20, 60, -30);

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

    // A returning player is set down above the place left, and lands on it.
    private void StandsWhereLeft(Vector3 left, string when)
    {
        var above = left + new Vector3(0, PlayerMovement.RETURN_OFFSET, 0);
        Assert.True(Vector3.Distance(Player.Transform.Position, above) <= PlaceWithin, $"{when} the player stood at {Player.Transform.Position}, not above where they left at {left}.");
        boot.WaitForLanding();
        Assert.True(Vector3.Distance(Player.Transform.Position, left) <= PlaceWithin, $"{when} the player landed at {Player.Transform.Position}, not where they left at {left}.");
    }

    /// Stands a few steps off the first world's start, then makes a second world through the menu and plays it
    /// on its side's vehicle; gives where the player stood in the first world, that world's id and the ground of
    /// one of its columns away from the start.
    private (Vector3 Left, string First, Vector3 FarGround) LeaveForASecondWorld()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var ground = GameBoot.GroundBelow(Player.Transform.Position + new Vector3(6, 10, 4))!;
        Player.Transform.Position = Engine.VoxelInfoToPosition(ground) + new Vector3(0, 0.55f + PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
        boot.WaitForLanding();
        boot.StepFor(0.5f);
        var left = Player.Transform.Position;
        var first = Worlds.GetCurrentWorld().uniqueId;
        var farGround = Engine.VoxelInfoToPosition(GameBoot.GroundBelow(FarColumn)!);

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
        return (left, first, farGround);
    }

    [Fact]
    public void TheFirstWorldChosenAgainAndTheNextStartPutThePlayerWhereTheyLeftIt()
    {
        var (left, first, _) = LeaveForASecondWorld();

        PlayTheFirstAgain(OpenChooseWorld(), first);
        Assert.Equal(first, Worlds.GetCurrentWorld().uniqueId);
        StandsWhereLeft(left, "Back in the first world");
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE));
        // The second world's vehicle went with that world, and the player seated in it there too.
        Assert.Empty(GameObject.FindObjectsByType<VehicleController>());
        Assert.Single(GameObject.FindObjectsByType<CameraEventsSender>(includeInactive: true));
        // The camera follows the player of this world, not one left falling through it.
        Assert.Single(GameObject.FindObjectsByType<PlayerController>());
        Assert.Same(Player, CameraRig.Instance?.Anchor?.GetComponentInParent<PlayerMovement>());
        Assert.Equal(GameplayState.Substates.WALKING, boot.Machine.GetStateInstance<GameplayState>()!.currentSubstate!.substate);
        left = Player.Transform.Position;

        // A new process has not shown the choose-world screen yet.
        boot.QuitAndStartAgain();
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        // A returning player with two worlds is offered them first.
        Assert.True(boot.StepUntil(() => boot.Current is ChooseWorldState { connector: not null }, 30), "The choose-world screen did not come up.");
        PlayTheFirstAgain(((ChooseWorldState)boot.Current!).connector!, first);
        StandsWhereLeft(left, "At the next start");
    }

    /// The app sent away (an advert, a quit) saves whatever world is open at that moment; on the way from one world
    /// to another that must be the world the player still stands in, not the one chosen.
    [Fact]
    public void SavesOnTheWayBackWriteTheWorldBeingLeftNotTheOneChosen()
    {
        var (left, first, farGround) = LeaveForASecondWorld();
        var screen = OpenChooseWorld();
        screen.elements.Find(e => e.GetData()?.uniqueId == first)!.button!.OnClick.Invoke();
        screen.playButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        if (boot.Current is SaveWorldCheckState save) save.connector!.acceptButton!.OnClick.Invoke();
        var saver = Manager.Get<AutoSavingManager>()!;
        Assert.True(boot.StepUntil(() =>
        {
            saver.SaveEverythingNow();
            return boot.Current is GameplayState && GameBoot.GroundBelow(Player.Transform.Position) != null;
        }, 30), "Play did not come back.");

        Assert.Equal(first, Worlds.GetCurrentWorld().uniqueId);
        StandsWhereLeft(left, "Back in the first world after the saves on the way");
        // The first world's own terrain, not the other world's seed or chunks written into its folder.
        Assert.True(boot.StepUntil(() => GameBoot.GroundBelow(FarColumn) != null, 10), "The ground away from the start did not load.");
        Assert.Equal(farGround, Engine.VoxelInfoToPosition(GameBoot.GroundBelow(FarColumn)!));
    }
}
