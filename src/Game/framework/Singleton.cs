namespace Forecourt.Game.Framework;

public sealed class SingletonException(string message) : Exception(message);

/// <summary>A plain object of which a run has one, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    static Singleton() => Runtime.ResetOnShutdown(() => instance = null);

    protected Singleton()
    {
        if (instance is not null)
        {
            throw new SingletonException($"This {typeof(T).FullName} Singleton Instance is not null !!!");
        }

        Init();
    }

    public static T Instance => instance ??= new T();

    public virtual void Init()
    {
    }
}
