namespace Forecourt.Engine.Core;

public static class Implementations
{
    /// <summary>A new object of every class that implements <typeparamref name="T"/> in its own assembly, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
