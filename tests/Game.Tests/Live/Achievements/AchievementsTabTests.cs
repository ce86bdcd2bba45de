using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Live.Achievements;

/// The achievements tab: a row per achievement with a star per step, its reward and the claim button.
public sealed class AchievementsTabTests
{
    private static AchievementElement Row()
    {
        AchievementsPage.Register();
        var page = EngineObject.Instantiate(Resources.Load<GameObject>(AchievementsPage.PATH)!).GetComponent<AchievementsFragment>()!;
        page.Init(null);
        return page.GetComponentsInChildren<AchievementElement>().Single();
    }

    private static bool Full(AchievementElement row, int star) => row.starsHolder!.GetChild(star).GetComponent<Image>()!.Sprite == RewardIcons.Star;

    [Fact]
    public void ClaimingTheUnlockedStepPaysItFillsItsStarAndMovesTheRowOn()
    {
        using var world = new AchievementsWorld(before: () =>
        {
            AchievementsWorld.Stored("chests.found.progress", "60");
            AchievementsWorld.Stored("chests.found.0.isUnlocked", "true");
            AchievementsWorld.Stored("chests.found.0.isClaimed", "true");
            AchievementsWorld.Stored("chests.found.1.isUnlocked", "true");
        });
        var row = Row();
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(i => Full(row, i)));
        Assert.Equal(("60/50", "3"), (row.currentCountText!.Value, row.rewardText!.Value));
        Assert.True(row.claimButton!.claimButton!.Interactable);
        var gems = world.World.Gems;

        row.claimButton.claimButton.OnClick.Invoke();

        Assert.Equal(gems + 3, world.World.Gems);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Full(row, i)));
        Assert.Equal("60/100", row.currentCountText.Value);
        Assert.False(row.claimButton.claimButton.Interactable);
        Assert.Equal("In progress", row.claimButton.buttonText!.defaultText);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("2", true)]
    public void ARewardOfOneShowsNoCount(string amount, bool shown)
    {
        using var world = new AchievementsWorld(settings: s => s.SetString(global::Common.Managers.AchievementsModule.GetKeyAchievementRewardAmount(0, 0), amount));
        var row = Row();
        Assert.Equal(shown, row.rewardText!.GameObject.ActiveSelf);
        Assert.False(row.claimButton!.claimButton!.Interactable);
    }
}
