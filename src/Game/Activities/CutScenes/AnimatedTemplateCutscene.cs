using Common;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Animation;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A picture that blends into an animated scene, played for a fixed real time while the world stands still.
public class AnimatedTemplateCutscene : CutsceneAsset
{
    public const float FadeOutSeconds = 1.3f;

    public GameObject? template;
    public Sprite? sprite;
    /// Real seconds from the start to the end, the picture's fades included.
    public float duration = 3f;
    public float startTime;
    public GameObject? instance;

    private static bool Skipped => GameplayFacts.get?.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) ?? false;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private static SimpleCutsceneState? Screen => Machine?.currentState as SimpleCutsceneState;

    public override void Show()
    {
        if (Skipped) return;
        startTime = Time.RealtimeSinceStartup;
        Machine?.PushState<SimpleCutsceneState>();
        if (sprite != null) Machine?.StartRoutine(FadeWhenShown());
        else SpawnAnimatedTemplate();
    }

    // The screen starts with the next pass of the state machine.
    private System.Collections.IEnumerator FadeWhenShown()
    {
        while (Screen == null) yield return null;
        Screen.FadeFor(sprite, SpawnAnimatedTemplate);
    }

    public void SpawnAnimatedTemplate()
    {
        instance = Spawn(template);
        // A picture with no scene after it stays up for the rest of the time: the camera is off, so the screen would go dark.
        if (template == null && sprite != null) Screen?.EnableTargetImage(sprite);
    }

    /// Pauses the world, turns the player's camera off and makes the scene, its animations and particles running on
    /// real time while the world stands still.
    public static GameObject? Spawn(GameObject? template)
    {
        TimeScaleHelper.value = 0f;
        CameraRig.Instance?.MainCamera?.GameObject.SetActive(false);
        if (template == null) return null;
        var made = Instantiate(template);
        foreach (var animator in made.GetComponentsInChildren<Animator>(true)) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        foreach (var emitter in made.GetComponentsInChildren<ParticleEmitter>(true))
            if (emitter.GetComponent<RealtimeParticleSystem>() == null) emitter.GameObject.AddComponent<RealtimeParticleSystem>().particles = emitter;
        return made;
    }

    public override bool EndCondition() => Skipped || Time.RealtimeSinceStartup > startTime + duration;

    public override void OnEnd()
    {
        if (Skipped) return;
        CameraRig.Instance?.MainCamera?.GameObject.SetActive(true);
        if (Screen is { } screen) screen.FadeOut(OnEndState, FadeOutSeconds);
        else OnEndState();
        if (instance != null) Destroy(instance);
        instance = null;
    }

    public override void EndAtOnce()
    {
        if (Skipped) return;
        CameraRig.Instance?.MainCamera?.GameObject.SetActive(true);
        if (instance != null) Destroy(instance);
        instance = null;
        OnEndState();
    }

    public void OnEndState()
    {
        TimeScaleHelper.value = 1f;
        if (Screen != null) Machine?.PopState();
    }
}
