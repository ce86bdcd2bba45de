using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;
using States;
using StorySystem;
using GameUI;

namespace Gameplay;

/// The story played once, the first time the player presses play: each entry loads its scene, puts its template
/// there and waits for the template's actions; after the last one the game opens in the default world.
public class StoryManager : Manager
{
    public const string WATCHED_KEY = "story.watched";

    public List<SceneRunConfig> storyScene = [];
    public string defaultWorldId = SavedWorldManager.BASE_WORLD_ID;
    public int currentIndex;
    public string currentLoadScene = "";
    public GameObject? currentSceneObject;
    /// The worlds the player owned when a gameplay entry began; its clean-up removes only the others.
    private HashSet<string> worldsBefore = [];

    public bool wasWatched
    {
        get => Prefs.GetInt(WATCHED_KEY, 0) == 1;
        set
        {
            Prefs.SetInt(WATCHED_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    private static StateMachineManager? Machine => Get<StateMachineManager>();

    private static bool TutorialsSkipped => GetIfPresent<ModelManager>()?.GetModule<TutorialAndStoryModule>()?.ShouldSkipTutorials() ?? false;

    public override void Init()
    {
        // The story's own scene is empty until an entry's template fills it, unless the game gave it more.
        if (!SceneManager.IsRegistered(SceneRunConfig.STORY_SCENE)) SceneManager.Register(SceneRunConfig.STORY_SCENE, _ => { });
        SetCustomStart(GetIfPresent<ModelManager>()?.GetModule<TutorialAndStoryModule>()?.ShouldSkipStory() ?? false);
    }

    /// What the title's play button does: the story, or the ordinary load of the default world.
    public void SetCustomStart(bool skip)
    {
        var machine = Machine;
        if (machine == null || !machine.ContainsState<TitleState>()) return;
        var title = machine.GetStateInstance<TitleState>()!;
        if (wasWatched || skip || storyScene.Count == 0)
        {
            title.customOnStartAction = PlayDefaultWorld;
            return;
        }
        title.customOnStartAction = () =>
        {
            // A player who already built in a world of their own (their preferences were lost) is not told the
            // intro again.
            if (SavedWorldManager.RecoverWorldsFromFolders().Count > 0)
            {
                wasWatched = true;
                PlayDefaultWorld();
                return;
            }
            currentIndex = 0;
            LoadNextScene();
        };
    }

    private void PlayDefaultWorld()
    {
        SetWorld(defaultWorldId);
        Machine?.SetState<LoadLevelState>();
    }

    public void SetWorld(string worldId)
    {
        var worlds = SavedWorldManager.Current;
        if (worlds != null) worlds.currentWorldDataIndex = worlds.GetIndexWorldById(worldId);
    }

    public void LoadNextScene()
    {
        if (currentLoadScene == SceneRunConfig.GAMEPLAY_SCENE) CleanGameplayLikeScene(worldsBefore);
        if (currentIndex >= storyScene.Count)
        {
            wasWatched = true;
            LoadGameplay();
            return;
        }
        var entry = storyScene[currentIndex];
        if (currentLoadScene == SceneRunConfig.STORY_SCENE && entry.sceneName == SceneRunConfig.STORY_SCENE)
        {
            LoadStoryOrGameplay();
            return;
        }
        UnloadCurrentScene();
        if (entry.stateTypeEnum == SceneRunConfig.StateType.Gameplay)
        {
            worldsBefore = OwnedWorlds();
            SetWorld(entry.worldName);
        }
        Machine?.SetState<LoadLevelState>(new LoadLevelAndCallbackStartParameter
        {
            sceneToLoadName = entry.sceneName,
            stateType = entry.stateType,
            onLoadAction = LoadStoryOrGameplay,
            parameter = entry.stateTypeEnum == SceneRunConfig.StateType.Dummy
                ? new DummyStateStartParameter { doOnStart = () => Get<CommonUIManager>()?.SetBackground(false, false) }
                : null,
        });
    }

    public void LoadStoryOrGameplay()
    {
        if (currentIndex >= storyScene.Count)
        {
            LoadGameplay();
            return;
        }
        var entry = storyScene[currentIndex];
        currentLoadScene = entry.sceneName;
        currentSceneObject = GetTemplate(entry);
        currentIndex++;
        // One skippable entry at most per step: a second one right behind it is played.
        if (currentIndex < storyScene.Count && TutorialsSkipped && storyScene[currentIndex].skippable) currentIndex++;
        if (currentIndex < storyScene.Count && currentLoadScene == SceneRunConfig.STORY_SCENE && storyScene[currentIndex].sceneName == SceneRunConfig.STORY_SCENE)
            PreLoadNextStory();
        // Last, as it may end the entry at once and start the next one.
        if (currentSceneObject?.GetComponent<StoryScene>() is { } scene)
        {
            scene.Active();
            return;
        }
        // A template that cannot be made would hold the story for ever.
        Log.Error("[StoryManager] No story template " + entry.templateName);
        if (currentSceneObject != null) Destroy(currentSceneObject);
        currentSceneObject = null;
        LoadNextScene();
    }

    public GameObject? GetTemplate(SceneRunConfig entry)
    {
        if (entry.preLoadedTemplate != null)
        {
            var ready = entry.preLoadedTemplate;
            entry.preLoadedTemplate = null;
            entry.preLoadedTemplateRequest = null;
            ready.SetActive(true);
            return ready;
        }
        var finished = entry.preLoadedTemplateRequest is { IsDone: true, Asset: GameObject loaded } ? loaded : null;
        entry.preLoadedTemplateRequest = null;
        return finished != null ? Make(finished) : Make(entry);
    }

    /// The next entry's template is loaded in the background and made inactive, its pictures loading too, so the
    /// switch to it does not stall.
    public void PreLoadNextStory()
    {
        var entry = storyScene[currentIndex];
        var request = Resources.LoadAsync<GameObject>(entry.templateName);
        entry.preLoadedTemplateRequest = request;
        request.Completed += _ =>
        {
            // Already taken by its turn.
            if (entry.preLoadedTemplateRequest != request || request.Asset is not GameObject template) return;
            var made = Make(template, false);
            made.GetComponent<StoryScene>()?.LoadSprites();
            entry.preLoadedTemplate = made;
        };
    }

    private GameObject? Make(SceneRunConfig entry) =>
        Resources.Load<GameObject>(entry.templateName) is { } template ? Make(template) : null;

    private GameObject Make(GameObject template, bool active = true)
    {
        var made = Instantiate(template);
        if (!active) made.SetActive(false);
        if (SceneManager.GetSceneByName(currentLoadScene) is { IsLoaded: true } scene) scene.Add(made);
        return made;
    }

    /// A second report for a scene already ended is ignored: the story advances once per scene.
    public void SceneDone(GameObject sceneRoot)
    {
        if (sceneRoot == null || sceneRoot != currentSceneObject) return;
        currentSceneObject = null;
        Destroy(sceneRoot);
        Resources.UnloadUnusedAssets();
        LoadNextScene();
    }

    public void LoadGameplay()
    {
        storyScene.Clear();
        SetWorld(defaultWorldId);
        UnloadCurrentScene();
        Machine?.SetState<LoadLevelState>();
    }

    public void UnloadCurrentScene()
    {
        if (currentLoadScene.Length > 0 && SceneManager.GetSceneByName(currentLoadScene).IsLoaded) SceneManager.UnloadSceneAsync(currentLoadScene);
    }

    /// What a gameplay entry of the story leaves behind goes: the running world and the worlds made meanwhile;
    /// worlds the player owned before stay.
    public static void CleanGameplayLikeScene(IReadOnlyCollection<string> keep)
    {
        ArgumentNullException.ThrowIfNull(keep);
        SavedWorldManager.RemoveCurrentWorld();
        if (SavedWorldManager.Current is { } worlds)
            foreach (var id in OwnedWorlds().Where(id => !keep.Contains(id)).ToList()) worlds.DeleteWorld(id);
        GetIfPresent<MobsManager>()?.DespawnAll();
        GetIfPresent<AbstractSaveTransformManager>()?.DespawnAll();
    }

    private static HashSet<string> OwnedWorlds() => [.. SavedWorldManager.Current?.worlds?.Select(w => w.uniqueId) ?? []];
}
