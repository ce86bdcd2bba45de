namespace Gameplay;

/// The office as the palette places it: on its first placement it lays its arena and stores the ride's points.
public class PaletteBumperTicketOffice : BumperTicketOffice
{
    public override void Init() => BumperArena.Lay(this);

    public override bool HasRoomAround(Vector3 position, byte rotation) =>
        BumperArena.HasRoom(position, Quaternion.Euler(0, rotation * 90f, 0).Rotate(Vector3.UnitZ));
}
