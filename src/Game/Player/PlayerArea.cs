using Tessaly;
using Common.Managers;

namespace Gameplay;

/// What the player adds to the layers below it.
public sealed class PlayerArea : IGameArea
{
    public void Join()
    {
        SunController.savedFrequent += sun => GlobalSettings.timeOfDay = GlobalSettings.TimeOfDayOf(sun);
        // After mounting and taming, before talking.
        HoverActionRegistry.Add(3, connector => new ChangeClothesHoverAction(connector));
        ChangingRoomTemplate.Register();
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(5, () => new ClothesSettingsModule());
        ModelModuleRegistry.Add(21, () => new DressupModule());
        ModelModuleRegistry.Add(34, () => new TavoSteeringModule());
        ModelModuleRegistry.Add(49, () => new InputOverrideModelModule());
    }
}
