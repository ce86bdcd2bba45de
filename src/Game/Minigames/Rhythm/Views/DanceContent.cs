/*
 * Registers the animator controllers and effect templates that the dance scenes load by resource
 * name. Dancer and Party both build their state machines through Move, which gives each trigger a
 * state of its own around a shared idle. The controllers are built while Register runs, whereas
 * the disco ball and hearts are handed over as builders. Trigger names are the contract with
 * whatever drives the animators, so renaming one here means renaming it there too.
 */
using Common.Behaviours;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The dancers' controllers, the disco ball and the two heart effects of the partner dances.
public static class DanceContent
{
    /// <summary>
    /// Trigger names, paired by index with the clip names given to Dancer.
    /// </summary>
    private static readonly string[] Moves = ["correct1", "correct2", "correct3"];

    public static void Register()
    {
        // The same trigger can look different on the two dancers: "correct1" makes the player
        // cheer and the partner wave, "correct2" the reverse, while "correct3" stretches both.
        Resources.RegisterAsset(PartnerDanceScene.PLAYER_ANIMATOR, Dancer(PartnerDanceScene.PLAYER_ANIMATOR, "cheer", "wave", "stretch"));
        Resources.RegisterAsset(PartnerDanceScene.MOB_ANIMATOR, Dancer(PartnerDanceScene.MOB_ANIMATOR, "wave", "cheer", "stretch"));
        Resources.RegisterAsset(Danceable.PARTY_ANIMATOR, Party());
        Resources.RegisterTemplate(DanceScene.DISCO_BALL, () => Templates.Build(DiscoBall));
        Resources.RegisterTemplate(PartnerDanceScene.HEARTS, () => Templates.Build(() => Hearts(PartnerDanceScene.HEARTS, 3, 0.18f)));
        Resources.RegisterTemplate(PartnerDanceScene.HEARTS_COMBO, () => Templates.Build(() => Hearts(PartnerDanceScene.HEARTS_COMBO, 14, 0.26f)));
    }

    /// Sways on every beat, shows one of three moves, stumbles on a miss, cheers at a win and looks about at a loss.
    public static AnimatorController Dancer(string name, params string[] moves)
    {
        var controller = new AnimatorController(name);
        var machine = controller.StateMachine;
        var idle = machine.AddState("Idle", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle"));
        machine.DefaultState = idle;
        Move(controller, idle, "rhythm", "dance", true);
        // The loop runs over the three triggers, so a caller must pass at least three clips; fewer
        // would throw an index error and extra ones are ignored.
        for (var i = 0; i < Moves.Length; i++) Move(controller, idle, Moves[i], moves[i], true);
        Move(controller, idle, "fail", "look_around", true);
        // The two endings have no way back to idle, so the dancer stays in them until another
        // trigger fires.
        Move(controller, idle, "success", "cheer", false);
        Move(controller, idle, "failure", "look_around", false);
        return controller;
    }

    /// A party dancer's controller: one looping move per trigger, back to "Idle" after each, where the dancer asks again.
    public static AnimatorController Party()
    {
        var controller = new AnimatorController(Danceable.PARTY_ANIMATOR);
        var idle = controller.StateMachine.AddState("Idle", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle"));
        controller.StateMachine.DefaultState = idle;
        string[] clips = ["dance", "cheer", "wave", "stretch"];
        // Trigger numbers start at one: index 0 gives "dance1" with the "dance" clip, index 3
        // gives "dance4" with "stretch".
        for (var i = 0; i < clips.Length; i++) Move(controller, idle, "dance" + (i + 1), clips[i], true);
        return controller;
    }

    /// <summary>
    /// Adds a trigger parameter and a state of the same name. The transition starts from any state,
    /// so a new trigger can interrupt a move that is still playing.
    /// </summary>
    private static void Move(AnimatorController controller, AnimatorState idle, string trigger, string clip, bool back)
    {
        controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var state = controller.StateMachine.AddState(trigger, PeopleAnimations.Clip(clip));
        var into = controller.StateMachine.AddAnyStateTransition(state);
        into.Duration = 0.1f;
        into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        // The exit time lets the clip play before the return; without this transition the state is
        // held.
        if (back) state.AddTransition(idle, hasExitTime: true).Duration = 0.1f;
    }

    private static GameObject DiscoBall()
    {
        var root = new GameObject(DanceScene.DISCO_BALL);
        if (Resources.Load<GameObject>("Models/disco_ball") is { } model) EngineObject.Instantiate(model, root.Transform);
        // The pulse sits on the model, not on the root, so the lamp beside it is not scaled along.
        RhythmAnimations.Attach(root.Transform.GetChild(0).GameObject, RhythmAnimations.Pulses("DiscoBall", ("Bump", 1.15f)));
        var lamp = new GameObject("Light");
        lamp.Transform.SetParent(root.Transform, false);
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Range = 6f;
        lamp.AddComponent<DiscoLight>();
        return root;
    }

    /// <summary>
    /// Builds an emitter that stays quiet until something starts it, then releases all its hearts
    /// in one burst at time 0. Each lives 1.2 s, fading because the end colour differs only in its
    /// zero alpha, and drifts upwards because the gravity is negative. Unscaled time keeps the
    /// hearts moving while game time is stopped.
    /// </summary>
    private static GameObject Hearts(string name, int count, float size)
    {
        var root = new GameObject(name);
        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.UseUnscaledTime = true;
        emitter.Duration = 1f;
        emitter.Bursts = [new ParticleBurst(0, count)];
        emitter.StartLifetime = 1.2f;
        emitter.StartSpeed = 1.4f;
        emitter.StartSize = size;
        emitter.StartColor = new Color(1f, 0.35f, 0.55f, 1f);
        emitter.EndColor = new Color(1f, 0.35f, 0.55f, 0f);
        emitter.GravityModifier = -0.2f;
        emitter.Radius = 0.3f;
        emitter.ConeAngle = 35f;
        return root;
    }
}
