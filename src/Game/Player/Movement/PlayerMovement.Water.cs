using Common.Facts;
using Platform.Rendering;

namespace Tessaly;

public partial class PlayerMovement
{
    /// Distortion of the screen under water; a strength that fades in while still and out while swimming.
    public float underwaterEffectDirection { get; private set; }

    /// Whether the underwater distortion shows: deep enough below the water line.
    public bool underwaterEffectEnabled { get; private set; }

    /// The height of the surface of the water the camera is in: lakes in the hills lie above the sea.
    public float waterLine { get; private set; }

    /// The frame's water check at the camera: under water, floating at the surface, or dry.
    public void GetUnderwaterStatus()
    {
        var camera = CameraTransform;
        var p = camera != null ? camera.Position : Transform.Position;
        var at = Engine.PositionToVoxelInfo(p);
        var above = Engine.PositionToVoxelInfo(p + Vector3.UnitY);
        if (at == null || above == null) return;
        var water = Engine.usefulIDs.waterBlockID;
        var facts = GameplayFacts.get;
        var inWater = (facts != null && facts.FactExists(Fact.IN_FAKE_WATER)) || at.GetVoxel() == water || above.GetVoxel() == water;
        if (inWater)
        {
            waterLine = WaterLineAbove(at.GetVoxel() == water ? p : p + Vector3.UnitY, water);
            if (!underwater) UnderwaterStatusWillChange();
            underwater = true;
            facts?.RemoveFact(Fact.UPPERWATER);
            upperwater = false;
        }
        else
        {
            if (underwater) UnderwaterStatusWillChange();
            underwater = false;
            var below = Engine.PositionToVoxelInfo(p - Vector3.UnitY);
            var below2 = Engine.PositionToVoxelInfo(p - 2 * Vector3.UnitY);
            if (below != null && below2 != null && below.GetVoxel() == water && below2.GetVoxel() == water)
            {
                facts?.AddFactIfNotExisting(Fact.UPPERWATER, null);
                upperwater = true;
            }
            else
            {
                facts?.RemoveFact(Fact.UPPERWATER);
                upperwater = false;
            }
        }
        if (underwater)
        {
            if (facts != null && !facts.FactExists(Fact.UNDERWATER)) facts.AddFact(Fact.UNDERWATER, new UnderwaterContext(FindWaterColor()));
        }
        else
        {
            facts?.RemoveFact(Fact.UNDERWATER);
        }
        UpdateSkyboxUnderwater();
    }

    public void UpdateSkyboxUnderwater()
    {
        if (RenderSettings.Skybox == null)
        {
            underwaterEffectEnabled = false;
            return;
        }
        if (!underwater)
        {
            underwaterEffectEnabled = false;
            return;
        }
        underwaterEffectEnabled = UnderwaterDepth() > 0.2f;
    }

    /// How far below the water line the player is, from 0 (just under) to 1 (five units deeper); 0 out of water.
    public float UnderwaterDepth() =>
        underwater ? Math.Clamp((waterLine - PLAYER_UNDERWATER_HEIGHT - Transform.LocalPosition.Y) / 5f, 0f, 1f) : 0f;

    // The top of the water column from a point upwards; fake water has no blocks to climb, so the sea stands for it.
    private static float WaterLineAbove(Vector3 point, ushort water)
    {
        var cell = Engine.PositionToVoxelInfo(point);
        if (cell == null || cell.GetVoxel() != water) return Engine.TerrainGenerator != null ? Engine.TerrainGenerator.waterHeight : 0;
        var top = Engine.VoxelInfoToPosition(cell);
        while (Engine.PositionToVoxelInfo(top + Vector3.UnitY) is { } next && next.GetVoxel() == water) top += Vector3.UnitY;
        // The sea's blocks stop one below its height: the same rule gives a lake's line.
        return top.Y + 1;
    }

    public void UpdateUnderwaterStrenght()
    {
        var q = motor != null ? motor.velocity.LengthSquared() : 0f;
        if (!stopMoving && q < 0.2f) stopMoving = true;
        else if (stopMoving && q > 0.2f) stopMoving = false;
        underwaterEffectDirection = stopMoving ? 1f : -2f;
    }

    /// The colour of the chunks' water material, or pure blue without one.
    public static Color FindWaterColor()
    {
        var template = Engine.ChunkManagerInstance?.ChunkObject;
        if (template != null)
        {
            foreach (var renderer in template.GetComponentsInChildren<Renderer>(true))
            foreach (var material in renderer.SharedMaterials)
            {
                if (material != null && material.Name.Contains("Water", StringComparison.Ordinal)) return material.Color;
            }
        }
        return new Color(0, 0, 1, 1);
    }

    /// Open water one layer below the player and next to it, for launching boats.
    public VoxelInfo? NearestWaterBlock(int radius)
    {
        var own = Engine.PositionToVoxelInfo(Transform.Position);
        if (own == null) return null;
        var water = Engine.usefulIDs.waterBlockID;
        VoxelInfo? best = null;
        var bestDistance = float.MaxValue;
        for (var dz = -radius; dz <= radius; dz++)
        for (var dx = -radius; dx <= radius; dx++)
        {
            if (dx * dx + dz * dz > radius * radius || (dx == 0 && dz == 0)) continue;
            var i = own.index;
            if (own.chunk.GetVoxel(i.x + dx, i.y - 1, i.z + dz) != water || own.chunk.GetVoxel(i.x + dx, i.y, i.z + dz) != 0) continue;
            var distance = MathF.Sqrt(dx * dx + 1 + dz * dz);
            if (distance >= bestDistance) continue;
            var candidate = own.chunk.GetVoxelInfo(i.x + dx, i.y - 1, i.z + dz);
            if (candidate == null) continue;
            best = candidate;
            bestDistance = distance;
        }
        return best;
    }
}
