namespace Gameplay;

/// One piece of survival state published to the broadcaster; producers change it in place and publish it again.
public class SurvivalContext
{
}
