using Game.Tests.World;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The gameplay screen while driving: the pedals, arrows and vehicle buttons join the walking controls that stay
/// and the compass, and none of them lies over another at the usual window sizes.
public sealed class DrivingHudLayoutTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public DrivingHudLayoutTests() => run.ToGameplay();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        run.Dispose();
    }

    [Theory]
    [InlineData(CreatureTemplates.Car, 1280, 1024)]
    [InlineData(CreatureTemplates.Car, 1920, 1080)]
    [InlineData(CreatureTemplates.Car, 1280, 720)]
    [InlineData(CreatureTemplates.Car, 1024, 768)]
    [InlineData(CreatureTemplates.Plane, 1280, 1024)]
    [InlineData(CreatureTemplates.Plane, 1280, 720)]
    [InlineData(CreatureTemplates.Helicopter, 1920, 1080)]
    [InlineData(CreatureTemplates.PersonalBoard, 1280, 1024)]
    public void NoControlLiesOverAnotherWhileDriving(string vehicle, int width, int height)
    {
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!;
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(vehicle)!, player.Transform.Position + new Vector3(0, 1, 4), Quaternion.Identity);
        player.GetComponent<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(car);
        Screen.SetSize(width, height);
        run.Step(0.5f);

        var gameplay = run.Screen<GameplayState>();
        Assert.NotEqual(GameplayState.Substates.WALKING, gameplay.currentSubstate!.substate);
        var controls = gameplay.connector!.GetComponentsInChildren<Button>().Cast<Behaviour>()
            .Concat(gameplay.connector.GetComponentsInChildren<global::Common.GameUI.SimpleRepeatButton>())
            .Concat(gameplay.connector.GetComponentsInChildren<Indicator>())
            .Where(c => c.IsActiveAndEnabled).ToList();
        Assert.Contains(controls, c => c is global::Common.GameUI.SimpleRepeatButton);
        foreach (var a in controls)
        foreach (var b in controls)
        {
            if (a == b || a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform)) continue;
            var (x, y) = (((RectTransform)a.Transform).WorldRect, ((RectTransform)b.Transform).WorldRect);
            Assert.False(x.Overlaps(y), $"{a.GameObject.Name} lies over {b.GameObject.Name}.");
        }
    }
}
