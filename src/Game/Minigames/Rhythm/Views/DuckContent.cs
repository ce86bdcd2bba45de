using Gameplay.Minigames;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The shooting stand of the palette: its three ducks that stand, fall and hide, the shotgun with its recoil, and
/// the feathers of a hit and the dust of a miss.
public static class DuckContent
{
    public const string STAND = "Blocks/Objects/Duck stand";
    public const int DUCKS = 3;

    public static void Register() => Resources.RegisterTemplate(STAND, () => Templates.Build(Stand));

    private static GameObject Stand()
    {
        var root = new GameObject("Duck stand");
        if (Resources.Load<GameObject>("Models/duck_stand") is { } look) EngineObject.Instantiate(look, root.Transform);
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(2.4f, 2.2f, 1f);
        box.Center = new Vector3(0f, 1.1f, 0.1f);
        var shooter = root.AddComponent<DuckShooter>();
        var ducks = Controller("Duck", ("reset", Vector3.Zero, 0f), ("shoot", Vector3.Zero, 80f), ("hide", new Vector3(0f, -0.45f, 0f), 0f));
        shooter.ducks = [.. Enumerable.Range(0, DUCKS).Select(i => Duck(root.Transform, (i - 1) * 0.6f, ducks))];
        shooter.shotgun = Templates.Build(Shotgun);
        shooter.hitParticles = Templates.Build(() => Burst("Feathers", new Color(1f, 0.95f, 0.85f, 1f), new Color(1f, 0.8f, 0.2f, 1f)));
        shooter.missParticles = Templates.Build(() => Burst("Dust", new Color(0.8f, 0.7f, 0.55f, 1f), new Color(0.6f, 0.55f, 0.5f, 1f)));
        return root;
    }

    // On the counter, its model a child so that the moves leave the holder's own place alone.
    private static GameObject Duck(Transform stand, float x, AnimatorController controller)
    {
        var holder = new GameObject("Duck");
        holder.Transform.SetParent(stand, false);
        holder.Transform.LocalPosition = new Vector3(x, 1.15f, 0.15f);
        var model = new GameObject("model");
        model.Transform.SetParent(holder.Transform, false);
        if (Resources.Load<GameObject>("Models/duck") is { } look) EngineObject.Instantiate(look, model.Transform);
        holder.AddComponent<Animator>().RuntimeAnimatorController = controller;
        return holder;
    }

    private static GameObject Shotgun()
    {
        var root = new GameObject("Shotgun");
        var model = new GameObject("model");
        model.Transform.SetParent(root.Transform, false);
        if (Resources.Load<GameObject>("Models/shotgun") is { } look)
        {
            // The rhythm camera looks a little up, over the gun's place below the view: from there the gun rises out of
            // the lower right, its barrel towards the middle duck.
            var gun = EngineObject.Instantiate(look, model.Transform).Transform;
            gun.LocalPosition = new Vector3(0.22f, 0.19f, 0f);
            gun.LocalEulerAngles = new Vector3(-16.5f, -12.5f, 1.5f);
        }
        var controller = new AnimatorController("Shotgun");
        var rest = controller.StateMachine.AddState("Idle", new AnimationClip("Idle") { Length = 1f });
        controller.StateMachine.DefaultState = rest;
        controller.AddParameter("shot", AnimatorControllerParameterType.Trigger);
        var kick = new AnimationClip("shot") { Length = 0.2f };
        kick.SetCurve("model", AnimatedProperty.PositionZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.04f, -0.06f), new Keyframe(0.2f, 0f)));
        kick.SetCurve("model", AnimatedProperty.RotationX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.04f, -8f), new Keyframe(0.2f, 0f)));
        var fire = controller.StateMachine.AddState("shot", kick);
        var into = controller.StateMachine.AddAnyStateTransition(fire);
        into.Duration = 0f;
        into.AddCondition(AnimatorConditionMode.If, 0f, "shot");
        fire.AddTransition(rest, hasExitTime: true).Duration = 0f;
        root.AddComponent<Animator>().RuntimeAnimatorController = controller;
        return root;
    }

    /// Each trigger moves the model to a pose and holds it: standing, knocked back, or ducked away.
    private static AnimatorController Controller(string name, params (string Trigger, Vector3 Position, float Tilt)[] poses)
    {
        var controller = new AnimatorController(name);
        AnimatorState? first = null;
        foreach (var (trigger, position, tilt) in poses)
        {
            controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
            var clip = new AnimationClip(trigger) { Length = 0.2f };
            clip.SetCurve("model", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, position.Y), new Keyframe(0.2f, position.Y)));
            clip.SetCurve("model", AnimatedProperty.RotationX, new AnimationCurve(new Keyframe(0f, tilt), new Keyframe(0.2f, tilt)));
            var state = controller.StateMachine.AddState(trigger, clip);
            first ??= state;
            var into = controller.StateMachine.AddAnyStateTransition(state);
            into.Duration = 0.12f;
            into.CanTransitionToSelf = false;
            into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        }
        controller.StateMachine.DefaultState = first;
        return controller;
    }

    // A burst on the root and a bigger one on its first child, each emitted by hand.
    private static GameObject Burst(string name, Color main, Color second)
    {
        var root = Emitter(name, main, 0.12f);
        Emitter("Bits", second, 0.07f).Transform.SetParent(root.Transform, false);
        return root;
    }

    private static GameObject Emitter(string name, Color colour, float size)
    {
        var holder = new GameObject(name);
        var emitter = holder.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.UseUnscaledTime = true;
        emitter.StartLifetime = 0.6f;
        emitter.StartSpeed = 1.5f;
        emitter.StartSize = size;
        emitter.StartColor = colour;
        emitter.EndColor = colour with { A = 0f };
        emitter.GravityModifier = 0.5f;
        emitter.Radius = 0.1f;
        emitter.ConeAngle = 60f;
        return holder;
    }
}
