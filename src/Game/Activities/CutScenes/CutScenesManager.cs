using System.Globalization;
using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Gameplay;

/// Plays the cut scenes of the worlds under their own screen, with the HUD hidden: a scene of acts runs each act's
/// animations and goes on when they have ended; a scene without acts holds its caption for its time. Counts the
/// plays and tells who waits for the end once.
public class CutScenesManager : Manager
{
    public CutScene[] scenes = [];
    public int sceneToTest;
    /// Animations of the current act that have ended.
    public int finishedParts;
    /// The scene being played, or the last one played.
    public int currentScene;
    public Transform? currentCaller;
    public QuestSystems.ImageGrabber? imageGrabber;
    /// The cut scenes' camera with its animated holder, made for each scene.
    public GameObject? cameraObjectHolderTemplate;
    public Camera? cutScenesCam;
    public Dictionary<string, AnimatorHandler>? animatorHandlers;

    /// Raised with the scene's number when it ends, then emptied: a subscriber hears one end only.
    public Action<int>? onSceneEnded;

    public static bool isCutScenePlaying;

    private Routine? playing;
    /// Its screen was asked for and has not started yet: a second request is refused meanwhile.
    private bool starting;
    /// Counts the acts started, so a guard of an act long over does nothing.
    private int actsStarted;

    public bool IsCutScenePlaying => isCutScenePlaying;

    public Transform? CurrentCaller => currentCaller;

    public QuestSystems.ImageGrabber? GetImageGrabber => imageGrabber;

    public override void Init()
    {
        imageGrabber = GetComponent<QuestSystems.ImageGrabber>();
        isCutScenePlaying = false;
        playing = null;
        starting = false;
    }

