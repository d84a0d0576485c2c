/*
 * Asks the player to copy a shown word, and enables the agree button only while the cleaned input
 * equals it.
 */
using System.Text;

namespace Lumotrail.Ads;

/// <summary>A word that must be typed exactly as it is shown.</summary>
public sealed class AccountDeletionConfirmPopup : AccountDeletionQuestion
{
    public required TextField inputField { get; init; }

    /// <summary>
    /// Must consist of ASCII letters, since other characters are removed from the input and could
    /// not match.
    /// </summary>
    public required Label confirmAnswer { get; init; }

    protected override bool IsReady => inputField.Text == confirmAnswer.Text;

    protected override void OnWake()
    {
        base.OnWake();
        inputField.Accepts = Rune.IsLetterOrDigit;
        inputField.Changed += CheckInputStatus;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        agreeBtn.IsInteractable = false;
    }

    void CheckInputStatus(string input)
    {
        // The field itself also lets digits and other letters through, so "ab1é" is cut to "ab"
        // here, before IsReady compares the texts.
        if (!input.All(char.IsAsciiLetter))
            inputField.SetQuietly(string.Concat(input.Where(char.IsAsciiLetter)));
        agreeBtn.IsInteractable = IsReady;
    }
}
