using Platform.Physics;

namespace Cars;

/// A pick-up on the road; this one repairs a hit point. It is used up by the vehicle's body driving through it.
public class CollisionBoost : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.GetComponent<Car>() is not { } car) return;
        Use(car);
    }

    public virtual void Use(Car car)
    {
        car.carCollisions?.AddHp(1);
        Destroy(GameObject);
    }
}
