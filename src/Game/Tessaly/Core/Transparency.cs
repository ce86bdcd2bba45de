/*
 * Grades how see-through a block type is; Voxel.VTransparency starts at solid.
 */
namespace Tessaly;

public enum Transparency
{
    solid = 0,
    semiTransparent = 1,
    transparent = 2,
    overlay = 3,
}
