namespace VexModule.Wirret;

/// <summary>Marks a class, made without arguments, that the composition root hands to the receivers of a type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SendInterfaceAttribute(Type desiredType, int order = 0) : Attribute
{
    public readonly Type desiredType = desiredType;
    public readonly int order = order;
}
