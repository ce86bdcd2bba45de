/*
 * Steps through a queue of timed scenes, with shown marking a run that still has to be closed.
 * Show refills the queue, takes the first scene and pushes the screen; ShowNextCutscene then
 * starts the clock and spawns the template, after the picture if there is one. EndCondition does
 * more than answer: once a scene's time is up it takes the next one and fades over to it. OnEnd
 * closes a run with a fade, EndAtOnce without.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using States;

namespace Gameplay;

/// Animated scenes one after another, each with its picture, faded through black between them while the world
/// stays paused; an empty sequence ends at once.
public partial class AnimatedTemplateMultiCutscene : CutsceneAsset
{
    public const float FadeSeconds = 1f;

    public List<SingleCutsceneInfo> cutscenes = [];
    public SingleCutsceneInfo? currentCutscene;
    public Queue<SingleCutsceneInfo> cutscenesToShow = new();
    public float startTime;
    public GameObject? instance;
    /// <summary>
    /// True from the moment the next scene is taken until ShowNextCutscene runs. startTime still
    /// belongs to the old scene meanwhile, so without this flag EndCondition would take another
    /// scene on each call.
    /// </summary>
    public bool waitingForSceneToLoad;
    private bool shown;

    private static bool Skipped => GameplayFacts.get?.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) ?? false;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private static SimpleCutsceneState? Screen => Machine?.currentState as SimpleCutsceneState;

    public override void Show()
    {
        cutscenesToShow = new Queue<SingleCutsceneInfo>(cutscenes);
        shown = false;
        if (Skipped || !SetupNewScene()) return;
        shown = true;
        Machine?.PushState<SimpleCutsceneState>();
        ShowNextCutscene();
    }

    public bool SetupNewScene()
    {
        currentCutscene = cutscenesToShow.Count > 0 ? cutscenesToShow.Dequeue() : null;
        return currentCutscene != null;
    }

    public void ShowNextCutscene()
    {
        waitingForSceneToLoad = false;
        // Counted from before the picture, so its time is part of the duration: started at 10 with
        // a duration of 3, the scene gives way once the clock passes 13.
        startTime = Time.RealtimeSinceStartup;
        if (currentCutscene?.sprite is { } sprite) Machine?.StartRoutine(FadeWhenShown(sprite));
        else SpawnAnimatedTemplate();
    }

    // The screen starts with the next pass of the state machine.
    private IEnumerator FadeWhenShown(Sprite sprite)
    {
        while (Screen == null) yield return null;
        Screen.FadeFor(sprite, SpawnAnimatedTemplate);
    }

    public void SpawnAnimatedTemplate() => instance = AnimatedTemplateCutscene.Spawn(currentCutscene?.template);

    public override bool EndCondition()
    {
        if (!shown || Skipped) return true;
        if (waitingForSceneToLoad || Time.RealtimeSinceStartup <= startTime + (currentCutscene?.duration ?? 0f)) return false;
        // Taking a scene uses it up, so this comes only after the time check.
        if (!SetupNewScene()) return true;
        waitingForSceneToLoad = true;
        DestroyInstance();
        if (Screen is { } screen) screen.FadeOut(ShowNextCutscene, FadeSeconds);
        else ShowNextCutscene();
        return false;
    }

    public override void OnEnd()
    {
        if (!shown || Skipped) return;
        shown = false;
        DestroyInstance();
        CameraRig.Instance?.MainCamera?.GameObject.SetActive(true);
        if (Screen is { } screen) screen.FadeOut(OnEndState, FadeSeconds);
        else OnEndState();
    }

    public override void EndAtOnce()
    {
        if (!shown || Skipped) return;
        shown = false;
        DestroyInstance();
        CameraRig.Instance?.MainCamera?.GameObject.SetActive(true);
        OnEndState();
    }

    public void OnEndState()
    {
        TimeScaleHelper.value = 1f;
        // Pops only while the cut scene's screen is the current state, so that no other state is
        // closed in its place.
        if (Screen != null) Machine?.PopState();
    }

    private void DestroyInstance()
    {
        if (instance != null) Destroy(instance);
        instance = null;
    }
}
