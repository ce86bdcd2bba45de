namespace ScratchMiniGame;

/// Turns touches into painted pixels.
public interface ITexturePainter
{
    int filledPixels { get; }
    void Setup();
    void Cleanup();
    void RegisterOnProgress(Action action);
    void UnregisterOnProgress(Action action);
}
