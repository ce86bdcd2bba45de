namespace Gameplay;

/// The last line of the Mars intro.
public class MarsIntroTutorialGenerator2 : MessageTutorialGenerator
{
    protected override string key => "intro.tutorial.text.3";

    protected override string defaultText => "Good work! The rest is up to you!";
}
