namespace VexModule.Wirret;

/// <summary>How many senders a receiving property expects, and which of them it takes.</summary>
public enum ReceiveInterfaceAssignType { DefaultOrOne, MustExist, UseHighestOrder }
