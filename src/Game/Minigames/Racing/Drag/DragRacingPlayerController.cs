namespace DragMinigame;

/// The player's race car: friction after a bad shift, a rev limiter at the gear's top, one tank of nitro and a top speed.
public class DragRacingPlayerController : DragPlayerController
{
    public DragRacingCarConfig? dragRaceCarConfig;
    public float currentTranslation;
    public float targetFriction = 2;
    public float currentFriction;
    public float startingTacho;

    public override void Init(DragGameConfig game, DragPlayerConfig player)
    {
        base.Init(game, player);
        dragRaceCarConfig = player as DragRacingCarConfig;
    }

    /// Revving at the line: the pedal pulls the speed towards first gear's top, releasing it lets it fall.
    public override void UpdateStart()
    {
        if (playerConfig == null) return;
        float dt = Time.DeltaTime;
        currentOverallProgress = Mathf.MoveTowards(currentOverallProgress, gasDown ? GearTop : 0, playerConfig.Power / 10 * dt);
        CalculateCurrentShiftProgress();
    }

    public override void UpdatePlay()
    {
        CalculateCurrentShiftProgress();
        CalculateCurrentOverallProgress(Time.DeltaTime);
        Move(Time.DeltaTime);
        HandleNitro(Time.DeltaTime);
    }

    public override void UpdateFinish()
    {
        CalculateCurrentShiftProgress();
        Move(Time.DeltaTime);
        CalculateCurrentOverallProgress(Time.DeltaTime);
        HandleNitro(Time.DeltaTime);
    }

    public override void StartRacing(DragGameConfig game)
    {
        base.StartRacing(game);
        startingTacho = currentShiftProgress;
    }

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
        isBoost = true;
    }

    public void CalculateCurrentOverallProgress(float dt)
    {
        if (dragRaceCarConfig == null) return;
        if (hasFinished) BrakeAfterLine(dt);
        else StepRaceSpeed(dragRaceCarConfig, ref currentFriction, targetFriction, dragRaceCarConfig.changeGearZones.maxAcceptableValue, dt);
    }

    private void Move(float dt) => currentTranslation = MoveAlongRoad(dt);

    // Once lit the nitro burns until the tank is empty.
    private void HandleNitro(float dt)
    {
        if (isBoost && gameBoost is { currentBoost: > 0 })
            gameBoost.currentBoost = Math.Max(0, gameBoost.currentBoost - dt);
        else
            isBoost = false;
    }
}
