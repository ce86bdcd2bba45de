/*
 * Opens the pause menu's developer page in the running main scene and works it as a developer
 * would, by pressing buttons found by their captions. The constructor brings the run to gameplay
 * and turns developer mode on; Open then shows the page, and Press clicks a button and lets the
 * page settle. Shown and Caption read back what is visible. The tests check each set's buttons and
 * layout, then the effects on chunks, windows, currency, quest counts and the state stack.
 */
using Common.Behaviours;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Scenes.Pause;

/// The developer tab in the main scene: four sets of buttons, each reachable and wired, the quest prize tools and the
/// cheat list.
public sealed class DeveloperPageRoadTests : IDisposable
{
    /// <summary>
    /// These captions are compared in order with the buttons shown, so a button added or moved on
    /// the page needs the same change here. The two lists below follow the same rule.
    /// </summary>
    private static readonly string[] Tools =
    [
        "Print facts", "Combat window", "Animation tool", "Baby clothes", "Pet master",
        "Event help", "Cut scene", "Hospital / vampire", "Build on spots", "Blocks for spots",
        "Build every voxel on level 0", "Export spots", "Player preview", "Check crafting lists", "Import spots", "More tools", "Cheats", "Switches",
    ];

    private static readonly string[] Switches =
    [
        "Multi-thread meshing", "Edge normals", "Ambient occlusion", "Rebuild chunks", "Post effects", "Chunk colliders",
        "Chunk renderers", "Chunk objects", "Skybox", "Animators", "Particles", "Animals", "Back",
    ];

    private static readonly string[] QuestTools = ["Grant quest prizes", "Catwalk quest +1", "Experience +300", "Track repair", "Symbol lock", "Back"];

    private readonly MainSceneRun run = new();

    public DeveloperPageRoadTests()
    {
        run.ToGameplay();
        DeveloperModeBehaviour.get!.isDeveloper = true;
    }

    public void Dispose()
    {
        // Developer mode is turned off while the scene still lives, before the run that holds it
        // is disposed.
        DeveloperModeBehaviour.get!.isDeveloper = false;
        run.Dispose();
    }

