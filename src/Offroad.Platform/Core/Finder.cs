/*
 * Answers look-ups by name, path, tag or component type with a fresh walk of the scene
 * hierarchies; no index is kept, so the cost grows with the number of objects visited. Apart from
 * paths, searches go depth first from each root, testing a parent before its children, and skip an
 * inactive or destroyed object together with everything under it. Single-result searches stop at
 * the first match and give null when there is none. The tag collection visits both scenes in full
 * and gathers into one list shared between calls.
 */
namespace Offroad.Platform.Core;

/// <summary>Looks objects up across the loaded scenes: the active scene first, then the kept objects.</summary>
internal sealed class Finder(SceneSystem scenes)
{
    /// <summary>
    /// Reused between calls to spare a new list each time; it holds entries only while
    /// FindAllWithTag runs.
    /// </summary>
    private readonly List<GameObject> _found = [];

    public GameObject? FindByName(string nameOrPath)
    {
        // A slash anywhere selects the path search, so "/Car" matches only a root named Car, while
        // "Car" matches at any depth.
        if (nameOrPath.Contains('/'))
        {
            return FindByPath(nameOrPath);
        }
        return FindFirst(nameOrPath, static (g, name) => g.Name == name);
    }

    public GameObject? FindWithTag(string tag) => FindFirst(tag, static (g, t) => g.CompareTag(t));

    public GameObject[] FindAllWithTag(string tag)
    {
        _found.Clear();
        Walk(scenes.ActiveScene, tag);
        Walk(scenes.KeptScene, tag);
        // The caller gets its own array, empty when nothing matches, so the next search can reuse
        // the list without changing earlier results.
        var result = _found.ToArray();
        _found.Clear();
        return result;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        return Search(scenes.ActiveScene) ?? Search(scenes.KeptScene);

        static T? Search(Scene scene)
        {
            foreach (var root in scene.RootList)
            {
                if (Visit(root) is { } found)
                {
                    return found;
                }
            }
            return null;
        }

        static T? Visit(GameObject gameObject)
        {
            if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed)
            {
                return null;
            }
            foreach (var component in gameObject.ComponentList)
            {
                // T may be an interface as well as a component class. A disabled component is
                // passed over, but the search goes on through its siblings and the object's
                // children.
                if (component is T match && component.Enabled && !component.IsDestroyed)
                {
                    return match;
                }
            }
            for (var i = 0; i < gameObject.Transform.ChildCount; i++)
            {
                if (Visit(gameObject.Transform.GetChild(i).GameObject) is { } found)
                {
                    return found;
                }
            }
            return null;
        }
    }

    private GameObject? FindFirst(string key, Func<GameObject, string, bool> match) =>
        FindIn(scenes.ActiveScene, key, match) ?? FindIn(scenes.KeptScene, key, match);

    /// <summary>
    /// The key is passed along to the match function, so the callers' lambdas can be static and
    /// capture nothing.
    /// </summary>
    private static GameObject? FindIn(Scene scene, string key, Func<GameObject, string, bool> match)
    {
        foreach (var root in scene.RootList)
        {
            if (Visit(root, key, match) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static GameObject? Visit(GameObject gameObject, string key, Func<GameObject, string, bool> match)
    {
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed)
        {
            return null;
        }
        if (match(gameObject, key))
        {
            return gameObject;
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            if (Visit(gameObject.Transform.GetChild(i).GameObject, key, match) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private void Walk(Scene scene, string tag)
    {
        foreach (var root in scene.RootList)
        {
            Collect(root, tag);
        }
    }

    private void Collect(GameObject gameObject, string tag)
    {
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed)
        {
            return;
        }
        if (gameObject.CompareTag(tag))
        {
            _found.Add(gameObject);
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            Collect(gameObject.Transform.GetChild(i).GameObject, tag);
        }
    }

    private GameObject? FindByPath(string path)
    {
        // Splits off only the root's name: "Car/Body/Wheel" gives "Car" and "Body/Wheel", and the
        // remainder goes to Transform.Find. A path of slashes alone leaves no parts and finds
        // nothing.
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }
        foreach (var scene in new[] { scenes.ActiveScene, scenes.KeptScene })
        {
            foreach (var root in scene.RootList)
            {
                if (root.Name != parts[0] || root.IsDestroyed)
                {
                    continue;
                }
                var target = parts.Length == 1 ? root.Transform : root.Transform.Find(parts[1]);
                // A missing or inactive target doesn't end the search; another root of the same
                // name may still hold an active one.
                if (target is { GameObject.ActiveInHierarchy: true })
                {
                    return target.GameObject;
                }
            }
        }
        return null;
    }
}
