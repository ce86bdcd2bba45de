using Game.Tests.Common.States;
using States;

namespace Game.Tests.Player;

/// The stick modules' jump button: a short tap jumps once it is released, for a moment the movement step can see.
public sealed class StickJumpTests : IDisposable
{
    private readonly ScreenFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    public void ATapShorterThanTheLimitJumpsBrieflyAfterTheRelease(float press, bool jumps)
    {
        var jump = new StickJump();
        for (var i = 0; i < (int)MathF.Round(press / 0.02f); i++)
        {
            scene.Host.Step(0.02f);
            jump.Track(pressed: true);
            Assert.False(jump.Poll(pressed: true));
        }

        var polls = new List<bool>();
        for (var i = 0; i < 6; i++)
        {
            polls.Add(jump.Poll(pressed: false));
            scene.Host.Step(0.03f);
        }

        // Four frames of 0.03 s fall within the 0.1 s of real time after the release.
        Assert.Equal(jumps ? [true, true, true, true, false, false] : new bool[6], polls);
    }
}
