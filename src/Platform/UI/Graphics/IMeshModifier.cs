namespace Platform.UI;

/// <summary>A component beside a graphic that rewrites the graphic's vertices each time it is drawn.</summary>
public interface IMeshModifier
{
    void ModifyMesh(UiMeshBuilder mesh);
}
