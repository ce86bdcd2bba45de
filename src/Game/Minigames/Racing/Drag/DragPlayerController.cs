namespace DragMinigame;

/// A car of the drag game: its speed is one number integrated each frame, its revs are that speed within the gear.
public partial class DragPlayerController : Behaviour
{
    public DragPlayerConfig? playerConfig;
    public DragGameConfig? gameConfig;
    public ShiftingController? shiftController;
    public Boost? gameBoost;
    public Progressmeter? progressmeter;
    public Transform? VisualRepresentationAnchor;
    public DragRacingVisualRepresentation? playerRepresentation;
    public DragGameManager? gameManager;
    public SoundController? soundController;
    public CarPhysics? carPhysics;
    public WheelRotator? wheelRotator;
    public float currentTranslation;
    public ShiftRating switchRating;
    public bool gasDown;
    public float currentShiftProgress;
    public float currentOverallProgress;
    public bool isBoost;
    public bool hasFinished;

    /// Launched and not yet across the line: the gear and nitro buttons work only then.
    public bool isRacing;

    /// Each rated launch (true) or shift (false), for the race to show and count.
    public event Action<ShiftRating, bool>? SwitchRated;

    protected float MaxValue => gameConfig?.maxProgressShiftValue ?? 8;

    protected float GearTop => shiftController?.currentShiftMaxValue ?? 0;

    public virtual void Init(DragGameConfig game, DragPlayerConfig player)
    {
        gameConfig = game;
        playerConfig = player;
        gameManager = DragGameManager.instance;
        shiftController = GameObject.GetComponent<ShiftingController>() ?? GameObject.AddComponent<ShiftingController>();
        gameBoost = GameObject.GetComponent<Boost>() ?? GameObject.AddComponent<Boost>();
        progressmeter = GameObject.GetComponent<Progressmeter>();
        soundController = GetComponent<SoundController>();
        carPhysics = GetComponent<CarPhysics>();
        wheelRotator = GetComponent<WheelRotator>();
        shiftController.Init(player);
        progressmeter?.Init(player.startZones, game.maxProgressShiftValue);
        gameBoost.Init(player.BoostTime);
        SpawnLook(player);
        wheelRotator?.Init();
        carPhysics?.Init(playerRepresentation?.body);
    }

    // The look's nose sits on the car's origin, so the finish test measures the front of whichever car it is.
    private void SpawnLook(DragPlayerConfig player)
    {
        if (player.VisualRepresentation == null) return;
        var anchor = VisualRepresentationAnchor ?? Transform;
        playerRepresentation = Instantiate(player.VisualRepresentation, anchor).GetComponent<DragRacingVisualRepresentation>();
        if (playerRepresentation?.frontPoint is { } front && anchor != Transform)
            anchor.LocalPosition = -(front.Position - anchor.Position);
    }

    /// The engine falls silent while a lesson step holds the game.
    public virtual void SwitchSoundOnTutorial(bool on)
    {
        if (on) soundController?.StartEngine();
        else soundController?.StopEngine();
    }

    public virtual void UpdateInit() { }

    /// At the line the pedal winds the speed up and letting go winds it down, the gauge showing the launch zones.
    public virtual void UpdateStart()
    {
        HandleStart();
        CalculateCurrentShiftProgress();
        if (playerConfig != null) progressmeter?.ShowProgress(currentShiftProgress, playerConfig.startZones);
    }

    protected virtual void HandleStart() =>
        currentOverallProgress = Math.Max(0, currentOverallProgress + (gasDown ? 20 : -20) * Time.DeltaTime);

    /// The gauge shows the revs against the shift zones.
    protected virtual void HandleUI()
    {
        if (playerConfig != null) progressmeter?.ShowProgress(currentShiftProgress, playerConfig.changeGearZones);
    }

    public virtual void UpdatePlay() { }

    public virtual void UpdateFinish() { }

    public virtual void EnableBoost() { }

    public void HandleStartInput(bool down) => gasDown = down;

    public virtual void HandleRaceInput()
    {
        if (isRacing) Shift();
    }

