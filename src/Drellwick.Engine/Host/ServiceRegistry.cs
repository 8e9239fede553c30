namespace Drellwick.Engine.Host;

/// <summary>The outside services of one world, by contract. Those that are disposable end with the world.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Serves the contract <typeparamref name="T"/> with a service, in place of any earlier one.</summary>
    public void Add<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Get<T>()
        where T : class => _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No service was added for {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct())
        {
            service.Dispose();
        }

        _services.Clear();
    }
}
