namespace Brevane.Tools;

/// <summary>A plain singleton that any thread may ask for.</summary>
public abstract class CreatedSingleton<T> where T : CreatedSingleton<T>, new()
{
    private static readonly Lock Padlock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (Padlock)
                return _instance ??= new T();
        }
    }

    public static bool HasInstance => _instance is not null;

    public bool IsInstance => CheckInstance();

    public static T CreateInstance() => Instance;

    /// <summary>Whether this object is the instance, which it becomes if there is none.</summary>
    public bool CheckInstance()
    {
        lock (Padlock)
            return ReferenceEquals(_instance ??= (T)this, this);
    }

    /// <summary>Gives up being the instance.</summary>
    public void Destroy()
    {
        lock (Padlock)
        {
            if (ReferenceEquals(_instance, this))
                _instance = null;
        }
    }
}
