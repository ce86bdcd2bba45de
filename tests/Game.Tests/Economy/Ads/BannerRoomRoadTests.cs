using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Ads;

/// The strip along the top edge that the ad banner takes, in the real game: the HUD's controls that hang from the top,
/// the pause menu's tabs and what the screens show at their top come down below it, no button of the HUD comes to lie
/// over another on the way, and the backdrop behind the banner is no deeper than that room.
public sealed class BannerRoomRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static float Top(Component control) => ((RectTransform)control.Transform).WorldRect.YMax;

    [Fact]
    public void TheHudAndThePauseTabsKeepBelowTheBannersStrip()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        var belowBanner = Screen.Height - room + 0.5f;

        var controls = new (string Name, Component Control)[]
        {
            ("the held block", GameObject.FindObjectsByType<BlocksPopupButtonModule>(true)[0].blocksButton!),
            ("the menu button", GameObject.FindObjectsByType<PauseModule>(true)[0].pauseButton!),
            ("the level", GameObject.FindObjectsByType<LevelModule>(true)[0]),
            ("the daily rewards", GameObject.FindObjectsByType<DailyRewardsButtonModule>(true)[0].button!),
        };
        foreach (var (name, control) in controls)
            Assert.True(Top(control) <= belowBanner, $"The top of {name} is at {Top(control)}, under the banner down to {belowBanner}.");
        // Nor any other control of the HUD that a click or a hold can reach.
        var hud = boot.Machine.GetStateInstance<GameplayState>()!.connector!;
        var covered = hud.GetComponentsInChildren<Button>().Cast<Behaviour>().Concat(hud.GetComponentsInChildren<global::Common.GameUI.SimpleRepeatButton>())
            .Where(c => c.IsActiveAndEnabled && ((RectTransform)c.Transform).WorldRect.Height < Screen.Height / 2f && Top(c) > belowBanner)
            .Select(c => c.GameObject.Name + " (" + c.Transform.Parent?.GameObject.Name + ")");
        Assert.Empty(covered);

        // In play the HUD draws the backdrop under a banner on screen, the screens' shared one stays away.
        var common = global::Common.Managers.Manager.Get<GameUI.CommonUIManager>()!;
        var backdrop = Assert.Single(GameObject.FindObjectsByType<BannerBgModule>());
        var strip = backdrop.GetComponent<Image>()!;
        common.SetBannerShown(false);
        boot.StepFor(0.1f);
        Assert.False(strip.Enabled);
        common.SetBannerShown(true);
        boot.StepFor(0.1f);
        Assert.True(strip.Enabled);
        Assert.False(common.bannerBackground.ActiveSelf);
        Assert.Equal(room, ((RectTransform)backdrop.Transform).WorldRect.Height, 1f);
        Assert.Equal(Screen.Height, ((RectTransform)backdrop.Transform).WorldRect.YMax, 1f);

        new DesktopPlayer(boot).Key(KeyCode.Escape);
        if (boot.Current is RateUsState rating) rating.OnReturn();
        boot.StepFor(1);
        var pause = Assert.IsType<PauseState>(boot.Current).connector!;
        Assert.True(Top(pause.MenuButtons!.Transform) <= belowBanner, $"The tabs' top is at {Top(pause.MenuButtons!.Transform)}, under the banner down to {belowBanner}.");
        Assert.True(Top(pause.fragmentsParent!) <= ((RectTransform)pause.MenuButtons!.Transform).WorldRect.YMin + 0.5f, "The pages reach into the tabs.");

        // The map, opened from the HUD's button.
        pause.returnButton!.OnClick.Invoke();
        boot.StepFor(0.5f);
        boot.Machine.PushState<MapDisplayState>();
        boot.StepFor(1);
        var map = Assert.IsType<MapDisplayState>(boot.Current).connector!;
        Assert.True(Top(map.backButton!) <= belowBanner, $"The map's close button's top is at {Top(map.backButton!)}, under the banner down to {belowBanner}.");
    }

    public static TheoryData<string> Screens() => ["the world shop", "the choose-world screen", "the race", "the cooking level", "the kitchen's top bar"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void WhatAScreenShowsAtItsTopKeepsBelowTheBannersStrip(string screen)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var canvas = global::Common.Managers.Manager.Get<global::Common.Managers.CanvasManager>()!.canvas.Transform;
        GameObject Open(string path) => GameObject.Instantiate(Resources.Load<GameObject>(path)!, canvas);
        var view = screen switch
        {
            "the world shop" => Open(global::Scenes.WorldShopViews.WORLD_SHOP),
            "the choose-world screen" => Open(global::Scenes.WorldViews.CHOOSE_WORLD),
            "the race" => Open(global::Scenes.TrafficViews.GAMEPLAY),
            "the cooking level" => Open(global::Scenes.KitchenViews.GAMEPLAY),
            _ => Kitchen(),
        };
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        var belowBanner = Screen.Height - room + 0.5f;

        // Its buttons, texts and pictures, leaving out the shades over the whole screen.
        var covered = view.GetComponentsInChildren<Graphic>()
            .Where(g => g.IsActiveAndEnabled && g.Color.A > 0.01f && g is not Text { Value.Length: 0 })
            .Where(g => ((RectTransform)g.Transform).WorldRect.Height < Screen.Height / 2f && Top(g) > belowBanner)
            .Select(g => $"{g.GameObject.Name} ({g.Transform.Parent?.GameObject.Name}) up to {Top(g)}");
        Assert.Empty(covered);
    }

    /// A screen's close button beside the banner, under the backdrop that darkens the strip, still takes the click.
    [Fact]
    public void TheBackdropBehindTheBannerTakesNoClick()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var common = global::Common.Managers.Manager.Get<GameUI.CommonUIManager>()!;
        common.SetBannerBg(true);
        common.SetBannerShown(true);
        boot.StepFor(0.2f);
        var backdrop = common.bannerBackground;
        Assert.True(backdrop.ActiveInHierarchy, "No backdrop behind the banner.");
        var strip = ((RectTransform)backdrop.Transform).WorldRect;
        var events = EventSystem.Current!;
        var hits = new List<RaycastResult>();

        events.RaycastAll(new PointerEventData(events) { Position = new Vector2(strip.XMax - 20, strip.YMax - 2) }, hits);

        Assert.DoesNotContain(hits, hit => hit.GameObject == backdrop);
    }

    private static GameObject Kitchen()
    {
        var kitchen = global::Common.Managers.Manager.Get<CookingManager>()!;
        kitchen.ShowTopBar();
        return kitchen.topBar!.GameObject;
    }

    /// The pairs of the HUD's buttons, by their place in the list, whose rectangles overlap; a button inside another
    /// and whatever covers half the screen are left out.
    private static HashSet<(int, int)> Overlapping(List<Button> buttons)
    {
        var rects = buttons.Select(b => ((RectTransform)b.Transform).WorldRect).ToList();
        var pairs = new HashSet<(int, int)>();
        for (var i = 0; i < buttons.Count; i++)
        for (var j = i + 1; j < buttons.Count; j++)
        {
            if (!buttons[i].IsActiveAndEnabled || !buttons[j].IsActiveAndEnabled) continue;
            if (buttons[i].Transform.IsChildOf(buttons[j].Transform) || buttons[j].Transform.IsChildOf(buttons[i].Transform)) continue;
            if (rects[i].Width * rects[i].Height > Screen.Width * Screen.Height / 2f || rects[j].Width * rects[j].Height > Screen.Width * Screen.Height / 2f) continue;
            var w = MathF.Min(rects[i].XMax, rects[j].XMax) - MathF.Max(rects[i].XMin, rects[j].XMin);
            var h = MathF.Min(rects[i].YMax, rects[j].YMax) - MathF.Max(rects[i].YMin, rects[j].YMin);
            if (w > 1 && h > 1) pairs.Add((i, j));
        }
        return pairs;
    }

    [Fact]
    public void MakingRoomForTheBannerLaysNoButtonOfTheHudOverAnother()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        boot.StepFor(1);
        Assert.True(MoveIfBannerEnabled.Room() > 0, "No banner could show.");
        var buttons = boot.Machine.GetStateInstance<GameplayState>()!.connector!.GetComponentsInChildren<Button>(true).ToList();
        var withBanner = Overlapping(buttons);

        MoveIfBannerEnabled.BannerDisabled();
        boot.StepFor(1);
        Assert.Equal(0f, MoveIfBannerEnabled.Room());
        var without = Overlapping(buttons);

        Assert.Empty(withBanner.Except(without).Select(p => buttons[p.Item1].GameObject.Name + " over " + buttons[p.Item2].GameObject.Name));
    }
}
