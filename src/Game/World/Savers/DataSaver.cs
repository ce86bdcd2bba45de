using System.Text.Json;
using Platform.Storage;

namespace Gameplay;

/// Owns one data object: reads it from the preferences at creation and on resume, writes it on pause and quit.
public class DataSaver<T> : Behaviour where T : class, new()
{
    public delegate void GameStartDataLoaded();

    public delegate void GameEndDataSaved();

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public string prefKey = "";
    protected T data = new();
    public GameStartDataLoaded? gameStartDataLoaded;
    public GameEndDataSaved? gameEndDataSave;

    public T Data => data;

    protected override void Awake() => StartRoutine(DelayInitLoad_Cor());

    public IEnumerator DelayInitLoad_Cor()
    {
        yield return new WaitForEndOfFrame();
        ReadData();
        gameStartDataLoaded?.Invoke();
    }

    /// An unreadable record is kept aside and the data starts from its defaults.
    public T ReadData()
    {
        data = Common.Utils.UnreadableData.ReadPref(prefKey, text => JsonSerializer.Deserialize<T>(text, Options),
            $"The data under {prefKey} could not be read; it starts from its defaults.") ?? new T();
        return data;
    }

    public void WriteData() => Prefs.SetString(prefKey, JsonSerializer.Serialize(data, Options));

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            gameEndDataSave?.Invoke();
            WriteData();
            return;
        }
        ReadData();
        gameStartDataLoaded?.Invoke();
    }

    protected override void OnApplicationQuit()
    {
        gameEndDataSave?.Invoke();
        WriteData();
    }
}
