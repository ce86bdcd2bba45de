namespace Gameplay;

public partial class BumperTicketOffice
{
    /// The cars one office made.
    public class BumpersData
    {
        public HoverCar? bumperCar;
        public EnemyBumperCar[] enemies = [];
    }
}
