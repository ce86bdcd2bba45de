/*
 * Pins down the arithmetic and the key handling of animation curves. The first tests evaluate
 * curves at times whose results can be worked out by hand, inside the keys, on them and beyond
 * them. The later ones change keys or tangent modes and then read back indexes, times, tangents or
 * values, because an edit to one key can alter the tangents of its neighbours.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// Being a float, this picks the assertion that takes a tolerance, not the one that takes a
    /// number of decimals.
    /// </summary>
    private const float Eps = 1e-5f;

    // Values worked out by hand from the cubic Hermite basis h00 = 2s³−3s²+1, h10 = s³−2s²+s, h01 = −2s³+3s², h11 = s³−s².
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    public void EaseInOutFollowsTheHermiteBasis(float time, float expected)
    {
        var curve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(expected, curve.Evaluate(time), Eps);
    }

    [Theory]
    [InlineData(1f, 2.75f)]      // s = 0.5, dt = 2: 0.125·2·2 + 0.5·4 − 0.125·2·(−1)
    [InlineData(0.5f, 1.28125f)] // s = 0.25: h10 = 0.140625, h01 = 0.15625, h11 = −0.046875
    public void UnequalTangentsOverAWiderSegment(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(2, 4, -1, 0));
        Assert.Equal(expected, curve.Evaluate(time), Eps);
    }

    [Fact]
    public void LinearCurveIsAStraightLine()
    {
        var curve = AnimationCurve.Linear(0, 0, 2, 4);
        Assert.Equal(1f, curve.Evaluate(0.5f), Eps);
        Assert.Equal(3.5f, curve.Evaluate(1.75f), Eps);
    }

    [Fact]
    public void SegmentIsFoundAmongManyKeys()
    {
        // Twenty keys make the search for the segment matter: 13.5 lies between the keys 130 and
        // 140, whose mean is 135. Times 19 and 0 test the two ends, where a key has a neighbour on
        // one side only.
        var keys = Enumerable.Range(0, 20).Select(i => new Keyframe(i, i * 10)).ToArray();
        var curve = new AnimationCurve(keys);
        // Flat tangents: the middle of a segment is the mean of its two keys.
        Assert.Equal(135f, curve.Evaluate(13.5f), Eps);
        Assert.Equal(190f, curve.Evaluate(19f), Eps);
        Assert.Equal(0f, curve.Evaluate(0f), Eps);
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 5f, 1f)]
    [InlineData(WrapMode.Clamp, -3f, 0f)]
    [InlineData(WrapMode.Loop, 1.25f, 0.15625f)]
    [InlineData(WrapMode.Loop, -0.75f, 0.15625f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.84375f)]
    [InlineData(WrapMode.PingPong, 2.25f, 0.15625f)]
    public void WrapModesOutsideTheKeys(WrapMode mode, float time, float expected)
    {
        // The keys span 0 to 1, so outside times fold back into that range. Loop takes 1.25 and
        // −0.75 both to 0.25; PingPong runs backwards in every second pass, so 1.25 becomes 0.75
        // and 2.25 becomes 0.25.
        var curve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        curve.PreWrapMode = mode;
        curve.PostWrapMode = mode;
        Assert.Equal(expected, curve.Evaluate(time), Eps);
    }

    [Fact]
    public void EmptyCurveGivesZeroAndSingleKeyGivesItsValue()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2, 7)).Evaluate(-10f));
    }

    [Fact]
    public void KeysAreKeptInTimeOrderAndDuplicateTimesRefused()
    {
        var curve = new AnimationCurve(new Keyframe(2, 20), new Keyframe(0, 0));
        Assert.Equal(new[] { 0f, 2f }, curve.Keys.Select(k => k.Time));
        // AddKey returns the index at which the key was placed, or −1 when its time is taken; the
        // key already there then keeps its value, here 10 and not 99.
        Assert.Equal(1, curve.AddKey(new Keyframe(1, 10)));
        Assert.Equal(-1, curve.AddKey(new Keyframe(1, 99)));
        Assert.Equal(10f, curve[1].Value);

        // A move can change the order, so callers must go on with the returned index: the key at 0
        // goes to time 5 and ends up last, at index 2.
        var moved = curve.MoveKey(0, new Keyframe(5, 50));
        Assert.Equal(2, moved);
        Assert.Equal(new[] { 1f, 2f, 5f }, curve.Keys.Select(k => k.Time));

        // Moving onto a time that another key owns leaves the curve unchanged.
        Assert.Equal(0, curve.MoveKey(0, new Keyframe(2, 0)));
        Assert.Equal(new[] { 1f, 2f, 5f }, curve.Keys.Select(k => k.Time));
    }

    [Fact]
    public void ConstantKeyHoldsItsValueUntilTheNextKey()
    {
        var curve = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 5));
        curve.SetTangentMode(0, TangentMode.Constant);
        // The hold reaches up to the next key but does not include it: 0.99 still gives 1, and
        // time 1 gives 5 with no blending.
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void LinearModeKeysFollowTheirNeighbours()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 2), new Keyframe(3, 2));
        for (var i = 0; i < curve.Length; i++)
        {
            curve.SetTangentMode(i, TangentMode.Linear);
        }

        Assert.Equal(1f, curve.Evaluate(0.5f), Eps);
        Assert.Equal(2f, curve.Evaluate(2f), Eps);

        // Moving a neighbour re-aims the linear tangents.
        curve.MoveKey(2, new Keyframe(3, 6) { TangentMode = (int)TangentMode.Linear });
        // The last segment now has slope (6 − 2) / (3 − 1) = 2, so its middle is 4. If only the
        // moved key were re-aimed and key 1 kept its old slope of 0, the result would be 3.5.
        Assert.Equal(4f, curve.Evaluate(2f), Eps);
    }

    [Fact]
    public void AddedKeysAreSmoothWithoutOvershootingAPeak()
    {
        var curve = new AnimationCurve();
        curve.AddKey(0, 0);
        curve.AddKey(1, 1);
        curve.AddKey(2, 0);
        // The neighbours of the peak are both 0, so the slope through them is 0 and the curve is
        // level at its top instead of rising past 1.
        Assert.Equal(0f, curve[1].InTangent);
        for (var t = 0f; t <= 2f; t += 0.05f)
        {
            Assert.InRange(curve.Evaluate(t), -Eps, 1f + Eps);
        }
    }

    [Fact]
    public void AutoTangentIsTheSlopeThroughBothNeighbours()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 1), new Keyframe(3, 5));
        curve.SetTangentMode(1, TangentMode.Auto);
        // The slope runs from the first key to the last, (5 − 0) / (3 − 0). It is not the mean of
        // the two segment slopes 1 and 2, which would be 1.5.
        Assert.Equal(5f / 3f, curve[1].OutTangent, Eps);
        Assert.Equal(5f / 3f, curve[1].InTangent, Eps);
    }

    [Fact]
    public void CopyIsIndependentOfTheOriginal()
    {
        var original = AnimationCurve.Linear(0, 0, 1, 1);
        original.PostWrapMode = WrapMode.Loop;
        var copy = new AnimationCurve(original);
        // The edit comes after the copy, so a key list shared by the two curves would show up as a
        // length of 3.
        original.AddKey(new Keyframe(0.5f, 9));
        Assert.Equal(2, copy.Length);
        Assert.Equal(WrapMode.Loop, copy.PostWrapMode);
    }
}
