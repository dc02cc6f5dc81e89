namespace Quillmere.WordGame.Foundation.Util;

/// <summary>The base of a component of which one instance lives through every scene.</summary>
public abstract class SingletonHost<T> : Component
    where T : SingletonHost<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>The one instance, found on the stage or else created; none once the program is ending.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{TypeName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (Gate)
            {
                return instance ??= FindOrCreate();
            }
        }
    }

    private static string TypeName => typeof(T).Name;

    /// <summary>Runs when the one instance wakes.</summary>
    protected virtual void Init()
    {
    }

    protected override void Awake()
    {
        // The first to wake registers itself, or a copy from every later scene would pile up beside it.
        instance ??= (T)this;
        if (instance == this)
        {
            Init();
        }
        else
        {
            Node.Destroy();
        }

        Node.Persist();
    }

    protected override void OnDestroy()
    {
        Log.Info(TypeName + "onDestory");
        if (instance == this)
        {
            applicationIsQuitting = true;
        }
    }

    private static T FindOrCreate()
    {
        switch (Stage.FindAll<T>())
        {
            case [var only]:
                Log.Info("[Singleton] Using instance already created: " + only.Node.Name);
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return first;
            default:
                var created = new Node("(singleton) " + TypeName).Persist().Add(new T());
                Log.Info($"[Singleton] An instance of {TypeName} is needed in the scene, so '{created.Node}' "
                    + "was created with DontDestroyOnLoad.");
                return created;
        }
    }
}
