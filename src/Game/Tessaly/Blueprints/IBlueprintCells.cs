namespace Tessaly;

/// What the placed blueprints want at a world cell; the ghost block asks it while it is meshed.
public interface IBlueprintCells
{
    /// The block type the blueprint wants at the cell (the empty type where none does) and its rotation in the file.
    Voxel GetRealVoxel(Vector3 world, out byte rotation);
}
