/*
 * Boots the real game at several screen sizes, opens a screen over play and measures the world
 * rectangles of its buttons and texts against the strip kept for the banner. Open and Pushed bring
 * a screen up and return its root object, and Visible cuts a piece down to what its masks let
 * show. World y grows upwards, so the strip lies between Screen.Height minus
 * MoveIfBannerEnabled.Room() and Screen.Height. Each test first asserts that this room is above
 * zero, since without a banner the checks would prove nothing.
 */
using Game.Tests.Common;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.UI;
using States;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Economy.Ads;

/// The screens that cover play, and the onboarding's Skip, keep what a player reads or clicks below the ad banner's
/// strip along the top edge, on screens of several shapes, and what moved down for it clear of what lies below.
public sealed class BannerRoomScreensRoadTests : IDisposable
{
    /// <summary>
    /// Created inside each test, because the onboarding flag differs between them; it stays null if
    /// a test fails before booting.
    /// </summary>
    private GameBoot? boot;

    public void Dispose()
    {
        // The screen size is static and outlives the boot, so it is put back for whichever test
        // runs next.
        Screen.SetSize(1280, 1024);
        boot?.Dispose();
    }

    /// <summary>
    /// Five screens at three sizes give 15 cases.
    /// </summary>
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in new[] { "first look", "change clothes", "garage", "drag garage", "lesson" })
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1280, 1024) })
            data.Add(screen, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingToReadOrClickLiesUnderTheBannerOrAnotherButtonAndEveryWordCanBeRead(string screen, int width, int height)
    {
        // Only the lesson needs the onboarding, since its Skip button belongs to the tutorial that
        // the onboarding starts.
        boot = new GameBoot(onboarding: screen == "lesson");
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        var shown = Open(boot, screen);
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        // The lower edge of the strip, with half a pixel of tolerance for rounding. On a screen
        // 720 high with a room of 100, tops up to 620.5 pass.
        var belowBanner = Screen.Height - room + 0.5f;

        // Gathers active buttons and non-empty texts, leaving out those at least half the screen
        // high, which are taken for backdrops. That height is measured before clipping; the box
        // kept for the checks is the clipped one, and pieces scrolled out of sight are dropped.
        var pieces = shown.GetComponentsInChildren<Button>().Cast<Component>()
            .Concat(shown.GetComponentsInChildren<Text>().Where(t => t.ShownText.Length > 0))
            .Where(c => c is Behaviour { IsActiveAndEnabled: true } && ((RectTransform)c.Transform).WorldRect.Height < Screen.Height / 2f)
            .Select(c => (Piece: c, Shown: Visible(c)))
            .Where(p => p.Shown != null)
            .Select(p => (p.Piece, Box: p.Shown!.Value))
            .ToList();
        string Name(Component c) => c.Transform.Parent?.GameObject.Name + "/" + c.GameObject.Name;
        var covered = pieces.Where(p => p.Box.YMax > belowBanner).Select(p => Name(p.Piece) + " up to " + p.Box.YMax).ToList();
        Assert.True(covered.Count == 0, $"Under the banner down to {belowBanner}: " + string.Join(", ", covered));
        // Making that room lays no button over another.
        var buttons = pieces.Where(p => p.Piece is Button).ToList();
        foreach (var a in buttons)
        foreach (var b in buttons)
        {
            // A button is not compared with itself, nor with one it contains or lies in, where
            // overlap is natural.
            if (a.Piece == b.Piece || a.Piece.Transform.IsChildOf(b.Piece.Transform) || b.Piece.Transform.IsChildOf(a.Piece.Transform)) continue;
            // The smaller far edge minus the larger near edge gives the shared length on each
            // axis, and both must exceed 1 pixel. Boxes spanning 0 to 100 and 99.5 to 200 share
            // 0.5, which counts as touching, not overlapping.
            var overlap = MathF.Min(a.Box.XMax, b.Box.XMax) - MathF.Max(a.Box.XMin, b.Box.XMin) > 1 && MathF.Min(a.Box.YMax, b.Box.YMax) - MathF.Max(a.Box.YMin, b.Box.YMin) > 1;
            Assert.False(overlap, $"{Name(a.Piece)} lies over {Name(b.Piece)}.");
        }
        // And what is written on a face of the screen can be read on it.
        Assert.All(pieces.Select(p => p.Piece).OfType<Text>().Where(t => Legibility.FaceBehind(t) is { Color.A: >= 0.5f }), Legibility.AssertReadable);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheLessonsSkipLeavesItsHintTheBannerTheHudsButtonsAndThePaletteFree(int width, int height)
    {
        boot = new GameBoot(onboarding: true);
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()?.skipButton != null, 20), "The onboarding did not start.");
        boot.StepFor(1);
        // Measured once and used for the hint, the HUD and the palette alike, so the later checks
        // assume that Skip stays where it is.
        var skip = ((RectTransform)GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()!.skipButton!.Transform).WorldRect;
        // The hint panels are found by object name. If either name changes the list is empty, and
        // the next assert fails instead of letting the overlap check pass on nothing.
        var hints = GameObject.FindObjectsByType<RectTransform>(false).Where(r => r.GameObject.Name == "Panel" && r.Parent?.GameObject.Name == "InfoPanel(Clone)").ToList();
        Assert.NotEmpty(hints);
        Assert.All(hints, hint => Assert.False(hint.WorldRect.Overlaps(skip), $"Skip lies over the hint's panel ({skip} on {hint.WorldRect})."));
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        Assert.True(skip.YMax <= Screen.Height - room + 0.5f, $"Skip reaches up to {skip.YMax}, under the banner's strip from {Screen.Height - room}.");
        // The later lessons walk with the whole HUD in sight: every button and picture of it stays in reach and in
        // sight beside Skip.
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        // Brings the whole HUD into view while the lesson is still running; the wait after it
        // gives the HUD time to appear before it is measured.
        gameplay.currentSubstate!.Show();
        boot.StepFor(0.5f);
        // Keeps what a player can see of the HUD: active graphics that are not nearly transparent,
        // are not empty texts and belong to a GameplayModule. Anything half the screen high or
        // more is left out.
        var hud = GameObject.FindObjectsByType<Graphic>(false)
            .Where(g => g.IsActiveAndEnabled && g.Color.A > 0.01f && g is not Text { Value.Length: 0 } && g.GetComponentInParent<GameplayModule>() != null)
            .Select(g => (Name: g.GetComponentInParent<GameplayModule>()!.GetType().Name + "/" + g.GameObject.Name, Box: ((RectTransform)g.Transform).WorldRect))
            .Where(g => g.Box.Height < Screen.Height / 2f)
            .ToList();
        // Proves that the HUD really was gathered: with an empty list the overlap check below
        // would pass without testing anything.
        Assert.Contains(hud, g => g.Name.StartsWith(nameof(MapButtonModule), StringComparison.Ordinal));
        Assert.Contains(hud, g => g.Name.StartsWith(nameof(PauseModule), StringComparison.Ordinal));
        Assert.All(hud, g => Assert.False(g.Box.Overlaps(skip), $"Skip lies over {g.Name} ({skip} on {g.Box})."));
        // So must every control of the palette when a lesson step has the palette opened.
        var palette = Pushed<BlocksPopupState, BlocksPopupStateConnector>(boot);
        boot.StepFor(0.3f);
        // Visible returns null for buttons scrolled out of the palette's lists; those cannot
        // collide with Skip and are removed, which makes the later Box!.Value valid.
        var controls = palette.GetComponentsInChildren<Button>().Where(b => b.IsActiveAndEnabled).Select(b => (b.GameObject.Name, Box: Visible(b))).Where(c => c.Box != null).ToList();
        Assert.Contains(controls, c => c.Name == palette.GetComponent<BlocksPopupStateConnector>()!.returnButton!.GameObject.Name);
        Assert.All(controls, c => Assert.False(c.Box!.Value.Overlaps(skip), $"Skip lies over the palette's {c.Name} ({skip} on {c.Box})."));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    public void ThePonyChoicesWordsLieBelowTheBanner(int width, int height)
    {
        boot = new GameBoot();
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        var shown = Pushed<PetChoiceState, PetChoiceStateConnector>(boot);
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        // Here the texts are measured whole, without clipping by masks and without leaving out
        // tall ones, so a text box that merely reaches into the strip already fails.
        var covered = shown.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.ShownText.Length > 0)
            .Where(t => ((RectTransform)t.Transform).WorldRect.YMax > Screen.Height - room + 0.5f).Select(t => t.GameObject.Name).ToList();
        Assert.True(covered.Count == 0, "Under the banner: " + string.Join(", ", covered));
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheWorldShopsTitleStandsAboveItsFilterTabs(int width, int height)
    {
        boot = new GameBoot();
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        var view = Pushed<WorldShopState, WorldShopStateConnector>(boot);
        boot.StepFor(1.5f);
        Assert.True(MoveIfBannerEnabled.Room() > 0, "No banner could show.");

        // The title is looked up by its child name and the tabs by the name of their parent, a
        // cloned Filter object, so renaming either in the view breaks this test.
        var title = ((RectTransform)view.Transform.Find("Title")!).WorldRect;
        var tabs = view.GetComponentsInChildren<Text>().Where(t => t.Transform.Parent?.GameObject.Name == "Filter(Clone)" && t.ShownText.Length > 0).ToList();
        Assert.NotEmpty(tabs);
        // The top of a tab may reach the bottom of the title, with half a pixel to spare. A title
        // at 600 to 640 allows tabs up to 600.5.
        Assert.All(tabs, tab => Assert.True(((RectTransform)tab.Transform).WorldRect.YMax <= title.YMin + 0.5f,
            $"The tab \"{tab.ShownText}\" reaches up to {((RectTransform)tab.Transform).WorldRect.YMax}, under the title from {title.YMin}."));
    }

    // The part of a piece its scrolling lists' masks let show; none when it is scrolled out of sight.
    private static Rect? Visible(Component piece)
    {
        // Starts from the full rectangle and intersects it with each active mask found on the way
        // up to the root, so nested lists clip one after another. A piece from 0 to 100 under a
        // mask from 60 to 200 keeps 60 to 100.
        var box = ((RectTransform)piece.Transform).WorldRect;
        for (var at = piece.Transform.Parent; at != null; at = at.Parent)
        {
            if (at.GameObject.GetComponent<RectMask2D>() is not { IsActiveAndEnabled: true }) continue;
            var mask = ((RectTransform)at).WorldRect;
            box = Rect.MinMax(MathF.Max(box.XMin, mask.XMin), MathF.Max(box.YMin, mask.YMin), MathF.Min(box.XMax, mask.XMax), MathF.Min(box.YMax, mask.YMax));
            // Zero counts as hidden, so a piece that only touches the edge of its mask is out of
            // sight too.
            if (box.Width <= 0 || box.Height <= 0) return null;
        }
        return box;
    }

    /// <summary>
    /// Returns the object whose children are to be measured. A name without a case of its own, as
    /// lesson is, falls to the default branch, which waits for the onboarding and hands back the
    /// Skip button itself, so it works only with a boot that has the onboarding on.
    /// </summary>
    private static GameObject Open(GameBoot boot, string screen)
    {
        switch (screen)
        {
            case "first look": return Pushed<InitCustomizationState, InitCustomizationStateConnector>(boot);
            case "change clothes": return Pushed<ChangeClothesState, ChangeClothesStateConnector>(boot);
            case "drag garage": return Pushed<ModernUI.States.GarageState, ModernUI.States.BaseLayout>(boot);
            case "garage":
                var garage = Pushed<SimpleGarageState, SimpleGarageStateConnector>(boot);
                // The last vehicle is not the player's yet: its price shows.
                boot.StepFor(0.3f);
                // Last throws if the list holds no buttons, so an empty garage fails here and not
                // later in the checks.
                garage.GetComponent<SimpleGarageStateConnector>()!.uiItemsSpawnPoint!.GetComponentsInChildren<Button>().Last().OnClick.Invoke();
                return garage;
            default:
                Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()?.skipButton != null, 20), "The onboarding did not start.");
                return GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()!.skipButton!.GameObject;
        }
    }

    private static GameObject Pushed<TState, TConnector>(GameBoot boot)
        where TState : global::Common.Managers.States.UI.UIConnectedState<TConnector> where TConnector : global::Common.Managers.States.UI.UIConnector
    {
        // Pushing does not by itself guarantee that the state is current, so the game is stepped
        // until it is, within a limit of 5. Only then are the cast and the connector below relied
        // on.
        boot.Machine.PushState<TState>();
        Assert.True(boot.StepUntil(() => boot.Current is TState, 5), typeof(TState).Name + " did not open.");
        return ((TState)boot.Current!).connector!.GameObject;
    }
}
