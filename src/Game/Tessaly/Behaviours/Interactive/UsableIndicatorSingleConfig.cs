namespace Tessaly;

/// How a use indicator looks: its marker and whether it shows as soon as the object exists.
public class UsableIndicatorSingleConfig
{
    public GameObject? usableIndicatorTemplate { get; set; }

    public bool spawnOnStart;
}
