namespace ScratchMiniGame;

/// Shows the painted texture on the object.
public interface IScratchVisual
{
    void Setup();
    void Cleanup();
    void Finish();
    void SetProgress();
}
