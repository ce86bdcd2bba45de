namespace Gameplay;

/// How a real-money purchase ended; only success hands anything over.
public enum PurchaseResult
{
    Success,
    Cancelled,
    Failed,
}
