using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;

namespace Tessaly;

/// Remote settings of the day-night cycle; the scene's values are the defaults.
public class SunModule : ModelModule
{
    public string secondsInFullDayKey => "sun.second.full.day";
    public string nightComingKey => "sun.night.coming";
    public string nightStartKey => "sun.night.start";
    public string dayComingKey => "sun.day.coming";
    public string dayStartKey => "sun.day.start";
    public string gameStartTimeOfDayKey => "game.start.time.of.day";

    public override void FillModelDescription(Common.Model.ModelDescription descriptions)
    {
    }

    public override void OnModelDownloaded()
    {
        if (SunController.instance) SunController.instance!.InitFromModel();
    }

    /// A value given as a number or as text holding a number; anything else keeps the default.
    public float Read(string key, float current)
    {
        if (settings == null) return current;
        if (settings.HasFloat(key)) return settings.GetFloat(key);
        if (settings.HasInt(key)) return settings.GetInt(key);
        if (!settings.HasString(key)) return current;
        var text = settings.GetString(key);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Error($"Settings: \"{text}\" under \"{key}\" is not a number");
        return current;
    }
}
