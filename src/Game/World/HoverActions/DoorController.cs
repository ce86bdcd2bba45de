using Platform.Animation;
using Platform.Physics;

namespace Tessaly;

/// A door that opens while the player stands in its trigger and closes when the player leaves.
public class DoorController : Behaviour, ITriggerHandler
{
    private static readonly int Open = Animator.StringToHash("Open");
    private static readonly int Close = Animator.StringToHash("Close");

    private Animator? _animator;

    protected override void Awake() => _animator = GetComponent<Animator>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") _animator?.SetTrigger(Open);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == "Player") _animator?.SetTrigger(Close);
    }
}
