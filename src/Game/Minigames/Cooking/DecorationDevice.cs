namespace Gameplay;

/// A decoration: its looks add up level by level, unless it uses the single-look behaviour of other devices.
public class DecorationDevice : Device
{
    public bool useBaseSetVisualization;

    public override void SetUpgradeValues(UpgradeEffect effect, float value) { }

    public override void SetVisualization(int upgrade)
    {
        if (useBaseSetVisualization)
        {
            base.SetVisualization(upgrade);
            return;
        }
        foreach (var look in upgradeTemplates) look.template?.SetActive(upgrade >= look.minLevel);
    }
}
