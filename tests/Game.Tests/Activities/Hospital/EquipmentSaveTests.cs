using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Activities.Hospital;

/// A purchase is paid at once, so its level must be on disk at once too: a crash before the next pause or quit
/// would otherwise keep the coins and lose the equipment.
public sealed class EquipmentSaveTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("hospital-save").FullName;
    private readonly HeadlessHost host;
    private readonly HospitalManager hospital;

    public EquipmentSaveTests()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        var root = new GameObject("Managers");
        hospital = HospitalStage.Child<HospitalManager>(root);
        hospital.upgrades.AddRange([new HospitalManager.Upgrade(), new HospitalManager.Upgrade()]);
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void ABoughtLevelIsOnDiskBeforeAnyPauseOrQuit()
    {
        hospital.IncreaseUpgradeLevel(1);

        // What a game started after a crash would read from the same data folder.
        using var afterCrash = new PrefsStore(Path.Combine(dataDir, Prefs.FileName));
        Assert.Equal(1, afterCrash.GetInt(HospitalManager.UpgradeKey(1), 0));
    }
}
