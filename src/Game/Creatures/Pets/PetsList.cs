using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The catalogue of companion pets in an order fixed per edition, with the flags of which are unlocked (kept on the
/// device, shared by every world) and which can be met in the world.
public partial class PetsList : Behaviour, IGameCallbacksListener
{
    public const string PREF_KEY = "petsList.";

    public Pets[] petsList = [];
    /// The pony's own list keeps its flags under a key of its own.
    public string prefKey = PREF_KEY;
    public MobsManager? mobsManager;

    public static readonly Dictionary<string, GameObject> petNameToSceneObject = [];

    protected override void Awake()
    {
        InitPetsList();
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        // The companions' table is the registry's; another list, such as the ponies', leaves it alone.
        if (prefKey != PREF_KEY) return;
        petNameToSceneObject.Clear();
        foreach (var entry in petsList) petNameToSceneObject[entry.template!.Name] = entry.template;
    }

    public static string Key(int index) => PREF_KEY + index.ToString(CultureInfo.InvariantCulture);

    private string OwnKey(int index) => prefKey + index.ToString(CultureInfo.InvariantCulture);

    public void InitPetsList()
    {
        mobsManager = Manager.GetIfPresent<MobsManager>();
        var edition = WaitedInteractiveObject.StableHash(Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? "");
        petsList = [.. petsList.Where(p => p.template != null).OrderBy(p => OrderKey(edition, p.template!.Name))];
        for (var i = 0; i < petsList.Length; i++)
        {
            // Read for the first pet too, which is always open: its flag is written back at the next save.
            var stored = UnreadableData.ReadIntPref(OwnKey(i), 0, "A pet's unlock flag could not be read; the pet counts as locked.");
            petsList[i].unlocked = i == 0 || stored == 1;
        }
        for (var i = 0; i < petsList.Length; i++)
        {
            petsList[i].spawnOnWorld = false;
            foreach (var config in mobsManager?.spawnConfigs ?? [])
                if (config.template == petsList[i].template && config.weight > 0 && config.spawnCountFrom > 0) petsList[i].spawnOnWorld = true;
        }
    }

    /// The edition's hash modulo the name's, in single precision; a name hashing to 0 gives no number and goes first.
    public static float OrderKey(int editionHash, string templateName) =>
        (float)editionHash % ((float)WaitedInteractiveObject.StableHash(templateName) / 10000f);

    public void Unlock(int id)
    {
        if (id < 0 || id >= petsList.Length) return;
        petsList[id].unlocked = true;
        Prefs.SetInt(OwnKey(id), 1);
        Prefs.Save();
    }

    public void Save()
    {
        for (var i = 0; i < petsList.Length; i++) Prefs.SetInt(OwnKey(i), petsList[i].unlocked ? 1 : 0);
    }

    protected override void OnApplicationPause(bool paused) => Save();

    protected override void OnDestroy() => Save();

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent() => Save();

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted()
    {
    }
}
