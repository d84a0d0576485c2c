using System.Reflection;

namespace VexModule.CheatPad;

/// <summary>A marked method, and the object to call it on.</summary>
public sealed record CheatInfo(object caller, MethodInfo method, CheatAttribute attribute)
{
    public void Invoke() => method.Invoke(caller, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
}
