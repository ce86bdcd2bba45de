using Platform.Physics.Geometry;

namespace Platform.Physics.Controller;

/// <summary>Finds the obstacles around a capsule for the character mover.</summary>
internal interface ICapsuleContactSource
{
    /// <summary>Adds every obstacle closer than the capsule's radius plus <paramref name="margin"/>.</summary>
    void Gather(in Capsule capsule, float margin, List<CapsuleContact> into);
}
