/*
 * Builds the catwalk template and the walker's animator controller and registers both with
 * Resources. Register stores the controller first, since Catwalk loads it back by WALKER_ANIMATOR
 * and gives it to the Walkway. Catwalk also hands over a list of named holders: WalkwayScene finds
 * the lights, rays and flashes by name, and the floor and stairs by their WalkWayPart component.
 * Lamps and emitters are built idle and start with the walk.
 */
using Gameplay;
using Gameplay.Minigames;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The catwalk of the palette: a runway with its endless floor, front stairs that step aside for the walk, lamps,
/// rays and the photographers' flashes, and the walker's controller with its walk, poses and stumble.
public static class WalkwayContent
{
    public const string CATWALK = "Blocks/Objects/Catwalk";
    public const string WALKER_ANIMATOR = "catwalk_animator";
    /// <summary>
    /// Sets the collider's length, the number of floor tiles and the place of lamps and rays. The
    /// tile count is cast to int, so 8.5 would still give 8 tiles.
    /// </summary>
    public const float LENGTH = 8f;
    public const float DECK = 0.5f;
    /// The runway's place from the rhythm game's camera: the walker a few steps away, its feet below the view's middle.
    public static readonly Vector3 CameraOffset = new(0f, -1f, 5.5f);

    public static void Register()
    {
        Resources.RegisterAsset(WALKER_ANIMATOR, Walker());
        Resources.RegisterTemplate(CATWALK, () => Templates.Build(Catwalk));
    }

