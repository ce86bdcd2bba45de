namespace Gameplay;

/// A cut scene played by name: it shows itself, says when it is over and tidies up after.
public abstract class CutsceneAsset : DataAsset
{
    public abstract void Show();

    public abstract bool EndCondition();

    public abstract void OnEnd();
}
