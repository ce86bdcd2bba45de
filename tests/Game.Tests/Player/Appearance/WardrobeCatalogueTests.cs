/*
 * Checks the dressing-up catalogue, what characters wear from it and what is saved of it. A test
 * first calls Catalogue, which builds the item list on top of the twenty skins and makes it
 * reachable through DressupSkinList.instance; Item and the characters then draw on that. Character
 * builds an avatar and runs a frame, after which the tests put things on through its
 * DressupClothesPlacement. Results are read from instantiatedObjects, which holds the worn copies
 * by placement, and from the saved settings, where -1 stands for no item.
 */
using Common.Managers;
using Game.Tests.Common.Model;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Player.Appearance;

/// The wardrobe's catalogue and what a character wears from it, on a headless host with our twenty skins.
public sealed class WardrobeCatalogueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SkinList skins;
    private readonly DressupClothesSaveLoad saved = new();

    /// <summary>
    /// The skins need to be there before Catalogue runs, since the items' ids continue from theirs.
    /// </summary>
    public WardrobeCatalogueTests()
    {
        skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The change is applied after the list is built, so an item added by it keeps the id it was
    /// given.
    /// </summary>
    private DressupSkinList Catalogue(Action<DressupSkinList>? change = null)
    {
        var list = DressupContent.Build(new GameObject("Managers").Transform, skins);
        change?.Invoke(list);
        return list;
    }

    /// <summary>
    /// Needs Catalogue to have run. Repeated calls give the same item, the first of that placement,
    /// and a placement without items throws.
    /// </summary>
    private static DressupSkin Item(DressupSkin.Placement placement) => DressupSkinList.instance!.possibleSkins.First(i => i.placement == placement);

    /// A character past its first frame, so its start-up dressing is done.
    private (OldPlayerGraphicController Look, DressupClothesPlacement Wardrobe) Character(bool isNPC)
    {
        var root = BlockyAvatarTemplate.Build(isNPC ? "Character" : "Player", isNPC);
        host.Step();
        return (root.GetComponent<OldPlayerGraphicController>()!, root.GetComponent<DressupClothesPlacement>()!);
    }

    [Fact]
    public void SkinsTakeTheFirstIdsAndTheItemsFollowThem()
    {
        var list = Catalogue();
        Assert.Equal(Enumerable.Range(0, 20), skins.possibleSkins.Select(s => s.id));
        // Twenty skins hold the ids 0 to 19, so items count up from 20 without a gap. One number
        // therefore names either a skin or an item, and ids must stay below PricedIds.
        Assert.Equal(Enumerable.Range(20, list.possibleSkins.Count), list.possibleSkins.Select(i => i.id));
        Assert.All(list.possibleSkins, item => Assert.True(item.id < DressupModule.PricedIds));
        Assert.All(list.possibleSkins, item => Assert.NotNull(item.modelTemplate));
    }

    /// <summary>
    /// The results fit the distance from 20 wrapped round six heads: 23 gives 3, 26 gives 6 and so
    /// 0, and 19 gives -1 and so 5.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(23, 3)]
    [InlineData(26, 0)]
    [InlineData(19, 5)]
    public void AHairBringsItsHeadSkin(int hair, int head) => Assert.Equal(head, DressupState.HeadForHair(hair));

    [Fact]
    public void NothingSavedMeansTheFirstSkinsAndNoItems()
    {
        Assert.Equal(0, saved.GetSkinIndex(BodyPart.Body));
        Assert.Equal(-1, saved.GetSkinIndex(DressupSkin.Placement.Hat));
        // One entry for each of seven placements, all empty.
        Assert.Equal(Enumerable.Repeat(-1, 7), saved.GetAllSkinIndexes());
        saved.SaveSkin(BodyPart.Head, 3);
        // A saved head is not reported as selected, even with the same index; legs with the same
        // index are.
        Assert.False(saved.IsSelected(3, BodyPart.Head));
        saved.SaveSkin(BodyPart.Legs, 3);
        Assert.True(saved.IsSelected(3, BodyPart.Legs));
        Assert.False(saved.IsSelected(3, BodyPart.Body));
    }

    [Fact]
    public void AWornItemIsSavedAndTakingItOffClearsItAndItsCopies()
    {
        Catalogue();
        var (_, wardrobe) = Character(isNPC: false);
        var hat = Item(DressupSkin.Placement.Hat);

        wardrobe.SpawnItem(hat, bought: true);
        Assert.Equal(hat.id, Prefs.GetInt("dressup.savedHat", -1));
        var copy = Assert.Single(wardrobe.instantiatedObjects[DressupSkin.Placement.Hat]);

        wardrobe.TakeItemOff(hat);
        host.Step();
        // The fallback asked for here is 0, so the -1 has to be a stored value and not a missing
        // one.
        Assert.Equal(-1, Prefs.GetInt("dressup.savedHat", 0));
        // The engine's comparison with null is true for a destroyed object although the variable
        // still refers to it; the step before lets the destruction happen.
        Assert.True(copy == null);
        Assert.Empty(wardrobe.instantiatedObjects[DressupSkin.Placement.Hat]);
    }

    [Fact]
    public void TwoPointItemsShowTwiceAndAReplacementRemovesBothCopies()
    {
        Catalogue();
        var (_, wardrobe) = Character(isNPC: false);
        wardrobe.SpawnItem(Item(DressupSkin.Placement.Bracelets), bought: false);
        // Copied into a list of its own, because putting on the next pair changes the wardrobe's
        // list.
        var first = wardrobe.instantiatedObjects[DressupSkin.Placement.Bracelets].ToList();
        Assert.Equal(2, first.Count);

        wardrobe.SpawnItem(Item(DressupSkin.Placement.Bracelets), bought: false);
        host.Step();
        Assert.All(first, copy => Assert.True(copy == null));
        Assert.Equal(2, wardrobe.instantiatedObjects[DressupSkin.Placement.Bracelets].Count);
        // With bought false the item is shown, as for trying on, but not saved.
        Assert.Equal(-1, Prefs.GetInt("dressup.savedBracelets", -1));
    }

    [Fact]
    public void AMissingPlacementPlacesNothing()
    {
        Catalogue();
        var (_, wardrobe) = Character(isNPC: false);
        // Without a placement for the hat there is no point to attach it to. Nothing may be saved
        // either, even though bought is true, or the settings would name a hat that is not worn.
        wardrobe.templatePlacements = [];
        wardrobe.SpawnItem(Item(DressupSkin.Placement.Hat), bought: true);
        Assert.False(wardrobe.instantiatedObjects.ContainsKey(DressupSkin.Placement.Hat));
        Assert.Equal(-1, Prefs.GetInt("dressup.savedHat", -1));
    }

    [Fact]
    public void ANonPlayerCharacterNeverDrawsTheLastHairOfItsGender()
    {
        // Brings the male hairs to three, so two can be drawn and the last one can be told from
        // them.
        Catalogue(list => list.possibleSkins.Add(new DressupSkin
        {
            placement = DressupSkin.Placement.Hair,
            gender = SkinList.Skin.Gender.MALE,
            modelTemplate = Templates.Build("Last male hair", _ => { }),
        }));
        var male = DressupSkinList.instance!.possibleSkins.Where(i => i.placement == DressupSkin.Placement.Hair && i.gender == SkinList.Skin.Gender.MALE)
            .Select(i => i.modelTemplate!.Name).ToList();
        Assert.Equal(3, male.Count);
        var drawn = new HashSet<string>();
        // Forty characters are drawn so that both allowed hairs get their chance to appear; a
        // single draw of the last one fails the comparison below.
        for (var i = 0; i < 40; i++)
        {
            var (_, wardrobe) = Character(isNPC: true);
            wardrobe.SpawnRandomHair(SkinList.Skin.Gender.MALE);
            var worn = wardrobe.instantiatedObjects[DressupSkin.Placement.Hair][0].Name;
            // A worn copy is matched by the start of its name, as instantiating can add to the
            // template's name.
            drawn.Add(male.First(name => worn.StartsWith(name, StringComparison.Ordinal)));
        }
        Assert.Equal(male.Take(2).Order(), drawn.Order());
        // A character's random hair must not overwrite the hair saved for the player.
        Assert.Equal(-1, Prefs.GetInt("dressup.savedHair", -1));
    }

    [Fact]
    public void AFirstStartSavesTheFirstHairOfThePlayersGenderAndTheFirstShoesAndARestartKeepsBoughtShoes()
    {
        Catalogue();
        var firstShoes = Item(DressupSkin.Placement.Shoes);
        var (look, _) = Character(isNPC: false);
        // The hair is the first one of the gender of the built avatar, while the shoes are the
        // first in the list whatever the gender.
        var hair = DressupSkinList.instance!.possibleSkins.First(i => i.placement == DressupSkin.Placement.Hair && i.gender == look.gender);
        Assert.Equal(hair.id, Prefs.GetInt("dressup.savedHair", -1));
        Assert.Equal(firstShoes.id, Prefs.GetInt("dressup.savedShoes", -1));

        // Bought shoes of another kind stay on after a restart.
        var other = new DressupSkin { placement = DressupSkin.Placement.Shoes, modelTemplate = firstShoes.modelTemplate, id = 99 };
        DressupSkinList.instance.possibleSkins.Add(other);
        // Writing the id and then building a second player stands for a restart: the settings last
        // and the character is new. The start must not put the first shoes back over id 99.
        Prefs.SetInt("dressup.savedShoes", other.id);
        var (_, again) = Character(isNPC: false);
        Assert.Equal(other.id, Prefs.GetInt("dressup.savedShoes", -1));
        // Destroyed copies are left out of the count, so two living shoes remain, one per foot.
        Assert.Equal(2, again.instantiatedObjects[DressupSkin.Placement.Shoes].Count(shoe => shoe != null));
    }

    [Fact]
    public void ShoesTakeTheLegsSkin()
    {
        Catalogue();
        var (look, wardrobe) = Character(isNPC: false);
        look.SetBodyPartMaterial(BodyPart.Legs, 4);
        // Called by hand after the legs change; each shoe must then use the very material of legs
        // skin 4, not a copy.
        wardrobe.UpdateShoesMaterial();
        foreach (var shoe in wardrobe.instantiatedObjects[DressupSkin.Placement.Shoes])
            Assert.Same(skins.GetClothes(4), shoe.GetComponentInChildren<Platform.Rendering.MeshRenderer>()!.SharedMaterial);
    }

    [Fact]
    public void PricesAndLevelsComeFromTheSettingsAndADownloadedPriceReordersTheList()
    {
        var module = DeclaredModule.With<DressupModule>(s => s.SetInt("dressup.item.base.price.21", 50));
        // Id 5 is a skin with base price 10 and required prestige 0, while id 200, beyond the
        // catalogue, costs 0.
        Assert.Equal((10, 0), (module.GetClothesItemBasePriceValue(5), module.GetClothesItemPrestigeRequired(5)));
        Assert.Equal(0, module.GetClothesItemBasePriceValue(200));
        Assert.Equal((1000, 200), (module.GetEventGlamourValue(), module.GetEventGoldValue()));

        var list = Catalogue();
        // The ids are copied out first, because the download reorders the list itself.
        var before = list.possibleSkins.Select(i => i.id).ToList();
        module.OnModelDownloaded();
        // At price 50, item 21 moves behind the others, which keep their order among themselves:
        // 20, 21, 22 becomes 20, 22 and so on, with 21 at the end.
        Assert.Equal(before.Where(id => id != 21).Append(21), list.possibleSkins.Select(i => i.id));
    }

    [Fact]
    public void APresetLookWearsItsOwnThingsNotARandomHairAndNamesTheHumansSkin()
    {
        Catalogue();
        var root = BlockyAvatarTemplate.Build("Character", true);
        var holder = new GameObject("Human");
        // Switched off before the mob is added, so the mob does not wake during the test; its
        // skinIndex can still be set.
        holder.SetActive(false);
        var human = holder.AddComponent<HumanMob>();
        root.Transform.SetParent(holder.Transform, false);
        var hat = Item(DressupSkin.Placement.Hat);

        // The avatar finds the human through its parents, so this has to run while it hangs under
        // the holder.
        root.GetComponent<OldPlayerGraphicController>()!.SetCustomSkin(new OldPlayerGraphicController.SkinInfo { bodyIndex = 4, dressupThings = [hat.id] });
        // Dressed before its mob wakes; the model then starts on its own.
        root.Transform.SetParent(null, false);
        host.Step();

        var worn = root.GetComponent<DressupClothesPlacement>()!.instantiatedObjects;
        Assert.Single(worn[DressupSkin.Placement.Hat]);
        // Accepts either no hair entry or an empty one. The preset names a hat alone, and start-up
        // must not add a random hair to it.
        Assert.False(worn.TryGetValue(DressupSkin.Placement.Hair, out var hair) && hair.Count > 0);
        // The preset's bodyIndex is passed on to the human as its skin number.
        Assert.Equal(4, human.skinIndex);
    }
}
