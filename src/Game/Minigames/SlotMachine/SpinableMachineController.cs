using Platform.Animation;
using Platform.Mathematics;

namespace SpinningMachine;

/// The reels: the outcome is drawn before they stop, each reel is turned to its mark, and the result is reported.
public partial class SpinableMachineController : Behaviour
{
    public const float RANDOM_ALWAYS_WIN = 0.95f;
    public const float RANDOM_ALWAYS_MIN = 0.75f;

    /// Whether it won, what the winning mark pays, its id and how many.
    public Action<bool, RewardType, int, int>? onSpinDone;
    public Animator?[] slotsAnimators = [];
    public GameObject?[] slotsReal = [];
    public GameObject?[] slotsBlured = [];
    public RotateAxis rotateAxis;
    public RewardsConfig? rewardsConfig;
    public WinType winType = WinType.AlwaysMax;
    /// Seconds all reels spin before the first stops.
    public float animationDuratuion = 1f;
    public float markAngle;

    private bool _isSpinning;

    public bool isSpinning => _isSpinning;

    public Vector3 axis => rotateAxis switch
    {
        RotateAxis.X => Vector3.UnitX,
        RotateAxis.Y => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    public int slotMarksCount => rewardsConfig?.slotsCount ?? 0;

    public int minToWin => rewardsConfig?.minToWin ?? 0;

    private int ReelsCount => slotsReal.Length;

    protected override void Start()
    {
        markAngle = slotMarksCount == 0 ? 0 : 360f / slotMarksCount;
        foreach (var blured in slotsBlured) blured?.SetActive(false);
    }

    public void Spin()
    {
        _isSpinning = true;
        StartRoutine(SpinRoutine());
    }

    /// The marks each reel stops at, the winning mark and how many of it stand in a row.
    public (int[] Marks, int WinningMark, int InRow, bool IsWin) RandomSlots()
    {
        switch (winType)
        {
            case WinType.AlwaysMin: return MinimumWin();
            case WinType.AlwaysMax: return FullWin();
        }
        var roll = GlobalRandom.Value;
        if (roll >= RANDOM_ALWAYS_WIN) return FullWin();
        return roll < RANDOM_ALWAYS_MIN ? Loss() : MinimumWin();
    }

    private (int[], int, int, bool) FullWin()
    {
        var mark = GlobalRandom.Range(0, slotMarksCount);
        return (Enumerable.Repeat(mark, ReelsCount).ToArray(), mark, ReelsCount, true);
    }

    private (int[], int, int, bool) MinimumWin()
    {
        var mark = GlobalRandom.Range(0, slotMarksCount);
        var inRow = GlobalRandom.Range(minToWin, ReelsCount + 1);
        var first = GlobalRandom.Range(0, ReelsCount - inRow + 1);
        var marks = new int[ReelsCount];
        for (var i = 0; i < ReelsCount; i++)
        {
            if (i >= first && i < first + inRow) marks[i] = mark;
            else if (mark != 0) marks[i] = 0;
            else marks[i] = slotMarksCount > 1 ? GlobalRandom.Range(1, slotMarksCount) : 0;
        }
        return (marks, mark, inRow, true);
    }

    /// A reel after one showing a mark other than 0 shows 0, and one after a 0 shows another mark, so no two neighbours
    /// match by chance. The first reel may make a full turn, which shows 0.
    private (int[], int, int, bool) Loss()
    {
        var marks = new int[ReelsCount];
        marks[0] = GlobalRandom.Range(0, slotMarksCount + 1);
        for (var i = 1; i < ReelsCount; i++)
            marks[i] = marks[i - 1] % slotMarksCount != 0 || slotMarksCount == 1 ? 0 : GlobalRandom.Range(1, slotMarksCount);
        return (marks, 0, 0, false);
    }

    private IEnumerator SpinRoutine()
    {
        var (marks, winningMark, inRow, isWin) = RandomSlots();
        foreach (var blured in slotsBlured) blured?.SetActive(true);
        foreach (var animator in slotsAnimators) animator?.SetBool("Spin", true);
        yield return new WaitForSeconds(animationDuratuion);
        for (var i = 0; i < ReelsCount; i++)
        {
            yield return new WaitForSeconds(0.2f);
            if (i < slotsAnimators.Length) slotsAnimators[i]?.SetBool("Spin", false);
            if (slotsReal[i] is { } reel) reel.Transform.LocalEulerAngles = axis * markAngle * marks[i];
            if (i < slotsBlured.Length) slotsBlured[i]?.SetActive(false);
        }
        yield return new WaitForSeconds(0.3f);
        _isSpinning = false;
        if (onSpinDone == null || rewardsConfig == null || slotMarksCount == 0) yield break;
        var settings = rewardsConfig.RewardSettings(winningMark);
        onSpinDone(isWin, settings.rewardType, settings.rewardId, rewardsConfig.WinCount(winType, inRow));
    }
}
