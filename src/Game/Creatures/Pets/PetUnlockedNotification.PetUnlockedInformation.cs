namespace Gameplay;

public partial class PetUnlockedNotification
{
    /// A banner request that carries the pet's picture.
    public class PetUnlockedInformation : ShowInformation;
}
