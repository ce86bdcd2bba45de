namespace Gameplay.Minigames;

/// A section of the catwalk that changes for the walk: its child is shown or hidden and shifted while the game runs.
public partial class WalkWayPart : Behaviour
{
    public PartType partType = PartType.front;
    public bool visibleInMinigame;
    public Transform? childObject;
    public Vector3 positionOffset;

    public virtual void Init()
    {
        if (childObject == null) return;
        childObject.GameObject.SetActive(visibleInMinigame);
        childObject.LocalPosition += positionOffset;
    }

    public virtual void CleanUp()
    {
        if (childObject == null) return;
        childObject.GameObject.SetActive(true);
        childObject.LocalPosition -= positionOffset;
    }

    public virtual void Move()
    {
    }

    public virtual void Stop()
    {
    }

    /// Holds the part still for a while; a part that does not move has nothing to hold.
    public virtual void Pause(float time)
    {
    }
}
