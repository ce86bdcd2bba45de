/*
 * Takes the player's car from revving at the line, through the race, to braking past the finish.
 * The speed, currentOverallProgress, is what the rest follows from: the current gear turns it into
 * revs, and the two feed the gauges, camera, tilt, wheels and engine sound. Launch and shift
 * penalties become friction that eats into the speed and wears off over later frames. Init has to
 * run before the update methods, since it finds the parts they use.
 */
namespace DragMinigame;

/// The player's race car: friction after a bad shift, a rev limiter at the gear's top, one tank of nitro and a top
/// speed; it drives the dashboard, the camera effects, its body tilt, wheels and sounds.
public class DragRacingPlayerController : DragPlayerController
{
    public DragRacingCarConfig? dragRaceCarConfig;
    public DragRacingGameManager? dragRacingManager;
    public Nitrometer? nitrometer;
    public Tachometer? tachometer;
    public Speedometer? speedometer;
    public DragRacingVisualEffects? visualEffects;
    public float targetFriction = 2;
    /// <summary>
    /// Speed lost per second while below the gear's top. Penalties add to it, and StepRaceSpeed
    /// moves it towards targetFriction from either side, so a fresh car's 0 also climbs to 2.
    /// </summary>
    public float currentFriction;
    /// <summary>
    /// Revs held at the launch, the needle's lower bound in first gear.
    /// </summary>
    public float startingTacho;
    public bool cameraRaceMovementStarted;

    private CameraEffectsController? CameraEffects => dragRacingManager?.cameraEffects;

    public override void Init(DragGameConfig game, DragPlayerConfig player)
    {
        speedometer = GetComponent<Speedometer>();
        visualEffects = GetComponent<DragRacingVisualEffects>();
        base.Init(game, player);
        // The casts follow base.Init, which fills the fields they read. A player config that is no
        // DragRacingCarConfig leaves dragRaceCarConfig null, and the race speed is then never
        // stepped.
        dragRacingManager = gameManager as DragRacingGameManager;
        nitrometer = gameBoost as Nitrometer;
        dragRaceCarConfig = player as DragRacingCarConfig;
        tachometer = progressmeter as Tachometer;
    }

    public override void UpdateInit() => soundController?.SetEnginePItch(currentShiftProgress);

    public override void UpdateStart()
    {
        if (playerConfig == null) return;
        // HandleStart reads playerConfig without a check, so the return above must stay. A Power
        // of 200 moves the speed by 20 a second, up or down.
        HandleStart();
        CalculateCurrentShiftProgress();
        tachometer?.ShowArrowAngleAtStart(currentShiftProgress, 0, MaxValue);
        soundController?.SetEnginePItch(currentShiftProgress);
        // The lean grows with the revs and reaches the full start angle at 5; at 8 it is 1.6 times
        // that.
        carPhysics?.Rotate(carPhysics.StartRotation.angle * currentShiftProgress / 5);
    }

    /// Revving at the line: the pedal pulls the speed towards first gear's top, releasing it lets it fall.
    protected override void HandleStart() =>
        currentOverallProgress = Mathf.MoveTowards(currentOverallProgress, gasDown ? GearTop : 0, playerConfig!.Power / 10 * Time.DeltaTime);

    public override void UpdatePlay()
    {
        float dt = Time.DeltaTime;
        // The order fixes which speed each step sees: gauges and revs use the speed from before
        // this frame's step, while the effects, movement and tilt use the one after it.
        HandleUI();
        CalculateCurrentShiftProgress();
        CalculateCurrentOverallProgress(dt);
        Effects();
        Move(dt);
        soundController?.SetEnginePItch(currentShiftProgress);
        HandlePhysics();
        HandleNitro(dt);
    }

    public override void UpdateFinish()
    {
        float dt = Time.DeltaTime;
        CalculateCurrentShiftProgress();
        HandleUI();
        Effects();
        Move(dt);
        // Tested before this frame's braking, so the brake sound stops on the frame after the
        // speed reaches zero.
        if (currentOverallProgress <= 0) soundController?.BrakingStop();
        CalculateCurrentOverallProgress(dt);
        HandlePhysics();
        HandleNitro(dt);
    }

