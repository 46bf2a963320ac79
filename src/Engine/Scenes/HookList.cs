using System.Reflection;

namespace Leasehold.Engine;

/// <summary>
/// The running components that override one repeating hook. Those that do not override it cost nothing.
/// </summary>
sealed class HookList(FrameHooks kind, string method, Action<Component> call)
{
    readonly List<Component> _components = [];
    readonly Dictionary<Type, bool> _overrides = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = hook?.DeclaringType != typeof(Component);
        }
        if (!overrides || (component.Listed & kind) != 0)
            return;
        component.Listed |= kind;
        _components.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            var ticks = component.IsTicking;
            if (ticks)
                Log.Guard(component, call);
            // One that has just had its turn keeps its place, or being enabled again would give it a second turn.
            if (ticks || component.IsRunning)
                _components[kept++] = component;
            else
                component.Listed &= ~kind;
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }
}
