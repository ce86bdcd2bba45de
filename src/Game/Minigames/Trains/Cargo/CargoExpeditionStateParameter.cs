/*
 * Tells CargoExpeditionState which point's order board to open.
 */
using Common.Managers.States;

namespace TransportGame;

public class CargoExpeditionStateParameter : StartParameter
{
    public CargoPoint? CargoPoint;
}
