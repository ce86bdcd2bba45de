/*
 * Builds a ModernAchievementElement by hand, without a prefab, and initializes it with the chests
 * achievement of an AchievementsWorld. The tests read back the rich text of the count and the
 * stars, which are shown or hidden per step and filled through an inner image. The world must
 * exist before Init, as the achievement comes from its manager.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Live.Achievements;

/// The newer row look: a ready star per step, filled up to the current step, and a count that colours the step's
/// threshold only once the progress has reached it.
public sealed class ModernAchievementRowTests
{
    private static ModernAchievementElement Row()
    {
        var row = new GameObject("Row").AddComponent<ModernAchievementElement>();
        row.currentCountText = new GameObject("Count").AddComponent<Text>();
        row.FullStarSprite = RewardIcons.Star;
        // Five stars for achievements of three steps, so the tests also see the surplus ones
        // hidden.
        row.emptyStars = [.. Enumerable.Range(0, 5).Select(i =>
        {
            var star = new GameObject("Star" + i);
            star.AddComponent<Image>();
            var inside = new GameObject("Inside");
            inside.AddComponent<Image>();
            inside.Transform.SetParent(star.Transform, false);
            return star;
        })];
        return row;
    }

    /// <summary>
    /// The fill is the image in each star's first child, matching how Row() nests "Inside"; the
    /// star's own image is ignored.
    /// </summary>
    private static bool[] Filled(ModernAchievementElement row) =>
        [.. row.emptyStars.Select(s => s.Transform.GetChild(0).GetComponent<Image>()!.Sprite == RewardIcons.Star)];

    [Theory]
    [InlineData("49.6", "<color={0}>50</color>/50")]
    [InlineData("50", "<color={0}>50</color>/<color={0}>50</color>")]
    public void TheThresholdIsColouredOnlyOnceReached(string progress, string expected)
    {
        // 49.6 is shown rounded as 50, yet the threshold stays plain because the unrounded
        // progress is still below 50. At exactly 50 both numbers are coloured.
        using var world = new AchievementsWorld(steps: [50, 100, 200], before: () => AchievementsWorld.Stored("chests.found.progress", progress));
        var row = Row();

        row.Init(AchievementsWorld.Chest);

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, "#" + ColorUtility.ToHtmlStringRGBA(row.acceptColor)), row.currentCountText!.Value);
    }

    [Fact]
    public void AStarShowsPerStepFilledUpToTheCurrentAndAClaimFillsTheNext()
    {
        using var world = new AchievementsWorld(before: AchievementsWorld.SecondStepUnlocked);
        var row = Row();
        row.Init(AchievementsWorld.Chest);
        Assert.Equal([true, true, true, false, false], row.emptyStars.Select(s => s.ActiveSelf));
        Assert.Equal([true, false, false, false, false], Filled(row));

        row.ClaimAchievement();

        // The claim covers the second step, so the second star fills while the third stays empty.
        Assert.Equal([true, true, false, false, false], Filled(row));
    }
}
