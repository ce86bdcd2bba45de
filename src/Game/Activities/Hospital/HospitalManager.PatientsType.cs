namespace Gameplay;

public partial class HospitalManager
{
    /// Which creatures of the world fall sick.
    public enum PatientsType
    {
        Human = 0,
        Animal = 1,
    }
}
