namespace Lumotrail.Engine.Hosting;

/// <summary>What only the program around the engine can do.</summary>
public interface IHost
{
    /// <summary>The text on the system's clipboard.</summary>
    string Clipboard { get; set; }

    /// <summary>The languages and regions that the user prefers, best first, such as "de-DE".</summary>
    IReadOnlyList<string> Locales { get; }

    /// <summary>Hands an address to the system's opener; false when it refuses.</summary>
    bool OpenUrl(string url);

    /// <summary>Makes the window an ordinary one of this size.</summary>
    void ResizeWindow(int width, int height);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextEntry(bool isOn);
}
