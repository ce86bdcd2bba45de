/*
 * This fixture builds a rewards world with a pass manager in it, on a fixed clock and a data
 * directory of its own. The constructor sets the clock first, then lets RewardsWorld apply the
 * settings and create the manager, whose seasons are made in code. Static helpers reach the
 * running manager, its block challenge and a challenge's progress record. Restart closes the game
 * and builds another PassWorld on the same directory, and Dispose gives the system clock back.
 */
using BuilderPass;
using Common.Utils;
using Game.Tests.Game.Rewards;
using Scenes;

namespace Game.Tests.Live.BuilderPass;

/// The rewards world with the season pass switched on: two small seasons (a 10-point block challenge, a level
/// challenge, a pool of four daily tasks) and a three-step track at 100, 250 and 500 golden blocks.
public sealed class PassWorld : IDisposable
{
    /// <summary>
    /// In seconds, and short enough that a test can outlast a season with a small clock shift.
    /// </summary>
    public const float Duration = 1000f;
    public static readonly DateTime Start = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public readonly RewardsWorld World;
    public readonly string DataDir;

    public PassWorld(string? dataDir = null, DateTime? now = null, bool enabled = true, int seasons = 2, Action<global::Common.Model.Settings>? settings = null,
        Action<BuilderPassManager>? extend = null)
    {
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("pass").FullName;
        // The clock is process-wide and has to be set before the world is built, because the pass
        // takes its start times from it.
        WallClock.Set(now ?? Start);
        TimeUtils.ResetClock();
        World = new RewardsWorld(s =>
        {
            s.SetBool("builder.pass.enabled", enabled);
            s.SetFloat("builder.pass.season.duration", Duration);
            // Runs after the defaults above, so a test can override them too.
            settings?.Invoke(s);
        }, DataDir, now ?? Start, root =>
        {
            var pass = BuilderPassViews.AddManager(type =>
            {
                var obj = new GameObject(type.Name);
                obj.Transform.SetParent(root.Transform, false);
                obj.AddComponent(type);
                return obj;
            }, null);
            pass.seasons = [.. Enumerable.Range(0, seasons).Select(i => Season("season" + i))];
            // Runs last, so it sees the finished seasons and may change or replace their parts.
            extend?.Invoke(pass);
        });
    }

    public static BuilderPassManager Pass => global::Common.Managers.Manager.Get<BuilderPassManager>()!;

    public static BuilderPassChallenge Blocks => Pass.CurrentSeason!.SeasonChallenges[0];

    public static BuilderPassActiveChallenge Record(BuilderPassChallenge challenge) => Pass.SeasonChallenges[challenge];

    /// Leaves the game and starts it again on the same data, the clock moved on.
    public PassWorld Restart(TimeSpan later, Action<global::Common.Model.Settings>? settings = null)
    {
        // Counts from the fixture's current clock, so repeated restarts add up. The new world gets
        // the default seasons and the pass switched on; changes made through extend are not
        // repeated.
        var at = WallClock.UtcNow + later;
        World.Dispose();
        return new PassWorld(DataDir, at, settings: settings);
    }

    public static BuilderPassSeason Season(string name)
    {
        var season = DataAsset.Create<BuilderPassSeason>();
        season.Name = name;
        season.SeasonChallenges = [Challenge<AnyBlockPlacedChallenge>("blocks", 10, 30), Challenge<ReachLevelChallenge>("level", 5, 20)];
        season.PossibleDailyChallenges = [.. new[] { "a", "b", "c", "d" }.Select(n => Challenge<BlockDestroyedChallenge>("daily." + n, 3, 5))];
        // DefaultRequirement is what a step returns to when the settings give it no value, so both
        // fields start equal.
        season.RewardList = [.. new[] { 100, 250, 500 }.Select(r => new BuilderPassReward { DefaultRequirement = r, Requirement = r })];
        return season;
    }

    public static T Challenge<T>(string name, int points, int pay) where T : BuilderPassChallenge, new()
    {
        var challenge = DataAsset.Create<T>();
        challenge.Name = name;
        challenge.defaultRequiredScore = points;
        challenge.defaultCurrencyReward = pay;
        return challenge;
    }

    public void Dispose()
    {
        // The world closes while the test clock still holds; the system clock comes back
        // afterwards for later tests.
        World.Dispose();
        WallClock.UseSystemClock();
        TimeUtils.ResetClock();
    }
}
