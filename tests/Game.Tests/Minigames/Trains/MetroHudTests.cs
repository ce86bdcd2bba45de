/*
 * Exercises the metro HUD on a real MetroLine: its texts, the layout of its controls, and the
 * throttle under mouse and keys. Text tests set the train's fields and call UpdateSpeedInfo
 * directly, while input tests send virtual input and step the host so that the event system or the
 * HUD picks it up. The last test calls the trigger handlers of a stop marker and a buffer area
 * itself and follows the passengers' happiness.
 */
using Minigames.Trains;
using Platform.Input;
using Platform.UI;

namespace Game.Tests.Minigames.Trains;

/// What the metro HUD's speed panel reads, and the station's stops it follows.
public sealed class MetroHudTests
{
    /// <summary>
    /// The rows fit nine kilometres an hour for each unit of speed, shown as a whole number: 1.6
    /// gives 14.4 and reads 14. In the last row speed and limit are both 2, and being level with
    /// the limit does not warn.
    /// </summary>
    [Theory]
    [InlineData(1.6f, false, 0f, "SPEED : 14 KM/H", "LIMIT : - KM/H", false)]
    [InlineData(3f, true, 2f, "SPEED : 27 KM/H", "LIMIT : 18 KM/H", true)]
    [InlineData(2f, true, 2f, "SPEED : 18 KM/H", "LIMIT : 18 KM/H", false)]
    public void TheSpeedPanelShowsKilometresAnHourAndWarnsOnlyAboveALimit(float speed, bool limited, float limit, string speedText, string limitText, bool warned)
    {
        using var line = new MetroLine();
        var hud = line.Manager.ui!;
        line.Train.canMove = false;
        line.Train.speed = speed;
        (line.Train.currentChunk!.hasSpeedLimit, line.Train.currentChunk.speedLimit) = (limited, limit);

        hud.UpdateSpeedInfo();

        Assert.Equal(speedText, hud.currentSpeedText!.Value);
        Assert.Equal(limitText, hud.speedLimitText!.Value);
        Assert.Equal(warned, hud.speedingInfoSceneObject!.ActiveSelf);
    }

    /// A turn button grows while pressed: even grown, it keeps off the throttle and its caption.
    [Fact]
    public void TheTurnButtonsKeepOffTheThrottle()
    {
        using var line = new MetroLine();
        var hud = line.Manager.ui!;
        hud.leftQteObject!.SetActive(true);
        hud.rightQteObject!.SetActive(true);
        // The canvas lays itself out for the pointer's first pass.
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
        // The rectangles below are meaningful only after this step has laid out the canvas, with
        // both turn buttons already active.
        line.Host.Step(MetroLine.Step);
        var throttle = ((RectTransform)hud.inputSlider!.Transform).WorldRect;
        foreach (var turn in new[] { hud.leftQteButton!, hud.rightQteButton! })
        {
            var box = ((RectTransform)turn.Transform).WorldRect;
            var grown = box.Width * (1 + turn.GetComponent<global::Common.GameUI.CommonButtonController>()!.scaleChangeOnDown);
            // A button grows about its centre, so half the grown width lies on each side. For
            // example, a box 100 wide with a scale change of 0.1 becomes 110 wide and reaches 55
            // to the right of its centre.
            Assert.True(box.Center.X + grown / 2 < throttle.XMin, $"{turn.Transform.Parent!.Name} reaches {box.Center.X + grown / 2}, the throttle starts at {throttle.XMin}.");
        }
    }

    [Fact]
    public void APressHighOnTheThrottleWithTheMouseOpensItWide()
    {
        using var line = new MetroLine();
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<StandaloneInputModule>();
        line.Host.Step(MetroLine.Step);
        var throttle = line.Manager.ui!.inputSlider!;
        var track = ((RectTransform)throttle.Transform).WorldRect;

        // Move, press and release each get a step of their own, so the input module sees them in
        // separate frames. The press is at nine tenths of the track's height, and the check at 0.8
        // leaves room for the slider's own margins.
        Input.Virtual!.MoveMouse(new Vector2(track.Center.X, track.Y + track.Height * 0.9f));
        line.Host.Step(MetroLine.Step);
        Input.Virtual.PressMouseButton(0);
        line.Host.Step(MetroLine.Step);
        Input.Virtual.ReleaseMouseButton(0);
        line.Host.Step(MetroLine.Step);

        Assert.True(throttle.Value > 0.8f, $"throttle at {throttle.Value}");
    }

    [Theory]
    [InlineData(KeyCode.W, 0f, 1f)]
    [InlineData(KeyCode.UpArrow, 0f, 1f)]
    [InlineData(KeyCode.S, 1f, 0f)]
    [InlineData(KeyCode.DownArrow, 1f, 0f)]
    public void HoldingAKeyMovesTheThrottleAndTheTrainFollows(KeyCode key, float from, float to)
    {
        using var line = new MetroLine();
        line.Host.Step(MetroLine.Step);
        var throttle = line.Manager.ui!.inputSlider!;
        // Each row starts at the end opposite to the one its key leads to, so the throttle has the
        // full range to cross.
        throttle.Value = from;

        Input.Virtual!.PressKey(key);
        line.Host.Step(MetroLine.Step);
        // Read after a single step to show that the key moves the throttle gradually; the 60
        // further steps, 1.2 s, are enough for it to reach the end.
        var moved = throttle.Value;
        for (var i = 0; i < 60; i++) line.Host.Step(MetroLine.Step);
        Input.Virtual.ReleaseKey(key);

        Assert.True(Math.Abs(moved - from) < 0.5f, $"the throttle jumped to {moved} at once");
        Assert.Equal(to, throttle.Value, 3);
        Assert.Equal(to, line.Train.inputValue, 3);
    }

    [Fact]
    public void TheDistanceLeftIsShownInKilometresOfAHundredUnits()
    {
        using var line = new MetroLine();

        line.Manager.ui!.UpdateSpeedInfo();

        // A hundred units make one kilometre, with one decimal shown: 250 units read as 2.5 KM.
        Assert.Equal($"DISTANCE LEFT: {line.Chunks.TotalTrackLength / 100f:0.0} KM", line.Manager.ui.distanceLeftText!.Value);
    }

    [Fact]
    public void RunningIntoTheBuffersAfterAGoodStopStillCostsHappinessAndNoSecondGoodStopFollows()
    {
        using var line = new MetroLine();
        var passengers = line.Manager.happinessController!;
        var marker = new GameObject("Platform").AddComponent<TrainProperStopMarker>();
        var buffers = new GameObject("Buffers").AddComponent<TrainForceStopArea>();
        line.Host.Step(MetroLine.Step);
        // Set after the step, so that nothing the scene did while starting enters the sum below.
        passengers.currentHappiness = 0f;
        line.Train.speed = 0f;

        // Every handler is called twice to show that each counts once. One good stop gives 0.25
        // and one buffer hit takes 0.4, which leaves -0.15; counting both twice would leave -0.3.
        marker.OnTriggerStay(null!);
        marker.OnTriggerStay(null!);
        buffers.OnTriggerEnter(null!);
        buffers.OnTriggerEnter(null!);

        Assert.Equal(0.25f - 0.4f, passengers.currentHappiness, 4);
        Assert.False(line.Train.canMove);
    }
}
