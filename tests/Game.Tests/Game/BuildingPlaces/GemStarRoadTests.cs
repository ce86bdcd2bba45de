using Common.Managers;
using Gameplay;
using ModernUI.States;
using Game.Tests.World;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// The gem stars laid in the world are gem pickups: drawn with the shop's gem picture, and a taken one flies to the
/// gem counter rather than to the menu button.
public sealed class GemStarRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AStarShowsTheGemAndFliesToTheGemCounter()
    {
        run.ToGameplay();
        run.Step(1);
        var star = Assert.IsType<ResourceSprite>(Manager.Get<SinglePickupManager>()!.instantiatedPickups[0], exactMatch: false);
        var counter = run.Machine.GetStateInstance<GameplayState>()!.GetModule<HardCurrencyModule>()!.GameObject;
        Assert.Same(counter, star.customPickupTarget!());
        Assert.Same(Manager.Get<ShopManager>()!.GetCurrencyItem("hard")!.sprite, star.spriteRenderer!.Sprite);
    }

    [Fact]
    public void AnEnergyPickupFliesToTheEnergyBarOrToTheMenuButtonWithoutOne()
    {
        var energy = Platform.Core.DataAsset.Create<SinglePickupSpriteEnergyData>();
        Assert.Null(energy.GetUiSceneObject());
        run.ToGameplay();
        run.Step(1);
        var gameplay = run.Machine.GetStateInstance<GameplayState>()!;
        var bar = gameplay.GetModule<EnergyModule>()!;
        Assert.Same(bar.Transform.GetChild(0).GameObject, energy.GetUiSceneObject());

        Platform.Core.EngineObject.DestroyImmediate(bar.GameObject);
        Assert.Same(gameplay.GetModule<PauseModule>()!.GameObject, energy.GetUiSceneObject());
    }
}
