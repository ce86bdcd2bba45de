using Gameplay;

namespace Game.Tests.Activities.Hospital;

/// The cured popup's advert doubles the cure just won, once; an answer that comes late or twice pays nothing more,
/// not even for the next patient.
public sealed class AdvertDoubleTests : IDisposable
{
    private CraftSoftCurrencyManager wallet = null!;
    private readonly HospitalStage stage;

    public AdvertDoubleTests() => stage = new HospitalStage(extendManagers: root => wallet = HospitalStage.Child<CraftSoftCurrencyManager>(root));

    public void Dispose() => stage.Dispose();

    private void WinACure()
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.patientConfig = new HospitalManager.PatientConfig(stage.Hospital.patients[0]);
        patient.TryToHeal();
        stage.Minigame.Win();
    }

    [Fact]
    public void TheDoubleIsPaidOncePerCureAndNeverAfterThePopupClosed()
    {
        var start = wallet.GetCurrencyAmount();
        WinACure();
        stage.Hospital.WatchedRewardedAd();
        stage.Hospital.WatchedRewardedAd();
        Assert.Equal(start + 70, wallet.GetCurrencyAmount());

        stage.Hospital.CleanUp();
        stage.Hospital.WatchedRewardedAd();
        Assert.Equal(start + 70, wallet.GetCurrencyAmount());

        // The next cure has started but is not won: the old popup's late answer pays for nothing.
        var next = stage.Patient(Vector3.One);
        next.patientConfig = new HospitalManager.PatientConfig(stage.Hospital.patients[0]);
        next.TryToHeal();
        stage.Hospital.WatchedRewardedAd();
        Assert.Equal(start + 70, wallet.GetCurrencyAmount());
    }
}
