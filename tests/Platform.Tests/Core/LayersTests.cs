/*
 * Checks the mapping between layer names and numbers and the bit masks built from them, with no
 * host needed.
 */
namespace Platform.Tests.Core;

public class LayersTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("No Such Layer", -1)]
    public void EngineLayersHaveFixedNumbers(string name, int layer)
    {
        Assert.Equal(layer, Layers.NameToLayer(name));
        // An unknown name gives -1, which has no name to map back to.
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void RegisteringANameTwiceGivesTheSameFreeLayer()
    {
        var layer = Layers.Register("Test Terrain");
        Assert.True(layer >= 8);
        Assert.Equal(layer, Layers.Register("Test Terrain"));
        // The name already belongs to the layer registered above, so claiming it for number 3 must
        // fail.
        Assert.Throws<ArgumentException>(() => Layers.Define(3, "Test Terrain"));
    }

    [Fact]
    public void MaskHoldsTheNamedLayers()
    {
        var mask = LayerMask.GetMask("Default", "Water", "unknown");
        // Unknown names add no bit, so layers 0 and 4 give 1 + 16 = 17.
        Assert.Equal((1 << 0) | (1 << 4), mask.Value);
        Assert.True(mask.Contains(4));
        Assert.False(mask.Contains(2));
        // A number beyond the mask's 32 bits gives false and doesn't throw.
        Assert.False(mask.Contains(40));
        int bits = mask;
        Assert.Equal(mask.Value, bits);
    }
}
