using States;
using Common.Audio;
using Common.Managers;

namespace Gameplay;

/// What the minigames adds to the layers below it.
public sealed class MinigamesArea : IGameArea
{
    public void Join()
    {
        Gameplay.Minigames.ArmWrestlingTable.Register();
        Gameplay.Minigames.StrengthTester.Register();
        Gameplay.Minigames.SlotMachineTemplate.Register();
        BumperCarsContent.Register();
        // The palette's guitar, dance stage, duck stand and catwalk are there wherever blocks are.
        Scenes.ShowContent.Register();
        Scenes.DuckContent.Register();
        Scenes.WalkwayContent.Register();
        Scenes.PartyContent.Register();
        MusicSync.mutedBy = machine => machine.IsCurrentStateA<RhythmicMinigameState>();
        Common.Behaviours.RoadSpeed.source = () => TrafficRacer.GameplayState.scrollSpeed;
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(16, () => new CookingModule());
        ModelModuleRegistry.Add(25, () => new MinigameModule());
        ModelModuleRegistry.Add(51, () => new PricingModule());
        ModelModuleRegistry.Add(52, () => new PipeMasterModelModule());
    }
}
