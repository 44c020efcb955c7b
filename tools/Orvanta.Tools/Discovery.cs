namespace Orvanta.Tools;

internal static class Discovery
{
    /// <summary>One instance of each of the tool's classes that implements <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
