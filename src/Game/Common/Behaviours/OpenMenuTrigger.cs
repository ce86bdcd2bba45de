using Common.Utils;
using Common.Managers;
using Common.Managers.States;
using Platform.Physics;

namespace Common.Behaviours;

/// Opens the pause screen on a chosen tab when the player walks into it.
public class OpenMenuTrigger : Behaviour, ITriggerHandler, ICollisionHandler
{
    /// The pause screen and its start parameter for a tab name; the gameplay shell registers them.
    public static (Type state, Func<string, StartParameter> parameterFor)? pauseScreen;

    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public string menu = "Customization";

    public void OnTriggerEnter(Collider other) => Touched(other.GameObject);

    public void OnCollisionEnter(Collision collision) => Touched(collision.GameObject);

    private void Touched(GameObject other)
    {
        if (!canOpen || !PlayerContacts.IsPlayer(other)) return;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        GameAreas.Join();
        if (pauseScreen is { } screen && machine != null) machine.PushState(screen.state, screen.parameterFor(menu));
        canOpen = false;
        ComponentExtensions.Invoke(this, () => canOpen = true, timeBetweenOpenings, false);
    }
}
