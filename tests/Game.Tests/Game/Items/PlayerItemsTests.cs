/*
 * Tests the player's owned items as they go through Prefs: the single saved document, the older
 * per-id keys it replaces, and a craft that spends and adds items. CraftingWorld supplies the
 * recipes and the Owned accessor. Reloaded is the pivot of most tests, since it makes the next
 * access read from storage instead of from memory.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using Platform.Storage;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Items;

/// The saved "player.equipment" document, older saves, and crafting from owned items.
public sealed class PlayerItemsTests : IDisposable
{
    /// <summary>
    /// The text is compared whole, so renaming or reordering a list fails the test. Saves are read
    /// by these names, and a renamed list would load as empty.
    /// </summary>
    private const string EmptyDocument =
        "{\"resources\":[],\"craftables\":[],\"realBlocks\":[],\"blueprintBlocks\":[],\"_showedBlocks\":[],\"_unlockedBlock\":[],\"_unlockedCraftablesByAd\":[],\"_unlockedClothes\":[]}";

    private readonly CraftingWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Without OnWorldChange a test could be checking the object it has just changed and would
    /// prove nothing about the save.
    /// </summary>
    private static PlayerItems Reloaded()
    {
        PlayerData.get.OnWorldChange();
        return Owned;
    }

    [Fact]
    public void AFreshSaveHoldsExactlyTheEightListsInOrder()
    {
        Owned.SaveToPrefs();

        Assert.Equal(EmptyDocument, Prefs.GetString(PlayerItems.prefsKey));
    }

    [Fact]
    public void EverythingOwnedSurvivesAReload()
    {
        // SaveToPrefs is not called in this test, so the changes have to reach storage without it.
        Owned.AddResource(3, 5);
        Owned.AddCraftable(2, 1);
        Owned.AddBlock(8, 4);
        // A blueprint block added with a count of 0 must still be remembered as added.
        Owned.AddBlueprintBlock(9, 0);
        Owned.OnBlockShow(8, true);
        Owned.OnBlockUnlock(7, true);
        Owned.OnCraftableUnlockByAd(6, true);
        Owned.UnlockItemById("7.Head", true);

        var items = Reloaded();

        Assert.Equal(5, items.GetResourcesCount(3));
        Assert.Equal(1, items.GetCraftableCount(2));
        Assert.Equal(4, items.GetRealBlockCount(8));
        Assert.True(items.IsBlueprintBlockAdded(9));
        Assert.True(items.WasBlocksShown(8));
        Assert.True(items.IsBlockUnlocked(7));
        Assert.True(items.IsCraftableUnlockedByAd(6));
        Assert.True(items.IsItemUnlocked("7.Head"));
    }

    [Fact]
    public void MissingListsReadAsEmptyAndALaterDuplicateWins()
    {
        Prefs.SetString(PlayerItems.prefsKey, "{\"resources\":[{\"id\":1,\"count\":2},{\"id\":1,\"count\":6}]}");

        var items = Reloaded();

        // The later entry replaces the earlier one: the count is 6, not the sum 8.
        Assert.Equal(6, items.GetResourcesCount(1));
        Assert.False(items.HasBlockRecord(1));
    }

    [Fact]
    public void AnUnreadableDocumentIsKeptAsideAndPlayStartsEmpty()
    {
        // The document is cut off in the middle, as an interrupted write might leave it.
        Prefs.SetString(PlayerItems.prefsKey, "{\"resources\":[{\"id\":1,");

        var items = Reloaded();

        Assert.Equal(0, items.GetResourcesCount(1));
        // The broken text is kept unchanged under the backup key, so the next save cannot destroy
        // the only copy.
        Assert.Equal("{\"resources\":[{\"id\":1,", Prefs.GetString(PlayerItems.unreadableBackupKey));
        Assert.Contains(world.World.Errors, e => e.Contains(PlayerItems.unreadableBackupKey, StringComparison.Ordinal));
    }

    [Fact]
    public void OlderPerBlockKeysAreTakenInOnce()
    {
        // With the document gone, the reload has only the old per-id keys to go by.
        Prefs.DeleteKey(PlayerItems.prefsKey);
        Prefs.SetInt(PlayerItems.oldBlockKeyPrefix + "5", 12);
        Prefs.SetInt(PlayerItems.oldUnlockedKeyPrefix + "8", 1);
        Prefs.SetInt(PlayerItems.oldShownKeyPrefix + "8", 1);
        Prefs.SetInt(PlayerItems.oldResourceKeyPrefix + "3", 4);

        var items = Reloaded();
        Assert.Equal(12, items.GetRealBlockCount(5));
        Assert.True(items.IsBlockUnlocked(8));
        Assert.True(items.WasBlocksShown(8));
        Assert.Equal(4, items.GetResourcesCount(3));

        items.AddBlock(5, -2);
        // 12 - 2 gives 10. Were the old key read again on this reload, the spent blocks would come
        // back.
        Assert.Equal(10, Reloaded().GetRealBlockCount(5));
    }

    [Fact]
    public void OnlyANonZeroChangeIsAnnouncedAndOnlyPositiveAmountsAreListed()
    {
        var changes = new List<(int, int)>();
        Owned.onResourceChanged = (id, change) => changes.Add((id, change));

        Owned.AddResource(5, 0);
        // Taking 2 from nothing is still announced as a change of -2, but id 5 has no positive
        // amount and stays off the list.
        Owned.AddResource(5, -2);
        Owned.AddResource(6, 3);

        Assert.Equal([(5, -2), (6, 3)], changes);
        Assert.Equal([6], Owned.GetResourcesList().Select(r => r.id));
    }

    [Fact]
    public void ACraftTakesTheIngredientsAddsTheProductAndCountsTheMaterials()
    {
        var product = new Craftable
        {
            craftableType = Craftable.type.Custom,
            requiredResourcesToCraft = [new Resource(3, 2)],
            requiredCraftableToCraft = [new Resource(0, 1)],
        };
        // The blank craftable takes the first place, so the product is number 1 and its
        // ingredient, craftable 0, is the blank one.
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Custom }, product));
        Owned.AddResource(3, 5);
        Owned.AddCraftable(0, 1);

        Owned.Craft(1);

        Assert.Equal(3, Owned.GetResourcesCount(3));
        Assert.Equal(0, Owned.GetCraftableCount(0));
        Assert.Equal(1, Owned.GetCraftableCount(1));
        // Only the two units of resource 3 are counted as materials; the craftable that was used
        // up adds nothing.
        Assert.Equal(2, ProgressCounter.GetCountFor(PlayerItems.MaterialsUsedCounter));
        Assert.Equal(0, ProgressCounter.GetCountFor(ProgressCounter.Countables.RARE_BLOCK_PLACED));
        // The product survives a reload, so Craft has to store its result without a separate save
        // call.
        Assert.Equal(1, Reloaded().GetCraftableCount(1));
    }

    [Fact]
    public void ARecipeThatIsNotCraftableNowChangesAndSavesNothing()
    {
        var product = new Craftable { craftableType = Craftable.type.Custom, requiredResourcesToCraft = [new Resource(3, 2)] };
        world.Crafting.craftableLists.Add(List(product));
        Owned.AddResource(3, 1);
        // Taken after the resource is added, so a difference later can come only from Craft; with
        // 1 of the 2 units needed it must write nothing.
        var saved = Prefs.GetString(PlayerItems.prefsKey);

        Owned.Craft(0);

        Assert.Equal(1, Owned.GetResourcesCount(3));
        Assert.Equal(saved, Prefs.GetString(PlayerItems.prefsKey));
    }

    [Fact]
    public void AnUnownedItemCountsZeroWhenARecipeMakesThatBlockAndMinusOneOtherwise()
    {
        world.Crafting.Initialize();

        // Zero and -1 mean different things to callers: none owned of something a recipe makes,
        // against an id that no recipe makes.
        Assert.Equal(0, Owned.GetCraftableCount(470));
        Assert.Equal(-1, Owned.GetCraftableCount(5));
    }
}
