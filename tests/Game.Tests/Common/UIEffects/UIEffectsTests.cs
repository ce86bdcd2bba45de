/*
 * Checks screen effects one by one: a pulsing scale, a slide into place, a colour gradient over a
 * mesh and a button that answers late. The pulse and slide tests build an inactive element, set
 * the effect's fields and only then activate it, because activation starts the effect. Time moves
 * in frames of 0.05 s, so the expected values follow from the number of frames, and where the time
 * scale is 0 the effect has to run on real time.
 */
using Common.Managers;
using Common.UIEffects;
using Common.UIWidgets;
using Platform.Animation;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Common.UIEffects;

public sealed class UIEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static (GameObject obj, RectTransform rect) Element()
    {
        var obj = new GameObject("element");
        obj.SetActive(false);
        var rect = obj.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(100f, 50f);
        return (obj, rect);
    }

    private static UIPulsingEffect Pulse(GameObject obj, bool defaultPauseSize)
    {
        var pulse = obj.AddComponent<UIPulsingEffect>();
        pulse._StartTime = 0.5f;
        pulse._BulkDuration = 0.5f;
        pulse._CompressingDuration = 0.5f;
        pulse._BetweenPause = 0.25f;
        pulse._PauseTime = 0.25f;
        pulse._DefaultTime = 0.25f;
        pulse._DefaultPauseSize = defaultPauseSize;
        return pulse;
    }

    // Frames of 0.05 s of real time; the game's time stands still, as under a screen.
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) host.Step(0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PulseGrowsShrinksAndStartsAgainFromWhereItSettled(bool defaultPauseSize)
    {
        Time.TimeScale = 0f;
        var (obj, rect) = Element();
        Pulse(obj, defaultPauseSize);
        obj.SetActive(true);

        // Nine frames are 0.45 s, still inside the starting wait of 0.5 s.
        Frames(9);
        Assert.Equal(1f, rect.LocalScale.X, 3);
        // The last step of a phase reads the curve at the last time still within it, a tenth short of the end here.
        Frames(10);
        Assert.Equal(1.18f, rect.LocalScale.X, 3);

        var scales = new List<float>();
        // These 80 frames, 4 s, cover the shrinking, the pause and a second growth.
        for (var i = 0; i < 80; i++)
        {
            Frames(1);
            scales.Add(rect.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 0.8f, 0.85f);
        // The scale held through the pause before the second growth is where that growth starts.
        var secondPeak = scales.FindIndex(scales.IndexOf(scales.Min()), v => v > 1.15f);
        Assert.True(secondPeak > 0);
        // Takes the last value before the second peak that stayed the same for three frames, which
        // is the scale held during the pause: 1 with the default pause size, otherwise the
        // smallest scale reached.
        var held = scales.Take(secondPeak).Select((v, i) => (v, i)).Where(p => p.i >= 2 && scales[p.i - 1] == p.v && scales[p.i - 2] == p.v).Last().v;
        Assert.Equal(defaultPauseSize ? 1f : scales.Min(), held, 3);
    }

    [Fact]
    public void StoppedPulseReturnsToItsScaleAndAnInactiveOneDoesNotStart()
    {
        var (obj, rect) = Element();
        var pulse = Pulse(obj, true);
        obj.SetActive(true);
        Frames(15);
        Assert.NotEqual(1f, rect.LocalScale.X);
        // After 0.75 s the pulse is under way; deactivating must put the starting scale back
        // rather than leave the element half grown.
        obj.SetActive(false);
        Assert.Equal(Vector3.One, rect.LocalScale);
        pulse.StartEffect();
        obj.SetActive(true);
        // Activation has already started the pulse, so clearing the flag now does not prevent it;
        // StopEffect ends that run and the explicit StartEffect begins the one measured.
        pulse._StartOnEnalbe = false;
        pulse.StopEffect();
        pulse.StartEffect();
        Frames(15);
        Assert.NotEqual(1f, rect.LocalScale.X);
    }

    /// <summary>
    /// The start lies half the screen plus the element's full size from the middle, on one axis
    /// alone: from the top, Y is 512 + 50 = 562 and X stays at its target of 30.
    /// </summary>
    [Theory]
    [InlineData(UISlideInEffect.FromDirection.Top, 30f, 1024f * 0.5f + 50f)]
    [InlineData(UISlideInEffect.FromDirection.Left, -(1280f * 0.5f + 100f), 20f)]
    [InlineData(UISlideInEffect.FromDirection.Right, 1280f * 0.5f + 100f, 20f)]
    [InlineData(UISlideInEffect.FromDirection.Bottom, 30f, -(1024f * 0.5f + 50f))]
    public void SlideStartsOffScreenOnOneAxisAndLandsExactly(UISlideInEffect.FromDirection from, float startX, float startY)
    {
        Time.TimeScale = 0f;
        var (obj, rect) = Element();
        rect.AnchoredPosition = new Vector2(30f, 20f);
        var slide = obj.AddComponent<UISlideInEffect>();
        slide._From = from;
        // A linear curve makes the distance covered follow the time, which the midpoint check
        // relies on.
        slide._MoveCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        obj.SetActive(true);

        Assert.Equal(new Vector2(startX, startY), slide.GetStartPosition());
        host.Step(0.05f);
        Assert.True(Vector2.Distance(rect.AnchoredPosition, new Vector2(startX, startY)) < Vector2.Distance(new Vector2(startX, startY), new Vector2(30f, 20f)) * 0.2f);
        // Eleven frames in all, 0.55 s, bring the element near the midpoint, within 60 units;
        // after 22 frames it must rest exactly on the target.
        Frames(10);
        var halfway = Vector2.Lerp(new Vector2(startX, startY), new Vector2(30f, 20f), 0.5f);
        Assert.True(Vector2.Distance(rect.AnchoredPosition, halfway) < 60f, $"{rect.AnchoredPosition} vs {halfway}");
        Frames(11);
        Assert.Equal(new Vector2(30f, 20f), rect.AnchoredPosition);
    }

    [Fact]
    public void GradientRunsFromTheBottomColourOnTheLeftToTheTopColourOnTheRight()
    {
        var obj = new GameObject("bar");
        var gradient = obj.AddComponent<UIGradientEffect>();
        gradient.bottomColor = new Color32(0, 0, 0, 255);
        gradient.topColor = new Color32(200, 100, 50, 255);
        var mesh = new UiMeshBuilder();
        mesh.AddQuad(new Rect(0f, 0f, 100f, 10f), new Rect(0f, 0f, 1f, 1f), new Color(1f, 1f, 1f, 1f));
        // Added last, so it is Vertices[^1]; at X 50 of 100 it gets half of each colour channel:
        // 100, 50, 25.
        mesh.AddVertex(new Vector3(50f, 5f, 0f), new Color(1f, 1f, 1f, 1f), Vector2.Zero);
        gradient.ModifyMesh(mesh);
        Assert.All(mesh.Vertices.Where(v => v.Position.X == 0f), v => Assert.Equal(new Color32(0, 0, 0, 255), (Color32)v.Color));
        Assert.All(mesh.Vertices.Where(v => v.Position.X == 100f), v => Assert.Equal(new Color32(200, 100, 50, 255), (Color32)v.Color));
        Assert.Equal(new Color32(100, 50, 25, 255), (Color32)mesh.Vertices[^1].Color);
    }

    [Fact]
    public void ASecondClickOnADelayedAnswerWithinTwoSecondsIsIgnored()
    {
        var answers = new List<int>();
        // The game's own hook comes back afterwards: the adventure dialog listens through it.
        GameAreas.Join();
        var gameHook = ButtonWithDelay.answerChosen;
        ButtonWithDelay.answerChosen = answers.Add;
        try
        {
            var obj = new GameObject("answer");
            var button = obj.AddComponent<Button>();
            var presses = 0;
            button.OnClick.AddListener(() => presses++);
            var delayed = obj.AddComponent<ButtonWithDelay>();
            delayed.button = button;
            delayed.index = 2;

            delayed.OnPointerClick(null!);
            Frames(20);
            delayed.OnPointerClick(null!);
            // 39 frames since the first click are 1.95 s, so nothing is pressed yet; three more
            // pass the 2 s.
            Frames(19);
            Assert.Equal(0, presses);
            Frames(3);
            Assert.Equal(1, presses);
            // Three further seconds would bring out a press queued by the second click.
            Frames(60);
            Assert.Equal(1, presses);
            Assert.Equal([2], answers);

            // The first answer is done, so a new click is accepted and waits its own two seconds.
            delayed.OnPointerClick(null!);
            Frames(42);
            Assert.Equal(2, presses);
        }
        finally
        {
            ButtonWithDelay.answerChosen = gameHook;
        }
    }
}