    private DevFragment Open()
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Developer", disableAds = true });
        var pause = run.Screen<PauseState>();
        run.Step(0.2f);
        Assert.Equal("Developer", pause.currentFragment);
        // The component is taken from the fragment's live instance, the copy on screen, since
        // presses change that one.
        return pause.getCurrentFragment.instance!.GetComponent<DevFragment>()!;
    }

    /// <summary>
    /// Buttons of the hidden sets are left out by their active state, so the result is what a
    /// player could press now.
    /// </summary>
    private static List<Button> Shown(DevFragment page) =>
        [.. page.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy)];

    private static string Caption(Button button) => button.GetComponentInChildren<Text>()!.Value;

    /// <summary>
    /// Single fails when the caption is missing or shown twice. The button is returned because some
    /// presses change its caption, and the caller can then read the new one.
    /// </summary>
    private Button Press(DevFragment page, string caption)
    {
        var button = Shown(page).Single(b => Caption(b) == caption);
        button.OnClick.Invoke();
        run.Step(0.2f);
        return button;
    }

    [Fact]
    public void EachSetShowsOnlyItsOwnButtonsSideBySideAndEveryOneOfThemDoesSomething()
    {
        var page = Open();
        run.Step(0.2f);
        void AssertShown(string[] captions)
        {
            var shown = Shown(page);
            Assert.Equal(captions, shown.Select(Caption));
            // A listener of either kind, persistent or added at run time, counts as wired.
            Assert.All(shown, b => Assert.True(b.OnClick.PersistentListenerCount + b.OnClick.RuntimeListenerCount > 0, Caption(b) + " is not wired."));
            var boxes = shown.Select(b => (Caption(b), Min: b.RectTransform.AnchorMin, Max: b.RectTransform.AnchorMax)).ToList();
            // Anchors are fractions of the parent's size, so 0 to 1 on both axes keeps a button
            // inside it.
            Assert.All(boxes, box => Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= 1 && box.Max.Y <= 1, box.Item1 + " leaves the page."));
            // Two boxes overlap only when they do so on both axes. The comparisons are strict, so
            // neighbours that share an edge, one ending at 0.5 where the next begins, are
            // accepted.
            foreach (var a in boxes)
                foreach (var b in boxes.Where(b => b != a))
                    Assert.False(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y, a.Item1 + " covers " + b.Item1);
        }

        AssertShown(Tools);
        Press(page, "More tools");
        AssertShown(QuestTools);
        // This parent holds the cheat list, which must stay hidden while another set is shown.
        Assert.False(page.buttonParent!.GameObject.ActiveInHierarchy);
        Press(page, "Back");
        AssertShown(Tools);
        Press(page, "Cheats");
        Assert.True(page.buttonParent.GameObject.ActiveInHierarchy);
        Assert.Contains("Test World", Shown(page).Select(Caption));
        Assert.All(Shown(page), b => Assert.True(b.OnClick.PersistentListenerCount + b.OnClick.RuntimeListenerCount > 0, Caption(b) + " is not wired."));
        Press(page, "Back");
        AssertShown(Tools);
        Press(page, "Switches");
        AssertShown(Switches);
        Press(page, "Back");
        AssertShown(Tools);

        // The spots' tools answer on the page shown, not on the template it was copied from.
        var export = Press(page, "Export spots");
        // The first letter is left out because the comparison is case-sensitive and the word may
        // begin with a capital or not.
        Assert.Contains("xported", Caption(export), StringComparison.Ordinal);
    }

    [Fact]
    public void TheSwitchesActOnTheWorldAndSayTheirStateOnTheButtonShown()
    {
        var page = Open();
        Press(page, "Switches");
        // Inactive renderers are gathered too, and the list is taken before the switch is pressed,
        // so the same ones are checked off and on again.
        var renderers = global::Tessaly.ChunkManager.Chunks.Values.SelectMany(c => c.GetComponentsInChildren<Platform.Rendering.MeshRenderer>(true)).ToList();
        Assert.NotEmpty(renderers);
        var button = Press(page, "Chunk renderers");
        Assert.Equal("Chunk renderers OFF", Caption(button));
        Assert.All(renderers, r => Assert.False(r.Enabled));
        // The caption now carries the state, so the second press must ask for the changed text.
        Press(page, "Chunk renderers OFF");
        Assert.All(renderers, r => Assert.True(r.Enabled));
        Assert.Equal("Done", Caption(Press(page, "Rebuild chunks")));
    }

    [Fact]
    public void ThePlayerPreviewOpensOnceAndTheCraftingCheckFindsTheScenesListsSound()
    {
        var page = Open();
        // Capture begins once the page is open, so only what the presses log is judged.
        using var log = new global::Game.Tests.Common.LogCapture();
        Press(page, "Check crafting lists");
        Assert.Empty(log.Errors);
        // This message shows that the check really ran; without it an empty error list would prove
        // nothing.
        Assert.Contains(log.Messages, m => m.Message.StartsWith("Sprite name: ", StringComparison.Ordinal));

        Press(page, "Player preview");
        var window = Code.DebugWindows.PlayerPreviewWindow.Open;
        Assert.NotNull(window);
        // A second press while the window is open must not make another one.
        Press(page, "Player preview");
        Assert.Single(GameObject.FindObjectsByType<Code.DebugWindows.PlayerPreviewWindow>());
        window!.close!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Null(Code.DebugWindows.PlayerPreviewWindow.Open);
        // Closing the preview must leave the controlled player's own body in place.
        Assert.NotNull(PlayerGraphic.GetControlledPlayerInstance()?.mainBody);
    }

    [Fact]
    public void TheQuestToolsPayTheFirstLevelledQuestsSecondLevelCountACatwalkWinAndGrantExperience()
    {
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        var progress = Manager.Get<ProgressManager>()!;
        var page = Open();
        Press(page, "More tools");
        // The amounts are read before any press, so the checks measure the change and do not
        // depend on what the run has already earned.
        var coinsBefore = coins.GetCurrencyAmount();
        var experienceBefore = progress.experienceAll;
        var catwalkBefore = ProgressCounter.GetCountFor(nameof(QuestType.WinCatWalkFlawlessy));

        // The jump quest pays 50 coins and 25 more a level: its second level is 75.
        Press(page, "Grant quest prizes");
        Assert.Equal(coinsBefore + 75, coins.GetCurrencyAmount());

        // Pressed twice to show that each press counts one more.
        Press(page, "Catwalk quest +1");
        Press(page, "Catwalk quest +1");
        Assert.Equal(catwalkBefore + 2, ProgressCounter.GetCountFor(nameof(QuestType.WinCatWalkFlawlessy)));

        Press(page, "Experience +300");
        Assert.Equal(experienceBefore + 300, progress.experienceAll);
    }

    [Fact]
    public void TheSymbolLockOpensOverPlayWithoutAChest()
    {
        var page = Open();
        Press(page, "More tools");
        Press(page, "Symbol lock");
        run.Step(0.3f);
        var screen = Assert.IsType<MatchSymbolsMinigameState>(run.Machine.currentState);
        // No victory callback is set, as no chest waits for the result, and gameplay must still
        // lie below the minigame in the stack.
        Assert.Null(screen.onVictory);
        Assert.True(run.Machine.IsStateInStack<GameplayState>());
    }
}
