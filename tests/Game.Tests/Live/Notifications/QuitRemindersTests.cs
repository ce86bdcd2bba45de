/*
 * Boots the whole game, plays for a second and quits, then looks at the device's pending reminders
 * and at the errors logged on the way out. The log listener is attached in the constructor and
 * must be detached in Dispose, since the event is static and would outlive the test.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Diagnostics;
using Device = Platform.Notifications.LocalNotifications;

namespace Game.Tests.Live.Notifications;

/// Closing the window sets the reminders of leaving (the pony's) without a word of error.
public sealed class QuitRemindersTests : IDisposable
{
    private readonly GameBoot boot = new();
    private readonly List<string> errors = [];

    public QuitRemindersTests() => Log.MessageLogged += Keep;

    public void Dispose()
    {
        Log.MessageLogged -= Keep;
        boot.Dispose();
    }

    private void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }

    [Fact]
    public void QuittingTheGameSchedulesThePonysRemindersAndLogsNoError()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(1);
        var pony = Manager.Get<PetSystemManager>()!.petStatTemplates.Select(t => t.notification!.body).ToList();
        // Errors from booting and playing are dropped, so the check covers quitting alone.
        errors.Clear();

        boot.Env.Host.Quit();

        Assert.Empty(errors);
        Assert.Contains(Device.Pending, n => pony.Contains(n.Body));
    }
}
