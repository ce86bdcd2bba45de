namespace Gameplay;

/// How a generated loot chest reaches the player.
public abstract class AbstractLootDropBehaviour : Behaviour
{
    public abstract void Drop(LootChest chest);
}
