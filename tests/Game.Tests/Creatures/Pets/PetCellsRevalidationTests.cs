/*
 * Checks that RevalidatePetItems finds the cells under a list parent and fills each one from its
 * own petIndex, not from its place among the children. The constructor first removes the stored
 * watched-ads and override values, so the expected numbers depend on the index alone.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Creatures.Pets;

/// Refreshing the pets tab gives every cell the ads of its own pet, whatever else stands in the list and in which order.
public sealed class PetCellsRevalidationTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public PetCellsRevalidationTests()
    {
        Prefs.DeleteKey(CustomizationPetsTabFragment.WATCHED_ADS_KEY);
        Prefs.DeleteKey(CustomizationPetsTabFragment.OVERRIDE_KEY);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachCellCountsTheAdsOfItsOwnPet()
    {
        var list = new GameObject("Pets").Transform;
        new GameObject("Header").Transform.SetParent(list, false);
        var entries = Enumerable.Range(0, 5).Select(_ => new PetsList.Pets()).ToArray();
        var cells = new PetItem[entries.Length];
        // Cells are added out of order behind a child that has no PetItem, so child position
        // cannot stand in for petIndex.
        foreach (var index in new[] { 4, 2, 0, 3, 1 })
        {
            var cell = new GameObject("Cell").AddComponent<PetItem>();
            cell.Transform.SetParent(list, false);
            cell.numberOfAdsNeeded = cell.GameObject.AddComponent<global::Platform.UI.Text>();
            cell.petIndex = index;
            cell.petsList = entries;
            cells[index] = cell;
        }

        CustomizationPetsTabFragment.RevalidatePetItems(list);

        // With nothing stored, the need is the index minus 2: pet 0 needs -2 and is unlocked, pet
        // 3 needs 1 and is locked.
        Assert.Equal(["-2", "-1", "0", "1", "2"], cells.Select(c => c.numberOfAdsNeeded!.Value));
        Assert.Equal([PetItem.Status.UNLOCKED, PetItem.Status.UNLOCKED, PetItem.Status.UNLOCKED, PetItem.Status.LOCKED, PetItem.Status.LOCKED], cells.Select(c => c.status));
    }
}
