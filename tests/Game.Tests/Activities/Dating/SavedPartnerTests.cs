using Common.Utils;
using Gameplay;
using Platform.Diagnostics;

namespace Game.Tests.Activities.Dating;

/// The partner kept with the world: the record's keys, and the partner back with its relationship.
public sealed class SavedPartnerTests : IDisposable
{
    private readonly LoveStage stage;
    private readonly STLoverModule module = new() { name = "Lover" };
    private SaveTransformsManager saving = null!;

    public SavedPartnerTests()
    {
        var template = LoveStage.Woman(new Vector3(0, -50, 0)).GameObject;
        template.Name = LoveStage.Kind;
        template.SetActive(false);
        stage = new LoveStage(extendManagers: root =>
        {
            saving = Hospital.HospitalStage.Child<SaveTransformsManager>(root);
            saving.modules.Add(module);
            module.Init(saving);
            var love = root.GetComponentInChildren<LoveManager>()!;
            love.lovableNPCs = [template];
            love.loveModule = module;
        });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ThePartnerComesBackWithItsStageLoveAndFavourite()
    {
        var partner = stage.Partner();
        partner.LoadData(new LovedOne.RelationshipInfo
        {
            relationshipStage = 1, loveValue = 55, favouriteGiftIndex = 2, relationshipStartDate = "3/4/2026 11:50:00 PM", minutesInRelationshipPerStage = [3f, 4f],
        });
        var record = module.Save(partner.GetComponent<SaveTransform>()!);
        var json = record.GetString(STLoverModule.RELATIONSHIP_INFO_KEY, "");
        string[] keys = ["relationshipStage", "loveValue", "favouriteGiftIndex", "relationshipStartDate", "minutesInRelationshipPerStage"];
        var places = keys.Select(k => json.IndexOf('"' + k + '"', StringComparison.Ordinal)).ToList();
        Assert.DoesNotContain(-1, places);
        Assert.Equal(places.Order(), places);

        stage.Love.BreakUp();
        stage.Mobs.Advance(0.02f);
        var spawned = module.Spawn(record.ShallowCopy());
        Assert.NotNull(spawned);
        var back = Assert.IsType<LovedOne>(stage.Love.lovedOne);
        Assert.Same(spawned, back.GameObject);
        Assert.Equal((1, 55f, 2), (back.info.relationshipStage, back.info.loveValue, back.info.favouriteGiftIndex));
        Assert.Equal([3f, 4f], back.info.minutesInRelationshipPerStage);
    }

    [Fact]
    public void AFormerPartnerIsNoLongerSaved()
    {
        var partner = stage.Partner();
        Assert.Contains(partner.GetComponent<SaveTransform>()!, module.alive);
        stage.Love.BreakUp();
        stage.Mobs.Advance(0.02f);
        Assert.Empty(module.alive);
    }

    [Theory]
    [InlineData("3/4/2026 11:50:00 PM", 2026, 3, 4, 23, 50)]
    [InlineData("12/31/2025 1:05:09 AM", 2025, 12, 31, 1, 5)]
    public void AnEnUsStartDateReads(string text, int year, int month, int day, int hour, int minute)
    {
        var date = LovedOne.DateTimeFromString(text);
        Assert.Equal((year, month, day, hour, minute), (date.Year, date.Month, date.Day, date.Hour, date.Minute));
        Assert.Equal(text, LovedOne.DateTimeToString(date));
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    public void AnUnreadableStartDateIsNow(string text) => Assert.Equal(0, LovedOne.MinutesSince(text), 1);

    [Fact]
    public void AClockSetBackGivesNoNegativeTime() =>
        Assert.Equal(0, LovedOne.MinutesSince(LovedOne.DateTimeToString(WallClock.Now.AddHours(1))));
}
