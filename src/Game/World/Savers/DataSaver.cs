using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Owns one data object: reads it from the preferences at creation and on resume, writes it on pause and quit.
public class DataSaver<T> : Behaviour where T : new()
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

    public T ReadData()
    {
        var text = Prefs.GetString(prefKey, "");
        T? read = default;
        try
        {
            if (!string.IsNullOrEmpty(text)) read = JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"The data under {prefKey} could not be read: {exception.Message}");
        }
        data = read ?? new T();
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
