using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The place and dig taps go to the highlighted ghost only while it lies within reach and nearly straight ahead.
public sealed class BlueprintTakeoverTests
{
    [Theory]
    // degrees between the view and the ghost, its distance, whether the taps go to it
    [InlineData(0f, 4f, true)]
    [InlineData(15f, 4f, true)]
    [InlineData(30f, 4f, false)]
    [InlineData(60f, 4f, false)]
    [InlineData(0f, 9f, false)]
    public void OnlyAGhostNearlyStraightAheadWithinReachTakesTheTaps(float degrees, float distance, bool takes)
    {
        var radians = degrees * MathF.PI / 180f;
        var toGhost = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * distance;
        Assert.Equal(takes, BlueprintController.TakesOver(Vector3.UnitZ, toGhost));
    }
}
