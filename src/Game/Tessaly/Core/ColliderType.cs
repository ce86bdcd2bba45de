/*
 * Lists the collider shapes a block type can choose between.
 */
namespace Tessaly;

public enum ColliderType
{
    cube = 0,
    mesh = 1,
    none = 2,
}
