namespace Tessaly;

public partial class ChunkData
{
    /// Run-time state of a door cell, keyed by flat cell index.
    public struct doorState
    {
        public bool doorOpen;
        public byte doorRotation;
    }

    public void AddDoor(int index, byte rot) => doorsStates.TryAdd(index, new doorState { doorOpen = false, doorRotation = rot });

    /// Toggles the door; true when it is closed now. A door seen for the first time is recorded open.
    public bool OpenDoor(int index)
    {
        if (!doorsStates.TryGetValue(index, out var state))
        {
            doorsStates[index] = new doorState { doorOpen = true, doorRotation = GetVoxelRotationSimple(index) };
            return false;
        }
        state.doorOpen = !state.doorOpen;
        doorsStates[index] = state;
        return !state.doorOpen;
    }

    public bool GetDoorState(int index) => doorsStates[index].doorOpen;

    public byte GetDoorBasicRoot(int index) => doorsStates[index].doorRotation;

    public void ChangeDoorBasicRoot(int index, byte rot) => doorsStates[index] = new doorState { doorOpen = false, doorRotation = rot };

    public void CloseLogicDoor(int index)
    {
        if (doorsStates.TryGetValue(index, out var state)) SetRotation(index, state.doorRotation);
    }
}
