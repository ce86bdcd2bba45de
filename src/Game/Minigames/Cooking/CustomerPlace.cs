namespace Cooking;

/// A seat at a table: where the customer sits, where served dishes go, where the cook stands and the order shows.
public class CustomerPlace
{
    public Transform? place;
    public Transform? moneyPlace;
    public Transform? workerPlace;
    public Transform? orderPanelPlace;
    public bool isFree = true;
    public Customer? customer;
}
