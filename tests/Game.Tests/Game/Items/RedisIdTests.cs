/*
 * Checks PlayerData.GetRedisId against a local backend: the request runs while the host is
 * stepped, and the callback gets the body of a good answer. The two managers must be started
 * before the call.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Diagnostics;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Game.Items;

/// The player's coin id from the game server: the answer goes to the consumer, a failure only to the log.
public sealed class RedisIdTests
{
    [Fact]
    public void TheServerAnswerReachesTheConsumerWithTheDeviceId()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = _ => Answer.Ok("player-42");
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager));
        string? id = null;

        PlayerData.GetRedisId(answer => id = answer);

        // The answer arrives in a later frame, so the test steps until the callback has run.
        Assert.True(env.StepUntil(() => id != null));
        Assert.Equal("player-42", id);
        var request = Assert.Single(env.Backend.To(PlayerData.redisIdPath));
        Assert.Equal("GET", request.Method);
        Assert.Contains("deviceId=", request.Query, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedRequestIsLoggedAndTheConsumerNeverHears()
    {
        using var env = new BackendTestHost(serverDown: true);
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager));
        var heard = false;

        PlayerData.GetRedisId(_ => heard = true);

        // Waiting for the log entry proves the request has ended; checked earlier, heard would be
        // false merely because nothing had happened yet.
        Assert.True(env.StepUntil(() => env.LoggedContaining(LogLevel.Error, "Coin id request failed")));
        Assert.False(heard);
    }
}