    /// Rates the revs, pays the penalty, then moves one gear up.
    public virtual float Shift()
    {
        if (playerConfig == null || shiftController == null) return 0;
        if (gameConfig is { resetProgressOnShift: true }) currentOverallProgress = 0;
        float penalty = playerConfig.changeGearZones.GetPenaltyAndRating(currentShiftProgress, out switchRating);
        ReportSwitch(false);
        Penalize(penalty);
        shiftController.NextTransfer();
        if (shiftController.currentTransfer == 3) gameManager?.ShowNextTutorialStep();
        return penalty;
    }

    public virtual void Penalize(float penalty) { }

    public virtual void StartRacing(DragGameConfig game)
    {
        isRacing = true;
        if (playerConfig == null) return;
        progressmeter?.Init(playerConfig.changeGearZones, game.maxProgressShiftValue);
        float penalty = playerConfig.startZones.GetPenaltyAndRating(currentShiftProgress, out switchRating);
        ReportSwitch(true);
        Penalize(penalty);
        if (game.resetProgressOnStart) currentOverallProgress = 0;
    }

    public virtual void FinishGame()
    {
        hasFinished = true;
        isRacing = false;
        soundController?.StopEngine();
        soundController?.BrakingPlay();
        carPhysics?.RotateBraking();
    }

    public virtual void CalculateCurrentShiftProgress()
    {
        currentShiftProgress = GearTop > 0 ? currentOverallProgress * MaxValue / GearTop : 0;
        if (progressmeter != null) progressmeter.currentValue = currentShiftProgress;
    }

    protected void ReportSwitch(bool startShift) => SwitchRated?.Invoke(switchRating, startShift);

    /// One race frame of a race car's speed; past `slowRevs` the car gains and loses half as fast.
    protected void StepRaceSpeed(DragRacingCarConfig car, ref float friction, float targetFriction, float slowRevs, float dt)
    {
        if (shiftController == null) return;
        float gearTop = GearTop;
        float divisor = 1 + car.GearSpeedRetention * (shiftController.currentTransfer - 1);
        if (currentShiftProgress >= slowRevs) divisor *= 2;
        float fallBack = dt * 4 * car.Power / 10 / divisor;

        if (currentOverallProgress <= 0)
            currentOverallProgress = 0;
        else if (currentOverallProgress >= gearTop && !isBoost)
            currentOverallProgress = Math.Max(gearTop, currentOverallProgress - fallBack);
        else
        {
            friction = Mathf.MoveTowards(friction, targetFriction, dt * car.Acceleration);
            currentOverallProgress -= friction * dt;
        }

        if (isBoost)
            currentOverallProgress += dt * (car.Power + car.BoostValue) / 10 / divisor;
        else if (currentOverallProgress < car.MaxSpeed)
            currentOverallProgress += dt * car.Power / 10 / divisor;
        else
            currentOverallProgress = Math.Max(car.MaxSpeed, currentOverallProgress - fallBack);
    }

    /// Past the line the car loses a share of its speed each frame, at least 0.5 and at most 25.
    protected void BrakeAfterLine(float dt)
    {
        if (currentOverallProgress > 0)
            currentOverallProgress = Math.Max(0, currentOverallProgress - Math.Clamp(currentOverallProgress * dt, 0.5f, 25f));
    }

    /// Moves the car down the road (+z) by its speed, its wheels rolling along; once braked below 1 past the line it stands.
    protected void Move(float dt)
    {
        currentTranslation = hasFinished && currentOverallProgress < 1 ? 0 : currentOverallProgress * dt * 0.5f;
        if (currentTranslation == 0) return;
        Transform.Translate(new Vector3(0, 0, currentTranslation), Space.World);
        wheelRotator?.UpdateWheels(currentTranslation);
    }

    /// The body leans back at the launch and under nitro, less when cruising, level near the gear's top, forward under braking.
    protected void HandlePhysics()
    {
        if (carPhysics == null) return;
        float p = currentOverallProgress;
        if (hasFinished)
        {
            if (p > 0) carPhysics.RotateBraking();
            else carPhysics.Rotate(0);
        }
        else if (isBoost)
        {
            if (p < GearTop) carPhysics.RotateNitro();
        }
        else if (p < 20) carPhysics.RotateStart();
        else if (p < GearTop - 15) carPhysics.RotateDriving();
        else carPhysics.Rotate(0);
    }
}
