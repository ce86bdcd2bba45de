/*
 * Checks the pause menu's progress tab without a scene file: the constructor builds by hand the
 * objects the page expects, inside a ProgressWorld that supplies the managers. The page draws the
 * level bar and number, while the filler on the same object clones the hidden template row into
 * the shared list for its tracked counters. Tests first change counters, experience or the social
 * client, then call UpdateFragment, and read the result back from the widgets.
 */
using Common.Statistics;
using Game.Tests.Game.Progress;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Game.States;

/// The progress tab: the level bar and the rows of the tracked counters under the template row.
public sealed class ProgressFragmentTests : IDisposable
{
    /// <summary>
    /// The social manager is hung under the managers while the world is built, so that Manager.Get
    /// finds it when the ranking test swaps its client.
    /// </summary>
    private readonly ProgressWorld world = new(extendManagers: managers =>
        new GameObject("Social").AddComponent<global::Common.Managers.SocialPlatformManager>().Transform.SetParent(managers.Transform, false));
    private readonly ProgressFragment page;
    private readonly ProgressFragmentBehaviour filler;
    private readonly Transform list;

    /// <summary>
    /// The list starts with two children, the heading and the inactive template. The heading
    /// carries the marker component that Rows uses to tell it from a counter row.
    /// </summary>
    public ProgressFragmentTests()
    {
        var obj = new GameObject("Progress");
        page = obj.AddComponent<ProgressFragment>();
        page.levelSlider = new GameObject("Bar").AddComponent<Slider>();
        page.levelNumber = new GameObject("Number").AddComponent<Text>();
        list = new GameObject("List").Transform;
        new GameObject("Heading").AddComponent<PleaseDoNotKillMeImNotStat>().Transform.SetParent(list, false);
        var template = new GameObject("Row");
        template.Transform.SetParent(list, false);
        new GameObject("Label").AddComponent<Text>().Transform.SetParent(template.Transform, false);
        new GameObject("Value").AddComponent<Text>().Transform.SetParent(template.Transform, false);
        template.SetActive(false);
        page.progressStatExample = template;
        filler = obj.AddComponent<ProgressFragmentBehaviour>();
        filler.trackedProgress = ["blueprints_finished", "items.crafted"];
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the visible rows from top to bottom, leaving out the hidden template and the marked
    /// heading. Join puts one space between label and value, so one of the two spaces in "ITEMS
    /// CRAFTED:  12" comes from here.
    /// </summary>
    private string[] Rows() => Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).GameObject)
        .Where(row => row.ActiveSelf && row.GetComponent<PleaseDoNotKillMeImNotStat>() == null)
        .Select(row => string.Join(" ", row.GetComponentsInChildren<Text>().Select(t => t.Value))).ToArray();

    [Fact]
    public void UntranslatedCountersShowTheirSpacedCapitalNamesNewestNearestTheTemplateAndARefreshDoesNotDuplicate()
    {
        ProgressCounter.Add("blueprints_finished", 3);
        ProgressCounter.Add("items.crafted", 12);
        filler.SetFragment();
        page.UpdateFragment();

        // Blueprints are tracked first yet come out below items, so the row made last stands
        // higher.
        Assert.Equal(["ITEMS CRAFTED:  12", "BLUEPRINTS FINISHED:  3"], Rows());
        // Heading, template and two counter rows make 4; a second set of rows left by the refresh
        // would make 6.
        Assert.Equal(4, list.ChildCount);
        Assert.Equal("Heading", list.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void TheBarShowsHowFarTheLevelIsDone()
    {
        // 300 and 345 fill two levels, which puts the player on level 3; the remaining 198 is half
        // of a 396 step, hence 0.5.
        world.Progress.IncreaseExperience(300 + 345 + 198);
        page.UpdateFragment();
        Assert.Equal(("3", 0.5f), (page.levelNumber!.Value, page.levelSlider!.Value));
    }

    [Fact]
    public void WithoutTheGamesRankingClientTheRankingButtonOpensThePlatformsBoards()
    {
        // The recorder takes the place of the platform's client and counts the calls. The button
        // must be on the page before UpdateFragment, the one page call made ahead of the click.
        var ranking = new global::Game.Tests.Activities.Dating.RecordingRanking();
        global::Common.Managers.Manager.Get<global::Common.Managers.SocialPlatformManager>()!.instantiatedSocial = ranking;
        page.rankingButton = new GameObject("Ranking").AddComponent<Button>();
        page.UpdateFragment();

        page.rankingButton.OnClick.Invoke();

        Assert.Equal(1, ranking.rankingsShown);
    }
}
