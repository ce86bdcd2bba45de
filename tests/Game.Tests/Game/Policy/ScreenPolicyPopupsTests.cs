/*
 * Checks how PolicyPopupModule turns numbered remote settings into a queue of popups for a screen,
 * and how acceptance takes them out of it. Popup writes the settings of one number and then
 * signals a finished download, because the screen lists are taken over only at that point.
 * Acceptance is kept in Prefs, apart from the settings, and the last test covers the address that
 * reports it to the server.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Model;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Policy;

/// Policy popups the remote settings put over chosen screens: which are due, in what order, and what accepting stores.
public sealed class ScreenPolicyPopupsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly PolicyPopupModule module = new();
    private readonly Settings settings = new();
    private readonly TitleState title = new GameObject("Title").AddComponent<TitleState>();

    public ScreenPolicyPopupsTests()
    {
        module.AssignSettings(settings);
        // The switch is on for every test, since no popup is due without it.
        settings.SetBool(module.keyEnabled, true);
    }

    public void Dispose() => host.Dispose();

    private void Popup(int n, string states, string url = "", bool checkbox = false, string context = "")
    {
        settings.SetString(PolicyPopupModule.keyShowInStates(n), states);
        settings.SetString(PolicyPopupModule.keyUrl(n), url);
        settings.SetBool(PolicyPopupModule.keyShowCheckbox(n), checkbox);
        settings.SetString(PolicyPopupModule.keyContex(n), context);
        // Without this call the module would go on using the screen lists of the previous
        // download.
        module.OnModelDownloaded();
    }

    [Fact]
    public void PopupsNamingTheScreenOrEveryScreenQueueInPopupOrderUntilAccepted()
    {
        Popup(0, "GameplayState");
        // The stray space, tab and line break check that names are split and trimmed at white
        // space, so TitleState still matches.
        Popup(1, " TitleState\tPauseState\n", "https://example.org/terms", checkbox: true, context: "terms");
        // Number 2 is left unset on purpose: a gap must not end the search, and "*" matches any
        // screen.
        Popup(3, "*");
        Assert.True(module.ShouldShowInState(title));
        Assert.Equal([1, 3], module.GetSettingsForState(title).Select(p => p.popupId));
        var terms = module.GetSettingsForState(title).Peek();
        Assert.Equal(("https://example.org/terms", true, "terms"), (terms.url, terms.showCheckbox, terms.context));

        PolicyPopupModule.SetPolicyShown(1, "terms");
        Assert.Equal([3], module.GetSettingsForState(title).Select(p => p.popupId));
        // The acceptance is stored under the popup's context, not its number, so it stays tied to
        // "terms".
        Assert.Equal(1, Prefs.GetInt(PolicyPopupModule.MESSAGE_SHOWN_KEY + "terms", 0));
        PolicyPopupModule.SetPolicyShown(3, "");
        Assert.False(module.ShouldShowInState(title));
    }

    [Fact]
    public void NothingIsDueWhilePolicyPopupsAreSwitchedOffOrNoPopupNamesTheScreen()
    {
        Popup(2, "GameplayState");
        Assert.False(module.ShouldShowInState(title));
        Popup(2, "TitleState");
        // No download follows, so the switch has to work at once, unlike a changed screen list.
        settings.SetBool(module.keyEnabled, false);
        Assert.False(module.ShouldShowInState(title));
    }

    [Fact]
    public void AScreenListChangesOnlyWithTheNextDownload()
    {
        Popup(0, "TitleState");
        // Written directly and not through Popup, which would signal a download and hide the
        // difference tested here.
        settings.SetString(PolicyPopupModule.keyShowInStates(0), "GameplayState");
        Assert.True(module.ShouldShowInState(title));
        module.OnModelDownloaded();
        Assert.False(module.ShouldShowInState(title));
    }

    [Fact]
    public void TheAcceptanceReportEscapesItsPathAndEveryValue()
    {
        var url = PolicyPopupState.AcceptReportUrl(4);
        // The slash inside the path is escaped as %2F, so the server gets it as a single path
        // segment.
        Assert.StartsWith(PolicyPopupModule.PolicyServerUrl + "/policypopup%2FregisterWindowAccept?playerid=", url);
        Assert.EndsWith("&platform=android&gamename=" + Uri.EscapeDataString(global::Common.Connection.BackendConfig.Current.GameName) + "&popupid=4", url);
    }
}
