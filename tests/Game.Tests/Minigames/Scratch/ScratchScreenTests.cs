/*
 * Plays the cleaning screen in a booted game, with a pond placed in front of the player. Open
 * hooks up the win and fail counters, pushes the state and waits for it; the tests then tap away
 * the first-play lines, because a finger paints nothing while they are up, and Sweep drags a
 * virtual finger over the water. A win leaves the painted texture on the water and shows it from a
 * second camera before the screen closes, while the back button counts as a fail and brings the
 * dirty mask back.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using ScratchMiniGame;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Scratch;

/// Cleaning the pond with a finger over the running world: the first-play lines, the win, and the way back.
public sealed class ScratchScreenTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly GameObject pond;
    private int wins;
    private int fails;

    public ScratchScreenTests()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!.Transform;
        pond = GameObject.Instantiate(Resources.Load<GameObject>(ScratchViews.POND)!, player.Position + 4 * player.Forward, Quaternion.Identity);
        boot.StepFor(0.2f);
    }

    public void Dispose() => boot.Dispose();

    private static VirtualInputDevice Finger => Input.Virtual!;

    private ScratchController Controller => pond.GetComponentInChildren<ScratchController>()!;

    private MeshTexturePainter Painter => pond.GetComponentInChildren<MeshTexturePainter>()!;

    private Material Water => pond.GetComponentInChildren<ScratchMaterialVisual>()!.material!;

    /// <summary>
    /// Sets the callbacks before the push, so no result can come in uncounted. The few frames after
    /// the wait let the screen settle before a test reads the camera or touches the water.
    /// </summary>
    private ScratchMinigameState Open()
    {
        var screen = boot.Machine.GetStateInstance<ScratchMinigameState>()!;
        screen.onWin = () => wins++;
        screen.onFail = () => fails++;
        boot.Machine.PushState<ScratchMinigameState>(new ScratchMinigameStateStartParameter { graphicTemplate = Controller, graphicObject = pond });
        Assert.True(boot.StepUntil(() => boot.Current is ScratchMinigameState, 2), "The cleaning screen did not open.");
        boot.Env.Host.StepFrames(3, 0.02f);
        return screen;
    }

    private void TapThroughTheLines(ScratchMinigameState screen)
    {
        var lines = screen.connector!.tutorialObject!.GetComponent<GenericTutorial>()!;
        // Ends when the lines stop running or their object is destroyed, and after ten taps at the
        // latest. Each tap is followed by half a second for the next line to come.
        for (var i = 0; i < 10 && lines && lines.isRunning; i++)
        {
            lines.OnTutorialButtonClicked();
            boot.Env.Host.StepFrames(10, 0.05f);
        }
    }

    // The water's corners as the camera sees them now.
    private (Vector2 Min, Vector2 Max) WaterOnScreen()
    {
        // Projects eight points of the rim, 45 degrees apart, and returns the box around them. The
        // water is round, so the corners of that box can lie beside it.
        var camera = Camera.Main!;
        var points = Enumerable.Range(0, 8).Select(i => i * MathF.PI / 4)
            .Select(a => camera.WorldToScreenPoint(pond.Transform.Position + new Vector3(MathF.Cos(a), 0.08f, MathF.Sin(a)) * ScratchViews.PondRadius)).ToList();
        return (new(points.Min(p => p.X), points.Min(p => p.Y)), new(points.Max(p => p.X), points.Max(p => p.Y)));
    }

    // One finger down, row after row across the water, until the screen closes or the rows run out.
    private void Sweep(int finger, int rows, Func<bool>? stop = null)
    {
        // Measured once, so the path does not follow a camera that moves during the sweep. There
        // must be at least one row, as the height of each is a division by rows.
        var (min, max) = WaterOnScreen();
        Finger.TouchDown(finger, min);
        boot.Env.Host.StepFrames(1, 0.02f);
        for (var row = 0; row <= rows && stop?.Invoke() != true; row++)
        {
            var y = min.Y + (max.Y - min.Y) * row / rows;
            for (var step = 0; step <= 20 && stop?.Invoke() != true; step++)
            {
                // Even rows run left to right and odd rows back, so the finger steps only upwards
                // between rows and never jumps across the water. Each row takes 21 moves, one
                // frame apiece.
                var x = row % 2 == 0 ? min.X + (max.X - min.X) * step / 20 : max.X - (max.X - min.X) * step / 20;
                Finger.TouchMove(finger, new Vector2(x, y));
                boot.Env.Host.StepFrames(1, 0.02f);
            }
        }
        Finger.TouchUp(finger);
        boot.Env.Host.StepFrames(2, 0.02f);
    }

    [Fact]
    public void AFingerSweptOverTheWaterCleansItAndTheScreenClosesAsAWinWithThePlayerInFrontOfIt()
    {
        var screen = Open();
        TapThroughTheLines(screen);
        Sweep(1, 30, () => boot.Current is not ScratchMinigameState);
        // A second finger with 46 rows instead of 31 runs between the first one's lines and
        // reaches what they left.
        if (boot.Current is ScratchMinigameState) Sweep(2, 45, () => boot.Current is not ScratchMinigameState);

        Assert.False(boot.Machine.IsStateInStack<ScratchMinigameState>(), "The water was never clean.");
        Assert.Equal((1, 0), (wins, fails));
        // The painted texture stays on the water.
        Assert.Same(pond.GetComponentInChildren<TextureController>()!.texture, Water.GetTexture(Material.MainTextureName));
        var player = PlayerMovement.instance!.Transform.Position;
        // The player ends five units in front of the controller; only X and Z are compared, as the
        // height there is not the point.
        var spot = Controller.Transform.Position + 5 * Controller.Transform.Forward;
        Assert.Equal(0f, new Vector2(player.X - spot.X, player.Z - spot.Z).Length(), 2);
        Assert.Equal(CameraPreset.FPP, CameraRig.Instance!.CurrentPreset);
    }

    [Fact]
    public void AfterTheWinACameraShowsTheCleanWaterFromAcrossThePondForAMomentThenTheScreenCloses()
    {
        var screen = Open();
        TapThroughTheLines(screen);
        // Stops at the win and not at the closing of the screen, because the moment between the
        // two is what this test looks at.
        Sweep(1, 30, () => wins > 0);
        if (wins == 0) Sweep(2, 45, () => wins > 0);
        Assert.Equal(1, wins);

        // The view is recognised by a depth above the main camera's. SingleOrDefault also throws
        // if there are two such cameras.
        var view = Camera.AllCameras.SingleOrDefault(camera => camera && camera.Depth > Camera.Main!.Depth);
        Assert.NotNull(view);
        var expected = pond.Transform.Position + 10 * pond.Transform.Forward + screen.height * Vector3.UnitY;
        Assert.Equal(0f, Vector3.Distance(expected, view.Transform.Position), 2);
        // The dot product of two unit vectors is 1 only when they point the same way, so the
        // camera looks straight at the pond.
        Assert.Equal(1f, Vector3.Dot(view.Transform.Forward, Vector3.Normalize(pond.Transform.Position - expected)), 2);
        Assert.True(boot.Machine.IsStateInStack<ScratchMinigameState>(), "The screen closed before the clean water was shown.");
        // Compares names instead of a count, so a failure tells which parts of the screen were
        // still showing.
        Assert.Empty(screen.connector!.GetComponentsInChildren<Graphic>().Where(shown => shown.GameObject.ActiveInHierarchy).Select(shown => shown.GameObject.Name));

        // Five frames more than the animation takes, to allow for the cut-down division and the
        // closing itself.
        boot.Env.Host.StepFrames((int)(screen.animationTime / 0.02f) + 5, 0.02f);
        Assert.False(boot.Machine.IsStateInStack<ScratchMinigameState>(), "The screen stayed after the clean water was shown.");
        Assert.DoesNotContain(Camera.AllCameras, camera => camera && camera.Depth > Camera.Main!.Depth);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(70f)]
    [InlineData(-40f)]
    public void TheCameraLooksDownOnTheWaterFromItsFrontHoweverThePlayerWasLooking(float pitch)
    {
        // Turned before the screen opens, so a camera that kept the player's pitch would miss the
        // position expected below.
        PlayerMovement.instance!.GetComponentInChildren<GameUI.MouseLookController>()!.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        boot.Env.Host.StepFrames(2, 0.02f);
        Open();
        // An offset from the water, not a position: 3 up and 3 along the controller's forward, to
        // one decimal.
        var camera = Camera.Main!.Transform.Position - Controller.Transform.Position;
        Assert.Equal(3f, camera.Y, 1);
        Assert.Equal(3f, Vector3.Dot(camera, Controller.Transform.Forward), 1);
    }

    [Fact]
    public void TheBackButtonClosesTheScreenAndReportsAFailAndTheWaterLooksDirtyAgain()
    {
        var screen = Open();
        TapThroughTheLines(screen);
        // Four rows are enough to paint something but leave the water far from clean, so the back
        // button is pressed on an unfinished cleaning.
        Sweep(1, 3);
        Assert.True(Painter.filledPixels > 0, "The finger painted nothing.");
        screen.connector!.backButton!.OnClick.Invoke();
        boot.Env.Host.StepFrames(2, 0.02f);

        Assert.Equal((0, 1), (wins, fails));
        Assert.False(boot.Machine.IsStateInStack<ScratchMinigameState>());
        // The water shows the mask again and not the half-painted texture, the opposite of what a
        // win leaves.
        Assert.Same(pond.GetComponentInChildren<TextureController>()!.mask, Water.GetTexture(Material.MainTextureName));
    }

    [Fact]
    public void SparklesFollowTheFingerOverTheWaterAndGoWithTheScreen()
    {
        var screen = Open();
        TapThroughTheLines(screen);
        // Sweep lifts the finger and steps only two frames more, so the last sparkles are still
        // alive for the count below.
        Sweep(1, 3);

        var sparkles = Painter.drawParticles;
        Assert.NotNull(sparkles);
        var off = sparkles.Transform.Position - pond.Transform.Position;
        Assert.True(new Vector2(off.X, off.Z).Length() <= ScratchViews.PondRadius, $"The sparkles are {off} from the pond.");
        var emitter = sparkles.GetComponent<ParticleEmitter>()!;
        Assert.True(emitter.ParticleCount > 0, "Nothing sparkles.");
        // The finger is up: the last sparkles fade and no more come.
        boot.Env.Host.StepFrames(60, 0.02f);
        Assert.Equal(0, emitter.ParticleCount);

        screen.connector!.backButton!.OnClick.Invoke();
        boot.Env.Host.StepFrames(2, 0.02f);
        // A destroyed object counts as false, so this holds once the sparkles are gone and not
        // merely hidden.
        Assert.False(sparkles, "The sparkles stayed after the screen closed.");
    }

    [Fact]
    public void AFingerPutDownDuringTheFirstPlayLinesPaintsNothingUntilItIsLiftedAndPutDownAgain()
    {
        var screen = Open();
        Assert.True(screen.connector!.tutorialObject!.ActiveSelf, "The lines were not shown on the first cleaning.");
        var (min, max) = WaterOnScreen();
        Finger.TouchDown(1, (min + max) / 2);
        boot.Env.Host.StepFrames(2, 0.02f);
        TapThroughTheLines(screen);
        // Makes sure the lines are really over; otherwise the zero below could come from them and
        // not from the old finger.
        Assert.False(global::Common.Facts.GameplayFacts.get!.FactExists(global::Common.Facts.Fact.IN_TUTORIAL));
        for (var step = 0; step <= 10; step++)
        {
            // Crosses the water from corner to corner in eleven steps, a path that would surely
            // paint if the held finger were taken up.
            Finger.TouchMove(1, Vector2.Lerp(min, max, step / 10f));
            boot.Env.Host.StepFrames(1, 0.02f);
        }
        Assert.Equal(0, Painter.filledPixels);
        Finger.TouchUp(1);
        boot.Env.Host.StepFrames(2, 0.02f);

        Sweep(2, 2);
        Assert.True(Painter.filledPixels > 0, "A new finger painted nothing.");
    }

    [Fact]
    public void TheLinesShowOnlyOnTheFirstCleaningSinceTheGameStarted()
    {
        var screen = Open();
        TapThroughTheLines(screen);
        screen.connector!.backButton!.OnClick.Invoke();
        boot.StepFor(0.2f);
        // Opens the same state instance again in the same game, which is why the first screen
        // variable can still be read below.
        Open();
        Assert.False(screen.connector!.tutorialObject != null && screen.connector.tutorialObject.ActiveSelf, "The lines came again.");
    }

    /// <summary>
    /// 0.949 must read 94% and not 95%, so the player never sees the winning share before it is
    /// reached. The slider takes the uncut value.
    /// </summary>
    [Theory]
    [InlineData(0.949f, 949, "94%", "949/1000")]
    [InlineData(0.5f, 500, "50%", "500/1000")]
    [InlineData(1f, 1000, "100%", "1000/1000")]
    public void TheShareIsShownAsAWholePercentCutDown(float progress, int filled, string percent, string pixels)
    {
        var screen = Open();
        screen.UpdateProgress(progress, filled, 1000);
        Assert.Equal((percent, pixels, progress), (screen.connector!.progress!.Value, screen.connector.detailedProgress!.Value, screen.connector.slider!.Value));
    }
}
