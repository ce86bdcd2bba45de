using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Vehicles;

/// In play a garage pickup flies to the HUD's garage button, the others to the menu button.
public sealed class GaragePickupRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AGaragePickupFliesToTheGarageButton()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.True(boot.StepUntil(() => gameplay.GetModule<GarageButtonModule>() != null, 5), "The HUD has no garage button.");

        var garage = DataAsset.Create<SinglePickupSpriteGarageData>().GetUiSceneObject();

        Assert.Same(gameplay.GetModule<GarageButtonModule>()!.GameObject, garage);
        Assert.NotSame(garage, DataAsset.Create<SinglePickupSpriteData>().GetUiSceneObject());
    }
}
