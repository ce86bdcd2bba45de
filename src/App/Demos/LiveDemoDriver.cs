using Common.Managers;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Waits for the player to stand in the world on the gameplay screen, then hands every frame to the page's
/// script; the page reads the time since then on the real-time clock, which runs on while a screen stops the game.</summary>
public sealed class LiveDemoDriver : Behaviour
{
    public LiveDemoPage? page;
    private float startedAt = -1;

    /// <summary>Real seconds since the player first stood in the world.</summary>
    public float Since => startedAt < 0 ? 0 : Time.UnscaledElapsed - startedAt;

    public static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    protected override void Update()
    {
        if (page == null) return;
        if (startedAt < 0)
        {
            if (Machine?.IsCurrentStateA<GameplayState>() != true || PlayerMovement.instance?.IsGrounded() != true) return;
            startedAt = Time.UnscaledElapsed;
            DemoCheckpoints.Reach("in the world");
        }
        page.Drive(this);
    }
}
