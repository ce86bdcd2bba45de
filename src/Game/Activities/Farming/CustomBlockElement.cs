using Tessaly;

namespace States;

/// One entry of a custom blocks page.
public class CustomBlockElement : Behaviour
{
    public virtual void Init(Voxel voxel)
    {
    }
}
