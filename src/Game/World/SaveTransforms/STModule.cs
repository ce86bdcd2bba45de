using System.Globalization;
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// The standard save-transform module: its records live in the current world's preferences.
public partial class STModule : AbstractSTModule
{
    /// The key under which an older version kept every saved object of a world.
    public const string OLD_SYSTEM_TRANSFORMS_KEY = "transforms";

    public override void LoadSaved()
    {
        // Only the plain module takes the old objects over; a subclass keeps only its own kind.
        if (GetType() == typeof(STModule)) ValidateWorldPrefs();
        base.LoadSaved();
    }

    public override string GetJSON(string key) => WorldPrefs.get.GetString(key, "");

    public override void SaveJSON(string key, string text) => WorldPrefs.get.SetString(key, text);

    public override IVector3Index GetIndex(Settings record) =>
        new Tessaly.Index(record.GetInt(INDEX_X, 0), record.GetInt(INDEX_Y, 0), record.GetInt(INDEX_Z, 0));

    /// Moves the objects kept under the old key into this module's records; the old key goes, so this runs once.
    public void ValidateWorldPrefs()
    {
        var prefs = WorldPrefs.get;
        if (!prefs.HasString(OLD_SYSTEM_TRANSFORMS_KEY)) return;
        TransformsData? old = null;
        try
        {
            old = JSONHelper.Deserialize<TransformsData>(prefs.GetString(OLD_SYSTEM_TRANSFORMS_KEY));
        }
        catch (DeserializationException exception)
        {
            Log.Error("The old saved objects could not be read: " + exception.Message);
        }
        prefs.DeleteKey(OLD_SYSTEM_TRANSFORMS_KEY);
        SaveToPrefs(TransformOldData(old), null);
    }

    public List<Settings> TransformOldData(TransformsData? old)
    {
        var records = new List<Settings>();
        if (old?.transforms == null) return records;
        foreach (var group in old.transforms.Values)
        {
            if (group == null) continue;
            foreach (var item in group.Values)
            {
                if (item == null) continue;
                var record = new Settings();
                SaveChunkIndex(OldChunkIndex(item.templatePosition), record);
                SaveName(item.templateName, record);
                SaveTransform(new TransformData(item.templatePosition, item.templateRotation, GetScale(item.templateName)), record);
                records.Add(record);
            }
        }
        return records;
    }

    /// Without a running engine the index is worked out as the old version did: rounded to the even neighbour, then a sixteenth.
    public static Tessaly.Index OldChunkIndex(Vector3 position)
    {
        if (Engine.EngineInstance) return Engine.PositionToIndex(position);
        static int Axis(float value) => (int)MathF.Floor(MathF.Round(value, MidpointRounding.ToEven) * 0.0625f);
        return new Tessaly.Index(Axis(position.X), Axis(position.Y), Axis(position.Z));
    }

    public Vector3 GetScale(string? templateName)
    {
        var template = GetTemplate(templateName);
        if (template != null) return template.Transform.LossyScale;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "The old saved object's template \"{0}\" is not registered with the save-transform manager: add it there.", templateName));
        return Vector3.One;
    }
}
