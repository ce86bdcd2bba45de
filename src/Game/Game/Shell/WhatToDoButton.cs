using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The help button of the weekly event's screens: a tap opens the screen that says what to do.
public class WhatToDoButton : Behaviour
{
    /// The event's help screen, named by the live events above this layer.
    public static Type? helpScreen;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Open);

    public void Open()
    {
        if (helpScreen != null) Manager.GetIfPresent<StateMachineManager>()?.PushState(helpScreen);
    }
}
