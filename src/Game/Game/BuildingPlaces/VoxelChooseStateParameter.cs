using Common.Managers.States;
using Gameplay;

namespace States;

/// The block spot the block choice is for, with the categories and the footprint it takes.
public class VoxelChooseStateParameter : StartParameter
{
    public string Category { get; set; } = "";

    public Vector3Int Size { get; set; }

    public VoxelStaticPlace? VoxelStaticPlace { get; set; }
}
