using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the bounded worlds: the starting size of their limits and how much a widening adds.</summary>
public class LimitedWorldModule : ModelModule
{
    public const float DefaultInitialSize = 3.5f;
    public const float DefaultIncrement = 1.5f;

    public string keyInitialSize => "limit.world.initial.size";
    public string keyIncrement => "limit.world.increment";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyInitialSize, DefaultInitialSize, ValueRange.Length);
        descriptions.AddDescription(keyIncrement, DefaultIncrement, ValueRange.Length);
    }

    public override void OnModelDownloaded() { }

    public float GetInitialSize() => settings.GetFloat(keyInitialSize, DefaultInitialSize);

    public float GetIncrement() => settings.GetFloat(keyIncrement, DefaultIncrement);
}
