/*
 * Checks the easing functions, which map a progress value to a point between two ends along a
 * chosen curve. Rules that hold for every curve run over all values of EaseType, while single
 * curves are pinned to numbers worked out by hand. The vector and colour versions are checked
 * against the same curves, component by component.
 */
using Common.Utils;
using Curves = Common.Utils.Easing;

namespace Game.Tests.Common.Easing;

public class EasingTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added kind is tested without editing this list.
    /// </summary>
    public static TheoryData<EaseType> AllKinds() => new(Enum.GetValues<EaseType>());

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void EveryCurveStartsAtFromAndEndsAtTo(EaseType kind)
    {
        foreach (var clamp in new[] { true, false })
        {
            // Exact equality, with no tolerance: the ends must be returned without rounding error,
            // clamped or not.
            Assert.Equal(3f, Curves.Ease(kind, 3f, 8f, 0f, clamp));
            Assert.Equal(8f, Curves.Ease(kind, 3f, 8f, 1f, clamp));
        }
        // Clamping is the default, so progress of -0.5 counts as 0 and 1.5 counts as 1.
        Assert.Equal(3f, Curves.Ease(kind, 3f, 8f, -0.5f));
        Assert.Equal(8f, Curves.Ease(kind, 3f, 8f, 1.5f));
        // Just inside the ends every curve is close to its end value.
        Assert.Equal(3f, Curves.Ease(kind, 3f, 8f, 1e-6f), 0.05f);
        Assert.Equal(8f, Curves.Ease(kind, 3f, 8f, 1f - 1e-6f), 0.05f);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void EasingAValueToItselfStaysThere(EaseType kind)
    {
        // With no distance to cover, even curves that overshoot must stay at 4; the tolerance
        // allows for float rounding.
        for (var t = 0.05f; t < 1f; t += 0.1f) Assert.Equal(4f, Curves.Ease(kind, 4f, 4f, t), 1e-5f);
    }

    /// <summary>
    /// Values are for a range of 0 to 10. InQuad at 0.5 gives 0.5 squared times 10, or 2.5, and
    /// InExpo gives 2 to the power -5 times 10, or 0.3125. InBounce mirrors OutBounce, so their
    /// values at 0.5 add up to 10. The InOut curves all pass through the middle, 5.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Lerp, 0.25f, 2.5f)]
    [InlineData(EaseType.InQuad, 0.5f, 2.5f)]
    [InlineData(EaseType.OutQuad, 0.5f, 7.5f)]
    [InlineData(EaseType.InCubic, 0.5f, 1.25f)]
    [InlineData(EaseType.InQuart, 0.5f, 0.625f)]
    [InlineData(EaseType.InQuint, 0.5f, 0.3125f)]
    [InlineData(EaseType.InOutQuad, 0.5f, 5f)]
    [InlineData(EaseType.InOutCubic, 0.5f, 5f)]
    [InlineData(EaseType.InOutQuart, 0.5f, 5f)]
    [InlineData(EaseType.InOutQuint, 0.5f, 5f)]
    [InlineData(EaseType.InOutSine, 0.5f, 5f)]
    [InlineData(EaseType.InOutExpo, 0.5f, 5f)]
    [InlineData(EaseType.InOutCirc, 0.5f, 5f)]
    [InlineData(EaseType.InOutElastic, 0.5f, 5f)]
    [InlineData(EaseType.InOutBack, 0.5f, 5f)]
    [InlineData(EaseType.InOutBounce, 0.5f, 5f)]
    [InlineData(EaseType.OutBounce, 0.5f, 7.65625f)]
    [InlineData(EaseType.InBounce, 0.5f, 2.34375f)]
    [InlineData(EaseType.InExpo, 0.5f, 0.3125f)]
    [InlineData(EaseType.OutSine, 0.5f, 7.0710678f)]
    public void CurvesHitKnownValues(EaseType kind, float t, float expected)
    {
        Assert.Equal(expected, Curves.Ease(kind, 0f, 10f, t), 1e-4f);
    }

    [Fact]
    public void UnclampedProgressExtrapolates()
    {
        // With clamping off the line runs on past its end: 10 times 1.5 is 15.
        Assert.Equal(15f, Curves.Ease(EaseType.Lerp, 0f, 10f, 1.5f, false));
    }

    [Fact]
    public void BackCurvesOvershootAndInOutExpoKeepsRising()
    {
        // Progress from 0.01 to 0.99, leaving out the ends, where every curve sits on its end
        // values.
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToArray();

        Assert.True(samples.Max(t => Curves.Ease(EaseType.OutBack, 0f, 1f, t)) > 1f);
        Assert.True(samples.Min(t => Curves.Ease(EaseType.InBack, 0f, 1f, t)) < 0f);
        var expo = samples.Select(t => Curves.Ease(EaseType.InOutExpo, 0f, 1f, t)).ToArray();
        // Equal to its own sorted copy means that no sample is lower than the one before it.
        Assert.Equal(expo.Order(), expo);
    }

    [Fact]
    public void VectorsAndColoursEaseEachComponent()
    {
        Assert.Equal(new Vector3(5, -5, 1), Curves.EaseVector3(EaseType.Lerp, Vector3.Zero, new Vector3(10, -10, 2), 0.5f));
        // InQuad at 0.5 covers a quarter of the way, so (10, 20) gives (2.5, 5).
        Assert.Equal(new Vector2(2.5f, 5f), Curves.EaseVector2(EaseType.InQuad, Vector2.Zero, new Vector2(10, 20), 0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Curves.EaseColor(EaseType.Lerp, Color.Black, Color.White, 0.5f));
    }
}
