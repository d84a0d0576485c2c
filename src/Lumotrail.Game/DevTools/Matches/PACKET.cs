namespace Orvane.MultiPlayer;

/// <summary>The first byte of a message between the two sides of a match.</summary>
public enum PACKET : byte { READY = 1, PLAY, FIN, REQFIN, REMATCH }
