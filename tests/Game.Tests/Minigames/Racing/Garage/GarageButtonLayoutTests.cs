using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Racing.Garage;

/// The HUD's Cars button on the walking HUD at the usual window sizes: clear of the view round the crosshair and of
/// every other control and small module.
public sealed class GarageButtonLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheCarsButtonSitsWithTheOtherButtonsOverNoneOfThem(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.StepFor(1);
        var gameplay = Assert.IsType<GameplayState>(boot.Current);
        var button = GameObject.FindFirstObjectByType<GarageButtonModule>()!.garageButton!;
        Assert.True(button.IsActiveAndEnabled);
        var cars = ((RectTransform)button.Transform).WorldRect;

        var middle = new Rect(width / 3f, height / 4f, width / 3f, height / 2f);
        Assert.False(cars.Overlaps(middle), $"The Cars button at {cars} lies in the middle of the view.");
        // The modules whose buttons only show now and then count too, all but the screen-wide ones.
        var small = width * height / 8f;
        var others = gameplay.connector!.GetComponentsInChildren<Button>().Cast<Behaviour>()
            .Concat(gameplay.connector.GetComponentsInChildren<global::Common.GameUI.SimpleRepeatButton>())
            .Concat(gameplay.connector.GetComponentsInChildren<Indicator>())
            .Concat(gameplay.connector.GetComponentsInChildren<GameplayModule>(true))
            .Where(c => !c.Transform.IsChildOf(button.Transform) && !button.Transform.IsChildOf(c.Transform))
            .Where(c => c is not GameplayModule || (c.GetComponentsInChildren<Button>(true).Length > 0 && ((RectTransform)c.Transform).WorldRect is var r && r.Width * r.Height < small));
        foreach (var other in others.Where(o => o is GameplayModule || o.IsActiveAndEnabled))
            Assert.False(((RectTransform)other.Transform).WorldRect.Overlaps(cars), $"{other.GameObject.Name} at {((RectTransform)other.Transform).WorldRect} lies under the Cars button at {cars}.");
    }
}
