using Gameplay;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// The edge arrow on the walking HUD, pointed all the way round the player: wherever its target lies, it covers no
/// button a player may want to press (it is clear of it, or drawn under it).
public sealed class EdgeArrowLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        SquareArrowModule.SetTarget(null);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    public void TheArrowCoversNoButtonWhereverItsTargetLies(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);
        var camera = (CameraRig.Instance?.MainCamera ?? Camera.Main)!.Transform;
        var target = new GameObject("Target");
        target.AddComponent<SquareArrowTarget>();
        var arrow = boot.Machine.GetStateInstance<GameplayState>()!.GetModules().OfType<SquareArrowModule>().Single();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            var turn = degrees * MathF.PI / 180;
            target.Transform.Position = camera.Position + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * 30;
            boot.Env.Host.Step(0.02f);
            Assert.True(arrow.GameObject.ActiveInHierarchy);
            var drawn = Corners(arrow.rectTransform!);
            foreach (var button in GameObject.FindObjectsByType<Button>())
            {
                if (!button.GameObject.ActiveInHierarchy || button.GetComponentInParent<GameplayModule>() is not { } owner) continue;
                var (left, bottom, right, top) = Corners((RectTransform)button.Transform);
                if (drawn.Left < right && left < drawn.Right && drawn.Bottom < top && bottom < drawn.Top && !DrawnLater(button.Transform, arrow.Transform))
                    faults.Add($"{owner.GetType().Name}/{button.GameObject.Name} at {degrees}°");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The canvas is drawn in its hierarchy's order, depth first: compare the two paths of sibling places from the root.
    private static bool DrawnLater(Transform one, Transform other)
    {
        var (a, b) = (Path(one), Path(other));
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i] > b[i];
        return a.Count > b.Count;
    }

    private static List<int> Path(Transform transform)
    {
        var path = new List<int>();
        for (var at = transform; at != null; at = at.Parent) path.Insert(0, at.GetSiblingIndex());
        return path;
    }

    // The box round the rectangle as drawn, turned or not.
    private static (float Left, float Bottom, float Right, float Top) Corners(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (left, bottom, right, top) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in corners)
            (left, bottom, right, top) = (MathF.Min(left, corner.X), MathF.Min(bottom, corner.Y), MathF.Max(right, corner.X), MathF.Max(top, corner.Y));
        return (left, bottom, right, top);
    }
}
