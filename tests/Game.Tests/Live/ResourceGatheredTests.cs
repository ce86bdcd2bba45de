using Game.Tests.Game;
using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Live;

/// A resource gathered in the world shows its picture on the HUD for a moment; several gathered at once show one
/// after another, a screen over play takes them away, and hiding at once leaves the animator ready with no picture.
public sealed class ResourceGatheredTests : IDisposable
{
    private readonly GameBoot boot = new();

    public ResourceGatheredTests()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
    }

    public void Dispose() => boot.Dispose();

    private static ResourceGatheredAnimator Animator => GameObject.FindObjectsByType<ResourceGatheredAnimator>(includeInactive: true).Single();

    private static int FirstResource => CraftingManager.DeclaredResourceIds().First();

    private static void Gather()
    {
        var pickup = new GameObject("Pickup").AddComponent<ResourceSprite>();
        (pickup.isResource, pickup.resourceId) = (true, FirstResource);
        pickup.Gather();
    }

    [Fact]
    public void EachGatheredResourceShowsItsPictureInTurn()
    {
        Gather();
        Gather();
        Gather();
        var animator = Animator;

        Assert.True(animator.showing);
        Assert.True(animator.image!.Enabled);
        Assert.NotNull(animator.image.Sprite);
        Assert.Equal(2, animator.waiting);
        boot.StepFor(0.3f);
        Assert.True(animator.image.Color.A > 0.5f, "The picture did not fade in.");
        Assert.True(boot.StepUntil(() => animator.waiting == 0, 2), "The pictures did not follow one another.");
    }

    [Fact]
    public void AScreenOverPlayTakesThePicturesAway()
    {
        Gather();
        Gather();
        var animator = Animator;

        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 2), "The menu did not open.");

        Assert.False(animator.showing);
        Assert.Equal(0, animator.waiting);
        Assert.False(animator.image!.Enabled);
    }

    [Fact]
    public void HidingAtOnceDropsThePicturesButKeepsTheAnimatorOn()
    {
        Gather();
        Gather();
        var animator = Animator;

        animator.HideImmediately();

        Assert.False(animator.showing);
        Assert.Equal(0, animator.waiting);
        Assert.False(animator.image!.Enabled);
        Assert.True(animator.GameObject.ActiveSelf);
    }

    // A game without coins pays a world quest in resources, each gathered as a pickup's would be.
    [Fact]
    public void AQuestClaimPaidInResourcesShowsThemGathered()
    {
        ManagersContainer.LeaveLate(Manager.Get<AbstractSoftCurrencyManager>()!);
        var quests = new WorldsQuests();
        quests.FakeModelInit("unpaid");
        var before = PlayerData.get.playerItems.GetResourcesList().Sum(r => r.count);

        Assert.True(quests.OnQuestClaim(quests.GetCurrentQuests()[0].GenerateWorldId()));

        Assert.True(PlayerData.get.playerItems.GetResourcesList().Sum(r => r.count) > before, "The claim paid nothing.");
        Assert.True(Animator.showing, "The resources paid did not show as gathered.");
    }
}
