namespace Orvane;

public static partial class ControlCenter
{
    /// <summary>An operator's message. Its title and text are URL-escaped, and it is a gift when it names an item.</summary>
    public sealed class Msg
    {
        /// <summary>The id of a push message that came without one.</summary>
        public const string PushIdx = "fbmessage";

        public string? idx;
        public string? title;
        public string? desc;

        /// <summary>Where in the catalogue the item is: "inventory", which is the default, or "shop".</summary>
        public string? source;

        public string? item;
        public string? amount;
        public string? url;

        internal bool HasGift => !string.IsNullOrEmpty(item);

        internal bool IsBlank => !HasGift && string.IsNullOrEmpty(desc);

        /// <summary>The preference that marks it as used. The id comes from outside, and must not name any other preference.</summary>
        internal string ConsumedKey => idx is { Length: > 0 } && (idx == PushIdx || idx.All(char.IsAsciiDigit)) ? idx : SourceTag;

        /// <summary>Where the wallet's reports say that its gift came from.</summary>
        internal string SourceTag => $"ControlCenter_{idx}";

        public override string ToString() => $"{idx}_{title} : {desc} ({source}:{item} {amount}EA)";
    }
}
