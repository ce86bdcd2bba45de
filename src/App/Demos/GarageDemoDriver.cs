/*
 * Takes the first frame on which gameplay is the current state as its zero point, then scripts two
 * presses by frame count: the garage opens 30 frames later and the helicopter's button is pressed
 * 70 frames after that.
 */
using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Opens the garage once play has started, then shows the helicopter.</summary>
public sealed class GarageDemoDriver : Behaviour
{
    public int openAfterFrames = 30;
    public int helicopterAfterFrames = 70;

    private int started = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>()) started = Time.FrameCount;
        if (started < 0) return;
        if (Time.FrameCount == started + openAfterFrames) GarageButton.Open();
        // Counted from the opening, not from the start of play: with the defaults, frame started +
        // 100.
        if (Time.FrameCount != started + openAfterFrames + helicopterAfterFrames) return;
        GameObject.FindObjectsByType<SimpleGarageVehicleItem>().FirstOrDefault(e => e.itemDefinition?.itemId == "Helicopter")?.mainButton?.OnClick.Invoke();
    }
}
