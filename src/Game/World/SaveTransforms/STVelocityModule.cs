using Common.Model;

namespace Gameplay;

/// A module whose records also carry a velocity, kept for the stored format; nothing reads it back.
public class STVelocityModule : STModule
{
    public const string VELOCITY_KEY = "Velocity";

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        record.SetInt(VELOCITY_KEY, 0);
        return record;
    }
}
