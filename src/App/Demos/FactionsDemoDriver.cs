using Common.Managers;
using States;

namespace App.Demos;

/// <summary>Opens the choice of sides once the world shows.</summary>
public sealed class FactionsDemoDriver : Behaviour
{
    public int openAtFrame = 10;

    private int frame;

    protected override void Update()
    {
        if (++frame == openAtFrame) Manager.Get<StateMachineManager>()?.PushState<ChooseFactionState>();
    }
}
