using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>A park's crafting popup (--demo tickets): the blueprint recipes of which the first few are free and the
/// rest open for tickets, beside the park panel with the ticket count; one of them is opened for tickets.</summary>
public sealed class TicketsDemo : IDemo
{
    public const string SceneName = "TicketsDemo";

    public string Name => "tickets";

    public string Description => "A park's blueprint recipes opening for tickets.";

    public int SmokeTestFrames => 140;

    public IReadOnlyList<string> Checkpoints => ["unlock asked", "blueprint opened for tickets"];

    public string? DataFolder => "demo-tickets";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        DemoGameplayScene.Add<TicketsManager>(root).ticketFragmentResourcesTemplate = Resources.Load<GameObject>(CraftingViews.TICKETS_PANEL);
    }, machine =>
    {
        DemoGameplayScene.Add<CraftingManager>(machine.Transform.Parent!.GameObject);
        MainScene.AddPaletteStates(machine);
        CraftingViews.AddScreens(machine, true);
    }, (_, controls) => controls.AddComponent<TicketsDemoDriver>());
}
