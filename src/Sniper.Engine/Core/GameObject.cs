/*
 * Keeps a scene object's components and its activation state, and notifies the components when
 * that state changes. An object enters World.Current on construction, so a world must be current
 * first, and leaves it when the world destroys its tree. SetActive, reparenting and the end of an
 * activation scope lead to RefreshActivation, which compares the wanted state with
 * activeInHierarchy, tells the components of a change and then descends to the children. Component
 * lookups skip those no longer alive, because alive can be cleared well before the lists are
 * trimmed.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>A node of the scene: name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    readonly List<Component> components = [];
    string objectName;
    bool activeSelfFlag = true;
    /// <summary>
    /// While set, RefreshActivation returns at once for this object; World sets it when deferring
    /// and clears it for the whole batch before waking any of it.
    /// </summary>
    internal bool awaitingActivation;

    public GameObject(string name = "GameObject", params Type[] componentTypes)
    {
        objectName = name;
        var world = World.Current;
        ownScene = world.Scenes.SceneForNewObjects;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        world.Register(this);
        // While a scene or a template is being built, activation waits until its values are set.
        if (world.IsDeferringActivation) world.DeferActivation(this);
        else activeInHierarchy = true;
        // Added last, so that outside a deferral activeInHierarchy is already true and each
        // component is activated as it is attached.
        foreach (var type in componentTypes) AddComponent(type);
    }

    public override string name { get => objectName; set => objectName = value; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    /// <summary>
    /// Counts only on a root; a parented object's value can be out of date until SetParent renews
    /// it.
    /// </summary>
    internal Scene ownScene;

    /// <summary>The scene of the object's root.</summary>
    public Scene scene => transform.parent is null ? ownScene : transform.root.gameObject.ownScene;
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy { get; private set; }
    internal IReadOnlyList<Component> Components => components;

    /// <summary>On a root: this tree keeps running while the game is suspended (platform overlays).</summary>
    public bool runsWhileSuspended { get; set; }

    internal bool RunsWhileSuspended => transform.root.gameObject.runsWhileSuspended;

    public bool CompareTag(string otherTag) => tag == otherTag;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || !alive) return;
        // Under an inactive parent only this flag changes: SetActive(true) there still comes out
        // false in RefreshActivation, and the object wakes when the parent does.
        activeSelfFlag = value;
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        if (awaitingActivation) return;
        var parent = transform.parent;
        var now = alive && activeSelfFlag && (parent is null || parent.gameObject.activeInHierarchy);
        if (now != activeInHierarchy)
        {
            // Set before the callbacks, so that a component added by an Awake, which the snapshot
            // lacks, is activated by AttachComponent instead.
            activeInHierarchy = now;
            // Components are snapshotted: an Awake may add or destroy components.
            foreach (var component in components.ToArray())
            {
                if (now) component.OnObjectActivated();
                else component.OnObjectDeactivated();
            }
        }
        // Runs even when this object did not change, since a child may still be out of step, for
        // instance once its wait for activation is over. Parents go first because a child reads
        // parent.activeInHierarchy.
        foreach (var child in transform.ChildrenSnapshot()) child.gameObject.RefreshActivation();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        // The type needs a public parameterless constructor and must derive from Component;
        // otherwise this line throws before anything is attached.
        var component = (Component)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create {type}"));
        AttachComponent(component);
        return component;
    }

    void AttachComponent(Component component)
    {
        // Attaching and listing come before activation, so that a callback can already find the
        // component through GetComponent.
        component.Attach(this);
        components.Add(component);
        if (activeInHierarchy) component.OnObjectActivated();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.alive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
            if (c is T t && c.alive) result.Add(t);
        return [.. result];
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return [.. result];
    }

    /// <summary>
    /// One list is passed down the tree, parents before children. An inactive object ends its
    /// branch, since nothing below it counts as active.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && c.alive) into.Add(t);
        foreach (var child in transform.Children) child.gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>An active object by name, or by a path of names separated by '/' from a root.</summary>
    public static GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.Trim('/').Split('/');
            foreach (var go in World.Current.Objects)
            {
                if (!go.alive || !go.activeInHierarchy || go.transform.parent is not null || go.name != parts[0]) continue;
                // For "A/B/C" the root must be named A and the rest, "B/C", goes to
                // Transform.Find. "/A" has one part and so matches roots only, while "A" matches
                // at any depth. A root without the path does not end the search, as a later root
                // of the same name may have it.
                var found = parts.Length == 1 ? go.transform : go.transform.Find(string.Join('/', parts[1..]));
                if (found is not null && found.gameObject.activeInHierarchy) return found.gameObject;
            }
            return null;
        }
        foreach (var go in World.Current.Objects)
            if (go.alive && go.activeInHierarchy && go.name == nameOrPath) return go;
        return null;
    }

    public static GameObject? FindWithTag(string tag)
    {
        foreach (var go in World.Current.Objects)
            if (go.alive && go.activeInHierarchy && go.tag == tag) return go;
        return null;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag) =>
        [.. World.Current.Objects.Where(go => go.alive && go.activeInHierarchy && go.tag == tag)];

    /// <summary>Builds a child object with the given local placement; a shorthand for scene builders.</summary>
    public GameObject CreateChild(string childName, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new GameObject(childName);
        child.transform.SetParent(transform, false);
        child.transform.localPosition = localPosition;
        child.transform.localRotation = localRotation ?? Quaternion.Identity;
        return child;
    }

    /// <summary>
    /// Flags only this object and its components; World walks the children and does the TearDown
    /// and the removal from the lists itself.
    /// </summary>
    internal void MarkDestroyed()
    {
        alive = false;
        foreach (var c in components) c.alive = false;
    }
}
