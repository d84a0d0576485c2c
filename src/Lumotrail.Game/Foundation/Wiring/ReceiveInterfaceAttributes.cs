namespace VexModule.Wirret;

/// <summary>Marks a slot for the composition root to fill. The root is written by hand: nothing reads these at run time.</summary>
public abstract class AbstractReceiveInterfaceAttribute(ReceiveInterfaceLoadType[] loadTypes) : Attribute
{
    public readonly ReceiveInterfaceLoadType[] loadTypes = loadTypes;
}

/// <summary>Marks a static property that is assigned a sender of its type.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ReceiveInterfaceAttribute(ReceiveInterfaceAssignType assignType, params ReceiveInterfaceLoadType[] loadTypes)
    : AbstractReceiveInterfaceAttribute(loadTypes)
{
    public ReceiveInterfaceAttribute(params ReceiveInterfaceLoadType[] loadTypes)
        : this(ReceiveInterfaceAssignType.DefaultOrOne, loadTypes) { }

    public ReceiveInterfaceAssignType AssignType => assignType;
}

/// <summary>Marks a static method that is called once with each sender of its parameter's type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReceiveInterfaceMethodAttribute(params ReceiveInterfaceLoadType[] loadTypes)
    : AbstractReceiveInterfaceAttribute(loadTypes);
