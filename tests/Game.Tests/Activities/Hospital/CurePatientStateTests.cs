/*
 * Opens the cure screen on a headless host and checks how it plays. Open pushes the state with
 * counting callbacks, so the tests read wins and fails instead of a popup. Some tests then set the
 * pill and virus positions and call Step themselves, which makes the elapsed time exact; others
 * run host frames, which also brings in holding and input events. The managers and states must be
 * in place before the first Open, and xunit builds a new instance, with a new host and zeroed
 * counters, for each case.
 */
using Common.Managers;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Activities.Hospital;

/// The cure screen's game: nothing moves before the first hold, the heart follows the overlap at speeds divided by
/// the difficulty, and a full or empty heart calls the win or the fail.
public sealed class CurePatientStateTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly StateMachineManager machine;
    /// <summary>
    /// Totals over the life of one test, raised by the callbacks given in Open; a test that opens
    /// the screen twice has to compare with an earlier value.
    /// </summary>
    private int wins, fails;

    public CurePatientStateTests()
    {
        HospitalViews.Register();
        var root = new GameObject("Managers");
        HospitalStage.Child<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
        machine = HospitalStage.Child<StateMachineManager>(root);
        HospitalViews.AddStates(machine.GameObject);
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The start value is the heart's fill when the screen opens; the speeds are passed undivided,
    /// so a test can see what the screen makes of them.
    /// </summary>
    private CurePatientState Open(int difficulty, float start = 25)
    {
        machine.PushState<CurePatientState>(new CurePatientState.CurePatientStartParameter
        {
            difficultyLevel = difficulty,
            addingSpeed = 0.55f,
            losingSpeed = 0.7f,
            startValue = start,
            onWin = () => wins++,
            onFail = () => fails++,
        });
        // The pushed state is looked up only after a frame has run, so that the machine has made
        // it current and its view exists.
        host.Step(0.02f);
        var cure = Assert.IsType<CurePatientState>(machine.currentState);
        // A constant step takes chance out of the virus's movement; a test that wants draws puts
        // its own function here afterwards.
        cure.randomStep = () => 0;
        return cure;
    }

    /// <summary>
    /// The pill loses 20 units of width a level: 315 - 20 × 2 = 275 and 315 - 20 × 5 = 215. Both
    /// speeds are divided by the level: 0.55 / 5 = 0.11 and 0.7 / 5 = 0.14.
    /// </summary>
    [Theory]
    [InlineData(1, 295, 0.55f, 0.7f)]
    [InlineData(2, 275, 0.275f, 0.35f)]
    [InlineData(5, 215, 0.11f, 0.14f)]
    public void HarderCasesNarrowThePillAndSlowTheHeart(int difficulty, float pillWidth, float adding, float losing)
    {
        var view = Open(difficulty).connector!;
        Assert.Equal(pillWidth, view.miniGameMedHandle!.SizeDelta.X);
        Assert.Equal(adding, view.addingSpeed, 4);
        Assert.Equal(losing, view.losingSpeed, 4);
    }

    [Fact]
    public void BeforeTheFirstHoldNothingMovesAndATapOnlyNudgesThePill()
    {
        var cure = Open(1);
        var virus = cure.virusCurValue;
        cure.connector!.actionCureButton!.OnClick.Invoke();
        // A full second of frames passes, enough for the virus or the heart to show movement if
        // the round had started with the tap.
        host.StepFrames(50, 0.02f);

        Assert.False(cure.activeFight);
        Assert.Equal(0.08f, cure.medTargetValue, 4);
        Assert.Equal(virus, cure.virusCurValue);
        Assert.Equal(25, cure.GetHeart()!.Value);
    }

    [Fact]
    public void ThePillOverTheVirusFillsTheHeartToAWinAndAwayFromItDrainsItToAFail()
    {
        var cure = Open(1, 99.6f);
        var view = cure.connector!;
        cure.medCurValue = cure.medTargetValue = cure.virusCurValue = cure.virusTargetValue = 0.5f;
        // Zero seconds pass, so the heart moves by its speed per step alone: 99.6 + 0.55 goes past
        // 100 and wins. Below, 0.5 - 0.7 falls under zero and fails.
        cure.Step(0, view);
        Assert.Equal(1, wins);

        // The win left the heart full, so it is brought close to empty for one losing step to be
        // enough.
        view.progressSlider!.Value = 0.5f;
        cure.medCurValue = cure.medTargetValue = 0;
        cure.virusCurValue = cure.virusTargetValue = 1;
        cure.Step(0, view);
        Assert.Equal(1, fails);
    }

    /// Frames of holding from an empty track to a full heart, with the given input events a frame.
    private int FramesToWin(int eventsPerFrame)
    {
        // Adds the events in the polling phase of each frame; disposal on return removes the
        // callback, so the next run gets only its own count.
        using var events = Platform.Core.EngineLoop.Add(Platform.Core.FramePhase.InputPoll, () => Platform.Core.EngineLoop.AddInputEvents(eventsPerFrame));
        var cure = Open(1, 90);
        cure.medCurValue = cure.medTargetValue = 0;
        cure.connector!.fightCureButton!.pressed = true;
        var start = wins;
        // At 30 frames a second the limit is 20 seconds; a run that never wins returns -1 instead
        // of hanging.
        for (var frame = 1; frame <= 600; frame++)
        {
            host.Step(1 / 30f);
            if (wins > start)
            {
                // The screen is closed before returning, so that the next call opens a fresh one
                // rather than stacking on this one.
                machine.PopState();
                host.Step(0.02f);
                return frame;
            }
        }
        return -1;
    }

    [Fact]
    public void HoldingWinsOnTheSameFrameHoweverManyInputEventsEachFrameBrings()
    {
        var quiet = FramesToWin(0);
        // Without this check two runs that both gave up with -1 would count as equal.
        Assert.True(quiet > 0, "holding never won");
        Assert.Equal(quiet, FramesToWin(4));
    }

    /// A twentieth of the track a second for each level of difficulty.
    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(5, 0.25f)]
    public void TheVirusMovesFasterInHarderCases(int difficulty, float perSecond)
    {
        // Half a second is too short to reach the target at 0.9, so the whole step counts: 0.1 +
        // 0.05 × 0.5 = 0.125 at level 1 and 0.1 + 0.25 × 0.5 = 0.225 at level 5.
        var cure = Open(difficulty);
        cure.virusCurValue = 0.1f;
        cure.virusTargetValue = 0.9f;
        cure.Step(0.5f, cure.connector!);
        Assert.Equal(0.1f + perSecond * 0.5f, cure.virusCurValue, 0.0001f);
    }

    [Fact]
    public void AtTheTracksEndTheVirusDrawsANewTargetOnceItArrives()
    {
        var cure = Open(1);
        var draws = 0;
        cure.randomStep = () =>
        {
            draws++;
            return 0.3f;
        };
        // The virus stands on its target at the end of the track. A step of 0.3 cannot carry the
        // target beyond 1, so the virus has again arrived at the second step and draws once more,
        // two draws in all.
        cure.virusCurValue = cure.virusTargetValue = 1;
        cure.Step(0.02f, cure.connector!);
        Assert.Equal(1, cure.virusTargetValue);
        cure.Step(0.02f, cure.connector!);
        Assert.Equal(2, draws);
    }

    /// An authored pill with a picture inside it swaps both pictures as it comes onto and off the virus.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePillAndThePictureInsideItShowTheNearOrFarSprites(bool onTarget)
    {
        var template = new GameObject("CureView").UseTransform<RectTransform>();
        var pill = new GameObject("Pill").UseTransform<RectTransform>();
        pill.SetParent(template, false);
        pill.GameObject.AddComponent<Image>();
        var inner = new GameObject("Capsule").UseTransform<RectTransform>();
        inner.SetParent(pill, false);
        inner.GameObject.AddComponent<Image>();
        var authored = template.GameObject.AddComponent<CurePatientStateConnector>();
        authored.miniGameMedHandle = pill;
        // Each call makes a new sprite, so the identity checks below can tell the four pictures
        // apart.
        Sprite Picture() => Sprite.Create(new Texture2D(1, 1));
        (authored.MedNearSprite, authored.MedFarSprite, authored.MedNearSprite2, authored.MedFarSprite2) = (Picture(), Picture(), Picture(), Picture());

        // The checks use the copy, as a screen made from a template would. The pill's own image is
        // not assigned here, so the view has to find it from the pill.
        var view = EngineObject.Instantiate(template.GameObject).GetComponent<CurePatientStateConnector>()!;
        view.SetMedAreaColor(onTarget, false);

        Assert.Same(onTarget ? view.MedNearSprite : view.MedFarSprite, view.miniGameMedHandleImage!.Sprite);
        Assert.Same(onTarget ? view.MedNearSprite2 : view.MedFarSprite2, view.miniGameMedHandle!.GetChild(0).GetComponent<Image>()!.Sprite);
    }
}
