/*
 * Delivers a message by reflection to the components of one object or of its active tree. Send and
 * Broadcast differ only in the objects they hand to Deliver, which asks Receiver for a method on
 * each component and invokes it. Receiver keeps its findings per type and name in Known, empty
 * ones included.
 */
using System.Reflection;

namespace Lumotrail.Engine.Objects;

/// <summary>Calls methods of components by name, for senders that cannot know their receivers' types.</summary>
public static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), MethodInfo[]> Known = [];

    /// <summary>Calls the method, with the argument or without, on each of an active object's components that has it.</summary>
    public static void Send(this SceneObject target, string message, object? argument = null, bool requireReceiver = false) =>
        Deliver([target], target, message, argument, requireReceiver);

    /// <summary>Sends the message to the object and to every active object below it.</summary>
    public static void Broadcast(this SceneObject target, string message, object? argument = null, bool requireReceiver = false) =>
        Deliver(target.Tree(), target, message, argument, requireReceiver);

    static void Deliver(IEnumerable<SceneObject> objects, SceneObject target, string message, object? argument, bool requireReceiver)
    {
        var isReceived = false;
        // The array fixes the receivers before the first call, so a called method may add or
        // destroy components; IsAlive then skips the destroyed.
        foreach (var component in objects.Where(node => node.IsActiveInWorld).SelectMany(node => node.GetAll<Component>()).ToArray())
        {
            if (!component.IsAlive || Receiver(component.GetType(), message, argument) is not { } method)
                continue;

            isReceived = true;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            // DoNotWrapExceptions lets the method's own exception reach Log.Guard, not a
            // TargetInvocationException around it.
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        if (requireReceiver && !isReceived)
            Log.Error($"The message {message} has no receiver on {target.Path}.");
    }

    static MethodInfo? Receiver(Type type, string message, object? argument)
    {
        if (!Known.TryGetValue((type, message), out var methods))
            Known[(type, message)] = methods = [.. MethodsOf(type).Where(method => method.Name == message)];

        // A fitting one-parameter method wins over a parameterless one: for the argument 5, an int
        // parameter fits but a float does not.
        return Array.Find(methods, method => method.GetParameters() is [var only] && Accepts(only.ParameterType, argument))
            ?? Array.Find(methods, method => method.GetParameters() is []);
    }

    static bool Accepts(Type parameter, object? argument) => argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);

    /// <summary>
    /// Derived classes come first, so Array.Find prefers their methods; going level by level also
    /// finds private methods of base classes.
    /// </summary>
    static IEnumerable<MethodInfo> MethodsOf(Type type) =>
        type == typeof(Component) ? [] : type.GetMethods(Declared).Concat(MethodsOf(type.BaseType!));
}
