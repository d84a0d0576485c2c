/*
 * Wraps a text field so that its text can be kept under the element's key.
 */
namespace VexModule.CheatPad;

/// <summary>A line of text.</summary>
public sealed class CheatPadInputField(TextField inputField) : CheatPadElement
{
    public TextField InputField => inputField;

    public string Text { get => inputField.Text; set => inputField.Text = value; }

    public override bool Interactable { get => inputField.IsInteractable; set => inputField.IsInteractable = value; }

    public override void Load()
    {
        // Without a key or a stored value, the field keeps the text that it already has.
        if (IsStored)
            Text = Preferences.GetString(Key);
    }

    public override void Save()
    {
        if (HasKey)
            Preferences.SetString(Key, Text);
    }
}
