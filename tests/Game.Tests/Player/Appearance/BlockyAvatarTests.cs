/*
 * Checks how a blocky avatar is dressed, hidden, shown and given things to hold, with the engine
 * running headless. The constructor sets up a list of three skins, and Avatar then builds a player
 * or non-player model that dresses itself from that list and, for the player, from saved
 * preferences. Tests therefore write preferences or remove the list before building the avatar.
 * Results are read from the materials on the body parts, mostly by comparing them with what the
 * skin list returns for an index.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Tests.Player.Appearance;

public sealed class BlockyAvatarTests : IDisposable
{
    /// <summary>
    /// Created by a field initialiser, which runs before the constructor body, so the host exists
    /// when the first GameObject is made.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SkinList skins;

    public BlockyAvatarTests()
    {
        skins = new GameObject("Skins").AddComponent<SkinList>();
        // Three skins make 0 to 2 the valid indices, on which the wrapping rows below depend.
        // Later skins stay out of the list, so another list can be filled with different ones.
        skins.possibleSkins = SkinPainter.Skins().Take(3).ToList();
        skins.Init();
    }

    public void Dispose() => host.Dispose();

    private static OldPlayerGraphicController Avatar(bool isNPC = false) =>
        BlockyAvatarTemplate.Build("Avatar", isNPC).GetComponent<OldPlayerGraphicController>()!;

    /// <summary>
    /// Reads the shared material, so it can be compared by reference with the skin list's own. The
    /// torso has separate body and legs slots; head, arms and legs are read at slot 0.
    /// </summary>
    private static Material? Worn(GameObject? part, int slot = 0) => part!.GetComponent<MeshRenderer>()!.SharedMaterials[slot];

    [Fact]
    public void TheLastPlayerModelMadeIsTheControlledOneAndNonPlayerModelsNeverAre()
    {
        var first = Avatar().GetComponent<PlayerGraphic>();
        var second = Avatar().GetComponent<PlayerGraphic>();
        // Built last on purpose: if non-player models could take control, this one would have
        // replaced the second player.
        var npc = Avatar(isNPC: true).GetComponent<PlayerGraphic>()!;
        Assert.Same(second, PlayerGraphic.GetControlledPlayerInstance());
        Assert.NotSame(first, second);
        Assert.True(second!.IsOldPlayerGraphicController());
        Assert.True(npc.isNPC);
        Assert.False(second.isNPC);
    }

    [Fact]
    public void ThePlayerPutsOnTheSavedClothesAndANonPlayerCharacterDoesNot()
    {
        // Must be saved before the avatar is built, as the clothes are read during building. Body
        // differs from head and legs, so a mixed-up part would show.
        Prefs.SetInt("clothes.head", 1);
        Prefs.SetInt("clothes.body", 2);
        Prefs.SetInt("clothes.legs", 1);
        var player = Avatar();
        var npc = Avatar(isNPC: true);
        Assert.Equal((1, 2, 1), (player.currentHead, player.currentBody, player.currentLegs));
        Assert.Same(skins.GetClothes(2), Worn(player.mainBody, OldPlayerGraphicController.BODY_MAT_INDEX));
        Assert.Same(skins.GetClothes(1), Worn(player.mainBody, OldPlayerGraphicController.LEGS_MAT_INDEX));
        // One body choice covers the torso's body slot and the arms, and one legs choice covers
        // the torso's legs slot and the legs.
        Assert.Same(skins.GetClothes(2), Worn(player.leftArm));
        Assert.Same(skins.GetClothes(1), Worn(player.rightLeg));
        Assert.Same(skins.GetClothes(1), Worn(player.head));
        Assert.Equal(SkinList.Skin.Gender.FEMALE, player.gender);
        Assert.Equal((0, 0, 0), (npc.currentHead, npc.currentBody, npc.currentLegs));
    }

    [Fact]
    public void WithoutASkinListEveryPartWearsAPaintedSkin()
    {
        // Destroyed at once and not at the end of the frame, so the list is already gone when the
        // avatar is built on the next line.
        EngineObject.DestroyImmediate(skins.GameObject);
        var avatar = Avatar();
        foreach (var (part, slot) in new[] { (avatar.head, 0), (avatar.mainBody, OldPlayerGraphicController.BODY_MAT_INDEX), (avatar.mainBody, OldPlayerGraphicController.LEGS_MAT_INDEX), (avatar.rightArm, 0), (avatar.leftLeg, 0) })
            Assert.NotNull(Worn(part, slot)!.MainTexture);
    }

    [Fact]
    public void ChosenClothesSurviveARestart()
    {
        var avatar = Avatar();
        avatar.SetCurrentCloth(BodyPart.Body, 2);
        avatar.SetCurrentCloth(BodyPart.Legs, 1);
        // The choices are recorded first, then put on, then saved. The second avatar shares
        // nothing with the first but the preferences, so it shows what a restart would bring back;
        // the untouched head stays 0.
        avatar.SetAllClothes();
        avatar.SaveClothesToPrefs();
        var again = Avatar();
        Assert.Equal((0, 2, 1), (again.currentHead, again.currentBody, again.currentLegs));
    }

    /// <summary>
    /// With three skins, 3 wears skin 0, 4 wears skin 1 and -1 wears skin 2. The last needs more
    /// than C#'s remainder, because -1 % 3 is -1. The chosen number itself is kept unwrapped.
    /// </summary>
    [Theory]
    [InlineData(BodyPart.Head, 3, 0)]
    [InlineData(BodyPart.Head, -1, 2)]
    [InlineData(BodyPart.Body, 4, 1)]
    [InlineData(BodyPart.Legs, 3, 0)]
    public void AnIndexBeyondTheListWrapsButIsKeptAsChosen(BodyPart part, int index, int worn)
    {
        var avatar = Avatar();
        avatar.SetBodyPartMaterial(part, index);
        Assert.Equal(index, avatar.GetCurrentCloth(part));
        var wornOn = part == BodyPart.Head ? avatar.head : part == BodyPart.Body ? avatar.leftArm : avatar.leftLeg;
        Assert.Same(skins.GetClothes(worn), Worn(wornOn));
    }

    /// <summary>
    /// C# allows casting any number to an enum, so a value outside the known parts can arrive; -1
    /// cannot be confused with a skin in the list.
    /// </summary>
    [Fact]
    public void AnUnknownPartHasNoCloth() => Assert.Equal(-1, Avatar().GetCurrentCloth((BodyPart)7));

    [Fact]
    public void ATailModelShowsItsTailAndKeepsTheTorsosLegSlot()
    {
        var avatar = Avatar();
        var before = Worn(avatar.mainBody, OldPlayerGraphicController.LEGS_MAT_INDEX);
        // A model with a tail has no leg objects, so hiding, showing and changing legs must cope
        // with both being null.
        avatar.leftLeg = null;
        avatar.rightLeg = null;
        avatar.tail = new GameObject("Tail");
        avatar.HideBodyAndLegs();
        Assert.False(avatar.tail.ActiveSelf);
        Assert.False(avatar.mainBody!.GetComponent<MeshRenderer>()!.Enabled);
        avatar.ShowBodyAndLegs();
        Assert.True(avatar.tail.ActiveSelf);
        // Skin 2 is offered as the new legs material, yet the torso's legs slot must keep the
        // material it had before.
        avatar.ChangeLegsMaterial(skins.GetClothes(2));
        Assert.Same(before, Worn(avatar.mainBody, OldPlayerGraphicController.LEGS_MAT_INDEX));
    }

    [Fact]
    public void HeldThingsGoInTheHandAndAreDestroyedOnLetGo()
    {
        var avatar = Avatar();
        var facade = avatar.GetComponent<PlayerGraphic>()!;
        var thing = new GameObject("Thing");
        facade.Grab(thing);
        Assert.Same(avatar.holdingPivot!.Transform, thing.Transform.Parent);
        facade.UnGrab();
        // Destruction takes effect as the host steps, so the check has to come after a step.
        host.Step();
        // The local still holds a C# reference; the engine's own equality makes a destroyed object
        // equal null, which a plain reference check would miss.
        Assert.True(thing == null);
    }

    [Fact]
    public void HiddenHandsAndModelComeBackDressedAsBefore()
    {
        var avatar = Avatar();
        var facade = avatar.GetComponent<PlayerGraphic>()!;
        avatar.SetBodyPartMaterial(BodyPart.Body, 2);
        // Hands and model are hidden by separate means, the hands by disabling renderers and the
        // model by deactivating its object. Showing both again must not reset the body choice of
        // 2, which the arm wears.
        facade.HideHands();
        Assert.False(avatar.leftArm!.GetComponent<MeshRenderer>()!.Enabled);
        facade.HidePlayerGraphic();
        Assert.False(avatar.graphicRepresentation!.ActiveSelf);
        facade.ShowPlayerGraphic();
        facade.ShowHands();
        Assert.True(avatar.rightArm!.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Same(skins.GetClothes(2), Worn(avatar.leftArm));
    }

    [Fact]
    public void ADrawForAGenderTheListLacksEndsOnTheFirstSkin()
    {
        var avatar = Avatar(isNPC: true);
        // No skin in the list has this gender, so the draw has nothing to pick and must still
        // return, leaving the three parts at index 0.
        avatar.SetRandomSkinWithGender(skins, SkinList.Skin.Gender.PLAYERONLY);
        Assert.Equal((0, 0, 0), (avatar.currentHead, avatar.currentBody, avatar.currentLegs));
    }

    [Fact]
    public void WithAWardrobeTheHeadIsTheWardrobesHeadOfTheSkinsGenderAndPlainHeadsDrawAlternativeSkins()
    {
        var wardrobe = new GameObject("Wardrobe").AddComponent<DressupSkinList>();
        var male = new Texture2D(8, 8) { Name = "male head" };
        var female = new Texture2D(8, 8) { Name = "female head" };
        wardrobe.headsList =
        [
            new DressupSkinList.HeadInfo { texture = male, gender = SkinList.Skin.Gender.MALE, headType = DressupSkinList.HeadInfo.HeadType.DRESSUP },
            new DressupSkinList.HeadInfo { texture = female, gender = SkinList.Skin.Gender.FEMALE, headType = DressupSkinList.HeadInfo.HeadType.DRESSUP },
        ];
        var alternative = new GameObject("Alternative").AddComponent<SkinList>();
        // Takes the two skins after the three in the main list, so a material from here can be
        // told apart from one of the main list.
        alternative.possibleSkins = SkinPainter.Skins().Skip(3).Take(2).ToList();
        // The heads and the alternative list are both in place before Init is called.
        wardrobe.AlternativeSkinList = alternative;
        wardrobe.Init();

        var avatar = Avatar(isNPC: true);
        // The head is chosen by the skin's gender and not by its index, so the test looks up a
        // female skin and expects the female head, which is at index 1 in the wardrobe.
        var femaleSkin = skins.possibleSkins.FindIndex(s => s.gender == SkinList.Skin.Gender.FEMALE);
        avatar.SetMaterial(BodyPart.Head, femaleSkin, skins);
        Assert.Same(female, Worn(avatar.head)!.MainTexture);
        avatar.SetDressupHead(0);
        Assert.Same(male, Worn(avatar.head)!.MainTexture);

        avatar.headType = DressupSkinList.HeadInfo.HeadType.DEFAULT;
        avatar.SetMaterial(BodyPart.Body, 0, skins);
        // Which alternative skin is used is left open, so the check accepts a material from either
        // of them.
        Assert.Contains(Worn(avatar.mainBody, OldPlayerGraphicController.BODY_MAT_INDEX), alternative.possibleSkins.Select((_, i) => alternative.GetClothes(i)));
    }

    [Fact]
    public void OurNonPlayerCharactersMayWearAHatAndCarrySomethingOnceAndThePlayerNever()
    {
        var managers = new GameObject("Managers");
        var manager = new GameObject(nameof(SkinManager)).AddComponent<SkinManager>();
        // The manager is parented and filled before the container component is added, so it is
        // already a child when the container starts.
        manager.Transform.SetParent(managers.Transform, false);
        SkinListTemplates.Fill(manager);
        managers.AddComponent<global::Common.Managers.ManagersContainer>();
        // A chance of 1 makes both draws certain, so the counts below do not depend on luck.
        manager.hatSpawnChance = 1;
        manager.itemsToHoldSpawnChance = 1;

        var npc = Avatar(isNPC: true);
        npc.SetWholeBodyl(0);
        // Dressing a second time must not add a second hat or item; the counts of 1 below rest on
        // this.
        npc.SetWholeBodyl(1);
        var armed = Avatar(isNPC: true);
        var rifle = new GameObject("Rifle");
        // This hand is already full before dressing, so the rifle must remain the only thing in it
        // even though the chance is 1.
        rifle.Transform.SetParent(armed.holdingPivot!.Transform, false);
        armed.SetWholeBodyl(0);
        var player = Avatar();
        player.SetWholeBodyl(0);

        Assert.Equal(1, npc.hatPivot!.Transform.ChildCount);
        Assert.Equal(1, npc.holdingPivot!.Transform.ChildCount);
        Assert.Same(rifle.Transform, Assert.Single(armed.holdingPivot.Transform.ToList()));
        Assert.Equal(0, player.hatPivot!.Transform.ChildCount);
        Assert.Equal(0, player.holdingPivot!.Transform.ChildCount);
    }
}
