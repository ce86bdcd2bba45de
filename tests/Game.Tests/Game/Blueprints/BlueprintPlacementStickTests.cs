using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The stick of the blueprint's placement screen is drawn like the walking one: a round base and a round knob, not
/// a grey square with a white square in it.
public sealed class BlueprintPlacementStickTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ThePlacementScreensStickIsARoundBaseWithARoundKnob()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Assert.True(BlueprintCraftableObject.StartPlacement("house", -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);

        var stick = GameObject.FindFirstObjectByType<IsometricObjectPlacementStateConnector>()!.analog!;
        Assert.True(stick.GameObject.ActiveInHierarchy);
        Assert.Same(ControlIcons.StickBase, stick.GetComponent<Image>()!.Sprite);
        Assert.Same(ControlIcons.Knob, stick.gaugeTransform!.GetComponent<Image>()!.Sprite);
    }
}
