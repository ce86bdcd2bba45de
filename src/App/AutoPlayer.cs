using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;
using App.AutoPlay;
using App.AutoPlay.Steps;

namespace App;

/// <summary>
/// Plays the start of the game with injected input (--autoplay): agrees to the policy, presses play, closes what a
/// returning player meets on the way (a pay day, the choose-world screen by playing the marked world), walks, looks
/// down (landing first when a returning player comes back flying), places a pumpkin and turns it with R, then saves a screenshot of the gameplay view and quits. It passes only
/// when the player stands on built ground, really walked, the block turned and the picture shows the world.
/// </summary>
public sealed class AutoPlayer : Behaviour
{
    const float GiveUpAfter = 240f;
    const float WalkFor = 2f;
    const float LeastWalk = 1f;
    const int WalkTries = 4;
    const float StepTimeout = 20f;
    const float SettleFor = 2f;
    const float GroundBackWithin = 10f;
    const ushort Pumpkin = 29;
    const int SteadyFor = 20;
    const float SteepestNearPlacingLook = -0.7f;
    const float RetapAfter = 2f;
    const float TurnedEnough = 10f;
    // Risen this far above the floor of a pit, a flying player clears its rim; then they fly on this long over the ground.
    const float ClimbBy = 2.5f;
    const float OnOverTheRim = 1f;
    // More of the picture's lower half than this in the sky's colours means the world did not show.
    const float MostlySky = 0.5f;

    enum Step { ToTheWorld, Walk, TurnToOpenWay, ClimbOut, LookDown, Place, Turn, LookUp, Settle, Picture, Done }

    readonly VirtualInputDevice device = new();
    string screenshot = "";
    Step step;
    Vector3? openWay;
    Deadline giveUp = Deadline.In(GiveUpAfter);
    Deadline stepDeadline;
    // Game seconds (scaled, as the physics counts them) the step has played in the world.
    double playedInStep;
    double tappedAt;
    bool pressing;
    Routine? gesture;
    Vector3 walkFrom;
    int walkTries;
    bool climbed;
    float climbFrom;
    double? risenAt;
    // Frames in play with nothing pressed on a screen or a lesson: the walk waits for the world to be quiet.
    int quietFrames;
    bool walkInterrupted;
    VoxelInfo? placed;
    byte rotationBefore;
    Vector3 steadyAim;
    int steadyFrames;

    /// <summary>True once the game was played into the world, every check held and its picture was saved.</summary>
    public static bool Passed { get; private set; }

    public static void Start(string screenshotPath)
    {
        var holder = new GameObject("AutoPlayer");
        DontDestroyOnLoad(holder);
        var player = holder.AddComponent<AutoPlayer>();
        player.screenshot = screenshotPath;
    }

    protected override void Update()
    {
        // The window takes its own keyboard and mouse when it opens; the script's device goes in after that.
        if (Input.Device != device) Input.Device = device;
        // A story gesture runs over frames of its own.
        if (gesture is { IsDone: false }) return;
        if (pressing)
        {
            device.ReleaseAll();
            pressing = false;
            return;
        }
        if (giveUp.Passed)
        {
            Fail($"the game did not get through \"{step}\" in time (the screen is {ScreenLook.TopName})");
            return;
        }
        if (step is not (Step.ToTheWorld or Step.Done) && stepDeadline.Passed)
        {
            Fail($"\"{step}\" took longer than {StepTimeout} s of game time (aiming at {AimedText()}, the pumpkin's cell holds {placed?.GetVoxel().ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "nothing yet"}, the screen is {ScreenLook.TopName})");
            return;
        }
        var top = Manager.GetIfPresent<StateMachineManager>()?.currentState;
        switch (top)
        {
            case var _ when FrontDoor.ButtonFor(top) is { } button:
                Press(button);
                break;
            // The intro story of a first start, played by touch.
            case DummyState when StoryGestures.Waiting() is { } point:
                gesture = StartRoutine(StoryGestures.Play(device, point));
                break;
            // The onboarding is skipped, as a player in a hurry does.
            case GameplayState when GameObject.FindFirstObjectByType<TutorialGenerator>()?.skipButton is { IsActiveAndEnabled: true } skip:
                Press(skip);
                break;
            case GameplayState:
                PlayInTheWorld();
                break;
            // A returning player with several worlds is asked which to play: the one marked, played last.
            case ChooseWorldState { connector.playButton: { } play } when play.IsActiveAndEnabled:
                Log.Info("Autoplay plays the marked world from the choose-world screen.");
                Press(play);
                break;
            // What else a returning player meets (a pay day, a pony to choose, an offer) is closed as a player does.
            case { } other when !FrontDoor.Screens.Contains(other.GetType()) && UnaskedScreens.WayOut() is { } way:
                Log.Info($"Autoplay closes {other.GetType().Name} by its {ScreenLook.Label(way)}.");
                Press(way);
                break;
        }
    }

