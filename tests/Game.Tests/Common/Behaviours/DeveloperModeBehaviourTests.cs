/*
 * Drives the developer unlock, where a sequence of left and right taps opens a suite of tools, and
 * the callbacks that wait for developer mode. Each test works on one DevToolsRun, which supplies
 * the host, the state machine, the developer behaviour and the suite. Taps and mode changes only
 * request the suite, so a frame is stepped before a test asks whether it is shown. Callbacks run
 * directly within the call that activates them.
 */
using Common.Behaviours;
using Game.Tests.Dev;
using Platform.Input;

namespace Game.Tests.Common.Behaviours;

public sealed class DeveloperModeBehaviourTests : IDisposable
{
    private readonly DevToolsRun run = new();
    private int calls;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A named method and not a lambda, so that each use gives an equal delegate and a repeated
    /// registration can be recognised.
    /// </summary>
    private void Count() => calls++;

    private static bool[] Taps(string letters) => DeveloperUnlockTaps.Parse(letters);

    /// <summary>
    /// The index is that of the last matching tap, counted from 0, so 17 correct taps leave 16. It
    /// is -1 both when nothing matches and after the sequence is completed; the last column tells
    /// these apart.
    /// </summary>
    public static TheoryData<string, string, int, bool> TapCases() => new()
    {
        // sequence, taps, index after them, suite shown
        { "LRRLLRRLLRRLLRRLLR", "LRRLLRRLLRRLLRRLLR", -1, true },
        { "LRRLLRRLLRRLLRRLLR", "LRRLLRRLLRRLLRRLL", 16, false },
        // A wrong tap that matches the first entry starts a new attempt.
        { "LRRLLRRLLRRLLRRLLR", "LRRLL" + "L", 0, false },
        { "LRRLLRRLLRRLLRRLLR", "LRRLL" + "LRRLLRRLLRRLLRRLLR", -1, true },
        { "RLLLLLLLLLLLLLLLLL", "RL" + "R" + "L", 1, false },
        { "LLLLLLLLLLLLLLLLLR", "LLLLLLLLLLLLLLLLL" + "L", 0, false },
        // Any other wrong tap starts from nothing.
        { "LRRLLRRLLRRLLRRLLR", "LRR" + "R", -1, false },
        { "LRRLLRRLLRRLLRRLLR", "R", -1, false },
    };

    [Theory]
    [MemberData(nameof(TapCases))]
    public void TheTapsMatchTheSequenceAndARestartCountsTheFirstEntry(string sequence, string taps, int index, bool shown)
    {
        run.Developer.leftRightTapCheatSequence = Taps(sequence);
        foreach (var tap in taps) run.Developer.OnTap(tap == 'R');
        Assert.Equal(index, run.Developer.currentCorrectSequenceIndex);
        run.Host.Step();
        Assert.Equal(shown, run.SuiteShown);
    }

    [Fact]
    public void TheShippedTapsOnTheScreenOpenTheSuiteOnceWithTheMiddlePixelOnTheLeft()
    {
        var sequence = run.Developer.leftRightTapCheatSequence;
        Assert.Equal(DeveloperUnlockTaps.Length, sequence.Length);
        var touch = Input.Virtual!;
        var middle = Screen.Width / 2;
        // The middle pixel counts as left and the one beside it as right, which pins the border
        // between the halves. Finger down and finger up each get a frame so that every entry
        // arrives as a separate tap.
        foreach (var right in sequence)
        {
            touch.TouchDown(0, new Vector2(right ? middle + 1 : middle, 300));
            run.Host.Step();
            touch.TouchUp(0);
            run.Host.Step();
        }
        Assert.True(run.ClosesToPlayOnce());
    }

    [Fact]
    public void CompletingTheTapsWhileTheSuiteIsOpenLeavesItAsItIs()
    {
        run.Developer.leftRightTapCheatSequence = Taps("RRRRRRRRRRRRRRRRRR");
        for (var i = 0; i < 18; i++) run.Developer.OnTap(true);
        run.Host.Step();
        var model = run.Suite.Tabs[1];
        // The chosen tab serves as a marker that would be lost if the suite were started over.
        run.Suite.choosenTab = model;
        for (var i = 0; i < 18; i++) run.Developer.OnTap(true);
        run.Host.Step();
        // A second opening would have started the suite over, on fresh tabs.
        Assert.Same(model, run.Suite.choosenTab);
        Assert.True(run.ClosesToPlayOnce());
    }

    /// <summary>
    /// Too short, too long, a foreign letter, lower case, empty and null all give an empty
    /// sequence, with no exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("LRRLLRRLLRRLLRRLL")]
    [InlineData("LRRLLRRLLRRLLRRLLRR")]
    [InlineData("LRRLLRRLLRRLLRRLLX")]
    [InlineData("lrrllrrllrrllrrllr")]
    [InlineData(null)]
    public void AnOrderThatIsNotEighteenLeftsAndRightsLeavesTheUnlockOff(string? letters) => Assert.Empty(Taps(letters!));

    [Fact]
    public void ACallbackRegisteredTwiceRunsOnceAndWaitsForDeveloperMode()
    {
        run.Developer.AddOnActivatedCallback(Count);
        run.Developer.AddOnActivatedCallback(Count);
        Assert.Equal(0, calls);
        run.Developer.isDeveloper = true;
        // Setting the flag alone runs nothing; DeveloperOn is what runs the waiting callbacks.
        Assert.Equal(0, calls);
        run.Developer.DeveloperOn();
        Assert.Equal(1, calls);
        Assert.True(run.ClosesToPlayOnce());
        // Each registration runs once.
        run.Developer.DeveloperOn();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RegisteringWhileOnRunsThePendingOnesOpensTheSuiteOnceAndEmptiesTheList()
    {
        var other = 0;
        run.Developer.isDeveloper = true;
        run.Developer.AddOnActivatedCallback(Count);
        Assert.Equal(1, calls);
        // Registering with the mode already on runs the callback at once. The first count stays at
        // 1 because its entry left the list when it ran.
        run.Developer.AddOnActivatedCallback(() => other++);
        Assert.Equal((1, 1), (calls, other));
        Assert.True(run.ClosesToPlayOnce());
    }

    [Fact]
    public void ActivatingFromTheSuiteRunsTheCallbacksAndClosesItWithoutReopening()
    {
        run.Developer.AddOnActivatedCallback(Count);
        run.Developer.ShowSuite();
        run.Host.Step();
        // The callback has run by the time Activate returns, but the suite needs further frames to
        // close.
        run.Suite.Activate();
        Assert.Equal(1, calls);
        Assert.True(run.Developer.isDeveloper);
        run.Host.Step();
        run.Host.StepFrames(3);
        Assert.True(run.Machine.IsCurrentStateA<global::Game.Tests.Common.Managers.PlayState>());
        // The game clock is running at normal speed once the suite has closed.
        Assert.Equal(1f, global::Common.Utils.TimeScaleHelper.value);
    }

    [Fact]
    public void DeveloperOffClosesTheOpenSuite()
    {
        run.Developer.DeveloperOn();
        run.Host.Step();
        Assert.True(run.SuiteShown);
        run.Developer.DeveloperOff();
        run.Host.Step();
        Assert.False(run.Developer.isDeveloper);
        Assert.False(run.SuiteShown);
    }
}
