/*
 * Animates one value of any type by reading its start in Begin and writing a blend toward the
 * target in Apply.
 */
namespace Leasehold.Engine;

sealed class ValueTween<T> : Tween
{
    readonly Func<T> _read;
    readonly Action<T> _write;
    readonly Func<T, T, float, T> _blend;
    readonly T _to;
    T _from = default!;

    public ValueTween(SceneObject owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        : base(owner, Ease.OutQuad) => (_read, _write, _to, _blend, Duration) = (read, write, to, blend, seconds);

    private protected override void Begin() => _from = _read();

    /// <summary>
    /// The end writes the target itself, so no rounding in the blend remains.
    /// </summary>
    private protected override void Apply(float amount) => _write(amount == 1 ? _to : _blend(_from, _to, amount));
}
