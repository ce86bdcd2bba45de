/*
 * Drives the world menus by invoking the buttons and states a player would reach, in a running
 * main scene. The constructor enters gameplay through the title screen; OpenChooseWorld walks from
 * there to the list, Press selects a tile, and BackInGameplay waits out a world switch and checks
 * the state stack. Results are read both from the live managers and from the list stored in the
 * preferences. State changes need stepped frames, so presses are followed by Screen,
 * BackInGameplay or a step of their own before the next screen is used.
 */
using Common.Managers.States;
using Gameplay;
using Platform.Input;
using Platform.Storage;
using States;

namespace Game.Tests.World;

/// The worlds screens as a player reaches them: the HUD's menu button, the modes tab, the choose-world screen and its popups.
public sealed class ChooseWorldTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public ChooseWorldTests()
    {
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        ((TitleState)Current!).OnStart();
        run.Step(1);
        Assert.IsType<GameplayState>(Current);
    }

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    /// <summary>
    /// Steps first, because a pushed state becomes current only as frames run. The type must match
    /// exactly, so a different screen fails here and not at a later press.
    /// </summary>
    private T Screen<T>() where T : State
    {
        run.Step(0.3f);
        return Assert.IsType<T>(Current);
    }

    /// <summary>
    /// Parses the preferences afresh on each call, so it shows what was really written and not the
    /// manager's list in memory. Nothing stored counts as an empty list.
    /// </summary>
    private static List<WorldData> Stored() => SavedWorldManager.ReadWorldsList(Prefs.GetString("worlds.data", "")) ?? [];

    /// <summary>
    /// Must be called from gameplay, where the HUD's pause button exists. The connector it returns
    /// belongs to the screen now open; after a world switch the menu has to be opened again for a
    /// new one.
    /// </summary>
    private ChooseWorldConnector OpenChooseWorld()
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        var pause = Screen<PauseState>();
        pause.fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        return Screen<ChooseWorldState>().connector!;
    }

    /// <summary>
    /// Finds the first tile with that name, so the tests give their worlds distinct names. A tile
    /// without world data is passed over.
    /// </summary>
    private static void Press(ChooseWorldConnector screen, string name) =>
        screen.elements.Find(e => e.GetData()?.name == name)!.button!.OnClick.Invoke();

    private void BackInGameplay()
    {
        // Long enough for the switch to unload the old world and enter the new one; after it,
        // either gameplay or the choice of side is expected.
        run.Step(2);
        // A new world asks which side the player joins.
        if (Current is ChooseFactionState side)
        {
            side.connector!.westButton!.OnClick.Invoke();
            run.Step(0.5f);
        }
        Assert.IsType<GameplayState>(Current);
        // A world switch replaces the whole stack: nothing of the menus stays below the gameplay.
        Assert.False(run.Machine.IsStateInStack<PauseState>() || run.Machine.IsStateInStack<ChooseWorldState>() || run.Machine.IsStateInStack<SaveWorldCheckState>());
    }

    [Fact]
    public void EscOpensThePauseMenuAndClosesIt()
    {
        // The tap is only queued here; it is read when Screen steps the frames.
        Input.Virtual!.TapKey(KeyCode.Escape);
        Assert.IsType<PauseState>(Screen<PauseState>());
        Input.Virtual!.TapKey(KeyCode.Escape);
        run.Step(0.3f);
        Assert.IsType<GameplayState>(Current);
    }

    [Fact]
    public void AddingAWorldEntersItInItsOwnFolderAndStoresIt()
    {
        var screen = OpenChooseWorld();
        var worldsBefore = Stored().Count;
        // The last tile is the one that adds a world. Pressing it leads to the save question about
        // the open world first.
        screen.elements[^1].button!.OnClick.Invoke();
        // Refusing skips the save but still goes on to the name screen.
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        // Sets the text without raising the field's change event; the create button reads it from
        // the field.
        name.inputField!.SetTextWithoutNotify("Lake");
        name.createButton!.OnClick.Invoke();
        BackInGameplay();

        var current = run.Worlds.GetCurrentWorld();
        Assert.Equal("Lake", current.name);
        Assert.Equal(current.uniqueId, Stored().Find(w => w.name == "Lake")?.uniqueId);
        // Exactly one more: entering the new world must not store it a second time.
        Assert.Equal(worldsBefore + 1, Stored().Count);
        Assert.True(Directory.Exists(current.GetPath()));
        Assert.True(File.Exists(current.GetPath() + "/seed.txt"));
    }

    [Fact]
    public void AfterCreatingASecondWorldTheFirstOneCanBeChosenAgainAndOnlyItIsMarkedSelected()
    {
        // Taken before the switch, since the current world is another one by the time its name and
        // id are needed.
        var first = run.Worlds.GetCurrentWorld();
        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        name.inputField!.SetTextWithoutNotify("Lake");
        name.createButton!.OnClick.Invoke();
        BackInGameplay();
        Assert.Equal("Lake", run.Worlds.GetCurrentWorld().name);

        screen = OpenChooseWorld();
        Press(screen, first.name);
        // Pressing a tile only selects it; the world changes after play and the answer to the save
        // question.
        Assert.Equal(first.uniqueId, screen.GetSelectedId());
        screen.playButton!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.acceptButton!.OnClick.Invoke();
        BackInGameplay();

        Assert.Equal(first.uniqueId, run.Worlds.GetCurrentWorld().uniqueId);
        // Compares the whole list of selected ids, so a mark left on "Lake" would fail as surely
        // as a missing one on the first world.
        Assert.Equal([first.uniqueId], Stored().Where(w => w.selected).Select(w => w.uniqueId));
    }

    /// <summary>
    /// The unticked row checks the same points with the opposite result, so walls that came with
    /// every new world would be caught.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewWorldTickedAsWalledIsEnteredWithItsWallsAndDistricts(bool walled)
    {
        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        Assert.True(name.walledToggle!.GameObject.ActiveSelf);
        // The toggle starts off, so a player who ignores it gets an ordinary world.
        Assert.False(name.walledToggle.IsOn);
        name.walledToggle.IsOn = walled;
        name.createButton!.OnClick.Invoke();
        BackInGameplay();

        Assert.Equal(walled, run.Worlds.GetCurrentWorld().walled);
        Assert.Equal(walled, Stored().Find(w => w.uniqueId == run.Worlds.GetCurrentWorld().uniqueId)!.walled);
        // The pattern is false both for no limited world and for an inactive one, so it suits the
        // unticked row either way.
        Assert.Equal(walled, LimitWorld.LimitedWorld.get is { active: true });
        Assert.Equal(walled ? 4 : 0, global::Common.Managers.Manager.Get<DistrictsManager>()!.districts.Count);
        // Nothing is spawned far past a walled world's edge.
        Assert.Equal(!walled, global::Tessaly.Engine.GameRules!.MaySpawnChunk(new global::Tessaly.Index(40, 0, 40)));
        // The chunks at the edge are meshed though their outer neighbours never come.
        Assert.True(run.StepUntil(() => global::Tessaly.Engine.ChunkManagerInstance!.RingComplete, 60));
        // A complete ring alone could also mean that nothing was left to build, so some chunks
        // must exist as well.
        Assert.NotEmpty(global::Tessaly.ChunkManager.Chunks);
        // The start lies well inside the walls: the player is not pushed out over the void and stays on the ground.
        run.Step(3);
        var feet = global::Tessaly.PlayerMovement.instance!.Transform.Position;
        if (walled) Assert.True(LimitWorld.LimitedWorld.get!.IsInBounds(feet), $"The player stands outside the walls at {feet}.");
        Assert.NotNull(global::Game.Tests.Game.GameBoot.GroundBelow(feet));

        // The next world lets far chunks go again, whatever the small walled one kept.
        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        // Switches to the world selected just above, without going through the menus.
        SavedWorldManager.ResetCurrentWorld(false);
        BackInGameplay();
        // The limit has to be gone altogether, not merely inactive as the check further up would
        // allow.
        Assert.Null(LimitWorld.LimitedWorld.get);
        Assert.True(global::Tessaly.ChunkManager.DespawnActive);
    }

    /// <summary>
    /// Two rows build a city, from a running ordinary world and from a start without known base
    /// settings; the third is the ordinary world for comparison.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ANewWorldTickedAsACityIsBuiltWithCitiesAndStreets(bool city, bool startsThere)
    {
        // As when the game starts in the new world: the ordinary worlds' settings are not known yet.
        if (startsThere) run.Worlds.baseTerrainData = null;
        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        Assert.False(name.cityToggle!.IsOn);
        name.cityToggle.IsOn = city;
        name.createButton!.OnClick.Invoke();
        BackInGameplay();

        var world = run.Worlds.GetCurrentWorld();
        Assert.Equal(city, Stored().Find(w => w.uniqueId == world.uniqueId)!.city);
        Assert.Equal(city, global::Tessaly.Engine.TerrainGenerator is global::Tessaly.BuildingTerrainGenerator);
        // The cast holds in every row because the building generator is itself a
        // CommonTerrainGenerator. The flag is checked apart from the type, as streets are switched
        // on by a setting.
        Assert.Equal(city, ((global::Tessaly.CommonTerrainGenerator)global::Tessaly.Engine.TerrainGenerator!).generateStreets);
        // Where the first city is in sight.
        var start = global::Tessaly.Engine.EngineInstance!.startPlayerPosition;
        var firstCity = global::Tessaly.CityManager.Centre(0);
        var side = global::Tessaly.ChunkData.SideLength;
        // The centre is a chunk index, so half a chunk is added before scaling to blocks: with a
        // side of 16, chunk 3 has its middle at 56. A city world starts less than four chunk sides
        // from it, an ordinary one at least that far.
        Assert.Equal(city, Vector2.Distance(new Vector2(start.X, start.Z), new Vector2(firstCity.x + 0.5f, firstCity.z + 0.5f) * side) < 4 * side);
        // The side chosen on the way in sets the player down beside that start, not at the usual one's.
        var player = global::Tessaly.PlayerMovement.instance!.Transform.Position;
        // Only x and z are compared, since the height depends on the ground there.
        Assert.True(Vector2.Distance(new Vector2(player.X, player.Z), new Vector2(start.X, start.Z)) < 30, $"The player stands at {player}, the start is {start}.");
        // The buildings drawn for the cities stay with the world.
        Assert.Equal(city, File.Exists(Path.Combine(world.GetUserPath(), global::Tessaly.CityManager.FileName)));
        // The map shows the first city's ground in a city world, and neither a city nor streets elsewhere.
        var cityMap = MapPixels();
        Assert.Equal(city, cityMap.Contains(MapPicture.City));
        // Roads are ruled out for the ordinary world only; for a city world the test makes no
        // claim about road pixels.
        if (!city) Assert.DoesNotContain(MapPicture.Road, cityMap);
        if (!city) Assert.Empty(global::Common.Managers.Manager.Get<GPSManager>()!.points);

        // The next world is an ordinary one again, whatever the city world's generator said.
        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        SavedWorldManager.ResetCurrentWorld(false);
        BackInGameplay();
        // This compares the exact type, so the streets flag is checked separately on the next
        // line.
        Assert.IsNotType<global::Tessaly.BuildingTerrainGenerator>(global::Tessaly.Engine.TerrainGenerator);
        Assert.False(((global::Tessaly.CommonTerrainGenerator)global::Tessaly.Engine.TerrainGenerator!).generateStreets);
        var ordinaryMap = MapPixels();
        Assert.DoesNotContain(MapPicture.City, ordinaryMap);
        Assert.DoesNotContain(MapPicture.Road, ordinaryMap);
        // Nor has the guidance any roads to keep to there.
        Assert.Empty(global::Common.Managers.Manager.Get<GPSManager>()!.points);
    }

    /// <summary>
    /// Reads the picture from the map state's instance without opening the map, so the state stack
    /// stays as it was.
    /// </summary>
    private Platform.Mathematics.Color32[] MapPixels() => run.Machine.GetStateInstance<States.MapDisplayState>()!.MapSprite!.Texture.GetPixels32();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingAnotherWorldAsksToSaveTheOpenOneAndSwitchesEitherWay(bool save)
    {
        // Adding a world this way stores it and returns its id, but the open world stays current,
        // as the next line relies on.
        var spare = run.Worlds.AddNewUserWorld("Spare");
        var left = run.Worlds.GetCurrentWorld();
        // The marker is set in the open world's preferences and reaches its file only if the world
        // is saved on leaving.
        WorldPrefs.get.SetString("marker", "before leaving");
        var screen = OpenChooseWorld();
        Press(screen, "Spare");
        screen.playButton!.OnClick.Invoke();
        var check = Screen<SaveWorldCheckState>().connector!;
        (save ? check.acceptButton : check.refuseButton)!.OnClick.Invoke();
        BackInGameplay();

        Assert.Equal(spare, run.Worlds.GetCurrentWorld().uniqueId);
        // Entering a world renews its timestamp, so the one just played is the newest in the
        // stored list.
        Assert.Equal(spare, Stored().OrderByDescending(w => w.timestamp).First().uniqueId);
        var prefs = left.GetPath() + "/worldprefs.txt";
        // After a refusal the file may be missing or merely lack the marker; both count as not
        // saved.
        Assert.Equal(save, File.Exists(prefs) && File.ReadAllText(prefs).Contains("before leaving", StringComparison.Ordinal));
    }

    [Fact]
    public void RenamingAndDeletingActOnTheChosenWorldOnlyAndTheTilesFollow()
    {
        var spare = run.Worlds.AddNewUserWorld("Spare");
        var open = run.Worlds.GetCurrentWorld();
        var screen = OpenChooseWorld();
        Press(screen, "Spare");
        screen.renameButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        // The field opens empty and does not offer the old name.
        Assert.Equal("", name.inputField!.Text);
        name.inputField.SetTextWithoutNotify("Attic");
        name.createButton!.OnClick.Invoke();
        // Called for its steps and its check: the rename must lead back to the list, whose tiles
        // are then read through the same connector.
        Screen<ChooseWorldState>();
        Assert.Equal("Attic", Stored().Find(w => w.uniqueId == spare)?.name);
        Assert.Contains(screen.elements, e => e.nameText!.Value == "Attic");

        // Read before the deletion, because afterwards the id no longer leads to a world.
        var folder = run.Worlds.GetWorldById(spare)!.GetPath();
        Press(screen, "Attic");
        screen.deleteButton!.OnClick.Invoke();
        var check = Screen<SaveWorldCheckState>().connector!;
        // The popup names the world about to be lost, and by its new name.
        Assert.Contains("Attic", check.youWillLose!.textComponent!.Value, StringComparison.Ordinal);
        check.acceptButton!.OnClick.Invoke();
        Screen<ChooseWorldState>();

        Assert.DoesNotContain(Stored(), w => w.uniqueId == spare);
        Assert.False(Directory.Exists(folder));
        // Deleting another world must leave the player in the open one.
        Assert.Equal(open.uniqueId, run.Worlds.GetCurrentWorld().uniqueId);
        // The tile that adds a world has no data, hence the null check.
        Assert.DoesNotContain(screen.elements, e => e.GetData()?.uniqueId == spare);
    }

    [Fact]
    public void ThePopupsOwnAnswersDeleteTheAskedWorldOrGoOnToANewOne()
    {
        var spare = run.Worlds.AddNewUserWorld("Spare");
        var screen = OpenChooseWorld();
        Press(screen, "Spare");
        screen.deleteButton!.OnClick.Invoke();
        // Calls the state's own answer, where the test above presses the popup's accept button.
        Screen<SaveWorldCheckState>().OnDelete();
        Screen<ChooseWorldState>();
        Assert.DoesNotContain(Stored(), w => w.uniqueId == spare);

        // This time the question is about the open world, so a refusal that deleted anyway would
        // remove the world being played.
        Press(screen, run.Worlds.GetCurrentWorld().name);
        screen.deleteButton.OnClick.Invoke();
        Screen<SaveWorldCheckState>().OnRefuse();
        // The name screen of a new world: it renames none.
        Assert.Equal("", Screen<WorldNameSelectState>().currentWorldId);
        // The popup stays below the name screen, so that screen was pushed on top and did not
        // replace it.
        Assert.True(run.Machine.IsStateInStack<SaveWorldCheckState>());
        Assert.Contains(Stored(), w => w.uniqueId == run.Worlds.GetCurrentWorld().uniqueId);
    }

    [Fact]
    public void AChangerWithoutTheSaveWindowSavesAndShowsTheChangingScreenAtOnce()
    {
        var spare = run.Worlds.AddNewUserWorld("Spare");
        var left = run.Worlds.GetCurrentWorld();
        WorldPrefs.get.SetString("marker", "before leaving");
        // The change starts directly from gameplay, with no menu open.
        WorldsChanger.Start(spare, noSaveWindow: true);
        // A single frame, because the loading screen is there only for a short while; stepping
        // longer could run past it.
        run.Env.Host.Step();
        Assert.IsType<EmptyLoadingState>(Current);
        Assert.False(run.Machine.IsStateInStack<SaveWorldCheckState>());
        BackInGameplay();
        Assert.Equal(spare, run.Worlds.GetCurrentWorld().uniqueId);
        // Without the window nobody is asked, so the world being left is saved by default.
        Assert.Contains("before leaving", File.ReadAllText(left.GetPath() + "/worldprefs.txt"), StringComparison.Ordinal);
    }

    /// A second world made from the menu, then the next run of the game.
    private void SecondWorldNextRun()
    {
        var screen = OpenChooseWorld();
        screen.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        // Creates the world with the name field untouched; the name does not matter to these
        // tests.
        Screen<WorldNameSelectState>().connector!.createButton!.OnClick.Invoke();
        BackInGameplay();
        // Together with clearing the flag below, this stands in for a restart: the session number
        // goes up, and the static flag, which would start out false in a new process, is reset.
        global::Common.Utils.PlayerSession.IncrementSessionNo();
        ChooseWorldState.haveShownChooseWorld = false;
    }

    [Fact]
    public void AReturningPlayerWithSeveralWorldsIsOfferedThemWhenPlayStartsOncePerRun()
    {
        SecondWorldNextRun();

        void PlayFromTitle()
        {
            run.Machine.SetState<TitleState>();
            run.Env.Host.Step();
            ((TitleState)Current!).OnStart();
            // Covers the way from the title into gameplay and the list opening on top of it.
            run.Step(1.5f);
        }
        PlayFromTitle();
        Assert.IsType<ChooseWorldState>(Current);
        // Closing the list uncovers the gameplay below it, so the offer does not replace the game.
        run.Machine.PopState();
        Screen<GameplayState>();

        // The same run again: the flag set by the first offer keeps the list from coming up a
        // second time.
        PlayFromTitle();
        Assert.IsType<GameplayState>(Current);
    }

    /// <summary>
    /// The second row leaves the player without ground, so the screen must not wait for a landing
    /// that never comes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChooseWorldScreenComesBeforeTheWorldIsShown(bool groundNotBuiltYet)
    {
        SecondWorldNextRun();
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        if (groundNotBuiltYet)
        {
            // The start far out over empty space, where the player waits in the air for good.
            Prefs.DeleteKey(global::Tessaly.PlayerMovement.PositionKey);
            // Registers a builder under the gameplay scene's own name, so the title's normal way
            // in runs it. The far position can be set only after Build, which makes the engine and
            // the player it is written to.
            SceneManager.Register(global::Scenes.GameplayScene.NAME, scene =>
            {
                // The player of the world played before: a new run of the game starts without it.
                foreach (var earlier in GameObject.FindObjectsByType<WaitForWorldLoad>()) EngineObject.DestroyImmediate(earlier.GameObject);
                global::Scenes.GameplayScene.Build(scene);
                var far = new Vector3(5000, 500, 5000);
                global::Tessaly.Engine.EngineInstance!.startPlayerPosition = far;
                global::Tessaly.PlayerMovement.instance!.Transform.Position = far;
            });
        }
        ((TitleState)Current!).OnStart();

        // Stops at the first of the two states to appear. If gameplay became current even briefly
        // before the list, the check below would fail.
        Assert.True(run.Env.Host.StepUntil(() => Current is GameplayState or ChooseWorldState));
        Assert.IsType<ChooseWorldState>(Current);
    }

    [Fact]
    public void AWorldVolumeOpensTheChooseWorldScreenOnce()
    {
        var volume = new GameObject("Volume").AddComponent<WorldLoadOnCollision>();
        volume.TestWorldChange();
        // The second touch comes before any frame has run, while the first request is still
        // pending.
        volume.TestWorldChange();
        Screen<ChooseWorldState>();
        // One pop has to be enough to get back to gameplay; a second copy of the screen would
        // still lie on top.
        run.Machine.PopState();
        Screen<GameplayState>();
    }

    [Fact]
    public void UnloadingForAMinigameTakesTheWorldDownAndTellsTheBus()
    {
        // Counts the calls, so that the event can be told from silence.
        var told = 0;
        UEM.UniversalEventsMagistral.Instance.RegisterForEvent<Events.CraftGameplayUnloadedEvent>(_ => told++,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime, UEM.UniversalEventsMagistral.ListenerLifeTime.Game);
        SavedWorldManager.UnloadCraftGameplay();
        // The unloading finishes over the following frames, so the event, the scene and the chunks
        // are checked only after them.
        run.Step(0.5f);
        Assert.Equal(1, told);
        Assert.False(SceneManager.GetSceneByName(global::Scenes.GameplayScene.NAME).IsLoaded);
        // The chunks are kept in a static collection that does not empty just because the scene is
        // gone, so it is checked separately.
        Assert.Empty(global::Tessaly.ChunkManager.Chunks);
    }
}