    void Press(Button button)
    {
        // A press on a screen or a lesson lets go of the keys: a walk under way starts again.
        quietFrames = 0;
        walkInterrupted = step == Step.Walk;
        device.MoveMouse(((RectTransform)button.Transform).WorldRect.Center);
        device.PressMouseButton(0);
        pressing = true;
    }

    void Next(Step next)
    {
        step = next;
        stepDeadline = Deadline.In(StepTimeout);
        playedInStep = 0;
    }

    void PlayInTheWorld()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        // Only the frames the world was in play count: a screen over it holds the walk and the settling.
        playedInStep += Time.DeltaTime;
        var since = playedInStep;
        switch (step)
        {
            case Step.ToTheWorld:
                if (GlobalSettings.mode == GlobalSettings.MovingMode.FLYING)
                {
                    // A returning player comes back hovering over the stored spot: land with the fly key first.
                    if (Time.CappedUnscaledElapsed - tappedAt < RetapAfter) return;
                    device.PressKey(KeyCode.F);
                    pressing = true;
                    tappedAt = Time.CappedUnscaledElapsed;
                    return;
                }
                // The lessons that follow the onboarding come one after another, each skipped as it comes.
                if (!FrontDoor.StandsOnBuiltGround() || !OnboardingDone() || ++quietFrames < SteadyFor) return;
                walkFrom = player.Transform.Position;
                Next(Step.Walk);
                break;
            case Step.Walk:
                if (walkInterrupted)
                {
                    walkInterrupted = false;
                    walkFrom = player.Transform.Position;
                    playedInStep = since = 0;
                }
                if (since < WalkFor)
                {
                    device.PressKey(KeyCode.W);
                    device.MoveMouseBy(new Vector2(2, 0));
                    // Stopped once already (a step, a pit, a fence): jump while walking on, as a player does.
                    if (walkTries > 0 && Time.FrameCount % 2 == 0) device.PressKey(KeyCode.Space);
                    else device.ReleaseKey(KeyCode.Space);
                    return;
                }
                device.ReleaseAll();
                var walked = Vector2.Distance(new Vector2(walkFrom.X, walkFrom.Z), new Vector2(player.Transform.Position.X, player.Transform.Position.Z));
                if (walked < LeastWalk && ++walkTries < WalkTries)
                {
                    // Something stands in the way (a tree, a wall, a steep slope): face elsewhere and walk again, jumping.
                    // Walled in (a pit, a well), or caught twice on something the blocks do not show: a player flies out, once.
                    if (!climbed && (OpenWay.BoxedIn() || walkTries == 2))
                    {
                        Log.Info($"Autoplay was stopped after {walked:0.00} blocks; flying up out of where it is caught.");
                        climbed = true;
                        climbFrom = player.Transform.Position.Y;
                        risenAt = null;
                        Next(Step.ClimbOut);
                        return;
                    }
                    Log.Info($"Autoplay was stopped after {walked:0.00} blocks; turning to walk again.");
                    openWay = OpenWay.Place(walkTries - 1);
                    Next(Step.TurnToOpenWay);
                    return;
                }
                if (walked < LeastWalk)
                {
                    Fail($"the player walked only {walked:0.00} blocks in {WalkFor} s of game time");
                    return;
                }
                Log.Info($"Autoplay walked {walked:0.0} blocks.");
                Next(Step.LookDown);
                break;
            case Step.TurnToOpenWay:
                var turn = openWay is { } way ? Walk.TurnTo(way) : 180f;
                if (MathF.Abs(turn) > TurnedEnough && since < StepTimeout / 4)
                {
                    device.MoveMouseBy(new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), 0));
                    return;
                }
                walkFrom = player.Transform.Position;
                Next(Step.Walk);
                break;
            case Step.ClimbOut:
                // The fly key, up with Space over the rim, on a little way over the ground round it; then the way to
                // the world lands the player and the walk starts again.
                if (GlobalSettings.mode != GlobalSettings.MovingMode.FLYING)
                {
                    if (Time.CappedUnscaledElapsed - tappedAt < RetapAfter) return;
                    device.PressKey(KeyCode.F);
                    pressing = true;
                    tappedAt = Time.CappedUnscaledElapsed;
                    return;
                }
                if (risenAt == null)
                {
                    if (player.Transform.Position.Y < climbFrom + ClimbBy)
                    {
                        device.PressKey(KeyCode.Space);
                        return;
                    }
                    device.ReleaseKey(KeyCode.Space);
                    risenAt = since;
                }
                if (since < risenAt + OnOverTheRim)
                {
                    device.PressKey(KeyCode.W);
                    return;
                }
                device.ReleaseAll();
                Next(Step.ToTheWorld);
                break;
            case Step.LookDown:
                if (Camera.Main is not { } camera) return;
                // Small moves, since the look is smoothed and runs on after the mouse stops.
                if (camera.Transform.Forward.Y > -0.5f)
                {
                    device.MoveMouseBy(new Vector2(0, -6));
                    return;
                }
                Next(Step.Place);
                break;
            case Step.Place:
                PlaceAPumpkin();
                break;
            case Step.Turn:
                TurnThePumpkin();
                break;
            case Step.LookUp:
                if (Camera.Main is not { } view) return;
                if (view.Transform.Forward.Y < -0.25f)
                {
                    device.MoveMouseBy(new Vector2(0, 6));
                    return;
                }
                Next(Step.Settle);
                break;
            case Step.Settle:
                if (since < SettleFor) return;
                // A chunk underfoot that a thing laid beside the start (a court, a dance floor) changed is meshed anew,
                // and has its collider back a moment later.
                if (!FrontDoor.StandsOnBuiltGround())
                {
                    if (since < SettleFor + GroundBackWithin) return;
                    Fail("the player does not stand on a built chunk with its collider");
                    return;
                }
                Log.Info("Autoplay reached the world; saving the gameplay view.");
                WindowHost.RequestScreenshot(screenshot);
                Next(Step.Picture);
                break;
            case Step.Picture:
                if (!File.Exists(screenshot)) return;
                CheckThePicture();
                break;
        }
    }

    static bool OnboardingDone() => Manager.GetIfPresent<TutorialManager>() is not { } tutorials || tutorials.LastTutorialFinished();

    static string AimedText() => (Selected?.voxel is { } aimed ? Engine.VoxelInfoToPosition(aimed).ToString() : "no block") + " looking " + Camera.Main?.Transform.Forward + " from " + Camera.Main?.Transform.Position;

    static SelectedVoxelContext? Selected => GameplayFacts.get?.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED);

    void PlaceAPumpkin()
    {
        if (placed == null)
        {
            if (Selected?.voxel is not { } aimed)
            {
                // The smoothed look may stop short of the ground within reach.
                device.MoveMouseBy(new Vector2(0, -3));
                return;
            }
            if (PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction is not { } hover || !hover.CanAddBlock(aimed) || aimed.GetAdjacentVoxel() is not (0 or VoxelHoverAction.WaterBlockId)
                || !Edits.AimsAtTheBlockItself(hover, aimed))
            {
                // Too close to a wall or a slope, a plant, creature or blueprint in the way (water before the face takes
                // the block, as it does a player's in a lake), or the smoothed look ran on down to the block underfoot: turn a little, lifting a look steeper than a grounded player may place at near the
                // feet, and look again. (The smoothing runs on further at a low frame rate.)
                var lift = Camera.Main is { } view && view.Transform.Forward.Y <= SteepestNearPlacingLook ? 6 : 0;
                device.MoveMouseBy(new Vector2(24, lift));
                return;
            }
            // The look is smoothed and may still be moving: the aim must hold still before the click.
            var at = Engine.VoxelInfoToPosition(aimed);
            steadyFrames = at == steadyAim ? steadyFrames + 1 : 0;
            steadyAim = at;
            if (steadyFrames < SteadyFor) return;
            // Pumpkins are counted: the script brings the one it places.
            var pumpkin = Engine.GetVoxelType(Pumpkin);
            if (!BlocksController.get.IsUnlimited(pumpkin) && BlocksController.get.GetBlockCount(pumpkin) < 1) BlocksController.get.AddBlock(pumpkin, 1);
            // The cell in front may lie in the next chunk: address it there, or the checks read outside the arrays.
            if (aimed.chunk.GetVoxelInfo(aimed.adjacentIndex) is not { } inFront) return;
            ExampleInventory.HeldBlock = Pumpkin;
            placed = inFront;
            device.PressMouseButton(1);
            pressing = true;
            tappedAt = Time.CappedUnscaledElapsed;
            return;
        }
        if (placed.GetVoxel() != Pumpkin)
        {
            // A click can go unheard, as a player's can (a popup came and went, the look slid on): aim and click again.
            if (Time.CappedUnscaledElapsed - tappedAt < RetapAfter) return;
            // The same block may stay out of reach for placing (a look from the far side of a slope): turn a little first.
            Log.Info($"Autoplay's click placed nothing ({Edits.DescribeAim()}); turning a little and aiming again.");
            device.MoveMouseBy(new Vector2(40, 0));
            placed = null;
            steadyFrames = 0;
            return;
        }
        // Turned once the aim has moved onto it and its turn is offered.
        if (!PumpkinInFront())
        {
            if (Time.CappedUnscaledElapsed - tappedAt < RetapAfter) return;
            // The look slid off it (a popup came and its OK was clicked, the player was pushed): place another in front.
            Log.Info("Autoplay's look left the pumpkin it put down; placing another.");
            placed = null;
            steadyFrames = 0;
            return;
        }
        rotationBefore = placed.GetVoxelRotation();
        device.TapKey(KeyCode.R);
        tappedAt = Time.CappedUnscaledElapsed;
        Next(Step.Turn);
    }

    bool PumpkinInFront() =>
        Selected?.voxel is { } now && Engine.VoxelInfoToPosition(now) == Engine.VoxelInfoToPosition(placed!)
        && GameplayFacts.get?.GetFactContext<RotateContext>(Fact.IN_FRONT_OF_ROTATABLE) != null;

    void TurnThePumpkin()
    {
        var rotation = placed!.GetVoxelRotation();
        if (rotation == rotationBefore)
        {
            // The smoothed look can slide the aim off the block in the frame the tap lands, as a player's
            // hand may: press again once the block is in front again.
            if (Time.CappedUnscaledElapsed - tappedAt < RetapAfter) return;
            if (PumpkinInFront())
            {
                device.TapKey(KeyCode.R);
                tappedAt = Time.CappedUnscaledElapsed;
                return;
            }
            // The player was pushed off the block's line (onto it, or down a slope): place another in front.
            Log.Info("Autoplay lost sight of the pumpkin; placing another.");
            placed = null;
            steadyFrames = 0;
            Next(Step.Place);
            return;
        }
        if (placed.GetVoxel() != Pumpkin || rotation != (rotationBefore + 1) % 4)
        {
            Fail($"R left block {placed.GetVoxel()} at rotation {rotation}, not the pumpkin turned once from {rotationBefore}");
            return;
        }
        Log.Info("Autoplay placed a pumpkin and turned it with R.");
        Next(Step.LookUp);
    }

    void CheckThePicture()
    {
        var picture = new Texture2D(2, 2);
        if (!picture.LoadImage(File.ReadAllBytes(screenshot)))
        {
            Fail($"the screenshot {screenshot} cannot be read");
            return;
        }
        var sky = SkyShareOfLowerHalf(picture);
        if (sky > MostlySky)
        {
            Fail($"the picture's lower half is {sky:P0} sky: the world did not show");
            return;
        }
        Log.Info($"Autoplay passed; the picture's lower half is {sky:P0} sky.");
        Passed = true;
        Next(Step.Done);
        Invoke(Application.Quit, 0.2f, realtime: true);
    }

    // The share of sampled pixels of the lower half that lie between the sky's top and horizon colours of the hour.
    static float SkyShareOfLowerHalf(Texture2D picture)
    {
        var sky = SunController.instance?.GetComponent<SkyboxController>();
        var time = SunController.instance?.currentTimeOfDay ?? 0f;
        if (sky == null) return 0f;
        var top = ToVector(sky.skyColorTopGradient.Evaluate(time));
        var horizon = ToVector(sky.skyColorBottomGradient.Evaluate(time));
        int samples = 0, skyLike = 0;
        for (var y = 0; y < picture.Height / 2; y += 4)
        for (var x = 0; x < picture.Width; x += 4)
        {
            samples++;
            if (DistanceToSegment(ToVector(picture.GetPixel(x, y)), top, horizon) < 0.06f) skyLike++;
        }
        return samples == 0 ? 0f : (float)skyLike / samples;
    }

    static Vector3 ToVector(Color c) => new(c.R, c.G, c.B);

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    void Fail(string why)
    {
        Log.Error("Autoplay failed: " + why + ".");
        Next(Step.Done);
        Application.Quit();
    }
}
