/*
 * Builds a tree of scene objects from JSON and returns a Template that makes a new copy on each
 * call. Build works in two passes. BuildObject creates the objects and their built-in components,
 * parent before child, and puts the added kinds off into the wiring list. That list runs once the
 * tree stands, when the objects list that all the settings share is complete, so an added
 * component can rely on objects that come later in the JSON.
 */
using System.Text.Json;
using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>Turns a JSON tree of named rectangles and their components into objects.</summary>
internal sealed class AssetLayout(
    IReadOnlyDictionary<string, Sprite> art, IReadOnlyDictionary<string, ComponentKind> addedKinds)
{
    private const int MaxObjects = 256;
    private const int MaxComponentsPerObject = 8;

    /// <summary>
    /// Builds the layout once on trial, so that whatever is wrong with it shows now and not on screen.
    /// </summary>
    public Template Read(JsonElement root)
    {
        // The trial runs the wiring too, so the delegates in addedKinds are called here as well as
        // for each real copy.
        Build(root);
        return () => Build(root);
    }

    public Sprite Art(string name) =>
        art.GetValueOrDefault(name) ?? throw new AssetException($"\"{name}\" is not among the asset's art.");

    private static SceneObject Place(SceneObject target, LayoutSettings node)
    {
        // Without "size", both "at" and "anchor" are ignored. With "size" alone, the object sits
        // at the centre with no offset.
        if (node.Pair("size") is { } size)
        {
            var at = node.Pair("at") ?? Vector2.Zero;
            target.Place(node.Pair("anchor") ?? Anchor.Center, at.X, at.Y, size.X, size.Y);
        }

        return target;
    }

    private static List<JsonElement> ComponentsOf(JsonElement json) =>
        json.Items("components").ToList() is { Count: <= MaxComponentsPerObject } components
            ? components
            : throw new AssetException("One of its objects has too many components.");

    private SceneObject Build(JsonElement root)
    {
        var objects = new List<SceneObject>();
        var wiring = new List<Action>();
        var built = BuildObject(root);
        wiring.ForEach(wire => wire());
        return built;

        SceneObject BuildObject(JsonElement json)
        {
            var node = new LayoutSettings(json, this, objects);
            var target = Place(new SceneObject(node.Text("name")), node);
            // The count is taken before adding, so the 256th object passes and the 257th throws,
            // which also stops the recursion in a huge tree.
            objects.Add(objects.Count < MaxObjects ? target : throw new AssetException("It has too many objects."));

            // Children go into the object itself unless a component returns a face for them. If
            // several do, the last one wins.
            var content = target;
            foreach (var component in ComponentsOf(json))
            {
                var settings = new LayoutSettings(component, this, objects);
                var kind = settings.Text("kind");
                // Added kinds are looked up first, so one that shares its name with a built-in
                // kind takes its place.
                if (addedKinds.TryGetValue(kind, out var add))
                {
                    wiring.Add(() => add(target, settings));
                }
                else
                {
                    content = BuiltInKinds.Add(kind, target, settings) ?? content;
                }
            }

            // This waits until all components are done, because only then is it settled where the
            // children belong.
            foreach (var child in json.Items("children"))
            {
                content.AddChild(BuildObject(child));
            }

            return target;
        }
    }
}
