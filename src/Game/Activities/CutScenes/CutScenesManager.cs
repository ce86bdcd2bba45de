using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;
using States;

namespace Gameplay;

/// Plays the cut scenes of the worlds: a scene holds the game with the HUD hidden for its length under its own screen
/// (when the scene has one), counts its plays, and tells who waits for its end once.
public class CutScenesManager : Manager
{
    public CutScene[] scenes = [];
    /// The scene being played, or the last one played.
    public int currentScene;
    public Transform? currentCaller;
    public QuestSystems.ImageGrabber? imageGrabber;

    /// Raised with the scene's number when it ends, then emptied: a subscriber hears one end only.
    public Action<int>? onSceneEnded;

    public static bool isCutScenePlaying;

    private Routine? playing;
    /// Its screen was asked for and has not started yet.
    private bool starting;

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
        if (id < 0 || id >= scenes.Length)
        {
            Log.Warning("[CutScenesManager] No cut scene " + id);
            return;
        }
        if (isCutScenePlaying || starting || !scenes[id].CanPlayNormalScene(id)) return;
        Play(id, caller);
    }

    /// The current world's intro, or with outro its outro, when it has one that may still play.
    public void StartIntroScene(bool outro, Transform? caller)
    {
        var worlds = SavedWorldManager.Current;
        if (worlds == null || isCutScenePlaying || starting) return;
        var world = worlds.currentWorldDataIndex;
        for (var i = 0; i < scenes.Length; i++)
        {
            if (!scenes[i].CanPlayIntro(world, i, outro)) continue;
            Play(i, caller);
            return;
        }
    }

    public void ResetProgress()
    {
        for (var i = 0; i < scenes.Length; i++) Prefs.DeleteKey(CutScene.PlayedKey(i));
        Prefs.Save();
    }

    /// Ends the scene now: the HUD comes back, the scene's screen closes itself and whoever waited hears of it.
    public void End()
    {
        if (!isCutScenePlaying) return;
        if (playing != null) StopRoutine(playing);
        playing = null;
        isCutScenePlaying = false;
        currentCaller = null;
        QuestSystems.Adventure.AdventureQuestManager.ChangeGamePlayUiVisibility(true);
        var ended = onSceneEnded;
        onSceneEnded = null;
        ended?.Invoke(currentScene);
    }

    private void Play(int id, Transform? caller)
    {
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
        isCutScenePlaying = true;
        CutScene.RegisterPlayed(id);
        QuestSystems.Adventure.AdventureQuestManager.ChangeGamePlayUiVisibility(false);
        var scene = scenes[id];
        var caption = TranslationsManager.Translate("cutscene." + scene.sceneName, scene.defaultText.Length > 0 ? scene.defaultText : scene.sceneName);
        if (screen != null) screen.ShowCaption(caption);
        else ToastManager.ShowToast(caption, scene.actTime);
        playing = StartRoutine(EndAfter(scene.actTime));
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
