/*
 * Selects the chunk meshing method; Engine's scene setting defaults to GREEDY.
 */
namespace Tessaly;

public enum MeshingAlgorithm
{
    REGULAR = 0,
    GREEDY = 1,
}
