using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.LocalServer;

/// <summary>All the features of one running server.</summary>
public sealed class Features(IServiceProvider services)
{
    internal static readonly Type[] Types =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    Feature[]? all;

    public IReadOnlyList<Feature> All => all ??= [.. Types.Select(type => (Feature)services.GetRequiredService(type))];

    /// <summary>Finds a feature late, for two that need each other and so cannot meet in their constructors.</summary>
    public T Get<T>() where T : notnull => services.GetRequiredService<T>();

    internal IEnumerable<(TMark Mark, THandler Handler)> Marked<TMark, THandler>()
        where TMark : Attribute
        where THandler : Delegate =>
        from feature in All
        from method in feature.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<THandler>(feature));
}
