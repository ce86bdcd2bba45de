/*
 * Drives the shop inside a running main scene and checks which tab is open, what its list holds,
 * how tab locks are read and cleared, and where scrolling lands. Open brings the game to gameplay,
 * opens the shop state and steps time so that the tabs can be read; tests then click a tab or call
 * the state, and step again where the change needs time. A tab's lock is stored in Prefs under a
 * key that ends in the tab's name, and the message for a locked tab arrives in the toast text set
 * up by the constructor.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using GameUI;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game.Blueprints;

/// The older blueprint shop in the running game: its tab bar, the locked decorations tab, and scrolling to a cell.
public sealed class OlderBlueprintShopTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly Text toast = new GameObject("Banner").AddComponent<Text>();

    public OlderBlueprintShopTests() => global::Game.Tests.Live.TestToasts.Use(toast);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Returns the state object that is current now. After the shop is popped and opened again, a
    /// test has to fetch the state and its tabs anew.
    /// </summary>
    private BlueprintsShopState Open()
    {
        run.ToGameplay();
        BlueprintsShopState.Open();
        run.Step(1.5f);
        return Assert.IsType<BlueprintsShopState>(run.Machine.currentState);
    }

    /// <summary>
    /// Single throws when the name is missing or appears twice, so a wrong tab name fails here and
    /// not in a later assert.
    /// </summary>
    private static BlueprintsShopStateConnector.Tab Tab(BlueprintsShopState shop, string name) => shop.connector!.tabs.Single(t => t.name == name);

    /// <summary>
    /// Counts a cell only while it is active in the hierarchy, so a list that still has its
    /// elements but is hidden counts as empty.
    /// </summary>
    private static List<ScrollableItemConnector> Cells(BlueprintsShopStateConnector.Tab tab) =>
        [.. tab.mediator!.Elements.Select(e => e.connector).OfType<ScrollableItemConnector>().Where(c => c.GameObject.ActiveInHierarchy)];

    [Fact]
    public void TheBlueprintsTabOpensFirstAndEachTabShowsOnlyItsOwnList()
    {
        var shop = Open();
        var blueprints = Tab(shop, "Blueprints");
        var furniture = Tab(shop, "Furniture");

        Assert.Same(blueprints, shop.currentTab);
        // Compares the first four names alone, so blueprints added after them do not break the
        // test.
        Assert.Equal(["house", "garden", "hut", "house_upgrade"], shop.Elements.Select(e => e.name).Take(4));
        // The open tab's button is switched off, and it comes back on once another tab is chosen.
        Assert.False(blueprints.button!.Interactable);
        Assert.True(blueprints.selectedImage!.GameObject.ActiveSelf);
        Assert.Empty(Cells(furniture));

        furniture.button!.OnClick.Invoke();
        run.Step(1f);

        Assert.Same(furniture, shop.currentTab);
        Assert.Equal(BlocksCategories.get!.GetVoxels("Furniture")!.Count, Cells(furniture).Count);
        Assert.Empty(Cells(blueprints));
        Assert.True(blueprints.button.Interactable);
        Assert.True(blueprints.topImage!.GameObject.ActiveSelf);
        Assert.False(furniture.topImage!.GameObject.ActiveSelf);
        // A category's picture marks its tab.
        Assert.Same(BlocksCategories.get.categories.Find(c => c.name == "Furniture")!.icon, furniture.icon!.Sprite);
    }

    [Fact]
    public void ALockedTabBuildsNoListAndSaysWhyUntilItsLessonOpensIt()
    {
        var shop = Open();
        var decorations = Tab(shop, "Decorations");

        Assert.True(decorations.lockedOverlay!.ActiveSelf);
        decorations.button!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Same(Tab(shop, "Blueprints"), shop.currentTab);
        // Looks at the mediator's elements and not at the visible cells, to show that the list was
        // not built at all rather than built and hidden.
        Assert.Empty(decorations.mediator!.Elements);
        Assert.Equal(TranslationsManager.Translate(OlderBlueprintShopViews.LockedTabMessage, BlueprintsShopState.LockedFallback), toast.Value);
        Assert.NotEqual("", toast.Value);

        var lesson = DataAsset.Create<UnlockBlueprintsShopTabOnComplete>();
        lesson.tabName = "Decorations";
        lesson.OnTutorialComplete();
        // The default of 1 makes a missing key fail: the lesson has to store 0, not merely delete
        // the lock.
        Assert.Equal(0, Prefs.GetInt("Blueprints.scrollable.tab.lockedDecorations", 1));
        run.Machine.PopState();
        run.Step(0.5f);
        BlueprintsShopState.Open();
        run.Step(1.5f);
        shop = Assert.IsType<BlueprintsShopState>(run.Machine.currentState);
        decorations = Tab(shop, "Decorations");
        decorations.button!.OnClick.Invoke();
        run.Step(1f);

        Assert.False(decorations.lockedOverlay!.ActiveSelf);
        Assert.Same(decorations, shop.currentTab);
        Assert.Equal(BlocksCategories.get!.GetVoxels("Decorations")!.Count, Cells(decorations).Count);
    }

    [Fact]
    public void ALockedFirstTabStillOpensWithAnEmptyList()
    {
        Prefs.SetInt("Blueprints.scrollable.tab.lockedBlueprints", 1);

        var shop = Open();

        Assert.Same(Tab(shop, "Blueprints"), shop.currentTab);
        Assert.Empty(shop.Elements);
    }

    /// <summary>
    /// A null stored value means that the key is absent, and then shouldLock decides. A stored 0
    /// opens a tab that is locked by default, and a stored 1 locks one that is open by default.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, true)]
    public void ATabIsLockedByItsStoredValueElseByItsDefault(bool shouldLock, int? stored, bool locked)
    {
        const string name = "Houses";
        Prefs.DeleteKey("Blueprints.scrollable.tab.locked" + name);
        if (stored is { } value) Prefs.SetInt("Blueprints.scrollable.tab.locked" + name, value);

        Assert.Equal(locked, new BlueprintsShopState.ScrollableContentInfo { name = name, shouldLock = shouldLock }.locked);
    }

    [Fact]
    public void ScrollingToABlueprintMovesItsCellIntoViewAndGivesItsButton()
    {
        var shop = Open();
        var list = (DefaultListMediator)Tab(shop, "Blueprints").mediator!;
        var garden = (BlueprintItemConnector)shop.Elements.Single(e => e.name == "garden").connector!;

        var button = shop.GetAndScrollToBlueprint("garden");

        Assert.Same(garden.bottomButton!.GameObject, button);
        var space = (RectTransform)list.scrollRect!.Transform;
        // The cell lands the landing distance from the strip's left edge.
        Assert.Equal(BlueprintsShopState.ScrollLanding.X, space.InverseTransformPoint(garden.Transform.Position).X - space.Rect.X, 1f);
        // An unknown name gives null and does not throw.
        Assert.Null(shop.GetAndScrollToBlueprint("no_such_blueprint"));
    }

    [Fact]
    public void APopupOverTheShopLeavesTheOpenTabAsItWas()
    {
        var shop = Open();
        var furniture = Tab(shop, "Furniture");
        furniture.button!.OnClick.Invoke();
        run.Step(1f);

        // Freezing hides the open tab's cells, and unfreezing has to bring back that tab, not the
        // first one.
        shop.FreezeState();
        Assert.Empty(Cells(furniture));
        shop.UnfreezeState();

        Assert.Same(furniture, shop.currentTab);
        Assert.NotEmpty(Cells(furniture));
        Assert.Empty(Cells(Tab(shop, "Blueprints")));
    }
}
