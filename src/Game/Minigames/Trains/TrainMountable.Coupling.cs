/*
 * Keeps cars in a two-way chain, where wagonPrev is the car behind and wagonNext the one ahead.
 * Update first breaks up a train whose first wagon has fallen too far back, then CheckWagons
 * couples a wagon touching the rear bumper and tells it through MountWagon. UnmountWagon dissolves
 * the chain in both directions.
 */
using Platform.Physics;

namespace Gameplay;

public partial class TrainMountable
{
    /// <summary>
    /// False means the car cannot move, and MoveDirection then stops the car in front of it.
    /// </summary>
    public virtual bool MoveBy(float distance, float inputDir) => false;

    public virtual void MountWagon(TrainMountable trainMountable)
    {
    }

    /// Frees every car of the chain this car belongs to; links are cut before recursing, so it ends.
    public virtual void UnmountWagon()
    {
        // In a chain A-B-C, a call on B cuts C first, then A; each finds its link to B already
        // gone and goes no further back.
        if (wagonPrev is { } rear)
        {
            if (rear.vehicle != null) rear.vehicle.connectToTrain = false;
            rear.wagonNext = null;
            wagonPrev = null;
            rear.UnmountWagon();
        }
        if (wagonNext is { } ahead)
        {
            ahead.wagonPrev = null;
            wagonNext = null;
            ahead.UnmountWagon();
        }
        maxDistanceToNextWagon = defaultMaxDistanceToNextWagon;
    }

    /// Couples the nearest free wagon whose box touches this car's rear bumper.
    public void CheckWagons()
    {
        // A car that already pulls a wagon takes no second one, and a following car must itself be
        // coupled first.
        if (wagonPrev != null || (followTrain && wagonNext == null)) return;
        otherWagons = GameObject.FindGameObjectsWithTag(ColliderTag);
        if (otherWagons.Length == 0 || bumperCollider == null) return;
        var picked = GetClosestWagon();
        if (picked?.GetComponent<BoxCollider>() is not { } box || !box.Bounds.Intersects(bumperCollider.Bounds)) return;
        if (wagonPrev == null && picked.GetComponent<WagonMountable>() is { } wagon)
        {
            wagonPrev = wagon;
            wagon.MountWagon(this);
        }
    }

    private GameObject? GetClosestWagon()
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var other in otherWagons)
        {
            // Leaves out this car itself, cars already coupled to one ahead, and engines.
            if (other == GameObject || other.GetComponent<TrainMountable>() is not { } car || car.wagonNext != null || car.isChooChoo) continue;
            var d = Vector3.DistanceSquared(other.Transform.Position, Transform.Position);
            if (d < bestDistance)
            {
                best = other;
                bestDistance = d;
            }
        }
        return best;
    }

    protected override void Update()
    {
        if (isChooChoo && wagonPrev != null && Vector3.Distance(wagonPrev.Transform.Position, Transform.Position) > maxDistanceToPreviousWagon) UnmountWagon();
        CheckWagons();
    }

    protected override void FixedUpdate()
    {
        // Applies only to a controller on this very object, not to one belonging to a rider.
        if (controller != null && controller.GameObject == GameObject && controller.IsActiveAndEnabled && !controller.IsGrounded) controller.Move(Physics.Gravity);
    }

    protected override void LateUpdate()
    {
        // Runs after the Update calls, so a turn the mounted car picked up during them is undone.
        if (vehicle?.mounted == true) Transform.Rotation = vehicleInitRotation;
    }

    protected override void OnDestroy()
    {
        wagonPrev?.UnmountWagon();
    }
}
