using Common.Facts;
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// A survival world as a player makes one: ticked on the new-world screen, then a night of fighting in it.
public sealed class SurvivalWorldRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public SurvivalWorldRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    private T Screen<T>() where T : State => run.Screen<T>();

    private void NewSurvivalWorld()
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        Screen<ChooseWorldState>().connector!.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        Assert.False(name.survivalToggle!.IsOn);
        name.survivalToggle.IsOn = true;
        name.createButton!.OnClick.Invoke();
        run.Step(2);
        Assert.IsType<GameplayState>(Current);
    }

    private GameplayState Gameplay => run.Machine.GetStateInstance<GameplayState>()!;

    [Fact]
    public void NightfallInANewSurvivalWorldStartsTheFightAndTheNextWorldIsPeaceful()
    {
        Assert.Null(SurvivalManager.Current);
        NewSurvivalWorld();

        Assert.True(run.Worlds.GetCurrentWorld().survival);
        var survival = SurvivalManager.Current!;
        Assert.NotNull(survival.player);
        Assert.NotNull(GameplayFacts.get!.GetFactContext<HungerContext>(Fact.HUNGER));

        var sun = SunController.instance!;
        sun.currentTimeOfDay = sun.nightStartTime + 0.01f;
        run.Step(1);

        Assert.True(survival.IsCombatTime());
        Assert.Equal(GameplayState.Substates.SURVIVAL_COMBAT, Gameplay.currentSubstate!.substate);
        Assert.True(GameplayFacts.get!.FactExists(Fact.WEAPON_EQUIPPED));

        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);

        Assert.Null(SurvivalManager.Current);
        Assert.False(GameplayFacts.get!.FactExists(Fact.SURVIVAL_MODE_ENABLED));
    }

    [Fact]
    public void DeathCountsTheDaysForTheRankAndTheLastSaveDropsWhatWasBuiltSince()
    {
        NewSurvivalWorld();
        var player = SurvivalManager.Current!.player!;
        var spot = player.Transform.Position + new Vector3(2, 0, 0);
        var before = Engine.PositionToVoxelInfo(spot)!.GetVoxel();
        Engine.PositionToVoxelInfo(spot)!.SetVoxel(8, true, 0);
        var days = SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()!;
        days.day = 2;
        days.fullPassedTime = 2 + days.time;

        player.GetComponent<Health>()!.OnHit(1000f, Vector3.UnitX, 0f);
        var over = Screen<GameOverState>();

        // Three days begun, five points each, counted at the death.
        Assert.Equal(15, global::Common.Managers.Manager.Get<global::Common.Managers.SurvivalRankManager>()!.LastPoints);
        Assert.Equal(3f, Platform.Storage.Prefs.GetFloat(global::Common.Managers.SurvivalRankManager.ProgressKey("SurvivedTime")));
        Assert.Contains("2 days", over.connector!.survived!.GetComponent<Platform.UI.Text>()!.Value);

        over.connector.loadLastSaveButton!.OnClick.Invoke();
        run.Step(3);
        Assert.IsType<GameplayState>(Current);
        Assert.Equal(before, Engine.PositionToVoxelInfo(spot)!.GetVoxel());
        Assert.NotNull(SurvivalManager.Current);
    }

    [Fact]
    public void APlaneCrashOffersOneSecondLifeAndRefusingItEndsTheRun()
    {
        NewSurvivalWorld();
        var player = SurvivalManager.Current!.player!;
        var plane = EngineObject.Instantiate(PlaneTemplate.Build("Plane"), player.Transform.Position + new Vector3(0, 30, 0), Quaternion.Identity)
            .GetComponent<PlaneController>()!;
        plane.isInUse = true;
        plane.player = player;

        plane.OnCollision(plane.Transform);
        plane.OnCollision(plane.Transform);
        var offer = Screen<AdForRespawnState>();
        Assert.Single(GameObject.FindObjectsByType<AdForRespawnStateConnector>());
        Assert.Equal("gameover.score", offer.connector!.secondText!.translationKey);

        // The crash kills the rider: the run is over.
        offer.connector.cancelButton!.OnClick.Invoke();
        Screen<GameOverState>();
    }
}
