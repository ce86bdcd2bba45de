namespace Gameplay;

/// The second line of the Mars intro.
public class MarsIntroTutorialGenerator1 : MessageTutorialGenerator
{
    protected override string key => "intro.tutorial.text.2";

    protected override string defaultText => "The base has been damaged, we need to seal it!";
}
