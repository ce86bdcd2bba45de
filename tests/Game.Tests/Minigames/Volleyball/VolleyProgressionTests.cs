/*
 * Checks the rules of VolleyballManager without booting the game: a headless host, one root object
 * and two managers under it are enough. xUnit builds the class anew for each test, so each starts
 * with five challenges, four stat levels and an empty catalogue, and the host is disposed
 * afterwards. Tests write through the manager's properties and then compare its answers with the
 * stored preferences, because the two may differ on purpose when a value is out of range.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Volleyball;

/// The ladder of challenges, the stat levels and the balls, as the preferences keep them.
public sealed class VolleyProgressionTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly VolleyballManager volleyball;
    private readonly ItemConfig catalogue;

    /// <summary>
    /// The host is a field initialiser, so it runs before this body creates any object.
    /// ManagersContainer is added last, once both managers hang under the root.
    /// </summary>
    public VolleyProgressionTests()
    {
        var root = new GameObject("Managers");
        volleyball = Child<VolleyballManager>(root);
        volleyball.challenges = [.. Enumerable.Range(0, 5).Select(_ => DataAsset.Create<VolleyballMinigameLevel>())];
        volleyball.progresssion = [.. Enumerable.Range(0, 4).Select(Level)];
        catalogue = Child<ItemConfig>(root);
        root.AddComponent<ManagersContainer>();
    }

    /// <summary>
    /// Gives each manager its own child object, named after its type, and returns the added
    /// component.
    /// </summary>
    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.Transform.SetParent(root.Transform, false);
        return holder.AddComponent<T>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each level adds one to each stat and 100 to the price: level 0 is free with jump 7, level 3
    /// costs 300 with jump 10.
    /// </summary>
    private static VolleyballStatsPriceWrapper Level(int i) =>
        new() { stats = new VolleyballPlayerStats { jumpForce = 7 + i, smashForce = 10 + i, movementSpeed = 5 + i }, price = 100 * i };

    /// <summary>
    /// Five challenges make 4 the last index, so 5 and 99 are both stored as 4. The list is then
    /// asked with the written number, not the stored one: even 99 must yield a challenge, the
    /// repeatable last one.
    /// </summary>
    [Theory]
    [InlineData(99, 4)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    public void TheChallengeIndexStopsAtTheLastChallenge(int written, int stored)
    {
        volleyball.CurrentChallengeIndex = written;

        Assert.Equal(stored, Prefs.GetInt(VolleyballManager.CHALLENGE_KEY));
        Assert.Equal(stored == 4, volleyball.ChallengesList[written].repeatable);
    }

    /// <summary>
    /// Setting the flag on the last challenge has no lasting effect, so it can be played again; the
    /// first challenge shows that the flag does hold elsewhere.
    /// </summary>
    [Fact]
    public void TheLastChallengeIsNeverStoredAsFinished()
    {
        var last = volleyball.ChallengesList.GetChallenge(4);
        last.ChallengeFinished = true;
        var first = volleyball.ChallengesList.GetChallenge(0);
        first.ChallengeFinished = true;

        Assert.False(last.ChallengeFinished);
        Assert.True(first.ChallengeFinished);
    }

    /// <summary>
    /// UpgradeCharacter moves from level 0 to 1, which makes level 2 the next. From index 3, the
    /// last of four, there is none. The bounds come from the ends of the ladder: 7 + 0 and 7 + 3.
    /// </summary>
    [Fact]
    public void AtTheLastStatLevelThereIsNoUpgrade()
    {
        volleyball.UpgradeCharacter();
        Assert.Same(volleyball.progresssion[2], volleyball.NextUpgrade);
        volleyball.CurrentStatsIndex = 3;

        Assert.Null(volleyball.NextUpgrade);
        Assert.Equal(10f, volleyball.MaxPossibleStats!.jumpForce);
        Assert.Equal(7f, volleyball.MinPossibleStats!.jumpForce);
    }

    /// <summary>
    /// Index 3 does not exist on a ladder of two, so the stats come from its last level (jump 4)
    /// while the stored index stays 3: reading a shorter ladder must not cost the player levels.
    /// </summary>
    [Fact]
    public void ALevelPastAShorterRemoteLadderPlaysItsLastLevelAndIsKept()
    {
        volleyball.CurrentStatsIndex = 3;
        volleyball.ReadLadder("""[{"stats":{"jumpForce":1,"smashForce":2,"movementSpeed":3},"currencyName":"","price":0},{"stats":{"jumpForce":4,"smashForce":5,"movementSpeed":6},"currencyName":"","price":50}]""");

        Assert.Equal(2, volleyball.progresssion.Count);
        Assert.Equal(4f, volleyball.CurrentStats!.jumpForce);
        Assert.Null(volleyball.NextUpgrade);
        Assert.Equal(3, volleyball.CurrentStatsIndex);
    }

    /// <summary>
    /// The last case is a valid list whose only entry has no stats, and it is refused like the
    /// unreadable ones. The check is by reference, so the old list itself must stay in place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("not a list")]
    [InlineData("""[{"currencyName":"","price":5}]""")]
    public void RemoteTextWithoutLevelsLeavesTheLadderAsItWas(string json)
    {
        var ladder = volleyball.progresssion;
        volleyball.ReadLadder(json);

        Assert.Same(ladder, volleyball.progresssion);
    }

    /// <summary>
    /// Fills the catalogue with one ball per flag, named ball0, ball1 and so on by position; the
    /// flag says whether it is owned from the start. Call it before asking the manager for a ball.
    /// </summary>
    private List<VolleyballItemWrapper> Catalogue(params bool[] unlocked)
    {
        var balls = unlocked.Select((owned, i) =>
        {
            var ball = DataAsset.Create<VolleyballItemWrapper>();
            ball.Name = "ball" + i;
            ball.unlockedOnStart = owned;
            return ball;
        }).ToList();
        catalogue.items = [.. balls.Select(ball => new ItemConfig.Item { item = ball })];
        return balls;
    }

    /// <summary>
    /// ball0 is skipped as not owned, and ball1 wins over ball2 by order. GetCurrentBall has to be
    /// called first, because that call also stores the purchase and the chosen name checked after
    /// it.
    /// </summary>
    [Fact]
    public void OnAFreshInstallTheFirstBallOwnedFromTheStartIsChosenAndStoredAsBought()
    {
        var balls = Catalogue(false, true, true);

        Assert.Same(balls[1], volleyball.GetCurrentBall());
        Assert.Equal(1, Prefs.GetInt(VolleyballItemWrapper.BOUGHT_KEY + "ball1"));
        Assert.Equal("ball1", volleyball.ballSelectedName);
    }

    /// <summary>
    /// No ball is named "retired", so the choice falls to ball2, the only one owned here.
    /// </summary>
    [Fact]
    public void AChosenBallGoneFromTheCatalogueGivesWayToTheFirstBoughtOne()
    {
        var balls = Catalogue(false, false, true);
        volleyball.ballSelectedName = "retired";

        Assert.Same(balls[2], volleyball.GetCurrentBall());
    }

    [Fact]
    public void SelectingABallMarksItBought()
    {
        var balls = Catalogue(true, false);
        volleyball.SelectBall(balls[1]);

        Assert.True(balls[1].Bought);
        Assert.Same(balls[1], volleyball.GetCurrentBall());
    }
}
