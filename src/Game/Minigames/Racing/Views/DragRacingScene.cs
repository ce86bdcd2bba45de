/*
 * Assembles the drag race's scene in code and leaves the running of it to the components it adds.
 * Register hands the scene manager a callback that calls Build and adds the two objects it
 * returns, the world and the HUD. Build makes the cars first, then the camera rig on the player's
 * car, the game manager, the HUD and the road, and joins the HUD to the player's gauges at the
 * end. StandaloneRace makes a start parameter that can be passed to Register.
 */
using DragMinigame;
using MinigameStartParameter = Gameplay.MinigameStartParameter;
using Race = Minigames.Racing.Race;
using TimeScaleController = Minigames.Racing.TimeScaleController;
using Platform.Audio;
using Platform.Rendering;

namespace Scenes;

/// The drag race's own scene: the strip laid piece by piece, the player's car and the opponent side by side at the
/// line, the camera rig riding with the player's car with its intro, race and end shots, and the HUD.
public static class DragRacingScene
{
    public const string NAME = Race.DragSceneName;
    /// <summary>
    /// Distance of each car from the strip's middle at x 0. The cars stand at -2.6 and 2.6, so from
    /// the player's car the opponent is at 2 * Lane = 5.2.
    /// </summary>
    public const float Lane = 2.6f;

    /// `standalone` is the race the scene plays when opened on its own, with no world race handing one over.
    public static void Register(MinigameStartParameter? standalone = null) => SceneManager.Register(NAME, scene =>
    {
        // Build runs inside the callback and not at registration, so each run of the callback
        // makes fresh objects, while `standalone` is the same one each time.
        var (root, hud) = Build(standalone);
        scene.Add(root);
        // A screen's canvas draws only at the top of its scene.
        scene.Add(hud);
    });

    public static (GameObject Root, GameObject Hud) Build(MinigameStartParameter? standalone)
    {
        var root = new GameObject("DragRace");
        var road = MetroScene.Child(root.Transform, "Road");
        var player = Car(root.Transform, "PlayerCar", -Lane, opponent: false);
        player.Tag = "Player";
        var rival = Car(root.Transform, "OpponentCar", Lane, opponent: true);
        Rig(player.Transform);
        Sun(root.Transform);

        var manager = root.AddComponent<DragRacingGameManager>();
        manager.hasCustomStartBehaviour = true;
        manager.countdownTime = 3;
        // These lookups rely on the opponent flag given to Car above, which decides the type of
        // driver each car carries.
        manager.playerController = player.GetComponent<DragRacingPlayerController>();
        manager.enemyController = rival.GetComponent<EnemyController>();
        // With no parameter the manager's two custom fields are left untouched.
        if (standalone != null)
        {
            manager.useCustomParameter = true;
            manager.customParameter = standalone;
        }
        var ui = root.AddComponent<DragRacingUIController>();
        // The UI controller must exist first, since Build fills its fields; the manager, lesson,
        // keys and gauges below all take their parts from the result.
        var hud = DragRacingHud.Build(ui);
        manager.startButton = hud.Pedal.GameObject;
        manager.gearButton = hud.GearButton.GameObject;
        root.AddComponent<TutorialController>().tutorialSteps = hud.Steps;
        root.AddComponent<TimeScaleController>();
        var flat = root.AddComponent<AudioSource>();
        flat.PlayOnAwake = false;
        // The keys get the same components as the on-screen buttons, so both kinds of input can go
        // through one path.
        var keys = root.AddComponent<DragRaceKeys>();
        (keys.pedal, keys.gear, keys.nitro) = (hud.Pedal, hud.GearButton, hud.NitroButton);

        var roads = root.AddComponent<RoadController>();
        roads.startPartTemplate = DragRoad.Start();
        roads.roadPartTemplate = DragRoad.Middle();
        roads.finishPartTemplate = DragRoad.Finish();
        roads.playerCar = player.Transform;
        roads.roadParent = road.Transform;
        // The start piece is placed one default road length behind z 0, where the cars stand.
        roads.startRoadPartPosition = new Vector3(0, 0, -DragRacingGameManager.DefaultRoadPartLength);

        // Last, because it needs both the gauges on the player's car and the HUD's widgets.
        Dashboard(player, hud);
        return (root, hud.Root);
    }

