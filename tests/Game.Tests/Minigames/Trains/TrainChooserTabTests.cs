/*
 * Runs the main scene to gameplay, puts another page ahead of the train chooser's single one and
 * opens the chooser by page name.
 */
using Game.Tests.World;
using Minigames.Trains;
using ModernUI.States;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// The train chooser opens on the page it is asked for by name, wherever that page stands among its tabs.
public sealed class TrainChooserTabTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public TrainChooserTabTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePageAskedForByNameOpensEvenWhenItIsNotTheFirstTab()
    {
        var chooser = run.Machine.GetStateInstance<TrainSelectState>()!;
        var trains = Assert.Single(chooser.contents);
        // The extra page shares the trains page's fragment and button, so only the name tells them
        // apart. At index 0 it would be the one shown if the chooser ignored the name and opened
        // its first tab.
        chooser.contents.Insert(0, new FragmentInfo { fragmentName = "Wagons", fragment = trains.fragment, buttonContent = trains.buttonContent });

        run.Machine.PushState<TrainSelectState>(new ModernBlueprintShopStateStartParameter
        {
            baseLayoutSettings = BaseLayoutSettings.defaultSettings,
            fragmentName = ContextTrainPlacementHoverAction.TrainsTab,
        });
        run.Step(0.2f);

        Assert.Equal(ContextTrainPlacementHoverAction.TrainsTab, chooser.connector!.currentFragmentInfo!.fragmentName);
    }
}
