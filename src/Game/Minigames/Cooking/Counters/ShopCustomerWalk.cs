using Platform.Animation;

namespace Gameplay;

/// The shop customer's walks: asked to the desk, it walks from where it stands to the desk and says so on arrival;
/// asked away, it walks on to its end point. It plays the figure's walking clip meanwhile.
public class ShopCustomerWalk : Behaviour
{
    public ShopAssistantCustomer? customer;
    public Animator? figure;
    private Vector3? target;
    private bool arriving;

    public void WalkToCash()
    {
        if (customer == null) return;
        target = customer.cashPosition;
        arriving = true;
    }

    public void WalkAway()
    {
        if (customer == null) return;
        target = customer.endPosition;
        arriving = false;
    }

    // On real time: the world behind the shop's screen stands still.
    protected override void Update()
    {
        if (target is not { } goal || customer == null) return;
        var step = customer.speed * Time.UnscaledDeltaTime;
        var to = goal - Transform.Position;
        figure?.SetBool("walking", true);
        if (to.Length() > step)
        {
            Transform.Position += Vector3.Normalize(to) * step;
            return;
        }
        Transform.Position = goal;
        target = null;
        figure?.SetBool("walking", false);
        if (arriving) customer.InFrontOfCash();
    }
}
