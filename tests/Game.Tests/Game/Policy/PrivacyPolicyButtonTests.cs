using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.UI;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Game.Policy;

/// The privacy-policy button opens the address the backend told, and only when it is an absolute web address.
public sealed class PrivacyPolicyButtonTests
{
    [Theory]
    [InlineData("https://policy.blockwright.example/privacy", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void TheFetchedAddressIsStoredAndOpenedOnlyAsAnAbsoluteWebAddress(string answer, bool opened)
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = request => request.Path.Contains("policy/getUrl", StringComparison.Ordinal) ? Answer.Ok(answer) : Answer.Ok();
        env.StartManagers(typeof(ConnectionInfoManager));
        var button = new GameObject("PrivacyPolicy").AddComponent<Button>();
        var policy = button.GameObject.AddComponent<PrivacyPolicyButton>();
        Assert.True(env.StepUntil(() => policy.downloadedUrl == answer), "The address was not fetched.");
        // A request another test left in flight can reach this server when it got that test's port again: only this
        // player's requests count.
        var ours = env.Backend.To("policy/getUrl").Where(r => r.Body.Contains("playerId=" + global::Common.Utils.PlayerId.GetId(), StringComparison.Ordinal));
        Assert.Contains("packageid=", Assert.Single(ours).Query, StringComparison.Ordinal);

        var urls = new List<string>();
        Application.UrlOpened += urls.Add;
        try
        {
            button.OnClick.Invoke();
        }
        finally
        {
            Application.UrlOpened -= urls.Add;
        }
        if (opened) Assert.StartsWith(answer + "?gamename=", Assert.Single(urls), StringComparison.Ordinal);
        else Assert.Empty(urls);
    }
}
