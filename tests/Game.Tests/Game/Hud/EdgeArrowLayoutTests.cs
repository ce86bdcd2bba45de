/*
 * Swings a target in a circle around the camera in the booted game and, at each step, compares the
 * rectangle of the edge arrow with those of the active HUD buttons. A button fails if the two meet
 * and it is not drawn later than the arrow. Faults from the whole circle are gathered before the
 * test fails, so one run lists them all.
 */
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
        // The target is set through a static, which would outlive this boot and point later tests
        // at its object.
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
            // 0 degrees lies along +Z and 90 along +X, 30 units away at the camera's own height.
            target.Transform.Position = camera.Position + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * 30;
            boot.Env.Host.Step(0.02f);
            // A hidden arrow would cover nothing and let the test pass without checking.
            Assert.True(arrow.GameObject.ActiveInHierarchy);
            var drawn = HudDrawing.Corners(arrow.rectTransform!);
            foreach (var button in GameObject.FindObjectsByType<Button>())
            {
                // Buttons outside a gameplay module belong to other screens and are skipped.
                if (!button.GameObject.ActiveInHierarchy || button.GetComponentInParent<GameplayModule>() is not { } owner) continue;
                if (HudDrawing.Meet(drawn, HudDrawing.Corners((RectTransform)button.Transform)) && !HudDrawing.DrawnLater(button.Transform, arrow.Transform))
                    faults.Add($"{owner.GetType().Name}/{button.GameObject.Name} at {degrees}°");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
