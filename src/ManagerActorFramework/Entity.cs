using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace ManagerActorFramework;

/// <summary>A plain object that can be registered under an id, and saved under that id in the preferences.</summary>
public abstract class Entity<T>
    where T : Entity<T>
{
    // Both cases are spelled out: a case-blind match would also take letters such as the Kelvin sign for a "k".
    private static readonly Regex IdRegex = new(
        @"^[A-Za-z0-9]{4,32}\z", RegexOptions.Compiled | RegexOptions.Singleline | RegexOptions.CultureInvariant);

    private static readonly Dictionary<string, T> _entities = [];

    private readonly T _derived;

    static Entity() => StaticState.ResetWithWorld(_entities.Clear);

    protected Entity()
    {
        _derived = this as T ?? throw new ArgumentException("Derived class type mismatch!", "TEntity");
        if (!Init())
        {
            throw new InvalidOperationException("Cannot initialize entity!");
        }
    }

    public static string[] Ids => [.. _entities.Keys];

    /// <summary>Empty until the entity is registered.</summary>
    [JsonIgnore]
    public string Id { get; private set; } = "";

    private string PreferenceKey => $"__ENTITY({typeof(T).Name})#{Id}";

    public static T? Get(string id) => _entities.GetValueOrDefault(id);

    /// <returns>
    /// False when the entity has an id already, or this one is taken or not 4 to 32 letters and digits.
    /// </returns>
    public bool Register(string id)
    {
        if (Id.Length > 0 || !IdRegex.IsMatch(id) || !_entities.TryAdd(id, _derived))
        {
            return false;
        }

        Id = id;
        return true;
    }

    public void Unregister()
    {
        _entities.Remove(Id);
        Id = "";
    }

    public virtual void Save()
    {
        if (Id.Length > 0)
        {
            World.Current.Preferences.SetString(PreferenceKey, JsonSerializer.Serialize(_derived, JsonShape()));
        }
    }

    /// <summary>Overwrites the members that were saved, and leaves the others as they are.</summary>
    public virtual void Load()
    {
        if (Id.Length > 0 && World.Current.Preferences.GetString(PreferenceKey) is { Length: > 0 } json)
        {
            JsonSerializer.Deserialize(json, JsonShape());
        }
    }

    protected abstract bool Init();

    /// <summary>The entity's public members as JSON, read into this very object instead of a new one.</summary>
    private JsonTypeInfo<T> JsonShape()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        var options = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = resolver };
        var shape = (JsonTypeInfo<T>)resolver.GetTypeInfo(typeof(T), options);
        shape.CreateObject = () => _derived;
        return shape;
    }
}
