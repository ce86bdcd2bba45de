using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.World.Palette;

/// The shipped blocks of the palette's Furniture tab come with a picture; a missing one shows as a plain white tile.
public sealed class PaletteTabPicturesTests
{
    private const string FruitStand = "block_1557";

    [Fact]
    public void EveryFurnitureTabItemHasAPictureAndTheFruitStandShowsItsOwnBlock()
    {
        using var boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var furniture = BlocksController.get.categoriesWithVoxels[Voxel.Category.furniture];
        var pictures = furniture.ToDictionary(v => v.Name, VoxelSprite.GetVoxelSprite);

        // Photographs of objects are only developed in a window; the tiles are cut here.
        Assert.Empty(pictures.Where(p => p.Value is not { } sprite || sprite.Texture == VoxelSprite.tileset && IsPlain(sprite)).Select(p => p.Key));
        // Its object is only a sign over the block, with nothing on it until the stand asks for fruit.
        Assert.Same(VoxelSprite.tileset, pictures[FruitStand]!.Texture);
    }

    private static bool IsPlain(Sprite sprite)
    {
        var rect = sprite.Rect;
        return sprite.Texture.GetPixels32((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height).Distinct().Count() == 1;
    }
}
