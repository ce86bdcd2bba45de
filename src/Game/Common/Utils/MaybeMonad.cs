/*
 * Lets calls on possibly null references be chained without null checks between them. Each method
 * tests its input first and runs the delegate for the present value only when there is one.
 */
namespace Common.Utils;

/// Null-propagating helpers.
public static class MaybeMonad
{
    public static TResult? With<TInput, TResult>(this TInput? o, Func<TInput, TResult> evaluator) where TInput : class where TResult : class =>
        o == null ? null : evaluator(o);

    public static TResult? IfNotNull<TInput, TResult>(this TInput? o, Func<TInput, TResult> evaluator) where TInput : class where TResult : class =>
        o.With(evaluator);

    public static TResult Return<TInput, TResult>(this TInput? o, Func<TInput, TResult> evaluator, TResult failureValue) where TInput : class =>
        o == null ? failureValue : evaluator(o);

    /// <summary>
    /// The failure delegate runs only on the null path and receives that null as its argument.
    /// </summary>
    public static TResult Return<TInput, TResult>(this TInput? o, Func<TInput, TResult> evaluator, Func<TInput?, TResult> failure) where TInput : class =>
        o == null ? failure(o) : evaluator(o);

    public static TInput? If<TInput>(this TInput? o, Func<TInput, bool> predicate) where TInput : class =>
        o != null && predicate(o) ? o : null;

    /// <summary>
    /// Null input gives null here as in If, so the two are opposites only for a present object.
    /// </summary>
    public static TInput? Unless<TInput>(this TInput? o, Func<TInput, bool> predicate) where TInput : class =>
        o != null && !predicate(o) ? o : null;

    public static TInput? Do<TInput>(this TInput? o, Action<TInput> action) where TInput : class
    {
        if (o == null) return null;
        action(o);
        // Hands back the same reference so that the chain can continue.
        return o;
    }
}
