namespace Gameplay;

/// The pony's food: what each feeds, what pickups and ads give, and when pickups grow back (minutes).
public class PetSystemSettingsPony : PetSystemSettings
{
    public int hayRefillValue = 10;
    public int appleRefillValue = 20;
    public int sugarRefillValue = 30;
    public int hayAmountForAD = 1;
    public int hayCollectAmount = 1;
    public int appleCollectAmount = 1;
    public int sugarCollectAmount = 1;
    public float hayRespawnTime = 1f;
    public float appleRespawnTime = 2f;
    public float sugarRespawnTime = 3f;
    public int particleCountToFull = 60;
}
