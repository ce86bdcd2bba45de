using Game.Tests.Game;
using Gameplay;
using ModernUI.States;
using Platform.Input;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Racing.Garage;

/// The garage as a desktop player meets it: the HUD's Cars button, then the page's Drive, its X or Esc (which presses
/// the X), each of which takes the shown car out into the world with the player at the wheel and the driving controls
/// on the HUD, and no menu opened on the way.
public sealed class DragGarageRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        DesktopPlayer.Device.ReleaseKey(KeyCode.LeftAlt);
        boot.Dispose();
    }

    // From the title into the world, then the HUD's Cars button, with the cursor freed for the HUD.
    private (DesktopPlayer you, GarageState garage, GarageScrollableFragment page) OpenGarage()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var you = new DesktopPlayer(boot);
        // Alt frees the cursor for the HUD.
        DesktopPlayer.Device.PressKey(KeyCode.LeftAlt);
        boot.StepFor(0.2f);
        you.Click(GameObject.FindFirstObjectByType<GarageButtonModule>()!.garageButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is GarageState { connector.currentFragmentInfo.instance: GarageScrollableFragment { dragRaceCarItemWrapper: not null } }, 3));
        var garage = (GarageState)boot.Current!;
        return (you, garage, (GarageScrollableFragment)garage.connector!.currentFragmentInfo!.instance!);
    }

    [Theory]
    [InlineData("Drive")]
    [InlineData("X")]
    [InlineData("Esc")]
    public void LeavingTheGarageSeatsThePlayerInTheShownCarWithTheDrivingHud(string way)
    {
        var (you, garage, page) = OpenGarage();

        if (way == "Esc") you.Key(KeyCode.Escape);
        else you.Click(way == "Drive" ? page.driveButton!.GameObject : garage.connector!.returnButton.GetComponentInChildren<Platform.UI.Button>(true)!.GameObject);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 3));
        boot.StepFor(0.5f);
        var gameplay = (GameplayState)boot.Current!;
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerController>()!;
        Assert.True(player.isInVehicle);
        Assert.True(player.usedVehicle!.isInUse);
        Assert.Equal(GameplayState.Substates.VEHICLE, gameplay.currentSubstate!.substate);
        Assert.Contains(GameObject.FindObjectsByType<DrivingArrowsModule>(), m => m.IsActiveAndEnabled);
    }

    [Fact]
    public void AStatRowsInfoButtonTellsWhatTheStatDoesAndOkReturnsToTheGarage()
    {
        var (you, garage, page) = OpenGarage();
        var engine = page.dragCarPresentationFragment!.instantietedStatGraphics[0];
        // The rows are laid out across the page a frame after they are made.
        boot.StepFor(0.2f);

        you.Click(engine.infoButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2));
        var popup = ((GenericPopupState)boot.Current!).connector!;
        Assert.Equal("The engine sets how hard the car pulls.", popup.message.GetComponent<Platform.UI.Text>()!.Value);
        Assert.False(popup.leftButton.GameObject.ActiveSelf);

        you.Click(popup.rightButton.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current == garage, 2));
    }
}