    /// Walks from the start on; every other move is played once and walks on.
    private static AnimatorController Walker()
    {
        var controller = new AnimatorController(WALKER_ANIMATOR);
        var machine = controller.StateMachine;
        var idle = machine.AddState("Idle", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle"));
        machine.DefaultState = idle;
        // No follow-up state, so the walk goes on until another trigger fires. The trigger names
        // must match the keys WalkwayScene sets in its constructor.
        var walk = Move(controller, "DressupStartWalking", "walk_sway", null);
        Move(controller, "DressupClickMiss", "look_around", walk);
        Move(controller, "DressupSequenceOk1", "cheer", walk);
        Move(controller, "DressupSequenceOk2", "wave", walk);
        Move(controller, "DressupSequenceOk3", "stretch", walk);
        // With no state to return to, a walker that gets this trigger stays in the cheer.
        Move(controller, "DressupMinigameSuccess", "cheer", null);
        return controller;
    }

    /// <summary>
    /// Adds a trigger and a state of the same name, reachable from any state, so a pose can break
    /// into the walk. With a follow-up state it blends there at the clip's exit time; with null it
    /// stays until the next trigger.
    /// </summary>
    private static AnimatorState Move(AnimatorController controller, string trigger, string clip, AnimatorState? then)
    {
        controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var state = controller.StateMachine.AddState(trigger, PeopleAnimations.Clip(clip));
        var into = controller.StateMachine.AddAnyStateTransition(state);
        into.Duration = 0.15f;
        into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        if (then != null) state.AddTransition(then, hasExitTime: true).Duration = 0.15f;
        return state;
    }

    private static GameObject Catwalk()
    {
        var root = new GameObject("Catwalk");
        Look(root.Transform, "catwalk");
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(2.2f, DECK, LENGTH);
        // Raised by half its height, the box spans 0 to 0.5, so its top is level with the start
        // point.
        box.Center = new Vector3(0f, DECK / 2f, 0f);
        var start = Child(root.Transform, "Start point", new Vector3(0f, DECK, 0f));
        var walkway = root.AddComponent<Walkway>();
        walkway.walkwayStartPoint = start;
        walkway.startOffset = CameraOffset;
        walkway.humanAnimatorOverride = Resources.Load<RuntimeAnimatorController>(WALKER_ANIMATOR);
        // Walkway turns this list into a dictionary by id, so the ids must differ: a duplicate
        // throws when the catwalk is used.
        walkway.aditionalObjects =
        [
            Named("floor", Floor(root.Transform)),
            Named("stairs", Stairs(root.Transform)),
            Named(WalkwayScene.LIGHTS, Lights(root.Transform)),
            Named(WalkwayScene.RAYS, Rays(root.Transform)),
            Named(WalkwayScene.FLASHES_LEFT, Flashes(root.Transform, -1.6f)),
            Named(WalkwayScene.FLASHES_RIGHT, Flashes(root.Transform, 1.6f)),
        ];
        return root;
    }

    private static WalkwayAditionalObject Named(string id, Transform holder) => new() { objectNameId = id, aditionalObject = holder };

    private static Transform Child(Transform parent, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = at;
        return child.Transform;
    }

    /// <summary>
    /// Without the model it returns an empty child of that name, so callers have a Transform to
    /// build on either way.
    /// </summary>
    private static Transform Look(Transform parent, string model)
    {
        if (Resources.Load<GameObject>("Models/" + model) is { } look) return EngineObject.Instantiate(look, parent).Transform;
        return Child(parent, model, Vector3.Zero);
    }

    // One striped tile on the deck in the world; during the walk a row of them runs towards the camera.
    private static Transform Floor(Transform root)
    {
        var holder = Child(root, "Floor", new Vector3(0f, DECK, 0f));
        var floor = holder.GameObject.AddComponent<WalkWayPartEndless>();
        floor.partType = WalkWayPart.PartType.endless;
        floor.visibleInMinigame = true;
        floor.childObject = Look(holder, "catwalk_tile");
        floor.lengthOfObject = 1f;
        // Init lays the eight tiles at z -4 to 3, and one that slides below -4 comes back at 4. At
        // 1.2 units a second, the whole row takes about 6.7 seconds.
        floor.nrOfParts = (int)LENGTH;
        floor.speed = 1.2f;
        return holder;
    }

    // The stairs up to the deck would stand in front of the camera: away for the walk.
    private static Transform Stairs(Transform root)
    {
        var holder = Child(root, "Stairs", Vector3.Zero);
        var stairs = holder.GameObject.AddComponent<WalkWayPart>();
        stairs.childObject = Look(holder, "catwalk_stairs");
        stairs.visibleInMinigame = false;
        return holder;
    }

    /// <summary>
    /// Off until the walk. The glow hangs under the lamps, so WalkwayScene switches both with one
    /// SetActive on the returned Transform.
    /// </summary>
    private static Transform Lights(Transform root)
    {
        var lamps = Look(root, "catwalk_lights");
        lamps.GameObject.Name = "Lights";
        var glow = Child(lamps, "Glow", new Vector3(0f, 3f, LENGTH / 2f - 1.5f));
        var light = glow.GameObject.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Range = 7f;
        light.Color = new Color(1f, 0.75f, 0.9f, 1f);
        lamps.GameObject.SetActive(false);
        return lamps;
    }

    // Motes drifting up in the lamps' light for about a walk's length.
    private static Transform Rays(Transform root)
    {
        var holder = Child(root, "Rays", new Vector3(0f, DECK + 0.2f, LENGTH / 4f));
        var rays = Emitter(holder, new Color(1f, 0.9f, 0.6f, 0.5f), 0.08f);
        rays.Duration = 30f;
        rays.RateOverTime = 12f;
        // At 12 a second and 2.5 seconds each, about 30 motes are in the air at once.
        rays.StartLifetime = 2.5f;
        rays.StartSpeed = 0.6f;
        rays.GravityModifier = -0.05f;
        rays.Radius = 1f;
        rays.ConeAngle = 20f;
        return holder;
    }

    // A photographer's side: a burst of white flashes.
    private static Transform Flashes(Transform root, float x)
    {
        var holder = Child(root, x < 0f ? "Flashes left" : "Flashes right", new Vector3(x, DECK + 1f, -1f));
        var flashes = Emitter(holder, Color.White, 0.22f);
        flashes.Duration = 0.6f;
        // No steady stream: a Play gives 4 flashes at once and 3 more after 0.25 seconds. Each
        // lives 0.18 seconds, so the first are gone before the second come.
        flashes.RateOverTime = 0f;
        flashes.Bursts = [new ParticleBurst(0f, 4), new ParticleBurst(0.25f, 3)];
        flashes.StartLifetime = 0.18f;
        flashes.StartSpeed = 0.2f;
        flashes.Radius = 0.8f;
        return holder;
    }

    /// <summary>
    /// Emits once per Play call and fades out in its own colour. It needs unscaled time because the
    /// rhythm game stops game time, which would freeze the particles.
    /// </summary>
    private static ParticleEmitter Emitter(Transform holder, Color colour, float size)
    {
        var emitter = holder.GameObject.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.UseUnscaledTime = true;
        emitter.StartSize = size;
        emitter.StartColor = colour;
        emitter.EndColor = colour with { A = 0f };
        return emitter;
    }
}
