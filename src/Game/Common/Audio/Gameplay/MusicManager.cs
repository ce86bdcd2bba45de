using Common.Managers;

namespace Gameplay.Audio;

/// <summary>The background music of the game's screens; <see cref="shouldPlay"/> starts or stops its loop.</summary>
public class MusicManager : Manager
{
    public bool shouldPlay;

    public override void Init() { }
}
