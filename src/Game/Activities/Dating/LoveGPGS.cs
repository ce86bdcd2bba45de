using Common.Managers;

namespace Gameplay;

/// Sends the relationship's score to its leaderboard every few seconds while there is a partner.
public partial class LoveGPGS : Behaviour
{
    public const float UPDATE_LEADERBOARD_EVERY = 10;
    public const string LEADERBOARD = "leaderboardRelationshipScore";

    public RankingType rankingType = RankingType.time;
    public float timer;

    protected override void Update()
    {
        if (timer >= UPDATE_LEADERBOARD_EVERY)
        {
            Report();
            timer = 0;
        }
        timer += Time.UnscaledDeltaTime;
    }

    private void Report()
    {
        if (Manager.GetIfPresent<LoveManager>()?.lovedOne is not { } partner) return;
        Manager.GetIfPresent<RankingManager>()?.SaveScore(LEADERBOARD, Score(rankingType, partner.info));
    }

    /// Time weighs each stage's minutes by how far the stage is; level is the stage itself.
    public static long Score(RankingType type, LovedOne.RelationshipInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return type switch
        {
            RankingType.level => info.relationshipStage,
            RankingType.time => (long)info.minutesInRelationshipPerStage.Select((minutes, stage) => minutes * (stage + 1)).Sum(),
            _ => 0,
        };
    }
}
