/*
 * Dresses two of three block templates through UberTexturesController and then destroys the
 * controller to see the change undone. The engine's block list and both config lists are filled
 * before InitForRenderingCustomSprites, which applies them; the results are read back by id
 * through Engine.GetVoxelType.
 */
using Common.Services;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Sprites;

/// Block types dressed in authored texture sets while the engine runs, and undressed when it goes.
public class UberTexturesControllerTests
{
    private static VoxelTemplateInfo Block(ushort id) => new()
    {
        template = Templates.Build("block_" + id, root => root.AddComponent<Voxel>().index = id),
    };

    /// <summary>
    /// One texture is expected in _MainTex2; three, given as top, side and bottom, in _UpText,
    /// _SideText and _BottomText.
    /// </summary>
    private static UberConfig Set(int id, params Texture2D[] textures)
    {
        var config = DataAsset.Create<UberConfig>();
        config.voxelID = id;
        config.uberShader = Shader.Find("Sprites/Default");
        config.uberTexture = textures;
        config.tint = Color.Red;
        return config;
    }

    [Fact]
    public void ChosenBlocksGetTheirSetsMaterialAndIconUntilTheControllerGoes()
    {
        using var world = new VoxelWorld();
        world.Engine.lVoxels = [Block(0), Block(1), Block(2)];
        var own = new Material(Shader.Find("Sprites/Default")!);
        // One shared material lets reference checks show both that block 0 was left alone and that
        // blocks 1 and 2 get their former material back.
        foreach (var entry in world.Engine.lVoxels) entry.template.GetComponent<Voxel>()!.VMaterial = own;
        var grass = new Texture2D(2, 2) { Name = "grass" };
        var (top, side, bottom) = (new Texture2D(2, 2), new Texture2D(2, 2), new Texture2D(2, 2));
        var icon = Sprite.Create(grass, new Rect(0, 0, 2, 2), Vector2.Zero);
        var single = Set(1, grass);
        single.customSprite = icon;
        // This set has one texture and competes with the three-texture set for the same block, so
        // the slots filled show which was used.
        var replaced = Set(2, grass);
        var group = DataAsset.Create<UberMainConfig>();
        group.uberConfigs = [Set(2, top, side, bottom)];
        var controller = world.Engine.GameObject.AddComponent<UberTexturesController>();
        controller.singleConfigs = [single, replaced];
        controller.configs = [group];

        world.Engine.InitForRenderingCustomSprites();

        var (air, one, two) = (Engine.GetVoxelType(0), Engine.GetVoxelType(1), Engine.GetVoxelType(2));
        Assert.Same(own, air.VMaterial);
        Assert.Same(grass, one.VMaterial!.GetTexture("_MainTex2"));
        Assert.Equal(Color.Red, one.VMaterial.GetColor("_Tint"));
        Assert.Equal((true, icon), (one.useCustomSprite, one.voxelSprite));
        // The group comes after the single sets, so its set for block 2 wins.
        Assert.Equal([top, side, bottom], new[] { "_UpText", "_SideText", "_BottomText" }.Select(two.VMaterial!.GetTexture));
        Assert.False(two.useCustomSprite);

        // Immediate destruction finishes the teardown before the next line, with no host step
        // needed.
        EngineObject.DestroyImmediate(controller);

        Assert.All(new[] { one, two }, block => Assert.Same(own, block.VMaterial));
        Assert.Equal((false, (Sprite?)null), (one.useCustomSprite, one.voxelSprite));
        // The config asset outlives the controller, so its reference to the generated material has
        // to be cleared too.
        Assert.Null(single.uberMaterial);
    }
}
