using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Blueprints;

/// A blueprint's picture, painted from its blocks.
public sealed class BlueprintPictureTests : IDisposable
{
    private readonly VoxelWorld world = new();
    // Two pixels a tile; every tile a colour of its own, so a pixel tells whose face it is.
    private readonly Texture2D atlas = new(64, 64);

    public BlueprintPictureTests()
    {
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            atlas.SetPixel(x, y, new Color32((byte)(x / 2 * 8), (byte)(y / 2 * 8), 200, 255));
        atlas.Apply();
    }

    public void Dispose() => world.Dispose();

    private static Color32 Front(ushort block, float light = 0.9f)
    {
        var tile = Engine.GetVoxelType(block)!.VTexture is { Count: 6 } six ? six[4] : Engine.GetVoxelType(block)!.VTexture[^1];
        return new Color32((byte)((int)tile.X * 8 * light), (byte)((int)tile.Y * 8 * light), (byte)(200 * light), 255);
    }

    [Fact]
    public void NearerBlocksCoverFartherOnesAndAirLeavesThePictureClear()
    {
        // Two cells wide, high and deep: dirt at the back, stone in front of it, nothing on top.
        var voxels = BlueprintData.NewBox<ushort>(2, 2, 2);
        voxels[0][0][0] = VoxelWorld.Dirt;
        voxels[0][0][1] = VoxelWorld.Stone;
        var picture = BlueprintPicture.Paint(new BlueprintData(voxels, BlueprintData.NewBox<byte>(2, 2, 2)), atlas);

        var side = BlueprintPicture.Side;
        Assert.Equal((2 * side + side, 2 * side + side), (picture.Texture.Width, picture.Texture.Height));
        // The front row's stone face lies over the back row's dirt, which shows past the stone's edge.
        Assert.Equal(Front(VoxelWorld.Stone), picture.Texture.GetPixel32(side / 2 + 1, side / 2 + 1));
        Assert.Equal(Front(VoxelWorld.Dirt), picture.Texture.GetPixel32(side + 1, side + 1));
        Assert.Equal(0, picture.Texture.GetPixel32(2 * side + side - 1, 2 * side + side - 1).A);
    }
}
