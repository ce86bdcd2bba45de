namespace Common.Utils;

/// Keeps its object, and the root of its hierarchy, alive across scene loads.
public class DontDestroyOnLoadBehaviour : Behaviour
{
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
