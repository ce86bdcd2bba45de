using Common.Managers;
using Common.Model;

namespace Game.Tests.Activities.Hospital;

/// The hospital's settings: the declared defaults are what holds, not the readers' own fallbacks, and there is one
/// key per authored disease and kit, no more.
public sealed class HospitalSettingsTests : IDisposable
{
    private readonly HospitalStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheDeclaredDefaultsHoldWhereTheReadersWouldFallBackOtherwise()
    {
        var settings = HospitalModule.Current;

        Assert.Equal((275f, 0.55f, 0.7f, 1f), (settings.GetMedWith(), settings.GetMiniGameAddingSpeed(), settings.GetMiniGameLosingSpeed(), settings.GetDiseaseProbability()));
    }

    [Fact]
    public void OneKeyPerAuthoredDiseaseAndKit()
    {
        stage.Hospital.patients.RemoveAt(2);
        var description = new ModelDescription("hospital");

        new HospitalModule().FillModelDescription(description);

        var keys = description.keysToTypes.Keys.ToHashSet();
        Assert.Contains(HospitalModule.keyPatientGoldValue(1), keys);
        Assert.DoesNotContain(HospitalModule.keyPatientGoldValue(2), keys);
        Assert.Contains(HospitalModule.keyItemBasePrice(2), keys);
        Assert.DoesNotContain(HospitalModule.keyItemBasePrice(3), keys);
    }
}
