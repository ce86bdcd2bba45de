namespace Gameplay;

/// The office as the palette places it: on its first placement it lays its arena and stores the ride's points.
public class PaletteBumperTicketOffice : BumperTicketOffice
{
    public override void Init() => BumperArena.Lay(this);
}
