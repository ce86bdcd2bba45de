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
    public void UpdateStart()
    {
        if (playerConfig == null) return;
        float dt = Time.DeltaTime;
        currentOverallProgress = Mathf.MoveTowards(currentOverallProgress, gasDown ? GearTop : 0, playerConfig.Power / 10 * dt);
        CalculateCurrentShiftProgress();
    }

    public void UpdatePlay()
    {
        CalculateCurrentShiftProgress();
        CalculateCurrentOverallProgress(Time.DeltaTime);
        Move(Time.DeltaTime);
        HandleNitro(Time.DeltaTime);
    }

    public void UpdateFinish()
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

    public void EnableBoost()
    {
        if (!isRacing || gameBoost is not { currentBoost: > 0 }) return;
        isBoost = true;
    }

    public void CalculateCurrentOverallProgress(float dt)
    {
        var car = dragRaceCarConfig;
        if (car == null || shiftController == null) return;
        if (hasFinished)
        {
            if (currentOverallProgress > 0)
                currentOverallProgress = Math.Max(0, currentOverallProgress - Math.Clamp(currentOverallProgress * dt, 0.5f, 25f));
            return;
        }

        float gearTop = GearTop;
        float divisor = 1 + car.GearSpeedRetention * (shiftController.currentTransfer - 1);
        if (currentShiftProgress >= car.changeGearZones.maxAcceptableValue) divisor *= 2;
        float fallBack = dt * 4 * car.Power / 10 / divisor;

        if (currentOverallProgress <= 0)
            currentOverallProgress = 0;
        else if (currentOverallProgress >= gearTop && !isBoost)
            currentOverallProgress = Math.Max(gearTop, currentOverallProgress - fallBack);
        else
        {
            currentFriction = Mathf.MoveTowards(currentFriction, targetFriction, dt * car.Acceleration);
            currentOverallProgress -= currentFriction * dt;
        }

        if (isBoost)
            currentOverallProgress += dt * (car.Power + car.BoostValue) / 10 / divisor;
        else if (currentOverallProgress < car.MaxSpeed)
            currentOverallProgress += dt * car.Power / 10 / divisor;
        else
            currentOverallProgress = Math.Max(car.MaxSpeed, currentOverallProgress - fallBack);
    }

    private void Move(float dt)
    {
        currentTranslation = 0;
        if (hasFinished && currentOverallProgress < 1) return;
        currentTranslation = currentOverallProgress * dt * 0.5f;
        Transform.Translate(new Vector3(0, 0, currentTranslation), Space.World);
    }

    // Once lit the nitro burns until the tank is empty.
    private void HandleNitro(float dt)
    {
        if (isBoost && gameBoost is { currentBoost: > 0 })
            gameBoost.currentBoost = Math.Max(0, gameBoost.currentBoost - dt);
        else
            isBoost = false;
    }
}
