/*
 * Tests ModernSkinList on rows made from short strings, so that the expected order can be read
 * straight from the names. Row adds a part with its choices to the catalogue, and each test then
 * sets saved places, flags or the ad counter and reads the order back. GetGraphicsPartWithDatas
 * gives the catalogue's own lists, while GetVisiblePartsWithDatas gives a display view whose
 * entries keep the index of the choice they stand for.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Player.Appearance;

/// The parts catalogue's flags, saved places, display order and ad ladder, on small lists of plain choices.
public sealed class PartsCatalogueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ModernSkinList catalogue;
    private readonly ChangeableMaterialPart part = DataAsset.Create<ChangeableMaterialPart>();

    public PartsCatalogueTests() => catalogue = new GameObject("Catalogue").AddComponent<ModernSkinList>();

    /// <summary>
    /// The player data is disposed while the host is still there.
    /// </summary>
    public void Dispose()
    {
        PlayerData.get.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// A trailing star marks a special choice, one with customUnlock, and is cut from its name:
    /// "c*" becomes a special "c". The list returned is the same object that the catalogue holds.
    /// </summary>
    private List<ChangeableGraphicsPartData> Row(params string[] names)
    {
        var datas = names.Select(name =>
        {
            var data = DataAsset.Create<ChangeableMaterialPartData>();
            data.Name = name.TrimEnd('*');
            data.customUnlock = name.EndsWith('*');
            data.render = CurrencyIcons.Paint((_, _) => new Color32(1, 2, 3, 255));
            return (ChangeableGraphicsPartData)data;
        }).ToList();
        catalogue.changeableGraphicsPartWithDatas.Add(new() { ChangeableGraphicsPart = part, changeableGraphicsPartDatas = datas });
        return datas;
    }

    private static IEnumerable<string> Names(IEnumerable<ChangeableGraphicsPartData> datas) => datas.Select(d => d.Name);

    [Fact]
    public void SavedPlacesMoveSpecialChoicesOnceAndAPlaceBeyondTheListPutsThemLast()
    {
        var row = Row("a", "b", "c*", "d", "e*", "f*");
        row[2].customSavedIndex = 0;
        row[4].customSavedIndex = 40;
        // -1 means that no place was saved, so this choice is not moved.
        Assert.Equal(-1, row[5].customSavedIndex);
        catalogue.savingList = true;
        // From a b c d e f, c goes to its saved place 0, and e, saved at 40, goes last because the
        // list is shorter; f only shifts to make room.
        Assert.Equal(["c", "a", "b", "d", "f", "e"], Names(catalogue.GetGraphicsPartWithDatas()[0].changeableGraphicsPartDatas));
        row[5].customSavedIndex = 0;
        // The new place saved for f has no effect, since the saved order is applied only once.
        Assert.Equal(["c", "a", "b", "d", "f", "e"], Names(catalogue.GetGraphicsPartWithDatas()[0].changeableGraphicsPartDatas));
    }

    [Fact]
    public void AHiddenSpecialChoiceKeepsItsPlaceUntilShown()
    {
        var row = Row("a", "b*");
        row[1].hide = true;
        row[1].customSavedIndex = 0;
        Assert.True(catalogue.ShouldHide(row[1]));
        catalogue.LoadSavedList();
        Assert.Equal(["a", "b"], Names(row));
        catalogue.DisableHide(row[1]);
        Assert.False(catalogue.ShouldHide(row[1]));
        // The default is 1, so reading 0 proves that the key was written.
        Assert.Equal(0, Prefs.GetInt("b.hidden", 1));
        // Showing a choice does not unlock it; that takes a call of its own.
        Assert.False(catalogue.IsUnlocked(row[1]));
        catalogue.Unlock(row[1]);
        Assert.True(catalogue.IsUnlocked(row[1]));
    }

    [Theory]
    [InlineData(5, 0, 3)]
    [InlineData(1, 0, 0)]
    public void AFeaturedChoiceMovesRightAfterTheFreeOnesButNeverPastTheEnd(int count, int moved, int expected)
    {
        var row = Row(Enumerable.Range(0, count).Select(i => "d" + i).ToArray());
        var view = catalogue.GetVisiblePartsWithDatas();
        catalogue.MoveToFront(row[moved]);
        var entries = catalogue.GetVisiblePartsWithDatas()[0].changeableGraphicsPartDatas;
        // The view is changed in place, so whoever already holds it sees the new order.
        Assert.Same(view, catalogue.GetVisiblePartsWithDatas());
        Assert.Equal(count, entries.Count);
        Assert.Same(row[moved], entries[expected].data);
        // The saved choice still points at the same data.
        Assert.Equal(moved, entries[expected].index);
        Assert.Equal(Names(row), Names(catalogue.changeableGraphicsPartWithDatas[0].changeableGraphicsPartDatas));
    }

    [Fact]
    public void AChoiceInNoListMovesNothing()
    {
        Row("a", "b");
        catalogue.MoveToFront(DataAsset.Create<ChangeableMaterialPartData>());
        Assert.Equal([0, 1], catalogue.GetVisiblePartsWithDatas()[0].changeableGraphicsPartDatas.Select(e => e.index));
    }

    /// A counter far below zero stands in for a small free count: the free index is 1 and positions 3 and 4 need one ad.
    [Theory]
    [InlineData(new[] { "a", "b", "c", "d", "e", "f" }, new[] { "d", "e" })]
    [InlineData(new[] { "a", "b", "c", "s*", "d", "e", "f" }, new[] { "f" })]
    [InlineData(new[] { "a", "b", "c" }, new string[0])]
    public void TheNextAdOpensTheBatchCountedFromTheLastSpecialChoice(string[] names, string[] opened)
    {
        // Positions count from the last special choice, or from the list's start without one. In
        // the first row d and e are at 3 and 4; in the second, f is three places after s and
        // nothing is at four; the third row ends at position 2, so nothing opens.
        Prefs.SetInt(ClothesReward.CounterKey, -4998);
        var row = Row(names);
        var sprites = catalogue.GetNextToUnlockSprites();
        Assert.Equal(row.Where(d => opened.Contains(d.Name)).Select(d => d.render), sprites);
        // The clothes reward pictures the same batch.
        Assert.Equal<Platform.Rendering.Sprite?>(sprites, DataAsset.Create<ClothesReward>().GetSprites());
    }
}
