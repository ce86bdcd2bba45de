using Common.Facts;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Core;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// The fishing button that comes up on the walking HUD by the water, beside the jet skis' garage button and the
/// offer's countdown.
public sealed class FishingButtonLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFishingButtonLiesOverNoOtherButton(int width, int height)
    {
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        boot.StepFor(0.5f);
        var modules = boot.Machine.GetStateInstance<GameplayState>()!.GetModules();
        modules.OfType<OfferStartTimerModule>().Single().GameObject.SetActive(true);
        // A player who has had the fishing lesson, by the water, which offers both the fishing and the jet skis' garage.
        Manager.Get<FishingManager>()!.isTutorialFinished = true;
        GameplayFacts.get!.AddFact(Fact.NEARBY_WATER, new NearbyWaterContext { OnFishingAction = () => { }, OnJetskiGarageOpen = () => { } });
        boot.Env.Host.Step(0.02f);
        var fish = modules.OfType<FishingButtonModule>().Single().fishingButton!;
        Assert.True(fish.GameObject.ActiveInHierarchy);
        Assert.True(modules.OfType<JetskiGarageButtonModule>().Single().garageButton!.GameObject.ActiveInHierarchy);

        var drawn = Box(fish.Transform);
        var met = GameObject.FindObjectsByType<Button>()
            .Where(b => b != fish && b.GameObject.ActiveInHierarchy && b.GetComponentInParent<GameplayModule>() != null)
            .Where(b => Box(b.Transform) is var other && drawn.Left < other.Right && other.Left < drawn.Right && drawn.Bottom < other.Top && other.Bottom < drawn.Top)
            .Select(b => $"{b.GetComponentInParent<GameplayModule>()!.GetType().Name}/{b.GameObject.Name}");
        Assert.Empty(met);
    }

    private static (float Left, float Bottom, float Right, float Top) Box(Transform transform)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)transform).GetWorldCorners(corners);
        return (corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
