/*
 * Keeps sprites in a dictionary created on first use; adding under an existing id replaces its
 * sprite, and callers who cannot be sure an id is present go through the boolean lookups, since
 * GetImage throws for a missing one.
 */
using Platform.Rendering;

namespace Gameplay;

/// Shop pictures by world id, each fetched once per run.
public class ImagesCache
{
    private Dictionary<string, Sprite>? images;

    private Dictionary<string, Sprite> Images => images ??= [];

    public bool IsThereImage(string id) => Images.ContainsKey(id);

    public void AddImage(string id, Texture2D texture) =>
        AddImage(id, Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f)));

    public void AddImage(string id, Sprite sprite) => Images[id] = sprite;

    public void RemoveImage(string id) => Images.Remove(id);

    public Sprite GetImage(string id) => Images[id];

    public bool TryToGetImage(string id, out Sprite? sprite)
    {
        var found = Images.TryGetValue(id, out var cached);
        sprite = cached;
        return found;
    }
}
