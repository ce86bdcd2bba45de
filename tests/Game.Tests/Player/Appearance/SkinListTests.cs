/*
 * Checks how SkinList cuts the shop sprites for body, legs and head out of a 64 by 64 skin, and
 * how it numbers, weighs and merges skins. The sprite tests rest on Fixture, which writes a
 * pixel's own coordinates into its colour: Pixel reads a colour from a finished sprite and From
 * gives the colour of the skin pixel it should have been copied from. List builds an initialised
 * list with one such skin per gender passed in. The last test goes through SkinManager, which
 * joins several lists into one.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Player.Appearance;

public sealed class SkinListTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// Every pixel says where it came from: red is x, green is y.
    private static Texture2D Fixture(string name = "fixture")
    {
        var texture = new Texture2D(64, 64) { Name = name };
        // Coordinates up to 63 fit a colour byte, and alpha 255 makes a copied pixel easy to tell
        // from one left clear, whose alpha is 0.
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                texture.SetPixel(x, y, new Color32((byte)x, (byte)y, 1, 255));
        return texture;
    }

    private static Color32 From(int x, int y) => new((byte)x, (byte)y, 1, 255);

    /// <summary>
    /// Coordinates count from the corner of the sprite's rectangle, so the same call works for a
    /// sprite with its own texture and for one that is a window into the skin: for the head, (0, 0)
    /// reads texture pixel (8, 48).
    /// </summary>
    private static Color32 Pixel(Sprite sprite, int x, int y) =>
        sprite.Texture.GetPixel32((int)sprite.Rect.X + x, (int)sprite.Rect.Y + y);

    /// <summary>
    /// Skins go in with id 0 and Init runs after they are added, as it builds the sprites from
    /// them.
    /// </summary>
    private static SkinList List(params SkinList.Skin.Gender[] genders)
    {
        var list = new GameObject("Skins").AddComponent<SkinList>();
        for (int i = 0; i < genders.Length; i++) list.possibleSkins.Add(new SkinList.Skin(0, Fixture("skin" + i), genders[i]));
        list.Init();
        return list;
    }

    /// <summary>
    /// In the 16 by 12 body, arms take columns 0 to 3 and 12 to 15 and row 11 is the top. The rows
    /// cover the cut corners of both shoulders, the gaps beside the torso at columns 3 and 12, and
    /// the neck at columns 6 and 9.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 11)]
    [InlineData(0, 10)]
    [InlineData(15, 11)]
    [InlineData(14, 11)]
    [InlineData(15, 10)]
    [InlineData(3, 0)]
    [InlineData(12, 5)]
    [InlineData(6, 11)]
    [InlineData(9, 11)]
    public void TheBodySpriteIsClearAtShouldersGapsAndNeck(int x, int y)
    {
        var sprite = List(SkinList.Skin.Gender.MALE).getSprite(BodyPart.Body, 0);
        Assert.Equal(0, Pixel(sprite, x, y).A);
    }

    /// <summary>
    /// The torso is shifted by (16, 32), so (4, 0) comes from (20, 32). The left arm is shifted by
    /// (44, 32) and the right one by (24, 0). Columns 3 and 12 are filled at row 6, above the gaps,
    /// and (5, 11) is filled right beside the neck.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 20, 32)]
    [InlineData(11, 11, 27, 43)]
    [InlineData(0, 0, 44, 32)]
    [InlineData(3, 6, 47, 38)]
    [InlineData(12, 6, 36, 6)]
    [InlineData(15, 0, 39, 0)]
    [InlineData(5, 11, 21, 43)]
    public void TheBodySpriteTakesTorsoAndArmsFromTheSkin(int x, int y, int fromX, int fromY)
    {
        var sprite = List(SkinList.Skin.Gender.MALE).getSprite(BodyPart.Body, 0);
        Assert.Equal(new Rect(0, 0, 16, 12), sprite.Rect);
        Assert.Equal(From(fromX, fromY), Pixel(sprite, x, y));
    }

    /// <summary>
    /// Columns 0 to 3 come from (4, 32) onwards and columns 4 to 7 from (16 + x, y), so (4, 10)
    /// reads (20, 10). Row 12 is the torso's lowest row: (0, 12) reads (20, 32).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 32)]
    [InlineData(3, 10, 7, 42)]
    [InlineData(3, 11, 7, 43)]
    [InlineData(4, 10, 20, 10)]
    [InlineData(7, 0, 23, 0)]
    [InlineData(0, 12, 20, 32)]
    [InlineData(7, 12, 27, 32)]
    public void TheLegsSpriteTakesBothLegsUnderTheTorsosLowestRow(int x, int y, int fromX, int fromY)
    {
        var sprite = List(SkinList.Skin.Gender.MALE).getSprite(BodyPart.Legs, 0);
        Assert.Equal(From(fromX, fromY), Pixel(sprite, x, y));
    }

    /// <summary>
    /// The two inner columns are clear from row 0 to row 9 at the ends tested, while (3, 10) and
    /// (4, 10) are filled.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(3, 9)]
    [InlineData(4, 9)]
    public void TheLegsArePartedBelowTheTopRows(int x, int y) =>
        Assert.Equal(0, Pixel(List(SkinList.Skin.Gender.MALE).getSprite(BodyPart.Legs, 0), x, y).A);

    [Fact]
    public void TheHeadSpriteIsTheFaceOfTheSkinWithItsPivotAtTheCorner()
    {
        var sprite = List(SkinList.Skin.Gender.MALE).getSprite(BodyPart.Head, 0);
        Assert.Equal(new Rect(8, 48, 8, 8), sprite.Rect);
        Assert.Equal(Vector2.Zero, sprite.Pivot);
        Assert.Equal(From(8, 48), Pixel(sprite, 0, 0));
    }

    /// <summary>
    /// With a weight of 1 for three genders, three weighted skins add up to 3. PLAYERONLY has no
    /// entry and adds 0, and an empty list gives 0 without failing.
    /// </summary>
    [Theory]
    [InlineData(new[] { SkinList.Skin.Gender.MALE, SkinList.Skin.Gender.MALE, SkinList.Skin.Gender.FEMALE }, 3f)]
    [InlineData(new[] { SkinList.Skin.Gender.MALE, SkinList.Skin.Gender.PLAYERONLY }, 1f)]
    [InlineData(new SkinList.Skin.Gender[0], 0f)]
    public void EachSkinWeighsItsGendersWeightAndAnUnweightedGenderNothing(SkinList.Skin.Gender[] genders, float sum)
    {
        var list = List(genders);
        list.SetGenderProbabilities(new() { [SkinList.Skin.Gender.MALE] = 1, [SkinList.Skin.Gender.FEMALE] = 1, [SkinList.Skin.Gender.UNISEX] = 1 });
        Assert.Equal(sum, list.sumOfWeights);
    }

    /// <summary>
    /// With three skins, 3 wraps to 0, 4 to 1 and -1 to 2; a plain remainder would leave -1
    /// negative. Assert.Same also shows that the material is kept and not made again per call.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(-1, 2)]
    public void MaterialsWrapRoundTheListAndAreMadeOnce(int index, int same)
    {
        var list = List(SkinList.Skin.Gender.MALE, SkinList.Skin.Gender.FEMALE, SkinList.Skin.Gender.UNISEX);
        Assert.Same(list.GetClothes(same), list.GetClothes(index));
        Assert.Same(list.possibleSkins[same].texture, list.GetClothes(index).MainTexture);
    }

    [Fact]
    public void AddedSkinsAreRenumberedAndTheSpriteCacheIsRebuilt()
    {
        var list = List(SkinList.Skin.Gender.MALE);
        Assert.Single(list.shopSprites[BodyPart.Head]);
        // The ids 7 and 9 are replaced by the positions 1 and 2, and the cached sprites grow from
        // one to three.
        list.AddPossibleSkin([new SkinList.Skin(7, Fixture("extra"), SkinList.Skin.Gender.FEMALE), new SkinList.Skin(9, Fixture("more"), SkinList.Skin.Gender.MALE)]);
        Assert.Equal([0, 1, 2], list.possibleSkins.Select(s => s.id));
        Assert.Equal(3, list.shopSprites[BodyPart.Legs].Count);
    }

    [Fact]
    public void TheManagerMergesPlayerOnlyListsInOrder()
    {
        var manager = new GameObject("Skins").AddComponent<SkinManager>();
        // Each template holds a list whose skins share id 5, so the merged ids 0 to 3 can come
        // only from renumbering.
        GameObject Template(params string[] names) => Templates.Build("List", root =>
            root.AddComponent<SkinList>().possibleSkins = names.Select(n => new SkinList.Skin(5, Fixture(n), SkinList.Skin.Gender.PLAYERONLY)).ToList());
        // The templates must be set before Init, which does the merging.
        manager.customPlayerSkinListsTemplates = [Template("a", "b"), Template("c"), Template("d")];
        manager.Init();
        var custom = SkinList.customPlayerSkinList!;
        Assert.Equal(["a", "b", "c", "d"], custom.possibleSkins.Select(s => s.texture.Name));
        Assert.Equal([0, 1, 2, 3], custom.possibleSkins.Select(s => s.id));
    }
}
