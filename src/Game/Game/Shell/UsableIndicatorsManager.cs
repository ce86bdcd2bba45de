using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Hands every kind of use indicator its marker template at start.
public class UsableIndicatorsManager : Manager
{
    public UsableIndicatorMultiConfig? config;

    public override void Init()
    {
        foreach (var record in config?.templates ?? [])
            if (record.config != null) record.config.usableIndicatorTemplate = record.usableIndicatorTemplate;
    }
}
