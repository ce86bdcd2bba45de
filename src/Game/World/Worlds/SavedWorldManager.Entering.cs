using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

public partial class SavedWorldManager
{
    private const float ScreenshotDelay = 5f;
    private const float ScreenshotRetryWait = 0.1f;
    private const float ScreenshotScale = 0.33f;

    public CommonTerrainData? baseTerrainData;
    public Texture2D? baseEngineTileset, baseEngineNormalmap, baseEngineLookup;

    private Routine? screenshotRoutine;

    // The world whose gameplay started last: on the way to another, the current world is chosen before this one
    // is taken down and the next one starts.
    private string? openWorldId;

    /// Whether what runs is the current world, so that saving what is open writes that world and nothing else.
    public bool CurrentWorldIsOpen => openWorldId != null && openWorldId == CurrentWorldUniqueId;

    public void OnGameplayStarted()
    {
        baseEngineTileset ??= Engine.GetTilesetTexture(0);
        baseEngineNormalmap ??= Engine.GetNormalmapTexture(0);
        baseEngineLookup ??= Engine.GetLookupTexture(0);
        // The scene's own settings of an ordinary world; a city world's generator has its own.
        if (baseTerrainData == null && !CityWorld.IsCurrent && Engine.TerrainGenerator is CommonTerrainGenerator generator) baseTerrainData = new CommonTerrainData(generator);
        var tileset = GetCurrentTilesetTexture();
        if (tileset != null) Engine.SetTileset(tileset, GetCurrentNormalmapTexture(), GetCurrentLookupTexture());
        var world = GetCurrentWorld();
        openWorldId = world.uniqueId;
        WorldPrefs.get.SetString(WorldNameKey, world.name);
        SetTerrainGeneratorFile(world.uniqueId);
        SetAnimals(world.uniqueId);
        ApplyCustomPositions();
        SetEnginePlayerPosition();
        InformManagersOnChange(world.uniqueId);
        EnableMovement();
        CheckSavingPath();
        ChunkDataFiles.Init();
    }

    // The frame-rate reports say which world they were measured in. The saved objects go with the world left, as
    // gameplay restarts, and the quest list follows the current world the first time it is asked for.
    private void InformManagersOnChange(string worldId)
    {
        if (Get<StatsManager>() is { } stats && stats.TryToGetReporter<Common.Statistics.FPSStatReporter>(out var frameRate)) frameRate!.additionalData = worldId;
    }

    /// A downloaded world brings its own animals, none when its list is empty; any other world gets back the ones the
    /// game began with.
    public void SetAnimals(string id)
    {
        var mobs = Get<MobsManager>();
        if (mobs?.mobsContainer is not { } container) return;
        var animals = downloaders != null && downloaders.TryGetValue(id, out var found) ? found.GetWorldsAnimals() : null;
        container.SetUpManagerForAnimals(mobs, animals);
    }

    public void OnPlayWorld(string id)
    {
        canReturnToGame = true;
        if (Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false)
            Get<StatsManager>()?.OnWorldEntered(id, Get<OrvaneSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0);
        Get<StatsManager>()?.CommonWorldEntered(GetWorldCounterFromId(id));
    }

    public Texture2D? GetCurrentTilesetTexture()
    {
        var world = GetCurrentWorld();
        // A world's skin comes first; a world without one may still bring its own picture (a downloaded world).
        var picture = Get<GameSkinManager>()?.GetSkinForLevel(currentWorldDataIndex)?.tileSet
                      ?? (string.IsNullOrEmpty(world.tilesetName) ? null : LoadWorldPicture(world.tilesetName));
        if (picture == null)
        {
            Log.Warning("Tileset for given world not found!");
            return baseEngineTileset;
        }
        VoxelSprite.ClearAllSprites();
        picture.FilterMode = FilterMode.Point;
        return picture;
    }

    public Texture2D? GetCurrentNormalmapTexture() => SiblingPicture("_normalmap", "Normalmap", FilterMode.Bilinear) ?? baseEngineNormalmap;

