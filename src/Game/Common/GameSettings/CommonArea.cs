using Gameplay;
namespace Common.Managers;

/// What the common library adds to the layers below it.
public sealed class CommonArea : IGameArea
{
    public void Join()
    {
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(35, () => new ConfigModule());
    }
}
