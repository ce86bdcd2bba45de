/*
 * Makes a usable object from a template at a fixed place, uses it, and checks its cooldown against
 * the time kept in Prefs. Destroying the object and calling Well again plays the restart, as the
 * new copy finds the old one's stored time by world, place and name.
 */
using Platform.Core;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// Objects that cool down for minutes after use, their stored time surviving a restart of the game.
public class TimedUsableTests
{
    /// <summary>
    /// The fractions show the rounding in the key: 10.4 becomes 10 and -2.6 becomes -3.
    /// </summary>
    private static readonly Vector3 Place = new(10.4f, 3f, -2.6f);

    private static WaitedUsableObject Well(VoxelWorld world)
    {
        var template = Templates.Build("Well", o =>
        {
            var usable = o.AddComponent<WaitedUsableObject>();
            usable.minutesToWait = 5f;
            usable.objectName = "well";
        });
        var well = EngineObject.Instantiate(template, Place, Quaternion.Identity).GetComponent<WaitedUsableObject>()!;
        world.Host.Step();
        return well;
    }

    [Fact]
    public void AUsedObjectStaysUnusableAcrossARestartUntilItsMinutesHavePassed()
    {
        using var world = new VoxelWorld();
        var first = Well(world);
        Assert.True(first.isUsable);

        first.OnUse();
        Assert.False(first.isUsable);
        EngineObject.DestroyImmediate(first.GameObject);

        var again = Well(world);
        Assert.False(again.isUsable);
        Assert.InRange(again.GetProgress(), -0.01f, 0.01f);

        // The clock jumps just past the five minutes, then 55 steps of 0.2, 11 seconds in all,
        // give the object time to notice.
        WallClock.Advance(TimeSpan.FromMinutes(5.05));
        for (var i = 0; i < 55; i++) world.Host.Step(0.2f);
        Assert.True(again.isUsable);
        Assert.True(again.IsReady());
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("   ")]
    public void AStoredTimeThatCannotBeReadMakesTheObjectUsableAndIsWrittenAgain(string stored)
    {
        using var world = new VoxelWorld();
        var key = WaitedUsableTime.Key("world1", Place, "well");
        // Stored before the object exists, so it meets the unreadable text when it starts.
        Prefs.SetString(key, stored);

        Assert.True(Well(world).isUsable);
        // A leading quote mark shows that the bad text was replaced by a newly written value.
        Assert.StartsWith("\"", Prefs.GetString(key, ""));
        Assert.Equal("waited.usableAnimationworld1(10, 3, -3)well", key);
    }
}
