using Common.Managers;
using Platform.Animation;

namespace Gameplay;

/// Offers its animator to the cut scenes under a key, for the acts' parts to start.
public class AnimatorHandler : Behaviour
{
    public string key = "";
    public Animator? animator;
    /// Sends the animator back to its start before a scene uses it.
    public bool reset;

    protected override void Awake() => Register();

    public void Register()
    {
        if (Manager.GetIfPresent<CutScenesManager>() is not { } scenes) return;
        animator ??= GetComponent<Animator>();
        if (reset) animator?.SetTrigger("reset");
        scenes.RegisterAnimator(key, this);
    }
}
