/*
 * Exercises ModernPlayerGraphicController against the built catalogue: a part's SetUp puts a
 * choice on the avatar's named node groups, and SaveClothesToPrefs stores its position in the
 * list. Building another player avatar in the same test plays the role of a restart, as both share
 * the catalogue and the preferences. The helpers look parts, their choices and the worn material
 * up by name, and the checks compare materials and meshes by reference. Where an object is removed
 * from a node, the host is stepped before the children are counted.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Tests.Player.Appearance;

/// The parts avatar on our catalogue: choices put on its node groups, saved by position, and kept sound when the saved
/// position no longer fits.
public sealed class PartsAvatarTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the catalogue creates
    /// its objects.
    /// </summary>
    private readonly ModernSkinList catalogue = ModernAvatarContent.Build(new GameObject("Managers").Transform);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each call builds a new avatar on the shared catalogue; one that is not an NPC loads the
    /// saved choices while it is built.
    /// </summary>
    private ModernPlayerGraphicController Avatar(bool isNPC = false) =>
        ModernAvatarTemplate.Build("Avatar", isNPC, catalogue).GetComponent<ModernPlayerGraphicController>()!;

    /// <summary>
    /// Matches the part asset's own name and throws when the catalogue has none, as does the lookup
    /// of its choices below.
    /// </summary>
    private ChangeableGraphicsPart Part(string name) => catalogue.changeableGraphicsPartWithDatas.First(e => e.ChangeableGraphicsPart!.Name == name).ChangeableGraphicsPart!;

    private List<ChangeableGraphicsPartData> Datas(string name) => catalogue.changeableGraphicsPartWithDatas.First(e => e.ChangeableGraphicsPart!.Name == name).changeableGraphicsPartDatas;

    /// <summary>
    /// Looks only at the first material slot of the group's first node.
    /// </summary>
    private static Material? Worn(ModernPlayerGraphicController avatar, string group) => avatar.Nodes(group)[0].GetComponent<Renderer>()!.SharedMaterials[0];

    [Fact]
    public void AFreshPlayerWearsTheFirstChoiceOfEveryPartAndSavesUnderTheirOwnNames()
    {
        var avatar = Avatar();
        // The configs must follow the parts in order as well as in name.
        Assert.Equal(avatar.availableGraphicsParts.Select(p => p.Name), avatar.changeableGraphicsPartsConfigs.Select(c => c.changeableGraphicsPartName));
        Assert.All(avatar.changeableGraphicsPartsConfigs, c => Assert.Equal(0, c.index));
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.TOP)[0]).material, Worn(avatar, ModernAvatarContent.TOP));
        var face = (ChangeableMeshAndMaterialPartData)Datas(ModernAvatarContent.FACE)[0];
        Assert.Same(face.mesh, avatar.Nodes(ModernAvatarContent.FACE)[0].GetComponent<MeshFilter>()!.SharedMesh);
        // The first hairstyle has no object to add, so its node stays empty.
        Assert.Equal(0, avatar.Nodes(ModernAvatarContent.HAIRSTYLE)[0].ChildCount);
        avatar.SaveClothesToPrefs();
        // The key carries the part's name exactly as written, capital included.
        Assert.True(Prefs.HasKey("clothes.Top"));
        Assert.False(Prefs.HasKey("clothes.top"));
    }

    [Fact]
    public void ChoicesSurviveARestartAndANonPlayerCharacterKeepsItsOwn()
    {
        var avatar = Avatar();
        // Three different positions, none of them 0, so neither a mix-up between parts nor a
        // fallback to the first choice could pass.
        Part(ModernAvatarContent.TOP).SetUp(avatar, 3);
        Part(ModernAvatarContent.HAIRSTYLE).SetUp(avatar, 2);
        Part(ModernAvatarContent.FACE).SetUp(avatar, 4);
        avatar.SaveClothesToPrefs();

        var again = Avatar();
        Assert.Equal(3, again.GetIndex(Part(ModernAvatarContent.TOP)));
        Assert.Equal(2, again.GetIndex(Part(ModernAvatarContent.HAIRSTYLE)));
        Assert.Equal(4, again.GetIndex(Part(ModernAvatarContent.FACE)));
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.TOP)[3]).material, Worn(again, ModernAvatarContent.TOP));
        Assert.Equal(1, again.Nodes(ModernAvatarContent.HAIRSTYLE)[0].ChildCount);
        // An NPC ignores the saved 3 and stays on its first choice.
        Assert.Equal(0, Avatar(isNPC: true).GetIndex(Part(ModernAvatarContent.TOP)));
    }

    [Fact]
    public void ACopiedModelStillFindsItsPartsInTheCatalogue()
    {
        Prefs.SetInt("clothes.Top", 2);
        var template = ModernAvatarTemplate.Build("Template", isNPC: true, catalogue);
        var copy = EngineObject.Instantiate(template).GetComponent<ModernPlayerGraphicController>()!;
        // Called by hand, because the copy comes from an NPC template, which does not take up
        // saved clothes by itself. The copy must then find its parts by name in the catalogue.
        copy.LoadSavedClothes();
        Assert.Equal(2, copy.changeableGraphicsPartsConfigs.First(c => c.changeableGraphicsPartName == ModernAvatarContent.TOP).index);
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.TOP)[2]).material, Worn(copy, ModernAvatarContent.TOP));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-3)]
    public void ASavedChoiceTheListNoLongerHoldsFallsBackToTheFirst(int saved)
    {
        // Saved before the avatar is built, as building it reads the preference. 99 lies past the
        // end and -3 before the start; both must end at 0.
        Prefs.SetInt("clothes.Trousers", saved);
        var avatar = Avatar();
        Assert.Equal(0, avatar.GetIndex(Part(ModernAvatarContent.TROUSERS)));
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.TROUSERS)[0]).material, Worn(avatar, ModernAvatarContent.TROUSERS));
    }

    [Fact]
    public void AnOutfitSetsTheSinglePartsItNamesAndLeavesTheOthers()
    {
        var avatar = Avatar();
        Part(ModernAvatarContent.SHOES).SetUp(avatar, 3);
        var outfit = (ChangeableMultiPartData)Datas(ModernAvatarContent.OUTFIT)[1];
        var onlyTop = DataAsset.Create<ChangeableMultiPartData>();
        // The first entry brings the outfit's own top; the second names the trousers but has no
        // choice for them, so it must leave them alone. The shoes are not named at all and keep
        // choice 3.
        onlyTop.changeableGraphicPartWithDatas = [outfit.changeableGraphicPartWithDatas[0], new() { changeableGraphicsPart = Part(ModernAvatarContent.TROUSERS) }];
        Part(ModernAvatarContent.OUTFIT).SetUp(avatar, onlyTop);
        Assert.Same(((ChangeableMaterialPartData)outfit.changeableGraphicPartWithDatas[0].ChangeableGraphicsPartData!).material, Worn(avatar, ModernAvatarContent.TOP));
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.TROUSERS)[0]).material, Worn(avatar, ModernAvatarContent.TROUSERS));
        Assert.Same(((ChangeableMaterialPartData)Datas(ModernAvatarContent.SHOES)[3]).material, Worn(avatar, ModernAvatarContent.SHOES));
    }

    [Fact]
    public void AChoiceWithoutAMaterialHidesTheGroupAndAnObjectChoiceWithoutATemplateOnlyClears()
    {
        var avatar = Avatar();
        Part(ModernAvatarContent.HAIRSTYLE).SetUp(avatar, 1);
        var hairNode = avatar.Nodes(ModernAvatarContent.HAIRSTYLE)[0];
        // A layer other than the default, to show that a spawned hair object takes over the layer
        // of its node.
        hairNode.GameObject.Layer = 5;
        Part(ModernAvatarContent.HAIRSTYLE).SetUp(avatar, 3);
        host.Step();
        // One child, not two: the new hairstyle replaces the one before it.
        Assert.Equal(1, hairNode.ChildCount);
        Assert.Equal(5, hairNode.GetChild(0).GameObject.Layer);
        Part(ModernAvatarContent.HAIRSTYLE).SetUp(avatar, 0);
        host.Step();
        Assert.Equal(0, hairNode.ChildCount);

        // This choice carries no material, so every renderer of the group is switched off instead
        // of keeping the old look.
        Part(ModernAvatarContent.TOP).SetUp(avatar, DataAsset.Create<ChangeableMaterialPartData>());
        Assert.All(avatar.Nodes(ModernAvatarContent.TOP), n => Assert.False(n.GetComponent<MeshRenderer>()!.Enabled));
    }

    [Fact]
    public void AMaterialGoesOnlyIntoItsSlotAndUnknownGroupsChangeNothing()
    {
        var avatar = Avatar();
        var node = new GameObject("TwoSlots");
        node.AddComponent<MeshFilter>();
        var renderer = node.AddComponent<MeshRenderer>();
        var (first, second, third) = (Paint(), Paint(), Paint());
        renderer.SharedMaterials = [first, second];
        // Adds a group by hand, as this test needs a node with two material slots.
        avatar.transformsDefinitions.Add(new() { transformsName = "Fixture", transforms = [node.Transform] });
        avatar.ChangeMaterial("Fixture", third, 1);
        // Only slot 1 changes; slot 0 keeps its material.
        Assert.Equal(new Material?[] { first, third }, renderer.SharedMaterials);
        // None of the four calls may throw on an unknown group, and the check after them shows
        // that nothing leaked into the known one.
        avatar.ChangeMaterial("Missing", third, 0);
        avatar.ChangeMesh("Missing", null);
        avatar.EnableMesh("Missing", false);
        avatar.AddSceneObject("Missing", null);
        Assert.Same(first, renderer.SharedMaterials[0]);
    }

    [Fact]
    public void HoldingAndHidingUseTheModelsOwnGroupsAndHandsStayAsTheyAre()
    {
        var avatar = Avatar();
        var box = new GameObject("Box");
        avatar.Grab(box);
        Assert.Same(avatar.Nodes(ModernPlayerGraphicController.holdPivotName)[0], box.Transform.Parent);
        avatar.HideBodyAndLegs();
        Assert.All(avatar.Nodes(ModernPlayerGraphicController.thingsToHideName), n => Assert.False(n.GetComponent<MeshRenderer>()!.Enabled));
        // The face is outside the groups to hide and must stay visible.
        Assert.True(avatar.Nodes(ModernAvatarContent.FACE)[0].GetComponent<MeshRenderer>()!.Enabled);
        avatar.ShowHands();
        avatar.ShowBodyAndLegs();
        Assert.All(avatar.Nodes(ModernAvatarContent.TOP), n => Assert.True(n.GetComponent<MeshRenderer>()!.Enabled));
        avatar.UnGrab();
        host.Step();
        Assert.Equal(0, avatar.Nodes(ModernPlayerGraphicController.holdPivotName)[0].ChildCount);
    }

    /// <summary>
    /// A new material on each call, so that comparing by reference tells them apart.
    /// </summary>
    private static Material Paint() => new(Shader.Find(Platform.Animation.ModelLoader.DefaultShader)!);
}
