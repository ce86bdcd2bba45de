namespace Gameplay;

/// Keeps the baby's record in the preferences, for the whole device.
public class BabyDataSaver : DataSaver<BabyData>
{
    public const string PREF_KEY = "baby.data";

    public BabyManager? babyManager;

    public BabyDataSaver() => prefKey = PREF_KEY;

    public void Init(BabyManager manager) => babyManager = manager;

    public void InitSpawn() => data.isSpawned = true;
}
