/*
 * Follows a PhotoRewardText label through its life with TimeScale at 0, so its animation must run
 * on unscaled time. Sixty steps make one second, and 70 more bring it to about 2.17.
 */
using Gameplay;
using Platform.UI;

namespace Game.Tests.Game.Rewards;

public class PhotoRewardTextTests
{
    [Fact]
    public void TheLabelIsHalfGrownAndOpaqueAfterASecondAndGoneAfterTwoWhileTheGameIsPaused()
    {
        using var world = new RewardsWorld();
        Time.TimeScale = 0f;
        try
        {
            var label = new GameObject("Label").AddComponent<Text>();
            label.GameObject.AddComponent<PhotoRewardText>();
            for (var i = 0; i < 60; i++) world.Host.Step(1f / 60f);
            Assert.InRange(label.Transform.LocalScale.X, 0.45f, 0.55f);
            Assert.InRange(label.Color.A, 0.9f, 1.05f);
            for (var i = 0; i < 70; i++) world.Host.Step(1f / 60f);
            // The variable still holds a reference; the comparison is true because the engine
            // object counts as destroyed.
            Assert.True(label == null);
        }
        finally
        {
            // TimeScale is static and would otherwise leave later tests paused.
            Time.TimeScale = 1f;
        }
    }
}