    public override void CalculateCurrentShiftProgress()
    {
        base.CalculateCurrentShiftProgress();
        // Holds on each frame that first gear's revs are at or above the perfect zone's start, not
        // just on the first one.
        if (isRacing && shiftController is { currentTransfer: 1 } && playerConfig != null && currentShiftProgress >= playerConfig.changeGearZones.minPerfectValue)
            gameManager?.ShowNextTutorialStep();
        tachometer?.ShowTachoText(currentShiftProgress);
    }

    public override void StartRacing(DragGameConfig game)
    {
        base.StartRacing(game);
        // The base call may have reset the speed to 0 but does not recompute the revs, so this
        // still reads the launch value: launching at 6 stores 6.
        startingTacho = currentShiftProgress;
        CameraEffects?.StartShake();
    }

    public override float Shift()
    {
        float penalty = base.Shift();
        float maxPenalty = playerConfig?.changeGearZones.maxPenalty ?? 0;
        // Scales the penalty for effects and sound: 3 out of a maxPenalty of 6 gives 0.5. The test
        // avoids dividing by zero when no penalty is configured.
        float strength = maxPenalty > 0 ? penalty / maxPenalty : 0;
        CameraEffects?.ChangeGear(strength, true);
        soundController?.GearPlay(strength);
        // base.Shift has already changed gear, so this shows the new one.
        gameManager?.UpdateShiftUI(shiftController?.currentTransfer ?? 1);
        return penalty;
    }

    /// <summary>
    /// The same mistake costs more in a higher gear. Shift penalizes before changing gear, so the
    /// gear being left counts: a penalty of 4 leaving second adds (1 + 0.15 * 2) * 4 = 5.2.
    /// </summary>
    public override void Penalize(float penalty) =>
        currentFriction += (1 + 0.15f * (shiftController?.currentTransfer ?? 1)) * penalty;

    // Six gears at most, whatever the table holds.
    public override void HandleRaceInput()
    {
        if (isRacing && shiftController is { currentTransfer: <= 5 }) Shift();
    }

    public override void EnableBoost()
    {
        if (!isRacing || gameBoost is not { currentBoost: > 0 }) return;
        // While this is set, StepRaceSpeed skips the limiter at the gear's top and adds BoostValue
        // to the car's power, even above MaxSpeed.
        isBoost = true;
        if (gameManager != null) gameManager.isBoostOn = true;
        CameraEffects?.NitroFov();
        soundController?.NitroPlay();
    }

    public void CalculateCurrentOverallProgress(float dt)
    {
        if (dragRaceCarConfig == null) return;
        // Friction goes in by reference so that its wearing off carries over to the next frame.
        // Revs at or above maxAcceptableValue halve the gain, which makes holding a gear too long
        // costly.
        if (hasFinished) BrakeAfterLine(dt);
        else StepRaceSpeed(dragRaceCarConfig, ref currentFriction, targetFriction, dragRaceCarConfig.changeGearZones.maxAcceptableValue, dt);
    }

    // In first gear the needle rests on the launch revs until the car has climbed back to them.
    protected override void HandleUI()
    {
        speedometer?.ShowSpeed(currentOverallProgress);
        if (shiftController is { currentTransfer: 1 } && currentShiftProgress < startingTacho)
            tachometer?.ShowArrowAngleAtStart(currentShiftProgress, startingTacho, MaxValue);
        else
            tachometer?.ShowArrowAngle(GearTop, currentOverallProgress);
    }

    private void Effects()
    {
        // The flag lets the race camera's transition fire once, on the first frame above speed 5.
        if (!cameraRaceMovementStarted && currentOverallProgress > 5)
        {
            cameraRaceMovementStarted = true;
            CameraEffects?.ActivateTransitionCamera("Transition 1", -1);
        }
        CameraEffects?.UpdateValues(currentShiftProgress, currentOverallProgress, false);
        CameraEffects?.UpdateEffects();
        visualEffects?.UpdateEffects(currentOverallProgress);
    }

    // Once lit the nitro burns until the tank is empty.
    private void HandleNitro(float dt)
    {
        // The tank is counted in seconds. The frame that empties it leaves isBoost set, and the
        // next one takes the other branch, which then runs on each frame without nitro.
        if (isBoost && gameBoost is { currentBoost: > 0 })
            gameBoost.currentBoost = Math.Max(0, gameBoost.currentBoost - dt);
        else
        {
            isBoost = false;
            if (gameManager != null) gameManager.isBoostOn = false;
            soundController?.NitroStop();
        }
        nitrometer?.ShowNitro();
    }
}
