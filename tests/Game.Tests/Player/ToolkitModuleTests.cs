using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Player;

/// The block hotbar built on a HUD that does not show it yet.
public sealed class ToolkitModuleTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHotbarStartedWhileHiddenHasItsSlotsWhenTheOnboardingShowsIt()
    {
        // The desktop steering keeps the hotbar hidden; its lesson shows it later and points at the first slot.
        var hud = new GameObject("Hud");
        hud.UseTransform<RectTransform>();
        hud.SetActive(false);
        var bar = EngineObject.Instantiate(TavoHud.Hotbar(), hud.Transform, false);
        var toolkit = bar.GetComponent<ToolkitModule>()!;
        toolkit.Init();
        hud.SetActive(true);
        Assert.Equal(9, toolkit.slotSceneObjects.Count);
        Assert.NotNull(ToolkitTutorialGenerator.GetToolkitFirstItem());
    }
}
