/*
 * Runs the opponent's car frame by frame. Init must come before StartRacing, since it supplies the
 * configs that Drive and DetermineNextGearTacho read. During play Drive updates the revs and
 * speed, then Shift fires once the revs pass nextGearTacho, and each completed shift draws the
 * next target. Shift mistakes reach the speed through currentFriction, which StepRaceSpeed takes
 * by reference.
 */
namespace DragMinigame;

/// The opponent: the race car's speed model, no launch rating and no nitro; it picks each shift point by its skill.
public class EnemyController : DragPlayerController
{
    public float targetFriction = 2;
    public float currentFriction;
    public float nextGearTacho;
    public DragRacingCarConfig? enemyCarConfig;
    public DragRacingEnemyConfig? enemyConfig;
    public DragRacingGameManager? dragRacingManager;
    public float enemyTimer;

    public Random random = new();

    public override void Init(DragGameConfig game, DragPlayerConfig player)
    {
        base.Init(game, player);
        dragRacingManager = gameManager as DragRacingGameManager;
        enemyConfig = (game as DragRacingGameConfig)?.enemyConfig;
        enemyCarConfig = player as DragRacingCarConfig;
    }

    public override void StartRacing(DragGameConfig game)
    {
        isRacing = true;
        DetermineNextGearTacho();
    }

    public override void UpdatePlay()
    {
        HandleUI();
        Drive(Time.DeltaTime);
        // Tested after Drive so that it sees this frame's revs; above gear 5 the car shifts no
        // more.
        if (isRacing && shiftController is { currentTransfer: <= 5 } && currentShiftProgress > nextGearTacho) Shift();
    }

    /// After the player's finish the opponent drives on in its gear to its own line.
    public override void UpdateFinish() => Drive(Time.DeltaTime);

    public override float Shift()
    {
        if (playerConfig == null || shiftController == null) return 0;
        if (gameConfig is { resetProgressOnShift: true }) currentOverallProgress = 0;
        float penalty = playerConfig.changeGearZones.GetPenaltyAndRating(currentShiftProgress, out switchRating);
        // Charged before NextTransfer, so the friction is weighted by the gear being left.
        Penalize(penalty);
        shiftController.NextTransfer();
        DetermineNextGearTacho();
        float strength = playerConfig.changeGearZones.maxPenalty > 0 ? penalty / playerConfig.changeGearZones.maxPenalty : 0;
        soundController?.GearPlay(strength);
        dragRacingManager?.cameraEffects?.ChangeGear(strength, false);
        return penalty;
    }

    /// <summary>
    /// A higher gear makes the same mistake dearer: a penalty of 2 in gear 3 adds (1 + 0.45) * 2 =
    /// 2.9.
    /// </summary>
    public override void Penalize(float penalty) =>
        currentFriction += (1 + 0.15f * (shiftController?.currentTransfer ?? 1)) * penalty;

    public void DetermineNextGearTacho()
    {
        if (enemyCarConfig == null) return;
        var zones = enemyCarConfig.changeGearZones;
        float skill = enemyConfig?.enemySkill ?? 0;
        // Next(0, 10) gives 0 to 9, so a skill of 7 aims for the perfect zone 7 times in 10, a
        // skill of 0 never and 10 always; otherwise early or late is an even chance.
        if (skill > random.Next(0, 10))
            nextGearTacho = Between(zones.minPerfectValue, zones.maxPerfectValue);
        else if (random.Next(0, 2) == 1)
            nextGearTacho = Between(zones.minAcceptableValue, zones.minPerfectValue);
        else
            nextGearTacho = Between(zones.maxPerfectValue, zones.maxAcceptableValue);
    }

    private void Drive(float dt)
    {
        CalculateCurrentShiftProgress();
        if (enemyCarConfig == null) return;
        if (hasFinished) BrakeAfterLine(dt);
        else StepRaceSpeed(enemyCarConfig, ref currentFriction, targetFriction, MaxValue, dt);
        Move(dt);
        HandlePhysics();
        if (!hasFinished) soundController?.SetEnginePItch(currentShiftProgress);
        else if (currentOverallProgress <= 0) soundController?.BrakingStop();
        // The clock stops once hasFinished is set, so enemyTimer keeps the race time.
        if (!hasFinished) enemyTimer += dt;
    }

    private float Between(float from, float to) => from + (float)random.NextDouble() * (to - from);
}
