using System.Globalization;
using System.Text;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Keeps the pony's live stat records and tutorial flags, and turns them into the stored record and back; works out
/// what the stats lost while the game was closed.
public class PetValues : DataSaver<PetSystemData>
{
    public PetSystemManager? petSystemManager;
    public List<StatData> statDatas = [];
    public List<TutorialData> tutDatas = [];
    public bool petSpawned;

    public void Init(PetSystemManager manager)
    {
        petSystemManager = manager;
        LoadData();
    }

    /// Reads what is stored first, so stats, level and tutorial flags live through a restart.
    public void LoadData()
    {
        if (CheckIfDataAvailable())
        {
            statDatas = [.. data.statData!];
            tutDatas = [.. data.tutorialData ?? []];
            WriteDataInfo();
            if (petSystemManager != null)
            {
                petSystemManager.petLevel = Math.Max(1, data.petLevel);
                petSystemManager.petExp = data.petExp;
            }
            petSpawned = data.petSpawned;
            // A stat added since the record was stored starts fresh instead of staying without a record.
            AddMissingRecords();
            return;
        }
        Log.Info("New data created:");
        AddMissingRecords();
        ApplyData();
    }

    private void AddMissingRecords()
    {
        foreach (var template in petSystemManager?.petStatTemplates ?? [])
        {
            if (GetStatData(template.name) == null)
                statDatas.Add(new StatData
                {
                    name = template.name,
                    value = template.statsStartValue,
                    subValues = [.. template.valueNames.Select(n => new SubValue { name = n, value = 2 })],
                });
            if (!tutDatas.Any(t => t.name == template.name)) tutDatas.Add(new TutorialData { name = template.name });
        }
    }

    public void ApplyData() => data = new PetSystemData
    {
        saveTime = WallClock.Now,
        statData = [.. statDatas],
        tutorialData = [.. tutDatas],
        petLevel = petSystemManager?.petLevel ?? 1,
        petExp = petSystemManager?.petExp ?? 0,
        petSpawned = petSpawned,
    };

    public void WriteDataInfo()
    {
        var info = new StringBuilder("LOADED DATA INFO\n");
        foreach (var stat in statDatas)
        {
            info.Append("-------------------------------\n");
            info.Append(CultureInfo.InvariantCulture, $"Stat name: {stat.name} / value: {stat.value}\n");
            info.Append("Substats:\n");
            foreach (var sub in stat.subValues) info.Append(CultureInfo.InvariantCulture, $"Substat name: {sub.name} / value {sub.value}\n");
        }
        Log.Info(info.ToString());
    }

    /// Whether a record is stored: one without stats was never written by the pony.
    public bool CheckIfDataAvailable() => Prefs.HasKey(prefKey) && ReadData().statData is { Length: > 0 };

    public void LoadStatValues()
    {
        foreach (var template in petSystemManager?.petStatTemplates ?? [])
            if (GetStatData(template.name) is { } stat) template.StatValue = stat.value;
    }

    public void CalculateLoss()
    {
        foreach (var template in petSystemManager?.petStatTemplates ?? [])
        {
            var loss = CalculateStatLoss(data.saveTime, template.offlineStatLoseRate);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Calculated loss for {0}: {1}", template.name, loss));
            template.StatValue -= loss;
        }
    }

    /// Whole points lost since the save. Nothing stored yet (the zero date) costs nothing, and a save time ahead of the
    /// clock costs nothing rather than giving points back.
    public static int CalculateStatLoss(DateTime savedTime, int loseRate)
    {
        if (savedTime == default) return 0;
        var minutes = (WallClock.Now - savedTime).TotalMinutes;
        return minutes <= 0 ? 0 : (int)MathF.Floor((float)(minutes / 60 * loseRate));
    }

    public StatData? GetStatData(string statName) => statDatas.FirstOrDefault(s => s.name == statName);

    public SubValue? GetSubValue(string statName, string subStatName) => GetStatData(statName)?.subValues.FirstOrDefault(v => v.name == subStatName);

    public void AddSubValue(string statName, string valueName, int amount)
    {
        if (GetSubValue(statName, valueName) is { } sub) sub.value += amount;
    }

    public bool CheckIfTutorialWasPlayed(string name) => tutDatas.FirstOrDefault(t => t.name == name)?.wasPlayed ?? false;

    public void SetTutorialPlayed(string name)
    {
        if (tutDatas.FirstOrDefault(t => t.name == name) is { } tutorial) tutorial.wasPlayed = true;
    }
}
