using Common.Connection;
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.Rankings;

public sealed class NicknamesManagerTests
{
    [Fact]
    public void TheNicknameIsAskedOfTheNicknameControllerForThisPlayer()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok("\"Builder\"");
        var nicknames = env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(WebRequestManager), typeof(NicknamesManager))
            .GetComponentInChildren<NicknamesManager>()!;
        string? answer = null;

        nicknames.GetNickname(text => answer = text);

        Assert.True(env.StepUntil(() => answer != null));
        Assert.Equal("\"Builder\"", answer);
        var request = Assert.Single(env.Backend.To("Nickname/GetNickname"));
        Assert.Contains("playerId=", request.Query, StringComparison.Ordinal);
        Assert.Contains("gamename=", request.Query, StringComparison.Ordinal);
    }
}
