namespace Gameplay;

/// The playing screen's part of the pony: its camera pose and props.
public class PetHelperPonyPlaying : PetHelperBase
{
    public override Type GetHelperType() => typeof(PetHelperPonyPlaying);
}
