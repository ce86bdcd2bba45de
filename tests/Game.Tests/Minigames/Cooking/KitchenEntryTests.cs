/*
 * Follows the cooking entry through the fully booted game, from the title to the restaurant's
 * level list. OpenLevelList is the shared first step: it starts play, waits for the landing,
 * triggers the menu entry and waits for the list. The tests then check the levels and icons, the
 * rankings button and the layout at several screen sizes.
 */
using Cooking;
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using States;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Minigames.Cooking;

/// The modes menu's cooking entry in the whole game: it leaves the world for the restaurant's level list, three
/// chapters of 10, 25 and 15 levels where only the first level is open.
public sealed class KitchenEntryTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private void OpenLevelList()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        new GameObject("Modes").AddComponent<ModesFragment>().OnCooking();
        // The state can be current before its levels exist, so the wait asks for both; otherwise
        // the counts below could be taken from an empty list.
        Assert.True(boot.StepUntil(() => boot.Current is CookingChooseLevelState && GameObject.FindObjectsByType<CookingLevel>().Length > 0, 30), $"The level list did not open; on {boot.Current}.");
    }

    [Fact]
    public void TheCookingEntryOpensTheLevelListWithOnlyTheFirstLevelOpen()
    {
        OpenLevelList();
        // Levels are counted under each chapter's own holder, and the result is compared in order.
        var chapters = GameObject.FindObjectsByType<CookingChapter>()
            .Select(c => c.levelsHolder!.GetComponentsInChildren<CookingLevel>().Length).ToArray();
        Assert.Equal([10, 25, 15], chapters);
        var open = GameObject.FindObjectsByType<CookingLevel>().Where(l => l.button!.Interactable).Select(l => l.levelNumber);
        Assert.Equal([1], open);
        var view = ((CookingChooseLevelState)boot.Current!).connector!;
        Assert.Equal([view.startButton!.Transform, view.rankingButton!.Transform, view.upgradesButton!.Transform], view.buttonIcons.Select(i => i!.Transform.Parent));
        Assert.All(view.buttonIcons, icon => Assert.True(icon!.ActiveInHierarchy));
    }

    [Fact]
    public void TheLevelListsRankingsButtonOpensTheRankingsOverIt()
    {
        OpenLevelList();

        ((CookingChooseLevelState)boot.Current!).connector!.rankingButton!.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => boot.Current is RankingsState, 3), $"The rankings did not open; on {boot.Current}.");
    }

    /// <summary>
    /// The sizes cover a 5:4 screen and two 16:9 screens of different resolution.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheLevelListsTitleStandsBelowTheTopBarAndAboveTheChapters(int width, int height)
    {
        OpenLevelList();
        // The size changes while the list is already open, so the layout has to adapt; the
        // following step gives it time to settle.
        Screen.SetSize(width, height);
        boot.StepFor(1);
        // Guards the test's premise: without room kept for a banner, the layout below would be
        // checked in an easier case.
        Assert.True(MoveIfBannerEnabled.Room() > 0, "No banner could show.");

        var view = ((CookingChooseLevelState)boot.Current!).connector!;
        Rect Box(string name) => ((RectTransform)view.Transform.Find(name)!).WorldRect;
        var bar = ((RectTransform)global::Common.Managers.Manager.Get<CookingManager>()!.topBar!.Transform).WorldRect;
        var title = Box("Title");
        // Y grows upwards, so the title is below the bar when its top edge is no higher than the
        // bar's bottom edge. Half a unit is allowed for rounding: a bar starting at 600 accepts a
        // title up to 600.5.
        Assert.True(title.YMax <= bar.YMin + 0.5f, $"The title reaches up to {title.YMax}, under the top bar from {bar.YMin}.");
        Assert.True(Box("Chapters").YMax <= title.YMin + 0.5f, $"The chapters reach up to {Box("Chapters").YMax}, over the title from {title.YMin}.");
    }
}
