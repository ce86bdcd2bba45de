/*
 * Checks Color.HSVToRGB with components from 0 to 1: hue 0 and 1 both give red, and zero
 * saturation gives grey whatever the hue. Alpha must be exactly 1, while the channels may differ
 * by rounding.
 */
using Platform.Mathematics;

namespace Platform.Tests.Mathematics;

public sealed class ColorTests
{
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f)]
    [InlineData(1f / 3f, 1f, 1f, 0f, 1f, 0f)]
    [InlineData(2f / 3f, 1f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(1f / 12f, 1f, 1f, 1f, 0.5f, 0f)]
    [InlineData(0.5f, 0f, 0.8f, 0.8f, 0.8f, 0.8f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f)]
    public void HueSaturationValueGiveTheirColour(float h, float s, float v, float r, float g, float b)
    {
        var colour = Color.HSVToRGB(h, s, v);
        Assert.Equal(r, colour.R, 4);
        Assert.Equal(g, colour.G, 4);
        Assert.Equal(b, colour.B, 4);
        Assert.Equal(1f, colour.A);
    }
}
