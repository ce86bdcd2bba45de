using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The acts of the worlds' cut scenes: a camera that swings round whoever asked for the scene, and the screen's
/// caption, each an animation whose "ShowPart" lasts its act.
public static class CutsceneActs
{
    public const string CAMERA_KEY = "cutscene.camera";
    public const string CAPTION_KEY = "cutscene.caption";
    public const string INTRO_LOOK = "cutscene.intro.look";

    /// How far the camera swings round in one act, in degrees.
    private const float Swing = 100f;
    private static readonly Vector3 CameraAt = new(0f, 4.5f, -8f);
    private static readonly Vector3 LookAt = new(0f, 1.2f, 0f);
    private static readonly Vector3 OnlookerAt = new(2f, 0f, 1.5f);

    /// Gives the scenes their acts, made under the manager; the first world's welcome swings round the player twice, the
    /// builders' stone's legend round the stone once.
    public static void Fill(CutScenesManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.cameraObjectHolderTemplate = CameraRig();
        var intro = manager.scenes[CutsceneViews.INTRO];
        intro.acts =
        [
            Act(manager, "intro.welcome", 4f, "cutscene.intro"),
            Act(manager, "intro.look", 4f, INTRO_LOOK),
        ];
        if (Array.Find(manager.scenes, s => s.sceneName == StoryStoneContent.SCENE) is { } stone)
            stone.acts = [Act(manager, "stone.legend", stone.actTime, "cutscene." + StoryStoneContent.SCENE)];
    }

    private static CutSceneAct Act(CutScenesManager manager, string name, float seconds, string captionKey)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(manager.Transform, false);
        var act = holder.AddComponent<CutSceneAct>();
        act.actTime = seconds;
        var part = holder.AddComponent<CutScenePartWithCamera>();
        part.partName = name;
        part.settings =
        [
            new AnimatorSetting { animatorKey = CAMERA_KEY },
            new AnimatorSetting { animatorKey = CAPTION_KEY, textTranslationKey = captionKey },
        ];
        act.parts = [part];
        return act;
    }

    /// The camera on a boom that the animation swings; it sits on the caller once the act starts.
    public static GameObject CameraRig() => Templates.Build("CutsceneCamera", root =>
    {
        var boom = new GameObject("Boom");
        boom.Transform.SetParent(root.Transform, false);
        var holder = new GameObject("Camera");
        holder.Transform.SetParent(boom.Transform, false);
        holder.Transform.LocalPosition = CameraAt;
        // At the caller's chest, whatever way the engine turns angles.
        holder.Transform.LocalRotation = Quaternion.LookRotation(LookAt - CameraAt);
        var camera = holder.AddComponent<Camera>();
        // Over the player's own camera while the scene plays.
        camera.Depth = 5;
        camera.FieldOfView = 55;
        holder.SetActive(false);
        Animated(root, CAMERA_KEY, SwingClip());
        root.AddComponent<CameraMoverWorker>().cameraHolder = holder.Transform;
        root.AddComponent<CutsceneController>().cameraParent = boom.Transform;
        // Someone beside the caller who waves, as often as the actors' chance of waving says.
        var onlooker = new GameObject("Onlooker");
        onlooker.Transform.SetParent(root.Transform, false);
        onlooker.Transform.LocalPosition = OnlookerAt;
        onlooker.Transform.LocalRotation = Quaternion.LookRotation(-OnlookerAt with { Y = 0f });
        var actor = onlooker.AddComponent<ObjectWithActor>();
        actor.Aniamtion = "wave";
        actor.parent = onlooker.Transform;
    });

    /// Makes an object an animation of the acts: idle until its start trigger, then "ShowPart" for the act.
    public static Animator Animated(GameObject obj, string key, AnimationClip show)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var controller = new AnimatorController(key);
        controller.AddParameter(AnimatorSetting.START_TRIGGER, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(CutSceneTick.ANIMATION_TIME, AnimatorControllerParameterType.Float).DefaultFloat = 1f;
        var machine = controller.StateMachine;
        var idle = machine.AddState("Idle", new AnimationClip("Idle") { Length = 1f, Loop = true });
        machine.DefaultState = idle;
        var shown = machine.AddState(CutSceneTick.SHOW_PART, show);
        shown.SpeedParameter = CutSceneTick.ANIMATION_TIME;
        shown.AddStateMachineBehaviour<CutSceneTick>();
        var start = idle.AddTransition(shown);
        start.Duration = 0f;
        start.AddCondition(AnimatorConditionMode.If, 0f, AnimatorSetting.START_TRIGGER);
        var back = shown.AddTransition(idle, hasExitTime: true);
        back.Duration = 0f;
        var animator = obj.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var handler = obj.AddComponent<AnimatorHandler>();
        handler.key = key;
        handler.animator = animator;
        return animator;
    }

    /// One second long: the animation's speed stretches it over the act.
    public static AnimationClip SwingClip()
    {
        var clip = new AnimationClip("Swing") { Length = 1f };
        clip.SetCurve("Boom", AnimatedProperty.RotationY, new AnimationCurve(new Keyframe(0f, -Swing / 2f), new Keyframe(1f, Swing / 2f)));
        return clip;
    }

    public static AnimationClip StillClip() => new("Still") { Length = 1f };
}
