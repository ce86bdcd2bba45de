/*
 * The older notifications manager is tested against a recording layer, whose calls list and
 * argument sets show what would reach the platform. Each test opens an OlderNotificationsWorld on
 * a temporary directory, and ids are tracked as preferences under a common prefix. Two worlds on
 * the same directory stand for two starts of one install.
 */
using Common.Managers;
using Common.Managers.LocalNotifications;
using Platform.Storage;

namespace Game.Tests.Live.Notifications;

/// The older notifications manager: requests wait for authorization and go over in order; ids run from 0 and are
/// freed by a cancel-all; the layer gets the arguments it expects.
public sealed class LocalNotificationsManagerTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Runs after the test method, whose worlds are closed by then, so the directory is no longer
    /// in use.
    /// </summary>
    public void Dispose() => Directory.Delete(data, true);

    private static readonly DateTime Later = new(2030, 1, 1);

    [Fact]
    public void RequestsQueuedBeforeAuthorizationGoOverInOrderAndACancelAllFreesTheIds()
    {
        using var world = new OlderNotificationsWorld(data, retention: false);
        var local = OlderNotificationsWorld.Local;
        // Forces the queueing path: the calls below are kept as actions until authorization is
        // there.
        local.authorized = false;
        local.ScheduleLocalNotification("a", "A", "first", Later, "picture.png");
        local.CancelAllNotifications();
        local.ScheduleLocalNotification("b", "B", "second", Later, "");
        local.ScheduleLocalNotification("c", "C", "third", Later, "");

        // The first frame still sends nothing; the queue goes over by the second.
        world.Host.Step();
        Assert.Empty(world.Layer.calls);
        world.Host.Step();

        // The cancel keeps its place in the queue. "A" gets id 0, the cancel frees it, so "B" gets
        // 0 again and "C" gets 1.
        Assert.Equal(["set 0 A: first", "cancel 0", "set 0 B: second", "set 1 C: third"], world.Layer.calls);
        Assert.Empty(local.scheduledActions);
        // The picture is not kept in the queue.
        Assert.Equal("", world.Layer.set[0][14]);
        Assert.Equal("B", Prefs.GetString(AndroidNotificationsProvider.NOTIFICATION_PREFIX_KEY + "0"));
    }

    [Fact]
    public void TheLayerGetsWholeSecondsInMillisecondsAndTheShortFormsFixedValues()
    {
        using var world = new OlderNotificationsWorld(data, retention: false);

        // 90.7 seconds ahead is cut to 90 whole seconds and handed over as 90000 milliseconds. The
        // return value is the id, 0 being the first free one.
        Assert.Equal(0, OlderNotificationsWorld.Local.ScheduleNotificationQuick("data", "Title", "Body", WallClock.Now.AddSeconds(90.7), "big.png"));

        Assert.Equal(new object[] { 0, "data", 90000L, "Title", "Body", "Body", 1, 0, 1, "", "notify_icon_small", 0xFFFFFF, 0,
            AndroidLocalNotificationsHelper.mainActivityClassName, "big.png" }, world.Layer.set.Single());
    }

    [Fact]
    public void NothingIsScheduledBeforeAuthorizationOrWhenEveryIdIsTaken()
    {
        using var world = new OlderNotificationsWorld(data, retention: false);
        var local = OlderNotificationsWorld.Local;
        local.authorized = false;
        Assert.Equal(-1, local.ScheduleNotificationQuick("x", "X", "x", Later, ""));
        local.authorized = true;
        // An id counts as taken as soon as its key exists, so filling the whole range leaves none
        // and the call returns -1.
        for (var id = 0; id < AndroidNotificationsProvider.MAX_NOTIFICATIONS; id++) Prefs.SetString(AndroidNotificationsProvider.NOTIFICATION_PREFIX_KEY + id, "taken");

        Assert.Equal(-1, local.ScheduleNotificationQuick("x", "X", "x", Later, ""));
        Assert.Empty(world.Layer.calls);
    }

    [Fact]
    public void OnlyTheFirstStartEverCountsTheAcceptance()
    {
        // This world must close before the second opens on the same data, as a real restart would.
        using (var first = new OlderNotificationsWorld(data, retention: false))
        {
            first.Host.Step();
            Assert.Single(System.Text.RegularExpressions.Regex.Matches(first.Stats(), "notificationsAccepted"));
        }
        using var second = new OlderNotificationsWorld(data, retention: false);
        second.Host.Step();
        Assert.DoesNotContain("notificationsAccepted", second.Stats());
    }

    [Fact]
    public void ALayerThatIsNotThereMakesEveryCallDoNothing()
    {
        using var world = new OlderNotificationsWorld(data, retention: false, startedWith: "retention.1d");
        var name = AndroidLocalNotificationsHelper.fullClassName;
        var activity = AndroidLocalNotificationsHelper.mainActivityClassName;
        try
        {
            // The names are static and shared with other tests, so the finally block puts them
            // back even when a check fails.
            AndroidLocalNotificationsHelper.fullClassName = AndroidLocalNotificationsHelper.mainActivityClassName = "no.such.Class";
            OlderNotificationsWorld.Local.ScheduleNotificationQuick("x", "X", "x", Later, "");
            // The world was started with callback data, yet an empty string comes back because the
            // class cannot be found.
            Assert.Equal("", OlderNotificationsWorld.Local.GetOpenedWithNotificationCallbackData());
        }
        finally
        {
            AndroidLocalNotificationsHelper.fullClassName = name;
            AndroidLocalNotificationsHelper.mainActivityClassName = activity;
        }
        Assert.Empty(world.Layer.calls);
    }
}
