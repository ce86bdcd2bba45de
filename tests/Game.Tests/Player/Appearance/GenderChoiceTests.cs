/*
 * Builds a skin list, the dress-up content and a blocky player without the rest of the game, then
 * answers the gender question in code through ChooseGenderExe. The tests follow the answer into
 * the saved preference, the gendered skin list, the player's look and the worn hair. The
 * constructor's order matters: the skin list is initialised before the dress-up content that takes
 * it, and the player is built after both.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Player.Appearance;

/// The question a new player is asked once, and the gendered skins and hair it dresses them in from then on.
public sealed class GenderChoiceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SkinList skins;
    private readonly OldPlayerGraphicController look;
    private readonly DressupClothesPlacement wardrobe;

    public GenderChoiceTests()
    {
        skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
        DressupContent.Build(new GameObject("Managers").Transform, skins);
        var player = BlockyAvatarTemplate.Build("Player", isNPC: false);
        host.Step();
        look = player.GetComponent<OldPlayerGraphicController>()!;
        wardrobe = player.GetComponent<DressupClothesPlacement>()!;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Goes from the hair id held by the clothes loader to the entry in the dress-up list; throws
    /// if no entry has that id.
    /// </summary>
    private DressupSkin WornHair() => DressupSkinList.instance!.possibleSkins.First(i => i.id == wardrobe.clothesLoader.GetSkinIndex(DressupSkin.Placement.Hair));

    [Theory]
    [InlineData(SkinList.Skin.Gender.FEMALE)]
    [InlineData(SkinList.Skin.Gender.MALE)]
    public void ChoosingDressesThePlayerFromThatGendersOwnSkinsAndHair(SkinList.Skin.Gender gender)
    {
        DataAsset.Create<ChooseGenderExe>().ChooseGender(gender);

        // The default of -1 is neither gender, so a missing key cannot pass for a saved answer.
        Assert.Equal((int)gender, Prefs.GetInt("gender", -1));
        var list = SkinList.customPlayerSkinList!;
        Assert.Equal("Skin list for " + gender, list.GameObject.Name);
        // Unisex skins are for nobody in particular.
        Assert.Equal(skins.possibleSkins.Count(s => s.gender == gender), list.possibleSkins.Count);
        Assert.All(list.possibleSkins, s => Assert.Equal(gender, s.gender));
        Assert.Same(list, SkinList.playerList);
        Assert.Equal(gender, look.gender);
        Assert.Equal(gender, WornHair().gender);
    }

    [Fact]
    public void TheChosenHairIsTheOneKeptThoughAnotherWasPutOnBefore()
    {
        // The player starts out in male hair, so the female hair found below can only come from
        // the choice.
        Assert.Equal(SkinList.Skin.Gender.MALE, WornHair().gender);
        DataAsset.Create<ChooseGenderExe>().ChooseGender(SkinList.Skin.Gender.FEMALE);
        Assert.Equal(SkinList.Skin.Gender.FEMALE, WornHair().gender);
    }

    [Fact]
    public void ALaterStartAsksNothingAndRebuildsTheListFromTheSavedGender()
    {
        // Sets the remembered gender directly, as if an earlier run had been answered.
        ChooseGenderExe.genderFromPrefs = (int)SkinList.Skin.Gender.FEMALE;
        var exe = DataAsset.Create<ChooseGenderExe>();
        exe.Show();
        var first = SkinList.customPlayerSkinList;
        exe.Show();
        Assert.Equal("Skin list for FEMALE", first!.GameObject.Name);
        Assert.Same(first, SkinList.customPlayerSkinList);
        // Counted over the scene's objects, to show that the second call built no further list.
        Assert.Single(GameObject.FindObjectsByType<SkinList>(), s => s.GameObject.Name == "Skin list for FEMALE");
    }

    [Fact]
    public void AGenderWithoutSkinsKeepsTheListAndTheSkinThePlayerHas()
    {
        look.SetBodyPartMaterial(BodyPart.Body, 3);
        // No skin in the list has this gender, so no custom list is made and body 3 stays on.
        ChooseGenderExe.SetGenderList(SkinList.Skin.Gender.PLAYERONLY);
        Assert.Null(SkinList.customPlayerSkinList);
        Assert.Equal(3, look.currentBody);
    }
}
