namespace Gameplay;

public abstract partial class Device
{
    /// A look shown from an upgrade level on.
    public class UpgradeConfig
    {
        public GameObject? template;
        public int minLevel;

        /// The look of the highest minimum level reached; a list without a level-0 look is a set-up error.
        public static UpgradeConfig For(UpgradeConfig[] looks, int upgrade) =>
            looks.Where(look => look.minLevel <= upgrade).MaxBy(look => look.minLevel)
            ?? throw new InvalidOperationException("No look for upgrade level " + upgrade);
    }
}