    public void StartScene(int id, Transform? caller)
    {
        if (isCutScenePlaying || starting) return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "trying to play scene {0}", id));
        if (id < 0 || id >= scenes.Length || scenes[id] == null || !scenes[id].CanPlayNormalScene(id)) return;
        Play(id, caller);
    }

    /// The current world's intro, or with outro its outro: only the first scene that may play is tried.
    public void StartIntroScene(bool outro, Transform? caller)
    {
        var worlds = SavedWorldManager.Current;
        if (worlds == null) return;
        var world = worlds.currentWorldDataIndex;
        for (var i = 0; i < scenes.Length; i++)
        {
            if (!scenes[i].CanPlayIntro(world, i, outro)) continue;
            StartScene(i, caller);
            return;
        }
    }

    public void ResetProgress()
    {
        for (var i = 0; i < scenes.Length; i++) Prefs.DeleteKey(CutScene.PlayedKey(i));
        Prefs.Save();
    }

    public void Test() => StartScene(sceneToTest, null);

    public void TestWorkers()
    {
        foreach (var (key, handler) in animatorHandlers ?? []) Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}, {1}", key, handler));
    }

    /// The scene's camera, made with its holder when there is none.
    public Camera? GetSceneCamera()
    {
        if (cutScenesCam != null || cameraObjectHolderTemplate == null) return cutScenesCam;
        cutScenesCam = Instantiate(cameraObjectHolderTemplate).GetComponentInChildren<Camera>(true);
        return cutScenesCam;
    }

    public void RegisterAnimator(string key, AnimatorHandler handler)
    {
        Log.Info("Registering animator : " + key);
        animatorHandlers ??= [];
        animatorHandlers[key] = handler;
        imageGrabber = GetComponent<QuestSystems.ImageGrabber>();
    }

    public bool GetAnimator(string key, out Animator? animator)
    {
        Log.Info("Getting animator ( " + key + " ) ...");
        animator = animatorHandlers != null && animatorHandlers.TryGetValue(key, out var handler) && handler ? handler.animator : null;
        if (animator == null) return false;
        Log.Info("... Got animator!");
        return true;
    }

    public float CurrentActTime() => currentScene >= 0 && currentScene < scenes.Length ? scenes[currentScene].GetCurrentActTime() : 0f;

    /// One animation of the current act has ended; the act ends with its last.
    public void OnPartEnd()
    {
        if (!isCutScenePlaying) return;
        finishedParts++;
        if (finishedParts < scenes[currentScene].PartsInActCount) return;
        NextAct();
    }

    /// Ends the scene now: the HUD comes back, the scene's screen and camera go and whoever waited hears of it.
    public void End()
    {
        if (!isCutScenePlaying) return;
        if (playing != null) StopRoutine(playing);
        playing = null;
        isCutScenePlaying = false;
        if (currentScene >= 0 && currentScene < scenes.Length && scenes[currentScene] is { } scene && scene.currentAct < scene.acts.Count)
            scene.CleanUp(scene.currentAct);
        if (cutScenesCam != null) Destroy(cutScenesCam.Transform.Root.GameObject);
        cutScenesCam = null;
        currentCaller = null;
        QuestSystems.Adventure.AdventureQuestManager.ChangeGamePlayUiVisibility(true);
        var ended = onSceneEnded;
        onSceneEnded = null;
        ended?.Invoke(currentScene);
    }

    private void Play(int id, Transform? caller)
    {
        GetSceneCamera();
        finishedParts = 0;
        currentScene = id;
        currentCaller = caller;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<CutScenesState>())
        {
            Begin(id, null);
            return;
        }
        starting = true;
        machine.PushState<CutScenesState>(new CutScenesStateParameter(() => Begin(id, machine.GetStateInstance<CutScenesState>())));
    }

    private void Begin(int id, CutScenesState? screen)
    {
        starting = false;
        var scene = scenes[id];
        isCutScenePlaying = true;
        QuestSystems.Adventure.AdventureQuestManager.ChangeGamePlayUiVisibility(false);
        if (scene.acts.Count == 0)
        {
            CutScene.RegisterPlayed(id);
            var caption = TranslationsManager.Translate("cutscene." + scene.sceneName, scene.defaultText.Length > 0 ? scene.defaultText : scene.sceneName);
            if (screen != null) screen.ShowCaption(caption);
            else ToastManager.ShowToast(caption, scene.actTime);
            playing = StartRoutine(EndAfter(scene.actTime));
            return;
        }
        scene.Init();
        scene.currentAct = 0;
        if (!scene.StartAct(0))
        {
            Log.Error("Error loading a scene!");
            End();
            return;
        }
        CutScene.RegisterPlayed(id);
        Watch(scene);
    }

    private void NextAct()
    {
        finishedParts = 0;
        var scene = scenes[currentScene];
        if (!scene.StartNextAct())
        {
            Log.Info("No more acts. Scene ended.");
            End();
            return;
        }
        Watch(scene);
    }

    /// An act whose animations cannot end (none found its animator) goes on at once; one whose ends never come is ended
    /// after twice its time, so a scene never holds the screen for ever.
    private void Watch(CutScene scene)
    {
        if (playing != null) StopRoutine(playing);
        playing = null;
        if (scene.PartsInActCount == 0)
        {
            NextAct();
            return;
        }
        playing = StartRoutine(GuardAct(++actsStarted, scene.GetCurrentActTime() * 2f));
    }

    private IEnumerator GuardAct(int act, float seconds)
    {
        while (seconds > 0f)
        {
            seconds -= Time.UnscaledDeltaTime;
            yield return null;
        }
        playing = null;
        if (act != actsStarted || !isCutScenePlaying) yield break;
        Log.Warning("A cut scene act did not end in twice its time; the next one starts.");
        NextAct();
    }

    private IEnumerator EndAfter(float seconds)
    {
        while (seconds > 0f)
        {
            seconds -= Time.UnscaledDeltaTime;
            yield return null;
        }
        playing = null;
        End();
    }

    protected override void OnDestroy()
    {
        isCutScenePlaying = false;
        base.OnDestroy();
    }
}
