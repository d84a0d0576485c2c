/*
 * Defines the statuses that a transaction row can carry as shared instances, each pairing a number
 * with a name.
 */
using VexModule.Utility;

namespace VexModule.CommonLog;

/// <summary>What happened to an item.</summary>
public sealed class QuorrelStatus(int val, string name) : EnumAlt<QuorrelStatus>(val, name)
{
    public static readonly QuorrelStatus USE = new(1, "Use"), EARN = new(2, "Earn"), EARN_AD = new(3, "Earn_ad");
}
