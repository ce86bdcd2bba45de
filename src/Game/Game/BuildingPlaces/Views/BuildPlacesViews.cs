/*
 * Builds the screen template in code and gives the state machine a state that loads it; the two
 * are tied together by the name in SCREEN alone. Screen creates the widgets and hands them to the
 * connector, through which the state reaches them. It makes two list pages, one of blueprints and
 * one of furniture blocks, each wrapped as a scrollable fragment.
 */
using Gameplay;
using GameUI;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The screen of what can be built on the building spots: the blueprint cells, or a grid of the furniture blocks.
public static class BuildPlacesViews
{
    public const string SCREEN = "UI/Screens/BuildStaticPlace";
    private const int BlocksPerLine = 8;
    /// <summary>
    /// With eight blocks to a line, a row takes 8 × 110 + 7 × 12 = 964 units, so raising any of
    /// these three values widens the grid.
    /// </summary>
    private const float BlockSide = 110f;
    private const float BlockSpacing = 12f;

    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(BuildStaticPlaceState));
        obj.Transform.SetParent(machine.Transform, false);
        obj.AddComponent<BuildStaticPlaceState>().uiTemplateResource = SCREEN;
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("BuildStaticPlaceView");
        // Aspect is released so that the panel fills its anchors on any screen shape.
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.1f, 0.08f), new Vector2(0.9f, 0.92f), PaletteViews.Panel).PreserveAspect = false;
        var connector = view.AddComponent<BuildStaticPlaceStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.13f, 0.82f), new Vector2(0.7f, 0.9f), BlueprintTexts.Get("static.place.build.title", "BUILD ON THE SPOTS"), 40);
        connector.exit = ViewKit.Button("Exit", view.Transform, new Vector2(0.8f, 0.82f), new Vector2(0.87f, 0.9f), "X", PaletteViews.Accent);

        var blueprints = ViewKit.Area("Blueprints", view.Transform, new Vector2(0.12f, 0.1f), new Vector2(0.88f, 0.8f));
        connector.blueprintsList = BlueprintShopViews.ListFragment(blueprints, BlueprintShopViews.BlueprintList(blueprints, Vector2.Zero, Vector2.One));

        // Has the same anchors as the blueprint page, so the two overlap whenever both are active.
        var blocks = ViewKit.Area("Blocks", view.Transform, new Vector2(0.12f, 0.1f), new Vector2(0.88f, 0.8f));
        var grid = blocks.AddComponent<OptimizedGridAdapter>();
        grid.ScrollRect = CraftingViews.VerticalScroll(blocks);
        grid.ItemSize = BlockSide;
        grid.CellWidth = BlockSide;
        grid.Spacing = BlockSpacing;
        grid.CellsPerLine = BlocksPerLine;
        grid.cellTemplate = PaletteViews.BlockGridCell();
        var provider = blocks.AddComponent<BlockGridDataProvider>();
        provider.category = Voxel.Category.furniture;
        grid.dataProvider = provider;
        var worker = blocks.AddComponent<BlockItemCompleteWorker>();
        // Must match the provider's category above, since the two are set separately but serve the
        // same grid.
        worker._category = Voxel.Category.furniture;
        worker.gridAdapter = grid;
        // Grid and worker hold each other, so both references have to be set.
        grid.worker = worker;
        var blockPage = blocks.AddComponent<OptimizedScrollableFragment>();
        blockPage.GridAdapter = grid;
        connector.voxelsList = blockPage;
        return view;
    }
}
