using Platform.Core;

namespace Platform.Rendering;

/// <summary>Holds the mesh its object's mesh renderer draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? sharedMesh;
    private bool ownsMesh;

    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            sharedMesh = value;
            ownsMesh = false;
        }
    }

    /// <summary>This object's own mesh: a copy of the shared one made on first use.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (!ownsMesh && sharedMesh != null)
            {
                sharedMesh = Instantiate(sharedMesh);
                ownsMesh = true;
            }
            return sharedMesh;
        }
        set => SharedMesh = value;
    }
}
