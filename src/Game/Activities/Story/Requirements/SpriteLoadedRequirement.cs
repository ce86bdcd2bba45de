namespace StorySystem;

/// Done once its loader's picture has arrived, at once when it already had.
public class SpriteLoadedRequirement : ActionRequirement
{
    public SpriteLoader? spriteLoader;

    protected override void Start()
    {
        if (spriteLoader == null) return;
        if (spriteLoader.isLoaded)
        {
            isDone = true;
            return;
        }
        spriteLoader.onSpriteLoaded -= SpriteLoaded;
        spriteLoader.onSpriteLoaded += SpriteLoaded;
    }

    public void SpriteLoaded()
    {
        if (spriteLoader != null) spriteLoader.onSpriteLoaded -= SpriteLoaded;
        isDone = true;
    }
}
