using Common.Managers;
using Gameplay;
using Platform.UI;
using Scenes;
using static Gameplay.GenericTutorial;

namespace Game.Tests.Game.Tutorials;

/// A lesson's hint at the top of the view, over a popup screen of the game: it keeps above the popup, whose title
/// stands along its top edge.
public sealed class InfoPanelOverScreensTests
{
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void AHintAtTheTopEndsAboveAPopupsTitle(int width, int height)
    {
        using var stage = new TutorialStage(width, height);
        ViewKit.Popup("Screen", Color.Gray, out var popup).Transform.SetParent(stage.Canvas.Transform, false);
        stage.Runner.infoPanelTemplate = TutorialViews.InfoPanel();
        TutorialViews.AddGuide(stage.Runner.GameObject);
        // A whole-screen step: its hint goes to the top.
        GenericTutorialStepHelper.AddTutorialStep(stage.Runner,
            new TutorialStep { element = stage.Canvas.GameObject, shape = Shape.WHOLE_SCREEN_BRIGHT, infoKey = "k", infoDefaultText = "Trains" });
        stage.Runner.StartTutorial();
        // Past the banner's check, which moves it down under the banner's strip.
        stage.Step(1f);

        var hint = stage.Mask!.GetComponentsInChildren<RectTransform>().Single(r => r.GameObject.Name == "Panel").WorldRect;
        var top = ((RectTransform)popup.Transform).WorldRect;
        Assert.True(hint.YMin >= top.YMax, $"The hint reaches down to {hint.YMin}, over the popup's top at {top.YMax}.");
    }
}
