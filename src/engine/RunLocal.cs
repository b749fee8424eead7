namespace Tarnvale.Engine;

/// <summary>A static value of which every run has its own, so that nothing carries over between runs.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => World.Current.RunLocals.TryGetValue(this, out var value) ? (T)value! : Value = initial is null ? default! : initial();
        set => World.Current.RunLocals[this] = value;
    }
}
