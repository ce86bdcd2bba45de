/*
 * Runs a waited object through its cooldown by moving the wall clock and then stepping the host
 * until the object has looked at it. A restart is played by destroying the chest and building
 * another with the same name and position, which picks up the stored state.
 */
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// A waited object's cooldown runs on the wall clock and survives a restart of the game.
public sealed class WaitedInteractiveObjectTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static WaitedInteractiveObject Chest(bool startUsable = true)
    {
        var obj = new GameObject("Chest");
        obj.Transform.Position = new Vector3(12.4f, 40.5f, -7.2f);
        var chest = obj.AddComponent<WaitedInteractiveObject>();
        // A fixed ten minutes without randomizing makes the progress predictable: five minutes
        // waited is 0.5.
        chest.cooldownInMinutesDefault = 10;
        chest.randomizeCooldown = false;
        chest.startUsable = startUsable;
        return chest;
    }

    private void Wait(TimeSpan span)
    {
        // Moving the clock alone changes nothing the object has seen; the frames and the long step
        // after it let the object notice.
        WallClock.Advance(span);
        host.StepFrames(3, 0.02f);
        // The object looks at the clock every ten seconds of real time.
        host.Step(WaitedInteractiveObject.RecheckSeconds + 0.1f);
        host.StepFrames(3, 0.02f);
    }

    [Fact]
    public void AUsedObjectWaitsItsCooldownAcrossARestartAndThenIsUsableAgain()
    {
        var chest = Chest();
        host.Step(0.02f);
        Assert.True(chest.IsReady());

        chest.BecomeNonUsable(true);
        Assert.False(chest.IsReady());
        EngineObject.Destroy(chest.GameObject);
        // A step lets the destruction finish before time passes, so the first five minutes go by
        // with no chest in the world.
        host.Step(0.02f);

        Wait(TimeSpan.FromMinutes(5));
        var reopened = Chest();
        host.StepFrames(3, 0.02f);
        Assert.False(reopened.IsReady());
        Assert.InRange(reopened.GetProgress(), 0.45f, 0.55f);

        // Five and six minutes make eleven, past the ten of the cooldown, though neither wait is
        // enough alone.
        Wait(TimeSpan.FromMinutes(6));
        Assert.True(reopened.IsReady());
        Assert.Equal(1f, reopened.GetProgress());
    }

    [Fact]
    public void ANeverSeenObjectThatStartsWaitingWaitsOneCooldownFromItsFirstLook()
    {
        var chest = Chest(startUsable: false);
        host.StepFrames(3, 0.02f);
        Assert.False(chest.IsReady());
        // Compared to three decimals, so a few frames do not matter: 0.06 seconds of 600 is
        // 0.0001.
        Assert.Equal(0f, chest.GetProgress(), 3);

        Wait(TimeSpan.FromMinutes(10.5));
        Assert.True(chest.IsReady());
    }

    /// <summary>
    /// One step in height or one changed letter must give another hash. Text after a NUL character
    /// does not count, so "ab\0cd" and "ab\0xy" hash alike.
    /// </summary>
    [Theory]
    [InlineData("(12, 40, -7)Chest", "(12, 40, -7)Chest", true)]
    [InlineData("(12, 40, -7)Chest", "(12, 41, -7)Chest", false)]
    [InlineData("(12, 40, -7)Chest", "(12, 40, -7)Chess", false)]
    [InlineData("ab\0cd", "ab\0xy", true)]
    public void TheStoredStateIsSharedOnlyByTheSamePlaceAndName(string a, string b, bool same)
    {
        Assert.Equal(same, WaitedInteractiveObject.StableHash(a) == WaitedInteractiveObject.StableHash(b));
    }
}
