/*
 * Boots the real game, opens one piece of its interface at a given screen size and checks that its
 * top edge stays under the room kept for the banner. Open brings the piece up and returns a
 * function that finds its rectangles, which the test calls only after the layout has had a second
 * to settle.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Ads;

/// Pieces a player reads that once lay under the ad banner's strip along the top edge, on the shipped screen and on a
/// 720-high one.
public sealed class BannerStripOverlapsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The screen size outlives a test, so it is put back for those that follow.
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    /// <summary>
    /// Pairs three pieces with two sizes, giving six cases.
    /// </summary>
    public static TheoryData<string, int, int> Pieces()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var piece in new[] { "combat hearts", "wardrobe tabs", "level-up banner" })
        foreach (var (width, height) in new[] { (1280, 1024), (1280, 720) })
            data.Add(piece, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void ThePieceLiesBelowTheBannersStrip(string piece, int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        var shown = Open(piece);
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        // With no room reserved the limit would be the screen's top edge and the check would prove
        // little.
        Assert.True(room > 0, "No banner could show.");
        // World y grows upwards: on a 720-high screen with 100 of room, tops may reach 620, plus
        // half a pixel for rounding.
        var below = Screen.Height - room + 0.5f;

        // Assert.All passes on an empty list, so a piece that never appeared has to be caught
        // here.
        Assert.NotEmpty(shown());
        Assert.All(shown(), rect => Assert.True(rect.WorldRect.YMax <= below,
            $"{rect.GameObject.Name} reaches up to {rect.WorldRect.YMax}, under the banner's strip from {Screen.Height - room}."));
    }

    private Func<List<RectTransform>> Open(string piece)
    {
        switch (piece)
        {
            case "combat hearts":
                CombatHelper.StartCombat(null);
                Assert.True(boot.StepUntil(() => boot.Current is CombatSate, 5), "Combat did not start.");
                return () => [.. GameObject.FindFirstObjectByType<HeartsModule>()!.hearts.Where(h => h.IsActiveAndEnabled).Select(h => (RectTransform)h.Transform)];
            case "level-up banner":
                Manager.Get<ProgressManager>()!.ShowLevelUpNotification(2);
                return () => [.. GameObject.FindObjectsByType<LevelUpNotification>().Where(n => n.showing).Select(n => (RectTransform)n.banner!.Transform)];
            // Takes "wardrobe tabs" and any name not listed above, so a new piece needs its own
            // case.
            default:
                boot.Machine.PushState<DressupState>();
                Assert.True(boot.StepUntil(() => boot.Current is DressupState, 5), "The wardrobe did not open.");
                return () => [.. ((DressupState)boot.Current!).connector!.categoryButtons.Where(b => b.IsActiveAndEnabled).Select(b => (RectTransform)b.Transform)];
        }
    }
}
