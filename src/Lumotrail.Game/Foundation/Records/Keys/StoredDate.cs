using System.Globalization;

namespace Lumotrail.Foundation;

/// <summary>A date kept to the second as text of the invariant culture, "MM/dd/yyyy HH:mm:ss".</summary>
public abstract class StoredDate(DateTime defaultValue)
{
    protected abstract string Text { get; set; }

    /// <summary>The default when the text is no date.</summary>
    public DateTime Get() => DateTime.TryParse(Text, CultureInfo.InvariantCulture, out var date) ? date : defaultValue;

    public void Set(DateTime date) => Text = date.ToString(CultureInfo.InvariantCulture);

    public void SetNow() => Set(Clock.Now);
}
