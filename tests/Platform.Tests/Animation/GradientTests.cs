/*
 * Checks how a gradient turns colour and alpha keys into a colour at a time from 0 to 1. The tests
 * go through Build, which hands both key lists to SetKeys, and then read Evaluate or the stored
 * ColorKeys to see sorting, clamping, blending and refusal.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class GradientTests
{
    private static readonly Color Night = new(0, 0, 0.2f);
    private static readonly Color Day = new(1, 1, 0.8f);

    /// <summary>
    /// Alpha falls from 1 to 0 while red turns to blue, so a quarter of the way gives red 0.75,
    /// blue 0.25 and alpha 0.75.
    /// </summary>
    private static Gradient RedToBlue() => Build(
        [new(Color.Red, 0), new(Color.Blue, 1)],
        [new(1, 0), new(0, 1)]);

    private static Gradient Build(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        var g = new Gradient();
        g.SetKeys(colors, alphas);
        return g;
    }

    [Fact]
    public void NewGradientIsOpaqueWhite()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }

    [Fact]
    public void BlendsColourAndAlphaApart()
    {
        var c = RedToBlue().Evaluate(0.25f);
        Assert.Equal(0.75f, c.R, 5);
        Assert.Equal(0.25f, c.B, 5);
        Assert.Equal(0.75f, c.A, 5);
    }

    [Fact]
    public void KeysGivenOutOfOrderAreSortedAndEndsHold()
    {
        // Night keys last in the list but at both ends of the day: night must hold across midnight.
        var g = Build(
            [new(Day, 0.3f), new(Day, 0.7f), new(Night, 0.9f), new(Night, 0.1f)],
            [new(1, 0), new(1, 1)]);
        Assert.Equal(Night, g.Evaluate(0.02f));
        Assert.Equal(Night, g.Evaluate(0.98f));
        Assert.Equal(Day, g.Evaluate(0.5f));
        Assert.Equal(new[] { 0.1f, 0.3f, 0.7f, 0.9f }, g.ColorKeys.Select(k => k.Time));
    }

    [Fact]
    public void FixedModeTakesTheNextKeyWithoutBlending()
    {
        var g = RedToBlue();
        g.Mode = GradientMode.Fixed;
        // Just past the first key the value already comes from the key at 1, alpha included; a
        // time exactly on a key takes that key.
        Assert.Equal(Color.Blue with { A = 0 }, g.Evaluate(0.01f));
        Assert.Equal(Color.Red with { A = 1 }, g.Evaluate(0f));
    }

    [Fact]
    public void MoreThanEightKeysAreRefusedAndTheGradientKept()
    {
        var g = RedToBlue();
        // The times run from 0 to 1 in eighths, so the count alone is at fault. Had the green keys
        // been stored, the last check would not find red.
        var nine = Enumerable.Range(0, 9).Select(i => new GradientColorKey(Color.Green, i / 8f)).ToArray();
        Assert.Throws<ArgumentException>(() => g.SetKeys(nine, [new(1, 0)]));
        Assert.Equal(Color.Red, g.Evaluate(0f));
    }

    [Fact]
    public void KeyTimesAreClampedIntoTheUnitRange()
    {
        // Unclamped times of -1 and 3 would leave red at 0.625 in the middle; clamped to 0 and 1
        // they give 0.5.
        var g = Build([new(Color.Red, -1), new(Color.Blue, 3)], [new(1, 0)]);
        Assert.Equal(new[] { 0f, 1f }, g.ColorKeys.Select(k => k.Time));
        Assert.Equal(0.5f, g.Evaluate(0.5f).R, 5);
    }
}
