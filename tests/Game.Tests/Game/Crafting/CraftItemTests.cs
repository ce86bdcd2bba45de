/*
 * Checks what a crafting cell displays after Init: its text, its count badge and its lock. The
 * world provides two recipes, and each test builds a bare cell with Cell, calls Init with a recipe
 * index, count and status, and reads the objects back through Badge and Lock. Where a test has to
 * prove that Init leaves the lock alone, it switches the lock on first.
 */
using Gameplay;
using Platform.UI;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Crafting;

/// The cell's lock, count badge and text for each recipe status.
public sealed class CraftItemTests : IDisposable
{
    /// <summary>
    /// Init addresses recipes by their place in this list: 0 is the custom one, 1 the upgradeable
    /// one, and 9 has none.
    /// </summary>
    private readonly CraftingWorld world = new(List(
        new Craftable { craftableType = Craftable.type.Custom },
        new Craftable { craftableType = Craftable.type.Upgradeable, upgradeId = 2 }));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The count text hangs below the badge, which is how Badge finds it through the text's parent.
    /// The lock goes into just one of the two fields, depending on whether it is animated.
    /// </summary>
    private static CraftItem Cell(bool animatedLock = false)
    {
        var cell = new GameObject("Cell").AddComponent<CraftItem>();
        var badge = new GameObject("Badge");
        badge.Transform.SetParent(cell.Transform, false);
        var count = new GameObject("Count");
        count.Transform.SetParent(badge.Transform, false);
        cell.text = count.AddComponent<Text>();
        var lockObject = new GameObject("Lock");
        lockObject.Transform.SetParent(cell.Transform, false);
        if (animatedLock) cell.lockWithAnimationGO = lockObject;
        else cell.statusVisual = lockObject.AddComponent<Image>();
        return cell;
    }

    private static GameObject Badge(CraftItem cell) => cell.text!.Transform.Parent!.GameObject;

    private static GameObject Lock(CraftItem cell) => cell.lockWithAnimationGO ?? cell.statusVisual!.GameObject;

    /// <summary>
    /// Lock and badge do not simply exclude each other: an undefined status shows both, a fully
    /// upgraded one neither.
    /// </summary>
    [Theory]
    [InlineData(CraftableStatus.NoResources, false, true)]
    [InlineData(CraftableStatus.Craftable, false, true)]
    [InlineData(CraftableStatus.Locked, true, false)]
    [InlineData(CraftableStatus.Undefined, true, true)]
    [InlineData(CraftableStatus.FullyUpgraded, false, false)]
    public void EachStatusShowsItsLockAndBadge(CraftableStatus status, bool locked, bool badge)
    {
        var cell = Cell();

        cell.Init(0, 3, status, null, "{0}", resource: false);

        Assert.Equal(locked, Lock(cell).ActiveSelf);
        Assert.Equal(badge, Badge(cell).ActiveSelf);
        Assert.Equal("3", cell.text!.Value);
    }

    [Fact]
    public void ANegativeCountShowsZeroAndAResourceCellKeepsItsLock()
    {
        var cell = Cell();
        Lock(cell).SetActive(true);

        // The same status hides the lock of an ordinary cell, so a lock that is still on shows
        // that the resource flag spares it. The count of -4 is raised to 0 before it goes into the
        // text.
        cell.Init(0, -4, CraftableStatus.Craftable, null, "x{0}", resource: true);

        Assert.Equal("x0", cell.text!.Value);
        Assert.True(Lock(cell).ActiveSelf);
    }

    [Fact]
    public void AnUpgradeableRecipeNeverShowsItsCount()
    {
        var cell = Cell();

        cell.Init(1, 1, CraftableStatus.Craftable, null, "{0}", resource: false);

        // The same status on the custom recipe would show the badge, so it is the recipe's type
        // that hides it.
        Assert.False(Badge(cell).ActiveSelf);
        Assert.True(cell.isUpgradeable);
    }

    [Fact]
    public void AnIdWithoutRecipeKeepsOnlyPictureAndText()
    {
        var cell = Cell();
        Lock(cell).SetActive(true);

        // The text is set before the recipe is looked up. Without one, Init warns and leaves the
        // lock on, although this status would otherwise hide it.
        cell.Init(9, 2, CraftableStatus.Craftable, null, "{0}", resource: false);

        Assert.Equal("2", cell.text!.Value);
        Assert.True(Lock(cell).ActiveSelf);
        Assert.Contains("Null craftable!", world.World.Warnings);
    }

    [Fact]
    public void AnOpenedAnimatedLockShowsOnceForItsRecipeThenStaysHidden()
    {
        var first = Cell(animatedLock: true);
        first.Init(0, 0, CraftableStatus.Craftable, null, "{0}", resource: false);
        Assert.True(Lock(first).ActiveSelf);

        // A new cell for the same recipe hides the lock at once, so the memory of having shown it
        // is kept outside the cell and outlives it.
        var again = Cell(animatedLock: true);
        again.Init(0, 0, CraftableStatus.Craftable, null, "{0}", resource: false);
        Assert.False(Lock(again).ActiveSelf);
    }
}
