using Common.GameUI;
using Gameplay;
using Platform.Core;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// The on-screen controls of walking on a desktop, where keys and mouse do all they do: drawn as pictures, not as
/// bare squares, and small enough in the corners to leave the view clear.
public sealed class WalkingControlsLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    // Together the stick, the buttons beside it and the compass cover this share of the screen at most.
    private const float MostCovered = 0.05f;

    private static (float Left, float Bottom, float Right, float Top) Corners(Component piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)piece.Transform).GetWorldCorners(corners);
        return (corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    private List<Image> Controls()
    {
        var view = boot.Machine.GetStateInstance<GameplayState>()!.connector!;
        var stick = view.GetComponentsInChildren<AnalogController>().Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.GetComponent<Image>()!);
        var knobs = view.GetComponentsInChildren<AnalogController>().Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.gaugeTransform!.GetComponent<Image>()!);
        var held = view.GetComponentsInChildren<SimpleRepeatArea>().Where(b => b.GameObject.ActiveInHierarchy);
        var interaction = view.GetComponentsInChildren<WorldInteractionModule>().SelectMany(m => new[] { m.addButton, m.digButton }).Where(b => b!.GameObject.ActiveInHierarchy);
        var moveMode = view.GetComponentsInChildren<MoveModeModule>().Where(m => m.GameObject.ActiveInHierarchy).Select(m => m.GetComponentInChildren<Button>()!);
        var compass = view.GetComponentsInChildren<Indicator>().Select(i => i.GetComponent<Image>()!);
        return [.. stick, .. knobs, .. held.Select(b => b.GetComponent<Image>()!), .. interaction.Select(b => b!.GetComponent<Image>()!),
            .. moveMode.Select(b => b.GetComponent<Image>()!), .. compass];
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void TheWalkingControlsArePicturesThatLeaveTheViewClear(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);

        var controls = Controls();
        // The stick and its knob, jump, place, dig, the walk/fly button and the compass.
        Assert.True(controls.Count >= 7, $"Only {controls.Count} walking controls are shown.");
        Assert.All(controls, c => Assert.True(c.Sprite != null, $"{c.GameObject.Name} is drawn as a bare square."));
        // A knob lies inside its stick.
        var covered = controls.Where(c => c.Transform.Parent?.GetComponent<AnalogController>() == null).Sum(c =>
        {
            var (left, bottom, right, top) = Corners(c);
            return (right - left) * (top - bottom);
        });
        Assert.True(covered <= MostCovered * width * height, $"The walking controls cover {covered / (width * height):P1} of the screen.");
        // None reaches into the middle of the view, around the crosshair.
        foreach (var control in controls)
        {
            var (left, bottom, right, top) = Corners(control);
            var inMiddle = left < width * 2 / 3f && right > width / 3f && bottom < height * 2 / 3f && top > height / 3f;
            Assert.False(inMiddle, $"{control.GameObject.Name} ({left:0}, {bottom:0}, {right:0}, {top:0}) lies in the middle of the view.");
        }
    }
}
