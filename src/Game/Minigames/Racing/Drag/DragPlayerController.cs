namespace DragMinigame;

/// A car of the drag game: its speed is one number integrated each frame, its revs are that speed within the gear.
public partial class DragPlayerController : Behaviour
{
    public DragPlayerConfig? playerConfig;
    public DragGameConfig? gameConfig;
    public ShiftingController? shiftController;
    public Boost? gameBoost;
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
        shiftController = GameObject.GetComponent<ShiftingController>() ?? GameObject.AddComponent<ShiftingController>();
        gameBoost = GameObject.GetComponent<Boost>() ?? GameObject.AddComponent<Boost>();
        shiftController.Init(player);
        gameBoost.Init(player.BoostTime);
    }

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
        return penalty;
    }

    public virtual void Penalize(float penalty) { }

    public virtual void StartRacing(DragGameConfig game)
    {
        isRacing = true;
        if (playerConfig == null) return;
        float penalty = playerConfig.startZones.GetPenaltyAndRating(currentShiftProgress, out switchRating);
        ReportSwitch(true);
        Penalize(penalty);
        if (game.resetProgressOnStart) currentOverallProgress = 0;
    }

    public virtual void FinishGame()
    {
        hasFinished = true;
        isRacing = false;
    }

    public void CalculateCurrentShiftProgress() =>
        currentShiftProgress = GearTop > 0 ? currentOverallProgress * MaxValue / GearTop : 0;

    protected void ReportSwitch(bool startShift) => SwitchRated?.Invoke(switchRating, startShift);
}
