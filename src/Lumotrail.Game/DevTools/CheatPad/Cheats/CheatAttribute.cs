namespace VexModule.CheatPad;

/// <summary>Gives a public method without parameters a button on the "Cheat" tab, once its owner has been registered.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatAttribute(string buttonName) : Attribute
{
    public string ButtonName => buttonName;
}
