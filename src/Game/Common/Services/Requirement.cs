namespace Gameplay;

/// A condition attached to minigames, offers, unlocks and building limits.
public abstract class Requirement : DataAsset
{
    /// Asks the authoring tool for a kind-specific editor; nothing reads it while the game runs.
    public virtual bool customEditor => false;

    public virtual bool CheckIfMet(float requiredAmount) => CheckIfMet(requiredAmount, "");

    public abstract bool CheckIfMet(float requiredAmount, string id);

    public virtual bool CheckIfMet(float requiredAmount, string id, string data) => CheckIfMet(requiredAmount, id);
}
