namespace Gameplay;

/// A cut scene played by name: it shows itself, says when it is over and tidies up after.
public abstract class CutsceneAsset : DataAsset
{
    public abstract void Show();

    public abstract bool EndCondition();

    public abstract void OnEnd();

    /// Ends the scene without its closing fade, for another that is asked for while it plays.
    public virtual void EndAtOnce() => OnEnd();
}
