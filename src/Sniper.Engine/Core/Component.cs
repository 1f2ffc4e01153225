using System.Collections;
using System.Reflection;

namespace Sniper.Engine;

/// <summary>
/// A behaviour on a <see cref="GameObject"/>. Override only the messages you need. Within a frame the
/// engine calls: input, then fixed steps (<see cref="FixedUpdate"/>, physics, contact messages), then
/// <see cref="Update"/>, then due timed calls and coroutines, then <see cref="LateUpdate"/>, then render.
/// <see cref="Awake"/> runs when the object is first active, <see cref="OnEnable"/>/<see cref="OnDisable"/>
/// whenever the component starts or stops being live, <see cref="Start"/> once before the first update.
/// Timed calls and coroutines belong to the component and stop when it is destroyed or deactivated.
/// </summary>
public abstract class Component : EngineObject
{
    bool enabledFlag = true;
    internal bool awoken;
    internal bool started;
    internal bool live;
    bool tornDown;
    internal readonly MessageSet messages;

    protected Component() => messages = MessageSet.For(GetType());

    public GameObject gameObject { get; private set; } = null!;
    public Transform transform => gameObject.transform;
    public override string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool isActiveAndEnabled => live;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (!gameObject.activeInHierarchy || !awoken || !alive) return;
            if (value) GoLive();
            else GoDormant();
        }
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void OnObjectActivated()
    {
        if (!alive) return;
        if (!awoken)
        {
            awoken = true;
            World.Current.Guard(this, Awake);
            if (!alive || !gameObject.activeInHierarchy) return;
        }
        if (enabledFlag) GoLive();
    }

    internal void OnObjectDeactivated()
    {
        if (live) GoDormant();
        World.Current.Timers.StopAll(this);
    }

    void GoLive()
    {
        if (live) return;
        live = true;
        World.Current.AddLive(this);
        World.Current.Guard(this, OnEnable);
    }

    void GoDormant()
    {
        if (!live) return;
        live = false;
        World.Current.RemoveLive(this);
        World.Current.Guard(this, OnDisable);
    }

    /// <summary>Called by the world when the component (or its object) is destroyed.</summary>
    internal void TearDown()
    {
        if (tornDown) return;
        tornDown = true;
        if (live) GoDormant();
        World.Current.Timers.StopAll(this);
        if (awoken) World.Current.Guard(this, OnDestroy);
        alive = false;
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    // ---- lookups on the same object ----
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string otherTag) => gameObject.CompareTag(otherTag);

    // ---- timed calls, named by the method ----
    public void Invoke(Action method, float delay) => World.Current.Timers.Invoke(this, method, delay, -1f);
    public void InvokeRepeating(Action method, float delay, float repeatRate) => World.Current.Timers.Invoke(this, method, delay, repeatRate);
    public void CancelInvoke(string methodName) => World.Current.Timers.Cancel(this, methodName);
    public void CancelInvoke() => World.Current.Timers.Cancel(this, null);
    public bool IsInvoking(string methodName) => World.Current.Timers.IsInvoking(this, methodName);
    public bool IsInvoking() => World.Current.Timers.IsInvoking(this, null);

    // ---- coroutines ----
    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.Timers.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) { if (routine is not null) World.Current.Timers.Stop(routine); }
    public void StopAllCoroutines() => World.Current.Timers.StopCoroutines(this);
}

/// <summary>Which per-frame messages a component type overrides, found once per type.</summary>
internal sealed class MessageSet
{
    static readonly Dictionary<Type, MessageSet> Cache = [];
    public bool Update, LateUpdate, FixedUpdate;

    public static MessageSet For(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var set)) return set;
            set = new MessageSet
            {
                Update = Overrides(type, nameof(Component.Update)),
                LateUpdate = Overrides(type, nameof(Component.LateUpdate)),
                FixedUpdate = Overrides(type, nameof(Component.FixedUpdate)),
            };
            Cache[type] = set;
            return set;
        }
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