    public Texture2D? GetCurrentLookupTexture() => SiblingPicture("_lookup", "Lookup", FilterMode.Point) ?? baseEngineLookup;

    private Texture2D? SiblingPicture(string suffix, string what, FilterMode filter)
    {
        var name = GetCurrentWorld().tilesetName;
        var picture = name.Length > 4 ? LoadWorldPicture(name[..^4] + suffix + name[^4..]) : null;
        if (picture == null)
        {
            Log.Warning(what + " for given world not found!");
            return null;
        }
        picture.FilterMode = filter;
        return picture;
    }

    // The name comes with a downloaded world, so it may only name a file inside the world folder.
    private Texture2D? LoadWorldPicture(string fileName) =>
        Platform.Storage.SafePath.IsSafeName(fileName) ? Misc.LoadPNG($"{GetCurrentPath()}/{fileName}") : null;

    public void SetTerrainGeneratorFile(string id)
    {
        if (Engine.TerrainGenerator is not CommonTerrainGenerator generator) return;
        var data = CityWorld.IsCurrent ? null : baseTerrainData;
        var world = GetCurrentWorld();
        var fileName = string.IsNullOrEmpty(world.terrainName) ? "terrain" : world.terrainName;
        if (Platform.Storage.SafePath.IsSafeName(fileName) && File.Exists($"{GetCurrentPath()}/{fileName}"))
        {
            try
            {
                data = Platform.Storage.JsonUtility.FromJson<CommonTerrainData>(File.ReadAllText($"{GetCurrentPath()}/{fileName}")) ?? data;
            }
            catch (System.Text.Json.JsonException exception)
            {
                Log.Warning("The world's terrain settings could not be read: " + exception.Message);
            }
        }
        if (data == null) return;
        CommonTerrainGenerator.ClearCurrentRamp();
        data.ApplyToCommonGenerator(generator);
        // The settings may have arrived before the generator was there to take the chest chance.
        if (Get<ModelManager>()?.GetModule<ChestSettingsModule>() is not { } chests) return;
        generator.chests.placeProbability = chests.GetChestProbablity();
        Log.Info("chest prop " + generator.chests.placeProbability.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    internal WorldData? ApplyCustomPositions()
    {
        if (!forceStartPosition || currentWorldDataIndex >= StartingPositions.Count) return null;
        var world = GetCurrentWorld();
        world.startPosition = StartingPositions[currentWorldDataIndex];
        return world;
    }

    internal void SetEnginePlayerPosition()
    {
        var engine = Engine.EngineInstance;
        if (!engine) return;
        var world = GetCurrentWorld();
        if (world.startPosition is { } position) engine!.startPlayerPosition = position;
        if (world.startRot is { } rotation) engine!.startPlayerYRotation = rotation;
    }

    internal void EnableMovement()
    {
        var machine = Get<StateMachineManager>();
        if (machine != null && machine.IsCurrentStateA<GameplayState>()) machine.GetStateInstance<GameplayState>()?.EnableUserMovement();
    }

    /// Writes the whole world at once and marks it as saved at its first entry.
    public void SaveWorldAndData()
    {
        GetCurrentWorld().savedAtStart = true;
        Engine.SaveWorldInstant();
        Get<GameCallbacksManager>()?.FrequentSave();
        WorldPrefs.Save();
        SaveToPrefs();
    }

    public void CheckIfMakeScreenShoot()
    {
        StopScreenshot();
        screenshotRoutine = StartRoutine(MakeScreenshot(GetCurrentWorld().uniqueId));
    }

    public IEnumerator MakeScreenshot(string name)
    {
        yield return new WaitForSeconds(ScreenshotDelay);
        var machine = Get<StateMachineManager>();
        while (Time.TimeScale == 0 || machine == null || !machine.IsCurrentStateA<GameplayState>())
            yield return new WaitForSeconds(ScreenshotRetryWait);
        screenshotRoutine = null;
        if (!CreateCamera()) yield break;
        GetCurrentWorld().screenWasMade = true;
        SaveToPrefs();
    }

    private void StopScreenshot()
    {
        if (screenshotRoutine != null) StopRoutine(screenshotRoutine);
        screenshotRoutine = null;
    }

    internal bool CreateCamera()
    {
        var main = Camera.Main;
        if (main == null) return false;
        var holder = new GameObject("newCamera");
        var camera = holder.AddComponent<Camera>();
        camera.CopyFrom(main);
        camera.Depth = -1;
        holder.AddComponent<ScreenShotMaker>().TakeScreenshoot(getWidthOfImage(), getHeightOfImage(), GetCurrentWorld().GetImagePath());
        return true;
    }

    internal static int getWidthOfImage() => (int)MathF.Round(Screen.Width * ScreenshotScale, MidpointRounding.AwayFromZero);

    internal static int getHeightOfImage() => (int)MathF.Round(Screen.Height * ScreenshotScale, MidpointRounding.AwayFromZero);

    /// Tears the running world down; the scene that holds it is left to the caller. Where the player stood in each
    /// world is kept for their next visit, unless the world starts afresh (after a game over).
    internal static void RemoveCurrentWorld(bool freshStart = false)
    {
        Current?.StopScreenshot();
        // A seated player hangs under the vehicle, outside the gameplay scene: unloading the scene would leave both,
        // and the camera with them, in the next world.
        if (PlayerMovement.instance?.GetComponent<PlayerController>() is { isInVehicle: true } seated) seated.OnWorldReset();
        var engine = Engine.EngineInstance;
        if (engine) Engine.StopAllCoorutines();
        foreach (var chunk in ChunkManager.Chunks.Values.ToList())
            if (chunk) Destroy(chunk.GameObject);
        ChunkManager.ResetPool();
        var reset = engine != null && engine.resetPlayerPositionOnGameplayRestarted;
        if (engine != null) engine.resetPlayerPositionOnGameplayRestarted = reset && freshStart;
        try
        {
            Get<GameCallbacksManager>()?.Restart();
        }
        finally
        {
            if (engine != null) engine.resetPlayerPositionOnGameplayRestarted = reset;
        }
    }

    /// Takes the gameplay scene down for a minigame that brings its own scene.
    public static void UnloadCraftGameplay()
    {
        RemoveCurrentWorld();
        Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.CraftGameplayUnloadedEvent(), Current, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
        if (SceneManager.GetSceneByName(LoadLevelState.GAMEPLAY_SCENE).IsLoaded) SceneManager.UnloadSceneAsync(LoadLevelState.GAMEPLAY_SCENE);
        var avatar = PlayerGraphic.controlledPlayerInstance;
        if (avatar != null) Destroy(avatar.GameObject);
    }

    public void OnReturnToTitleScreen()
    {
        RemoveCurrentWorld();
        canReturnToGame = true;
    }

    /// Takes the world down and shows the title; nothing may stay stacked under it.
    public void LeaveForTitle()
    {
        OnReturnToTitleScreen();
        if (SceneManager.GetSceneByName(LoadLevelState.GAMEPLAY_SCENE).IsLoaded) SceneManager.UnloadSceneAsync(LoadLevelState.GAMEPLAY_SCENE);
        var machine = Get<StateMachineManager>();
        machine?.PopStatesUntil<GameplayState>();
        machine?.SetState<TitleState>();
    }

    /// Reloads the current world: the gameplay scene goes and comes back through the level loading screen. A fresh
    /// start puts the player back at the world's start; otherwise they come back where they stood.
    public static void ResetCurrentWorld(bool shouldSave, bool freshStart = false)
    {
        RemoveCurrentWorld(freshStart);
        Engine.ResetWorld();
        var machine = Get<StateMachineManager>();
        machine?.PopStatesUntil<GameplayState>();
        var gameplay = SceneManager.GetSceneByName(LoadLevelState.GAMEPLAY_SCENE);
        if (gameplay.IsLoaded) SceneManager.UnloadSceneAsync(LoadLevelState.GAMEPLAY_SCENE);
        machine?.SetState<LoadLevelState>(shouldSave ? new ShouldSaveParameter(true) : null);
    }
}
