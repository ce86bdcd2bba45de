namespace Platform.Rendering;

/// <summary>A component on a camera's object that runs after that camera has drawn a frame.</summary>
public interface IPostRenderHandler
{
    void OnPostRender(Camera camera);
}
