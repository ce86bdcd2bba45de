namespace Tessaly;

/// A block that stands for an object; the palette shows the first template instead of a block picture.
public interface ISpawnableVoxelEvent
{
    List<GameObject> GetTemplates();
}
