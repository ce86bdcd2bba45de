using System.Text.Json;
using Common.Utils;
using Platform.Storage;

namespace Gameplay;

/// Stores objects as JSON text under a preference key and flushes the store at once.
public class ThreadedSaver : ComponentSingleton<ThreadedSaver>
{
    public float timeToSave;
    public float timeBetweenSaves = 5f;

    private static readonly JsonSerializerOptions FullJsonOptions = new() { IncludeFields = true };

    // Static, so that the saves made while the game quits still land after the singleton has let go of its instance.
    public static void SerializeAndSetString(object toSerialize, string prefsKey, SerializationType serializationType)
    {
        Prefs.SetString(prefsKey, Serialize(toSerialize, serializationType));
        Prefs.Save();
    }

    /// The text of the chosen writer; any unknown choice writes as the plain record writer.
    public static string Serialize(object toSerialize, SerializationType serializationType) => serializationType switch
    {
        SerializationType.JsonHelper => JSONHelper.ToJSON(toSerialize, 0, true),
        SerializationType.FullJson => JsonSerializer.Serialize(toSerialize, toSerialize.GetType(), FullJsonOptions),
        _ => JsonUtility.ToJson(toSerialize),
    };
}
