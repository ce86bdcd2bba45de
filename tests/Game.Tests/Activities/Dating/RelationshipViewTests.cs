using Common.Facts;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Activities.Dating;

/// The sums of the relationship page and the love bar: hearts, time together, cooldown labels, the preview's place.
public sealed class RelationshipViewTests : IDisposable
{
    private readonly LoveStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AGainToThreeTenthsSendsSevenHeartsThatCarryItAll()
    {
        var bar = new GameObject("Bar").AddComponent<LoveBarModule>();
        bar.loveBar = new GameObject("Fill").AddComponent<Image>();
        var facts = GameplayFacts.get!;
        facts.AddFact(Fact.IN_LOVE, new LoveContext { loveValue = 20, maxLoveValue = 100 });
        facts.AddFact(Fact.IN_LOVE, new DatedHeartContext { progress = 0.3f, value = 10 });
        bar.OnFactsChanged([Fact.IN_LOVE]);
        Assert.Equal(7, bar.number);
        Assert.Equal(10f / 7 / 100, bar.gainPerHeart, 6);
        Assert.True(bar.blockedDecline);
        Assert.Null(facts.GetFactContext<DatedHeartContext>(Fact.IN_LOVE));
    }

    [Fact]
    public void TheTimeTogetherReadsInDaysHoursAndWholeMinutes() =>
        Assert.Equal("1d 2h 5m", RelationshipFragment.DurationText(1440 + 120 + 5.7f));

    [Theory]
    [InlineData(3.4f, "Next date in 00:03")]
    [InlineData(0f, "Go on a date!")]
    [InlineData(65 * 60f, "Next date in 1:05:00")]
    public void TheDateLabelShowsTheWait(float cooldown, string label) =>
        Assert.Equal(label, RelationshipFragment.CooldownLabel(cooldown, "Next date in {0}", "Go on a date!"));

    [Theory]
    [InlineData(800, -0.25f, 2.4f)]
    [InlineData(1300, -0.3f, 2.8f)]
    [InlineData(1301, -0.4f, 4.2f)]
    [InlineData(2000, -0.6f, 5.2f)]
    public void WiderScreensStandThePartnerFartherBack(int width, float y, float z) =>
        Assert.Equal(new Vector3(-0.15f, y, z), RelationshipFragment.OffsetFor(width));

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void AFavouriteNoLongerInTheListShowsNoIcon(int favourite)
    {
        var partner = stage.Partner();
        partner.info.favouriteGiftIndex = favourite;
        var page = new GameObject("Page").AddComponent<RelationshipFragment>();
        page.favouriteGiftIcon = new GameObject("Icon").AddComponent<Image>();
        page.loveManager = stage.Love;
        page.lovedOne = partner;
        page.UpdateRelationshipStage();
        Assert.Null(page.favouriteGiftIcon.Sprite);
    }
}
