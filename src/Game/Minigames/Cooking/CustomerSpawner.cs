/*
 * Seats a wave's customers one after another. Init must come first to bind the controller and its
 * work place; InitWave then starts a wave, and Update compares waveTimer with the next config's
 * spawnTime and calls Spawn. The clock stands still while no seat is free, so spawn times count
 * only frames with an open seat.
 */
namespace Cooking;

/// Sends a wave's customers in one by one, holding the last back while it may still be the special customer.
public class CustomerSpawner : Behaviour
{
    private const float SpecialDelay = 1f;

    public GameObject[] customerTemplates = [];
    public Transform? spawnPoint;
    public WorkController? workController;
    public WorkPlace? workPlace;
    public Wave? wave;
    public bool isSpawning;
    public int customersSpawned;
    public float waveTimer;

    public void Init(WorkController controller)
    {
        workController = controller;
        workPlace = controller.workPlace;
    }

    public void InitWave(Wave newWave)
    {
        wave = newWave;
        isSpawning = true;
        customersSpawned = 0;
        waveTimer = 0f;
    }

    public void EndWave()
    {
        wave = null;
        isSpawning = false;
    }

    protected override void Update()
    {
        var gameplay = workController?.cookingGameplay;
        if (gameplay == null || gameplay.isTutorialOrMinigame || !isSpawning || wave == null || workPlace?.AnySpotFree() != true) return;
        waveTimer += Time.DeltaTime;
        var count = wave.customers.Count;
        if (customersSpawned >= count)
        {
            EndWave();
            return;
        }
        // All but one were served well, so the last comes as the special customer: in a wave of 5,
        // at 4 good servings. Clearing isSpawning keeps later frames from scheduling a second one
        // during the delay.
        if (wave.positiveServedCustomers == count - 1)
        {
            isSpawning = false;
            Invoke(() => Spawn(true), SpecialDelay);
            return;
        }
        // The last customer's spawnTime counts only once somebody was served badly, which rules
        // out the special customer.
        if (customersSpawned == count - 1 && wave.negativeServedCustomers == 0) return;
        if (waveTimer > wave.customers[customersSpawned].spawnTime) Spawn(false);
    }

    private void Spawn(bool special)
    {
        if (wave == null || workPlace?.GetFreeCustomerPlace() is not { } place || customerTemplates.Length == 0) return;
        // The index moves on only after the checks above, so a call turned away uses up no config.
        var config = wave.customers[customersSpawned++];
        var template = customerTemplates[GlobalRandom.Range(0, customerTemplates.Length)];
        var at = spawnPoint ?? Transform;
        var customer = Instantiate(template, at.Position, at.Rotation).GetComponent<Customer>()!;
        place.isFree = false;
        place.customer = customer;
        customer.specialCustomer = special;
        customer.Init(place, wave, config.products, config.waitTime);
        // New objects go to the main scene; the guest belongs to the kitchen's.
        GameObject.Scene?.Add(customer.GameObject);
    }
}
