/*
 * Builds a proxy around a service: Of stores the target, the member name and the replacement, and
 * Invoke later sends each call to one of the two.
 */
using System.Reflection;

namespace Tarsk.Game.Tests;

/// <summary>A working service with one member replaced, to play the ways in which a real one goes wrong.</summary>
public class Tampered : DispatchProxy
{
    object service = null!;
    string member = "";
    Func<object?[], object?> replacement = null!;

    public static T Of<T>(T service, string member, Func<object?[], object?> replacement) where T : class
    {
        var proxy = Create<T, Tampered>();
        var self = (Tampered)(object)proxy;
        (self.service, self.member, self.replacement) = (service, member, replacement);
        return proxy;
    }

    public static T Of<T>(T service, string member, Action<object?[]> replacement) where T : class => Of(service, member, args =>
    {
        replacement(args);
        return null;
    });

    /// <summary>
    /// Matching is by name alone, so overloads are replaced together. "Ads" also catches get_Ads,
    /// while set_Ads still reaches the service.
    /// </summary>
    protected override object? Invoke(MethodInfo? method, object?[]? args) =>
        method!.Name == member || method.Name == "get_" + member ? replacement(args!) : method.Invoke(service, args);
}
