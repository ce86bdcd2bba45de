using Cars;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.UI;
using States;

namespace TrafficRacer;

/// The racer's settings over a race or its garage: how the player steers and which camera rides along; the race
/// waits while it is open.
public class SettingsState : BrindleUIState<SettingsStateConnector>
{
    /// Whether the screen may lead to the racer's garage; over a race it may not, and no garage page exists yet.
    public bool allowGarageButton;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        allowGarageButton = (startParameter as SettingsStateStartParameter)?.allowGarageButton ?? false;
        var view = connector!;
        Bind(view.leftRightButton, () => TrafficGlobalData.steeringMode = SteeringMode.LEFT_RIGHT);
        Bind(view.analogButton, () => TrafficGlobalData.steeringMode = SteeringMode.ANALOG);
        Bind(view.tiltButton, () => TrafficGlobalData.steeringMode = SteeringMode.ACCELEROMETER);
        Bind(view.firstPersonButton, () => TrafficGlobalData.cameraMode = CameraMode.FPP);
        Bind(view.chaseButton, () => TrafficGlobalData.cameraMode = CameraMode.TPP);
        view.closeButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        ShowChoices();
    }

    private void Bind(Button? button, Action choose) => button?.OnClick.AddListener(() =>
    {
        choose();
        ShowChoices();
    });

    /// The chosen mode and camera stand out.
    public void ShowChoices()
    {
        var view = connector!;
        var steering = TrafficGlobalData.steeringMode;
        Tint(view.leftRightButton, steering == SteeringMode.LEFT_RIGHT);
        Tint(view.analogButton, steering == SteeringMode.ANALOG);
        Tint(view.tiltButton, steering == SteeringMode.ACCELEROMETER);
        var camera = TrafficGlobalData.cameraMode;
        Tint(view.firstPersonButton, camera == CameraMode.FPP);
        Tint(view.chaseButton, camera == CameraMode.TPP);
    }

    private void Tint(Button? button, bool chosen)
    {
        if ((button?.TargetGraphic ?? button?.GetComponent<Image>()) is { } face) face.Color = chosen ? connector!.chosenColor : connector!.otherColor;
    }
}
