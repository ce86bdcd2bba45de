/*
 * A press on a button is checked against the marker on it and against a second marker that shares
 * its key. Marked builds a button with its marker, and the stored preference is the sole link
 * between the two markers.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Live;

/// The marker on a button shows until the first press and never again on that install.
public sealed class ButtonPrefsNotificationTests : IDisposable
{
    private const string Key = "test.button.marker";

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static (Button Button, GameObject Marker) Marked(bool disableOnClick = true)
    {
        var button = new GameObject("Button").AddComponent<Button>();
        // Set up while hidden, as a screen's template is.
        var marker = new GameObject("Marker");
        marker.SetActive(false);
        marker.Transform.SetParent(button.Transform, false);
        var badge = marker.AddComponent<ButtonPrefsNotification>();
        (badge.NotificationPrefsKey, badge.Notification, badge.disableOnClick) = (Key, marker, disableOnClick);
        // Turned on last, so the badge has its key, marker and choice before it becomes active.
        marker.SetActive(true);
        return (button, marker);
    }

    /// <summary>
    /// With disableOnClick the press hides this marker and stores that fact, so the second one
    /// stays hidden too. Without it both remain showing.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APressPutsTheMarkerOutForGoodUnlessItIsToStay(bool disableOnClick, bool shownAfter)
    {
        // Clears what an earlier case stored, since both cases use the same key.
        Prefs.DeleteKey(Key);
        var (button, marker) = Marked(disableOnClick);
        host.Step(0.1f);
        Assert.True(marker.ActiveSelf, "A fresh install shows no marker.");

        button.OnClick.Invoke();
        var (_, again) = Marked();
        host.Step(0.1f);

        Assert.Equal(shownAfter, marker.ActiveSelf);
        Assert.Equal(shownAfter, again.ActiveSelf);
    }
}
