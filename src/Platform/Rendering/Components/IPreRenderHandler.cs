namespace Platform.Rendering;

/// <summary>A component on a camera's object that runs each frame after that camera culled and before it draws.</summary>
public interface IPreRenderHandler
{
    void OnPreRender(Camera camera);
}
