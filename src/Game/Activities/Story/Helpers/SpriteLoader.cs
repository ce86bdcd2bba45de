using Platform.Rendering;

namespace StorySystem;

/// Loads a story picture in the background and shows it; switched off, it lets the picture go and loads no more.
public class SpriteLoader : Behaviour
{
    public string spritePath = "";
    public SpriteRenderer? spriteRender;
    public Action? onSpriteLoaded;
    public Sprite? sprite;
    public ResourceRequest? resourceRequest;

    public bool isLoaded => sprite != null;

    protected override void Start() => StartLoading();

    /// Also run by the story for the loaders of a template made ahead of its turn, while they are still switched off.
    public void StartLoading()
    {
        if (resourceRequest != null) return;
        resourceRequest = Resources.LoadAsync<Sprite>(spritePath);
        resourceRequest.Completed += SpriteLoaded;
    }

    /// A path that names no picture leaves the renderer empty and still reports.
    public void SpriteLoaded(AsyncOperation operation)
    {
        sprite = (operation as ResourceRequest)?.Asset as Sprite;
        if (spriteRender != null) spriteRender.Sprite = sprite;
        onSpriteLoaded?.Invoke();
    }

    protected override void OnDisable()
    {
        if (spriteRender != null) spriteRender.Sprite = null;
        if (sprite == null) return;
        sprite = null;
        Resources.Unload(spritePath);
    }
}
