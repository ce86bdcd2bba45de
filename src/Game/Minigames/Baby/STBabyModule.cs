using Common.Model;

namespace Gameplay;

/// Keeps the baby with the world it was placed in.
public class STBabyModule : STModule
{
    public const string MODULE_NAME = "Baby";

    public STBabyModule() => name = MODULE_NAME;

    public override GameObject? Spawn(Settings record) => record == null ? null : base.Spawn(record);

    public override Settings Save(AbstractSaveTransform controller) => base.Save(controller);
}
