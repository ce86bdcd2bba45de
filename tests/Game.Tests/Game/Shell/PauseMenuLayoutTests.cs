/*
 * Opens the pause menu from a fully booted game and measures what is on screen. Each test plays
 * from the title, presses the gameplay screen's pause button and waits until PauseState is on top.
 * Box turns any UI component into a world rectangle, and the layout tests compare those rectangles
 * with each other or with the developer's warning banner. The last test reads tab colours instead.
 * Frames are stepped before measuring, so that the layout has settled.
 */
using Common.Managers;
using Game.Tests.Common;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Game.Shell;

/// The pause menu's tab row as a player meets it.
public sealed class PauseMenuLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// As many tabs as the menu shows by itself, and more: the developer's, and two a game may add.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void EveryTabShowsItsWholeCaptionAndNoneCoversAnotherOrTheCloseButton(bool developer, int added)
    {
        boot.Play(boot.ToTitle());
        // Set before the menu opens, so the developer's tab is already among those it lays out.
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        var menu = boot.Machine.GetStateInstance<PauseState>()!;
        // The extra tabs borrow the last tab's template and join the list before the menu opens,
        // so they get buttons along with the rest.
        for (var i = 0; i < added; i++)
            menu.fragments.Add(new FragmentComponent { fragmentName = "Added" + i, defaultText = "Collections", templateResource = menu.fragments[^1].templateResource });
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        boot.StepFor(0.3f);
        var pause = (PauseState)boot.Current!;
        // The list also holds tabs that are not on show; these take no room and are left out, as
        // are fragments without a button.
        var tabs = pause.fragments.Select(f => f.button).OfType<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        // This is a lower bound: the last case needs at least 10 + 1 + 2 = 13 tabs. Without it the
        // checks below could pass on an empty row.
        Assert.True(tabs.Count >= 10 + (developer ? 1 : 0) + added, "Only " + tabs.Count + " tabs show.");
        foreach (var tab in tabs) TextFit.AssertWhole(tab.GetComponentInChildren<Text>()!);
        // The close button joins the list under a name of its own, so the pair loop checks it
        // against each tab.
        var rects = tabs.Select(t => (Name: t.GetComponentInChildren<Text>()!.Value, Rect: Box(t))).Append((Name: "Close", Rect: Box(pause.connector!.returnButton!))).ToList();
        // Starting j at i + 1 visits each pair once and never compares a rectangle with itself.
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
            Assert.False(rects[i].Rect.Overlaps(rects[j].Rect), $"{rects[i].Name} covers {rects[j].Name}.");
    }

    [Fact]
    public void TheDevelopersPagesKeepTheirButtonsAboveTheDevelopersWarning()
    {
        boot.Play(boot.ToTitle());
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = true;
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        ((PauseState)boot.Current!).ChangeFor(PauseState.DeveloperTab);
        boot.StepFor(0.3f);
        var developer = GameObject.FindFirstObjectByType<DevFragment>()!;
        // Heights count from the bottom of the screen, so a button is covered when its lower edge
        // is below the banner's height.
        var warning = global::Common.Behaviours.DeveloperWarning.BannerRect(Screen.Width, Screen.Height).Height;

        // Gathered over all pages, so one failure names each covered button with its page.
        var covered = new List<string>();
        for (var page = 0; page < developer.pages.Length; page++)
        {
            developer.ShowPage(page);
            boot.StepFor(0.1f);
            // A scrolled list shows its buttons only down to its own bottom.
            covered.AddRange(developer.pages[page].GetComponentsInChildren<Button>()
                .Select(b => (Button: b, Bottom: MathF.Max(Box(b).YMin, b.GetComponentInParent<RectMask2D>() is { } mask ? Box(mask).YMin : 0)))
                .Where(b => b.Button.IsActiveAndEnabled && b.Bottom < warning)
                .Select(b => $"{b.Button.GameObject.Name} on page {page} down to {b.Bottom}"));
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void TheTabShownIsMarkedAlsoInASceneWithoutAThemeOfItsOwn()
    {
        boot.Play(boot.ToTitle());
        // Destroyed at once and before the menu opens, so the tab colours have to come from the
        // shipped ones.
        EngineObject.DestroyImmediate(Manager.Get<ColorManager>());
        boot.Machine.GetStateInstance<GameplayState>()!.GetPauseButton()!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The menu button did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        var tabs = pause.fragments.Where(f => f.button != null && f.button.GameObject.ActiveInHierarchy).ToList();
        // A tab other than the current one, so that the mark really has to move.
        var other = tabs.First(f => f.fragmentName != pause.getCurrentFragment.fragmentName);

        pause.ChangeFor(other.fragmentName);

        Color Face(FragmentComponent tab) => tab.button!.GetComponent<Image>()!.Color;
        // No frame is stepped after ChangeFor, so the colours must be right as soon as it returns.
        Assert.Equal(ColorManager.ShippedColorFor(ColorManager.ColorCategory.HIGHLIGHT_COLOR), Face(other));
        Assert.All(tabs.Where(t => t != other), t => Assert.Equal(ColorManager.ShippedColorFor(ColorManager.ColorCategory.SECONDARY_COLOR), Face(t)));
    }

    /// <summary>
    /// Corners 0 and 2 are the lower left and upper right, which is enough for a piece that is not
    /// rotated.
    /// </summary>
    private static Platform.Mathematics.Rect Box(Component piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)piece.Transform).GetWorldCorners(corners);
        return Platform.Mathematics.Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
