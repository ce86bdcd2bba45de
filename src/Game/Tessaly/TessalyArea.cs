using Gameplay;
using Common.GameUI;
using Common.Audio;
using Common.Managers;

namespace Tessaly;

/// What the voxel engine adds to the layers below it.
public sealed class TessalyArea : IGameArea
{
    public void Join()
    {
        ConfigModule.applied += () => SunController.instance?.InitFromModel();
        SimpleRepeatButton.editMode = () => Engine.EditMode;
        MusicSync.creationTimeOf = speaker => speaker.GetComponentInParent<PersistentObject>()?.creationTime ?? float.MaxValue;
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(4, () => new BlocksUnlockingModule());
        ModelModuleRegistry.Add(14.5, () => new EngineSettingsModule());
        ModelModuleRegistry.Add(27.5, () => new SunModule());
    }
}
