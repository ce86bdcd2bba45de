using Common.Facts;
using ModernUI.States;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The use button beside the object it uses, that object all the way round the middle of the view: wherever the
/// button comes to stand, no other part of the HUD (the Fight button, the quest panel) is drawn over it.
public sealed class UseButtonLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    public void NothingOfTheHudLiesOverTheUseButton(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.WaitForLanding();
        var camera = (CameraRig.Instance?.MainCamera ?? Camera.Main)!.Transform;
        var door = new GameObject("Door");
        door.Transform.Position = camera.Position + camera.Forward * 3;
        GameplayFacts.get!.AddFact(Fact.IN_FRONT_OF_DOORS, new InteractiveObjectContext { obj = door, hideImmediately = false });
        var use = boot.Machine.GetStateInstance<GameplayState>()!.GetModules().OfType<ModernUseActionModule>().Single();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            // Off to the side by more than the view shows, so the button stands at the edge of its reach.
            var turn = degrees * MathF.PI / 180;
            door.Transform.Position = camera.Position + camera.Forward * 3 + (camera.Right * MathF.Cos(turn) + camera.Up * MathF.Sin(turn)) * 3.5f;
            boot.Env.Host.StepFrames(3, 0.02f);
            Assert.True(use.useButton!.GameObject.ActiveInHierarchy, "The use button did not show.");
            var button = HudDrawing.Corners((RectTransform)use.useButton.Transform);
            foreach (var piece in GameObject.FindObjectsByType<Graphic>())
            {
                if (!piece.IsActiveAndEnabled || piece.GetComponentInParent<GameplayModule>() is not { } owner || owner == use) continue;
                if (HudDrawing.Meet(button, HudDrawing.Corners((RectTransform)piece.Transform)) && !HudDrawing.DrawnLater(use.useButton.Transform, piece.Transform))
                    faults.Add($"{owner.GetType().Name}/{piece.GameObject.Name} over the use button at {degrees}°");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
