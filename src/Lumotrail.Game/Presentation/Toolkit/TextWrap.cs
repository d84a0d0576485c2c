namespace Lumotrail.Presentation;

/// <summary>A value that keeps a text up to date.</summary>
public sealed class TextWrap<T>(TextView mesh)
{
    T? myValue;
    Func<T?, string>? customConv;

    public TextWrap(TextView mesh, T initVal, string formatStr = "") : this(mesh) => setValue(initVal);

    /// <summary>Setting the value that it already has leaves the text alone.</summary>
    public T? Value
    {
        get => myValue;
        set
        {
            if (EqualityComparer<T>.Default.Equals(myValue, value))
                return;

            myValue = value;
            mesh.From(customConv is null ? value : (object)customConv(value));
        }
    }

    /// <summary>Shows a value as it is, without the converter, even when it has not changed.</summary>
    public void setValue(T? val) => mesh.From(myValue = val);

    public void SetCustomConverter(Func<T?, string>? conv) => customConv = conv;
}
