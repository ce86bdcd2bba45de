using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Activities.Dating;

/// The date and message stocks, and the relationship's leaderboard score.
public sealed class StocksAndScoresTests : IDisposable
{
    private readonly RecordingRanking ranking = new();
    private readonly LoveStage stage;

    public StocksAndScoresTests() =>
        stage = new LoveStage(extendManagers: root => Hospital.HospitalStage.Child<global::Common.Managers.RankingManager>(root).fallbackSocial = ranking);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void BothStocksStartFullAndRefillOneUnitPerCooldown()
    {
        var partner = stage.Partner();
        Assert.Equal(3, stage.Love.DatesLeft());
        Assert.Equal(3, stage.Love.MessagesLeft());
        for (var i = 0; i < 3; i++) stage.Love.TryToDate(partner.GameObject);
        Assert.Equal(0, stage.Love.DatesLeft());
        Assert.InRange(stage.Love.GetDateCooldown(), 29f, 30f);
        Assert.Equal(0, stage.Love.GetSmsCooldown());
        stage.Mobs.Advance(30.5f);
        Assert.Equal(1, stage.Love.DatesLeft());
    }

    [Fact]
    public void WithoutDatesTheAdPopupIsOfferedAndAWatchedAdRefills()
    {
        var partner = stage.Partner();
        for (var i = 0; i < 3; i++) stage.Love.TryToDate(partner.GameObject);
        var before = partner.info.loveValue;
        stage.Love.TryToDate(partner.GameObject);
        Assert.Equal(before, partner.info.loveValue);
        var ad = (WatchXAdsPopUpStateStartParameter)stage.Machine.pushed.Last(p => p.type == typeof(WatchXAdsPopUpState)).parameter!;
        Assert.Equal(StatsManager.AdReason.BRINDLE_LOVE_DATE, ad.reason);
        ad.onSuccess!(true);
        Assert.Equal(3, stage.Love.DatesLeft());
    }

    [Fact]
    public void AMessageNeedsOneStored()
    {
        stage.Partner();
        stage.Love.TrySendSms();
        Assert.Equal(1, stage.Machine.Count<SendMessageState>());
        for (var i = 0; i < 3; i++) stage.Love.ReceivedSms("");
        stage.Love.TrySendSms();
        Assert.Equal(1, stage.Machine.Count<SendMessageState>());
        var ad = (WatchXAdsPopUpStateStartParameter)stage.Machine.pushed.Last().parameter!;
        Assert.Equal(StatsManager.AdReason.BRINDLE_LOVE_SMS, ad.reason);
    }

    [Theory]
    [InlineData(LoveGPGS.RankingType.time, 20)]
    [InlineData(LoveGPGS.RankingType.level, 1)]
    public void TheScoreWeighsMinutesByStage(LoveGPGS.RankingType type, long score)
    {
        var info = new LovedOne.RelationshipInfo { relationshipStage = 1, minutesInRelationshipPerStage = [10f, 5f] };
        Assert.Equal(score, LoveGPGS.Score(type, info));
    }

    [Fact]
    public void WithAPartnerOneScoreGoesEveryTenSecondsAndNoneWhileSingle()
    {
        var reporter = stage.Love.GetComponent<LoveGPGS>() ?? stage.Love.GameObject.AddComponent<LoveGPGS>();
        reporter.rankingType = LoveGPGS.RankingType.level;
        stage.Mobs.Advance(25f);
        Assert.Empty(ranking.scores);
        stage.Partner();
        reporter.timer = 0;
        stage.Mobs.Advance(25f);
        Assert.Equal(2, ranking.scores.Count);
        Assert.All(ranking.scores, s => Assert.Equal((LoveGPGS.LEADERBOARD, 0L), s));
    }
}
