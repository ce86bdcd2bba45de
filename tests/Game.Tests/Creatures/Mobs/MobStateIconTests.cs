/*
 * Sets an icon twice on one pet through both SetIcon overloads, then lets it run out and removes
 * it, checking that the sticker object is reused and that the component outlives it.
 */
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Creatures.Mobs;

/// The picture over a creature: placed over the pet's panel point, kept for its time, one sticker however often set.
public class MobStateIconTests
{
    [Fact]
    public void TheStickerFloatsOverThePetForItsTimeAndIsReusedMeanwhile()
    {
        using var stage = new MobStage();
        var pet = MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<Pettable>());
        var first = Sprite.Create(new Texture2D(8, 8));
        var second = Sprite.Create(new Texture2D(8, 8));
        MobStateIcon.SetIcon(pet.GetComponent<Pettable>()!, first, 1f, 0.5f);
        var icon = pet.GetComponent<MobStateIcon>()!;
        var sticker = icon.stickedObj!;
        // The local position is the pet's panel point raised by the 0.5 passed as offset.
        Assert.Equal(pet.GetComponent<Pettable>()!.relativeTamePanelPos + new Vector3(0, 0.5f, 0), sticker.Transform.LocalPosition);

        // Set again before the first second is over, so the same object must take the new sprite
        // and the 0.7 scale.
        MobStateIcon.SetIcon(pet.GameObject, second, 1f, 0, 0.7f);
        Assert.Same(sticker, icon.stickedObj);
        Assert.Same(second, sticker.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(new Vector3(0.7f), sticker.Transform.LocalScale);

        stage.Advance(1.5f);
        // The variable still holds a reference; the engine's truth test turns false once the
        // object is destroyed. The MobStateIcon component stays until RemoveIcon and one more
        // frame.
        Assert.False(sticker);
        Assert.True(icon);
        MobStateIcon.RemoveIcon(pet.GameObject);
        stage.Host.Step();
        Assert.False(icon);
    }
}
