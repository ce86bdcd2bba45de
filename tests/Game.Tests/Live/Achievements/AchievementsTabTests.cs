/*
 * Builds the achievements page from its prefab over a small AchievementsWorld and checks what its
 * rows show and pay. A test first sets up the world, with stored progress or changed settings, and
 * then creates the page, which fills its rows from the running manager. Claims go through the row
 * or its button, and the effect is read back from the gem balance, the stars, the count text and
 * the button's label and colour. With the world's default rewards, the step at index i pays i + 2
 * gems.
 */
using Gameplay;
using GameUI;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Live.Achievements;

/// The achievements tab: a row per achievement with a star per step, its reward and the claim button.
public sealed class AchievementsTabTests
{
    /// <summary>
    /// Needs a running AchievementsWorld with exactly one achievement enabled, as Single throws on
    /// any other number of rows. The page is registered before its prefab is loaded by path.
    /// </summary>
    private static AchievementElement Row()
    {
        AchievementsPage.Register();
        var page = EngineObject.Instantiate(Resources.Load<GameObject>(AchievementsPage.PATH)!).GetComponent<AchievementsFragment>()!;
        page.Init(null);
        return page.GetComponentsInChildren<AchievementElement>().Single();
    }

    /// <summary>
    /// A star counts as full when its image carries the shared star sprite, so the check compares
    /// sprites and not visibility.
    /// </summary>
    private static bool Full(AchievementElement row, int star) => row.starsHolder!.GetChild(star).GetComponent<Image>()!.Sprite == RewardIcons.Star;

    [Fact]
    public void ClaimingTheUnlockedStepPaysItFillsItsStarAndMovesTheRowOn()
    {
        using var world = new AchievementsWorld(before: AchievementsWorld.SecondStepUnlocked);
        var row = Row();
        // 60 chests are stored with the first step claimed: one star is full, and the row stands
        // at the second step, which needs 50 and pays 1 + 2 = 3 gems.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(i => Full(row, i)));
        Assert.Equal(("60/50", "3"), (row.currentCountText!.Value, row.rewardText!.Value));
        Assert.True(row.claimButton!.claimButton!.Interactable);
        var gems = world.World.Gems;

        row.claimButton.claimButton.OnClick.Invoke();

        Assert.Equal(gems + 3, world.World.Gems);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Full(row, i)));
        // The same 60 chests now count toward the third threshold of 100, which is out of reach,
        // so the button is disabled and reads "In progress".
        Assert.Equal("60/100", row.currentCountText.Value);
        Assert.False(row.claimButton.claimButton.Interactable);
        Assert.Equal("In progress", row.claimButton.buttonText!.defaultText);
    }

    /// Each state of the claim button wears its own theme colour, read from the theme as it is now.
    [Fact]
    public void TheClaimButtonWearsTheThemesColourOfItsState()
    {
        // Filled in by the extendManagers callback, which runs inside the world's constructor, so
        // it is set before the row is made.
        ColorManager? theme = null;
        using var world = new AchievementsWorld(before: AchievementsWorld.SecondStepUnlocked, extendManagers: root =>
        {
            var obj = new GameObject(nameof(ColorManager));
            obj.Transform.SetParent(root.Transform, false);
            theme = obj.AddComponent<ColorManager>();
        });
        var row = Row();
        var button = row.claimButton!;
        // Alpha is forced to 1, so only red, green and blue are compared with the theme.
        Color Background() => button.claimButton!.GetComponent<Image>()!.Color with { A = 1 };
        var colors = theme!;
        Assert.Equal(colors.GetColorForCategory(button.claimColor), Background());

        button.claimButton!.OnClick.Invoke();
        Assert.Equal(colors.GetColorForCategory(button.inProgressColor), Background());

        // The theme changes after the button was drawn; the next UpdateButton must look the colour
        // up again, so a colour cached at start would fail here.
        colors.ReplaceColor(button.claimColor.ToString(), new Color(0.1f, 0.2f, 0.9f));
        button.UpdateButton(canClaim: true, isDone: false);
        Assert.Equal(new Color(0.1f, 0.2f, 0.9f), Background());
        button.UpdateButton(canClaim: false, isDone: true);
        Assert.Equal(colors.GetColorForCategory(button.doneColor), Background());
    }

    [Fact]
    public void ASecondTapOnTheLastClaimedStepPaysNothing()
    {
        // A single step of 10, reached and unlocked but not claimed, so the first claim is also
        // the last one possible.
        using var world = new AchievementsWorld(steps: [10], before: () =>
        {
            AchievementsWorld.Stored("chests.found.progress", "10");
            AchievementsWorld.Stored("chests.found.0.isUnlocked", "true");
        });
        var row = Row();
        var gems = world.World.Gems;

        // Claims directly on the row, past the button, which would no longer be interactable for
        // the second tap. Only one payment of 0 + 2 gems may arrive.
        row.ClaimAchievement();
        row.ClaimAchievement();

        Assert.Equal(gems + 2, world.World.Gems);
        Assert.Equal("Done", row.claimButton!.buttonText!.defaultText);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("2", true)]
    public void ARewardOfOneShowsNoCount(string amount, bool shown)
    {
        // This callback runs after the world's own settings, so the amount replaces the default 2
        // of the first step. No progress is stored, hence the claim button stays disabled in both
        // cases.
        using var world = new AchievementsWorld(settings: s => s.SetString(global::Common.Managers.AchievementsModule.GetKeyAchievementRewardAmount(0, 0), amount));
        var row = Row();
        Assert.Equal(shown, row.rewardText!.GameObject.ActiveSelf);
        Assert.False(row.claimButton!.claimButton!.Interactable);
    }

    [Fact]
    public void TheRowsStackAtTheirOwnHeightInsteadOfEachFillingTheList()
    {
        // Switches on a second achievement beside the world's chests, so the page has two rows.
        // Row() can't be used here, as it expects one.
        using var world = new AchievementsWorld(settings: s =>
        {
            s.SetString(global::Common.Managers.AchievementsModule.keyAchievementEnabled("blocks"), "1");
            s.SetString(global::Common.Managers.AchievementsModule.GetKeyAchievementNeededToUnlock("blocks", 0), "10");
        });
        AchievementsPage.Register();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var page = EngineObject.Instantiate(Resources.Load<GameObject>(AchievementsPage.PATH)!, canvas.Transform, false).GetComponent<AchievementsFragment>()!;
        page.Init(null);
        // Lays the canvas out now; the rectangles below are read without any frame being stepped.
        canvas.UpdateLayout();

        var rows = page.GetComponentsInChildren<AchievementElement>().Select(r => ((RectTransform)r.Transform).WorldRect).ToList();
        Assert.Equal(2, rows.Count);
        Assert.All(rows, r => Assert.Equal(110f, r.Height, 1));
        // World Y grows upward, so the lower row's top edge must not rise above the upper row's
        // bottom edge.
        Assert.True(rows[1].YMax <= rows[0].YMin, "The second row lies below the first.");
    }
}
