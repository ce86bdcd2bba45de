namespace Platform.Rendering;

/// <summary>A component on a camera's object that runs each frame before that camera culls the scene.</summary>
public interface IPreCullHandler
{
    void OnPreCull(Camera camera);
}
