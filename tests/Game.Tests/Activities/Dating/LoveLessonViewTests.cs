using Common.Utils;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Activities.Dating;

/// The dating lesson in the whole game: the camera it turns to the new partner shows all of them, head included.
public sealed class LoveLessonViewTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ThePartnerStandsWholeInTheView()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        DatingViews.StartTutorial();
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText()?.StartsWith("Being single", StringComparison.Ordinal) == true, 10),
            $"shown \"{TutorialOverlay.PanelText()}\"");
        boot.StepFor(0.5f);

        var partner = GameObject.FindFirstObjectByType<LoveTutorialGenerator>()!.humanNPC!;
        // Measured by its size only: a headless run never draws, so its renderers' bounds stay where it was made.
        var height = RenderersBounds.MaximumBounds(partner).Size.Y;
        var camera = CameraRig.Instance!.MainCamera!;
        foreach (var (part, y) in ((string, float)[])[("head", height - 0.05f), ("feet", 0.05f)])
        {
            var seen = camera.WorldToViewportPoint(partner.Transform.Position + Vector3.UnitY * y);
            Assert.True(seen.Z > 0 && seen.Y is > 0f and < 1f, $"the partner's {part} is out of the picture at {seen}");
        }
    }
}