    /// A race against the rival with the street car, for the scene opened on its own.
    public static MinigameStartParameter StandaloneRace()
    {
        var game = DataAsset.Create<DragRacingGameConfig>();
        game.Name = Race.GameConfigName;
        game.raceLength = 400;
        var rival = DataAsset.Create<DragRacingEnemyConfig>();
        // The rival differs from the player's car in its model and in its power, 390 against the
        // default 400; the remaining values come from the same defaults.
        rival.carConfig = DragRaceCars.Config(DragRaceCars.Rival, power: 390);
        rival.enemySkill = 5;
        game.enemyConfig = rival;
        var car = DragRaceCars.Config(DragRaceCars.Street);
        var minigame = DataAsset.Create<Gameplay.CustomSceneMinigame>();
        minigame.sceneToLoad = NAME;
        minigame.gameSpecificConfigs = [game];
        minigame.playerSpecificConfigs = [car];
        // The configs are named here as well as listed in the minigame, so these names must match
        // entries in its two lists. The car's name is its model name, set by Config.
        return new MinigameStartParameter { minigame = minigame, gameConfig = game.Name, playerConfig = car.Name };
    }

    /// <summary>
    /// Makes one car at the line. Both kinds share gears, physics, wheels and sounds; the flag
    /// chooses the driver and its helpers. The look is an empty child, which the driver gets as the
    /// anchor for its model.
    /// </summary>
    private static GameObject Car(Transform parent, string name, float x, bool opponent)
    {
        var car = MetroScene.Child(parent, name);
        car.Transform.Position = new Vector3(x, 0, 0);
        car.AddComponent<ShiftingController>();
        var look = MetroScene.Child(car.Transform, "Look");
        car.AddComponent<CarPhysics>();
        car.AddComponent<WheelRotator>();
        var sounds = car.AddComponent<SoundController>();
        // The opponent plays the same clips at half the player's volume.
        float volume = opponent ? 0.35f : 0.7f;
        sounds.engineSound = Source(car, "Engine", DragRaceSounds.Engine, volume, loop: true);
        sounds.gearSound = Source(car, "Gear", DragRaceSounds.Gear, volume);
        sounds.slippageSound = Source(car, "Slip", DragRaceSounds.Slip, volume);
        sounds.nitroSound = Source(car, "Nitro", DragRaceSounds.Nitro, volume);
        sounds.brakingSound = Source(car, "Brakes", DragRaceSounds.Brake, volume);
        DragPlayerController driver;
        if (opponent)
        {
            car.AddComponent<Progressmeter>();
            car.AddComponent<Boost>();
            driver = car.AddComponent<EnemyController>();
        }
        else
        {
            // Dashboard fetches these three gauges without a null check, so the player's car must
            // keep them.
            car.AddComponent<Tachometer>();
            car.AddComponent<Nitrometer>();
            car.AddComponent<Speedometer>();
            car.AddComponent<DragRacingVisualEffects>().particles = Streaks(car.Transform);
            driver = car.AddComponent<DragRacingPlayerController>();
        }
        driver.VisualRepresentationAnchor = look.Transform;
        return car;
    }

