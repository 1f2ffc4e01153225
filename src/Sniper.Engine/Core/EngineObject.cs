using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Base of everything that lives in a scene. Carries the static helpers components use
/// (<see cref="Destroy"/>, <see cref="Instantiate(Prefab, Vector3, Quaternion, Transform?)"/>, the finds).
/// </summary>
public abstract class EngineObject
{
    /// <summary>False once the object has been destroyed (or is queued for destruction at the end of this frame).</summary>
    public bool alive { get; internal set; } = true;

    public abstract string name { get; set; }

    /// <summary>Destroys the object (or component) at the end of this frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || !target.alive) return;
        World.Current.ScheduleDestroy(target, delay);
    }

    /// <summary>Keeps a root object (and its children) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => World.Current.Scenes.KeepAcrossLoads(target.transform.root.gameObject);

    /// <summary>Builds a fresh copy of the template; its components wake once it is placed.</summary>
    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var scope = World.Current.ActivationScope();
        var created = prefab.Build();
        created.transform.SetParent(parent, false);
        created.transform.position = position;
        created.transform.rotation = rotation;
        return created;
    }

    public static GameObject Instantiate(Prefab prefab, Transform? parent = null)
    {
        using var scope = World.Current.ActivationScope();
        var created = prefab.Build();
        created.transform.SetParent(parent, false);
        return created;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object, in creation order.</summary>
    public static T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in World.Current.Objects)
        {
            if (!go.alive || !go.activeInHierarchy) continue;
            var found = go.GetComponent<T>();
            if (found is Component { enabled: true }) return found;
        }
        return null;
    }

    public static List<T> FindObjectsOfType<T>() where T : class
    {
        var result = new List<T>();
        foreach (var go in World.Current.Objects)
        {
            if (!go.alive || !go.activeInHierarchy) continue;
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && components[i].enabled) result.Add(t);
        }
        return result;
    }

    public override string ToString() => name;
}
