using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Scenes;

namespace Game.Tests.Game.Tutorials;

/// Where a lesson's skip button stands: at its home at the foot of the view unless a button of the screen under the
/// lesson lies there, then across the middle or further out, and where every place is taken, at home.
public sealed class SkipButtonPlaceTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Canvas canvas = CanvasManager.CreateDefaultCanvas();

    public SkipButtonPlaceTests()
    {
        var root = new GameObject("Managers");
        var holder = new GameObject(nameof(TutorialManager));
        holder.Transform.SetParent(root.Transform, false);
        holder.AddComponent<TutorialManager>().skipButtonTemplate = TutorialViews.SkipButton();
        root.AddComponent<ManagersContainer>();
        host.Step(0.02f);
    }

    public void Dispose() => host.Dispose();

    private sealed class Lesson : TutorialGenerator;

    private Button Skip()
    {
        var obj = new GameObject("Lesson");
        obj.AddComponent<GenericTutorial>().startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        var lesson = obj.AddComponent<Lesson>();
        host.Step(0.02f);
        host.Step(0.02f);
        return lesson.skipButton!;
    }

    /// A button of the screen, on a canvas of its own, centred this far right of the view's middle, at the skip's height.
    private void ScreenButton(float right, Rect skipHome)
    {
        var screen = new GameObject("Screen").AddComponent<Canvas>();
        screen.Transform.SetParent(canvas.Transform, false);
        var button = ViewKit.Button("Tab", screen.Transform, Vector2.Zero, Vector2.Zero, "Tab", Color.Gray);
        var place = (RectTransform)button.Transform;
        place.SizeDelta = new Vector2(120, 40);
        place.Position = new Vector3(Middle + right * canvas.Transform.LossyScale.X, skipHome.Center.Y, 0);
    }

    private float Middle => ((RectTransform)canvas.Transform).WorldRect.Center.X;

    private static Rect At(Button skip) => ((RectTransform)skip.Transform.Parent!).WorldRect;

    [Theory]
    // Nothing there: it stays home, left of the middle.
    [InlineData(new float[0], -1)]
    // A tab under its home: across the middle.
    [InlineData(new[] { -200f }, 1)]
    // Both near places taken: further out on the right.
    [InlineData(new[] { -200f, 200f }, 2)]
    // Every place taken: home.
    [InlineData(new[] { -200f, 200f, 400f, -400f }, -1)]
    public void TheSkipButtonKeepsOffTheScreensButtons(float[] buttonsAt, int side)
    {
        var first = Skip();
        var home = At(first);
        var middle = Middle;
        Assert.True(home.Center.X < middle, $"home {home.Center.X}, middle {middle}");
        Destroy(first);
        foreach (var x in buttonsAt) ScreenButton(x, home);

        var skip = Skip();
        host.Step(0.02f);

        var at = At(skip);
        var expected = middle + side * (middle - home.Center.X);
        Assert.InRange(at.Center.X, expected - 1, expected + 1);
        Assert.Equal(home.Center.Y, at.Center.Y, 1);
    }

    private void Destroy(Button skip)
    {
        var lesson = GameObject.FindFirstObjectByType<Lesson>()!;
        EngineObject.Destroy(lesson.GameObject);
        host.Step(0.02f);
        Assert.False(skip.Transform.Parent!.GameObject);
    }
}
