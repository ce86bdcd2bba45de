/*
 * Carries the mesh, material and index that ChangeableMeshAndMaterialPart.SetUp hands to the
 * controller; with a null material, SetUp passes false to EnableMesh.
 */
using Platform.Rendering;

namespace Gameplay;

public class ChangeableMeshAndMaterialPartData : ChangeableGraphicsPartData
{
    public Mesh? mesh;
    public Material? material;
    public int materialIndex;
}