    /// <summary>
    /// Each sound has its own child object and source, so they can play over one another. The loop
    /// flag also decides PlayOnAwake: the engine runs from the start, and the other sounds wait to
    /// be played.
    /// </summary>
    private static AudioSource Source(GameObject car, string name, AudioClip clip, float volume, bool loop = false)
    {
        var source = MetroScene.Child(car.Transform, name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.PlayOnAwake = loop;
        return source;
    }

    // Streaks of wind flying past the car, ahead of it and to both sides.
    private static ParticleEmitter Streaks(Transform car)
    {
        var spot = MetroScene.Child(car, "Streaks");
        // The car is at x -Lane, so this puts the emitter over the strip's middle, 2 up and 30
        // ahead. The half turn below points it back towards the cars.
        spot.Transform.LocalPosition = new Vector3(Lane, 2, 30);
        spot.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        var streaks = spot.AddComponent<ParticleEmitter>();
        streaks.Looping = true;
        // Looping at a rate of 0 gives no streaks until the rate is raised; the car's visual
        // effects component holds the emitter.
        streaks.RateOverTime = 0;
        streaks.Radius = 9;
        streaks.ConeAngle = 2;
        streaks.StartSize = 0.12f;
        streaks.StartColor = new Color(1f, 1f, 1f, 0.8f);
        streaks.EndColor = new Color(1f, 1f, 1f, 0f);
        // Streaks already in the air stay where they are in the world, so the car drives past them
        // instead of carrying them along.
        streaks.SimulationSpace = ParticleSpace.World;
        return streaks;
    }

    private static void Dashboard(GameObject player, DragRacingHud.Parts hud)
    {
        var tacho = player.GetComponent<Tachometer>()!;
        tacho.arrow = hud.Needle;
        tacho.tachoText = hud.Revs;
        // One rev is 236 / 8 = 29.5 degrees, so 117 degrees is about 3.97 revs. The needle thus
        // rests 117 degrees to one side of the zero turn and reaches 8 revs 119 degrees to the
        // other.
        tacho.tachoFor0angle = DragRacingHud.RevsAtTop;
        tacho.fullBarImageTacho = DragRacingHud.FullRingRevs;
        (tacho.yellowBarAnchor, tacho.greenBarAnchor, tacho.redBarAnchor) = (hud.Bars[0], hud.Bars[1], hud.Bars[2]);
        player.GetComponent<Nitrometer>()!.mask = hud.NitroMask;
        player.GetComponent<Speedometer>()!.speedText = hud.Speed;
    }

    // The rig rides with the player's car, so every shot keeps its place beside it as it drives. The start and race
    // shots look down past the car, which so stands above the dashboard along the foot of the screen.
    private static void Rig(Transform car)
    {
        // The holder stays at the car's origin, so the shots' positions below are measured from
        // the player's car.
        var holder = MetroScene.Child(car, "CameraRig");
        var lens = MetroScene.Child(holder.Transform, "Main Camera");
        lens.Tag = Camera.MainCameraTag;
        var camera = lens.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.6f, 0.78f, 0.95f, 1);
        camera.FieldOfView = 60;
        camera.FarClipPlane = 400;
        lens.AddComponent<AudioListener>();
        var rig = holder.AddComponent<CameraRig>();
        rig.MainCamera = camera;
        var first = Shot(holder, "Showcase 1", new(-3.6f, 0.9f, 2.6f), new(0, 0.5f, -2.4f));
        // Looks at x 2 * Lane, the opponent's place while the cars are level at the line.
        var second = Shot(holder, "Showcase 2", new(2.6f, 1.2f, 4f), new(2 * Lane, 0.5f, -2.4f));
        // Drops 2.7 over 22.5 of depth, a downward look of about 7 degrees; the race shot drops
        // 2.5 over 29, about 5 degrees.
        var start = Shot(holder, "Start", new(0.4f, 2.1f, -10.5f), new(0.4f, -0.6f, 12f));
        var race = Shot(holder, "Race", new(0.8f, 1.5f, -9f), new(0.8f, -1f, 20f));
        // Stands ahead of the car on its outer side and looks back at it.
        var end = Shot(holder, "End", new(-5f, 1.6f, 6.5f), new(0, 0.4f, -2.4f));
        first.Duration = second.Duration = 2.4f;
        first.Next = second;
        // Completes the intro's chain: 2.4 for each showcase and 1.4 for the move make 6.2 seconds
        // up to the start shot. The three moves below are in no Next chain, so their names matter
        // to code that looks for them.
        second.Next = Move(holder, "Intro to start", second, start, 1.4f);
        Move(holder, "Skip Intro", null, start, 0.6f);
        Move(holder, "Transition 1", start, race, 1.5f);
        Move(holder, "To End", null, end, 2f);
        holder.AddComponent<CameraEffectsController>().introShot = first.Name;
    }

    private static CameraShot Shot(GameObject rig, string name, Vector3 at, Vector3 lookAt)
    {
        var shot = MetroScene.Child(rig.Transform, name).AddComponent<CameraShot>();
        shot.Transform.LocalPosition = at;
        // Both points are in the rig's space, so their difference is a local direction. They must
        // differ, or there is no direction to look along.
        shot.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Normalize(lookAt - at), Vector3.UnitY);
        return shot;
    }

    /// <summary>
    /// A null `from` leaves the move without a fixed starting shot, as for skipping the intro and
    /// for the end.
    /// </summary>
    private static CameraTransitionShot Move(GameObject rig, string name, CameraShot? from, CameraShot to, float seconds)
    {
        var move = MetroScene.Child(rig.Transform, name).AddComponent<CameraTransitionShot>();
        move.From = from;
        move.To = to;
        move.TransitionTime = seconds;
        return move;
    }

    private static void Sun(Transform root)
    {
        // Hangs from the root and not from a car, so the light keeps its direction as the cars
        // drive.
        var sun = MetroScene.Child(root, "Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 1f;
    }
}
